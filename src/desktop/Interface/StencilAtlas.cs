using Silk.NET.OpenGL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Ui;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Interface;

/// <summary>One texture with every glyph and icon in use, each baked at the size it is shown at and packed in shelves.</summary>
internal sealed class StencilAtlas(QuadBatch batch) : IDisposable
{
    private const int Side = 2048, Gap = 1;

    private readonly Dictionary<(IStencil Stencil, int Size), Entry> entries = [];
    private readonly GpuTexture texture = new(new(Side, Side), InternalFormat.R8);
    private int x, shelfY, shelfHeight;

    /// <summary>A baked stencil: its pixels relative to its origin, and the texels at their bottom left and top right.</summary>
    public readonly record struct Entry(Rect Bounds, Rect Texels);

    public void Bind() => texture.Bind();

    /// <summary>The atlas must be bound. When it is full it starts afresh, once the batch has drawn what still uses it.</summary>
    public Entry Find(IStencil stencil, int size)
    {
        if (entries.TryGetValue((stencil, size), out Entry entry)) return entry;
        Coverage baked = stencil.Bake(size);
        if (baked.Pixels.Length == 0 || baked.Width > Side || baked.Height > Side) return entries[(stencil, size)] = default;

        if (x + baked.Width > Side) (x, shelfY, shelfHeight) = (0, shelfY + shelfHeight + Gap, 0);
        if (shelfY + baked.Height > Side)
        {
            batch.Flush();
            entries.Clear();
            (x, shelfY, shelfHeight) = (0, 0, 0);
        }

        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, x, shelfY, (uint)baked.Width, (uint)baked.Height, GLEnum.Red, GLEnum.UnsignedByte, baked.Pixels);
        entry = new(
            new(baked.Offset, baked.Offset + new Vector2(baked.Width, baked.Height)),
            new(new(x, shelfY + baked.Height), new(x + baked.Width, shelfY)));
        (x, shelfHeight) = (x + baked.Width + Gap, Math.Max(shelfHeight, baked.Height));
        return entries[(stencil, size)] = entry;
    }

    public void Dispose() => texture.Dispose();
}
