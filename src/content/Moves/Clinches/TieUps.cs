using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>The ways into the clinches and between them. Whoever makes a change is the holder of its pair, as he is afterwards.</summary>
internal static class TieUps
{
    /// <summary>The second of an attempt from which his hands can close, and the one after which he has missed.</summary>
    public const float Reaches = 0.2f, Misses = 0.42f;

    private const float WalkingSpeed = 0.6f;

    private static readonly Couple Collar = Positions.Clinch.Rest, OverUnder = Positions.GrecoRoman.Rest;
    private static readonly Couple Plum = Positions.ThaiClinch.Rest, Pinned = Positions.AgainstCage.Rest;

    private static readonly Pose ForTheCollar = Guard.PelvisAt(0, 0.85f, -0.12f).Hips(18, 16).Chest(14, 24).Head(0, 8)
        .Pivot(Right, -16, heel: 40)
        .LeftHand(V(-0.13f, 1.5f, 0.58f), elbow: V(-0.5f, -1, 0), open: 1).RightHand(V(0.26f, 1.26f, 0.42f), open: 1);

    private static readonly Pose ForTheNeck = Guard.PelvisAt(0, 0.93f, -0.12f).Hips(12, 4).Chest(2, 8).Head(0, 10)
        .Pivot(Right, -16, heel: 44)
        .HandsBy(0.19f, 0.42f, 0.5f, elbow: V(0.4f, -1, 0), open: 1);

    private static readonly Pose Seized = Guard.Lean(-0.03f).Hips(14, 8).Chest(6, 14).HandsBy(0.24f, 0.12f, 0.3f, open: 0.8f);

    public static readonly Clip CollarAttempt = Attempt("reaching for the collar", ForTheCollar);
    public static readonly Clip NeckAttempt = Attempt("reaching for the neck", ForTheNeck);

    public static readonly Pair IntoClinch = Once("tying up",
        Key(0.00f, ForTheCollar, Guard.Opposite(0.62f)),
        Key(0.16f, Collar.Holder.Lean(0.03f).Tilt(-8), Seized.Opposite(0.54f)),
        Key(0.32f, Collar.With(holder => holder.Sink(0.04f).Lean(-0.04f), held => held.Sink(0.04f).Lean(-0.04f))),
        Key(0.52f, Collar, Ease.Settle));

    public static readonly Pair IntoThaiClinch = SnapDown("snapping the head down", new(ForTheNeck, Guard.Opposite(0.62f)));

    private static readonly Pair Pummelling = Once("pummelling for the underhook",
        Key(0.00f, Collar),
        Key(0.22f, Collar.With(Swimming)),
        Key(0.44f, OverUnder.With(holder => holder.Sink(0.05f), held => held.Sink(-0.02f)).Placed(0, 0.26f)),
        Key(0.66f, OverUnder.Placed(0, 0.3f), Ease.Settle));

    /// <summary>Off the fence by an underhook: the two wheel about each other and change places.</summary>
    public static readonly Pair TurnOffTheCage = Once("turning off the cage",
        Key(0.00f, Pinned.Swapped),
        Key(0.26f, Wheeled(150)),
        Key(0.48f, Wheeled(95)),
        Key(0.70f, Wheeled(40)),
        Key(0.94f, Thumped, Ease.Snap),
        Key(1.20f, Pinned, Ease.Settle));

    /// <summary>With the fence already at his back, a step is enough to pin him.</summary>
    public static readonly Pair Press = Once("pressing him to the cage",
        Key(0.00f, Collar),
        Key(0.34f, Thumped.Placed(0, 0.25f), Ease.Snap),
        Key(0.62f, Pinned.Placed(0, 0.25f), Ease.Settle));

    public static readonly Pair PressBack = Once("pressing the holder to the cage",
        Key(0.00f, Collar.Swapped),
        Key(0.08f, Collar.Swapped),
        Key(0.40f, Thumped.Placed(0, 0.25f, 180), Ease.Snap),
        Key(0.68f, Pinned.Placed(0, 0.25f, 180), Ease.Settle));

    /// <summary>The instant in which his back hits the fence.</summary>
    private static Couple Thumped => Pinned.With(holder => holder.Lean(0.03f).Sink(0.03f), held => held.Sink(-0.03f).Nod(-24));

    public static Pair Pummel(Stand from) => from.Role == Role.Holder ? Pummelling : Once(from.Titled("pummel"),
        Key(0.00f, from.Position.Rest.Swapped),
        Key(0.26f, from.Key(0, Swimming(from.Own), from.Rival).Couple.Swapped),
        Key(0.52f, OverUnder.With(holder => holder.Sink(0.05f), held => held.Sink(-0.02f)).Placed(0, 0.1f, 180)),
        Key(0.76f, OverUnder.Placed(0, 0.05f, 180), Ease.Settle));

    public static Pair SnapDown(Stand from) => SnapDown(from.Titled("snap-down"), from.Position.Rest);

    /// <summary>Head under his chin and legs pumping, for as long as it takes to cross the cage.</summary>
    public static Pair Drive(Stand from)
    {
        Couple running = Pinned.With(
            holder => holder.Sink(0.02f).LeftFoot(-0.17f, -0.08f, 0, heel: 20).RightFoot(0.17f, -0.42f, 8, heel: 44),
            held => held.Lean(0.04f).Sink(0.02f).Tilt(-8).LeftFoot(0.2f, 0.42f, 170, heel: 10).RightFoot(-0.2f, 0.52f, 190, heel: 20));
        return Once(from.Titled("drive to the cage"),
            Key(0.00f, from.Position.Rest),
            Key(0.26f, running),
            Key(0.60f, running.With(holder => holder.Sink(0.03f).TurnChest(6))),
            Key(0.95f, running),
            Key(1.25f, Thumped),
            Key(1.55f, Pinned, Ease.Settle)) with
        { FenceAt = Positions.AgainstCage.FenceAt };
    }

    /// <summary>The holder walks the other backward (1) or drags him forward (-1).</summary>
    public static Pair Walk(Position position, float way)
    {
        Couple leaning = position.Rest.With(holder => holder.Lean(0.04f * way).Sink(0.02f), held => held.Lean(0.04f * way));
        return Loop($"{position.Name}: walking {(way > 0 ? "forward" : "backward")}",
            Key(0.0f, leaning),
            Key(0.5f, leaning.With(holder => holder.Sink(0.02f).TurnChest(4)).Placed(0, way * WalkingSpeed / 2), Ease.Steady),
            Key(1.0f, leaning.Placed(0, way * WalkingSpeed), Ease.Steady));
    }

    /// <summary>If nobody is there his arms close on the air, and he is open until he has his balance again.</summary>
    private static Clip Attempt(string name, Pose reaching) => Once(name,
        Key(0.00f, Guard),
        Key(0.10f, Guard.Sink(0.05f).HandsBy(0.22f, 0.24f, 0.3f, open: 1).Carry(0, 0.1f)),
        Key(0.33f, reaching.Travel(0, 0.62f)),
        Key(0.54f, reaching.Sink(0.06f).Tilt(16).HandsBy(0.04f, 0.14f, 0.3f, elbow: V(1, -0.7f, 0)).Travel(0, 0.62f).Carry(0, 0.06f)),
        Key(0.90f, Guard.Travel(0, 0.54f), Ease.Settle));

    private static Pair SnapDown(string name, Couple start) => Once(name,
        Key(0.00f, start),
        Key(0.20f, Plum.Holder.Lean(0.1f).Sink(-0.02f).Head(0, 6), Seized.Opposite(0.5f)),
        Key(0.40f, Plum.With(holder => holder.Lean(-0.03f).Sink(0.04f).Tilt(6), held => held.Sink(0.04f).Tilt(-7)), Ease.Snap),
        Key(0.64f, Plum, Ease.Settle));

    private static Pose Swimming(Pose pose) =>
        pose.Sink(0.07f).TurnChest(-12).HandBy(Right, 0.1f, -0.1f, 0.3f, elbow: V(0.6f, -1, -0.4f), open: 1);

    private static Couple Wheeled(float yaw) => OverUnder.Placed(0, -0.135f).Placed(0, 0.1f, yaw) with { Placement = Frame.Identity };
}
