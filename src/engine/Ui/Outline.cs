/*
 * Turns path text into straight pieces once, in the constructor, and then answers how far a point
 * is from them and whether they enclose it. Lines, curves and circles all reach the list through
 * LineTo, which also moves the pen, so each command goes on from where the last one ended. The two
 * queries only read the list.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace ThreeRounds.Engine.Ui;

/// <summary>
/// A path, flattened into straight pieces. "M x y" starts a figure, "L x y ..." draws lines, "Q cx cy x y ..." curves, "Z" closes the
/// figure, and "O x y r" is a whole circle.
/// </summary>
internal sealed partial class Outline
{
    private const int CurvePieces = 8, CirclePieces = 40;

    private readonly List<(Vector2 From, Vector2 To)> pieces = [];
    private Vector2 start, pen;

    public Outline(string path)
    {
        foreach (Match command in Commands().Matches(path))
        {
            // Numbers are parted by spaces alone, since the invariant culture takes a comma as a
            // thousands separator and would read "1,2" as 12.
            string[] words = command.Value[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Follow(command.Value[0], [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]);
        }
    }

    /// <summary>
    /// An empty path gives a huge distance, about 1.8e19, so an icon's missing stroke or cut has no
    /// effect on its pixels.
    /// </summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach ((Vector2 from, Vector2 to) in pieces)
        {
            Vector2 along = to - from, offset = point - from;
            // The floor on the divisor keeps a piece of no length, as when Z closes a figure
            // already back at its start, from giving 0 / 0.
            float share = Scalars.Clamp01(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-9f));
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>A figure inside another is a hole in it.</summary>
    public bool Encloses(Vector2 point)
    {
        bool inside = false;
        foreach ((Vector2 from, Vector2 to) in pieces)
        {
            // Counts the pieces crossed to the right of the point. A level piece fails the first
            // test, so the division is never by 0, and a corner where the line passes from one
            // piece to the next counts once.
            if (from.Y > point.Y != to.Y > point.Y) inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return inside;
    }

    [GeneratedRegex("[A-Z][^A-Z]*")]
    private static partial Regex Commands();

    private void Follow(char command, float[] numbers)
    {
        switch (command)
        {
            case 'M':
                start = pen = Point(0);
                break;
            case 'L':
                for (int i = 0; i < numbers.Length; i += 2) LineTo(Point(i));
                break;
            case 'Q':
                for (int i = 0; i < numbers.Length; i += 4) CurveTo(Point(i), Point(i + 2));
                break;
            case 'O':
                Circle(Point(0), numbers[2]);
                break;
            case 'Z':
                LineTo(start);
                break;
            default:
                throw new FormatException($"A path has no command '{command}'.");
        }

        Vector2 Point(int index) => new(numbers[index], numbers[index + 1]);
    }

    private void LineTo(Vector2 point)
    {
        pieces.Add((pen, point));
        pen = point;
    }

    private void CurveTo(Vector2 control, Vector2 end)
    {
        // LineTo moves the pen, so the curve's start has to be kept.
        Vector2 from = pen;
        for (float i = 1; i <= CurvePieces; i++)
        {
            float t = i / CurvePieces;
            LineTo(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, end, t), t));
        }
    }

    private void Circle(Vector2 centre, float radius)
    {
        pen = centre + new Vector2(radius, 0);
        for (float i = 1; i <= CirclePieces; i++)
        {
            // The last step is a whole turn, which lands exactly on the first point and leaves no
            // gap.
            LineTo(centre + new Vector2(float.CosPi(2 * i / CirclePieces), float.SinPi(2 * i / CirclePieces)) * radius);
        }
    }
}
