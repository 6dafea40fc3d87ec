using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Tools.Driving;
using Norvik.World.Enemies;
using Norvik.World.Worm;

namespace Norvik.Tools.Bench;

/// <summary>
/// What enemies add to a headless frame of the real game far down the line: a post that waits beyond waking range, a zombie that
/// is awake but 40 m or more away and has noticed nobody, and one that is after the player. Most of an enemy's cost is its pose.
/// </summary>
public sealed class EnemyBenchmark : Benchmark
{
    private const int Kilometre = 20;
    private const int FarPosts = 1000, Bystanders = 20, Chasers = 20;
    private const int Batches = 40, FramesPerBatch = 10;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.Start();
        game.RestartAt(Kilometre);
        var worm = Stage.Find<WormController>()!;
        (worm.minTime, worm.maxTime) = (float.MaxValue, float.MaxValue);
        game.Teleport(new(45, TrainLayout.GroundLevel, 0));
        game.Run(2);
        var tile = game.Strip.GetCurrentCentreTile();
        int posts = Stage.FindAll<EnemyPost>().Count;
        int awake = game.Enemies.Count;
        double plain = FrameMs(game);

        for (int i = 0; i < FarPosts; i++)
        {
            var place = new Vector3(-50 - 0.09f * i, TrainLayout.GroundLevel, -8);
            var post = tile.Object.AddChild("Far Post", tile.Transform.PointToLocal(place)).Add(new EnemyPost { kinds = [.. EnemyTemplates.Idlers] });
            post.Init($"far_{i}");
        }

        double waiting = FrameMs(game);

        for (int i = 0; i < Bystanders; i++)
            game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[i % 4], new(85 + 2 * i, TrainLayout.GroundLevel, -10), yaw: 90);

        double standing = FrameMs(game);

        for (int i = 0; i < Chasers; i++)
        {
            var around = Quaternion.FromYaw(i * 360f / Chasers) * Vector3.Forward * 8;
            Disarm(game.Spawn<ZombieHuman>(EnemyTemplates.Walkers[i % 4], game.Character.Position + around));
        }

        game.Run(1);
        double chasing = FrameMs(game);
        if (game.Player.health.IsDead)
            throw new InvalidOperationException("The player died, which changes what a frame costs.");

        return
        [
            ("enemy_posts_on_the_strip", posts),
            ("enemy_awake_at_the_start", awake),
            ("enemy_frame_ms", plain),
            ("enemy_far_post_frame_us", (waiting - plain) * 1000 / FarPosts),
            ("enemy_bystander_frame_us", (standing - waiting) * 1000 / Bystanders),
            ("enemy_chaser_frame_us", (chasing - standing) * 1000 / Chasers),
        ];
    }

    /// <summary>A dead player, or one taken by the worm, would change what a frame costs.</summary>
    private static void Disarm(EnemyBase enemy) => enemy.attackDamage = 0;

    /// <summary>The quickest of many batches, since other work on the machine only ever adds to a frame.</summary>
    private static double FrameMs(HeadlessHost game)
    {
        game.Enemies.ForEach(Disarm);
        game.Step(FramesPerBatch);
        var timings = new Timings();
        for (int batch = 0; batch < Batches; batch++)
            timings.Time(() => game.Step(FramesPerBatch));

        return timings.Percentile(0) / FramesPerBatch;
    }
}
