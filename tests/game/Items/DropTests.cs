/*
 * Runs the whole game to check that dropped items are saved, shown, carried along or left behind,
 * and picked up. The tests drop through DropService or by overfilling the backpack, then look at
 * both the service's list and the views on the stage. Restarts come in between, so views and
 * services must be looked up again afterwards.
 */
using Norvik.Items.Drops;

namespace Norvik.Tests.Game.Items;

public class DropTests
{
    /// <summary>
    /// Resolved on each access, so a test that restarts the game gets the service of the current
    /// run.
    /// </summary>
    private static DropService Drops => ServiceLocator.Require<DropService>();

    [Fact]
    public void Everything_dropped_arrives_under_keys_of_its_own_and_is_there_after_a_restart()
    {
        using var game = TestGame.Start();
        var worn = game.Item("StoneAxe").ToModel(1);
        worn.Health.Value = 3;

        // In one millisecond, with the list's length coming round again: the keys would meet.
        Drops.DropItem(game.Item("Stone").ToModel(1), new(3, 8, 0), isOutside: false);
        Drops.DespawnDrop(Drops.dropItems[0]);
        // The counts 500 to 511 tell the twelve drops apart, so the check after the restart also
        // shows their order. The null beside each stack must be passed over.
        for (int i = 0; i < 12; i++)
            Drops.DropItems([game.Item("Wood").ToModel(500 + i), null], new(3, 8, 0), isOutside: false);
        Drops.DropItem(worn, new(4, 8, 0), isOutside: false);
        // A stack of zero must leave no drop: the list is expected to hold the twelve Wood drops
        // and then the axe, nothing more.
        Drops.DropItem(game.Item("Wood").ToModel(0), default, isOutside: false);
        game.Restart(orderly: false);

        Assert.Equal(
            Enumerable.Range(500, 12), Drops.dropItems.SkipLast(1).Select(drop => drop.InitInventory().CountOf(game.Item("Wood"))));
        var axe = Assert.Single(Stage.FindAll<CollectableDropView>());
        Assert.InRange(axe.Transform.Position.Y, 6.95f, 7.06f);
        axe.Interact();
        // The second call must not take the axe again; one axe in the backpack and 12 of 13 drops
        // remain.
        axe.Interact();
        Assert.Equal(3, Assert.Single(game.Backpack.Slots, slot => slot.Item?.Config == game.Item("StoneAxe")).Item!.Health.Value);
        Assert.Equal(12, Drops.dropItems.Count);
    }

    [Fact]
    public void An_outside_drop_travels_and_goes_with_its_tile_while_one_aboard_stays()
    {
        using var game = TestGame.Start();
        Drops.DropItem(game.Item("Stone").ToModel(1), new(2, 8, 0), isOutside: false);
        Drops.DropItem(game.Item("Wood").ToModel(1), new(-200, 7, 6), isOutside: true);
        game.Restart();
        var outside = Stage.FindAll<BaseDropView>().Single(view => view.Drop.isOutside);
        Assert.Equal((-1, -200), (outside.Drop.tileIdx, outside.Transform.Position.X));

        game.Strip.SetSpeed(100);
        game.Train.trankView.model.trank.AddItem(game.Item("FuelCan"), 1);
        game.Train.RunTrain();
        // The drop lies on tile -1, so moving the centre to tile 2 leaves that tile behind and the
        // view must go with it.
        game.RunUntil(() => game.Strip.currentCenterIndex.Value == 2);
        game.Step();
        Assert.False(outside.Exists());
        game.RestartAt(40);

        Assert.Equal(2, Assert.Single(Stage.FindAll<BaseDropView>()).Transform.Position.X);
    }

    [Fact]
    public void A_full_backpack_leaves_the_drop_to_be_taken_later()
    {
        using var game = TestGame.Start();
        game.Backpack.Clear();
        // Clubs do not stack, so one more than there are slots fills the backpack and puts the
        // last one on the ground.
        game.Give("Club", game.Backpack.Slots.Count + 1);
        var drop = Assert.Single(Stage.FindAll<CollectableDropView>());

        drop.Interact();
        Assert.Equal("Inventory is Full!", game.Window<MessageScreen>().messageText.Text);
        game.Backpack.ClearSlot(0);
        drop.Interact();

        Assert.Empty(Drops.dropItems);
        Assert.Equal(game.Backpack.Slots.Count, game.Carried("Club"));
    }
}
