using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ferrow;

/// <summary>Text tests and conversions, a forgiving cast, and type inspection.</summary>
public static partial class CommonTools
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    /// <summary>Puts a space before every capital: "IronOre" becomes "Iron Ore".</summary>
    public static string SplitCamelCase(this string input) => Capital().Replace(input, " $1").Trim();

    /// <inheritdoc cref="SplitCamelCase"/>
    public static string ToCamelCase(this string input) => SplitCamelCase(input);

    /// <summary>The object as a <typeparamref name="T"/>; otherwise a warning and the type's default.</summary>
    public static T? To<T>(this object? obj)
    {
        if (obj is T value)
        {
            return value;
        }

        Log.Warning("Cast error");
        return default;
    }

    /// <summary>The element type of a generic sequence type.</summary>
    /// <exception cref="ArgumentException">The type is not a generic sequence.</exception>
    public static Type GetEnumerableType(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var sequence = type.GetInterfaces().Prepend(type)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return sequence?.GenericTypeArguments[0] ?? throw new ArgumentException("Does not represent an enumerable type.", nameof(type));
    }

    /// <summary>The element type of an array; null for any other sequence.</summary>
    public static Type? GetElementType(IEnumerable ienumerable) => ienumerable.GetType().GetElementType();

    public static Type GetGenericType(object generic, int index) => generic.GetType().GetGenericArguments()[index];

    /// <summary>The values of type <typeparamref name="T"/> in an object's fields, chosen as <see cref="GetMarkedFields"/> does.</summary>
    public static List<T> GetValuesFrom<T>(object from, Type[]? targetAttributes = null, Type[]? ignoreAttributes = null) =>
        [.. GetMarkedFields(from.GetType(), targetAttributes, ignoreAttributes).Select(field => field.GetValue(from)).OfType<T>()];

    /// <summary>The instance fields that carry one of the target attributes, if any are given, and none of the ignored ones.</summary>
    internal static IEnumerable<FieldInfo> GetMarkedFields(Type type, Type[]? targets, Type[]? ignored = null) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => targets is null || targets.Any(field.IsDefined))
            .Where(field => ignored is null || !ignored.Any(field.IsDefined));

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Capital();
}
