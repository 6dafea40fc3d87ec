namespace Norvik.Content.Models;

/// <summary>Makes several individuals of one model.</summary>
public static class Variants
{
    /// <summary>The models for the seeds 1 to <paramref name="count"/>.</summary>
    public static T[] Of<T>(int count, Func<int, T> model) => [.. Enumerable.Range(1, count).Select(model)];
}
