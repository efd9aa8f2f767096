/*
 * Orders the opponent's reactions to the player's low kicks and stomp, by what his legs are doing
 * when the blow lands. Several rows, and several rules, can hold for one contact; their reactions
 * are queued in order and a later fade replaces an earlier one. So the general rows stand first
 * and the special cases, such as a capoeira kick or a sweep, come after them.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    /// <summary>
    /// On hurt legs a single FreshRoll serves both rows of the Either: 5 gives
    /// LowKickFromRightHurt, 6 gives LowKickFromRightHurt2. The capoeira row must stay below these,
    /// because they hold for that man as well.
    /// </summary>
    private static Rule RightLowKick => new(PlayerStrike.RightLowKick, !Lying & !Jumping)
    {
        { BothLegsDown & Legs > 0.4f, LowKickFromRight },
        { BothLegsDown & Legs <= 0.4f, Either(FreshRoll <= 5, LowKickFromRightHurt, LowKickFromRightHurt2) },
        { BothLegsDown & InCapoeira, KickedOutOfCapoeira },
        LegPair(RightSweepInRightKick, RightSweepInLeftKick),
        { InLeftFrontKick, RightSweepInFrontKick },
        { InAxeKick, Unpin },
    };

    private static Rule RightLowKickOnJump => new(PlayerStrike.RightLowKick, !Lying & Jumping) { RightSweepInJump };

    /// <summary>
    /// RightLowKick can answer the same contact, so this rule has to run after it for the sweep to
    /// win.
    /// </summary>
    private static Rule RightLowKickOnSupermanPunch => new(PlayerStrike.RightLowKick, !Lying & InSupermanPunch)
    {
        RightSweepInSupermanPunch,
    };

    private static Rule RightLowKickOnBackFist => new(PlayerStrike.RightLowKick, InBackFist) { RightSweepInBackFist };

    private static Rule LeftLowKick => new(PlayerStrike.LeftLowKick, !Lying & !LegCaught & !Jumping)
    {
        { BothLegsDown, Either(Legs > 0.4f, LowKickFromLeft, LowKickFromLeftHurt) },
        { BothLegsDown & InCapoeira, KickedOutOfCapoeira },
        LegPair(LeftSweepInRightKick, LeftSweepInLeftKick),
        { InSupermanPunch, LeftSweepInSupermanPunch },
        { InBackFist, LeftSweepInBackFist },
        { InLeftFrontKick, LeftSweepInFrontKick },
        { InAxeKick, Unpin },
    };

    /// <summary>
    /// With his right leg high the held man is sent an animator trigger, otherwise
    /// HeldLowKickFromLeft.
    /// </summary>
    private static Rule LeftLowKickOnHeldMan => new(PlayerStrike.LeftLowKick, !Lying & LegCaught & !Jumping)
    {
        Either(RightLegHigh, Set("GotLowKickLeft"), HeldLowKickFromLeft),
    };

    // These two go by the name that the opponent's own left low kick bears, so one contact of it is put to both fighters.
    private static Rule SharedLowKickOnJump => new(OpponentStrike.LeftLowKick, !Lying & Jumping) { LeftSweepInJump };

    private static Rule SharedLowKickOnSupermanPunch => new(OpponentStrike.LeftLowKick, !Lying & InSupermanPunch)
    {
        { LogLine(LeftSweepInSupermanPunch), LeftSweepInSupermanPunch },
    };

    /// <summary>
    /// A man with just one leg high passes the first row too, so LegPair has to follow it for the
    /// sweep to be the later order.
    /// </summary>
    private static Rule LeftStomp => new(PlayerStrike.LeftStomp, !Lying & !LegCaught)
    {
        { !(RightLegHigh & LeftLegHigh), Either(Legs > 0.4f, SuperKickToLeg, LowKickFromLeftHurt) },
        LegPair(LeftSweepInRightKick, LeftSweepInLeftKick),
        OffBalance,
    };
}
