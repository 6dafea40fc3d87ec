/*
 * Lays the title, the basic keys, a progress meter and a version line over the title picture. The
 * picture is added first, so that the texts lie on top of it. The meter and the version line go
 * into the screen's fields; the texts are fixed here.
 */
using Norvik.Shell;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The title picture, with the progress and the first keys to know.</summary>
public static class LoadingTemplate
{
    public static Template Template { get; } = new("LoadingScreen", root =>
    {
        var screen = root.Add(new LoadingScreen { orderBy = WindowOrder.Loading, loadingCompleteDuration = 0.3f, isReusableView = false });
        screen.animator.duration = 0.4f;
        TitlePicture.AddTo(screen.Filling());

        var title = screen.Column(0).At(Anchor.Centre, 0, 215).Stretching(false).Aligned(Anchor.Top);
        title.Text("N O R V I K", 104, bold: true);
        title.Text("Keep the fire fed. Keep off the ground.", 22);

        // Anchored to the bottom, the column holds the keys first and the meter under them.
        var foot = screen.Column(26).At(Anchor.Bottom, 0, 50).Stretching(false).Aligned(Anchor.Top);
        ControlsLegend.AddBasics(foot.Row(30));
        screen.progress = foot.Meter(Theme.Accent, 8).Wide(560).Tinted(Colour.White with { A = 0.14f });
        screen.version = screen.Caption().At(Anchor.BottomRight, Theme.Margin, 12);
    });
}
