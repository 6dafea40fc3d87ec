using System.Diagnostics.CodeAnalysis;

namespace Ventra.UI;

/// <summary>Text, which may hold &lt;b&gt; and &lt;color=red&gt; or &lt;color=#RRGGBB&gt; tags. It is never cut off.</summary>
public sealed class Label : UiVisual
{
    private const float ShrinkStep = 0.5f;

    private readonly TextBlock block = new();
    private bool isSet;
    private (Vector2 Room, float Largest, float Smallest, bool Wraps) fittedFor;
    private float fittedSize;

    [AllowNull]
    public string Text { get; set => Reset(ref field, value ?? ""); } = "";

    public bool Bold { get; set => Reset(ref field, value); }

    public float FontSize { get; set => UiLayout.Change(ref field, value); } = 18f;

    /// <summary>Text that doesn't fit its rectangle shrinks, down to this size.</summary>
    public float SmallestFontSize { get; set; } = 15f;

    /// <summary>Lines break at spaces to keep within the rectangle's width.</summary>
    public bool Wraps { get; set => UiLayout.Change(ref field, value); }

    /// <summary>Where the text sits in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0f, 0.5f);

    /// <summary>The text sticks out of its rectangle even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            UiLayout.Update();
            var size = Fit();
            return Text.Length > 0 && !Block.FitsIn(Rect.Extent / size);
        }
    }

    private TextBlock Block
    {
        get
        {
            if (!isSet)
            {
                block.Set(Text, Bold);
                isSet = true;
                fittedFor = default;
            }

            return block;
        }
    }

    internal override float Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            return Block.NaturalWidth * FontSize;
        }

        WrapAt(FontSize);
        return Block.Size.Y * FontSize;
    }

    internal override void Paint(UiBrush brush)
    {
        var size = Fit();
        if (Shadow.A > 0f)
        {
            PaintLines(brush, size, isShadow: true);
        }

        PaintLines(brush, size, isShadow: false);
    }

    private void PaintLines(UiBrush brush, float size, bool isShadow)
    {
        var corner = Rect.Corner + (isShadow ? brush.ShadowOffset : Vector2.Zero);
        var height = block.Size.Y * size;
        var top = corner.Y + ((Rect.Extent.Y - height) * Alignment.Y) + height;
        var baseline = top - ((Typeface.LineHeight + Typeface.CapitalHeight) / 2f * size);
        foreach (var line in block.Lines)
        {
            var left = corner.X + ((Rect.Extent.X - (line.Width * size)) * Alignment.X);
            for (var index = line.Start; index < line.End; index++)
            {
                var glyph = block.Glyphs[index];
                var colour = isShadow ? Shadow : glyph.Letter.Colour ?? Colour with { A = 1f };
                var pen = new Vector2(left + ((glyph.Left - block.Glyphs[line.Start].Left) * size), baseline);
                brush.Glyph(Typeface.Of(glyph.Letter.Bold), glyph.Glyph, size, pen, colour with { A = colour.A * Colour.A });
            }

            baseline -= Typeface.LineHeight * size;
        }
    }

    /// <summary>Wraps the text at the largest size at which it fits, and returns that size.</summary>
    private float Fit()
    {
        var text = Block;
        var wanted = (Rect.Extent, FontSize, SmallestFontSize, Wraps);
        if (fittedFor != wanted)
        {
            fittedFor = wanted;
            fittedSize = FontSize;
            WrapAt(fittedSize);
            while (!text.FitsIn(Rect.Extent / fittedSize) && fittedSize - ShrinkStep >= SmallestFontSize)
            {
                fittedSize -= ShrinkStep;
                WrapAt(fittedSize);
            }
        }

        WrapAt(fittedSize);
        return fittedSize;
    }

    private void WrapAt(float size) => Block.Wrap(Wraps ? Rect.Extent.X / size : float.PositiveInfinity);

    private void Reset<T>(ref T setting, T value)
    {
        isSet &= EqualityComparer<T>.Default.Equals(setting, value);
        UiLayout.Change(ref setting, value);
    }
}
