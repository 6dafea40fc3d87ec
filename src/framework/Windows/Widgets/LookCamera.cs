/*
 * Each frame turns look input into a new local rotation, with the pitch summed in a field and the
 * yaw read back from the transform.
 */
using Ventra.Input;
using Ventra.Physics;

namespace Ferrow;

/// <summary>A free-look camera for inspecting a scene: the right mouse button turns it, and U lifts it far above everything.</summary>
public class LookCamera : SceneComponent
{
    private const float SteepestPitch = 89.5f;
    private const float AxisPerPixel = 0.1f;

    private static readonly Vector3 Overhead = new(0, 3500, 0);

    public float speedNormal = 10;
    public float speedFast = 50;
    public float mouseSensitivityX = 5;
    public float mouseSensitivityY = 5;

    /// <summary>
    /// Starts at 0, so the first turn drops any pitch that the scene gave the transform.
    /// </summary>
    private float rotY;

    protected override void OnFirstFrame() => Get<Body>()?.KeepsRotation = true;

    protected override void OnFrame()
    {
        if (Controls.Look != Vector2.Zero)
            Turn(Controls.Look * AxisPerPixel);
        if (Controls.IsHeld(Key.U))
            Transform.LocalPosition = Overhead;
    }

    private void Turn(Vector2 axes)
    {
        // With the default sensitivity a Look.Y of 20 adds 20 * 0.1 * 5 = 10, so 85 becomes 89.5
        // and not 95.
        rotY = Math.Clamp(rotY + axes.Y * mouseSensitivityY, -SteepestPitch, SteepestPitch);
        Transform.LocalRotation = Quaternion.FromAngles(-rotY, Transform.LocalRotation.Angles.Y + axes.X * mouseSensitivityX, 0);
    }
}
