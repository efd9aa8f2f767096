using Jitter2.Dynamics;

namespace ThreeRounds.Engine.Physics.Rigid;

/// <summary>Lets its object fall, slide and be pushed. Its shape is that of the object's colliders, which must not be solid ones.</summary>
public sealed class RigidBody(float mass) : Component
{
    private const float Friction = 0.5f;

    private Jitter2.Dynamics.RigidBody? solved;
    private Vector3 shapedAbout, stepBeganAt;

    public float Mass => mass;

    /// <summary>A kinematic body goes wherever its object is put, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Nothing turns the body but whoever turns its object.</summary>
    public bool IsRotationFrozen { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 CentreOfMass { get; set; }

    /// <summary>The most metres a second at which the body is moved out of something that it overlaps.</summary>
    public float FastestSeparation { get; set; } = float.PositiveInfinity;

    /// <summary>The rate at which the air takes its speed and its spin.</summary>
    public float Drag { get; init; } = 0.2f;

    public Vector3 Velocity => solved?.Velocity ?? default;

    internal List<WheelCollider> Wheels { get; } = [];

    internal SubStepping SubStepping { get; set; } = new(0, 1, 1);

    internal int StepsWanted => Velocity.Length() < SubStepping.Speed ? SubStepping.Below : SubStepping.Above;

    internal Jitter2.Dynamics.RigidBody Solved => solved ?? throw new InvalidOperationException($"The body of {Owner} is not simulated.");

    protected override void OnEnabled() => Simulation.Enter(this);

    protected override void OnDisabled()
    {
        solved?.World.Remove(solved);
        solved = null;
        World.Physics.Simulation!.Leave(this);
    }

    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Solved.AngularVelocity, point - (Vector3)Solved.Position);

    /// <summary>Takes over whatever has been done to the object or to the settings since the last tick.</summary>
    internal void BeginTick()
    {
        if (solved is null || shapedAbout != CentreOfMass) Shape();
        Solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (Solved.Position, Solved.Orientation) = (Owner.Frame.ToOuter(CentreOfMass), Quaternion.Normalize(Owner.Rotation));
        if (IsKinematic) (Solved.Velocity, Solved.AngularVelocity) = (default, default);
    }

    internal void BeginStep(float seconds)
    {
        if (IsKinematic) return;
        float kept = 1 - Scalars.Closing(Drag, seconds);
        Solved.Velocity *= kept;
        Solved.AngularVelocity *= IsRotationFrozen ? 0 : kept;
        foreach (WheelCollider wheel in Wheels) wheel.Step(seconds);
        stepBeganAt = Solved.Position;
    }

    internal void EndStep(float seconds)
    {
        if (IsKinematic) return;
        if (float.IsFinite(FastestSeparation) && Solved.Contacts.Count > 0)
        {
            // The solver parts overlapping bodies without leaving them any speed, so that is the way which their speed does not explain.
            Vector3 unpushed = stepBeganAt + Velocity * seconds;
            Solved.Position = unpushed.Toward(Solved.Position, FastestSeparation * seconds);
        }
        if (IsRotationFrozen) Solved.Orientation = Owner.Rotation;
        Quaternion rotation = Solved.Orientation;
        Owner.Frame = new((Vector3)Solved.Position - rotation.Turn(CentreOfMass), rotation);
    }

    /// <summary>The solver turns a body about its origin, so the shapes are laid out around the centre of mass.</summary>
    private void Shape()
    {
        solved ??= World.Physics.Simulation!.Solver.CreateRigidBody();
        solved.ClearShapes();
        Frame centre = Owner.Frame with { Position = Owner.Frame.ToOuter(shapedAbout = CentreOfMass) };
        foreach (Volume volume in Owner.Components.OfType<Collider>().Select(collider => collider.Volume))
        {
            solved.AddShape(Simulation.ShapeOf(volume with { Frame = centre.ToInner(volume.Frame) }));
        }
        solved.SetMassInertia(mass);
        (solved.Tag, solved.Friction, solved.Damping) = (this, Friction, (0, 0));
    }
}
