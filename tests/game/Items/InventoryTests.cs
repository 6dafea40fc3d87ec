/*
 * Pins down the rules of a single container: adding, removing, moving, splitting, wearing out and
 * resizing. A test fills a box from ItemBench's notation, acts on it and compares the text of its
 * slots, in some cases also the number of announcements. Boxes are saved under their key, so tests
 * that restart open the same key again to see what was stored. Unless a box is given another size,
 * adding a stack fills a slot up to 20.
 */
using Norvik.Items;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class InventoryTests
{
    /// <summary>
    /// Only one empty slot is used per call: 45 Wood leave 25 over although two slots stay free. In
    /// the second row 2 go onto the 18 and the other 3 into the first slot, which makes two
    /// announcements. A Club takes a slot for itself, so one of two is left.
    /// </summary>
    [Theory]
    [InlineData("- - -", "Wood:45", "Wood:20 - -", 25, 1)]
    [InlineData("- Stone Wood:18", "Wood:5", "Wood:3 Stone Wood:20", 0, 2)]
    [InlineData("Wood:18 Stone", "Wood:5", "Wood:20 Stone", 3, 1)]
    [InlineData("Wood:20 Stone", "Wood:5", "Wood:20 Stone", 5, 0)]
    [InlineData("Club - -", "Club:2", "Club Club -", 1, 1)]
    public void Adding_a_stack_tops_up_others_then_takes_one_empty_slot(string before, string added, string after, int left, int events)
    {
        using var host = Start();
        var (box, stack) = (Box(before), Stack(added));

        // The result is true as soon as something was placed, even if a rest remains. That rest is
        // read from the stack passed in, which is reduced in place.
        Assert.Equal(events, box.EventsDuring(() => Assert.Equal(events > 0, box.AddItem(stack))));
        Assert.Equal((after, left), (box.Text(), stack.Count.Value));
    }

    [Fact]
    public void Adding_by_config_puts_the_whole_count_into_one_slot()
    {
        using var host = Start();
        var box = Box("- Wood:10");

        // The limit of 20 decides only whether a stack still has room, not how much it receives.
        // The 10 grow to 60, the next 30 need the empty slot, and then even a single Wood finds no
        // place.
        Assert.True(box.AddItem(Item("Wood"), 50));
        Assert.True(box.AddItem(Item("Wood"), 30));
        Assert.False(box.AddItem(Item("Wood"), 1));
        Assert.Equal("Wood:30 Wood:60", box.Text());
    }

    [Fact]
    public void Adding_many_places_all_that_fits_and_hands_back_the_rest()
    {
        using var host = Start();
        var box = Box("- - - -");
        List<InventoryItemModel> left = [];

        // Unlike a single add, this spreads 45 Wood over three slots as 20, 20 and 5. Stone takes
        // the last slot, the Club finds none, and the final 2 Wood still join the 5. The whole
        // batch is announced once.
        Assert.Equal(1, box.EventsDuring(() => left = box.AddItems([Stack("Wood:45"), Stack("Stone:25"), Stack("Club"), Stack("Wood:2")])));
        Assert.Equal(("Wood:20 Wood:20 Wood:7 Stone:20", "Stone:5 Club"), (box.Text(), left.Text()));
    }

    [Fact]
    public void Removing_drains_stacks_in_order_and_stops_silently_at_what_is_there()
    {
        using var host = Start();
        var box = Box("Wood:5 Stone:3 Wood:4 Stone:6");

        box.RemoveItem(Item("Wood"), 7);
        // Given a stack instead of a config, removal stays with that stack: its 6 Stone go, and
        // the 3 in the second slot are untouched although 9 were asked for.
        box.RemoveItem(box.GetSlot(3).Item!, 9);
        Assert.Equal("- Stone:3 Wood:2 -", box.Text());
        Assert.Equal(0, box.EventsDuring(() => box.RemoveItem(Item("Wood"), 0)));

        // The stack that comes back is the one still in the slot, so its count is the 2 that
        // remain.
        Assert.Equal(2, box.RemoveFirst(stack => stack is not null, 1)!.Count.Value);
        box.ClearSlot(box.GetSlot(2).Item!);
        // Count gives the number of occupied slots, here 1, and not the 2 Stone in it.
        Assert.Equal(("- Stone:2 - -", 1), (box.Text(), box.Count().Value));
    }

    /// <summary>
    /// With 5 onto 18, the target fills to 20 and 3 stay behind; a full target swaps instead. The
    /// last two rows move a slot onto itself, where joining would double the 5 or turn 15 into more
    /// than a stack holds.
    /// </summary>
    [Theory]
    [InlineData("Wood:5 -", 1, "- Wood:5")]
    [InlineData("Wood:5 Club", 1, "Club Wood:5")]
    [InlineData("Wood:5 Wood:4", 1, "- Wood:9")]
    [InlineData("Wood:5 Wood:18", 1, "Wood:3 Wood:20")]
    [InlineData("Wood:5 Wood:20", 1, "Wood:20 Wood:5")]
    [InlineData("Wood:5 -", 0, "Wood:5 -")]
    [InlineData("Wood:15 -", 0, "Wood:15 -")]
    public void A_moved_stack_joins_one_with_room_and_otherwise_swaps(string before, int target, string after)
    {
        using var host = Start();
        var box = Box(before);

        InventoryInstance.ReplaceWith(box, box, 0, target);
        host.Restart();

        Assert.Equal(after, new InventoryInstance("Box", 2).Text());
    }

    [Fact]
    public void No_move_puts_an_item_into_a_slot_of_the_wrong_type_or_outside_the_container()
    {
        using var host = Start();
        var (worn, box) = (Box("Satchel", "Worn"), Box("Club Rucksack"));
        worn.GetSlot(0).slotType = SlotType.Backpack;

        InventoryInstance.ReplaceWith(box, worn, 0, 0);
        // The Satchel itself would be welcome in the box, but the swap would bring the Club into
        // the backpack slot, so both directions have to be checked.
        InventoryInstance.ReplaceWith(worn, box, 0, 0);
        InventoryInstance.ReplaceWith(worn, box, 0, 2);
        Assert.Equal(["Invalide operation"], host.TakeErrors());
        Assert.Equal(("Satchel", "Club Rucksack"), (worn.Text(), box.Text()));

        InventoryInstance.ReplaceWith(worn, box, 0, 1);
        Assert.Equal(("Rucksack", "Club Satchel"), (worn.Text(), box.Text()));
    }

    /// <summary>
    /// Half is rounded down: of 7, 3 move and 4 stay. A single item or a box without an empty slot
    /// cannot be split, and Split then changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Wood:7 Wood:2 -", "Wood:4 Wood:2 Wood:3")]
    [InlineData("Wood -", "Wood -")]
    [InlineData("Wood:7 Club", "Wood:7 Club")]
    public void Splitting_moves_the_smaller_half_to_an_empty_slot(string before, string after)
    {
        using var host = Start();
        var box = Box(before);

        Assert.Equal(before != after, box.CanSplit(0));
        box.Split(0);
        Assert.Equal(after, box.Text());
    }

    [Fact]
    public void Moving_everything_tops_up_stacks_and_leaves_behind_what_finds_no_slot()
    {
        using var host = Start();
        var (from, to) = (Box("Wood:30 Club Stone:2"), Box("Wood:15 - -", "Other"));

        // 5 Wood top up the 15, and the other 25 go into one slot together, above the usual 20.
        // The Club takes the last slot, so the Stone stays.
        from.PutAll(to);

        Assert.Equal(("- - Stone:2", "Wood:20 Wood:25 Club"), (from.Text(), to.Text()));
    }

    [Fact]
    public void Only_an_unstackable_durable_item_of_this_container_wears_out()
    {
        using var host = Start();
        var (box, other) = (Box("Club Berries:2 Wood"), Box("Club", "Other"));

        // The amount is read again for each slot. The first pass brings the Club down to 1, and
        // from then on the amount is 0.
        foreach (var slot in box.Slots.Concat(other.Slots))
            box.DamageItem(slot, box.GetSlot(0).Item!.Health.Value - 1);
        Assert.Equal(("Club Berries:2 Wood", 1), (box.Text(), box.GetSlot(0).Item!.Health.Value));

        // Now every slot is hit hard: the Club breaks and its slot empties, while the stackable
        // items and the other container's Club must remain.
        foreach (var slot in box.Slots.Concat(other.Slots))
            box.DamageItem(slot, 1000);
        Assert.Equal(("- Berries:2 Wood", "Club"), (box.Text(), other.Text()));
    }

    [Fact]
    public void Resizing_hands_back_the_last_stacks_and_new_slots_know_their_place()
    {
        using var host = Start();
        var box = Box("Wood Stone - Club");

        // Slots are taken from the end, so the Club comes back before the Stone.
        Assert.Equal(4, box.EventsDuring(() => Assert.Equal("Club Stone", box.ForceResize(1).Text())));
        Assert.Equal(0, box.EventsDuring(() => box.ForceResize(1)));
        box.ForceResize(6);
        Assert.All(box.Slots, (slot, index) => Assert.Equal((box, index), (slot.inventory, slot.slotPosition)));

        host.Restart();
        // The saved size of 6 wins over the 9 asked for here.
        Assert.Equal("Wood - - - - -", new InventoryInstance("Box", 9).Text());
    }

    [Fact]
    public void An_endless_container_grows_only_when_nothing_fits()
    {
        using var host = Start();
        var mail = new InventoryInstance("Mail", 0, stackSize: 1000, isInfinity: true);

        // The first Wood needs a new slot, and each Club gets its own. The second 600 first fill
        // the old stack with 400, and only the last 200 make the container grow.
        Assert.Empty(mail.AddItems([Stack("Wood:600"), Stack("Club:2"), Stack("Wood:600")]));
        Assert.Equal("Wood:1000 Club Club Wood:200", mail.Text());
    }
}
