/*
 * Drives the animator through small hand-built controllers and reads the result from its bones,
 * parameters and transform. Most clips come from At, which holds all bones at one height, so a
 * bone's height tells which clip is playing and with what weight. Spawn puts the controller on a
 * new figure and builds the bones of Rig, after which the host advances time. Listener stands on
 * the same object where a test needs clip events or a goal for the hand.
 */
using Norvik.Tools.Driving;
using Ventra.Animation;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Positions are measured from the figure's origin, not from the parent: the right arm hangs
    /// from (1, 0, 0) in two parts, each one unit long, which gives it a reach of two.
    /// </summary>
    private static readonly Skeleton Rig = new(
    [
        new("Hips", null, Vector3.Zero),
        new("LeftUpperArm", "Hips", new(-1, 0, 0)),
        new("RightUpperArm", "Hips", new(1, 0, 0)),
        new("RightLowerArm", "RightUpperArm", new(1, -1, 0)),
        new("RightHand", "RightLowerArm", new(1, -2, 0)),
    ]);

    [Fact]
    public void A_cross_fade_takes_its_time_and_an_interruption_does_not_jump()
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController();
        controller.Base.Add("Low", At(0));
        controller.Base.Add("Air.High", At(1));
        var animator = Spawn(controller);

        // A state is found by its short name as well as by its full path, Air.High.
        animator.CrossFade("High", 0.5f);
        Assert.True(animator.IsFading());
        host.Run(0.25f);
        Assert.Equal(0.5f, Height(animator), 0.01f);
        for (int i = 0; i < 6; i++)
        {
            float before = Height(animator);
            // Each step turns the fade round before it is finished. The new fade has to start from
            // the blended pose of that moment; starting from a whole state would make the height
            // leap.
            animator.CrossFade(i % 2 == 0 ? "Low" : "Air.High", 0.5f);
            host.Step();
            Assert.Equal(before, Height(animator), 0.01f);
        }

        host.Run(3);
        Assert.False(animator.IsFading());
        Assert.Equal(1, Height(animator), 1e-4f);
        Assert.True(animator.CurrentState().IsNamed("Air.High"));
        // The clip lasts one second and does not loop, so after three seconds its phase rests at
        // the end instead of wrapping to the start.
        Assert.InRange(animator.CurrentState().Phase, 0.99f, 1);
    }

    [Fact]
    public void A_trigger_plays_a_masked_layer_once_and_an_override_keeps_its_place()
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController().Declare("Wave", "Whole");
        controller.Base.Add("Idle", At(0));
        // The mask limits the layer to the right arm; the parameter Whole sets how strongly it
        // also acts on the other bones.
        var layer = controller.AddLayer("Arm", Rig.MaskFrom("RightUpperArm")).BeyondMaskBy("Whole");
        layer.Add("Empty").To("Wave", 0, When.Triggered("Wave"));
        layer.Add("Wave", At(1, name: "Wave")).Then("Empty", 0);
        var animator = Spawn(controller);

        animator.SetTrigger("Wave");
        host.Run(0.5f);
        Assert.Equal((0, 1), (Height(animator), Height(animator, BodyBone.RightUpperArm)));

        // The override finds its clip by the name Wave and swaps it in the middle of playing.
        animator.Controller = controller.Overriding(("Wave", At(2)));
        animator.SetFloat("Whole", 0.5f);
        host.Step();
        // The hips lie outside the mask and get half of the new clip: 0.5 times 2 is 1. The arm
        // gets the full 2.
        Assert.Equal((1, 2), (Height(animator), Height(animator, BodyBone.RightUpperArm)));

        // Half a second had been played before the swap, so 0.6 more passes the end of the clip.
        // Had the swap started it afresh, the arm would still be raised. The trigger is used up,
        // so the wave does not begin again.
        host.Run(0.6f);
        Assert.Equal(0, Height(animator, BodyBone.RightUpperArm));
    }

    /// <summary>
    /// At x = 5 the blend stops at its outermost clip. At y = 0.5 the inner blend gives 4, halfway
    /// between 3 and 5, and the outer one takes half of that, which is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0, 0.25f)]
    [InlineData(5, 0, 1)]
    [InlineData(0, 0.5f, 2)]
    public void Blends_follow_their_parameters(float x, float y, float height)
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController().Declare("X", x).Declare("Y", y);
        var ahead = new LineBlend("Y", (0, At(3)), (1, At(5)));
        controller.Base.Add("Blend", new PlaneBlend("X", "Y", (0, 0, At(0)), (1, 0, At(1)), (0, 1, ahead)));
        var animator = Spawn(controller);

        host.Step();

        Assert.Equal(height, Height(animator), 1e-4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_looping_event_is_raised_once_a_lap_with_its_clips_weight_whatever_idle_it_is_blended_with(float direction)
    {
        using var host = HeadlessHost.Start();
        // An idle that keeps its own pace does not stretch the common lap. Weighted in, its nine
        // seconds would make a lap of 0.25 * 9 + 0.75 * 0.5 = 2.625 seconds, and two seconds would
        // not complete even one.
        var idle = new Clip("Idle", Rig, 9, [Rig.RestPose.ToArray()]) { Loops = true, KeepsOwnPace = true };
        var walk = new Clip("Walk", Rig, 0.5f, [Rig.RestPose.ToArray()]) { Loops = true, Events = [new("OnStep", 0.3f)] };
        var controller = new MotionController().Declare("Speed", 0.75f);
        controller.Base.Add("Ground", new LineBlend("Speed", (0, idle), (1, walk))).AtSpeed(direction);
        var listener = Spawn(controller).Object.Add<Listener>();

        host.Run(2);

        // Two seconds hold four laps of half a second, forwards or backwards, and each event
        // carries the walk's weight of 0.75.
        Assert.Equal([0.75f, 0.75f, 0.75f, 0.75f], listener.Steps);
    }

    [Fact]
    public void Mirroring_exchanges_the_sides_of_pose_curves_and_root_motion()
    {
        using var host = HeadlessHost.Start();
        var pose = Rig.RestPose.ToArray();
        pose[Rig.IndexOf("RightUpperArm")].Position += Vector3.Up;
        var controller = new MotionController().Declare("Mirror", 1).Declare("LeftHand", "RightHand");
        controller.Base.Add("Hop", new Clip("Hop", Rig, 1, [pose])
        {
            Loops = true,
            RootPath = [BonePose.Identity, new(new(2, 0, 1), Quaternion.Identity)],
            Curves = [new("RightHand", [0, 1])],
        }).Mirrored("Mirror");
        var animator = Spawn(controller);

        host.Run(2.5f);

        // Only the right arm is raised in the clip, so the height must turn up on the left.
        Assert.Equal(1, Height(animator, BodyBone.LeftUpperArm));
        // After two and a half laps the curve is halfway from 0 to 1, and its value goes to the
        // parameter of the other hand.
        Assert.Equal(0.5f, animator.GetFloat("LeftHand"), 1e-3f);
        Assert.Equal(0, animator.GetFloat("RightHand"));
        // Each lap moves the figure by (2, 0, 1). Mirrored, x changes its sign, and 2.5 laps add
        // up to (-5, 0, 2.5).
        Near.Equal(new(-5, 0, 2.5f), animator.Transform.Position);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(Limb.RightHand, 0)]
    public void A_matched_part_arrives_at_its_target(Limb? part, float rotationWeight)
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController();
        BonePose top = new(new(0, 1, 1), Quaternion.FromYaw(30));
        // The path has its keys at the start, middle and end, so the figure's own movement is over
        // halfway through the clip.
        controller.Base.Add("Climb", new Clip("Climb", Rig, 1, [Rig.RestPose.ToArray()]) { RootPath = [BonePose.Identity, top, top] });
        var animator = Spawn(controller);
        animator.Transform.Rotation = Quaternion.FromYaw(70);

        // The match works from 0.2 to 0.7 of the one second clip: it is still active at 0.6 and
        // finished at 0.8. Without a part, the figure itself is brought to the target.
        animator.Match(new TargetMatch(part, new(3, 2, 1), Quaternion.FromYaw(180), Vector3.One, rotationWeight, 0.2f, 0.7f));
        host.Run(0.6f);
        Assert.True(animator.IsMatching);
        host.Run(0.2f);

        Assert.False(animator.IsMatching);
        Near.Equal(new(3, 2, 1), (part is null ? animator.Transform : animator.GetBone(BodyBone.RightHand)!).Position);
        // With no weight on rotation the clip's own turn remains: 70 degrees at the start plus 30
        // from the path make 100.
        Near.Equal(Quaternion.FromYaw(part is null ? 180 : 100) * Vector3.Forward, animator.Transform.Forward);
    }

    /// <summary>
    /// The hand rests at (1, -2, 0). Half weight takes it halfway to (1, 0, 1), which is (1, -1,
    /// 0.5). A goal at x = 9 is out of reach, so the arm stretches two units from the shoulder and
    /// ends at x = 3.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, 1, -1, 1)]
    [InlineData(1, 0, 1, 0.5f, 1, -1, 0.5f)]
    [InlineData(9, 0, 0, 1, 3, 0, 0)]
    public void A_hand_goes_as_far_towards_its_goal_as_weight_and_reach_allow(
        float x, float y, float z, float weight, float reachedX, float reachedY, float reachedZ)
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController();
        controller.Base.Add("Idle", At(0));
        var animator = Spawn(controller);
        // The figure is moved and turned so that a mix-up of world and local space would show.
        animator.Transform.SetPose(new(5, 1, 2), Quaternion.FromYaw(40));
        animator.Object.Add(new Listener { Goal = animator.Transform.PointToWorld(new(x, y, z)), Weight = weight });

        host.Step(2);

        var hand = animator.GetBone(BodyBone.RightHand)!;
        Near.Equal(new(reachedX, reachedY, reachedZ), animator.Transform.PointToLocal(hand.Position), 0.01f);
    }

    [Fact]
    public void Far_from_the_camera_states_go_on_unposed_and_a_disabled_animator_waits()
    {
        using var host = HeadlessHost.Start();
        var controller = new MotionController();
        controller.Base.Add("High", At(1));
        var animator = Spawn(controller);
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(500, 0, 0);

        host.Run(0.5f);
        animator.Enabled = false;
        host.Run(0.3f);

        // The bones keep their rest height although the state High has been playing.
        Assert.Equal(0, Height(animator));
        // Only the half second before the animator was disabled counts.
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, 1e-3f);
    }

    /// <summary>A second of stillness with every bone raised to a height above its rest.</summary>
    private static Clip At(float height, string name = "Still") =>
        new(name, Rig, 1, [[.. Rig.RestPose.ToArray().Select(bone => bone with { Position = bone.Position + Vector3.Up * height })]]);

    /// <summary>
    /// Reads the height relative to the parent, so a raised parent adds nothing. It equals the
    /// clip's height for bones that rest level with their parent, as the hips and upper arms do.
    /// </summary>
    private static float Height(Animator animator, BodyBone bone = BodyBone.Hips) => animator.GetBone(bone)!.LocalPosition.Y;

    private static Animator Spawn(MotionController controller)
    {
        // MovesItself lets the clips' root path move the figure, which the mirroring and matching
        // tests measure.
        var animator = new SceneObject("Figure").Add(new Animator { Controller = controller, MovesItself = true });
        animator.BuildBones(Rig, animator.Transform);
        return animator;
    }

    private sealed class Listener : SceneComponent
    {
        public List<float> Steps { get; } = [];

        public Vector3 Goal { get; init; }

        public float Weight { get; init; }

        /// <summary>
        /// Called through the event's name, so the method and the event in the walk clip must be
        /// renamed together.
        /// </summary>
        public void OnStep(ClipEvent step) => Steps.Add(step.Weight);

        /// <summary>
        /// Sets the goal again in each pass. Weight is zero unless a test gives one, which leaves
        /// the hand to the clip.
        /// </summary>
        protected override void OnIKPass()
        {
            var goal = Require<Animator>().Goal(Limb.RightHand);
            (goal.Position, goal.PositionWeight) = (Goal, Weight);
        }
    }
}
