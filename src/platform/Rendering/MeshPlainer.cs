namespace Ventra.Rendering;

/// <summary>
/// Makes a plainer copy of a mesh to be drawn from afar: every corner is moved to the middle of the corners about it, within a
/// cube of a given side, and the triangles that this leaves without area, or twice over, are dropped. Colours, normals and the
/// weights of each corner stay as they were, so that the copy is lit and bent as the mesh is.
/// </summary>
public static class MeshPlainer
{
    /// <summary>The side, in metres, of the cubes in which a mesh's shadow is drawn plainer: two to four texels of the shadow map.</summary>
    public const float CasterCell = 0.14f;

    /// <summary>Has a plainer copy of the mesh cast its shadow, and returns the mesh.</summary>
    public static Mesh CastingPlainer(this Mesh mesh) => mesh.CastsWith(mesh.Plainer(CasterCell, mesh.Name + " caster"));

    public static Mesh Plainer(this Mesh mesh, float cell, string? name = null)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var skin = mesh.Skin;

        // Corners that follow other bones are not mixed, or a hand would be drawn half on the hip.
        var cellOf = new int[vertices.Length];
        var cells = new Dictionary<(int X, int Y, int Z, int Bones), int>();
        var sums = new List<(Vector3 Sum, int Count)>();
        for (int i = 0; i < vertices.Length; i++)
        {
            var where = vertices[i].Position / cell;
            int bones = skin.IsEmpty ? 0 : skin[i].First | skin[i].Second << 8;
            var key = ((int)MathF.Floor(where.X), (int)MathF.Floor(where.Y), (int)MathF.Floor(where.Z), bones);
            if (!cells.TryGetValue(key, out int found))
            {
                cells[key] = found = sums.Count;
                sums.Add((Vector3.Zero, 0));
            }

            cellOf[i] = found;
            sums[found] = (sums[found].Sum + vertices[i].Position, sums[found].Count + 1);
        }

        var kept = new List<Vertex>();
        var keptSkin = new List<SkinWeight>();
        var keptIndices = new List<int>();
        var newIndex = new int[vertices.Length];
        Array.Fill(newIndex, -1);
        var seen = new HashSet<(int, int, int)>();
        for (int t = 0; t < indices.Length; t += 3)
        {
            int a = cellOf[indices[t]], b = cellOf[indices[t + 1]], c = cellOf[indices[t + 2]];
            var moved = (Middle(a), Middle(b), Middle(c));
            if (a == b || b == c || c == a || Vector3.Cross(moved.Item2 - moved.Item1, moved.Item3 - moved.Item1).LengthSquared() == 0)
                continue;

            // The same three cells in the same turn are the same face; the other turn is its back, which stays.
            int first = Math.Min(a, Math.Min(b, c));
            var turn = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (!seen.Add(turn))
                continue;

            for (int corner = 0; corner < 3; corner++)
                keptIndices.Add(Keep(indices[t + corner]));
        }

        return new Mesh(name ?? mesh.Name + " plainer", [.. kept], [.. keptIndices], skin.IsEmpty ? null : [.. keptSkin]);

        Vector3 Middle(int found) => sums[found].Sum / sums[found].Count;

        int Keep(int old)
        {
            if (newIndex[old] < 0)
            {
                newIndex[old] = kept.Count;
                kept.Add(mesh.Vertices[old] with { Position = Middle(cellOf[old]) });
                if (!mesh.Skin.IsEmpty)
                    keptSkin.Add(mesh.Skin[old]);
            }

            return newIndex[old];
        }
    }
}
