using System.Text.RegularExpressions;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>
/// How fast a blow is at the tick at which it meets the body, beside the fastest it went on the way, and how long it took to get there.
/// <paramref name="SecondsToImpact"/> runs from the start of the move, or from the blow before in a combination.
/// </summary>
public sealed record StrikeMeasure(
    string State, string Family, float PeakSpeed, float ContactSpeed, float SecondsToImpact, float Reach);

/// <summary>Blows: whether they reach, and how fast they are when they land, for solo strikes and for the blows of pairs.</summary>
public static partial class Inspection
{
    /// <summary>The radius of a fist or foot.</summary>
    private const float StrikerRadius = 0.06f;

    /// <summary>Metres from the body within which a blow has met it.</summary>
    private const float Met = 0.01f;

    /// <summary>How much faster than at contact a blow may go on its way: what the tick's sampling alone may make of it.</summary>
    private const float WindUpShare = 0.05f;

    /// <summary>
    /// What trained fighters reach, in metres a second at contact and at the peak, and in seconds from the start to contact.
    /// A family is known by the name of the move; ground blows by the man on the floor.
    /// </summary>
    private static readonly Family[] Families =
    [
        new("jab", @"\bjab", Hands: true, Contact: (6, 7.5f)),
        new("back kick", @"back ?kick|ushiro|spinning back kick", Hands: false, Lands: (0.65f, 0.95f)),
        new("roundhouse kick", @"round|low ?kick|middle ?kick|high ?kick|body kick|head kick|leg kick|calf", Hands: false,
            Peak: (10.5f, 14), Lands: (0.35f, 0.55f)),
        new("punch", @"cross|hook|upper ?cut|over ?hand|body|liver|rib|straight|shovel|\bdig", Hands: true, Contact: (8, 11)),
    ];

    private static readonly Family Knee = new("knee", "", Hands: false, Contact: (7, 11));
    private static readonly Family GroundBlow = new("ground blow", "", Hands: false, Contact: (6, 11));

    /// <summary>Words in the name of a pair that strikes; the limb that does it follows from them.</summary>
    private static readonly Regex PairedBlow =
        new(@"punch|hammer|elbow|knee|strike|hook|cross|jab|uppercut|kick|stomp|blow", RegexOptions.IgnoreCase);

    public static IEnumerable<StrikeMeasure> StrikesOf(Take take) => MeasureBlows(take).Select(blow => new StrikeMeasure(
        take.Label, blow.Family?.Name ?? "", Round1(blow.Peak), Round1(blow.Contact), MathF.Round(blow.SecondsToImpact, 2),
        MathF.Round(blow.Reach, 2)));

    private static float Round1(float value) => MathF.Round(value, 1);

    private static IEnumerable<Blow> BlowsOf(Take take)
    {
        IEnumerable<Blow> blows = (take.Subject.Motion as Clip)?.Blows ?? [];
        return take.Mirrored ? blows.Select(blow => blow.Mirrored) : blows;
    }

    private static IEnumerable<Finding> Misses(Take take) => BlowsOf(take).Select(blow =>
    {
        float nearest = take.Moments.Where(moment => moment.Seconds >= blow.Opens && moment.Seconds <= blow.Closes + Clock.TickSeconds / 2)
            .Min(moment => Gap(blow, moment));
        return new Finding("misses its target", $"{blow.Limb} misses its target", nearest, 0, blow.Lands);
    });

    /// <summary>Metres between the striking part and the surface of its target; either thigh will do for a thigh.</summary>
    private static float Gap(Blow blow, Moment moment)
    {
        Vector3 point = blow.PointIn(moment.First.Bones);
        return MathF.Min(Vector3.Distance(point, blow.Target.In(moment.Second.Bones)),
            Vector3.Distance(point, blow.Target.Mirrored.In(moment.Second.Bones))) - blow.Target.Radius - StrikerRadius;
    }

    private static IEnumerable<Finding> Speeds(Take take)
    {
        foreach (Measured blow in MeasureBlows(take))
        {
            string limb = blow.What;
            yield return new("blow is faster on its way than at contact", $"{limb} is faster on its way than at contact",
                blow.Peak - blow.Contact, WindUpShare * blow.Contact, blow.Seconds);
            if (blow.Family is not { } family) continue;
            foreach ((string check, float amount) in family.Against(blow))
            {
                yield return new($"blow {check}", $"{limb} {check}", amount, 0, blow.Seconds);
            }
        }
    }

    private static List<Measured> MeasureBlows(Take take)
    {
        List<Measured> measured = [];
        string name = take.Subject.Title ?? "";
        float since = 0;
        foreach (Blow blow in BlowsOf(take))
        {
            List<Moment> window = [.. Between(take, blow.Opens, blow.Closes + Clock.TickSeconds / 2)];
            // It meets the body where it first comes within a centimetre of it, or of the nearest that it comes.
            float nearest = window.Count == 0 ? 0 : window.Min(moment => Gap(blow, moment));
            Moment contact = window.FirstOrDefault(moment => Gap(blow, moment) <= MathF.Max(Met, nearest + Met)) ?? take.At(blow.Lands);
            bool hands = blow.Limb is Limb.LeftHand or Limb.RightHand;
            Family? family = blow.IsAtFlooredMan ? GroundBlow
                : blow.Limb is Limb.LeftKnee or Limb.RightKnee ? Knee
                : Family.Named(name, hands) ?? Family.Named(string.Join(" ", take.Subject.States), hands);
            measured.Add(Measure(take, $"{blow.Limb}", family, moment => blow.PointIn(moment.First.Bones), since, contact.Seconds));
            since = contact.Seconds;
        }
        if (take.Subject.Motion is PairPart { Pair: var pair } && PairedBlow.IsMatch(pair.Name)) measured.AddRange(PairedBlows(take, pair));
        return measured;
    }

    /// <summary>
    /// A pair strikes at each key that it reaches with a snap: with whichever limb that its name gives, of either man, is fastest into
    /// the other's body then.
    /// </summary>
    private static IEnumerable<Measured> PairedBlows(Take take, Pair pair)
    {
        string name = pair.Name.ToLowerInvariant();
        (string Limb, Bone Bone, Vector3 Point)[] limbs = name.Contains("knee") ? Points("knee", LeftShin, default)
            : name.Contains("elbow") ? Points("elbow", LeftForearm, default)
            : name.Contains("kick") || name.Contains("stomp") ? Points("foot", LeftFoot, Anatomy.AnkleToBall / 2)
            : Points("fist", LeftHand, Anatomy.WristToFist);
        float since = 0;
        foreach (CoupleKey key in pair.Keys.Where(key => key.Ease == Ease.Snap))
        {
            int at = Math.Clamp((int)MathF.Round(key.Seconds * Clock.TicksPerSecond), 1, take.Moments.Count - 1);
            var best = Enum.GetValues<Role>().SelectMany(role => limbs.Select(limb => (Role: role, Limb: limb)))
                .Select(each =>
                {
                    Vector3 PointAt(Moment moment) =>
                        (each.Role == Role.Holder ? moment.First : moment.Second)[each.Limb.Bone].ToOuter(each.Limb.Point);
                    Body target = each.Role == Role.Holder ? take.Moments[at].Second : take.Moments[at].First;
                    Vector3 point = PointAt(take.Moments[at]);
                    float gap = Flesh.Place(target).Min(capsule => Flesh.Distance(point, point, capsule.From, capsule.To) - capsule.Radius);
                    float speed = Vector3.Distance(point, PointAt(take.Moments[at - 1])) * Clock.TicksPerSecond;
                    return (each.Role, each.Limb, Point: (Func<Moment, Vector3>)PointAt, Gap: gap, Speed: speed, target);
                })
                .Where(each => each.Gap < 2 * StrikerRadius).OrderByDescending(each => each.Speed).FirstOrDefault();
            if (best.Point is null) continue;
            bool onTheGround = best.target[Pelvis].Position.Y < LowPelvis;
            Family? family = onTheGround ? GroundBlow
                : best.Limb.Limb.StartsWith("knee") ? Knee
                : Family.Named(name, hands: best.Limb.Limb.StartsWith("fist"));
            yield return Measure(take, $"{Whose(best.Role)}{best.Limb.Limb}", family, best.Point, since, take.Moments[at].Seconds);
            since = take.Moments[at].Seconds;
        }

        static (string, Bone, Vector3)[] Points(string limb, Bone left, Vector3 point) =>
            [.. Enum.GetValues<Side>().Select(side => ($"{limb} ({side})", left.On(side), point))];
    }

    private static Measured Measure(Take take, string what, Family? family, Func<Moment, Vector3> pointOf, float since, float contact)
    {
        Vector3[] path = [.. Between(take, since, contact).Select(pointOf)];
        float peak = path.Length < 2 ? 0 : path.Zip(path.Skip(1), Vector3.Distance).Max() * Clock.TicksPerSecond;
        // The body is met within the tick that brings the blow to it, which may be the tick in which it also stops: the blow lands
        // at the speed at which it came, whichever of the two ticks is faster.
        float Speed(int from) => from < 0 ? 0 : Vector3.Distance(path[from], path[from + 1]) * Clock.TicksPerSecond;
        float atContact = MathF.Max(Speed(path.Length - 2), Speed(path.Length - 3));
        Frame root = take.Moments[0].First[Pelvis];
        float reach = path.Max(point => Vector3.Dot(point - root.Position, Vector3.UnitZ));
        return new(what, family, peak, atContact, contact - since, reach, contact);
    }

    private static IEnumerable<Moment> Between(Take take, float from, float to) =>
        take.Moments.Where(moment => moment.Seconds >= from - 1e-4f && moment.Seconds <= to + 1e-4f);

    private readonly record struct Measured(
        string What, Family? Family, float Peak, float Contact, float SecondsToImpact, float Reach, float Seconds);

    /// <summary>A family of blows and what trained fighters reach in it.</summary>
    private sealed record Family(
        string Name, string Pattern, bool Hands, (float From, float To)? Contact = null, (float From, float To)? Peak = null,
        (float From, float To)? Lands = null)
    {
        private readonly Regex regex = new(Pattern, RegexOptions.IgnoreCase);

        public static Family? Named(string name, bool hands) =>
            Families.FirstOrDefault(family => family.Hands == hands && family.Pattern != "" && family.regex.IsMatch(name));

        public IEnumerable<(string Check, float Amount)> Against(Measured blow)
        {
            if (Contact is var (slowest, fastest))
            {
                yield return ("lands too slowly", slowest - blow.Contact);
                yield return ("lands too fast", blow.Contact - fastest);
            }
            if (Peak is var (lowest, highest))
            {
                yield return ("peaks too slowly", lowest - blow.Peak);
                yield return ("peaks too fast", blow.Peak - highest);
            }
            if (Lands is var (soonest, latest))
            {
                yield return ("lands too soon", soonest - blow.SecondsToImpact);
                yield return ("lands too late", blow.SecondsToImpact - latest);
            }
        }
    }
}
