using Norvik.Content.Models.Structures;
using Norvik.World.Building;
using Ventra.Physics;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Building;

/// <summary>Makes the root of a template a building part. The template's name is the part's identifier.</summary>
public static class PartBuilder
{
    private const float DebrisSeconds = 4;

    /// <summary>Keeps a piece of furniture clear of the floor that it stands on and lets two stand flush.</summary>
    private const float FurnitureMargin = 0.03f;

    /// <summary>
    /// A piece that stands anywhere on a floor, with a solid box of that size above its origin. Its front, which faces the player
    /// who places it, is -z. The caller adds the model and the behaviour.
    /// </summary>
    public static BuildingPart AsFurniture(
        this SceneObject root, string name, Vector3 size, Price price, Func<Mesh> portrait, Finish madeOf = Finish.Wood)
    {
        var bounds = Bounds.Around(Vector3.Up * size.Y / 2, size);
        var clearance = Bounds.Around(bounds.Centre, size - new Vector3(2 * FurnitureMargin));
        var part = root.AsPart(name, "Furniture", bounds, clearance, portrait, madeOf);
        part.m_ModelSettings.m_ModelEntries.Add(price.ToEntry());
        root.AddSolid(bounds, madeOf);
        return part;
    }

    internal static BuildingPart AsPart(
        this SceneObject root, string name, string type, Bounds bounds, Bounds clearance, Func<Mesh> portrait, Finish madeOf)
    {
        root.Layer = GameLayers.Building;
        var part = root.Add<BuildingPart>();
        var general = part.m_GeneralSettings;
        (general.m_Identifier, general.m_Name, general.m_Type) = (root.Name, name, type);
        general.m_Thumbnail = new Sprite(() => Portrait.Of(portrait()));
        part.m_ModelSettings.m_ModelBounds = bounds;
        root.Add(new BuildingBasicsCondition { m_Clearance = clearance });
        root.Add<BuildingPhysicsCondition>();
        root.Add<BuildingNavMeshCondition>();
        root.Add<DropBuildResource>();
        root.Add(new InstantiateFracture { m_BuildingDebris = Debris.Of(madeOf).Dormant, m_BuildingDebrisLifetime = DebrisSeconds });
        return part;
    }

    internal static void AddSolid(this SceneObject model, Bounds box, Finish finish) =>
        model.Add(new BlockCollider { Centre = box.Centre, Size = box.Size, Material = finish.Surface() });

    internal static SurfaceMaterial Surface(this Finish finish) => finish switch
    {
        Finish.Wood => Surfaces.Wood,
        Finish.Stone => Surfaces.Tile,
        _ => Surfaces.Metal,
    };
}
