using Norvik.Character;

namespace Norvik.Content.Templates;

/// <summary>What the player can do, from the lowest priority up. The speeds are those that the clips were made for.</summary>
internal static class PlayerAbilities
{
    private const float RunSpeed = 3.6f;
    private const float SprintSpeed = 5.3f;

    public static void AddTo(SceneObject character)
    {
        character.Add(new Locomotion
        {
            abilityPriority = 1,
            movementByKey = MovementStyle.HoldToSprint,
            sprintSpeed = SprintSpeed,
            syncCoef = RunSpeed / SprintSpeed,
        });

        // Ready whenever walking is, so it runs only if it is given the higher priority of the two.
        character.Add(new Strafe { abilityPriority = 0 });
        character.Add(new Crouch { abilityPriority = 3, obstaclesMask = GameLayers.Solid });
        character.Add(new Roll { abilityPriority = 4 });
        character.Add(new Crawl { abilityPriority = 5, obstaclesMask = GameLayers.Solid });

        // Above all moves on the ground, so that none of them carries on over an edge or cancels a fall's damage.
        character.Add(new AirControlAbility { abilityPriority = 6 });
    }
}
