/*
 * Queues spheres, capsules and labels for debugging and draws them whenever DebugShapes raises its
 * Drawing event. Each mark carries its remaining time; Draw takes it out of its queue, shows it
 * and puts it back while time is left. The component listens only while enabled, so marks queued
 * while it is disabled wait, with their time standing still.
 */
namespace Norvik.Character;

/// <summary>Shows the probes of the climbing abilities for a while. It records nothing unless <see cref="DebugShapes"/> are on.</summary>
public sealed class CastDebug : SceneComponent
{
    private readonly Queue<Mark> sphereGizmosQueue = [];
    private readonly Queue<Mark> capsuleGizmosQueue = [];
    private readonly Queue<Mark> labelGizmos = [];

    /// <summary>A duration of 0 shows it for one frame.</summary>
    public void DrawSphere(Vector3 center, float radius, Colour color, float duration = 0)
    {
        if (DebugShapes.Enabled)
        {
            sphereGizmosQueue.Enqueue(new Sphere(center, radius, color) { remainingTime = duration });
        }
    }

    public void DrawCapsule(Vector3 p1, Vector3 p2, float radius, Colour color, float duration = 0)
    {
        if (DebugShapes.Enabled)
        {
            capsuleGizmosQueue.Enqueue(new Capsule(p1, p2, radius, color) { remainingTime = duration });
        }
    }

    public void DrawLabel(string text, Vector3 position, Colour color, float duration = 0)
    {
        if (DebugShapes.Enabled)
        {
            labelGizmos.Enqueue(new Label(text, position, color) { remainingTime = duration });
        }
    }

    protected override void OnEnable() => DebugShapes.Drawing += DrawAll;

    protected override void OnDisable() => DebugShapes.Drawing -= DrawAll;

    private static void Draw(Queue<Mark> marks)
    {
        // The count is taken before the loop, because marks put back at the end would otherwise be
        // drawn again in the same pass.
        for (var left = marks.Count; left > 0; left--)
        {
            var mark = marks.Dequeue();
            mark.Draw();
            // Tested after drawing, so even a duration of 0 is shown once. At 0.02 seconds a
            // frame, a duration of 0.05 is drawn four times: with 0.05, 0.03, 0.01 and then -0.01
            // left.
            if (mark.remainingTime > 0)
            {
                mark.remainingTime -= Clock.Delta;
                marks.Enqueue(mark);
            }
        }
    }

    private void DrawAll()
    {
        Draw(sphereGizmosQueue);
        Draw(capsuleGizmosQueue);
        Draw(labelGizmos);
    }

    private abstract class Mark
    {
        public float remainingTime;

        public abstract void Draw();
    }

    private sealed class Sphere(Vector3 center, float radius, Colour color) : Mark
    {
        public override void Draw() => DebugShapes.Sphere(center, radius, color);
    }

    private sealed class Capsule(Vector3 bot, Vector3 top, float radius, Colour color) : Mark
    {
        /// <summary>
        /// These offsets are horizontal, so the four joining lines lie on the surface of a capsule
        /// that stands upright.
        /// </summary>
        private static readonly Vector3[] Sides = [Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back];

        public override void Draw()
        {
            DebugShapes.Sphere(bot, radius, color);
            DebugShapes.Sphere(top, radius, color);
            foreach (var side in Sides)
            {
                DebugShapes.Line(bot + (side * radius), top + (side * radius), color);
            }
        }
    }

    private sealed class Label(string label, Vector3 center, Colour color) : Mark
    {
        public override void Draw() => DebugShapes.Text(label, center, color);
    }
}
