using Jitter2.Dynamics.Constraints;

namespace ThreeRounds.Engine.Physics.Rigid;

/// <summary>Hangs its object's rigid body from another one, free to swing about the object's origin.</summary>
public sealed class Joint(RigidBody carrier) : Component
{
    private RigidBody body = null!;
    private BallSocket? socket;

    /// <summary>Whether the two bodies bump into each other.</summary>
    public bool BodiesCollide { get; set; } = true;

    /// <summary>A joint that has been pulled open is shut before each tick, instead of being left to the solver.</summary>
    public bool IsPreprocessed { get; set; } = true;

    protected override void OnStart()
    {
        body = Owner.Get<RigidBody>();
        World.Physics.Simulation!.Joints.Add(this);
    }

    protected override void OnDestroyed()
    {
        World.Physics.Simulation?.Joints.Remove(this);
        if (body is { IsRunning: true } && carrier.IsRunning) Release();
    }

    internal bool Joins(RigidBody one, RigidBody other) => (one == body && other == carrier) || (one == carrier && other == body);

    internal void BeginTick()
    {
        // A body that leaves the simulation takes its sockets with it.
        if (!body.IsRunning || !carrier.IsRunning)
        {
            socket = null;
        }
        else if (!IsRunning || (body.IsKinematic && carrier.IsKinematic))
        {
            Release();
        }
        else if (socket is null)
        {
            socket = body.Solved.World.CreateConstraint<BallSocket>(carrier.Solved, body.Solved);
            socket.Initialize(Owner.Position);
        }
        else if (IsPreprocessed && !body.IsKinematic)
        {
            body.Solved.Position += socket.Anchor1 - socket.Anchor2;
        }
    }

    private void Release()
    {
        if (socket is not null) body.Solved.World.Remove(socket);
        socket = null;
    }
}
