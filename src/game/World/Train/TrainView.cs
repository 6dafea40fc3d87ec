using Ferrow.Audio;
using Norvik.Shell;
using Norvik.World.Tiles;
using Ventra.Physics;
using Ventra.UI;

namespace Norvik.World.Train;

/// <summary>
/// The player's home. It ties the strip to the tank and the engine, and stops it when the player steps off, at a story mark,
/// before an obstacle and when the fuel is out.
/// </summary>
public class TrainView : ConnectableBehaviour
{
    private const int MetresPerTile = 1000;

    /// <summary>Empty until an engine has been built and has registered itself.</summary>
    public readonly Reactive<EngineInteractableView?> engineView = new();

    /// <summary>What is now on the track in front of the train.</summary>
    public readonly ReactiveList<Collider> obstacles = [];

    public TileGenerator tileGenerator = null!;

    /// <summary>The layers that count as the train's floor.</summary>
    public LayerSet trainGrounds;

    public TrankView trankView = null!;
    public Label distanceToTargerText = null!;

    /// <summary>Shown while the train runs.</summary>
    public SceneObject distanceMarkerView = null!;

    public TriggerZone obstacleTrigger = null!;

    private Connections enCon = new();
    private PlayerBody _player = null!;
    private MarkData? nextTarget;
    private bool currentTileIsTarget;
    private int shownMetres = -1;

    /// <summary>Stays true while it slows down.</summary>
    public IReadOnlyReactive<bool> IsRunning => tileGenerator.isRunning;

    /// <summary>Notifies at every change of the ground under the player, even where the answer stays the same.</summary>
    public IReadOnlyReactive<bool> IsPlayerInside => field ??= _player.mover.CurrentGroundLayer.Func(layer => trainGrounds.Contains(layer));

    public IReadOnlyReactive<bool> isPlayerInside => IsPlayerInside;
    public IReadOnlyReactiveList<Collider> Obstacles => obstacles;

    public static string FormatDistance(int metres) => metres switch
    {
        < 10_000 => $"{metres}m",
        < 100_000 => $"{metres / 1000f:.0}km",
        _ => $"{metres / 1000}km",
    };

    public void Init(PlayerBody player, string seed)
    {
        tileGenerator.Init(seed);
        _player = player;
        connections += IsPlayerInside.SubscribeAndInvoke(HaltUnless);
        connections += IsRunning.SubscribeAndInvoke(distanceMarkerView.SetActive);
        connections += tileGenerator.currentCenterIndex.SubscribeAndInvoke(StopAtMark);
        connections += tileGenerator.CurrentOffset.SubscribeAndInvoke(_ => ShowDistance());

        trankView.Init();
        trankView.onProgressEnd = () =>
        {
            MessageScreen.Toast("No Fuel!");
            StopTrainWithoutSound();
        };

        connections += obstacles.SubscribeAndInvoke(ahead =>
        {
            if (ahead.Count > 0)
                StopTrainWithoutSound();
        });
        connections += obstacleTrigger.OnEnter.Subscribe(obstacles.Add);
        connections += obstacleTrigger.OnExit.Subscribe(obstacle => obstacles.Remove(obstacle));
        ServiceLocator.Wait<EngineInteractableView>(TakeOver);
    }

    /// <summary>Once in every physics step.</summary>
    public void Tick(float dt)
    {
        obstacles.RemoveAll(static obstacle => !obstacle.Object.IsActive);
        if (!IsRunning.Value)
            return;

        engineView.Value?.UpdateAnimations();
        trankView.Tick(Clock.FixedDelta);
    }

    /// <summary>The caller checks for fuel and a clear track.</summary>
    public void RunTrain()
    {
        ServiceLocator.Require<AudioService>().Play("EngineStart", Transform.Position);
        tileGenerator.ResumeGeneration();
        engineView.Value?.EngineLoopSound(true);
    }

    public void StopTrain()
    {
        StopTrainWithoutSound();
        ServiceLocator.Require<AudioService>().Play("EngineStop", Transform.Position);
    }

    public void StopTrainWithoutSound()
    {
        engineView.Value?.EngineLoopSound(false);
        tileGenerator.SmoothStopGeneration();
    }

    private void HaltUnless(bool playerAboard)
    {
        if (playerAboard)
            return;

        tileGenerator.StopGeneration();
        engineView.Value?.EngineLoopSound(false);
    }

    private void StopAtMark(int centre)
    {
        nextTarget = tileGenerator.GetNextTarget(0);
        currentTileIsTarget = nextTarget?.distance == centre;
        if (!currentTileIsTarget)
            return;

        StopTrainWithoutSound();
        nextTarget = tileGenerator.GetNextTarget(1);
    }

    private void ShowDistance()
    {
        int tilesToGo = nextTarget?.distance - tileGenerator.currentCenterIndex.Value ?? 0;
        float metresPerUnit = MetresPerTile / tileGenerator.tileLength;
        float ahead = tilesToGo * MetresPerTile + metresPerUnit * tileGenerator.CurrentOffset.Value;
        int metres = Math.Max(0, (int)(metresPerUnit * 0.5f + ahead));
        if (metres == shownMetres)
            return;

        shownMetres = metres;
        distanceToTargerText.Text = FormatDistance(metres);
    }

    private void TakeOver(EngineInteractableView engine)
    {
        enCon.DisconnectAll();
        engineView.Value = engine;
        WindowManager.Instance.GetOpenedWindow<HUDScreen>()?.trainControls.SetActive(true);
        enCon += engine.Model.speed.SubscribeAndInvoke(tileGenerator.SetSpeed);
        foreach (var piece in GetAllInChildren<TrainObject>(includeInactive: true))
            piece.Init(this, engine);
    }
}
