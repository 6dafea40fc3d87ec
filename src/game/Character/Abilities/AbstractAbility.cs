using Norvik.Mobile.Inputs;
using Ventra.Animation;

namespace Norvik.Character;

/// <summary>One way of moving. The <see cref="AbilityScheduler"/> runs one at a time; a running ability ends itself.</summary>
public abstract class AbstractAbility : ConnectableBehaviour
{
    private const float ShortestRun = 0.1f;
    private const float FinishedPhase = 0.95f;

    public int abilityPriority;

    protected Animator _animator = null!;
    protected MobileInputs _action = null!;

    public event Action<AbstractAbility>? abilityStopped;

    public event Action<AbstractAbility>? abilityStarted;

    public int AbilityPriority => abilityPriority;

    public bool IsAbilityRunning { get; private set; }

    public float StartTime { get; private set; }

    public float StopTime { get; private set; }

    /// <summary>Asked every frame while the ability is not the running one.</summary>
    public abstract bool ReadyToRun();

    public abstract void OnStartAbility();

    public abstract void UpdateAbility();

    public virtual void OnStopAbility()
    {
    }

    public void SetActionReference(MobileInputs inputs) => _action = inputs;

    public void StartAbility()
    {
        IsAbilityRunning = true;
        StartTime = Clock.Time;
        OnStartAbility();
        abilityStarted?.Invoke(this);
    }

    /// <summary>Does nothing in the first 0.1 s of a run, which lets a jump leave the ground.</summary>
    public void StopAbility()
    {
        if (Clock.Time - StartTime >= ShortestRun)
        {
            StopAtOnce();
        }
    }

    /// <summary>Fades to a state of the base layer, if there is one of that name.</summary>
    public void SetAnimationState(string stateName, float transitionDuration = 0.1f) =>
        _animator.FadeToIfPresent(stateName, transitionDuration, layer: 0);

    public bool HasFinishedAnimation(string state) => _animator.HasReached(state, FinishedPhase, layer: 0);

    internal void StopAtOnce()
    {
        IsAbilityRunning = false;
        StopTime = Clock.Time;
        OnStopAbility();
        abilityStopped?.Invoke(this);
    }

    /// <summary>An override must call this first.</summary>
    protected override void OnFirstFrame() => _animator = Require<Animator>();
}
