namespace Norvik.World.Building;

/// <summary>DESTROY, EDIT and UPGRADE are a built part that the placer is aimed at in that mode.</summary>
public enum PartState
{
    NONE = 0,
    PREVIEW = 1,
    DESTROY = 2,
    EDIT = 3,
    PLACED = 4,
    QUEUE = 5,
    UPGRADE = 6,
}
