/*
 * Fills an authored id by ref with a new GUID or the clipboard's text, and checks list bounds for
 * the manager's lookup of its current task and step.
 */
using Ventra.Hosting;

namespace Norvik.Onboarding;

/// <summary>Aids for authoring ids.</summary>
public static class Extensions
{
    public static void GenerateNew(ref string id)
    {
        id = Dice.Shared.NextGuid().ToString();
        Log.Info("Generated id: " + id);
    }

    /// <summary>The game only reads the clipboard, so this does nothing.</summary>
    public static void CopyFromClipboard(ref string id)
    {
    }

    public static void PasteFromClipboard(ref string id)
    {
        // Null or empty text fails this pattern, so id keeps its old value.
        if (App.ClipboardText is { Length: > 0 } text)
            id = text;
        else
            Log.Warning("Clipboard is empty, cannot paste id");
    }

    public static bool IsValidIndex<T>(this List<T>? list, int index) => list is not null && list.HasIndex(index);
}
