using ThreeRounds.Engine.Graphics;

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

/// <summary>A texture stretched over the rectangle.</summary>
public sealed record Bitmap(Texture Texture) : Sprite
{
    /// <summary>Painted when it is first drawn, from the colour at each place; places run from 0 to 1, right and down.</summary>
    public Bitmap(int width, int height, Func<Vector2, Colour> colourAt)
        : this(new Texture(width, height, picture => picture.Fill(colourAt))) { }

    protected internal override void Draw(IPainter painter, Box box, Colour tint) => painter.Paint(Texture, box.Rect, tint);
}

/// <summary>Several sprites in one rectangle, the first at the back, each in its own place and colour.</summary>
public sealed record Collage(params (Sprite Sprite, Place Place, Colour Colour)[] Layers) : Sprite
{
    protected internal override void Draw(IPainter painter, Box box, Colour tint)
    {
        foreach ((Sprite sprite, Place place, Colour colour) in Layers)
        {
            sprite.Draw(painter, box with { Rect = place.In(box) }, colour * tint);
        }
    }
}
