using Ventra.Assets;
using Ventra.Hosting;
using Ventra.UI;

namespace Ferrow;

public partial class WindowManager
{
    /// <summary>Whether the manager outlives its scene. A run has one scene, which the manager lasts as long as either way.</summary>
    public bool keepAcrossScenes = true;

    private static WindowManager? _instance;

    private List<WindowBase> templates = [];

    static WindowManager() => Host.Resetting += () => _instance = null;

    /// <summary>The one manager: the scene's, or else one made from the first among the assets.</summary>
    /// <exception cref="InvalidOperationException">There is neither.</exception>
    public static WindowManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            var manager = Stage.Find<WindowManager>(includeInactive: true) ?? SpawnDefault();
            SetNewInstance(manager);
            manager.SetActive(true);
            return manager;
        }
    }

    public UiRoot canvas { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (!_instance.Exists())
            SetNewInstance(this);
        if (_instance != this)
            Object.Destroy();
    }

    private static WindowManager SpawnDefault()
    {
        Log.Info("Spawn default manager");
        return AssetRegistry.LoadAll(typeof(WindowManager)).Cast<WindowManager>().FirstOrDefault()?.Instantiate()
            ?? throw new InvalidOperationException("There is no window manager, neither in the scene nor among the assets.");
    }

    private static void SetNewInstance(WindowManager instance)
    {
        if (_instance == instance)
            return;

        _instance = instance;
        instance.canvas = instance.Require<UiRoot>();
        instance.templates = LoadTemplates();
        instance.root.CollectInChildren(instance.freeWindows, includeInactive: true);
        instance.nonClickBG.SetActive(false);
    }

    // Base classes come first, so that asking for a window never finds the template of one derived from it instead of its own.
    private static List<WindowBase> LoadTemplates()
    {
        try
        {
            return [.. AssetRegistry.LoadAll<WindowBase>().OrderBy(template => Depth(template.GetType()))];
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            return [];
        }

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }
}
