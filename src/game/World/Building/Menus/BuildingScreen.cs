using Norvik.Onboarding;
using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>The menu in which the player chooses what to build, or to move, upgrade or tear down instead.</summary>
public sealed class BuildingScreen : WindowBase
{
    private const int BoundTab = 1;

    public List<MenuTab> tabs = [];
    public MenuTabView menuTemplate = null!;
    public BuildingTabView buildingTemplate = null!;
    public Transform menuContainer = null!;
    public Transform buildingContainer = null!;
    public ToggleSet menuToggleGroup = null!;
    public Button editBtn = null!;
    public Button destroyBtn = null!;
    public Button upgradeBtn = null!;

    /// <summary>What switching to the second tab reports to the onboarding, and in which step.</summary>
    public TutorialBindings actionBtnBind = new("", "");

    /// <summary>The parts whose entries report their clicks to the onboarding.</summary>
    public List<BuildingPart> partsForBind = [];

    private Connections listConnections = new();

    /// <summary>The menu opens on it again.</summary>
    public MenuTab? currentTab { get; private set; }

    public Presenter<MenuTab, MenuTabView>? tabsPresenter { get; private set; }

    public Presenter<BuildingTab, BuildingTabView>? partPresenter { get; private set; }

    private static BuildingPlacer Placer => BuildingPlacer.Instance!;

    /// <summary>What the onboarding knows a bound part's entry by.</summary>
    public static string EntryIdOf(BuildingPart part) => "ui-" + part.Identifier;

    public static bool IsRequiredStep(string id) => OnboardingManager.Instance?.CurrentStepUID == id;

    public override void OnOpened()
    {
        base.OnOpened();
        currentTab ??= tabs[0];
        connections += tabsPresenter = tabs.Present(menuTemplate, menuContainer, ShowTab);
        PresentBuildings(currentTab);
        connections += editBtn.Subscribe(SelectEditingMode);
        connections += destroyBtn.Subscribe(SelectDestroyMode);
        connections += upgradeBtn.Subscribe(() => WindowManager.Instance.Show<BuildingUpgradeScreen>()?.Show(this));
    }

    public void PresentBuildings(MenuTab tab)
    {
        listConnections.DisconnectAll();
        listConnections += partPresenter = tab.buildings.Present(buildingTemplate, buildingContainer, ShowEntry);
    }

    /// <summary>Does nothing for a part that the player cannot pay for; its red amounts say why.</summary>
    public void SelectBuildingPart(string id)
    {
        if (BuildingManager.Instance?.GetBuildingPartByIdentifier(id) is not { } part || !part.Basics.HasRequiredResources())
            return;

        Placer.SelectBuildingPart(part);
        Enter(BuildMode.PLACE);
    }

    public void SelectDestroyMode() => Enter(BuildMode.DESTROY);

    public void SelectEditingMode() => Enter(BuildMode.EDIT);

    private void Enter(BuildMode mode)
    {
        Placer.ChangeBuildMode(mode, clearPreview: true);
        Close();
    }

    private void ShowTab(MenuTabView view, MenuTab tab)
    {
        view.toggle.IsOn = tab == currentTab;
        view.Show(tab, menuToggleGroup, isOn =>
        {
            if (isOn)
                PresentBuildings(currentTab = tab);
        });
        if (tabs.IndexOf(tab) != BoundTab)
            return;

        var click = view.GetOrAddComponent<UiClickComponent>();
        click.id = actionBtnBind.actionId;
        view.connections += view.onValueChanged.Subscribe(isOn =>
        {
            if (isOn && IsRequiredStep(actionBtnBind.stepId))
                click.EmulateButtonCall();
        });
    }

    private void ShowEntry(BuildingTabView view, BuildingTab entry)
    {
        bool built = entry.part.Basics.m_UniqueBuild && BuildingSaver.Instance?.HasBuildingWithIdentifier(entry.id) == true;
        view.Show(entry, () => SelectBuildingPart(entry.id), interactable: !built);

        // The view may have shown another part before, whose clicks it must report no longer.
        view.Get<UiClickComponent>()?.connections.DisconnectAll();
        if (!partsForBind.Contains(entry.part))
            return;

        var click = view.GetOrAddComponent<UiClickComponent>();
        click.id = EntryIdOf(entry.part);
        click.SetButton(view.mainBtn);
    }
}
