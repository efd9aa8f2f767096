/*
 * Wraps a framebuffer whose attachments are textures when it has no samples and renderbuffers when
 * it has some. Resize must come before drawing to a target that is not the window; it frees the
 * old attachments and makes new ones only when size or sample count changes. Bind and Clear then
 * direct drawing here, while CopyTo and Read take the results out. Each of these changes the
 * context's framebuffer binding, so bind again before drawing elsewhere.
 */
using Silk.NET.OpenGL;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>What a render target holds for each pixel.</summary>
[Flags]
public enum Planes { Colour = 1, Depth = 2, Both = Colour | Depth }

/// <summary>Somewhere to draw, which follows the size and sample count that it is asked for.</summary>
public sealed class RenderTarget(Planes planes) : IDisposable
{
    /// <summary>
    /// Renderbuffers owned by this target, kept only so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> multisampled = [];
    /// <summary>
    /// Zero is OpenGL's name for the window's own framebuffer, which is why a target from Window
    /// works without Resize.
    /// </summary>
    private uint framebuffer;

    public Resolution Size { get; private set; }

    public int Samples { get; private set; }

    /// <summary>The colours as a texture; a multisampled target has none.</summary>
    public GpuTexture? Colours { get; private set; }

    /// <summary>
    /// Null when the target is multisampled or has no depth plane.
    /// </summary>
    public GpuTexture? Depths { get; private set; }

    /// <summary>Stands for the window itself.</summary>
    public static RenderTarget Window(Resolution size, Planes planes) => new(planes) { Size = size };

    /// <summary>Gives the target a size, and says whether that made it anew.</summary>
    public bool Resize(Resolution size, int samples = 0)
    {
        // Clamping comes before the comparison, so asking again for more samples than the device
        // offers does not rebuild the target each time.
        samples = Math.Clamp(samples, 0, MaxSamples);
        if (size == Size && samples == Samples) return false;
        // This also resets Size and the framebuffer, so the new values must be assigned
        // afterwards. Textures taken from Colours or Depths earlier are deleted here and must be
        // fetched anew.
        Dispose();
        (Size, Samples, framebuffer) = (size, samples, Gl.GenFramebuffer());
        Bind();
        if (planes.HasFlag(Planes.Depth)) Depths = Attach(InternalFormat.DepthComponent24, GLEnum.DepthAttachment);
        if (planes.HasFlag(Planes.Colour)) Colours = Attach(InternalFormat.Rgba8, GLEnum.ColorAttachment0);
        else
        {
            // Without a colour attachment, drawing and reading colours must be switched off, or
            // the framebuffer may count as incomplete.
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }

        GLEnum status = Gl.CheckFramebufferStatus(GLEnum.Framebuffer);
        return status == GLEnum.FramebufferComplete ? true : throw new InvalidOperationException($"A render target is unusable: {status}.");
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Binds the target and empties it.</summary>
    public void Clear(Colour colour = default)
    {
        Bind();
        // Clearing obeys the depth mask, which transparent drawing turns off; without this line
        // the old depths could remain.
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(MaskOf(planes));
    }

    /// <summary>Stretches the contents over a part of another target. A multisampled target can only be copied at its own size.</summary>
    public void CopyTo(RenderTarget other, Viewport part, Planes copied = Planes.Colour)
    {
        // The part is given in fractions of the other target: Left = 0.5 on a width of 1920 starts
        // at pixel 960. Depth can only be copied at equal size, because OpenGL refuses to filter
        // it linearly.
        var (width, height) = other.SizeOf(part);
        int left = (int)(part.Left * other.Size.Width), bottom = (int)(part.Bottom * other.Size.Height);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.framebuffer);
        BlitFramebufferFilter filter = Size == new Resolution(width, height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, left, bottom, left + width, bottom + height, MaskOf(copied), filter);
    }

    public Resolution SizeOf(Viewport part) => Size.Scaled(part.Width, part.Height);

    /// <summary>Fetches the colours, as an opaque picture.</summary>
    public Picture Read()
    {
        // The target must not be multisampled, since OpenGL cannot read pixels from such a
        // framebuffer directly.
        var picture = new Picture(Size.Width, Size.Height);
        byte[] bottomUp = new byte[picture.Bytes.Length];
        Bind();
        Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomUp.AsSpan());
        // Alpha is the last byte of each pixel, so stepping back from the end sets just those
        // bytes to 255.
        for (int end = bottomUp.Length; end > 0; end -= Picture.BytesPerPixel) bottomUp[end - 1] = byte.MaxValue;

        int row = Size.Width * Picture.BytesPerPixel;
        // OpenGL delivers the bottom row first. With a height of 3, row 0 of the picture comes
        // from row 2 of the buffer.
        for (int y = 0; y < Size.Height; y++) Array.Copy(bottomUp, (Size.Height - 1 - y) * row, picture.Bytes, y * row, row);
        return picture;
    }

    public void Dispose()
    {
        // Deleting framebuffer 0 is silently ignored, so this also works for the window and for a
        // target that was never sized.
        Gl.DeleteFramebuffer(framebuffer);
        foreach (uint buffer in multisampled) Gl.DeleteRenderbuffer(buffer);
        multisampled.Clear();
        Colours?.Dispose();
        Depths?.Dispose();
        (framebuffer, Size, Colours, Depths) = (0, default, null, null);
    }

    private static ClearBufferMask MaskOf(Planes planes) =>
        (planes.HasFlag(Planes.Colour) ? ClearBufferMask.ColorBufferBit : 0) |
        (planes.HasFlag(Planes.Depth) ? ClearBufferMask.DepthBufferBit : 0);

    /// <summary>
    /// Attaches to the framebuffer that is currently bound, so Resize binds first. Size and Samples
    /// must already hold their new values.
    /// </summary>
    private GpuTexture? Attach(InternalFormat format, GLEnum slot)
    {
        if (Samples == 0)
        {
            var texture = new GpuTexture(Size, format);
            Gl.FramebufferTexture2D(GLEnum.Framebuffer, slot, GLEnum.Texture2D, texture.Name, 0);
            return texture;
        }

        uint buffer = Gl.GenRenderbuffer();
        multisampled.Add(buffer);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, buffer);
        return null;
    }
}
