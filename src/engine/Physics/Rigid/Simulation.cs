/*
 * Bodies enter when they are enabled; the first creates the simulation, and the last to leave
 * disposes of its solver. Each tick, Step gives new solid colliders a static body, lets bodies and
 * then joints take over the scene's state, and runs the solver in equal steps, after each of which
 * the non-kinematic bodies write their objects' frames back. The solver asks Filter which pairs
 * may collide.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ThreeRounds.Engine.Physics.Rigid;

/// <summary>Moves a scene's rigid bodies among its solid colliders. It exists only while the scene has a rigid body.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    private readonly List<RigidBody> bodies = [];
    private readonly HashSet<Collider> scenery = [];

    public Simulation() => Solver.BroadPhaseFilter = this;

    public Jitter2.World Solver { get; } = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, SubstepCount = 2 };

    public List<Joint> Joints { get; } = [];

    /// <summary>The solver's shape for a volume that is given in a body's own space.</summary>
    public static RigidBodyShape ShapeOf(Volume volume) => new TransformedShape(
        volume.Radius == 0 ? new BoxShape(2 * volume.HalfSize) : new CapsuleShape(volume.Radius, 2 * volume.HalfSize.Y),
        volume.Frame.Position,
        JMatrix.CreateFromQuaternion(volume.Frame.Rotation));

    public static void Enter(RigidBody body) => (World.Current.Physics.Simulation ??= new()).bodies.Add(body);

    public void Leave(RigidBody body)
    {
        bodies.Remove(body);
        if (bodies.Count > 0) return;
        // Cleared so that the next body to enter builds a new simulation instead of joining a
        // disposed solver.
        World.Current.Physics.Simulation = null;
        Solver.Dispose();
    }

    public void Step(List<Collider> solids, float seconds)
    {
        foreach (Collider solid in solids)
        {
            if (scenery.Add(solid)) AddScenery(solid.Volume);
        }

        int steps = 1;
        foreach (RigidBody body in bodies)
        {
            body.BeginTick();
            // The most demanding body decides for all: with wishes of 1 and 4, a 0.02 s tick runs
            // as four steps of 0.005 s.
            steps = Math.Max(steps, body.StepsWanted);
        }
        // Joints follow the bodies, whose BeginTick creates the solver bodies that joints use and
        // would overwrite a joint's correction of position.
        foreach (Joint joint in Joints) joint.BeginTick();

        for (int i = 0; i < steps; i++)
        {
            foreach (RigidBody body in bodies) body.BeginStep(seconds / steps);
            Solver.Step(seconds / steps, multiThread: false);
            foreach (RigidBody body in bodies) body.EndStep(seconds / steps);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape { RigidBody.Tag: RigidBody a } || proxyB is not RigidBodyShape { RigidBody.Tag: RigidBody b })
        {
            // Scenery bodies get no tag, so pairs with them end here and may collide.
            return true;
        }
        foreach (Joint joint in Joints)
        {
            if (!joint.BodiesCollide && joint.Joins(a, b)) return false;
        }
        return true;
    }

    private void AddScenery(Volume volume)
    {
        Jitter2.Dynamics.RigidBody solid = Solver.CreateRigidBody();
        solid.AddShape(ShapeOf(volume with { Frame = Frame.Identity }));
        (solid.Position, solid.Orientation, solid.MotionType) = (volume.Frame.Position, volume.Frame.Rotation, MotionType.Static);
    }
}
