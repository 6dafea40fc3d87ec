/*
 * Draws the detail of brick buildings into a mesh: corner stones, odd bricks, roof boards,
 * windows, gates and lettered signs. Brickwork has Structure make the solid block, then turns the
 * builder to each of the four sides and lets Dress lay thin patches there. The other public
 * methods only draw and add no collider. Each using scope shifts the builder's frame until it
 * ends, so the drawing code can treat the wall's face as z = 0.
 */
using Norvik.Content.Models;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Pieces;

/// <summary>Walls and what is set into them. It all lies nearly flat, to keep out of a climber's way. At a yaw of 0 it faces -z.</summary>
public static class Masonry
{
    /// <summary>
    /// Relief holds patches just in front of the face, so that they do not flicker against it.
    /// </summary>
    private const float Relief = 0.015f, Course = 0.3f, BrickLength = 0.62f;

    // Three columns by five rows, an octal digit to a row.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['D'] = "65556",
        ['E'] = "74647",
        ['G'] = "74557",
        ['H'] = "55755",
        ['I'] = "72227",
        ['L'] = "44447",
        ['N'] = "75555",
        ['O'] = "75557",
        ['P'] = "75744",
        ['R'] = "65655",
        ['S'] = "74717",
        ['T'] = "72222",
        ['A'] = "25755",
    };

    /// <summary>
    /// A solid block of brick with a flat roof, dressed stone at its corners and, where it stands on the ground, a plinth.
    /// </summary>
    public static Structure Brickwork(this Structure site, Vector3 min, Vector3 max, Colour brick, Colour? deck = null)
    {
        var (m, size, middle) = (site.Shape, max - min, (min + max) / 2);
        site.Solid(min, max, brick);
        for (int side = 0; side < 4; side++)
        {
            // Even sides run along x and odd ones along z. For a block 8 by 5, side 0 is 8 wide
            // and lies 2.5 from the middle, while side 1 is 5 wide and lies 4 from it.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using var turned = m.At(middle with { Y = min.Y }, new(0, 90 * side, 0));
            using var face = m.At(new(0, 0, -depth / 2));
            // The plinth depends on an exact 0, so a block raised even slightly gets none.
            Dress(m, width, size.Y, brick, onGround: min.Y == 0);
        }

        // Rounding down makes boards at least 0.7 wide: a roof 5 across gets 7 of about 0.71. One
        // narrower than 0.7 gets none.
        int boards = (int)(size.X / 0.7f);
        for (int i = 0; i < boards; i++)
        {
            float from = min.X + size.X * i / boards + 0.02f, to = min.X + size.X * (i + 1) / boards - 0.02f, y = max.Y + 0.002f;
            var colour = (deck ?? OldWood).Shaded(1 + m.Stray(0.09f));
            m.Quad(new(from, y, min.Z), new(from, y, max.Z), new(to, y, max.Z), new(to, y, min.Z), colour);
        }

        return site;
    }

    /// <summary>A round-headed window with glazing bars, given by the middle of its sill.</summary>
    public static MeshBuilder ArchedWindow(this MeshBuilder m, Vector3 sill, float width = 1, float height = 1.6f, float yaw = 0)
    {
        using var _ = m.At(sill, new(0, yaw, 0));
        // The surround starts 0.1 below the sill and shows 0.13 at the sides and top. Surround,
        // glass and bars grow in depth, 0.07, 0.09 and 0.11, so each stands out from the last.
        m.Prism(new(0, -0.1f, 0), Arch(width + 0.26f, height + 0.23f), 0.07f, Cream.Shaded(0.9f));
        m.Prism(default, Arch(width, height), 0.09f, Colour.Lerp(Iron, Blue, m.Dice.Range(0.1f, 0.5f)));
        return m.Box(new(0, height / 2, 0), new(0.05f, height, 0.11f), Cream)
            .Box(new(0, height * 0.58f, 0), new(width, 0.05f, 0.11f), Cream);
    }

    /// <summary>A pair of braced doors under an arch, given by the middle of its threshold.</summary>
    public static MeshBuilder Gate(this MeshBuilder m, Vector3 threshold, float width, float height, Colour paint, float yaw = 0)
    {
        using var _ = m.At(threshold, new(0, yaw, 0));
        // The 0.3 must match the rise in Arch, so that the upper rail sits where the curve begins.
        // A gate 3 wide and 4 high has it at 3.1.
        float spring = height - width * 0.3f, leaf = width / 2 - 0.1f;
        m.Prism(default, Arch(width + 0.44f, height + 0.22f), 0.08f, Cream.Shaded(0.85f)).Prism(default, Arch(width, height), 0.1f, paint);
        return m.Box(new(0, height / 2, 0), new(0.05f, height, 0.12f), Iron).MirrorX(() => m
            .Box(new(width / 4, 0.25f, 0), new(leaf, 0.14f, 0.14f), paint.Shaded(0.75f))
            .Box(new(width / 4, spring, 0), new(leaf, 0.14f, 0.14f), paint.Shaded(0.75f))
            .Beam(new(0.1f, 0.3f, 0), new(leaf, spring, 0), 0.13f, paint.Shaded(0.75f)));
    }

    /// <summary>A board with a word in capitals.</summary>
    public static MeshBuilder Signboard(this MeshBuilder m, Vector3 centre, string word, float letterHeight, Colour board)
    {
        // A letter takes three dots and a gap of one, with no gap after the last: five letters at
        // a height of 0.5 give dots of 0.1 and a width of 1.9.
        float dot = letterHeight / 5, width = (4 * word.Length - 1) * dot;
        using var _ = m.At(centre);
        m.Box(default, new(width + 3.6f * dot, letterHeight + 2.6f * dot, 0.1f), Cream);
        m.Box(default, new(width + 3 * dot, letterHeight + 2 * dot, 0.13f), board);
        using var face = m.At(new(-width / 2, letterHeight / 2, -0.07f));
        // One loop covers letters, rows and columns: cell 20 is letter 1, row 1, column 2.
        for (int cell = 0; cell < word.Length * 15; cell++)
        {
            int letter = cell / 15, row = cell % 15 / 3, column = cell % 3;
            // The mask runs 4, 2, 1 from left to right, so the digit 6 fills the left and middle
            // dots. A character missing from Letters throws here.
            if (((Letters[word[letter]][row] - '0') & (4 >> column)) != 0)
                Patch(m, (4 * letter + column) * dot, -(row + 1) * dot, dot, dot, Cream);
        }

        return m;
    }

    private static void Dress(MeshBuilder m, float width, float height, Colour brick, bool onGround)
    {
        int courses = (int)(height / Course);
        // The top course is left out to make room for the cap. A wall 3.2 high has 10 courses and
        // draws 9, ending at 2.67, below the cap's lower edge at 2.89.
        for (int course = 0; course < courses - 1; course++)
        {
            float y = course * Course, quoin = course % 2 == 0 ? 0.5f : 0.3f;
            Patch(m, -width / 2, y, quoin, Course - 0.03f, PaleRock);
            Patch(m, width / 2 - quoin, y, quoin, Course - 0.03f, PaleRock);
            // Stops a full brick short of the right corner stone, so no patch overlaps it.
            for (float x = quoin - width / 2 + 0.04f; x < width / 2 - quoin - BrickLength; x += BrickLength)
            {
                if (m.Dice.Chance(0.16f))
                    Patch(m, x, y, BrickLength - 0.05f, Course - 0.05f, brick.Shaded(m.Dice.Chance(0.5f) ? 0.86f : 1.12f));
            }
        }

        m.Box(new(0, height - 0.16f, 0), new(width + 0.07f, 0.3f, 0.08f), PaleRock);
        // Reaches from 0.25 below the ground to 0.65 above it, and at 0.03 out it covers the
        // patches behind it.
        if (onGround)
            m.Box(new(0, 0.2f, 0), new(width + 0.05f, 0.9f, 0.06f), Rock);
    }

    private static void Patch(MeshBuilder m, float x, float y, float width, float height, Colour colour) => m.Quad(
        new(x, y, -Relief), new(x, y + height, -Relief), new(x + width, y + height, -Relief), new(x + width, y, -Relief), colour);

    private static Vector2[] Arch(float width, float height)
    {
        // At 1 wide and 1.6 high the uprights end at 1.3 and the flat crown runs from -0.14 to
        // 0.14. The height must exceed the rise, or the uprights would end below the base.
        float half = width / 2, rise = width * 0.3f;
        return
        [
            new(-half, 0), new(-half, height - rise), new(-0.75f * half, height - 0.35f * rise), new(-0.28f * half, height),
            new(0.28f * half, height), new(0.75f * half, height - 0.35f * rise), new(half, height - rise), new(half, 0),
        ];
    }
}
