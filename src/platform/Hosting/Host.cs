using Ventra.Animation;
using Ventra.Assets;
using Ventra.Cameras;
using Ventra.Effects;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Storage;
using Ventra.UI;

namespace Ventra.Hosting;

/// <summary>Starts a run, steps it frame by frame and stops it. Drawing is the caller's business, between frames.</summary>
public static class Host
{
    private static SynchronizationContext? outerContext;

    /// <summary>
    /// Raised at the end of every run, after the scene has been destroyed. A class with static state subscribes once, in its static
    /// constructor, and clears that state here, so that the next run in this process starts like a new process.
    /// </summary>
    public static event Action? Resetting;

    /// <summary>Differs for every run in this process.</summary>
    public static int RunNumber { get; private set; }

    /// <summary>Begins a run with an empty scene, on the calling thread.</summary>
    public static void Start(HostOptions options)
    {
        Stop(orderly: false);
        DataFolder.Open(options.DataFolder);
        Settings.Load(options.Settings);
        Clock.Reset(options.UtcNow);
        Dice.Shared = new(options.Seed);
        App.Start(options.Shell);
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Controls.BeginFrame();
        UiInput.Update();
        Clock.CompleteDelays();
        MainThread.Context.RunPosted();
        Stage.RunFirstFrameHooks();
        while (Clock.NextPhysicsStep())
            StepPhysics();

        Stage.FrameHooks.Run();
        Tween.RunAll();
        Routine.RunAll();
        Animator.RunAll();
        Stage.AfterFrameHooks.Run();
        CameraDirector.RunAll();
        Particles.Advance();
        DebugShapes.Collect();
        UiLayout.Update();
        Stage.DestroyDoomed();
    }

    /// <summary>Ends the run and clears all static state.</summary>
    /// <param name="orderly">False skips what the game saves on quitting, as a crash would.</param>
    public static void Stop(bool orderly = true)
    {
        if (App.IsPlaying)
        {
            if (orderly)
            {
                App.AnnounceQuit();
                PlainPreferences.Flush();
            }

            Stage.Reset();
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }

        ResetStaticState();
    }

    private static void StepPhysics()
    {
        Transform.BeginPhysicsStep();
        Stage.PhysicsStepHooks.Run();
        Simulation.Step(Clock.FixedDelta);
        Transform.EndPhysicsStep();
    }

    private static void ResetStaticState()
    {
        RunNumber++;
        Stage.Reset();
        Resetting?.Invoke();
        Transform.ResetInterpolation();
        Tween.Reset();
        Routine.Reset();
        MainThread.Reset();
        Controls.Reset();
        AssetRegistry.Reset();
        PlainPreferences.Reset();
        App.Reset();
    }
}
