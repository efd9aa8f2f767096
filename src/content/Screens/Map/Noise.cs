namespace ThreeRounds.Content.Screens.Map;

/// <summary>Smooth, repeatable unevenness over a plane, with features about one unit across.</summary>
internal static class Noise
{
    /// <summary>From about -1 to 1; each octave adds finer detail at half the strength.</summary>
    public static float Rolling(Vector2 at, int octaves)
    {
        float sum = 0;
        for (float strength = 1; octaves-- > 0; strength /= 2, at = Finer(at)) sum += strength * Gradient(at);
        return sum;
    }

    /// <summary>From 0 to about 1, with sharp crests whose flanks carry the detail.</summary>
    public static float Ridged(Vector2 at, int octaves)
    {
        float sum = 0, crest = 1;
        for (float strength = 0.55f; octaves-- > 0; strength /= 2, at = Finer(at))
        {
            float ridge = 1 - 1.6f * MathF.Abs(Gradient(at));
            crest = ridge * ridge * Scalars.Clamp01(1.6f * crest);
            sum += strength * crest;
        }
        return sum;
    }

    /// <summary>Each octave is turned, so that their grids never line up.</summary>
    private static Vector2 Finer(Vector2 at) => new(1.6f * at.X - 1.2f * at.Y + 5.2f, 1.2f * at.X + 1.6f * at.Y + 1.3f);

    private static float Gradient(Vector2 at)
    {
        int left = (int)MathF.Floor(at.X), bottom = (int)MathF.Floor(at.Y);
        float x = at.X - left, y = at.Y - bottom, across = x * x * (3 - 2 * x), up = y * y * (3 - 2 * y);
        return float.Lerp(
            float.Lerp(Slope(left, bottom, x, y), Slope(left + 1, bottom, x - 1, y), across),
            float.Lerp(Slope(left, bottom + 1, x, y - 1), Slope(left + 1, bottom + 1, x - 1, y - 1), across), up);
    }

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)(column * 374_761_393 + row * 668_265_263);
        hash = (hash ^ hash >> 13) * 1_274_126_177;
        return ((sbyte)(hash >> 24) * x + (sbyte)(hash >> 16) * y) / 128;
    }
}
