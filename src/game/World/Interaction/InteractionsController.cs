/*
 * Joins a physics-step search with per-frame input. The detector picks a candidate and raises exit
 * and detection signals, which move the outline; each frame then tests for a tap and hands the
 * detected object to the HUD button. Tap and button meet in OnWorldObjectClicked, which uses the
 * object at once or plays the pick-up move first. Init has to run before any of this, since it
 * supplies the body and the detector; until then both update methods do nothing.
 */
using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.Mobile.Inputs;
using Norvik.Shell;
using Norvik.World.Building;
using Ventra.Animation;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.World.Interaction;

/// <summary>
/// Outlines the usable object nearest to the middle of the view, and uses it when it is tapped or the HUD's interact button is pressed.
/// </summary>
public class InteractionsController : ConnectableBehaviour
{
    /// <summary>From the start of the pick-up move until the hand is there.</summary>
    public const float PickUpSeconds = 0.5f;

    private static readonly int TakeAnimationHash = Animator.Hash("Take");

    public LayerSet interactableLayers = LayerSet.All;
    public OutlineMode mode;
    public float detectorLenght = 20;
    public float detectorRadius = 8;
    public float width = 4.5f;

    /// <summary>Of the outline, for objects that have no colour of their own.</summary>
    public Colour color = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>Unless set, the open one is found at <see cref="Init"/>.</summary>
    public HUDScreen? HUD;

    private readonly List<SceneObject> uiHits = [];
    private readonly List<Hit> rayHits = [];
    private Connections highlightConnections = new();
    private PlayerBody? body;
    private CameraVolumeDetector<InteractableObject>? detector;
    private InteractableObject? currentInteractable;
    private Action? useDetected;
    private bool _isInteractingNow;

    public InteractableObject? currentHighlighted { get; private set; }
    public Camera? playerCamera => body?.bodyCamera;

    private static Transform View => Camera.Main!.Transform;

    public static UiPointer GetPointerEventData() => new() { Position = Controls.PointerPosition };

    public static Vector3 GetInputPosition() => new(Controls.PointerPosition, 0);

    public void Init(PlayerBody player)
    {
        body = player;
        // The camera is looked up anew at each update, so a change of main camera is followed.
        detector = new(() => View.Position, () => View.Forward)
        {
            Radius = detectorRadius,
            Length = detectorLenght,
            DetectionMask = interactableLayers,
            IsValidFunc = candidate => candidate.interactable && IsInReach(candidate),
        };
        // Within one update the detector raises OnExit before OnDetected, so the old outline is
        // gone before the new one is set.
        connections += detector.OnDetected.Subscribe(KeepHighlighted);
        connections += detector.OnExit.Subscribe(Unhighlight);
        // Built once, so the HUD gets the same delegate every frame; the object is looked up only
        // when the button is pressed. The button needs no outline, unlike a tap.
        useDetected = () => OnWorldObjectClicked(detector.GetCurrentDetected(), needHighlight: false);
        // A HUD that is set but inactive is replaced too.
        if (HUD is not { active: true })
            HUD = WindowManager.Instance.GetOpenedWindow<HUDScreen>();
    }

    protected override void OnPhysicsStep() => detector?.Update();

    protected override void OnFrame()
    {
        if (!body.Exists() || detector is null)
            return;

        if (IsClickOnInteractable())
            OnWorldObjectClicked(currentInteractable, needHighlight: true);
        SetNearInteract(detector.GetCurrentDetected());
    }

    private static Outline OutlineOf(InteractableObject target) => target.Get<Outline>() ?? target.Object.Add<Outline>();

    private static bool MayHighlight(InteractableObject target) =>
        target.Enabled && BuildingPlacer.Instance is null or { m_BuildMode: BuildMode.NONE };

    private static bool IsPickUp(InteractableObject target) => target is CollectableDropView or CollectableObject;

    /// <summary>
    /// Measured from the player's mover, not from the camera, which may stand well behind.
    /// </summary>
    private bool IsInReach(InteractableObject target) =>
        Vector3.Distance(target.Transform.Position, body!.mover.Transform.Position) <= target.InteractableDistance;

    // At every step, since building may begin or end, and the guide arrow may take the outline, while the same object stays in view.
    private void KeepHighlighted(InteractableObject target)
    {
        if (!MayHighlight(target))
        {
            if (currentHighlighted is not null)
                Unhighlight(target);
            return;
        }

        var outline = OutlineOf(target);
        // The arrow may be using this same component. It lets go before the next line, so the
        // outline ends up enabled whatever the arrow did to it.
        if (body!.arrowPointer.CurrentOutline == outline)
            body.arrowPointer.DisableOutline();
        (outline.Enabled, outline.Mode, outline.Width) = (true, mode, width);
        // The default colour stands for no override.
        outline.Colour = target.highlightColorOverride == default ? color : target.highlightColorOverride;
        // Only on a change of target, or OnHighlighted and the destroy subscription would be
        // repeated at every step.
        if (currentHighlighted != target)
            Highlight(target, outline);
    }

    private void Highlight(InteractableObject target, Outline outline)
    {
        // The detector raises no OnExit for a destroyed object, so its highlight has to be cleared
        // from here.
        highlightConnections += target.onDestroy.Subscribe(() =>
        {
            outline.Enabled = false;
            highlightConnections.DisconnectAll();
            currentHighlighted = null;
            body!.arrowPointer.EnableOutline();
        });
        target.OnHighlighted();
        currentHighlighted = target;
    }

    private void Unhighlight(InteractableObject target)
    {
        // Left connected, this object's later destruction would clear the highlight of whichever
        // object is outlined by then.
        highlightConnections.DisconnectAll();
        target.OnUnHighlighted();
        body!.arrowPointer.EnableOutline();
        OutlineOf(target).Enabled = false;
        currentHighlighted = null;
    }

    private bool IsClickOnInteractable()
    {
        if (Controls.PointerPressed)
            currentInteractable = TrySelectWorldObject();
        // Press and release must find the same object: pressing on a tree and letting go over a
        // rock or the UI uses neither.
        return Controls.PointerReleased && currentInteractable is not null && TrySelectWorldObject() == currentInteractable;
    }

    private InteractableObject? TrySelectWorldObject()
    {
        if (IsPointerOverUI())
            return null;

        var ray = playerCamera!.RayThrough(Controls.PointerPosition);
        // The outlined object goes first, even when another collider lies nearer. It skips the
        // reach test, which the detector made when choosing it.
        if (currentHighlighted is { } outlined && IsUnder(ray, outlined))
            return outlined;

        bool struck = Probe.Ray(ray.Origin, ray.Direction, out var hit, Probe.Endless, interactableLayers);
        return struck && hit.Collider.Get<InteractableObject>() is { } target && IsInReach(target) ? target : null;
    }

    // What is outlined can be tapped anywhere: on a crown that has no collider, or through the generous one of the drop beside it.
    private bool IsUnder(Ray ray, InteractableObject outlined)
    {
        Probe.RayAll(ray.Origin, ray.Direction, rayHits, Probe.Endless, interactableLayers);
        return rayHits.Exists(hit => hit.Collider.Object == outlined.Object)
            || outlined.GetAllInChildren<MeshView>().Any(view => view.IsStruckBy(ray));
    }

    private bool IsPointerOverUI()
    {
        UiHits.All(Controls.PointerPosition, uiHits);
        // A touch zone alone lets the tap through to the world. With a button over it there are
        // two hits, and the tap belongs to the UI.
        return uiHits is [var only] ? only.Get<UIVirtualTouchZone>() is null : uiHits.Count > 0;
    }

    private void OnWorldObjectClicked(InteractableObject? target, bool needHighlight)
    {
        // A tap on anything but the outlined object is ignored, as is every use while a pick-up is
        // under way.
        if (target is null || _isInteractingNow || needHighlight && target != currentHighlighted)
            return;

        if (IsPickUp(target))
            PickUp(target);
        else
            target.Interact();
    }

    private void PickUp(InteractableObject target)
    {
        _isInteractingNow = true;
        body!.animatorComponent.SetTrigger(TakeAnimationHash);
        Tween.Delay(PickUpSeconds, () =>
        {
            // Cleared before the target is checked, so an object that vanished during the half
            // second doesn't block later interactions.
            _isInteractingNow = false;
            if (target.Exists() && target.Object.IsActive)
                target.Interact();
        }).For(this);
    }

    private void SetNearInteract(InteractableObject? near)
    {
        // With nothing near, both calls pass null, so the button doesn't keep the last object's
        // icon and action.
        HUD?.interactiveButton.SetTempIcon(near?.interactiveIcon);
        HUD?.interactiveButton.SetTempInteractiveEvent(near is null ? null : useDetected);
    }
}
