using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Shell.Map;

/// <summary>The level map's camera, which opens where the map's set-up puts it.</summary>
public sealed class CameraControls : MapCameraController
{
    public CameraPosition cameraPosition;

    /// <summary>Zero leaves the camera where the scene has it.</summary>
    public Vector3 defaultPosition;

    /// <summary>Where a level was last opened from, or on the level that comes next.</summary>
    public enum CameraPosition { SaveCurrent, WithNextLevel }

    protected override void OnCreated() => Owner.Tag = Camera.MainTag;

    protected override void OnStart()
    {
        if (defaultPosition != Vector3.Zero) Owner.Position = defaultPosition with { Z = Owner.Position.Z };
        Drag(Vector2.Zero);
    }
}
