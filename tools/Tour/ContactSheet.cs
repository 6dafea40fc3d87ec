/*
 * Joins pictures into one sheet, row by row from the top left, by averaging square blocks of
 * pixels. The first picture sets the size for all, and the list must not be empty.
 */
using Ventra.Rendering;

namespace Norvik.Tools.Tour;

/// <summary>Lays pictures of one size out in rows, shrunk by a whole factor until they fit a width that can be looked at.</summary>
internal static class ContactSheet
{
    private const int WidestSheet = 2560;
    private const int Gap = 2;

    public static Texture Of(IReadOnlyList<Texture> pictures, int columns)
    {
        columns = Math.Min(columns, pictures.Count);
        int rows = (pictures.Count + columns - 1) / columns;
        // Rounds up, and leaves the gaps out of account: four pictures 1920 wide make 7680, so
        // shrink is 3, each becomes 640 wide and the sheet 2566.
        int shrink = (pictures[0].Width * columns + WidestSheet - 1) / WidestSheet;
        var (width, height) = (pictures[0].Width / shrink, pictures[0].Height / shrink);
        var sheet = new Texture(columns * (width + Gap) - Gap, rows * (height + Gap) - Gap);
        for (int i = 0; i < pictures.Count; i++)
        {
            var (left, top) = (i % columns * (width + Gap), i / columns * (height + Gap));
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                    sheet[left + x, top + y] = Average(pictures[i], x * shrink, y * shrink, shrink);
            }
        }

        return sheet;
    }

    private static Colour Average(Texture picture, int left, int top, int side)
    {
        var mean = Colour.Black;
        // A running mean: the first pixel has weight 1 and replaces the black, the second 1/2, the
        // third 1/3, so all count alike.
        for (int i = 0; i < side * side; i++)
            mean = Colour.Lerp(mean, picture[left + i % side, top + i / side], 1f / (i + 1));
        return mean;
    }
}
