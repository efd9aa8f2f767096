/*
 * Turns the geography's formulas into a painted map texture. The constructor surveys the land on a
 * coarse grid, first how far inland and how high each point lies, then its lit colour, which needs
 * the neighbouring heights. Paint then fills the pixels by blending between grid points and lays
 * rivers, forests and towns on top, asking the same grid where there is dry land. Map units run up
 * from the middle and pixels run down from the top left, so positions pass through ToMap and
 * ToPixel.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Screens.Map;

/// <summary>
/// Paints the island as it looks by moonlight, one pixel to a map unit: sea, relief, rivers, woods and the towns' lights.
/// </summary>
internal sealed class Chart
{
    /// <summary>The land is surveyed at every other pixel, which costs a quarter and looks the same.</summary>
    private const int Survey = 2;

    private const float Graticule = 200, Relief = 95, SoundingStep = 26;

    private static readonly Colour
        DeepSea = Colour.Hex(0x07111F), Shallows = Colour.Hex(0x14476A), Foam = Colour.Hex(0x7CC4DC), Beach = Colour.Hex(0x77806C),
        Meadow = Colour.Hex(0x33503F), Heath = Colour.Hex(0x4C5642), Wood = Colour.Hex(0x1B3A32), Sand = Colour.Hex(0x7A5238),
        Rock = Colour.Hex(0x5A6070), Snow = Colour.Hex(0xC9D6EA), Lamp = Colour.Hex(0xFFC66B), Pine = Colour.Hex(0x2F6148);

    private readonly Picture picture;
    /// <summary>
    /// Forests and towns draw from it in turn, so adding a tree or a town shifts the draws that
    /// follow. It is kept out of the parallel loops, where the order of draws would vary.
    /// </summary>
    private readonly Dice dice = new(3);

    /// <summary>How far inland each surveyed point lies, and how high.</summary>
    private readonly Vector2[,] land;

    /// <summary>The colour that each has, or would have if it were dry.</summary>
    private readonly Vector4[,] ground;

    /// <summary>
    /// Two spare columns and rows keep lookups in range: a width of 2600 gives 1302 columns, and
    /// the far edge falls in cell 1300, whose right neighbour is 1301.
    /// </summary>
    private Chart(Picture picture)
    {
        this.picture = picture;
        (int columns, int rows) = (picture.Width / Survey + 2, picture.Height / Survey + 2);
        (land, ground) = (new Vector2[columns, rows], new Vector4[columns, rows]);
        Parallel.For(0, rows, row =>
        {
            for (int column = 0; column < columns; column++)
            {
                Vector2 at = ToMap(new Vector2(column, row) * Survey);
                float inland = Geography.Inland(at);
                land[column, row] = new(inland, Geography.Height(at, inland));
            }
        });
        // Must wait for the whole first pass, since the slope reads the row above. It starts at 1
        // for the same reason, leaving row and column 0 of ground unset.
        Parallel.For(1, rows, row =>
        {
            for (int column = 1; column < columns; column++) ground[column, row] = GroundAt(column, row).ToVector();
        });
    }

    public static Texture Texture { get; } = new((int)Geography.Size.X, (int)Geography.Size.Y, picture => new Chart(picture).Paint());

    private void Paint()
    {
        // Later layers cover earlier ones: rivers lie on the land, trees over rivers, lamps on
        // top.
        picture.Fill(share => ColourAt(share * picture.Size));
        foreach (Vector2[] river in Geography.Rivers) PaintRiver(river);
        foreach ((Vector2 at, float radius) in Geography.Forests) PaintForest(at, radius);
        foreach ((Vector2 at, float radius) in Geography.Towns) PaintTown(at, radius);
    }

    private Colour GroundAt(int column, int row)
    {
        (float inland, float height) = (land[column, row].X, land[column, row].Y);
        // Far enough out that ColourAt never blends this point in, so the costly noise is skipped.
        // Points nearer the shore still need a colour for the blend.
        if (inland < -2 * Survey) return Beach;

        Vector2 at = ToMap(new Vector2(column, row) * Survey);
        float mottle = Noise.Rolling(at / 90, octaves: 4);
        // Each blend covers those before it, so the beach wins at the shore. The mottle shifts the
        // thresholds to roughen the borders.
        Colour colour = Colour.Lerp(Meadow, Heath, Scalars.Smooth(-0.4f, 0.5f, mottle));
        colour = Colour.Lerp(colour, Wood, Scalars.Smooth(0.05f, 0.5f, Geography.Share(Geography.Forests, at) + 0.25f * mottle));
        colour = Colour.Lerp(colour, Rock, Scalars.Smooth(0.2f, 0.42f, height));
        colour = Colour.Lerp(colour, Sand, Scalars.Smooth(0.1f, 0.6f, Geography.Share(Geography.Deserts, at) + 0.2f * mottle));
        // Snow lies only north of the island's middle, and in full from 200 units up.
        colour = Colour.Lerp(colour, Snow, Scalars.Smooth(0.52f, 0.68f, height + 0.1f * mottle) * Scalars.Smooth(0, 200, at.Y));
        colour = Colour.Lerp(colour, Beach, Scalars.Smooth(9, 0, inland));

        // The moon stands in the north-west.
        float slope = (height - land[column - 1, row - 1].Y) * Relief / Survey, light = 0.86f + 0.55f * slope / (1 + MathF.Abs(slope));
        // A point higher than its north-west neighbour is lit. A rise of 0.02 gives a slope of
        // 0.95 and a light of about 1.13; flat ground gets 0.86. Blue falls off less in shade,
        // which keeps dark slopes cool.
        return colour * new Colour(light, light, 0.1f + 0.93f * light);
    }

    private Colour ColourAt(Vector2 pixel)
    {
        // Held at 1 because ground has no colours in row and column 0.
        Vector2 cell = Vector2.Max(pixel / Survey, Vector2.One);
        (int x, int y) = ((int)cell.X, (int)cell.Y);
        (float across, float down) = (cell.X - x, cell.Y - y);
        float inland = float.Lerp(
            float.Lerp(land[x, y].X, land[x + 1, y].X, across), float.Lerp(land[x, y + 1].X, land[x + 1, y + 1].X, across), down);
        Vector4 dry = Vector4.Lerp(
            Vector4.Lerp(ground[x, y], ground[x + 1, y], across), Vector4.Lerp(ground[x, y + 1], ground[x + 1, y + 1], across), down);

        Colour colour = new(dry.X, dry.Y, dry.Z);
        // The shore is a blend two units wide, half sea and half land where inland is 0.
        return inland > 1 ? colour : Colour.Lerp(SeaAt(pixel, -inland), colour, Scalars.Smooth(-1, 1, inland));
    }

    private static Colour SeaAt(Vector2 pixel, float offshore)
    {
        // Falls from 1 at the shore to about 0.37 at 70 units out; Max keeps it from passing 1 on
        // the landward side.
        float shallow = MathF.Exp(-MathF.Max(offshore, 0) / 70);
        float surf = 0.4f * Scalars.Smooth(5, 0, offshore), soundings = 0.16f * shallow * Line(offshore, SoundingStep);
        float grid = 0.06f * MathF.Max(Line(pixel.X, Graticule), Line(pixel.Y, Graticule));
        return Colour.Lerp(Colour.Lerp(DeepSea, Shallows, shallow), Foam, surf + soundings + grid);

        // Gives 1 on a multiple of the period and 0 from 1.4 away.
        static float Line(float value, float period) => Scalars.Smooth(1.4f, 0, MathF.Abs(value - period * MathF.Round(value / period)));
    }

    private void PaintRiver(Vector2[] course)
    {
        // The wobble depends on position alone, so legs stay joined, and a tributary still meets
        // its river at the point they share.
        Vector2[] points =
        [
            .. Enumerable.Range(0, course.Length - 1).SelectMany(leg => Geography.Leg(course, leg, spacing: 4))
                .Select(at => at + 24 * new Vector2(Noise.Rolling(at / 55, 2), Noise.Rolling(-at / 55, 2))),
        ];
        for (int i = 1; i < points.Length; i++)
        {
            // Lets the river run slightly past the shore, then skips open water and lakes.
            if (LandAt(points[i]).X < -3) continue;
            picture.Line(ToPixel(points[i - 1]), ToPixel(points[i]), 2 + 5f * i / points.Length, Colour.Lerp(Shallows, Foam, 0.2f));
        }
    }

    private void PaintForest(Vector2 centre, float radius)
    {
        IEnumerable<Vector2> trees = Scatter(centre, radius * 0.8f, count: (int)(radius * radius / 60))
            .Where(at => LandAt(at) is { X: > 14, Y: < 0.3f } && Noise.Rolling(at / 60, 2) > -0.05f);
        // Northern trees come first, so those in front overlap them. Sorting also draws all the
        // positions before the first size.
        foreach (Vector2 at in trees.OrderByDescending(at => at.Y))
        {
            float size = dice.Between(4.5f, 7);
            Colour green = Colour.Lerp(Wood, Pine, dice.Between(0.4f, 1));
            picture.Ellipse(ToPixel(at) + new Vector2(3, size), new(size, size / 2), Colour.Black.Faded(0.3f), softness: 2);
            // Negative inside a triangle with its tip at the top, whose base is 0.6 of size to
            // each side.
            picture.Shape(
                ToPixel(at), new(size), offset => MathF.Max(MathF.Abs(offset.X) - 0.3f * (offset.Y + size), offset.Y - size), green, 0.6f);
        }
    }

    /// <summary>Lamps along the streets of a tilted grid, thinning toward the outskirts.</summary>
    private void PaintTown(Vector2 centre, float radius)
    {
        const float Block = 13;
        Matrix3x2 tilt = Matrix3x2.CreateRotation(dice.Between(0.2f, 1.3f));
        picture.Shape(ToPixel(centre), new(radius), offset => offset.Length() - radius * 0.4f, Lamp.Faded(0.2f), softness: radius * 0.8f);
        foreach (Vector2 offset in Scatter(Vector2.Zero, radius, count: (int)(radius * radius / 9)))
        {
            Vector2 corner = Vector2.Round(offset / Block) * Block;
            // Snapping one coordinate puts the lamp on a street, not just at a crossing: (20, 5)
            // becomes (26, 5) or (20, 0), before the tilt.
            Vector2 at = centre + Vector2.Transform(dice.Chance(0.5f) ? offset with { X = corner.X } : offset with { Y = corner.Y }, tilt);
            // The noise must beat −0.75 at the centre but 0.25 at the rim.
            if (LandAt(at).X < 3 || Noise.Rolling(at / 45, 2) < offset.Length() / radius - 0.75f) continue;
            picture.Ellipse(ToPixel(at), new(dice.Between(0.6f, 1.3f)), Lamp.Faded(dice.Between(0.35f, 0.95f)), softness: 0.8f);
        }
    }

    /// <summary>Denser toward the middle.</summary>
    private IEnumerable<Vector2> Scatter(Vector2 centre, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            (float sine, float cosine) = MathF.SinCos(dice.Between(0, MathF.Tau));
            // A power of 0.5 would spread points evenly; 0.7 puts half of them within about 0.62
            // of the radius.
            yield return centre + new Vector2(cosine, sine) * radius * MathF.Pow(dice.Fraction(), 0.7f);
        }
    }

    private Vector2 LandAt(Vector2 at)
    {
        // Clamped, so a point off the map reads the nearest edge.
        Vector2 cell = Vector2.Clamp(ToPixel(at), Vector2.Zero, picture.Size) / Survey;
        return land[(int)cell.X, (int)cell.Y];
    }

    private static Vector2 ToMap(Vector2 pixel) => new(pixel.X - Geography.Size.X / 2, Geography.Size.Y / 2 - pixel.Y);

    private static Vector2 ToPixel(Vector2 at) => new(at.X + Geography.Size.X / 2, Geography.Size.Y / 2 - at.Y);
}
