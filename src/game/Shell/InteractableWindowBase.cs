using Ventra.Hosting;

namespace Norvik.Shell;

/// <summary>A window that, on a desktop, takes the cursor away from its first frame on.</summary>
public class InteractableWindowBase : AnimatedWindowBase
{
    public bool isMobile { get; private set; }

    protected override void OnFirstFrame()
    {
        isMobile = App.IsMobile;
        if (!isMobile)
            (App.CursorLocked, App.CursorVisible) = (true, false);
    }
}
