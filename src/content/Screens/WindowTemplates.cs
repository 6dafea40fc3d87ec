/*
 * Defines the window manager and the toast as templates whose callbacks fill the root they are
 * given. Each callback adds its components first, builds widgets under them, and stores the
 * finished widgets in the component's fields.
 */
using Ferrow;
using Ventra.Assets;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The templates that every other window relies on.</summary>
public static class WindowTemplates
{
    /// <summary>Clears the distance at the top of the HUD.</summary>
    private const float ToastDrop = 104f;

    public static Template Manager { get; } = new("WindowManager", root =>
    {
        var canvas = root.Add<UiRoot>();
        var manager = root.Add<WindowManager>();
        manager.root = canvas.Group("Windows").Filling().Transform;
        manager.nonClickBG = canvas.Group("Input blocker").Filling().Blocking().Transform;
    });

    public static Template Toast { get; } = new("MessageScreen", root =>
    {
        // Passing is -10, below the HUD at 0, so the toast neither locks the camera nor blocks
        // input while it animates. DrawnOnTop still shows it over everything.
        var toast = root.Add(new MessageScreen { orderBy = WindowOrder.Passing });
        var slot = toast.DrawnOnTop().Group("Slot").Filling().Add<ToastSlot>();
        var pill = slot.Panel().Blocking(false).Bordered(Theme.Accent, 1.5f).At(Anchor.Top, 0f, ToastDrop).Sized(0f, 50f).Hugging();
        pill.AsRow(padding: new Insets(16f, 0f, 22f, 0f)).CornerRadius = Theme.Round;
        pill.Glow = Theme.DropShadow with { Width = 10f };
        pill.Icon(Icons.Info).Tinted(Theme.Accent);
        toast.messageText = pill.Heading();
        toast.Animate(pill);
    });

    public static IEnumerable<Template> All => [Manager, Toast];
}
