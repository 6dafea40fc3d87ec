/*
 * Plays 600 random operations per seed on five containers and checks after each that the items are
 * still the same. Everything is either in a container or in the list that plays the ground, and
 * the census counts both together. Every 40th step restarts without an orderly end and reopens the
 * containers from what was saved, so an operation must have stored its whole result by the time it
 * returns.
 */
using Norvik.Items;
using Norvik.Items.Screens;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class InventorySequenceTests
{
    private const int Steps = 600;

    private static readonly string[] Names = ["Wood", "Stone", "Berries", "StoneAxe", "Club", "Satchel", "Rucksack"];

    /// <summary>What the containers handed back, as the ground would hold it.</summary>
    private readonly List<InventoryItemModel> outside = [];

    private InventoryInstance[] boxes = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_sequence_of_operations_and_crashes_makes_loses_or_repairs_an_item(int seed)
    {
        using var host = Start();
        var dice = new Dice(seed);
        for (int i = 0; i < 40; i++)
            outside.Add(NewStack(dice));
        // Taken before the containers are opened, while all items still lie in the outside list.
        // This one count is the measure for the whole run.
        var expected = Census();
        Open();

        for (int step = 0; step < Steps; step++)
        {
            if (step % 40 == 39)
            {
                host.Restart(orderly: false);
                Open();
            }

            Shuffle(dice);
            Assert.Equal(expected, Census());
            Assert.All(boxes.SelectMany(box => box.Slots), slot => Assert.True(slot.Item?.Count.Value is null or > 0));
        }
    }

    private static InventoryItemModel NewStack(Dice dice)
    {
        var config = Item(dice.Pick<string>(Names));
        var stack = config.ToModel(config.isStackable ? dice.Range(1, 50) : 1);
        // The upper end of a range is left out, so a tool starts below full durability. An
        // operation that made it anew instead of moving it would show up in the census as a
        // repair.
        if (config is ToolItemConfig tool)
            stack.Health.Value = dice.Range(1, tool.health);
        return stack;
    }

    private void Open()
    {
        var user = new UserInventoryService("u1", outside.AddRange);
        // Position matters: Shuffle resizes the first box, which starts without slots. The narrow
        // one holds 5 to a stack and so forces larger stacks apart.
        boxes = [new("Crate", 0), new("Narrow", 3, stackSize: 5), user.backpack, user.equipped, user.mail];

        // Models keep their config, and a new run has new ones.
        for (int i = 0; i < outside.Count; i++)
        {
            var renewed = Item(outside[i].Config.Id).ToModel(outside[i].Count.Value);
            renewed.Health.Value = outside[i].Health.Value;
            outside[i] = renewed;
        }
    }

    private void Shuffle(Dice dice)
    {
        var (from, to) = (dice.Pick<InventoryInstance>(boxes), dice.Pick<InventoryInstance>(boxes));
        // Adding drains the given stack in place and can leave it here with a count of zero. Such
        // leftovers add nothing to the census and are cleared before the next draw.
        outside.RemoveAll(stack => stack.Count.Value == 0);
        // Draws run from 0 to 11, so half of them ask for a move between slots. When a guard
        // fails, the step does nothing.
        switch (dice.Range(0, 12))
        {
            case 0 when outside.Count > 0:
                to.AddItem(outside[dice.Range(0, outside.Count)]);
                break;
            case 1:
                // The returned rest is not added to the list, because the stacks given in are
                // still there with what is left of them; adding it would count items twice.
                to.AddItems([.. outside.Take(2)]);
                break;
            case 2 when from.Slots.Count > 0:
                from.Split(dice.Range(0, from.Slots.Count));
                break;
            case 3:
                // Here the returned stacks come out of the box and exist nowhere else, so they
                // must be kept.
                outside.AddRange(boxes[0].ForceResize(dice.Range(0, 9)));
                break;
            case 4 when from != to:
                from.PutAll(to);
                break;
            case 5 when from.Slots.Count > 0:
                from.GetSlot(dice.Range(0, from.Slots.Count)).PourInto(to);
                break;
            case > 5 when from.Slots.Count > 0 && to.Slots.Count > 0:
                InventoryInstance.ReplaceWith(from, to, dice.Range(0, from.Slots.Count), dice.Range(0, to.Slots.Count));
                break;
        }
    }

    /// <summary>
    /// Sums by item and durability, so splitting 7 Wood into 4 and 3 changes nothing, while a lost
    /// item or altered durability does. Sorting makes the result independent of slot order.
    /// </summary>
    private string[] Census() =>
    [
        .. from stack in boxes.SelectMany(box => box.Slots).Select(slot => slot.Item).Concat(outside).OfType<InventoryItemModel>()
           group stack.Count.Value by $"{stack.Config.Id} at {stack.Health.Value}" into kind
           orderby kind.Key
           select $"{kind.Sum()} {kind.Key}",
    ];
}
