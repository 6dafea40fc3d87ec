/*
 * Outlines a target, makes it reachable and turns an arrow towards it. Show activates the pointer
 * and sets the target; from then on OnAfterFrame measures the distance each frame and decides
 * whether the arrow is seen. SetTarget swaps the outline and the interactable, while
 * SetArrowVisible switches the arrow and recolours the outline.
 */
using Ventra.Rendering;

namespace Norvik.Onboarding;

/// <summary>The arrow that travels with the player, turns towards a step's target and outlines it.</summary>
public class WorldArrowPointer : SceneComponent
{
    private const float OutlineWidth = 10;
    private const float TrainReach = 4.3f;
    private const float ShortestDirectionSquared = 0.0001f;

    public bool flatRotation = true;
    public float hideDistance = 2;
    public Transform? arrowView;

    /// <summary>How far the arrow's tip lies from this object, so that it can be shortened when it points at the camera.</summary>
    public float tipReach = 2.7f;

    /// <summary>Of the target's outline while the arrow is hidden.</summary>
    public Colour defaultColor = Colour.White;

    private Camera? _camera;
    private Outline? _currentOutline;
    private bool _resetWhenNear;
    private float _maxShowDistance = float.PositiveInfinity;
    private Transform? _target;
    /// <summary>
    /// Set by Show and cleared by Hide. It stays true while distance alone hides the arrow, so the
    /// arrow can return when the player moves away.
    /// </summary>
    private bool _active;
    private (OutlineMode Mode, float Width, Colour Colour)? _oldOutline;
    private ArrowInteractable? arrowInteractable;

    public Outline? CurrentOutline => _currentOutline;

    /// <summary>What the player sees it pointing at, if anything.</summary>
    public Transform? Target => arrowView?.Object.ActiveSelf == true ? _target : null;

    public void Show(Transform target)
    {
        _active = true;
        SetTarget(target, false, float.PositiveInfinity);
        SetArrowVisible(true);
    }

    /// <summary>The target stays set and outlined.</summary>
    public void Hide()
    {
        // Without this, the next OnAfterFrame could show the arrow again.
        _active = false;
        SetArrowVisible(false);
    }

    public void DisableArrow()
    {
        // Clearing the target first restores its outline, so the Hide that follows finds none to
        // recolour.
        SetTarget(null, false, float.PositiveInfinity);
        Hide();
    }

    /// <summary>A plain object becomes one that the player can come within reach of, until the target is cleared.</summary>
    public void SetTarget(Transform? newTarget, bool resetWhenNear, float maxShowDistance)
    {
        if (newTarget != _target)
        {
            // Must run before the fields change, because it restores the old target's outline
            // through _currentOutline.
            DisableOutline();
            (_target, _currentOutline) = (newTarget, null);
            EnableOutline();
        }

        (_resetWhenNear, _maxShowDistance) = (resetWhenNear, maxShowDistance);
        if (newTarget is null)
        {
            SetArrowVisible(false);
            arrowInteractable?.Enabled = false;
        }
        else if (newTarget.Get<InteractableObject>() is null or ArrowInteractable)
        {
            // Reached only if the target has no interactable or already has this kind, so any
            // other kind keeps its own behaviour.
            arrowInteractable = newTarget.Get<ArrowInteractable>() ?? newTarget.Object.Add<ArrowInteractable>();
            if (newTarget.Object.Tag == "Train")
                arrowInteractable.SetInteractDistance(TrainReach);

            arrowInteractable.Enabled = true;
        }
    }

    public void EnableOutline()
    {
        if (!_target.Exists())
            return;

        var outline = _currentOutline ??= _target.Get<Outline>() ?? _target.Object.Add<Outline>();
        // Saved before the green look overwrites it, for DisableOutline to put back.
        _oldOutline = (outline.Mode, outline.Width, outline.Colour);
        (outline.Enabled, outline.Mode, outline.Width, outline.Colour) = (true, OutlineMode.VisibleParts, OutlineWidth, Colour.Green);
    }

    public void DisableOutline()
    {
        if (_currentOutline is not { } outline)
            return;

        if (_oldOutline is { } old)
            (outline.Mode, outline.Width, outline.Colour) = old;

        outline.Enabled = false;
    }

    public void SetArrowVisible(bool visible)
    {
        arrowView?.Object.SetActive(visible);
        if (_currentOutline is not { } outline)
            return;

        // Showing turns the outline on, but hiding never turns it off: it only changes to
        // defaultColor.
        outline.Enabled |= visible;
        outline.Colour = visible ? Colour.Green : defaultColor;
    }

    protected override void OnCreate()
    {
        _camera = Camera.Main;
        OnboardingManager.Instance?.SetupWorldArrow(this);
        Hide();
    }

    protected override void OnAfterFrame()
    {
        if (!_active || !_target.Exists() || (_camera ??= Camera.Main) is null)
            return;

        var direction = _target.Position - Transform.Position;
        float distance = direction.Length();
        // At distance 1.5 with hideDistance 2, this clears the target, and the test below then
        // hides the arrow as well.
        if (_resetWhenNear && distance <= hideDistance && distance <= _maxShowDistance)
            SetTarget(null, false, float.PositiveInfinity);

        bool visible = distance > hideDistance && distance <= _maxShowDistance;
        SetArrowVisible(visible);
        // Flattened only after the distance was measured, so height still counts towards hiding.
        if (flatRotation)
            direction = direction.Flat;

        // Directions of 0.01 or shorter keep the last rotation, since a near-zero vector gives
        // nothing to face.
        if (visible && direction.LengthSquared() > ShortestDirectionSquared)
        {
            Transform.Rotation = Quaternion.Facing(direction);
            World.ArrowFraming.Fit(Transform, direction, tipReach, _camera);
        }
    }
}
