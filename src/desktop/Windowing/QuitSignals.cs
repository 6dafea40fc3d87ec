using System.Runtime.InteropServices;
using SDL;

namespace Norvik.Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C, a closed terminal or the system's shutdown into an orderly quit, so that what is saved on quitting is not lost.
/// A second signal ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = Interlocked.Increment(ref received) == 1 && SDL3.SDL_PushEvent(&quit);
    }
}
