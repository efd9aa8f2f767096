/*
 * Builds the rules for the opponent's high kicks and spinning kicks. The plain kicks split three
 * ways: a mounting man, a man with a head above 0.3 and a hurt man, with Mounting excluded from
 * the last two so that they never meet the first. The spinning kicks have one rule apiece and look
 * only at the guard and a roll. A guard needs BlockingHigh, and its row stands last where a stun
 * could hold at the same time.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    private static Rule RightHighKickOnMountingMan => new(OpponentStrike.RightHighKick, Mounting) { OnTopHighKickFromRight };

    /// <summary>
    /// Stunned and guarding can hold together; the blocked row then plays because it is the later
    /// one. Bands picks among three clips by Variation, the third being the one a stunned man gets.
    /// </summary>
    private static Rule RightHighKick => new(OpponentStrike.RightHighKick, !Mounting & Head > 0.3f)
    {
        { !BlockingHigh & !Stunned, Bands(Variation, HighKickFromRight, HighKickFromRight2, HighKickFromRightStunned) },
        { Stunned, HighKickFromRightStunned },
        { BlockingHigh, BlockedHighFromRight },
    };

    /// <summary>
    /// There is no stunned row here: once the head is this low, only the guard decides.
    /// </summary>
    private static Rule RightHighKickOnHurtMan => new(OpponentStrike.RightHighKick, !Mounting & Head < 0.3f)
    {
        Either(BlockingHigh, BlockedHighFromRight, HighKickFromRightHurt),
    };

    private static Rule LeftHighKickOnMountingMan => new(OpponentStrike.LeftHighKick, Mounting) { OnTopHighKickFromLeft };

    private static Rule LeftHighKick => new(OpponentStrike.LeftHighKick, !Mounting & Head > 0.3f)
    {
        { !BlockingHigh & !Stunned, Bands(Variation, HighKickFromLeft, HighKickFromLeft2, HighKickFromLeftStunned) },
        { Stunned, HighKickFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
    };

    /// <summary>
    /// A Variation of 5 gives HighKickFromLeftHurt and a 6 gives HighKickFromLeftHurt2. The right
    /// kick has a single hurt clip and no such choice.
    /// </summary>
    private static Rule LeftHighKickOnHurtMan => new(OpponentStrike.LeftHighKick, !Mounting & Head <= 0.3f)
    {
        { !BlockingHigh, Either(Variation <= 5, HighKickFromLeftHurt, HighKickFromLeftHurt2) },
        { BlockingHigh, BlockedHighFromLeft },
    };

    private static Rule RightSpinningKick => new(OpponentStrike.RightSpinningKick)
    {
        { !BlockingHigh, Either(FreshRoll >= 6, SpinningKickFromLeft, HighKickFromLeft3) },
        { BlockingHigh, BlockedHookFromLeft },
    };

    /// <summary>
    /// The log line has no condition, so a blocked kick is logged too. The clips are those of
    /// LeftBackFist with the roll turned round: a FreshRoll of 3 gives SpinFromRight2 here and
    /// SpinFromRight there.
    /// </summary>
    private static Rule LeftSpinningKick => new(OpponentStrike.LeftSpinningKick)
    {
        LogLine("L Spinin kick"),
        { !BlockingHigh, Either(FreshRoll >= 6, SpinFromRight, SpinFromRight2) },
        { BlockingHigh, BlockedHookFromRight },
    };
}
