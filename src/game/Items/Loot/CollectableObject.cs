using Ferrow.Audio;
using Norvik.Items.Tasks;
using Norvik.World.Tiles;

namespace Norvik.Items.Loot;

/// <summary>One item that lies about and is taken with a tap. A destroyable one stays gone.</summary>
public class CollectableObject : InteractableObject
{
    public InventoryItemConfig item = null!;
    public RandomizedTileObject? randomObj;

    private bool _collected;

    public override void Init(string id)
    {
        base.Init(id);
        base.OnFirstFrame();
    }

    public override void Interact()
    {
        if (_collected)
            return;

        _collected = true;
        base.Interact();
        if (!ServiceLocator.Require<UserInventoryService>().backpack.AddItem(item, 1))
        {
            MessageScreen.Toast("Inventory is Full!");
            _collected = false;
            return;
        }

        ServiceLocator.Require<AudioService>().Play("PickUp", Transform.Position);
        Uninteract.Invoke();
        ServiceLocator.Require<TaskService>().ProgressCollectable(item);
        Object.SetActive(false);
        destoryed?.Value = true;
    }

    /// <summary>Whoever shows it again, a pool or a tile, gets a fresh one.</summary>
    protected override void OnEnable() => _collected = false;

    /// <summary>A tile may take some frames to hand out the id, and the flag's key needs it.</summary>
    protected override void OnFirstFrame()
    {
        if (destoryed is null && !id.IsNullOrEmpty())
            base.OnFirstFrame();
    }
}

public class RandomizeCollectableObject : CollectableObject;
