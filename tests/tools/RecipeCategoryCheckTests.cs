/*
 * Registers three materials and three recipes in a host started without the game's content, then
 * expects one exact problem from the category check. Items and recipes must be in the registry
 * before the survey is made.
 */
using Norvik.Items.Crafting;
using Norvik.Tools.Checking;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class RecipeCategoryCheckTests
{
    [Fact]
    public void What_a_recipe_makes_must_have_a_category_and_what_none_makes_need_not()
    {
        using var host = HeadlessHost.Start();
        var cloth = Item("Cloth", ItemCategory.None);
        var twine = Item("Twine", ItemCategory.None);
        var rope = Item("Rope", ItemCategory.Building);
        // Cloth has no category but is only an ingredient, so it passes. Twine has none and two
        // recipes make it, which gives one problem naming both. Rope is made too, but has a
        // category.
        Recipe("Twine", cloth, twine);
        Recipe("TwineFromRope", rope, twine);
        Recipe("Rope", twine, rope);

        Assert.Equal(
            ["Items.yaml: Twine: category: is unset, and the crafting window files the recipes Twine, TwineFromRope by it"],
            new RecipeCategoryCheck().Run(new ContentSurvey()).Select(problem => problem.ToString()));
    }

    private static MaterialConfig Item(string name, ItemCategory category)
    {
        var item = new MaterialConfig { AssetName = name, category = category };
        AssetRegistry.Add($"Items/{name}", item);
        return item;
    }

    private static void Recipe(string name, MaterialConfig from, MaterialConfig to) =>
        AssetRegistry.Add($"Recipes/{name}", new CraftConfig { AssetName = name, parts = [new() { Item = from, Count = 1 }], Result = to });
}
