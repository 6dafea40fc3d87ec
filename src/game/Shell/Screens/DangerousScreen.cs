namespace Norvik.Shell;

/// <summary>The warning of the worm, which opens, fades and closes it.</summary>
public class DangerousScreen : WindowBase;
