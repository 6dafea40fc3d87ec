/*
 * Turns a camera's drawn pose and lens into one matrix from world space to OpenGL clip space.
 */
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>A camera as it stands in the frame being drawn.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Forward, Matrix4x4 WorldToClip, int Width, int Height)
{
    public static Viewpoint Of(Camera camera, int width, int height)
    {
        var pose = camera.Transform.DrawMatrix;
        var forward = Vector3.TransformNormal(Vector3.Forward, pose).Normalized;
        var view = Matrix4x4.CreateLookToLeftHanded(pose.Translation, forward, Vector3.TransformNormal(Vector3.Up, pose));
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Scalar.DegToRad, (float)width / height, camera.Near, camera.Far);

        // OpenGL's depth runs from -1, not from 0.
        lens.M33 = 2 * lens.M33 - 1;
        // Clip w equals view z here, so the 1 taken from M33 subtracts w: after the divide, depth
        // at the near plane goes from 0 to -1, and at the far plane stays 1.
        lens.M43 *= 2;
        return new(pose.Translation, forward, view * lens, width, height);
    }
}
