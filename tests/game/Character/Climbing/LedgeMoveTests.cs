/*
 * Checks single climbing moves at the mill, each in a fresh game. HangingFrom puts the player on a
 * named ledge and waits for the hold; a test then presses keys, directly or through the route, and
 * looks at the ledge held, the position, the running ability or the animation. Where the kind of
 * move matters, Watch must be attached before the first move, since it collects names only from
 * then on.
 */
using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Ventra.Animation;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tests.Game.Character.Climbing;

/// <summary>Single moves, on the walls of the mill.</summary>
public class LedgeMoveTests
{
    [Theory]
    [InlineData("Store Left", -11.4f, true)]
    [InlineData("Lintel", -0.1f, false)]
    public void Hands_lie_on_the_ledge_and_feet_on_the_wall_where_there_is_one(string name, float x, bool braced)
    {
        using var game = HangingFrom(name, x, out _);
        game.Run(1);
        var animator = game.Character.Require<Animator>();
        var ledge = game.Nearest<Ledge>(name).Require<Collider>();

        foreach (var side in (BodyBone[])[BodyBone.LeftFingers, BodyBone.RightFingers])
        {
            var knuckles = animator.GetBone(side)!.Position;
            // The knuckles may be up to 6 cm above the top of the ledge but not below it, and the
            // next check keeps them as close to its surface, so hands floating in front of it fail
            // too.
            Assert.InRange(knuckles.Y - ledge.Bounds.Max.Y, 0, 0.06f);
            Assert.InRange(Vector3.Distance(knuckles, ledge.NearestPoint(knuckles)), 0, 0.06f);
        }

        // A ray of 8 cm from the toes must meet the wall when braced and must miss when the legs
        // hang free, so both outcomes are tested.
        foreach (var side in (BodyBone[])[BodyBone.LeftToes, BodyBone.RightToes])
            Assert.Equal(braced,
                Probe.Ray(animator.GetBone(side)!.Position, game.Character.Forward, out _, 0.08f, GameLayers.Solid, Triggers.Ignore));
    }

    [Fact]
    public void The_lower_ledges_can_be_gone_along_the_other_way_too()
    {
        using var game = HangingFrom("House Low", -4, out var mill);
        var played = Watch(game, mill);

        mill.Turn("inner", "Store Side", Key.A);
        mill.Turn("outer", "Store Right", Key.A);
        game.ShimmyToEnd(Key.A);
        mill.Hop("left", "Store Left", Key.A);

        // The list is compared in order and in full. It has three entries for the two turns and
        // the hop; the shimmy is asked of the game, not of the route, and adds none.
        Assert.Equal(["Climb.Hop Left", "Climb.Left Corner Out", "Climb.Hop Left"], played);
    }

    [Theory]
    [InlineData(10, 1, false)]
    [InlineData(30, 1, false)]
    [InlineData(30, 1, true)]
    [InlineData(60, 2, false)]
    public void A_second_jump_during_a_hop_is_ignored_and_one_after_it_hops_again(int framesLater, int hops, bool alsoUp)
    {
        Key[] keys = alsoUp ? [Key.D, Key.W] : [Key.D];
        using var game = HangingFrom("Store Left", -11.4f, out _);
        game.ShimmyToEnd(Key.D);
        var animator = game.Character.Require<Animator>();
        int started = 0;
        var last = animator.CurrentState();
        void Watch(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                game.Step();
                var now = animator.CurrentState();
                bool isHop = now.State?.Name.Contains("Hop", StringComparison.Ordinal) == true;
                // A hop counts once, at its start: either the state has just changed to a hop, or
                // the same hop state has jumped back in time, as from 0.8 to 0.1, which means it
                // was played again.
                started += isHop && (now.State != last.State || now.NormalizedTime < last.NormalizedTime) ? 1 : 0;
                last = now;
            }
        }

        Array.ForEach(keys, key => InputQueue.Key(key, down: true));
        // The direction is held for two frames before the jump, so that it is already in force
        // when Space arrives.
        Watch(2);
        game.Press(Key.Space);
        Watch(framesLater);
        game.Press(Key.Space);
        // Watching goes on after the second press, and again after the keys are let go, so that a
        // hop that starts late is still counted.
        Watch(30);
        Array.ForEach(keys, key => InputQueue.Key(key, down: false));
        Watch(60);

        Assert.Equal(hops, started);
        Assert.Equal("Store Right", game.HeldLedge);
    }

    [Fact]
    public void A_jump_with_the_stick_down_and_aside_hops_to_the_ledge_below()
    {
        using var game = HangingFrom("Tower Rim", 16, out var mill);
        var played = Watch(game, mill);

        game.Look(-38);
        mill.Hop("down", "Tower Sill", Key.S);

        Assert.Equal(["Climb.Hop Drop"], played);
    }

    [Fact]
    public void At_the_end_of_a_plain_ledge_neither_a_shimmy_nor_a_jump_goes_further()
    {
        using var game = HangingFrom("Store Left", -11.4f, out var mill);

        // The hold begins near -11.4, and the range at the end allows only -12.2 to -12: the
        // shimmy has to reach the end, and neither the jump to the side nor the one without a
        // direction may carry the player on.
        game.ShimmyToEnd(Key.A);
        game.JumpWith(Key.A);
        game.Run(1);
        game.JumpWith();
        game.Run(1);

        Assert.Equal("Store Left", game.HeldLedge);
        Assert.InRange(mill.Position.X, -12.2f, -12);
    }

    [Fact]
    public void A_jump_back_with_no_ledge_behind_lands_well_away_from_the_wall()
    {
        using var game = HangingFrom("Store Left", -11.4f, out var mill);

        game.JumpWith(Key.S);
        game.RunUntil(() => game.RunningAbility is Locomotion, 3);

        Assert.InRange(mill.Position.Z, 11, 13.3f);
        // Below -0.9 means facing within about 26 degrees of -z, so the player has to have turned
        // as well as landed.
        Assert.True(game.Character.Forward.Z < -0.9f);
    }

    [Fact]
    public void Presses_from_long_before_do_not_act_on_a_ledge_and_presses_on_it_do_not_act_on_the_roof()
    {
        using var game = StoryPlaces.Visit(nameof(Mill), out var mill);
        // Both keys are pressed two seconds before there is a ledge. If either were remembered, it
        // would act on the new hold and the check of HeldLedge would fail.
        game.Press(Key.X);
        game.Press(Key.Space);
        game.Run(2);

        StoryPlaces.Catch(game, game.Nearest<Ledge>("Terrace Rim").grabPoints[1]);
        game.Run(2);
        Assert.Equal("Terrace Rim", game.HeldLedge);

        game.Press(Key.Space);
        game.RunUntil(() => game.RunningAbility is not ClimbAbility, 3);
        // The Space that climbed up must be used up by then: a jump left over from it would show
        // in the ability or lift the player out of the 5 cm height range.
        game.Run(0.3f);
        Assert.IsType<Locomotion>(game.RunningAbility);
        Assert.InRange(mill.Position.Y, 5.6f, 5.65f);
    }

    [Fact]
    public void A_ledge_with_an_ignored_tag_is_neither_kept_nor_caught()
    {
        using var game = HangingFrom("Store Left", -11.4f, out _);

        // The tag changes while the player hangs there, which tests letting go; the jump a second
        // later then tests that the same ledge is not caught again.
        game.Nearest<Ledge>("Store Left").Object.Tag = "Icy";
        game.Character.Require<ClimbAbility>().ignoreTags.Add("Icy");
        game.RunUntil(() => game.RunningAbility is Locomotion, 1);
        game.Run(1);
        game.Press(Key.Space);
        game.Run(1.5f);

        Assert.IsType<Locomotion>(game.RunningAbility);
    }

    [Fact]
    public void A_jump_back_that_death_broke_off_does_not_spoil_the_next_climb()
    {
        using var game = HangingFrom("Store Left", -11.4f, out var mill);
        game.JumpWith(Key.S);
        // Long enough for the jump back to have begun and short enough to be still under way when
        // the damage comes.
        game.Run(0.15f);

        game.Player.health.Damage(1000);
        game.Revive();
        StoryPlaces.Catch(game, game.Nearest<Ledge>("Store Left").grabPoints[0]);
        game.AwaitHold("Store Left");

        mill.Hop("right", "Store Right", Key.D);
    }

    private static HeadlessHost HangingFrom(string name, float x, out ClimbingRoute mill)
    {
        var game = StoryPlaces.Visit(nameof(Mill), out mill);
        // The given x counts along the mill, while grab points have world positions, so it is
        // converted before the nearest one is picked.
        float worldX = mill.At(x, 0, 0).X;
        StoryPlaces.Catch(game, game.Nearest<Ledge>(name).grabPoints.MinBy(point => MathF.Abs(point.Position.X - worldX))!);
        game.AwaitHold(name);
        return game;
    }

    private static List<string> Watch(HeadlessHost game, ClimbingRoute route)
    {
        List<string> played = [];
        // The name is read at the moment the route reports, so it is the state playing then. The
        // list is filled later, as the moves are made, and the caller has to keep it.
        route.Watcher = _ => played.Add(game.Character.Require<Animator>().CurrentState().State!.Name);
        return played;
    }
}
