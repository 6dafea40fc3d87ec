/*
 * Checks the finished item, recipe and task configs as a whole. Each test starts a host through
 * ItemBench before it reads ItemBench.Configs, and the host is disposed when the test ends.
 */
using Norvik.Items;
using Norvik.Tests.Game.Items;

namespace Norvik.Tests.Content.Items;

public sealed class ItemContentTests
{
    [Fact]
    public void Every_item_has_words_an_icon_of_its_own_and_a_drop_and_every_tool_is_seen_in_the_hand()
    {
        using var host = ItemBench.Start();
        var items = ItemBench.Configs.items;

        Assert.Distinct(items.Select(item => item.icon));
        Assert.All(items, item =>
        {
            Assert.NotEmpty(item.description);
            Assert.Same(item.icon, item.dropTemplate!.interactiveIcon);
            // Each fourth byte is a pixel's alpha, so the mean coverage must lie between 10% and
            // 90%: neither a blank icon nor a filled square passes.
            Assert.InRange(item.icon!.Texture.Pixels.Where((_, i) => i % 4 == 3).Average(alpha => alpha / 255.0), 0.1, 0.9);
        });
        Assert.All(items.OfType<ToolItemConfig>(), tool => Assert.Equal(tool.Id, tool.viewTemplate!.Object.Name));
    }

    [Fact]
    public void Every_recipe_and_task_is_offered_and_every_task_has_a_reward()
    {
        using var host = ItemBench.Start();
        var configs = ItemBench.Configs;

        // Checked one way only: a starting craft missing from configs.crafts would pass.
        Assert.Empty(configs.crafts.Except(configs.startingUserData.startingCrafts));
        Assert.Empty(configs.tasks.Except(configs.startingUserData.startingTasks));
        Assert.All(configs.tasks, task => Assert.NotEmpty(task.possibleRewards[0].rewards));
    }
}
