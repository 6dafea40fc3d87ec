using Ventra.Assets;

namespace Ferrow;

/// <summary>Shows a list as one view for each distinct item. Views are reused by position and hidden when spare, never destroyed.</summary>
public class Presenter<Data, View> : IDisposable
    where View : SceneComponent
{
    /// <summary>Subscriptions that end with the presenter.</summary>
    public Connections connections = new();

    private List<View> _views = [];
    private List<(View View, Data Data)> _data = [];

    /// <summary>Every view at hand in the last presentation, shown or not.</summary>
    public List<View> Views => _views;

    /// <summary>What the last presentation showed: the kept pairs, then the new ones.</summary>
    public List<(View View, Data Data)> data => _data;

    /// <param name="templateLoader">Asked only when an item finds no view to reuse.</param>
    /// <param name="container">Every view on or below it is taken into use. Null stands for the scene's root objects.</param>
    /// <param name="onShow">Fills a view for an item and its index.</param>
    /// <param name="useIgnoreElements">False leaves the views that carry a <see cref="PresenterIgnore"/> alone.</param>
    /// <param name="representOldElements">False lets items that are still listed keep their views without being shown again.</param>
    public Presenter<Data, View> Present(
        IEnumerable<Data> list,
        Func<Data, View> templateLoader,
        Transform? container,
        Action<View, Data, int>? onShow,
        bool useIgnoreElements = true,
        bool representOldElements = true)
    {
        var items = list.ToList();
        var pairs = _data = representOldElements ? [] : _data.FindAll(pair => items.Contains(pair.Data));
        var views = _views = container?.GetAllInChildren<View>(includeInactive: true) ?? RootViews();
        if (!useIgnoreElements)
            views.RemoveAll(view => view.Get<PresenterIgnore>() is not null);

        views.ForEach(view => view.SetActive(false));
        pairs.ForEach(pair => pair.View.SetActive(true));
        var spare = new Queue<View>(views.Except(pairs.Select(pair => pair.View)));
        foreach (var item in items.Except(pairs.Select(pair => pair.Data)).ToList())
        {
            if (!spare.TryDequeue(out var view))
                views.Add(view = templateLoader(item).Instantiate(container));

            view.SetActive(true);
            onShow?.Invoke(view, item, pairs.Count);

            // The callback changed the list, and a newer presentation has already shown all of it.
            if (_data != pairs)
                break;

            pairs.Add((view, item));
        }

        return this;
    }

    /// <summary>Ends the subscriptions and hides the views.</summary>
    public virtual void Dispose()
    {
        connections.DisconnectAll();
        _views.ForEach(view => view.SetActive(false));
        _views.Clear();
    }

    private static List<View> RootViews() => [.. Stage.Roots.Select(root => root.Get<View>()).OfType<View>()];
}
