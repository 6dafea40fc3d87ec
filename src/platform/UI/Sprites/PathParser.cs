/*
 * Cuts a path into words and walks them once, a command letter setting what the numbers after it
 * mean. The local functions share the word queue, the pen, the figure's start and the segment
 * list: Number and Point consume words, while LineTo adds a segment and moves the pen. Curves
 * become short lines too, so a Figure has only straight segments to measure.
 */
using System.Globalization;

namespace Ventra.UI;

/// <summary>Turns the path notation of <see cref="Drawing"/> into straight segments.</summary>
internal static class PathParser
{
    private const int StepsPerCurve = 12;

    /// <param name="path">The commands.</param>
    /// <param name="closeAll">Closes every figure, as filling needs, whether or not it ends in Z.</param>
    /// <exception cref="FormatException">The path holds something that is neither a command nor a number.</exception>
    public static (Vector2 From, Vector2 To)[] Parse(string path, bool closeAll)
    {
        var words = new Queue<string>(Split(path));
        var segments = new List<(Vector2, Vector2)>();
        var start = Vector2.Zero;
        var pen = Vector2.Zero;
        var command = 'M';
        while (words.Count > 0)
        {
            // Without a new letter the last command repeats, so "L 1 2 3 4" draws two lines.
            if (char.IsLetter(words.Peek()[0]))
            {
                command = words.Dequeue()[0];
            }

            switch (command)
            {
                case 'M':
                    // Closes the figure before this one, so it must run before start and pen move.
                    CloseIfAsked();
                    start = pen = Point();
                    command = 'L';
                    break;
                case 'L':
                    LineTo(Point());
                    break;
                case 'H':
                    LineTo(pen with { X = Number() });
                    break;
                case 'V':
                    LineTo(pen with { Y = Number() });
                    break;
                case 'Q':
                    var (control, end) = (Point(), Point());
                    // The same curve with two control points: from (0,0) by (3,3) to (6,0) they
                    // are (2,2) and (4,2).
                    CurveTo(Vector2.Lerp(pen, control, 2f / 3f), Vector2.Lerp(end, control, 2f / 3f), end);
                    break;
                case 'C':
                    CurveTo(Point(), Point(), Point());
                    break;
                case 'Z':
                    LineTo(start);
                    // Numbers straight after Z start a new figure.
                    command = 'M';
                    break;
                default:
                    throw new FormatException($"Unknown path command '{command}' in \"{path}\".");
            }
        }

        CloseIfAsked();
        return [.. segments];

        float Number() => words.TryDequeue(out var word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new FormatException($"The path \"{path}\" ends in the middle of a command.");

        Vector2 Point() => new(Number(), Number());

        void LineTo(Vector2 point)
        {
            segments.Add((pen, point));
            pen = point;
        }

        void CurveTo(Vector2 first, Vector2 second, Vector2 end)
        {
            // LineTo moves the pen, but each step needs the curve's own start.
            var from = pen;
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = step / (float)StepsPerCurve;
                var rest = 1f - t;
                LineTo((rest * rest * rest * from) + (3f * rest * t * ((rest * first) + (t * second))) + (t * t * t * end));
            }
        }

        void CloseIfAsked()
        {
            if (closeAll && pen != start)
            {
                LineTo(start);
            }
        }
    }

    /// <summary>
    /// Spaces round each letter let "M3 4L5,6" split into M, 3, 4, L, 5, 6. A minus sign separates
    /// nothing, so "3-4" fails to parse.
    /// </summary>
    private static string[] Split(string path) =>
        string.Concat(path.Select(letter => char.IsLetter(letter) ? $" {letter} " : letter.ToString()))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
}
