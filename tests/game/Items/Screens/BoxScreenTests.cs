/*
 * Checks the window that moves things between the backpack and a second container, by buttons,
 * drags and pairs of taps. The container is either a bundle dropped in the world and tapped open
 * through OpenBundle, or an InventoryInstance handed straight to BoxScreen.Show. Each test then
 * compares both sides, and for bundles also what the drop service still holds, since an emptied
 * bundle must disappear from it.
 */
using Norvik.Items.Drops;
using Norvik.Items.Screens;

namespace Norvik.Tests.Game.Items.Screens;

public class BoxScreenTests
{
    /// <summary>
    /// Looked up at each use, so that an assertion made after Restart asks the service registered
    /// by then.
    /// </summary>
    private static DropService Drops => ServiceLocator.Require<DropService>();

    [Fact]
    public void Taking_what_fits_only_in_part_leaves_the_rest_in_the_box_also_after_a_crash()
    {
        using var game = Packed.With(("Wood", 18));
        // Leaves the 18 Wood as the one stack with room. A stack ends at 20, so 2 of the 15 are
        // taken and 13 stay in the bundle.
        game.Crowd();
        var screen = OpenBundle(game, ("Wood", 15));

        game.Click(screen.boxPanel.Cell("Wood"));
        Assert.Equal([true, true, false, false], Shown(screen.takeBtn, screen.takeAll, screen.putBtn, screen.putAll));
        game.Click(screen.takeBtn);
        game.Close(screen);
        game.Restart(orderly: false);

        Assert.Equal(20, game.Carried("Wood"));
        Assert.Equal("Wood:13", Assert.Single(Drops.dropItems).InitInventory().Listed());
    }

    [Fact]
    public void Things_cross_by_button_drag_and_two_taps_and_an_emptied_bundle_is_gone()
    {
        using var game = Packed.With(("StoneAxe", 1));
        game.Backpack.DamageItem(game.Backpack.GetSlot(0), 5);
        // Remembered so that the axe can be shown to keep its wear through the trip into the box
        // and back.
        int worn = game.Backpack.GetSlot(0).Item!.Health.Value;
        var screen = OpenBundle(game, ("Wood", 4), ("Stone", 2), ("Machete", 1));
        var own = screen.inventoryPanel;

        game.Click(own.Cell("StoneAxe"));
        Assert.Equal([false, false, true, true], Shown(screen.takeBtn, screen.takeAll, screen.putBtn, screen.putAll));
        // Empties the backpack, which fixes the final order: Stone is dragged into slot 0, Wood is
        // tapped into slot 1, and taking all brings the axe back into slot 2. The Machete goes
        // from the box straight to the equipped slots.
        game.Click(screen.putBtn);
        game.Drag(screen.boxPanel.Cell("Stone"), own.Cell());
        game.Click(screen.boxPanel.Cell("Wood"));
        game.Click(own.Cell());
        game.Click(screen.boxPanel.Cell("Machete"));
        game.Click(screen.equipBtn);
        game.Click(screen.takeAll);
        game.Close(screen);

        Assert.Equal("Stone:2 Wood:4 StoneAxe:1", game.Backpack.Listed());
        Assert.Equal(worn, game.Backpack.GetSlot(2).Item!.Health.Value);
        Assert.Equal("Machete:1", game.Inventory.equipped.Listed());
        Assert.Empty(Drops.dropItems);
    }

    [Fact]
    public void A_locked_slot_takes_nothing_and_gives_nothing()
    {
        using var game = Packed.With(("Wood", 5));
        // The lock binds the player's moves and not AddItem, which still puts the Stone in. One of
        // the two slots stays empty, so a refused drop is due to the lock and not to lack of room.
        var box = new InventoryInstance("Locked", 2, lockAllSlots: true);
        box.AddItem(game.Item("Stone"), 1);
        var screen = game.Open<BoxScreen>(window => window.Show(game.Backpack, box));

        game.Drag(screen.inventoryPanel.Cell("Wood"), screen.boxPanel.Cell());
        game.Drag(screen.boxPanel.Cell("Stone"), screen.inventoryPanel.Cell());
        game.Click(screen.inventoryPanel.Cell("Wood"));
        game.Click(screen.boxPanel.Cell());

        Assert.Equal(("Wood:5", "Stone:1"), (game.Backpack.Listed(), box.Listed()));
    }

    [Fact]
    public void Moving_everything_is_offered_only_from_a_side_that_holds_something()
    {
        using var game = Packed.With();
        var box = new InventoryInstance("Box", 4);
        box.AddItem(game.Item("Stone"), 2);
        var screen = game.Open<BoxScreen>(window => window.Show(game.Backpack, box));
        Assert.Equal((true, false), (screen.takeAll.Interactable, screen.putAll.Interactable));

        game.Click(screen.takeAll);
        Assert.Equal((false, true), (screen.takeAll.Interactable, screen.putAll.Interactable));

        // The last stack leaves the backpack by drag here, so the buttons must follow the contents
        // and not just their own clicks.
        game.Drag(screen.inventoryPanel.Cell("Stone"), screen.boxPanel.Cell());
        Assert.Equal((true, false), (screen.takeAll.Interactable, screen.putAll.Interactable));
    }

    /// <summary>
    /// Answers in the order the widgets are passed, which the expected lists rely on.
    /// </summary>
    private static IEnumerable<bool> Shown(params SceneComponent[] widgets) => widgets.Select(widget => widget.Object.IsActive);

    private static BoxScreen OpenBundle(HeadlessHost game, params (string Item, int Count)[] stacks)
    {
        // The bundle lies at the player's drop position and gets half a second to appear; the tap
        // goes to the nearest drop, so no other may lie closer.
        Drops.DropItems(stacks.Select(stack => game.Item(stack.Item).ToModel(stack.Count)), game.Player.dropPosition, isOutside: false);
        game.Run(0.5f);
        game.Tap(game.Nearest<BaseDropView>());
        return game.Window<BoxScreen>();
    }
}
