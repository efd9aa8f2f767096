/*
 * Decides how the player reacts to the opponent's middle, front, back, chest and drop kicks. Each
 * property builds a rule from a strike name and often a condition that keeps it apart from its
 * neighbour, such as Mounting against !Mounting or a body bar above 0.3 against the rest. Ladders
 * shared by several kicks are nested in them as methods that take the clean reaction. Order
 * matters, because of several fades the last one plays.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    private static Rule RightMiddleKickOnMountingMan => new(OpponentStrike.RightMiddleKick, Mounting) { OnTopMiddleKickFromRight };

    /// <summary>
    /// The body counts as worn from 0.4 down, against 0.3 for the left kick: at 0.35 this kick
    /// folds or staggers an unguarded man, while the left one still draws a sound reaction. Unpin
    /// is no fade, so a jumping man goes limp in addition to the state chosen above.
    /// </summary>
    private static Rule RightMiddleKick => new(OpponentStrike.RightMiddleKick, !Lying & !Mounting)
    {
        { !BlockingLow & Body > 0.4f, MiddleKickToSoundBody(MiddleKickFromRight, MiddleKickFromRight2, MiddleKickFromRight3) },
        { !BlockingLow & Body <= 0.4f, FoldOrStagger(BodyFromRightHurt) },
        { BlockingLow, BlockedLowFromRight },
        { Jumping, Unpin },
    };

    private static Rule LeftMiddleKickOnMountingMan => new(OpponentStrike.LeftMiddleKick, Mounting) { OnTopMiddleKickFromLeft };

    /// <summary>A stunned or blocking man shows the reaction to the right kick.</summary>
    private static Rule LeftMiddleKick => new(OpponentStrike.LeftMiddleKick, !Lying & !Mounting)
    {
        { InCapoeira, KickedOutOfCapoeira },
        { !BlockingLow & Body > 0.3f, MiddleKickToSoundBody(MiddleKickFromLeft, MiddleKickFromLeft2, MiddleKickFromLeft3) },
        { !BlockingLow & Body <= 0.3f, FoldOrStagger(BodyFromLeftHurt) },
        { BlockingLow, BlockedLowFromRight },
        { Jumping, Unpin },
    };

    private static Rule LeftFrontKick => new(OpponentStrike.LeftFrontKick, Body > 0.3f)
    {
        { !BlockingLow & !InLeftFrontKick & !HighKicking & !Stunned, FrontKickFromLeft },
        { HighKicking, DropKickFall },
        { Stunned, FrontKickFall },
        { InLeftFrontKick, KickedOutOfFrontKick },
        { BlockingLow, BlockedLowFromFront },
        OffBalance,
    };

    /// <summary>
    /// Takes over at exactly 0.3, where the rule above stops. The hurt state replaces the clean one
    /// directly, with no roll for a stagger.
    /// </summary>
    private static Rule LeftFrontKickOnHurtMan => new(OpponentStrike.LeftFrontKick, Body <= 0.3f) { FrontKickToBelly(BodyFromLeftHurt) };

    /// <summary>
    /// The last row comes after the ladder on purpose: its fade displaces whatever the ladder
    /// ordered, including a block.
    /// </summary>
    private static Rule RightFrontKick => new(OpponentStrike.RightFrontKick, Body > 0.3f)
    {
        FrontKickToBelly(FrontKickFromRight),
        { InLeftFrontKick, KickedOutOfFrontKick },
    };

    private static Rule RightFrontKickOnHurtMan => new(OpponentStrike.RightFrontKick, Body <= 0.3f)
    {
        FrontKickToBelly(BodyFromRightHurt),
        { InLeftFrontKick, KickedOutOfFrontKick },
    };

    // The right front kick is also the up-kick of an opponent who lies on his back.
    private static Rule UpKickOnLeftPunch => new(OpponentStrike.RightFrontKick, PoundingLeft) { UpKickInLeftPunch };

    /// <summary>
    /// The ordinary right front kick rules look only at the body bar and may answer the same blow,
    /// so this one plays only if it stands after them in the chain.
    /// </summary>
    private static Rule UpKickOnRightPunch => new(OpponentStrike.RightFrontKick, PoundingRight) { UpKickInRightPunch };

    private static Rule RightBackKickOnMountingMan => new(OpponentStrike.RightBackKick, Mounting) { OnTopBackKickFromRight };

    private static Rule RightBackKick => new(OpponentStrike.RightBackKick, !Mounting)
    {
        { !BlockingLow & !HighKicking & !Stunned, Either(Variation >= 6, BackKickFromRight, BackKickFromRight2) },
        { !HighKicking & Stunned, FrontKickFall },
        { !HighKicking & InCapoeira, KickedOutOfCapoeira },
        { InAxeKick, Unpin },
        { !BlockingLow & HighKicking, DropKickFall },
        { BlockingLow, BlockedLowFromFront },
    };

    private static Rule LeftBackKickOnMountingMan => new(OpponentStrike.LeftBackKick, Mounting) { OnTopBackKickFromLeft };

    /// <summary>
    /// High kickers are split off first, so for them neither the guard nor OffBalance is consulted.
    /// </summary>
    private static Rule LeftBackKick => new(OpponentStrike.LeftBackKick, !Mounting)
    {
        { !HighKicking, FrontKickToBelly(BackKickFromLeft) },
        { HighKicking, DropKickFall },
    };

    /// <summary>The only rule that does damage itself; all the others leave that to the state's messages.</summary>
    private static Rule DropKick => new(OpponentStrike.DropKick) { { DropKickFall, BodyDamage } };

    private static Rule LeftChestKick => new(OpponentStrike.LeftChestKick) { StraightKick(FrontKickToChest) };

    /// <summary>
    /// Tests neither guard nor bar, so the caller has to do both before nesting it.
    /// </summary>
    private static Rule MiddleKickToSoundBody(string low, string middle, string high) => new(Always)
    {
        { !Stunned, Bands(Variation, low, middle, high) },
        { Stunned, MiddleKickFromRight },
        { InCapoeira, KickedOutOfCapoeira },
    };

    /// <summary>
    /// OffBalance stands last so that a man on his hands ends in the capoeira fall, even though the
    /// clean state was ordered before it.
    /// </summary>
    private static Rule FrontKickToBelly(string clean) => new(Always)
    {
        { !BlockingLow | HighKicking, StraightKick(clean) },
        { BlockingLow, BlockedLowFromFront },
        OffBalance,
    };

    /// <summary>A straight kick fells a man who is stunned or on one leg.</summary>
    private static Rule StraightKick(string clean) => new(Always)
    {
        { !HighKicking & !Stunned, clean },
        { Stunned, FrontKickFall },
        { HighKicking, DropKickFall },
    };
}
