namespace Ventra.UI;

/// <summary>Shows a sprite or a box with round corners, whole or partly filled.</summary>
public sealed class Picture : UiVisual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite it shows a box. Switch this off for an icon, which then shows nothing.</summary>
    public bool BoxWhenEmpty { get; set; } = true;

    /// <summary>The sprite keeps its proportions, centred, instead of stretching over the rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    public FillShape FillShape { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, fading to no effect at the top.</summary>
    public Colour Shade { get; set; } = Colour.White;

    /// <summary>Of the box. Half its shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A line along the inside of the box's edge.</summary>
    public Rim Border { get; set; }

    /// <summary>A soft halo outside the box: a shadow when dark, a highlight when bright.</summary>
    public Rim Glow { get; set; }

    internal override void Paint(UiBrush brush)
    {
        if (Fill <= 0f)
        {
            return;
        }

        var (corner, size) = (Rect.Corner, Rect.Extent);
        if (Sprite is not null)
        {
            PaintSprite(brush, Sprite, corner, size);
        }
        else if (BoxWhenEmpty)
        {
            PaintBox(brush, corner, size);
        }
    }

    private void PaintSprite(UiBrush brush, Sprite sprite, Vector2 corner, Vector2 size)
    {
        if (KeepsAspect && sprite.Border == 0f)
        {
            var fitted = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            corner += (size - fitted) / 2f;
            size = fitted;
        }

        brush.Reveal(FillShape, Fill, corner, size);
        brush.Sprite(sprite, corner + brush.ShadowOffset, size, Shadow with { A = Shadow.A * Colour.A }, Colour.White);
        brush.Sprite(sprite, corner, size, Colour, Shade);
    }

    private void PaintBox(UiBrush brush, Vector2 corner, Vector2 size)
    {
        // A bar is shortened rather than cut, so that its end stays round.
        if (FillShape == FillShape.Radial)
        {
            brush.Reveal(FillShape, Fill, corner, size);
        }
        else
        {
            size[FillShape == FillShape.FromLeft ? 0 : 1] *= Fill;
        }

        brush.Box(corner, size, new BoxStyle(CornerRadius, Halo: Glow.Width), Glow.Colour, Colour.White);
        brush.Box(corner, size, new BoxStyle(CornerRadius), Colour, Shade);
        brush.Box(corner, size, new BoxStyle(CornerRadius, Line: Border.Width), Border.Colour, Colour.White);
    }
}

/// <summary>A band along the edge of a box.</summary>
public readonly record struct Rim(float Width, Colour Colour);
