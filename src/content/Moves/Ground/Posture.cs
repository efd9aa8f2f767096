using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>A blow at the head, as it goes when it lands and when it meets the forearms.</summary>
public sealed record HeadBlow(Side Hand, Pound Clean, Pound Blocked);

/// <summary>
/// How two men sit for blows in a position where one lies with his head along z and the other faces him. Each such position gives
/// its own poses, and gets the same few blows from them.
/// </summary>
/// <param name="Upright">The man on top, sitting up to make room.</param>
/// <param name="Over">The man on top, with his weight gone forward behind a blow.</param>
public sealed record Posture(Position Position, Pose Upright, Pose Over)
{
    /// <summary>Metres between the roots during a blow at the head: from any farther the rules count it as one to the body.</summary>
    private const float HeadGap = 0.17f;

    /// <summary>How the punches go: the higher he sits above the other, the farther they fall.</summary>
    public Rhythm Punching { get; init; } = Rhythm.Quick;

    /// <summary>Whether the man underneath has his legs round the striker, who then keeps his other hand on him.</summary>
    public bool Wrapped { get; init; }

    public Couple Covered => Rest with { Held = Rest.Held.Nod(8).HandsBy(0.06f, 0.47f, 0.17f, elbow: V(0.25f, -0.5f, 1)) };

    private Couple Rest => Position.Rest;

    private Pose Exposed => Rest.Held.HandsBy(0.22f, 0.32f, 0.28f, elbow: V(1, -0.8f, 0.2f), open: 0.2f);

    public HeadBlow Punch(Side hand) => AtTheHead("punch", hand,
        Pinning(Upright.TurnChest(34 * hand.Sign()), hand).HandBy(hand, 0.3f, 0.32f, 0.24f, elbow: V(1, 0.1f, -0.7f)),
        Tucked(Over.TurnChest(-30 * hand.Sign()), hand), Spot.Jaw(hand.Other()).Moved(0.04f * hand.Sign(), 0, 0.07f),
        elbow: V(hand.Sign(), 0.1f, -0.5f), roll: 40, held => held.TurnHead(50 * hand.Sign()).Nod(-12).TurnChest(8 * hand.Sign()),
        Punching);

    public HeadBlow Hammer(Side hand) => AtTheHead("hammer fist", hand,
        Pinning(Upright.Curl(-8).TurnChest(12 * hand.Sign()), hand).HandBy(hand, 0.2f, 0.72f, 0.1f, elbow: V(0.8f, 0, 0.7f), roll: 0),
        Tucked(Over.TurnChest(-12 * hand.Sign()), hand), Spot.Face,
        elbow: V(hand.Sign(), -0.4f, -0.3f), roll: 0, held => held.Nod(-20).Curl(-4).TurnHead(18 * hand.Sign()), Rhythm.Dropped);

    /// <summary>The whole trunk falls behind the point of the elbow.</summary>
    public HeadBlow Elbow(Side arm)
    {
        float way = arm.Sign();
        Pose raised = Pinning(Upright.TurnChest(36 * way), arm).HandBy(arm, 0.17f, 0.36f, 0.17f, elbow: V(1, 0.7f, -0.4f), roll: 70);
        return new(arm,
            new(Named("elbow", arm), Rest, new(raised, Exposed), new(Falling(20), Exposed),
                landed => landed.With(holder => holder.TurnChest(-10 * way), held => Jolted(held.TurnHead(62 * way).Nod(-10))),
                rhythm: Rhythm.Dropped),
            new(Named("blocked elbow", arm), Covered, new(raised, Covered.Held), new(Falling(4), Covered.Held), Absorbed,
                rhythm: Rhythm.Dropped));

        Pose Falling(float degrees) => Tucked(Over.Tilt(degrees).TurnChest(-36 * way), arm)
            .HandBy(arm, -0.02f, 0.27f, 0.17f, elbow: V(0.45f, 0.4f, 1), roll: 70);
    }

    public Pound BodyPunch(Side hand)
    {
        float way = hand.Sign();
        Pose stooped = Upright.Toward(Over, 0.6f);
        return new(Named("body punch", hand), Rest,
            new(Tucked(stooped.TurnChest(36 * way), hand).HandBy(hand, 0.46f, 0.06f, 0.18f, elbow: V(0.8f, 0, -1)), Covered.Held),
            new(Tucked(stooped.TurnChest(-16 * way), hand)
                .Grip(hand, Spot.Ribs(hand.Other()).Moved(0, 0.08f, 0.05f), elbow: V(way, 0.3f, -0.5f), roll: 10, open: 0), Covered.Held),
            landed => landed.With(held: held => held.Sway(-0.04f * way).Curl(10).Nod(10).TurnChest(-12 * way)), rhythm: Punching);
    }

    /// <summary>The man underneath comes up off his shoulders and hooks.</summary>
    public Pound HookFromBelow(Side hand) => FromBelow("hook from below", hand, V(0.56f, 0.34f, 0.08f),
        Spot.Jaw(hand.Other()), elbow: V(-hand.Sign(), -0.2f, 0), holder => holder.TurnHead(46 * hand.Sign()).TurnChest(10 * hand.Sign()),
        Rhythm.Swung);

    public Pound UppercutFromBelow(Side hand) => FromBelow("uppercut from below", hand, V(0.26f, -0.02f, 0.16f),
        Spot.Face.Moved(0, -0.1f, -0.02f), elbow: V(-0.4f * hand.Sign(), -1, -0.4f), holder => holder.Nod(-32).Curl(-6), Rhythm.Quick);

    /// <summary>The man underneath goes limp, and the other gets up off him.</summary>
    public Pair KnockOut()
    {
        Pose beaten = Senseless.At(0, Rest.Held.Pelvis.Z, 180), struck = Exposed.TurnHead(50).Nod(-12);
        Pose over = Tucked(Over, Right).HandBy(Right, 0.14f, 0.2f, 0.4f).HandBy(Left, 0.24f, 0.12f, 0.24f, elbow: V(0.7f, -1, -0.4f));
        string name = $"knocked out in the {Position.Name}";
        if (Rest.Holder.Pelvis.Y > 0.6f)
        {
            Pose risen = Guard.Sink(0.2f).Tilt(24).At(-0.1f, -0.3f);
            return Once(name,
                Key(0.00f, over, struck),
                Key(0.15f, over.Toward(risen, 0.5f), struck.Toward(beaten, 0.3f)),
                Key(0.30f, risen, struck.Toward(beaten, 0.6f)),
                Key(0.68f, Guard.Sink(0.24f).Tilt(26).At(-0.42f, -0.5f, 15), beaten),
                Key(1.05f, Guard.At(-0.62f, -0.66f, 30), beaten, Ease.Settle));
        }

        // His arms fall wide at once. The winner slides his knees back clear of the elbows, pops up onto his feet astride the man, a foot beside each hip, stands,
        // and backs out over the legs with a foot either side of them: a leg swung across him would pass through him.
        Pose limp = beaten.HandBy(Right, 0.56f, 0.3f, 0.02f, elbow: V(1, -0.6f, 0), open: 0.5f);
        Pose springing = Guard.PelvisAt(0, 0.58f, -0.1f).Hips(0, 30).Chest(0, 40).Head(0, 30).HandsBy(0.2f, 0.22f, 0.3f, open: 0.5f)
            .Ankle(Left, V(-0.38f, 0.16f, -0.26f), knee: V(-0.4f, 0.2f, 1)).Ankle(Right, V(0.38f, 0.16f, -0.26f), knee: V(0.4f, 0.2f, 1));
        Pose squatting = springing.PelvisAt(0, 0.66f, -0.12f).LeftFoot(-0.4f, -0.08f, -16).RightFoot(0.4f, -0.08f, 16);
        Pose astride = squatting.PelvisAt(0, 0.88f, -0.1f).Hips(0, 10).Chest(0, 14).Head(0, 20).AtChin(Left).AtChin(Right);
        float back = Wrapped ? 0 : -0.18f;
        return Once(name,
            Key(0.00f, over, struck),
            Key(0.12f, over.Sink(-0.02f).At(0, back), struck.Toward(limp, 0.8f)),
            Key(0.26f, springing.At(0, back), limp),
            Key(0.38f, squatting.At(0, back), limp),
            Key(0.54f, astride.At(0, back), limp),
            Key(0.80f, astride.At(0, -0.7f), limp),
            Key(1.05f, Guard.At(-0.4f, -1.05f, 20), limp, Ease.Settle));
    }

    /// <summary>The man on top keels over to his left, and the other gets out from under him.</summary>
    public Pair KnockOutOnTop()
    {
        float z = Rest.Held.Pelvis.Z;
        Pose sagging = Rest.Holder.Sway(-0.05f).Tilt(10, -20).Nod(24).HandsBy(0.36f, -0.1f, 0.2f, open: 0.7f);

        // He lands on his left side with the under leg trailing straight back from the hip, not folded in under the other man's knees.
        Pose falling = Sweeps.Rider.HandsBy(0.2f, 0.1f, 0.42f, open: 0.7f).Lift(Left, thigh: V(0.12f, 0.05f, -1), shin: V(-0.14f, 0, -1))
            .Shift(-0.14f, 0, 0), beaten = Senseless.At(-0.95f, 0, 180);
        return Once($"knocked out on top in the {Position.Name}",
            Key(0.00f, Rest.Holder.Nod(-24).HandsBy(0.3f, 0.05f, 0.3f, open: 0.7f), Exposed),
            Key(0.20f, sagging, Exposed),
            Key(0.46f, sagging.Toward(falling, 0.35f).OverStraight(Left), Exposed),
            Key(0.68f, falling, Grounded.At(0.12f, z, 180)),
            Key(0.92f, beaten, InBase.At(0.25f, z, 205)),
            Key(1.16f, beaten, HipsUp.At(0.36f, z, 230)),
            Key(1.40f, beaten, OnOneKnee.At(0.45f, z, 255)),
            Key(1.75f, beaten, Guard.At(0.55f, z, 270), Ease.Settle));
    }

    /// <summary>The hand that does not strike holds him down.</summary>
    private Pose Pinning(Pose holder, Side striking) => Rest.Holder.Pelvis.Y > 0.6f
        ? holder.Grip(striking.Other(), Spot.Knee(striking), elbow: V(-striking.Sign(), 0.3f, -0.5f), roll: 60)
        : holder.Grip(striking.Other(), Spot.Breastbone.Moved(0, -0.1f, 0), elbow: V(-striking.Sign(), 0.2f, -0.5f), roll: 60, open: 1);

    /// <summary>
    /// The other hand stays on him where his legs are round the striker; elsewhere the fist is drawn back to the flank, clear of the
    /// other man and with the elbow no tighter than a guard's.
    /// </summary>
    private Pose Tucked(Pose holder, Side striking) => Wrapped
        ? Pinning(holder, striking)
        : holder.HandBy(striking.Other(), 0.3f, -0.05f, 0.1f, elbow: V(0.5f, -0.4f, -1));

    private static Pose Jolted(Pose held) => held.HandsBy(0.4f, 0.28f, 0.26f, elbow: V(1, -0.8f, 0), open: 1);

    private static Couple Absorbed(Couple landed) => landed.With(holder => holder.Curl(-4), held => held.TurnChest(8).TurnHead(14));

    private string Named(string blow, Side hand) => $"{(hand == Left ? "left" : "right")} {blow} in the {Position.Name}";

    private HeadBlow AtTheHead(
        string blow, Side hand, Pose raised, Pose over, Spot target, Vector3 elbow, float roll, Func<Pose, Pose> effect, Rhythm rhythm)
    {
        Spot forearms = Spot.Face.Moved(0, 0, 0.12f);
        return new(hand,
            new(Named(blow, hand), Rest, new(raised, Exposed), new(over.Grip(hand, target, elbow, roll, open: 0), Exposed),
                landed => landed.With(holder => holder.Curl(3), held => Jolted(effect(held))), HeadGap, rhythm),
            new(Named($"blocked {blow}", hand), Covered, new(raised, Covered.Held),
                new(over.Tilt(-20).Grip(hand, forearms, elbow, roll, open: 0), Covered.Held), Absorbed, rhythm: rhythm));
    }

    private Pound FromBelow(string blow, Side hand, Vector3 cocked, Spot target, Vector3 elbow, Func<Pose, Pose> effect, Rhythm rhythm)
    {
        float way = hand.Sign();
        Pose leaning = Upright.Toward(Over, 0.75f).HandsBy(0.3f, 0.08f, 0.32f, elbow: V(1, -0.5f, -0.5f), open: 0.8f);
        Pose guarding = Rest.Held.HandBy(hand.Other(), 0.14f, 0.38f, 0.2f);
        return new(Named(blow, hand), Rest,
            new(leaning, guarding.TurnChest(16 * way).HandBy(hand, cocked.X, cocked.Y, cocked.Z, elbow: V(1, -0.6f, 0))),
            new(leaning, guarding.Curl(14).TurnChest(-22 * way).Grip(hand, target, elbow, open: 0)),
            landed => landed.With(effect), rhythm: rhythm);
    }
}
