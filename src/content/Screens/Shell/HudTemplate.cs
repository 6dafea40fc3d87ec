/*
 * Assembles the HUD under one screen component and wires the touch input to it. The touch controls
 * come first, because their bridge receives what the interact, build and building buttons send.
 * The Add methods then each build one group of widgets and store the parts in the HUD's fields.
 * Later steps read those fields, so the order matters: the build button must exist before its
 * click is wired, and the names for onboarding are given last.
 */
using Norvik.Items.Screens;
using Norvik.Items.Tasks;
using Norvik.Mobile.Inputs;
using Norvik.Shell;
using Norvik.World.Train;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The HUD. It keeps to the edges, and leaves the top centre to the train's distance marker.</summary>
public static class HudTemplate
{
    private const float LeftWidth = 268;
    private const float MenuButton = 52;
    private const float TrainWidth = 236;

    public static Template Template { get; } = new("HUDScreen", root =>
    {
        var hud = root.Add(new HUDScreen { orderBy = WindowOrder.Hud }).Filling();
        var controls = new TouchControls(hud);
        hud.damageView = hud.Backdrop(Overlays.Vignette).Named("Low health").Tinted(Theme.Danger with { A = 0.8f }).Hidden().Rect;
        // Pulse fades between 0.35 and 1, so with the tint's alpha of 0.8 the vignette swings
        // between 0.28 and 0.8 at its strongest.
        hud.damageView.Add<Pulse>();
        // The touch controls were made earlier and would otherwise come before the vignette. As
        // the first child it lies behind them and the rest of the HUD.
        hud.damageView.Transform.SiblingIndex = 0;

        var left = hud.Column().At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Wide(LeftWidth);
        AddVitals(hud, left);
        AddFeaturedTask(hud, left);
        AddTrainControls(hud);
        AddMenus(hud);
        hud.QuickSlots().At(Anchor.Bottom, 0, Theme.Margin);
        AddInteract(hud, controls);
        AddAim(hud);

        // The building controls return their widgets as properties, and the HUD's fields are
        // filled from those. The bridge is the one the touch controls use, so both feed the same
        // input.
        var building = new BuildingControls(hud, controls.Bridge);
        (hud.buildingNavigation, hud.exitBuildingBtn) = (building.Root, building.Exit);
        (hud.buildingExitHighlight, hud.buildingApplyHighlight) = (building.ExitHighlight, building.ApplyHighlight);
        // The field holds the button's rectangle, so the Button has to be fetched from it.
        // AddMenus must have run, or the field is not yet set.
        hud.buildingBtn.Require<Button>().Clicked.Add(controls.Bridge.VirtualBuildMenuInput);
        NameForOnboarding(hud, controls);
    });

    /// <summary>
    /// Reads fields that AddMenus, AddTrainControls, AddInteract and the building controls have
    /// set, and so has to run after them. The names are plain strings: renaming one here breaks
    /// whatever looks it up by the old name.
    /// </summary>
    private static void NameForOnboarding(HUDScreen hud, TouchControls controls)
    {
        controls.Stick.KnownAs("hud-stick");
        controls.LookZone.KnownAs("hud-look");
        hud.interactiveButton.KnownAs("hud-interact");
        hud.equipmentBtn.KnownAs("hud-bag");
        hud.craftingBtn.KnownAs("hud-crafting");
        hud.buildingBtn.KnownAs("hud-build");
        hud.exitBuildingBtn.KnownAs("hud-stop-building");
        hud.shopBtn.KnownAs("hud-shop");
        hud.runTrainBtn.KnownAs("hud-run");
    }

    private static void AddVitals(HUDScreen hud, UiRect column)
    {
        var panel = column.Glass().Named("Vitals").AsColumn(4, new Insets(12, 8)).Hugging(width: false);

        // The red figure of a low value needs a dark ground.
        panel.Tinted(Theme.Glass with { A = 0.92f });
        (hud.healthValue, hud.healthText) = AddBar(panel, Icons.Heart, Theme.Health);
        (hud.hungryValue, hud.hungerText) = AddBar(panel, Icons.Hunger, Theme.Hunger);
        (hud.thirstValue, hud.thirstText) = AddBar(panel, Icons.Thirst, Theme.Thirst);
        hud.hungryADBtn = AddRefill(hud.hungerText);
        hud.thirstADBtn = AddRefill(hud.thirstText);
    }

    /// <summary>
    /// Returns the bar and its figure as a pair, since the HUD keeps both. The bar grows into what
    /// the rest leaves: of a column of 268, the insets take 24, the icon 22, the figure 34 and two
    /// gaps 16, so 172 remain.
    /// </summary>
    private static (Picture Bar, Label Figure) AddBar(Picture panel, Sprite icon, Colour colour)
    {
        var row = panel.Row(8).Tall(26);
        row.Icon(icon, 22).Tinted(colour);
        var bar = row.Group("Bar").Tall(14).Growing().AsBar(colour);
        return (bar, row.Text("100", bold: true).Wide(34).Aligned(Anchor.Right));
    }

    /// <summary>
    /// The button is a child of the figure, not of the row, so it takes no width from the bar.
    /// Offsets count inwards from the anchored edge, so -62 pushes it out to the right. The figure
    /// ends 12 inside the panel and the button is 44 wide, which leaves it 6 clear of the panel's
    /// edge.
    /// </summary>
    private static Button AddRefill(Label figure)
    {
        var button = figure.Group("Refill").AsButton(ButtonStyle.Glass, 8).Sized(44, 26).At(Anchor.Right, -62);
        button.AsRow(1).Aligned(Anchor.Centre);
        button.Text("+", bold: true).Tinted(Theme.Good);
        button.Icon(Icons.Ad, 18).Tinted(Theme.Text);
        return button;
    }

    private static void AddFeaturedTask(HUDScreen hud, UiRect column)
    {
        // The spread fills a new collection, so adding to or removing from the HUD's tasks leaves
        // the asset's own list as it was.
        hud.targetTasks = [.. AssetRegistry.Require<StartingUserData>("StartingUserData/StartingUserData").startingTasks];
        var task = hud.taskView = column.Glass().Named("Task").AsRow(10, new Insets(8, 8, 12, 8)).Hugging(width: false).Add<TaskView>();
        task.icon = task.Icon(Icons.Tasks, 44);
        // Zero width with growth lets the name and the progress take what the icon leaves, however
        // long the name is.
        var goal = task.Column(4).Wide(0).Growing();
        task.nameText = goal.Paragraph(size: Theme.CaptionSize);
        task.nameText.Bold = true;
        var progress = goal.Row(8);
        task.progressBar = progress.Meter(Theme.Good, 8).Growing();
        task.progressText = progress.Caption();

        // A featured task is never a finished one, and its reward is left to the list of tasks.
        task.claimBtn = task.IconButton(Icons.Check).Hidden();
        task.rewardsContainer = task.Row().Hidden();
        task.itemViewTemplate = ItemCells.Display.As<InventoryItemViewUI>();
    }

    private static void AddMenus(HUDScreen hud)
    {
        var row = hud.Row(10).Named("Menus").At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        hud.equipmentBtn = AddMenu(row, "Bag", Icons.Bag).WithKey(Key.Tab);
        hud.craftingBtn = AddMenu(row, "Crafting", Icons.Craft).WithKey(Key.K);
        // This field takes a rectangle where its neighbours take a button, so the key cap is
        // placed by hand. Its negative offsets let it hang 5 to the right of the corner and 7
        // below it.
        hud.buildingBtn = AddMenu(row, "Build", Icons.Build).Rect;
        hud.buildingBtn.KeyCap(Key.B).At(Anchor.BottomRight, -5, -7);
        hud.taskBtn = AddMenu(row, "Tasks", Icons.Tasks).WithKey(Key.T);
        AddMenu(row, "Mail", Icons.Mail).AsMailButton().KnownAs("hud-mail");
        hud.shopBtn = AddMenu(row, "Shop", Icons.Shop);
        hud.settingsBtn = AddMenu(row, "Settings", Icons.Settings);

        // Badges and highlights hang on the buttons, so they come after the fields have been set.
        hud.taskNotification = hud.taskBtn.Badge();
        hud.equipHighlight = hud.equipmentBtn.PointedHighlight();
        hud.craftHighlight = hud.craftingBtn.PointedHighlight();
        hud.buildingHighlight = hud.buildingBtn.PointedHighlight();
        hud.shopHighlight = hud.shopBtn.PointedHighlight();
    }

    private static Button AddMenu(UiRect row, string name, Sprite icon) => row.RoundButton(icon, MenuButton).Named(name);

    private static void AddTrainControls(HUDScreen hud)
    {
        // The menus above start at 20 and are 52 high, so they end at 72. Starting at 100 keeps
        // the panel clear of them and of the key caps that hang below.
        var panel = hud.Glass().Named("Train").At(Anchor.TopRight, Theme.Margin, 100).Wide(TrainWidth);
        hud.trainControls = panel.AsColumn(10, 12).Hugging(width: false).Hidden().Rect;

        var fuel = panel.Row(8).Named("Fuel").Tall(24);
        fuel.Icon(Icons.Fuel, 22).Tinted(Theme.Fuel);
        var gauge = fuel.Add<FuelGauge>();
        gauge.bar = fuel.Group("Bar").Tall(14).Growing().AsBar(Theme.Fuel);
        gauge.timeLeft = fuel.Text(bold: true).Wide(56).Aligned(Anchor.Right);

        // Running and stopping share one key, so both buttons carry G, as the legend of the
        // controls says.
        hud.runTrainBtn = panel.Button("Run train", ButtonStyle.Primary, Icons.Play).WithKey(Key.G);
        hud.stopTrainBtn = panel.Button("Stop train", ButtonStyle.Danger, Icons.Stop).WithKey(Key.G);
        hud.runHighlight = hud.runTrainBtn.PointedHighlight();
    }

    private static void AddInteract(HUDScreen hud, TouchControls controls)
    {
        // The ring further down repeats this size of 76 because it is a child of the icon and
        // cannot take the button's size from its parent. Change both together.
        hud.interactiveButton = hud.InteractButton(76).At(Anchor.BottomRight, 32, 144);
        hud.interactiveButton.Add<UIVirtualButton>().buttonStateOutputEvent.Add(controls.Bridge.VirtuaInteractInput);

        // The ring lives on the icon of what is in reach, and so comes and goes with it.
        var ring = hud.interactiveButton.tempIcon.Box(default, Theme.Round).At(Anchor.Centre).Sized(76).Bordered(Theme.Accent, 3);
        ring.Glow = new Rim(12, Theme.Accent with { A = 0.7f });
    }

    private static void AddAim(HUDScreen hud)
    {
        hud.aimBtn = hud.RoundButton(Icons.Aim, 60).Named("Aim").At(Anchor.BottomRight, 136, 202).WithKey(Key.V).Add<UIVirtualButton>();
        var cross = hud.Group("Crosshair").Sized(44).Hidden();
        hud.targetCross = cross.Object;
        // The cross is 44 wide, so its middle is 22 from each edge. Bars 12 long reach in from the
        // edges and stop 10 short of the middle, which leaves 8 clear round the dot.
        Mark(Anchor.Centre, 4, 4).Tinted(Theme.Accent);
        Mark(Anchor.Top, 3, 12);
        Mark(Anchor.Bottom, 3, 12);
        Mark(Anchor.Left, 12, 3);
        Mark(Anchor.Right, 12, 3);

        // Returns the mark so that the dot can be tinted; the bars stay white. The dark glow keeps
        // them visible against a bright scene.
        Picture Mark(Vector2 anchor, float width, float height)
        {
            var mark = cross.Box(Colour.White, Theme.Round).At(anchor).Sized(width, height);
            mark.Glow = new Rim(2, Theme.Shadow);
            return mark;
        }
    }
}
