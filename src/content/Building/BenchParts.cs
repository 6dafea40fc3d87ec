/*
 * Defines the templates for the storage box, sawbench, campfire and furnace. Each lambda first
 * turns its root into a piece of furniture. The three benches then go through AddBench, which adds
 * the view with its recipes, the still body and a Work object, and returns the BenchMotion that
 * ties them together. The lambda hangs flames, particles and other working parts on that motion's
 * whileWorking object, so one switch governs them together with the sound. The meshes are static,
 * built once and shared.
 */
using Norvik.Content.Effects;
using Norvik.Content.Items;
using Norvik.Content.Models;
using Norvik.Content.Models.Structures;
using Norvik.Content.Screens;
using Norvik.Content.Sounds;
using Norvik.Items.Benches;
using Norvik.Items.Loot;
using Ventra.Audio;
using Ventra.Effects;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Building;

/// <summary>The storage box and the three benches.</summary>
public static class BenchParts
{
    private const float Reach = 3;
    private const float Loudness = 0.3f;
    private const int PictureSize = 384;

    private static readonly Mesh SawTable = BenchModels.SawTable().Build("SawTable");
    private static readonly Mesh SawBlade = BenchModels.SawBlade().Build("SawBlade");
    private static readonly Mesh Flywheel = BenchModels.Flywheel().Build("Flywheel");
    private static readonly Mesh SawLog = BenchModels.SawLog().Build("SawLog");
    /// <summary>
    /// The complete machine as one mesh, used only for pictures. The bench in the world is put
    /// together from table, blade, flywheel and log, because some of those have to move on their
    /// own.
    /// </summary>
    private static readonly Mesh WholeSawbench = BenchModels.WholeSawbench().Build("Sawbench");
    private static readonly Mesh FirePit = BenchModels.Campfire().Build("FirePit");
    private static readonly Mesh PitEmbers = BenchModels.CampfireEmbers().Build("PitEmbers");
    private static readonly Mesh Oven = BenchModels.Furnace().Build("Oven");
    private static readonly Mesh OvenEmbers = BenchModels.FurnaceEmbers().Build("OvenEmbers");
    private static readonly Mesh OvenGlow = BenchModels.FurnaceGlow().Build("OvenGlow");
    private static readonly Mesh Flames = BenchModels.Flames().Build("Flames");

    private static readonly ParticleEffect Sawdust =
        Puffs.WoodChips with { StartSize = 0.07f, EndSize = 0.05f, Speed = 2.8f, Spread = 20, Scatter = 0.03f };

    private static readonly ParticleEffect Tongues =
        Puffs.Fire with { StartSize = 0.17f, EndSize = 0.04f, Scatter = 0.15f, Lifetime = 0.5f };

    /// <summary>
    /// Copies Tongues, so it keeps that effect's end size of 0.04 and lifetime of 0.5. It must stay
    /// below Tongues, because static fields are set from top to bottom.
    /// </summary>
    private static readonly ParticleEffect Steam =
        Tongues with { StartSize = 0.12f, Scatter = 0.08f, Gravity = -0.3f, StartColour = Palette.Salt, EndColour = Palette.Salt };

    private static readonly ParticleEffect Soot =
        Puffs.Smoke with { StartSize = 0.2f, EndSize = 0.65f, Speed = 1.2f, Lifetime = 1.7f, StartColour = Palette.DarkRock };

    public static Template StorageBox { get; } = new("StorageBox", root =>
    {
        var look = BoxLook.Storage;
        root.AsFurniture("Storage box", look.Size, new Price(60, ("Plank", 4)), look.Whole);
        // Only the model child is turned half round. The root keeps its front at -z, as
        // AsFurniture expects, and the collider is not turned with the model.
        look.AddModel(root.AddChild("Model", default, Quaternion.FromYaw(180)), root.Add<SmallBuildingBox>());
    });

    public static Template Sawbench { get; } = new("Sawbench", root =>
    {
        root.AsFurniture("Sawbench", new(1.7f, 1.1f, 0.9f), new Price(120, ("Wood", 4), ("Scrap", 2)), () => WholeSawbench);
        var motion = AddBench(root, SawTable, WholeSawbench, Icons.Axe, WorkSounds.SawLoop, embers: null);
        motion.wheels.Add((root.AddModel(SawBlade, BenchModels.BladeHub).Transform, Speed: 1000));
        motion.wheels.Add((root.AddModel(Flywheel, BenchModels.FlywheelHub).Transform, Speed: 300));
        // The Feed object holds the starting point, which leaves the log's own transform free to
        // be moved along the feed.
        motion.workpiece = motion.whileWorking.AddChild("Feed", BenchModels.LogStart).AddModel(SawLog).Transform;
        motion.feed = Vector3.Right * 1.05f;
        Emit(motion, Sawdust, 26, BenchModels.BladeHub + new Vector3(-0.2f, 0.2f, 0), new(0, 0, 35));
    });

    public static Template Campfire { get; } = new("Campfire", root =>
    {
        root.AsFurniture("Campfire", new(1.3f, 1.35f, 1.3f), new Price(150, ("Wood", 2), ("Stone", 4)), () => FirePit, Finish.Stone);
        var motion = AddBench(root, FirePit, FirePit, Icons.Flame, WorkSounds.FireLoop, PitEmbers);
        AddFlames(motion, new(0, 0.14f, 0));
        Emit(motion, Tongues, 22, new(0, 0.3f, 0));
        Emit(motion, Steam, 10, new(0, 0.9f, 0));
    });

    public static Template Furnace { get; } = new("Furnace", root =>
    {
        root.AsFurniture("Furnace", new(1.2f, 2.1f, 1.2f), new Price(400, ("Stone", 10), ("Scrap", 2)), () => Oven, Finish.Stone);
        var motion = AddBench(root, Oven, Oven, Icons.Flame, WorkSounds.FireLoop, OvenEmbers);
        // The glow belongs to the work, whereas the embers that AddBench puts under the root have
        // their own switch, so the two can be lit separately.
        AddGlowing(motion.whileWorking, OvenGlow);
        AddFlames(motion, new(0, 0.22f, -0.32f));
        Emit(motion, Soot, 10, BenchModels.ChimneyTop);
    });

    public static IEnumerable<Template> All => [StorageBox, Sawbench, Campfire, Furnace];

    /// <param name="root">Named as the bench.</param>
    /// <param name="body">All that stands still.</param>
    /// <param name="whole">For its window.</param>
    /// <param name="icon">For the interact button.</param>
    /// <param name="sound">Loops while it works.</param>
    /// <param name="embers">Of a bench that burns fuel.</param>
    private static BenchMotion AddBench(SceneObject root, Mesh body, Mesh whole, Sprite icon, Sound sound, Mesh? embers)
    {
        var recipes = AssetRegistry.LoadAll<ReceiptConfig>();
        // Recipes are matched by the start of their asset name: one called "SawbenchPlank" would
        // land on the Sawbench. Renaming a template therefore loses its recipes, and a bench whose
        // name began another's would collect that one's too. Without embers the bench needs no
        // fuel.
        var bench = root.Add(new BanchView
        {
            benchName = root.Name,
            receipts = [.. recipes.Where(recipe => recipe.AssetName.StartsWith(root.Name, StringComparison.Ordinal))],
            needFuel = embers is not null,
            picture = new(() => Portrait.Of(whole, PictureSize)),
            renderers = [root.AddModel(body)],
            interactiveIcon = icon,
            _interactDistance = Reach,
        });
        var work = root.AddChild("Work");
        // whileFuelled stays null for a bench without embers, so code that uses it has to allow
        // for that. The sound sits on Work and starts when Work is enabled.
        var motion = root.Add(new BenchMotion
        {
            bench = bench,
            whileWorking = work,
            whileFuelled = embers is null ? null : AddGlowing(root, embers),
            sound = work.Add(new SoundEmitter { Sound = sound, Loop = true, PlayWhenEnabled = true, Volume = Loudness }),
        });
        // Both start switched off, so a new bench is silent and dark. The templates add their
        // flames and particles to Work after this point.
        work.SetActive(false);
        motion.whileFuelled?.SetActive(false);
        return motion;
    }

    private static void AddFlames(BenchMotion motion, Vector3 foot) => AddGlowing(motion.whileWorking, Flames, foot).Add<Flicker>();

    private static SceneObject AddGlowing(SceneObject parent, Mesh mesh, Vector3 position = default)
    {
        // Unlit keeps embers and flames bright in the dark, and something that glows should not
        // throw a shadow.
        var view = parent.AddModel(mesh, position);
        (view.Unlit, view.CastsShadow) = (true, false);
        return view.Object;
    }

    /// <summary>
    /// The position is relative to Work, which sits at the root's origin, so the model's own points
    /// such as BladeHub can be passed in directly.
    /// </summary>
    private static void Emit(BenchMotion motion, ParticleEffect effect, float perSecond, Vector3 from, Vector3 turn = default) =>
        motion.whileWorking.AddChild("Particles", from, Quaternion.FromAngles(turn))
            .Add(new ParticleEmitter { Effect = effect, PerSecond = perSecond });
}
