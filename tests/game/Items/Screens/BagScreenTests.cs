/*
 * Drives the bag window of a headless game with simulated pointer input and checks where the
 * stacks end up. Each test starts its own game through Packed.With, which lays one stack to a slot
 * from slot 0 on, then opens the bag and drags or clicks its cells, whose index matches the
 * backpack slot. Results are read from the backpack, the equipped slots, the drop service or the
 * window's own widgets. Listed writes "-" for an empty slot, so the position of a stack is checked
 * along with its count.
 */
using Norvik.Items.Drops;
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Tests.Game.Items.Screens;

public class BagScreenTests
{
    [Fact]
    public void A_drag_moves_swaps_and_equips_where_the_slot_allows_and_is_saved()
    {
        using var game = Packed.With(("Wood", 5), ("Stone", 3), ("StoneAxe", 1));
        var bag = game.OpenBag();
        var cells = bag.inventory.presenter.Views;

        // Wood goes from 0 to the empty 4, dragging the now empty 0 does nothing, and Stone in 1
        // swaps with Wood in 4. Wood is then refused by the weapon slot and by a slider that is no
        // slot at all, so it stays in 1.
        game.Drag(cells[0], cells[4]);
        game.Drag(cells[0], cells[1]);
        game.Drag(cells[1], cells[4]);
        game.Drag(cells[1], bag.weapon);
        game.Drag(cells[1], bag.healthSlider);
        Assert.Equal("- Wood:5 StoneAxe:1 - Stone:3", game.Backpack.Listed());

        game.Drag(cells[2], bag.weapon);
        Assert.Equal(game.Item("StoneAxe"), game.Player.currentWeapon.Value);
        Assert.Equal(game.Item("StoneAxe"), bag.weapon.Config);

        game.Drag(bag.weapon, cells[0]);
        // A restart that is not orderly can bring back just what was saved during play, so the axe
        // must already be stored in cell 0 and gone from the equipped slots.
        game.Restart(orderly: false);
        Assert.Equal("StoneAxe:1 Wood:5 - - Stone:3", game.Backpack.Listed());
        Assert.True(game.Inventory.equipped.IsEmpty());
    }

    /// <summary>
    /// The cells hold Wood:5, Stone:3, Wood:2 and then nothing. Tapping 0 twice keeps the pick, so
    /// 3 still receives the Wood; 0 then 2 merges 5 and 2 into 7 and ends the move. An empty first
    /// cell picks nothing, and after 0 then 1 the tap on 3 moves neither Wood nor Stone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, "- Stone:3 Wood:2 Wood:5")]
    [InlineData(new[] { 0, 0, 3 }, "- Stone:3 Wood:2 Wood:5")]
    [InlineData(new[] { 0, 2, 3 }, "- Stone:3 Wood:7")]
    [InlineData(new[] { 3, 0 }, "Wood:5 Stone:3 Wood:2")]
    [InlineData(new[] { 0, 1, 3 }, "Wood:5 Stone:3 Wood:2")]
    public void A_second_tap_moves_the_stack_only_onto_an_empty_cell_or_its_like(int[] taps, string expected)
    {
        using var game = Packed.With(("Wood", 5), ("Stone", 3), ("Wood", 2));
        var cells = game.OpenBag().inventory.presenter.Views;

        foreach (int tap in taps)
            game.Click(cells[tap]);

        Assert.Equal(expected, game.Backpack.Listed());
    }

    [Fact]
    public void A_finger_drags_and_taps_as_the_mouse_does()
    {
        const int finger = 0;
        using var game = Packed.With(("Wood", 5), ("Stone", 3));
        var cells = game.OpenBag().inventory.presenter.Views;
        Vector2 Centre(int cell) => UiRect.Of(cells[cell]).ScreenBounds.Centre;

        game.Drag(Centre(0), Centre(3), pointer: finger);
        // A drag of no frames that ends where it began is a tap: the first picks the Stone in cell
        // 1, the second puts it into the empty cell 4.
        game.Drag(Centre(1), Centre(1), frames: 0, pointer: finger);
        game.Drag(Centre(4), Centre(4), frames: 0, pointer: finger);

        Assert.Equal("- - - Wood:5 Stone:3", game.Backpack.Listed());
    }

    [Fact]
    public void The_end_of_a_drag_does_not_count_as_a_first_tap()
    {
        using var game = Packed.With(("Wood", 5));
        var cells = game.OpenBag().inventory.presenter.Views;

        game.Drag(cells[0], cells[1]);
        // Had the release over cell 1 counted as a pick, this click on an empty cell would carry
        // the Wood on and give "- - Wood:5".
        game.Click(cells[2]);

        Assert.Equal("- Wood:5", game.Backpack.Listed());
    }

    /// <summary>
    /// In the first row the Satchel is pulled off towards a cell that vanishes with it, so it lands
    /// in cell 1 and the Stone in another vanishing cell falls out. In the second the Satchel
    /// replaces the Rucksack, which takes cell 1; the Satchel has left its far cell, so nothing
    /// falls.
    /// </summary>
    [Theory]
    [InlineData("Satchel", "Stone", true, "Wood:5 Satchel:1", null, "Stone:1")]
    [InlineData("Rucksack", "Satchel", false, "Wood:5 Rucksack:1", "Satchel", "")]
    public void A_bag_that_comes_off_onto_a_cell_the_smaller_backpack_loses_takes_a_cell_that_stays(
        string worn, string lyingFar, bool dragWornOff, string expected, string? wornAfter, string spilt)
    {
        using var game = Packed.With(("Wood", 5));
        game.Inventory.equipped.AddItemByIndex(game.Item(worn).ToModel(1), 1);
        // Counted after the bag is worn, because its size adds to the slots; the index therefore
        // lies among the cells that go when it comes off.
        int far = game.Backpack.Slots.Count - 2;
        game.Backpack.AddItemByIndex(game.Item(lyingFar).ToModel(1), far);
        var bag = game.OpenBag();
        var cells = bag.inventory.presenter.Views;

        // Either way the worn bag comes off onto a cell near the end; what else lies there still falls.
        if (dragWornOff)
            game.Drag(bag.backpack, cells[far - 1]);
        else
            game.Drag(cells[far], bag.backpack);

        Assert.Equal(expected, game.Backpack.Listed());
        Assert.Equal(wornAfter, game.Inventory.GetEquipModel(SlotType.Backpack)?.Config.AssetName);
        Assert.Equal(spilt, string.Join(' ', ServiceLocator.Require<DropService>().dropItems.Select(drop => drop.InitInventory().Listed())));
    }

    [Fact]
    public void A_bag_is_not_taken_off_when_no_cell_that_stays_is_free()
    {
        using var game = Packed.With();
        game.Inventory.equipped.AddItemByIndex(game.Item("Satchel").ToModel(1), 1);
        // The number of cells left once the Satchel's own are gone. Clubs don't stack, so this
        // many fill them all, while the cell aimed at below is free but would vanish.
        int kept = game.Backpack.Slots.Count - ((BackpackItemConfig)game.Item("Satchel")).size;
        game.Give("Club", kept);
        var bag = game.OpenBag();

        game.Drag(bag.backpack, bag.inventory.presenter.Views[kept + 1]);

        Assert.Equal("Inventory is Full!", game.Window<MessageScreen>().messageText.Text);
        Assert.Equal("Satchel", game.Inventory.GetEquipModel(SlotType.Backpack)?.Config.AssetName);
        Assert.Equal(kept, game.Carried("Club"));
        Assert.Empty(ServiceLocator.Require<DropService>().dropItems);
    }

    [Fact]
    public void The_buttons_split_use_equip_and_drop_the_picked_stack()
    {
        using var game = Packed.With(("Wood", 5), ("CannedFood", 1), ("Satchel", 1));
        game.Stats.hunger.Value = 15;
        var bag = game.OpenBag();
        int equips = 0;
        bag.onEquip = () => equips++;
        Assert.Equal(("15", Colour.Red), (bag.hungerText.Text, bag.hungerText.Colour));

        game.Click(bag.inventory.Cell("Wood"));
        Assert.Equal((false, false), (bag.useBtn.Object.IsActive, bag.equipBtn.Object.IsActive));
        // Splits 5 into 3, which stay in slot 0, and 2, which go to slot 3, the first empty one.
        // The single CannedFood picked next cannot be split.
        game.Click(bag.splitBtn);
        game.Click(bag.inventory.Cell("CannedFood"));
        Assert.False(bag.splitBtn.Interactable);
        game.Click(bag.useBtn);
        Assert.False(bag.IsValidSelected());
        Assert.Equal(Colour.White, bag.hungerText.Colour);

        // Taken before equipping, since the open panel must grow by the Satchel's size without
        // being shown again.
        int slots = bag.inventory.presenter.data.Count;
        game.Click(bag.inventory.Cell("Satchel"));
        game.Click(bag.equipBtn);
        Assert.Equal(1, equips);
        Assert.Equal(slots + ((BackpackItemConfig)game.Item("Satchel")).size, bag.inventory.presenter.data.Count);

        // Two Wood stacks exist by now; the one picked is the 3 in slot 0. With the food eaten and
        // the Satchel worn, slots 0 to 2 end up empty.
        game.Click(bag.inventory.Cell("Wood"));
        game.Click(bag.deleteBtn);
        Assert.Equal("- - - Wood:2", game.Backpack.Listed());
        Assert.Equal("Wood:3", Assert.Single(ServiceLocator.Require<DropService>().dropItems).InitInventory().Listed());
    }

    [Fact]
    public void A_cell_caps_its_count_follows_wear_and_marks_an_unknown_item()
    {
        using var game = Packed.With(("Wood", 1000), ("StoneAxe", 1), ("Satchel", 1));
        game.Backpack.AddItemByIndex(new UnknownItemConfig("Relic", false).ToModel(1), 3);
        var cells = game.OpenBag().inventory.presenter.Views;

        // Done with the window already open, so the slider has to follow the change by itself. The
        // axe in slot 1 is the one item here whose cell shows a slider.
        game.Backpack.DamageItem(game.Backpack.GetSlot(1), 7);

        Assert.Equal("999+", cells[0].countText.Text);
        Assert.Equal([false, true, false, false], cells.Take(4).Select(cell => cell.healtSlider.Object.IsActive));
        Assert.Equal(cells[1].healtSlider.Maximum - 7, cells[1].healtSlider.Value);
        Assert.NotNull(cells[3].icon.Sprite);

        game.Click(cells[3]);
        game.Click(cells[3].infoBtn!);
        var info = game.Window<ItemInfoScreen>();
        Assert.Equal("Unknown item", info.panel.itemName.Text);

        game.Close(info);
        // The Relic is still the picked stack after its info window has closed, so this button
        // drops it.
        game.Click(game.Window<EquipmentScreen>().deleteBtn);
        game.Restart(orderly: false);
        var dropped = Assert.Single(ServiceLocator.Require<DropService>().dropItems).InitInventory();
        // Listed prints the asset name, which must outlive the restart, while the name shown to
        // the player stays the generic one.
        Assert.Equal(("Relic:1", "Unknown item"), (dropped.Listed(), dropped.GetSlot(0).Item!.Config.Name));
    }

    [Fact]
    public void A_panel_stops_following_its_container_when_it_is_shown_anew_or_its_window_closes()
    {
        using var game = Packed.With();
        var bag = game.OpenBag();
        int asked = 0;
        // The predicate lets every slot through and counts how often it is asked. A first Show
        // that kept listening would double the count after InvokeEvents: twice the number of slots
        // instead of once.
        bag.inventory.Show(game.Backpack, showAllByPredicate: _ => ++asked > 0);
        bag.inventory.Show(game.Backpack, showAllByPredicate: _ => ++asked > 0);

        asked = 0;
        game.Backpack.InvokeEvents();
        Assert.Equal(game.Backpack.Slots.Count, asked);

        game.Close(bag);
        asked = 0;
        game.Backpack.InvokeEvents();
        Assert.Equal(0, asked);
    }
}
