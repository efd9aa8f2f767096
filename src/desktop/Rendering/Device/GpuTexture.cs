using Silk.NET.OpenGL;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;
using Texture = ThreeRounds.Engine.Graphics.Texture;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>A texture on the graphics card, smoothly filtered and clamped at its edges until told otherwise.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>The texture limit never takes a texture below this many pixels, where it would stop showing anything.</summary>
    private const int SmallestLimitedSize = 16;

    private readonly Resolution size;
    private int finestLevel;

    public GpuTexture(Resolution size, InternalFormat format, ReadOnlySpan<byte> pixels = default)
    {
        this.size = size;
        Bind();
        GLEnum channels = format == InternalFormat.DepthComponent24 ? GLEnum.DepthComponent : GLEnum.Rgba;
        fixed (byte* first = pixels)
        {
            Gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0, channels, GLEnum.UnsignedByte, first);
        }
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    /// <summary>Uploads a painted texture, with mipmaps.</summary>
    public GpuTexture(Texture texture) : this(new(texture.Data.Width, texture.Data.Height), InternalFormat.Rgba8, texture.Data.Bytes)
    {
        Gl.GenerateMipmap(GLEnum.Texture2D);

        // Steps between mipmaps only show where one surface runs through many of them.
        Set(GLEnum.TextureMinFilter, texture.IsSeenAslant || texture.Repeats ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (texture.Repeats) Wrap(GLEnum.Repeat);
    }

    internal uint Name { get; } = Gl.GenTexture();

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + unit);
        Gl.BindTexture(GLEnum.Texture2D, Name);
    }

    /// <summary>Binds the texture, seen from the mipmap that the settings allow.</summary>
    public void Bind(int unit, GraphicsSettings settings)
    {
        Bind(unit);
        int deepest = int.Log2(Math.Max(1, Math.Max(size.Width, size.Height) / SmallestLimitedSize));
        int wanted = Math.Clamp(settings.TextureLimit, 0, deepest);
        if (wanted != finestLevel) Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, finestLevel = wanted);
    }

    /// <summary>Makes a depth texture answer how much of a point is in front of it, as a shadow map does.</summary>
    public void CompareDepths()
    {
        Bind();
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Dispose() => Gl.DeleteTexture(Name);

    private static void Wrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    private static void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
