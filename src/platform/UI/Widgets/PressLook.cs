namespace Ventra.UI;

/// <summary>How a control's state is drawn. Its colours and its transform are left alone, so code is free to set both.</summary>
/// <param name="HoverLight">How far the control's own visual goes towards white under the mouse.</param>
/// <param name="PressedLight">The same while pressed; below zero it darkens.</param>
/// <param name="PressedScale">The size of the whole control while pressed.</param>
/// <param name="DisabledDullness">How far the whole control goes towards a dark grey while disabled.</param>
public readonly record struct PressLook(float HoverLight, float PressedLight, float PressedScale, float DisabledDullness)
{
    public static PressLook Plain { get; } = new(0.14f, -0.15f, 0.96f, 1f);

    public static PressLook Unchanging { get; } = new(0f, 0f, 1f, 0f);

    internal float Light(PressState state) => state switch
    {
        PressState.Hovered => HoverLight,
        PressState.Pressed => PressedLight,
        _ => 0f,
    };
}
