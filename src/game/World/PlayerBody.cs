using Norvik.Character;
using Norvik.Items.Drops;
using Norvik.Mobile.Inputs;
using Norvik.World.Harvesting;
using Norvik.World.Train;
using Ventra.Animation;
using Ventra.Cameras;
using Ventra.Input;
using Ventra.Rendering;

namespace Norvik.World;

/// <summary>The root of the player, where the rest of the game finds the player's parts and what is in the hand.</summary>
public class PlayerBody : SceneComponent
{
    /// <summary>What the right hand shows, if anything. <see cref="currentWeaponView"/> always changes first.</summary>
    public readonly Reactive<EquipmentItemConfig?> currentWeapon = new();

    public readonly Reactive<EquipView?> currentWeaponView = new();

    public Camera bodyCamera = null!;
    public Animator animatorComponent = null!;
    public CameraFollow followCamera = null!;
    public Viewpoint stateCamera = null!;
    public MobileInputs mobileInputs = null!;
    public ActionReceiver playerInput = null!;
    public Mover mover = null!;
    public Transform cameraTarget = null!;
    public Transform lookPoint = null!;
    public Health health = null!;
    public Transform rightHandSpawnPoint = null!;
    public PlayerHarvesting harvesting = null!;
    public ArrowPointer arrowPointer = null!;

    /// <summary>Where what the player drops appears.</summary>
    public Vector3 dropPosition => playerInput.Transform.Position + playerInput.Transform.Forward + Vector3.Up;

    /// <summary>Shows the item in the right hand. Only the weapon slot shows anything.</summary>
    public void Equip(EquipmentItemConfig? config, InventoryItemModel? model, SlotType slot)
    {
        if (config == currentWeapon.Value)
            return;

        Unequip(slot);
        if (slot != SlotType.Weapoon || config?.viewTemplate is not { } template)
            return;

        currentWeaponView.Value = template.Instantiate(rightHandSpawnPoint);
        currentWeapon.Value = config;
    }

    public void Unequip(SlotType slot)
    {
        if (slot != SlotType.Weapoon)
            return;

        foreach (var view in rightHandSpawnPoint.GetAllInChildren<EquipView>())
            view.Object.Destroy();
        currentWeaponView.Value = null;
        currentWeapon.Value = null;
    }

    /// <summary>Takes the price of dying and stands the player up again.</summary>
    public void Revive(TrainView train)
    {
        bool outside = !train.IsPlayerInside.Value;
        ServiceLocator.Require<DropService>().DropPlayerInventory(this, outside, train.tileGenerator.currentCenterIndex.Value);
        health.RestoreFullHealth();
    }
}
