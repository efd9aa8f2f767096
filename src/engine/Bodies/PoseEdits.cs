namespace ThreeRounds.Engine.Bodies;

/// <summary>Amendments to a finished pose in figure space, each of which keeps the bones joined.</summary>
public static class PoseEdits
{
    /// <summary>An ankle lower than this belongs to a foot on the floor, raised heel or not.</summary>
    private const float PlantedAnkleHeight = 0.17f;

    private const float LongestLeg = 0.995f * Anatomy.LegLength;

    public static bool IsPlanted(ReadOnlySpan<Frame> pose, Side side) => pose[(int)Bone.LeftFoot.On(side)].Position.Y < PlantedAnkleHeight;

    /// <summary>Turns a bone about its joint, with everything that hangs from it.</summary>
    public static void Turn(Span<Frame> pose, Bone bone, Quaternion turn)
    {
        Vector3 pivot = pose[(int)bone].Position;
        int turned = 0;
        for (int i = (int)bone; i < Bones.Count; i++)
        {
            if (i != (int)bone && (turned >> (int)((Bone)i).Parent() & 1) == 0) continue;
            turned |= 1 << i;
            pose[i] = new(pivot + turn.Turn(pose[i].Position - pivot), turn * pose[i].Rotation);
        }
    }

    /// <summary>Turns a bone, by no more than an angle, so that a point which it carries swings toward a goal.</summary>
    public static void Swing(Span<Frame> pose, Bone bone, Vector3 carried, Vector3 goal, float mostDegrees)
    {
        Vector3 pivot = pose[(int)bone].Position;
        Turn(pose, bone, Rotations.Between(carried - pivot, goal - pivot).AtMost(mostDegrees));
    }

    /// <summary>Moves the whole figure but for its planted feet; the hips give way where a leg would not reach.</summary>
    public static void ShiftTrunk(Span<Frame> pose, Vector3 shift)
    {
        Span<Frame> before = stackalloc Frame[Bones.Count];
        pose.CopyTo(before);
        for (Side side = Side.Left; side <= Side.Right; side++)
        {
            if (!IsPlanted(before, side)) continue;
            Vector3 leg = before[(int)Bone.LeftThigh.On(side)].Position - before[(int)Bone.LeftFoot.On(side)].Position;
            shift = (leg + shift).AtMost(MathF.Max(LongestLeg, leg.Length())) - leg;
        }

        foreach (ref Frame frame in pose) frame = frame with { Position = frame.Position + shift };
        for (Side side = Side.Left; side <= Side.Right; side++)
        {
            if (IsPlanted(before, side)) MoveFoot(pose, side, before[(int)Bone.LeftFoot.On(side)].Position);
        }
    }

    /// <summary>Where the elbow would point if the wrist were moved by the shortest way.</summary>
    public static Vector3 ElbowDirection(ReadOnlySpan<Frame> pose, Side side, Vector3 wrist) =>
        -BendDirection(pose, Bone.LeftUpperArm.On(side), wrist);

    /// <summary>Moves a wrist; the hand keeps its angle to the forearm.</summary>
    public static void MoveHand(Span<Frame> pose, Side side, Vector3 wrist, Vector3 elbowDirection)
    {
        Bone forearm = Bone.LeftForearm.On(side), hand = Bone.LeftHand.On(side);
        Quaternion held = Quaternion.Conjugate(pose[(int)forearm].Rotation) * pose[(int)hand].Rotation;
        Limbs.ReachArm(pose, side, wrist, elbowDirection);
        Limbs.Attach(pose, hand, pose[(int)forearm].Rotation * held);
    }

    /// <summary>Moves an ankle; the foot keeps its rotation, and the knee its direction but for <paramref name="kneeLean"/>.</summary>
    public static void MoveFoot(Span<Frame> pose, Side side, Vector3 ankle, Vector3 kneeLean = default)
    {
        Bone foot = Bone.LeftFoot.On(side), toes = Bone.LeftToes.On(side);
        Limbs.ReachLeg(pose, side, ankle, BendDirection(pose, Bone.LeftThigh.On(side), ankle) + kneeLean);
        Limbs.Attach(pose, foot, pose[(int)foot].Rotation);
        Limbs.Attach(pose, toes, pose[(int)toes].Rotation);
    }

    /// <summary>Moves a pose toward another joint by joint, so that no limb shrinks on the way.</summary>
    public static void Blend(Span<Frame> pose, ReadOnlySpan<Frame> toward, float amount)
    {
        Span<Frame> from = stackalloc Frame[Bones.Count];
        pose.CopyTo(from);
        pose[0] = Frame.Lerp(from[0], toward[0], amount);
        for (int i = 1; i < Bones.Count; i++)
        {
            int parent = (int)((Bone)i).Parent();
            pose[i] = pose[parent].ToOuter(Frame.Lerp(from[parent].ToInner(from[i]), toward[parent].ToInner(toward[i]), amount));
        }
    }

    /// <summary>Taken from the hinge axis, which is defined even in a straight limb.</summary>
    private static Vector3 BendDirection(ReadOnlySpan<Frame> pose, Bone upper, Vector3 goal)
    {
        Frame start = pose[(int)upper];
        Vector3 along = (pose[(int)upper + 2].Position - start.Position).Unit();
        return Rotations.Between(along, goal - start.Position).Turn(Vector3.Cross(along, start.Right));
    }
}
