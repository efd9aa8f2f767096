namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>A turntable: turns its object about its own up axis.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 30;

    protected override void OnTick() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.Euler(turnSpeed * Clock.Delta));
}
