using System.Diagnostics.CodeAnalysis;

namespace Ventra.Hosting;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    /// <summary>The window was minimised (true) or brought back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised on an orderly quit, while the scene still stands.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>True from the host's start until it stops.</summary>
    public static bool IsPlaying { get; private set; }

    public static bool QuitRequested { get; private set; }
    public static bool CursorLocked { get; set; }
    public static bool CursorVisible { get; set; } = true;
    public static string ClipboardText => Shell?.ClipboardText ?? "";

    private static ISystemShell? Shell { get; set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Opens an http or https address in the system's browser; anything else is refused with a warning.</summary>
    public static void OpenAddress(string text)
    {
        if (IsWebAddress(text, out var address))
            Shell?.OpenInBrowser(address);
        else
            Log.Warning($"'{text}' is not a web address.");
    }

    /// <summary>For the host to report the window's state.</summary>
    public static void SetPaused(bool paused) => PauseChanged?.Invoke(paused);

    internal static void Start(ISystemShell? shell) => (Shell, IsPlaying) = (shell, true);

    internal static void AnnounceQuit() => Quitting?.Invoke();

    internal static void Reset()
    {
        (PauseChanged, Quitting, Shell) = (null, null, null);
        (IsPlaying, QuitRequested, CursorLocked, CursorVisible) = (false, false, false, true);
    }
}
