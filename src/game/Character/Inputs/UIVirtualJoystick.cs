using Ventra.UI;

namespace Norvik.Mobile.Inputs;

/// <summary>The on-screen stick. Let go beyond its top edge, it locks and keeps running ahead until it is touched again.</summary>
public sealed class UIVirtualJoystick : SceneComponent, IPressHandler, IDragHandler, IReleaseHandler
{
    // Full deflection lies this share of the container's size from its pivot.
    private const float FullDeflection = 0.4f;
    private const float PulseScale = 1.3f;
    private const float PulseTime = 0.3f;

    public UiRect containerRect = null!;
    public UiRect? handleRect;

    /// <summary>Drawn pointing right; it is turned towards the drag and faded by its strength.</summary>
    public Picture? focusHighlight;
    public float joystickRange = 50;
    public float magnitudeMultiplier = 1;
    public bool invertXOutputValue;
    public bool invertYOutputValue;
    public Picture? runLockIndicator;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public float runLockThreshold = 1.2f;

    /// <summary>The largest angle from straight up that arms the lock, in degrees.</summary>
    public float runLockAngle = 15;

    private float rawMagnitudeCache;
    private float angleCache;
    private Tween? pulse;

    public Signal<Vector2> joystickOutputEvent { get; } = new();

    public Vector2 lastDirection { get; private set; }

    public bool isRunLocked { get; private set; }

    public void OnPress(UiPointer pointer)
    {
        if (isRunLocked)
        {
            isRunLocked = false;
            Rest();
        }

        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        var raw = Measure(pointer);
        var pointsUp = angleCache <= runLockAngle;
        var isCandidate = pointsUp && rawMagnitudeCache >= runLockThreshold;
        ShowBadge(isCandidate || (pointsUp && rawMagnitudeCache >= 1), isCandidate);

        var knob = raw.LimitedTo(1);
        PlaceKnob(knob);
        Emit(knob * new Vector2(invertXOutputValue ? -1 : 1, invertYOutputValue ? -1 : 1));
    }

    public void OnRelease(UiPointer pointer)
    {
        // A drag that is broken off ends where it began, and so locks nothing.
        Measure(pointer);
        if (isRunLocked || rawMagnitudeCache < runLockThreshold || angleCache >= runLockAngle)
        {
            isRunLocked = false;
            Rest();
            return;
        }

        isRunLocked = true;
        ShowBadge(shown: true, isCandidate: false);
        handleRect?.Offset = Vector2.Zero;
        Emit(Vector2.UnitY);
    }

    /// <summary>Gives up a run lock, leaving the player's move to whatever has just set it.</summary>
    public void ReleaseLock()
    {
        if (!isRunLocked)
        {
            return;
        }

        isRunLocked = false;
        lastDirection = Vector2.Zero;
        Settle();
    }

    protected override void OnFirstFrame() => Settle();

    private Vector2 Measure(UiPointer pointer)
    {
        var raw = containerRect.ToLocal(pointer.Position) / (containerRect.Bounds.Size * FullDeflection);
        rawMagnitudeCache = raw.Length();
        angleCache = raw.IsTiny ? 0 : MathF.Acos(Math.Clamp(raw.Normalized.Y, -1, 1)) * Scalar.RadToDeg;
        return raw;
    }

    private void Rest()
    {
        Emit(Vector2.Zero);
        Settle();
    }

    /// <summary>Hides the badge and centres the knob.</summary>
    private void Settle()
    {
        ShowBadge(shown: false, isCandidate: false);
        PlaceKnob(Vector2.Zero);
    }

    private void Emit(Vector2 direction)
    {
        lastDirection = direction * magnitudeMultiplier;
        joystickOutputEvent.Invoke(lastDirection);
    }

    private void PlaceKnob(Vector2 knob)
    {
        if (handleRect is null)
        {
            return;
        }

        handleRect.Offset = knob * joystickRange;
        if (focusHighlight is not null)
        {
            focusHighlight.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(knob.Y, knob.X));
            focusHighlight.Colour = focusHighlight.Colour.WithAlpha(knob.Length());
        }
    }

    private void ShowBadge(bool shown, bool isCandidate)
    {
        if (runLockIndicator is not { } badge)
        {
            return;
        }

        var looksLocked = isRunLocked || isCandidate;
        badge.Enabled = shown;
        badge.Sprite = looksLocked ? lockedSprite : unlockedSprite;
        badge.Colour = looksLocked ? Colour.Green : Colour.White;
        if (shown)
        {
            // Each pulse starts from the normal size, or one that is cut short would leave the badge larger for good.
            pulse?.Kill();
            badge.Transform.LocalScale = Vector3.One;
            pulse = badge.Transform.TweenScale(new Vector3(PulseScale), PulseTime).Eased(Ease.Linear).BackAndForth(2);
        }
    }
}
