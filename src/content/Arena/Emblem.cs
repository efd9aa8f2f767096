using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>The promotion's mark: three slanted bars, one for each round.</summary>
internal static class Emblem
{
    private const float Slant = 0.3f, BarWidth = 0.26f, Pitch = 0.38f;

    public static void Paint(Picture picture, Vector2 centre, float height, Colour colour) =>
        picture.Shape(centre, new(height * 0.7f, height / 2), offset =>
        {
            float across = MathF.Abs(offset.X + offset.Y * Slant) / height;
            float fromBar = MathF.Min(across, MathF.Abs(across - Pitch)) - BarWidth / 2;
            return MathF.Max(fromBar * height, MathF.Abs(offset.Y) - height / 2);
        }, colour);
}
