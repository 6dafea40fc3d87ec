/*
 * Connects the player's body, the train and the tasks to the HUD, and opens the other screens from
 * its buttons. Init stores the body and binds the changing values; the first frame then wires the
 * buttons, the building navigation and the aiming, which read that body. OnTop and OnBottom pass
 * the keys and the camera to the player and back through GiveControl. The task panel is worked out
 * afresh by ShowTasks whenever the tasks or the train's tile index change.
 */
using Ferrow.Audio;
using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Norvik.Items.Tasks;
using Norvik.Mobile.Inputs;
using Norvik.World.Building;
using Norvik.World.Train;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>
/// The window that is always open over the game. While another lies above it, the player's keys and the camera rest.
/// This file has its buttons and its tasks.
/// </summary>
public partial class HUDScreen : WindowBase
{
    public Button equipmentBtn = null!;
    public Button craftingBtn = null!;
    public Button shopBtn = null!;
    public Button taskBtn = null!;
    public Button settingsBtn = null!;
    public InteractiveBtn interactiveButton = null!;

    public UiRect buildingBtn = null!;
    public Button exitBuildingBtn = null!;

    /// <summary>Shown in every building mode.</summary>
    public SceneObject buildingNavigation = null!;

    /// <summary>The tasks that may be featured, the most urgent first.</summary>
    public List<TaskConfig> targetTasks = [];

    public TaskView taskView = null!;

    /// <summary>Lit while a task waits to be claimed.</summary>
    public UiRect taskNotification = null!;

    public SceneObject targetCross = null!;
    public UIVirtualButton aimBtn = null!;

    public UiRect runHighlight = null!;
    public UiRect craftHighlight = null!;
    public UiRect equipHighlight = null!;
    public UiRect buildingHighlight = null!;
    public UiRect buildingExitHighlight = null!;
    public UiRect buildingApplyHighlight = null!;
    public UiRect shopHighlight = null!;

    private PlayerBody body = null!;

    /// <summary>Read at the first frame. Fingers are tracked one by one on every platform, so nothing waits on it.</summary>
    public bool isMobile { get; private set; }

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>Binds the HUD to the game. Call it once, before the HUD's first frame.</summary>
    public void Init(PlayerBody playerBody, TrainView train, GameData gameData, TaskService taskService)
    {
        body = playerBody;
        BindTrain(train);
        BindTasks(taskService, train);
        BindHealth(gameData);
        BindNeeds(gameData);
        Get<UICanvasControllerInput>()?.Init(body.mobileInputs);
        Get<MobileDisableAutoSwitchControls>()?.Init(body.playerInput);
        // Takes the state from the present window order, because an OnTop or OnBottom that came
        // before the body was set could not reach the player.
        GiveControl(Windows.IsTopWindow(this));
    }

    public void SetTempInteractiveIcon(Sprite? icon) => interactiveButton.SetTempIcon(icon);

    public void SetTempInteractiveEvent(Action? action) => interactiveButton.SetTempInteractiveEvent(action);

    public override void OnTop()
    {
        GiveControl(true);
        base.OnTop();
    }

    /// <summary>
    /// LoadingScreen also calls this directly while it fades, so it may run when control is already
    /// taken. That does no harm as long as GiveControl sets a state and does not toggle one.
    /// </summary>
    public override void OnBottom()
    {
        GiveControl(false);
        base.OnBottom();
    }

    protected override void OnFirstFrame()
    {
        isMobile = App.IsMobile;
        connections += BuildingPlacer.Instance?.OnChangedBuildModeEvent
            .Subscribe(mode => buildingNavigation.SetActive(mode != BuildMode.NONE));
        // The subscription above hears only later changes of mode, so the starting state is set by
        // hand.
        buildingNavigation.SetActive(false);
        connections += exitBuildingBtn.Subscribe(() => buildingExitHighlight.SetActive(false));
        connections += equipmentBtn.Subscribe(() =>
        {
            Play("Bag");
            Windows.Show<EquipmentScreen>(bag => bag.Show());
        });
        connections += craftingBtn.Subscribe(() => Windows.Show<CraftingScreen>());
        connections += taskBtn.Subscribe(() => Windows.Show<TaskScreen>());
        connections += shopBtn.Subscribe(() => Windows.Show<ShopScreen>());
        connections += settingsBtn.Subscribe(() => Windows.Show<SettingsScreen>());

        // Invoked at once as well, so that a weapon already in hand decides whether the aim button
        // shows.
        connections += body.currentWeapon.SubscribeAndInvoke(OfferAim);
        connections += aimBtn.buttonStateOutputEvent.Subscribe(Aim);
    }

    private void Play(string sound) => ServiceLocator.Require<AudioService>().Play(sound, body.mover.Transform.Position);

    private void GiveControl(bool given)
    {
        // Windows can still open and close when the player's body no longer exists, and then there
        // is nothing to lock or release.
        if (!body.Exists())
            return;

        body.followCamera.LockCameraPosition = !given;
        body.playerInput.Enabled = given;
    }

    private void BindTasks(TaskService tasks, TrainView train)
    {
        var kilometre = train.tileGenerator.currentCenterIndex;
        // Either subscription passes the current value of both sources, so a change in one is
        // never drawn with an old copy of the other. Only the second invokes at once, which is
        // enough for the first drawing.
        connections += kilometre.Subscribe(_ => ShowTasks(tasks.activeTasks, kilometre.Value));
        connections += tasks.activeTasks.SubscribeAndInvoke(_ => ShowTasks(tasks.activeTasks, kilometre.Value));
    }

    private void ShowTasks(List<TaskInstance> active, int kilometre)
    {
        // The order of targetTasks decides, not that of the active list. With targets A, B and C,
        // where A is completed and B is not active, C is featured. The query is lazy, so the
        // search ends at the first match.
        var featured = targetTasks
            .Select(config => active.Find(task => task.configId == config.id && !task.Completed()))
            .FirstOrDefault(task => task is not null);
        // At index 0 the panel stays hidden even with a task to feature; ProjectRunner keeps
        // canProgress false there too.
        taskView.SetActive(featured is not null && kilometre > 0);
        if (featured is not null)
            taskView.Show(featured);
        // Looks through the whole active list, so a completed task lights the mark even if it is
        // not among targetTasks.
        taskNotification.SetActive(active.Exists(task => task.Completed()));
    }

    private void OfferAim(EquipmentItemConfig? held)
    {
        bool canAim = held is ToolItemConfig { data.canAim: true };
        // Aiming has to end before the button is hidden, or a player who switches to an item that
        // cannot aim would be left aiming with no button to stop it.
        if (!canAim && body.mover.IsAimState.Value)
            Aim(false);
        aimBtn.SetActive(canAim);
    }

    /// <summary>
    /// The aim button and OfferAim both come through here, which keeps the mover's state and the
    /// cross in step.
    /// </summary>
    private void Aim(bool aiming)
    {
        body.mover.IsAimState.Value = aiming;
        targetCross.SetActive(aiming);
    }
}
