/*
 * Recomputes the camera's distance on each tick from the ground separation of the two objects, and
 * leaves the placing to SideView.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>A wider side view of any two objects.</summary>
public sealed class CameraController : Component
{
    private const float Height = 1.5f, AimHeight = 1;

    public required SceneObject tarFirst, tarSecond;
    public float targetRadius = 3;

    private Camera cam = null!;

    protected override void OnStart() => cam = Owner.Get<Camera>();

    protected override void OnTick()
    {
        float span = SideView.Separation(tarFirst, tarSecond) + targetRadius;
        // At 45 degrees the tangent is 1, so with the default radius two objects 2 metres apart
        // give a distance of 5.
        float distance = span / MathF.Tan(cam.FieldOfView * Rotations.RadiansPerDegree);
        SideView.Place(Owner, tarFirst.Position, tarSecond.Position, distance, Height, AimHeight);
    }
}
