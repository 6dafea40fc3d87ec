using Ventra.Animation;
using static Norvik.Character.ClimbParameters;

namespace Norvik.Content.Clips;

/// <summary>Where the ledge clips take the ledge to be, seen from the hanging character, and the poses that they all start from.</summary>
public static class Hang
{
    /// <summary>The height of the ledge's top.</summary>
    public const float Top = 1.75f;

    /// <summary>How far ahead the ledge's face is, and the wall that it stands out from.</summary>
    public const float Face = 0.35f, Wall = 0.5f;

    /// <summary>How far from the middle the hands hold.</summary>
    public const float Span = 0.23f;

    internal const float LeftFootHeight = 0.38f, RightFootHeight = 0.52f;

    /// <summary>The arms bent, the seat out and the balls of the feet against the wall.</summary>
    public static BodyPose Braced { get; } = BodyPose.Standing.Hips(0, 0.88f, -0.1f).Pelvis(12).Torso(6).Look(-22)
        .Gripping(Side.Left, -Span).Gripping(Side.Right, Span)
        .Footing(Side.Left, -0.16f, LeftFootHeight).Footing(Side.Right, 0.16f, RightFootHeight);

    /// <summary>At arm's length, the legs dangling.</summary>
    public static BodyPose Free { get; } = Braced.Hips(0, 0.75f, 0.17f).Pelvis(-2).Torso(0).Look(-18).Dangling(0);

    extension(BodyPose pose)
    {
        /// <summary>Hooks a hand over the edge, or holds it a little above.</summary>
        internal BodyPose Gripping(Side side, float x, float lift = 0) => pose
            .HandOn(side, new(x, Top + 0.012f + lift, Face + 0.01f - (lift / 2)), new(0, 0.55f, 0.83f), new(0, -0.83f, 0.55f))
            .Grip(side, 0.33f).Elbow(side, new((int)side * 0.8f, -0.7f, -0.1f));

        /// <summary>Sets the ball of a foot against the wall, or a little off it.</summary>
        internal BodyPose Footing(Side side, float x, float y, float off = 0) => pose
            .Foot(side, new(x, y, Wall - 0.03f - off), heel: 32, pitch: -78).Knee(side, new((int)side * 0.45f, 0.7f, 0.7f));

        /// <summary>Lets the legs hang, with a swing forward in degrees.</summary>
        internal BodyPose Dangling(float swing) =>
            pose.Leg(Side.Left, 9 + swing, 22, spread: 3, point: 35).Leg(Side.Right, 2 + swing, 14, spread: 3, point: 40);
    }

    /// <summary>Keeps both hands on the ledge and both feet on the wall throughout.</summary>
    internal static ClipBuilder<BodyPose> HoldingOn(this ClipBuilder<BodyPose> clip) =>
        clip.Curve(LeftHand, (0, 1)).Curve(RightHand, (0, 1)).Curve(FootIK, (0, 1));

    /// <summary>One clip for each way of hanging, blended by whether there is a wall under the feet.</summary>
    internal static Motion EitherWay(Func<bool, Motion> whenFree) => new LineBlend(HangWeight, (0, whenFree(false)), (1, whenFree(true)));

    internal static BodyPose Pose(bool free) => free ? Free : Braced;

    internal static string Named(string name, bool free) => free ? $"Free {name}" : $"Braced {name}";
}
