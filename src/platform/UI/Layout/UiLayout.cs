using Ventra.Hosting;

namespace Ventra.UI;

/// <summary>Lays out every UI tree at the end of a frame in which something that bears on layout has changed.</summary>
public static class UiLayout
{
    private static readonly List<UiRoot> RootList = [];
    private static bool invalid;
    private static Vector2 screenSize;

    static UiLayout() => Host.Resetting += RootList.Clear;

    /// <summary>The enabled roots, bottom first.</summary>
    internal static List<UiRoot> Roots => RootList;

    /// <summary>Brings the layout up to date now, for code that needs a position before the frame ends.</summary>
    public static void Update()
    {
        if (!invalid && screenSize == UiRoot.ScreenSize)
        {
            return;
        }

        screenSize = UiRoot.ScreenSize;
        SortRoots();
        foreach (var root in RootList)
        {
            root.FitToScreen();
            root.Rect.Survey();
            root.Rect.Arrange(Axis.Horizontal);
            root.Rect.Arrange(Axis.Vertical);
        }

        invalid = false;
    }

    internal static void Invalidate() => invalid = true;

    internal static void Change<T>(ref T setting, T value)
    {
        invalid |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    internal static void Add(UiRoot root)
    {
        RootList.Add(root);
        Invalidate();
    }

    internal static void Remove(UiRoot root) => RootList.Remove(root);

    /// <summary>An insertion sort, which unlike the list's own keeps roots of one order as they were added.</summary>
    private static void SortRoots()
    {
        for (var next = 1; next < RootList.Count; next++)
        {
            for (var index = next; index > 0 && RootList[index - 1].Order > RootList[index].Order; index--)
            {
                (RootList[index - 1], RootList[index]) = (RootList[index], RootList[index - 1]);
            }
        }
    }
}
