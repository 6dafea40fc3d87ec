namespace Ventra.UI;

/// <summary>
/// Turns boxes, sprites and glyphs, given in a rectangle's own units, into triangles on a sheet of pixels: the screen, or a panel in
/// the world. Edges are put on whole pixels, so whatever is neither turned nor scaled is copied from the atlas pixel for pixel.
/// </summary>
internal sealed class UiBrush(UiAtlas atlas, List<UiVertex> vertices)
{
    /// <summary>Glyphs are drawn for this many positions within a pixel, which keeps letter spacing even.</summary>
    private const float GlyphPhases = 3f;

    private const float ShadowDrop = 1.4f;
    private const float AlignmentTolerance = 0.001f;

    private float density;
    private Matrix4x4 sheetToOutput;
    private Matrix3x2 pixelsToSheet;
    private Vector2 origin;
    private Wash wash;
    private ClipBox clip;
    private (FillShape Shape, float Share, Vector2 Corner, Vector2 Size) revealed;
    private (Vector4 Bottom, Vector4 Top, float Y, float Height) ink;

    /// <summary>Where a shadow lies from what casts it: a whole number of pixels down.</summary>
    public Vector2 ShadowOffset => new(0f, -MathF.Max(1f, MathF.Round(ShadowDrop * density)) / density);

    public void BeginSheet(float pixelsPerUnit, in Matrix4x4 toOutput)
    {
        density = pixelsPerUnit;
        sheetToOutput = toOutput;
    }

    public void BeginVisual(in Matrix3x2 toSheet, Wash visualWash, ClipBox clipBox)
    {
        pixelsToSheet = Matrix3x2.CreateScale(1f / density) * toSheet;
        var skew = new Vector4(pixelsToSheet.M11 - 1f, pixelsToSheet.M12, pixelsToSheet.M21, pixelsToSheet.M22 - 1f);
        var aligned = skew.Length() < AlignmentTolerance;
        origin = aligned ? toSheet.Translation : Vector2.Zero;
        pixelsToSheet = aligned ? Matrix3x2.Identity : pixelsToSheet;
        wash = visualWash;
        clip = clipBox;
        revealed.Share = 1f;
    }

    /// <summary>Of what this visual draws from now on, only a share of the given area shows.</summary>
    public void Reveal(FillShape shape, float share, Vector2 corner, Vector2 size) =>
        revealed = (shape, share, ToPixels(corner), size * density);

    public void Box(Vector2 corner, Vector2 size, BoxStyle style, Colour colour, Colour shade)
    {
        var min = Vector2.Round(ToPixels(corner));

        // Rounding both edges of a thin line that lies between pixels would make it vanish or double.
        var extent = Vector2.Round(size * density);
        var max = Vector2.Round(ToPixels(corner + size));
        max = new Vector2(extent.X == 1f ? min.X + 1f : max.X, extent.Y == 1f ? min.Y + 1f : max.Y);
        var half = MathF.Floor(MathF.Min(max.X - min.X, max.Y - min.Y) / 2f);
        if (max.X > min.X && max.Y > min.Y && Dip(colour, shade, min.Y, max.Y))
        {
            var radius = MathF.Min(MathF.Round(style.Radius * density), half);
            style = new BoxStyle(radius, WholePixels(style.Line), WholePixels(style.Halo));
            var halo = new Vector2(style.Halo);
            Slices(min - halo, max + halo, atlas.Find(style), style.SliceSize, style.SliceSize, style.IsSolid);
        }
    }

    public void Sprite(Sprite sprite, Vector2 corner, Vector2 size, Colour colour, Colour shade)
    {
        var min = Vector2.Round(ToPixels(corner));
        var max = min + Vector2.Round(size * density);
        if (!(max.X > min.X && max.Y > min.Y) || !Dip(colour, shade, min.Y, max.Y))
        {
            return;
        }

        var wanted = sprite.Border > 0f ? sprite.Size : max - min;
        var made = Vector2.Min(Vector2.Min(wanted, sprite.FinestSize), new Vector2(UiAtlas.LargestPicture));
        var patch = atlas.Find(sprite, (int)made.X, (int)made.Y);
        if (sprite.Border > 0f)
        {
            Slices(min, max, patch, WholePixels(sprite.Border), sprite.Border, withMiddle: true);
            return;
        }

        // Stretching would blend the edge with the empty gap beside it in the atlas.
        var inset = new Vector2(made == wanted ? 0f : 0.5f);
        Quad(min, max, patch.Corner + inset, patch.Corner + patch.Size - inset);
    }

    public void Glyph(Typeface face, int glyph, float fontSize, Vector2 pen, Colour colour)
    {
        var at = ToPixels(pen);
        var x = MathF.Round(at.X * GlyphPhases);
        var whole = MathF.Floor(x / GlyphPhases);
        var patch = atlas.Find(face, glyph, fontSize * density, (x - (whole * GlyphPhases)) / GlyphPhases);
        var min = new Vector2(whole, MathF.Round(at.Y)) + patch.Bearing;
        if (Dip(colour, Colour.White, min.Y, min.Y + 1f))
        {
            Quad(min, min + patch.Size, patch.Corner, patch.Corner + patch.Size);
        }
    }

    private Vector2 ToPixels(Vector2 point) => origin + (point * density);

    private float WholePixels(float length) => length > 0f ? MathF.Max(1f, MathF.Round(length * density)) : 0f;

    /// <summary>Takes up a colour; false when it would leave no mark.</summary>
    private bool Dip(Colour colour, Colour shade, float bottom, float top)
    {
        var tint = wash.Apply(Texels.Premultiply(colour));
        ink = (tint * Texels.Premultiply(shade), tint, bottom, top - bottom);
        return tint.W > 0f;
    }

    private void Slices(Vector2 min, Vector2 max, Patch patch, float rim, float texelRim, bool withMiddle)
    {
        var reach = Vector2.Min(new Vector2(rim), (max - min) / 2f);
        ReadOnlySpan<Vector2> cuts = [min, min + reach, max - reach, max];
        var (texelReach, texelEnd) = (new Vector2(texelRim), patch.Corner + patch.Size);
        ReadOnlySpan<Vector2> texels = [patch.Corner, patch.Corner + texelReach, texelEnd - texelReach, texelEnd];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (withMiddle || row != 1 || column != 1)
                {
                    // Keeps a stretched slice from blending with the corners beside it.
                    var inset = new Vector2(column == 1 ? 0.5f : 0f, row == 1 ? 0.5f : 0f);
                    Quad(
                        new Vector2(cuts[column].X, cuts[row].Y),
                        new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
                        new Vector2(texels[column].X, texels[2 - row].Y) + inset,
                        new Vector2(texels[column + 1].X, texels[3 - row].Y) - inset);
                }
            }
        }
    }

    private void Quad(Vector2 min, Vector2 max, Vector2 texelTopLeft, Vector2 texelBottomRight)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var bottom = Vector4.Lerp(ink.Bottom, ink.Top, (min.Y - ink.Y) / ink.Height);
        var top = Vector4.Lerp(ink.Bottom, ink.Top, (max.Y - ink.Y) / ink.Height);
        ReadOnlySpan<PolygonCorner> quad =
        [
            new(min, new Vector2(texelTopLeft.X, texelBottomRight.Y), bottom),
            new(new Vector2(max.X, min.Y), texelBottomRight, bottom),
            new(max, new Vector2(texelBottomRight.X, texelTopLeft.Y), top),
            new(new Vector2(min.X, max.Y), texelTopLeft, top),
        ];
        if (revealed.Share >= 1f)
        {
            Emit(quad, default, []);
        }
        else
        {
            EmitRevealed(quad);
        }
    }

    private void EmitRevealed(ReadOnlySpan<PolygonCorner> quad)
    {
        var (shape, share, corner, size) = revealed;
        if (shape != FillShape.Radial)
        {
            Emit(quad, corner + (size * share), [shape == FillShape.FromLeft ? -Vector2.UnitX : -Vector2.UnitY]);
            return;
        }

        // More than half a turn isn't convex, so it is drawn as the right half and the rest.
        var centre = corner + (size / 2f);
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        if (share > 0.5f)
        {
            Emit(quad, centre, [Vector2.UnitX]);
        }

        Emit(quad, centre, [share > 0.5f ? -Vector2.UnitX : Vector2.UnitX, new Vector2(-cos, sin)]);
    }

    private void Emit(ReadOnlySpan<PolygonCorner> quad, Vector2 cutOrigin, ReadOnlySpan<Vector2> cutNormals)
    {
        Span<PolygonCorner> corners = stackalloc PolygonCorner[PolygonCutter.MostCorners];
        quad.CopyTo(corners);
        var count = quad.Length;
        foreach (var normal in cutNormals)
        {
            count = PolygonCutter.Cut(corners, count, cutOrigin, normal);
        }

        foreach (ref var corner in corners[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, pixelsToSheet) };
        }

        count = clip.Cut(corners, count);
        for (var index = 2; index < count; index++)
        {
            Add(corners[0]);
            Add(corners[index - 1]);
            Add(corners[index]);
        }
    }

    private void Add(in PolygonCorner corner) => vertices.Add(
        new UiVertex(Vector3.Transform(new Vector3(corner.Position, 0f), sheetToOutput), corner.Texel, Texels.Pack(corner.Colour)));
}
