namespace ThreeRounds.Engine.Ui;

/// <summary>How thick the letters are.</summary>
public enum Weight { Regular, Medium, SemiBold, Bold, Heavy }

/// <summary>Where text sits in its rectangle.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How a text is set. <paramref name="Size"/> is the em in canvas units.</summary>
public sealed record TextStyle(float Size, Weight Weight = Weight.Regular)
{
    /// <summary>The colour that a text in this style starts with.</summary>
    public Colour Colour { get; init; } = Colour.White;

    public bool Slanted { get; init; }

    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineSpacing { get; init; } = 1.35f;

    /// <summary>Long lines break between words; otherwise the text shrinks to fit its rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>A dark copy under the letters, for text that stands over the scene.</summary>
    public bool Shadowed { get; init; }

    /// <summary>The width of one line in canvas units.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        for (int i = 0; i < line.Length; i++) width += StepAfter(line, i);
        return width * Size;
    }

    /// <summary>The ems from one letter's origin to the next one's.</summary>
    internal float StepAfter(ReadOnlySpan<char> line, int index)
    {
        Glyph glyph = GlyphFor(line[index]);
        return glyph.Advance + (index + 1 < line.Length ? Tracking + glyph.KerningBefore(GlyphFor(line[index + 1])) : 0);
    }

    internal Glyph GlyphFor(char letter) => Typeface.Of(Weight).GlyphFor(Capitals ? char.ToUpperInvariant(letter) : letter, Slanted);

    /// <summary>Takes the next line off the front of a text.</summary>
    internal ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest, float width)
    {
        int end = rest.IndexOf('\n') is >= 0 and int newline ? newline : rest.Length;
        while (Wraps && Measure(rest[..end]) > width && rest[..end].LastIndexOf(' ') is > 0 and int blank) end = blank;
        ReadOnlySpan<char> line = rest[..end];
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return line;
    }
}
