using Ventra.Rendering;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Everything that the renderer can do to a mesh, side by side.</summary>
public sealed class SurfacesScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.Ground();
        var v = new List<Vertex>();
        var ix = new List<int>();
        foreach (var n in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var a = new Vector3(n.Y, n.Z, n.X);
            var b = Vector3.Cross(n, a);
            ix.AddRange([v.Count, v.Count + 1, v.Count + 2, v.Count, v.Count + 2, v.Count + 3]);
            foreach (var c in new[] { n - a - b, n + a - b, n + a + b, n - a + b })
                v.Add(new(c / 2 + Vector3.Up / 2, n, Colour.Hex(0xA8502F).Packed));
        }
        var box = new Mesh("Box", [.. v], [.. ix]);
        for (int i = 0; i < 6; i++)
        {
            var o = new SceneObject("Box");
            o.Transform.SetPose(new(i * 2 - 5, 0, 0), Quaternion.FromYaw(30));
            var view = o.Add(new MeshView { Mesh = box, Unlit = i == 1, Tint = Colour.White.WithAlpha(i == 2 ? 0.5f : 1) });
            if (i is 3 or 4)
                o.Add(new Outline { Width = i == 3 ? 4.5f : 10, Mode = (OutlineMode)(i - 3), Colour = Colour.Yellow });
            if (i == 5)
                o.Transform.LocalScale = new(-1, 3, 1);
        }
        stage.Look(new(-2, 2.5f, -9), new(0, 1.5f, 0));
        stage.Picture();
    }
}
