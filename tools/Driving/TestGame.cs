using Norvik.Content.Scenes;
using Norvik.Shell;
using Norvik.World.Tiles;
using Norvik.World.Train;

namespace Norvik.Tools.Driving;

/// <summary>The shipped game on a <see cref="HeadlessHost"/>, for tests and tools alike.</summary>
public static class TestGame
{
    /// <summary>Starts from an empty data folder and runs until the player has control.</summary>
    /// <param name="holding">An item to begin with, in the weapon slot.</param>
    /// <param name="seed">Of the shared dice; the world is the same for every seed.</param>
    /// <param name="settings">In place of the settings file.</param>
    /// <param name="guide">Without one, nothing is in the way and nothing is mailed to an old save.</param>
    /// <param name="dataFolder">One to play on and keep; by default a new temporary one.</param>
    public static HeadlessHost Start(
        string? holding = null, int seed = 1, Dictionary<string, string?>? settings = null, Guide guide = Guide.None,
        string? dataFolder = null)
    {
        var game = HeadlessHost.Start(seed: seed, settings: settings, dataFolder: dataFolder);
        game.StartGame(guide);
        if (holding is not null)
            game.Wield(holding);
        return game;
    }

    extension(HeadlessHost game)
    {
        public PlayerBody Player => ServiceLocator.Require<PlayerBody>();

        /// <summary>The part of the player that moves.</summary>
        public Transform Character => game.Player.mover.Transform;

        public TrainView Train => ServiceLocator.Require<TrainView>();
        public TileGenerator Strip => game.Train.tileGenerator;
        public GameData Stats => ServiceLocator.Require<GameData>();
        public UserInventoryService Inventory => ServiceLocator.Require<UserInventoryService>();
        public InventoryInstance Backpack => game.Inventory.backpack;

        /// <summary>Starts the game on this host, now and at every restart, and each time runs until the player has control.</summary>
        public void StartGame(Guide guide = Guide.None) => game.SetUp(() =>
        {
            MainScene.Start(guide);
            game.WaitOutLoading();
        });

        public void WaitOutLoading()
        {
            var screen = WindowManager.Instance.GetOpenedWindow<LoadingScreen>();
            game.RunUntil(() => !screen.Exists(), StaticValues.loadingTime + 2);
        }

        public InventoryItemConfig Item(string name) =>
            ServiceLocator.Require<GameConfigs>().FindItem(name) ?? throw new ArgumentException($"No item '{name}'.", nameof(name));

        /// <summary>How many of that item the backpack holds.</summary>
        public int Carried(string name) => game.Backpack.CountOf(game.Item(name));

        /// <summary>A short cut for setting a scene: puts items into the backpack.</summary>
        public void Give(string name, int count = 1) => game.Inventory.Give(game.Item(name).ToModel(count));

        /// <summary>A short cut for setting a scene: puts an item into the empty weapon slot.</summary>
        public void Wield(string name) =>
            game.Inventory.equipped.AddItemByIndex(game.Item(name).ToModel(1), game.Inventory.GetEquipSlot(SlotType.Weapoon).slotPosition);

        /// <summary>A short cut for setting a scene: puts the player somewhere and lets them settle.</summary>
        public void Teleport(Vector3 position)
        {
            game.Player.mover.SetPosition(position);
            game.Player.mover.StopMovement();
            game.Step(10);
        }

        /// <summary>A short cut for setting a scene: starts again, as a second session, with the train at the start of that kilometre.</summary>
        /// <param name="offset">Where the middle tile lies, in the strip's units: below 0 is that far into the kilometre.</param>
        public void RestartAt(int kilometre, float offset = 0) => game.Restart(meanwhile: () =>
        {
            Ferrow.Prefs.PrefsPro.Set(MainScene.Seed + "_CurrentTileIdx", kilometre);
            Ferrow.Prefs.PrefsPro.Set(MainScene.Seed + "_Offset", offset);
        });

        /// <summary>The active <typeparamref name="T"/> nearest to the player, among those whose object's name starts that way.</summary>
        public T Nearest<T>(string name = "")
            where T : SceneComponent =>
            Stage.FindAll<T>()
                .Where(found => found.Object.Name.StartsWith(name, StringComparison.Ordinal))
                .MinBy(found => Vector3.Distance(found.Transform.Position, game.Character.Position))
            ?? throw new InvalidOperationException($"No active {typeof(T).Name} '{name}'.");
    }
}
