using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>
/// Joints past what a person can do, and joints that turn too far in one tick. Each limit lies a little inside both a person's
/// range and the solver's own clamp, so that a pose that asks for more than the clamp gives is reported, not quietly bent.
/// </summary>
public static partial class Inspection
{
    // Degrees. The solver stops the trunk at 50 of twist and 65 of bend, and the neck at 78 and 55; a person turns the trunk about
    // 45 on the hips and the head 80 on the chest. A knee or elbow folds to about 145 before the limb can shorten no more.
    // Grown men open the hip 46 out of the body's middle plane, give or take 9, and cross it 27, give or take 4: the limits lie two of
    // those beyond, where only the most supple go.
    private const float MostNeckTwist = 75, MostNeckBend = 52, MostTrunkTwist = 45, MostTrunkBend = 62;
    private const float MostKneeFold = 140, MostElbowFold = 140, MostOverStretch = 4;
    private const float MostHipTwist = 100, MostHipFold = 130, MostHipExtension = 40, MostHipOpening = 65, MostHipCrossing = 35;
    private const float MostShoulderBack = 60, MostShoulderAcross = 55;
    private const float MostAnkleUp = 40, MostAnkleDown = 70, MostAnkleRoll = 35, MostToesUp = 75, MostToesDown = 45;

    /// <summary>Degrees that a joint may turn in one tick, some way beyond what a trained fighter's joints reach in a blow.</summary>
    private static readonly (string Joint, Bone Bone, float Degrees)[] MostTurn =
    [
        ("hips", Pelvis, 22), ("waist", Spine, 18), ("chest", Chest, 18), ("neck", Head, 25),
        .. Enum.GetValues<Side>().SelectMany(side => new[]
        {
            ($"{side} shoulder", LeftUpperArm.On(side), 32f), ($"{side} elbow", LeftForearm.On(side), 40f),
            ($"{side} wrist", LeftHand.On(side), 32f), ($"{side} hip", LeftThigh.On(side), 30f), ($"{side} knee", LeftShin.On(side), 40f),
            ($"{side} ankle", LeftFoot.On(side), 25f), ($"{side} toes", LeftToes.On(side), 25f),
        }),
    ];

    private static IEnumerable<Finding> Limits(Body body, string whose, float seconds)
    {
        var found = new List<(string Check, string Side, float Amount, float Limit)>
        {
            ("neck twists too far", "", Twist(body, Chest, Head), MostNeckTwist),
            ("neck bends too far", "", Bend(body, Chest, Head), MostNeckBend),
            ("spine twists too far", "", Twist(body, Pelvis, Chest), MostTrunkTwist),
            ("spine bends too far", "", Bend(body, Pelvis, Chest), MostTrunkBend),
        };
        foreach (Side side in Enum.GetValues<Side>())
        {
            string sided = $"{side} ";
            float outward = side.Sign();
            found.Add(("knee bends backward", sided, -Flexion(body, LeftThigh.On(side)), MostOverStretch));
            found.Add(("knee folds too far", sided, Flexion(body, LeftThigh.On(side)), MostKneeFold));
            found.Add(("elbow bends backward", sided, Flexion(body, LeftUpperArm.On(side)), MostOverStretch));
            found.Add(("elbow folds too far", sided, -Flexion(body, LeftUpperArm.On(side)), MostElbowFold));
            found.Add(("knee points backward", sided, Twist(body, Pelvis, LeftThigh.On(side)), MostHipTwist));

            // The thigh's way from the hip, and the upper arm's from the shoulder, with x outward on their own side.
            Vector3 thigh = Along(body, Pelvis, LeftThigh.On(side)) * new Vector3(outward, 1, 1);
            (float fold, float opening) = HipAngles(thigh);
            found.Add(("hip folds too far", sided, fold, MostHipFold));
            found.Add(("hip stretches too far back", sided, -fold, MostHipExtension));
            found.Add(("hip opens too far", sided, opening, MostHipOpening));
            found.Add(("hip crosses too far", sided, -opening, MostHipCrossing));

            Vector3 arm = Along(body, Chest, LeftUpperArm.On(side)) * new Vector3(outward, 1, 1);
            found.Add(("shoulder reaches too far back", sided, Degrees(MathF.Asin(Math.Clamp(-arm.Z, -1, 1))), MostShoulderBack));
            found.Add(("shoulder crosses too far", sided, Degrees(MathF.Asin(Math.Clamp(-arm.X, -1, 1))), MostShoulderAcross));

            // The foot runs along its own z, square to the shin when the ankle is at rest; the toes run on along the foot.
            Frame shin = body[LeftShin.On(side)], foot = body[LeftFoot.On(side)], toes = body[LeftToes.On(side)];
            Vector3 sole = shin.Rotation.Unturn(foot.Forward), across = shin.Rotation.Unturn(foot.Right);
            float ankle = Degrees(MathF.Atan2(sole.Y, sole.Z));
            found.Add(("ankle bends too far up", sided, ankle, MostAnkleUp));
            found.Add(("ankle points too far", sided, -ankle, MostAnkleDown));
            found.Add(("ankle rolls too far", sided, Degrees(MathF.Asin(Math.Clamp(MathF.Abs(across.Y), 0, 1))), MostAnkleRoll));
            Vector3 toe = foot.Rotation.Unturn(toes.Forward);
            float toesUp = Degrees(MathF.Atan2(toe.Y, toe.Z));
            found.Add(("toes bend too far up", sided, toesUp, MostToesUp));
            found.Add(("toes curl too far", sided, -toesUp, MostToesDown));
        }
        return found.Select(each => new Finding(each.Check, whose + each.Side + each.Check, each.Amount, each.Limit, seconds));
    }

    /// <summary>
    /// A hip's fold and its opening, in degrees, from the way that the thigh runs in the hips' frame with x outward, read as a hip
    /// moves: first a turn about the line through both hips, which is the fold, then the angle by which the thigh leaves the body's
    /// middle plane, outward, which is the opening whatever the fold. So a knee drawn up and out is as open as the same thigh let
    /// down, not the more for being raised. The fold is taken only as far as the thigh lies near that plane. A thigh lifted out to
    /// the side past the horizontal would read as folded beyond the chest; it is read over the top instead, as opened past a right
    /// angle, which is what it is.
    /// </summary>
    internal static (float Fold, float Opening) HipAngles(Vector3 thigh)
    {
        thigh = Vector3.Normalize(thigh);
        float fold = Degrees(MathF.Atan2(thigh.Z, -thigh.Y)), opening = Degrees(MathF.Asin(Math.Clamp(thigh.X, -1, 1)));
        if (fold > MostHipFold && MathF.Abs(thigh.X) > MathF.Abs(thigh.Z)) return (0, MathF.CopySign(180, opening) - opening);
        return (thigh.Y * thigh.Y + thigh.Z * thigh.Z > 0.25f ? fold : 0, opening);
    }

    /// <summary>Each joint's turn from one tick to the next, on its parent; the hips' in the world.</summary>
    private static IEnumerable<Finding> Pops(Actor actor)
    {
        for (int i = 1; i < actor.Bodies.Length; i++)
        {
            (Body before, Body now) = (actor.Bodies[i - 1], actor.Bodies[i]);
            foreach ((string joint, Bone bone, float most) in MostTurn)
            {
                float turn = Local(before, bone).DegreesTo(Local(now, bone));
                yield return new(
                    "joint turns too far in a tick", $"{actor.Whose}{joint} turns too far in a tick", turn, most, actor.Seconds[i]);
            }
        }

        static Quaternion Local(Body body, Bone bone) =>
            bone == Pelvis ? body[bone].Rotation : Quaternion.Conjugate(body[bone.Parent()].Rotation) * body[bone].Rotation;
    }

    private static float Twist(Body body, Bone parent, Bone child) =>
        MathF.Abs(Rotations.BendAndTwist(body[parent].Rotation, body[child].Rotation).Twist);

    private static float Bend(Body body, Bone parent, Bone child) =>
        Quaternion.Identity.DegreesTo(Rotations.BendAndTwist(body[parent].Rotation, body[child].Rotation).Bend);

    /// <summary>The way that a limb's bone runs from its joint, in the frame of the bone that it hangs from.</summary>
    private static Vector3 Along(Body body, Bone frame, Bone limb) => body[frame].Rotation.Unturn(-body[limb].Up);

    /// <summary>
    /// Degrees that the lower bone of a limb folds toward the upper bone's back, as a shin does; a forearm folds the other way.
    /// </summary>
    private static float Flexion(Body body, Bone upper)
    {
        Vector3 lower = body[upper].Rotation.Unturn(-body[upper + 1].Up);
        return Degrees(MathF.Atan2(-lower.Z, -lower.Y));
    }

    private static float Degrees(float radians) => radians / Rotations.RadiansPerDegree;
}
