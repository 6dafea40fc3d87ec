using System.Security.Cryptography;
using Ferrow.Persistence;
using Norvik.Content.Scenes;
using Norvik.Desktop.Audio;
using Norvik.Desktop.Rendering;
using Norvik.Desktop.Startup;
using Norvik.Desktop.Windowing;
using Silk.NET.OpenGL;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Desktop;

/// <summary>Runs the game in a window until the player quits.</summary>
internal static class DesktopGame
{
    /// <exception cref="StartupException">A setting is wrong, or the window cannot be opened.</exception>
    public static void Play(LaunchOptions options, Dictionary<string, string?> settings)
    {
        RequireUsableKey(settings);
        RequireKnownGuide(settings);
        var quality = ChosenQuality(settings);
        using var window = GameWindow.Open(options.Width, options.Height, options.Fullscreen);
        var renderer = CreateRenderer(window, quality);
        using var sound = SoundDevice.Open();
        using var signals = new QuitSignals();
        var input = new InputPump(window, sound);
        Display.Size = window.PixelSize;

        int seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        var run = new HostOptions(options.DataFolder, seed, TimeProvider.System.GetUtcNow().UtcDateTime)
        {
            Settings = settings,
            Shell = new DesktopShell(),
        };
        ShowLoadingScreen(run, window, renderer);
        Host.Start(run);
        DebugShapes.Enabled = options.DebugDraw;
        MainScene.Start();

        var pacer = new FramePacer();
        while (!App.QuitRequested)
        {
            float seconds = pacer.WaitForNextFrame();
            input.Pump();
            Display.Size = window.PixelSize;
            Host.Step(seconds);
            renderer.Draw(0, (int)Display.Size.X, (int)Display.Size.Y);
            window.Present();
        }

        Host.Stop();
    }

    // The game opens its loading screen only once the tables are loaded and the scene is built, and its first frame comes
    // after that: seconds of an empty window. The same screen, drawn from a run of its own, stands in until then.
    private static void ShowLoadingScreen(HostOptions run, GameWindow window, Renderer renderer)
    {
        Host.Start(run);
        MainScene.OpenLoadingScreen();
        Host.Step(0);
        renderer.Draw(0, (int)Display.Size.X, (int)Display.Size.Y);
        window.Present();
        Log.Info(LogFile.FirstFrameNote);
        Host.Stop(orderly: false);
    }

    private static void RequireUsableKey(Dictionary<string, string?> settings)
    {
        if (settings.GetValueOrDefault(ByteStorage.KeySetting) is { Length: > 0 } key && !ByteStorage.IsUsableKey(key))
            throw new StartupException($"The setting {ByteStorage.KeySetting} is not 16 ASCII characters: correct it or remove it.");
    }

    private static void RequireKnownGuide(Dictionary<string, string?> settings)
    {
        if (settings.GetValueOrDefault(MainScene.GuideSetting) is { Length: > 0 } name && MainScene.GuideNamed(name) is null)
            throw new StartupException($"The setting {MainScene.GuideSetting} is '{name}': make it onboarding, tutorial or none.");
    }

    private static RenderQuality? ChosenQuality(Dictionary<string, string?> settings) =>
        settings.GetValueOrDefault("Quality") is { Length: > 0 } name
            ? RenderQuality.Named(name) ?? throw new StartupException($"The setting Quality is '{name}': make it low or high.")
            : null;

    private static Renderer CreateRenderer(GameWindow window, RenderQuality? chosen)
    {
        Log.Info($"Drawing with {window.Gl.GetStringS(StringName.Renderer)}, OpenGL {window.Gl.GetStringS(StringName.Version)}");
        bool software = window.Gl.IsSoftware();

        // In software a frame often takes a little longer than the display's; waiting would then halve the rate.
        if (!software)
            window.WaitForDisplay();
        return new Renderer(window.Gl, chosen ?? (software ? RenderQuality.Low : RenderQuality.High));
    }
}
