using Ferrow.Audio;
using Norvik.Items.Screens;

namespace Norvik.Items.Loot;

/// <summary>A box whose contents are saved under its id, and which opens beside the backpack.</summary>
public class BaseBoxView : InteractableObject
{
    /// <summary>Whether the lid stands open.</summary>
    public readonly Reactive<bool> isOpen = new();

    public int size = 24;

    /// <summary>Opened anew at every interaction, and null before the first.</summary>
    public InventoryInstance? inventory { get; private set; }

    protected virtual bool StaysOpen => false;

    public override void Interact()
    {
        base.Interact();
        InitInventory();
        Open();
    }

    public virtual void InitInventory() => inventory = new(id, size);

    public virtual void Open() => WindowManager.Instance.Show<BoxScreen>(screen =>
    {
        var audio = ServiceLocator.Require<AudioService>();
        screen.Show(ServiceLocator.Require<UserInventoryService>().backpack, inventory!);
        audio.Play("ChestOpen", Transform.Position);
        isOpen.Value = true;
        this.HoldPlayerUntilClosed(screen, () =>
        {
            audio.Play("ChestClose", Transform.Position);
            isOpen.Value = StaysOpen;
        });
    });

    /// <summary>A box is never used up, so it has no flag to load.</summary>
    protected override void OnFirstFrame()
    {
    }
}
