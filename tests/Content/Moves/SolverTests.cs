using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class SolverTests
{
    /// <summary>Poses that would bury the left arm in the man's own body.</summary>
    public static TheoryData<string> Buried => [.. Burying.Keys];

    private static readonly Dictionary<string, Pose> Burying = new()
    {
        ["a fist in the belly"] = Standing.LeftHand(V(-0.02f, 1.06f, 0.06f)),
        ["a fist in the thigh"] = Standing.LeftHand(V(-0.1f, 0.7f, 0.02f)),
        ["a forearm across the hips"] = Standing.LeftHand(V(0.12f, 0.9f, 0.12f), elbow: V(-1, 0, 0)),
    };

    [Theory]
    [MemberData(nameof(Buried))]
    public void An_arm_that_a_pose_buries_in_its_own_body_rests_on_it(string pose)
    {
        Frame[] bones = PoseSolver.Solve(Burying[pose]);
        Assert.InRange(DeepestArm(bones), 0, 0.012f);
        Assert.True(Vector3.Distance(Fist(bones), Burying[pose].Fist(Left)) > 0.02f, "The fist was not in the body.");
    }

    [Fact]
    public void A_played_hand_is_moved_out_of_its_body_at_a_hands_speed()
    {
        var clearance = new Clearance { Seconds = Clock.TickSeconds };
        var bones = new Frame[Bones.Count];
        PoseSolver.Solve(Standing, bones, clearance);
        Vector3 free = Fist(bones);

        // In one tick the pose puts the fist in the belly: it goes no faster than a hand moves, and settles on the belly.
        Pose buried = Burying["a fist in the belly"];
        Vector3 asked = buried.Fist(Left);
        PoseSolver.Solve(buried, bones, clearance);
        Assert.True(Vector3.Distance(Fist(bones), asked) < 0.04f);
        Assert.NotEqual(free, Fist(bones));
        for (int tick = 0; tick < 10; tick++) PoseSolver.Solve(buried, bones, clearance);
        Assert.InRange(DeepestArm(bones), 0, 0.012f);
    }

    [Fact]
    public void A_lifted_shin_that_a_pose_puts_through_the_other_goes_round_it()
    {
        Pose crossed = Standing.Ankle(Left, V(0.06f, 0.36f, 0.05f), knee: Ahead);
        Frame[] bones = PoseSolver.Solve(crossed);
        Assert.InRange(Deepest(bones, Solids.LegOf(Left), Solids.LegOf(Right)), 0, 0.012f);
        Assert.True(Vector3.Distance(bones[(int)Bone.LeftFoot].Position, crossed.LeftLeg.Ankle) > 0.02f, "The shin was not in the other.");
    }

    [Fact]
    public void A_deep_knee_bend_on_flat_feet_lifts_the_heels_as_far_as_the_ankles_ask()
    {
        Frame[] bones = PoseSolver.Solve(Standing.Sink(0.45f));
        Vector3 sole = bones[(int)Bone.LeftShin].Rotation.Unturn(bones[(int)Bone.LeftFoot].Forward);
        Assert.InRange(MathF.Atan2(sole.Y, sole.Z) / Rotations.RadiansPerDegree, 30, 40);

        // The ball stays on the canvas and the heel is off it.
        Assert.InRange(bones[(int)Bone.LeftToes].Position.Y, 0, Anatomy.BallHeight + 0.005f);
        Assert.True(bones[(int)Bone.LeftFoot].Position.Y > PoseSolver.Solve(Standing)[(int)Bone.LeftFoot].Position.Y + 0.03f);
    }

    private static Vector3 Fist(ReadOnlySpan<Frame> bones) => bones[(int)Bone.LeftHand].ToOuter(Anatomy.WristToFist);

    /// <summary>Metres by which the left arm's pieces lie inside the rest of the body, but the other arm.</summary>
    private static float DeepestArm(ReadOnlySpan<Frame> bones) =>
        MathF.Max(Deepest(bones, Solids.ArmOf(Left), 0, Solids.Pieces.Length), 0);

    /// <summary>Metres by which the pieces of one limb lie deepest inside some others, the other arm apart.</summary>
    private static float Deepest(ReadOnlySpan<Frame> bones, int limb, int from, int to = -1)
    {
        float deepest = 0;
        for (int a = limb; a < limb + 3; a++)
        {
            for (int b = from; b < (to < 0 ? from + 3 : to); b++)
            {
                if (!Solids.CanMeet(Solids.Pieces[a], Solids.Pieces[b]) || Solids.Pieces[b].Chain == 1) continue;
                deepest = MathF.Max(deepest, Solids.Overlap(Solids.Place(a, bones), Solids.Place(b, bones)));
            }
        }
        return deepest;
    }
}
