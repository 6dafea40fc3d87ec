namespace Ferrow;

/// <summary>The values of enumerations, and their look-up by exact name.</summary>
public static class EnumTools
{
    /// <summary>A new array of the values, in ascending order.</summary>
    public static T[] GetValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetValues<T>().GetRandom();

    /// <summary>The value of that name; 0 when there is none.</summary>
    public static T ToEnum<T>(this string? str)
        where T : struct, Enum => TryConvertToEnum<T>(str) ? Enum.Parse<T>(str!) : default;

    /// <summary>Whether a value has that name.</summary>
    public static bool TryConvertToEnum<T>(this string? str)
        where T : struct, Enum => str is not null && Enum.IsDefined(typeof(T), str);
}
