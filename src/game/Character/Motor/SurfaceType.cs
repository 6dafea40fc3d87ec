namespace Norvik.Character;

/// <summary>What the ground under the feet is made of.</summary>
public enum SurfaceType
{
    Default = 0,
    Ground = 1,
    Metal = 2,
    Tile = 3,
    Wood = 4,
}
