/*
 * Compares a first start with a second one on the same saved data. Between them the test removes
 * one recipe and one task from the live services, then restarts and looks the services up again.
 */
using Norvik.Items.Crafting;
using Norvik.Items.Tasks;

namespace Norvik.Tests.Game.Shell;

public class StartUpTests
{
    [Fact]
    public void A_first_start_is_given_its_things_once_and_a_later_one_gets_back_only_the_recipes_it_lost()
    {
        using var game = TestGame.Start();
        var start = ServiceLocator.Require<GameConfigs>().startingUserData;
        string[] recipes = [.. start.startingCrafts.Select(recipe => recipe.id)];
        string[] tasks = [.. start.startingTasks.Select(task => task.id)];
        Assert.Equal(1, game.Stats.sessionsCount.Value);
        Assert.Equal((3, 1), (game.Carried("Berries"), game.Carried("WaterBottle")));
        Assert.Equal(recipes, ServiceLocator.Require<CraftingService>().activeCrafts);

        ServiceLocator.Require<CraftingService>().activeCrafts.Remove("Rope");
        ServiceLocator.Require<TaskService>().activeTasks.RemoveAll(task => task.configId == tasks[0]);
        game.Restart();

        Assert.Equal(2, game.Stats.sessionsCount.Value);
        // Still three and one, not six and two: the starting items are not handed out again.
        Assert.Equal((3, 1), (game.Carried("Berries"), game.Carried("WaterBottle")));
        // Both sides are sorted because a restored entry need not return to its old place in the
        // list.
        Assert.Equal(recipes.Order(), ServiceLocator.Require<CraftingService>().activeCrafts.Order());
        Assert.Equal(tasks.Order(), ServiceLocator.Require<TaskService>().activeTasks.Select(task => task.configId).Order());
    }
}
