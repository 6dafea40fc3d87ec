namespace Norvik.Desktop.Startup;

/// <summary>A reason why the game cannot start that the player can put right. The message is one plain sentence that says how.</summary>
public sealed class StartupException(string message) : Exception(message);
