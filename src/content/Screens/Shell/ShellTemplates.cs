/*
 * Defines the full-screen warnings, the death screen and the settings window as templates, and
 * gathers them with those of the HUD, the loading screen and the edge arrow into one sequence.
 * Each delegate adds its screen component, sets its order or animation where needed, and stacks
 * the widgets from back to front. The parts a screen must reach afterwards are stored in its
 * fields.
 */
using Norvik.Shell;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The small windows round the game: damage, danger, death and settings.</summary>
public static class ShellTemplates
{
    private static readonly Colour Blood = Colour.Hex(0xC8160E);
    private static readonly Colour Tremor = Colour.Hex(0xB8400C);

    public static Template Damage { get; } = new("DamageScreen", root =>
    {
        var screen = root.Add(new DamageScreen { orderBy = WindowOrder.Passing }).Filling();
        screen.animator.duration = 0.14f;
        // The vignette is clear in the middle, so this thin flat wash is what reddens the centre
        // of the view.
        screen.Box(Blood with { A = 0.1f }, 0).Filling();
        screen.Backdrop(Overlays.Vignette).Tinted(Blood);
    });

    public static Template Danger { get; } = new("DangerousScreen", root =>
    {
        var screen = root.Add(new DangerousScreen { orderBy = WindowOrder.Passing }).Filling();
        // The vignette and the icon have a Pulse each. Both start at full strength and run at the
        // same rate, so they beat together, while the words of the banner stay steady.
        screen.Backdrop(Overlays.Vignette).Tinted(Tremor).Add<Pulse>();
        var banner = screen.Glass(Theme.Round).Bordered(Theme.Bad).At(Anchor.Top, 0, 28).Tall(56).Hugging(height: false);
        banner.AsRow(12, new Insets(20, 0, 26, 0));
        banner.Icon(Icons.Warning, 30).Tinted(Theme.Bad).Add<Pulse>();
        banner.Heading("Get back on the train!");
    });

    public static Template Death { get; } = new("DeathScreen", root =>
    {
        var screen = root.Add(new DeathScreen { orderBy = WindowOrder.Death }).Filling();
        screen.animator.duration = 0.6f;
        screen.Scrim().Tinted(Colour.Hex(0x160606, 0.72f));
        screen.Backdrop(Overlays.Vignette).Tinted(Colour.Hex(0x3A0504));

        var words = screen.Column(14).At(Anchor.Centre, 0, 30).Stretching(false).Aligned(Anchor.Top);
        words.Icon(Icons.Skull, 96).Tinted(Theme.Bad).Shadowed();
        words.Text("You died", 60, bold: true).Shadowed();
        words.Text("Half of what you carried stays where you fell.", Theme.HeadingSize).Shadowed();
        // The waiting text and the button share the centre of one seat of fixed size, so showing
        // or hiding either does not shift the lines above.
        var seat = words.Group("Seat").Sized(240, 96);
        seat.Text("Catching your breath…").At(Anchor.Centre).Shadowed().Add<Pulse>();
        screen.reviveBtn = seat.Button("Revive", ButtonStyle.Primary, Icons.Heart).At(Anchor.Centre).Sized(240, 56).WithKey(Key.Enter);
        screen.Animate(words);
    });

    public static Template Settings { get; } = new("SettingsScreen", root =>
    {
        var screen = root.Add(new SettingsScreen { soundOn = Icons.Sound, soundOff = Icons.Muted });
        var body = screen.Window("Settings", Icons.Settings, 760).Body;
        var buttons = body.Row();
        screen.muteBtn = buttons.Button("Sound", icon: Icons.Sound).Wide(0).Growing();
        // The button's own symbol is kept, and the screen has both sound pictures, so the icon can
        // be changed without rebuilding the button.
        screen.muteIcon = screen.muteBtn.Symbol();
        screen.discordBtn = buttons.Button("Players' page", icon: Icons.Person).Wide(0).Growing();
        screen.skipTutorBtn = buttons.Button("Skip tutorial").Hidden();
        ControlsLegend.AddAll(body.Card().AsColumn(padding: 16).Hugging(width: false));
    });

    /// <summary>
    /// The sequence is made anew on each read, but the templates in it are the same objects. The
    /// edge arrow's world marker is left out, as the arrow's screen holds it directly.
    /// </summary>
    public static IEnumerable<Template> All =>
        [HudTemplate.Template, LoadingTemplate.Template, Damage, Danger, Death, Settings, EdgeArrowTemplate.Template];
}
