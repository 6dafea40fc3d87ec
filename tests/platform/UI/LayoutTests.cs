/*
 * Builds small widget trees under a fresh root, steps the host so that layout runs, and compares
 * screen rectangles with sums worked out by hand. Positions are measured from the bottom left with
 * y upwards, in pixels after scaling. Sizes and offsets given to widgets are in layout units,
 * which equal pixels in a 1280 by 720 window. The last test needs no host, since it only parses
 * tagged text into letters.
 */
using Norvik.Content.Screens;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Tests.Platform.UI;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is 0.8
    /// against 1.07, so 0.8, which puts the box's lower left corner at (928, 720).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_corner_widget_keeps_its_corner_and_scales_after_the_window_was_minimised(int width, int height, float scale)
    {
        using var host = HeadlessHost.Start();
        var box = NewRoot().Group().At(Anchor.TopRight, 20, 10).Sized(100, 50);
        // A minimised window has no size, and a layout pass at zero must not spoil the one that
        // follows.
        Display.Size = Vector2.Zero;
        host.Step();

        Display.Size = new(width, height);
        host.Step();

        AssertArea(new(width - 120 * scale, height - 60 * scale), new Vector2(100, 50) * scale, box);
    }

    [Fact]
    public void A_row_shares_out_its_spare_width_and_follows_hiding_and_reordering()
    {
        using var host = HeadlessHost.Start();
        var row = NewRoot().Group().At(Anchor.BottomLeft).Sized(400, 60).AsRow(10, padding: 5);
        var (first, growing, last) = (row.Group().Sized(50, 20), row.Group().Tall(40).Growing(), row.Group().Sized(30));
        host.Step();
        // Of 400, padding takes 10, the fixed widgets 80 and two gaps 20, which leaves 290. The
        // growing one starts at 5 + 50 + 10 = 65 and is centred in height at (60 - 40) / 2 = 10.
        AssertArea(new(65, 10), new(290, 40), growing);

        first.Hidden();
        host.Step();
        // The hidden widget gives up its gap as well as its width: 390 - 30 - 10 = 350.
        AssertArea(new(5, 10), new(350, 40), growing);

        last.Transform.SiblingIndex = 0;
        host.Step();
        AssertArea(new(5, 15), new(30, 30), last);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_its_column_grows_with_it()
    {
        using var host = HeadlessHost.Start();
        var column = NewRoot().Column().At(Anchor.BottomLeft).Wide(170);
        var grid = column.Grid(50, 40, spacing: 10);
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Group()).ToArray();
        host.Step();

        // Three cells and two gaps fill 170 exactly, so seven cells need three rows: 3 * 40 + 2 *
        // 10 = 140. Cell 4 is the middle one of the middle row, hence (60, 50).
        AssertArea(new(0, 0), new(170, 140), column);
        AssertArea(new(60, 50), new(50, 40), cells[4]);
    }

    [Fact]
    public void A_widget_moved_to_another_parent_stays_in_place_and_can_be_put_back()
    {
        using var host = HeadlessHost.Start();
        Display.Size = new(2560, 1440);
        var root = NewRoot();
        var cell = root.Group().At(Anchor.BottomLeft, 100, 100).Sized(80);
        var icon = cell.Group().At(Anchor.TopLeft, 5, 5).Sized(20);
        host.Step();
        var (home, offset) = (icon.ScreenBounds, icon.Offset);

        icon.Transform.SetParent(root.Transform);
        icon.Offset += new Vector2(10, 0);
        host.Step();
        // This window has scale 2, so the 10 units added to the offset move the icon by 20 pixels.
        AssertArea(home.Min + new Vector2(20, 0), home.Size, icon);

        icon.Transform.SetParent(cell.Transform);
        icon.Offset = offset;
        host.Step();
        AssertArea(home.Min, home.Size, icon);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_says_when_it_still_does_not_fit()
    {
        using var host = HeadlessHost.Start();
        var root = NewRoot();
        var line = root.Text("Feed the engine", 20);
        var paragraph = root.Paragraph(line.Text, 20);
        host.Step();
        var natural = line.Rect.Bounds.Size;

        // One unit too narrow forces a second line and so twice the height, while the single line
        // has to shrink to 0.8 of its width.
        paragraph.Wide(natural.X - 1);
        line.Wide(natural.X * 0.8f);
        host.Step();
        Assert.Equal(natural.Y * 2, paragraph.Rect.Bounds.Size.Y);
        Assert.False(line.Overflows);

        // Read without a step in between, so the answer must already reflect the new width.
        Assert.True(line.Wide(natural.X * 0.7f).Overflows);
    }

    /// <summary>
    /// Stray closing tags vanish, a closed inner colour gives way to the outer one, and a tag
    /// without a valid value stays visible as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "abc", "-B-")]
    [InlineData("<color=red>a<color=#0000FF>b</color>c</color>d", "abcd", "rbr-")]
    [InlineData("</b></color>a", "a", "-")]
    [InlineData("1<2<color=>", "1<2<color=>", "-----------")]
    public void Tags_style_text_and_anything_else_is_shown_as_it_is(string text, string shown, string looks)
    {
        List<Letter> letters = [];

        RichText.Parse(text, bold: false, letters);

        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal(looks, string.Concat(letters.Select(Look)));

        static char Look(Letter letter) => letter switch
        {
            { Bold: true } => 'B',
            { Colour.R: 1 } => 'r',
            { Colour.B: 1 } => 'b',
            _ => '-',
        };
    }

    /// <summary>
    /// Shared with the painting and pointer tests, and needs a running host.
    /// </summary>
    internal static UiRoot NewRoot() => new SceneObject("UI").Add<UiRoot>();

    private static void AssertArea(Vector2 corner, Vector2 size, UiRect rect)
    {
        Near.Equal(new(corner, 0), new(rect.ScreenBounds.Min, 0), 0.01f);
        Near.Equal(new(size, 0), new(rect.ScreenBounds.Size, 0), 0.01f);
    }
}
