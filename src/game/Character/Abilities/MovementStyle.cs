namespace Norvik.Character;

/// <summary>How <see cref="Locomotion"/> chooses its speed.</summary>
public enum MovementStyle
{
    Walk = 0,
    Sprint = 1,
    HoldToSprint = 2,
}
