using ThreeRounds.Content.Figures.Sculpting;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>What a triangle is made of; each has its own paint.</summary>
public enum Stuff { Head, Body, Legs, Hair, Shorts, Gloves, Shirt, Shoes }

/// <summary>The fineness of a mesh, finest first: about 32, 12, 7 and 3 thousand triangles.</summary>
public enum Detail { CloseUp, Fine, Coarse, Shadow }

/// <summary>A whole figure: a run of triangles for each stuff at each detail.</summary>
public sealed class FigureMesh
{
    private static readonly int StuffCount = Enum.GetValues<Stuff>().Length, DetailCount = Enum.GetValues<Detail>().Length;

    private readonly int[] runStarts;

    /// <summary>Sculpts and meshes a look, on all cores.</summary>
    public FigureMesh(Look look)
    {
        Piece[] pieces = [.. new Pieces(look).All()];
        var halves = new HalfMesh[pieces.Length][];
        Parallel.For(0, pieces.Length, i => halves[i] = pieces[i].Mesh());

        HalfMesh[] all = [.. halves.SelectMany(ofPiece => ofPiece)];
        Vertices = new FigureVertex[all.Sum(half => half.VerticesOfBothSides)];
        List<int>[] runs = [.. Enumerable.Range(0, DetailCount * StuffCount).Select(_ => new List<int>())];
        for (int i = 0, first = 0; i < all.Length; first += all[i++].VerticesOfBothSides)
        {
            all[i].WriteBothSides(Vertices, first, runs[RunOf(all[i].Detail, all[i].Stuff)]);
        }

        var warp = new FaceWarp(look);
        Parallel.For(0, Vertices.Length, i => Vertices[i] = warp.Apply(Vertices[i]));
        runStarts = new int[runs.Length + 1];
        for (int i = 0; i < runs.Length; i++) runStarts[i + 1] = runStarts[i] + runs[i].Count;
        Indices = new int[runStarts[^1]];
        for (int i = 0; i < runs.Length; i++) runs[i].CopyTo(Indices, runStarts[i]);
    }

    public FigureVertex[] Vertices { get; }

    /// <summary>Three for each triangle, ordered so that the cross product of its first two edges points outward.</summary>
    public int[] Indices { get; }

    public (int First, int Count) Run(Detail detail, Stuff stuff) => Runs(RunOf(detail, stuff), 1);

    /// <summary>The indices of every stuff at one detail.</summary>
    public (int First, int Count) Run(Detail detail) => Runs(RunOf(detail, 0), StuffCount);

    private static int RunOf(Detail detail, Stuff stuff) => (int)detail * StuffCount + (int)stuff;

    private (int First, int Count) Runs(int first, int count) => (runStarts[first], runStarts[first + count] - runStarts[first]);
}
