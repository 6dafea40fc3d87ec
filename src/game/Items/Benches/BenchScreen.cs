/*
 * Show ties the panels, buttons and bars to one bench and adds its subscriptions to connections,
 * while OnAfterFrame reads the bench's state afresh. ShowActions decides which buttons the picked
 * slot offers, by way of IsFuel and IsMaterial. Those two depend on shown and takesFuel, so Show
 * sets both fields before it fills a panel.
 */
using Ferrow.Ads;
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Items.Benches;

/// <summary>A bench's slots beside what the backpack holds for it.</summary>
public class BenchScreen : ItemPickingScreen
{
    public InventoryPanel inventoryPanel = null!;
    public InventoryPanel fuelPanel = null!;
    public InventoryPanel materialPanel = null!;
    public InventoryPanel resultPanel = null!;

    /// <summary>Holds the fuel panel and its bar.</summary>
    public UiRect fuelSection = null!;

    public Label titleText = null!;
    public Picture benchPicture = null!;
    public Picture progressFill = null!;
    public Picture fuelFill = null!;
    public Button receiptsBtn = null!;
    public Button materialBtn = null!;
    public Button fuelBtn = null!;
    public Button takeBtn = null!;
    public Button speedUpAd = null!;

    /// <summary>One notice for each <see cref="BenchState"/>, in that order.</summary>
    public List<UiRect> stateViews = [];

    private BanchView? shown;
    /// <summary>
    /// Follows from whether Show was given a fuel credit, not from needFuel; while it is false,
    /// IsFuel turns down every slot.
    /// </summary>
    private bool takesFuel;

    public void Show(BanchView bench, bool needFuel, string title, IReadOnlyReactive<float> progress, IReadOnlyReactive<float>? fuel)
    {
        (shown, takesFuel) = (bench, fuel is not null);
        var backpack = ServiceLocator.Require<UserInventoryService>().backpack;
        fuelSection.SetActive(needFuel);
        // The filter lets empty slots through as well, so only items that the bench has no use for
        // fail it.
        ShowPanel(inventoryPanel, backpack, twoTaps: true, slot => slot.Item is null || IsFuel(slot) || IsMaterial(slot));
        if (needFuel)
            fuelPanel.Show(bench.fuel);
        materialPanel.Show(bench.material);
        resultPanel.Show(bench.result);
        (titleText.Text, benchPicture.Sprite) = (title, bench.picture);

        connections += receiptsBtn.Subscribe(() => WindowManager.Instance.Show<AllReceiptsScreen>(list => list.Show(bench.receipts)));
        FollowSelection();
        OnPickedClick(materialBtn, slot => Transfer(slot, bench.material));
        OnPickedClick(fuelBtn, slot => Transfer(slot, bench.fuel));
        Pick(null);

        connections += bench.result.Slots.SubscribeAndInvoke(_ => takeBtn.Interactable = !bench.result.IsEmpty());
        connections += takeBtn.Subscribe(() =>
        {
            if (!bench.result.GetSlot(0).PourInto(backpack))
                MessageScreen.Toast("Inventory is Full!");
        });

        connections += progress.SubscribeAndInvoke(done => progressFill.Fill = done);
        // The credit's value serves only as a signal that it changed. The bar needs a share from 0
        // to 1, which FuelShare works out; without a credit nothing is subscribed.
        connections += fuel?.SubscribeAndInvoke(_ => fuelFill.Fill = bench.FuelShare);
        // Without an ad service the button is left unsubscribed and its visibility untouched.
        if (ServiceLocator.Resolve<AdService>() is { } ads)
        {
            connections += ads.OnRewardReady.SubscribeAndInvoke(ready => speedUpAd.SetActive(ready));
            connections += speedUpAd.Subscribe(() => ads.ShowRewardedAd(() => bench.progressAction?.CompleteInstantly()));
        }
    }

    protected override void OnAfterFrame()
    {
        // State is computed on demand and raises no signal, so it is polled here. Before Show
        // there is no bench, which counts as Empty.
        var state = shown?.State ?? BenchState.Empty;
        for (int i = 0; i < stateViews.Count; i++)
            stateViews[i].SetActive(i == (int)state);
        // Both states mean that a unit has been started, so there is something to complete; NoFuel
        // is a running unit that waits for fuel.
        speedUpAd.Interactable = state is BenchState.Working or BenchState.NoFuel;
    }

    /// <summary>
    /// With nothing picked both transfer buttons are hidden. An item that no recipe uses leaves the
    /// material button visible but disabled, whereas the fuel button appears for fuel alone.
    /// </summary>
    protected override void ShowActions(InventorySlot? picked, bool canSplit)
    {
        splitBtn.SetActive(canSplit);
        materialBtn.SetActive(picked is not null);
        materialBtn.Interactable = IsMaterial(picked);
        fuelBtn.SetActive(IsFuel(picked));
    }

    private bool IsFuel(InventorySlot? slot) => takesFuel && slot?.Item?.Config is FuelItemConfig;

    /// <summary>
    /// An empty slot passes a null item on, which matches no recipe as long as each recipe names
    /// its material.
    /// </summary>
    private bool IsMaterial(InventorySlot? slot) => shown?.GetReceiptByMaterial(slot?.Item) is not null;
}

/// <summary>The window that benches open.</summary>
public class BakeScreen : BenchScreen;
