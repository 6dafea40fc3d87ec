/*
 * Checks which object gets the outline and which taps, keys and buttons then use it. The game
 * picks the highlighted object as frames pass, so tests step a few frames after each change to the
 * scene before they look at it. Trees and drops from the real world are used for the full path
 * from tap to item, and Lever, which only counts its uses, for the rules of choosing and tapping.
 */
using Norvik.Items.Drops;
using Norvik.World.Harvesting;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Tests.Game.World;

public class InteractionTests
{
    [Fact]
    public void A_tree_is_felled_by_taps_on_its_crown_and_its_wood_is_picked_up_with_the_key()
    {
        using var game = TestGame.Start(holding: "StoneAxe");
        var tree = game.WalkToNearest<ResourceNode>("Pine");
        game.Focus(tree);
        game.LookAt(tree.Transform.Position + Vector3.Up * 1.5f);

        var camera = game.Player.bodyCamera;
        // The point lies 3 up and 0.8 to the side of the trunk's foot, so the tap has to count on
        // the crown and not just on the trunk.
        game.Tap(camera.WorldToScreen(tree.Transform.Position + Vector3.Up * 3 + camera.Transform.Right * 0.8f).AsVector2());
        game.Run(1.5f);
        Assert.Equal(tree.resourceType.hitPoints - 1, tree.currentHP);

        game.TapUntilGone(tree);
        game.Run(2);
        // A felled tree must not keep its outline.
        Assert.False(tree.Require<Outline>().Enabled);
        game.LookAt(game.WalkToNearest<CollectableDropView>().Transform.Position);
        game.Use(Assert.IsType<CollectableDropView>(game.Highlighted));
        Assert.Equal(1, game.Carried("Wood"));
    }

    [Fact]
    public void The_outline_goes_to_the_usable_thing_in_sight_that_is_nearest_to_the_middle_of_the_view()
    {
        using var game = TestGame.Start();
        var ahead = Lever.At(game, 2, 0);
        var aside = Lever.At(game, 2, 1.5f);
        aside.highlightColorOverride = Colour.Red;
        // Two levers behind the player that must not win: one 3 away with a reach of 1, the other
        // 7 away and within its reach of 20, but out of view.
        Lever.At(game, -3, 0).SetInteractDistance(1);
        Lever.At(game, -7, 0).SetInteractDistance(20);
        game.Step(3);
        Assert.Equal(ahead, game.Highlighted);
        Assert.True(ahead.Highlighted.Value);

        // With the middle lever unusable, the outline moves on to the next one and takes that
        // lever's own colour.
        ahead.interactable = false;
        game.Step(3);
        Assert.Equal(aside, game.Highlighted);
        Assert.False(ahead.Require<Outline>().Enabled);
        Assert.Equal(Colour.Red, aside.Require<Outline>().Colour);

        // A lever that can't be used but is as large as a wall, placed between the player and the
        // remaining one. It blocks the sight without being a candidate itself.
        var screen = Lever.At(game, 1, 1.2f);
        screen.interactable = false;
        screen.Require<BlockCollider>().Size = new(0.2f, 4, 3);
        game.Step(3);
        Assert.Null(game.Highlighted);

        screen.Object.Destroy();
        game.Step(3);
        Assert.Equal(aside, game.Highlighted);
        aside.Object.Destroy();
        game.Step(3);
        Assert.Null(game.Highlighted);
    }

    [Fact]
    public void A_tap_counts_only_when_it_begins_and_ends_on_the_outlined_thing_with_no_window_between()
    {
        using var game = TestGame.Start();
        var (lever, other) = (Lever.At(game, 2, 0), Lever.At(game, 2, 1.5f));
        game.Step(3);
        var (here, there) = (game.ScreenPointOf(lever), game.ScreenPointOf(other));

        // Four tries that must fail: a tap on a thing without the outline, a drag that only ends
        // on the outlined one, and a tap and a key press while a window is open.
        game.Tap(there);
        game.Drag(there, here, frames: 0);
        game.Press(Key.T);
        game.Run(0.5f);
        game.Tap(here);
        game.Press(Key.E);
        Assert.Equal((0, 0), (lever.Pulls, other.Pulls));

        // T closes the window again; tap, key and button then count once each, which makes three.
        game.Press(Key.T);
        game.Run(0.5f);
        game.Tap(here);
        game.Press(Key.E);
        game.Click(game.Hud.interactiveButton);
        Assert.Equal((3, 0), (lever.Pulls, other.Pulls));
    }

    [Fact]
    public void Of_drops_in_a_heap_a_tap_takes_the_outlined_one_and_only_after_the_hand_has_reached_it()
    {
        using var game = TestGame.Start();
        var drops = ServiceLocator.Require<DropService>();
        // The stone lies nearer to the player, but the wood is on the camera's line at z = -0.6
        // and so gets the outline.
        drops.DropItem(game.Item("Stone").ToModel(1), game.Character.Position + new Vector3(1.7f, 0.2f, -0.9f), isOutside: false);
        drops.DropItem(game.Item("Wood").ToModel(1), game.Character.Position + new Vector3(2.1f, 0.2f, -0.6f), isOutside: false);
        game.Run(0.5f);
        var wood = game.Nearest<CollectableDropView>("Wood");
        Assert.Equal(wood, game.Highlighted);

        game.Tap(game.ScreenPointOf(wood));
        // A key press during the reach must neither take the wood twice nor take the stone as
        // well.
        game.Press(Key.E);
        game.Run(0.3f);
        // After 0.3 seconds the hand is still on its way, so nothing has been picked up yet.
        Assert.Equal(0, game.Carried("Wood"));
        game.Run(1.5f);

        Assert.Equal((1, 0), (game.Carried("Wood"), game.Carried("Stone")));
    }

    [Fact]
    public void While_building_nothing_is_outlined_and_afterwards_the_same_thing_is_again()
    {
        using var game = TestGame.Start();
        var lever = Lever.At(game, 2, 0);
        game.Give("Wood", 10);

        game.ChoosePart("Wall");
        game.Run(0.5f);
        Assert.True(game.Hud.buildingNavigation.IsActive);
        Assert.Null(game.Highlighted);
        // The tap falls on a lever that is in reach, so only build mode can be what keeps it from
        // being pulled.
        game.Tap(game.ScreenPointOf(lever));
        Assert.Equal(0, lever.Pulls);

        game.Click(game.Hud.exitBuildingBtn);
        game.Step(3);
        Assert.False(game.Hud.buildingNavigation.IsActive);
        Assert.Equal(lever, game.Highlighted);
    }

    /// <summary>
    /// Stands in for any usable thing: Interact takes effect at once, so a test can read the count
    /// right after the input.
    /// </summary>
    private sealed class Lever : InteractableObject
    {
        public int Pulls { get; private set; }

        /// <summary>The player starts out looking along +x, with the camera over the shoulder on the -z side.</summary>
        public static Lever At(HeadlessHost game, float ahead, float left)
        {
            var thing = new SceneObject("Lever") { Layer = GameLayers.Interactable };
            // Shifting by -0.6 puts a lever with left = 0 on the camera's line instead of the
            // player's, so it is the one nearest to the middle of the view.
            thing.Transform.Position = game.Character.Position + new Vector3(ahead, 1, left - 0.6f);
            thing.Add(new BlockCollider { Size = new(0.4f) });
            return thing.Add(new Lever { _interactDistance = 3 });
        }

        public override void Interact() => Pulls++;
    }
}
