/*
 * Build fills the scene and puts this component on a new camera object; from then on OnFrame
 * updates two angles and rebuilds the whole pose from them, so no rounding error gathers in the
 * transform.
 */
using Norvik.Content.Landscape;
using Ventra.Hosting;
using Ventra.Input;
using Ventra.Rendering;

namespace Norvik.Desktop;

/// <summary>A camera that circles the train; holding the right mouse button turns it, and Esc quits.</summary>
internal sealed class LandscapePreview : SceneComponent
{
    private const float Distance = 24;
    private const float DegreesPerPixel = 0.2f;
    private const float DegreesPerSecond = 2;

    private static readonly Vector3 Target = new(0, 9, 0);

    private float yaw = 40;
    private float pitch = 10;

    public static void Build()
    {
        Showcase.Build(engineLevel: 2, TileScenery.Farm, TileScenery.Steppe(1), TileScenery.PineWood);
        new SceneObject("Camera").Add<Camera>().Object.Add<LandscapePreview>();
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Escape))
            App.Quit();

        // Only the steady drift is scaled by the frame's time: 100 pixels of Look add 20 degrees,
        // however long the frame took.
        yaw += Controls.Look.X * DegreesPerPixel + DegreesPerSecond * Clock.Delta;
        pitch = Math.Clamp(pitch - Controls.Look.Y * DegreesPerPixel, 0, 60);
        var rotation = Quaternion.FromAngles(pitch, yaw, 0);
        Transform.SetPose(Target + rotation * Vector3.Back * Distance, rotation);
    }
}
