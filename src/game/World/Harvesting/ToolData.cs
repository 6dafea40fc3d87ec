using Ventra.Animation;

namespace Norvik.World.Harvesting;

/// <summary>How a tool or weapon works.</summary>
public class ToolData : DataAsset
{
    public ToolType toolType;
    public int damage;
    public string toolName = "";

    /// <summary>Whether <see cref="range"/> replaces the usual reach of an attack.</summary>
    public bool useCustomRange;

    public float range = 2.5f;

    /// <summary>Seconds from a hit until the next harvest may start.</summary>
    public float pauseBetweenHits = 1;

    /// <summary>The player's moves while this is held.</summary>
    public MotionController? toolAnimation;

    public bool canAim;
}
