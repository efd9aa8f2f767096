/*
 * Builds the poses and timed animations for the struggle under side control and for leaving it.
 * The private Couple and Pose fields are building blocks, and the public Pair fields string them
 * together as keys, each with its time in seconds, the holder on top given before the held man.
 * Bridge and Shrimp are failed attempts that come back to Rest, while Escape, LettingUp and
 * Mounting start there and end elsewhere. SideControlMoves ties these pairs to named states.
 * Static fields are set from top to bottom, so a field must stay below those that it uses.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Ground.SideControlStrikes;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The struggle for side control, and the ways out of it.</summary>
public static class SideControlEscapes
{
    /// <summary>
    /// The shared starting couple. It has to stay first, because the poses and pairs below are
    /// derived from it as the class initialises.
    /// </summary>
    private static readonly Couple Rest = Positions.SideControl.Rest;

    /// <summary>Up on heels and shoulders, turning into the man on top, who has to post a hand.</summary>
    private static readonly Couple Bridging = new(
        Rest.Holder.PelvisAt(-0.04f, 0.5f, -0.36f).Hips(-8, 66).Chest(-14, 76).TurnChest(14).Head(-30, 56)
            .Kneel(Left, -62, 196).Kneel(Right, 62, 164).Post(Right, V(0.1f, 0.5f, 0.3f), elbow: V(1, 0.6f, 0))
            .Hand(Left, V(-0.4f, 0.2f, 0.1f), elbow: V(-1, 0.3f, -0.5f), open: 1),
        Pinned(Flat.PelvisAt(0, 0.42f, -0.06f).Hips(V(0, -0.5f, -1), Up).Chest(V(0, -0.62f, -1), Up).Head(Behind, Up).Rolled(20)
            .LeftFoot(-0.24f, 0.5f, -8, heel: 20, knee: V(-0.2f, 1, 0.4f)).RightFoot(0.23f, 0.54f, 12, heel: 20, knee: V(0.3f, 1, 0.4f))
            .HandsBy(0.16f, 0.26f, 0.34f, open: 1)));

    /// <summary>On his side with his hips pushed away and both arms framing.</summary>
    private static readonly Pose Shrimping = Pinned(Flat.PelvisAt(-0.3f, 0.17f, -0.08f)
        .Hips(V(0.45f, 0, -1), Up).Chest(V(0.75f, 0.15f, -1), Up)
        .Head(V(0.8f, 0.25f, -1), Up).Rolled(58).LeftFoot(-0.22f, 0.5f, 20, knee: V(0.6f, 1, 0))
        .Through(Right, V(0.2f, 0.1f, 0.15f), V(0.02f, 0.07f, 0.55f)).HandsBy(0.14f, 0.2f, 0.42f, open: 1));

    /// <summary>
    /// The man on top while the other shrimps, so it is keyed together with Shrimping. It repeats
    /// the Kneel settings of Bridging, which lets Escape go from one to the other without shifting
    /// the knees' settings.
    /// </summary>
    private static readonly Pose Framed = Rest.Holder.PelvisAt(0, 0.42f, -0.4f).Hips(0, 52).Chest(-6, 58).Head(-10, 30)
        .Kneel(Left, -62, 196).Kneel(Right, 62, 164).HandsBy(0.24f, 0.24f, 0.42f, elbow: V(1, -0.3f, 0), open: 1);

    /// <summary>
    /// How a failed attempt ends: the holder's weight comes back down and the held man's head is
    /// turned aside. Bridge and Shrimp both pass through it just before Rest, so a change here
    /// alters both.
    /// </summary>
    private static readonly Couple Flattened = Rest.With(holder => holder.Lean(0.05f).Sink(0.01f), held => held.Nod(-10).TurnHead(-20));

    /// <summary>He drives off his toes to get his weight back on a man who has slid away.</summary>
    public static readonly Pair Driving = Positions.SideControl.Resting(Rest.With(holder => holder.Lean(0.04f)
        .Lift(Left, thigh: V(-0.5f, -0.45f, -0.8f), shin: V(-0.3f, -0.15f, -1), point: 5)
        .Lift(Right, thigh: V(0.5f, -0.45f, -0.8f), shin: V(0.3f, -0.15f, -1), point: 5)), "driving into side control");

    /// <summary>The fence at his head leaves him no room to lie flat.</summary>
    public static readonly Pair Jammed =
        Positions.SideControl.Resting(Rest.With(holder => holder.Sink(-0.03f), held => held.Curl(7).Nod(28)), "side control at the fence");

    /// <summary>
    /// The bridge peaks at 0.30 and is held until 0.52 with a little more roll, so that the effort
    /// shows. It then collapses in 0.24 seconds with Ease.Snap. Starting and ending on Rest lets it
    /// join the resting pose without a jump.
    /// </summary>
    public static readonly Pair Bridge = Once("bridging under side control",
        Key(0.00f, Rest),
        Key(0.30f, Bridging),
        Key(0.52f, Bridging.With(holder => holder.Lean(-0.03f), held => held.Rolled(10))),
        Key(0.76f, Flattened, Ease.Snap),
        Key(1.00f, Rest, Ease.Settle));

    /// <summary>
    /// The frames go up by 0.32, the holder follows him until 0.52, and he is flat again at 0.80.
    /// The fall back takes 0.28 seconds without the snap of the bridge, as he is smothered rather
    /// than dropped.
    /// </summary>
    public static readonly Pair Shrimp = Once("hip escape under side control",
        Key(0.00f, Rest),
        Key(0.32f, Framed, Shrimping),
        Key(0.52f, Framed.Lean(0.05f).Curl(6), Shrimping.Lean(0.04f)),
        Key(0.80f, Flattened),
        Key(1.00f, Rest, Ease.Settle));

    /// <summary>
    /// Joins both attempts into one that works: the bridge at 0.26 runs straight into the hip
    /// escape at 0.56, with no Flattened key between them. From 0.86 the two are placed apart, and
    /// BothRise supplies the remaining keys from 1.36, which is 0.24 seconds after the last key
    /// here.
    /// </summary>
    public static readonly Pair Escape = Once("escaping side control",
    [
        Key(0.00f, Rest),
        Key(0.26f, Bridging),
        Key(0.56f, Framed, Shrimping),
        Key(0.86f, OnBothKnees.Tilt(-22).At(0.08f, -0.55f), InBase.At(0.22f, 0.56f, 140)),
        Key(1.12f, OnBothKnees.At(0.14f, -0.56f), HipsUp.At(0.2f, 0.64f, 168)),
        .. BothRise(1.36f, 0.2f, -0.5f, 0),
    ]);

    /// <summary>
    /// The man on top backs off and lets the other rise. His second At value goes from -0.42
    /// through -0.62 to -0.7, and BothRise carries on near there with -0.68, so he doesn't slide as
    /// the rise begins.
    /// </summary>
    public static readonly Pair LettingUp = Once("standing up from side control",
    [
        Key(0.00f, Rest),
        Key(0.30f, OnBothKnees.At(0, -0.42f), Pinned(Grounded)),
        Key(0.62f, OnBothKnees.At(0.1f, -0.62f), InBase.At(0.28f, 0.3f, 135)),
        Key(0.88f, OnOneKnee.At(0.2f, -0.7f), HipsUp.At(0.22f, 0.44f, 168)),
        .. BothRise(1.12f, 0.2f, -0.68f, 0),
    ]);

    /// <summary>Flattened under the knee on his belly, with his legs along the canvas, so that the other's shin passes over them.</summary>
    private static readonly Pose LegsAlong =
        Pinned(Flat.Ankle(Left, V(-0.2f, 0.06f, 0.87f), V(-0.5f, 1, 0)).Ankle(Right, V(0.24f, 0.06f, 0.85f), V(0.6f, 1, 0)));

    /// <summary>Knee on the belly, and then across it.</summary>
    public static readonly Pair Mounting = Once("sliding from side control into the mount",
        Key(0.00f, Rest),
        Key(0.36f, Guard.PelvisAt(0.14f, 0.62f, -0.2f).Hips(-35, 38).Chest(-45, 54).Head(-60, 56)
            .Through(Right, V(0.14f, 0.3f, 0.12f), V(0.36f, 0.3f, -0.24f), point: 55).LeftFoot(-0.16f, -0.6f, -70, heel: 25)
            .Grip(Left, Spot.Shoulder(Right).Moved(-0.05f, 0, 0.09f), elbow: V(-1, 0, -1), open: 1)
            .Grip(Right, Spot.Breastbone, elbow: V(0.5f, 0.3f, 1), open: 1), LegsAlong),
        Key(0.70f, Guard.PelvisAt(0.18f, 0.5f, 0.02f).Hips(-72, 34).Chest(-80, 52).Head(-88, 54)
            .Through(Right, V(0.02f, 0.2f, 0.36f), V(0.4f, 0.36f, 0.26f), point: 55)
            .Through(Left, V(0, 0.12f, -0.3f), V(0.2f, 0.12f, -0.52f))
            .Grip(Left, Spot.Shoulder(Right).Moved(-0.05f, 0, 0.09f), elbow: V(0, 0, -1), open: 1)
            .Grip(Right, Spot.Breastbone, elbow: V(0.5f, 0.3f, 1), open: 1), LegsAlong),
        Key(1.05f, Positions.Mount.Rest.Placed(0.2f, 0.1f, -90), Ease.Settle));
}
