using Silk.NET.OpenGL;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Anti-aliasing worked out from the finished picture. It stands in for two samples on a device that would take four.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    private const string ShaderName = "Smoothing";

    private readonly GpuMesh cover = ScreenCover.NewMesh();

    public static bool StandsInFor(GraphicsSettings settings) => settings.Samples > 0 && settings.Samples < FewestSamples;

    /// <summary>Copies a scene to a target of its size, whose depths are overwritten.</summary>
    public void Copy(Shot shot, RenderTarget scene, RenderTarget target)
    {
        target.Bind();
        scene.Colours!.Bind();
        Gl.Enable(EnableCap.DepthTest);

        // A software renderer runs both sides of every branch, but it does skip what fails the depth test.
        Draw("MARK", DepthFunction.Always);
        Gl.DepthMask(false);
        Draw("BLEND", DepthFunction.Lequal);
        Gl.Disable(EnableCap.DepthTest);

        void Draw(string variant, DepthFunction test)
        {
            Gl.DepthFunc(test);
            shot.Use(ShaderName, variant).Set("uPixel", Vector2.One / scene.Size.ToVector());
            cover.Draw();
        }
    }

    public void Dispose() => cover.Dispose();
}
