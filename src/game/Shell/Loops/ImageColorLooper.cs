using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Takes the picture of its object from one colour to another and back while enabled.</summary>
public class ImageColorLooper : SceneComponent
{
    public Colour fromColor = Colour.White;
    public Colour toColor = Colour.Green;

    /// <summary>Of the way there and back.</summary>
    public float duration = 2;

    private Picture image = null!;
    private Tween? colorTween;

    protected override void OnCreate() => image = Require<Picture>();

    protected override void OnEnable()
    {
        image.Colour = fromColor;
        colorTween = image.TweenColour(toColor, duration / 2).Eased(Ease.InOutSine).BackAndForth();
    }

    protected override void OnDisable() => colorTween?.Kill();
}
