using Ventra.Rendering;
using Ventra.UI;

namespace Ferrow;

public static partial class VentraTools
{
    public static void Move(this Transform transform, float x, float y, float z) => transform.Move(new Vector3(x, y, z));

    public static void Move(this Transform transform, Vector3 direction) => transform.Position += direction;

    /// <summary>Moves by at most <paramref name="step"/> and never past the target. A negative step moves away from it.</summary>
    public static void MoveTo(this Transform transform, Vector3 targetPosition, float step)
    {
        var way = targetPosition - transform.Position;
        float distance = way.Length();
        transform.Position = distance == 0 || distance <= step ? targetPosition : transform.Position + way / distance * step;
    }

    public static void Teleportation(this Transform transform, Vector3 position) => transform.Position = position;

    /// <summary>Keeps z.</summary>
    public static void Teleportation(this Transform transform, Vector2 position) =>
        transform.Position = new(position, transform.Position.Z);

    /// <summary>Adds degrees to the local Euler angles.</summary>
    public static void LocalRotate(this Transform transform, float xAngle, float yAngle, float zAngle) =>
        transform.LocalRotation = Quaternion.FromAngles(transform.LocalRotation.Angles + new Vector3(xAngle, yAngle, zAngle));

    /// <summary>Where the ray through a screen point crosses z = 0; one metre along the ray if it never does.</summary>
    public static Vector3 ScreenToWorldPointPerspective(this Camera camera, Vector2 screenPos)
    {
        var ray = camera.RayThrough(screenPos);
        return ray.At(DistanceToZeroDepth(ray) ?? 1);
    }

    /// <summary>That far along the ray through a screen point if it crosses z = 0, else one metre. The origin without a camera.</summary>
    public static Vector3 ScreenToWorldPointPerspective(this Camera? camera, Vector2 screenPos, float distance) =>
        camera?.RayThrough(screenPos) is { } ray ? ray.At(DistanceToZeroDepth(ray) is null ? 1 : distance) : Vector3.Zero;

    public static Sprite ToSprite(this Texture texture) => new(texture);

    /// <summary>Replaces the view's sprite, which it must have, and rescales it so that the new one covers the same area.</summary>
    public static void SetSprite(this SpriteView renderer, Sprite sprite)
    {
        var old = renderer.Sprite!;
        var ratio = old.Size / old.PixelsPerUnit / (sprite.Size / sprite.PixelsPerUnit);
        renderer.Sprite = sprite;
        renderer.Transform.LocalScale = new(renderer.Transform.LocalScale.AsVector2() * ratio, 0);
    }

    private static float? DistanceToZeroDepth(Ray ray) =>
        -ray.Origin.Z / ray.Direction.Z is > 0 and < float.PositiveInfinity and var distance ? distance : null;
}
