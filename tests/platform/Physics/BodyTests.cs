/*
 * Lets bodies, blocks and a walker move in a headless physics world and compares where they end
 * with places worked out from the sizes of the shapes. Solids builds the scenes, Drift moves an
 * object by its position in each physics step, and Witness notes the colliders its object meets
 * and leaves. A test first runs the host so that things come to rest, then changes the scene and
 * runs it again.
 */
using Norvik.Tools.Driving;
using Ventra.Physics;

namespace Norvik.Tests.Platform.Physics;

public class BodyTests
{
    [Fact]
    public void A_body_falls_reports_its_landing_once_and_falls_on_when_the_ground_is_taken_away()
    {
        using var host = HeadlessHost.Start();
        var floor = Solids.Floor();
        var body = Solids.UprightBody(new(0, 2, 0));
        var witness = body.Object.Add<Witness>();

        host.Run(5);
        Near.Equal(default, body.Transform.Position, 0.03f);
        // Five seconds of lying on the floor must leave a single entry, so contact is reported
        // when it begins and not again while it lasts.
        Assert.Equal([floor], witness.Met);

        floor.Enabled = false;
        host.Run(1);
        Assert.True(body.Transform.Position.Y < -3);

        body.IsKinematic = true;
        var frozen = body.Transform.Position;
        host.Run(1);
        // The comparison is exact, because a kinematic body may not be moved by gravity at all.
        Assert.Equal(frozen, body.Transform.Position);
    }

    [Fact]
    public void A_body_that_is_walked_by_its_position_slides_along_a_thin_wall()
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        Solids.Block(new(2, 1, 0), new(0.05f, 3, 40));
        var body = Solids.UprightBody(default);
        body.Object.Add(new Drift(new(4, 0, 2)));

        host.Run(3);

        // The wall's near face is at 2 - 0.025 = 1.975, and the pill's radius of 0.35 keeps the
        // body at about 1.63. Along the wall it loses nothing: 2 a second for 3 seconds is 6.
        Near.Equal(new(1.63f, 0, 6), body.Transform.Position, 0.15f);
    }

    [Fact]
    public void Sliding_ground_carries_its_own_bodies_through_a_start_a_dead_stop_and_a_jump()
    {
        using var host = HeadlessHost.Start();
        var tile = new SceneObject("Tile").Add<SlidingGround>().Transform;
        Solids.Floor(tile);
        var rider = Solids.UprightBody(new(3, 0, 0), tile);
        host.Run(3);

        var drift = tile.Object.Add(new Drift(new(-15, 0, 0)));
        host.Run(4);
        // The tile moves at 15 a second while its rider reads as standing still, so the velocity
        // of a body on its own sliding ground is relative to that ground.
        Near.Equal(default, rider.Velocity, 0.1f);
        drift.Enabled = false;
        host.Run(1);
        // The jump happens between two steps. A rider left behind in the world would show up as a
        // local position about 900 off.
        tile.Position += new Vector3(900, 0, 0);
        host.Run(1);

        Near.Equal(new(3, 0, 0), rider.Transform.LocalPosition, 0.05f);
    }

    [Fact]
    public void Moving_ground_drags_a_loose_body_along_and_a_standing_wall_sweeps_a_rider_off_its_spot()
    {
        using var host = HeadlessHost.Start();
        var tile = new SceneObject("Tile").Add<SlidingGround>().Transform;
        Solids.Floor(tile);
        // The wall has no parent and stays put while the tile slides. It covers z from 8 to 12, so
        // it catches the rider at z = 10 and misses the loose body at z = 0.
        Solids.Block(new(-5, 1.1f, 10), new(1, 2, 4));
        var loose = Solids.UprightBody(default);
        var rider = Solids.UprightBody(new(0, 0, 10), tile);
        host.Run(3);

        tile.Object.Add(new Drift(new(-3, 0, 0)));
        host.Run(4);

        Near.Equal(new(-3, 0, 0), loose.Velocity, 0.2f);
        // Unhindered, the rider would get to -12. The wall's face at -5 + 0.5 = -4.5 and the
        // pill's radius of 0.35 hold it at -4.15.
        Assert.Equal(-4.15f, rider.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_block_is_driven_by_its_velocity_until_a_wall_stops_it()
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        Solids.Block(new(4, 1, 0), new(1, 2, 6));
        var block = Solids.Block(new(0, 0.5f, 0), Vector3.One).Object.Add(new Body { Mass = 50, KeepsRotation = true });

        for (var frame = 0; frame < 240; frame++)
        {
            // Replacing X alone keeps the fall speed that the physics has given the block.
            block.Velocity = block.Velocity with { X = 1.5f };
            host.Step();
        }

        // The wall's face is at 3.5, and half the block's width leaves its centre at 3.
        Near.Equal(new(3, 0.5f, 0), block.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_trigger_and_a_walker_notice_each_other_once_on_the_way_in_and_once_on_the_way_out()
    {
        using var host = HeadlessHost.Start();
        // The zone reaches down to y = -0.1, into the floor. On layer 7 the floor is outside what
        // the zone senses, so it does not turn up in the lists.
        Solids.Floor().Object.Layer = 7;
        var zone = Solids.Block(new(3, 0.9f, 0), new(2, 2, 2));
        (zone.IsTrigger, zone.Senses) = (true, LayerSet.Of(0));
        var walker = Solids.Walker(default);
        var (ofZone, ofWalker) = (zone.Object.Add<Witness>(), walker.Object.Add<Witness>());

        walker.Move(new(3, 0, 0));
        host.Run(0.5f);
        Assert.Equal([walker], ofZone.Met);
        Assert.Equal([zone], ofWalker.Met);
        Assert.Empty(ofZone.Left);

        walker.Move(new(3, 0, 0));
        host.Run(0.1f);
        walker.Move(new(-3, 0, 0));
        host.Run(0.1f);
        // The walker has gone out to x = 6 and come back to 3, inside the zone again. Switching
        // the zone off must therefore count as the second leaving, for both sides.
        zone.Enabled = false;
        host.Run(0.1f);
        Assert.Equal([zone, zone], ofWalker.Left);
        Assert.Equal([walker, walker], ofZone.Left);
    }

    /// <summary>
    /// Sets the position directly and leaves the velocity alone, so the physics has to work out the
    /// motion from the change of place.
    /// </summary>
    private sealed class Drift(Vector3 velocity) : SceneComponent
    {
        protected override void OnPhysicsStep() => Transform.Position += velocity * Clock.Delta;
    }

    /// <summary>
    /// Impacts and trigger entries share the list Met, while Left is filled by triggers alone.
    /// </summary>
    private sealed class Witness : SceneComponent, ITriggerListener, IImpactListener
    {
        public List<Collider> Met { get; } = [];

        public List<Collider> Left { get; } = [];

        public void OnImpact(Collider other) => Met.Add(other);

        public void OnEntered(Collider other) => Met.Add(other);

        public void OnLeft(Collider other) => Left.Add(other);
    }
}
