namespace ThreeRounds.Engine.Geometry;

/// <summary>Small operations on single numbers.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value has come from one edge to the other, from 0 to 1. The edges may be in either order.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, eased in and out.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Toward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The share of a gap that closes in <paramref name="seconds"/>, the same at any tick length.</summary>
    public static float Closing(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);
}
