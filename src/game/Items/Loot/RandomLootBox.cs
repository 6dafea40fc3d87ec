namespace Norvik.Items.Loot;

/// <summary>A box that is there or not by its id alone, and is filled once, when it is first tapped.</summary>
public class RandomLootBox : BaseBoxView
{
    /// <summary>Without one it opens empty.</summary>
    public RandomLootBoxConfig? lootConfig;

    /// <summary>In percent.</summary>
    public float spawnChance = 20;

    /// <summary>Set once the box has been closed or emptied; from then on it is never filled. Made when the box is given its id.</summary>
    public AutoSaver<bool>? isInteracted { get; private set; }

    /// <summary>An open lid tells from afar that a box has been searched.</summary>
    protected override bool StaysOpen => true;

    public override void Init(string id)
    {
        base.Init(id);
        TryActivate(id + "_Activate");
        isInteracted = new(id + "_Interacted");
        isOpen.Value = isInteracted.Value;
    }

    public void TryActivate(string key) => Object.SetActive(RandomTools.GetDeterministicChance(spawnChance, key));

    public override void InitInventory()
    {
        base.InitInventory();
        if (inventory is not { } contents || lootConfig is null || isInteracted is not { Value: false } searched)
            return;

        if (contents.IsEmpty())
            contents.AddItems(lootConfig.Roll(id));

        // Waiting for the window to close would refill a box that was emptied just before the game ended.
        contents.Slots.Subscribe(_ => searched.Value |= contents.IsEmpty());
    }

    protected override void OnCreate() => connections += Uninteract.Subscribe(() => isInteracted?.Value = true);
}
