namespace Norvik.Content.Landscape;

/// <summary>The level ground: irregular triangles, finest along the track, each in the colour of its soil.</summary>
internal static class GroundSheet
{
    private const int Columns = 100;
    private const float ColumnWidth = TileScenery.Length / Columns;

    /// <summary>How far the overlap's far edge dips under the next tile.</summary>
    private const float Dip = 0.02f;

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
    }

    private static void Cell(TilePlan plan, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Vector3.DistanceSquared(a, c) > Vector3.DistanceSquared(b, d))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        plan.Soil(a, b, c);
        plan.Soil(a, c, d);
    }

    private static Vector3[] Column(int column, float[] rows, Dice dice) => Array.ConvertAll(rows, z =>
    {
        bool pinned = column is 0 or Columns || MathF.Abs(z) == Rows[0];
        var stray = pinned ? default : dice.InUnitCircle() * new Vector2(ColumnWidth * 0.4f, 0.6f + MathF.Abs(z) * 0.025f);
        return new Vector3(column * ColumnWidth - TileScenery.HalfLength + stray.X, 0, z + stray.Y);
    });
}
