/*
 * Equips the player's character with melee and gun handling, and gives the root a second viewpoint
 * for aiming. It reads components that earlier steps have attached: abilities, walker and camera
 * follower on the character, and the PlayerBody on the root. It must therefore run after
 * PlayerTemplate.AddHub, which adds that PlayerBody.
 */
using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Effects;
using Ventra.Cameras;
using Ventra.Physics;

namespace Norvik.Content.Templates;

/// <summary>The player's attack, and the view over the shoulder while aiming.</summary>
internal static class PlayerCombat
{
    /// <summary>To an enemy's nearest side, with fists or a hand weapon.</summary>
    public const float Reach = 2;

    public static void AddTo(SceneObject root, SceneObject character)
    {
        character.Add<PlayerCombatEvents>();
        character.Add(new MeleeCombat
        {
            allowedAbilities = [character.Require<Locomotion>(), character.Require<Strafe>(), character.Require<Crouch>()],
            animationStates = [FightMoves.First, FightMoves.Second],
            randomizeAnimations = false,
            cooldown = FightMoves.Seconds,
            distance = Reach,
            collisionLayers = LayerSet.Of(GameLayers.Enemy),
        });

        var flame = Puffs.Fire with { Count = 7, Lifetime = 0.11f, StartSize = 0.3f, Speed = 7, Spread = 8, Scatter = 0.03f };
        var smoke = Puffs.Dust with { Count = 4, StartSize = 0.06f, EndSize = 0.2f, Spread = 14, Scatter = 0.03f };
        character.Add(new GunHandling
        {
            aimView = root.AddChild("Aim View").Add(AimView(root, character)),
            barrelLength = 0.8f,
            muzzleEffects = [flame, smoke, Puffs.Sparks with { Count = 6, Lifetime = 0.2f, Speed = 16, Spread = 7 }],
        });
    }

    /// <summary>
    /// The view starts disabled, so adding it does not disturb the ordinary camera. Its priority is
    /// taken from the hub's state camera plus one, so it outranks that camera once enabled, even if
    /// the other's number is changed. Both the target and the walker must already be on the
    /// character.
    /// </summary>
    private static ShoulderViewpoint AimView(SceneObject root, SceneObject character) => new()
    {
        Enabled = false,
        Priority = root.Require<PlayerBody>().stateCamera.Priority + 1,
        BlendTime = 0.2f,
        FieldOfView = 40,
        Target = character.Require<CameraFollow>().OrbitTarget.Transform,
        Subject = character.Require<Walker>(),
        Shoulder = new Vector2(0.85f, -0.05f),
        Distance = 2.6f,
        Obstacles = GameLayers.Solid,
    };
}
