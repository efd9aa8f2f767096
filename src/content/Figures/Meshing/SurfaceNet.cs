using System.Runtime.CompilerServices;
using ThreeRounds.Content.Figures.Sculpting;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>
/// A box to look for a surface in. Its cell size is a function of height, so that a fine head joins a coarse body with no seam; the
/// box narrows with its cells. When it starts at x = 0, its first column of cells straddles the mirror plane.
/// </summary>
internal sealed record Grid(Vector3 Min, Vector3 Max, Func<float, float> CellAt)
{
    public Grid(Vector3 min, Vector3 max, float cell) : this(min, max, _ => cell) { }
}

/// <summary>A dense mesh of a surface: one point in each cell that it crosses, one quad across each edge that it crosses.</summary>
internal sealed class SurfaceNet
{
    /// <summary>Room enough: a closed net has about one quad, or six corners, for each point.</summary>
    private const int CornersPerPoint = 7;

    private readonly List<(float Height, float Cell)> rows = [];
    private readonly Distance surface;
    private readonly Grid grid;
    private readonly int columns, depths, rowStride;
    private readonly bool[] inside;

    public SurfaceNet(Distance surface, Grid grid)
    {
        (this.surface, this.grid) = (surface, grid);
        for (float height = grid.Min.Y; height < grid.Max.Y; height += grid.CellAt(height)) rows.Add((height, grid.CellAt(height)));
        Vector3 cells = (grid.Max - grid.Min) / rows.Max(row => row.Cell);
        (columns, depths) = ((int)cells.X + 2, (int)cells.Z + 2);
        rowStride = columns * depths;

        inside = new bool[rowStride * rows.Count];
        Parallel.For(0, rows.Count, SampleRow);
        int[] crossed = CrossedCells();
        Points = new Vector3[crossed.Length];
        Parallel.For(0, crossed.Length, i => Points[i] = PointIn(crossed[i]));
        Triangles = new(CornersPerPoint * crossed.Length);
        for (int i = 0; i < crossed.Length; i++) Stitch(crossed, i);
    }

    public Vector3[] Points { get; }

    /// <summary>Three points each, ordered so that the cross product of the first two edges points outward.</summary>
    public List<int> Triangles { get; }

    private Vector3 Node(int x, int y, int z) => new(
        grid.Min.X + (x - 0.5f) * rows[y].Cell, rows[y].Height, (grid.Min.Z + grid.Max.Z) / 2 + (z - depths / 2f) * rows[y].Cell);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleRow(int y)
    {
        for (int z = 0; z < depths; z++)
        {
            for (int x = 0; x < columns;)
            {
                // Away from the surface one sample stands for a run of nodes; a short run inside, where ellipsoids overstate their depth.
                float cells = surface(Node(x, y, z)) / rows[y].Cell;
                int run = Math.Clamp(cells > 0 ? (int)(0.7f * cells) - 1 : Math.Min((int)(-0.3f * cells), 3), 1, columns - x);
                if (cells < 0) inside.AsSpan(y * rowStride + z * columns + x, run).Fill(true);
                x += run;
            }
        }
    }

    private (int X, int Y, int Z) Place(int cell) => (cell % columns, cell / rowStride, cell % rowStride / columns);

    /// <summary>The node at one of a cell's corners, whose three bits stand for x, y and z.</summary>
    private int Corner(int cell, int corner) => cell + (corner & 1) + (corner >> 1 & 1) * rowStride + (corner >> 2) * columns;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] CrossedCells()
    {
        List<int> crossed = [];
        for (int y = 0; y < rows.Count - 1; y++)
        {
            for (int z = 0; z < depths - 1; z++)
            {
                int first = y * rowStride + z * columns;
                for (int cell = first, near = InsideAt(first), far; cell < first + columns - 1; cell++, near = far)
                {
                    far = InsideAt(cell + 1);
                    if (near + far is not (0 or 8)) crossed.Add(cell);
                }
            }
        }
        return [.. crossed];

        int InsideAt(int node) => One(node) + One(node + columns) + One(node + rowStride) + One(node + rowStride + columns);
        int One(int node) => inside[node] ? 1 : 0;
    }

    /// <summary>The mean of the crossed edges' middles, settled onto the surface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 PointIn(int cell)
    {
        (int x, int y, int z) = Place(cell);
        Vector3 sum = default;
        int ends = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if (inside[Corner(cell, corner)] == inside[Corner(cell, corner ^ axis)]) continue;
                sum += Node(x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2));
                ends++;
            }
        }

        bool onMirror = x == 0 && grid.Min.X == 0;
        Vector3 point = sum / ends * new Vector3(onMirror ? 0 : 1, 1, 1), normal = surface.NormalAt(point, 0.1f);
        float limit = 0.5f * rows[y].Cell;
        point -= normal * Math.Clamp(surface(point), -limit, limit);
        point -= normal * Math.Clamp(surface(point), -limit, limit) / 2;
        return point with { X = onMirror ? 0 : MathF.Max(point.X, 0.01f) };
    }

    private void Stitch(int[] crossed, int point)
    {
        int cell = crossed[point];
        if (Place(cell) is not ( > 0, > 0, > 0)) return;
        Quad(1, rowStride, columns);
        Quad(rowStride, columns, 1);
        Quad(columns, 1, rowStride);

        void Quad(int along, int u, int v)
        {
            if (inside[cell] == inside[cell + along]) return;
            if (!inside[cell]) (u, v) = (v, u);
            int opposite = PointOf(cell - u - v);
            Triangles.AddRange(point, PointOf(cell - u), opposite, point, opposite, PointOf(cell - v));
        }

        int PointOf(int earlierCell) => crossed.AsSpan(0, point).BinarySearch(earlierCell);
    }
}
