/*
 * Uploads a picture the first time it is bound and reuses that texture until the picture has gone
 * undrawn for a while. Bind stamps each use with the current frame number, and EndFrame advances
 * that number and deletes what is too old, so it belongs once after each frame's drawing.
 */
using Silk.NET.OpenGL;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Desktop.Interface;

/// <summary>A texture for each picture that has been drawn lately.</summary>
internal sealed class PictureTextures(GL gl)
{
    private const int FramesKept = 600;

    private readonly Dictionary<Picture, (uint Texture, long LastFrame)> textures = [];
    private long frame;

    public void Bind(Picture picture)
    {
        uint texture = textures.TryGetValue(picture, out (uint Texture, long) known) ? known.Texture : Upload(picture);
        textures[picture] = (texture, frame);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void EndFrame()
    {
        frame++;
        // Removing entries while enumerating a Dictionary is allowed in modern .NET. A picture
        // last bound in frame 10 goes when the counter reaches 611, as 601 is the first gap above
        // 600.
        foreach ((Picture picture, (uint texture, long lastFrame)) in textures)
        {
            if (frame - lastFrame > FramesKept && textures.Remove(picture)) gl.DeleteTexture(texture);
        }
    }

    private uint Upload(Picture picture)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D<byte>(
            Flat, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // The minifying filter below reads mipmaps, and without a full chain the texture would be
        // incomplete.
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}
