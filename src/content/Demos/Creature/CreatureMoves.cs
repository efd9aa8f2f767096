/*
 * Defines the werewolf's clips as timed keys, each a pose changed from one of a few base poses,
 * which themselves derive from Stooped. CreatureMachine plays the clips and adds the forward speed
 * to Prowl, Run and Gallop, so those stay on the spot here, while the single moves carry their own
 * Travel. A loop ends on the pose it began with, or it would jump at the seam; a single move other
 * than Death returns to Stooped, ready for whatever follows. The helpers at the end build the
 * poses of the gaits from a side, a swing or a few positions.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Demos.Creature;

/// <summary>What the werewolf does. He is always stooped and on his toes, with his claws spread.</summary>
internal static class CreatureMoves
{
    /// <summary>
    /// The base poses must stay in this order and above the clips, since static initialisers run
    /// from top to bottom and each one reads those before it.
    /// </summary>
    private static readonly Pose Stooped = Standing.PelvisAt(0, 0.86f, -0.14f).Hips(0, 20).Chest(0, 36).Head(0, 0)
        .LeftFoot(-0.24f, 0.16f, -14, heel: 32).RightFoot(0.24f, -0.06f, 16, heel: 32).Clawing();

    /// <summary>
    /// Post comes after Clawing, which places both hands and would lift the right one off the
    /// ground again.
    /// </summary>
    private static readonly Pose Squatting = Stooped.PelvisAt(0, 0.5f, -0.2f).Hips(0, 38).Chest(0, 58).Head(0, 14).Clawing()
        .Post(Right, V(0.12f, 0.06f, 0.42f), V(1, 0, -1));

    private static readonly Pose Baying = Stooped.PelvisAt(0, 0.93f, 0.06f).Hips(0, -6).Chest(0, -26).Head(0, -70)
        .HandsBy(0.56f, -0.2f, -0.06f, V(0.6f, 0, -1), roll: -40, open: 1);

    private static readonly Pose Rearing = Stooped.Sink(-0.08f).Hips(0, 0).Chest(0, -12).HandsBy(0.36f, 0.72f, 0.12f, V(1, 0, 0), 80, 1);

    private static readonly Pose Kneeling = Stooped.PelvisAt(0, 0.47f, 0).Hips(0, 4).Kneel(Left, -16, 184).Kneel(Right, 16, 176);

    public static Clip Breathing { get; } = Loop("werewolf breathing",
        Key(0.0f, Stooped),
        Key(0.7f, Stooped.Sink(-0.025f).Curl(-9).Nod(6).TurnHead(8)),
        Key(1.5f, Stooped));

    public static Clip Sniffing { get; } = Loop("werewolf sniffing",
        Key(0.0f, Squatting),
        Key(0.5f, Squatting.Sway(-0.05f).TurnChest(-12).Head(-48, -12)),
        Key(0.9f, Squatting.Sway(-0.04f).TurnChest(-10).Head(-40, -26)),
        Key(1.5f, Squatting.Sway(0.05f).TurnChest(12).Head(46, 24)),
        Key(2.2f, Squatting));

    /// <summary>
    /// He gathers himself downward first, so that the rise into the howl has something to spring
    /// from. The two Baying keys hold it for about a second, with a slight further arch to keep him
    /// from freezing.
    /// </summary>
    public static Clip Howl { get; } = Once("werewolf howling",
        Key(0.00f, Stooped),
        Key(0.25f, Stooped.Sink(0.14f).Curl(18).Nod(20).Clutching()),
        Key(0.65f, Baying),
        Key(1.70f, Baying.Curl(-8).TurnChest(10), Ease.Settle),
        Key(2.20f, Stooped, Ease.Settle));

    /// <summary>
    /// The chest winds up to 58 degrees and unwinds to -60 in 0.24 s, carrying the right hand from
    /// behind, through its furthest reach at 0.36 s, to the left side of the body.
    /// </summary>
    public static Clip Swipe { get; } = Once("werewolf swiping",
        Key(0.00f, Stooped),
        Key(0.24f, Stooped.Lean(-0.08f).Hips(22, 8).Chest(58, 6).HandBy(Right, 0.6f, 0.56f, -0.02f, V(1, -0.5f, -1), 60, 1)),
        Key(0.36f, Stooped.Lean(0.2f).Hips(-8, 22).Chest(-16, 32).RightHand(V(0.08f, 1.25f, 0.95f), V(1, 0, 0), 70, 1)),
        Key(0.48f, Stooped.Lean(0.22f).Sink(0.1f).Hips(-24, 28).Chest(-60, 46)
            .RightHand(V(-0.5f, 0.7f, 0.5f), V(0, 0, 1), 70, 1), Ease.Settle),
        Key(0.90f, Stooped, Ease.Settle));

    /// <summary>
    /// The leap is highest at 0.46 s, halfway along its 1.1 m. Squatting already has the right hand
    /// down, so posting the left lands him on all fours. The last key repeats the 1.1, or he would
    /// slide back while he stands up.
    /// </summary>
    public static Clip Pounce { get; } = Once("werewolf pouncing",
        Key(0.00f, Stooped),
        Key(0.20f, Stooped.Sink(0.24f).Tilt(16).HandsBy(0.42f, -0.3f, -0.1f, V(0.5f, 0, -1), open: 1)),
        Key(0.46f, Rearing.Lift(Left, V(-0.3f, -0.2f, 1), V(0, -1, -0.7f)).Lift(Right, V(0.3f, -0.7f, 1), V(0, -0.6f, -1))
            .Shift(0, 0.42f, 0).Travel(0, 0.55f)),
        Key(0.70f, Squatting.Post(Left, V(-0.25f, 0.08f, 0.5f), V(-1, 0, -1)).Travel(0, 1.1f), Ease.Snap),
        Key(1.15f, Stooped.Travel(0, 1.1f), Ease.Settle));

    /// <summary>
    /// The blow lands within 0.09 s and the recovery takes the rest. Both keys after it hold the
    /// same -0.3, so he keeps the ground he has lost; StruckInTheBelly does so with -0.2.
    /// </summary>
    public static Clip StruckOnTheMuzzle { get; } = Once("werewolf struck on the muzzle",
        Key(0.00f, Stooped),
        Key(0.09f, Stooped.Arched(44, nod: 24).Wrenched(1, 44, 14).Flailing(), Ease.Burst),
        Key(0.40f, Stooped.Arched(18, nod: -10).HoldingHead(Left).Travel(0, -0.3f)),
        Key(0.85f, Stooped.Travel(0, -0.3f), Ease.Settle));

    public static Clip StruckInTheBelly { get; } = Once("werewolf struck in the belly",
        Key(0.00f, Stooped),
        Key(0.09f, Stooped.Folded(34).Nod(26).Trailing(), Ease.Burst),
        Key(0.42f, Stooped.Folded(28).Sink(0.12f).Nod(30).Clutching().Travel(0, -0.2f)),
        Key(0.85f, Stooped.Travel(0, -0.2f), Ease.Settle));

    /// <summary>
    /// This ends lying down and not in Stooped, and CreatureMachine gives the state no way out, so
    /// the last pose is the one he keeps.
    /// </summary>
    public static Clip Death { get; } = Once("werewolf dying",
        Key(0.00f, Stooped),
        Key(0.30f, Baying.Clutching()),
        Key(0.85f, Kneeling.Chest(0, 6).Head(0, -30).Slack(), Ease.Snap),
        Key(1.30f, Kneeling.Lean(0.06f).Hips(0, 24).Head(0, 56).Slack()),
        Key(1.70f, Prone.Curl(-8).Travel(0, 0.5f), Ease.Snap),
        Key(2.00f, Prone.Travel(0, 0.52f), Ease.Settle));

    /// <summary>The feet take their own steps under this one.</summary>
    public static Clip Prowl { get; } = Loop("werewolf prowling",
        Key(0.0f, Prowling(1)),
        Key(0.4f, Prowling(-1)),
        Key(0.8f, Prowling(1)));

    /// <summary>
    /// The leg that leads in the air is the one that bears him next, then the sides change: two
    /// steps in 0.6 s. CreatureMachine moves him at 4.2 m/s, so a cycle covers 2.52 m; new key
    /// times need a new speed if the stride is to stay the same.
    /// </summary>
    public static Clip Run { get; } = Loop("werewolf running",
        Key(0.00f, Flying(Left)),
        Key(0.15f, Bearing(Left)),
        Key(0.30f, Flying(Right)),
        Key(0.45f, Bearing(Right)),
        Key(0.60f, Flying(Left)));

    /// <summary>On all fours: stretched out in the air, down on the hands, gathered, and off the feet again.</summary>
    public static Clip Gallop { get; } = Loop("werewolf galloping",
        Key(0.00f, Bounding(0.82f, 80, hands: V(0.2f, 0.55f, 0.92f), ankles: V(0.18f, 0.5f, -0.95f))),
        Key(0.14f, Bounding(0.8f, 104, hands: V(0.2f, 0.06f, 0.45f), ankles: V(0.2f, 0.55f, -0.6f))),
        Key(0.27f, Bounding(0.7f, 96, hands: V(0.13f, 0.12f, -0.1f), ankles: V(0.3f, 0.16f, -0.02f))),
        Key(0.39f, Bounding(0.64f, 68, hands: V(0.2f, 0.42f, 0.5f), ankles: V(0.24f, 0.13f, -0.55f))),
        Key(0.52f, Bounding(0.82f, 80, hands: V(0.2f, 0.55f, 0.92f), ankles: V(0.18f, 0.5f, -0.95f))));

    private static Pose Clawing(this Pose pose) => pose.HandsBy(0.38f, -0.14f, 0.36f, V(1, 0.2f, -0.7f), roll: 60, open: 0.9f);

    /// <summary>
    /// A swing of 1 or -1 gives the two ends of the sway. Hips and chest turn against each other,
    /// as do the arms, while the feet have the same places in both.
    /// </summary>
    private static Pose Prowling(float swing) => Stooped.Sway(0.03f * swing).LeftFoot(-0.17f, 0, -8, 28).RightFoot(0.17f, 0, 8, 28)
        .TurnHips(-8 * swing).TurnChest(14 * swing).Swinging(Left, 0.14f * swing).Swinging(Right, -0.14f * swing);

    /// <summary>
    /// The hand rises as it goes forward: 0.14 ahead puts it at -0.10 high and 0.40 forward, and
    /// -0.14 puts it at -0.22 and 0.12.
    /// </summary>
    private static Pose Swinging(this Pose pose, Side side, float ahead) =>
        pose.HandBy(side, 0.33f, -0.16f + 0.4f * ahead, 0.26f + ahead, V(0.5f, 0, -1), roll: 50, open: 0.9f);

    /// <summary>
    /// The arm on the side of the leading leg goes back and the other comes forward, which balances
    /// the stride.
    /// </summary>
    private static Pose Flying(Side leading) => Stooped.PelvisAt(0, 0.96f, -0.1f).TurnChest(leading.Sign() * 18)
        .Lift(leading, V(0, -0.5f, 1), V(0, -1, 0.1f)).Lift(leading.Other(), V(0, -1, -0.6f), V(0, -0.1f, -1))
        .Swinging(leading, -0.34f).Swinging(leading.Other(), 0.26f);

    private static Pose Bearing(Side leg) => Stooped.PelvisAt(0, 0.84f, -0.1f)
        .Ankle(leg, V(leg.Sign() * 0.1f, 0.12f, -0.16f), Ahead, point: 0).Lift(leg.Other(), V(0, -1, 0.4f), V(0, 0, -1))
        .Swinging(Left, 0).Swinging(Right, 0);

    /// <summary>The places are those of the right hand and ankle; the left ones lead a little.</summary>
    private static Pose Bounding(float height, float pitch, Vector3 hands, Vector3 ankles)
    {
        // The left hand and ankle get a 0.1 lead so that the pairs don't land as one. Below, the
        // head is pitched 55 degrees less than the chest, which keeps his face forward: a chest at
        // 80 leaves the head at 25.
        Vector3 lead = 0.1f * Ahead, knee = V(0, -0.6f, 1);
        return Stooped.PelvisAt(0, height, -0.25f).Hips(0, pitch - 10).Chest(0, pitch).Head(0, pitch - 55)
            .LeftHand(hands.Mirrored() + lead, V(-0.4f, 0.4f, -1), 80, 1).RightHand(hands, V(0.4f, 0.4f, -1), 80, 1)
            .Ankle(Left, ankles.Mirrored() + lead, knee).Ankle(Right, ankles, knee);
    }
}
