namespace Ventra.Rendering;

/// <summary>
/// Draws a model into a square picture without a graphics card, for icons and thumbnails: lit from the upper left, filling the
/// picture, on a clear ground, with a thin dark rim.
/// </summary>
public static class Portrait
{
    public const int StandardSize = 160;

    /// <summary>The camera's Euler angles for a view from above on to a model's -z and -x sides.</summary>
    public static readonly Vector3 ThreeQuarters = new(28, 35, 0);

    /// <summary>The free border on each side, as a share of the picture.</summary>
    private const float Margin = 0.05f;

    private const float Ambient = 0.6f;
    private const float Direct = 0.56f;

    /// <summary>Added to lit faces whatever their colour, so that black things show their shape too.</summary>
    private const float Sheen = 0.1f;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new(-0.4f, 0.62f, -0.68f));

    /// <param name="mesh">The model.</param>
    /// <param name="size">Width and height in pixels.</param>
    /// <param name="angles">The camera's Euler angles; <see cref="ThreeQuarters"/> unless given.</param>
    public static Texture Of(Mesh mesh, int size = StandardSize, Vector3? angles = null) =>
        Draw([new(mesh, Matrix4x4.Identity, Colour.White)], size, angles ?? ThreeQuarters);

    /// <summary>The picture of every mesh on an object and below it, active or not, as posed in the world.</summary>
    public static Texture Of(SceneObject model, int size = StandardSize, Vector3? angles = null)
    {
        var pieces =
            from view in model.GetAllInChildren<MeshView>(includeInactive: true)
            where view.Mesh is not null
            select new Piece(view.Mesh!, view.Transform.WorldMatrix, view.Tint);
        return Draw(pieces, size, angles ?? ThreeQuarters);
    }

    private static Texture Draw(IEnumerable<Piece> pieces, int size, Vector3 angles)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.FromAngles(angles)));
        var faces = pieces.SelectMany(piece => FrontFaces(piece, piece.Placement * toView)).ToList();
        var bounds = faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.A).Including(face.B).Including(face.C));
        float scale = (1 - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);

        var grid = SampleGrid.Empty(size);
        foreach (var face in faces)
        {
            grid.Fill(Fitted(face.A), Fitted(face.B), Fitted(face.C), face.Colour);
        }

        return grid.Resolve();

        Vector3 Fitted(Vector3 point) => (point - bounds.Centre) * new Vector3(scale, -scale, scale) + new Vector3(0.5f);
    }

    private static List<Face> FrontFaces(Piece piece, Matrix4x4 toView)
    {
        List<Face> faces = [];
        var vertices = piece.Mesh.Vertices;
        var indices = piece.Mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, toView);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, toView);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, toView);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.Z < 0)
            {
                faces.Add(new(a, b, c, Lit(Colour.Unpack(vertices[indices[i]].Colour) * piece.Tint, Vector3.Normalize(normal))));
            }
        }

        return faces;
    }

    private static Vector3 Lit(Colour colour, Vector3 normal)
    {
        float light = MathF.Max(0, Vector3.Dot(normal, TowardsLight));
        var lit = new Vector3(colour.R, colour.G, colour.B) * (Ambient + Direct * light) + new Vector3(Sheen * light * light);
        return Vector3.Min(lit, Vector3.One);
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Colour Tint);

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Colour);
}
