using Norvik.Character;
using Norvik.World.Enemies;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tools.Driving;

/// <summary>Fighting as a player does: with the view, the F key, and V for a weapon that aims.</summary>
public static class Fighting
{
    private const float MeleeRange = 2.2f;

    extension(HeadlessHost game)
    {
        /// <summary>The living enemies, nearest first.</summary>
        public List<EnemyBase> Enemies =>
            [.. Stage.FindAll<EnemyBase>().Where(enemy => !enemy.isDead).OrderBy(enemy => game.DistanceTo(enemy))];

        public float DistanceTo(SceneComponent other) => Vector3.Distance(other.Transform.Position, game.Character.Position);

        /// <summary>Presses F and waits until the player can act again.</summary>
        public void Attack()
        {
            game.Press(Key.F);
            game.RunUntil(game.Player.mover.Require<MeleeCombat>().CombatCooldownFinished);
            game.Step(2);
        }

        /// <summary>Holds V, brings the crosshair onto a point and fires.</summary>
        public void ShootAt(Func<Vector3> point)
        {
            InputQueue.Key(Key.V, down: true);
            game.RunUntil(() => game.Player.mover.IsAimState.Value, 1);
            game.Run(0.25f);
            game.LookAt(point());
            game.LookAt(point());
            game.Attack();
            InputQueue.Key(Key.V, down: false);
            game.Step();
        }

        /// <summary>Attacks with what is held until the enemy is dead, and walks towards one that is out of reach.</summary>
        /// <returns>How many attacks it took.</returns>
        /// <exception cref="TimeoutException">The enemy outlived the time, or the player.</exception>
        public int Fight(EnemyBase enemy, float withinSeconds = 30)
        {
            int attacks = 0;
            for (double end = Clock.RealTime + withinSeconds; !enemy.isDead;)
            {
                if (Clock.RealTime > end || game.Player.health.IsDead)
                    throw new TimeoutException($"{enemy} still has {enemy.currentHealth} health, at {enemy.Transform.Position}.");

                var gun = game.Player.currentWeapon.Value is ToolItemConfig { data: { canAim: true } data } ? data : null;
                game.Look((enemy.Transform.Position - game.Character.Position).Yaw);
                if (game.DistanceTo(enemy) > (gun?.range ?? MeleeRange))
                {
                    game.Hold(Key.W, 0.1f);
                    continue;
                }

                attacks++;
                if (gun is null)
                    game.Attack();
                else
                    game.ShootAt(() => enemy.Require<Collider>().Bounds.Centre);
            }

            return attacks;
        }

        /// <summary>Fights whatever has come that near, for a player who is busy with something else.</summary>
        public void FightOff(float within = MeleeRange)
        {
            while (game.Enemies is [var nearest, ..] && game.DistanceTo(nearest) <= within)
                game.Fight(nearest);
        }

        /// <summary>A short cut for setting a scene: puts an enemy on the tile there, facing the player unless given a yaw.</summary>
        public T Spawn<T>(Template kind, Vector3 position, float? yaw = null)
            where T : EnemyBase
        {
            var enemy = kind.Instantiate(game.Strip.TileFor(position.X).Transform).Require<T>();
            enemy.Transform.SetPose(position, Quaternion.FromYaw(yaw ?? (game.Character.Position - position).Yaw));
            game.Step();
            return enemy;
        }
    }
}
