using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ThreeRounds.Content.Figures.Sculpting;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>Thins a mesh by collapsing points onto neighbours, cheapest first. No point ever moves.</summary>
internal sealed class Decimator
{
    /// <summary>The price of a long edge, which keeps triangles even enough to bend, and of an edge across a change of shading.</summary>
    private const float LengthCost = 0.001f, ShadingCost = 0.12f;

    /// <summary>The least area of a triangle for its edges' length, and the share of points that one pass may consider.</summary>
    private const float Plumpness = 0.09f, ShareOfPass = 0.45f;

    private readonly Vector3[] points, normals;
    private readonly List<int> triangles;
    private readonly Quadric[] quadrics;

    // For each point, from its ring's start to the next one's, the far edge of every triangle round it.
    private readonly int[] ringStarts, rings;

    // A pass's work, kept for the next: the points in use with their costs, and for every point its target and its fate.
    private readonly int[] order, targets;
    private readonly float[] costs;
    private readonly bool[] waits, collapsed;

    public Decimator(Distance surface, Vector3[] points, List<int> triangles)
    {
        (this.points, this.triangles) = (points, triangles);
        (normals, quadrics) = (new Vector3[points.Length], new Quadric[points.Length]);
        (ringStarts, rings) = (new int[points.Length + 2], new int[2 * triangles.Count]);
        (order, targets, costs) = (new int[points.Length], new int[points.Length], new float[points.Length]);
        (waits, collapsed) = (new bool[points.Length], new bool[points.Length]);

        var areas = new float[points.Length];
        for (int i = 0; i < triangles.Count; i += 3)
        {
            (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            float third = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Length() / 6;
            (areas[a], areas[b], areas[c]) = (areas[a] + third, areas[b] + third, areas[c] + third);
        }
        Parallel.For(0, points.Length, i =>
        {
            if (areas[i] == 0) return;
            normals[i] = surface.NormalAt(points[i], 0.15f);
            quadrics[i] = Quadric.OfPlane(points[i], normals[i], areas[i]);
        });
    }

    /// <summary>Goes on collapsing until at most so many triangles are left, or no collapse is sound, and gives them.</summary>
    public int[] Reduce(int budget, float[] importance)
    {
        while (triangles.Count / 3 > budget && CollapseSome(budget, importance)) { }
        return [.. triangles];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CollapseSome(int budget, float[] importance)
    {
        int used = FindRings();
        Parallel.For(0, used, i => costs[i] = importance[order[i]] * Cheapest(order[i], out targets[order[i]]));
        Array.Sort(costs, order, 0, used);

        // A collapse changes its neighbours' rings, so they wait for the next pass.
        Array.Clear(waits);
        Array.Clear(collapsed);
        int before = triangles.Count / 3, left = before;
        for (int i = 0; i < used * ShareOfPass && left > budget && float.IsFinite(costs[i]); i++)
        {
            int point = order[i];
            if (waits[point]) continue;
            foreach (int neighbour in Ring(point)) waits[neighbour] = true;
            collapsed[point] = true;
            quadrics[targets[point]].Add(quadrics[point]);
            left -= 2;
        }

        Span<int> corners = CollectionsMarshal.AsSpan(triangles);
        foreach (ref int corner in corners) corner = collapsed[corner] ? targets[corner] : corner;
        triangles.RemoveTriangles((a, b, c) => a == b || b == c || c == a);
        return left < before;
    }

    /// <summary>Puts the points that are still in use at the start of the order, and gives their number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FindRings()
    {
        Span<int> corners = CollectionsMarshal.AsSpan(triangles);
        int used = 0;
        Array.Clear(ringStarts);
        foreach (int point in corners) ringStarts[point + 2] += 2;
        for (int point = 0; point < points.Length; point++)
        {
            if (ringStarts[point + 2] > 0) order[used++] = point;
            ringStarts[point + 2] += ringStarts[point + 1];
        }
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            rings[ringStarts[corners[i] + 1]++] = corners[first + (i + 1) % 3];
            rings[ringStarts[corners[i] + 1]++] = corners[first + (i + 2) % 3];
        }
        return used;
    }

    private Span<int> Ring(int point) => rings.AsSpan(ringStarts[point]..ringStarts[point + 1]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Cheapest(int point, out int target)
    {
        float least = float.PositiveInfinity;
        target = point;
        Span<int> ring = Ring(point);
        bool onMirror = points[point].X == 0;

        // Round an inner point each neighbour starts one far edge and ends another, so the starts are enough.
        for (int i = 0; i < ring.Length; i += onMirror ? 1 : 2)
        {
            int neighbour = ring[i];
            Vector3 there = points[neighbour];
            if (onMirror && there.X != 0) continue;
            float stretch = (quadrics[point].Area + quadrics[neighbour].Area) * Vector3.DistanceSquared(points[point], there);
            float cost = quadrics[point].Error(there) + quadrics[neighbour].Error(there)
                + stretch * (LengthCost + ShadingCost * (1 - Vector3.Dot(normals[point], normals[neighbour])));
            if (cost < least && IsSound(ring, neighbour)) (least, target) = (cost, neighbour);
        }
        return least;
    }

    /// <summary>Whether every triangle that a collapse leaves still faces outward and is no sliver.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsSound(Span<int> ring, int target)
    {
        for (int i = 0; i < ring.Length; i += 2)
        {
            (int a, int b) = (ring[i], ring[i + 1]);
            if (a == target || b == target) continue;
            Vector3 toA = points[a] - points[target], toB = points[b] - points[target];
            float facing = Vector3.Dot(Vector3.Cross(toA, toB), (normals[a] + normals[b] + normals[target]).Unit());
            if (facing < Plumpness * (toA.LengthSquared() + toB.LengthSquared())) return false;
        }
        return true;
    }
}
