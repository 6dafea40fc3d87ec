/*
 * Reaches the clipboard and browser through SDL: null clipboard text becomes empty, and a failed
 * opening is logged.
 */
using Ventra.Hosting;
using static SDL.SDL3;

namespace Norvik.Desktop.Windowing;

internal sealed class DesktopShell : ISystemShell
{
    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened for {address}: {SDL_GetError()}");
    }
}
