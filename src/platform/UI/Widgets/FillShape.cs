namespace Ventra.UI;

/// <summary>How a <see cref="Picture"/> appears as its fill rises.</summary>
public enum FillShape
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
