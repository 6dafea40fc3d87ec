/*
 * Opens real window templates in a headless host and checks layout and input by screen position.
 * Start registers the templates that WindowManager shows, so it must come first in each test.
 * Stepping or running the host then lets windows open, move and close before their bounds are
 * read.
 */
using Ferrow;
using Norvik.Content.Screens;
using Norvik.Tools.Tour.Scenes;
using Ventra.Assets;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Tests.Content.Screens;

public class WindowTemplateTests
{
    [Fact]
    public void Toasts_stand_clear_of_each_other_and_take_neither_input_nor_the_top_from_the_hud()
    {
        using var host = Start();
        var hud = WindowManager.Instance.Show<WidgetGallery.Hud>()!;
        var toasts = new[] { "No Fuel!", "Worm!!!" }.Select(Toast).ToArray();
        host.Step();
        Assert.True(WindowManager.Instance.IsTopWindow(hud) && UiHits.CanReach(hud.GetInChildren<Button>()!.Rect));

        host.Run(0.5f);
        var (older, newer) = (toasts[0].messageText.Rect.ScreenBounds, toasts[1].messageText.Rect.ScreenBounds);
        Assert.True(older.Max.Y < newer.Min.Y);
        // No element may be hit at the newer toast's text, neither the toast nor anything of the
        // HUD behind it.
        Assert.Null(UiHits.Top(newer.Centre));
    }

    [Fact]
    public void A_window_resized_while_it_opens_ends_up_centred_and_can_be_closed()
    {
        using var host = Start();
        var window = WindowManager.Instance.Show<WidgetGallery.Workshop>()!;
        host.Step(3);

        // Changes the display after only three steps, before the window has had its half second to
        // open. The panel must then settle at half of the new size, 1280 by 540.
        Display.Size = new(2560, 1080);
        host.Run(0.5f);
        Near.Equal(new(1280, 540, 0), window.Transform.Find("Panel")!.Position, 0.1f);
        Assert.DoesNotContain(window.GetAllInChildren<Label>(), label => label.Overflows);

        host.Tap(window.closeButton!.Rect.ScreenBounds.Centre);
        host.Run(0.5f);
        // Shows that the tap closed the window: the place where its panel was centred no longer
        // takes a hit.
        Assert.Null(UiHits.Top(new(1280, 540)));
    }

    private static HeadlessHost Start() =>
        HeadlessHost.Start(() => AssetRegistry.AddTemplates("", [.. WindowTemplates.All, .. WidgetGallery.Templates]));

    private static MessageScreen Toast(string text) => WindowManager.Instance.Show<MessageScreen>(toast => toast.Show(text))!;
}
