/*
 * Builds the card's whole layout once in a template filed under AdCard.AssetPath, then hands its
 * moving parts to the AdCard component. That component receives the countdown, bar, reward note
 * and close button through its fields, so a control left unassigned here is one it cannot reach.
 * No timing or reward logic lives here.
 */
using Ventra.Assets;
using Ventra.Services;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The card that stands in for an ad, above every window.</summary>
public static class AdCardTemplate
{
    private const int AboveAllWindows = 1000;

    public static Template Template { get; } = new(AdCard.AssetPath, Build);

    private static void Build(SceneObject root)
    {
        var screen = root.Add(new UiRoot { Order = AboveAllWindows });
        var card = root.Add<AdCard>();
        // An opaque backdrop over the full screen that takes the input, so that windows below can
        // be neither seen nor pressed.
        screen.Box(Theme.Well.WithAlpha(1), radius: 0).Filling().Blocking();

        var panel = screen.Panel().Sized(560, 0).Hugging(width: false).AsColumn(16, new Insets(40, 36, 40, 36));
        panel.Title("Advertisement").Aligned(Anchor.Centre);
        panel.Paragraph("This is a placeholder. No real ad is shown, and nothing is sent anywhere.")
            .Aligned(Anchor.Centre).Tinted(Theme.MutedText);
        card.countdown = panel.Text(size: 96, bold: true).Aligned(Anchor.Centre).Tinted(Theme.Accent);
        card.progress = panel.Group("Progress").Tall(12).AsBar(Theme.Accent);
        card.rewardNote = panel.Text("Wait until the end to get your reward.").Aligned(Anchor.Centre).Object;
        card.closeButton = screen.Button("Close", icon: Icons.Close).Wide(130).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
    }
}
