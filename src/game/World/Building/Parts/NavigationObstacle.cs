namespace Norvik.World.Building;

/// <summary>A box, in its object's space, for path finding to go around. It is plain data: nothing finds paths yet.</summary>
public sealed class NavigationObstacle : SceneComponent
{
    public Vector3 Centre { get; init; }
    public Vector3 Size { get; init; }
    public bool Carves { get; init; }
}
