/*
 * Blends and tints immutable colours channel by channel on the stored sRGB numbers, without
 * clamping, so results can leave 0 to 1.
 */
namespace ThreeRounds.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha doesn't weight the other channels: halfway from Clear to White is (0.5, 0.5, 0.5,
    /// 0.5), a grey.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) =>
        new(float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Multiplies the present alpha, so fades compound: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Vector4 ToVector() => new(R, G, B, A);
}
