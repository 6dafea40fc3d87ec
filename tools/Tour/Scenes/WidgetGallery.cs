/*
 * Builds three windows and a sign in the world out of fixed sample values, so that the widgets can
 * be pictured without any game state behind them. Templates pairs each window class with the
 * method that fills it, and the windows can be shown by class once those templates are registered.
 * Sign is separate: it needs an object in the scene to hang on. Vital, Slots and Rows build the
 * repeated parts.
 */
using Ferrow;
using Norvik.Content.Screens;
using Ventra.Assets;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Made-up screens that between them use every widget of the UI builder.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// Each read makes new templates, and the lambdas build nothing until they are given a root.
    /// The question is given a width but no height, so that it fits its content, as its own text
    /// says.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        new("Gallery HUD", root => BuildHud(root.Add<Hud>())),
        new("Gallery workshop", root => BuildWorkshop(root.Add<Workshop>().Window("Workshop", Icons.Craft, 920, 560))),
        new("Gallery question", root => BuildQuestion(root.Add<Question>().Window("Take it apart?", Icons.Warning, 440))),
    ];

    public static void Sign(SceneObject owner)
    {
        // The panel is laid out in its own units, 220 by 76, and metresWide sets how large that is
        // in the world: 220 units span 1.6 metres.
        var sign = owner.WorldPanel(new Vector3(0, 1.7f, 0), 220, 76, metresWide: 1.6f).Glass().Filling().AsColumn(8, 12);
        var line = sign.Row(8);
        line.Icon(Icons.Flame).Tinted(Theme.Accent);
        line.Heading("Furnace").Growing();
        line.Text("00:42");
        sign.Meter(Theme.Accent).Value = 0.7f;
    }

    private static void BuildHud(Hud hud)
    {
        var vitals = hud.Filling().Glass().At(Anchor.TopLeft, Theme.Margin, Theme.Margin).AsColumn(6, 12).Hugging();
        Vital(vitals, Icons.Heart, Theme.Health, 82);
        Vital(vitals, Icons.Hunger, Theme.Hunger, 55);
        // A value this low tests the bar when it is almost empty, with a fill of 0.04.
        Vital(vitals, Icons.Thirst, Theme.Thirst, 4);
        hud.Title("12 km").At(Anchor.Top, 0, Theme.Margin).Shadowed();

        var menus = hud.Row(14).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        menus.RoundButton(Icons.Bag).WithKey(Key.Tab);
        // The highlight is switched on here because the gallery has no game logic that would do
        // it.
        menus.RoundButton(Icons.Craft).WithKey(Key.K).Highlight().Object.SetActive(true);
        menus.RoundButton(Icons.Tasks).Badge();
        menus.RoundButton(Icons.Settings);

        var actions = hud.Row(16).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Aligned(Anchor.Bottom);
        actions.RoundButton(Icons.Roll).WithKey(Key.Backspace).Cooldown().Fill = 0.65f;
        actions.RoundButton(Icons.Jump, 72).WithKey(Key.Space);
        actions.RoundButton(Icons.Attack, 92, ButtonStyle.Primary).WithKey(Key.F);
        // The pivot is the fingertip, so the offset of 100 places the point of the finger and not
        // the middle of the icon.
        hud.Icon(Icons.PointingHand, 72).At(Anchor.Bottom, 0, 100).Pivoted(Icons.Fingertip);
    }

    private static void BuildQuestion(WindowFrame frame)
    {
        frame.Body.Paragraph("This window is as tall as what it holds, and lies over the one that opened it.");
        var answers = frame.Body.Row().Padded(new Insets(0, Theme.Gap, 0, 0));
        answers.Button("Keep").Growing();
        answers.Button("Take apart", ButtonStyle.Danger, Icons.Trash).Growing();
    }

    private static void BuildWorkshop(WindowFrame frame)
    {
        frame.Tools.Chip(Icons.Weight, "120 / 400");
        var halves = frame.Body.Row(28).Growing().Stretching();
        var left = halves.Column(12).Growing();
        var tabs = left.Row(6);
        // All three tabs must be given this same set, which ties them together as one choice; only
        // the first is turned on.
        var set = tabs.Add<ToggleSet>();
        tabs.Tab("All", set, Icons.Grid).IsOn = true;
        tabs.Tab("Tools", set, Icons.Axe);
        // An empty label gives the case of a tab with nothing but an icon.
        tabs.Tab("", set, Icons.Hunger);

        var buttons = left.Row();
        buttons.Button("Craft", ButtonStyle.Primary, Icons.Hammer).Growing();
        buttons.Button("Cancel").Growing();
        buttons.IconButton(Icons.Trash, style: ButtonStyle.Danger);
        // Repeats the wide buttons with Interactable off, so that both looks can be compared in
        // one picture.
        var disabled = left.Row();
        disabled.Button("Craft", ButtonStyle.Primary, Icons.Hammer).Growing().Interactable = false;
        disabled.Button("Locked", icon: Icons.Lock).Growing().Interactable = false;

        var checks = left.Row(24);
        checks.CheckBox("Sound").IsOn = true;
        checks.CheckBox("Shadows");
        left.Slider().Value = 0.6f;
        left.Meter(Theme.Good).Value = 0.35f;
        left.Dropdown("Pine wood", "Rocky flats", "Dry lake");
        left.Paragraph("Long text wraps in its column, and it may be <b>bold</b>, <color=green>green</color> or <color=red>red</color>.");
        left.Caption("A caption is the smallest text there is.");

        var right = halves.Column().Growing();
        Slots(right.Grid(64, 64, spacing: 8));
        // Six cards of 72 with five gaps of 8 come to 472 units, which together with the grid
        // above is a lot for a window 560 high, hence the scroll.
        Rows(right.Scroll().Growing().Content.AsColumn(8));
    }

    private static void Vital(SceneComponent vitals, Sprite icon, Colour colour, int value)
    {
        var row = vitals.Row(8);
        row.Icon(icon, 22).Tinted(colour);
        // The float divisor matters: 82 gives 0.82, while dividing by an int would give 0 for
        // everything under 100.
        row.Group().Sized(160, 12).AsBar(colour).Fill = value / 100f;
        // The fixed width and right alignment keep numbers of one and two digits in line from row
        // to row.
        row.Text($"{value}", bold: true).Wide(34).Aligned(Anchor.Right);
    }

    private static void Slots(UiRect grid)
    {
        // The crate's sprite is made anew from its texture alone, so the slots also cover a
        // picture that is not a ready-made icon.
        Sprite[] things = [Icons.Axe, Icons.Pickaxe, new Sprite(Icons.Crate.Texture), Icons.Fuel];
        foreach (var thing in things)
        {
            var slot = grid.Well();
            slot.Icon(thing, 40);
            slot.Text("12", Theme.CaptionSize, bold: true).At(Anchor.BottomRight, 6, 3).Shadowed();
        }

        var half = grid.Well().Bordered(Theme.Accent).Icon(Icons.Thirst, 40).Tinted(Theme.Thirst);
        (half.FillShape, half.Fill) = (FillShape.FromBottom, 0.6f);
        // The cut box runs from 1 to 23 inside one from 0 to 24, which leaves a rounded outline
        // one unit thick. The sprite's border then lets it be stretched to the size of the cell.
        var frame = new Drawing().Ink(Theme.Control).Box(0, 0, 24, 24, 3).Cut().Box(1, 1, 22, 22, 2).Texture;
        grid.Icon(new Sprite(frame) { Border = 16 });
    }

    private static void Rows(UiRect list)
    {
        foreach (var (icon, title, done) in new[]
        {
            (Icons.Axe, "Fell five trees", 1f), (Icons.Build, "Raise a wall", 0.5f), (Icons.Train, "Reach the halt", 0.2f),
            (Icons.Skull, "Survive a bite", 0f), (Icons.Flame, "Cook a meal", 0f), (Icons.Flag, "Reach the depot", 0f),
        })
        {
            var row = list.Card().AsRow(12, 12).Tall(72);
            row.Icon(icon, 36).Tinted(Theme.Accent);
            var words = row.Column(6).Growing();
            words.Text(title, bold: true);
            words.Meter(Theme.Good, 8).Value = done;
            // Only a finished task can be claimed. Of the samples that is the first, at 1; those
            // at 0.5, 0.2 and 0 show the button disabled.
            row.Button("Claim", ButtonStyle.Primary).Tall(40).Interactable = done >= 1;
        }
    }

    /// <summary>
    /// The window classes are empty because WindowManager.Show picks a window by its type, so each
    /// template needs a class of its own.
    /// </summary>
    public sealed class Hud : WindowBase;

    public sealed class Workshop : AnimatedWindowBase;

    public sealed class Question : WindowBase;
}
