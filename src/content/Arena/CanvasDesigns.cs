/*
 * Paints four square canvases by one recipe. A Design gives the colours, words and medal shape,
 * and Painted takes it through lines, then lettering, then wear, so that the marks lie over the
 * letters too. The layout is worked out in metres from the centre and turned into pixels by
 * PixelsPerMetre. The shape functions all answer with a distance from the centre, so one pair of
 * masks, Inside and Line, can draw them.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Arena;

/// <summary>The four canvases that a fight may be held on.</summary>
public static class CanvasDesigns
{
    private const int Size = 1536, Scuffs = 420;
    /// <summary>
    /// 1536 pixels over the stage's 11 m give about 139.6 to the metre. The rest are metres:
    /// banners at 3.75 lie between the inner line at 3.05 and the fence at 4.6.
    /// </summary>
    private const float PixelsPerMetre = Size / (2 * Cage.ToEdge), MedalRadius = 1.45f, InnerLine = 3.05f, BannerDistance = 3.75f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stands before All, whose painters use
    /// it.
    /// </summary>
    private static readonly Vector2 Middle = new(Size / 2);

    /// <summary>Their tops point along -z, away from where the fight camera starts.</summary>
    public static Texture[] All { get; } =
    [
        Painted(new(0xD0D1D2, 0x23252B, 0xB3222B, 0xB2B4B8, Octagon, "CHAMPIONSHIP", "MAIN EVENT")),
        Painted(new(0xDDD2BA, 0x24201C, 0xA87A1E, 0xC6B692, Circle, "TITLE FIGHT", "GOLDEN BELT")),
        Painted(new(0x7FA3CF, 0x13223F, 0xF2F4F7, 0x5C84BA, Diamond, "FIGHT NIGHT", "CONTENDERS")),
        Painted(new(0x83878E, 0x1A1B20, 0xF0B429, 0x666A72, Burst, "NO RETREAT", "IRON LEAGUE")),
    ];

    private static float Circle(Vector2 point) => point.Length();

    /// <summary>
    /// Measures to the side of the octagon that passes through the point, as Cage.ToFence does: (3,
    /// 0) gives 3, and (3, 3) gives 4.24 by its diagonal side.
    /// </summary>
    private static float Octagon(Vector2 point)
    {
        point = Vector2.Abs(point);
        return MathF.Max(MathF.Max(point.X, point.Y), (point.X + point.Y) * MathF.Sqrt(0.5f));
    }

    /// <summary>
    /// The factor sets the size, so this is no true distance: at 1.45 the tips lie 1.93 m out and
    /// the middles of the sides 1.37 m.
    /// </summary>
    private static float Diamond(Vector2 point) => (MathF.Abs(point.X) + MathF.Abs(point.Y)) * 0.75f;

    /// <summary>An eight-pointed star: two squares, one turned on the other.</summary>
    private static float Burst(Vector2 point) =>
        1.08f * MathF.Min(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)), (MathF.Abs(point.X) + MathF.Abs(point.Y)) * MathF.Sqrt(0.5f));

    private static Texture Painted(Design design) => new(Size, Size, picture =>
    {
        PaintLines(picture, design);
        PaintLettering(picture, design);
        PaintWear(picture);
    })
    { IsSeenAslant = true, IsKept = false };

    private static void PaintLines(Picture picture, Design design)
    {
        Colour cloth = Colour.Hex(design.Cloth), ink = Colour.Hex(design.Ink);
        Colour accent = Colour.Hex(design.Accent), medal = Colour.Hex(design.Medal);
        picture.Fill(place =>
        {
            Vector2 point = (place - new Vector2(0.5f)) * 2 * Cage.ToEdge;
            float outward = Octagon(point), fromMedal = design.Outline(point) - MedalRadius;
            // The medal's fill stops 0.13 m inside its outline and the accent ring reaches 0.055 m
            // in, so a strip of cloth 0.075 m wide shows between them.
            Colour colour = Colour.Lerp(cloth, medal, Inside(fromMedal + 0.13f));
            colour = Colour.Lerp(colour, accent, MathF.Max(Line(fromMedal, 0.11f), Line(outward - InnerLine + 0.1f, 0.025f)));
            colour = Colour.Lerp(colour, ink, MathF.Max(Line(outward - InnerLine, 0.07f), Inside(Cage.ToFence - outward)));

            // The fence's kerb keeps light from the cloth beside it.
            return colour.Times(1 - 0.4f * Scalars.Smooth(Cage.ToFence - 0.35f, Cage.ToFence, outward));
        });

        // Gives 1 below zero and 0 above it, blended over 1.5 pixels about the edge so that it
        // does not look jagged.
        static float Inside(float metres) => Scalars.Clamp01(0.5f - metres * PixelsPerMetre / 1.5f);

        static float Line(float metres, float width) => Inside(MathF.Abs(metres) - width / 2);
    }

    private static void PaintLettering(Picture picture, Design design)
    {
        Colour ink = Colour.Hex(design.Ink), accent = Colour.Hex(design.Accent);
        var headline = new Inscription(Pixels(0.44f), Colour.Hex(design.Cloth).Times(1.08f), Weight.Heavy) { Slanted = true };
        Emblem.Paint(picture, Middle - Vector2.UnitY * Pixels(0.58f), Pixels(0.62f), accent);
        picture.Text("THREE", Middle + Vector2.UnitY * Pixels(0.06f), headline with { Size = Pixels(0.56f) });
        picture.Text("ROUNDS", Middle + Vector2.UnitY * Pixels(0.54f), headline);

        // Half the sides make four quarter turns: Banner goes to the top and bottom, SideBanner to
        // the right and left, and emblems to the diagonals between.
        for (int side = 0; side < Cage.Sides / 2; side++)
        {
            Vector2 place = Middle + Bearing(side * 90) * Pixels(BannerDistance);
            var banner = headline with { Size = Pixels(0.4f), Colour = ink, QuarterTurns = side };
            picture.Text(side % 2 == 0 ? design.Banner : design.SideBanner, place, banner);
            Emblem.Paint(picture, Middle + Bearing(side * 90 + 45) * Pixels(BannerDistance), Pixels(0.55f), accent);
        }

        static Vector2 Bearing(float degrees) =>
            Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }

    /// <summary>Footmarks and sweat, thickest in the middle, and the grain of the cloth over everything.</summary>
    private static void PaintWear(Picture picture)
    {
        var dice = new Dice(7);
        for (int i = 0; i < Scuffs; i++)
        {
            Vector2 place = Middle + new Vector2(Bell(), Bell()) * Pixels(Cage.ToFence);
            float radius = dice.Between(2, 18);
            Colour dirt = Colour.Hex(0x4A423A, dice.Between(0.02f, 0.08f));
            picture.Ellipse(place, new Vector2(dice.Between(1, 2), dice.Between(1, 2)) * radius, dirt, radius * 0.6f);
        }

        // Rows run in parallel, so each has its own dice. The shared dice belong to the scuffs,
        // which must be finished before the grain covers them.
        Parallel.For(0, Size, y =>
        {
            var threads = new Dice(y);
            for (int x = 0; x < Size; x++) picture[x, y] = picture[x, y].Times(threads.Between(0.975f, 1.025f));
        });

        // The difference of two fractions lies between -1 and 1 and is most often near 0, which
        // gathers the scuffs in the middle.
        float Bell() => dice.Fraction() - dice.Fraction();
    }

    private static int Pixels(float metres) => (int)(metres * PixelsPerMetre);

    /// <summary>Colours are 0xRRGGBB. The outline gives a point's distance from the centre, as the medal's shape measures it.</summary>
    private sealed record Design(int Cloth, int Ink, int Accent, int Medal, Func<Vector2, float> Outline, string Banner, string SideBanner);
}
