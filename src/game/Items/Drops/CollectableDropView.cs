/*
 * Replaces the base view's window with a direct pick-up: the first item found goes to the
 * backpack, and only then is the drop despawned and the task progress counted.
 */
using Ferrow.Audio;
using Norvik.Items.Tasks;

namespace Norvik.Items.Drops;

/// <summary>A single item that one tap moves into the backpack.</summary>
public class CollectableDropView : BaseDropView
{
    private bool _collected;

    public override void Interact()
    {
        // The flag is set only by a successful pick-up, so a full backpack leaves the drop open to
        // another try.
        if (_collected || _dropItemData.InitInventory().GetFirstSlot(item => item is not null)?.Item is not { } item)
            return;

        _collected = ServiceLocator.Require<UserInventoryService>().backpack.AddItem(item);
        if (!_collected)
        {
            MessageScreen.Toast("Inventory is Full!");
            return;
        }

        ServiceLocator.Require<AudioService>().Play("PickUp", Transform.Position);
        ServiceLocator.Require<DropService>().DespawnDrop(_dropItemData);
        ServiceLocator.Require<TaskService>().ProgressCollectable(item.Config);
        Uninteract.Invoke();
    }
}
