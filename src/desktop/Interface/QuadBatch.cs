using Silk.NET.OpenGL;

namespace ThreeRounds.Desktop.Interface;

/// <summary>How the shader fills a quad; the numbers are the shader's.</summary>
internal enum QuadKind { Shape, Line, Stencil, Picture }

/// <summary>A corner of a quad, as five vectors in the order of the vertex shader's inputs.</summary>
/// <param name="Where">The pixel, then the point in the shape's or texture's own space.</param>
/// <param name="Form">Half the width and height (of a line: the way from its middle to an end), the radius and the slant.</param>
/// <param name="Edge">The border's width, the edge's softness and the <see cref="QuadKind"/>.</param>
internal readonly record struct Corner(Vector4 Where, Vector4 Colour, Vector4 BorderColour, Vector4 Form, Vector4 Edge);

/// <summary>Collects quads and draws them in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 4096, Attributes = 5;

    private readonly GL gl;
    private readonly uint layout, buffer;
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private int count;

    public QuadBatch(GL gl)
    {
        (this.gl, layout, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint i = 0; i < Attributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(i * sizeof(Vector4)));
        }

        int[] twoTriangles = [0, 1, 2, 2, 1, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => twoTriangles.Select(corner => (ushort)(quad * 4 + corner)))];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    /// <summary>Room for one quad: bottom left, bottom right, top left, top right.</summary>
    public Span<Corner> Next()
    {
        if (count == Capacity) Flush();
        return corners.AsSpan(4 * count++, 4);
    }

    public void Flush()
    {
        if (count == 0) return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, null);
        count = 0;
    }
}
