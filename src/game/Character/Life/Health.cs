namespace Norvik.Character;

/// <summary>The player's hit points. A death raises its events once: a dead body takes no damage.</summary>
public sealed class Health : SceneComponent, IDamage
{
    private const float BottomOfTheWorld = -1;

    public int MaxHealthPoints = 100;

    private readonly Reactive<int> _currentHP = new(100);

    /// <summary>Raised last by every operation, even one that changed nothing.</summary>
    public event Action? OnHealthChanged;

    /// <summary>True at death, before <see cref="OnCharacterDeath"/>; false at the end of a full restore.</summary>
    public event Action<bool>? OnRagdoll;

    public Signal OnCharacterDeath { get; } = new();

    public Signal OnCharacterResurrection { get; } = new();

    public Signal OnDeath => OnCharacterDeath;

    public int MaxHP => MaxHealthPoints;

    /// <summary>An observer may see a value below zero or above the maximum just before the clamped one.</summary>
    public IReadOnlyReactive<int> CurrentHP => _currentHP;

    public bool IsDead => _currentHP.Value <= 0;

    public void Damage(int damagePoints)
    {
        if (IsDead)
        {
            return;
        }

        _currentHP.Value -= damagePoints;
        if (IsDead)
        {
            _currentHP.Value = 0;
            OnRagdoll?.Invoke(true);
            OnCharacterDeath.Invoke();
        }

        OnHealthChanged?.Invoke();
    }

    /// <summary>Sets the hit points without dying or reviving.</summary>
    public void SetHealth(int value)
    {
        _currentHP.Value = value;
        _currentHP.Value = Math.Min(_currentHP.Value, MaxHealthPoints);
        OnHealthChanged?.Invoke();
    }

    public void RestoreHealth(int hp)
    {
        _currentHP.Value += Math.Min(hp, MaxHealthPoints - _currentHP.Value);
        OnHealthChanged?.Invoke();
    }

    /// <summary>Revives, whether or not the body was dead.</summary>
    public void RestoreFullHealth()
    {
        SetHealth(MaxHealthPoints);
        OnCharacterResurrection.Invoke();
        OnRagdoll?.Invoke(false);
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y < BottomOfTheWorld)
        {
            Damage(MaxHealthPoints);
        }
    }
}
