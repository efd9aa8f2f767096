using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>A throw, keyed as far as the landing. The bounce, the way into a position and the knock-out follow from that.</summary>
public sealed class Throw
{
    /// <summary>Both men's states carry it, from the lift until they are at rest.</summary>
    public const string Tag = "Throw";

    /// <summary>Not a hold, but an ending like one: the thrower is on his feet and the other man lies there by himself.</summary>
    public static readonly Position StandingOver =
        new("standing over him", new(Guard, Grounded.Opposite(1.25f)), new(Names.Idle), new(Tags.Floored));

    private const float BounceSeconds = 0.11f, SettleSeconds = 0.28f, StepSeconds = 0.3f, ClimbSeconds = 0.26f, RiseSeconds = 0.34f;
    private const float BounceHeight = 0.09f, ClimbHeight = 0.09f, WinnersDistance = 1.15f;

    /// <param name="keys">They end with the landing.</param>
    /// <param name="recovery">What the thrower must do after it to get onto his knees.</param>
    public Throw(string name, Position ends, CoupleKey[] keys, params Pose[] recovery)
    {
        (Ends, Lands) = (ends, keys[^1].Seconds);
        Couple rest = Aligned(ends.Rest, keys[^1].Couple.Held), landed = keys[^1].Couple with { Placement = rest.Placement };
        List<CoupleKey> impact = [Key(0, landed, Ease.Snap), .. Bounce(landed)];
        foreach (Pose pose in recovery) impact.Add(Key(impact[^1].Seconds + StepSeconds, impact[^1].Couple with { Holder = pose }));

        IEnumerable<CoupleKey> aftermath = impact.Concat(Climb(impact[^1], rest));
        Pair = Once(name, [.. keys[..^1], .. aftermath.Select(key => key with { Seconds = Lands + key.Seconds })]);
        KnockOut = IsOnBack(landed.Held) ? Once($"{name}, knocked out", [.. WalkAway(impact)]) : null;
    }

    public Pair Pair { get; }

    /// <summary>What follows the landing when it has finished him. A man who comes down on his hands and knees is not hurt.</summary>
    public Pair? KnockOut { get; }

    public Position Ends { get; }

    /// <summary>The second at which he hits the canvas.</summary>
    public float Lands { get; }

    private static bool IsOnBack(in Pose pose) => pose.HipsRotation.Turn(Ahead).Y > 0;

    private static float HeadingOf(in Pose lying) => (lying.ChestFrame.Position - lying.Pelvis).Heading();

    /// <summary>A position's couple, put so that the man underneath stays where he has landed.</summary>
    private static Couple Aligned(Couple rest, in Pose landed)
    {
        float yaw = HeadingOf(landed) - HeadingOf(rest.Held);
        Vector3 offset = landed.Pelvis - Rotations.Euler(yaw).Turn(rest.Held.Pelvis);
        return rest.Placed(offset.X, offset.Z, yaw);
    }

    private static CoupleKey[] Bounce(Couple landed) => IsOnBack(landed.Held)
        ?
        [
            Key(BounceSeconds, landed.With(holder => holder.Sink(-0.03f), Rebounding), Ease.Burst),
            Key(SettleSeconds, landed.With(held: held => held.Curl(-4).Legs(34, 72, 26, 50, spread: 0.55f))),
        ]
        : [Key(BounceSeconds, landed.With(holder => holder.Sink(0.05f), held => held.Sink(0.06f).Nod(12)), Ease.Burst)];

    private static Pose Rebounding(Pose flat) => flat.Sink(-BounceHeight).Curl(14).Legs(22, 26, 16, 30, spread: 0.55f).Flailing();

    private static CoupleKey[] Climb(CoupleKey from, Couple rest)
    {
        Couple halfway = from.Couple.Toward(rest, 0.55f).With(
            holder => holder.Pelvis.Y < 0.6f ? holder.Sink(-ClimbHeight) : holder,
            held => IsOnBack(held) ? held.HandsBy(0.26f, 0.2f, 0.36f, V(1, -1, 0.2f), open: 0.5f) : held);
        return [Key(from.Seconds + ClimbSeconds, halfway), Key(from.Seconds + 2.2f * ClimbSeconds, rest, Ease.Settle)];
    }

    /// <summary>The same landing, but the man stays down and the thrower gets up off him.</summary>
    private static IEnumerable<CoupleKey> WalkAway(List<CoupleKey> impact)
    {
        (float seconds, Couple last, _) = impact[^1];
        Pose limp = impact[0].Couple.Held.Nod(-14).TurnHead(55).Legs(4, 8, 10, 22, spread: 0.3f)
            .HandBy(Left, 0.64f, 0.42f, -0.06f, V(0.4f, -1, 0), roll: -40, open: 0.6f)
            .HandBy(Right, 0.74f, 0, -0.06f, V(0, -1, 0), roll: -30, open: 0.6f);
        foreach (CoupleKey key in impact)
        {
            yield return key.Seconds < SettleSeconds ? key : key with { Couple = key.Couple with { Held = limp } };
        }

        Vector3 from = last.Holder.Pelvis.Flat(), away = (from - limp.Pelvis).Flat();
        Vector3 to = limp.Pelvis.Flat() + away.Unit() * MathF.Max(away.Length(), WinnersDistance), between = Vector3.Lerp(from, to, 0.5f);
        float yaw = (-away).Heading();
        Pose rising = At(0, 0.68f, 0, 0, 36).Feet(0, 0.05f, 0, stagger: 0.4f).Put(between.X, between.Z, yaw);
        yield return Key(seconds + RiseSeconds, last with { Holder = rising, Held = limp });
        yield return Key(seconds + 2.2f * RiseSeconds, last with { Holder = Guard.Put(to.X, to.Z, yaw), Held = limp }, Ease.Settle);
    }
}
