using Ventra.Rendering;

namespace Norvik.World.Building;

/// <summary>
/// The quarter of a roof that lies towards its own +x and +z. It slopes down to the sides on which no roof adjoins, so that any
/// group of roofs looks like one.
/// </summary>
public sealed class RoofQuarter : SceneComponent
{
    public Mesh outerCorner = null!;
    public Mesh eavesAhead = null!;
    public Mesh eavesRight = null!;
    public Mesh innerCorner = null!;
    public Mesh level = null!;

    private int revision = -1;
    private Vector3 joinedAt;

    protected override void OnAfterFrame()
    {
        if (BuildingManager.Instance is not { } manager || (manager.Revision == revision && Transform.Position == joinedAt))
            return;

        (revision, joinedAt) = (manager.Revision, Transform.Position);
        Require<MeshView>().Mesh = (HasRoofAt(manager, 1, 0), HasRoofAt(manager, 0, 1)) switch
        {
            (false, false) => outerCorner,
            (true, false) => eavesAhead,
            (false, true) => eavesRight,
            _ => HasRoofAt(manager, 1, 1) ? level : innerCorner,
        };
    }

    private bool HasRoofAt(BuildingManager manager, int right, int ahead) =>
        manager.PartIn(SocketKind.Roof, Transform.PointToWorld(new Vector3(right, 0, ahead) * BuildingSocket.Spacing)) is not null;
}
