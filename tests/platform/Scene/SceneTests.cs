/*
 * Checks the life of scene objects and components: the order of their hooks, templates, failures,
 * parents, smooth drawing, idle frames and angles. Recorder writes a word for each hook it
 * receives, so a test can compare the whole course of events as one string. Failing throws in its
 * frame, and Sliding moves at a known speed in physics steps. Hooks for frames come while the host
 * steps, whereas creating and enabling happen at once.
 */
using Ventra.Assets;

namespace Norvik.Tests.Platform.Scene;

public class SceneTests
{
    [Fact]
    public void Hooks_run_in_order_from_creation_to_destruction()
    {
        using var host = HeadlessHost.Start();
        var recorder = new SceneObject("a").Add<Recorder>();

        host.Step();
        recorder.Object.Destroy();
        // Destroying is put off. The object still exists here and gets one more full frame before
        // it is disabled and destroyed.
        Assert.True(recorder.Exists());
        host.Step(2);

        Assert.Equal("create enable first frame after step frame after disable destroy", recorder.History);
        Assert.False(recorder.Exists());
    }

    [Fact]
    public void A_disabled_component_is_created_but_starts_only_once_enabled()
    {
        using var host = HeadlessHost.Start();
        // Enabled is set before the component is added, so adding it runs the create hook and
        // leaves out the enable hook.
        var recorder = new SceneObject("a").Add(new Recorder { Enabled = false });
        host.Step(5);
        Assert.Equal("create", recorder.History);

        // Each switch calls its hook, but the first-frame hook waits for the next step and runs
        // once, however often the component was toggled before.
        recorder.Enabled = true;
        recorder.Enabled = false;
        recorder.Enabled = true;
        host.Step();

        Assert.Equal("create enable disable enable first step frame after", recorder.History);
    }

    [Fact]
    public void A_template_is_wired_and_placed_before_any_hook_and_its_dormant_copy_never_runs()
    {
        using var host = HeadlessHost.Start();
        Vector3? seen = null;
        var template = new Template("t", root =>
        {
            var recorder = root.Add<Recorder>();
            var child = root.AddChild("child", Vector3.Up);
            // The hook reads the child's place in the world, so it sees (3, 1, 0) only if the
            // child is attached and the copy placed before creation is announced.
            recorder.Created = () => seen = child.Transform.Position;
        });
        AssetRegistry.AddTemplates("Things", template);

        var dormant = AssetRegistry.Load<Recorder>("Things/t")!;
        var copy = dormant.Instantiate(position: new(3, 0, 0));
        host.Step();

        Assert.Equal(new Vector3(3, 1, 0), seen);
        Assert.Equal("", dormant.History);
        // Even a search that includes inactive objects must return the copy alone, and not the
        // dormant one it was made from.
        Assert.Equal([copy], Stage.FindAll<Recorder>(includeInactive: true));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = HeadlessHost.Start();
        var holder = new SceneObject("a");
        // The failing component is added ahead of the recorder on the same object, so its
        // exception must not cost the recorder its frame.
        holder.Add<Failing>();
        var recorder = holder.Add<Recorder>();

        // Exactly one error may be logged for the step, and it has to carry the message of the
        // exception.
        Assert.Contains("broken", Assert.Single(host.StepExpectingErrors()));
        Assert.EndsWith("frame after", recorder.History);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_follows_the_new_parent()
    {
        using var host = HeadlessHost.Start();
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new(10, 0, 0), Quaternion.FromYaw(90));
        parent.LocalScale = new(2);
        var child = new SceneObject("child").Transform;
        child.Position = new(14, 0, 0);

        child.SetParent(parent);
        // The child is 4 away from the parent along x. The parent's quarter turn makes that its
        // own z axis, and its scale of 2 halves the distance to 2.
        Near.Equal(new(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.Forward, child.Forward);
        // The scale in the world stays 1 although the parent's is 2, so the child's local scale
        // has to make up for it.
        Near.Equal(Vector3.One, child.Scale);

        parent.Position += Vector3.Up;
        // The child's place still follows a parent that is switched off, while its own activity
        // goes with it.
        parent.Object.SetActive(false);
        Near.Equal(new(14, 1, 0), child.Position);
        Assert.False(child.Object.IsActive);
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_at_an_even_pace()
    {
        using var host = HeadlessHost.Start();
        var ground = new SceneObject("ground").Add<Sliding>().Transform;
        ground.Interpolated = true;
        // The tree has no interpolation of its own, so it must take the smooth motion from the
        // ground above it.
        var tree = ground.Object.AddChild("tree").Transform;
        host.Step(5);

        for (int frame = 0; frame < 20; frame++)
        {
            var before = tree.DrawPosition;
            host.Step();
            // Physics steps need not fall evenly on frames, so the drawn position has to advance
            // by speed times frame time, whatever number of steps a frame held.
            Near.Equal(Sliding.Velocity * HeadlessHost.FrameSeconds, tree.DrawPosition - before);
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var host = HeadlessHost.Start();
        new SceneObject("ground").Add<Sliding>().Transform.Interpolated = true;
        // The tween runs back and forth without end, so it is still at work throughout the
        // measured frames.
        new SceneObject("pulse").Transform.TweenScale(new(2), 1).BackAndForth();
        // Lets first-frame work and one-time allocations pass before the count begins.
        host.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(340, 0, 10)]
    [InlineData(90, 45, 0)]
    public void Angles_come_back_from_a_rotation(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromAngles(pitch, yaw, roll);

        Near.Equal(new(pitch, yaw, roll), rotation.Angles, 0.05f);
        // Forward and up together fix a rotation, so building it again from the two must give the
        // same one within rounding.
        Assert.True(Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up).AngleTo(rotation) < 0.1f);
    }

    private sealed class Recorder : SceneComponent
    {
        private readonly List<string> calls = [];

        public Action? Created { get; set; }
        public string History => string.Join(' ', calls);

        protected override void OnCreate()
        {
            calls.Add("create");
            // Called after the word is noted, so a test can look at the scene from inside the
            // create hook. It may be left unset.
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAfterFrame() => calls.Add("after");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Failing : SceneComponent
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Moves in physics steps and not in frames, which makes the drawn motion jerky unless it is
    /// interpolated.
    /// </summary>
    private sealed class Sliding : SceneComponent
    {
        public static readonly Vector3 Velocity = new(-6, 0, 0);

        protected override void OnPhysicsStep() => Transform.Position += Velocity * Clock.Delta;
    }
}
