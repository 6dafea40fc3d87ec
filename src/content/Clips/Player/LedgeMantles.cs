using Ventra.Animation;
using static Norvik.Content.Clips.Hang;

namespace Norvik.Content.Clips;

/// <summary>Over the edge, by root motion: up from a hang onto the roof, and down from the roof into a hang.</summary>
public static class LedgeMantles
{
    /// <summary>How far beyond the edge the character stands, after climbing up and before climbing down.</summary>
    public const float StandBack = 0.55f;

    private const string HangEndState = "Hang Climb Up - End";

    private static readonly Vector3 OnTop = new(0, Top, Face + StandBack);

    /// <summary>The chin over the edge.</summary>
    private static readonly BodyPose PulledUp = Braced.Hips(0, 1.28f, 0.04f).Pelvis(14).Torso(14).Look(0)
        .Elbow(Side.Both, new(0.9f, -0.3f, -0.7f)).Root(new(0, 0.35f, 0));

    /// <summary>The weight on straight arms, the waist at the edge.</summary>
    private static readonly BodyPose Propped = PulledUp.Hips(0, Top + 0.03f, 0.15f).Pelvis(32).Torso(30).Look(20)
        .HandOn(Side.Both, new(Span + 0.04f, Top + 0.01f, Face + 0.12f), Vector3.Forward, Vector3.Down)
        .Elbow(Side.Both, new(0.5f, 0.3f, -1))
        .Leg(Side.Left, 38, 25, point: 35).Leg(Side.Right, 62, 85, spread: 20).Root(new(0, 0.9f, 0.05f));

    /// <summary>One foot up beside the hands.</summary>
    private static readonly BodyPose Stepping = Propped.Hips(-0.04f, Top + 0.36f, 0.25f).Pelvis(58, 0, 8).Torso(30).Look(25)
        .Foot(Side.Right, new(0.16f, Top, Face + 0.1f), heel: 15, yaw: 15).Knee(Side.Right, new(0.6f, 0.6f, 1))
        .Leg(Side.Left, 55, 45, point: 35).Root(new(0, 1.4f, 0.2f));

    private static readonly BodyPose Rising = Stepping.Hips(0, Top + 0.66f, Face + 0.25f).Pelvis(34).Torso(18).Look(12)
        .Arm(Side.Both, swing: 32, elbow: 40, spread: 18).Leg(Side.Left, 72, 105).Root(new(0, Top, Face + 0.25f));

    internal static void AddTo(MotionLayer layer)
    {
        var dangling = PulledUp.Shift(0, 0, 0.06f).Dangling(26);
        var stepped = PulledUp.Footing(Side.Left, -0.16f, 0.62f).Footing(Side.Right, 0.16f, 0.9f);
        layer.Add("Climb.Climb up", OverTheEdge(ClipBuilder.Keyed("Climb Up", Braced).Key(0.26f, stepped), 0.26f));
        layer.Add("Climb.Hang Climb up", ClipBuilder.Keyed("Pull Up", Free).Key(0.14f, Free.Dangling(-10)).Key(0.5f, dangling).Build())
            .Then(HangEndState, 0.02f);
        layer.Add(HangEndState, OverTheEdge(ClipBuilder.Keyed("Pull Over", dangling), 0));
        layer.Add("Climb.Drop to Ledge Bellow", Descend());
    }

    /// <summary>The ability steers the right foot to the landing and ends a tenth early, by when he has to be standing.</summary>
    private static Clip OverTheEdge(ClipBuilder<BodyPose> clip, float from)
    {
        var standing = GroundMoves.Stance.Carried(OnTop - GroundMoves.Stance.PositionOf(BodyBone.RightFoot).Flat);
        return clip.Key(from + 0.24f, Propped).Key(from + 0.46f, Stepping).Key(from + 0.68f, Rising)
            .Key(from + 0.88f, standing).Hold((from + 0.88f) / 0.9f)
            .Event(LedgeMoves.Slap, from + 0.46f, from + 0.85f).Build();
    }

    /// <summary>The climb up, backwards, after a turn on the spot.</summary>
    private static Clip Descend()
    {
        var crouched = GroundMoves.Stance.Hips(0, 0.72f, -0.05f).Pelvis(28).Torso(16).Look(30).Arm(Side.Both, 30, 35, spread: 25);
        return ClipBuilder.Keyed("Climb Down", GroundMoves.Stance)
            .Hold(0.1f)
            .Key(0.3f, crouched.Carried(new(0, 0, 0.15f), 85))
            .Key(0.54f, Facing(Stepping))
            .Key(0.76f, Facing(Propped))
            .Key(0.94f, Facing(PulledUp.Dangling(30)))
            .Key(1.14f, Facing(Braced.Shift(0, 0, 0.12f).Dangling(20)))
            .Hold(1.2f)
            .Event(LedgeMoves.Slap, 0.5f).Build();

        static BodyPose Facing(BodyPose hanging) => hanging.Carried(new(0, -Top, Face + StandBack), 180);
    }
}
