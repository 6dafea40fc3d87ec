namespace Norvik.Shell;

/// <summary>Makes its object bob for good, from where it stands in its first frame.</summary>
public class PositionAnimator : SceneComponent
{
    public Vector3 offset = Vector3.Up;
    public float duration = 1;
    public Ease easeType = Ease.InOutSine;

    protected override void OnFirstFrame() =>
        Transform.TweenLocalPosition(Transform.LocalPosition + offset, duration).Eased(easeType).BackAndForth();
}
