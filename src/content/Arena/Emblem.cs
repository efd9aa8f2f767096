using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>The promotion's mark, as the fighters wear it: a Roman three within the eight sides of the cage.</summary>
internal static class Emblem
{
    // Shares of the distance from the middle to a side of the cage.
    private const float HalfStroke = 0.1f, Pitch = 0.38f, HalfWidth = 0.58f, HalfHeight = 0.54f, Serif = 0.14f;

    public static void Paint(Picture picture, Vector2 centre, float height, Colour colour)
    {
        float size = height / 2 / (1 + HalfStroke);
        picture.Shape(centre, new(height / 2), offset =>
        {
            Vector2 at = Vector2.Abs(offset) / size;
            float cage = MathF.Abs(MathF.Max(MathF.Max(at.X, at.Y), (at.X + at.Y) / MathF.Sqrt(2)) - 1) - HalfStroke;
            float strokes = MathF.Min(MathF.Min(at.X, MathF.Abs(at.X - Pitch)) - HalfStroke, HalfHeight - Serif - at.Y);
            return size * MathF.Min(cage, MathF.Max(strokes, MathF.Max(at.X - HalfWidth, at.Y - HalfHeight)));
        }, colour);
    }
}
