/*
 * Checks the crafting window: what a craft costs and yields, when its button is off, making things
 * for an ad, and filtering by kind. Each test fills the backpack first and opens the window after,
 * then picks a recipe cell and presses a button of the crafting panel or a tab of the filter.
 * Recipes come from GameConfigs, and the CraftingService decides which of them are known. What the
 * list displays is read through Shown, and the picked recipe through currentSelectedEquip.
 */
using Norvik.Items.Crafting;
using Norvik.Items.Screens;
using Norvik.Items.Tasks;
using Ventra.Input;
using Ventra.Services;
using Ventra.UI;

namespace Norvik.Tests.Game.Items.Screens;

public class CraftingScreenTests
{
    [Fact]
    public void A_craft_pays_counts_for_its_task_and_stays_selected_while_the_list_darkens()
    {
        using var game = Packed.With();
        var tasks = ServiceLocator.Require<TaskService>();
        // Must be on before the craft, or the task below would not be seen to move from 0 to 1.
        tasks.canProgress = true;
        var satchel = ServiceLocator.Require<GameConfigs>().crafts.First(craft => craft.Result == game.Item("Satchel"));
        // Gives exactly one craft's worth of parts, so that paying leaves none: the cell turns
        // dark, the button goes off and the first part reads 0 of its count in red.
        satchel.parts.ForEach(part => game.Give(part.Item.AssetName, part.Count));
        var screen = game.OpenCrafting();
        var sizes = screen.presenter.data.ConvertAll(pair => pair.Data.PartsCount);
        // Comparing the sizes with their own sorted copy proves that the list runs from the fewest
        // parts to the most.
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
        // The pick outlives the window: Satchel is highlighted on reopening, and no other cell is,
        // although it can no longer be paid for.
        Assert.Equal(satchel, Assert.Single(game.OpenCrafting().presenter.data, pair => pair.View.Highlighted).Data);
    }

    [Fact]
    public void Without_room_for_the_result_the_button_is_off_and_a_note_says_why()
    {
        using var game = Packed.With(("Wood", 20), ("Stone", 20));
        // Every slot is taken, so the axe has nowhere to go. The click on the disabled button must
        // not cost any Wood.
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

        // A recipe that doesn't allow ads comes first, to show that the button is hidden for it
        // and appears again with the next pick.
        game.Click(screen.presenter.data.First(pair => !pair.Data.canCraftForAD).View);
        Assert.False(screen.craftingPanel.adBtn.Object.IsActive);
        game.Click(screen.Cell("StoneAxe"));
        game.Click(screen.craftingPanel.adBtn);
        // Lets the ad play to its end with a second to spare. The backpack was empty, so the axe
        // cannot have been paid for with parts.
        game.Run(AdCard.Seconds + 1);

        Assert.Equal("StoneAxe:1", game.Backpack.Listed());
    }

    [Fact]
    public void A_kind_tab_clicked_or_tapped_lists_that_kind_only_and_All_lists_every_recipe_again()
    {
        using var game = Packed.With(("Wood", 9), ("Stone", 9));
        var screen = game.OpenCrafting();
        // The list offers just the recipes the service knows, so the expected ids are taken from
        // these and not from the whole config.
        var known = ServiceLocator.Require<GameConfigs>().crafts.FindAll(ServiceLocator.Require<CraftingService>().HasCraft);
        // Each row names a recipe that must be listed under the tab and one of another kind that
        // must not, which guards against a category comparison that holds for everything or
        // nothing.
        var filter = screen.filterView;
        (Toggle Tab, ItemCategory Kind, string Among, string NotAmong)[] cases =
        [
            (filter.weaponToggle!, ItemCategory.Weapon, "Rifle", "StoneAxe"),
            (filter.foodToggle!, ItemCategory.Food, "Bandage", "Club"),
            (filter.buildingToggle!, ItemCategory.Building, "Plank", "Medkit"),
            (filter.instrumentsToggle!, ItemCategory.Instruments, "StoneAxe", "Rifle"),
        ];

        foreach (var (index, (tab, kind, among, notAmong)) in cases.Index())
        {
            // Half the tabs are clicked with the mouse, the others tapped with a finger.
            var centre = UiRect.Of(tab).ScreenBounds.Centre;
            game.Drag(centre, centre, frames: 0, pointer: index % 2 == 0 ? PointerEvent.Mouse : 0);

            var shown = Shown(screen);
            // Both sides are sorted, because only the set of recipes matters here and not their
            // order on screen.
            Assert.Equal(known.FindAll(craft => craft.Result.category == kind).ConvertAll(craft => craft.id).Order(), shown.Order());
            Assert.Contains(among, shown);
            Assert.DoesNotContain(notAmong, shown);
            // The previous pick is of another kind and no longer listed, so the selection has to
            // move to a recipe of the new kind.
            Assert.Equal(kind, screen.currentSelectedEquip.Value!.Result.category);
            // Exactly one tab may be on: switching to this one must have put out the one before
            // it, All included.
            Assert.Equal([tab], new[] { filter.allToggle!, filter.buildingToggle!, filter.weaponToggle!, filter.foodToggle!,
                filter.instrumentsToggle! }.Where(toggle => toggle.IsOn));
        }

        game.Click(filter.allToggle!);
        Assert.Equal(known.Count, Shown(screen).Count);
        Assert.Equal(known.Select(craft => craft.id).Order(), Shown(screen).Order());

        // A window opened again starts from the whole list, where the guide may point at any recipe.
        game.Click(filter.weaponToggle!);
        game.Close(screen);
        Assert.Equal(known.Count, Shown(game.OpenCrafting()).Count);
        Assert.True(filter.allToggle!.IsOn);
    }

    [Fact]
    public void A_kind_without_a_known_recipe_lists_nothing_and_nothing_stays_selected()
    {
        using var game = Packed.With(("Wood", 9), ("Stone", 9));
        var axe = ServiceLocator.Require<GameConfigs>().crafts.First(craft => craft.Result == game.Item("StoneAxe"));
        // Done before the window opens, leaving the axe as the one known recipe. It is an
        // instrument, so the food tab has nothing to list.
        ServiceLocator.Require<CraftingService>().activeCrafts.RemoveAll(id => id != axe.id);
        var screen = game.OpenCrafting();
        Assert.Equal(axe, screen.currentSelectedEquip.Value);

        game.Click(screen.filterView.foodToggle!);

        Assert.Empty(Shown(screen));
        // Both the recipe and its cell must be let go, or the panel would still offer a craft that
        // is not in the list.
        Assert.Equal((null, null), (screen.currentSelectedEquip.Value, screen.currentSelectedItemView.Value));
        Assert.DoesNotContain(screen.presenter.Views, cell => cell.Highlighted);

        game.Click(screen.filterView.instrumentsToggle!);
        Assert.Equal(axe, screen.currentSelectedEquip.Value);
        Assert.True(screen.Cell("StoneAxe").Highlighted);
    }

    /// <summary>
    /// The presenter's data can include recipes whose cells are switched off, so its count alone
    /// would not tell what the player sees.
    /// </summary>
    private static List<string> Shown(CraftingScreen screen) =>
        screen.presenter.data.Where(pair => pair.View.Object.IsActive).Select(pair => pair.Data.id).ToList();
}
