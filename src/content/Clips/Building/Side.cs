namespace Norvik.Content.Clips;

/// <summary>Which of a pair of limbs is meant.</summary>
public enum Side
{
    Left = -1,

    /// <summary>The right one as described, and the left one as its mirror image.</summary>
    Both = 0,

    Right = 1,
}
