using Ventra.Rendering;

namespace Norvik.World;

/// <summary>
/// Shortens a guide arrow that points back towards the camera, or at something nearer than its own length. At full length
/// its tip would come close to the lens and fill the bottom of the screen with a shapeless slab; shortened, it still reads as
/// an arrow.
/// </summary>
public static class ArrowFraming
{
    /// <summary>How near the lens the tip may come, in metres, and the shortest that the arrow gets.</summary>
    private const float NearestTip = 4.2f, ShortestScale = 0.3f;

    /// <param name="pivot">Turns the arrow; its scale is set.</param>
    /// <param name="direction">From the pivot to the target.</param>
    /// <param name="reach">How far its tip lies from the pivot at full length.</param>
    public static void Fit(Transform pivot, Vector3 direction, float reach, Camera? camera)
    {
        float scale = Math.Min(1, direction.Length() / reach);
        if (camera is not null && !direction.IsTiny)
        {
            var forward = camera.Transform.Forward;
            float towards = -Vector3.Dot(direction.Normalized, forward);
            float depth = Vector3.Dot(pivot.Position - camera.Transform.Position, forward);
            if (towards > 0)
                scale = Math.Min(scale, (depth - NearestTip) / (reach * towards));
        }

        pivot.LocalScale = new(Math.Max(scale, ShortestScale));
    }
}
