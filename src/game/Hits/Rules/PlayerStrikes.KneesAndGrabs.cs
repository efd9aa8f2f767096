/*
 * Orders the opponent's reactions to the player's knees, wrestling grabs, leg shot and kick catch.
 * Each rule tests the strike's name and an entry condition, then adds the reactions of the rows
 * that hold. The knees come in pairs split by LegCaught or Stunned, so one rule of a pair answers;
 * a change to one entry test needs the opposite change in its partner.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    private static Rule RightKnee => new(PlayerStrike.RightKnee, !LegCaught) { Either(BlockingHigh, BlockedUppercut, KneeToHead) };

    private static Rule RightKneeOnHeldMan => new(PlayerStrike.RightKnee, LegCaught) { HeldKnee };

    /// <summary>The only blow that can drop a man who is not stunned yet.</summary>
    private static Rule LeftKnee => new(PlayerStrike.LeftKnee, !LegCaught) { { KneeToHead, StunFall } };

    /// <summary>
    /// Unlike a man on two free legs, a held man gets no StunFall here.
    /// </summary>
    private static Rule LeftKneeOnHeldMan => new(PlayerStrike.LeftKnee, LegCaught) { KneeToHead };

    /// <summary>
    /// The clinch matters only in the upper band: at Body 0.7 a man who holds it gets the trigger
    /// and another man KneeToBody, but at 0.4 both get KneeToBodyHurt.
    /// </summary>
    private static Rule BodyKnee => new(PlayerStrike.BodyKnee, !Stunned)
    {
        { Body > 0.5f, Either(HoldsClinch, Set("Got Middle Kick From Right"), KneeToBody) },
        { Body < 0.5f, KneeToBodyHurt },
    };

    private static Rule BodyKneeOnStunnedMan => new(PlayerStrike.BodyKnee, Stunned) { FlyingKneeToBodyStunned };

    private static Rule FlyingKnee => new(PlayerStrike.FlyingKnee, !Stunned)
    {
        { Body > 0.3f, FlyingKneeToBody },
        { Body < 0.3f, BodyFromRightHurt },
    };

    private static Rule FlyingKneeOnStunnedMan => new(PlayerStrike.FlyingKnee, Stunned) { FlyingKneeToBodyStunned };

    private static Rule LeftWrestlerGrab => WrestlerGrab(PlayerStrike.LeftWrestlerGrab, OverhandFromLeftStunned, BlockedHighFromLeft);

    private static Rule RightWrestlerGrab => WrestlerGrab(PlayerStrike.RightWrestlerGrab, OverhandFromRightStunned, BlockedHighFromRight);

    private static Rule LegShot => new(PlayerStrike.LegShot) { Takedown };

    private static Rule KickCatch => new(PlayerStrike.KickCatch) { CaughtKick };

    /// <summary>
    /// The nested tests leave one outcome of three: blocked under a high guard, otherwise stunned
    /// for a stunned man and WrestlersHold for the rest.
    /// </summary>
    private static Rule WrestlerGrab(string strike, string stunned, string blocked) => new(strike)
    {
        { !BlockingHigh, Either(Stunned, stunned, WrestlersHold) },
        { BlockingHigh, blocked },
    };
}
