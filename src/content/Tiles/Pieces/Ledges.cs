using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Ventra.Physics;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Pieces;

/// <summary>
/// Painted edges to hang from. Each is given by the ends of its top where that meets the wall, left and right as the climber sees
/// them. Two that meet at an outer corner both end at the corner; at an inner one both stop <see cref="InnerCornerGap"/> short.
/// </summary>
public static class Ledges
{
    public const float InnerCornerGap = 0.3f;

    private const float Depth = Hang.Wall - Hang.Face, Thickness = 0.16f;
    private const float PointSpacing = 0.4f, EndMargin = 0.3f;

    /// <summary>A sill on a wall or the rim of a roof, on iron brackets.</summary>
    public static Structure Ledge(this Structure site, string name, Vector3 left, Vector3 right, bool leapOff = false)
    {
        var m = site.Shape;
        float length = Vector3.Distance(left, right);
        using (m.At((left + right) / 2, new(0, (right - left).Yaw - 90, 0)))
        {
            // The paint overlaps the ends, which closes a corner, and the wall, which shows a rim from the roof.
            m.Box(new(0, 0.004f - Thickness / 2 + m.Stray(0.002f), 0), new(length + 2 * Depth - 0.01f, Thickness, 2 * Depth), ClimbPaint);
            m.Box(new(0, -Thickness - 0.03f, 0), new(length, 0.08f, Depth), Iron);
            for (float x = 0.2f - length / 2; x < length / 2; x += (length - 0.4f) / MathF.Ceiling(length / 1.2f))
            {
                m.Beam(new(x, -Thickness - 0.2f, 0), new(x, -Thickness, -Depth + 0.04f), 0.05f, Iron);
            }
        }

        return site.With(parent => AddHold(parent, name, left, right, leapOff));
    }

    /// <summary>The unseen part of a ledge: a trigger, so that it neither stops a jump from below nor can be stood on.</summary>
    public static void AddHold(SceneObject parent, string name, Vector3 left, Vector3 right, bool leapOff = false)
    {
        float length = Vector3.Distance(left, right), usable = length - 2 * EndMargin;
        var edge = parent.AddChild(name, (left + right) / 2, Quaternion.FromYaw((left - right).Yaw - 90));
        edge.Layer = GameLayers.Ledge;
        edge.Add(new BlockCollider { Centre = new(0, -Thickness / 2, Depth / 2), Size = new(length, Thickness, Depth), IsTrigger = true });
        var ledge = edge.Add(new Ledge { canFreelyJump = leapOff });
        int gaps = Math.Max(1, (int)MathF.Ceiling(usable / PointSpacing));
        for (int i = 0; i <= gaps; i++)
        {
            var point = edge.AddChild("Grab Point", new(usable * ((float)i / gaps - 0.5f), 0, Depth));
            point.Tag = i == 0 || i == gaps ? Character.Ledge.LimitTag : "";
            ledge.grabPoints.Add(point.Transform);
        }
    }

    /// <summary>An arrow in the ledges' paint on a wall. At a roll of 0 it points to the right, and at 90 up.</summary>
    public static MeshBuilder Arrow(this MeshBuilder m, Vector3 centre, float roll = 0, float yaw = 0) => m.Prism(
        centre,
        [new(-0.4f, -0.07f), new(-0.4f, 0.07f), new(0.08f, 0.07f), new(0.08f, 0.24f), new(0.42f, 0), new(0.08f, -0.24f),
        new(0.08f, -0.07f)],
        0.1f,
        ClimbPaint,
        new(0, yaw, roll));
}
