using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>Catching a kick, and what can be done to a man on one leg. All are written for his right leg; the left is the mirror.</summary>
internal static class CaughtLegs
{
    /// <summary>The seconds at which a finishing blow lands, and at which the man it fells hits the canvas.</summary>
    public const float Lands = 0.36f, Falls = 0.82f;

    public const float ElbowLands = 0.5f;

    /// <summary>The seconds between which his arms are ready for a straight kick.</summary>
    public const float ScoopOpens = 0.05f, ScoopCloses = 0.5f;

    private static readonly Stand Catcher = new(Positions.CaughtLeg, Role.Holder);
    private static readonly Pose Holding = Catcher.Own, Hopping = Catcher.Rival;

    private static readonly Pose Scooping = Guard.Lean(-0.08f).Sink(0.06f).Hips(22, 16).Chest(8, 26).Head(0, 16)
        .HandBy(Left, 0.06f, -0.22f, 0.36f, roll: -60, open: 1).HandBy(Right, 0.08f, 0.08f, 0.36f, roll: 70, open: 1);

    private static readonly Pose Freed = Guard.Sink(0.04f).Hips(8, 6).Chest(2, 10).RightFoot(0.2f, 0.05f, 14).LeftFoot(-0.14f, -0.05f, -20)
        .HandsBy(0.3f, 0.14f, 0.28f, open: 0.6f);

    /// <summary>A straight kick is not held: it is scooped up by the heel and thrown away.</summary>
    public static readonly Clip Scoop = Once("scooping up a straight kick",
        Key(0.00f, Guard),
        Key(0.12f, Scooping, Ease.Burst),
        Key(0.32f, Scooping.Sink(0.03f)),
        Key(0.56f, Guard.Lean(0.12f).Sink(-0.04f).Chest(6, -4).Pivot(Right, 0, heel: 44).HandsBy(0.1f, 0.5f, 0.42f, roll: -50, open: 1)),
        Key(0.90f, Guard, Ease.Settle));

    /// <summary>He goes with the kick, takes it on the ribs and clamps his arm over it.</summary>
    public static readonly Pair Catch = Once("catching a round kick",
        Catcher.Key(0.00f, Guard, Guard.Hips(4, 0, 8).Chest(10, 6).LeftFoot(-0.08f, 0.1f, -20, heel: 16)
            .Lift(Right, thigh: V(0.6f, -0.6f, 0.4f), shin: V(0.2f, -0.7f, -0.7f), point: 60).Travel(0, -0.2f)),
        Catcher.Key(0.17f, Holding.Sway(0.05f).Tilt(0, 8).HandBy(Left, 0.48f, 0.1f, 0.16f, elbow: V(1, 0.2f, -0.5f), open: 1),
            Hopping.Hips(-48, -12, 28).Chest(-24, -2, 14).Pivot(Left, -24, heel: 24)
                .Ankle(Right, V(0.3f, 1.04f, 0.78f), knee: V(-1, 0.6f, 0), point: 60)
                .HandBy(Right, 0.4f, -0.2f, -0.1f).Travel(0, -0.06f), Ease.Snap),
        Catcher.Key(0.32f, Holding.Sway(0.08f).Sink(0.05f).Tilt(4, -6), Hopping.Tilt(-6).HandsBy(0.42f, 0.2f, 0.24f, open: 1)),
        Catcher.Key(0.56f, Holding, Hopping, Ease.Settle));

    /// <summary>The held leg goes up as the other is reaped from under him.</summary>
    public static readonly Pair Sweep = Felling("sweep",
        Holding.Lean(0.14f).Sink(0.04f).LeftFoot(-0.16f, 0.34f, 0).Grip(Right, Spot.Breastbone, roll: 70, open: 1)
            .Ankle(Right, V(0.38f, 0.2f, 0.42f), knee: V(0.2f, 0.3f, 1)),
        Holding.Lean(0.26f).Hips(-14, 8).Chest(-18, 16).LeftFoot(-0.16f, 0.34f, -10).Grip(Right, Spot.Breastbone, roll: 70, open: 1)
            .Ankle(Right, V(0.14f, 0.14f, 0.78f), knee: V(0.3f, 0.3f, 1), point: 10),
        Hopping.Tilt(-12), twist: 22, flung: 0.45f);

    public static readonly Pair LowKick = Felling("kick to the standing leg",
        Holding.Hips(26, 0).LeftFoot(-0.2f, 0.26f, -16).Lift(Right, thigh: V(0.5f, -1, -0.2f), shin: V(0.2f, -0.3f, -1), point: 60),
        Holding.Lean(0.14f).Hips(-44, -6, 16).Chest(-12, 2, 10).LeftFoot(-0.2f, 0.26f, -50, heel: 24)
            .Ankle(Right, V(0.18f, 0.4f, 0.74f), knee: V(-0.7f, 0.6f, 0.2f), point: 60).HandBy(Right, 0.4f, -0.2f, -0.1f),
        Hopping.Sink(0.04f), twist: -38, flung: 0.4f);

    public static readonly Pair PushKick = Felling("push kick",
        Holding.Tilt(-8).LeftFoot(-0.08f, 0.02f, -16).Lift(Right, thigh: V(0.25f, 0.4f, 1), shin: V(0, -1, -0.1f), point: 0),
        Holding.Lean(0.02f).Hips(-12, -22).Chest(-2, -4).LeftFoot(-0.08f, 0.02f, -30, heel: 14)
            .Ankle(Right, V(0.04f, 1.02f, 0.58f), knee: V(0.2f, 1, 0), point: 0).HandBy(Right, 0.36f, -0.1f, 0),
        Hopping.Lean(-0.03f).Tilt(10), twist: 0, flung: 0.95f);

    public static readonly Pair FlyingKnee = Felling("flying knee",
        Holding.Sink(0.14f).Tilt(12).HandBy(Right, 0.3f, -0.2f, 0.05f),
        Guard.PelvisAt(0.04f, 1.27f, 0.08f).Hips(-12, -14).Chest(-4, -4).Head(0, 24)
            .Lift(Right, thigh: V(-0.2f, 0.5f, 1), shin: V(0, -0.8f, -0.6f), point: 60)
            .Lift(Left, thigh: V(-0.1f, -1, -0.1f), shin: V(0, -1, -0.6f), point: 60)
            .HandBy(Left, 0.2f, 0.3f, 0.36f, open: 0.8f).HandBy(Right, 0.36f, -0.14f, -0.08f),
        Hopping.Sink(0.04f).Tilt(16).Nod(10).HandsBy(0.34f, 0.05f, 0.2f, open: 0.7f), twist: 8, flung: 0.75f);

    /// <summary>He throws the leg aside and comes round with the back of the elbow.</summary>
    public static readonly Pair SpinningElbow = Catcher.Move("spinning elbow",
        Catcher.Key(0.18f, Whirling(70, 0.02f), Hopping.Lift(Right, thigh: V(0.7f, -0.3f, 0.7f), shin: V(0.3f, -1, 0.2f))),
        Catcher.Key(0.35f, Whirling(160, 0.1f).TurnHead(50), Freed),
        Catcher.Key(ElbowLands, Whirling(238, 0.16f).TurnHead(60).HandBy(Right, 0.24f, 0.28f, 0.16f, elbow: V(1, 0.3f, -0.5f), roll: 90),
            Freed, Ease.Snap),
        Catcher.Key(0.68f, Whirling(310, 0.1f), Freed.Tilt(-10, -20).TurnChest(-24).TurnHead(-50).Carry(-0.1f, -0.14f), Ease.Burst),
        Catcher.Key(0.98f, Guard, Guard.Sink(0.1f).Tilt(12, -10).HandsBy(0.3f, 0.1f, 0.24f, open: 0.6f).Travel(-0.08f, -0.42f)),
        Catcher.Key(1.30f, Guard, Guard.Travel(0, -0.42f), Ease.Settle));

    /// <summary>He turns his knee down, kicks the leg out of the grip and stamps it back under him.</summary>
    public static readonly Pair PullFree = Catcher.Other.Move("pull",
        Catcher.Key(0.22f, Holding.Lean(0.03f).Tilt(6), Hopping.Lean(0.04f).Sink(0.05f).Tilt(10)
            .Grip(Left, Spot.Shoulder(Right), roll: 70, open: 1)),
        Catcher.Key(0.44f, Guard.Tilt(14).HandsBy(0.2f, -0.04f, 0.42f, open: 1),
            Hopping.Lean(-0.1f).Tilt(-10).Lift(Right, thigh: V(0.2f, 0.2f, 1), shin: V(0, -1, -0.3f)), Ease.Burst),
        Catcher.Key(0.70f, Guard.Sink(0.03f), Guard.Sink(0.06f).Travel(0, -0.4f)),
        Catcher.Key(0.90f, Guard, Guard.Travel(0, -0.4f), Ease.Settle));

    /// <summary>He hops to keep his balance, on the spot or wherever the catcher walks at so many metres a second.</summary>
    public static Pair Hops(string name, float speed, Func<Pose, Pose>? posture = null)
    {
        const float Hop = 0.4f, Height = 0.055f;
        const int HopsInALoop = 3;
        Pose hopper = posture?.Invoke(Hopping) ?? Hopping;
        return Loop(name, [.. Enumerable.Range(0, 2 * HopsInALoop + 1).Select(half =>
        {
            float seconds = half * Hop / 2;
            Pose pose = half % 2 == 0
                ? hopper.Sink(0.035f)
                : hopper.Pivot(Left, 0, heel: 34).Shift(0, Height, 0).TurnChest(half == 3 ? 8 : -4);
            return Key(seconds, Catcher.Key(0, Holding.Sink(half % 2 * -0.01f), pose).Couple.Placed(0, speed * seconds));
        })]);
    }

    /// <summary>Being walked backward, he leans away with his arms out.</summary>
    public static Pose Teetering(Pose hopper) => hopper.Tilt(-22).HandsBy(0.55f, 0.24f, 0.16f, elbow: V(1, -0.6f, -0.3f), open: 1);

    private static Pose Whirling(float yaw, float forward) => Guard.PelvisAt(0, 0.9f, 0).Hips(0, 4).Chest(10, 8).Head(10, 6)
        .LeftFoot(-0.17f, 0.08f, -8, heel: 24).RightFoot(0.17f, 0.04f, 12, heel: 24).HandsBy(0.14f, 0.26f, 0.2f).Turn(yaw)
        .Shift(0, 0, forward);

    /// <summary>A blow that takes him off his one leg: so many degrees over to his right, and so many metres back.</summary>
    private static Pair Felling(string name, Pose cocked, Pose landing, Pose struck, float twist, float flung)
    {
        Pose flying = Hopping.HandsBy(0.5f, 0.26f, 0.2f, elbow: V(1, -0.6f, -0.3f), open: 1)
            .Ankle(Right, V(0.26f, 0.62f, 0.62f), knee: V(0, 1, 0.4f)).Tumble(-56, twist).Shift(0, -0.1f, -flung * 0.6f);
        Pose flat = Supine.Nod(12).Lift(Left, thigh: V(-0.3f, 1, 0.7f), shin: V(0, 0.2f, 1))
            .Lift(Right, thigh: V(0.3f, 1, 0.3f), shin: V(0, 0.6f, 1));
        Pose following = Guard.Sink(0.06f).Hips(4, 8).Chest(-8, 16).Head(0, 22).RightFoot(0.28f, 0.02f, 20)
            .HandsBy(0.28f, 0.16f, 0.3f, open: 0.6f);
        return Catcher.Move(name,
            Catcher.Key(0.17f, cocked, Hopping),
            Catcher.Key(Lands, landing, struck, Ease.Snap),
            Catcher.Key(0.60f, following, flying),
            Catcher.Key(Falls, Guard.Sink(0.03f).Nod(14), flat.Travel(0, -flung), Ease.Snap),
            Catcher.Key(0.96f, Guard.Nod(14), flat.Sink(-0.03f).Curl(14).Travel(0, -flung - 0.04f), Ease.Burst),
            Catcher.Key(1.30f, Guard, Grounded.Travel(0, -flung - 0.05f), Ease.Settle));
    }
}
