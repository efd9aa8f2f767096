/*
 * Filters triangles in place and in order, by moving the kept ones forward and cutting off the
 * tail.
 */
using System.Runtime.CompilerServices;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>Operations on lists that hold three corners for each triangle.</summary>
internal static class TriangleLists
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveTriangles(this List<int> corners, Func<int, int, int, bool> doomed)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i += 3)
        {
            (int a, int b, int c) = (corners[i], corners[i + 1], corners[i + 2]);
            // The write index never passes i, so a write lands only on corners already read.
            if (!doomed(a, b, c)) (corners[kept++], corners[kept++], corners[kept++]) = (a, b, c);
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }
}
