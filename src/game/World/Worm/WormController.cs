using Ferrow.Audio;
using Norvik.Onboarding;
using Norvik.Shell;
using Norvik.World.Train;
using Ventra.Physics;
using Ventra.UI;

namespace Norvik.World.Worm;

/// <summary>
/// From the second session on, hunts a player who walks on the open ground: it warns, counts down and erupts, under them if they are
/// still there and somewhere near if not.
/// </summary>
public class WormController : ConnectableBehaviour
{
    private const int LateKilometre = 10;
    private const float EarlyCountdown = 40, LateCountdown = 20;
    private const float ShakeSeconds = 1, ShakePerCountdownSecond = 0.004f;
    private const float BiteDelay = 1.3f, WithdrawalSeconds = 2, RemovalDelay = 1;
    private const int LeadingPriority = 99;
    private const int SpotTries = 50;
    private const float SpotRange = 20, SpotClearance = 3, SkyHeight = 10, SkyRayLength = 12;

    /// <summary>The least and most seconds from the start of a round to the end of its countdown, which is never cut short.</summary>
    public float minTime = 10, maxTime = 30;

    public WormView wormTemplate = null!;
    public LayerSet terrainMask;

    /// <summary>What it keeps clear of when it comes up beside the player.</summary>
    public LayerSet obstacleMask;

    private PlayerBody _playerBody = null!;
    private Transform player = null!;
    private ObjectShaker shaker = null!;
    private Routine? spawnRoutine;
    private bool playerOnTerrain;
    private WormView? currentWorm;

    /// <summary>Raised when the worm has taken the player.</summary>
    public Signal OnWormAttacked { get; set; } = new();

    public IReadOnlyReactive<bool> isOnTerrian => _playerBody.mover.CurrentGroundLayer.Func(layer => terrainMask.Contains(layer));

    private static WindowManager Windows => WindowManager.Instance;

    public void Init(PlayerBody playerBody, Action<WormView>? onWormSpawned)
    {
        connections.DisconnectAll();
        _playerBody = playerBody;
        player = playerBody.mover.Transform;
        shaker = new(playerBody.cameraTarget);
        connections += isOnTerrian.Subscribe(onTerrain =>
        {
            playerOnTerrain = onTerrain;
            if (onTerrain)
                spawnRoutine ??= StartRoutine(Hunt(onWormSpawned));
        });
        connections += isOnTerrian.SubscribeAndInvoke(_ => ShowDanger());
        connections += playerBody.health.OnCharacterDeath.Subscribe(ShowDanger);
        connections += playerBody.health.OnCharacterResurrection.Subscribe(ShowDanger);
    }

    public void Tick(float dt) => shaker.Tick();

    /// <summary>Ends the hunt. The next begins when the player steps onto the terrain again.</summary>
    public void StopSpawning()
    {
        spawnRoutine?.Stop();
        spawnRoutine = null;
        RemoveWorm();
        playerOnTerrain = false;
        Windows.CloseTop<TimerScreen>();
        Windows.CloseTop<DangerousScreen>();
        Log.Info("Stop worm");
    }

    private IEnumerator<Wait> Hunt(Action<WormView>? onWormSpawned)
    {
        if (ServiceLocator.Require<GameData>().IsFirstSession)
            yield break;

        // Someone who comes back to finish the onboarding or the tutorial is as new as in their first session. Neither shows the worm,
        // and one who followed their pointers at a reader's pace would be taken on the ground that they lead to.
        while (OnboardingManager.Instance is { ProtectsPlayer: true } || ServiceLocator.Resolve<TutorialRunner>()?.CurrentKey is not null)
            yield return Wait.Seconds(1);

        if (!playerOnTerrain)
        {
            StopSpawning();
            yield break;
        }

        Log.Info("Start worm");
        while (true)
        {
            // A dead player is revived on the train, where there is nobody left to hunt.
            if (_playerBody.health.IsDead)
            {
                while (_playerBody.health.IsDead)
                    yield return Wait.Seconds(1);
                if (!isOnTerrian.Value)
                    break;
            }

            bool early = ServiceLocator.Require<TrainView>().tileGenerator.currentCenterIndex.Value < LateKilometre;
            float countdown = early ? EarlyCountdown : LateCountdown;
            yield return Wait.Seconds(Dice.Shared.Range(minTime, maxTime) - countdown);

            // One who has died meanwhile, as by a fall onto the ground that began the hunt, is not warned.
            if (_playerBody.health.IsDead)
                continue;

            yield return Wait.Seconds(Warn());

            StartCountdown(countdown);
            yield return Wait.Seconds(countdown);

            shaker.StartShake(ShakeSeconds, countdown * ShakePerCountdownSecond);
            Windows.CloseTop<DangerousScreen>();

            // With no room beside one who got away, the round passes without a worm and the next begins.
            if ((playerOnTerrain ? player.Position : TryGetValidRandomPosition()) is not { } spot)
                continue;

            var worm = Spawn(spot, onWormSpawned);
            yield return Wait.Seconds(worm.Show());

            worm.wormCamera.Priority = 0;
            yield return Wait.Seconds(WithdrawalSeconds);

            if (currentWorm.Exists())
            {
                RemoveWorm();
                yield return Wait.NextFrame;
            }

            if (!isOnTerrian.Value)
                break;
        }

        StopSpawning();
    }

    private float Warn()
    {
        ServiceLocator.Require<AudioService>().Play("WormRumble", player.Position);
        return Windows.Show<MessageScreen>()?.Show("Worm!!!") ?? 0;
    }

    private void StartCountdown(float seconds)
    {
        Windows.Show<DangerousScreen>();
        if (Windows.Show<TimerScreen>() is { } timer)
        {
            timer.SetTimer(seconds);
            timer.onCloseAction = () => _playerBody.arrowPointer.SetTarget(null);
        }

        ShowDanger();
    }

    // The countdown goes on behind the death screen, but has nothing to tell a dead player.
    private void ShowDanger()
    {
        bool alive = !_playerBody.health.IsDead;
        bool inDanger = alive && isOnTerrian.Value;
        Windows.GetOpenedWindow<DangerousScreen>()?.GetOrAddComponent<FadeGroup>().Alpha = inDanger ? 1 : 0;
        if (Windows.GetOpenedWindow<TimerScreen>() is not { } timer)
            return;

        timer.GetOrAddComponent<FadeGroup>().Alpha = alive ? 1 : 0;
        timer.timerBg.Colour = inDanger ? Colour.Red : Colour.Green;
        _playerBody.arrowPointer.SetTarget(inDanger ? ServiceLocator.Require<TrainView>().Transform : null);
    }

    private WormView Spawn(Vector3 spot, Action<WormView>? onWormSpawned)
    {
        var worm = currentWorm = wormTemplate.Instantiate(position: spot, rotation: Quaternion.Identity);
        onWormSpawned?.Invoke(worm);
        if (!playerOnTerrain || _playerBody.health.IsDead)
            return worm;

        // With root motion on, the stick no longer moves the player.
        var mover = _playerBody.mover;
        mover.StopMovement();
        mover.ApplyRootMotion(Vector3.One, false);
        worm.wormCamera.Priority = LeadingPriority;
        Tween.Delay(BiteDelay, () =>
        {
            mover.StopRootMotion();
            OnWormAttacked.Invoke();
        });
        return worm;
    }

    private void RemoveWorm()
    {
        if (currentWorm.Exists())
            Tween.Delay(RemovalDelay, currentWorm.Object.Destroy);
        currentWorm = null;
    }

    private Vector3? TryGetValidRandomPosition()
    {
        for (int i = 0; i < SpotTries; i++)
        {
            var above = (player.Position + Dice.Shared.InUnitSphere() * SpotRange) with { Y = SkyHeight };
            if (Probe.Ray(above, Vector3.Down, out var ground, SkyRayLength, terrainMask)
                && !Overlap.AnyInSphere(ground.Point, SpotClearance, obstacleMask))
                return ground.Point;
        }

        return null;
    }
}
