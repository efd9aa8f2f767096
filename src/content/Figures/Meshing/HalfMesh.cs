namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>
/// The right half of one run of triangles, with vertices of its own. Neighbouring triangles follow each other and vertices come in
/// the order of their use, so that a renderer seldom has to skin one twice.
/// </summary>
internal sealed class HalfMesh
{
    private readonly List<int> points = [], corners = [];
    private readonly Func<int, FigureVertex> vertexAt;

    public HalfMesh(Detail detail, Stuff stuff, IEnumerable<int[]> triangles, Func<int, FigureVertex> vertexAt)
    {
        (Detail, Stuff, this.vertexAt) = (detail, stuff, vertexAt);
        Dictionary<int, int> numbers = [];
        foreach (int point in triangles.OrderBy(triangle => PlaceOnCurve(vertexAt(triangle[0]).Position)).SelectMany(triangle => triangle))
        {
            if (numbers.TryAdd(point, points.Count)) points.Add(point);
            corners.Add(numbers[point]);
        }
    }

    public Detail Detail { get; }

    public Stuff Stuff { get; }

    public int VerticesOfBothSides => 2 * points.Count;

    /// <summary>Writes the right side's vertices from an index on, then the left side's, and adds their triangles to a run.</summary>
    public void WriteBothSides(FigureVertex[] vertices, int right, List<int> run)
    {
        int left = right + points.Count;
        for (int i = 0; i < points.Count; i++) vertices[left + i] = (vertices[right + i] = vertexAt(points[i])).Mirrored;
        run.AddRange(corners.Select(corner => right + corner));
        run.AddRange(Enumerable.Reverse(corners).Select(corner => left + corner));
    }

    /// <summary>A point's place on a curve that fills space: the bits of its whole centimetres, interleaved.</summary>
    private static int PlaceOnCurve(Vector3 point)
    {
        int x = (int)point.X, y = (int)point.Y, z = (int)point.Z + 64, place = 0;
        for (int bit = 7; bit >= 0; bit--) place = place << 3 | (y >> bit & 1) << 2 | (x >> bit & 1) << 1 | z >> bit & 1;
        return place;
    }
}
