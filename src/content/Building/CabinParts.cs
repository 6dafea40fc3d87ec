/*
 * Defines the seven parts of a cabin as templates. Part does the shared work: for each finish it
 * builds a mesh and a model template once, then sets up a root with its sockets, clearance and one
 * priced model entry per finish. WallPart fills in what walls have in common. Solids, Ramp and
 * RoofShape supply the colliders as functions that take a finish and return what to add to a
 * model. Price arrays and meshes are looked up by the position of the finish, so their order must
 * follow the Finish enum.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Structures;
using Norvik.Content.Screens;
using Norvik.Content.Templates;
using Norvik.World.Building;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Structures.FloorModels;
using static Norvik.Content.Models.Structures.WallModels;

namespace Norvik.Content.Building;

/// <summary>The parts of a cabin. Each is built in wood and can be upgraded to stone and to metal.</summary>
public static class CabinParts
{
    private const float HalfDepth = 0.1f;

    /// <summary>Neighbours join on along the rim of a square, so a part claims only what lies this far from its middle.</summary>
    private const float Claim = 0.8f;

    /// <summary>
    /// One price per finish, in the order of the enum. The arrays must stay above the templates:
    /// static members are set from top to bottom, and Part would otherwise capture null.
    /// </summary>
    private static readonly Price[] Light =
        [new(40, ("Wood", 1)), new(160, ("Stone", 2)), new(110, ("IronIngot", 1))];

    private static readonly Price[] Heavy =
        [new(80, ("Wood", 2)), new(340, ("Stone", 3), ("Plank", 1)), new(230, ("IronIngot", 1), ("Nails", 2))];

    private static readonly Price[] Large =
        [new(120, ("Wood", 3)), new(480, ("Stone", 4), ("Plank", 1)), new(320, ("IronIngot", 2), ("Nails", 2))];

    /// <summary>
    /// The top of the slab lies at the origin. A single square offers nine sockets: one cell, four
    /// edges and four neighbouring floors.
    /// </summary>
    public static Template Floor { get; } = Part("Floor", "Floor", Heavy, SocketKind.Floor, Sockets.OfFloor(1, 1),
        Square(-Thickness, 0), FloorModels.Floor, Solids(Square(-Thickness, 0)), clearance: Square(-0.15f, 0.1f, Claim));

    public static Template Wall { get; } = WallPart("Wall", "Wall", WallModels.Wall, Upright(-1, 1, 0, Storey));

    /// <summary>
    /// Two posts and a lintel leave the opening free to walk through. One box, as for the other
    /// walls, would block it.
    /// </summary>
    public static Template Doorway { get; } = WallPart("Doorway", "Doorway", WallModels.Doorway,
        Upright(-1, -DoorHalfWidth, 0, Storey), Upright(DoorHalfWidth, 1, 0, Storey), Upright(-1, 1, DoorHeight, Storey));

    public static Template WindowWall { get; } = WallPart("WindowWall", "Window wall", WallModels.WindowWall, Upright(-1, 1, 0, Storey));

    /// <summary>
    /// The quarters draw the roof, so the whole mesh serves only for the thumbnail.
    /// </summary>
    public static Template Roof { get; } = Part("Roof", "Roof", Heavy, SocketKind.Roof, Sockets.OfRoof,
        Square(0, RoofModels.Rise), RoofModels.Whole, RoofShape, clearance: Square(-0.1f, RoofModels.Rise, Claim), drawsItself: true);

    /// <summary>
    /// The clearance runs over two squares, its own and the next one ahead, and the landing socket
    /// lies on the third. It starts at 0.1, just where the clearance of the floor beneath ends.
    /// </summary>
    public static Template Stairs { get; } = Part("Stairs", "Stairs", Large, SocketKind.Cell, Sockets.OfStairs,
        new(new(-StairsHalfWidth, 0, StairsFoot), new(StairsHalfWidth, Storey, StairsHead)), FloorModels.Stairs, Ramp,
        clearance: new(new(-Claim, 0.1f, -Claim), new(Claim, Storey - 0.05f, BuildingSocket.Spacing + Claim)));

    /// <summary>
    /// It offers no sockets, so nothing can be built on a railing.
    /// </summary>
    public static Template Railing { get; } = Part("Railing", "Railing", Light, SocketKind.Edge, [],
        Upright(-1, 1, 0, RailingHeight), WallModels.Railing, Solids(Upright(-1, 1, 0, RailingHeight)), EdgeClearance(RailingHeight));

    public static IReadOnlyList<Template> All => [Floor, Wall, Doorway, WindowWall, Roof, Stairs, Railing];

    private static Template WallPart(string id, string name, Func<Finish, MeshBuilder> model, params Bounds[] solids) =>
        Part(id, name, Heavy, SocketKind.Edge, Sockets.OfWall, Upright(-1, 1, 0, Storey), model, Solids(solids), EdgeClearance(Storey));

    private static Template Part(
        string id, string name, Price[] prices, SocketKind fits, IEnumerable<BuildingSocket> sockets, Bounds bounds,
        Func<Finish, MeshBuilder> model, Func<Finish, Action<SceneObject>> shape, Bounds clearance, bool drawsItself = false)
    {
        var finishes = Enum.GetValues<Finish>();
        Mesh[] meshes = [.. finishes.Select(finish => model(finish).Build(name).CastingPlainer())];
        // Named after finish and part, such as "Stone Floor". Indexing by the enum's value needs
        // the finishes to count up from zero without gaps.
        Template[] models =
            [.. finishes.Select(finish => Model($"{finish} {id}", drawsItself ? null : meshes[(int)finish], shape(finish)))];
        // Listed once, outside the lambda, which hands this same list to the part. Adding to it
        // later would change it for whatever else holds it.
        List<BuildingSocket> offered = [.. sockets];
        return new(id, root =>
        {
            var part = root.AsPart(name, fits.ToString(), bounds, clearance, () => meshes[0], Finish.Wood);
            (part.m_Fits, part.m_Sockets) = (fits, offered);
            // The ids are compared with the property names, so renaming one without the other
            // would silently drop the hanging points. A doorway gets none.
            if (id is nameof(Wall) or nameof(WindowWall))
                Footholds.AddHangingPoints(part);

            part.m_ModelSettings.m_ModelEntries = [.. finishes.Select((finish, i) => prices[i].ToEntry(models[i], Debris.Of(finish)))];
            part.resourcesScreen = BuildingWidgets.PricePanel(root);
        });
    }

    private static Template Model(string name, Mesh? mesh, Action<SceneObject> shape) => new(name, root =>
    {
        root.Layer = GameLayers.Building;
        if (mesh is not null)
            root.AddModel(mesh);
        shape(root);
    });

    private static Func<Finish, Action<SceneObject>> Solids(params Bounds[] boxes) =>
        finish => model => Array.ForEach(boxes, box => model.AddSolid(box, finish));

    // Feet glide up a slab that lies over the treads.
    private static Action<SceneObject> Ramp(Finish finish)
    {
        // The slab's outline seen from the side. Its top runs straight from foot to head, and its
        // underside lies 0.3 lower at the head and starts 0.45 further on at the foot. Repeating
        // the four points at both edges gives the eight corners of the hull.
        Vector3[] side =
            [new(0, 0, StairsFoot), new(0, Storey, StairsHead), new(0, Storey - 0.3f, StairsHead), new(0, 0, StairsFoot + 0.45f)];
        Vector3[] points = [.. side.Select(point => point.WithX(-StairsHalfWidth)), .. side.Select(point => point.WithX(StairsHalfWidth))];
        return model => model.Add(new HullCollider { Points = points, Material = finish.Surface() });
    }

    private static Action<SceneObject> RoofShape(Finish finish)
    {
        // The order matters: the meshes are handed to RoofQuarter by index below.
        Func<Finish, MeshBuilder>[] shapes =
            [RoofModels.OuterCorner, RoofModels.EavesAhead, RoofModels.EavesRight, RoofModels.InnerCorner, RoofModels.Level];
        Mesh[] meshes = [.. shapes.Select(shape => shape(finish).Build("Roof quarter").CastingPlainer())];
        return model =>
        {
            model.AddSolid(Square(0, RoofModels.Rise), finish);
            // The quarters are turned by 0, 90, 180 and 270 degrees. Each starts as an outer
            // corner and carries all five shapes.
            for (int quarter = 0; quarter < 4; quarter++)
            {
                model.AddModel(meshes[0], turn: new(0, 90 * quarter, 0)).Object.Add(new RoofQuarter
                {
                    outerCorner = meshes[0],
                    eavesAhead = meshes[1],
                    eavesRight = meshes[2],
                    innerCorner = meshes[3],
                    level = meshes[4],
                });
            }
        };
    }

    /// <summary>
    /// With the default half width it covers a full square of 2 by 2, centred on the origin.
    /// </summary>
    private static Bounds Square(float bottom, float top, float half = 1) => new(new(-half, bottom, -half), new(half, top, half));

    private static Bounds Upright(float left, float right, float bottom, float top) =>
        new(new(left, bottom, -HalfDepth), new(right, top, HalfDepth));

    // It stops below a floor that the wall may come to carry, and above a roof beside its foot.
    private static Bounds EdgeClearance(float height) => new(new(-Claim, 0.1f, -0.04f), new(Claim, height - 0.3f, 0.04f));
}
