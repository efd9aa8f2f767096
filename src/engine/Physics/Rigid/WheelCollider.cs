namespace ThreeRounds.Engine.Physics.Rigid;

/// <summary>How many steps a tick is split into for a vehicle, below a speed in metres a second and above it.</summary>
public readonly record struct SubStepping(float Speed, int Below, int Above);

/// <summary>
/// A sprung wheel of the rigid body above it, which rolls on solid colliders. Its object marks the hub with the spring pressed flat.
/// </summary>
public sealed class WheelCollider(float radius) : Component
{
    /// <summary>Metres.</summary>
    private const float SpringTravel = 0.25f;

    /// <summary>For each kilogram that the wheel carries, so that any vehicle settles to the same height without bouncing.</summary>
    private const float Stiffness = 90, Damping = 11;

    /// <summary>Kilogram square metres, and newton metres.</summary>
    private const float Inertia = 2, RollingResistance = 30;

    private RigidBody vehicle = null!;

    /// <summary>Radians a second, and radians.</summary>
    private float spin, rolled;

    private float drop = SpringTravel;

    /// <summary>Newton metres; negative drives backward.</summary>
    public float DriveTorque { get; set; }

    /// <summary>Newton metres against the way that the wheel turns.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteeringAngle { get; set; }

    /// <summary>The most force that the tyre passes on, as a multiple of its load.</summary>
    public float Grip { get; init; } = 1.2f;

    public float RevolutionsPerMinute => spin * 60 / MathF.Tau;

    /// <summary>Where to draw the wheel, in its object's space.</summary>
    public Frame Hub => new(-Vector3.UnitY * drop, Rotations.Euler(SteeringAngle, rolled / Rotations.RadiansPerDegree));

    /// <summary>Holds for the whole vehicle.</summary>
    public void SetSubStepping(SubStepping subStepping) => vehicle.SubStepping = subStepping;

    protected override void OnCreated() =>
        vehicle = Owner.FindAbove<RigidBody>() ?? throw new InvalidOperationException($"The wheel {Owner} has no rigid body above it.");

    protected override void OnEnabled() => vehicle.Wheels.Add(this);

    protected override void OnDisabled() => vehicle.Wheels.Remove(this);

    internal void Step(float seconds)
    {
        float braking = MathF.Max(0, BrakeTorque) + RollingResistance;
        spin = Scalars.Toward(spin + DriveTorque / Inertia * seconds, 0, braking / Inertia * seconds);
        drop = SpringTravel;
        if (World.Physics.CastRayAtSolids(Owner.Position, -Owner.Up, SpringTravel + radius) is { } ground) Bear(ground, seconds);
        rolled = (rolled + spin * seconds) % MathF.Tau;
    }

    private void Bear(RayHit ground, float seconds)
    {
        drop = ground.Distance - radius;
        Vector3 up = (Owner.Position - ground.Collider.Volume.CoreNearest(Owner.Position)).UnitOr(Owner.Up);
        Vector3 ahead = (Owner.Rotation * Rotations.Euler(SteeringAngle)).Turn(Vector3.UnitZ).Across(up).Unit();
        Vector3 aside = Vector3.Cross(up, ahead), velocity = vehicle.VelocityAt(ground.Point);
        float carried = vehicle.Mass / vehicle.Wheels.Count;
        float support = carried * MathF.Max(0, Stiffness * (SpringTravel - drop) - Damping * Vector3.Dot(velocity, up)) * seconds;

        // The impulse that would stop the tyre from slipping in this step, as far as its grip allows.
        float slip = spin * radius - Vector3.Dot(velocity, ahead);
        Vector3 traction = ahead * slip / (radius * radius / Inertia + 1 / carried) - aside * Vector3.Dot(velocity, aside) * carried / 2;
        traction = traction.AtMost(Grip * support);

        spin -= Vector3.Dot(traction, ahead) * radius / Inertia;
        vehicle.Solved.ApplyImpulse(up * support + traction, ground.Point);
    }
}
