/*
 * Builds the cliffs on both sides of a tile, with the plateau behind them. Raise walks along the
 * tile, asks Section for an outline at each column and has Face join it to the one before. On the
 * way it fills the plan's Walls with solid slabs and its Rim with points that TilePlan.Crown later
 * needs, so it must run before a biome is dressed. Section depends on column, side and seed alone,
 * while the shading and the rim points draw from the plan's Dice.
 */
using Norvik.Content.Models;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape;

/// <summary>The layered sandstone walls that close a tile on both sides. They have the same section at every tile's ends.</summary>
internal static class Cliffs
{
    private const int Columns = 50;
    private const float ColumnWidth = TileScenery.Length / Columns;
    private const float LowestTop = 8, HighestTop = 19, WallHeight = 40;
    private const float PlateauLevel = 5, PlateauStart = 130, PlateauReach = 520;

    private static readonly Colour Plateau = Colour.Lerp(Sand, DryGrass, 0.35f);
    private static readonly Vector3 Sunward = new Atmosphere().ToSun.Flat.Normalized;

    /// <summary>Each layer's top, how far behind the foot that lies, and its colour. A low cliff lacks the upper layers.</summary>
    private static readonly (float Top, float Setback, Colour Colour)[] Strata =
    [
        (2.4f, 3.6f, Colour.Lerp(Sand, Clay, 0.55f)),
        (5.8f, 4.4f, RedRock),
        (7, 4.5f, Colour.Lerp(Sand, Clay, 0.3f)),
        (11.5f, 6, Clay),
        (12.5f, 8.5f, Colour.Lerp(Sand, Clay, 0.2f)),
        (HighestTop + 2, 9.6f, RedRock),
    ];

    public static void Raise(TilePlan plan)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var behind = Section(0, side, plan.Seed);
            for (int column = 1; column <= Columns; column++)
            {
                var ahead = Section(column, side, plan.Seed);
                Face(plan, behind, ahead, side);
                plan.Walls.Add([.. Wall(behind, side), .. Wall(ahead, side)]);
                // The last two points before the plateau's are both at the cliff's full height, so
                // the rim point lies level with the top, 15 to 60 % of the way back between them.
                plan.Rim.Add(Vector3.Lerp(ahead[^3], ahead[^2], plan.Dice.Range(0.15f, 0.6f)));
                behind = ahead;
            }

            // The last outline is repeated a little further on, 5 cm lower and further out, so
            // that this strip tucks in behind the next tile's identical first outline.
            Face(plan, behind, Array.ConvertAll(behind, point => point + new Vector3(TileScenery.Overlap, -0.05f, side * 0.05f)), side);
            var middle = new Vector3(TileScenery.Overlap / 2, PlateauLevel, side * (PlateauStart + PlateauReach) / 2);
            // The extra metre lets the sheet reach half a metre past PlateauStart, under the end
            // of the faces.
            var size = new Vector2(TileScenery.Length + TileScenery.Overlap, PlateauReach - PlateauStart + 1);
            var land = plan.Chunks.At(Detail.Ground, new(0, middle.Z));
            land.Variation = 0;
            land.Polygon(Rings.Rectangle(middle, size), Plateau);
        }
    }

    private static void Face(TilePlan plan, Vector3[] behind, Vector3[] ahead, int side)
    {
        for (int row = 0; row + 1 < behind.Length; row++)
        {
            Vector3 a = behind[row], b = behind[row + 1], c = ahead[row + 1], d = ahead[row];
            Triangle(a, b, c, row);
            Triangle(a, c, d, row);
        }

        // On the negative side z is mirrored, which would turn the faces over, so two corners swap
        // to keep the normals pointing up and towards the track.
        void Triangle(Vector3 a, Vector3 b, Vector3 c, int row)
        {
            (b, c) = side > 0 ? (b, c) : (c, b);
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            var rock = row < Strata.Length ? Strata[row].Colour : Clay;
            // Nearly flat faces above the lowest layer become plateau ground, so ledges and
            // cut-off layers look overgrown. Behind the brink a gentler limit of 0.75 lets the
            // long slope count as well.
            var colour = row > 0 && normal.Y > (row < Strata.Length ? 0.93f : 0.75f) ? Plateau : rock.Shaded(plan.Dice.Range(0.95f, 1.05f));

            // Light that the plain throws back keeps the faces that look away from the sun from going dark.
            float bounce = row < Strata.Length ? 1.07f - 0.2f * Vector3.Dot(normal.Flat, Sunward) : 1;
            plan.Chunks.At(Detail.Land, new(a.X, a.Z)).Triangle(a, b, c, colour.Shaded(bounce));
        }
    }

    /// <summary>The cliff's outline at one column, from its foot over the brink down to the plateau.</summary>
    private static Vector3[] Section(int column, int side, int seed)
    {
        float x = column * ColumnWidth - TileScenery.HalfLength;
        // Runs from 0 at the tile's ends to 1 from 30 m inwards, so the noise fades to a fixed
        // 0.45 where tiles meet.
        float own = Scalar.SmoothStep(TileScenery.HalfLength, TileScenery.HalfLength - 30, MathF.Abs(x));
        // Ranges from Edge, 58, to 77: 62 plus 0 to 11 from the field and up to 4 either way from
        // the stray. The foot thus never enters the open ground.
        float foot = TilePlan.Edge + 4 + 11 * Field(43, 1) + 8 * Stray(0);
        float top = float.Lerp(LowestTop, HighestTop, Scalar.SmoothStep(0.3f, 0.7f, Field(37, 2))) + 2.4f * Stray(20);
        var section = new Vector3[Strata.Length + 3];
        section[0] = new(x, -0.05f, side * foot);
        for (int i = 0; i < Strata.Length; i++)
        {
            // Layers above the top are pressed down to it. With a top of 9, the layers at 11.5,
            // 12.5 and 21 all end at 9 and the last two become flat.
            float y = MathF.Min(top, Strata[i].Top + Stray(i + 1) * (i == 0 ? 1.6f : 0.5f));
            section[i + 1] = new(x, y, side * (foot + Strata[i].Setback + 0.8f * Stray(i + 10) + (i > 2 ? 3 * (Stray(21) + 0.5f) : 0)));
        }

        section[^2] = new(x, top, side * (foot + 26));
        section[^1] = new(x, PlateauLevel, side * PlateauStart);
        return section;

        float Field(float size, int field) => float.Lerp(0.45f, Noise.At(new(x, side * 100), size, seed + field), own);

        // Gives -0.5 to 0.5. The first and last columns share one hash without the seed, so
        // neighbouring tiles meet. Each use needs a row number of its own, or two measures would
        // vary together.
        float Stray(int row) => Noise.Hash(column % Columns, side * (row + 1), column % Columns == 0 ? 0 : seed) - 0.5f;
    }

    private static Vector3[] Wall(Vector3[] section, int side)
    {
        var front = section[0] + new Vector3(0, 0, side * 0.5f);
        var back = new Vector3(0, 0, side * 10);
        var up = new Vector3(0, WallHeight, 0);
        return [front, front + up, front + back, front + back + up];
    }
}
