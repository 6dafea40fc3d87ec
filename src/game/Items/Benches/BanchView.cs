using Norvik.World.Building;
using Ventra.UI;

namespace Norvik.Items.Benches;

/// <summary>A bench, which turns its material into results one at a time, whether or not the player is there. All of it is saved.</summary>
public class BanchView : InteractableObject
{
    private const float InitDelay = 1;
    private const float SecondsPerBurningTime = 60;

    /// <summary>Of the current unit, from 0 to 1.</summary>
    public readonly Reactive<float> progress = new();

    public List<ReceiptConfig> receipts = [];
    public bool needFuel;
    public string benchName = "";

    /// <summary>Shown in its window.</summary>
    public Sprite? picture;

    private ReceiptConfig? started;
    private float loadedFuel;
    private BakeScreen? window;

    public InventoryInstance result { get; private set; } = new();
    public InventoryInstance material { get; private set; } = new();
    public InventoryInstance fuel { get; private set; } = new();

    /// <summary>Null until <see cref="InitBench"/>.</summary>
    public ProgressAction? progressAction { get; private set; }

    /// <summary>The recipe for what lies in the material slot.</summary>
    public ReceiptConfig? Receipt => progressAction is null ? null : GetReceiptByMaterial(material.GetSlot(0).Item);

    public BenchState State => progressAction switch
    {
        { IsRunning: true, HasFuel: true } => BenchState.Working,
        { IsRunning: true } => BenchState.NoFuel,
        _ when progressAction is null || material.IsEmpty() => BenchState.Empty,
        _ => Receipt is null ? BenchState.WrongMaterial : BenchState.NoRoom,
    };

    /// <summary>What is left of the fuel item being burnt, from 0 to 1. After a restart, of what was left then.</summary>
    public float FuelShare => progressAction is { currentFuel.Value: > 0 and var left, currentMaxFuel: var bought }
        ? left / MathF.Max(left, bought > 0 ? bought : loadedFuel)
        : 0;

    /// <summary>Loads the slots and resumes work. Only the first call counts, and the id must be set by then.</summary>
    public void InitBench()
    {
        if (progressAction is not null)
            return;

        result = new(id + "_Result_0", 1);
        material = new(id + "_Material_0", 1);
        fuel = new(id + "_Fuel_0", 1);
        fuel.GetSlot(0).slotType = SlotType.Fuel;
        connections += progressAction = new(id, needFuel);
        loadedFuel = progressAction.currentFuel?.Value ?? 0;

        connections += material.Slots.SubscribeAndInvoke(result.Slots, (_, _) => FollowSlots());
        if (progressAction.currentFuel is { } credit)
            connections += credit.SubscribeAndInvoke(fuel.Slots, (_, _) => TakeFuel(credit.Value));
    }

    public ReceiptConfig? GetReceiptByMaterial(InventoryItemModel? mat)
    {
        foreach (var receipt in receipts)
        {
            if (receipt.material == mat?.Config)
                return receipt;
        }

        return null;
    }

    /// <summary>Starts on a unit, or stops if its result would have no room.</summary>
    public void StartProgress(InventorySlot materialSlot)
    {
        started = GetReceiptByMaterial(materialSlot.Item);
        if (started is not { } receipt)
            Log.Info("Receipt not found");
        else if (HasRoomFor(receipt))
            progressAction?.Start(() => Produce(materialSlot, receipt), receipt.timer, ShowProgress);
        else
            StopProgress();

        void ShowProgress(float seconds) => progress.Value = MathF.Min(1, seconds / receipt.timer);
    }

    /// <summary>Burns the next fuel item when the credit has run out, whether or not there is work.</summary>
    public void TakeFuel(float currentFuel)
    {
        if (currentFuel > 0 || progressAction is null || fuel.GetSlot(0).Item?.Config is not FuelItemConfig burnt)
            return;

        progressAction.TakeFuel(burnt.burningTime * SecondsPerBurningTime);
        fuel.RemoveItem(burnt, 1);
    }

    public void StopProgress() => progressAction?.Stop();

    public override void Interact()
    {
        base.Interact();
        InitBench();
        window = WindowManager.Instance.Show<BakeScreen>(screen =>
        {
            this.HoldPlayerUntilClosed(screen, () => window = null);
            screen.Show(this, needFuel, benchName, progress, progressAction!.currentFuel);
        });
    }

    protected override void OnCreate()
    {
        Get<BuildingPart>()?.House(this, Dismantle);

        // The placer's preview is a disabled copy, which must save nothing.
        Tween.Delay(InitDelay, () =>
        {
            if (Enabled)
                InitBench();
        }).For(this);
    }

    private bool HasRoomFor(ReceiptConfig receipt) => result.GetFirstSlotWithConfig(receipt.result, 1) is not null;

    private void FollowSlots()
    {
        // A unit ends with the material that it was started on: a swap must not turn stone into a meal.
        if (Receipt is not { } receipt || receipt != started || !HasRoomFor(receipt))
            StopProgress();
        if (!material.IsEmpty() && progressAction is { IsRunning: false })
            StartProgress(material.GetSlot(0));
    }

    private void Produce(InventorySlot materialSlot, ReceiptConfig receipt)
    {
        material.RemoveItem(materialSlot.Item!, 1);
        result.AddItem(receipt.result.ToModel(1));
        if (materialSlot.Item is not null)
            StartProgress(materialSlot);
    }

    private InventoryInstance[] Dismantle()
    {
        window?.Close();
        InitBench();
        connections.DisconnectAll();
        return [material, fuel, result];
    }
}
