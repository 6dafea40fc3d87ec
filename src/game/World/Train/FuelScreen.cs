/*
 * Moves fuel from the backpack into the tank and shows how long it will last. Show fills both
 * panels and binds the tank's state; the picked slot then decides which buttons appear, and the
 * use button passes that slot to Refuel. A successful refuel clears the pick and tells onUse.
 */
using Ferrow.Ads;
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.World.Train;

/// <summary>The tank beside the fuel in the backpack.</summary>
public class FuelScreen : ItemPickingScreen
{
    /// <summary>What is left of the item being burnt.</summary>
    public Picture progressFill = null!;

    /// <summary>How long the train can run on all that is in the tank.</summary>
    public Label rangeText = null!;

    public InventoryPanel trankInventory = null!;
    public InventoryPanel fuelInventory = null!;
    public Button upgradeBtn = null!;
    public Button useBtn = null!;
    public Button freeFuelBtn = null!;

    /// <summary>Shown while the train has no fuel at all.</summary>
    public UiRect useBtnHighlight = null!;

    /// <summary>The reward for an ad.</summary>
    public ItemCount freeFuel = null!;

    /// <summary>Called after the use button has moved fuel into the tank.</summary>
    public Action? onUse;

    public UiRect closeHighlight = null!;

    private TrankModel tank = null!;

    public void Show(TrankModel model)
    {
        // Set before anything is picked, because ShowActions compares the picked slot's inventory
        // with it.
        tank = model;
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        // The ad is offered only while its reward has a free slot to go to.
        connections += model.trank.Slots.SubscribeAndInvoke(_ => freeFuelBtn.Interactable = model.HasFreeSlots());
        connections += freeFuelBtn.Subscribe(() =>
            ServiceLocator.Require<AdService>().ShowRewardedAd(() => model.trank.AddItem(freeFuel.ToModel())));

        var backpack = ServiceLocator.Require<UserInventoryService>().backpack;
        ShowPanel(trankInventory, model.trank, twoTaps: true, slot => !slot.slotLocked);
        // An empty slot has no config and passes the test along with fuel; other items fail it.
        ShowPanel(fuelInventory, backpack, twoTaps: false, slot => slot.Item?.Config is null or FuelItemConfig);
        FollowSelection();
        OnPickedClick(useBtn, Refuel);

        connections += upgradeBtn.Subscribe(() => UpgradeScreen.Offer(model.GetCurrentLevelConfig().Value, model.Upgrade));
        connections += model.IsMaxLevel().SubscribeAndInvoke(highest => upgradeBtn.SetActive(!highest));
        connections += model.WatchDry(useBtnHighlight.SetActive);
        connections += model.WatchBurning(share => progressFill.Fill = share);
        connections += model.WatchRunningTime(time => rangeText.Text = time is null ? "No fuel" : $"Runs for {time}");

        Pick(fuelInventory.presenter.data.Find(pair => pair.Data.Item is not null).View);
    }

    /// <summary>
    /// With nothing picked, or a slot of the tank itself, both buttons are hidden.
    /// </summary>
    protected override void ShowActions(InventorySlot? picked, bool canSplit)
    {
        bool inBackpack = picked is not null && picked.inventory != tank.trank;
        splitBtn.Interactable = canSplit;
        splitBtn.SetActive(inBackpack);
        useBtn.SetActive(inBackpack);
    }

    private void Refuel(InventorySlot slot)
    {
        // Checked ahead of the move, so it tells whether anything was burning when the button was
        // pressed.
        if (tank.currentProgress.Value <= 0)
            LeadTheWayOut();

        // A full tank takes the item at its first slot. Otherwise it is poured in, and if that
        // reports false the pick stays and onUse is not called.
        if (!tank.HasFreeSlots())
            slot.MoveTo(tank.trank.GetSlot(0));
        else if (!slot.PourInto(tank.trank))
            return;

        Pick(null);
        onUse?.Invoke();
    }

    /// <summary>
    /// Drops the player's arrow target and lights the close buttons from here back to the engine's
    /// window, if that is open.
    /// </summary>
    private void LeadTheWayOut()
    {
        ServiceLocator.Require<PlayerBody>().arrowPointer.SetTarget(null);
        closeHighlight.SetActive(true);
        WindowManager.Instance.GetOpenedWindow<EngineScreen>()?.closeHighlight.SetActive(true);
    }
}
