using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Demos.Target;

/// <summary>A camera rig that orbits a target and shoots wherever the pointer is pressed.</summary>
public sealed class CameraGun : Component
{
    public int damage = 20;
    public required SceneObject target;

    /// <summary>Of the aim point above the target, and of the rig from the aim point.</summary>
    public float height = 2, distance = 3;

    private float yRot;

    protected override void OnTick()
    {
        if (Input.PointerPressed) Shoot();
        Orbit();
    }

    private void Shoot()
    {
        if (Camera.Main is not { } camera) return;
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(Input.PointerPosition);
        if (World.Physics.CastRay(origin, direction, float.PositiveInfinity, SceneObject.DefaultLayer) is not { } hit) return;
        hit.Collider.Owner.Find<WeaponTarget>()?.DoDamage(damage, hit.Point, Owner.Position);
    }

    private void Orbit()
    {
        yRot -= Input.Axis("Horizontal");
        if (MathF.Abs(yRot) > 360) yRot = 0;
        distance -= Input.Axis("Mouse ScrollWheel");

        Vector3 aim = target.Position + Vector3.UnitY * height;
        Owner.Position = aim + Rotations.Euler(yRot).Turn(Vector3.UnitZ) * distance;
        Owner.Face(aim);
    }
}
