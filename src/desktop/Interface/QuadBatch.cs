using ThreeRounds.Desktop.Rendering.Device;

namespace ThreeRounds.Desktop.Interface;

/// <summary>How the shader fills a quad; the numbers are the shader's.</summary>
internal enum QuadKind { Shape, Line, Stencil }

/// <summary>A corner of a quad, as five vectors in the order of the vertex shader's inputs.</summary>
/// <param name="Where">The pixel, then the point in the shape's or texture's own space.</param>
/// <param name="Form">Half the width and height (of a line: the way from its middle to an end), the radius and the slant.</param>
/// <param name="Edge">The border's width, the edge's softness and the <see cref="QuadKind"/>.</param>
internal readonly record struct Corner(Vector4 Where, Vector4 Colour, Vector4 BorderColour, Vector4 Form, Vector4 Edge);

/// <summary>Collects quads and draws them in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 4096;

    private static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    private static readonly int[] Indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(i => quad * 4 + i))];

    private readonly GpuMesh mesh = new(4, 4, 4, 4, 4);
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private int count;

    /// <summary>Room for one quad: bottom left, bottom right, top left, top right.</summary>
    public Span<Corner> Next()
    {
        if (count == Capacity) Flush();
        return corners.AsSpan(4 * count++, 4);
    }

    public void Flush()
    {
        if (count == 0) return;
        mesh.Fill<Corner>(corners.AsSpan(0, count * 4), Indices.AsSpan(0, count * TwoTriangles.Length), changesOften: true).Draw();
        count = 0;
    }

    public void Dispose() => mesh.Dispose();
}
