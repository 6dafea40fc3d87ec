/*
 * Runs a back-and-forth scale tween between minScale and maxScale, started in OnEnable and killed
 * in OnDisable.
 */
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Makes a picture swell and shrink while enabled.</summary>
public class HandAnimator : SceneComponent
{
    public Picture handIcon = null!;
    public float minScale = 0.9f;
    public float maxScale = 1.1f;
    public float animationDuration = 0.5f;
    public Ease easeType = Ease.InOutSine;

    private Tween? tween;

    protected override void OnEnable()
    {
        // A killed tween leaves the scale wherever it was, so each run sets its own starting
        // point.
        handIcon.Transform.LocalScale = new(minScale);
        tween = handIcon.Transform.TweenScale(new(maxScale), animationDuration).Eased(easeType).BackAndForth();
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }
}
