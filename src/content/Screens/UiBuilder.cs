using Norvik.Shell;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>
/// The UI builder's nouns: each adds a themed child to the widget that it is called on, and returns it.
/// <see cref="UiPlacement"/> then says where it goes. This file has the containers, the text and the pictures.
/// </summary>
public static partial class UiBuilder
{
    /// <summary>Makes the root object of a template a widget that can be built on.</summary>
    public static UiRect AsWidget(this SceneObject root) => root.Get<UiRect>() ?? root.Add<UiRect>();

    /// <summary>Adds a component to the widget's object.</summary>
    public static T Add<T>(this SceneComponent widget)
        where T : SceneComponent, new() => widget.Object.Add<T>();

    /// <summary>An empty rectangle.</summary>
    public static UiRect Group(this SceneComponent parent, string name = "Group") =>
        UiRect.Of(parent).Object.AddChild(name).AsWidget();

    public static UiRect Row(this SceneComponent parent, float spacing = Theme.Gap) => parent.Group("Row").AsRow(spacing).Hugging();

    public static UiRect Column(this SceneComponent parent, float spacing = Theme.Gap) =>
        parent.Group("Column").AsColumn(spacing).Hugging();

    public static UiRect Grid(this SceneComponent parent, float cellWidth, float cellHeight, int columns = 0, float spacing = Theme.Gap) =>
        parent.Group("Grid").AsGrid(cellWidth, cellHeight, columns, spacing).Hugging(width: columns > 0);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiRect Spacer(this SceneComponent parent) => parent.Group("Spacer").Growing();

    /// <summary>A line across a column.</summary>
    public static Picture Divider(this SceneComponent parent) => parent.Box(Theme.Hairline.Colour, 0f).Named("Divider").Sized(1f);

    public static Picture Box(this SceneComponent parent, Colour colour, float radius = Theme.ControlRadius) =>
        parent.Group("Box").AsBox(colour, radius);

    /// <summary>Draws a box on the widget itself.</summary>
    public static Picture AsBox(this SceneComponent widget, Colour colour, float radius = Theme.ControlRadius)
    {
        var box = widget.Add<Picture>().Tinted(colour);
        box.CornerRadius = radius;
        return box;
    }

    /// <summary>The body of a window.</summary>
    public static Picture Panel(this SceneComponent parent)
    {
        var panel = parent.Box(Theme.Panel, Theme.PanelRadius).Named("Panel").Blocking();
        panel.Border = Theme.Hairline;
        panel.Glow = Theme.DropShadow;
        return panel;
    }

    /// <summary>The backing of a part of the HUD. Pointers go through it.</summary>
    public static Picture Glass(this SceneComponent parent, float radius = Theme.ControlRadius)
    {
        var glass = parent.Box(Theme.Glass, radius).Named("Glass");
        glass.Border = Theme.Hairline;
        return glass;
    }

    public static Picture Card(this SceneComponent parent) => parent.Box(Theme.Card).Named("Card");

    public static Picture Well(this SceneComponent parent) => parent.Box(Theme.Well).Named("Well");

    /// <summary>Dims everything behind it and keeps pointers and keys from it.</summary>
    public static Picture Scrim(this SceneComponent parent) => parent.Box(Theme.Scrim, 0f).Named("Scrim").Filling().Blocking();

    public static Label Title(this SceneComponent parent, string text = "") => parent.Text(text, Theme.TitleSize, bold: true);

    public static Label Heading(this SceneComponent parent, string text = "") => parent.Text(text, Theme.HeadingSize, bold: true);

    public static Label Caption(this SceneComponent parent, string text = "") =>
        parent.Text(text, Theme.CaptionSize).Tinted(Theme.MutedText);

    /// <summary>One line, as large as its text until it is given a size.</summary>
    public static Label Text(this SceneComponent parent, string text = "", float size = Theme.TextSize, bool bold = false)
    {
        var label = parent.Group("Text").Add<Label>().Tinted(Theme.Text).Hugging();
        (label.Text, label.FontSize, label.Bold, label.SmallestFontSize) = (text, size, bold, Theme.CaptionSize);
        return label;
    }

    /// <summary>Text that wraps at the width of its column and is as tall as its lines.</summary>
    public static Label Paragraph(this SceneComponent parent, string text = "", float size = Theme.TextSize)
    {
        var label = parent.Text(text, size).Hugging(width: false).Aligned(Anchor.TopLeft);
        label.Wraps = true;
        return label;
    }

    /// <summary>A sprite in a square; with no sprite it shows nothing until code sets one.</summary>
    public static Picture Icon(this SceneComponent parent, Sprite? sprite, float size = 24f)
    {
        var icon = parent.Group("Icon").Add<Picture>().Sized(size);
        (icon.Sprite, icon.BoxWhenEmpty) = (sprite, false);
        return icon;
    }

    /// <summary>A sprite stretched over the whole parent, such as <see cref="Overlays.Vignette"/>.</summary>
    public static Picture Backdrop(this SceneComponent parent, Sprite sprite)
    {
        var backdrop = parent.Icon(sprite).Named("Backdrop").Filling();
        backdrop.KeepsAspect = false;
        return backdrop;
    }

    /// <summary>A pill with an icon and a short text, such as a cost. Returns the text.</summary>
    public static Label Chip(this SceneComponent parent, Sprite icon, string text = "")
    {
        var chip = parent.Box(Theme.Well, Theme.Round).Named("Chip").AsRow(6f, new Insets(10f, 5f, 12f, 5f)).Hugging();
        chip.Icon(icon, 20f).Tinted(Theme.Accent);
        return chip.Text(text, Theme.CaptionSize, bold: true);
    }

    /// <summary>A dot on the top right corner that says there is something new.</summary>
    public static UiRect Badge(this SceneComponent parent)
    {
        var badge = parent.Box(Theme.Health, Theme.Round).Named("Badge").At(Anchor.TopRight, -3f, -3f).Sized(20f);
        badge.Bordered(Theme.Text, 1.5f);
        badge.Text("!", Theme.CaptionSize, bold: true).Filling().Aligned(Anchor.Centre);
        return badge.Rect;
    }

    /// <summary>A pulsing frame round the parent that draws the eye to it, hidden until code shows it.</summary>
    public static UiRect Highlight(this SceneComponent parent)
    {
        const float Clearance = 4f;
        var radius = (parent.Get<Picture>()?.CornerRadius ?? Theme.ControlRadius) + Clearance;
        var frame = parent.Box(default, radius).Named("Highlight").Filling(-Clearance).Bordered(Theme.Accent, 3f).Hidden();
        frame.Glow = new Rim(14f, Theme.Accent with { A = 0.8f });
        frame.Object.Add(new Pulse { Faintest = 0.7f });
        frame.Transform.SiblingIndex = 0;
        return frame.Rect;
    }

    /// <summary>A highlight with a hand below it, for a control that lies over the landscape, where a frame alone is easily missed.</summary>
    public static UiRect PointedHighlight(this SceneComponent parent)
    {
        var frame = parent.Highlight();
        var hand = frame.Icon(Icons.PointingHand, 52f).At(Anchor.Bottom, 0f, -50f).Shadowed();
        hand.Object.Add(new HandAnimator { handIcon = hand });
        return frame;
    }

    /// <summary>
    /// A panel in the world that faces the camera, at a point in its owner's space. It is built in UI units like any other;
    /// <paramref name="metresWide"/> says how large it then is.
    /// </summary>
    public static UiRoot WorldPanel(this SceneObject owner, Vector3 position, float width, float height, float metresWide)
    {
        var panel = owner.AddChild("World panel", position);
        panel.Transform.LocalScale = new Vector3(metresWide / width);
        return panel.Add(new UiRoot { InWorld = true, FacesCamera = true }).Sized(width, height);
    }
}
