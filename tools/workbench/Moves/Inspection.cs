using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>
/// Something that a body must not do. The check names the kind of fault and the amount is metres, degrees or metres a second,
/// at the worst tick.
/// </summary>
public sealed record Fault(string State, string Check, string What, float Amount, float Seconds);

/// <summary>Something that a move says that it does on purpose, and that the checks let it do.</summary>
public sealed record Declaration(string State, string What);

/// <summary>Finds the faults in a take, and measures its blows.</summary>
public static partial class Inspection
{
    private const float MostOffGrip = 0.08f, MostOverlap = 0.06f;

    /// <summary>
    /// Metres by which a joint's move in one tick may differ from its move in the last: a kick at 13 m/s that stops dead.
    /// </summary>
    private const float MostJolt = 0.22f;

    /// <summary>The radius of the thinnest trunk and head.</summary>
    private const float TrunkRadius = 0.11f, SkullRadius = 0.095f;

    /// <summary>The worst case of each fault, in each body of a take.</summary>
    public static IEnumerable<Fault> FaultsOf(Take take)
    {
        IEnumerable<Finding> findings = Actors(take).SelectMany(actor => OfBody(take, actor))
            .Concat(Contacts(take)).Concat(Misses(take)).Concat(Speeds(take));
        if (take.HasPartner) findings = findings.Concat(take.Moments.Select(Overlap));

        return findings.Where(finding => finding.Amount > finding.Limit).GroupBy(finding => finding.What)
            .Select(kind => kind.MaxBy(finding => finding.Amount))
            .Select(worst => new Fault(take.Label, worst.Check, worst.What, MathF.Round(worst.Amount, 3), MathF.Round(worst.Seconds, 2)));
    }

    /// <summary>What a take's move declares that it does on purpose.</summary>
    public static IEnumerable<Declaration> DeclarationsOf(Take take)
    {
        IEnumerable<string> declared = take.Subject.Motion switch
        {
            Clip clip => clip.Dragged.Select(side => $"drags the {side} foot").Concat(clip.IsLeaning ? ["leans out"] : []),
            PairPart { Pair: var pair } => pair.Dragged.Select(dragged => $"{Whose(dragged.Role)}drags the {dragged.Side} foot"),
            _ => [],
        };
        return declared.Select(what => new Declaration(take.Label, what));
    }

    /// <summary>The bodies whose own faults count: the one who plays a clip, or both men of a pair.</summary>
    private static IEnumerable<Actor> Actors(Take take)
    {
        if (take.Subject.Motion is not PairPart) return [Actor.Of(take, Role.Holder, "")];
        return [Actor.Of(take, Role.Holder, Whose(Role.Holder)), Actor.Of(take, Role.Held, Whose(Role.Held))];
    }

    private static string Whose(Role role) => role == Role.Holder ? "holder's " : "held man's ";

    private static IEnumerable<Finding> OfBody(Take take, Actor actor)
    {
        for (int i = 0; i < actor.Bodies.Length; i++)
        {
            foreach (Finding finding in Limits(actor.Bodies[i], actor.Whose, actor.Seconds[i])) yield return finding;
            foreach (Finding finding in Grips(actor.Bodies[i], actor.Others[i], actor.Whose, actor.Seconds[i])) yield return finding;
            if (i >= 2) yield return Jolt(actor, i);
        }
        foreach (Finding finding in Pops(actor).Concat(Canvas(take, actor))) yield return finding;
    }

    private static IEnumerable<Finding> Grips(Body body, Body other, string whose, float seconds)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            Pose pose = body.Pose;
            Vector3 fist = body[LeftHand.On(side)].ToOuter(Anatomy.WristToFist);
            if (pose.ArmOn(side).Grip <= 0.99f) continue;
            float off = Vector3.Distance(fist, pose.GripOn(side).In(other.Bones));
            yield return new("grip is off its anchor", $"{whose}{side} grip is off its anchor", off, MostOffGrip, seconds);
        }
    }

    private static Finding Jolt(Actor actor, int i)
    {
        (Body before, Body last, Body now) = (actor.Bodies[i - 2], actor.Bodies[i - 1], actor.Bodies[i]);
        float JoltOf(Bone bone) => (now[bone].Position - 2 * last[bone].Position + before[bone].Position).Length();
        Bone worst = Enum.GetValues<Bone>().MaxBy(JoltOf);
        return new("jumps", $"{actor.Whose}{worst} jumps", JoltOf(worst), MostJolt, actor.Seconds[i]);
    }

    private static Finding Overlap(Moment moment)
    {
        float deepest = Core(moment.First)
            .Max(one => Core(moment.Second).Max(other => one.Radius + other.Radius - Vector3.Distance(one.Middle, other.Middle)));
        return new("trunks or heads overlap", "trunks or heads overlap", deepest, MostOverlap, moment.Seconds);

        static (Vector3 Middle, float Radius)[] Core(Body body) =>
        [
            (body[Pelvis].Position, TrunkRadius), (body[Spine].Position, TrunkRadius), (body[Chest].Position, TrunkRadius),
            (body[Chest].ToOuter(new Vector3(0, 0.14f, 0)), TrunkRadius), (body[Head].ToOuter(Anatomy.HeadToSkull), SkullRadius),
        ];
    }

    /// <summary>One fault found at one tick, before the worst of its kind is chosen. <paramref name="Check"/> names the kind.</summary>
    private readonly record struct Finding(string Check, string What, float Amount, float Limit, float Seconds);

    /// <summary>One body through a take, beside the other man's, with what its faults are called by.</summary>
    private sealed record Actor(string Whose, Role Role, Body[] Bodies, Body[] Others, float[] Seconds, Motion Motion)
    {
        public static Actor Of(Take take, Role role, string whose) => new(
            whose,
            role,
            [.. take.Moments.Select(moment => role == Role.Holder ? moment.First : moment.Second)],
            [.. take.Moments.Select(moment => role == Role.Holder ? moment.Second : moment.First)],
            [.. take.Moments.Select(moment => moment.Seconds)],
            take.Subject.Motion);

        public bool IsHeld => Motion is PairPart;
    }
}
