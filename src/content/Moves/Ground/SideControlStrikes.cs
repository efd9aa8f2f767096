/*
 * Defines the blows struck in side control, from both roles, and the knock-outs that follow three
 * of them. A Pound takes the resting couple, a raised couple, a struck couple and a function that
 * turns the struck couple into its aftermath. Poses are derived in steps, from Rest to Postured to
 * the raised and lowered arm, so a change to an early one spreads to those after it. KnockOut
 * starts from a Pound's Struck couple, so the Pounds must be declared above the knock-outs, as
 * static fields are set in order. SideControlMoves reads their timings and pairs to wire the
 * states.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Blows in side control, from on top and from underneath, and the knock-outs that they lead to.</summary>
public static class SideControlStrikes
{
    /// <summary>
    /// Every blow here starts from this couple, or from a copy whose held man is Covered, so a blow
    /// joins the resting pose smoothly.
    /// </summary>
    private static readonly Couple Rest = Positions.SideControl.Rest;

    /// <summary>
    /// The held man with his arms apart and his face open. He stays so while the hammer or the
    /// elbow is raised and brought down, and moves when the blow's landed function changes him.
    /// </summary>
    private static readonly Pose Exposed =
        Pinned(Flat.HandBy(Left, 0.3f, 0.22f, 0.36f, elbow: V(1, -0.7f, 0), open: 0.7f).HandBy(Right, 0.2f, 0.02f, 0.3f, open: 0.7f));
    /// <summary>
    /// Both hands up before the face. The blocked blows and the Covering rest share this pose, so a
    /// man who is covering doesn't shift his guard when he is struck.
    /// </summary>
    private static readonly Pose Covered = Pinned(Flat.Nod(10).HandsBy(0.06f, 0.47f, 0.17f, elbow: V(0.25f, -0.5f, 1)));

    /// <summary>He sits up to make room for a blow, and keeps the chest pinned with his right hand.</summary>
    private static readonly Pose Postured = Rest.Holder.PelvisAt(0.02f, 0.43f, -0.3f).Hips(-16, 36).Chest(-42, 44, -14).Head(-46, 52)
        .Kneel(Left, -62, 196).Kneel(Right, 62, 164)
        .Grip(Right, Spot.Breastbone.Moved(0, -0.08f, 0), elbow: V(1, 0.2f, -0.4f), roll: 60, open: 1);

    /// <summary>
    /// Moves the left arm alone. The right hand keeps its grip on the breastbone from Postured, so
    /// the pin holds during the blow.
    /// </summary>
    private static readonly Pose HammerRaised = Postured.HandBy(Left, 0.3f, 0.62f, 0.14f, elbow: V(1, -0.4f, 0.1f), roll: 0);

    /// <summary>
    /// The fist is tied to the other man's face with Grip instead of being set by HandBy, so it
    /// meets the face wherever the held pose puts it.
    /// </summary>
    private static readonly Pose HammerDown = Postured.Sink(0.03f).Hips(-22, 50).Chest(-26, 66, 8).Head(-44, 60)
        .Grip(Left, Spot.Face.Moved(0, 0, 0.01f), elbow: V(-0.6f, 0.1f, -1), roll: 0, open: 0);

    private static readonly Pose ElbowRaised = Postured.Chest(-52, 36, -22)
        .HandBy(Left, 0.16f, 0.36f, 0.16f, elbow: V(1, 0.7f, -0.5f), roll: 70);

    /// <summary>
    /// The pelvis is set anew here, and the Kneel calls are repeated with the numbers of Postured,
    /// so both knees keep their settings as the trunk turns into the elbow.
    /// </summary>
    private static readonly Pose ElbowDown = Postured.PelvisAt(-0.05f, 0.41f, -0.27f).Hips(-24, 60).Chest(-20, 78, 16).Head(-40, 60)
        .Kneel(Left, -62, 196).Kneel(Right, 62, 164).HandBy(Left, -0.02f, 0.25f, 0.17f, elbow: V(0.35f, 0.25f, 1), roll: 70);

    /// <summary>
    /// Once it lands, the head is turned by -40 and the left arm is flung out, replacing the arm
    /// set in Exposed.
    /// </summary>
    public static readonly Pound Hammer = new("hammer fist from side control", Rest, new(HammerRaised, Exposed), new(HammerDown, Exposed),
        landed => landed.With(holder => holder.Curl(4),
            held => held.Nod(-16).TurnHead(-40).Curl(-3).HandBy(Left, 0.44f, 0.26f, 0.3f, elbow: V(1, -0.7f, 0), open: 1)),
        rhythm: Rhythm.Swung);

    /// <summary>
    /// The head turns further than under the hammer, -62 against -40, and the legs jump as well.
    /// </summary>
    public static readonly Pound Elbow = new("elbow from side control", Rest, new(ElbowRaised, Exposed), new(ElbowDown, Exposed),
        landed => landed.With(holder => holder.TurnChest(12), held => Kicking(held.TurnHead(-62).Nod(-8))), rhythm: Rhythm.Swung);

    /// <summary>
    /// Raised and struck are each built from Rest and not from one another, so the turns don't add
    /// up: TurnChest goes from 38 to -8, a swing of 46. Loosened is applied in both, to keep the
    /// held man's arms the same throughout.
    /// </summary>
    public static readonly Pound RibPunch = new("punch to the ribs from side control", Rest,
        Rest.With(holder => holder.Sink(-0.05f).Hips(0, 58).Chest(-8, 66).TurnChest(38).Head(10, 64)
            .HandBy(Right, 0.4f, 0.22f, -0.12f, elbow: V(0.7f, 0, -1)), held => Loosened(held)),
        Rest.With(holder => holder.Sink(-0.04f).Hips(0, 62).Chest(-14, 72).TurnChest(-8).Head(10, 70)
            .Grip(Right, Spot.Navel.Moved(0, -0.03f, 0.01f), elbow: V(1, 0.8f, -0.3f), roll: 50, open: 0), held => Loosened(held)),
        landed => landed.With(held: held => Kicking(held.Curl(9).Nod(12))), rhythm: Rhythm.Swung);

    /// <summary>
    /// The left knee stays down as the support, while the right thigh swings from a third component
    /// of -1 to 0.72 and the pelvis drops from 0.54 to 0.46. No rhythm is given, so Pound's default
    /// applies.
    /// </summary>
    public static readonly Pound Knee = new("knee from side control", Rest,
        Rest.With(holder => holder.PelvisAt(0.03f, 0.54f, -0.33f).Hips(0, 96).TurnHips(22).Chest(-6, 104)
            .Kneel(Left, -62, 196).Lift(Right, thigh: V(0.25f, 0.2f, -1), shin: V(0, 0.9f, -0.6f), point: 50), held => Loosened(held)),
        Rest.With(holder => holder.PelvisAt(0.02f, 0.46f, -0.36f).Hips(0, 74).TurnHips(-8).Chest(-6, 94)
            .Kneel(Left, -62, 196).Lift(Right, thigh: V(0.1f, -0.75f, 0.72f), shin: V(0.1f, 0.2f, -1), point: 60), held => Loosened(held)),
        landed => landed.With(holder => holder.Lean(0.02f), held => Kicking(held.Lean(0.05f).Curl(8).Nod(14))));

    /// <summary>
    /// Shares its raised arm with Hammer, so both begin alike for the striker. The grip is moved
    /// 0.14 from the face instead of 0.01, which stops the fist at the forearms.
    /// </summary>
    public static readonly Pound BlockedHammer = new("hammer fist on the forearms",
        Rest with { Held = Covered }, new(HammerRaised, Covered),
        new(HammerDown.Curl(-8).Grip(Left, Spot.Face.Moved(0, -0.03f, 0.14f), elbow: V(-0.6f, 0.1f, -1), roll: 0, open: 0), Covered),
        Absorbed, rhythm: Rhythm.Swung);

    /// <summary>
    /// ElbowDown sets the arm with HandBy and not by a grip on the face, so there is no target to
    /// move. Curling him back by 14 is what holds the elbow off.
    /// </summary>
    public static readonly Pound BlockedElbow = new("elbow on the forearms", Rest with { Held = Covered }, new(ElbowRaised, Covered),
        new(ElbowDown.Curl(-14), Covered), Absorbed, rhythm: Rhythm.Swung);

    /// <summary>He lies back and swings the free arm wide along the canvas, then crunches up into a hook at the ear.</summary>
    public static readonly Pound LeftFromBelow = new("left hook from under side control", Rest,
        Rest.With(held: held => held.TurnChest(-18).Curl(-4).HandBy(Left, 0.58f, 0.32f, 0, elbow: V(1, -0.4f, -0.3f))),
        Rest.With(held: held => held.TurnChest(14).Curl(10)
            .Grip(Left, Spot.Jaw(Left).Moved(-0.02f, 0.03f, -0.03f), elbow: V(0, -0.6f, 1), open: 0)),
        landed => landed.With(holder => holder.Sink(-0.02f).TurnHead(44).TurnChest(8)), rhythm: Rhythm.Swung);

    /// <summary>
    /// The right hand goes to the ribs instead of the jaw, with a smaller crunch than the left
    /// hook: Curl(4) against Curl(10).
    /// </summary>
    public static readonly Pound RightFromBelow = new("right hook from under side control", Rest,
        Rest.With(held: held => held.TurnChest(12).HandBy(Right, 0.46f, 0.46f, 0.2f, elbow: V(1, -0.8f, 0))),
        Rest.With(held: held => held.TurnChest(4).Curl(4)
            .Grip(Right, Spot.Ribs(Left).Moved(-0.02f, 0, -0.04f), elbow: V(0.2f, -0.3f, -1), open: 0)),
        landed => landed.With(holder => holder.Sway(0.05f).Sink(-0.03f).TurnChest(12).Nod(-14)));

    /// <summary>
    /// He ends curled on his side round the hurt body, instead of in the Senseless pose of the two
    /// head knock-outs. Pinned wraps the finished pose, to put him where the blow found him.
    /// </summary>
    public static readonly Pair BodyKnockOut = KnockOut("knocked out to the body in side control", RibPunch, Pinned(
        Supine.Rolled(-70).Curl(30).Nod(14).Sink(-0.05f)
            .Through(Left, V(-0.45f, 0.07f, 0.1f), V(-0.2f, 0.06f, 0.5f)).Through(Right, V(-0.42f, 0.2f, 0.05f), V(-0.26f, 0.14f, 0.46f))
            .HandBy(Left, 0.1f, 0.26f, 0.3f, open: 0.7f).HandBy(Right, 0.03f, -0.1f, 0.18f, elbow: V(1, -0.4f, 0), open: 0.7f)));

    public static readonly Pair HammerKnockOut = KnockOut("knocked out by hammer fists", Hammer, Pinned(Senseless));

    public static readonly Pair ElbowKnockOut = KnockOut("knocked out by an elbow", Elbow,
        Pinned(Senseless.HandBy(Left, 0.46f, 0.56f, -0.04f, elbow: V(1, -0.8f, 0.1f), open: 0.5f)));

    /// <summary>
    /// A rest rather than a blow: the ordinary resting couple with the held man's pose replaced, so
    /// the holder's pose is unchanged.
    /// </summary>
    public static readonly Pair Covering = Positions.SideControl.Resting(Rest with { Held = Covered }, "covering up under side control");

    /// <summary>A pose of a man on his back, put where side control has him.</summary>
    internal static Pose Pinned(in Pose pose) => pose.At(0.3f, 0.1f, 90);

    /// <summary>
    /// Takes the held man's hands to open positions at his sides, leaving the rest of his pose as
    /// it was given.
    /// </summary>
    private static Pose Loosened(Pose held) => held.HandBy(Right, 0.24f, 0.32f, 0.22f, open: 0.6f)
        .HandBy(Left, 0.3f, 0.34f, 0.3f, open: 0.6f);

    /// <summary>The legs jump at a blow.</summary>
    private static Pose Kicking(Pose held) => held
        .Lift(Left, thigh: V(0.35f, 1, 0.2f), shin: V(1, -0.4f, 0)).Lift(Right, thigh: V(0.6f, 1, -0.1f), shin: V(1, -0.7f, 0));

    /// <summary>
    /// The aftermath of both blocked blows. The striker is uncurled by 4, where a clean hammer
    /// curls him by 4, and the held man turns a little without his legs jumping.
    /// </summary>
    private static Couple Absorbed(Couple landed) => landed.With(holder => holder.Curl(-4), held => held.TurnChest(-8).TurnHead(-14));

    /// <summary>
    /// Picks up at the moment of impact, so a knock-out can follow its blow without repeating the
    /// wind-up. By 0.22 the winner is on both knees and the beaten man is halfway from his struck
    /// pose to the final one. WinnerRises then adds the keys from 0.54 and is given the same final
    /// pose, so the beaten man settles while the other gets up.
    /// </summary>
    private static Pair KnockOut(string name, Pound blow, Pose beaten) => Once(name,
    [
        Key(0.00f, blow.Struck),
        Key(0.22f, OnBothKnees.At(0, -0.46f, -15), blow.Struck.Held.Toward(beaten, 0.5f)),
        .. WinnerRises(0.54f, 0, -0.72f, -10, beaten),
    ]);
}
