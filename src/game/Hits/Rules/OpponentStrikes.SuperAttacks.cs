/*
 * Builds the rules for the opponent's super attacks. The punch and the right high kick yield to a
 * high guard and the body jab to a low one, while the axe kick and the front kick ask for no
 * guard.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    private static Rule SuperPunch => new(OpponentStrike.SuperPunch) { Either(BlockingHigh, BlockedUppercut, SuperJab) };

    private static Rule SuperBodyJab => new(OpponentStrike.SuperBodyJab) { Either(BlockingLow, BlockedLowFromFront, FlyingKneeToBody) };

    private static Rule AxeKick => new(OpponentStrike.AxeKick) { AxeKickToHead };

    /// <summary>
    /// The first row has no condition and so holds in every case. The second must stay below it to
    /// take over when the player is in a right front kick.
    /// </summary>
    private static Rule SuperFrontKick => new(OpponentStrike.SuperFrontKick)
    {
        SuperKickToBody,
        { InRightFrontKick, ThrownOutOfRightFrontKick },
    };

    private static Rule LeftSuperHighKick => new(OpponentStrike.LeftSuperHighKick) { StraightKick(FrontKickToHead) };

    /// <summary>
    /// The blocked row is last, so a dazed man who guards still blocks.
    /// </summary>
    private static Rule RightSuperHighKick => new(OpponentStrike.RightSuperHighKick)
    {
        { !BlockingHigh & !Stunned, SuperKickFromRight },
        { Dazed, OverhandFromRightStunned },
        { BlockingHigh, BlockedHighFromRight },
    };
}
