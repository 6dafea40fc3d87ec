namespace Ventra.Rendering;

/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Colour">As <see cref="Maths.Colour.Packed"/> gives it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour);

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
