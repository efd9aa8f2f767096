/*
 * Builds the rules for the opponent's knees, grabs and takedowns. Knees to the head and wrestler
 * grabs are stopped by a high guard, and the body knee by a low one. The neck breaker, kick catch
 * and leg shot have no condition beyond the strike name, so a guard does not change them.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    private static Rule LeftKnee => HighKnee(OpponentStrike.LeftKnee);

    private static Rule RightKnee => HighKnee(OpponentStrike.RightKnee);

    /// <summary>
    /// Body counts as hurt below 0.5: a value of 0.5 gives KneeToBody and 0.4 gives KneeToBodyHurt.
    /// </summary>
    private static Rule BodyKnee => new(OpponentStrike.BodyKnee)
    {
        { !BlockingLow, Either(Body >= 0.5f, KneeToBody, KneeToBodyHurt) },
        { BlockingLow, BlockedLowFromFront },
    };

    private static Rule EitherWrestlerGrab => new(By(OpponentStrike.LeftWrestlerGrab) | By(OpponentStrike.RightWrestlerGrab))
    {
        Either(BlockingHigh, BlockedUppercut, WrestlersHold),
    };

    private static Rule NeckBreaker => new(OpponentStrike.NeckBreaker) { NeckBreak };

    private static Rule KickCatch => new(OpponentStrike.KickCatch) { CaughtKick };

    private static Rule LegShot => new(OpponentStrike.LegShot) { Takedown };

    /// <summary>
    /// Both knees share these rows, so only the strike name tells them apart. Without a guard, only
    /// a stunned man shows KneeToHead.
    /// </summary>
    private static Rule HighKnee(string strike) => new(strike)
    {
        { !BlockingHigh, Either(Stunned, KneeToHead, FrontKickToHead) },
        { BlockingHigh, BlockedUppercut },
    };
}
