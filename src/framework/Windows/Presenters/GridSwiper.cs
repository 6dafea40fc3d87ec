using Ferrow.Audio;
using Ventra.UI;

namespace Ferrow;

/// <summary>
/// Shows an observable list page by page, sliding between two page slots, with turning buttons and numbered page buttons.
/// </summary>
public class GridSwiper<Data, View> : IDisposable
    where View : SceneComponent
{
    private const float SlideSeconds = 0.3f;

    /// <summary>Holds the <see cref="CollectionNavigationButton"/>s, at any depth.</summary>
    public UiRect? navigationContainer;

    /// <summary>Its first two children are the page slots, side by side inside <see cref="pageScroller"/>.</summary>
    public UiRect pagesContainer = null!;

    public Button? prevBtn;
    public Button? nextBtn;
    public Button? goToFirstBtn;
    public Button? goToLastBtn;

    /// <summary>Items to a page; at least 1.</summary>
    public int maxCardsShown = 8;

    public ScrollView pageScroller = null!;
    public View template = null!;

    private readonly Reactive<int> page = new();
    private readonly Reactive<int> maxPages = new();
    private Connections connections = new();
    private IReadOnlyList<Data> allData = [];
    private Action<View, Data>? onShown;

    /// <summary>Counted from 0. A list that shrinks leaves it where it is.</summary>
    public IReadOnlyReactive<int> CurrentPage => page;

    /// <summary>Follows <paramref name="data"/> in place of any earlier list. A page past the end becomes the last.</summary>
    public void Show(IReadOnlyReactiveList<Data>? data, Action<View, Data>? onShown, int currentPage = 0)
    {
        if (data is null)
            return;

        page.Value = currentPage;
        this.onShown = onShown;
        allData = data;
        connections.DisconnectAll();
        connections += data.SubscribeAndInvoke(items => maxPages.Value = Math.Max(items.Count - 1, 0) / maxCardsShown + 1);
        connections += data.SubscribeAndInvoke(_ => PresentCurrentValues());
        connections += nextBtn.SubscribeWithSound(NextPage);
        connections += prevBtn.SubscribeWithSound(PrevPage);
        connections += goToFirstBtn.SubscribeWithSound(GoToFirst);
        connections += goToLastBtn.SubscribeWithSound(GoToLast);
        connections += page.Buffer(Slide);
        connections += page.SubscribeAndInvoke(maxPages, (current, count) =>
        {
            UpdateNavigation();
            nextBtn.SetActive(count > 1 && current < count - 1);
            prevBtn.SetActive(count > 1 && current > 0);
        });
        if (page.Value >= maxPages.Value - 1)
            GoToLast();
    }

    public void NextPage()
    {
        if (page.Value < maxPages.Value - 1)
            page.Value++;
    }

    public void PrevPage()
    {
        if (page.Value > 0)
            page.Value--;
    }

    public void GoToFirst() => page.Value = 0;

    public void GoToLast() => page.Value = maxPages.Value - 1;

    /// <summary>Stops following the list. The views stay as they are.</summary>
    public virtual void Dispose() => connections.DisconnectAll();

    private void PresentCurrentValues() => PresentPages(page.Value, page.Value);

    private void Slide(int from, int to)
    {
        bool toNext = from < to;
        pageScroller.Progress = pageScroller.Progress with { X = toNext ? 0 : 1 };
        PresentPages(Math.Min(from, to), Math.Max(from, to));
        Tween.KillAll(pageScroller);
        pageScroller.TweenProgress(toNext ? Vector2.UnitX : Vector2.Zero, SlideSeconds);
    }

    private void PresentPages(int left, int right)
    {
        PresentCells(GetCardsOnPage(left), onShown, pagesContainer.Transform.Children[0]);
        PresentCells(GetCardsOnPage(right), onShown, pagesContainer.Transform.Children[1]);
    }

    private List<Data> GetCardsOnPage(int pg) => [.. allData.Skip(pg * maxCardsShown).Take(maxCardsShown)];

    private void PresentCells(List<Data> cards, Action<View, Data>? onShown, Transform container) =>
        cards.Present(template, container, onShown);

    private void UpdateNavigation()
    {
        if (navigationContainer is null)
            return;

        var buttons = navigationContainer.GetAllInChildren<CollectionNavigationButton>(includeInactive: true);
        int first = Math.Clamp(page.Value - buttons.Count / 2, 0, Math.Max(maxPages.Value - buttons.Count, 0));
        for (int i = 0; i < buttons.Count; i++)
        {
            int target = first + i;
            buttons[i].Show($"{target + 1}", () => page.Value = target);
            buttons[i].Highlight(target == page.Value);
            buttons[i].SetActive(target < maxPages.Value);
        }
    }
}
