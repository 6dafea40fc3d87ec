using Ventra.Rendering;

namespace Norvik.Content.Models;

/// <summary>
/// Describes a flat-shaded, vertex-coloured model shape by shape. Sizes are metres and angles degrees.
/// The same calls on the same seed always give the same mesh.
/// </summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    /// <summary>Faces smaller than this, such as those that close on the tip of a cone, are left out.</summary>
    private const float LeastDoubleAreaSquared = 1e-15f;

    private readonly List<Face> faces = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private bool flipped;

    /// <summary>The source of every irregularity in the model. Draw from it to scatter parts repeatably.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>How far each face's brightness strays from its colour, as a fraction. Zero gives exact colours.</summary>
    public float Variation { get; set; } = 0.03f;

    /// <summary>The bone that moves the shapes added from now on, in a skinned model.</summary>
    public int Bone { get; set; }

    /// <summary>While set, it replaces <see cref="Bone"/>: each corner follows the bones that it gives for the corner's place.</summary>
    public Func<Vector3, SkinWeight>? Weights { get; set; }

    /// <summary>Whether the faces added from now on take the light as level ground does, as blades of grass should.</summary>
    public bool LitFromAbove { get; set; }

    public int TriangleCount => faces.Count;

    /// <summary>Until the result is disposed, shapes are placed relative to this position and these Euler angles.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) => Stretched(position, turn, new(scale));

    /// <summary>As <see cref="At"/>, with a scale for each axis.</summary>
    public Scope Stretched(Vector3 position, Vector3 turn, Vector3 scale)
    {
        turn *= Scalar.DegToRad;
        var rotation = Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        return Through(Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Until the result is disposed, shapes are placed through this matrix, which may mirror.</summary>
    public Scope Through(Matrix4x4 local)
    {
        var scope = new Scope(this, placement, flipped);
        placement = local * placement;
        flipped ^= local.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Until the result is disposed, the origin is <paramref name="from"/> and y points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var heading = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        return Through(Frame(from, Level(heading), heading));
    }

    /// <summary>Adds the shapes twice: as described, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder MirrorX(Action shapes) => Mirror(new(-1, 1, 1), shapes);

    /// <summary>Adds the shapes twice: as described, and mirrored to the other side of z = 0.</summary>
    public MeshBuilder MirrorZ(Action shapes) => Mirror(new(1, 1, -1), shapes);

    /// <summary>A face that is seen from the side to which (b - a) × (c - a) points: from there its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour) => Polygon([a, b, c], colour);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour) => Polygon([a, b, c, d], colour);

    /// <summary>A convex face, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        var shade = Vary(colour);
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            Emit(corners[0], corners[i], corners[i + 1], shade);
        }

        return this;
    }

    /// <summary>A convex face without thickness that is seen from both sides: a leaf, a rag, a flag.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        Polygon(corners, colour);
        using var _ = Facing(inwards: true);
        return Polygon(corners, colour);
    }

    /// <summary>Copies another builder's shapes in, on the current bone.</summary>
    public MeshBuilder Add(MeshBuilder other, Vector3 position = default, Vector3 turn = default, float scale = 1)
    {
        using var _ = At(position, turn, scale);
        for (int i = 0, count = other.faces.Count; i < count; i++)
        {
            Emit(other.faces[i]);
        }

        return this;
    }

    /// <summary>Recolours every face so far, given its centre, its normal and its colour: for moss, dust, rust or soot.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Colour, Colour> brush)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            faces[i] = face with { Colour = brush((face.A + face.B + face.C) / 3, face.Normal, Colour.Unpack(face.Colour)).Packed };
        }

        return this;
    }

    /// <summary>A random amount between minus and plus <paramref name="limit"/>.</summary>
    public float Stray(float limit) => Dice.Range(-limit, limit);

    /// <summary>The mesh so far; skinned if any shape is on a bone other than 0. Build it once and keep it in a static field.</summary>
    public Mesh Build(string name = "")
    {
        var vertices = new List<Vertex>(3 * faces.Count);
        var indices = new List<int>(3 * faces.Count);
        List<SkinWeight>? skin = faces.Exists(face => face.Bone != 0 || face.Weights is not null) ? [] : null;
        foreach (var face in faces)
        {
            var normal = face.LitFromAbove ? Vector3.UnitY : face.Normal;
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                var vertex = new Vertex(corner, normal, face.Colour);
                int twin = skin is null ? RecentTwin(vertices, vertex) : -1;
                indices.Add(twin < 0 ? vertices.Count : twin);
                if (twin < 0)
                {
                    vertices.Add(vertex);
                    skin?.Add(face.Weights?.Invoke(corner) ?? new(face.Bone, face.Bone, 0));
                }
            }
        }

        return new(name, [.. vertices], [.. indices], skin?.ToArray());
    }

    /// <summary>The triangles of a flat face follow each other, so a short look back finds the corners that they share.</summary>
    private static int RecentTwin(List<Vertex> vertices, Vertex vertex)
    {
        const int LookBack = 6;
        for (int i = Math.Max(0, vertices.Count - LookBack); i < vertices.Count; i++)
        {
            var other = vertices[i];
            if (other.Position == vertex.Position && other.Colour == vertex.Colour && Vector3.Dot(other.Normal, vertex.Normal) > 0.9999f)
            {
                return i;
            }
        }

        return -1;
    }

    private Colour Vary(Colour colour) => Variation > 0 ? colour.Shaded(1 + Stray(Variation)) : colour;

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Colour colour) => Emit(new(a, b, c, colour.Packed, 0, LitFromAbove));

    private void Emit(Face face)
    {
        var a = Vector3.Transform(face.A, placement);
        var b = Vector3.Transform(flipped ? face.C : face.B, placement);
        var c = Vector3.Transform(flipped ? face.B : face.C, placement);
        if (Vector3.Cross(b - a, c - a).LengthSquared() >= LeastDoubleAreaSquared)
        {
            faces.Add(face with { A = a, B = b, C = c, Bone = (byte)Bone, Weights = Weights });
        }
    }

    private MeshBuilder Mirror(Vector3 scale, Action shapes)
    {
        shapes();
        using var _ = Through(Matrix4x4.CreateScale(scale));
        shapes();
        return this;
    }

    private Scope Facing(bool inwards)
    {
        var scope = new Scope(this, placement, flipped);
        flipped ^= inwards;
        return scope;
    }

    private static Vector3 Level(Vector3 heading) =>
        MathF.Abs(heading.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, heading));

    private static Matrix4x4 Frame(Vector3 origin, Vector3 x, Vector3 y) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(Vector3.Cross(x, y), 0), new Vector4(origin, 1));

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, uint Colour, byte Bone, bool LitFromAbove)
    {
        public Func<Vector3, SkinWeight>? Weights { get; init; }

        public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    }

    /// <summary>Restores the builder's placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 placement, bool flipped) : IDisposable
    {
        public void Dispose()
        {
            builder.placement = placement;
            builder.flipped = flipped;
        }
    }
}
