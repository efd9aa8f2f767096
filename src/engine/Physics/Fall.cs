using Jitter2.Dynamics;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Physics.Physique;

namespace ThreeRounds.Engine.Physics;

/// <summary>The ragdoll of a figure off his feet: rigid bodies that topple with what strength he has left and come to rest.</summary>
internal sealed class Fall(Ragdoll ragdoll) : IDisposable
{
    /// <summary>The speed at which the head sets off when he goes over, in metres a second; lower parts take less of it.</summary>
    private const float ToppleSpeed = 2.1f, HeadHeight = 1.6f;

    /// <summary>What his legs still bear as he goes, in metres a second squared, and how long they take to give way.</summary>
    private const float LegSupport = 7, BucklingSeconds = 0.45f;

    /// <summary>How fast joints turn toward their pose, per second, and the share that a waking or a limp man gains in a tick.</summary>
    private const float JointRate = 9, WakingTone = 0.3f, LimpTone = 0.12f;

    /// <summary>The share of its turning that a joint loses in a tick, without and with the muscle's damper.</summary>
    private const float LeastDrag = 0.04f, MostDrag = 0.16f;

    /// <summary>From the first of these times after a fall or blow he is braked ever harder; by the second he is at rest.</summary>
    private const float BrakingFrom = 1.3f, AtRestBy = 3.5f;

    private const float CalmSpeed = 0.35f, RestSpeed = 0.04f, RestSeconds = 0.2f;
    private const float FastestPart = 9, FastestSpin = 25;

    /// <summary>The mass behind a blow on a fallen man, in kilograms.</summary>
    private const float BlowMass = 1.5f;

    /// <summary>How fast a part leaves another figure's trunk, for each metre that it is inside, and at most.</summary>
    private const float PartingRate = 9, FastestParting = 0.7f;

    private readonly RagdollBodies bodies = new();
    private readonly Frame[] pose = new Frame[Bones.Count];
    private float support, sinceDisturbed, stillFor;

    /// <summary>In the world.</summary>
    public ReadOnlySpan<Frame> Pose => pose;

    public bool IsAtRest => stillFor >= RestSeconds || sinceDisturbed >= AtRestBy;

    /// <summary>Whether the trunk has all but stopped.</summary>
    public bool IsCalm => IsAtRest || (bodies[Hips].Velocity.Length() < CalmSpeed && bodies[Trunk].Velocity.Length() < CalmSpeed);

    private float Tightness => ragdoll.AngularLimits ? 0.85f : 1.1f;

    public void AddScenery(List<Collider> solids) => bodies.AddScenery(solids);

    /// <summary>Starts from a pose in figure space, with the animation's velocities and a push in a direction of the world.</summary>
    public void Begin(ReadOnlySpan<Frame> shown, PoseHistory animated, Vector3 direction, float seconds)
    {
        Frame root = animated.Root;
        bodies.Place(root, shown, Tightness);
        for (int i = 0; i < Count; i++)
        {
            float height = (bodies[i].Position.Y - root.Position.Y) / HeadHeight;
            bodies[i].Velocity = root.Rotation.Turn(animated.VelocityOf(Segments[i], seconds)) * 0.6f + direction * ToppleSpeed * height;
            bodies[i].AngularVelocity = root.Rotation.Turn(animated.SpinOf(Segments[i], seconds)) * 0.6f;
        }
        support = PoseEdits.IsPlanted(shown, Side.Left) || PoseEdits.IsPlanted(shown, Side.Right) ? LegSupport : 0;
        bodies.Read(pose);
        Wake();
    }

    /// <summary>Falls once, unseen, so that compiling the solver and filling its pools delay the loading and not the knock-out.</summary>
    public void Rehearse(PoseHistory animated)
    {
        const int Ticks = 50;
        Begin(animated.Now, animated, -animated.Root.Forward, Clock.TickSeconds);
        for (int tick = 0; tick < Ticks; tick++) Advance(animated.Now, Clock.TickSeconds);
    }

    /// <summary>Carries him, lying as he is, from one place of his root to another.</summary>
    public void Carry(Frame from, Frame to)
    {
        foreach (ref Frame frame in pose.AsSpan()) frame = from.ToInner(frame);
        bodies.Place(to, pose, Tightness);
        bodies.Read(pose);
        Wake();
    }

    public void Strike(Vector3 point, Vector3 velocity)
    {
        bodies[Nearest(pose, point)].ApplyImpulse(velocity * BlowMass);
        Wake();
    }

    public void Wake() => (sinceDisturbed, stillFor) = (0, 0);

    /// <summary>Eases his parts out of another figure's trunk.</summary>
    public void Avoid(in Volume trunk)
    {
        for (int i = 0; i < Count; i++)
        {
            Vector3 position = bodies[i].Position, away = position - trunk.CoreNearest(position);
            float depth = trunk.Radius + Segments[i].Radius - away.Length();
            if (depth <= 0) continue;
            away = away.UnitOr(Vector3.UnitY);
            float lacking = MathF.Min(depth * PartingRate, FastestParting) - Vector3.Dot(bodies[i].Velocity, away);
            if (lacking > 0) Accelerate(i, away * lacking);
        }
    }

    public void Advance(ReadOnlySpan<Frame> animated, float seconds)
    {
        sinceDisturbed += seconds;
        float ticks = MathF.Min(1, seconds / Clock.TickSeconds), braking = Scalars.Progress(BrakingFrom, AtRestBy, sinceDisturbed);

        // A waking man still tries to hold his clip's pose. A limp one only unfolds, as slack limbs do.
        ReadOnlySpan<Frame> goal = ragdoll.IsKilled ? Anatomy.BindPose : animated;
        float tone = (ragdoll.IsKilled ? LimpTone : WakingTone) * (1 - braking);
        for (int i = 1; i < Count; i++) Flex(i, goal, tone * ticks, ticks);

        support = Scalars.Toward(support, 0, LegSupport * seconds / BucklingSeconds);
        Accelerate(Hips, Vector3.UnitY * support * seconds);
        Accelerate(Trunk, Vector3.UnitY * support * seconds);

        bodies.Step(Tightness, seconds);
        bodies.Read(pose);

        float speed = 0, kept = 1 - 0.5f * braking * braking * ticks;
        for (int i = 0; i < Count; i++)
        {
            bodies[i].Velocity = ((Vector3)bodies[i].Velocity).AtMost(FastestPart) * kept;
            bodies[i].AngularVelocity = ((Vector3)bodies[i].AngularVelocity).AtMost(FastestSpin) * kept;
            speed = MathF.Max(speed, bodies[i].Velocity.Length());
        }
        stillFor = speed < RestSpeed ? stillFor + seconds : 0;
    }

    public void Dispose() => bodies.Dispose();

    private void Accelerate(int part, Vector3 change) => bodies[part].Velocity = (Vector3)bodies[part].Velocity + change;

    /// <summary>Turns a part against its parent, each by the share that keeps their momentum, so that no muscle can lift him.</summary>
    private void Flex(int part, ReadOnlySpan<Frame> goal, float tone, float ticks)
    {
        Segment segment = Segments[part], above = Segments[segment.Parent];
        RigidBody child = bodies[part], parent = bodies[segment.Parent];
        Muscle muscle = ragdoll.Muscles[part];

        Quaternion wanted = (Quaternion)parent.Orientation * goal[(int)above.Bone].ToInner(goal[(int)segment.Bone]).Rotation;
        Vector3 error = (wanted * Quaternion.Conjugate(child.Orientation)).ToSpin(), spin = child.AngularVelocity - parent.AngularVelocity;
        float drag = float.Lerp(LeastDrag, MostDrag, muscle.MuscleDamper) * ticks;
        Vector3 change = error * JointRate * tone * muscle.MuscleWeight - spin * drag;

        float share = above.Inertia / (above.Inertia + segment.Inertia);
        child.AngularVelocity = (Vector3)child.AngularVelocity + change * share;
        parent.AngularVelocity = (Vector3)parent.AngularVelocity - change * (1 - share);
    }
}
