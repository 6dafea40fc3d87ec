namespace Ferrow.Reactive;

public static partial class ReactiveLinq
{
    /// <summary>
    /// Presents a list, and again at each of its changes when it is observable. The caller owns the presenter, and disposes it to
    /// hide the views and stop following. See <see cref="Presenter{Data, View}.Present"/> for the arguments.
    /// </summary>
    public static Presenter<Data, View> Present<Data, View>(
        this IEnumerable<Data> list, View template, Transform? container, Action<View, Data>? onShow, bool representOldElements = true)
        where View : SceneComponent =>
        list.Present(_ => template, container, onShow, representOldElements);

    public static Presenter<Data, View> Present<Data, View>(
        this IEnumerable<Data> list,
        Func<Data, View> templateLoader,
        Transform? container,
        Action<View, Data>? onShow,
        bool representOldElements = true)
        where View : SceneComponent =>
        list.Present(templateLoader, container, (view, item, _) => onShow?.Invoke(view, item), representOldElements);

    public static Presenter<Data, View> Present<Data, View>(
        this IEnumerable<Data> list,
        Func<Data, View> templateLoader,
        Transform? container,
        Action<View, Data, int>? onShow,
        bool representOldElements = true)
        where View : SceneComponent
    {
        var presenter = new Presenter<Data, View>();
        if (list is IReadOnlyReactiveList<Data> observable)
        {
            presenter.connections += observable.Subscribe(Show);
        }

        Show(list);
        return presenter;

        void Show(IEnumerable<Data> items) =>
            presenter.Present(items, templateLoader, container, onShow, useIgnoreElements: true, representOldElements);
    }
}
