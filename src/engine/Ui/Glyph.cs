using static StbTrueTypeSharp.StbTrueType;

namespace ThreeRounds.Engine.Ui;

/// <summary>One letter of a typeface, with its origin on the baseline.</summary>
internal sealed unsafe class Glyph
{
    /// <summary>The lean of slanted letters, about that of the headlines' slanted plates.</summary>
    private const float Slant = 0.2f;

    /// <summary>
    /// Letters are drawn this many times too wide and averaged down, which lets them lean and spread by parts of a pixel.
    /// </summary>
    private const int Oversampling = 4;

    private readonly stbtt_fontinfo font;
    private readonly Stencil?[] stencils = new Stencil?[Oversampling];
    private readonly Dictionary<Glyph, float> kerning = [];
    private readonly int index;
    private readonly float slant, spread;

    public Glyph(stbtt_fontinfo font, char letter, bool slanted, float spread)
    {
        (this.font, this.spread, slant) = (font, spread, slanted ? Slant : 0);
        index = stbtt_FindGlyphIndex(font, letter);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        Advance = advance * stbtt_ScaleForMappingEmToPixels(font, 1) + spread;
    }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    /// <summary>The ems by which the next letter moves up to this one, as after the A of "AV". It is negative or 0.</summary>
    public float KerningBefore(Glyph next)
    {
        if (kerning.TryGetValue(next, out float ems)) return ems;
        return kerning[next] = stbtt_GetGlyphKernAdvance(font, index, next.index) * stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>Letters start between pixels, or small text would be spaced unevenly; each part of a pixel has its own stencil.</summary>
    public void Draw(IPainter painter, int size, Vector2 origin, Colour colour)
    {
        float whole = MathF.Floor(origin.X);
        int shift = Math.Min((int)((origin.X - whole) * Oversampling), Oversampling - 1);
        painter.Paint(stencils[shift] ??= new(this, shift), size, origin with { X = whole }, colour);
    }

    public Coverage Bake(int size, int shift = 0)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(font, size);
        (int left, int top, int right, int bottom) = BoundsAt(scale);
        int wide = right - left, height = bottom - top;
        var upright = new byte[wide * height];
        fixed (byte* target = upright) stbtt_MakeGlyphBitmap(font, target, wide, height, wide, scale * Oversampling, scale, index);

        // The box's y runs down from the baseline. Letters lean about their middle, so a slanted word stays centred.
        int smear = (int)MathF.Round(spread * size * Oversampling);
        int Lean(int row) =>
            left + shift + (int)MathF.Round((-top - row - 0.5f - Typeface.CapitalHeight * size / 2) * slant * Oversampling);
        int first = (int)MathF.Floor((float)Lean(height) / Oversampling);
        int width = (Lean(0) + wide + smear) / Oversampling + 1 - first;

        var pixels = new byte[width * height];
        for (int row = 0; row < height; row++)
        {
            Narrow(upright.AsSpan(row * wide, wide), pixels.AsSpan(row * width, width), Lean(row) - first * Oversampling, smear);
        }
        return new(width, height, new(first, -bottom), pixels);
    }

    private (int Left, int Top, int Right, int Bottom) BoundsAt(float scale)
    {
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(font, index, scale * Oversampling, scale, &left, &top, &right, &bottom);
        return (left, top, right, bottom);
    }

    private static void Narrow(ReadOnlySpan<byte> samples, Span<byte> pixels, int shift, int smear)
    {
        for (int x = 0; x < pixels.Length; x++)
        {
            int sum = 0;
            for (int i = 0, at = x * Oversampling - shift; i < Oversampling; i++, at++)
            {
                sum += Math.Max(Sample(samples, at), Math.Max(Sample(samples, at - smear / 2), Sample(samples, at - smear)));
            }
            pixels[x] = (byte)(sum / Oversampling);
        }
    }

    private static int Sample(ReadOnlySpan<byte> samples, int at) => at >= 0 && at < samples.Length ? samples[at] : 0;

    private sealed class Stencil(Glyph glyph, int shift) : IStencil
    {
        public Coverage Bake(int size) => glyph.Bake(size, shift);
    }
}
