/*
 * Builds the templates from which zombies and dogs are made. Each template holds a delegate that
 * adds the animated model and a collider to a root object, then hands a configured enemy component
 * to Finish, which adds what all enemies share. The model has to come first, because Finish looks
 * up its MeshView and Animator. Enemies with the same mesh share one simplified far mesh through
 * the Plainer dictionary, which is used under a lock.
 */
using Norvik.Content.Clips;
using Norvik.Content.Effects;
using Norvik.Content.Models;
using Norvik.Content.Screens;
using Norvik.Content.Sounds;
using Norvik.World.Enemies;
using Ventra.Animation;
using Ventra.Audio;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Templates;

/// <summary>The zombies and the dog. Their speeds are those that their clips were made for.</summary>
public static class EnemyTemplates
{
    /// <summary>They notice the player within the first distance and give up beyond the second.</summary>
    private const float NoticeRange = 11, PursuitRange = 15;

    private const float TrainRange = 15;
    private const float VoiceVolume = 0.45f;

    /// <summary>From this far, in metres, a body is drawn plainer: what that smooths away is a few pixels there.</summary>
    private const float PlainerFrom = 8;

    /// <summary>The side, in metres, of the cubes within which the plainer body's corners are gathered.</summary>
    private const float PlainerCell = 0.1f;

    /// <summary>
    /// Keyed by the full mesh, and never emptied, so each mesh is simplified once however many
    /// enemies wear it.
    /// </summary>
    private static readonly Dictionary<Mesh, Mesh> Plainer = [];

    /// <summary>
    /// Must stay above Walkers and Idlers: static initialisers run from top to bottom, and Zombies
    /// reads this array at once.
    /// </summary>
    private static readonly (Mesh Mesh, string[] Drops)[] Looks =
    [
        (ZombieModels.Farmer, ["Cloth"]),
        (ZombieModels.Trackman, ["Cloth", "Scrap"]),
        (ZombieModels.Clerk, ["Cloth"]),
        (ZombieModels.Nurse, ["Bandage"]),
    ];

    /// <summary>One for each look.</summary>
    public static IReadOnlyList<Template> Walkers { get; } = Zombies(ZombieType.Walker);

    /// <inheritdoc cref="Walkers"/>
    public static IReadOnlyList<Template> Idlers { get; } = Zombies(ZombieType.Idler);

    /// <summary>
    /// Has no zones for sensing or grasping the train, unlike the zombies. The collider's centre is
    /// half its height, which stands it on the root's origin, so change the two together.
    /// </summary>
    public static Template Dog { get; } = new("Dog", root =>
    {
        root.AddAnimatedModel(DogModel.Mesh, DogModel.Skeleton, DogMoves.Controller);
        root.Add(new PillCollider { Radius = 0.42f, Height = 0.9f, Centre = new(0, 0.45f, 0) });
        Finish(root, CreatureSounds.DogIdle, ["RawMeat"], new ZombieDog
        {
            maxHealth = 40,
            dropChance = 1,
            walkSpeed = DogMoves.WalkSpeed,
            chaseSpeed = DogMoves.RunSpeed,
            fieldOfViewAngle = 300,
            attackDamage = 7,
            attackCooldown = 1.3f,
        });
    });

    /// <summary>
    /// The spread runs the query at once, giving four templates for each type, but BuildZombie
    /// waits until a template's delegate is run.
    /// </summary>
    private static Template[] Zombies(ZombieType type) =>
        [.. Looks.Select(look => new Template($"{type} {look.Mesh.Name}", root => BuildZombie(root, type, look.Mesh, look.Drops)))];

    /// <summary>
    /// The calls to AddZone in the initialiser run before Finish does, so the train and grasp zones
    /// are already children of the root by then. The grasp ball is centred 0.9 m up with a radius
    /// of 0.65, so its lowest point is 0.25 m above the origin; a larger radius needs a higher
    /// centre.
    /// </summary>
    private static void BuildZombie(SceneObject root, ZombieType type, Mesh mesh, string[] drops)
    {
        root.AddAnimatedModel(mesh, HumanRig.Skeleton, ZombieMoves.Controller, scale: 1.04f);
        root.Add(new PillCollider { Radius = 0.36f, Height = 1.75f, Centre = new(0, 0.875f, 0) });
        Finish(root, CreatureSounds.ZombieIdle, drops, new ZombieHuman
        {
            zombieType = type,
            maxHealth = 60,
            dropChance = 0.7f,
            walkSpeed = ZombieMoves.WalkSpeed,
            chaseSpeed = ZombieMoves.RunSpeed,
            trainChaseSpeed = ZombieMoves.SprintSpeed,
            rotationSpeed = 7,
            fieldOfViewAngle = 260,
            attackDistance = 1.3f,
            attackCooldown = 1.6f,

            // Any farther, and it would halt on the steps, short of the climb point above them.
            stopDistanceToTrain = 1.1f,
            tileLayer = LayerSet.Of(GameLayers.Terrain),
            trainTriggerZone = AddZone(root, "Train Sense", default, TrainRange, GameLayers.Train),

            // Clear of the floor, so that it meets no climb point while it walks the deck.
            jumpTriggerZone = AddZone(root, "Grasp", new(0, 0.9f, 0.15f), 0.65f, GameLayers.Zone),
        });
    }

    private static void Finish(SceneObject root, Sound voice, string[] drops, EnemyBase enemy)
    {
        var view = root.GetInChildren<MeshView>()!;
        view.DrawDistance = EnemyPost.WakingRange;
        if (view.Mesh is { } mesh)
        {
            // The lock covers the lookup and the building, so a second thread waits and then finds
            // the finished mesh, and the dictionary is not written by two at once.
            lock (Plainer)
            {
                // The far mesh takes over the near one's caster, or the near mesh itself where it
                // has none, so both cast alike.
                if (!Plainer.TryGetValue(mesh, out var far))
                    Plainer[mesh] = far = mesh.Plainer(PlainerCell).CastsWith(mesh.Caster ?? mesh);
                view.FarMesh = far;
            }

            view.FarFrom = PlainerFrom;
        }

        root.Layer = GameLayers.Enemy;
        root.Add(new Body { Mass = 60, KeepsRotation = true });

        // Items are looked up as each enemy is built, for example "Items/Cloth", so they must be
        // registered by then.
        enemy.drops = [.. drops.Select(name => AssetRegistry.Require<InventoryItemConfig>("Items/" + name))];
        enemy.detectionRadius = PursuitRange;
        // The zone uses the shorter range and detectionRadius the longer. At 13 m a player is not
        // newly noticed, but a pursuit under way goes on.
        enemy.playerTriggerZone = AddZone(root, "Player Sense", default, NoticeRange, GameLayers.Player);
        enemy.groundLayer = LayerSet.Of(GameLayers.Terrain);
        enemy.platformLayer = GameLayers.Aboard;
        enemy.playerLayer = LayerSet.Of(GameLayers.Player);
        // Added disabled, so the looping voice stays silent until something enables the emitter,
        // which then starts it.
        enemy.audioSource = root.Add(
            new SoundEmitter { Enabled = false, Sound = voice, Volume = VoiceVolume, Loop = true, PlayWhenEnabled = true });
        enemy.renderers = [view];
        enemy.interactiveIcon = Icons.Attack;
        enemy.highlightColorOverride = Palette.Berry;
        enemy._interactDistance = PlayerCombat.Reach + 0.3f;
        // Added only once its fields are filled, so that nothing run on adding it meets an empty
        // one.
        root.Add(enemy);

        // The with expression makes a changed copy and leaves the shared Puffs.Blood as it is.
        var spray = Puffs.Blood with { Count = 16, Spread = 75, Speed = 3.2f };
        var chest = root.Require<Animator>().GetBone(BodyBone.Chest)!;
        root.Add(new Wounds { view = view, chest = chest, spray = spray, flash = new(1, 0.3f, 0.25f), sound = "Wound" });
        root.Add<Straggler>();
    }

    /// <summary>
    /// The zone itself sits on the Zone layer, while the layer argument names what it reacts to.
    /// </summary>
    private static TriggerZone AddZone(SceneObject root, string name, Vector3 centre, float radius, int layer)
    {
        var zone = root.AddChild(name, centre);
        zone.Layer = GameLayers.Zone;
        zone.Add(new BallCollider { Radius = radius, IsTrigger = true });
        return zone.Add(new TriggerZone { triggerLayers = LayerSet.Of(layer) });
    }
}
