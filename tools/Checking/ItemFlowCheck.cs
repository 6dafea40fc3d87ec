/*
 * Works out which items can be had and which are spent, and reports the rest. Run collects the
 * field values of interactable objects, turns recipes, receipts and the leftovers of food into
 * conversions, and grows the obtainable set through them until nothing more is added. The inputs
 * of conversions and the prices of train upgrades then make up what is spent.
 */
using System.Collections;
using Norvik.Items.Benches;
using Norvik.Items.Crafting;
using Norvik.Items.Loot;
using Norvik.World.Harvesting;
using Norvik.World.Train;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>
/// Every item needs a source and a use. It has a source when something in the world yields it, or it is made of things that have
/// one; gifts and rewards run out, and do not count. It has a use when it is worn, eaten, burnt, or part of a price.
/// </summary>
public sealed class ItemFlowCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        var items = AssetRegistry.LoadAll<InventoryItemConfig>();
        var held = content.Components<InteractableObject>().SelectMany(ValuesOf).ToList();
        var conversions = Conversions(items, held).ToList();

        var obtainable = held.SelectMany(YieldOf).ToHashSet();
        // Each pass adds one output not yet in the set, so the loop ends. With ore in the world,
        // ore to ingot adds the ingot, and ingot to tool then adds the tool; two items made only
        // from each other never enter.
        while (conversions.Find(step => !obtainable.Contains(step.Output) && obtainable.IsSupersetOf(step.Inputs)) is { } next)
        {
            obtainable.Add(next.Output);
        }

        var spent = AssetRegistry.LoadAll<TrainUpgradeConfig>()
            .SelectMany(train => train.engineUpgrades.Concat(train.trankUpgrades))
            .SelectMany(price => price.Parts.Select(part => part.Item))
            .Concat(conversions.SelectMany(step => step.Inputs));
        // Equipment and fuel have their use by type; everything else must be spent somewhere.
        var useless = items.Where(item => item is not (EquipmentItemConfig or FuelItemConfig)).Except(spent);
        return
        [
            .. items.Except(obtainable).Select(item => ContentSurvey.ProblemWith(item, "", "has no source")),
            .. useless.Select(item => ContentSurvey.ProblemWith(item, "", "has no use")),
        ];
    }

    /// <summary>
    /// A receipt counts only when an interactable holds it, whereas every registered craft recipe
    /// counts.
    /// </summary>
    private static IEnumerable<Conversion> Conversions(InventoryItemConfig[] items, List<object> held) =>
    [
        .. from recipe in AssetRegistry.LoadAll<CraftConfig>()
           select new Conversion([.. recipe.Parts.Select(part => part.Item)], recipe.Result),
        .. held.OfType<ReceiptConfig>().Select(recipe => new Conversion([recipe.material], recipe.result)),
        .. from food in items.OfType<HealthItemConfig>()
           where food.createAfterUse is not null
           select new Conversion([food], food.createAfterUse!),
    ];

    /// <summary>
    /// Reads public fields only, opens lists one level deep and drops nulls.
    /// </summary>
    private static IEnumerable<object> ValuesOf(SceneComponent component) =>
        from field in component.GetType().GetFields()
        let value = field.GetValue(component)
        from single in value is IList list ? list.Cast<object?>() : [value]
        where single is not null
        select single;

    /// <summary>
    /// Loot entries weighing zero or less are no source.
    /// </summary>
    private static IEnumerable<InventoryItemConfig> YieldOf(object value) => value switch
    {
        InventoryItemConfig item => [item],
        ResourceType { ItemConfig: { } item } => [item],
        RandomLootBoxConfig table => table.loot.Where(entry => entry.weight > 0).Select(entry => entry.Config),
        _ => [],
    };

    private sealed record Conversion(InventoryItemConfig[] Inputs, InventoryItemConfig Output);
}
