using ThreeRounds.Desktop.Interface;
using ThreeRounds.Desktop.Rendering.Device;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws a whole frame, the scene and then the interface over it, the same for a window as for a file.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly InterfacePainter painter = new();

    public SceneRenderer Scene { get; } = new();

    /// <summary><paramref name="sceneScale"/> coarsens only the scene; the interface always has the output's own pixels.</summary>
    public void Draw(World world, RenderTarget output, bool withInterface = true, float sceneScale = 1)
    {
        Scene.Draw(world, output, sceneScale);
        if (!withInterface) return;
        output.Bind();
        painter.Draw(world.Ui);
    }

    public void Dispose()
    {
        painter.Dispose();
        Scene.Dispose();
    }
}
