/*
 * Defines the templates for a price slot, a menu tab and a part's entry, and a price panel that is
 * added straight to a part. Each gives its component references to the controls it has to fill;
 * icons passed as null and texts without words start blank. ResourceSlot is shared: both Entry and
 * PricePanel pass it on for their rows of costs.
 */
using Norvik.World.Building;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The small pieces that the building menus are filled with.</summary>
public static class BuildingWidgets
{
    public const float EntryWidth = 200, EntryHeight = 196;

    public static Template ResourceSlot { get; } = new("UIResourceSlot", root =>
    {
        var slot = root.Add<UIResourceSlot>();
        slot.AsBox(Theme.Well, Theme.Round).AsRow(2, new Insets(5, 2, 9, 2)).Hugging();
        slot.m_IconImage = slot.Icon(null, 28);
        slot.m_AmountText = slot.Text(bold: true);
    });

    public static Template Tab { get; } = new("MenuTabView", root =>
    {
        var view = root.Add<MenuTabView>();
        view.toggle = view.AsTab("Tab");
        // Wording fetches the label that AsTab has just made, so AsTab has to come first.
        view.tabNameText = view.Wording();
        view.tutorialHighlight = view.Highlight().Object;
    });

    public static Template Entry { get; } = new("BuildingTabView", root =>
    {
        var view = root.Add<BuildingTabView>();
        view.mainBtn = view.AsButton(ButtonStyle.Card);
        // The icon ends 6 + 120 = 126 below the top, which leaves 70 of the entry's 196 for name
        // and price.
        view.icon = view.Icon(null, 120).At(Anchor.Top, 0, 6);
        view.buildingName = view.Text(bold: true).At(Anchor.Bottom, 0, 47);
        view.resourceContainer = view.Row(4).At(Anchor.Bottom, 0, 10).Transform;
        view.resourceSlotTemplate = ResourceSlot.As<UIResourceSlot>();
        view.completed = view.Box(Theme.Good, Theme.Round).At(Anchor.TopRight, 10, 10).Sized(32);
        view.completed.Icon(Icons.Check, 20).Tinted(Theme.Ink);
        view.tutorialHighlight = view.Highlight().Object;
    });

    /// <summary>Adds the hidden panel that shows the price of a part's upgrade.</summary>
    public static ResourcesScreen PricePanel(SceneObject part)
    {
        // At 1.4 metres for 200 units a unit is 7 mm, so the panel is about 0.34 metres high.
        var panel = part.WorldPanel(default, 200, 48, metresWide: 1.4f).Hidden();
        var pill = panel.Glass(Theme.Round).AsRow(6, new Insets(12, 6, 8, 6)).Hugging();
        pill.Icon(Icons.Upgrade, 22).Tinted(Theme.Accent);
        return panel.Object.Add(new ResourcesScreen { container = pill.Transform, slotTemplate = ResourceSlot.As<UIResourceSlot>() });
    }
}
