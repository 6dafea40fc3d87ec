/*
 * Lays the tile's level ground twice: a fine sheet for close by and a coarse one for the far
 * meshes. Lay moves from column to column, joining each row of points to the last through Cell,
 * which colours the faces by way of TilePlan.Soil. It runs first in TilePlan.Of and draws from the
 * shared Dice, so another number of rows or columns also changes the cliffs and scenery that
 * follow.
 */
using Norvik.Content.Models;

namespace Norvik.Content.Landscape;

/// <summary>The level ground: irregular triangles, finest along the track, each in the colour of its soil.</summary>
internal static class GroundSheet
{
    private const int Columns = 100;
    private const float ColumnWidth = TileScenery.Length / Columns;

    /// <summary>How far the overlap's far edge dips under the next tile.</summary>
    private const float Dip = 0.02f;

    /// <summary>
    /// Distances from the track's middle, mirrored for the other side. The last must stay beyond
    /// the cliffs' furthest foot, 77 m, even after its stray of up to 2.65 m.
    /// </summary>
    private static readonly float[] Rows = [2.6f, 4.6f, 6.8f, 9.2f, 11.8f, 14.6f, 17.6f, 21, 25, 29.5f, 35, 42, 51, 63, 82];

    public static void Lay(TilePlan plan)
    {
        float[] rows = [.. Rows.Reverse().Select(z => -z), .. Rows];
        var behind = Column(0, rows, plan.Dice);
        for (int column = 1; column <= Columns + 1; column++)
        {
            var ahead = column <= Columns
                ? Column(column, rows, plan.Dice)
                : Array.ConvertAll(behind, point => point + new Vector3(TileScenery.Overlap, -Dip, 0));
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                // The ballast covers the middle row.
                if (row != Rows.Length - 1)
                {
                    Cell(plan, behind[row], behind[row + 1], ahead[row + 1], ahead[row]);
                }
            }

            behind = ahead;
        }

        LayCoarse(plan);
    }

    /// <summary>The ground as seen from afar. Its cells reach under their neighbours, whose finer edges are ragged.</summary>
    private static void LayCoarse(TilePlan plan)
    {
        const float Step = 12.5f, Margin = 7;
        ReadOnlySpan<float> rows = [-82, -55, -30, -15, 0, 15, 30, 55, 82];
        for (int column = 0; column * Step < TileScenery.Length; column++)
        {
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                var middle = new Vector2((column + 0.5f) * Step - TileScenery.HalfLength, (rows[row] + rows[row + 1]) / 2);
                var size = new Vector2(Step + Margin, rows[row + 1] - rows[row] + Margin);
                // Gives four depths from 0.1 to 0.4 m, so overlapping neighbours, diagonal ones
                // included, never share a height and flicker.
                float level = -0.1f * (1 + column % 2 + 2 * (row % 2));
                plan.Chunks.FarAt(Detail.Ground, middle).Polygon(
                    Rings.Rectangle(new(middle.X, level, middle.Y), size), plan.SoilAt(middle));
            }
        }
    }

    private static void Cell(TilePlan plan, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Cuts the cell along its shorter diagonal to avoid slivers. Moving the corners round by
        // one keeps their turning sense.
        if (Vector3.DistanceSquared(a, c) > Vector3.DistanceSquared(b, d))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        plan.Soil(a, b, c, Detail.Ground);
        plan.Soil(a, c, d, Detail.Ground);
    }

    private static Vector3[] Column(int column, float[] rows, Dice dice) => Array.ConvertAll(rows, z =>
    {
        // Points at the tile's ends stay put so that neighbours meet, and those of the innermost
        // rows so that the ballast's edge is straight.
        bool pinned = column is 0 or Columns || MathF.Abs(z) == Rows[0];
        var stray = pinned ? default : dice.InUnitCircle() * new Vector2(ColumnWidth * 0.4f, 0.6f + MathF.Abs(z) * 0.025f);
        return new Vector3(column * ColumnWidth - TileScenery.HalfLength + stray.X, 0, z + stray.Y);
    });
}
