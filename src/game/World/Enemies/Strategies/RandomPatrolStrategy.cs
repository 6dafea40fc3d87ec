/*
 * Runs one patrol step per call: Patrol either advances towards targetPoint or stands and counts
 * idleTimer up, and when the wait is over PickPoint supplies the next target. The target, its
 * space and the timer persist between calls, so each enemy needs its own instance.
 */
using Ventra.Physics;

namespace Norvik.World.Enemies;

/// <summary>Stands for a while, walks to a random point of the ground nearby, and so on.</summary>
public sealed class RandomPatrolStrategy(float wanderRadius, float walkSpeed, float idleTime) : IPatrolStrategy
{
    private const int Tries = 10;
    private const float Arrived = 1, GroundSearch = 2, EyeHeight = 0.5f;

    /// <summary>In the space of the enemy's parent, so that it slides along with the ground.</summary>
    private Vector3? targetPoint;

    private Transform? space;
    private float idleTimer;

    public void Patrol(EnemyBase enemy)
    {
        // A target is only meaningful in the parent it was computed for, so boarding or landing
        // discards it.
        if (space != enemy.Transform.Parent)
            (space, targetPoint) = (enemy.Transform.Parent, null);

        // Without a target this is zero, which counts as arrived and leads to the idle wait.
        var way = targetPoint - enemy.Transform.LocalPosition ?? Vector3.Zero;
        if (way.Length() >= Arrived)
        {
            var direction = (space?.DirectionToWorld(way) ?? way).Normalized.Flat;
            enemy.RotateTowards(direction);
            enemy.Advance(direction * walkSpeed, EnemyBase.Walking);
            return;
        }

        enemy.Stand();
        idleTimer += Clock.FixedDelta;
        if (idleTimer < idleTime)
            return;

        var point = PickPoint(enemy);
        targetPoint = space?.PointToLocal(point) ?? point;
        idleTimer = 0;
    }

    private Vector3 PickPoint(EnemyBase enemy)
    {
        var here = enemy.Transform.Position;
        for (int i = 0; i < Tries; i++)
        {
            // The ray starts 1 above the feet and reaches 2 down, so only ground within 1 either
            // way is found.
            var above = here + new Vector3(Stray(), GroundSearch / 2, Stray());
            if (!Probe.Ray(above, Vector3.Down, out var ground, GroundSearch, enemy.GroundLayer))
                continue;

            var way = ground.Point - here;
            if (!Probe.Ray(here + Vector3.Up * EyeHeight, way, out _, way.Length(), enemy.PlatformLayer))
                return ground.Point;
        }

        // When every try fails, its own position counts as arrived, so it waits another idleTime.
        return here;
    }

    private float Stray() => Dice.Shared.Range(-wanderRadius, wanderRadius);
}
