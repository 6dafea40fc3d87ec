/*
 * Builds the window that moves items between backpack and box, and the popups for an item's
 * details, a message and an upgrade. Each template's callback makes a frame, fills it and stores
 * the widgets in the screen's fields. The small windows go through Popup, which sets their order
 * and look on top of the common frame. All joins these templates with the windows of the other
 * classes.
 */
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The box window and the small windows that open over others, and the list of all windows that deal in items.</summary>
public static class ItemScreens
{
    public static Template Box { get; } = new("BoxScreen", root =>
    {
        var screen = root.Add<BoxScreen>();
        var frame = screen.Window("Take and store", Icons.Crate, 1072f);
        frame.Close.WithKey(Key.Tab, shown: false);
        // Two grids of 6 * (76 + 8) - 8 = 496 and the gap of 40 come to 1032 of the frame's 1072.
        // Another column or larger cells need a wider window.
        var sides = frame.Body.Row(40f);

        var own = sides.Column();
        screen.putAll = own.Section("Backpack", Icons.Bag, Theme.ControlHeight).Button("Put all", icon: Icons.ChevronRight);
        // The lock is drawn behind the slots, in all 24 places, and so is seen just where the
        // backpack has no slot.
        screen.inventoryPanel = own.InventoryGrid(6, 4, spare: Icons.Lock);

        var box = sides.Column();
        screen.takeAll = box.Section("Box", Icons.Crate, Theme.ControlHeight).Button("Take all", ButtonStyle.Primary, Icons.ChevronLeft)
            .KnownAs("box-take-all");
        screen.boxPanel = box.InventoryGrid(6, 4);

        var details = screen.details = frame.Body.DetailsStrip("Tap an item to pick it, or drag it to the other side.");
        screen.splitBtn = details.Button("Split", icon: ScreenPictures.Split);
        screen.equipBtn = details.Button("Equip", icon: Icons.Interact);
        screen.useBtn = details.Button("Use", icon: Icons.Check);
        // The arrows of Take and Put point the way the item goes, so they depend on the backpack
        // being the left column.
        screen.takeBtn = details.Button("Take", ButtonStyle.Primary, Icons.ChevronLeft);
        screen.putBtn = details.Button("Put", ButtonStyle.Primary, Icons.ChevronRight);
    });

    public static Template Info { get; } = new("ItemInfoScreen", root =>
    {
        var screen = root.Add<ItemInfoScreen>();
        var frame = screen.Popup("", Icons.Info, 470f);
        // Sets no placeholder or content, unlike DetailsStrip, so a change to ItemInfoPanel must
        // not count on having them.
        var panel = screen.panel = frame.Body.Row(18f).Add<ItemInfoPanel>();
        // The window's title doubles as the item's name.
        panel.itemName = frame.Title;
        panel.itemView = panel.Card().Sized(150f).ItemPicture(136f);
        panel.description = panel.Column().Wide(0f).Growing().Paragraph();
    });

    public static Template Notice { get; } = new("NotificationScreen", root =>
    {
        var screen = root.Add<NotificationScreen>();
        var frame = screen.Popup("", Icons.Warning, 400f);
        screen.titleText = frame.Title;
        screen.messageText = frame.Body.Column().Padded(new Insets(0f, 16f)).Paragraph(size: Theme.HeadingSize).Aligned(Anchor.Top);
        frame.Body.Button("OK", ButtonStyle.Primary).WithKey(Key.Enter, shown: false).Clicked.Add(screen.Close);
    });

    public static Template Upgrade { get; } = new("UpgradeScreen", root =>
    {
        var screen = root.Add<UpgradeScreen>();
        // Three parts side by side, 3 * (108 + 8) - 8 = 340, and a margin at either end. Keep the
        // 3 equal to the columns of the grid below.
        var frame = screen.Popup("", Icons.Upgrade, ItemPanels.Span(3, ItemCells.PartWidth) + (2f * Theme.Margin));
        screen.nameText = frame.Title;
        // Keeps the heading's own icon, so that the screen can replace the hammer.
        screen.icon = frame.Body.Section("Needs", Icons.Hammer).Symbol();
        screen.partsContainer = frame.Body.PartsGrid(3);
        screen.partViewTemplate = ItemCells.Part.As<CraftingPartView>();
        screen.acceptBtn = frame.Body.Button("Upgrade", ButtonStyle.Primary, Icons.Upgrade).Tall(52f);
        screen.acceptBtnText = screen.acceptBtn.Wording();
    });

    /// <summary>
    /// Makes a new sequence on each read, but of the same templates. Rows and cards such as TaskRow
    /// and Card are left out, as their windows hold them; a new window has to be added here.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Box, Info, Notice, Upgrade, BagTemplate.Template, CraftingTemplate.Template, RewardTemplates.Tasks, RewardTemplates.Mail,
        ShopTemplates.Screen, TrainScreens.Engine, TrainScreens.Fuel, BenchScreens.Bench, BenchScreens.Recipes,
    ];

    internal static WindowFrame Popup(this WindowBase screen, string title, Sprite icon, float width)
    {
        var frame = screen.Window(title, icon, width);
        screen.orderBy = WindowOrder.Popup;
        // Full opacity keeps the window underneath from showing through.
        frame.Panel.Tinted(Theme.Panel with { A = 1f }).Bordered(Theme.Control);
        return frame;
    }
}
