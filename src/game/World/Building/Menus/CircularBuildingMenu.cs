/*
 * Opening checks once which parts can be paid for and ties both the buttons and the "Select"
 * action to the same choice. Choosing sets up the placer, then closes the ring, which drops those
 * ties and raises OnClosed for the window around it.
 */
using Ventra.Input;
using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>A ring of parts. A click, or the "Select" action while the pointer is on one, hands it to the placer.</summary>
public sealed class CircularBuildingMenu : ConnectableBehaviour
{
    public readonly Signal OnClosed = new();

    public List<(Button Button, BuildingPart Part)> entries = [];

    public void Open()
    {
        connections.DisconnectAll();
        foreach (var (button, part) in entries)
        {
            button.Interactable = part.Basics.HasRequiredResources();
            connections += button.Subscribe(() => Choose(part));
        }

        if (InputReferencerFinder.FindReference("Select") is { } select)
        {
            select.Enable();
            select.Changed += ChoosePointedAt;
            // Removes the handler along with the button subscriptions, or the action would go on
            // choosing parts after closing.
            connections += new DisposableAction(() => select.Changed -= ChoosePointedAt);
        }
    }

    public void Close()
    {
        connections.DisconnectAll();
        OnClosed.Invoke();
    }

    /// <summary>
    /// Being disabled drops the handlers but does not raise OnClosed.
    /// </summary>
    protected override void OnDisable() => connections.DisconnectAll();

    private void ChoosePointedAt(InputAction select)
    {
        // With nothing under the pointer, Find gives a default pair, whose null button fails the
        // test below.
        var (button, part) = entries.Find(entry => entry.Button.Rect.Contains(Controls.PointerPosition));
        if (select.IsPressed && button is { Interactable: true })
            Choose(part);
    }

    private void Choose(BuildingPart part)
    {
        BuildingPlacer.Instance?.SelectBuildingPart(part);
        BuildingPlacer.Instance?.ChangeBuildMode(BuildMode.PLACE);
        Close();
    }
}
