/*
 * Shows one saved drop in the scene. Init ties the view to its data and has to run before
 * Interact, which opens the drop's container beside the backpack. Closing that window raises
 * Uninteract, on which DropService removes a drop left empty.
 */
using Norvik.Items.Screens;
using Ventra.Physics;

namespace Norvik.Items.Drops;

/// <summary>A drop in the scene. It sinks until it meets something, and opens like a box.</summary>
public class BaseDropView : InteractableObject
{
    private const float FallSpeed = 3;
    private const float RestingGap = 0.1f;

    protected DropItemData _dropItemData = null!;

    public DropItemData Drop => _dropItemData;

    public void Init(DropItemData dropItem)
    {
        _dropItemData = dropItem;
        Transform.Position = dropItem.localPosition.ToVentraVector3();
    }

    public override void Interact() => WindowManager.Instance.Show<BoxScreen>(screen =>
    {
        screen.Show(ServiceLocator.Require<UserInventoryService>().backpack, _dropItemData.InitInventory());
        screen.connections += screen.onClose.Subscribe(Uninteract.Invoke);
    });

    protected override void OnPhysicsStep()
    {
        // Only the view sinks; the saved position stays as it was.
        if (!Probe.Ray(Transform.Position, Vector3.Down, out _, RestingGap, GameLayers.Solid, Triggers.Ignore))
            Transform.LocalPosition += Vector3.Down * (FallSpeed * Clock.Delta);
    }
}
