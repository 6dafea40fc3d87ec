/*
 * Holds the mass and item costs of one model and turns them into the entry that a building part
 * stores.
 */
using Norvik.World.Building;

namespace Norvik.Content.Building;

/// <summary>What one model of a part weighs and costs: <c>new(40, ("Wood", 2), ("Nails", 1))</c>.</summary>
public sealed class Price(float mass, params (string Item, int Amount)[] items)
{
    /// <summary>
    /// Furniture passes no model or debris, leaving both null. Item names must exist under
    /// "Items/", where each is looked up.
    /// </summary>
    internal ModelResourceEntry ToEntry(Template? model = null, Template? debris = null) => new()
    {
        Model = model?.Dormant,
        Debris = debris?.Dormant,
        Mass = mass,
        RequiredResources =
        [
            .. items.Select(need => new BuildingResourceRequirement
            {
                resourceConfig = AssetRegistry.Require<InventoryItemConfig>($"Items/{need.Item}"),
                Amount = need.Amount,
            }),
        ],
    };
}
