using Norvik.Items.Crafting;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>The crafting window lists a recipe under the kind of what it makes, so whatever a recipe makes needs a kind.</summary>
public sealed class RecipeCategoryCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run(ContentSurvey content) =>
        from recipes in AssetRegistry.LoadAll<CraftConfig>().Where(recipe => recipe.Result is { category: ItemCategory.None })
            .GroupBy(recipe => recipe.Result)
        let names = string.Join(", ", recipes.Select(recipe => recipe.id))
        let recipe = recipes.Count() == 1 ? "the recipe" : "the recipes"
        select ContentSurvey.ProblemWith(
            recipes.Key, nameof(InventoryItemConfig.category), $"is unset, and the crafting window files {recipe} {names} by it");
}
