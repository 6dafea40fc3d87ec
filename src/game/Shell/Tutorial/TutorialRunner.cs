using Norvik.Items.Crafting;
using Norvik.Items.Shop;
using Norvik.World.Building;
using Norvik.World.Train;

namespace Norvik.Shell;

/// <summary>
/// The short guide that a scene may carry in place of the onboarding: six steps in a fixed order, shown by the guide arrow and by
/// highlights. The HUD's buttons appear as they are introduced. This file has the order of the steps.
/// </summary>
public partial class TutorialRunner : ConnectableBehaviour
{
    /// <summary>Pick-ups or nodes, each destroyable and with an id. Their first frame must come before the runner's.</summary>
    public List<InteractableObject> resources = [];

    public CraftConfig tutorialCraft = null!;

    /// <summary>Granted once the resources are gathered, as is <see cref="resourcesForCraft2"/>.</summary>
    public ItemCount resourcesForCraft = null!;

    public ItemCount resourcesForCraft2 = null!;

    /// <summary>Granted when the crafted item is picked in the bag.</summary>
    public ItemCount itemsForBuilding = null!;

    /// <summary>Granted whenever the engine step begins.</summary>
    public ItemCount fuelRes = null!;

    /// <summary>What leads to the fuel screen; hidden until something is built. Without one, the train's tank.</summary>
    public InteractableObject? engineView;

    public LocalProductData targetProduct = null!;
    public BuildingPart part = null!;

    /// <summary>For a part that fits in one place only: the arrow points here while the player holds it.</summary>
    public Transform? partSite;

    /// <summary>The end of every key: changing it starts the tutorial over.</summary>
    public string tutorialVersion = "2";

    private Connections tutorialConnections = new();
    private PlayerBody body = null!;
    private UserInventoryService userInventory = null!;
    private TrainView train = null!;
    private HUDScreen HUD = null!;
    private Transform? goal;

    public string resTrig => "Resource1Trigger" + tutorialVersion;
    public string craftTrig => "Crafting1Trigger" + tutorialVersion;
    public string equipTrig => "Equip1Trigger" + tutorialVersion;
    public string buildTrig => "Build1Trigger" + tutorialVersion;
    public string shopTrig => "ShopTrigger" + tutorialVersion;
    public string engineTrig => "EngineTrigger" + tutorialVersion;
    public string runTrainTrig => "RunTrainTrigger" + tutorialVersion;

    /// <summary>The key of the step in hand; null before the first frame and after the last step.</summary>
    public string? CurrentKey { get; private set; }

    public IReadOnlyReactive<bool> IsKeyCompleted(string key) => TutorialData.usedKeys.Func(keys => keys.Contains(key));

    protected override void OnFirstFrame()
    {
        TutorialData.Init();
        ServiceLocator.RegisterSingleton(this);
        body = ServiceLocator.Require<PlayerBody>();
        userInventory = ServiceLocator.Require<UserInventoryService>();
        train = ServiceLocator.Require<TrainView>();
        HUD = WindowManager.Instance.GetOpenedWindow<HUDScreen>()!;
        engineView ??= train.trankView;

        ShowOnceCompleted(HUD.trainControls, engineTrig);
        ShowOnceCompleted(engineView, buildTrig);
        ShowOnceCompleted(HUD.craftingBtn, resTrig);
        ShowOnceCompleted(HUD.equipmentBtn, craftTrig);
        ShowOnceCompleted(HUD.buildingBtn, equipTrig);
        ShowOnceCompleted(HUD.shopBtn, runTrainTrig);
        ShowOnceCompleted(HUD.taskBtn, runTrainTrig);

        foreach (var node in resources)
            node.Transform.SetParent(train.tileGenerator.GetCurrentCentreTile().Transform);

        connections += TutorialData.usedKeys.SubscribeAndInvoke(_ => SelectStep());
    }

    // Others borrow the arrow, a refused run for one, and leave it cleared.
    protected override void OnFrame()
    {
        if (goal.Exists() && goal.Object.IsActive && body.arrowPointer.Target is null)
            body.arrowPointer.SetTarget(goal);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tutorialConnections.DisconnectAll();
    }

    private void ShowOnceCompleted(SceneComponent gated, string key) => connections += gated.SetActive(IsKeyCompleted(key));

    private void SelectStep()
    {
        (string Key, Action Begin)[] steps =
        [
            (resTrig, () => GoToResources(0)), (craftTrig, BeginCraft), (equipTrig, BeginEquip),
            (buildTrig, BeginBuild), (engineTrig, BeginEngine), (shopTrig, BeginShop),
        ];
        tutorialConnections.DisconnectAll();
        PointAt(null);
        (CurrentKey, var begin) = Array.Find(steps, step => TutorialData.IsKeyEnable(step.Key));
        begin?.Invoke();
    }

    private void PointAt(Transform? target)
    {
        if (goal is not null || target is not null)
            body.arrowPointer.SetTarget(goal = target);
    }

    /// <summary>Shows a highlight until the step ends at the latest.</summary>
    private void Light(SceneComponent highlight)
    {
        highlight.SetActive(true);
        tutorialConnections.Add(() => highlight.SetActive(false));
    }

    /// <summary>For every window of that type that is shown during the step.</summary>
    private void InEvery<T>(Action<T> guide)
        where T : WindowBase => tutorialConnections += WindowManager.Instance.WaitWindow(guide);

    private void Grant(ItemCount items) => userInventory.Give(items.ToModel());
}
