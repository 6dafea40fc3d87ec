using Norvik.Mobile.Inputs;
using Ventra.Animation;

namespace Norvik.Character;

/// <summary>An attack that the <see cref="AbilityScheduler"/> runs beside one of the abilities it allows. It ends itself.</summary>
public abstract class AbstractCombat : ConnectableBehaviour
{
    private const float FinishedPhase = 0.98f;

    public List<AbstractAbility> allowedAbilities = [];
    public int combatLayerIndex = 1;

    protected Animator _animator = null!;
    protected MotionController? _defaultController;
    protected PlayerCombatEvents? _combatEvents;
    protected AbstractAbility? _abilityRunning;
    protected MobileInputs _action = null!;
    protected float startedTime;
    protected float stoppedTime;

    public event Action? OnCombatStop;

    public List<AbstractAbility> AllowedAbilities => allowedAbilities;

    public bool IsCombatRunning { get; private set; }

    public abstract bool CombatReadyToRun();

    /// <summary>While a running combat answers false, the ability beside it is frozen and the character stands still.</summary>
    public abstract bool CombatCooldownFinished();

    public abstract void UpdateCombat();

    public abstract void OnStartCombat();

    public abstract void OnStopCombat();

    public void SetActionReference(MobileInputs inputs) => _action = inputs;

    public void SetCurrentAbility(AbstractAbility? ability) => _abilityRunning = ability;

    public void StartCombat()
    {
        IsCombatRunning = true;
        OnStartCombat();
        startedTime = Clock.Time;
    }

    public void StopCombat()
    {
        stoppedTime = Clock.Time;
        IsCombatRunning = false;
        OnStopCombat();
        _abilityRunning = null;
        OnCombatStop?.Invoke();
    }

    public bool IsAbilityAllowed(AbstractAbility? ability) => allowedAbilities.Contains(ability!);

    /// <summary>Fades to a state of the combat layer, if there is one of that name.</summary>
    public void SetAnimationState(string stateName, float transitionDuration = 0.1f) =>
        _animator.FadeToIfPresent(stateName, transitionDuration, combatLayerIndex);

    /// <summary>Always true while the base layer has its full weight.</summary>
    public bool HasFinishedAnimation(string state) =>
        _animator.GetLayerWeight(0) == 1 || _animator.HasReached(state, FinishedPhase, combatLayerIndex);

    /// <summary>An override must call this first.</summary>
    protected override void OnFirstFrame()
    {
        _animator = Require<Animator>();
        _defaultController = _animator.Controller;
        _combatEvents = Get<PlayerCombatEvents>();
    }
}
