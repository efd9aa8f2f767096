using ThreeRounds.Desktop.Interface;
using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Draws a whole frame, the scene and then the interface over it, the same for a window as for a file.</summary>
/// <param name="isLive">Somebody is playing. A picture that is drawn only once must be whole, however long that takes.</param>
public sealed class FrameRenderer(bool isLive) : IDisposable
{
    /// <summary>A menu may show one fighter after another without a change of scene.</summary>
    private const int MenuFramesBetweenSweeps = 30;

    private readonly InterfacePainter painter = new();

    /// <summary>The picture of a paused world, which stands still until the game goes on.</summary>
    private readonly RenderTarget still = new(Planes.Colour);

    private SceneObject? drawnScene;
    private bool hasDrawn;
    private int menuFrames;
    private bool hasStill;

    public SceneRenderer Scene { get; } = new();

    /// <summary><paramref name="sceneScale"/> coarsens only the scene; the interface always has the output's own pixels.</summary>
    public void Draw(World world, RenderTarget output, bool withInterface = true, float sceneScale = 1)
    {
        bool isNewScene = world.Scenes.Current != drawnScene, hurries = isLive && world.Stage.Camera is { WaitsForAssets: false };
        if (isNewScene) ChangeScene(world);
        else if (hurries && ++menuFrames % MenuFramesBetweenSweeps == 0) Scene.Sweep(world);

        // Paused, nothing in the world moves, so its picture is drawn once and only the interface is drawn anew over it.
        bool paused = isLive && world.Clock.Scale == 0 && !isNewScene;
        if (paused && hasStill && still.Size == output.Size) still.CopyTo(output, Viewport.Whole);
        else Scene.Draw(world, output, isNewScene, hurries, sceneScale);
        if (paused && !hasStill)
        {
            still.Resize(output.Size);
            output.CopyTo(still, Viewport.Whole);
        }
        hasStill = paused && still.Size == output.Size;
        if (!withInterface) return;
        output.Bind();
        painter.Draw(world.Ui);
    }

    public void Dispose()
    {
        painter.Dispose();
        still.Dispose();
        Scene.Dispose();
    }

    /// <summary>
    /// Lets go of a scene that has been taken down, and has its garbage collected before the next one is built, so that the two are
    /// never held at once. Its interface goes with it; what it had of the world on the graphics card waits for the next frame, which
    /// may draw some of it again.
    /// </summary>
    public void LetGo()
    {
        drawnScene = null;
        Scene.Forget();
        painter.Sweep();
        if (isLive && hasDrawn) Memory.GiveBack();
    }

    /// <summary>The last scene's memory goes before the new one's is taken.</summary>
    private void ChangeScene(World world)
    {
        bool isFirst = !hasDrawn;
        (drawnScene, hasDrawn) = (world.Scenes.Current, true);
        if (isFirst) return;
        Scene.Sweep(world);
        painter.Sweep();
        if (isLive) Memory.GiveBack();
    }
}
