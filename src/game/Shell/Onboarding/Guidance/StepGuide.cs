using Norvik.Items.Screens;
using Norvik.Shell;
using Norvik.World.Building;
using Norvik.World.Interaction;
using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>
/// Works out in every frame what the player should do next for the current <see cref="Lead"/>, and puts the hand or the arrow there.
/// It remembers nothing of what was done, so no order of doing things, closed window, death or restart can throw it off.
/// </summary>
public class StepGuide : SceneComponent
{
    /// <summary>Nearer than this the player would stand in the way of what is to be built.</summary>
    private const float BuildingClearance = 3;

    public GuidePointers pointers = null!;
    public GuideHint hint = null!;
    public TrainPaths paths = null!;
    public Supplies supplies = new();

    public ControlCue interact = new();
    public ControlCue placePart = new();
    public ControlCue stopBuilding = new();
    public ControlCue openBag = new();
    public ControlCue spareCell = new();
    public ControlCue dropItem = new();

    private readonly ControlCue anyButton = new();
    private readonly Quarry quarry = new();
    private InteractionsController? interactions;
    private Lead? lead;

    /// <summary>The window in which the item that a step names has been picked for the player since it came on top.</summary>
    private WindowBase? pickedIn;

    /// <summary>Null once the step is done.</summary>
    public void Follow(Lead? next)
    {
        lead = next;
        quarry.Forget();
        pointers.Point(null, null);
        if (next is null)
            hint.Tick();
        else
            hint.Show(next.text, next.detail, OnboardingManager.Instance!.Progress);
    }

    protected override void OnCreate() => ServiceLocator.RegisterSingleton(this);

    protected override void OnFirstFrame() => interactions = Stage.Find<InteractionsController>();

    protected override void OnAfterFrame()
    {
        if (lead is null)
            return;

        var player = ServiceLocator.Require<PlayerBody>();
        var window = WindowManager.Instance.Top is { } top and not HUDScreen ? top : null;
        if (window != pickedIn)
            pickedIn = null;

        if (player.health.IsDead)
        {
            pointers.Point(WayOutOf(window), null);
            return;
        }

        // Only out in the open: a window may be holding what looks lost.
        bool supplied = supplies.MakeUp(lead.needs, mayGive: window is null);
        hint.Count(lead.pickUp);
        if (supplies.IsShortOfRoom(lead, supplied))
            MakeRoom(window);
        else
            Pursue(lead, window, player.mover.Transform.Position);
    }

    private void MakeRoom(WindowBase? window)
    {
        hint.Say("Your backpack is full", "Open the bag and drop something.");
        spareCell.item = supplies.FindSpare();
        pointers.Point(spareCell.Find() ?? dropItem.Find() ?? openBag.Find() ?? WayOutOf(window), null);
    }

    private void Pursue(Lead goal, WindowBase? window, Vector3 player)
    {
        if (window is null && BuildingPlacer.Instance is { m_BuildMode: not BuildMode.NONE } placer)
        {
            Build(goal, placer, player);
            return;
        }

        foreach (var cue in goal.controls)
        {
            if (cue.Find() is not { } control)
                continue;

            hint.Say(goal.text, goal.detail);
            if (PickFor(window, cue, control))
                return;

            pointers.Point(control, cue.gesture == HandAnimation.Click ? null : PlaceOf(goal), cue.gesture);
            return;
        }

        var wayOut = WayOutOf(window);
        hint.Say(goal.text, wayOut is null ? goal.detail : "First close this window.");
        if (window is null)
            Approach(goal, player);
        else
            pointers.Point(wayOut, null);
    }

    /// <summary>
    /// A window opens with another item picked than the one the hand points at, and the glowing button next to it would use
    /// that one. So the step's item is picked for the player, once for each time the window comes on top.
    /// </summary>
    private bool PickFor(WindowBase? window, ControlCue cue, UiRect control)
    {
        if (window is null || pickedIn == window || cue.item is null || control.Get<InventoryItemViewUI>() is not { Clickable: true } cell)
            return false;

        pickedIn = window;
        cell.onClick.Invoke();
        return true;
    }

    private void Build(Lead goal, BuildingPlacer placer, Vector3 player)
    {
        if (placer.CurrentPreview?.Identifier != goal.build || PlaceOf(goal) is not { } site)
        {
            hint.Say(goal.text, "First stop building.");
            pointers.Point(stopBuilding.Find(), null);
        }
        else if (placePart.Find() is { } place)
        {
            hint.Say(goal.text, "It fits. Press <b>Enter</b> to place it.");
            pointers.Point(place, null);
        }
        else
        {
            bool tooNear = (site.Position - player).Flat.Length() < BuildingClearance;
            hint.Say(goal.text, tooNear ? "Step back from the mount, then look at it." : "Follow the arrow and look at the mount.");
            pointers.Point(null, tooNear ? paths.DeckNearest(player) : paths.NextOnTheWay(player, site));
        }
    }

    private void Approach(Lead goal, Vector3 player)
    {
        var inReach = interactions?.currentHighlighted;
        var target = PlaceOf(goal) ?? quarry.Find(goal, player, inReach)?.Transform;
        if (target is null)
        {
            supplies.MakeUp(goal.pickUp);
            pointers.Point(null, null);
        }
        else if (inReach?.Transform == target)
        {
            pointers.Point(interact.Find(), null);
        }
        else
        {
            pointers.Point(null, paths.NextOnTheWay(player, target));
        }
    }

    private static Transform? PlaceOf(Lead goal) => OnboardingManager.Instance?.ResolveTransform(goal.componentId);

    private UiRect? WayOutOf(WindowBase? window) => anyButton.FindIn(window?.closeButton?.Transform ?? window?.Transform);
}
