using Norvik.Content.Building;
using Norvik.Content.Creatures;
using Norvik.Content.Landscape;
using Norvik.Content.Screens;
using Norvik.Content.Tiles;
using Norvik.Shell;
using Norvik.World.Interaction;

namespace Norvik.Content.Scenes;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    /// <summary>The start of the world's save keys: changing it loses every saved game.</summary>
    public const string Seed = "Norvik";

    public static Template Template { get; } = new("Main", Build);

    /// <summary>Starts the game on a host that has just been started.</summary>
    public static void Start()
    {
        GameContent.Register();
        Stage.Name = Template.Name;
        WindowTemplates.Manager.Instantiate();
        Template.Instantiate();
    }

    private static void Build(SceneObject root)
    {
        root.Add<DebugFunction>();
        Backdrop.AddTo(root);
        var strip = TileTemplates.AddStrip(root.AddChild("Landscape"));
        var train = TrainScene.AddTo(root, strip);
        BuildingSite.AddTool(root);
        var interactions = root.AddChild("Interactions").Add(new InteractionsController { interactableLayers = GameLayers.Tappable });
        var worm = WormTemplates.AddController(root.AddChild("Worm Hunt"));

        // Last, so that everything it starts has been created.
        root.AddChild("Runner").Add(new ProjectRunner
        {
            seed = Seed,
            train = train,
            wormController = worm,
            interactionsController = interactions,
        });
    }
}
