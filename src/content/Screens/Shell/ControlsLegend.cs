/*
 * Turns two tables of keys and effects into rows of key caps with a text after them. Both entry
 * points end in the same private method, which adds one row per entry to whatever parent it gets.
 */
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>What the keys do, for the loading screen and the settings.</summary>
internal static class ControlsLegend
{
    private const int Columns = 3;

    private static readonly (string Keys, string Effect)[] Basics =
    [
        ("W|A|S|D", "Move"), ("Right mouse", "Hold to look"), ("E", "Use, harvest"),
        ("F", "Attack"), ("Tab", "Bag"), ("K", "Crafting"), ("B", "Build"),
    ];

    /// <summary>
    /// These eleven follow the seven basics in the full list, so eighteen entries fill three
    /// columns of six.
    /// </summary>
    private static readonly (string Keys, string Effect)[] Others =
    [
        ("Space", "Jump, climb"), ("Shift", "Sprint"), ("C|Z", "Crouch, crawl"), ("Q", "Roll"), ("X", "Let go"),
        ("V", "Hold to aim"), ("1|2", "Quick slots"), ("T", "Tasks"), ("G", "Run or stop the train"),
        ("Backspace", "Close, cancel"), ("Esc", "Quit"),
    ];

    public static void AddBasics(SceneComponent row) => Add(row, Basics);

    public static void AddAll(SceneComponent column) => Add(column.Grid(222, 26, Columns), [.. Basics, .. Others]);

    private static void Add(SceneComponent parent, (string Keys, string Effect)[] entries)
    {
        foreach (var (keys, effect) in entries)
        {
            var entry = parent.Row(4).Named(effect);
            // A bar separates keys that share one effect: "C|Z" gives two caps, while "Right
            // mouse" has no bar and stays one cap.
            foreach (string key in keys.Split('|'))
                entry.KeyCap(key);
            entry.Text(" " + effect);
        }
    }
}
