using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>Carries its object round the world's origin, on whatever ground lies below it.</summary>
public sealed class SimpleMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float AngularSpeed = 1;

    protected override void OnTick()
    {
        Owner.Frame = new Frame(Vector3.Zero, Rotations.Euler(AngularSpeed * Clock.Delta)).ToOuter(Owner.Frame);
        Owner.Rotation = Quaternion.Normalize(Owner.Rotation);
        Vector3 above = Owner.Position + Vector3.UnitY;
        RayHit? ground = World.Physics.CastRay(above, -Vector3.UnitY, float.PositiveInfinity, SceneObject.DefaultLayer);
        if (ground is { } hit) Owner.Position = hit.Point;
    }
}
