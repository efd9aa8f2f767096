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
        // A window too narrow for the width shows less of the map, at the size of the interface, so that its names stay legible.
        Resolution screen = World.Graphics.ScreenSize;
        float shown = MathF.Min(screenWidth, screen.Width / World.Ui.Screen.Scale);
        float ratio = (float)screen.Height / screen.Width, screenHeight = shown * ratio;
        float size = screenHeight / (2 * UnitsPerMetre);
        camera.OrthographicSize = size;
    }
}
