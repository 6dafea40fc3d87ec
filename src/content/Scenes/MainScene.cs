using Norvik.Content.Building;
using Norvik.Content.Creatures;
using Norvik.Content.Landscape;
using Norvik.Content.Onboarding;
using Norvik.Content.Screens;
using Norvik.Content.Tiles;
using Norvik.Shell;
using Norvik.World.Interaction;
using Ventra.Hosting;

namespace Norvik.Content.Scenes;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    /// <summary>The start of the world's save keys: changing it loses every saved game.</summary>
    public const string Seed = "Norvik";

    public static Template Template { get; } = new("Main", Build);

    /// <summary>The name of the setting that says what shows a new player round.</summary>
    public const string GuideSetting = "Guide";

    /// <summary>Starts the game on a host that has just been started, with the guide that the setting names or else the onboarding.</summary>
    public static void Start() => Start(GuideNamed(Settings.Get(GuideSetting)) ?? Guide.Onboarding);

    /// <summary>The guide of that name, in any case; null for no name, another name or a number.</summary>
    public static Guide? GuideNamed(string? name) =>
        Array.Find(Enum.GetNames<Guide>(), known => known.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<Guide>(found)
            : null;

    /// <summary>
    /// Opens the loading screen alone on a host that has just been started, so that its first picture can be drawn while the
    /// game is still loading. The run is for that picture only: it is to end before the game starts.
    /// </summary>
    public static void OpenLoadingScreen()
    {
        AssetRegistry.AddTemplates("", LoadingTemplate.Template);
        WindowTemplates.Manager.Instantiate();
        WindowManager.Instance.Show<LoadingScreen>();
    }

    public static void Start(Guide guide)
    {
        GameContent.Register();
        Stage.Name = Template.Name;
        WindowTemplates.Manager.Instantiate();
        Template.Instantiate();
        if (guide == Guide.Onboarding)
            OnboardingScene.Start();
        else if (guide == Guide.Tutorial)
            TutorialScene.Template.Instantiate();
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
            engineResource = EnginePart.Materials(),
            wormController = worm,
            interactionsController = interactions,
        });
    }
}
