using Ventra.Hosting;
using Ventra.UI;

namespace Ferrow;

/// <summary>The size in screen pixels of a rectangle whose anchors are relative to the whole screen.</summary>
public static class UITools
{
    public static float GetWidth(this UiRect rt, float canvasScaledFactor) => SizeOnScreen(rt, canvasScaledFactor).X;

    public static float GetHeight(this UiRect rt, float canvasScaledFactor) => SizeOnScreen(rt, canvasScaledFactor).Y;

    private static Vector2 SizeOnScreen(UiRect rt, float scale) => (rt.AnchorMax - rt.AnchorMin) * Display.Size + rt.Size * scale;
}
