using ThreeRounds.Desktop.Rendering.Device;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering;

/// <summary>Hides a scene that is not to be waited for until all of it has been made, and then fades it in.</summary>
internal sealed class Curtain : IDisposable
{
    private const float OpeningSeconds = 0.35f;

    private readonly GpuMesh cover = ScreenCover.NewMesh();
    private float opacity;
    private long lastTick;

    public bool IsClosed { get; private set; }

    public void Follow(World world, bool isNewScene, bool mayClose)
    {
        IsClosed = mayClose && (isNewScene || IsClosed) && !world.Stage.IsReady;

        // The first frames are slow with compiling shaders, and must not use up the fade.
        float seconds = Math.Min(world.Clock.Ticks - lastTick, 4) * Clock.TickSeconds;
        opacity = IsClosed ? 1 : isNewScene ? 0 : MathF.Max(opacity - seconds / OpeningSeconds, 0);
        lastTick = world.Clock.Ticks;
    }

    public void Draw(Shot shot)
    {
        if (opacity == 0) return;
        Gpu.Blend(Blending.Transparent);
        shot.Use("Curtain").Set("uColour", shot.Camera.Background.Faded(opacity).ToVector());
        cover.Draw();
        Gpu.Blend(Blending.Opaque);
    }

    public void Dispose() => cover.Dispose();
}
