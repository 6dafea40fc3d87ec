namespace Norvik.Shell;

/// <summary>The red flash of a hit. It closes itself.</summary>
public class DamageScreen : AnimatedWindowBase
{
    private const float HoldSeconds = 0.1f;

    public override void OnOpened()
    {
        base.OnOpened();
        Tween.Delay(animator.duration + HoldSeconds, Close);
    }
}
