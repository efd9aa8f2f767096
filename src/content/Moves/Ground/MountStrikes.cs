/*
 * Builds a right punch from the mount as a timed pair: the man on top cocks his arm, drives the
 * fist to the other's left jaw and settles back.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Blows from the mount.</summary>
public static class MountStrikes
{
    public const float PunchLands = 0.32f;

    /// <summary>
    /// Static fields initialise in textual order, so this must stay above the poses derived from
    /// it, and those above RightPunch.
    /// </summary>
    private static readonly Couple Rest = Positions.Mount.Rest;

    private static readonly Couple Cocked = Rest.With(holder => holder.Sink(-0.05f).Chest(34, 26, 16).Head(4, 46)
        .HandBy(Right, 0.32f, 0.4f, 0.02f, elbow: V(1, 0.1f, -0.8f)));

    private static readonly Couple Landing = Rest.With(holder => holder.Lean(0.06f).Hips(-8, 34).Chest(-28, 56, -16).Head(-4, 56)
        .Grip(Right, Spot.Jaw(Left).Moved(0.03f, 0, 0.05f), elbow: V(1, 0.7f, -0.3f), roll: 40, open: 0));

    /// <summary>
    /// The head turns only at 0.40, 0.08 s after the fist lands, so the reaction follows the
    /// contact.
    /// </summary>
    public static readonly Pair RightPunch = Once("punch from the mount",
        Key(0.00f, Rest),
        Key(0.20f, Cocked),
        Key(PunchLands, Landing, Ease.Snap),
        Key(0.40f, Landing.With(held: held => held.TurnHead(48).Nod(-12).TurnChest(8)), Ease.Burst),
        Key(0.80f, Rest, Ease.Settle));
}
