using Norvik.Content.Items;
using Norvik.Items.Loot;

namespace Norvik.Content.Tiles;

/// <summary>The boxes that stand in the landscape. The box itself is a child of the object that is placed.</summary>
public static class LootBoxes
{
    private const int Slots = 12;

    public static TileThing Crate { get; } = Box<RandomLootBox>(BoxLook.Crate, "Crate", chance: 60);
    public static TileThing Trunk { get; } = Box<RandomLootBox>(BoxLook.Trunk, "Trunk", chance: 55);
    public static TileThing ToolChest { get; } = Box<RandomLootBox>(BoxLook.ToolChest, "ToolChest", chance: 50);
    public static TileThing Strongbox { get; } = Box<RandomLootBox>(BoxLook.Strongbox, "Strongbox", chance: 20);
    public static TileThing AdBox { get; } = Box<AdLootBox>(BoxLook.Ad, "AdBox", chance: 30);

    /// <summary>Holds what the engine needs beyond wood.</summary>
    public static TileThing Camp { get; } = Fixed(BoxLook.ToolChest, "Camp");

    public static TileThing HaltStore { get; } = Fixed(BoxLook.Trunk, "HaltStore");
    public static TileThing HaltPrize { get; } = Fixed(BoxLook.Strongbox, "HaltPrize");
    public static TileThing MillStore { get; } = Fixed(BoxLook.Crate, "MillStore");
    public static TileThing MillPrize { get; } = Fixed(BoxLook.Strongbox, "MillPrize");
    public static TileThing DepotStore { get; } = Fixed(BoxLook.ToolChest, "DepotStore");
    public static TileThing DepotPrize { get; } = Fixed(BoxLook.Strongbox, "DepotPrize");

    /// <summary>A box that is always there, named after its loot table.</summary>
    public static TileThing Fixed(BoxLook look, string table) => Box<RandomLootBox>(look, table, chance: 100);

    private static TileThing Box<TBox>(BoxLook look, string table, float chance)
        where TBox : RandomLootBox, new() => new(table, (thing, _) => look.Dress(thing.AddPart(new TBox
        {
            size = Slots,
            spawnChance = chance,
            lootConfig = AssetRegistry.Require<RandomLootBoxConfig>("Loot/" + table),
        })));
}
