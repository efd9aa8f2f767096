namespace ThreeRounds.Engine.Ui;

/// <summary>
/// A one-colour drawing on a grid of 24 by 24, y down, written as <see cref="Outline"/> paths: what is filled, what is stroked with a
/// round pen, and what the same pen then cuts out. It is drawn square, in the middle of its rectangle.
/// </summary>
public sealed record Icon(string Filled = "", string Stroked = "", float Pen = 2, string Cut = "") : Sprite
{
    private const float Grid = 24;

    private readonly Stencil stencil = new(Filled, Stroked, Pen, Cut);

    protected internal override void Draw(IPainter painter, Box box, Colour tint)
    {
        int size = (int)MathF.Round(MathF.Min(box.Rect.Width, box.Rect.Height));
        if (size > 0) painter.Paint(stencil, size, box.Rect.Centre - new Vector2(size / 2f), tint);
    }

    private sealed class Stencil(string filled, string stroked, float pen, string cut) : IStencil
    {
        public Coverage Bake(int size)
        {
            Outline fill = new(filled), stroke = new(stroked), gap = new(cut);
            float pixel = Grid / size;
            var pixels = new byte[size * size];
            for (int i = 0; i < pixels.Length; i++)
            {
                Vector2 point = new Vector2(i % size + 0.5f, i / size + 0.5f) * pixel;
                float outside = MathF.Min(fill.DistanceTo(point) * (fill.Encloses(point) ? -1 : 1), stroke.DistanceTo(point) - pen / 2);
                outside = MathF.Max(outside, pen / 2 - gap.DistanceTo(point));
                pixels[i] = (byte)(255 * Scalars.Clamp01(0.5f - outside / pixel));
            }
            return new(size, size, default, pixels);
        }
    }
}
