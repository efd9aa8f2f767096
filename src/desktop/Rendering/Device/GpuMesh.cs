/*
 * Keeps a vertex array with its vertex and index buffers, so that drawing needs only the array
 * bound. The constructor records the vertex layout once, Fill replaces the data and remembers the
 * index count, and Draw uses that count. An OpenGL context must be loaded before a mesh is
 * constructed, since the field initialisers already create the buffers.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>Indexed triangles on the graphics card. A vertex is a struct of floats; the layout gives each attribute's width.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    private int indexCount;

    public GpuMesh(params int[] layout)
    {
        Bind();
        // The vertex array remembers this binding, so it must already be bound; Fill and Draw then
        // reach the right indices without binding them again.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        uint stride = (uint)layout.Sum() * sizeof(float);
        // Widths are in floats. A layout of 4, 4, 4, 4, 4 gives a stride of 80 bytes and offsets
        // of 0, 16, 32, 48 and 64.
        for (int i = 0, offset = 0; i < layout.Length; offset += layout[i++])
        {
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer((uint)i, layout[i], GLEnum.Float, false, stride, (void*)(offset * sizeof(float)));
        }
    }

    /// <summary>Replaces the contents. <paramref name="changesOften"/> is for what is filled anew in every frame.</summary>
    public GpuMesh Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool changesOften = false) where T : unmanaged
    {
        GLEnum usage = changesOften ? GLEnum.StreamDraw : GLEnum.StaticDraw;
        Bind();
        Gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(vertices), usage);
        Gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        return this;
    }

    public void Draw() => Draw(0, indexCount);

    /// <summary>
    /// Both numbers count indices, not triangles or bytes.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Bind()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
    }
}
