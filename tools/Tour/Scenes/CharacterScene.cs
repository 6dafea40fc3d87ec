/*
 * Photographs the survivor in still close-ups, then lays out each move as ten frames on one sheet.
 * Play keeps the stage and the animator in fields that the other methods share, so both are set
 * before any of those run. ShowMove picks a state and its parameters and hands over to ShowStrip,
 * which steps the animator and the camera by hand. ShowWork swaps the controller and fills the
 * right hand before it takes the same path, so it comes after the plain moves, which play on the
 * controller that the survivor came with.
 */
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Ventra.Animation;
using Ventra.Rendering;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The survivor close up, and each of his moves as a strip of frames over a floor ruled every half metre.</summary>
public sealed class CharacterScene : TourScene
{
    private const int Cells = 10, Columns = 5;

    /// <summary>
    /// Views are offsets in the survivor's own frame from a point a metre above his position, and
    /// ShowStrip turns them with him. Positive Z is ahead of him, so FromBehind has a negative Z.
    /// </summary>
    private static readonly Vector3 FromTheSide = new(5, 0.6f, 0.6f);
    private static readonly Vector3 FromAhead = new(3.2f, 0.9f, 3.9f);
    private static readonly Vector3 FromBehind = new(1.6f, 1.4f, -4.6f);

    private static readonly Quaternion IntoTheSun = Quaternion.FromYaw(180);

    private TourStage stage = null!;
    private Animator animator = null!;

    public override void Play(TourStage stage)
    {
        this.stage = stage;
        stage.Ground();
        animator = Survivor.AddTo(new SceneObject("Survivor"));
        // The close-ups come before the floor is ruled, which keeps its lines out of them.
        ShowCloseUps();

        RuleTheFloor();
        stage.Resize(380, 440);
        ShowMove("idle", "Grounded", 9, FromAhead);
        ShowMove("walk", "Grounded", 0.82f, FromTheSide, new(0, 0, 2));
        ShowMove("run", "Grounded", 0.68f, FromTheSide, new(0, 0, 3.6f));
        ShowMove("run-behind", "Grounded", 0.68f, FromBehind, new(0, 0, 3.6f));
        ShowMove("sprint", "Grounded", 0.6f, FromTheSide, new(0, 0, 5.3f));
        ShowMove("strafe", "Strafe", 0.66f, FromBehind, new(1, 0, 0));
        ShowMove("squat", "Crouch", 2.6f, FromAhead);
        ShowMove("crouch", "Crouch", 0.6f, FromTheSide, new(0, 0, 3));
        ShowMove("crawl-start", "Stand to Crawl", 0.8f, FromTheSide);
        ShowMove("crawl", "Crawl", 0.6f, new(4, 2.2f, 2), new(0, 0, 2));
        ShowMove("crawl-end", "Crawl to Stand", 0.8f, FromAhead);
        ShowMove("roll", "Roll", 0.75f, FromTheSide, new(0, 0, 7));
        ShowMove("jump", "Air.Jump", 0.75f, FromTheSide);
        ShowMove("fall", "Air.Falling", 0.9f, FromAhead);
        ShowMove("land", "Air.Land", 0.45f, FromAhead);
        ShowMove("hard-land", "Air.Hard Land", 1.2f, FromAhead);
        ShowWork("take", WorkMoves.Take, PlayerMotions.Controller, null);
        ShowWork("axe", WorkMoves.UseTool, ToolMotions.Axe, Tool(0.58f, new(0, 0.5f, 0.06f), new(0.03f, 0.13f, 0.18f)));
        ShowWork("pickaxe", WorkMoves.UseTool, ToolMotions.Pickaxe, Tool(0.58f, new(0, 0.54f, 0), new(0.04f, 0.04f, 0.5f)));
        ShowWork("shovel", WorkMoves.UseTool, ToolMotions.Shovel, Tool(0.7f, new(0, 0.82f, 0), new(0.2f, 0.26f, 0.02f)));
    }

    /// <summary>A shaft and a head, enough to show which way a tool points.</summary>
    private static Mesh Tool(float length, Vector3 head, Vector3 headSize) =>
        new MeshBuilder().Cylinder(new(0, -0.16f, 0), new(0, length, 0), 0.018f, Palette.Plank).Box(head, headSize, Palette.Steel).Build();

    private static void RuleTheFloor()
    {
        var lines = new MeshBuilder();
        // Half a metre is exact in a float, so the loop does reach 8 and gives 33 lines each way.
        for (float at = -8; at <= 8; at += 0.5f)
        {
            lines.Box(new(0, 0, at), new(16, 0.004f, 0.015f), Palette.Dirt).Box(new(at, 0, 0), new(0.015f, 0.004f, 16), Palette.Dirt);
        }

        new SceneObject("Lines").AddModel(lines.Build()).CastsShadow = false;
    }

    private void ShowCloseUps()
    {
        stage.Resize(480, 860);
        // The yaws come to 25, 115, 205 and 295, so no picture of the body is square on.
        stage.Sheet("model", 4, cell => Turn(cell * 90 + 25, new(0, 0.92f, 0), 4.2f));
        stage.Resize(480, 480);
        stage.Sheet("head", 4, cell => Turn(cell * 55, new(0, 1.6f, 0), 1.2f));

        void Turn(float yaw, Vector3 at, float distance)
        {
            animator.Transform.Rotation = Quaternion.FromYaw(180 - yaw);
            stage.Look(at + new Vector3(0, 0.1f, -1) * distance, at, 28);
            stage.Frames();
        }
    }

    private void ShowMove(string name, string state, float seconds, Vector3 view, Vector3 velocity = default)
    {
        animator.CrossFade(state, 0);
        animator.SetFloat("Speed", velocity.Length());
        animator.SetFloat("Horizontal", velocity.X);
        ShowStrip(name, seconds, view, velocity);
    }

    private void ShowWork(string name, string trigger, MotionController controller, Mesh? tool)
    {
        var socket = HumanRig.Socket(animator, Side.Right).Object;
        socket.Add(new MeshView { Mesh = tool });
        animator.Controller = controller;
        // Set before the strip first advances the animator, so that the work unfolds within the
        // pictured second.
        animator.SetTrigger(trigger);
        ShowMove(name, "Grounded", 1, FromAhead);
        socket.Destroy();
        stage.Seconds(1);
    }

    private void ShowStrip(string name, float seconds, Vector3 view, Vector3 velocity)
    {
        animator.Transform.SetPose(Vector3.Zero, IntoTheSun);
        stage.Sheet(name, Cells, Arrange, Columns);

        void Arrange(int cell)
        {
            // The first cell shows the start and the last stops one step short of the end, so a
            // looping move does not show its first pose twice: a walk of 0.82 s goes in steps of
            // 0.082 and ends at 0.738.
            float step = cell == 0 ? 0 : seconds / Cells;
            // The velocity is in his own frame, and the half turn makes 2 ahead into -2 along Z,
            // or 0.164 m a cell. As the camera keeps pace, his progress shows against the floor
            // lines.
            animator.Transform.Position += IntoTheSun * velocity * step;
            animator.Advance(step);
            var at = animator.Transform.Position + new Vector3(0, 1, 0);
            stage.Look(at + IntoTheSun * view, at, 28);
        }
    }
}
