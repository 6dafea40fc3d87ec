/*
 * Gathers lines and texts for one frame at a time. Collect empties both lists and, while enabled,
 * raises Drawing to refill them, then passes the texts to the label sheet. A shape that should
 * stay has to be drawn again by a Drawing handler each frame.
 */
using Ventra.Hosting;

namespace Ventra.Diagnostics;

/// <summary>Wire shapes and texts that are drawn over the scene, for a developer's eyes.</summary>
public static class DebugShapes
{
    private const int CircleSides = 16;

    private static readonly List<(Vector3 From, Vector3 To, Colour Colour)> LineList = [];
    private static readonly List<(string Text, Vector3 Position, Colour Colour)> TextList = [];
    private static DebugLabelSheet? labels;

    /// <summary>
    /// The sheet's objects go with the scene, so the reference is dropped and the next run builds a
    /// new sheet.
    /// </summary>
    static DebugShapes() => Host.Resetting += () => (Enabled, Drawing, labels) = (false, null, null);

    /// <summary>Raised once a frame while <see cref="Enabled"/>. What its handlers draw is shown for that frame.</summary>
    public static event Action? Drawing;

    public static bool Enabled { get; set; }

    public static IReadOnlyList<(Vector3 From, Vector3 To, Colour Colour)> Lines => LineList;

    public static IReadOnlyList<(string Text, Vector3 Position, Colour Colour)> Texts => TextList;

    public static void Line(Vector3 from, Vector3 to, Colour colour) => LineList.Add((from, to, colour));

    public static void Text(string text, Vector3 position, Colour colour) => TextList.Add((text, position, colour));

    public static void Sphere(Vector3 centre, float radius, Colour colour)
    {
        Circle(centre, Vector3.Right * radius, Vector3.Up * radius, colour);
        Circle(centre, Vector3.Up * radius, Vector3.Forward * radius, colour);
        Circle(centre, Vector3.Forward * radius, Vector3.Right * radius, colour);
    }

    internal static void Collect()
    {
        // Cleared even while disabled, so that the last shapes don't linger in the lists.
        LineList.Clear();
        TextList.Clear();
        if (Enabled)
        {
            Drawing?.Invoke();
            (labels ??= new()).Show(TextList);
        }
    }

    /// <summary>
    /// Expects across and along at right angles and equally long. Side 4 of 16 is a quarter turn,
    /// with cos 0 and sin 1, so it ends at centre + along; side 16 closes the ring.
    /// </summary>
    private static void Circle(Vector3 centre, Vector3 across, Vector3 along, Colour colour)
    {
        var last = centre + across;
        for (var side = 1; side <= CircleSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / CircleSides);
            var next = centre + (across * cos) + (along * sin);
            Line(last, next, colour);
            last = next;
        }
    }
}
