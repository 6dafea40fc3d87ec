using Norvik.Items.Drops;
using Norvik.World.Building;

namespace Norvik.Items;

/// <summary>What boxes, benches and the engine have in common.</summary>
public static class ContainerObjects
{
    private const float SpillHeight = 0.6f, SpillOffset = 0.35f;

    /// <summary>Keeps the player still while the object's window is open. Its closing ends the interaction.</summary>
    public static void HoldPlayerUntilClosed(this InteractableObject used, WindowBase window, Action? onClosed = null)
    {
        var mover = ServiceLocator.Require<PlayerBody>().mover;
        mover.Stop();
        window.connections += window.onClose.Subscribe(() =>
        {
            mover.ResetWait();
            used.Uninteract.Invoke();
            onClosed?.Invoke();
        });
    }

    /// <summary>Has the object save under the part's unique id, and leaves what it holds as a drop when the part is destroyed.</summary>
    /// <param name="part">On the same object.</param>
    /// <param name="holder">The box or bench.</param>
    /// <param name="dismantle">Ends all use of the object, and returns its containers.</param>
    public static void House(this BuildingPart part, WorldObject holder, Func<InventoryInstance[]> dismantle)
    {
        part.OnPartInitialized.Add(() => holder.id = part.UniqueId);
        part.OnDemolished.Add(() =>
        {
            var containers = dismantle();

            // Beside the part's refund, so that both can be seen.
            var place = part.Transform.PointToWorld(new(SpillOffset, SpillHeight, -SpillOffset));
            var items = containers.SelectMany(container => container.Slots).Select(slot => slot.Item);
            ServiceLocator.Require<DropService>().DropItems(items, place, isOutside: false);
            foreach (var container in containers)
                container.Clear();
        });
    }
}
