namespace ThreeRounds.Engine.Geometry;

/// <summary>A function given by points in rising order of x, joined by straight lines and level beyond the ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float At(float x)
    {
        if (x <= points[0].X) return points[0].Y;
        for (int i = 1; i < points.Length; i++)
        {
            if (x < points[i].X) return float.Lerp(points[i - 1].Y, points[i].Y, Scalars.Progress(points[i - 1].X, points[i].X, x));
        }
        return points[^1].Y;
    }

    public Curve Times(float factor) => new([.. points.Select(point => (point.X, point.Y * factor))]);
}
