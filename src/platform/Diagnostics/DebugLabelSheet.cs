/*
 * Places reusable UI labels over world points: Show fills them from the front, adds more only when
 * they run out, and hides the rest.
 */
using Ventra.Rendering;
using Ventra.UI;

namespace Ventra.Diagnostics;

/// <summary>Shows the labels of <see cref="DebugShapes"/> on the screen, over the points that they name.</summary>
internal sealed class DebugLabelSheet
{
    private readonly SceneObject root = new SceneObject("Debug labels").Add(new UiRoot { Order = int.MaxValue }).Object;
    private readonly List<Label> labels = [];

    public void Show(IReadOnlyList<(string Text, Vector3 Position, Colour Colour)> wanted)
    {
        int shown = 0;
        foreach (var (text, position, colour) in wanted)
        {
            // A point without a positive Z gets no label, and without a main camera none does.
            if (Camera.Main?.WorldToScreen(position) is not { Z: > 0 } onScreen)
                continue;
            if (shown == labels.Count)
                labels.Add(root.AddChild("Label").Add(new Label { BlocksPointer = false }));

            var label = labels[shown++];
            (label.Text, label.Colour, label.Transform.Position) = (text, colour, onScreen with { Z = 0 });
        }

        // This also switches on again a label that an earlier call with fewer texts had hidden.
        for (int i = 0; i < labels.Count; i++)
            labels[i].Object.SetActive(i < shown);
    }
}
