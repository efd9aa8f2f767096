/*
 * Keeps a text in a reusable letter buffer and paints it, line by line, into the box it is given.
 * Value and Set both fill the buffer, and Measure and Draw both read it through Letters. Draw
 * measures first, picks a whole pixel size from the result, then has TextStyle cut the lines again
 * and DrawLine place their glyphs.
 */
namespace ThreeRounds.Engine.Ui;

/// <summary>Shows a text in its object's rectangle.</summary>
public sealed class Text : Graphic
{
    private const float ShadowDrop = 0.06f, ShadowOpacity = 0.65f;

    private char[] letters = [];
    private int length;
    /// <summary>
    /// Null after Set until Value is read, which builds the string once and keeps it.
    /// </summary>
    private string? asString;

    public Text(string value = "", TextStyle? style = null, Align align = Align.Centre)
    {
        Style = style ?? new(18);
        (Value, Align, Colour) = (value, align, Style.Colour);
    }

    public string Value
    {
        get => asString ??= new(Letters);
        set
        {
            Set(value);
            // Comes after Set, which clears the cached string.
            asString = value;
        }
    }

    /// <summary>The text without making a string of it.</summary>
    public ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    public TextStyle Style { get; set; }

    public Align Align { get; set; }

    /// <summary>Changes the text without allocating, for one that changes in every tick.</summary>
    public void Set(ReadOnlySpan<char> value)
    {
        // The buffer only grows, to twice the need: 5 letters make room for 10, so later texts up
        // to 10 fit without allocating.
        if (value.Length > letters.Length) letters = new char[value.Length * 2];
        value.CopyTo(letters);
        (length, asString) = (value.Length, null);
    }

    /// <summary>The room that the text takes in canvas units, from the first line's capitals to the last baseline.</summary>
    public Vector2 Measure(float availableWidth = float.MaxValue)
    {
        float width = 0;
        int lines = 0;
        for (ReadOnlySpan<char> rest = Letters; !rest.IsEmpty; lines++)
        {
            width = MathF.Max(width, Style.Measure(Style.TakeLine(ref rest, availableWidth)));
        }
        return new(width, (Typeface.CapitalHeight + (lines - 1) * Style.LineSpacing) * Style.Size);
    }

    protected internal override void Draw(IPainter painter, Box box, Colour colour, ControlState state)
    {
        if (length == 0 || box.Rect.Width <= 0) return;
        float room = box.Rect.Width / box.Scale;
        Vector2 extent = Measure(room);
        // Text wider than its room shrinks: at scale 1, size 20 measuring 125 in a width of 100
        // gives 16. The cast rounds down, so the fitted size does not overshoot.
        int pixels = (int)MathF.Min(MathF.Round(Style.Size * box.Scale), Style.Size * box.Rect.Width / extent.X);
        if (pixels < 1) return;

        float scale = pixels / Style.Size;
        // Align counts row by row in threes: Right is 5, so 5 % 3 / 2 gives 1 across and 5 / 3 / 2
        // gives 0.5 down.
        Vector2 share = new((int)Align % 3 / 2f, (int)Align / 3 / 2f);
        float baseline = box.Rect.Max.Y - (box.Rect.Height - extent.Y * scale) * share.Y - Typeface.CapitalHeight * pixels;
        for (ReadOnlySpan<char> rest = Letters; !rest.IsEmpty; baseline -= Style.LineSpacing * pixels)
        {
            // Breaks at the same unscaled width as Measure, so the line count matches the height.
            ReadOnlySpan<char> line = Style.TakeLine(ref rest, room);
            Vector2 pen = Vector2.Round(new(box.Rect.Min.X + (box.Rect.Width - Style.Measure(line) * scale) * share.X, baseline));
            if (Style.Shadowed)
            {
                Vector2 below = pen - new Vector2(0, MathF.Ceiling(ShadowDrop * pixels));
                DrawLine(painter, line, pixels, below, Colour.Black.Faded(colour.A * ShadowOpacity));
            }
            DrawLine(painter, line, pixels, pen, colour);
        }
    }

    private void DrawLine(IPainter painter, ReadOnlySpan<char> line, int pixels, Vector2 pen, Colour colour)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] != ' ') Style.GlyphFor(line[i]).Draw(painter, pixels, pen, colour);
            pen.X += Style.StepAfter(line, i) * pixels;
        }
    }
}
