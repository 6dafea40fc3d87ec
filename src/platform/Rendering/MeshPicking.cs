namespace Ventra.Rendering;

/// <summary>Tests rays against what is drawn rather than colliders. It visits every triangle: for clicks, not every frame.</summary>
public static class MeshPicking
{
    /// <summary>Whether the ray passes through the view's mesh. A skinned mesh counts as it is at rest.</summary>
    public static bool IsStruckBy(this MeshView view, Ray ray)
    {
        if (view.Mesh is not { } mesh)
            return false;

        var origin = view.Transform.PointToLocal(ray.Origin);
        var direction = view.Transform.PointToLocal(ray.At(1)) - origin;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]].Position - origin;
            var b = mesh.Vertices[mesh.Indices[i + 1]].Position - origin;
            var c = mesh.Vertices[mesh.Indices[i + 2]].Position - origin;

            // The ray must lie on the inner side of the three planes that join its origin to the triangle's edges.
            float winding = Volume(a, b, c);
            if (winding != 0 && Volume(a, b, direction) / winding >= 0 && Volume(b, c, direction) / winding >= 0
                && Volume(c, a, direction) / winding >= 0)
                return true;
        }

        return false;
    }

    private static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(a, b), c);
}
