using Norvik.World.Enemies;
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>The states that every enemy's controller has.</summary>
internal static class EnemyMotions
{
    public const string Idle = ZombieHuman.IdleState, Walk = "Walk", Run = "Run", Attack = "Attack", Hit = "Hit", Death = "Death";
    public const string Blow = nameof(EnemyBase.OnAttackHit), Recovered = nameof(EnemyBase.OnAttackEnd);
    public const float Fade = 0.18f;

    /// <summary>When a corpse starts to sink, and when it is out of sight: just before it is removed.</summary>
    public const float SinksAt = 4, GoneAt = 4.9f;

    private const string State = "State", AttackType = "AttackType", IsDead = "IsDead";

    public static When Stopped => When.Below(State, EnemyBase.Walking / 2);

    public static When Slowed => When.Below(State, (EnemyBase.Walking + EnemyBase.Running) / 2);

    public static When Hurrying => When.Above(State, (EnemyBase.Walking + EnemyBase.Running) / 2);

    /// <summary>A flinch may cut an attack short, so its clip must raise <see cref="Recovered"/> too.</summary>
    public static MotionController Of(Clip idle, Clip walk, Clip run, Clip[] attacks, Clip hit, Clip death)
    {
        var controller = new MotionController().Declare(State, Attack, AttackType, Hit, IsDead);
        var layer = controller.Base;
        layer.Add(Idle, idle).OrAttack().To(Run, Fade, Hurrying).To(Walk, Fade, When.Above(State, EnemyBase.Walking / 2));
        layer.Add(Walk, walk).OrAttack().To(Run, Fade, Hurrying).To(Idle, Fade, Stopped);
        layer.Add(Run, run).OrAttack().To(Idle, Fade, Stopped).To(Walk, Fade, Slowed);
        layer.Add(Attack, new LineBlend(AttackType, [.. attacks.Select((clip, type) => ((float)type, (Motion)clip))]))
            .Then(Idle, Fade, 0.9f);
        layer.Add(Hit, hit).To(Hit, 0.05f, When.Triggered(Hit)).Then(Idle, Fade, 0.8f);
        layer.Add(Death, death);
        layer.FromAnyState(Death, 0.08f, When.Triggered(IsDead)).FromAnyState(Hit, 0.05f, When.Triggered(Hit));
        return controller;
    }

    /// <summary>Attacks start only from a gait, so that one which falls due in a flinch waits for its end.</summary>
    public static MotionState OrAttack(this MotionState gait) => gait.To(Attack, 0.12f, When.Triggered(Attack));
}
