using Ventra.Hosting;

namespace Ventra.Effects;

/// <summary>All living particles. They are only a sight: they touch nothing, and use up none of the game's random numbers.</summary>
public static class Particles
{
    /// <summary>While this many are alive, no more are born.</summary>
    public const int Capacity = 600;

    private static readonly Particle[] Pool = new Particle[Capacity];
    private static Dice dice = new(0);
    private static int count;

    static Particles() => Host.Resetting += () => (count, dice, Wind) = (0, new(0), default);

    /// <summary>The air's velocity. Whoever slides the world past sets it, so that smoke trails behind.</summary>
    public static Vector3 Wind { get; set; }

    public static ReadOnlySpan<Particle> Alive => Pool.AsSpan(0, count);

    /// <summary>Throws the effect's count of particles from a point, upwards unless a direction is given.</summary>
    public static void Burst(this ParticleEffect effect, Vector3 position, Vector3 direction = default) =>
        Emit(effect, position, direction, effect.Count);

    internal static void Emit(ParticleEffect effect, Vector3 position, Vector3 direction, int wanted)
    {
        direction = direction.IsTiny ? Vector3.Up : direction.Normalized;
        for (int i = 0; i < wanted && count < Capacity; i++)
            Pool[count++] = new(effect, position, direction, dice);
    }

    internal static void Advance()
    {
        for (int i = count - 1; i >= 0; i--)
        {
            if (!Pool[i].Advance(Clock.Delta, Wind))
                Pool[i] = Pool[--count];
        }
    }
}
