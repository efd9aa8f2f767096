using ThreeRounds.Content.Figures.Sculpting;
using ThreeRounds.Content.Figures.Skinning;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>The right half of one shell of a figure, and how to mesh it.</summary>
/// <param name="Budget">The most triangles at the finest detail.</param>
internal sealed record Piece(Distance Surface, Grid Grid, int Budget, Func<Vector3, Stuff> StuffAt, Func<Vector3, Binding> Bind)
{
    /// <summary>For each <see cref="Detail"/>, its share of the budget and the power that importance is raised to.</summary>
    private static readonly (float Share, float Favour)[] Details = [(1, 1), (0.37f, 0.7f), (0.23f, 0.65f), (0.085f, 0)];

    /// <summary>The importance that keeps an open rim where it is, out of sight.</summary>
    private const float Pinned = 1e6f;

    public Func<Vector3, bool> IsHidden { get; init; } = _ => false;

    /// <summary>How much dearer an error is here than elsewhere.</summary>
    public Func<Vector3, float> Importance { get; init; } = _ => 1;

    /// <summary>The size of the forms here, where a muscle is 1.</summary>
    public Func<Vector3, float> FormSize { get; init; } = _ => 1;

    /// <summary>What keeps light from the surface, when that is more than the surface itself.</summary>
    public Distance? Occluder { get; init; }

    public Func<Vector3, Vector2> Marks { get; init; } = _ => Vector2.Zero;

    /// <summary>Gives a mesh for each of the piece's stuffs at each detail.</summary>
    public HalfMesh[] Mesh()
    {
        var net = new SurfaceNet(Surface, Grid);
        Vector3[] points = net.Points;
        bool[] hidden = new bool[points.Length];
        var importance = new float[points.Length];
        Parallel.For(0, points.Length, i =>
        {
            hidden[i] = IsHidden(points[i]);
            importance[i] = hidden[i] ? Pinned : Importance(points[i]);
        });
        net.Triangles.RemoveTriangles((a, b, c) => hidden[a] && hidden[b] && hidden[c]);

        var decimator = new Decimator(Surface, points, net.Triangles);
        int[][] triangles = [.. Details.Select(detail =>
            decimator.Reduce((int)(detail.Share * Budget), Array.ConvertAll(importance, full => MathF.Pow(full, detail.Favour))))];

        int[] used = [.. triangles[0].Distinct()], vertexOf = new int[points.Length];
        var vertices = new FigureVertex[used.Length];
        Parallel.For(0, used.Length, i => (vertexOf[used[i]], vertices[i]) = (i, Bake(points[used[i]])));
        return [.. triangles.SelectMany((corners, detail) => corners.Chunk(3).GroupBy(triangle => StuffAt(points[triangle[0]]))
            .Select(alike => new HalfMesh((Detail)detail, alike.Key, alike, point => vertices[vertexOf[point]])))];
    }

    private FigureVertex Bake(Vector3 point)
    {
        // A step near the final edge length filters out detail that the mesh cannot carry.
        float size = FormSize(point), radius = 1.2f * size, openness = 0, bulge = -4 * Surface(point);
        Vector3 normal = Surface.NormalAt(point, 0.4f * size), u = normal.AnyPerpendicular(), v = Vector3.Cross(normal, u);
        foreach (Vector3 aside in (ReadOnlySpan<Vector3>)[u, -u, v, -v])
        {
            bulge += Surface(point + radius * aside);
            foreach (float height in (ReadOnlySpan<float>)[radius, 3 * size, 6 * size])
            {
                openness += Scalars.Clamp01((Occluder ?? Surface)(point + height * (normal + 0.7f * aside)) / height) / 12;
            }
        }
        return new(point, SkinWeights.Swell(point), normal, point, openness, bulge / radius, Marks(point), Bind(point));
    }
}
