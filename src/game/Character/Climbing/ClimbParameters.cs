using Ventra.Animation;

namespace Norvik.Character;

/// <summary>The animator parameters that climbing sets and reads.</summary>
public static class ClimbParameters
{
    /// <summary>0 with the feet against a wall, 1 with the legs dangling.</summary>
    public const string HangWeight = "HangWeight";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Mirror = "Mirror";

    /// <summary>Driven by the clips: how firmly that hand is on the ledge.</summary>
    public const string LeftHand = "LeftHand", RightHand = "RightHand";

    /// <summary>Driven by the clips: below 1 the hands are drawn together.</summary>
    public const string HandHorOffset = "HandHorOffset";

    /// <summary>Driven by the clips: how firmly the feet are on the wall.</summary>
    public const string FootIK = "FootIK";

    private const float FreeHangWeight = 0.6f;

    internal static bool HangsFreely(this Animator animator) => animator.GetFloat(HangWeight) > FreeHangWeight;

    /// <summary>Firmly enough against the wall to push off it or to step down it; a weight of exactly 0.6 is neither.</summary>
    internal static bool IsBraced(this Animator animator) => animator.GetFloat(HangWeight) < FreeHangWeight;
}
