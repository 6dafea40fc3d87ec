/*
 * Lays out three building screens as templates and stores the controls in the fields of each
 * screen's component. Menu and Ring both read BuildingCatalogue.Cabin, so a part added there
 * appears in both, while Equipment appears only in Menu. Menu hands its component empty containers
 * and the templates to fill them with; Ring makes its buttons here, one for each part.
 */
using Norvik.Content.Building;
using Norvik.Content.Models.Structures;
using Norvik.World.Building;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The building menu, the choice of an upgrade's material and the ring menu.</summary>
public static class BuildingScreens
{
    private const int Columns = 4, Rows = 2;

    public static Template Menu { get; } = new("BuildingScreen", root =>
    {
        var screen = root.Add<BuildingScreen>();
        // The width holds four entries, the three gaps between them and a margin on both sides:
        // 800 + 3 * Gap + 2 * Margin. The last gap is subtracted because none follows the fourth
        // entry.
        var frame = screen.Window("Build", Icons.Build, Columns * (BuildingWidgets.EntryWidth + Theme.Gap) - Theme.Gap + 2 * Theme.Margin);
        screen.tabs = [Tab("Cabin", BuildingCatalogue.Cabin), Tab("Equipment", BuildingCatalogue.Equipment)];
        screen.actionBtnBind = new("build-engine", "build-equipment");
        screen.partsForBind = [EnginePart.Template.As<BuildingPart>()];
        screen.menuTemplate = BuildingWidgets.Tab.As<MenuTabView>();
        screen.menuContainer = frame.Tools.Transform;
        screen.menuToggleGroup = frame.Tools.Add<ToggleSet>();
        screen.buildingTemplate = BuildingWidgets.Entry.As<BuildingTabView>();
        // The height is fixed at two rows and the gap between them, 2 * 196 + Gap, whatever the
        // number of parts in the chosen tab.
        screen.buildingContainer = frame.Body.Grid(BuildingWidgets.EntryWidth, BuildingWidgets.EntryHeight, Columns)
            .Tall(Rows * (BuildingWidgets.EntryHeight + Theme.Gap) - Theme.Gap).Transform;

        frame.Body.Divider();
        var modes = frame.Body.Row();
        modes.Caption("Change what you have built").Growing();
        screen.editBtn = modes.Button("Move", icon: Icons.Move).Wide(150);
        screen.upgradeBtn = modes.Button("Upgrade", icon: Icons.Upgrade).Wide(150);
        screen.destroyBtn = modes.Button("Destroy", ButtonStyle.Danger, Icons.Trash).Wide(150);
    });

    public static Template Upgrade { get; } = new("BuildingUpgradeScreen", root =>
    {
        var screen = root.Add<BuildingUpgradeScreen>();
        var frame = screen.Window("Upgrade to", Icons.Upgrade, 510);
        screen.orderBy = WindowOrder.Popup;
        var choices = frame.Body.Row();
        screen.stoneTab = Material(choices, Finish.Stone, "Sturdy, but heavy");
        screen.metalTab = Material(choices, Finish.Metal, "Toughest, and lighter");
    });

    public static Template Ring { get; } = new("CircularBuildingScreen", root =>
    {
        const float Radius = 170, ButtonSize = 124;
        var screen = root.Add(new CircularBuildingScreen { orderBy = WindowOrder.Screen });
        screen.Filling().Scrim();
        // Button centres lie Radius from the middle, so half a button sticks out at either side:
        // 340 + 124 = 464, plus the margins.
        var ring = screen.Panel().Sized(2 * Radius + ButtonSize + 2 * Theme.Margin);
        ring.CornerRadius = Theme.Round;
        screen.closeButton = ring.RoundButton(Icons.Close, 64, ButtonStyle.Plain);
        screen.buildingMenu = ring.Add<CircularBuildingMenu>();
        foreach (var (index, template) in BuildingCatalogue.Cabin.Index())
        {
            var part = template.As<BuildingPart>();
            // Taking the sine as x and the cosine as y starts the ring at the top and runs
            // clockwise. With eight parts, index 0 gives (0, 1) and index 2 gives (1, 0), the
            // right. Eight neighbours are then about 130 apart, which clears the 124 of a button;
            // nine would be about 116 apart and overlap.
            var (right, up) = MathF.SinCos(MathF.Tau * index / BuildingCatalogue.Cabin.Count);
            var button = ring.Group(part.Identifier).Sized(ButtonSize).AsButton(ButtonStyle.Card, Theme.Round);
            button.At(Anchor.Centre, right * Radius, up * Radius).Icon(part.m_GeneralSettings.m_Thumbnail, 92);
            screen.buildingMenu.entries.Add((button, part));
        }
    });

    /// <summary>
    /// A new template has to be added to this list to be found through it.
    /// </summary>
    public static IEnumerable<Template> All => [Menu, Upgrade, Ring];

    private static MenuTab Tab(string name, IEnumerable<Template> parts) =>
        new() { name = name, buildings = [.. parts.Select(part => new BuildingTab { part = part.As<BuildingPart>() })] };

    /// <summary>
    /// The finish's own name serves as object name and as heading, so renaming a Finish changes
    /// what the player reads.
    /// </summary>
    private static Button Material(UiRect row, Finish finish, string merit)
    {
        var card = row.Group($"{finish}").Sized(230, 236).AsButton(ButtonStyle.Card);
        card.Icon(new Sprite(() => Portrait.Of(WallModels.WindowWall(finish).Build())), 156).At(Anchor.Top, 0, 10);
        card.Heading($"{finish}").At(Anchor.Bottom, 0, 38);
        card.Caption(merit).At(Anchor.Bottom, 0, 14);
        return card;
    }
}
