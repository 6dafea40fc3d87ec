using Norvik.Content.Models;
using Norvik.Content.Screens;
using Norvik.Items.Loot;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;
using static Norvik.Content.Models.Things.BoxModels;

namespace Norvik.Content.Items;

/// <summary>The body and the hinged lid of a box, whose front faces +z.</summary>
public sealed class BoxLook
{
    private const float Reach = 3;
    private const float DrawDistance = 130;
    private const float LidHeight = 0.15f;

    private readonly Mesh body;
    private readonly Mesh lid;
    private readonly Vector3 hinge;

    private BoxLook(string name, Vector3 bodySize, Func<Vector3, MeshBuilder> bodyShape, Func<Vector3, MeshBuilder> lidShape)
    {
        Name = name;
        Size = bodySize + Vector3.Up * LidHeight;
        hinge = new(0, bodySize.Y, -bodySize.Z / 2);
        body = bodyShape(bodySize).Build(name + "Body");
        lid = new MeshBuilder().Add(Lined(lidShape(bodySize), bodySize), new(0, 0, -hinge.Z)).Build(name + "Lid");
        Whole = () => new MeshBuilder().Add(bodyShape(bodySize).Add(lidShape(bodySize), hinge.WithZ(0)), turn: new(0, 180, 0)).Build(name);
    }

    public static BoxLook Crate { get; } =
        new("Crate", new(1, 0.7f, 0.8f), size => SlattedBody(size, CutWood, Timber), size => SlattedLid(size, CutWood, Timber));

    public static BoxLook Trunk { get; } =
        new("Trunk", new(1.1f, 0.5f, 0.65f), size => BandedBody(size, Teal, Leather, Brass), size => DomedLid(size, Teal, Leather, Brass));

    public static BoxLook ToolChest { get; } = new(
        "ToolChest", new(1.15f, 0.5f, 0.6f), size => BandedBody(size, Red, Iron, PaleSteel), size => FlatLid(size, Red, Iron, PaleSteel));

    public static BoxLook Strongbox { get; } =
        new("Strongbox", new(1.2f, 0.6f, 0.75f), size => BandedBody(size, Steel, Brass, Glow), size => DomedLid(size, Steel, Brass, Glow));

    public static BoxLook Storage { get; } =
        new("Storage", new(1.3f, 0.6f, 0.8f), size => BandedBody(size, Plank, Iron, Brass), size => DomedLid(size, Plank, Iron, Brass));

    public static BoxLook Ad { get; } = new("AdBox", new(1, 0.72f, 0.8f), AdBody, AdLid);

    public string Name { get; }

    /// <summary>With the lid shut.</summary>
    public Vector3 Size { get; }

    /// <summary>Builds it in one piece, shut and turned to face the camera of a portrait.</summary>
    public Func<Mesh> Whole { get; }

    /// <summary>Gives a box its model, its collider and what the player needs to reach it.</summary>
    public void Dress(BaseBoxView box)
    {
        box.Object.Add(new BlockCollider { Centre = Vector3.Up * (Size.Y / 2), Size = Size, Material = Surfaces.Wood });
        AddModel(box.Object, box);
    }

    /// <summary>As <see cref="Dress"/>, for a box that has a collider already and its model on another object.</summary>
    public void AddModel(SceneObject holder, BaseBoxView box)
    {
        var lidView = holder.AddModel(lid, hinge);
        lidView.Object.Add(new BoxLid { box = box });
        box.renderers = [holder.AddModel(body), lidView];
        box.renderers.ForEach(view => view.DrawDistance = DrawDistance);
        box.interactiveIcon = box is AdLootBox ? Icons.Ad : Icons.Crate;
        box.SetInteractDistance(Reach);
    }
}
