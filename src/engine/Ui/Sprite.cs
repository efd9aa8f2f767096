namespace ThreeRounds.Engine.Ui;

/// <summary>Anything that an <see cref="Image"/> can show.</summary>
public abstract record Sprite
{
    protected internal abstract void Draw(IPainter painter, Box box, Colour tint);
}

/// <summary>A rectangle that may be rounded, slanted, shaded, bordered and lifted by a shadow. Lengths are in canvas units.</summary>
public sealed record Shape(Colour Colour) : Sprite
{
    /// <summary>A radius that makes a circle of a square and a pill of anything longer.</summary>
    public const float Round = 10_000;

    public static readonly Shape Plain = new(Colour.White), Disc = Plain with { Radius = Round };

    /// <summary>The colour at the far end of <see cref="Gradient"/>.</summary>
    public Colour? FadesTo { get; init; }

    public Flow Gradient { get; init; } = Flow.Down;

    public float Radius { get; init; }

    /// <summary>How far the sides lean to the right for each unit of height; the corners stick out of the rectangle.</summary>
    public float Slant { get; init; }

    public float Border { get; init; }

    public Colour BorderColour { get; init; }

    /// <summary>The width over which the edge blurs.</summary>
    public float Softness { get; init; }

    /// <summary>A soft shape behind this one: a shadow or a glow.</summary>
    public Shadow? Shadow { get; init; }

    protected internal override void Draw(IPainter painter, Box box, Colour tint) => painter.Paint(this, box, tint);
}

/// <summary>The colour of a shadow, the width of its blur and how far below its shape it falls.</summary>
public readonly record struct Shadow(Colour Colour, float Blur, float Drop = 0);

/// <summary>Pixels, four bytes each (red, green, blue, straight alpha), top row first, stretched over the rectangle.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels) : Sprite
{
    /// <summary>Asks for the colour at each pixel's centre, as shares of the width and height from the bottom left.</summary>
    public static Picture Painted(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            Vector4 colour = colourAt(new((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height)).ToVector();
            for (int channel = 0; channel < 4; channel++) pixels[i * 4 + channel] = (byte)(Scalars.Clamp01(colour[channel]) * 255 + 0.5f);
        }
        return new(width, height, pixels);
    }

    protected internal override void Draw(IPainter painter, Box box, Colour tint) => painter.Paint(this, box.Rect, tint);
}

/// <summary>Several sprites in one rectangle, the first at the back, each in its own place and colour.</summary>
public sealed record Collage(params (Sprite Sprite, Place Place, Colour Colour)[] Layers) : Sprite
{
    protected internal override void Draw(IPainter painter, Box box, Colour tint)
    {
        foreach ((Sprite sprite, Place place, Colour colour) in Layers) sprite.Draw(painter, box with { Rect = place.In(box) }, colour * tint);
    }
}
