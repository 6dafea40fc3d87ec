/*
 * Polls Escape once a frame and quits at once, with no confirmation.
 */
using Ventra.Hosting;
using Ventra.Input;

namespace Norvik.Shell;

/// <summary>The back key quits.</summary>
public class DebugFunction : SceneComponent
{
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Escape))
            App.Quit();
    }
}
