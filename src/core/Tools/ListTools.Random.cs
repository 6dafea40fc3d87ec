namespace Ferrow;

public static partial class ListTools
{
    /// <summary>Shuffles in place.</summary>
    /// <returns>The same list, or null when it is empty.</returns>
    public static List<T>? Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Dice.Shared.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list.Count > 0 ? list : null;
    }

    /// <summary>Any element; the type's default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> list)
    {
        var elements = list as IReadOnlyList<T> ?? [.. list];
        return elements.Count > 0 ? Dice.Shared.Pick(elements) : default;
    }

    /// <summary>Any matching element; the type's default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> list, Predicate<T> match) => list.Where(match.Invoke).GetRandom();

    /// <summary>
    /// An element picked in proportion to its weight; the type's default when there is none.
    /// If a weight is negative, all are raised until the least is 1.
    /// </summary>
    /// <exception cref="InvalidOperationException">The weights add up to nothing.</exception>
    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, float> weight)
    {
        var elements = list.ToList();
        if (elements.Count == 0)
        {
            return default;
        }

        var least = elements.Min(weight);
        var offset = least < 0 ? 1 - least : 0;
        var weights = elements.ConvertAll(element => weight(element) + offset);
        var total = weights.Sum();
        if (!(total > 0))
        {
            throw new InvalidOperationException("Weight exception");
        }

        var remainder = new Dice(Dice.Shared.Range(0, int.MaxValue)).Next() * total;
        for (var i = 0; i < elements.Count; i++)
        {
            remainder -= weights[i];
            if (!(remainder > 0))
            {
                return elements[i];
            }
        }

        // Rounding left a sliver of the total unspent.
        return elements[weights.FindLastIndex(share => share > 0)];
    }

    /// <summary>Up to <paramref name="count"/> different elements in random order, or null when the list is empty.</summary>
    public static List<T>? GetRandoms<T>(this IReadOnlyList<T> list, int count) =>
        list.ToList().Shuffle()?.GetRange(0, Math.Min(count, list.Count));

    /// <summary>Weighted picks without repetition. A negative count means any from 1 to the list's whole length.</summary>
    /// <exception cref="InvalidOperationException">Only weightless elements are left to pick from.</exception>
    public static List<T> GetRandoms<T>(this IReadOnlyList<T>? list, Func<T, float> weight, int count = -1)
    {
        List<T> pool = [.. list ?? []];
        List<T> picks = [];
        var wanted = count < 0 ? Dice.Shared.Range(1, pool.Count + 1) : count;
        while (picks.Count < wanted && pool.Count > 0)
        {
            var pick = pool.GetRandom(weight)!;
            picks.Add(pick);
            pool.Remove(pick);
        }

        return picks;
    }

    /// <summary>A random number of weighted picks, <paramref name="maxCount"/> excluded.</summary>
    public static List<T> GetRandomsWithMaxCount<T>(this IReadOnlyList<T>? list, Func<T, float> weight, int minCount, int maxCount) =>
        list.GetRandoms(weight, Dice.Shared.Range(minCount, maxCount));

    /// <summary>Weighted picks whose number is fixed by the seed, <paramref name="maxCount"/> excluded. The picks are not fixed.</summary>
    public static List<T> GetRandomsWithMaxSeed<T>(
        this IReadOnlyList<T>? list, Func<T, float> weight, string seed, int minCount, int maxCount) =>
        list.GetRandoms(weight, (int)RandomTools.RangeDeterministic(seed, minCount, maxCount));
}
