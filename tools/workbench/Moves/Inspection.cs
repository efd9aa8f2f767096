using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Something that a body must not do. The amount is metres or degrees.</summary>
public sealed record Fault(string State, string What, float Amount, float Seconds);

public sealed record StrikeMeasure(string State, float PeakSpeed, float SecondsToImpact, float Reach);

/// <summary>Finds the faults in a take, and measures its blows.</summary>
public static class Inspection
{
    private const float MostSlide = 0.03f, MostSinking = 0.03f, MostOffGrip = 0.08f, MostOverlap = 0.06f;
    private const float MostNeckTwist = 82, MostTrunkTwist = 54, MostHipTwist = 100, MostOverStretch = 4;

    /// <summary>
    /// Metres by which a joint's move in one tick may differ from its move in the last: a kick at 13 m/s that stops dead.
    /// </summary>
    private const float MostJolt = 0.22f;

    /// <summary>The radius of a fist or foot, and of the thinnest trunk and head.</summary>
    private const float StrikerRadius = 0.06f, TrunkRadius = 0.11f, SkullRadius = 0.095f;

    /// <summary>How much flesh there is around each joint that can meet the floor.</summary>
    private static readonly (Bone Bone, float Radius)[] Flesh =
    [
        (Pelvis, 0.1f), (Chest, 0.1f), (Head, 0.06f), (LeftUpperArm, 0.06f),
        (RightUpperArm, 0.06f), (LeftForearm, 0.04f), (RightForearm, 0.04f),
        (LeftHand, 0.035f), (RightHand, 0.035f), (LeftShin, 0.055f), (RightShin, 0.055f), (LeftFoot, 0.045f), (RightFoot, 0.045f),
        (LeftToes, 0.02f), (RightToes, 0.02f),
    ];

    /// <summary>The worst case of each kind of fault.</summary>
    public static IEnumerable<Fault> FaultsOf(Take take)
    {
        bool isPair = take.Subject.Motion is PairPart;
        IEnumerable<Finding> findings =
            OfBody(take, moment => (moment.First, moment.Second), isPair ? "holder's " : "").Concat(Misses(take));
        if (isPair) findings = findings.Concat(OfBody(take, moment => (moment.Second, moment.First), "held man's "));
        if (take.HasPartner) findings = findings.Concat(take.Moments.Select(Overlap));

        return findings.Where(finding => finding.Amount > finding.Limit).GroupBy(finding => finding.What)
            .Select(kind => kind.MaxBy(finding => finding.Amount))
            .Select(worst => new Fault(take.Subject.Label, worst.What, MathF.Round(worst.Amount, 3), MathF.Round(worst.Seconds, 2)));
    }

    public static IEnumerable<StrikeMeasure> StrikesOf(Take take) => BlowsOf(take).Select(blow =>
    {
        Vector3[] path =
            [.. take.Moments.Where(moment => moment.Seconds <= blow.Closes).Select(moment => blow.PointIn(moment.First.Bones))];
        float peakSpeed = path.Zip(path.Skip(1), Vector3.Distance).Max() * Clock.TicksPerSecond;
        return new StrikeMeasure(
            take.Subject.Label, MathF.Round(peakSpeed, 1), MathF.Round(blow.Lands, 2), MathF.Round(path.Max(point => point.Z), 2));
    });

    private static IEnumerable<Blow> BlowsOf(Take take) => (take.Subject.Motion as Clip)?.Blows ?? [];

    private static IEnumerable<Finding> OfBody(Take take, Func<Moment, (Body Own, Body Other)> pick, string whose)
    {
        var plantedAt = new Vector3?[2];
        for (int i = 0; i < take.Moments.Count; i++)
        {
            float seconds = take.Moments[i].Seconds;
            (Body body, Body other) = pick(take.Moments[i]);
            List<(string What, float Amount, float Limit)> found =
            [
                ("neck twists too far", Twist(body, Chest, Head), MostNeckTwist),
                ("spine twists too far", Twist(body, Pelvis, Chest), MostTrunkTwist),
                .. Flesh.Select(part => ($"{part.Bone} sinks into the canvas", part.Radius - body[part.Bone].Position.Y, MostSinking)),
            ];
            foreach (Side side in Enum.GetValues<Side>())
            {
                found.AddRange(OfSide(body, other, side));
                found.Add(($"{side} foot slides", Slide(body, side, ref plantedAt[(int)side]), MostSlide));
            }
            if (i >= 2) found.Add(Jolt(pick(take.Moments[i - 2]).Own, pick(take.Moments[i - 1]).Own, body));
            foreach ((string what, float amount, float limit) in found) yield return new(whose + what, amount, limit, seconds);
        }
    }

    private static IEnumerable<(string, float, float)> OfSide(Body body, Body other, Side side)
    {
        yield return ($"{side} knee bends backward", -Flexion(body, LeftThigh.On(side)), MostOverStretch);
        yield return ($"{side} elbow bends backward", Flexion(body, LeftUpperArm.On(side)), MostOverStretch);
        yield return ($"{side} knee points backward", Twist(body, Pelvis, LeftThigh.On(side)), MostHipTwist);

        Pose pose = body.Pose;
        Vector3 fist = body[LeftHand.On(side)].ToOuter(Anatomy.WristToFist);
        if (pose.ArmOn(side).Grip > 0.99f)
        {
            yield return ($"{side} grip is off its anchor", Vector3.Distance(fist, pose.GripOn(side).In(other.Bones)), MostOffGrip);
        }
    }

    private static float Twist(Body body, Bone parent, Bone child) =>
        MathF.Abs(Rotations.BendAndTwist(body[parent].Rotation, body[child].Rotation).Twist);

    /// <summary>
    /// Degrees that the lower bone of a limb folds toward the upper bone's back, as a shin does; a forearm folds the other way.
    /// </summary>
    private static float Flexion(Body body, Bone upper)
    {
        Vector3 lower = body[upper].Rotation.Unturn(-body[upper + 1].Up);
        return MathF.Atan2(-lower.Z, -lower.Y) / Rotations.RadiansPerDegree;
    }

    /// <summary>How far a foot that bears weight has moved since it came down.</summary>
    private static float Slide(Body body, Side side, ref Vector3? plantedAt)
    {
        Pose pose = body.Pose;
        Vector3 ball = body[LeftToes.On(side)].Position;
        plantedAt = pose.LegOn(side).Free < 0.05f && ball.Y < Anatomy.BallHeight + 0.004f ? plantedAt ?? ball : null;
        return plantedAt is { } start ? (ball - start).Flat().Length() : 0;
    }

    private static (string, float, float) Jolt(Body before, Body last, Body now)
    {
        float JoltOf(Bone bone) => (now[bone].Position - 2 * last[bone].Position + before[bone].Position).Length();
        Bone worst = Enum.GetValues<Bone>().MaxBy(JoltOf);
        return ($"{worst} jumps", JoltOf(worst), MostJolt);
    }

    private static IEnumerable<Finding> Misses(Take take) => BlowsOf(take).Select(blow =>
    {
        Spot[] spots = [blow.Target, blow.Target.Mirrored];
        float nearest = take.Moments.Where(moment => moment.Seconds >= blow.Opens && moment.Seconds <= blow.Closes + Clock.TickSeconds / 2)
            .Min(moment => spots.Min(spot => Vector3.Distance(blow.PointIn(moment.First.Bones), spot.In(moment.Second.Bones))));
        return new Finding($"{blow.Limb} misses its target", nearest - blow.Target.Radius - StrikerRadius, 0, blow.Lands);
    });

    private static Finding Overlap(Moment moment)
    {
        float deepest = Core(moment.First)
            .Max(one => Core(moment.Second).Max(other => one.Radius + other.Radius - Vector3.Distance(one.Middle, other.Middle)));
        return new("trunks or heads overlap", deepest, MostOverlap, moment.Seconds);

        static (Vector3 Middle, float Radius)[] Core(Body body) =>
        [
            (body[Pelvis].Position, TrunkRadius), (body[Spine].Position, TrunkRadius), (body[Chest].Position, TrunkRadius),
            (body[Chest].ToOuter(new Vector3(0, 0.14f, 0)), TrunkRadius), (body[Head].ToOuter(Anatomy.HeadToSkull), SkullRadius),
        ];
    }

    private readonly record struct Finding(string What, float Amount, float Limit, float Seconds);
}
