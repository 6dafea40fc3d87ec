using Ventra.Assets;

namespace Ferrow;

/// <summary>
/// Opens windows by type, reuses closed ones and stacks the open ones by <see cref="WindowBase.orderBy"/>; of equals, the
/// one opened last lies on top. While a window at the top level opens or closes, <see cref="nonClickBG"/> swallows input.
/// </summary>
public partial class WindowManager : SceneComponent
{
    /// <summary>The parent of the windows. Those already under it are used before any template is.</summary>
    public Transform root = null!;

    public Transform nonClickBG = null!;

    /// <summary>Raised at the end of every showing.</summary>
    public readonly Signal<WindowBase> onShowWindow = new();

    private readonly List<WindowBase> freeWindows = [];
    private readonly List<WindowBase> shownWindows = [];

    /// <summary>The open window that lies above all others.</summary>
    public WindowBase? Top => shownWindows.Count > 0 ? shownWindows[^1] : null;

    /// <inheritdoc cref="Show{T}(string, Action{T})"/>
    public T? Show<T>(Action<T>? onShown = null) where T : WindowBase => Show(templateName: null, onShown);

    /// <summary>Opens a window. <paramref name="onShown"/> runs within the call, not after the animation.</summary>
    /// <returns>Null when there is no such window (which is logged) or when its template refuses.</returns>
    public T? Show<T>(string? templateName, Action<T>? onShown = null) where T : WindowBase
    {
        var template = First<T>(templates, candidate => IsNamed(candidate, templateName));
        if (template is { canShow: false })
        {
            return null;
        }

        var mayReuse = template?.isReusableView ?? true;
        if (mayReuse && First<T>(freeWindows, window => window.GetType() == typeof(T) && window.Exists()) is { } free)
        {
            return ShowExistView(free, onShown);
        }

        if (template != null)
        {
            return CreateView(template, onShown);
        }

        Log.Error(string.IsNullOrEmpty(templateName)
            ? $"Window {typeof(T).Name} not found"
            : $"Window by type: {typeof(T).Name}, with name: {templateName} not found");
        return null;
    }

    /// <summary>Closes the window if it is open.</summary>
    public void Close(WindowBase? closeWindow)
    {
        Log.Info($"close {closeWindow?.Object.Name}");
        if (closeWindow == null || !shownWindows.Contains(closeWindow))
        {
            return;
        }

        closeWindow.onClose.Invoke();
        closeWindow.onCloseAction?.Invoke();
        closeWindow.OnClosed();
        closeWindow.connections.DisconnectAll();
        closeWindow.active = false;
        BlockInputFor(closeWindow);
        shownWindows.Remove(closeWindow);
        OrderViews();
        Top?.OnTop();
        TaskTools.Wait(this, closeWindow.CloseAnimation(), () =>
        {
            nonClickBG.SetActive(false);
            Retire(closeWindow);
        });
    }

    public void CloseTop() => Close(Top);

    /// <summary>Closes the lowest open window of that type.</summary>
    public void CloseTop<T>() where T : WindowBase => Close(GetOpenedWindow<T>());

    /// <summary>Closes the open windows from the top down.</summary>
    public void CloseAll()
    {
        // A copy, because closing one window may close others.
        foreach (var window in Enumerable.Reverse(shownWindows).ToArray())
        {
            window.Close();
        }
    }

    /// <summary>The lowest open window of that type and, when one is given, of that name.</summary>
    public T? GetOpenedWindow<T>(string? name = null) where T : WindowBase
    {
        foreach (var window in shownWindows)
        {
            if (window is T match && IsNamed(window, name))
            {
                return match;
            }
        }

        return null;
    }

    public T? GetOpenedWindow<T>(Predicate<T> predicate) where T : WindowBase => First(shownWindows, predicate);

    public T? GetWindowTemplate<T>() where T : WindowBase => First<T>(templates, _ => true);

    public bool IsOpend<T>() where T : WindowBase => GetOpenedWindow<T>() != null;

    public bool IsOpend<T>(T window) where T : WindowBase => shownWindows.Contains(window);

    public bool IsTopWindow<T>(T window) where T : WindowBase => Top is { } top && top == window;

    /// <summary>Reports every window of that type that is shown from now on, until the token is disposed.</summary>
    public IDisposable WaitWindow<T>(Action<T>? onShown) where T : WindowBase => onShowWindow.Subscribe(window =>
    {
        if (window is T match)
        {
            onShown?.Invoke(match);
        }
    })!;

    private static bool IsNamed(WindowBase window, string? name) => string.IsNullOrEmpty(name) || window.Object.Name == name;

    private static T? First<T>(List<WindowBase> windows, Predicate<T> predicate) where T : WindowBase =>
        (T?)windows.Find(window => window is T match && predicate(match));

    private T CreateView<T>(T windowTemplate, Action<T>? onShown) where T : WindowBase
    {
        var window = windowTemplate.Instantiate(root);
        Show(window, onShown);
        return window;
    }

    private T ShowExistView<T>(T window, Action<T>? onShown) where T : WindowBase
    {
        Show(window, onShown);
        freeWindows.Remove(window);
        return window;
    }

    /// <summary>The showing steps that a new and a reused window share.</summary>
    private void Show<T>(T window, Action<T>? onShown) where T : WindowBase
    {
        window.SetActive(true);
        window.OnOpened();
        window.active = true;
        shownWindows.Add(window);
        OrderViews();
        BlockInputFor(window);
        TaskTools.Wait(this, window.ShowAnimation(), () => nonClickBG.SetActive(false));
        if (IsTopWindow(window))
        {
            window.OnTop();
        }

        if (shownWindows.Count > 1)
        {
            shownWindows[^2].OnBottom();
        }

        onShown?.Invoke(window);
        onShowWindow.Invoke(window);
    }

    private void Retire(WindowBase window)
    {
        if (window.isReusableView)
        {
            freeWindows.Add(window);
            window.SetActive(false);
        }
        else
        {
            window.Object.Destroy();
        }
    }

    private void BlockInputFor(WindowBase window)
    {
        if (window.orderBy >= Top?.orderBy)
        {
            nonClickBG.SetActive(true);
        }
    }

    private void OrderViews()
    {
        // List.Sort would shuffle windows of equal order.
        var ordered = shownWindows.OrderBy(window => window.orderBy).ToArray();
        shownWindows.Clear();
        shownWindows.AddRange(ordered);
        for (var i = 0; i < ordered.Length; i++)
        {
            ordered[i].Transform.SiblingIndex = i;
        }

        foreach (var window in ordered)
        {
            if (window.active && window.needHideThenWindowIsNotTop)
            {
                Enable(window, IsTopWindow(window));
            }
        }
    }

    private static void Enable<T>(T window, bool value) where T : WindowBase => window.SetActive(value);
}
