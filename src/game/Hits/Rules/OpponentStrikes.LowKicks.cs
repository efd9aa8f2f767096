/*
 * Builds the rules for the opponent's low kicks and stomps. The choice depends on what the
 * player's legs are doing: standing, jumping, lying or in the middle of his own strike. Jumping
 * and lying men have rules of their own, which the main rules exclude. No row asks about a guard.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    /// <summary>
    /// Legs at 0.3 or less bring in a second choice by FreshRoll, where a 6 still gives
    /// LowKickFromRightHard. A left front kick is answered by RightLowKickOnFrontKick instead of by
    /// a row here.
    /// </summary>
    private static Rule RightLowKick => new(OpponentStrike.RightLowKick, !Lying & !Jumping)
    {
        { BothLegsDown & Legs > 0.3f, LowKickFromRightMedium },
        { BothLegsDown & Legs <= 0.3f, Either(FreshRoll <= 6, LowKickFromRightHard, LowKickFromRightHurt2) },
        { InSupermanPunch, RightSweepInSupermanPunch },
        { InBackFist, RightSweepInBackFist },
        OffBalance,
        LegPair(RightSweepInRightKick, RightSweepInLeftKick),
    };

    private static Rule RightLowKickOnJump => new(OpponentStrike.RightLowKick, !Lying & Jumping) { RightSweepInJump };

    private static Rule RightLowKickOnFrontKick => new(OpponentStrike.RightLowKick, !Lying & InLeftFrontKick) { RightSweepInFrontKick };

    private static Rule RightLowKickOnLyingMan => new(OpponentStrike.RightLowKick, Lying) { PunchedRight };

    /// <summary>
    /// Legs turn hard at 0.4 rather than 0.3: with Legs at 0.35 a left kick gives
    /// LowKickFromLeftHard, while a right one still gives LowKickFromRightMedium. The front-kick
    /// case is a row here, below LegPair, so it outranks that pair.
    /// </summary>
    private static Rule LeftLowKick => new(OpponentStrike.LeftLowKick, !Lying & !Jumping)
    {
        { BothLegsDown, Either(Legs > 0.4f, LowKickFromLeftMedium, LowKickFromLeftHard) },
        LegPair(LeftSweepInRightKick, LeftSweepInLeftKick),
        { InSupermanPunch, LeftSweepInSupermanPunch },
        { InBackFist, LeftSweepInBackFist },
        { InLeftFrontKick, LeftSweepInFrontKick2 },
        OffBalance,
    };

    private static Rule LeftLowKickOnJump => new(OpponentStrike.LeftLowKick, !Lying & Jumping) { LeftSweepInJump };

    private static Rule LeftLowKickOnLyingMan => new(OpponentStrike.LeftLowKick, Lying) { PunchedLeft };

    private static Rule EitherStomp => new(By(OpponentStrike.LeftStomp) | By(OpponentStrike.RightStomp)) { SuperKickToLeg };
}
