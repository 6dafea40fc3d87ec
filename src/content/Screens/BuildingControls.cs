using Norvik.Mobile.Inputs;
using Norvik.World.Building;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>
/// The HUD's bar for the building modes, with a dot where the player aims. The keys that the buttons show reach the placer through
/// the input actions, not through the buttons.
/// </summary>
public sealed class BuildingControls
{
    /// <summary>Clears the quick slots.</summary>
    private const float Lift = 112;

    /// <summary>Builds them hidden.</summary>
    public BuildingControls(SceneComponent hud, UICanvasControllerInput bridge)
    {
        var group = hud.Group("Building controls").Filling().Hidden();
        Root = group.Object;
        group.Box(Theme.Text, Theme.Round).Named("Aim").Sized(8).Bordered(Theme.Shadow, 1.5f);

        var bar = group.Glass(Theme.PanelRadius).At(Anchor.Bottom, 0, Lift).AsColumn(8, new Insets(12, 8, 12, 14)).Hugging();
        var prompt = bar.Add<BuildingPrompt>();
        (prompt.allowedColour, prompt.refusedColour) = (Theme.Good, Theme.Bad);
        var words = bar.Row().Aligned(Anchor.Centre);
        prompt.partName = words.Text(bold: true);
        prompt.advice = words.Caption();

        var buttons = bar.Row(14).Aligned(Anchor.Centre);
        Exit = Wired(buttons.Button("Done", icon: Icons.Close), Key.Backspace, bridge.VirtualBuildCancelInput);
        prompt.rotateBtn = Wired(buttons.Button("Rotate", icon: Icons.Rotate), Key.R, bridge.VirtualRotatePreviewInput);
        prompt.confirmBtn = Wired(buttons.Button("Place", ButtonStyle.Primary, Icons.Check), Key.Enter, bridge.VirtualBuildModesInput);
        prompt.confirmText = prompt.confirmBtn.KnownAs("hud-place").Wording();
        ExitHighlight = Exit.Highlight();
        ApplyHighlight = prompt.confirmBtn.Highlight();
    }

    public SceneObject Root { get; }

    public Button Exit { get; }

    public UiRect ExitHighlight { get; }

    public UiRect ApplyHighlight { get; }

    private static Button Wired(Button button, Key key, Action input)
    {
        button.Clicked.Add(input);
        button.KeyCap(key).At(Anchor.BottomRight, -5, -9);
        return button;
    }
}
