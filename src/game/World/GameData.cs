/*
 * Ties saved values to the live player body. The constructor caps hunger and thirst and schedules
 * Restore, which writes health and position into the body and then starts Tick, which reschedules
 * itself each second. From then on data flows the other way, from body to savers, so the saved
 * values must reach the body first.
 */
using Ferrow.Persistence;
using Norvik.World.Train;

namespace Norvik.World;

/// <summary>
/// The player's saved survival state. Once the loading time is over it restores health and position, and from then on drains hunger
/// and thirst every second, which hurt while either is empty.
/// </summary>
public sealed class GameData : IDisposable
{
    private const int WeakHealth = 40;

    private static readonly (float Thirst, float Hunger) FirstSessionDrain = (0.021f, 0.015f);
    private static readonly (float Thirst, float Hunger) Drain = (0.07f, 0.05f);

    /// <summary>1 during the first session.</summary>
    public readonly AutoSaver<int> sessionsCount;

    public readonly AutoSaver<float> exp;
    public readonly AutoSaver<int> health;
    public readonly AutoSaver<float> thirst;
    public readonly AutoSaver<float> hunger;

    /// <summary>The motor's position relative to the player's root.</summary>
    public readonly AutoSaver<SerializableVector3> playerPosition;

    private readonly PlayerBody _player;
    private Connections connections = new();
    private bool _isDisposed;
    private int tickTime;

    public GameData(PlayerBody player, TrainView train, string key)
    {
        _player = player;
        sessionsCount = new(key + "_Sessions");
        exp = new(key + "_Exp");
        health = new(key + "_Heal", player.health.MaxHealthPoints);
        thirst = new(key + "_Thirst", StaticValues.maxThirst);
        hunger = new(key + "_Hunger", StaticValues.maxHunger);
        playerPosition = new(key + "_PlayerPos", new SerializableVector3(player.mover.Transform.LocalPosition));

        // A value above the maximum is written back as the maximum, so code that adds to a need
        // may overshoot. Nothing here caps it from below.
        connections += hunger.SubscribeAndInvoke(value => hunger.Value = MathF.Min(value, StaticValues.maxHunger));
        connections += thirst.SubscribeAndInvoke(value => thirst.Value = MathF.Min(value, StaticValues.maxThirst));
        Tween.Delay(StaticValues.loadingTime, () => Restore(train));
    }

    public bool IsFirstSession => sessionsCount.Value < 2;

    /// <summary>Whether the saved health has been put back. Until then a drop in it is no wound.</summary>
    public bool IsRestored { get; private set; }

    public void RecoverThirst() => thirst.Value = StaticValues.maxThirst;

    public void RecoverHungry() => hunger.Value = StaticValues.maxHunger;

    public void Dispose()
    {
        _isDisposed = true;
        connections.Dispose();
    }

    private void Restore(TrainView train)
    {
        // A save made at death would otherwise restore a dead player. Revive refills the body,
        // whose health is then copied here for SetHealth to use below.
        if (health.Value <= 0)
        {
            _player.Revive(train);
            health.Value = _player.health.CurrentHP.Value;
            playerPosition.Value = new();
        }

        _player.health.SetHealth(health.Value);
        IsRestored = true;
        // Subscribing invokes the handler at once, so SetHealth comes first; otherwise the body's
        // starting health would overwrite the saved one.
        connections += _player.health.CurrentHP.SubscribeAndInvoke(points => health.Value = points);
        connections += _player.health.OnCharacterDeath.Subscribe(() =>
        {
            RecoverThirst();
            RecoverHungry();
        });
        // Has to precede Tick, which ends by saving the body's current position.
        _player.mover.SetLocalPosition(playerPosition.Value.ToVentraVector3());
        Tick();
    }

    private void Tick()
    {
        if (_isDisposed)
            return;

        Tween.Delay(1, Tick);
        tickTime = (tickTime + 1) % int.MaxValue;
        var drain = IsFirstSession ? FirstSessionDrain : Drain;
        // A need drains at exactly zero but not below: thirst 0.05 less 0.07 gives -0.02 and stays
        // there.
        if (thirst.Value >= 0)
            thirst.Value -= drain.Thirst;
        if (hunger.Value >= 0)
            hunger.Value -= drain.Hunger;
        // Damage falls on even ticks: 1 point, or 2 once health is 40 or less. Two empty needs
        // hurt no more than one.
        if ((thirst.Value <= 0 || hunger.Value <= 0) && tickTime % 2 == 0)
            _player.health.Damage(health.Value <= WeakHealth ? 2 : 1);

        playerPosition.Value = new(_player.mover.Transform.LocalPosition);
    }
}
