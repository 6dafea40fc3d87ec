/*
 * Assembles the player from a fixed root and a moving child. Build puts the body, input, scheduler
 * and mover on the child first, then the abilities, sounds, life and cameras that look those up,
 * and next the hub, a PlayerBody on the root that gathers the references in one place. Combat
 * comes last because it reads the hub. Most steps find their partners with Require on the
 * character, so moving a step ahead of the one that supplies its component breaks the build.
 */
using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Norvik.Content.Sounds;
using Norvik.Mobile.Inputs;
using Norvik.World.Harvesting;
using Ventra.Animation;
using Ventra.Cameras;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Templates;

/// <summary>The player. The root stays where it was spawned, which is the point of revival; its child "Character" moves.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Also places the capsule: its centre is at half of this, 0.9, so it spans from 0 to 1.8 above
    /// the child's origin.
    /// </summary>
    private const float Height = 1.8f;
    private const float StepVolume = 0.3f;

    public static Template Template { get; } = new("Player", Build);

    private static void Build(SceneObject root)
    {
        GameLayers.ApplyRules();
        var character = root.AddChild("Character", localRotation: Quaternion.FromYaw(90));
        character.Layer = GameLayers.Player;
        character.Tag = "Player";

        var animator = Survivor.AddTo(character);
        var walker = character.Add(new Walker { Height = Height, Radius = 0.28f, Centre = Vector3.Up * Height / 2, StepHeight = 0.4f });

        // The capsule floats on its skin; the boots should not.
        animator.Model.LocalPosition = Vector3.Down * walker.Skin;
        character.Add(new ActionReceiver { Actions = PlayerActions.Create() });
        character.Add<MobileInputs>();

        // The scheduler comes before the motor, so that a key moves the character in the frame in which it is pressed.
        character.Add<AbilityScheduler>();
        // Enemies count as ground beside the solid layers, so the mover's ground check accepts
        // standing on one.
        character.Add(new Mover
        {
            GroundLayers = GameLayers.Solid | LayerSet.Of(GameLayers.Enemy),
            GroundedOffset = -0.06f,
            RotationSmoothTime = 0.08f,
        });
        character.Add<IKScheduler>();
        character.Add<CastDebug>();
        PlayerAbilities.AddTo(character);
        PlayerClimbing.AddTo(character);
        // Reads grabReference from the ClimbAbility already on the character, so it must stay
        // behind the step that adds that ability.
        PlayerTraversal.AddTo(character);

        // The landing clip begins in the air, where the surface is not known yet, so the sound waits for the touch.
        character.Require<AirControlAbility>().OnLanded.Add(AddSounds(character).OnLand);
        // Needs the scheduler and the mover from above, and supplies the Health that AddHub
        // requires.
        AddLife(character);
        HumanRagdoll.AddTo(animator);
        PlayerCameraRig.AddTo(root, character);
        AddHub(root, character);
        PlayerCombat.AddTo(root, character);
    }

    private static void AddHub(SceneObject root, SceneObject character)
    {
        var animator = character.Require<Animator>();
        var follow = character.Require<CameraFollow>();
        root.Add<PlayerSaves>();
        // Most of these are looked up, but harvesting and arrowPointer are created right here, as
        // the hub is filled. The viewpoint search runs before PlayerCombat adds the aiming view to
        // the root, so it cannot find that one instead.
        root.Add(new PlayerBody
        {
            bodyCamera = root.GetInChildren<Camera>()!,
            animatorComponent = animator,
            followCamera = follow,
            stateCamera = root.GetInChildren<Viewpoint>()!,
            mobileInputs = character.Require<MobileInputs>(),
            playerInput = character.Require<ActionReceiver>(),
            mover = character.Require<Mover>(),
            cameraTarget = follow.OrbitTarget.Transform,
            lookPoint = animator.GetBone(BodyBone.Head)!,
            health = character.Require<Health>(),
            rightHandSpawnPoint = HumanRig.Socket(animator, Side.Right),
            harvesting = character.Add<PlayerHarvesting>(),
            arrowPointer = GuideArrow.AddTo(character),
        });
    }

    /// <summary>
    /// Returns the listener so that Build can tie its OnLand to the landing event.
    /// </summary>
    private static AudioEventsListener AddSounds(SceneObject character) => character.Add(new AudioEventsListener
    {
        FootstepAudioClips =
        [
            new(SurfaceType.Ground, StepVolume, SurfaceSounds.Ground.Landing, SurfaceSounds.Ground.Steps),
            new(SurfaceType.Wood, StepVolume, SurfaceSounds.Wood.Landing, SurfaceSounds.Wood.Steps),
            new(SurfaceType.Metal, StepVolume, SurfaceSounds.Metal.Landing, SurfaceSounds.Metal.Steps),
            new(SurfaceType.Tile, StepVolume, SurfaceSounds.Tile.Landing, SurfaceSounds.Tile.Steps),
        ],
        LadderAudioVolume = StepVolume,
        LadderAudioClip = SurfaceSounds.Ladder,
    });

    private static void AddLife(SceneObject character)
    {
        var health = character.Add<Health>();
        character.Add<Ragdoll>();
        var scheduler = character.Require<AbilityScheduler>();
        var mover = character.Require<Mover>();
        // The scheduler's handlers are registered ahead of the mover's, both here and for revival;
        // only Load comes after the mover's Resurrection.
        health.OnCharacterDeath.Add(scheduler.Stop);
        health.OnCharacterDeath.Add(scheduler.Interrupt);
        health.OnCharacterDeath.Add(mover.DeathEvent);
        health.OnCharacterResurrection.Add(scheduler.Interrupt);
        health.OnCharacterResurrection.Add(mover.Resurrection);
        health.OnCharacterResurrection.Add(scheduler.Load);
    }
}
