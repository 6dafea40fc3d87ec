/*
 * Stands seven copies of one mesh in a row and gives each a different treatment, from mirroring to
 * a debug shape. AddRow makes the copies and the posts before them, and Play relies on their order
 * by index. The camera is placed before the pointer is pressed, since the press is aimed through
 * it. A last picture looks from behind the row towards the sun.
 */
using Norvik.Content.Models;
using Norvik.Shell;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Everything that the renderer can do to a mesh, side by side, each copy partly behind a post.</summary>
public sealed class SurfacesScene : TourScene
{
    private const float Spacing = 1.7f;

    public override void Play(TourStage stage)
    {
        stage.Ground();
        var row = AddRow(7);
        // The negative X mirrors the shape, which shows because its beam sticks out to one side.
        row[0].Transform.LocalScale = new(-1, 1.4f, 1);
        row[1].Unlit = true;
        row[2].Tint = Colour.White.WithAlpha(0.5f);
        row[3].Object.Add(new Outline { Mode = OutlineMode.All, Width = 4.5f, Colour = Colour.Yellow });
        row[4].Object.Add(new Outline { Mode = OutlineMode.VisibleParts, Width = 10, Colour = Colour.Green });
        // The pointer is aimed at this copy, and the collider gives it something to hit.
        row[5].Object.Add(new BlockCollider { Size = new(1, 3, 1) });

        DebugShapes.Enabled = true;
        DebugShapes.Drawing += () =>
        {
            DebugShapes.Sphere(row[6].Transform.Position + Vector3.Up, 0.6f, Colour.Blue);
            DebugShapes.Text("probe", row[6].Transform.Position + Vector3.Up * 2, Colour.Blue);
        };

        stage.Look(new(0, 2.6f, -8.5f), new(0, 1.2f, 0));
        var camera = Camera.Main!;
        camera.Object.Add(new SelectionOutlineController { OutlineWidth = 0.6f });
        InputQueue.Pointer(PointerPhase.Pressed, camera.WorldToScreen(row[5].Transform.Position + Vector3.Up).AsVector2());
        stage.Frames(2);
        stage.Picture();
        stage.Frames(2);
        stage.Picture("pointed-at");

        // The direction to the sun is stretched less in height than across, so the view falls
        // below the sun and takes in more of the ground.
        stage.Look(new(3, 1.8f, 7), Atmosphere.Current.ToSun * new Vector3(100, 40, 100), fieldOfView: 65);
        stage.Frames();
        stage.Picture("sunward");
    }

    private static List<MeshView> AddRow(int count)
    {
        var shape = new MeshBuilder()
            .Box(new(0, 0.35f, 0), new(0.9f, 0.7f, 0.9f), Palette.Rust)
            .Cone(new(0, 0.7f, 0), new(0, 1.8f, 0), 0.35f, Palette.Pine)
            .Beam(new(0, 0.9f, 0), new(-0.6f, 1.5f, 0), 0.04f, Palette.Timber)
            .Build("Shape");
        var post = new MeshBuilder().Box(new(0, 0.4f, 0), new(0.3f, 0.8f, 0.3f), Palette.Steel).Build("Post");
        var root = new SceneObject("Row");
        var row = new List<MeshView>();
        for (int i = 0; i < count; i++)
        {
            // Centres the row on zero: seven copies run from X -5.1 to 5.1.
            float x = (i - (count - 1) / 2f) * Spacing;
            row.Add(root.AddModel(shape, new(x, 0, 0), new(0, 25, 0)));
            // Seen from Z -8.5, the line to a copy has covered about 0.85 of its X by Z -1.3, so
            // each post stands before its own copy; the 0.45 shifts it aside to hide just a part.
            root.AddModel(post, new(x * 0.85f + 0.45f, 0, -1.3f));
        }

        return row;
    }
}
