using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Engine.Ui;

/// <summary>What the interface is drawn with, back to front, in pixels from the screen's bottom left corner.</summary>
public interface IPainter
{
    /// <summary>Nothing is drawn outside this rectangle.</summary>
    Rect Clip { get; set; }

    /// <summary>A shape, whose lengths are in canvas units of <see cref="Box.Scale"/> pixels.</summary>
    void Paint(Shape shape, Box box, Colour tint);

    void Paint(Texture texture, Rect rect, Colour tint);

    /// <summary>A glyph or an icon at a whole size in pixels, with its origin at a point.</summary>
    void Paint(IStencil stencil, int size, Vector2 origin, Colour colour);

    /// <summary>A straight line with round ends.</summary>
    void PaintLine(Vector2 from, Vector2 to, float width, Colour colour);
}

/// <summary>An outline that can be turned into pixels at any size. The painter keeps what it has baked.</summary>
public interface IStencil
{
    Coverage Bake(int size);
}

/// <summary>How much of each pixel an outline covers, top row first; its bottom left corner is at an offset from the origin.</summary>
public sealed record Coverage(int Width, int Height, Vector2 Offset, byte[] Pixels);
