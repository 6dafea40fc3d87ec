using System.Runtime.InteropServices;
using Ventra.Rendering;

namespace Ventra.UI;

/// <summary>Turns every UI tree into one list of triangles over one atlas, in the order in which they are to be blended.</summary>
public sealed class UiPainter
{
    /// <summary>Densities to each doubling for a panel in the world: few, so that walking up to it doesn't flood the atlas.</summary>
    private const float DensitySteps = 3f;

    private const float NearestPanel = 2f;

    private readonly List<UiVertex> vertices = [];
    private readonly List<(float Depth, UiRoot Root)> panels = [];
    private readonly UiBrush brush;

    public UiPainter() => brush = new UiBrush(Atlas, vertices);

    public UiAtlas Atlas { get; } = new();

    /// <summary>Three to a triangle: first the panels in the world, farthest first, then the screen.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>How many of <see cref="Vertices"/> lie in the world.</summary>
    public int WorldVertexCount { get; private set; }

    /// <param name="camera">Sees the panels in the world; without one they are left out.</param>
    public void Paint(Camera? camera)
    {
        UiLayout.Update();
        PaintRoots(camera);

        // A full atlas is emptied of what is no longer shown, and grows only if that isn't enough.
        for (var grow = false; Atlas.IsFull && Atlas.Clear(grow); grow = true)
        {
            PaintRoots(camera);
        }
    }

    private static Matrix3x2 Flat(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    private void PaintRoots(Camera? camera)
    {
        vertices.Clear();
        if (camera is not null)
        {
            PaintPanels(camera);
        }

        WorldVertexCount = vertices.Count;
        foreach (var root in UiLayout.Roots)
        {
            if (!root.InWorld)
            {
                brush.BeginSheet(root.ScaleFactor, Matrix4x4.Identity);
                Paint(root.Rect, Flat(root.Transform.WorldMatrix), Wash.None, ClipBox.Everything);
            }
        }
    }

    private void PaintPanels(Camera camera)
    {
        panels.Clear();
        foreach (var root in UiLayout.Roots)
        {
            var toPanel = root.Transform.Position - camera.Transform.Position;
            var depth = Vector3.Dot(toPanel, camera.Transform.Forward);
            if (root.InWorld && depth > 0f && toPanel.Length() <= root.MaxDistance && root.Transform.Scale.Y > 0f)
            {
                panels.Add((depth, root));
            }
        }

        panels.Sort(static (first, second) => second.Depth.CompareTo(first.Depth));
        var pixelsPerMetre = UiRoot.ScreenSize.Y / 2f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2f));
        foreach (var (depth, root) in panels)
        {
            var scale = root.Transform.Scale;
            var exact = pixelsPerMetre * scale.Y / MathF.Max(depth, NearestPanel);
            var density = float.Exp2(MathF.Ceiling(float.Log2(exact) * DensitySteps) / DensitySteps);
            var toWorld = root.Transform.DrawMatrix;
            if (root.FacesCamera)
            {
                toWorld = (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)) with
                {
                    Translation = toWorld.Translation,
                };
            }

            brush.BeginSheet(density, Matrix4x4.CreateScale(1f / density) * toWorld);
            Paint(root.Rect, Matrix3x2.CreateScale(density), Wash.None, ClipBox.Everything);
        }
    }

    private void Paint(UiRect rect, Matrix3x2 toSheet, Wash wash, ClipBox clip)
    {
        wash = new Wash(wash.Alpha * (rect.Fade?.Alpha ?? 1f), wash.Dullness, Light: 0f);
        if (rect.Control is { State: not PressState.Resting and var state, Look: var look })
        {
            wash = wash with { Light = look.Light(state), Dullness = state == PressState.Disabled ? look.DisabledDullness : wash.Dullness };
            var squeeze = state == PressState.Pressed ? look.PressedScale : 1f;
            toSheet = Matrix3x2.CreateScale(squeeze, rect.Corner + (rect.Extent / 2f)) * toSheet;
        }

        if (wash.Alpha <= 0f)
        {
            return;
        }

        if (rect.Visual is { } visual)
        {
            brush.BeginVisual(toSheet, wash, visual.Clippable ? clip : ClipBox.Everything);
            visual.Paint(brush);
        }

        if (rect.Clips)
        {
            clip = clip.Within(Vector2.Transform(rect.Corner, toSheet), Vector2.Transform(rect.Corner + rect.Extent, toSheet));
        }

        foreach (var child in rect.Children)
        {
            Paint(child, Flat(child.Transform.LocalMatrix) * toSheet, wash, clip);
        }
    }
}
