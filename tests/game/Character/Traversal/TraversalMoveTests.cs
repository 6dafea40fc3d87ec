/*
 * Tries single climbing moves at two story places, with the keyboard as the driver. Each test
 * visits a place, teleports the player to a spot given in that place's own coordinates, sets the
 * view and waits for the running ability to change. The waits name what they expect, and several
 * have a time limit. Later checks read the mover, the walker and the animator, which an ability
 * changes while it runs.
 */
using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Ventra.Animation;
using Ventra.Input;
using Ventra.Physics;

using Norvik.Tests.Game.Character.Climbing;

namespace Norvik.Tests.Game.Character.Traversal;

/// <summary>Single moves on the halt and the mill, by real input.</summary>
public class TraversalMoveTests
{
    [Fact]
    public void A_drop_press_during_a_short_climb_leaves_it_alone()
    {
        using var game = StoryPlaces.Visit(nameof(Halt), out var halt);
        game.Teleport(halt.At(-3, 0.1f, HaltBuilding.WallLine - 0.6f));
        game.Look(0);

        InputQueue.Key(Key.W, down: true);
        game.Press(Key.Space);
        game.Await(() => game.RunningAbility is ShortClimb, "the short climb starts", 2);
        InputQueue.Key(Key.W, down: false);
        // Six steps take the climb past its first frames, so the X press falls in the middle of
        // it.
        game.Step(6);
        game.Press(Key.X);
        game.Step();

        Assert.IsType<ShortClimb>(game.RunningAbility);
        // The climb carries the body itself, with gravity off and the walker disabled. Both must
        // still be so after the press, or the player would drop off the wall.
        Assert.False(game.Player.mover.UseGravity);
        Assert.False(game.Character.Require<Walker>().Enabled);
        game.Await(() => game.RunningAbility is Locomotion, "the player stands", 3);
        float top = game.Nearest<Collider>("Low Wall").Bounds.Max.Y;
        Assert.InRange(game.Character.Position.Y, top, top + 0.1f);
    }

    [Fact]
    public void A_pipe_is_caught_by_a_jump_climbed_down_to_the_ground_and_let_go_of_for_two_seconds()
    {
        using var game = StoryPlaces.Visit(nameof(Halt), out var halt);
        // Being close to the pipe is not enough to catch it; the check below confirms that before
        // the jump.
        game.Teleport(halt.At(-9.2f, 0.1f, 19.3f));
        game.Look(0);
        game.Run(0.5f);
        Assert.IsNotType<ClimbLadderAbility>(game.RunningAbility);

        game.JumpWith();
        game.Await(() => game.RunningAbility is ClimbLadderAbility, "the player catches the pipe", 2);
        Assert.True(game.Character.Require<Animator>().CurrentState().IsNamed("Pipe"));
        game.HoldUntil(() => game.RunningAbility is Locomotion, "the player climbs down to the ground", Key.S);

        game.JumpWith();
        game.Await(() => game.RunningAbility is ClimbLadderAbility, "the player catches the pipe again", 2);
        game.Hold(Key.W, 1);
        game.Press(Key.X);
        game.Await(() => game.RunningAbility is Locomotion, "the player lands", 3);
        // This jump comes soon after letting go and must not catch the pipe. A second after that
        // check the pause has run out, and the same jump catches it again.
        game.JumpWith();
        game.Run(1);
        Assert.IsNotType<ClimbLadderAbility>(game.RunningAbility);

        game.Run(1);
        game.JumpWith();
        game.Await(() => game.RunningAbility is ClimbLadderAbility, "the player catches the pipe once it is free", 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void The_fence_is_vaulted_from_either_side_onto_the_ground_beyond_it(float yaw, int way)
    {
        using var game = StoryPlaces.Visit(nameof(Halt), out var halt);
        // Starts 1.6 in front of the fence as seen from the chosen side: below the fence line for
        // way = 1, above it for way = -1.
        game.Teleport(halt.At(-6, 0.1f, HaltBuilding.FenceLine - (way * 1.6f)));
        game.Look(yaw);
        game.Run(0.5f);
        Assert.IsType<Locomotion>(game.RunningAbility);

        game.HoldUntil(() => game.RunningAbility is Vault, "the player vaults", Key.W);
        game.Await(() => game.RunningAbility is not Vault, "the vault ends", 2);

        // Multiplying by the direction makes the far side positive both times. With way = -1,
        // landing 0.9 below the fence line gives 0.9.
        float beyond = way * (halt.Position.Z - HaltBuilding.FenceLine);
        Assert.InRange(beyond, 0.5f, 1.3f);
        Assert.InRange(halt.Position.Y, 0, 0.1f);
        // Both are checked after the vault because an ability that left either one off would
        // strand the player.
        Assert.True(game.Player.mover.UseGravity && game.Character.Require<Walker>().Enabled);
    }

    [Theory]
    [InlineData("Granary Run", MillBuilding.GapStart - 0.6f, 90, false, MillBuilding.GapEnd, 11.3f)]
    [InlineData("Granary Run Back", 11, -90, true, -6, 4)]
    public void The_granary_wall_is_run_along_over_the_spikes_either_way_with_the_feet_striking_it(
        string wall, float fromX, float yaw, bool mirrored, float landsFrom, float landsTo)
    {
        using var game = StoryPlaces.Visit(nameof(Mill), out var mill);
        game.Teleport(mill.At(fromX, MillBuilding.Terrace + 0.02f, 22.55f));
        game.Look(yaw);
        var run = game.Nearest<WallRunTrigger>(wall);
        var animator = game.Character.Require<Animator>();
        // Starts far above the allowed range, so a foot that was not measured near the wall fails
        // the check below.
        float[] nearest = [9, 9];

        game.RunAlongWall(_ =>
        {
            // Gives the run twelve steps to get going before its mirroring and steady speed of 5.6
            // are checked.
            game.Step(12);
            Assert.Equal(mirrored, animator.GetBool("Mirror"));
            Near.Equal(run.WallMoveDirection * 5.6f, game.Player.mover.GetVelocity(), 0.01f);
            for (; game.RunningAbility is WallRun; game.Step())
            {
                for (int foot = 0; foot < 2; foot++)
                {
                    var toes = animator.GetBone(foot == 0 ? BodyBone.LeftToes : BodyBone.RightToes)!.Position;
                    // Projecting onto the contact's forward direction gives the signed distance
                    // from the wall's plane: positive in front of it, negative inside. The minimum
                    // over the run is each foot's closest approach.
                    float off = Vector3.Dot(toes - run.wallContact.Position, run.wallContact.Forward);
                    nearest[foot] = MathF.Min(nearest[foot], off);
                }
            }
        }, "run");

        // Each foot comes down on the wall, and neither goes into it.
        Assert.All(nearest, off => Assert.InRange(off, -0.03f, 0.1f));
        Assert.InRange(mill.Position.X, landsFrom, landsTo);
        Assert.InRange(mill.Position.Y, MillBuilding.Terrace, MillBuilding.Terrace + 0.1f);
        Assert.Equal(100, game.Player.health.CurrentHP.Value);
    }
}
