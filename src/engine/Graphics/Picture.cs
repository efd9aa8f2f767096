namespace ThreeRounds.Engine.Graphics;

/// <summary>A buffer of pixels and the means to paint smooth shapes on it. Positions are pixels from the top left.</summary>
public sealed partial class Picture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Red, green, blue and straight alpha, row by row from the top.</summary>
    /// <remarks>Pinned, because the collector needs room for a second copy of whatever it moves.</remarks>
    public byte[] Bytes { get; } = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: true);

    public Colour this[int x, int y]
    {
        get
        {
            Vector4 channels = Read(x, y);
            return new(channels.X, channels.Y, channels.Z, channels.W);
        }
        set => Write(x, y, value.ToVector());
    }

    public void Fill(Colour colour) => Fill(_ => colour);

    /// <summary>Sets every pixel from its place, which runs from 0 to 1 both ways. Rows are painted in parallel.</summary>
    public void Fill(Func<Vector2, Colour> colourAt) => Parallel.For(0, height, y =>
    {
        for (int x = 0; x < width; x++) this[x, y] = colourAt(new Vector2(x + 0.5f, y + 0.5f) / Size);
    });

    /// <summary>Lays a colour over one pixel; a pixel beyond the edges is ignored.</summary>
    public void Blend(int x, int y, Colour colour)
    {
        if (colour.A <= 0 || (uint)x >= width || (uint)y >= height) return;
        Vector4 under = Read(x, y);
        float alpha = colour.A + under.W * (1 - colour.A);
        Write(x, y, Vector4.Lerp(under, colour.ToVector(), colour.A / alpha) with { W = alpha });
    }

    /// <summary>
    /// Paints any shape within <paramref name="reach"/> of its centre. <paramref name="distance"/> takes an offset from the centre and
    /// is negative inside; the edge fades over <paramref name="softness"/> pixels.
    /// </summary>
    public void Shape(Vector2 centre, Vector2 reach, Func<Vector2, float> distance, Colour colour, float softness = 1)
    {
        Vector2 margin = reach + new Vector2(softness);
        Vector2 from = Vector2.Max(centre - margin, Vector2.Zero), to = Vector2.Min(centre + margin, Size);
        for (int y = (int)from.Y; y < to.Y; y++)
        {
            for (int x = (int)from.X; x < to.X; x++)
            {
                float outside = distance(new Vector2(x + 0.5f, y + 0.5f) - centre);
                Blend(x, y, colour.Faded(Scalars.Smooth(softness, -softness, outside)));
            }
        }
    }

    public void Ellipse(Vector2 centre, Vector2 radii, Colour colour, float softness = 1) =>
        Shape(centre, radii, offset => ((offset / radii).Length() - 1) * MathF.Min(radii.X, radii.Y), colour, softness);

    public void Rectangle(Vector2 centre, Vector2 size, Colour colour, float cornerRadius = 0, float softness = 1) =>
        Shape(centre, size / 2, offset =>
        {
            Vector2 beyond = Vector2.Abs(offset) - size / 2 + new Vector2(cornerRadius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
        }, colour, softness);

    /// <summary>A stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Colour colour, float softness = 1)
    {
        Vector2 half = (to - from) / 2;
        float squared = MathF.Max(half.LengthSquared(), float.Epsilon);
        Shape(from + half, Vector2.Abs(half) + new Vector2(thickness / 2), Distance, colour, softness);

        float Distance(Vector2 offset) =>
            (offset - half * Math.Clamp(Vector2.Dot(offset, half) / squared, -1, 1)).Length() - thickness / 2;
    }

    /// <summary>Copies another picture, which must fit, with its top left corner at a pixel.</summary>
    public void Paste(Picture other, int left, int top)
    {
        int rowLength = other.Width * BytesPerPixel;
        for (int y = 0; y < other.Height; y++) other.Bytes.AsSpan(y * rowLength, rowLength).CopyTo(Bytes.AsSpan(Offset(left, top + y)));
    }

    private int Offset(int x, int y) => (y * width + x) * BytesPerPixel;

    private Vector4 Read(int x, int y)
    {
        ReadOnlySpan<byte> pixel = Bytes.AsSpan(Offset(x, y), BytesPerPixel);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue;
    }

    private void Write(int x, int y, Vector4 channels)
    {
        Vector4 scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        Span<byte> pixel = Bytes.AsSpan(Offset(x, y), BytesPerPixel);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
