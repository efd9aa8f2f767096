using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Engine.Graphics;

/// <summary>How a text is painted. <paramref name="Size"/> is the em in pixels.</summary>
public readonly record struct Inscription(int Size, Colour Colour, Weight Weight = Weight.Bold)
{
    public bool Slanted { get; init; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; init; }

    /// <summary>Clockwise, about the text's centre.</summary>
    public int QuarterTurns { get; init; }
}

public sealed partial class Picture
{
    /// <summary>Paints one line of text, with the middle of its capitals at <paramref name="centre"/>.</summary>
    public void Text(string text, Vector2 centre, Inscription inscription)
    {
        Typeface typeface = Typeface.Of(inscription.Weight);
        Glyph[] glyphs = [.. text.Select(letter => typeface.GlyphFor(letter, inscription.Slanted))];
        float pen = (inscription.Spacing - glyphs.Sum(glyph => glyph.Advance + inscription.Spacing)) * inscription.Size / 2;
        int baseline = (int)MathF.Round(Typeface.CapitalHeight * inscription.Size / 2);
        foreach (Glyph glyph in glyphs)
        {
            var (columns, rows, corner, coverage) = glyph.Bake(inscription.Size);
            int left = (int)MathF.Round(pen + corner.X), top = baseline - (int)corner.Y - rows;
            for (int i = 0; i < coverage.Length; i++)
            {
                (int x, int y) = (left + i % columns, top + i / columns);
                for (int turn = 0; turn < inscription.QuarterTurns; turn++) (x, y) = (-y, x);
                Blend((int)centre.X + x, (int)centre.Y + y, inscription.Colour.Faded(coverage[i] / (float)byte.MaxValue));
            }
            pen += (glyph.Advance + inscription.Spacing) * inscription.Size;
        }
    }
}
