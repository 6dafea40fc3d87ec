using Ventra.Rendering;

namespace Ventra.Effects;

/// <summary>Gives off particles along its object's +y while enabled. Those in flight live on when it stops.</summary>
public sealed class ParticleEmitter : SceneComponent
{
    private float due;

    public ParticleEffect? Effect { get; set; }
    public float PerSecond { get; set; } = 10;

    /// <summary>Farther than this from the camera it rests, and leaves the particles to what can be seen.</summary>
    public float Range { get; set; } = 80;

    protected override void OnAfterFrame()
    {
        if (Effect is null || (Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Transform.Position) > Range))
            return;

        due += PerSecond * Clock.Delta;
        int whole = (int)due;
        due -= whole;
        if (whole > 0)
            Particles.Emit(Effect, Transform.DrawPosition, Transform.Up, whole);
    }
}
