namespace Ventra.UI;

/// <summary>A value between two limits, shown from left to right. One that only shows a value is made not interactable.</summary>
public sealed class Slider : Pressable, IDragHandler
{
    private float value;

    /// <summary>Raised with the new value whenever it changes, by a pointer or from code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Filled as far as the value has come.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Anchored along its parent at the value.</summary>
    public UiRect? Knob { get; set; }

    public float Minimum
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Maximum
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1f;

    /// <summary>Kept within the limits.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            this.value = MathF.Max(Minimum, MathF.Min(value, Maximum));
            Show();
            if (this.value != previous)
            {
                Changed.Invoke(this.value);
            }
        }
    }

    public override void OnPress(UiPointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        var track = Bar?.Rect ?? Rect;
        if (IsUsable && track.Extent.X > 0f)
        {
            Value = float.Lerp(Minimum, Maximum, (track.ToLocal(pointer.Position).X - track.Corner.X) / track.Extent.X);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        var share = Maximum > Minimum ? (value - Minimum) / (Maximum - Minimum) : 0f;
        Bar?.Fill = share;
        Knob?.AnchorMin = Knob.AnchorMin with { X = share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = share };
    }
}
