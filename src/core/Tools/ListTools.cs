namespace Ferrow;

/// <summary>Iteration, resizing, ordering and random picks over lists.</summary>
public static partial class ListTools
{
    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T>? action)
    {
        foreach (var element in list)
        {
            action?.Invoke(element);
        }
    }

    public static void ForEach<T>(this T[]? arr, Action<T> action)
    {
        foreach (var element in arr ?? [])
        {
            action(element);
        }
    }

    /// <summary>Visits by index, so the action may change the list's length.</summary>
    public static void ForEachWithIndexes<T>(this IReadOnlyList<T> list, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(action);
        for (var i = 0; i < list.Count; i++)
        {
            action(list[i], i);
        }
    }

    public static bool HasIndex<T>(this IReadOnlyList<T> list, int idx) => idx >= 0 && idx < list.Count;

    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>Whether every element of the small list is in the large one, whatever the order and the repeats.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> largeList, IEnumerable<T> smallList) =>
        largeList.ToHashSet().IsSupersetOf(smallList);

    /// <returns>Whether the element was added.</returns>
    public static bool AddIfNotContains<T>(this IList<T> list, T element)
    {
        if (list.Contains(element))
        {
            return false;
        }

        list.Add(element);
        return true;
    }

    /// <summary>Removes and returns the first match; the type's default when there is none.</summary>
    public static T? Remove<T>(this IList<T> list, Predicate<T> match)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var element = list[i];
            if (match(element))
            {
                list.Remove(element);
                return element;
            }
        }

        return default;
    }

    /// <inheritdoc cref="ResizeList"/>
    public static List<T> Resize<T>(this List<T> list, int size, Func<int, T> getValue) => ResizeList(list, size, getValue);

    /// <summary>Cuts or pads the list at its end. An observable list announces nothing.</summary>
    public static List<T> Resize<T>(this List<T> list, int size, T defaultValue = default!) => ResizeList(list, size, _ => defaultValue);

    /// <summary>
    /// Cuts or pads the list at its end. <paramref name="getValue"/> is given 0 for the first new element, not its index
    /// in the list. An observable list announces nothing.
    /// </summary>
    public static List<T> ResizeList<T>(List<T> source, int size, Func<int, T> getValue)
    {
        var kept = Math.Clamp(size, 0, source.Count);
        source.RemoveRange(kept, source.Count - kept);
        for (var added = 0; added < size - kept; added++)
        {
            source.Add(getValue(added));
        }

        return source;
    }

    /// <summary>A new list with the highest key first. Equal keys keep their order, with equal elements gathered at the first.</summary>
    public static List<T> SortWith<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keySelector)
    {
        var elements = list.ToList();
        return [.. elements.OrderByDescending(keySelector).ThenBy(elements.IndexOf)];
    }

    public static ReactiveList<T> ToReactiveList<T>(this IEnumerable<T> source)
    {
        var list = new ReactiveList<T>();
        list.AddRange(source);
        return list;
    }
}
