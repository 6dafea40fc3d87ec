namespace Norvik.Character;

/// <summary>A weight that goes to its target at the steady pace which gets it there in a given time.</summary>
internal sealed class FadingWeight
{
    private float target;
    private float step;

    public float Value { get; private set; }

    public void FadeTo(float weight, float seconds) => (target, step) = (weight, MathF.Abs(weight - Value) / seconds);

    public void Advance() => Value = Scalar.MoveTowards(Value, target, step * Clock.Delta);
}
