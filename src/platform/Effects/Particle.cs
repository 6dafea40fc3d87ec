/*
 * Simulates one particle. The constructor draws its individual differences once; Advance then
 * changes the motion and age, from which colour, size and matrix are worked out at each read.
 * Being a mutable struct, it has to be advanced in its place in the array, not as a copy.
 */
namespace Ventra.Effects;

/// <summary>One living particle, in world space.</summary>
public struct Particle
{
    // As shares of its life: it pops up quickly and takes longer to go.
    private const float Swelling = 0.08f;
    private const float Shrinking = 0.4f;

    /// <summary>
    /// Speed, lifetime and size are each multiplied by their own draw between 0.7 and 1.3.
    /// </summary>
    private const float Variety = 0.3f;

    private readonly Vector3 spinAxis;
    private readonly float lifetime;
    private readonly float scale;
    private Vector3 velocity;
    private float angle;
    private float age;

    internal Particle(ParticleEffect effect, Vector3 origin, Vector3 direction, Dice dice)
    {
        Effect = effect;
        Position = origin + dice.InUnitSphere() * effect.Scatter;
        var aside = Vector3.Cross(direction, dice.OnUnitSphere()).Normalized;
        // The square root keeps headings from crowding the middle of the cone: a draw of 0.25
        // already gives half the spread.
        var (sin, cos) = MathF.SinCos(effect.Spread * Scalar.DegToRad * MathF.Sqrt(dice.Next()));
        velocity = (direction * cos + aside * sin) * effect.Speed * dice.Range(1 - Variety, 1 + Variety);
        lifetime = effect.Lifetime * dice.Range(1 - Variety, 1 + Variety);
        scale = dice.Range(1 - Variety, 1 + Variety);
        spinAxis = dice.OnUnitSphere();
        angle = dice.Range(0f, 360f);
    }

    public ParticleEffect Effect { get; }
    public Vector3 Position { get; private set; }

    public readonly Colour Colour => Colour.Lerp(Effect.StartColour, Effect.EndColour ?? Effect.StartColour, Progress);

    /// <summary>
    /// At 0.8 of its life, halfway through the shrinking that began at 0.6, the last factor is 0.5.
    /// </summary>
    public readonly float Size => scale * Scalar.Lerp(Effect.StartSize, Effect.EndSize, Progress)
        * Scalar.SmoothStep(0, Swelling, Progress) * (1 - Scalar.SmoothStep(1 - Shrinking, 1, Progress));

    public readonly Matrix4x4 WorldMatrix =>
        (Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromAxisAngle(spinAxis, angle * Scalar.DegToRad)) with { Translation = Position };

    private readonly float Progress => age / lifetime;

    /// <summary>Moves it on; false once its life is over.</summary>
    internal bool Advance(float seconds, Vector3 wind)
    {
        // The exponential makes the drag's share independent of frame length. With Drag 1, about
        // 37% of the difference from the wind is left after a second; with 0, wind does nothing.
        velocity = Vector3.Lerp(wind, velocity, MathF.Exp(-Effect.Drag * seconds)) + Vector3.Down * Effect.Gravity * seconds;
        Position += velocity * seconds;
        angle += Effect.Spin * seconds;
        age += seconds;
        return age < lifetime;
    }
}
