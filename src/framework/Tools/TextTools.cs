using Ventra.UI;

namespace Ferrow;

/// <summary>Labels that follow a value, and the options of dropdowns.</summary>
public static class TextTools
{
    /// <summary>Shows the value now and at every change, through <paramref name="textFunc"/> if given. No value gives no token.</summary>
    public static IDisposable? SetTextReactive<T>(this Label label, IReadOnlyReactive<T>? reactive, Func<T, string>? textFunc = null) =>
        reactive?.SubscribeAndInvoke(value => label.Text = textFunc?.Invoke(value) ?? value?.ToString() ?? "");

    /// <summary>Selects the first option with exactly that text, or none.</summary>
    public static void SetValue(this Dropdown dropdown, string val) => dropdown.SelectedIndex = dropdown.Options.IndexOf(val);

    public static void SetOptionsFromEnum(this Dropdown dropdown, Type enumType) => dropdown.SetOptionsFromString(Enum.GetNames(enumType));

    public static void SetOptionsFromEnum<T>(this Dropdown dropdown)
        where T : struct, Enum => dropdown.SetOptionsFromEnum(typeof(T));

    public static void SetOptionsFromString(this Dropdown dropdown, string[] names)
    {
        dropdown.Options.Clear();
        dropdown.Options.AddRange(names);
    }
}
