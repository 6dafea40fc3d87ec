/*
 * Drives a walker through single moves, with no running of the host, and checks how it takes
 * steps, slopes, walls and overlaps. The short tests repeat one motion through Walk and compare
 * the end with a place worked out by hand. The long one sends the walker through a random yard
 * built by BuildYard and checks after each move that it is neither inside, through nor outside
 * anything it should respect. The dice are seeded, so a failing move can be reproduced.
 */
using Norvik.Tools.Driving;
using Ventra.Physics;

namespace Norvik.Tests.Platform.Physics;

public class WalkerTests
{
    /// <summary>
    /// Pushes the walker down in each move, so that it keeps in touch with the ground while it
    /// walks.
    /// </summary>
    private const float Fall = -0.087f;

    /// <summary>
    /// The walker's step height is 0.4, so 0.38 has to be taken and 0.45 refused. The strides show
    /// that the pace makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.01f, true)]
    [InlineData(0.38f, 0.01f, true)]
    [InlineData(0.38f, 0.09f, true)]
    [InlineData(0.45f, 0.09f, false)]
    [InlineData(0.6f, 0.3f, false)]
    public void A_step_is_taken_at_any_pace_unless_it_is_too_high(float height, float stride, bool taken)
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        Solids.Block(new(6, height / 2, 0), new(10, height, 4));
        var walker = Solids.Walker(default);

        // The number of moves shrinks as the stride grows, so the way asked for stays about 3:
        // some 300 moves of 0.01 or 33 of 0.09.
        Walk(walker, new(stride, Fall, 0), (int)(3 / stride));

        Assert.Equal(taken ? height : 0, walker.Transform.Position.Y, 0.03f);
        // The box begins at x = 1, and the walker's radius of 0.28 stops it at about 0.7 when the
        // step is refused.
        Assert.Equal(taken ? 3 : 0.7f, walker.Transform.Position.X, 0.15f);
        Assert.True(walker.TouchedGround);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(56, false)]
    [InlineData(75, false)]
    public void A_slope_is_climbed_and_stood_on_unless_it_is_too_steep(float degrees, bool climbed)
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        Solids.Ramp(new(1, 0, 0), degrees, 8);
        var walker = Solids.Walker(default);

        Walk(walker, new(0.06f, Fall, 0), 100);
        var reached = walker.Transform.Position;
        // With no motion but the downward one, a walker on a slope it can climb must not creep
        // back down.
        Walk(walker, new(0, Fall, 0), 100);

        Assert.True(climbed ? reached.Y > 1.5f : reached.Y < 0.1f, $"Reached {reached}");
        Near.Equal(reached, walker.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_wall_is_slid_along_across_its_seams_at_full_speed()
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        // Six blocks of length 2 stand end to end with their faces in line, so the walker passes a
        // seam every 2 units.
        for (var z = 0; z < 12; z += 2)
        {
            Solids.Block(new(0.5f, 1, z), new(0.2f, 2, 2));
        }

        var walker = Solids.Walker(default);

        Walk(walker, new(0.05f, Fall, 0.05f), 200);

        // The face at 0.4 less the radius of 0.28 gives about 0.1 in x. In z the walker loses
        // nothing: 200 moves of 0.05 make 10.
        Near.Equal(new(0.1f, 0.02f, 10), walker.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_walker_that_is_put_into_a_wall_comes_out_and_a_separated_layer_is_walked_through()
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        // The right face is at 0.1, so the walker starts inside the wall and has to come out at
        // about 0.1 + 0.28.
        Solids.Block(new(-1, 1, 0), new(2.2f, 4, 6));
        Solids.Block(new(2, 1, 0), new(1, 4, 6), layer: 9);
        LayerRules.Separate(9, LayerSet.Of(0));
        var walker = Solids.Walker(default);

        Walk(walker, new(0, Fall, 0), 10);
        Near.Equal(new(0.4f, 0.02f, 0), walker.Transform.Position, 0.02f);

        Walk(walker, new(0.1f, Fall, 0), 40);
        // The 40 moves of 0.1 add their full 4 to the 0.4, straight through the block between 1.5
        // and 2.5.
        Assert.Equal(4.4f, walker.Transform.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 600)]
    public void A_random_walk_of_100000_moves_among_boxes_ramps_and_corners_never_tunnels_or_sticks(int seed, float x)
    {
        using var host = HeadlessHost.Start();
        var dice = new Dice(seed);
        var middle = new Vector3(x, 0, 0);
        BuildYard(dice, middle);
        var walker = Solids.Walker(middle + new Vector3(0, 5, 0));
        var (velocity, lastCheck, travelled) = (Vector3.Zero, walker.Transform.Position, 0f);
        // Keeps the walker out of the checks below, which name no layers and would otherwise find
        // the walker itself.
        walker.Object.Layer = LayerSet.IgnoreRaycastLayer;

        for (var move = 1; move <= 100_000; move++)
        {
            if (move % 20 == 0)
            {
                var speed = dice.Chance(0.05f) ? 60 : dice.Range(0.5f, 7f);
                velocity = (Quaternion.FromYaw(dice.Range(0f, 360f)) * Vector3.Forward * speed) with { Y = velocity.Y };
            }

            // In the air the walker gains fall speed with each move. On the ground it is pressed
            // down at 5, or now and then jumps at 6.
            velocity.Y = !walker.TouchedGround ? velocity.Y - 0.25f : dice.Chance(0.01f) ? 6 : -5;
            var from = walker.Transform.Position;
            walker.Move(velocity / 60);
            var to = walker.Transform.Position;
            travelled += Vector3.Distance(from, to);

            // The segment runs between the centres of the walker's round ends, 0.28 and 1.8 - 0.28
            // = 1.52. A radius just under its own 0.28 lets it touch a surface without counting as
            // inside.
            var inside = Overlap.AnyInCapsule(to + (Vector3.Up * 0.28f), to + (Vector3.Up * 1.52f), 0.275f);
            // A fast move covers up to a whole unit and can slide round a corner that the straight
            // line would cut, so the line is drawn for slow moves alone.
            var crossed = velocity.Length() < 15 && Probe.Line(from + walker.Centre, to + walker.Centre, out _);
            var escaped = to.Y < 0 || MathF.Abs(to.X - x) > 10 || MathF.Abs(to.Z) > 10;
            Assert.False(inside || crossed || escaped, $"Move {move}, {from} to {to}: {(inside, crossed, escaped)}");
            // Touching ground sets the fall speed back to -5, and from there it takes 60 moves in
            // the air to reach -20. A walker that gets so far is hanging on something.
            Assert.True(velocity.Y > -20, $"Move {move} hangs at {to}");
            if (move % 500 == 0)
            {
                Assert.True(travelled > 1, $"Stuck at {lastCheck} before move {move}");
                (lastCheck, travelled) = (to, 0);
            }
        }
    }

    private static void BuildYard(Dice dice, Vector3 middle)
    {
        Solids.Floor().Transform.Position += middle;
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // The walls are 0.05 thick, to tempt the walker through, and 21 long, so that they
            // overlap at the corners.
            Solids.Block(middle + (Quaternion.FromYaw(yaw) * new Vector3(0, 10, 10)), new(21, 22, 0.05f), new(0, yaw, 0));
        }

        Solids.Block(middle + new Vector3(7, 2, 7), new(0.1f, 4, 9), new(0, 20, 0));
        // The order of the draws decides the yard and the walk after it, so an added or moved draw
        // gives a different test for the same seed.
        for (var i = 0; i < 10; i++)
        {
            var size = new Vector3(dice.Range(0.1f, 3f), dice.Range(0.2f, 3f), dice.Range(0.5f, 3f));
            Solids.Block(Somewhere(), size, new(0, dice.Range(0f, 90f), 0));
            Solids.Block(Somewhere(), new(2, 0.3f, 3), new(dice.Range(-70f, 70f), dice.Range(0f, 180f), 0));
            Solids.Ramp(Somewhere(), dice.Range(15f, 75f), 1, 2).Transform.Rotation = Quaternion.FromYaw(dice.Range(0f, 360f));
            new SceneObject("Post").Add(new PillCollider { Centre = Somewhere(), Radius = dice.Range(0.05f, 0.5f), Height = 3 });
        }

        Vector3 Somewhere() => middle + new Vector3(dice.Range(-9f, 9f), 0, dice.Range(-9f, 9f));
    }

    private static void Walk(Walker walker, Vector3 motion, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            walker.Move(motion);
        }
    }
}
