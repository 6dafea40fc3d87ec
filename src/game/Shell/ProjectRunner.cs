using System.Runtime;
using Ferrow.Ads;
using Ferrow.Audio;
using Norvik.Items.Crafting;
using Norvik.Items.Drops;
using Norvik.Items.Tasks;
using Norvik.Onboarding;
using Norvik.World.Building;
using Norvik.World.Interaction;
using Norvik.World.Train;
using Norvik.World.Worm;
using Ventra.Services;

namespace Norvik.Shell;

/// <summary>The start of everything: builds and registers the services, spawns the player and wires them together.</summary>
public class ProjectRunner : ConnectableBehaviour
{
    public const string PlayerTemplate = "Player";

    private const string UserId = "u1";
    private const int SoundSources = 15;

    private static readonly Vector3 PlayerHome = new(0, 7, 0);

    /// <summary>The start of the world's save keys, and what its tiles are chosen by.</summary>
    public string seed = "";

    public TrainView train = null!;
    public WormController wormController = null!;
    public InteractionsController interactionsController = null!;

    /// <summary>Mailed to a player whose save is older than the onboarding.</summary>
    public List<ItemCount> engineResource = [];

    private GameData gameData = null!;
    private PlayerBody player = null!;

    protected override void OnCreate()
    {
        Register(new AdService()).Init();
        var windows = WindowManager.Instance;
        windows.Show<LoadingScreen>();
        Tween.Delay(StaticValues.loadingTime, () =>
        {
            CompactHeap();
            windows.CloseTop<LoadingScreen>();
        });
        var configs = Register(new GameConfigs());
        Register(new AudioService()).Init(configs.audioLibrary, SoundSources);

        player = AssetRegistry.Require<PlayerBody>(PlayerTemplate).Instantiate(position: PlayerHome, rotation: Quaternion.Identity);
        train.Init(player, seed);
        wormController.Init(player, worm => worm.Transform.SetParent(train.tileGenerator.GetCurrentCentreTile().Transform));

        var inventory = Register(new UserInventoryService(UserId, DropAtPlayer));
        connections += inventory;
        var placement = new DropPlacement(train.tileGenerator);
        var drops = Register(new DropService(seed, placement.Place, placement.ToLocal));
        connections += placement.RemoveDropsLeftBehind(drops);
        gameData = Register(new GameData(player, train, seed));
        connections += gameData;

        var tasks = Register(new TaskService(seed));
        connections += train.tileGenerator.currentCenterIndex.SubscribeAndInvoke(index => tasks.canProgress = index > 0);
        windows.Show<HUDScreen>(hud => hud.Init(player, train, gameData, tasks));

        var crafting = Register(new CraftingService(seed, inventory));
        Register(new UpgradeService(inventory));
        Register(train);
        Register(player);
        interactionsController.Init(player);

        SeedUser(configs.startingUserData, inventory, crafting, tasks);
        gameData.sessionsCount.Value++;

        connections += inventory.equipped.Slots.SubscribeForEachAndInvoke((slot, _, _) => ShowEquipment(slot));
        connections += player.health.OnCharacterDeath.Subscribe(() => windows.Show<DeathScreen>()?.Show(player, train));
        connections += wormController.OnWormAttacked.Subscribe(() => player.health.Damage(player.health.CurrentHP.Value + 1));
        connections += train.IsRunning.SubscribeAndInvoke(_ => wormController.StopSpawning());
        connections += BuildingPlacer.Instance?.onBuildPlaced.Subscribe(tasks.ProgressBuilding);
        OutsideServices.Analytics.Start();
    }

    protected override void OnFirstFrame()
    {
        if (OnboardingManager.Instance is not { } onboarding || TaskSave.HasOnboardingSaves())
            return;

        // Or someone who quits at the loading screen would be taken for an old player the next time.
        if (gameData.sessionsCount.Value < 2)
        {
            TaskSave.Save(0, 0, completed: false);
            return;
        }

        onboarding.CompleteOnboardingInstantly();
        ServiceLocator.Require<UserInventoryService>().mail.AddItems(engineResource.Select(entry => entry.ToModel()));
    }

    protected override void OnPhysicsStep()
    {
        wormController.Tick(Clock.FixedDelta);
        train.Tick(Clock.FixedDelta);
    }

    private static T Register<T>(T service)
        where T : class
    {
        ServiceLocator.RegisterSingleton(service);
        return service;
    }

    /// <summary>
    /// Building the world leaves tens of megabytes of scratch among the meshes and tiles that it keeps, in the large objects too,
    /// which the collector would otherwise hold on to for good: a game allocates next to nothing once it plays. The loading screen
    /// is still up to hide the pause.
    /// </summary>
    private static void CompactHeap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void SeedUser(StartingUserData start, UserInventoryService inventory, CraftingService crafting, TaskService tasks)
    {
        foreach (var task in start.startingTasks)
            tasks.AddTask(task);

        if (gameData.sessionsCount.Value == 0)
        {
            foreach (var entry in start.StartingInventory)
                inventory.Give(entry.ToModel());
        }

        foreach (var recipe in start.startingCrafts)
            crafting.AddUniqueCraft(recipe);
    }

    // A backpack can turn out too small while it is being loaded, before there is a drop service to take the rest.
    private void DropAtPlayer(List<InventoryItemModel> items)
    {
        if (ServiceLocator.Resolve<DropService>() is { } drops)
            drops.DropItems(items, player.dropPosition, isOutside: !train.IsPlayerInside.Value);
        else
            MainThread.Context.Post(() => DropAtPlayer(items));
    }

    private void ShowEquipment(InventorySlot slot)
    {
        if (slot.Item?.Config is EquipmentItemConfig config)
            player.Equip(config, slot.Item, slot.slotType);
        else
            player.Unequip(slot.slotType);
    }
}
