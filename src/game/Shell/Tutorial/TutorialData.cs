using Ventra.Hosting;

namespace Norvik.Shell;

/// <summary>All that is saved of the tutorial. Call <see cref="Init"/> first.</summary>
public static class TutorialData
{
    static TutorialData() => Host.Resetting += () => usedKeys = null!;

    /// <summary>The keys of the completed steps, in the order of completion.</summary>
    public static AutoSaverList<string> usedKeys { get; private set; } = null!;

    public static void Init() => usedKeys = new("UsedTutorialKeys");

    /// <summary>Appends the key even when it is there already.</summary>
    public static void Complete(string key) => usedKeys.Add(key);

    /// <summary>True while the step is still to do.</summary>
    public static bool IsKeyEnable(string key) => !usedKeys.Contains(key);
}
