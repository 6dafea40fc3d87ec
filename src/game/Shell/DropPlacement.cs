using Norvik.Items.Drops;
using Norvik.World.Tiles;

namespace Norvik.Shell;

/// <summary>Ties drops to the landscape: one outside the train travels with its tile and is lost with it, one aboard stays put.</summary>
internal sealed class DropPlacement(TileGenerator strip)
{
    private const float RemovalDelay = 0.1f;

    public Vector3 ToLocal(Vector3 position, bool isOutside) =>
        isOutside ? strip.TileFor(position.X).Transform.PointToLocal(position) : position;

    public void Place(DropItemData drop, BaseDropView view, DropService service)
    {
        if (drop.isOutside)
        {
            if (strip.GetTileByIndex(drop.tileIdx) is not { } tile)
            {
                Tween.Delay(RemovalDelay, () => service.DespawnDrop(drop));
                return;
            }

            view.Transform.SetParent(tile.Transform);
        }

        view.Transform.LocalPosition = drop.localPosition.ToVentraVector3();
    }

    /// <summary>Without this a drop would come round again on its pooled tile.</summary>
    public IDisposable RemoveDropsLeftBehind(DropService service) => strip.currentCenterIndex.Subscribe(() =>
        service.dropItems.RemoveAll(drop => drop.isOutside && !strip.HasTileWithIndex(drop.tileIdx)));
}
