using Norvik.Content.Models;
using Norvik.Content.Models.Props;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Pieces;

/// <summary>
/// A building to walk and climb on, described once for both its looks and its colliders. The ground is at y = 0. Its mesh serves
/// every copy, so keep it in a static field.
/// </summary>
public sealed class Structure(string name, int seed)
{
    private readonly List<Action<SceneObject>> parts = [];
    private Mesh? mesh;

    /// <summary>For what is only looked at.</summary>
    public MeshBuilder Shape { get; } = new(seed);

    /// <summary>Has every copy build something more under itself.</summary>
    public Structure With(Action<SceneObject> part)
    {
        parts.Add(part);
        return this;
    }

    /// <summary>An unseen solid box between two corners.</summary>
    public Structure Block(Vector3 min, Vector3 max, SurfaceMaterial? surface = null) => With(site =>
        site.Add(new BlockCollider { Centre = (min + max) / 2, Size = Vector3.Abs(max - min), Material = surface ?? Surfaces.Tile }));

    /// <summary>A plain solid box between two corners.</summary>
    public Structure Solid(Vector3 min, Vector3 max, Colour colour, SurfaceMaterial? surface = null)
    {
        Shape.Box((min + max) / 2, max - min, colour);
        return Block(min, max, surface);
    }

    /// <summary>A paved or trodden yard between two corners, a little above the ground, worn in patches and ragged at the edge.</summary>
    public Structure Apron(Vector2 min, Vector2 max, Colour colour, SurfaceMaterial surface)
    {
        const float Top = 0.06f;
        Solid(new(min.X, -0.5f, min.Y), new(max.X, Top, max.Y), colour, surface);
        for (int i = 0; i < 70; i++)
        {
            bool atEdge = i % 2 == 0;
            float radius = Shape.Dice.Range(0.5f, atEdge ? 1.1f : 1.5f);
            var place = new Vector3(Shape.Dice.Range(min.X, max.X), 0, atEdge ? min.Y : Shape.Dice.Range(min.Y + 1, min.Y + 9));
            var worn = colour.Shaded(1 + Shape.Stray(atEdge ? 0.03f : 0.1f));
            place.Y = Top + 0.002f + i * 0.0003f;
            Shape.Polygon([.. Enumerable.Range(0, 7).Select(corner => place + Outwards(corner) * radius)], worn);
        }

        return this;

        Vector3 Outwards(int corner) => Quaternion.FromYaw(corner * 360f / 7 + Shape.Stray(20)) * Vector3.Forward * new Vector3(1.5f, 1, 1);
    }

    /// <summary>A waist-high rail through the points of a floor. Its stretches run along x or z.</summary>
    public Structure Railing(Colour colour, params Vector3[] path)
    {
        const float Height = 1, PostSpacing = 1.3f;
        var (up, half) = (Vector3.Up * Height, new Vector3(0.05f, 0, 0.05f));
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            int bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / PostSpacing);
            for (float post = 0; post <= bays; post++)
                Shape.Box(Vector3.Lerp(from, to, post / bays) + up / 2, new(0.09f, Height, 0.09f), colour);
            Shape.Beam(from + up, to + up, 0.12f, 0.07f, colour).Beam(from + up / 2, to + up / 2, 0.05f, colour);
            Block(Vector3.Min(from, to) - half, Vector3.Max(from, to) + half + up, Surfaces.Wood);
        }

        return this;
    }

    /// <summary>A boarded loft under a pitched roof, on top of a rectangle, with the ridge along x or z.</summary>
    public Structure Loft(Vector3 min, Vector3 max, Colour walls, Colour roof, bool ridgeAlongX)
    {
        const float Eaves = 1.1f, Jetty = 0.07f;
        var (size, foot) = (max - min, ((min + max) / 2) with { Y = min.Y });
        var (half, depth) = ridgeAlongX ? (size.Z / 2, size.X) : (size.X / 2, size.Z);
        (half, depth) = (half + Jetty, depth + 2 * Jetty);
        var turn = new Vector3(0, ridgeAlongX ? 90 : 0, 0);
        Vector2[] roofLine = [new(-half, Eaves), new(0, size.Y), new(half, Eaves)];
        using (Shape.At(foot, turn))
            Shape.House(roofLine, depth, walls, roof, Cream);

        Vector2[] gable = [new(-half, 0), .. roofLine, new(half, 0)];
        Vector3[] hull = [.. gable.SelectMany(corner => (Vector3[])[new(corner, -depth / 2), new(corner, depth / 2)])];
        return With(site => site.AddChild("Loft", foot, Quaternion.FromAngles(turn))
            .Add(new HullCollider { Points = hull, Material = Surfaces.Metal }));
    }

    /// <summary>Builds a copy. Nothing of it is open ground, so the worm does not come for whoever stands on it.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position)
    {
        var site = parent.AddChild(name, position);
        site.Layer = GameLayers.Scenery;
        site.AddModel(mesh ??= Shape.Build(name).CastingPlainer());
        parts.ForEach(part => part(site));
        return site;
    }
}
