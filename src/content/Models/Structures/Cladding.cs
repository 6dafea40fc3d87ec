using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Structures;

/// <summary>The surfaces and posts that give each finish its look. They stand in the x-y plane and look the same from both sides.</summary>
internal static class Cladding
{
    /// <summary>The height of a board or of a layer of stones.</summary>
    public const float Course = 0.35f;

    private const float Joint = 0.025f;
    private const float StoneLength = 0.62f;

    public static readonly Colour Mortar = Colour.Hex(0x6F665E);
    public static readonly Colour Plating = Colour.Hex(0x8796A1);
    public static readonly Colour Paintwork = Colour.Hex(0x35827C);

    /// <summary>The colour of frames, beams and copings.</summary>
    public static Colour Trim(this Finish finish) => finish switch
    {
        Finish.Wood => Timber.Shaded(0.85f),
        Finish.Stone => Colour.Hex(0xD2C6B0),
        _ => Steel.Shaded(0.85f),
    };

    /// <summary>The colour of one board, stone or plate, which differs a little from the last.</summary>
    public static Colour Shade(this MeshBuilder m, Finish finish) => finish switch
    {
        Finish.Wood => Colour.Lerp(Plank, m.Dice.Pick(CutWood, Timber, Plank), m.Dice.Range(0.1f, 0.4f)),
        Finish.Stone => Colour.Lerp(PaleRock, m.Dice.Pick(Rock, Rock, Sand, Concrete), m.Dice.Range(0.1f, 0.8f)),
        _ => Plating.Shaded(1 + m.Stray(0.07f)),
    };

    /// <summary>Fills a rectangle of wall.</summary>
    public static void Clad(this MeshBuilder m, Finish finish, float left, float right, float bottom, float top)
    {
        if (finish == Finish.Metal)
        {
            Plates(m, left, right, bottom, top);
            return;
        }

        bool wood = finish == Finish.Wood;
        m.Span(left, right, bottom, top, wood ? 0.06f : 0.17f, wood ? Bark : Mortar);
        for (int course = (int)(bottom / Course + Joint); course * Course < top - Joint; course++)
        {
            var (low, high) = (MathF.Max(bottom, course * Course) + Joint / 2, MathF.Min(top, (course + 1) * Course) - Joint / 2);
            if (wood)
                m.Span(left, right, low, high, m.Dice.Range(0.1f, 0.13f), m.Shade(finish));
            else
                Stones(m, left, right, low, high, course);
        }
    }

    /// <summary>
    /// Neighbouring parts each bring a post to the corner that they share. So that the two do not flicker, a post looks exactly the
    /// same from all four sides, and every finish and height has its own thickness.
    /// </summary>
    public static void Post(this MeshBuilder m, Finish finish, float x, float height, float slimming = 0)
    {
        float variation = m.Variation;
        float side = (finish == Finish.Wood ? 0.24f : finish == Finish.Stone ? 0.36f : 0.2f) - slimming;
        height -= 0.002f * (int)finish;
        m.Variation = 0;
        m.Box(new(x, height / 2, 0), new(side, height, side), finish.Trim());
        for (float y = Course / 2; y < height - 0.1f; y += finish == Finish.Stone ? 2 * Course : height - Course - 0.05f)
        {
            var (band, colour) = finish == Finish.Stone ? (Course, Concrete) : (0.1f, finish == Finish.Wood ? Iron : Accent);
            m.Box(new(x, y, 0), new(side + 0.035f, band, side + 0.035f), colour);
        }

        m.Variation = variation;
    }

    /// <summary>A box between two x and two y, centred on z = 0.</summary>
    public static void Span(this MeshBuilder m, float left, float right, float bottom, float top, float depth, Colour colour) =>
        m.Box(new((left + right) / 2, (bottom + top) / 2, 0), new(right - left, top - bottom, depth), colour);

    private static void Stones(MeshBuilder m, float left, float right, float low, float high, int course)
    {
        float length = StoneLength * (course % 2 == 0 ? 1 : 0.6f);
        for (float x = left; x < right; length = StoneLength + m.Stray(0.14f))
        {
            float end = right - (x + length) < 0.2f ? right : x + length;
            m.Span(x + Joint / 2, end - Joint / 2, low, high, m.Dice.Range(0.21f, 0.27f), m.Shade(Finish.Stone));
            x = end;
        }
    }

    /// <summary>Painted, riveted plate up to the window sill, and ribbed sheet above.</summary>
    private static void Plates(MeshBuilder m, float left, float right, float bottom, float top)
    {
        const float Waist = 3 * Course, RibPitch = 0.25f;
        if (bottom < Waist - Joint)
        {
            m.Span(left, right, bottom, Waist, 0.11f, Paintwork);
            m.Span(left, right, Waist - 0.14f, Waist - 0.05f, 0.12f, Cream);
            m.Span(left, right, 0, 0.12f, 0.15f, Finish.Metal.Trim());
            for (float x = left + RibPitch; x < right - 0.1f; x += RibPitch)
            {
                m.Box(new(x, 0.22f, 0), new(0.045f, 0.045f, 0.14f), PaleSteel, new(0, 0, 45));
                m.Box(new(x, Waist - 0.24f, 0), new(0.045f, 0.045f, 0.14f), PaleSteel, new(0, 0, 45));
            }
        }

        bottom = MathF.Max(bottom, Waist);
        if (top < bottom + Joint)
            return;

        m.Span(left, right, bottom, top, 0.06f, m.Shade(Finish.Metal).Shaded(0.88f));
        for (float x = left + RibPitch / 2; x < right; x += RibPitch)
            m.Span(x - 0.05f, x + 0.05f, bottom, top, 0.11f, m.Shade(Finish.Metal).Shaded(1.1f));
    }
}
