namespace Ventra.UI;

/// <summary>A direction on the screen. Its number is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
