/*
 * Decides how the player reacts to the opponent's hooks, jabs and digs to the body. Left and right
 * hooks differ only in the states they hand to BodyHook, while the jabs are split at a body bar of
 * 0.3 and share JabToBody above it.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    private static Rule LeftBodyHook =>
        BodyHook(OpponentStrike.LeftBodyHook, BodyHookFromLeft, BodyHookFromLeftStunned, BodyFromLeftHurt, BlockedLowFromLeft);

    private static Rule RightBodyHook =>
        BodyHook(OpponentStrike.RightBodyHook, BodyHookFromRight, BodyHookFromRightStunned, BodyFromRightHurt, BlockedLowFromRight);

    private static Rule LeftBodyJab => new(OpponentStrike.LeftBodyJab, Body > 0.3f)
    {
        LogLine(" Jab to body"),
        JabToBody(blocked: BlockedLowFromFront),
    };

    /// <summary>
    /// A block here sets a trigger, which is why JabToBody takes a Reaction and not a state name.
    /// </summary>
    private static Rule RightBodyJab => new(OpponentStrike.RightBodyJab, Body > 0.3f) { JabToBody(blocked: BlockFrontKick) };

    private static Rule LeftBodyJabOnHurtMan => new(OpponentStrike.LeftBodyJab, Body <= 0.3f)
    {
        Either(BlockingLow, BlockedLowFromFront, BodyFromLeftHurt),
    };

    private static Rule RightBodyJabOnHurtMan => new(OpponentStrike.RightBodyJab, Body <= 0.3f)
    {
        Either(BlockingLow, BlockedLowFromFront, BodyFromRightHurt),
    };

    private static Rule LeftDig => new(OpponentStrike.LeftDig) { Set("ReceptHITtoBodyFromLeft") };

    /// <summary>
    /// A worn man who guards meets both of the last rows; the block is ordered later, so it plays.
    /// </summary>
    private static Rule BodyHook(string strike, string clean, string stunned, string fold, string blocked) => new(strike)
    {
        { Body > 0.3f & !BlockingLow, Either(Variation >= 6 & !Stunned, clean, stunned) },
        { Body <= 0.3f, FoldOrStagger(fold) },
        { BlockingLow, blocked },
    };

    /// <summary>
    /// A roll of 0 orders nothing for a steady, unguarded man.
    /// </summary>
    private static Rule JabToBody(Reaction blocked) => new(Always)
    {
        { !BlockingLow & !Stunned & Variation >= 1, Bands(Variation, BodyJab, BodyJab1, BodyJab2) },
        { Stunned, BodyJab },
        { BlockingLow, blocked },
    };
}
