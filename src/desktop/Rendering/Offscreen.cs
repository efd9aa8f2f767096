using StbImageWriteSharp;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Desktop.Windowing;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws worlds into pictures, with no window and, where the system has EGL, no display. Keep one for many pictures.</summary>
public sealed class Offscreen : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly FrameRenderer renderer = new(isLive: false);
    private readonly RenderTarget target = new(Planes.Both);

    public int UploadedAssets => renderer.Scene.UploadedAssets;

    public static void SavePng(Picture picture, string path)
    {
        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(picture.Bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <summary>What the world's camera sees now. The world's screen takes the picture's size, and keeps it.</summary>
    public Picture Draw(World world, int width, int height, bool withInterface = true)
    {
        world.Graphics.ScreenSize = new(width, height);
        target.Resize(world.Graphics.ScreenSize);
        renderer.Draw(world, target, withInterface);
        return target.Read();
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
