using ThreeRounds.Content.Figures.Sculpting;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>What a triangle is made of; each has its own paint.</summary>
public enum Stuff { Head, Body, Legs, Hair, Shorts, Gloves, Shirt, Shoes }

/// <summary>The fineness of a mesh, finest first.</summary>
public enum Detail { Fine, Coarse, Shadow }

/// <summary>A whole figure: one set of vertices, and a run of triangles for each stuff at each detail.</summary>
public sealed class FigureMesh
{
    private static readonly int StuffCount = Enum.GetValues<Stuff>().Length, DetailCount = Enum.GetValues<Detail>().Length;

    private readonly int[] runStarts;

    /// <summary>Sculpts and meshes a look, on all cores.</summary>
    public FigureMesh(Look look)
    {
        Piece[] pieces = [.. new Pieces(look).All()];
        var halves = new (FigureVertex[] Vertices, int[][] Triangles)[pieces.Length];
        Parallel.For(0, pieces.Length, i => halves[i] = pieces[i].Mesh());

        List<FigureVertex> vertices = [];
        List<int>[] runs = [.. Enumerable.Range(0, DetailCount * StuffCount).Select(_ => new List<int>())];
        for (int i = 0; i < pieces.Length; i++) AddBothSides(pieces[i], halves[i].Vertices, halves[i].Triangles, vertices, runs);

        var warp = new FaceWarp(look.Face);
        Vertices = [.. vertices.Select(warp.Apply)];
        Indices = [.. runs.SelectMany(run => run)];
        runStarts = new int[runs.Length + 1];
        for (int i = 0; i < runs.Length; i++) runStarts[i + 1] = runStarts[i] + runs[i].Count;
    }

    public FigureVertex[] Vertices { get; }

    /// <summary>Three for each triangle, ordered so that the cross product of its first two edges points outward.</summary>
    public int[] Indices { get; }

    public (int First, int Count) Run(Detail detail, Stuff stuff) => Runs(RunOf(detail, stuff), 1);

    /// <summary>The indices of every stuff at one detail.</summary>
    public (int First, int Count) Run(Detail detail) => Runs(RunOf(detail, 0), StuffCount);

    private static int RunOf(Detail detail, Stuff stuff) => (int)detail * StuffCount + (int)stuff;

    private (int First, int Count) Runs(int first, int count) => (runStarts[first], runStarts[first + count] - runStarts[first]);

    private static void AddBothSides(Piece piece, FigureVertex[] half, int[][] triangles, List<FigureVertex> vertices, List<int>[] runs)
    {
        int right = vertices.Count, left = right + half.Length;
        vertices.AddRange(half);
        vertices.AddRange(half.Select(vertex => vertex.Mirrored));
        for (int detail = 0; detail < triangles.Length; detail++)
        {
            foreach (IGrouping<Stuff, int[]> alike in triangles[detail].Chunk(3).GroupBy(corners => piece.StuffAt(half[corners[0]].Sculpted)))
            {
                List<int> run = runs[RunOf((Detail)detail, alike.Key)];
                foreach (int[] corners in alike) run.AddRange([right + corners[0], right + corners[1], right + corners[2]]);
                foreach (int[] corners in alike) run.AddRange([Twin(corners[2]), Twin(corners[1]), Twin(corners[0])]);
            }
        }

        // Both sides share the vertices of the midline, so that it never opens.
        int Twin(int vertex) => vertex + (half[vertex].Sculpted.X == 0 ? right : left);
    }
}
