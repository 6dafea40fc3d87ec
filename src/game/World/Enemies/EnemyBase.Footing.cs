using Norvik.World.Tiles;
using Ventra.Physics;

namespace Norvik.World.Enemies;

// An enemy travels with what it stands on: below a tile it slides along, and anywhere else it rides with the train.
public abstract partial class EnemyBase : IImpactListener
{
    private const float FloorSearchStart = 0.1f, FloorSearch = 1;

    public virtual void OnImpact(Collider other)
    {
        if (groundLayer.Contains(other.Object.Layer))
            LandOn(other);
        else if (GetInParents<TileView>() is not null && IsOverPlatform(Transform.Position))
            Transform.SetParent(null);
    }

    /// <summary>After a ride it joins the tile that it lands on, since its own may lie kilometres behind.</summary>
    protected void LandOn(Collider ground)
    {
        if (GetInParents<TileView>() is not null)
            return;

        SetOriginalParent(ground.GetInParents<TileView>()?.Transform ?? originalParent);
        Transform.SetParent(originalParent);
    }

    private bool IsOverPlatform(Vector3 feet) =>
        Probe.Ray(feet + Vector3.Up * FloorSearchStart, Vector3.Down, out _, FloorSearch, platformLayer);
}
