using System.Diagnostics;
using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Desktop.Startup;
using Norvik.Desktop.Rendering;
using Norvik.Tools.Driving;
using Norvik.Tools.Tour;
using Norvik.World.Enemies;
using Ventra.Hosting;
using Ventra.Input;

namespace Norvik.Tools.Bench;

/// <summary>
/// Whole frames of the shipped game through the real renderer at 1280x720, uncapped: the train running with 60 built parts on
/// it, 10 zombies round it and the HUD up, across a change of tile and windows opening and closing. Then the same at km 200 on
/// the saves of that game, and the time from a start of the executable to its loading screen.
/// </summary>
public sealed class FrameBenchmark : Benchmark
{
    private const int Width = 1280, Height = 720, Zombies = 10, MeasuredFrames = 1500;

    // Long enough for each window to have opened once, so that the measured frames do not count the runtime's compiling.
    private const int WarmUpFrames = 3 * WindowPeriod;
    private const int NearKilometre = 2, FarKilometre = 200;

    // Where the middle tile starts, so that the train crosses into the next a few seconds into the measured frames.
    private const float StartOffset = -200;

    // A window opens every two seconds, and closes again a second later.
    private const int WindowPeriod = 120, WindowOpenFrames = 60;
    private static readonly Key[] WindowKeys = [Key.Tab, Key.K, Key.T];

    public override bool ReadsPeakMemory => true;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var phases = Stopwatch.StartNew();
        double firstFrame = FirstFrameSeconds();
        double firstFramePhase = Lap(phases);

        using var photographer = new Photographer(RenderQuality.Low);
        using var game = TestGame.Start();
        Display.Size = new(Width, Height);
        SetScene(game, NearKilometre);
        double setUpPhase = Lap(phases);

        var near = Play(game, photographer);
        double nearPhase = Lap(phases);

        SetScene(game, FarKilometre);
        var far = Play(game, photographer);
        double farPhase = Lap(phases);

        return
        [
            ("frame_ms", near.Total.Median),
            ("frame_p99_ratio", near.Total.Percentile(99) / near.Total.Median),
            ("simulation_share", near.SimulationShare),
            ("alloc_kb_per_frame", near.AllocatedKilobytes),
            ("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)),
            ("long_run_ratio", far.Total.Percentile(99) / near.Total.Percentile(99)),
            ("first_frame_s", firstFrame),
            ("frame_simulation_ms", near.Simulation.Median),
            ("frame_drawing_ms", near.Drawing.Median),
            ("frame_triangles", photographer.Renderer.Triangles),
            ("frame_draw_calls", photographer.Renderer.DrawCalls),
            ("frame_km200_ms", far.Total.Median),
            ("frame_tile_changes", near.TileChanges + far.TileChanges),
            ("phase_first_frame_s", firstFramePhase),
            ("phase_set_up_s", setUpPhase),
            ("phase_km2_s", nearPhase),
            ("phase_km200_s", farPhase),
        ];
    }

    private static double Lap(Stopwatch watch)
    {
        double seconds = watch.Elapsed.TotalSeconds;
        watch.Restart();
        return seconds;
    }

    /// <summary>Puts the train near the end of a tile of that kilometre, with the engine fuelled and the parts up, and runs it.</summary>
    private static void SetScene(HeadlessHost game, int kilometre)
    {
        game.RestartAt(kilometre, StartOffset);
        if (game.Train.engineView.Value is null)
        {
            game.ErectEngine();
            foreach (var (part, position, yaw) in Parts())
                game.Erect(part, position, yaw);
        }

        game.Train.trankView.model.trank.AddItem(game.Item("Coal").ToModel(20));
        game.Click(game.Hud.runTrainBtn);
        game.RunUntil(() => game.Strip.isRunning.Value, 3, "the train runs");
        game.Run(3);
        TopUpZombies(game);
    }

    /// <summary>Walls along both sides of the rear and middle cars, and a roof over each: 60 parts.</summary>
    private static IEnumerable<(string Part, Vector3 Position, float Yaw)> Parts()
    {
        const float Deck = TrainLayout.DeckLevel, Side = TrainLayout.CarWidth / 2, Cell = TrainLayout.GridSize;
        foreach (float centre in TrainLayout.CarCentres.Take(2))
        {
            for (int cell = 0; cell < 6; cell++)
            {
                float x = centre - TrainLayout.CarLength / 2 + Cell * (cell + 0.5f);
                yield return (cell % 2 == 0 ? "Wall" : "WindowWall", new(x, Deck, Side), 0);
                yield return (cell % 2 == 0 ? "WindowWall" : "Wall", new(x, Deck, -Side), 180);
                for (int row = -1; row <= 1; row++)
                    yield return ("Roof", new(x, Deck + WallModels.Storey, Cell * row), 0);
            }
        }
    }

    private static void TopUpZombies(HeadlessHost game)
    {
        int alive = Stage.FindAll<EnemyBase>().Count(enemy => !enemy.isDead);
        for (int i = alive; i < Zombies; i++)
        {
            var where = new Vector3(40 + 6 * i, TrainLayout.GroundLevel, i % 2 == 0 ? -9 : 9);
            var zombie = EnemyTemplates.Walkers[i % EnemyTemplates.Walkers.Count].Instantiate(game.Strip.TileFor(where.X).Transform);
            zombie.Transform.Position = where;
        }
    }

    private static Run Play(HeadlessHost game, Photographer photographer)
    {
        var run = new Run();
        int tile = 0;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            // What the bench does between frames counts for nothing.
            Steer(game, frame);
            long before = GC.GetTotalAllocatedBytes();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            long stepped = Stopwatch.GetTimestamp();
            photographer.Draw();
            long drawn = Stopwatch.GetTimestamp();
            long allocated = GC.GetTotalAllocatedBytes() - before;
            if (frame == 0)
                tile = game.Strip.currentCenterIndex.Value;
            if (frame >= 0)
                run.Add(start, stepped, drawn, allocated);
        }

        run.TileChanges = game.Strip.currentCenterIndex.Value - tile;
        return run;
    }

    private static void Steer(HeadlessHost game, int frame)
    {
        // Counted from the start of the warm-up, a whole number of periods back: the remainder of a frame before 0 would be
        // negative, and the windows would neither close nor open again until the measured frames.
        frame += WarmUpFrames;
        if (frame % WindowPeriod == 0)
        {
            // The game is not about dying: the player stays well, and the zombies stay ten.
            game.Stats.health.Value = game.Player.health.MaxHealthPoints;
            TopUpZombies(game);
            InputQueue.Key(WindowKeys[frame / WindowPeriod % WindowKeys.Length], down: true);
        }
        else if (frame % WindowPeriod == WindowOpenFrames)
        {
            InputQueue.Key(Key.Backspace, down: true);
        }
        else if (frame % WindowPeriod is 1 or WindowOpenFrames + 1)
        {
            foreach (var key in WindowKeys.Append(Key.Backspace))
                InputQueue.Key(key, down: false);
        }
    }

    /// <summary>Starts the game's executable on an empty data folder and reads in its log when the first frame was shown.</summary>
    private static double FirstFrameSeconds()
    {
        var folder = Directory.CreateTempSubdirectory("norvik-bench-");
        try
        {
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Norvik.exe" : "Norvik"))
            {
                ArgumentList = { "--data-dir", folder.FullName },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

            var launched = TimeProvider.System.GetUtcNow();
            using var process = Process.Start(start)!;
            string log = Path.Combine(folder.FullName, "logs", "norvik.log");
            string? line = null;
            var watch = Stopwatch.StartNew();
            while (line is null && !process.HasExited && watch.Elapsed.TotalSeconds < 60)
            {
                Thread.Sleep(10);
                line = ReadShared(log).FirstOrDefault(text => text.Contains(LogFile.FirstFrameNote, StringComparison.Ordinal));
            }

            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            if (line is null)
                return double.NaN;

            var shown = DateTimeOffset.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", null, System.Globalization.DateTimeStyles.AssumeUniversal);
            return (shown - launched).TotalSeconds;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> ReadShared(string path)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Split('\n');
        }
        catch (IOException)
        {
            return [];
        }
    }

    private sealed class Run
    {
        private long simulationTicks, totalTicks, allocatedBytes;
        private int frames;

        public int TileChanges { get; set; }

        public Timings Total { get; } = new();
        public Timings Simulation { get; } = new();
        public Timings Drawing { get; } = new();

        public double SimulationShare => (double)simulationTicks / totalTicks;
        public double AllocatedKilobytes => allocatedBytes / 1024.0 / frames;

        public void Add(long start, long stepped, long drawn, long allocated)
        {
            Total.Add(Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds);
            Simulation.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            Drawing.Add(Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds);
            simulationTicks += stepped - start;
            totalTicks += drawn - start;
            allocatedBytes += allocated;
            frames++;
        }
    }
}
