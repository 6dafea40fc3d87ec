using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Marks a place in the world and, while that is out of view, points to it from the edge of the screen.</summary>
public class UIArrowPointer : WindowBase
{
    /// <summary>Drawn pointing up.</summary>
    public UiRect arrowUI = null!;

    public Template arrowWorldTemplate = null!;

    /// <summary>In pixels.</summary>
    public float edgePadding = 30;

    private Transform? target;
    private Camera? mainCamera;
    private UiRoot? canvas;

    /// <summary>Stays where the target was when it was set.</summary>
    public SceneObject? arrowWorld { get; private set; }

    /// <param name="newTarget">What to point at.</param>
    /// <param name="camera">The main one unless given.</param>
    public void SetTarget(Transform newTarget, Camera? camera = null)
    {
        RemoveMarker();
        target = newTarget;
        arrowWorld = arrowWorldTemplate.Instantiate(newTarget);
        arrowWorld.Transform.SetParent(null);
        canvas = WindowManager.Instance.canvas;
        mainCamera = camera ?? Camera.Main;
    }

    public override void OnClosed()
    {
        base.OnClosed();
        RemoveMarker();
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !mainCamera.Exists() || canvas is null)
            return;

        var point = mainCamera.WorldToScreen(target.Position);
        var middle = canvas.Rect.ScreenBounds.Centre;
        var offset = point.AsVector2() - middle;
        bool inView = point.Z > 0 && MathF.Abs(offset.X) < middle.X && MathF.Abs(offset.Y) < middle.Y;
        arrowUI.SetActive(!inView);
        if (inView)
            return;

        // What is behind the camera is projected mirrored about the middle of the screen.
        var direction = new Vector3(point.Z < 0 ? -offset : offset, 0).Normalized.AsVector2();
        arrowUI.Transform.Position = new(middle + direction * (middle - new Vector2(edgePadding)), 0);
        arrowUI.Transform.LocalRotation = Quaternion.FromAngles(new(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90));
    }

    private void RemoveMarker()
    {
        if (arrowWorld.Exists())
            arrowWorld.Destroy();
        arrowWorld = null;
    }
}
