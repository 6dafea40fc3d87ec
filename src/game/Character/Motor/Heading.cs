using Ventra.Rendering;

namespace Norvik.Character;

/// <summary>Directions on the ground as yaw angles in degrees.</summary>
public static class Heading
{
    public static Quaternion CameraRotation => Camera.Main?.Transform.Rotation ?? Quaternion.Identity;

    public static float OfCamera => Of(CameraRotation);

    public static float Of(Quaternion rotation) => (rotation * Vector3.Forward).Yaw;

    /// <summary>A stick pushed up is 0, and pushed right 90.</summary>
    public static float Of(Vector2 stick) => new Vector3(stick.X, 0, stick.Y).Yaw;

    public static Vector3 Direction(float yaw) => Quaternion.FromYaw(yaw) * Vector3.Forward;

    /// <summary>One frame of a smoothed turn the short way round, leaving the body upright.</summary>
    public static void TurnTowards(Transform body, float yaw, ref float turnSpeed, float smoothTime) =>
        body.Rotation = Quaternion.FromYaw(Scalar.DampAngle(Of(body.Rotation), yaw, ref turnSpeed, smoothTime, Clock.Delta));
}
