/*
 * Shakes while time is left, then puts the transform back; Tick must be called each frame.
 */
namespace Norvik.World.Worm;

/// <summary>Jitters a transform about the local position that it had when this was made.</summary>
public sealed class ObjectShaker(Transform camera)
{
    private readonly Vector3 originalPosition = camera.LocalPosition;
    private float shakeDuration;
    private float shakeIntensity;
    private bool isShaking;

    /// <summary>
    /// Replaces a shake under way instead of adding to it.
    /// </summary>
    public void StartShake(float duration, float intensity) => (shakeDuration, shakeIntensity) = (duration, intensity);

    public void Tick()
    {
        if (shakeDuration > 0)
        {
            isShaking = true;
            // Offset from the fixed start, not the current position, so the jitter cannot wander
            // off.
            camera.LocalPosition = originalPosition + Dice.Shared.InUnitSphere() * shakeIntensity;
            shakeDuration -= Clock.Delta;
        }
        else if (isShaking)
        {
            // Restores once only, leaving the transform free for others between shakes.
            isShaking = false;
            camera.LocalPosition = originalPosition;
        }
    }
}
