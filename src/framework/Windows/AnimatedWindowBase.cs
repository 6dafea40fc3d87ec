/*
 * Leaves opening and closing to the animator and reports its duration as the length of both.
 */
namespace Ferrow;

/// <summary>A window that opens and closes through its <see cref="animator"/>.</summary>
public class AnimatedWindowBase : WindowBase
{
    public WindowAnimator animator = new();

    public override float ShowAnimation()
    {
        animator.StartShowAnimation(() =>
        {
            // Checked when the animator calls back, not when the animation is requested, so a
            // window inactive by then is not switched on.
            if (active)
            {
                this.SetActive(true);
            }
        });
        return animator.duration;
    }

    public override float CloseAnimation()
    {
        animator.StartHideAnimation();
        return animator.duration;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        animator.Init(Transform);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        animator.KillTweens();
    }
}
