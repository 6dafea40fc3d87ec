namespace Ventra.Services;

public enum AdKind
{
    /// <summary>Fills the screen between two moments of play.</summary>
    Interstitial,

    /// <summary>Earns the player something when watched to its end.</summary>
    Rewarded,
}
