/*
 * Plays at random in three places and checks after each round that the player can still move
 * freely. A round puts the player at a grab point or at the start of another move, mashes keys in
 * up to 12 bursts, kills the player in the middle of a move in some rounds, and then has
 * ComeToRest bring them down before the checks. Everything is carried over to the next round in
 * the same game, so keys and health must be put back in between.
 */
using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tests.Game.Character.Climbing;

public class RandomClimbingTests
{
    /// <summary>
    /// Picks are even over the array, so a key listed twice comes up twice as often: W in 2 of 10
    /// picks here, and Space in 4 of 7 below.
    /// </summary>
    private static readonly Key[] Held = [Key.W, Key.W, Key.A, Key.A, Key.S, Key.D, Key.D, Key.Shift, Key.C, Key.Z];
    private static readonly Key[] Tapped = [Key.Space, Key.Space, Key.Space, Key.Space, Key.X, Key.Q, Key.F];

    [Theory]
    [InlineData(nameof(Halt), 3)]
    [InlineData(nameof(Mill), 1)]
    [InlineData(nameof(Depot), 2)]
    public void Mashing_the_keys_and_dying_never_leaves_the_player_stuck_or_in_a_wall(string place, int seed)
    {
        using var game = StoryPlaces.Visit(place, out var route);
        // All choices come from this one sequence, so adding, dropping or reordering a draw
        // changes every round after it for the same seed.
        var dice = new Dice(seed);
        Transform[] points = [.. route.Site.GetAllInChildren<Ledge>().SelectMany(ledge => ledge.grabPoints)];
        Transform[] starts = [.. StartsOfOtherMoves(route.Site)];
        int deathsInMoves = 0;

        for (int round = 0; round < 120; round++)
        {
            // A place without other starts must take this branch, as there would be nothing to
            // pick from in the other.
            if (starts.Length == 0 || dice.Chance(0.6f))
            {
                StoryPlaces.Catch(game, dice.Pick<Transform>(points));
            }
            else
            {
                var start = dice.Pick<Transform>(starts);
                game.Character.Rotation = Quaternion.FromYaw(start.Forward.Yaw);
                game.Teleport(start.Position);

                // A crate is taken hold of at once, wherever it has got to since.
                game.Press(Key.E);
            }

            game.Look(game.Character.Forward.Yaw);
            bool fatal = dice.Chance(0.3f);
            for (int burst = 0; burst < 12 && !game.Player.health.IsDead; burst++)
            {
                Mash(game, dice);
                // Hanging still on a ledge does not count as mid-move, so a fatal round may end
                // with the player alive. The damage also ends the loop, through IsDead.
                if (fatal && IsMidMove(game))
                {
                    deathsInMoves++;
                    game.Player.health.Damage(1000);
                }
            }

            // Mash leaves some keys down on purpose; still held, they would steer the player while
            // coming to rest and in the next round.
            Array.ForEach(Held, key => InputQueue.Key(key, down: false));
            ComeToRest(game);
            string where = $"in round {round} at {route.Position}";
            var feet = game.Character.Position;
            Assert.True(game.RunningAbility is Locomotion or Crouch, $"Stuck in {game.RunningAbility} {Detail(game)} {where}");
            Assert.True(game.Player.mover.UseGravity && game.Character.Require<Walker>().Enabled, $"No gravity or collision {where}");
            // The sphere spans 0.35 to 0.85 above the feet, which leaves the floor and low steps
            // out of the check.
            Assert.False(Overlap.AnyInSphere(feet + Vector3.Up * 0.6f, 0.25f, GameLayers.Solid, Triggers.Ignore), $"In a wall {where}");
        }

        // Without this the test could pass although no death had ever broken off a move.
        Assert.True(deathsInMoves > 0);
    }

    private static string Detail(HeadlessHost game) => game.RunningAbility is ClimbAbility climb
        ? $"{climb._context.CurrentClimbState?.GetType().Name} on {climb.CurrentCollider?.Object.Name}"
        : "";

    // In the middle of a move that switches gravity or collision off, or holds the player somewhere.
    private static bool IsMidMove(HeadlessHost game) =>
        game.RunningAbility is ClimbAbility or DropToClimb && game.HeldLedge is null
        || game.RunningAbility is ClimbLadderAbility or Vault or ShortClimb or WallRun or PushAbility;

    // Where a ladder, a wall run, a fence, a low wall or a crate is just ahead.
    private static IEnumerable<Transform> StartsOfOtherMoves(Transform site)
    {
        var marks = site.Object.AddChild("Random Starts").Transform;
        foreach (var ladder in site.GetAllInChildren<Ladder>())
            Mark(ladder.climbDirection.Position + ladder.climbDirection.Forward * 0.7f, -ladder.climbDirection.Forward);
        foreach (var wall in site.GetAllInChildren<WallRunTrigger>())
            Mark(wall.wallContact.Position + wall.wallContact.Forward * 0.35f - wall.WallMoveDirection * 0.5f, wall.WallMoveDirection);
        foreach (var handle in site.GetAllInChildren<GrabTrigger>())
            Mark(handle.Target.Position, handle.Target.Forward);
        foreach (var collider in site.GetAllInChildren<Collider>().Where(c => c.Object.Layer is GameLayers.Vault or GameLayers.ShortClimb))
        {
            // The way over a low wall is along its thinner side: a box 0.2 wide in x and 4 in z is
            // crossed along x, from a start 1.4 before its centre.
            var across = collider.Bounds.Size.X < collider.Bounds.Size.Z ? Vector3.Right : Vector3.Forward;
            Mark(collider.Bounds.Centre with { Y = collider.Bounds.Min.Y + 0.1f } - across * 1.4f, across);
        }

        return marks.Children;

        // Only the yaw of the facing is kept, so a start stands upright even when the direction
        // slopes, and the small lift keeps it out of the floor.
        void Mark(Vector3 position, Vector3 facing) => marks.Object.AddChild("Start", marks.PointToLocal(position + Vector3.Up * 0.05f),
            Quaternion.FromYaw(facing.Yaw));
    }

    private static void Mash(HeadlessHost game, Dice dice)
    {
        var key = dice.Pick<Key>(Held);
        InputQueue.Key(key, down: true);
        // This may let go of a key left down by an earlier burst, or of the very key just pressed,
        // which then was only tapped.
        InputQueue.Key(dice.Pick<Key>(Held), down: false);
        InputQueue.Look(new(dice.Chance(0.2f) ? dice.Range(-400f, 400f) : 0, 0));
        game.Run(dice.Range(0.02f, 0.4f));
        game.Press(dice.Pick<Key>(Tapped));
        game.Run(dice.Range(0.02f, 0.4f));
        InputQueue.Key(key, down: dice.Chance(0.3f));
    }

    // Whatever the player hangs from, letting go a few times has to bring them down.
    private static void ComeToRest(HeadlessHost game)
    {
        // The first try is made even if the player already stands, and the limit of eight leaves a
        // stuck player for the caller's check to report.
        for (int tries = 0; tries < 8 && (tries == 0 || game.RunningAbility is not (Locomotion or Crouch)); tries++)
        {
            game.Press(game.RunningAbility switch
            {
                Crawl => Key.Z,
                PushAbility => Key.E,
                _ => Key.X,
            });
            game.Run(1.5f);
            if (game.Player.health.IsDead)
                game.Revive();
        }

        // Falls and traps may have cost health without killing; restoring it keeps one round from
        // weakening the next.
        game.Player.health.RestoreHealth(100);
    }
}
