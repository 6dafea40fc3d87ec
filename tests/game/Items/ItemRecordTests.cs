/*
 * Guards how item data is made, named and stored, so that saved games stay readable. Some tests
 * look at models and configs directly, and one takes item configs away between restarts. The last
 * two check the stored bytes: one passes records to and from an independent formatter, the other
 * compares their type and member names. A change to a saved class's fields has to keep these names
 * or it breaks the reading of earlier saves.
 */
using System.Formats.Nrbf;
using Ferrow.Persistence;
using Norvik.Items;
using Norvik.Items.Drops;
using Norvik.Items.Tasks;
using Norvik.Tests.Framework.Persistence;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class ItemRecordTests
{
    /// <summary>
    /// A space goes before a capital inside the name, and an underscore becomes one too, hence the
    /// two spaces in the second row. An item name that is set wins over the asset.
    /// </summary>
    [Theory]
    [InlineData("IronAxe", "", "Iron Axe")]
    [InlineData("Wood_Plank", "", "Wood  Plank")]
    [InlineData("IronAxe", "Chopper", "Chopper")]
    public void An_item_without_a_name_is_called_after_its_asset(string asset, string itemName, string shown) =>
        Assert.Equal(shown, new MaterialConfig { AssetName = asset, itemName = itemName }.Name);

    [Fact]
    public void A_new_stack_has_its_own_id_and_full_durability_and_is_made_only_once()
    {
        using var host = Start();
        var (axe, wood) = (Stack("StoneAxe"), Stack("Wood:3"));
        // A second Construct must be ignored, so the stack stays 3 Wood. Its durability of -1 is
        // what an item that is not a tool carries.
        wood.Construct(axe.Config, 9);

        Assert.Equal((((ToolItemConfig)axe.Config).health, -1), (axe.Health.Value, wood.Health.Value));
        Assert.Equal("Wood:3", new[] { wood }.Text());
        // Sixteen pairs of hex digits joined by dashes.
        Assert.Matches("^([0-9A-F]{2}-){15}[0-9A-F]{2}$", axe.Id);
        Assert.NotEqual(axe.Id, Stack("StoneAxe").Id);
    }

    [Fact]
    public void An_item_that_the_game_has_lost_can_be_moved_about_and_is_itself_again_once_it_is_back()
    {
        using var host = Start();
        Box("Wood:7 Club -");
        host.Restart();
        // The configs belong to the new run and must lose these items before the boxes are opened,
        // so that the saved names find nothing.
        Configs.items.RemoveAll(item => item.Id is "Wood" or "Club");

        var (box, other) = (new InventoryInstance("Box", 3), new InventoryInstance("Other", 3));
        Assert.Equal("Unknown item", box.GetSlot(0).Item!.Config.Name);
        // The 7 Wood become 4 and 3, with the 3 in the last slot. They then go to the other box,
        // and the Club follows by a move, so splitting, adding and swapping all meet an unknown
        // item.
        box.Split(0);
        Assert.False(box.Use(0));
        other.AddItems([box.GetSlot(2).Item!]);
        box.ClearSlot(2);
        InventoryInstance.ReplaceWith(box, other, 1, 2);
        // The start callback registers complete configs again, and the stored names have to lead
        // back to them.
        host.Restart();

        other = new("Other", 3);
        Assert.Equal(("Wood:4 - -", "Wood:3 - Club"), (new InventoryInstance("Box", 3).Text(), other.Text()));
        Assert.Same(Item("Club"), other.GetSlot(2).Item!.Config);
    }

    [Fact]
    public void The_saved_records_pass_between_us_and_an_independent_formatter()
    {
        using var host = Start();
        var box = Box("Club - Wood:7");
        // Set away from full durability, so a reader that worked the value out from the config
        // would be noticed.
        box.GetSlot(0).Item!.Health.Value = 11;
        (box.GetSlot(1).slotType, box.GetSlot(1).slotLocked) = (SlotType.Fuel, true);

        Assert.All(BothWays(box.Slots.ToList()), slots =>
        {
            Assert.Equal("Club - Wood:7", slots.Select(slot => slot.Item).Text());
            Assert.Equal((box.GetSlot(0).Item!.Id, 11), (slots[0].Item!.Id, slots[0].Item!.Health.Value));
            Assert.Equal((1, SlotType.Fuel, true), (slots[1].slotPosition, slots[1].slotType, slots[1].slotLocked));
        });
        Assert.All(
            BothWays(new List<TaskInstance> { new() { configId = "Firewood", progress = new(4) } }),
            tasks => Assert.Equal(("Firewood", 4), (tasks[0].configId, tasks[0].progress.Value)));
        // The inventory is set here but comes back null, because it is not part of the stored
        // record; the key is.
        Assert.All(
            BothWays(new DropItemData { inventory = box, localPosition = new(Vector3.One), tileIdx = 3, isOutside = true, key = "k" }),
            drop => Assert.Equal(
                (null, Vector3.One, 3, true, "k"),
                (drop.inventory, drop.localPosition.ToVentraVector3(), drop.tileIdx, drop.isOutside, drop.key)));
    }

    [Fact]
    public void The_saved_records_keep_their_stored_names()
    {
        using var host = Start();
        object[] records = [Box("Club").GetSlot(0), Stack("Club"), new TaskInstance(), new DropItemData()];

        var stored = records.Select(record => NrbfDecoder.DecodeClassRecord(new MemoryStream(ByteSerializer.ToByteArray(record)!)));

        // These texts are the storage format. An auto-property appears under its backing field,
        // and one inherited from a base class has that class's name in front, so renaming or
        // moving a member changes its entry.
        string[] expected =
        [
            "InventorySlot: Item slotPosition slotLocked slotType",
            "InventoryItemModel: <configName>k__BackingField Count Health BaseDataModel+<Id>k__BackingField",
            "TaskInstance: configId progress",
            "DropItemData: localPosition tileIdx isOutside key",
        ];
        Assert.Equal(expected, stored.Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}"));
    }

    private static T[] BothWays<T>(T value)
        where T : notnull =>
    [
        (T)IndependentFormatter.Read(ByteSerializer.ToByteArray(value)!),
        ByteSerializer.ByteArrayTo<T>(IndependentFormatter.Write(value))!,
    ];
}
