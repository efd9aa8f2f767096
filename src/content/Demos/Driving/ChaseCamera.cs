namespace ThreeRounds.Content.Demos.Driving;

/// <summary>Trails behind a vehicle and a little to its side, swinging round after it as it turns.</summary>
internal sealed class ChaseCamera(SceneObject vehicle) : Component
{
    private const float SwingRate = 2.5f;

    private static readonly Vector3 Behind = new(1.6f, 2.7f, -7), Aim = new(0, 1, 1.5f);

    private float heading;

    protected override void OnLateTick()
    {
        heading += Rotations.Wrap(vehicle.Rotation.Yaw() - heading) * Scalars.Closing(SwingRate, Clock.Delta);
        var seat = new Frame(vehicle.Position, Rotations.Euler(heading));
        Owner.Position = seat.ToOuter(Behind);
        Owner.Face(seat.ToOuter(Aim));
    }
}
