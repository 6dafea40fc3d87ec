namespace Ventra.Rendering;

/// <summary>
/// A corner of a mesh in 20 bytes: scenery keeps millions of them, and the driver holds a copy of each. The normal is kept to ten
/// bits a component, a thousandth of its length, which no light can show.
/// </summary>
public readonly record struct Vertex
{
    private const float Steps = 511;
    private const int Bits = 10;
    private const uint Mask = (1 << Bits) - 1;

    // In this order, as the driver is told to read them.
    private readonly Vector3 position;
    private readonly uint normal;
    private readonly uint colour;

    /// <param name="position">In the mesh's own space.</param>
    /// <param name="normal">Of unit length.</param>
    /// <param name="colour">As <see cref="Maths.Colour.Packed"/> gives it.</param>
    public Vertex(Vector3 position, Vector3 normal, uint colour)
    {
        Position = position;
        Normal = normal;
        Colour = colour;
    }

    public Vector3 Position { get => position; init => position = value; }

    /// <summary>Packed as x, y and z from the lowest bit up, each a signed fraction of 511.</summary>
    public Vector3 Normal
    {
        get => new(Unpack(normal, 0), Unpack(normal, Bits), Unpack(normal, 2 * Bits));
        init => normal = Pack(value.X) | (Pack(value.Y) << Bits) | (Pack(value.Z) << (2 * Bits));
    }

    public uint Colour { get => colour; init => colour = value; }

    private static uint Pack(float component) => (uint)(int)MathF.Round(Math.Clamp(component, -1, 1) * Steps) & Mask;

    private static float Unpack(uint packed, int shift) => ((int)(packed << (32 - Bits - shift)) >> (32 - Bits)) / Steps;
}

/// <summary>The two bones that a vertex follows; the second has <paramref name="SecondShare"/> of the say.</summary>
public readonly record struct SkinWeight(byte First, byte Second, float SecondShare);

/// <summary>
/// Triangles that never change, so one mesh serves any number of objects and runs.
/// A triangle a, b, c is seen from the side that cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices, SkinWeight[]? skin = null)
{
    public string Name => name;
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One entry for each vertex, or none on a rigid mesh.</summary>
    public ReadOnlySpan<SkinWeight> Skin => skin;

    public int TriangleCount => indices.Length / 3;

    /// <summary>A plainer mesh drawn in this one's place into the shadow map, weighted to the same bones if it is skinned.</summary>
    public Mesh? Caster { get; private set; }
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Has <paramref name="caster"/> drawn instead of this mesh into the shadow map.</summary>
    public Mesh CastsWith(Mesh caster)
    {
        Caster = caster;
        return this;
    }

    public override string ToString() => name;
}
