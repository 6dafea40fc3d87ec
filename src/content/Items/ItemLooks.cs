/*
 * Lists the look of each item and hands the results to the asset registry. Register puts the icons
 * under ItemIcons, then adds the templates that DropTemplates and HeldTemplates derive from All
 * and Held. GameContent.Load calls it before it loads the tables, which find these assets by name.
 * The name of a look therefore decides its paths: "Rope" gives ItemIcons/Rope and a template Rope
 * under Drops.
 */
using Norvik.Content.Models.Things;
using Ventra.Assets;

namespace Norvik.Content.Items;

/// <summary>The look of every item, under the item's asset name.</summary>
public static class ItemLooks
{
    /// <summary>
    /// Stretches X and Z by 1.5 in the icon alone; the held model and the lying mesh keep their
    /// proportions.
    /// </summary>
    private const float Stout = 1.5f;

    /// <summary>
    /// These angles must stand above Held and All: static initialisers run from top to bottom, so a
    /// list placed higher would read them as zero vectors.
    /// </summary>
    private static readonly Vector3 FromAbove = new(48, 25, 0);
    private static readonly Vector3 FromFront = new(16, 24, 0);
    private static readonly Vector3 Tilted = new(14, 12, 22);
    private static readonly Vector3 Diagonal = new(14, 12, 45);
    private static readonly Vector3 DiagonalFromSide = new(8, 72, 42);
    /// <summary>
    /// Passed as lyingTurn, not as a camera angle: 82 degrees about Z tips an upright tool almost
    /// flat, and LaidDown then rests it on y = 0.
    /// </summary>
    private static readonly Vector3 OnItsSide = new(0, 0, 82);
    private static readonly Vector3 OnItsBack = new(80, 0, 0);

    /// <summary>Those that are shown in the hand.</summary>
    public static IReadOnlyList<ItemLook> Held { get; } =
    [
        new("StoneAxe", ToolModels.StoneAxe, DiagonalFromSide, OnItsSide, Stout),
        new("StonePickaxe", ToolModels.StonePickaxe, DiagonalFromSide, OnItsSide, 1.2f),
        new("Shovel", ToolModels.Shovel, new(8, 12, -135), OnItsBack, Stout),
        new("IronAxe", ToolModels.IronAxe, DiagonalFromSide, OnItsSide, Stout),
        new("IronPickaxe", ToolModels.IronPickaxe, DiagonalFromSide, OnItsSide, 1.2f),
        new("Club", ToolModels.Club, DiagonalFromSide, OnItsSide, Stout),
        new("Machete", ToolModels.Machete, new(8, -80, 45), OnItsSide, Stout),
        new("Rifle", ToolModels.Rifle, new(8, -80, 48), OnItsSide, Stout),
    ];

    /// <summary>
    /// Held is spread in here, so it has to be initialised first. Both lists hold the same ItemLook
    /// objects and so share one lazily built model for each tool.
    /// </summary>
    public static IReadOnlyList<ItemLook> All { get; } =
    [
        new("Stone", MaterialModels.Stones),
        new("Scrap", MaterialModels.ScrapHeap, new(35, 15, 0)),
        new("IronOre", MaterialModels.OreChunk),
        new("Cloth", MaterialModels.FoldedCloth),
        new("Plank", MaterialModels.Planks, new(42, 38, 0)),
        new("IronIngot", MaterialModels.Ingots),
        new("Nails", MaterialModels.ThreeNails, Tilted, new(65, 0, 0)),
        new("Rope", MaterialModels.RopeCoil, new(38, 0, 0)),
        new("Gear", MaterialModels.Cog, new(58, 20, 20), new(-8, 0, 0)),
        new("EmptyBottle", ProvisionModels.EmptyBottle, Tilted, new(0, 0, 88)),
        new("DirtyWater", ProvisionModels.MurkyBottle, Tilted),
        new("RawMeat", ProvisionModels.Steak, FromAbove),
        new("Wood", MaterialModels.Logs, new(22, 38, 0)),
        new("Coal", MaterialModels.CoalLumps),
        new("FuelCan", MaterialModels.Canister, FromFront),
        new("Berries", ProvisionModels.BerrySprig, FromFront),
        new("CannedFood", ProvisionModels.Tin, new(24, 8, 0)),
        new("CookedMeat", ProvisionModels.Drumstick, Diagonal, new(0, 0, 76)),
        new("WaterBottle", ProvisionModels.WaterBottle, Tilted),
        new("Bandage", ProvisionModels.BandageRoll, new(30, 48, 0)),
        new("Medkit", ProvisionModels.MedicalCase, FromFront),
        .. Held,
        new("Satchel", BagModels.Satchel, FromFront),
        new("Rucksack", BagModels.Rucksack, FromFront),
    ];

    /// <summary>Several things dropped together.</summary>
    public static ItemLook Bundle { get; } = new("Bundle", BagModels.Bundle, FromFront);

    /// <exception cref="InvalidOperationException">No item has that name.</exception>
    public static ItemLook Of(string name) => All.First(look => look.Name == name);

    /// <summary>Adds the icons, drops and held views to the asset registry, where the table of items finds them by name.</summary>
    public static void Register()
    {
        foreach (var look in All)
        {
            AssetRegistry.Add($"ItemIcons/{look.Name}", look.Icon);
        }

        AssetRegistry.Add(UnknownItemConfig.IconPath, Screens.ScreenPictures.Unknown);
        // The bundle is not in All, so the loop above gives it no icon path and Of("Bundle")
        // throws.
        AssetRegistry.AddTemplates("", DropTemplates.Bundle);
        AssetRegistry.AddTemplates("Drops", DropTemplates.Singles);
        // A tool has the same template name here as among the drops; only the folder tells the two
        // apart.
        AssetRegistry.AddTemplates("Held", HeldTemplates.All);
    }
}
