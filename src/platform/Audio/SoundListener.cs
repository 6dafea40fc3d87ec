using Ventra.Rendering;

namespace Ventra.Audio;

/// <summary>The player's ears. The listener enabled last hears; with none, the main camera does.</summary>
public sealed class SoundListener : SceneComponent
{
    /// <summary>Within this share of its reach a sound is at full volume.</summary>
    private const float NearShare = 0.15f;

    /// <summary>How much quieter the far ear hears a sound that is straight to one side.</summary>
    private const float FarEarLoss = 0.6f;

    /// <summary>Closer than this many metres, a sound drifts to the middle rather than jumping from ear to ear.</summary>
    private const float PanDistance = 4;

    private static readonly List<SoundListener> Running = [];

    /// <summary>How loud a sound at that place is in the left (x) and the right (y) ear, from 0 to 1.</summary>
    public static Vector2 Hear(Sound sound, Vector3 position)
    {
        var ears = Running is [.., var last] ? last.Transform : Camera.Main?.Transform;
        if (ears is null || sound.Reach == Sound.Everywhere)
            return Vector2.One;

        var offset = ears.DirectionToLocal(position - ears.Position);
        float distance = offset.Length();
        if (!(distance < sound.Reach))
            return Vector2.Zero;

        float near = sound.Reach * NearShare;
        float loudness = near / MathF.Max(distance, near) * (1 - Scalar.SmoothStep(near, sound.Reach, distance));
        float side = offset.X / MathF.Max(distance, PanDistance);
        return loudness * (Vector2.One - FarEarLoss * Vector2.Max(new(side, -side), Vector2.Zero));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
