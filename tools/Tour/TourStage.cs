using Norvik.Tools.Driving;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Tools.Tour;

/// <summary>A run of the game on a manual clock, which a <see cref="TourScene"/> steps and takes pictures of. Only pictures draw.</summary>
public sealed class TourStage : HeadlessHost
{
    private readonly string pathStem;
    private readonly Photographer photographer;
    private Camera? camera;

    internal TourStage(string pathStem, Photographer photographer)
        : base(setUp: null, seed: 1, settings: null)
    {
        this.pathStem = pathStem;
        this.photographer = photographer;
    }

    public void Frames(int count = 1) => Step(count);

    public void Seconds(float seconds) => Run(seconds);

    public void Until(Func<bool> condition, string what, float maxSeconds = 30) => RunUntil(condition, maxSeconds, what);

    /// <summary>Takes the view over with the tour's own camera.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        if (!camera.Exists())
            camera = new SceneObject("Tour camera").Add<Camera>();

        camera!.Transform.Position = from;
        camera.Transform.Face(at);
        camera.FieldOfView = fieldOfView;

        // The camera that was enabled last is the one drawn from.
        camera.Enabled = false;
        camera.Enabled = true;
    }

    /// <summary>Gives the view back to the game's camera.</summary>
    public void ReleaseCamera() => camera?.Enabled = false;

    /// <summary>Adds a plain floor to stand models on. It is only drawn: nothing collides with it.</summary>
    public SceneObject Ground(float y = 0)
    {
        const float Reach = 600;
        uint sand = Colour.Hex(0xD9B779).Packed;
        Vector3[] corners = [new(-Reach, y, -Reach), new(-Reach, y, Reach), new(Reach, y, Reach), new(Reach, y, -Reach)];
        var mesh = new Mesh("Floor", [.. corners.Select(corner => new Vertex(corner, Vector3.Up, sand))], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("Floor").Add(new MeshView { Mesh = mesh, CastsShadow = false }).Object;
    }

    /// <summary>Sets the size of the display, and so of pictures, and runs a frame for the layout to follow.</summary>
    public void Resize(int width, int height)
    {
        Display.Size = new(width, height);
        Frames();
    }

    /// <summary>Writes NAME.png, or NAME-suffix.png.</summary>
    public void Picture(string suffix = "") =>
        Write(suffix, photographer.Take(), $"{photographer.Renderer.Triangles} triangles in {photographer.Renderer.DrawCalls} calls");

    /// <summary>Writes one picture of several moments, the first being now.</summary>
    public void Strip(string suffix, int count, float secondsApart, int columns = 4) =>
        Sheet(suffix, count, cell => Seconds(cell == 0 ? 0 : secondsApart), columns);

    /// <summary>Writes one picture of several cells, each taken after <paramref name="arrange"/> has set it up.</summary>
    public void Sheet(string suffix, int count, Action<int> arrange, int columns = 4)
    {
        var cells = new List<Texture>();
        for (int cell = 0; cell < count; cell++)
        {
            arrange(cell);
            cells.Add(photographer.Take());
        }

        Write(suffix, ContactSheet.Of(cells, columns), $"{count} cells");
    }

    private void Write(string suffix, Texture picture, string remark)
    {
        string path = suffix.Length == 0 ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine($"{path} ({remark})");
    }
}
