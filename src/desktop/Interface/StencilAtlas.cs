using Silk.NET.OpenGL;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Desktop.Interface;

/// <summary>One texture with every glyph and icon in use, each baked at the size it is shown at and packed in shelves.</summary>
internal sealed class StencilAtlas(GL gl)
{
    private const int Side = 2048, Gap = 1;

    private readonly Dictionary<(IStencil Stencil, int Size), Entry> entries = [];
    private int x, shelfY, shelfHeight;

    /// <summary>A baked stencil: its pixels relative to its origin, and the texels at their bottom left and top right.</summary>
    public readonly record struct Entry(Rect Bounds, Rect Texels);

    public uint Texture { get; } = NewTexture(gl);

    /// <summary>The texture must be bound. When it is full it starts afresh, after <paramref name="flush"/> has drawn what uses it.</summary>
    public Entry Find(IStencil stencil, int size, Action flush)
    {
        if (entries.TryGetValue((stencil, size), out Entry entry)) return entry;
        Coverage baked = stencil.Bake(size);
        if (baked.Pixels.Length == 0 || baked.Width > Side || baked.Height > Side) return entries[(stencil, size)] = default;

        if (x + baked.Width > Side) (x, shelfY, shelfHeight) = (0, shelfY + shelfHeight + Gap, 0);
        if (shelfY + baked.Height > Side)
        {
            flush();
            entries.Clear();
            (x, shelfY, shelfHeight) = (0, 0, 0);
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, shelfY, (uint)baked.Width, (uint)baked.Height, PixelFormat.Red, PixelType.UnsignedByte, baked.Pixels);
        entry = new(
            new(baked.Offset, baked.Offset + new Vector2(baked.Width, baked.Height)),
            new(new(x, shelfY + baked.Height), new(x + baked.Width, shelfY)));
        (x, shelfHeight) = (x + baked.Width + Gap, Math.Max(shelfHeight, baked.Height));
        return entries[(stencil, size)] = entry;
    }

    private static unsafe uint NewTexture(GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        return texture;
    }
}
