/*
 * Tests how lists become views: the reactive presenter behind Present, SimplePresenter, and the
 * paged GridSwiper. Each test starts a headless host, fills a container from the Row template and
 * reads the result back through Shown, which joins the label texts in order. Grid builds by hand
 * the scroller, page buttons and arrows that a GridSwiper needs.
 */
using Norvik.Content.Screens;
using Ventra.Assets;
using Ventra.UI;

namespace Norvik.Tests.Framework.Windows;

public class PresenterTests
{
    private static readonly Template Row = new("Row", root => root.Add<Label>());

    [Fact]
    public void Views_follow_the_list_by_position_and_are_hidden_rather_than_destroyed()
    {
        using var host = HeadlessHost.Start();
        var container = new SceneObject("List");
        ReactiveList<string> items = ["a", "b", "a", "c"];

        var presenter = items.Present(Row.As<Label>(), container.Transform, (view, item) => view.Text = item);
        // The list holds four entries, but the repeated "a" is shown once, at its first place, so
        // three views are made.
        Assert.Equal("a b c", Shown(container));
        items.Remove("b");
        Assert.Equal("a c", Shown(container));

        // Disposing hides the views and stops listening, so the "d" added next changes nothing.
        presenter.Dispose();
        items.Add("d");
        Assert.Equal("", Shown(container));
        // The three views still exist, which shows that Shown passes over inactive ones.
        Assert.Equal(3, container.Transform.Children.Count);
    }

    [Fact]
    public void Kept_items_keep_their_views_at_the_scene_s_root_and_are_not_shown_again()
    {
        using var host = HeadlessHost.Start();
        ReactiveList<string> items = ["a", "b", "c"];
        List<string> shown = [];
        // With no container the views go to the scene's root, and representOldElements set to
        // false limits the callback to items that are new.
        var presenter = items.Present(
            _ => Row.As<Label>(), null, (_, item, index) => shown.Add($"{item}{index}"), representOldElements: false);
        var (x, y, z) = (presenter.Views[0], presenter.Views[1], presenter.Views[2]);

        // The views of "b" and "c" stay with their items although both move up a place; only the
        // view of "a" falls free.
        items.Remove("a");
        Assert.False(x.Object.IsActive);
        items.Add("d");

        // The list is now b, c, d, so "d" is announced at index 2. Neither "b0" nor "c1" appears,
        // as kept items are not announced again.
        Assert.Equal(["a0", "b1", "c2", "d2"], shown);
        // The new item took over x, the view hidden a moment ago, instead of a fresh one.
        Assert.Equal([(y, "b"), (z, "c"), (x, "d")], presenter.data);
    }

    [Fact]
    public void A_list_that_changes_while_it_is_being_shown_ends_up_shown_as_it_is()
    {
        using var host = HeadlessHost.Start();
        var container = new SceneObject("List");
        ReactiveList<string> items = ["a", "b", "c"];

        var presenter = items.Present(Row.As<Label>(), container.Transform, (view, item) =>
        {
            view.Text = item;
            // Changes the list from inside its own presentation. The check for "b" keeps the
            // removal to a single time if "a" is presented again.
            if (item == "a" && items.Contains("b"))
                items.Remove("b");
        });

        Assert.Equal("a c", Shown(container));
        Assert.Equal(["a", "c"], presenter.data.Select(pair => pair.Data));
    }

    [Theory]
    [InlineData(3, "ignored x x x")]
    [InlineData(0, "ignored")]
    public void The_simple_presenter_shows_exactly_as_many_views_as_asked(int count, string expected)
    {
        using var host = HeadlessHost.Start();
        var container = new SceneObject("List").AsWidget();
        // The marker keeps this label out of the presenter's hands, while "old" never survives
        // with its text, even when zero views are asked for.
        container.Text("ignored").Add<PresenterIgnore>();
        container.Text("old");

        new SimplePresenter<Label>().Present(count, Row.As<Label>(), container, view => view.Text = "x");

        Assert.Equal(expected, Shown(container));
    }

    /// <summary>
    /// Pages are numbered from 0 and labels from 1, with two items a page. Page 4 of ten gives 3 to
    /// 7; page 8 would run past the end, so the row moves back to 6 to 10. Five items make three
    /// pages, and page 7 is pulled back to the last. An empty list still has one page.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 0, "[1] 2 3 4 5")]
    [InlineData(5, 20, 4, "3 4 [5] 6 7")]
    [InlineData(5, 20, 8, "6 7 8 [9] 10")]
    [InlineData(4, 20, 8, "7 8 [9] 10")]
    [InlineData(5, 5, 7, "1 2 [3]")]
    [InlineData(5, 0, 0, "[1]")]
    public void Page_buttons_surround_the_current_page_and_never_pass_the_last(int buttons, int items, int page, string expected)
    {
        using var host = HeadlessHost.Start();
        var grid = Grid(buttons);

        grid.Show(Enumerable.Range(0, items).ToReactiveList(), null, page);

        // Spare buttons must be inactive to be left out: the empty list has five buttons but one
        // label.
        var labels = grid.navigationContainer!.GetAllInChildren<CollectionNavigationButton>()
            .Select(button => button.selectedBG.Object.IsActive ? $"[{button.massage.Text}]" : button.massage.Text);
        Assert.Equal(expected, string.Join(' ', labels));
    }

    [Fact]
    public void Turning_a_page_slides_from_the_old_items_to_the_new()
    {
        using var host = HeadlessHost.Start();
        var grid = Grid(buttons: 3);
        grid.Show(new ReactiveList<int> { 1, 2, 3 }, (view, item) => view.Text = $"{item}");
        host.Step();
        Assert.False(grid.prevBtn!.Object.IsActive);

        grid.nextBtn!.Clicked.Invoke();
        // Three items fill two pages, so this second request must leave CurrentPage at 1, the last
        // page.
        grid.NextPage();
        host.Run(0.4f);
        // Both pages remain filled after the slide, "1 2" in the first group and "3" in the
        // second, and a progress of 1 means that the second is in view.
        Assert.Equal((1, "1 2 3", 1f), (grid.CurrentPage.Value, Shown(grid.pagesContainer), grid.pageScroller.Progress.X));
        Assert.True(grid.prevBtn.Object.IsActive && !grid.nextBtn.Object.IsActive);

        // The first button found is that of the first page, so this goes back without the arrow.
        grid.navigationContainer!.GetInChildren<Button>()!.Clicked.Invoke();
        host.Run(0.4f);
        Assert.Equal((0, 0f), (grid.CurrentPage.Value, grid.pageScroller.Progress.X));
    }

    private static string Shown(SceneNode container) => string.Join(' ', container.GetAllInChildren<Label>().Select(label => label.Text));

    private static GridSwiper<int, Label> Grid(int buttons)
    {
        var screen = new SceneObject("Screen").Add<UiRoot>();
        var scroller = screen.Scroll(Axis.Horizontal).Sized(300, 100);
        scroller.Content.AsRow(spacing: 0);
        // Each of the two groups is as wide as the scroller and there is no spacing, so progress 0
        // shows exactly the first and 1 exactly the second.
        scroller.Content.Group().Sized(300, 100);
        scroller.Content.Group().Sized(300, 100);
        var navigation = screen.Row();
        for (int i = 0; i < buttons; i++)
        {
            var button = navigation.Button("?");
            // Every button needs its own two backgrounds, since the active one marks the current
            // page.
            var view = button.Add<CollectionNavigationButton>();
            (view.button, view.massage, view.defaultBG, view.selectedBG) = (button, button.Wording(), button.Group(), button.Group());
        }

        return new()
        {
            maxCardsShown = 2,
            template = Row.As<Label>(),
            pageScroller = scroller,
            pagesContainer = scroller.Content,
            navigationContainer = navigation,
            prevBtn = screen.Button("Back"),
            nextBtn = screen.Button("Next"),
        };
    }
}
