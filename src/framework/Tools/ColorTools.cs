/*
 * Forwards to the colour's own WithAlpha, which decides how alpha is treated.
 */
namespace Ferrow;

public static class ColorTools
{
    public static Colour WithAlpha(Colour color, float alpha) => color.WithAlpha(alpha);
}
