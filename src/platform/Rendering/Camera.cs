using Ventra.Hosting;

namespace Ventra.Rendering;

/// <summary>A perspective view along its object's +z, filling the display. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : SceneComponent
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera that was enabled last, which is the one drawn from.</summary>
    public static Camera? Main => Running is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 1500;

    /// <summary>Pixels for each metre of an object one metre ahead.</summary>
    private float FocalLength => Display.Size.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);

    /// <summary>The screen point in x and y; in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        float scale = local.Z == 0 ? 0 : FocalLength / local.Z;
        return new(Display.Size / 2 + local.AsVector2() * scale, local.Z);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Transform.Position, Transform.DirectionToWorld(new Vector3(screenPoint - Display.Size / 2, FocalLength).Normalized));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
