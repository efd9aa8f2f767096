using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Anatomy;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>Finds every bone of a pose, keeping the body above the floor and its joints within what a person can do.</summary>
public static partial class PoseSolver
{
    // Degrees: how far the chest turns on the hips, and the head on the chest, about the spine and away from it.
    private const float TrunkTwist = 50, TrunkBend = 65, NeckTwist = 78, NeckBend = 55;

    /// <summary>Degrees that a wrist gives to lay a palm on the other man.</summary>
    private const float WristTurn = 58;

    // Metres above the floor at which a part's joint rests when the part lies there.
    private const float PelvisRest = 0.11f, ChestRest = 0.11f, SkullRest = 0.095f, ShoulderRest = 0.06f;
    private const float KneeRest = 0.055f, ElbowRest = 0.04f, AnkleRest = 0.05f, FistRest = 0.045f;

    /// <summary>Degrees that an ankle bends up before the heel must rise: a person's is about 40 with the knee bent.</summary>
    private const float MostAnkleBend = 37;

    private const float HighestHeel = 62, DeepestDip = 0.16f, LongestLeg = LegLength * 0.992f, OpenHandLength = 0.17f;

    /// <summary>Degrees that a collarbone rises, by how far the elbow is above the shoulder in upper-arm lengths.</summary>
    private static readonly Curve Shrug = new((-1, -3), (-0.6f, 5), (0, 17), (1, 32));

    public static Frame[] Solve(in Pose pose)
    {
        var bones = new Frame[Bones.Count];
        Solve(pose, bones);
        return bones;
    }

    /// <summary>Solves a pose on its own, or as one tick of a body that is played, which keeps its <paramref name="clearance"/>.</summary>
    public static void Solve(Pose pose, Span<Frame> bones, Clearance? clearance = null)
    {
        pose.ChestRotation = Limited(pose.HipsRotation, pose.ChestRotation, TrunkTwist, TrunkBend);
        pose.HeadRotation = Limited(pose.ChestRotation, pose.HeadRotation, NeckTwist, NeckBend);
        pose.Pelvis.Y -= MathF.Max(DipFor(pose, Side.Left, pose.LeftLeg), DipFor(pose, Side.Right, pose.RightLeg));
        SolveTrunk(pose, bones);
        if (Sunk(bones) is > 0 and float depth)
        {
            pose.Pelvis.Y += depth;
            SolveTrunk(pose, bones);
        }

        // The legs come first, for the arms are kept out of them.
        foreach (Side side in Sides.Both) SolveLeg(bones, side, pose.LegOn(side));
        foreach (Side side in Sides.Both) ClearLeg(bones, side, pose.LegOn(side), clearance);
        foreach (Side side in Sides.Both)
        {
            // A gripping hand is solved again on the other man, and moved there.
            Arm arm = pose.ArmOn(side);
            SolveArmClear(bones, side, pose.Fist(side), arm, 1 - arm.Grip, arm.Grip > 0 ? null : clearance);
        }
    }

    /// <summary>Places one arm on a solved trunk. As far as the hand is open and grips, its wrist turns the palm a given way.</summary>
    public static void SolveGrip(Span<Frame> bones, Side side, Vector3 fist, in Arm arm, Vector3 palm, Clearance? clearance = null)
    {
        fist = SolveArmClear(bones, side, fist, arm, 1 - arm.Grip, clearance);
        Bone hand = LeftHand.On(side);
        Frame straight = bones[(int)hand];
        Vector3 present = straight.Right * -side.Sign();

        // A palm that faces right away has no nearer way round, and would flip from one to the other.
        float share = arm.Grip * Scalars.Smooth(0.1f, 0.5f, arm.Opening) * Scalars.Smooth(175, 120, present.DegreesTo(palm));
        Quaternion turned = Rotations.Between(present, palm).AtMost(WristTurn * share) * straight.Rotation;
        SolveArm(bones, side, fist + straight.Rotation.Turn(WristToFist) - turned.Turn(WristToFist), arm);
        Limbs.Attach(bones, hand, turned);
    }

    private static void SolveArm(Span<Frame> bones, Side side, Vector3 fist, in Arm arm)
    {
        Bone clavicle = LeftClavicle.On(side), upperArm = LeftUpperArm.On(side), forearm = LeftForearm.On(side), hand = LeftHand.On(side);
        Quaternion chest = bones[(int)Chest].Rotation;
        Vector3 elbow = chest.Turn(arm.Elbow);
        fist.Y = MathF.Max(fist.Y, FistRest);

        // Solve once to find the elbow, let the shoulder follow it forward and up, then solve again.
        Limbs.Attach(bones, clavicle, chest);
        Limbs.ReachArm(bones, side, fist, elbow, -WristToFist.Y);
        Vector3 swing = chest.Unturn(bones[(int)forearm].Position - bones[(int)upperArm].Position) / UpperArmLength;
        Limbs.Attach(bones, clavicle, chest * Rotations.Euler(-side.Sign() * swing.Z * 24, 0, side.Sign() * Shrug.At(swing.Y)));
        Limbs.ReachArm(bones, side, fist, elbow, -WristToFist.Y);
        if (RaisedHint(bones, upperArm, fist, ElbowRest) is { } raised) Limbs.ReachArm(bones, side, fist, raised, -WristToFist.Y);

        Limbs.Attach(bones, hand, bones[(int)forearm].Rotation * Rotations.Euler(-side.Sign() * arm.Roll));
        if (arm.Opening > 0)
        {
            KeepAboveFloor(ref bones[(int)hand], new(0, float.Lerp(WristToFist.Y, -OpenHandLength, arm.Opening), 0), 0.02f);
        }
    }

    private static void SolveTrunk(in Pose pose, Span<Frame> bones)
    {
        bones[(int)Pelvis] = new(pose.Pelvis, pose.HipsRotation);
        Limbs.Attach(bones, Spine, pose.SpineRotation);
        Limbs.Attach(bones, Chest, pose.ChestRotation);
        Limbs.Attach(bones, Neck, Quaternion.Lerp(pose.ChestRotation, pose.HeadRotation, 0.5f) * Rotations.Euler(0, 5));

        // A fighter keeps his neck drawn in.
        bones[(int)Head] = new(Vector3.Lerp(Limbs.Joint(bones, Head), bones[(int)Neck].Position, 0.1f), pose.HeadRotation);
    }

    private static void SolveLeg(Span<Frame> bones, Side side, Leg leg)
    {
        Bone thigh = LeftThigh.On(side), shin = LeftShin.On(side), foot = LeftFoot.On(side);
        leg.Ball.Y = MathF.Max(leg.Ball.Y, float.Lerp(BallHeight, -1, leg.Free));

        // A leg that is too short for its place goes up on its toes.
        Vector3 hip = Limbs.Joint(bones, thigh), ankle = leg.Ankle;
        for (int i = 0; i < 3 && leg.Free < 1 && Vector3.Distance(hip, ankle) - LongestLeg is > 0 and float excess; i++)
        {
            leg.Heel = MathF.Max(
                leg.Heel, MathF.Min(HighestHeel, leg.Heel + (1 - leg.Free) * excess / AnkleToBall.Z / Rotations.RadiansPerDegree));
            ankle = leg.Ankle;
        }

        // A shin that leans farther over the foot than the ankle bends lifts the heel, as it does in a deep knee bend.
        for (int pass = 0; ; pass++)
        {
            ankle.Y = MathF.Max(ankle.Y, AnkleRest);
            Limbs.ReachLeg(bones, side, ankle, leg.Knee);
            if (RaisedHint(bones, thigh, ankle, KneeRest) is { } raised) Limbs.ReachLeg(bones, side, ankle, raised);

            Quaternion hanging = bones[(int)shin].Rotation * Rotations.Euler(0, leg.Point);
            Limbs.Attach(bones, foot, Quaternion.Lerp(leg.Sole, hanging, leg.Free));
            float over = AnkleBend(bones, side) - MostAnkleBend;
            if (pass == 2 || over <= 0 || leg.Free >= 1 || leg.Heel >= HighestHeel) break;
            leg.Heel = MathF.Min(HighestHeel, leg.Heel + (1 - leg.Free) * over);
            ankle = leg.Ankle;
        }
        if (leg.Free > 0) KeepAboveFloor(ref bones[(int)foot], AnkleToBall, BallHeight);

        Quaternion curled = bones[(int)foot].Rotation * Rotations.Euler(0, leg.Point / 5);
        Limbs.Attach(bones, foot + 1, Quaternion.Lerp(Rotations.Euler(leg.Yaw), curled, leg.Free));
        if (leg.Free > 0) KeepAboveFloor(ref bones[(int)foot + 1], new(0, 0, 0.06f), 0.01f);
    }

    /// <summary>Degrees by which a foot is bent up toward the front of its shin.</summary>
    private static float AnkleBend(ReadOnlySpan<Frame> bones, Side side)
    {
        Vector3 sole = bones[(int)LeftShin.On(side)].Rotation.Unturn(bones[(int)LeftFoot.On(side)].Forward);
        return MathF.Atan2(sole.Y, sole.Z) / Rotations.RadiansPerDegree;
    }

    /// <summary>How far the pelvis must come down for a leg to reach the floor on tiptoe.</summary>
    private static float DipFor(in Pose pose, Side side, Leg leg)
    {
        float grounded = (1 - leg.Free) * Scalars.Smooth(0.14f, 0.04f, leg.Ball.Y);
        if (grounded <= 0) return 0;
        leg.Heel = MathF.Max(leg.Heel, HighestHeel * 0.7f);
        Vector3 span = pose.HipJoint(side) - leg.Ankle;
        float highest = MathF.Sqrt(MathF.Max(0, LongestLeg * LongestLeg - span.Flat().LengthSquared()));
        return grounded * Math.Clamp(span.Y - highest, 0, DeepestDip);
    }

    private static float Sunk(ReadOnlySpan<Frame> bones)
    {
        Frame chest = bones[(int)Chest];
        float shoulder = chest.ToOuter(new Vector3(0, 0.2f, 0)).Y - 0.18f * MathF.Abs(chest.Right.Y);
        return MathF.Max(
            MathF.Max(PelvisRest - bones[(int)Pelvis].Position.Y, ChestRest - chest.Position.Y),
            MathF.Max(SkullRest - bones[(int)Head].ToOuter(HeadToSkull).Y, ShoulderRest - shoulder));
    }

    /// <summary>If an elbow or knee is in the floor, the nearest way to point it that brings it out.</summary>
    private static Vector3? RaisedHint(ReadOnlySpan<Frame> bones, Bone upper, Vector3 end, float rest)
    {
        Vector3 start = bones[(int)upper].Position, middle = bones[(int)upper + 1].Position;
        if (middle.Y >= rest) return null;

        // The joint can go round a circle about the limb's axis; take the point of it that is just high enough.
        Vector3 along = (end - start).Unit(), outward = (middle - start).Across(along), up = Vector3.UnitY.Across(along);
        float radius = outward.Length() * up.Length();
        if (radius < 1e-3f) return null;
        float rise = Math.Clamp((rest - (middle - outward).Y) / radius, -1, 1);
        Vector3 level = Vector3.Cross(along, up.Unit());
        return up.Unit() * rise + level * MathF.CopySign(MathF.Sqrt(1 - rise * rise), Vector3.Dot(outward, level));
    }

    /// <summary>Bends a hand or foot at its joint until its tip is out of the floor.</summary>
    private static void KeepAboveFloor(ref Frame bone, Vector3 tip, float rest)
    {
        Vector3 reach = bone.Rotation.Turn(tip);
        if (bone.Position.Y + reach.Y >= rest) return;
        float rise = Math.Clamp((rest - bone.Position.Y) / reach.Length(), -1, 1);
        Vector3 lifted = reach.Flat().UnitOr(Vector3.UnitZ) * MathF.Sqrt(1 - rise * rise) + Vector3.UnitY * rise;
        bone = bone with { Rotation = Rotations.Between(reach, lifted) * bone.Rotation };
    }

    private static Quaternion Limited(Quaternion parent, Quaternion child, float mostTwist, float mostBend)
    {
        (Quaternion bend, float twist) = Rotations.BendAndTwist(parent, child);
        float bent = Quaternion.Identity.DegreesTo(bend);
        if (bent <= mostBend && MathF.Abs(twist) <= mostTwist) return child;
        if (bent > mostBend) bend = Quaternion.Slerp(Quaternion.Identity, bend, mostBend / bent);
        return parent * bend * Rotations.Euler(Math.Clamp(twist, -mostTwist, mostTwist));
    }
}
