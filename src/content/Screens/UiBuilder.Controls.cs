using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

// The widgets that take input or show a value.
public static partial class UiBuilder
{
    private const float IconShare = 0.54f;

    /// <summary>Makes the widget itself a button with an empty face, for a row or tile that is clicked as a whole.</summary>
    public static Button AsButton(this SceneComponent widget, ButtonStyle style, float radius = Theme.ControlRadius)
    {
        var face = widget.AsBox(style.Face, radius).Blocking();
        (face.Shade, face.Border) = (Theme.Shade, Theme.Hairline);
        return widget.Add<Button>();
    }

    /// <summary>As wide as its text until it is given a width. <see cref="Wording"/> finds its label.</summary>
    public static Button Button(this SceneComponent parent, string text, ButtonStyle? style = null, Sprite? icon = null)
    {
        style ??= ButtonStyle.Plain;
        var button = parent.Group(text).AsButton(style).Tall(Theme.ControlHeight).Hugging(height: false);
        button.AsRow(8f, new Insets(Theme.Margin, 0f)).Aligned(Anchor.Centre);
        if (icon is not null)
        {
            button.Icon(icon, 22f).Tinted(style.Content);
        }

        button.Text(text, bold: true).Tinted(style.Content);
        return button;
    }

    /// <summary>A square button. <see cref="Symbol"/> finds its icon.</summary>
    public static Button IconButton(
        this SceneComponent parent, Sprite? icon, float size = Theme.ControlHeight, ButtonStyle? style = null) =>
        parent.SymbolButton(icon, size, style ?? ButtonStyle.Plain, Theme.ControlRadius);

    /// <summary>A disc for the HUD. <see cref="Symbol"/> finds its icon.</summary>
    public static Button RoundButton(this SceneComponent parent, Sprite? icon, float size = 60f, ButtonStyle? style = null)
    {
        var button = parent.SymbolButton(icon, size, style ?? ButtonStyle.Glass, Theme.Round).Bordered(Colour.White.WithAlpha(0.3f), 1.5f);
        button.Require<Picture>().Glow = Theme.DropShadow with { Width = 6f };
        return button;
    }

    /// <summary>The first label in a widget.</summary>
    public static Label Wording(this SceneComponent widget) => widget.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>The icon that is directly in a widget.</summary>
    public static Picture Symbol(this SceneComponent widget) => widget.Transform.Find("Icon")!.Object.Require<Picture>();

    /// <summary>Lets a key press the widget while nothing covers it, and shows the key small in its corner.</summary>
    public static T WithKey<T>(this T widget, Key key, bool shown = true)
        where T : SceneComponent
    {
        widget.Add<KeyShortcut>().Key = key;
        if (shown)
        {
            widget.KeyCap(key).At(Anchor.BottomRight, -5f, -7f);
        }

        return widget;
    }

    /// <summary>The picture of a key, which presses nothing.</summary>
    public static Picture KeyCap(this SceneComponent parent, Key key) => parent.KeyCap(KeyName(key));

    /// <inheritdoc cref="KeyCap(SceneComponent, Key)"/>
    public static Picture KeyCap(this SceneComponent parent, string name)
    {
        var cap = parent.Box(Theme.Text, 5f).Named("Key").Sized(20f).Hugging().AsRow(0f, new Insets(4f, 0f)).Aligned(Anchor.Centre);
        cap.Shade = Theme.Shade;
        cap.Glow = new Rim(3f, Theme.Shadow);
        cap.Text(name, Theme.CaptionSize, bold: true).Tinted(Theme.Ink);
        return cap;
    }

    /// <summary>A dark sweep over a button, empty until code fills it.</summary>
    public static Picture Cooldown(this SceneComponent button)
    {
        var sweep = button.Box(Theme.Shadow, button.Require<Picture>().CornerRadius).Named("Cooldown").Filling();
        (sweep.FillShape, sweep.Fill) = (FillShape.Radial, 0f);
        return sweep;
    }

    /// <summary>Makes the widget itself the track of a bar. Returns the picture whose fill shows the value.</summary>
    public static Picture AsBar(this SceneComponent track, Colour colour)
    {
        track.AsBox(Theme.Well, Theme.Round);
        var bar = track.Box(colour, Theme.Round).Named("Fill").Filling();
        bar.Shade = Theme.Shade;
        return bar;
    }

    /// <summary>A bar in the shape of a slider that takes no input.</summary>
    public static Slider Meter(this SceneComponent parent, Colour colour, float height = 12f)
    {
        var meter = parent.Group("Meter").Tall(height).Add<Slider>();
        (meter.Interactable, meter.Look, meter.Bar) = (false, PressLook.Unchanging, meter.AsBar(colour));
        return meter;
    }

    public static Slider Slider(this SceneComponent parent)
    {
        const float KnobSize = 22f;
        var slider = parent.Group("Slider").Tall(32f).Blocking().Add<Slider>();
        var track = slider.Group("Track").Across(Anchor.Centre, 8f, KnobSize / 2f);
        slider.Look = PressLook.Unchanging with { DisabledDullness = PressLook.Plain.DisabledDullness };
        slider.Bar = track.AsBar(Theme.Accent);
        var knob = track.Box(Theme.Text, Theme.Round).Named("Knob").At(Anchor.Left).Pivoted(Anchor.Centre).Sized(KnobSize);
        knob.Glow = new Rim(4f, Theme.Shadow);
        slider.Knob = knob.Rect;
        return slider;
    }

    public static Toggle CheckBox(this SceneComponent parent, string text)
    {
        var toggle = parent.Group(text).Tall(32f).Hugging(height: false).AsRow().Blocking().Add<Toggle>();
        var box = toggle.Box(Theme.Well, 7f).Sized(26f).Bordered(Theme.Control);
        var mark = box.Box(Theme.Accent, 7f).Filling();
        mark.Icon(Icons.Check, 18f).Tinted(Theme.Ink);
        toggle.Mark = mark.Object;
        toggle.Text(text);
        return toggle;
    }

    /// <inheritdoc cref="AsTab"/>
    public static Toggle Tab(this SceneComponent parent, string text, ToggleSet? set = null, Sprite? icon = null, bool stacked = false)
    {
        var tab = parent.Group(text).AsTab(text, icon, stacked);
        tab.Group = set;
        return tab;
    }

    /// <summary>
    /// Makes the widget itself a tab: its icon and text in a row, or stacked, a larger icon over a smaller text, for a column of
    /// tabs that are given a size. <see cref="Wording"/> finds its label.
    /// </summary>
    public static Toggle AsTab(this SceneComponent widget, string text, Sprite? icon = null, bool stacked = false)
    {
        var tab = widget.AsBox(Theme.Card).Blocking().Tall(40f).Hugging(height: false).Add<Toggle>();
        (stacked ? tab.AsColumn(5f, new Insets(4f, 8f)) : tab.AsRow(6f, new Insets(14f, 0f))).Aligned(Anchor.Centre);
        tab.Mark = tab.Box(Theme.Accent with { A = 0.2f }).Filling().Bordered(Theme.Accent).Object;
        if (icon is not null)
        {
            tab.Icon(icon, stacked ? 30f : 20f).Tinted(Theme.Text);
        }

        if (icon is null || text.Length > 0)
        {
            tab.Text(text, stacked ? Theme.CaptionSize : Theme.TextSize, bold: true).Aligned(Anchor.Centre);
        }

        return tab;
    }

    public static Dropdown Dropdown(this SceneComponent parent, params string[] options)
    {
        var dropdown = parent.Box(Theme.Card).Named("Dropdown").Blocking().Sized(200f, Theme.ControlHeight).Add<Dropdown>();
        dropdown.AsRow(padding: new Insets(14f, 0f)).Bordered(Theme.Control, 1f);
        dropdown.Options.AddRange(options);
        dropdown.Caption = dropdown.Text().Growing();
        dropdown.Icon(Icons.ChevronDown, 16f).Tinted(Theme.MutedText);
        dropdown.BuildList = list => OptionList(list, dropdown);
        return dropdown;
    }

    /// <summary>A scrolling area. Build in its <see cref="ScrollView.Content"/>, after making that a column, a row or a grid.</summary>
    public static ScrollView Scroll(this SceneComponent parent, Axis direction = Axis.Vertical)
    {
        const float BarWidth = 5f;
        const float BarGap = 5f;
        var vertical = direction == Axis.Vertical;
        var scroll = parent.Group("Scroll").Blocking().Add<ScrollView>();
        scroll.Add<ClipArea>();
        scroll.Direction = direction;
        scroll.Content = scroll.Group("Content").Pivoted(Anchor.TopLeft).Filling().Hugging(width: !vertical, height: vertical);
        scroll.Content.AnchorMin = vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        scroll.Content.AnchorMax = vertical ? Anchor.TopRight : Anchor.TopLeft;

        // The bar lies just outside, in the margin, so that the content keeps the full width whether or not it scrolls.
        var track = scroll.Group("Bar").Sized(vertical ? BarWidth : 0f, vertical ? 0f : BarWidth);
        track.At(vertical ? Anchor.Right : Anchor.Bottom, vertical ? -BarWidth - BarGap : 0f, vertical ? 0f : -BarWidth - BarGap);
        track.AnchorMin = vertical ? Anchor.BottomRight : Anchor.BottomLeft;
        track.AnchorMax = vertical ? Anchor.TopRight : Anchor.BottomRight;
        scroll.Thumb = track.Box(Theme.MutedText with { A = 0.5f }, Theme.Round).Filling();
        scroll.Thumb.Clippable = false;
        return scroll;
    }

    private static Button SymbolButton(this SceneComponent parent, Sprite? icon, float size, ButtonStyle style, float radius)
    {
        var button = parent.Group("Button").Sized(size).AsButton(style, radius);
        button.Icon(icon, MathF.Round(size * IconShare / 2f) * 2f).Tinted(style.Content);
        return button;
    }

    private static List<Button> OptionList(UiRect list, Dropdown dropdown)
    {
        var panel = list.AsBox(Theme.Card).AsColumn(0f, 4f).Hugging(width: false).Blocking().Bordered(Theme.Control, 1f);
        panel.Glow = Theme.DropShadow;
        return [.. dropdown.Options.Select((option, index) =>
        {
            var row = list.Box(Theme.Card, 7f).Named(option).Blocking().Tall(38f).AsRow(padding: new Insets(10f, 0f));
            row.Text(option).Tinted(index == dropdown.SelectedIndex ? Theme.Accent : Theme.Text);
            return row.Add<Button>();
        })];
    }

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Backspace => "⌫",
        >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
        _ => key.ToString(),
    };
}
