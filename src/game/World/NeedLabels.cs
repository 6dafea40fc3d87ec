using Ventra.UI;

namespace Norvik.World;

/// <summary>How hunger and thirst read on a screen.</summary>
public static class NeedLabels
{
    private const float LowShare = 0.2f;

    /// <summary>Keeps the label at the need's whole number, in red once it is down to a fifth.</summary>
    public static IDisposable ShowNeed(this Label label, IReadOnlyReactive<float> need, float maximum) => need.SubscribeAndInvoke(value =>
    {
        label.Colour = value <= maximum * LowShare ? Colour.Red : Colour.White;

        // A need comes to rest just below zero, which would read "-0".
        label.Text = $"{MathF.Max(value, 0):0}";
    });
}
