using Norvik.Mobile.Inputs;

namespace Norvik.Character;

/// <summary>
/// Runs one of the object's abilities at a time, and at most one combat beside it. Only a strictly higher priority replaces a
/// running ability; among equals the one added first wins.
/// </summary>
public sealed class AbilityScheduler : SceneComponent
{
    private AbstractAbility[] CharAbilities = [];
    private AbstractCombat[] CharCombats = [];
    private IMover? _mover;

    public event Action<AbstractAbility?>? OnAbilityStopped;

    public event Action<AbstractAbility>? OnAbilityStarted;

    /// <summary>Raised when a combat starts or stops.</summary>
    public event Action? OnCombatUpdate;

    public AbstractAbility? CurrentAbility { get; private set; }

    public AbstractAbility? LastAbility { get; private set; }

    public AbstractCombat? CurrentCombat { get; private set; }

    public void Init(MobileInputs inputs)
    {
        CharAbilities = GetAll<AbstractAbility>();
        CharCombats = GetAll<AbstractCombat>();
        _mover = Get<IMover>();
        foreach (var ability in CharAbilities)
        {
            ability.SetActionReference(inputs);
        }

        foreach (var combat in CharCombats)
        {
            combat.SetActionReference(inputs);
        }
    }

    public void Load() => Enabled = true;

    /// <summary>Ends the running combat and pauses the scheduler until <see cref="Load"/>.</summary>
    public void Stop()
    {
        CurrentCombat?.StopCombat();
        Enabled = false;
    }

    /// <summary>Ends the running ability however young it is, as when the character is put somewhere else.</summary>
    public void Interrupt() => CurrentAbility?.StopAtOnce();

    /// <summary>False while a combat waits out its cooldown.</summary>
    public bool CombatCanChanged() => CurrentCombat?.CombatCooldownFinished() ?? true;

    protected override void OnFrame()
    {
        CheckAbilitiesStates();
        if (CombatCanChanged() || !IsHeldByCombat(CurrentAbility))
        {
            CurrentAbility?.UpdateAbility();
        }

        UpdateCombats();
    }

    private void CheckAbilitiesStates()
    {
        var best = CurrentAbility;
        foreach (var ability in CharAbilities)
        {
            if (ability != CurrentAbility
                && ability.ReadyToRun()
                && (best is null || ability.AbilityPriority > best.AbilityPriority)
                && !KeepsOut(ability))
            {
                best = ability;
            }
        }

        if (best is null || best == CurrentAbility)
        {
            return;
        }

        Interrupt();
        best.StartAbility();
        CurrentAbility = best;
        best.abilityStopped += AbilityHasStopped;
        OnAbilityStarted?.Invoke(best);
        CurrentCombat?.SetCurrentAbility(best);
    }

    // A combat holds the abilities that it allows: they are frozen while it waits out its cooldown. The others it keeps out,
    // but only from a character that stands on something: one that has lost its footing falls, lands and is hurt by a long
    // fall as it would be without the combat, by an ability that the combat never holds.
    private bool KeepsOut(AbstractAbility ability) =>
        CurrentCombat?.IsAbilityAllowed(ability) == false && _mover?.IsGrounded() != false;

    private bool IsHeldByCombat(AbstractAbility? ability) => CurrentCombat?.IsAbilityAllowed(ability) ?? false;

    private void UpdateCombats()
    {
        if (CurrentCombat is not null)
        {
            CurrentCombat.UpdateCombat();
            return;
        }

        foreach (var combat in CharCombats)
        {
            if (combat.CombatReadyToRun() && combat.IsAbilityAllowed(CurrentAbility))
            {
                CurrentCombat = combat;
                combat.SetCurrentAbility(CurrentAbility);
                combat.StartCombat();
                combat.OnCombatStop += CombatStopped;
                OnCombatUpdate?.Invoke();
                return;
            }
        }
    }

    private void AbilityHasStopped(AbstractAbility ability)
    {
        LastAbility = CurrentAbility;
        CurrentAbility = null;
        ability.abilityStopped -= AbilityHasStopped;
        OnAbilityStopped?.Invoke(LastAbility);
    }

    private void CombatStopped()
    {
        CurrentCombat!.OnCombatStop -= CombatStopped;
        CurrentCombat = null;
        OnCombatUpdate?.Invoke();
    }
}
