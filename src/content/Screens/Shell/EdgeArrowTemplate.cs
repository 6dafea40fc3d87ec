/*
 * Supplies a screen component that holds a hidden arrow icon, and the world template that this
 * component is given for its marker. The marker is a small mesh raised above its root and moved by
 * an animator.
 */
using Norvik.Content.Models;
using Norvik.Shell;
using Ventra.Rendering;

namespace Norvik.Content.Screens;

/// <summary>The arrow at the edge of the screen, and its marker in the world.</summary>
public static class EdgeArrowTemplate
{
    /// <summary>
    /// The cone fills the heights from 0 to 0.4 and the shaft those from 0.4 to 0.8, so the arrow
    /// stands on its own origin.
    /// </summary>
    private static readonly Mesh Marker = new MeshBuilder()
        .Cone(Vector3.Up * 0.4f, default, 0.25f, Palette.Accent).Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.8f, 0.1f, Palette.Accent).Build("Marker");

    public static Template WorldMarker { get; } = new("Marker", root =>
        root.AddModel(Marker, Vector3.Up).Object.Add(new PositionAnimator { offset = Vector3.Up * 0.3f }));

    public static Template Template { get; } = new("UIArrowPointer", root =>
    {
        var screen = root.Add(new UIArrowPointer { orderBy = WindowOrder.Passing, arrowWorldTemplate = WorldMarker }).Filling();
        screen.arrowUI = screen.Icon(Icons.Upgrade, 48).Tinted(Theme.Accent).Shadowed().Hidden().Rect;
    });
}
