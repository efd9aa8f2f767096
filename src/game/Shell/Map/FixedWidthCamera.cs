using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Shell.Map;

/// <summary>Keeps the same width of the world in an orthographic view, whatever the shape of the screen.</summary>
public sealed class FixedWidthCamera : Component
{
    public const float UnitsPerMetre = 100;

    public float screenWidth = 600;

    private Camera camera => Owner.Get<Camera>();

    protected override void OnCreated() => OnTick();

    protected override void OnTick()
    {
        Resolution screen = World.Graphics.ScreenSize;
        float ratio = (float)screen.Height / screen.Width, screenHeight = screenWidth * ratio;
        float size = screenHeight / (2 * UnitsPerMetre);
        camera.OrthographicSize = size;
    }
}
