namespace ThreeRounds.Workbench.Moves;

/// <summary>The convex hull of points on the floor: what a body stands on.</summary>
public static class Hull
{
    /// <summary>Metres from a point to the hull of some others; 0 inside it.</summary>
    public static float DistanceOutside(IReadOnlyList<Vector2> points, Vector2 point)
    {
        List<Vector2> hull = Of(points);
        if (hull.Count == 1) return Vector2.Distance(hull[0], point);
        bool inside = hull.Count >= 3;
        float nearest = float.MaxValue;
        for (int i = 0; i < hull.Count; i++)
        {
            Vector2 a = hull[i], b = hull[(i + 1) % hull.Count], edge = b - a;
            if (Cross(edge, point - a) < 0) inside = false;
            float along = Math.Clamp(Vector2.Dot(point - a, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(a + edge * along, point));
        }
        return inside ? 0 : nearest;
    }

    /// <summary>The corners of the hull, counter-clockwise (the monotone chain).</summary>
    private static List<Vector2> Of(IReadOnlyList<Vector2> points)
    {
        Vector2[] sorted = [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
        if (sorted.Length < 3) return [.. sorted.Distinct()];
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (Vector2 point in pass == 0 ? sorted : sorted.Reverse())
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull.Count == 0 ? [sorted[0]] : hull;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
