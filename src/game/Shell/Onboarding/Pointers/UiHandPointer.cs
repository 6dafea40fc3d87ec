using Ventra.UI;

namespace Norvik.Onboarding;

public enum HandAnimation
{
    None = 0,
    Click = 1,
    SlideVertical = 2,
    SlideHorizontal = 3,
}

/// <summary>The hand that shows what to do with a control. It sits on its own picture, whose pivot is the fingertip.</summary>
public class UiHandPointer : SceneComponent
{
    private const float SlideSeconds = 1, PressSeconds = 0.2f, PressedScale = 0.8f;
    private static readonly Vector3 SidewaysSlide = new(250, 0, 0), UpwardSlide = new(0, 200, 0), PressOffset = new(15, -15, 0);

    public UiRoot? targetCanvas;

    /// <summary>Its own rectangle, which is what moves.</summary>
    private UiRect hand = null!;
    private Picture img = null!;
    private UiRect? _target;
    private Tween? _currentTween;
    private Transform? _parent;
    private HandAnimation _animationType;
    private UiRect? _lastTarget;
    private Vector3 _baseLocalPos;
    private Vector3 _baseScale = Vector3.One;

    /// <summary>The control that the player sees it on, if any.</summary>
    public UiRect? Target => img.IsLive ? _target : null;

    public HandAnimation Animation => _animationType;

    /// <summary>Appears a frame later, when the control has been laid out, even if it is hidden meanwhile.</summary>
    public void Show(UiRect target, HandAnimation animationType)
    {
        // The control that it sits on may be in a window that has closed.
        if (!Object.IsActive)
            Hide();

        StartRoutine(ShowNextFrame(target, animationType));
    }

    /// <summary>Points where the last <see cref="Show"/> did, without becoming that control's child.</summary>
    public void ShowLast()
    {
        if (!_lastTarget.Exists())
            return;

        (_target, img.Enabled) = (_lastTarget, true);
        hand.Transform.Position = _lastTarget.Transform.Position;
        (_baseLocalPos, _baseScale) = (hand.Transform.LocalPosition, hand.Transform.LocalScale);
        PlayAnimation(_animationType);
    }

    public void Hide()
    {
        (_target, img.Enabled) = (null, false);
        hand.Transform.SetParent(_parent);
        _currentTween?.Kill();
        _currentTween = null;
        (hand.Transform.LocalScale, hand.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
    }

    public void VisibilityState(bool visible)
    {
        if (visible)
            ShowLast();
        else
            Hide();
    }

    public void PlayAnimation(HandAnimation type)
    {
        _currentTween?.Kill();
        hand.Transform.LocalPosition = type == HandAnimation.Click ? _baseLocalPos + PressOffset : _baseLocalPos;
        hand.Transform.LocalScale = _baseScale;
        _currentTween = type switch
        {
            HandAnimation.SlideHorizontal => hand.Transform.TweenLocalPosition(_baseLocalPos + SidewaysSlide, SlideSeconds),
            HandAnimation.SlideVertical => hand.Transform.TweenLocalPosition(_baseLocalPos + UpwardSlide, SlideSeconds),
            HandAnimation.Click => hand.Transform.TweenScale(new(PressedScale), PressSeconds),
            _ => null,
        };
        _currentTween?.Eased(Ease.InOutQuad).BackAndForth();
    }

    protected override void OnCreate()
    {
        (hand, img) = (Require<UiRect>(), Require<Picture>());
        _parent = hand.Transform.Parent;
        Hide();
    }

    protected override void OnFirstFrame() => OnboardingManager.Instance?.SetupUIHand(this);

    private IEnumerator<Wait> ShowNextFrame(UiRect target, HandAnimation animationType)
    {
        yield return Wait.NextFrame;

        (_lastTarget, _animationType) = (target, animationType);
        hand.Transform.SetParent(target.Transform);
        ShowLast();
    }
}
