namespace Norvik.Content.Clips;

/// <summary>
/// The path of one foot, paw or hand under a body that travels at a steady speed. On the ground it goes back at exactly that speed,
/// so it does not skate. Phase 0 is the middle of its time on the ground.
/// </summary>
/// <param name="Speed">The body's, in metres a second.</param>
/// <param name="Cycle">Seconds from one touch-down to the same foot's next.</param>
/// <param name="Contact">The share of the cycle spent on the ground: over a half in a walk, about a third in a run.</param>
/// <param name="Lift">How high the foot is raised.</param>
public sealed record Stride(float Speed, float Cycle, float Contact, float Lift)
{
    /// <summary>The foot leaves and meets the ground at the ground's speed. Higher powers make it overshoot less to do so.</summary>
    private const float LeavingPower = 5, LandingPower = 8;

    /// <summary>The direction of travel, in degrees to the right of forward.</summary>
    public float Heading { get; init; }

    /// <summary>The share of the swing at which the foot is highest.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>The time in the cycle at which a foot lands whose own phase 0 falls on the cycle's <paramref name="phase"/>.</summary>
    public float TouchDown(float phase) => Wrap(phase - (Contact / 2)) * Cycle;

    /// <summary>0 to 1 across the time on the ground, then 1 to 2 across the swing.</summary>
    public float Progress(float phase)
    {
        float sinceLanding = Wrap(phase + (Contact / 2));
        return sinceLanding < Contact ? sinceLanding / Contact : 1 + ((sinceLanding - Contact) / (1 - Contact));
    }

    /// <summary>The foot's offset from its place at phase 0.</summary>
    public Vector3 At(float phase)
    {
        float progress = Progress(phase);
        float onGround = Speed * Cycle * Contact;
        float inAir = Speed * Cycle * (1 - Contact);
        float swing = MathF.Max(0, progress - 1);
        float overshoot = (MathF.Pow(swing, LandingPower) * (1 - swing)) - (swing * MathF.Pow(1 - swing, LeavingPower));
        float along = progress < 1
            ? onGround * (0.5f - progress)
            : Shapes.Glide(swing, onGround, 0, 0) - (onGround / 2) + (inAir * overshoot);
        float height = Lift * Shapes.Through(swing, (0, 0), (Peak / 4, 0.3f), (Peak, 1), ((Peak + 2) / 3, 0.45f), (0.94f, 0.12f), (1, 0));
        var (sin, cos) = float.SinCosPi(Heading / 180);
        return new Vector3(along * sin, height, along * cos);
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
