using Norvik.Mobile.Inputs;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>
/// The look zone, the stick at the bottom left and the buttons of the moves at the bottom right, wired to a bridge on the HUD's own
/// object. The keys that the buttons show reach the player through the input actions, not through the buttons.
/// </summary>
public sealed class TouchControls
{
    private const float StickSize = 156;
    private const float SmallButton = 56;

    private readonly UiRect group;

    /// <summary>Builds the controls; make this the HUD's first child, so that everything else lies above the look zone.</summary>
    public TouchControls(SceneComponent hud)
    {
        Bridge = hud.Add<UICanvasControllerInput>();
        hud.Add<MobileDisableAutoSwitchControls>();
        group = hud.Group("Touch controls").Filling();
        LookZone = AddLookZone();
        Stick = AddStick();

        Attack = AddButton("Attack", Icons.Attack, Key.F, 92, new(76, 76));
        OnPress(Attack, Bridge.VirtualCombatInput);
        OnPress(AddButton("Jump", Icons.Jump, Key.Space, 72, new(184, 62)), Bridge.VirtualJumpInput);

        var roll = AddButton("Roll", Icons.Roll, Key.Q, SmallButton, new(170, 150));
        roll.Require<Button>().Clicked.Add(Bridge.VirtuaRollInput);
        roll.Object.Add(new UIVirtualCooldownButton { cooldownImage = roll.Cooldown(), cooldownTime = 0.7f });

        AddButton("Crouch", Icons.Crouch, Key.C, SmallButton, new(272, 54)).buttonStateOutputEvent.Add(Bridge.VirtualCrouchInput);
        AddButton("Crawl", Icons.Crawl, Key.Z, SmallButton, new(344, 54)).buttonStateOutputEvent.Add(Bridge.VirtuaCrawlInput);
        OnPress(AddButton("Let go", Icons.LetGo, Key.X, SmallButton, new(246, 130)), Bridge.VirtualDropInput);

        var sprint = AddButton("Sprint", Icons.Sprint, Key.Shift, SmallButton, default).At(Anchor.BottomLeft, 212, 26);
        sprint.buttonStateOutputEvent.Add(Bridge.VirtualSprintInput);
    }

    public UICanvasControllerInput Bridge { get; }

    public UIVirtualTouchZone LookZone { get; }

    public UIVirtualJoystick Stick { get; }

    public UIVirtualButton Attack { get; }

    // A move starts as the finger comes down; waiting for the click would feel late.
    private static void OnPress(UIVirtualButton button, Action action) => button.buttonStateOutputEvent.Add(pressed =>
    {
        if (pressed)
        {
            action();
        }
    });

    private UIVirtualTouchZone AddLookZone()
    {
        var area = group.Group("Look zone").Filling(new Insets(320, 0, 0, 0));
        var zone = area.Object.Add(new UIVirtualTouchZone { containerRect = area, invertYOutputValue = true });
        zone.touchZoneOutputEvent.Add(Bridge.VirtualLookInput);
        return zone;
    }

    private UIVirtualJoystick AddStick()
    {
        var pad = group.Box(Theme.Glass with { A = 0.35f }, Theme.Round).Named("Stick").Sized(StickSize).Blocking();
        pad.At(Anchor.BottomLeft, 36 + (StickSize / 2), 32 + (StickSize / 2)).Pivoted(Anchor.Centre);
        pad.Bordered(Colour.White with { A = 0.28f }, 1.5f);
        var focus = pad.Icon(Icons.StickFocus, StickSize + 12).Tinted(Theme.Accent);
        var knob = pad.Box(Theme.Text with { A = 0.85f }, Theme.Round).Named("Knob").Sized(64);
        (knob.Shade, knob.Glow) = (Theme.Shade, new Rim(6, Theme.Shadow));
        knob.Icon(Icons.Move, 26).Tinted(Theme.Ink with { A = 0.55f });
        var stick = pad.Object.Add(new UIVirtualJoystick
        {
            containerRect = pad.Rect,
            handleRect = knob.Rect,
            focusHighlight = focus,
            joystickRange = 46,
            runLockIndicator = pad.Icon(Icons.Unlock, 30).Named("Run lock").At(Anchor.Centre, 0, (StickSize / 2) + 30).Shadowed(),
            lockedSprite = Icons.Lock,
            unlockedSprite = Icons.Unlock,
        });
        stick.joystickOutputEvent.Add(Bridge.VirtualMoveInput);
        Bridge.OnMoveSetElsewhere.Add(stick.ReleaseLock);
        return stick;
    }

    /// <param name="centre">From the bottom right corner of the screen, leading inwards.</param>
    private UIVirtualButton AddButton(string name, Sprite icon, Key key, float size, Vector2 centre)
    {
        var button = group.RoundButton(icon, size).Named(name).At(Anchor.BottomRight, centre.X - (size / 2), centre.Y - (size / 2));
        button.KeyCap(key).At(Anchor.BottomRight, -5, -5);
        return button.Add<UIVirtualButton>();
    }
}
