using Norvik.Items.Crafting;

namespace Norvik.World.Train;

/// <summary>The fuel tank: its contents, the item being burnt, and its level, each of which unlocks a slot.</summary>
public sealed class TrankModel
{
    public const int SlotCount = 6;

    /// <summary>Seconds of running for each unit of an item's burning time.</summary>
    public const float SecondsPerBurningUnit = 30;

    private const float ProgressSaveSeconds = 2;

    /// <summary>Seconds of running left on the item being burnt. It changes too often to be saved at every change.</summary>
    public readonly Reactive<float> currentProgress = new();

    /// <summary>The seconds that the last item gave; infinite before the first.</summary>
    public readonly AutoSaver<float> maxProgress;

    public readonly AutoSaver<int> level;
    public readonly AutoSaver<bool> isBroken;
    public readonly InventoryInstance trank;

    private readonly string _id;
    private bool isEmpty;

    public TrankModel(string id)
    {
        _id = id;
        currentProgress.GetSave(ProgressKey);
        trank = new(id + "Trank", SlotCount, lockAllSlots: true);
        trank.GetSlot(0).slotLocked = false;
        maxProgress = new(id + "MaxProgress", float.PositiveInfinity);
        level = new(id + "TrankLevel");
        isBroken = new(id + "IsBroken", true);
        KeepSavingProgress();
    }

    private string ProgressKey => _id + "Progress";

    /// <summary>Starts on the next fuel item.</summary>
    /// <param name="onProgressEnd">Called when there is none, once until there has been fuel again.</param>
    public void TakeFuel(Action? onProgressEnd)
    {
        if (trank.GetFirstSlot(item => item?.Config is FuelItemConfig)?.Item is { Config: FuelItemConfig fuel } stack)
        {
            isEmpty = false;
            maxProgress.Value = fuel.burningTime * SecondsPerBurningUnit;
            currentProgress.Value = maxProgress.Value;

            // The item leaves the saved slots at once, so what it gives must not wait for the next regular save.
            currentProgress.Save(ProgressKey);
            trank.RemoveItem(stack, 1);
            return;
        }

        if (!isEmpty)
            onProgressEnd?.Invoke();
        isEmpty = true;
    }

    public bool HasFreeSlots() => trank.Slots.Any(slot => slot is { Item: null, slotLocked: false });

    /// <summary>What is left of the item being burnt, and all that waits in the slots.</summary>
    public float SecondsOfRunning()
    {
        float seconds = MathF.Max(0, currentProgress.Value);
        for (int i = 0; i < SlotCount; i++)
        {
            if (trank.GetSlot(i).Item is { Config: FuelItemConfig fuel } stack)
                seconds += fuel.burningTime * SecondsPerBurningUnit * stack.Count.Value;
        }

        return seconds;
    }

    /// <summary>Tells, now and at every change, the share that is left of the item being burnt.</summary>
    public IDisposable WatchBurning(Action<float> onChanged) =>
        currentProgress.SubscribeAndInvoke(seconds => onChanged(Scalar.Clamp01(seconds / maxProgress.Value)));

    /// <summary>Tells, now and at every change, how long all the fuel will last, as in "2:05"; null when there is none.</summary>
    public IDisposable WatchRunningTime(Action<string?> onChanged)
    {
        int? told = null;
        return currentProgress.SubscribeAndInvoke(trank.Slots, (_, _) =>
        {
            int seconds = (int)MathF.Ceiling(SecondsOfRunning());
            if (seconds == told)
                return;

            told = seconds;
            onChanged(seconds > 0 ? $"{seconds / 60}:{seconds % 60:00}" : null);
        });
    }

    /// <summary>Tells, now and whenever it may have changed, whether there is no fuel at all.</summary>
    public IDisposable WatchDry(Action<bool> onChanged) =>
        currentProgress.SubscribeAndInvoke(trank.Slots, (seconds, _) => onChanged(seconds <= 0 && trank.IsEmpty()));

    public void Upgrade()
    {
        level.Value++;
        if (trank.Slots.FirstOrDefault(slot => slot.slotLocked) is not { } next)
            return;

        next.slotLocked = false;
        trank.InvokeEvents();
    }

    /// <summary>The price of the next level; null at the highest.</summary>
    public IReadOnlyReactive<UpgradeConfig?> GetCurrentLevelConfig() =>
        level.Func(ServiceLocator.Require<GameConfigs>().trainUpgradeData.trankUpgrades.ElementAtOrDefault);

    public IReadOnlyReactive<bool> IsMaxLevel() => GetCurrentLevelConfig().Func(price => price is null);

    private void KeepSavingProgress()
    {
        currentProgress.Save(ProgressKey);
        Tween.Delay(ProgressSaveSeconds, KeepSavingProgress);
    }
}
