using Ferrow.Audio;
using Norvik.World.Building;
using Ventra.Audio;

namespace Norvik.World.Train;

/// <summary>The engine as the player built it. A second after its first frame it registers itself, and the train takes it over.</summary>
public class EngineInteractableView : InteractableObject
{
    private const float RegistrationDelay = 1;
    private const float LoopSoundDelay = 1;

    public readonly Signal<EngineModel> onInited = new();

    public Transform? animatedWheel;

    /// <summary>Degrees of the wheel for each metre travelled.</summary>
    public float wheelSpeed = 10;

    private EngineModel model = null!;
    private TrainView _train = null!;
    private SoundEmitter audioSourceEngine = null!;
    private AudioService? audioService;
    private Tween? pendingLoop;

    /// <summary>From the first frame on.</summary>
    public EngineModel Model => model;

    /// <summary>Holds the player still while the engine's window is open.</summary>
    public override void Interact()
    {
        base.Interact();
        if (WindowManager.Instance.Show<EngineScreen>() is not { } screen)
            return;

        screen.Show(model);
        this.HoldPlayerUntilClosed(screen);
    }

    /// <summary>The loop starts once the starting sound has played; switching off also calls off a start that is still to come.</summary>
    public void EngineLoopSound(bool on)
    {
        pendingLoop?.Kill();
        if (on)
            pendingLoop = Tween.Delay(LoopSoundDelay, audioSourceEngine.Play).For(this);
        else
            audioSourceEngine.Stop();
    }

    public void UpdateAnimations()
    {
        var strip = _train.tileGenerator;
        if (strip.isRunning.Value)
            animatedWheel?.LocalRotation *= Quaternion.About(Vector3.Right, strip.CurrentSpeed * wheelSpeed * Clock.Delta);
    }

    protected override void OnFirstFrame()
    {
        audioSourceEngine = Require<SoundEmitter>();
        Init(ServiceLocator.Require<TrainView>());
        StartRoutine(Register());
    }

    private void Init(TrainView train)
    {
        _train = train;
        model = new(id);
        onInited.Invoke(model);
        audioService = ServiceLocator.Resolve<AudioService>();
        connections += audioService?.IsMuted.SubscribeAndInvoke(muted => audioSourceEngine.Muted = muted);
    }

    private IEnumerator<Wait> Register()
    {
        yield return Wait.Seconds(RegistrationDelay);
        if (Get<BuildingPart>() is { m_State: not PartState.PREVIEW })
            ServiceLocator.RegisterSingleton(this);
    }
}
