/*
 * Orders the opponent's reactions to the player's axe kicks, high front kicks and super attacks.
 * Most of these rules ignore the damage bars and choose by guard, stun, clinch or caught leg.
 * Reactions queue from the top row down, so a row for a special state stands below the general one
 * that it overrides.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    private static Rule RightAxeKick => new(PlayerStrike.RightAxeKick, !Lying) { AxeKickToHead };

    private static Rule LeftAxeKick => new(PlayerStrike.LeftAxeKick, !Lying) { AxeKickToHead };

    private static Rule RightHighFrontKick => new(PlayerStrike.RightHighFrontKick, !Lying)
    {
        Either(BlockingHigh, BlockedUppercut, FrontKickToHead),
        { InCapoeira, KickedOutOfCapoeira },
    };

    private static Rule LeftHighFrontKick => new(PlayerStrike.LeftHighFrontKick, !Lying) { FrontKickToHead };

    private static Rule ThrustKick => new(PlayerStrike.ThrustKick) { KneeToBody };

    private static Rule SuperBodyHook => new(PlayerStrike.SuperBodyHook, !Clinched) { SuperHookToBody };

    /// <summary>Later in the chain than <see cref="SuperBodyHook"/>, so this is the state that plays.</summary>
    private static Rule SuperBodyHookOnAnyMan => new(PlayerStrike.SuperBodyHook) { SuperHookFromLeft };

    /// <summary>
    /// The Floored row stands last so that a floored man ends in the same state that HeadBlow is
    /// given for a stunned one.
    /// </summary>
    private static Rule RightSuperHighKick => new(PlayerStrike.RightSuperHighKick, !Clinched)
    {
        HeadBlow(SuperKickFromRight, OverhandFromRightStunned, BlockedHighFromRight),
        { Floored, OverhandFromRightStunned },
    };

    private static Rule LeftSuperHighKick => new(PlayerStrike.LeftSuperHighKick, !Clinched)
    {
        HeadBlow(SpinningKickFromLeft, OverhandFromLeftStunned, BlockedHighFromLeft),
        { Floored, OverhandFromLeftStunned },
    };

    private static Rule SuperFrontKick => new(PlayerStrike.SuperFrontKick, !Clinched) { SuperKickToBody, OffBalance };

    /// <summary>
    /// The brackets matter: &amp; binds tighter than |, so without them the right punch would also
    /// land in a clinch. With no high guard, a JabRoll of 7 gives SuperJab and 4 gives KneeToHead,
    /// while a stunned man gets KneeToHead on either roll. A floored man who rolls 7 gets SuperJab
    /// first, then KneeToHead from the Dazed row.
    /// </summary>
    private static Rule EitherSuperPunch => new((By(PlayerStrike.RightSuperPunch) | By(PlayerStrike.LeftSuperPunch)) & !Clinched)
    {
        { !BlockingHigh, Either(JabRoll >= 5 & !Stunned, SuperJab, KneeToHead) },
        { Dazed, KneeToHead },
        { BlockingHigh, BlockedJab },
    };

    private static Rule SuperLowKick => new(PlayerStrike.SuperLowKick, !Lying & !LegCaught)
    {
        SuperKickToLeg,
        { InCapoeira, KickedOutOfCapoeira },
    };

    /// <summary>
    /// The caught leg alone picks the reaction; Unpin is a call and not a state, so it adds to the
    /// reaction instead of replacing it.
    /// </summary>
    private static Rule SuperLowKickOnHeldMan => new(PlayerStrike.SuperLowKick, !Lying & LegCaught)
    {
        HeldLowKickFromRight,
        { InAxeKick, Unpin },
    };
}
