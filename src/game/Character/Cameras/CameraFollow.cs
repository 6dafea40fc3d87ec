/*
 * Adds look input to a stored yaw and pitch and writes them to the orbit target after each frame.
 * The angles live in fields and are not read back from the target, so whatever else turns it is
 * overwritten. The lock stops only the input; the stored rotation is still applied.
 */
using Norvik.Mobile.Inputs;

namespace Norvik.Character;

/// <summary>Turns the object that the player's camera orbits, by the look input. Angles are degrees; positive pitch is down.</summary>
public sealed class CameraFollow : ConnectableBehaviour
{
    /// <summary>
    /// Compared with a squared length, so look input shorter than 0.1 is ignored.
    /// </summary>
    private const float _threshold = 0.01f;
    private const float FullTurn = 360;

    public SceneObject OrbitTarget = null!;
    public float TopClamp = 70;
    public float BottomClamp = -30;

    /// <summary>The pitch at rest, added after the clamps.</summary>
    public float CameraAngleOverride;
    public bool LockCameraPosition;

    private float _orbitYaw;
    private float _orbitPitch;
    private MobileInputs inputs = null!;

    /// <summary>Degrees for each unit of look input.</summary>
    public float CameraSensetivity { get; set; } = 0.4f;

    public static float ClampAngle(float angle, float min, float max)
    {
        // Takes off one full turn at most before clamping: 370 becomes 10, but 800 becomes only
        // 440.
        angle += angle < -FullTurn ? FullTurn : 0;
        angle -= angle > FullTurn ? FullTurn : 0;
        return Math.Clamp(angle, min, max);
    }

    public void SetCameraLock(bool lockCamera) => LockCameraPosition = lockCamera;

    public void SwithCameraLockState() => LockCameraPosition = !LockCameraPosition;

    protected override void OnCreate()
    {
        inputs = Require<MobileInputs>();
        // Starting from the target's own yaw keeps the view from swinging round on the first
        // frame.
        _orbitYaw = Heading.Of(OrbitTarget.Transform.Rotation);
    }

    protected override void OnAfterFrame()
    {
        if (inputs.Look.LengthSquared() >= _threshold && !LockCameraPosition)
        {
            _orbitYaw += inputs.Look.X * CameraSensetivity;
            _orbitPitch += inputs.Look.Y * CameraSensetivity;
        }

        // These limits leave the yaw free; the call only keeps it from growing without end.
        _orbitYaw = ClampAngle(_orbitYaw, float.MinValue, float.MaxValue);
        _orbitPitch = ClampAngle(_orbitPitch, BottomClamp, TopClamp);
        OrbitTarget.Transform.Rotation = Quaternion.FromAngles(_orbitPitch + CameraAngleOverride, _orbitYaw, 0);
    }
}
