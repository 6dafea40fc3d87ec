/*
 * Covers what can happen to a building part once it stands: moving, upgrading, demolishing, losing
 * its support and being smashed. Site's helpers start the game and put parts on a deck, and the
 * tests then aim with LookAt and press Enter to act or Backspace to cancel in the placer's current
 * mode. Results are read from the parts, the placer's refusal and the drops on the ground.
 */
using Norvik.Items.Drops;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using Ventra.Input;
using static Norvik.Tests.Game.World.Building.Site;
using static Norvik.World.Building.BuildingUpgradeScreen;

namespace Norvik.Tests.Game.World.Building;

public class AlteringTests
{
    /// <summary>
    /// Asks the service at each read, so a copy taken before an action can be compared with the
    /// count after it.
    /// </summary>
    private static int Drops => ServiceLocator.Require<DropService>().dropItems.Count;

    [Fact]
    public void Moving_costs_and_refunds_nothing_and_a_cancelled_move_changes_nothing()
    {
        using var game = Start();
        var wall = game.Erect("Wall", Deck(4, 0), 90, StoneModel);
        var (id, drops, placed) = (wall.UniqueId, Drops, 0);
        game.Placer.onBuildPlaced.Add(_ => placed++);

        // The first move is completed. The second begins with Enter, as the placer is still in
        // edit mode, and is cancelled with Backspace.
        game.Move(wall, Deck(3, -3));
        game.LookAt(wall.Centre);
        game.Press(Key.Enter);
        game.LookAt(Deck(4, 2));
        Assert.Same(wall, game.Placer.MovedPart);
        game.Press(Key.Backspace);

        Assert.Same(wall, Assert.Single(game.Built));
        Assert.Equal((Deck(3, -3), PartState.PLACED, id, 170), (wall.Transform.Position, wall.m_State, wall.UniqueId, wall.m_MaxHealth));
        // Only the completed move reports a placed part, and neither move leaves a drop.
        Assert.Equal((drops, 1), (Drops, placed));
    }

    [Fact]
    public void An_upgrade_shows_its_price_and_is_refused_when_too_dear_or_already_made()
    {
        // Exactly twice the price of a stone upgrade, 3 stone and 1 plank, so paying for it a
        // second time would be possible and would show.
        using var game = Start(("Stone", 6), ("Plank", 2));
        var wall = game.Erect("Wall", Deck(4, 0), 90);

        game.ChooseUpgrade(MetalModel);
        game.LookAt(wall.Centre);
        game.Press(Key.Enter);
        Assert.False(WindowManager.Instance.IsOpend<BuildingScreen>());
        // The wall keeps its first model when metal is too dear, but its price is shown all the
        // same.
        Assert.Equal((0, Refusal.TooExpensive), (wall.m_ModelSettings.m_ModelIndex, game.Placer.Refusal));
        Assert.Equal(["1", "2"], wall.resourcesScreen!.GetAllInChildren<UIResourceSlot>().Select(slot => slot.m_AmountText.Text));

        game.Upgrade(wall, StoneModel);
        // Choosing the same upgrade again must cost nothing: 6 - 3 = 3 stone and 2 - 1 = 1 plank
        // are left.
        game.Press(Key.Enter);

        Assert.Equal((StoneModel, 170, 170), (wall.m_ModelSettings.m_ModelIndex, wall.m_CurrentHealth, wall.m_MaxHealth));
        Assert.Equal((3, 1), (game.Carried("Stone"), game.Carried("Plank")));
        Assert.False(wall.resourcesScreen.Object.IsActive);
    }

    [Fact]
    public void A_destroyed_part_leaves_debris_for_a_while_and_one_of_each_item_that_it_cost()
    {
        using var game = Start();
        var wall = game.Erect("Wall", Deck(3, 3), 0, StoneModel);

        game.Demolish(wall);

        Assert.False(wall.Exists());
        var refund = game.Nearest<BaseDropView>();
        // One of each item comes back, not the amount paid: a stone upgrade costs three stone.
        Assert.Equal(["Stone 1", "Plank 1"], Contents(refund));
        Assert.NotEmpty(Stage.FindAll<DebrisPiece>());
        game.Run(5);
        Assert.Empty(Stage.FindAll<DebrisPiece>());
        // The refund must come to rest on the deck, neither sunk into it nor left hanging in the
        // air.
        Assert.InRange(refund.Transform.Position.Y, Deck(3, 3).Y - 0.01f, Deck(3, 3).Y + 0.3f);
    }

    [Fact]
    public void Roofs_fall_with_the_last_wall_under_them_which_therefore_cannot_be_moved()
    {
        using var game = Start();
        var (first, last) = (game.Erect("Wall", Deck(-3, 3)), game.Erect("Wall", Deck(4, 0), 90));
        // The roofs form a chain in steps of two, from the first wall along to the last, so either
        // wall can hold up all of them.
        foreach (var place in new[] { Upstairs(-3, 2), Upstairs(-1, 2), Upstairs(1, 2), Upstairs(3, 2), Upstairs(3, 0) })
            game.Erect("Roof", place);

        // A plain wall has 100 health: 99 leaves all seven parts standing, and one more takes the
        // first wall alone, as the roofs still hang on the last.
        first.ApplyDamage(99);
        Assert.Equal(7, game.Built.Count);
        first.ApplyDamage(1);
        Assert.Equal(6, game.Built.Count);

        game.Click(game.OpenBuildMenu().editBtn);
        game.LookAt(last.Centre);
        Assert.Equal(Refusal.CarriesOthers, game.Placer.Refusal);

        last.ApplyDamage(100);
        // The roofs do not have to fall in the same call, so the game gets two frames to bring
        // them down.
        game.Step(2);
        Assert.Empty(game.Built);
        Assert.All(Stage.FindAll<BuildingPart>(), part => Assert.True(part.IsFoundation));
    }

    [Fact]
    public void A_part_that_is_smashed_while_it_is_being_moved_is_not_put_down_again()
    {
        using var game = Start();
        var wall = game.Erect("Wall", Deck(4, 0), 90);
        game.Click(game.OpenBuildMenu().editBtn);
        game.LookAt(wall.Centre);
        // Enter picks the wall up, and it is then destroyed in mid-move. The second Enter must
        // find nothing to put down, while edit mode itself stays on.
        game.Press(Key.Enter);

        bool placed = false;
        game.Placer.onBuildPlaced.Add(_ => placed = true);
        wall.ApplyDamage(100);
        game.Press(Key.Enter);

        Assert.Equal((BuildMode.EDIT, null), (game.Placer.m_BuildMode, game.Placer.CurrentPreview));
        Assert.Empty(game.Built);
        Assert.False(placed);
    }

    [Fact]
    public void Neither_the_engine_nor_a_car_can_be_torn_down()
    {
        using var game = Start();
        game.ErectEngine();
        game.Teleport(Deck(13, 0));
        game.Click(game.OpenBuildMenu().destroyBtn);

        // The engine is a built part, whereas the second point lies on the car itself, so both are
        // tried in destroy mode.
        foreach (var point in new[] { game.Built[0].Centre, Deck(13, -2) })
        {
            game.LookAt(point);
            game.Press(Key.Enter);
        }

        Assert.Equal(4, BuildingManager.Instance!.Parts.Count);
    }

    /// <summary>
    /// Gives the filled slots in order as "Stone 1" and skips empty ones. The drop's inventory must
    /// already exist.
    /// </summary>
    private static IEnumerable<string> Contents(BaseDropView drop) =>
        drop.Drop.inventory!.Slots.Where(slot => slot.Item is not null).Select(slot => $"{slot.Item!.Config.Id} {slot.Item.Count.Value}");
}
