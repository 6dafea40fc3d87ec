using Ventra.Physics;

namespace Norvik.World.Building;

/// <summary>Collects all that is built inside a box into one group below itself.</summary>
public sealed class BuildingLinkableSurface : ConnectableBehaviour
{
    /// <summary>In the surface's own space.</summary>
    public Bounds m_Bounds;

    private readonly List<Collider> touching = [];

    /// <summary>Made when the first part is built.</summary>
    public BuildingGroup? m_AttachedGroup { get; private set; }

    protected override void OnFirstFrame() => connections += BuildingManager.Instance?.OnPlacingBuildingPartEvent.Subscribe(Collect);

    private void Collect(BuildingPart placed)
    {
        if (placed.m_State != PartState.PLACED)
            return;

        var box = m_Bounds.Transformed(Transform.WorldMatrix);
        Overlap.Box(box.Centre, box.Size / 2, Quaternion.Identity, touching);
        foreach (var collider in touching)
        {
            if (collider.GetInParents<BuildingPart>() is { Group: not null } part)
                (m_AttachedGroup ??= NewGroup()).RegisterBuildingPart(part);
        }
    }

    private BuildingGroup NewGroup()
    {
        var group = BuildingManager.Instance!.CreateBuildingGroup();
        group.IsActive = false;
        group.Transform.SetParent(Transform);
        return group;
    }
}
