/*
 * Lays out the icons in a captioned grid and takes one picture.
 */
using Norvik.Content.Screens;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every drawn icon, large and at the size of a button's.</summary>
public sealed class IconsScene : TourScene
{
    public override void Play(TourStage stage)
    {
        var sheet = new SceneObject("Icons").Add<UiRoot>().Box(Theme.Card, 0).Filling().AsGrid(96, 104, spacing: 8).Aligned(Anchor.Centre);
        // The icons are found by reflection, so a new public property of type Drawing joins the
        // sheet by itself; it must be static, as its value is read without an instance.
        foreach (var property in typeof(Icons).GetProperties().Where(property => property.PropertyType == typeof(Drawing)))
        {
            var icon = (Drawing)property.GetValue(null)!;
            var cell = sheet.Well();
            cell.Icon(icon, 60).At(Anchor.TopLeft, 4, 8);
            cell.Icon(icon, 24).At(Anchor.TopRight, 4, 44).Tinted(Theme.Accent);
            cell.Caption(property.Name).At(Anchor.Bottom, 0, 6);
        }

        stage.Frames();
        stage.Picture();
    }
}
