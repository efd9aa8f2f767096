/*
 * Paints flags into textures from small colour rules and hands them out by country name. As
 * ByCountry is built, Painted wraps each rule in a texture that averages four samples a pixel. The
 * rules combine shape tests such as InStar with the band pickers Rows and Columns. Static fields
 * initialise from top to bottom, so the colours and HalfLeaf stay above the table whose rules read
 * them.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>
/// The flags of the cast's countries, simplified. Each is a rule that colours a point: x from -1.5 to 1.5, y up from -1 to 1.
/// </summary>
internal static class Flags
{
    /// <summary>
    /// Three to two, like the ranges of x and y, so a pixel covers 3 / 300 = 2 / 200 = 0.01 each
    /// way.
    /// </summary>
    private const int Width = 300, Height = 200;

    private static readonly Colour
        White = Colour.Hex(0xF2F2F0), Red = Colour.Hex(0xCE1126), Blue = Colour.Hex(0x1B44A0), Navy = Colour.Hex(0x1A2760),
        Green = Colour.Hex(0x0B8748), Yellow = Colour.Hex(0xFCD116), Orange = Colour.Hex(0xFF883E), Black = Colour.Hex(0x15151A);

    /// <summary>
    /// The right half of the outline, from tip to stem; InMapleLeaf mirrors it by taking the
    /// absolute x. It needs no closing edge, because the test runs sideways, away from the axis.
    /// </summary>
    private static readonly Vector2[] HalfLeaf =
    [
        new(0, 0.78f), new(0.13f, 0.53f), new(0.27f, 0.6f), new(0.2f, 0.17f), new(0.4f, 0.34f), new(0.45f, 0.22f), new(0.66f, 0.26f),
        new(0.58f, 0), new(0.68f, -0.05f), new(0.33f, -0.34f), new(0.37f, -0.47f), new(0.03f, -0.42f), new(0.035f, -0.78f),
    ];

    /// <summary>
    /// The first test that matches wins, so what lies on top is tested first: Norway's narrow navy
    /// cross comes before the wider white one. For the USA, (1 - y) * 6.5 numbers the stripes from
    /// the top, even ones red: y = 0.5 gives 3, white.
    /// </summary>
    private static readonly Dictionary<string, Texture> ByCountry = new Dictionary<string, Func<Vector2, Colour>>
    {
        ["Brazil"] = at => at.Length() < 0.5f ? MathF.Abs(Vector2.Distance(at, new(-0.3f, -1)) - 1.14f) < 0.05f ? White : Navy
            : MathF.Abs(at.X) / 1.27f + MathF.Abs(at.Y) / 0.83f < 1 ? Yellow : Green,
        ["Bulgaria"] = at => Rows(at, White, Green, Red),
        ["Canada"] = at => MathF.Abs(at.X) > 0.78f || InMapleLeaf(at) ? Red : White,
        ["Cuba"] = at => InStar(at, new(-1.02f, 0), 0.33f) ? White : InHoist(at) ? Red : Rows(at, Blue, White, Blue, White, Blue),
        ["Czechia"] = at => InHoist(at) ? Blue : Rows(at, White, Red),
        ["England"] = at => InCross(at, 0, 0.2f) ? Red : White,
        ["France"] = at => Columns(at, Blue, White, Red),
        ["Ghana"] = at => InStar(at, new(0, -0.03f), 0.36f) ? Black : Rows(at, Red, Yellow, Green),
        ["Ireland"] = at => Columns(at, Green, White, Orange),
        ["Japan"] = at => at.Length() < 0.6f ? Red : White,
        ["Mexico"] = at => at.Length() < 0.21f ? Colour.Hex(0x7A4E22)
            : at.Y < 0.05f && MathF.Abs(at.Length() - 0.32f) < 0.04f ? Green : Columns(at, Green, White, Red),
        ["Mongolia"] = at => InSoyombo(at - new Vector2(-1, 0)) ? Yellow : Columns(at, Red, Blue, Red),
        ["Morocco"] = at => InStar(at, default, 0.55f) && !InStar(at, default, 0.34f) ? Green : Red,
        ["Netherlands"] = at => Rows(at, Red, White, Blue),
        ["Nigeria"] = at => Columns(at, Green, White, Green),
        ["Norway"] = at => InCross(at, -0.4f, 0.125f) ? Navy : InCross(at, -0.4f, 0.25f) ? White : Red,
        ["Russia"] = at => Rows(at, White, Blue, Red),
        ["Samoa"] = at => at is not { X: < 0, Y: > 0 } ? Red
            : InStar(Vector2.Abs(at - new Vector2(-0.75f, 0.5f)), new(0, 0.3f), 0.13f)
            || InStar(at with { X = MathF.Abs(at.X + 0.75f) }, new(0.28f, 0.56f), 0.12f) ? White : Navy,
        ["South Korea"] = at => at.Length() < 0.5f ? at.Y > 0.2f * MathF.Sin(at.X * MathF.Tau) - 0.3f * at.X ? Red : Blue
            : InTrigram(at) ? Black : White,
        ["Thailand"] = at => Rows(at, Red, White, Navy, Navy, White, Red),
        ["USA"] = at => at is not { X: < -0.3f, Y: > -1 / 13f } ? (int)((1 - at.Y) * 6.5f) % 2 == 0 ? Red : White
            : InStar(new((at.X + 1.5f) % 0.2f, (1 - at.Y) % 0.215f), new(0.1f, 0.11f), 0.06f) ? White : Navy,
    }.ToDictionary(entry => entry.Key, entry => Painted(entry.Value));

    /// <summary>
    /// Throws KeyNotFoundException for a country without a rule.
    /// </summary>
    public static Texture Of(string country) => ByCountry[country];

    /// <summary>Four samples to a pixel smooth the edges.</summary>
    private static Texture Painted(Func<Vector2, Colour> rule) => new(Width, Height, picture => picture.Fill(share =>
    {
        const float Quarter = 0.5f / Height;
        // Share (0, 0) becomes (-1.5, 1): the -2 turns y upward.
        Vector2 at = (share - new Vector2(0.5f)) * new Vector2(3, -2);
        return Colour.Lerp(Row(Quarter), Row(-Quarter), 0.5f);

        Colour Row(float y) => Colour.Lerp(rule(at + new Vector2(Quarter, y)), rule(at + new Vector2(-Quarter, y)), 0.5f);
    }));

    /// <summary>
    /// Picks from equal bands, top first: with six colours, y = 0.2 gives 2.4, so index 2.
    /// Repeating a colour widens its band, as Thailand's navy does. At y = -1 the index would run
    /// past the end, so y must stay above it.
    /// </summary>
    private static Colour Rows(Vector2 at, params ReadOnlySpan<Colour> colours) => colours[(int)((1 - at.Y) / 2 * colours.Length)];

    private static Colour Columns(Vector2 at, params ReadOnlySpan<Colour> colours) => colours[(int)((at.X + 1.5f) / 3 * colours.Length)];

    private static bool InCross(Vector2 at, float x, float halfWidth) => MathF.Min(MathF.Abs(at.X - x), MathF.Abs(at.Y)) < halfWidth;

    /// <summary>
    /// A triangle on the whole left edge with its point at the centre: at y = 0.5 it reaches x =
    /// -0.75.
    /// </summary>
    private static bool InHoist(Vector2 at) => at.X < -1.5f * MathF.Abs(at.Y);

    /// <summary>Folds the point into half of the upright arm, which one straight edge bounds.</summary>
    private static bool InStar(Vector2 at, Vector2 centre, float radius)
    {
        at -= centre;
        (float sine, float cosine) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(at.X, at.Y), MathF.Tau / 5)));
        // The factors are the sine and cosine of 72 degrees. At a tip (angle 0) the edge lies at
        // the full radius, at a notch (36 degrees) at about 0.38 of it.
        return at.Length() * (0.951f * sine + 0.309f * cosine) < 0.309f * radius;
    }

    /// <summary>Inside if a line from the point outward crosses the outline an odd number of times.</summary>
    private static bool InMapleLeaf(Vector2 at) => HalfLeaf.Zip(HalfLeaf.Skip(1), (from, to) =>
        from.Y > at.Y != to.Y > at.Y && MathF.Abs(at.X) < float.Lerp(from.X, to.X, Scalars.Progress(from.Y, to.Y, at.Y)))
        .Count(crosses => crosses) % 2 == 1;

    private static bool InSoyombo(Vector2 at) =>
        Vector2.Distance(at, new(0, 0.45f)) < 0.12f || Vector2.Distance(at, new(0, -0.2f)) < 0.14f
        || at.Y is > -0.62f and < 0.22f
        && (MathF.Abs(at.X) is > 0.2f and < 0.29f || MathF.Abs(at.X) < 0.15f && MathF.Abs(at.Y + 0.2f) > 0.25f);

    /// <summary>
    /// The absolute value folds the four corners into one, so each gets the same bars. Along the
    /// diagonal they begin at 0.75, 0.88 and 1.01, each 0.09 thick with gaps of 0.04.
    /// </summary>
    private static bool InTrigram(Vector2 at)
    {
        Vector2 corner = Vector2.Abs(at), diagonal = Vector2.Normalize(new(3, 2));
        float along = Vector2.Dot(corner, diagonal), across = corner.X * diagonal.Y - corner.Y * diagonal.X;
        return MathF.Abs(across) < 0.25f && along is > 0.75f and < 1.1f && (along - 0.75f) % 0.13f < 0.09f;
    }
}
