using System.Runtime.CompilerServices;
using Ventra.Hosting;
using Ventra.Input;

namespace Norvik.Tools.Driving;

/// <summary>
/// A run without a window, on a manual clock and in a temporary data folder. An error in the log that nobody took with
/// <see cref="TakeErrors"/> fails the next step, or the disposal. Start it inside a test's body: it takes over the calling thread.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> errors = [];
    private readonly bool ownsFolder;
    private Action? setUp;
    private HostOptions options;

    protected HeadlessHost(Action? setUp, int seed, IEnumerable<KeyValuePair<string, string?>>? settings, string? dataFolder = null)
    {
        this.setUp = setUp;
        ownsFolder = dataFolder is null;
        dataFolder ??= Directory.CreateTempSubdirectory("norvik-").FullName;
        options = new(dataFolder, seed, new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc))
        {
            Settings = settings ?? [],
        };
        Display.Size = Display.DefaultSize;
        Log.Written += Record;
        Begin();
    }

    public string DataFolder => options.DataFolder;

    /// <summary>Errors that fail no step, though they are still logged; for runs that provoke them.</summary>
    public Predicate<string>? Tolerated
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                errors.RemoveAll(value);
        }
    }

    /// <summary>Everything logged since the first start.</summary>
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <param name="setUp">Registers assets and builds the scene, now and at every restart.</param>
    /// <param name="seed">Of the shared dice.</param>
    /// <param name="settings">In place of the settings file.</param>
    /// <param name="dataFolder">One that is kept afterwards; by default a temporary one that is deleted.</param>
    public static HeadlessHost Start(
        Action? setUp = null, int seed = 1, Dictionary<string, string?>? settings = null, string? dataFolder = null) =>
        new(setUp, seed, settings, dataFolder);

    /// <summary>Builds the scene now, and again at every restart.</summary>
    public void SetUp(Action build)
    {
        setUp = build;
        build();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(FrameSeconds);
            FailOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <exception cref="TimeoutException">It did not come true within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}");
        }
    }

    public void Press(Key key) => Hold(key, FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        InputQueue.Key(key, down: true);
        Run(seconds);
        InputQueue.Key(key, down: false);
        Step();
    }

    public void Tap(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int pointer = PointerEvent.Mouse)
    {
        InputQueue.Pointer(PointerPhase.Moved, from, pointer);
        InputQueue.Pointer(PointerPhase.Pressed, from, pointer);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.Pointer(PointerPhase.Moved, Vector2.Lerp(from, to, (float)frame / frames), pointer);
            Step();
        }

        InputQueue.Pointer(PointerPhase.Released, to, pointer);
        Step();
    }

    /// <summary>Quits and starts again on the same data folder, a minute later.</summary>
    /// <param name="orderly">False stands for a crash.</param>
    /// <param name="meanwhile">Runs while the game is down.</param>
    public void Restart(bool orderly = true, Action? meanwhile = null)
    {
        options = options with { Seed = options.Seed + 1, UtcNow = Clock.UtcNow.AddMinutes(1) };
        Host.Stop(orderly);
        meanwhile?.Invoke();
        Begin();
    }

    /// <summary>The errors logged since the last call, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Runs frames in which errors are expected, and returns those.</summary>
    public string[] StepExpectingErrors(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Step(FrameSeconds);
        return TakeErrors();
    }

    public void Dispose()
    {
        Host.Stop();
        Log.Written -= Record;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    private void Begin()
    {
        try
        {
            Host.Start(options);
            setUp?.Invoke();
        }
        catch
        {
            Log.Written -= Record;
            throw;
        }
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level == LogLevel.Error && Tolerated?.Invoke(message) != true)
            errors.Add(message);
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', TakeErrors().Distinct())}");
    }
}
