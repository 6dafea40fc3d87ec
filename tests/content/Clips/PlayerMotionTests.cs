/*
 * Checks character animation by its results: where bones end up, how often a tool strikes, and
 * what playback allocates. Most tests start a headless host, put an animator on a new object, set
 * its state or controller, and step frames before reading bones or the transform. Disposing the
 * host ends each test's world. The paw test needs no host, as it solves a pose directly on a
 * skeleton.
 */
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Norvik.Tools.Driving;
using Ventra.Animation;

namespace Norvik.Tests.Content.Clips;

public class PlayerMotionTests
{
    /// <summary>
    /// The direction (x, z) has length 1, diagonals included, so that speed alone sets how far the
    /// body moves.
    /// </summary>
    [Theory]
    [InlineData("Grounded", 2, 0, 1)]
    [InlineData("Grounded", 3.6f, 0, 1)]
    [InlineData("Grounded", 5.3f, 0, 1)]
    [InlineData("Crouch", 3, 0, 1)]
    [InlineData("Crawl", 2, 0, 1)]
    [InlineData("Strafe", 1, 1, 0)]
    [InlineData("Strafe", 1, -0.7071f, -0.7071f)]
    public void A_foot_on_the_ground_stays_put_under_a_moving_body(string state, float speed, float x, float z)
    {
        using var host = HeadlessHost.Start();
        var animator = Survivor.AddTo(new SceneObject("Player"));
        animator.CrossFade(state, 0);
        animator.SetFloat("Speed", speed);
        animator.SetFloat("Horizontal", x);
        animator.SetFloat("Vertical", z);
        var toes = animator.GetBone(BodyBone.LeftToes)!;
        // Poses the skeleton once, so that the first position compared already belongs to the
        // chosen state.
        host.Step();

        int plantedFrames = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            var before = toes.Position;
            animator.Transform.Position += new Vector3(x, 0, z) * speed * HeadlessHost.FrameSeconds;
            host.Step();
            Assert.True(toes.Position.Y > HumanRig.BallOfFoot.Y - 0.005f, $"The toes are under the ground at {toes.Position}.");
            // Both ends of the frame must be at ground height, which leaves out frames where the
            // foot lands or lifts.
            if (MathF.Max(before.Y, toes.Position.Y) < HumanRig.BallOfFoot.Y + 0.001f)
            {
                plantedFrames++;
                // The slip allowed is a tenth of the body's own movement in the frame, so a foot
                // carried along with the body fails.
                Near.Equal(before, toes.Position, 0.1f * speed * HeadlessHost.FrameSeconds);
            }
        }

        // Without this, a foot that never came down would pass with nothing compared.
        Assert.True(plantedFrames > 10, $"The foot was planted for only {plantedFrames} frames.");
    }

    [Fact]
    public void Every_tool_strikes_once_for_each_use_and_then_lets_go_of_the_arms()
    {
        using var host = HeadlessHost.Start();
        var animator = Survivor.AddTo(new SceneObject("Player"));
        var counter = animator.Object.Add<StrikeCounter>();

        foreach (var tool in new[] { ToolMotions.Axe, ToolMotions.Pickaxe, ToolMotions.Shovel })
        {
            counter.Strikes = 0;
            animator.Controller = tool;
            animator.SetTrigger("UseTool");
            host.RunUntil(() => counter.Strikes == 1);
            // Asked for as soon as the first strike lands, without waiting for the motion to
            // finish.
            animator.SetTrigger("UseTool");
            host.Run(3);

            Assert.Equal(2, counter.Strikes);
            // The arms are free again once layer 2 is back in its empty state.
            Assert.True(animator.CurrentState(2).IsNamed(PlayerMotions.Empty));
        }
    }

    [Fact]
    public void A_tool_at_rest_hangs_forward_and_down_where_a_bare_fist_points_ahead()
    {
        using var host = HeadlessHost.Start();
        var animator = Survivor.AddTo(new SceneObject("Player"));
        var shaft = HumanRig.Socket(animator, Side.Right);

        host.Run(1);
        Assert.True(MathF.Abs(shaft.Up.Y) < 0.3f, $"The bare fist's shaft runs along {shaft.Up}.");

        animator.Controller = ToolMotions.Axe;
        host.Run(1);
        Assert.True(shaft.Up.Y < -0.5f && shaft.Up.Z > 0.3f, $"The axe's shaft runs along {shaft.Up}.");
    }

    [Fact]
    public void A_pinned_hand_stays_on_its_ledge_while_root_motion_lifts_the_body()
    {
        using var host = HeadlessHost.Start();
        var hanging = BodyPose.Standing.Leg(Side.Both, 10, 20).HandAt(Side.Both, new(0.25f, 1.85f, 0.25f));
        var controller = new MotionController();
        // The root rises 0.6, so the hands must sink by as much relative to the body to stay at
        // height 1.85.
        var pulledUp = hanging.Shift(0, 0.6f, 0).Root(new(0, 0.6f, 0), yaw: 20);
        controller.Base.Add("Pull", ClipBuilder.Keyed("Pull", hanging).Key(1, pulledUp).Build());
        var animator = new SceneObject("Climber").AddAnimatedModel(Survivor.Mesh, HumanRig.Skeleton, controller);
        animator.MovesItself = true;

        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // The pose was given the right hand's target; the left hand's has x negated.
            Near.Equal(new(-0.25f, 1.85f, 0.25f), animator.GetBone(BodyBone.LeftHand)!.Position, 0.003f);
        }

        Near.Equal(new(0, 0.6f, 0), animator.Transform.Position);
    }

    [Fact]
    public void A_free_skeletons_paw_is_planted_and_mirrored()
    {
        var rig = new Skeleton([new("Body", null, new(0, 0.5f, 0)), .. Leg("Left", -0.1f), .. Leg("Right", 0.1f)]);
        // Planted on the right at x 0.15, so the mirrored pose must have the left paw at -0.15,
        // despite the lowered and turned body.
        var pose = new FreePose(rig).Move("Body", 0, -0.1f, 0).Turn("Body", 20, 10).Plant("RightPaw", new(0.15f, 0, 0.1f), Vector3.Back);

        var bones = pose.Mirrored.Solve().Bones;

        Near.Equal(new(-0.15f, 0, 0.1f), rig.InModelSpace(bones, rig.IndexOf("LeftPaw")).Position);
        Assert.True(rig.InModelSpace(bones, rig.IndexOf("LeftHock")).Position.Z < 0);

        static Bone[] Leg(string side, float x) =>
        [
            new(side + "Thigh", "Body", new(x, 0.5f, 0)), new(side + "Hock", side + "Thigh", new(x, 0.25f, -0.08f)),
            new(side + "Paw", side + "Hock", new(x, 0, 0)),
        ];
    }

    [Fact]
    public void Blending_fading_and_events_allocate_nothing()
    {
        using var host = HeadlessHost.Start();
        var animator = Survivor.AddTo(new SceneObject("Player"));
        animator.Object.Add<StrikeCounter>();
        animator.SetFloat("Speed", 2.7f);
        // A first round gets one-time allocations out of the way before the count is read.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            animator.SetTrigger("UseTool");
            animator.CrossFade("Grounded", 0.25f);
            for (int frame = 0; frame < 120; frame++)
            {
                // Advances the animator alone, so that the rest of a host frame is not measured.
                animator.Advance(HeadlessHost.FrameSeconds);
            }
        }
    }

    private sealed class StrikeCounter : SceneComponent
    {
        public int Strikes { get; set; }

        /// <summary>
        /// No test calls this; the count rises only when a playing motion's event reaches the
        /// animator's object.
        /// </summary>
        public void Strike() => Strikes++;
    }
}
