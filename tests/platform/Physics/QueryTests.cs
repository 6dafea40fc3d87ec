/*
 * Checks ray, sphere, capsule and box queries against shapes whose hits can be worked out by hand.
 * Most scenes come from Solids, and the queries run straight after the scene is built or changed,
 * without a step of the host in between. That makes these tests also a check that queries see the
 * current scene and not that of the last physics step.
 */
using Norvik.Tools.Driving;
using Ventra.Physics;

namespace Norvik.Tests.Platform.Physics;

public class QueryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void Probes_find_the_point_normal_and_distance_on_every_shape(float x)
    {
        using var host = HeadlessHost.Start();
        var origin = new Vector3(x, 0, 0);
        // The four shapes have their top at y = 1 above the origin, so one set of expected values
        // fits them all. A shape added here has to keep to that.
        Collider[] shapes =
        [
            new BlockCollider { Size = new(300, 2, 140) },
            new BallCollider { Radius = 1 },
            new PillCollider { Radius = 1, Height = 6, Direction = Vector3.UnitX },
            new HullCollider { Points = [new(-3, 1, -3), new(3, 1, -3), new(0, 1, 3), new(0, -2, 0)] },
        ];
        foreach (var shape in shapes)
        {
            new SceneObject("Shape").Add(shape).Transform.Position = origin;
            var above = origin + new Vector3(0, 5, 0);

            Assert.True(Probe.Ray(above, Vector3.Down, out var ray));
            Assert.True(Probe.Sphere(above, 0.5f, Vector3.Down, out var ball, 10));
            Assert.True(Probe.Capsule(above, above + Vector3.Up, 0.25f, Vector3.Down, out var pill, 10));

            // From y = 5 down to y = 1 the ray travels 4. The sphere touches 0.5 earlier at 3.5,
            // and the capsule, measured from its lower end, 0.25 earlier at 3.75.
            Near.Equal(new Vector3(4, 3.5f, 3.75f), new Vector3(ray.Distance, ball.Distance, pill.Distance), 0.003f);
            Assert.All([ray, ball, pill], hit => Near.Equal(origin + Vector3.Up, hit.Point, 0.01f));
            Assert.All([ray, ball, pill], hit => Near.Equal(Vector3.Up, hit.Normal, 0.01f));
            // A reach of 3.9 ends just short of the surface at 4.
            Assert.False(Probe.Ray(above, Vector3.Down, out _, 3.9f));
            Assert.False(Probe.Ray(above, Vector3.Up, out _));
            // The next shape takes the same place, so this one has to be out of the way or it
            // would answer for both.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void A_probe_that_starts_inside_passes_through_but_the_list_of_all_hits_has_it_at_distance_zero()
    {
        using var host = HeadlessHost.Start();
        // The far block is built before the near one, so the order of the hits can't come from the
        // order of creation.
        var far = Solids.Block(new(6, 0, 0), Vector3.One);
        var around = Solids.Block(default, Vector3.One);
        var near = Solids.Block(new(3, 0, 0), Vector3.One);
        List<Hit> hits = [];

        Assert.True(Probe.Ray(default, Vector3.Right, out var ray));
        Assert.True(Probe.Sphere(default, 0.2f, Vector3.Right, out var ball, 10));
        Assert.Equal([near, near], [ray.Collider, ball.Collider]);

        Probe.RayAll(default, Vector3.Right, hits);
        Assert.Equal([around, near, far], hits.Select(hit => hit.Collider));
        // The list still holds the three hits of the ray. Exactly three are expected afterwards,
        // so a query replaces what is in the list.
        Probe.SphereAll(default, 0.2f, Vector3.Right, hits, 10);
        // The near faces are at 2.5 and 5.5, and the sphere's radius of 0.2 brings them to 2.3 and
        // 5.3. The block around the start counts as 0.
        Assert.Equal([0, 2.3, 5.3], hits.Select(hit => Math.Round(hit.Distance, 2)));
    }

    [Fact]
    public void Queries_go_by_layers_and_count_triggers_unless_told_not_to()
    {
        using var host = HeadlessHost.Start();
        var hidden = Solids.Block(new(2, 0, 0), Vector3.One, layer: LayerSet.IgnoreRaycastLayer);
        var trigger = Solids.Block(new(4, 0, 0), Vector3.One);
        var solid = Solids.Block(new(6, 0, 0), Vector3.One, layer: 9);
        trigger.IsTrigger = true;

        // Along the line stand the hidden block at 2, the trigger at 4 and the solid at 6. Without
        // a layer set the hidden one is skipped, and naming all layers brings it back.
        Assert.Same(trigger, First(null, Triggers.Count));
        Assert.Same(solid, First(null, Triggers.Ignore));
        Assert.Same(hidden, First(LayerSet.All, Triggers.Count));
        Assert.Same(solid, First(LayerSet.Of(9), Triggers.Count));

        // A miss gives null, which fails the comparison in the caller.
        static Collider First(LayerSet? layers, Triggers triggers) =>
            Probe.Line(default, new(9, 0, 0), out var hit, layers, triggers) ? hit.Collider : null!;
    }

    [Fact]
    public void Overlaps_test_the_true_shapes_and_not_their_boxes()
    {
        using var host = HeadlessHost.Start();
        Solids.Block(default, new(2, 2, 2), new(0, 45, 0));
        // Turned by 45 degrees, the block shows a flat face to this point. The point is 1.70 from
        // the centre and the face 1, which leaves a gap of 0.70, yet the upright box around the
        // block reaches 1.41 on each axis and would contain the point.
        var corner = new Vector3(1.2f, 0, 1.2f);

        Assert.False(Overlap.AnyInSphere(corner, 0.6f));
        Assert.True(Overlap.AnyInSphere(corner, 0.8f));
        Assert.False(Overlap.AnyInCapsule(corner, corner + Vector3.Up, 0.6f));
        Assert.True(Overlap.AnyInCapsule(corner, default, 0.1f));
        // The 0.6 counts as half a side. Turned with the block, the box reaches 0.6 towards it and
        // falls short of 0.70; unturned, its corner reaches 0.85 and touches.
        Assert.False(Overlap.AnyInBox(corner, new(0.6f), Quaternion.FromYaw(45)));
        Assert.True(Overlap.AnyInBox(corner, new(0.6f), Quaternion.Identity));
    }

    [Fact]
    public void A_query_sees_what_was_moved_turned_reparented_or_switched_off_a_moment_ago()
    {
        using var host = HeadlessHost.Start();
        var tile = new SceneObject("Tile").Add<SlidingGround>().Transform;
        var group = tile.Object.AddChild("Group").Transform;
        var block = Solids.Block(new(5, 0, 0), Vector3.One, parent: group);
        AssertAt(new(5, 0, 0));

        tile.Position = new(-300, 0, 0);
        AssertAt(new(-295, 0, 0));
        group.LocalPosition = new(0, 3, 0);
        AssertAt(new(-295, 3, 0));
        // Half a turn takes the block's offset from (5, 3, 0) to (-5, 3, 0), so it lands at -300 -
        // 5 = -305.
        tile.Rotation = Quaternion.FromYaw(180);
        AssertAt(new(-305, 3, 0));
        // Leaving the parent keeps the place in the world, so moving the tile afterwards must not
        // move the block.
        group.SetParent(null);
        tile.Position = default;
        AssertAt(new(-305, 3, 0));

        group.Object.SetActive(false);
        Assert.False(Overlap.AnyInSphere(default, 1000));

        void AssertAt(Vector3 place) => Assert.Same(block, Overlap.NearestInSphere(place, 0.1f));
    }

    [Fact]
    public void Queries_and_moves_allocate_nothing()
    {
        using var host = HeadlessHost.Start();
        Solids.Floor();
        Solids.Ramp(default, 30, 2);
        var walker = Solids.Walker(new(-1, 0.02f, 0));
        List<Hit> hits = [];
        // The first round lets the code be compiled and the buffers and the hit list grow, so that
        // the second measures the steady state.
        Work();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Work();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Work()
        {
            for (var i = 0; i < 100; i++)
            {
                // Fifty moves forward and fifty back bring the walker up the ramp and down again,
                // so both rounds cover much the same ground.
                walker.Move(new(i < 50 ? 0.05f : -0.05f, -0.08f, 0));
                Probe.Ray(new(1, 5, 0), Vector3.Down, out _);
                Probe.SphereAll(new(1, 5, 0), 0.3f, Vector3.Down, hits, 10);
                Overlap.AnyInBox(default, Vector3.One, Quaternion.Identity);
            }
        }
    }
}
