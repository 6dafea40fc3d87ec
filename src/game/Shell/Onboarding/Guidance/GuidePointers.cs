using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>Keeps the hand on a control and the arrow on a place, for one who names them anew in every frame.</summary>
public class GuidePointers : SceneComponent
{
    /// <summary>
    /// Nearer than this the beacon would hang high over what is meant, as if over something behind it, or over the player and
    /// hide them; the arrow and the outline say enough.
    /// </summary>
    private const float BeaconNearest = 12;

    /// <summary>Lies over the control, above all windows, so that the hand on it is neither clipped nor covered.</summary>
    public UiRect spot = null!;

    /// <summary>On the spot; shown round what is to be clicked.</summary>
    public UiRect ring = null!;

    /// <summary>Hovers over the arrow's target.</summary>
    public Transform beacon = null!;

    private HandAnimation? shown;

    public void Point(UiRect? control, Transform? place, HandAnimation gesture = HandAnimation.Click)
    {
        if (OnboardingManager.Instance?.Context is not { UiHand: { } hand, WorldArrow: { } arrow })
            return;

        PointHand(hand, control, gesture);
        beacon.SetActive(place is not null && (place.Position - arrow.Transform.Position).Flat.Length() > BeaconNearest);
        if (place is null)
        {
            arrow.DisableArrow();
            return;
        }

        arrow.Show(place);
        beacon.Position = place.Position;
    }

    private void PointHand(UiHandPointer hand, UiRect? control, HandAnimation gesture)
    {
        spot.SetActive(control is not null);
        if (control is null)
        {
            shown = null;
            return;
        }

        var bounds = gesture == HandAnimation.Click ? Around(control) : control.ScreenBounds;
        spot.Size = bounds.Size / spot.Transform.Scale.X;
        spot.Transform.Position = new(bounds.Centre, 0);
        ring.SetActive(gesture == HandAnimation.Click);
        if (shown == gesture)
            return;

        shown = gesture;
        hand.Hide();
        hand.Show(spot, gesture);
    }

    /// <summary>The control with what it carries over its edge, such as the picture of its key, which the ring would cut.</summary>
    private static Area Around(UiRect control)
    {
        var own = control.ScreenBounds;
        var (min, max) = (own.Min, own.Max);
        foreach (var child in control.Transform.Children)
        {
            if (child.Object.IsActive && child.Get<UiRect>() is { } part)
            {
                var carried = part.ScreenBounds;
                (min, max) = (Vector2.Min(min, carried.Min), Vector2.Max(max, carried.Max));
            }
        }

        return new(min, max - min);
    }
}
