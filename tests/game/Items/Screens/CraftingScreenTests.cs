using Norvik.Items.Screens;
using Norvik.Items.Tasks;
using Ventra.Services;

namespace Norvik.Tests.Game.Items.Screens;

public class CraftingScreenTests
{
    [Fact]
    public void A_craft_pays_counts_for_its_task_and_stays_selected_while_the_list_darkens()
    {
        using var game = Packed.With();
        var tasks = ServiceLocator.Require<TaskService>();
        tasks.canProgress = true;
        var satchel = ServiceLocator.Require<GameConfigs>().crafts.First(craft => craft.Result == game.Item("Satchel"));
        satchel.parts.ForEach(part => game.Give(part.Item.AssetName, part.Count));
        var screen = game.OpenCrafting();
        var sizes = screen.presenter.data.ConvertAll(pair => pair.Data.PartsCount);
        Assert.Equal(sizes.Order(), sizes);
        Assert.False(screen.Cell("Satchel").dark.Object.IsActive);

        game.Click(screen.Cell("Satchel"));
        game.Click(screen.craftingPanel.craftBtn);

        Assert.Equal("Satchel:1", game.Backpack.Listed());
        Assert.Equal(1, tasks.activeTasks.First(task => task.Config!.targetItem == satchel.Result).progress.Value);
        Assert.True(screen.Cell("Satchel").dark.Object.IsActive);
        Assert.False(screen.craftingPanel.craftBtn.Interactable);
        var counter = screen.craftingPanel.GetInChildren<CraftingPartView>()!.counter;
        Assert.Equal(($"0/{satchel.parts[0].Count}", Colour.Red), (counter.Text, counter.Colour));

        game.Close(screen);
        Assert.Equal(satchel, Assert.Single(game.OpenCrafting().presenter.data, pair => pair.View.Highlighted).Data);
    }

    [Fact]
    public void Without_room_for_the_result_the_button_is_off_and_a_note_says_why()
    {
        using var game = Packed.With(("Wood", 20), ("Stone", 20));
        game.Crowd();
        var screen = game.OpenCrafting();

        game.Click(screen.Cell("StoneAxe"));
        game.Click(screen.craftingPanel.craftBtn);

        Assert.True(screen.craftingPanel.inventoryIsFullText.Object.IsActive);
        Assert.Equal(20, game.Carried("Wood"));
    }

    [Fact]
    public void An_ad_makes_the_recipes_that_allow_it_for_nothing()
    {
        using var game = Packed.With();
        var screen = game.OpenCrafting();

        game.Click(screen.presenter.data.First(pair => !pair.Data.canCraftForAD).View);
        Assert.False(screen.craftingPanel.adBtn.Object.IsActive);
        game.Click(screen.Cell("StoneAxe"));
        game.Click(screen.craftingPanel.adBtn);
        game.Run(AdCard.Seconds + 1);

        Assert.Equal("StoneAxe:1", game.Backpack.Listed());
    }
}
