using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>Where a hand is and how the arm carries it.</summary>
public struct Arm
{
    /// <summary>The middle of the fist in the chest's frame, where it rides unless it is pinned.</summary>
    public Vector3 OnChest;

    /// <summary>The middle of the fist in the pose's own space, where it stays as far as it is <see cref="Pinned"/>.</summary>
    public Vector3 Fixed;

    /// <summary>The way the elbow points, in the chest's frame.</summary>
    public Vector3 Elbow;

    /// <summary>Degrees that the forearm turns the palm from inward to downward.</summary>
    public float Roll;

    public float Opening;
    public float Pinned;

    /// <summary>How firmly the hand keeps to its spot on the other man.</summary>
    public float Grip;

    /// <summary>For a hand placed on its grip, the way out of the other man's body there, in the pose's own space.</summary>
    public Vector3 Away;

    public readonly Arm Mirrored =>
        this with { OnChest = OnChest.Mirrored(), Fixed = Fixed.Mirrored(), Elbow = Elbow.Mirrored(), Away = Away.Mirrored() };
}

/// <summary>Where a foot is and how the leg carries it.</summary>
public struct Leg
{
    /// <summary>The ball of the foot, on which a planted foot pivots.</summary>
    public Vector3 Ball;

    /// <summary>The way the knee points.</summary>
    public Vector3 Knee;

    public float Yaw;

    /// <summary>Degrees that the heel is raised.</summary>
    public float Heel;

    /// <summary>From 0, a foot that lies along the floor, to 1, a foot that hangs from the shin.</summary>
    public float Free;

    /// <summary>Degrees that a free foot points its toes; 0 is square to the shin.</summary>
    public float Point;

    public Vector3 Ankle
    {
        readonly get => Ball - Sole.Turn(Anatomy.AnkleToBall);
        set => Ball = value + Sole.Turn(Anatomy.AnkleToBall);
    }

    public readonly Quaternion Sole => Rotations.Euler(Yaw, Heel);

    public readonly bool IsPlanted => Free < 0.05f && Ball.Y < Anatomy.BallHeight + 0.008f;

    public readonly Leg Mirrored => this with { Ball = Ball.Mirrored(), Knee = Knee.Mirrored(), Yaw = -Yaw };
}

/// <summary>
/// A body in a few numbers: where pelvis, hands and feet are and how hips, chest and head turn. Its space has the origin on the
/// floor, z toward the other man and x to the right; angles are degrees. Every operation gives a new pose.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public partial struct Pose : IPose<Pose>
{
    /// <summary>Where the figure's root has got to on the floor.</summary>
    public Vector3 Root;

    public Vector3 Pelvis;
    public Quaternion HipsRotation, ChestRotation, HeadRotation;
    public Arm LeftArm, RightArm;
    public Leg LeftLeg, RightLeg;

    // These come last because they cannot be mixed like the numbers before them.
    public Spot LeftGrip, RightGrip;

    public readonly Pose Mirrored => new()
    {
        Root = Root.Mirrored(), Pelvis = Pelvis.Mirrored(),
        HipsRotation = HipsRotation.Mirrored(), ChestRotation = ChestRotation.Mirrored(), HeadRotation = HeadRotation.Mirrored(),
        LeftArm = RightArm.Mirrored, RightArm = LeftArm.Mirrored, LeftLeg = RightLeg.Mirrored, RightLeg = LeftLeg.Mirrored,
        LeftGrip = RightGrip.Mirrored, RightGrip = LeftGrip.Mirrored,
    };

    public readonly Quaternion SpineRotation => Quaternion.Lerp(HipsRotation, ChestRotation, 0.5f);

    public readonly Frame ChestFrame => new(
        Pelvis + HipsRotation.Turn(Anatomy.Offset(Bone.Spine)) + SpineRotation.Turn(Anatomy.Offset(Bone.Chest)), ChestRotation);

    public static Pose Blend(in Pose from, in Pose to, float amount)
    {
        Pose mixed = from.Settled(), goal = to.Settled().WoundLike(mixed);
        Span<float> a = Numbers(ref mixed), b = Numbers(ref goal);
        for (int i = 0; i < a.Length; i++) a[i] += (b[i] - a[i]) * amount;
        mixed.FinishMix(from, to, amount);
        return mixed;
    }

    public readonly Vector3 Fist(Side side)
    {
        Arm arm = side == Side.Left ? LeftArm : RightArm;
        return arm.Pinned >= 1 ? arm.Fixed : Vector3.Lerp(ChestFrame.ToOuter(arm.OnChest), arm.Fixed, arm.Pinned);
    }

    public readonly Vector3 HipJoint(Side side) => Pelvis + HipsRotation.Turn(Anatomy.Offset(Bone.LeftThigh.On(side)));

    /// <summary>The pose carried out of a level frame into the space that holds the frame.</summary>
    public readonly Pose Out(Frame frame)
    {
        Pose moved = this;
        Quaternion turn = frame.Rotation;
        float yaw = turn.Yaw();
        (moved.Root, moved.Pelvis) = (frame.ToOuter(Root), frame.ToOuter(Pelvis));
        (moved.HipsRotation, moved.ChestRotation, moved.HeadRotation) = (turn * HipsRotation, turn * ChestRotation, turn * HeadRotation);
        foreach (Side side in Sides.Both)
        {
            ref Arm arm = ref moved.ArmOn(side);
            ref Leg leg = ref moved.LegOn(side);
            (arm.Fixed, arm.Away) = (frame.ToOuter(arm.Fixed), turn.Turn(arm.Away));
            (leg.Ball, leg.Knee, leg.Yaw) = (frame.ToOuter(leg.Ball), turn.Turn(leg.Knee), leg.Yaw + yaw);
        }
        return moved;
    }

    /// <summary>The pose as seen from a level frame.</summary>
    public readonly Pose Into(Frame frame) => Out(frame.ToInner(Frame.Identity));

    /// <summary>The numbers that splines and blends work on.</summary>
    internal static Span<float> Numbers(ref Pose pose) =>
        MemoryMarshal.CreateSpan(ref pose.Root.X, (Unsafe.SizeOf<Pose>() - 2 * Unsafe.SizeOf<Spot>()) / sizeof(float));

    /// <summary>The same pose with each hand's two places in agreement, so that either can be mixed.</summary>
    internal readonly Pose Settled()
    {
        Pose settled = this;
        Frame chest = ChestFrame;
        foreach (Side side in Sides.Both)
        {
            ref Arm arm = ref settled.ArmOn(side);
            arm.Fixed = Vector3.Lerp(chest.ToOuter(arm.OnChest), arm.Fixed, arm.Pinned);
            arm.OnChest = chest.ToInner(arm.Fixed);
        }
        return settled;
    }

    /// <summary>The same pose with its rotations written so that they are the short way from another's.</summary>
    internal readonly Pose WoundLike(in Pose other)
    {
        Pose wound = this;
        if (Quaternion.Dot(HipsRotation, other.HipsRotation) < 0) wound.HipsRotation = -HipsRotation;
        if (Quaternion.Dot(ChestRotation, other.ChestRotation) < 0) wound.ChestRotation = -ChestRotation;
        if (Quaternion.Dot(HeadRotation, other.HeadRotation) < 0) wound.HeadRotation = -HeadRotation;
        wound.LeftLeg.Yaw = other.LeftLeg.Yaw + Rotations.Wrap(LeftLeg.Yaw - other.LeftLeg.Yaw);
        wound.RightLeg.Yaw = other.RightLeg.Yaw + Rotations.Wrap(RightLeg.Yaw - other.RightLeg.Yaw);
        return wound;
    }

    /// <summary>Metres that a hand letting go of the other man draws off his body at most.</summary>
    private const float GripDraw = 0.1f;

    /// <summary>Metres from grip to shoulder of an arm folded too far to draw back, and of one free to.</summary>
    private const float FoldedReach = 0.25f, OpenReach = 0.45f;

    /// <summary>Mends what mixing the numbers of two poses leaves undone.</summary>
    internal void FinishMix(in Pose from, in Pose to, float amount)
    {
        HipsRotation = Quaternion.Normalize(HipsRotation);
        ChestRotation = Quaternion.Normalize(ChestRotation);
        HeadRotation = Quaternion.Normalize(HeadRotation);
        Frame chest = ChestFrame;
        foreach (Side side in Sides.Both) MixGrip(ref this, side, from, to, amount, chest);
    }

    /// <summary>
    /// A hand that changes its spot lets go of the one before it takes the other. A hand that lets go first comes off the body that
    /// it held, as a person's does, rather than cutting through it on its way.
    /// </summary>
    private static void MixGrip(ref Pose pose, Side side, in Pose from, in Pose to, float amount, Frame mixed)
    {
        ref Arm arm = ref pose.ArmOn(side);
        (Arm old, Spot oldSpot) = side == Side.Left ? (from.LeftArm, from.LeftGrip) : (from.RightArm, from.RightGrip);
        (Arm next, Spot newSpot) = side == Side.Left ? (to.LeftArm, to.LeftGrip) : (to.RightArm, to.RightGrip);
        pose.GripOn(side) = amount < 0.5f ? oldSpot : newSpot;
        if (old.Grip > 0 && next.Grip > 0 && oldSpot == newSpot) return;
        arm.Grip = old.Grip * Scalars.Smooth(0.25f, 0, amount) + next.Grip * Scalars.Smooth(0.75f, 1, amount);
        if (old.Grip <= 0) return;

        // The draw rises at once and is spent by the time the hand arrives: most a third of the way through.
        float rise = 6.75f * amount * (1 - amount) * (1 - amount);

        // Off the other man, but neither toward his own trunk, which the solver would push it out of again, nor onto his own
        // shoulder, where the arm folds up and its elbow has no sure way to point.
        Frame chest = from.ChestFrame;
        Vector3 shoulder = chest.ToOuter(Anatomy.Offset(Bone.LeftClavicle.On(side)) + Anatomy.Offset(Bone.LeftUpperArm.On(side)));
        Vector3 spine = Solids.Nearest(from.Pelvis, chest.Position, old.Fixed, old.Fixed).One;
        Vector3 away = Without(Without(old.Away, spine - old.Fixed), shoulder - old.Fixed);
        float reach = Scalars.Smooth(FoldedReach, OpenReach, Vector3.Distance(old.Fixed, shoulder));
        Vector3 drawn = away * GripDraw * reach * rise * old.Grip;
        arm.Fixed += drawn;
        arm.OnChest = mixed.ToInner(mixed.ToOuter(arm.OnChest) + drawn);

        static Vector3 Without(Vector3 way, Vector3 toward)
        {
            Vector3 unit = toward.Unit();
            return way - unit * MathF.Max(0, Vector3.Dot(way, unit));
        }
    }
}

/// <summary>A pose's limbs by side.</summary>
public static class Sides
{
    public static ReadOnlySpan<Side> Both => [Side.Left, Side.Right];

    public static ref Arm ArmOn(this ref Pose pose, Side side) => ref side == Side.Left ? ref pose.LeftArm : ref pose.RightArm;

    public static ref Leg LegOn(this ref Pose pose, Side side) => ref side == Side.Left ? ref pose.LeftLeg : ref pose.RightLeg;

    public static ref Spot GripOn(this ref Pose pose, Side side) => ref side == Side.Left ? ref pose.LeftGrip : ref pose.RightGrip;
}
