/*
 * Builds the rules for the player's middle kicks, front kicks, back kicks, drop kick and chest
 * kick, as answered by the man they hit. A strike name and conditions on body, clinch and caught
 * leg choose the rule, and its rows then choose the reaction. Where several rows hold, the later
 * one plays. MiddleKickToHurtBody and FrontKickToBelly hold rows shared by the left and right legs
 * and are nested inside their rules.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    // Not each other's opposites: a man with one leg in the air usually meets both, and the later row plays.
    private static Condition Rooted => !RightLegHigh | !LeftLegHigh & !Stunned;

    /// <summary>
    /// The &amp; binds before the |, so the stun cancels only a raised left leg. With just the left
    /// leg up and no stun, Rooted and OnOneLeg both hold; with just the right leg up and a stun,
    /// only OnOneLeg does.
    /// </summary>
    private static Condition OnOneLeg => RightLegHigh | LeftLegHigh & !Stunned;

    /// <summary>
    /// A body of exactly 0.3 still belongs here, whereas the left kick already treats it as hurt.
    /// Capoeira stands below the clean row so that it replaces the clean hit, and OnTop is last so
    /// that it outranks a guard.
    /// </summary>
    private static Rule RightMiddleKick => new(PlayerStrike.RightMiddleKick, Body >= 0.3f & !Clinched)
    {
        { !BlockingLow & !Dazed, Bands(JabRoll, MiddleKickFromRightStunned, MiddleKickFromRight2, MiddleKickFromRight3) },
        { InCapoeira, KickedOutOfCapoeira },
        { Jumping, Unpin },
        { Dazed, MiddleKickFromRightStunned },
        { BlockingLow, BlockedLowFromRight },
        { OnTop, OnTopMiddleKickFromRight },
    };

    private static Rule RightMiddleKickOnHurtMan => new(PlayerStrike.RightMiddleKick, Body < 0.3f & !Clinched)
    {
        MiddleKickToHurtBody(BodyFromRightHurt, BlockedLowFromRight, MiddleKickFromRightStunned, OnTopMiddleKickFromRight),
    };

    private static Rule LeftMiddleKick => new(PlayerStrike.LeftMiddleKick, Body > 0.3f & !Clinched)
    {
        { Jumping, Unpin },
        { !BlockingLow & !Dazed, Bands(JabRoll, MiddleKickFromLeftStunned, MiddleKickFromLeft2, MiddleKickFromLeft3) },
        { InCapoeira, KickedOutOfCapoeira },
        { Dazed, MiddleKickFromLeftStunned },
        { BlockingLow, BlockedLowFromLeft },
        { OnTop, OnTopMiddleKickFromLeft },
    };

    private static Rule LeftMiddleKickOnHurtMan => new(PlayerStrike.LeftMiddleKick, Body <= 0.3f & !Clinched)
    {
        MiddleKickToHurtBody(BodyFromLeftHurt, BlockedLowFromLeft, MiddleKickFromLeftStunned, OnTopMiddleKickFromLeft),
    };

    /// <summary>
    /// The split on InLeftFrontKick keeps the belly rows out entirely when his own kick is met.
    /// RightFrontKick lets them hold and relies on its last row to override them.
    /// </summary>
    private static Rule LeftFrontKick => new(PlayerStrike.LeftFrontKick, !Clinched & !LegCaught)
    {
        { !InLeftFrontKick, FrontKickToBelly(FrontKickFromLeft) },
        { InLeftFrontKick, KickedOutOfFrontKick },
    };

    private static Rule LeftFrontKickOnHeldMan => new(PlayerStrike.LeftFrontKick, !Clinched & LegCaught) { HeldFrontKickFromLeft };

    /// <summary>
    /// HoldingLegs is excluded because UpKickOnLegHolder answers the same strike for such a man.
    /// </summary>
    private static Rule RightFrontKick => new(PlayerStrike.RightFrontKick, !Clinched & !LegCaught & !HoldingLegs)
    {
        FrontKickToBelly(FrontKickFromRight),
        { InLeftFrontKick, KickedOutOfFrontKick },
    };

    private static Rule RightFrontKickOnHeldMan => new(PlayerStrike.RightFrontKick, !Clinched & LegCaught) { HeldFrontKickFromRight };

    // The right front kick is also the up-kick of a player who lies on his back.
    private static Rule UpKickOnLegHolder => new(PlayerStrike.RightFrontKick, HoldingLegs) { Set("Get up kick") };

    private static Rule UpKickOnRightPunch => new(PlayerStrike.RightFrontKick, PoundingRight) { UpKickInRightPunch };

    private static Rule UpKickOnLeftPunch => new(PlayerStrike.RightFrontKick, PoundingLeft) { UpKickInLeftPunch };

    /// <summary>
    /// A man who is neither guarding nor stunned, with one leg raised, meets the back-kick row; if
    /// BothLegsDown is false, the later DropKickFall row plays instead. A JabRoll of 6 or more
    /// picks BackKickFromRight.
    /// </summary>
    private static Rule RightBackKick => new(PlayerStrike.RightBackKick)
    {
        OffBalance,
        { !BlockingLow & !(RightLegHigh & LeftLegHigh) & !Stunned, Either(JabRoll >= 6, BackKickFromRight, BackKickFromRight2) },
        { !(RightLegHigh & LeftLegHigh) & Stunned, FrontKickFall },
        { !(RightLegHigh & LeftLegHigh) & OnTopAfterShot, OnTopBackKickFromRight },
        { !BlockingLow & !BothLegsDown, DropKickFall },
        { BlockingLow, BlockedLowFromFront },
    };

    /// <summary>
    /// A stunned man with his right leg up meets both fall rows and gets DropKickFall. With only
    /// the left leg up, OnOneLeg fails and FrontKickFall remains.
    /// </summary>
    private static Rule LeftBackKick => new(PlayerStrike.LeftBackKick)
    {
        { !BlockingLow & Rooted, BackKickFromLeft },
        { Stunned, FrontKickFall },
        { OnTopAfterShot, OnTopBackKickFromLeft },
        { OnOneLeg, DropKickFall },
        { BlockingLow, BlockedLowFromFront },
    };

    /// <summary>
    /// No guard is asked for here or in LeftChestKick: a stunned man gets FrontKickFall from either
    /// kick.
    /// </summary>
    private static Rule DropKick => new(PlayerStrike.DropKick) { Either(Stunned, FrontKickFall, DropKickFall) };

    private static Rule LeftChestKick => new(PlayerStrike.LeftChestKick) { Either(Stunned, FrontKickFall, FrontKickToChest) };

    /// <summary>
    /// Only Floored and a low guard keep him from folding, so a stunned man on his feet still folds
    /// or staggers. OnTop is last and outranks the block.
    /// </summary>
    private static Rule MiddleKickToHurtBody(string fold, string blocked, string floored, string onTop) => new(Always)
    {
        { Jumping, Unpin },
        { InCapoeira, KickedOutOfCapoeira },
        { !Floored & !BlockingLow, FoldOrStagger(fold) },
        { BlockingLow, blocked },
        { Floored, floored },
        { OnTop, onTop },
    };

    /// <summary>
    /// The order carries the meaning: a man with one leg raised usually meets both leg rows and
    /// must end in DropKickFall. The daze then outranks the legs, and the guard outranks the daze.
    /// </summary>
    private static Rule FrontKickToBelly(string clean) => new(Always)
    {
        { !BlockingLow & Rooted, clean },
        { !BlockingLow & OnOneLeg, DropKickFall },
        { Dazed, FrontKickFall },
        { BlockingLow, BlockFrontKick },
        OffBalance,
    };
}
