/*
 * Checks how resource nodes are worn down and how they come back when their tile is placed again.
 * Strikes go through the player's harvesting, which needs a tool and takes time, or straight to
 * the node's Harvest when only the node matters.
 */
using Norvik.Items.Drops;
using Norvik.World.Harvesting;

namespace Norvik.Tests.Game.World;

public class HarvestTests
{
    [Fact]
    public void A_strike_needs_the_right_tool_and_wears_it_out()
    {
        using var game = TestGame.Start();
        var rock = game.WalkToNearest<ResourceNode>("Boulder");

        rock.Interact();
        Assert.Equal("Need Pickaxe!", game.Window<MessageScreen>().messageText.Text);

        var pickaxe = game.Item("StonePickaxe").ToModel(1);
        // One use is left, so the first strike must also break the pickaxe.
        pickaxe.Health.Value = 1;
        game.Inventory.Give(pickaxe);
        Assert.True(game.Player.harvesting.TryHarvest(rock));
        // The second try falls within the first swing and is refused, which is why the rock loses
        // only one point.
        Assert.False(game.Player.harvesting.TryHarvest(rock));
        Assert.NotNull(game.Player.currentWeapon.Value);
        game.Run(4);

        Assert.Equal(rock.resourceType.hitPoints - 1, rock.currentHP);
        Assert.Equal(0, game.Carried("StonePickaxe"));
        Assert.Null(game.Player.currentWeapon.Value);
    }

    [Fact]
    public void A_pooled_node_is_whole_and_turned_by_its_id_alone_at_every_placement()
    {
        using var game = TestGame.Start();
        var spot = game.Nearest<DiggableResourceNode>();
        var tile = spot.GetInParents<Norvik.World.Tiles.TileView>()!;
        var (turn, buried, index) = (spot.Transform.Rotation, spot.childToMove!.LocalPosition, tile.TileIndex);
        spot.Harvest();
        game.Run(1);
        Assert.NotEqual(buried, spot.childToMove.LocalPosition);

        // The tile goes to another index and back, so the turn must come from the placement and
        // not from what the node was before.
        foreach (int placedAt in (int[])[77, index])
        {
            tile.Init(game.Strip.seed, placedAt);
            game.Run(3);
        }

        Assert.Equal(
            (spot.resourceType.hitPoints, buried, turn), (spot.currentHP, spot.childToMove.LocalPosition, spot.Transform.Rotation));
        while (spot.Object.IsActive)
            spot.Harvest();
        // However many strikes it took, the exhausted node leaves a single drop, and it isn't
        // empty.
        Assert.False(Assert.Single(Stage.FindAll<BaseDropView>()).Drop.InitInventory().IsEmpty());
    }
}
