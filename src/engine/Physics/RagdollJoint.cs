using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

/// <summary>Joins two rigid parts and keeps them within a person's range.</summary>
internal sealed class RagdollJoint
{
    /// <summary>Degrees a second at which a joint that began its fall beyond its range is brought back.</summary>
    private const float ClosingSpeed = 160;

    private readonly JointRange range;
    private readonly BallSocket socket;
    private readonly HingeAngle? hinge;
    private readonly ConeLimit? cone;
    private readonly TwistAngle? twist;
    private float excess;

    /// <summary>Both bodies must be in the bind pose, from which every range is measured.</summary>
    public RagdollJoint(Segment segment, RigidBody parent, RigidBody child)
    {
        range = segment.Range!;
        Frame bone = Anatomy.Bind(segment.Bone);
        socket = child.World.CreateConstraint<BallSocket>(parent, child);
        socket.Initialize(PivotOf(segment.Bone));
        if (range is BallRange ball)
        {
            cone = child.World.CreateConstraint<ConeLimit>(parent, child);
            Vector3 middle = (bone.Rotation * Rotations.Euler(0, -ball.Lean)).Turn(Vector3.UnitY);
            cone.Initialize(middle, bone.Up, AngularLimit.FromDegree(0, ball.Swing));
            twist = child.World.CreateConstraint<TwistAngle>(parent, child);
            twist.Initialize(bone.Up, bone.Up);
        }
        else
        {
            hinge = child.World.CreateConstraint<HingeAngle>(parent, child);
            hinge.Initialize(bone.Right, AngularLimit.Full);
        }
    }

    /// <summary>Opens the range to take in the pose that the fall begins from, so that a high kick is not snapped shut.</summary>
    public void Begin(float tightness)
    {
        excess = MathF.Max(0, range switch
        {
            BallRange ball =>
                MathF.Max(cone!.Angle.Degree - ball.Swing * tightness, MathF.Abs(twist!.Angle.Degree) - ball.Twist * tightness),
            HingeRange(float from, float to) => MathF.Max(from - hinge!.Angle.Degree, hinge.Angle.Degree - to),
            _ => 0,
        });
        socket.ResetWarmStart();
        hinge?.ResetWarmStart();
        cone?.ResetWarmStart();
        twist?.ResetWarmStart();
    }

    /// <summary><paramref name="tightness"/> scales the range of a ball joint.</summary>
    public void Limit(float tightness, float seconds)
    {
        const float Widest = 170, MostHingeExcess = 30;
        excess = MathF.Max(0, excess - ClosingSpeed * seconds);
        float give = MathF.Min(excess, MostHingeExcess);
        if (range is HingeRange(float from, float to)) hinge!.Limit = AngularLimit.FromDegree(from - give, to + give);
        if (range is not BallRange ball) return;

        float turn = MathF.Min(Widest, ball.Twist * tightness + excess);
        cone!.Limit = AngularLimit.FromDegree(0, MathF.Min(Widest, ball.Swing * tightness + excess));
        twist!.Limit = AngularLimit.FromDegree(-turn, turn);
    }

    /// <summary>Chest and head each stand for two joints of the skeleton, so they turn about a point between the two.</summary>
    private static Vector3 PivotOf(Bone bone) =>
        Vector3.Lerp(Anatomy.Bind(bone).Position, Anatomy.Bind(bone.Parent()).Position, bone is Bone.Chest or Bone.Head ? 0.5f : 0);
}
