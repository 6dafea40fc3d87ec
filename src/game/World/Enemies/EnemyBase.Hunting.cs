using Ventra.Physics;

namespace Norvik.World.Enemies;

// Noticing the player, moving and starting attacks. All of it runs in the physics step.
public abstract partial class EnemyBase
{
    private const float EyeHeight = 0.5f;

    /// <summary>Only while there is a <see cref="player"/>.</summary>
    protected Vector3 ToPlayer => player!.Position - Transform.Position;

    public virtual void RotateTowards(Vector3 direction)
    {
        if (!direction.Flat.IsTiny)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(direction.Flat), rotationSpeed * Clock.FixedDelta);
    }

    public void Stand() => animator.SetFloat(hashState, Standing);

    /// <summary>Moves by one step's worth of a velocity over the ground, unless it is reeling from a blow. Walls stop it.</summary>
    public void Advance(Vector3 velocity, float state)
    {
        animator.SetFloat(hashState, state);
        if (!animator.CurrentState().IsNamed(hashIsHit))
            Transform.Position += velocity * Clock.FixedDelta;
    }

    /// <summary>One step of going after what it has noticed.</summary>
    protected abstract void HandleBehaviour();

    protected override void OnPhysicsStep()
    {
        if (isDead || ForgetFarPlayer())
            return;

        if (player is not null && ((PlayerInView(ToPlayer) && PlayerOnGround()) || ToPlayer.Length() <= attackDistance))
        {
            RotateTowards(ToPlayer);
            HandleBehaviour();
        }
        else
        {
            patrolStrategy?.Patrol(this);
        }
    }

    /// <summary>Whether it has just forgotten the player.</summary>
    protected bool ForgetFarPlayer()
    {
        if (player is null || ToPlayer.Length() <= detectionRadius)
            return false;

        player = currentTarget = null;
        return true;
    }

    protected virtual bool PlayerInView(Vector3 toPlayer)
    {
        if (Transform.Forward.Flat.AngleTo(toPlayer.Flat) > fieldOfViewAngle / 2)
            return false;

        var eye = Transform.Position + Vector3.Up * EyeHeight;
        if (!Probe.Line(eye, eye + toPlayer, out var hit, GameLayers.Solid | playerLayer, Triggers.Ignore))
            return true;

        if (hit.Collider.Transform != player)
            return false;

        currentTarget = player;
        return true;
    }

    protected virtual bool PlayerOnGround() => !IsOverPlatform(player!.Position);

    /// <summary>Stands, and begins one of its kinds of attack if the cooldown is over.</summary>
    protected void AttackWhenReady(int kinds)
    {
        Stand();
        if (Clock.Time - lastAttackTime < attackCooldown)
            return;

        animator.SetFloat(hashAttackType, Dice.Shared.Range(0, kinds));
        animator.SetTrigger(hashAttack);
        lastAttackTime = Clock.Time;
        isAttack = true;
    }

    protected void RunAtPlayer() => Advance(ToPlayer.Flat.Normalized * chaseSpeed, Running);
}
