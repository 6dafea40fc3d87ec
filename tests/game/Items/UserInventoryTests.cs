/*
 * Checks the user's two inventories, what is worn and what the backpack holds, at two levels. The
 * first tests build a UserInventoryService on the bench and describe its slots as text, one word
 * per slot with "-" for an empty one. The later ones start a whole game, because starting items,
 * eating and dropped items also need the player, the sounds and the scene. Items that no longer
 * fit go to the callback given to the service, or onto the deck in the full game.
 */
using Norvik.Content;
using Norvik.Content.Scenes;
using Norvik.Content.Screens;
using Norvik.Items;
using Norvik.Items.Drops;
using Ventra.Audio;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class UserInventoryTests
{
    [Fact]
    public void A_worn_bag_adds_slots_across_restarts_and_spills_them_when_it_is_taken_off()
    {
        using var host = Start();
        List<InventoryItemModel> spilt = [];
        var user = new UserInventoryService("u1", spilt.AddRange);
        user.equipped.Fill("- Satchel");
        // The bare backpack has ten slots and the worn Satchel adds six. Coal in slot 9 can
        // therefore stay, while Wood in slot 10 and Club in slot 15 depend on the bag.
        user.backpack.Fill("- - - - - - - - - Coal Wood:2 - - - - Club");

        host.Restart();
        user = new("u1", spilt.AddRange);
        Assert.Equal((16, 0), (user.backpack.Slots.Count, spilt.Count));

        // Moving the Satchel from worn slot 1 into backpack slot 0 shrinks the backpack it lands
        // in, so the bag must end up in a slot that survives.
        InventoryInstance.ReplaceWith(user.equipped, user.backpack, 1, 0);
        Assert.Equal(("Satchel - - - - - - - - Coal", "Club Wood:2"), (user.backpack.Text(), spilt.Text()));
    }

    /// <summary>
    /// A slot may take several types: Club goes to 0, then to 2, and back to 0 when both are
    /// occupied, even though slot 2 holds a Bandage. Berries share slots 2 and 3 with the healing
    /// items in the same way. Wood fits no slot and gives null.
    /// </summary>
    [Theory]
    [InlineData("- - - -", "Club", 0)]
    [InlineData("Rifle - - -", "Club", 2)]
    [InlineData("Rifle - Bandage Medkit", "Club", 0)]
    [InlineData("- - - -", "Satchel", 1)]
    [InlineData("- - Medkit -", "Berries", 3)]
    [InlineData("- - Medkit Bandage", "Berries", 2)]
    [InlineData("- - - -", "Wood", null)]
    public void An_item_is_equipped_into_the_first_free_slot_of_its_type_else_the_first(string worn, string item, int? position)
    {
        using var host = Start();
        var user = new UserInventoryService("u1", _ => { });
        user.equipped.Fill(worn);

        Assert.Equal(position, user.GetEquipSlot(Item(item))?.slotPosition);
    }

    [Fact]
    public void A_tool_in_the_hand_is_preferred_to_one_in_the_backpack()
    {
        using var host = Start();
        var user = new UserInventoryService("u1", _ => { });
        user.backpack.Fill("IronAxe Shovel");
        user.equipped.Fill("StoneAxe");

        // The worn StoneAxe wins although an IronAxe lies in the first backpack slot; the Shovel,
        // which is not worn, is still found in the backpack.
        Assert.Same(user.equipped.GetSlot(0), user.GetToolSlot(ToolType.Axe));
        Assert.Same(Item("Shovel"), user.GetTool(ToolType.Shovel));
        Assert.Null(user.GetToolSlot(ToolType.Pickaxe));
    }

    [Fact]
    public void The_starting_items_arrive_whole_and_only_once()
    {
        // The scene is set up by hand because the starting inventory has to be in the configs
        // before the main scene is created.
        using var game = HeadlessHost.Start(() =>
        {
            GameContent.Register();
            var configs = new GameConfigs();
            configs.startingUserData.startingInventory = [new() { Item = configs.FindItem("Wood")!, Count = 45 }];
            WindowTemplates.Manager.Instantiate();
            MainScene.Template.Instantiate();
        });

        game.Restart();

        // 45 Wood splits into stacks of 20, 20 and 5. The empty fourth slot shows that the restart
        // granted nothing more.
        Assert.StartsWith("Wood:20 Wood:20 Wood:5 -", game.Backpack.Text());
    }

    [Fact]
    public void Eating_restores_what_the_food_holds_with_one_sound_and_uses_one_up()
    {
        using var game = TestGame.Start();
        var berries = (HealthItemConfig)game.Item("Berries");
        game.Backpack.Clear();
        game.Backpack.Fill("Berries:2 Wood");
        // The values are set below full so that the whole restored amount can show in the sums
        // below.
        game.Player.health.SetHealth(50);
        (game.Stats.hunger.Value, game.Stats.thirst.Value) = (20, 30);
        List<string> heard = [];
        SoundStage.Started += (sound, _, _) => heard.Add(sound.Name);

        Assert.True(game.Backpack.Use(0));
        Assert.False(game.Backpack.Use(1));

        Assert.Equal(50 + berries.restorHealthPoints, game.Player.health.CurrentHP.Value);
        Assert.Equal(20 + berries.restoreHungerPoints, game.Stats.hunger.Value);
        Assert.Equal(30 + berries.restoreThirstPoints, game.Stats.thirst.Value);
        Assert.StartsWith("Eat", Assert.Single(heard));
        Assert.StartsWith("Berries Wood -", game.Backpack.Text());
    }

    [Fact]
    public void An_emptied_bottle_that_does_not_fit_lands_on_the_deck_and_can_be_picked_up()
    {
        using var game = TestGame.Start();
        game.Backpack.Clear();
        game.Give("WaterBottle", 2);
        // The two full bottles share slot 0 and a Club takes each other slot, so the bottle
        // emptied by Use(0) finds no room.
        game.Give("Club", game.Backpack.Slots.Count - 1);

        game.Backpack.Use(0);
        game.Run(1);
        var bottle = game.Nearest<CollectableDropView>("EmptyBottle");
        Assert.InRange(Vector3.Distance(bottle.Transform.Position, game.Character.Position), 0, 1.2f);

        game.Backpack.ClearSlot(1);
        bottle.Interact();
        Assert.Equal((1, 1), (game.Carried("WaterBottle"), game.Carried("EmptyBottle")));
    }
}
