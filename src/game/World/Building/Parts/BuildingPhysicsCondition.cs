/*
 * Sinks an unsupported part by a tween along the free-fall curve, after telling listeners that it
 * falls.
 */
namespace Norvik.World.Building;

[BuildingCondition("Physics", "The part falls when nothing carries it.", 1)]
public sealed class BuildingPhysicsCondition : BuildingCondition
{
    private const float Gravity = 9.81f;

    public readonly Signal OnFalling = new();

    /// <summary>Seconds from losing its support to being gone.</summary>
    public float m_FallingTime = 1;

    internal void Fall()
    {
        OnFalling.Invoke();
        float top = Transform.LocalPosition.Y;
        // The tweened value is the seconds elapsed, so after 1 second the part is 9.81 * 1 * 1 / 2
        // = 4.905 lower.
        Tween.Value(0, m_FallingTime, m_FallingTime, time => Transform.LocalPosition = Transform.LocalPosition.WithY(top - Drop(time)))
            .For(this);
    }

    private static float Drop(float seconds) => Gravity * seconds * seconds / 2;
}
