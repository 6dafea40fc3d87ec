/*
 * Builds a tiny economy of items, recipes and one harvestable tree, and checks which items the
 * flow check calls unobtainable or useless.
 */
using Norvik.Items.Crafting;
using Norvik.Tools.Checking;
using Norvik.World.Harvesting;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class ItemFlowCheckTests
{
    [Fact]
    public void Items_made_only_of_each_other_have_no_source_and_a_dead_end_has_no_use()
    {
        using var host = HeadlessHost.Start();
        var (wood, stick, hen, egg) = (Item("Wood"), Item("Stick"), Item("Hen"), Item("Egg"));
        // Wood comes from the tree and becomes a stick, which nothing consumes. Hen and egg each
        // have a recipe, but neither can be made first, so both lack a source.
        Recipe(wood, stick);
        Recipe(hen, egg);
        Recipe(egg, hen);
        var tree = new Template("Tree", root => root.Add(new ResourceNode { resourceType = new() { ItemConfig = wood } }));

        Assert.Equal(
            ["Items.yaml: Hen: has no source", "Items.yaml: Egg: has no source", "Items.yaml: Stick: has no use"],
            new ItemFlowCheck().Run(new ContentSurvey(tree)).Select(problem => problem.ToString()));
    }

    private static MaterialConfig Item(string name)
    {
        var item = new MaterialConfig { AssetName = name };
        AssetRegistry.Add($"Items/{name}", item);
        return item;
    }

    /// <summary>
    /// The recipe is registered under its result's Id, so give each result only one recipe here.
    /// </summary>
    private static void Recipe(MaterialConfig from, MaterialConfig to) =>
        AssetRegistry.Add($"Recipes/{to.Id}", new CraftConfig { parts = [new() { Item = from, Count = 1 }], Result = to });
}
