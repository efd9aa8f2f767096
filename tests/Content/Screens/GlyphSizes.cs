using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Tests.Content.Screens;

/// <summary>Records the size in pixels and the place of every letter that is drawn and not clipped away; icons are not letters.</summary>
internal sealed class GlyphSizes : IPainter
{
    public List<(int Size, Vector2 Origin)> Glyphs { get; } = [];

    public List<int> Sizes => [.. Glyphs.Select(glyph => glyph.Size)];

    public Rect Clip { get; set; }

    /// <summary>The sizes of the letters that begin inside a rectangle.</summary>
    public List<int> Within(Rect rect) => [.. Glyphs.Where(glyph => rect.Contains(glyph.Origin)).Select(glyph => glyph.Size)];

    public void Paint(Shape shape, Box box, Colour tint) { }

    public void Paint(Texture texture, Rect rect, Colour tint) { }

    public void Paint(IStencil stencil, int size, Vector2 origin, Colour colour)
    {
        if (stencil.GetType().DeclaringType != typeof(Icon) && Clip.Contains(origin)) Glyphs.Add((size, origin));
    }

    public void PaintLine(Vector2 from, Vector2 to, float width, Colour colour) { }
}
