using Norvik.Items.Crafting;
using Ventra.Hosting;

namespace Norvik.Onboarding;

/// <summary>Plays the onboarding step by step and keeps its progress. This file has its life and what steps may ask of the game.</summary>
public partial class OnboardingManager : SceneComponent
{
    private const string CollectedKey = "c_temp";

    public OnboardingAsset? onboarding;

    private Connections listening = new();
    private TaskRuntime _ctx = null!;
    private InventoryInstance? backpack;
    private AutoSaverList<string> _collectedObjectsId = null!;

    static OnboardingManager() => Host.Resetting += () => Instance = null;

    /// <summary>Null in a scene without the onboarding.</summary>
    public static OnboardingManager? Instance { get => field.Exists() ? field : null; private set; }

    public TaskRuntime Context => _ctx;

    /// <summary>Whether the player has yet to finish the onboarding and is still at its place, where no hazard should reach them.</summary>
    public bool ProtectsPlayer => CurrentStep is not null && !Milestone.UnderWay.IsReached(null);

    public bool HasResource(InventoryItemConfig config, int amount) => backpack?.HasItem(config, amount) == true;

    /// <summary>Adds the whole count of every entry that the backpack does not hold in full. What it has no room for falls at the player.</summary>
    public void CheckAndAddItems(ItemCount[] items)
    {
        foreach (var entry in items)
        {
            if (backpack is not null && !HasResource(entry.Item, entry.Count) && !backpack.AddItem(entry.Item, entry.Count))
                ServiceLocator.Require<UserInventoryService>().Give(entry.ToModel());
        }
    }

    /// <summary>True when the recipe is new.</summary>
    public bool UnlockCraft(CraftConfig config) => ServiceLocator.Require<CraftingService>().UnlockCraft(config);

    public void CollectObjectEvent(TaskId id)
    {
        if (!HasCollected(id))
            _collectedObjectsId.Add(id.Value);

        RequestStepComplete();
    }

    public bool HasCollected(TaskId id) => _collectedObjectsId.Contains(id.Value);

    public void SetupUIHand(UiHandPointer hand) => _ctx.UiHand = hand;

    public void SetupWorldArrow(WorldArrowPointer arrow) => _ctx.WorldArrow = arrow;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        _collectedObjectsId = new(CollectedKey);
        _ctx = new(this);
    }

    protected override void OnEnable()
    {
        listening += TaskEvents.ComponentCompleted.Subscribe(OnStepRelevantEvent);
        listening += TaskEvents.UiClicked.Subscribe(OnStepRelevantEvent);
        listening += TaskEvents.UiEvent.Subscribe(OnStepRelevantEvent);
        listening += TaskEvents.ObjectCollected.Subscribe(CollectObjectEvent);
    }

    protected override void OnFirstFrame() => backpack = ServiceLocator.Resolve<UserInventoryService>()?.backpack;

    protected override void OnDisable() => listening.DisconnectAll();

    private void OnStepRelevantEvent(TaskId id) => RequestStepComplete();
}
