/*
 * Builds the rules for the player's jabs, hooks, uppercuts, overhands and back fists. Rules for
 * one strike are split by head value and by position: lying, clinched, on top or with a leg
 * caught. Rows then sort clean, stunned, floored and guarded men, and the later row plays when
 * several hold. JabRoll picks the variants and in some rows leaves a gap where no clean reaction
 * follows. The two hook helpers under Always hold the dazed and guarded rows for both the healthy
 * and the hurt rule.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    /// <summary>
    /// Stricter than the jab and overhand rows, which rule out only a stun and a guard. Hooks,
    /// right back fists and the plain high kicks build on it.
    /// </summary>
    private static Condition Open => !BlockingHigh & !Dazed;

    /// <summary>
    /// A roll of 5 gives no clean reaction, and a stunned man answers only from 6 upwards. The
    /// guard row ignores the roll, so a block is always shown.
    /// </summary>
    private static Rule LeftJab => new(PlayerStrike.LeftJab, Head > 0.3f)
    {
        { !BlockingHigh & !Stunned & JabRoll >= 6, JabFromLeft },
        { !BlockingHigh & !Stunned & JabRoll <= 4, JabFromLeft2 },
        { Stunned & JabRoll >= 6, JabFromLeft, StunFall },
        { BlockingHigh, BlockedJabFromLeft },
    };

    /// <summary>
    /// No roll is read, so a hurt man answers the rolls that LeftJab lets pass.
    /// </summary>
    private static Rule LeftJabOnHurtMan => new(PlayerStrike.LeftJab, Head <= 0.3f)
    {
        HeadBlow(JabFromLeftHurt, stunned: JabFromLeftHurt, BlockedJabFromLeft),
    };

    /// <summary>On top of the two rules below, so that a stunned man usually has two chances to drop.</summary>
    private static Rule RightJabOnStunnedMan => new(PlayerStrike.RightJab, Stunned) { { Jab, StunFall } };

    /// <summary>
    /// A stunned man reacts here on any roll but 5, on top of the rule above, which asks for no
    /// roll. The right jab treats the head as hurt from 0.2 down, the left from 0.3.
    /// </summary>
    private static Rule RightJab => new(PlayerStrike.RightJab, Head > 0.2f)
    {
        { !BlockingHigh & !Stunned & JabRoll >= 6, Jab },
        { !BlockingHigh & !Stunned & JabRoll <= 4, JabFromRight2 },
        { Stunned & (JabRoll >= 6 | JabRoll <= 4), Jab, StunFall },
        { BlockingHigh, BlockedJabFromRight },
    };

    private static Rule RightJabOnHurtMan => new(PlayerStrike.RightJab, Head <= 0.2f & !Clinched)
    {
        HeadBlow(JabFromRightHurt, stunned: Jab, BlockedJabFromRight),
    };

    /// <summary>
    /// An open man does not answer a roll of 5, not even in mid kick. The nested helper reads no
    /// roll, so dazed and guarding men react to a 5 as well.
    /// </summary>
    private static Rule LeftHook => new(PlayerStrike.LeftHook, Head > 0.3f & !Lying)
    {
        { Clinched, PunchedLeft },
        { Open & !RightLegHigh & JabRoll >= 6, PunchedLeft },
        { Open & !RightLegHigh & JabRoll <= 4, HookFromLeft2 },
        { Open & (JabRoll >= 6 | JabRoll <= 4), HighKickPair(RightLegHigh, HookFromLeftMidKick, FallOnWallFromLeft) },
        LeftHookOnDazedOrBlockingMan,
    };

    /// <summary>
    /// Head is not tested, and LeftHookOnHurtMan does not exclude Lying, so a lying man with a head
    /// of 0.2 matches both.
    /// </summary>
    private static Rule LeftHookOnLyingMan => new(PlayerStrike.LeftHook, Lying) { PunchedLeft };

    /// <summary>
    /// The gap is at 2 here: a 3 gives the hurt hook or the fall on the wall, a 1 gives
    /// HookFromLeftMidKick. With the right leg high the roll no longer matters, because the pair's
    /// row does not read it.
    /// </summary>
    private static Rule LeftHookOnHurtMan => new(PlayerStrike.LeftHook, Head <= 0.3f)
    {
        { Open & !RightLegHigh & JabRoll >= 3, Either(AtWall, FallOnWallFromLeft, HookFromLeftHurt) },
        { Open & !RightLegHigh & JabRoll <= 1, HookFromLeftMidKick },
        { Open, HighKickPair(RightLegHigh, HookFromLeftMidKick, FallOnWallFromLeft) },
        LeftHookOnDazedOrBlockingMan,
    };

    /// <summary>
    /// Nested at the end of both left-hook rules, so its guard row outranks the rows above it,
    /// including the Clinched one in LeftHook.
    /// </summary>
    private static Rule LeftHookOnDazedOrBlockingMan => new(Always)
    {
        { Stunned, PunchedLeft, StunFall },
        { Floored, PunchedLeft },
        { BlockingHigh, BlockedHookFromLeft },
    };

    /// <summary>
    /// Follows the same pattern as the left hook: a 6 gives PunchFromRight, a 4 gives
    /// HookFromRight2, and a 5 leaves an open man without a reaction.
    /// </summary>
    private static Rule RightHook => new(PlayerStrike.RightHook, Head > 0.3f & !Lying)
    {
        { Clinched, PunchedRight },
        { Open & !RightLegHigh & JabRoll >= 6, PunchFromRight },
        { Open & !RightLegHigh & JabRoll <= 4, HookFromRight2 },
        { Open & (JabRoll >= 6 | JabRoll <= 4), HighKickPair(RightLegHigh, HookFromRightMidKick, FallOnWallFromRight) },
        RightHookOnDazedOrBlockingMan,
    };

    private static Rule RightHookOnLyingMan => new(PlayerStrike.RightHook, Lying) { PunchedRight };

    /// <summary>
    /// HoldsClinch divides the open rows, so a man who holds the clinch always takes PunchedRight
    /// there, whatever the roll. For the others a 2 falls between the two roll rows.
    /// </summary>
    private static Rule RightHookOnHurtMan => new(PlayerStrike.RightHook, Head <= 0.3f & !Lying)
    {
        { Open & !HoldsClinch & !RightLegHigh & JabRoll >= 3, HookFromRightHurt },
        { Open & !HoldsClinch & !RightLegHigh & JabRoll <= 1, Set(HookFromRightMidKick) },
        { Open & !HoldsClinch, HighKickPair(RightLegHigh, HookFromRightMidKick, FallOnWallFromRight) },
        { Open & HoldsClinch, PunchedRight },
        RightHookOnDazedOrBlockingMan,
    };

    private static Rule RightHookOnDazedOrBlockingMan => new(Always)
    {
        { Stunned, PunchFromRight, StunFall },
        { Floored, PunchFromRight },
        { BlockingHigh, BlockedHookFromRight },
    };

    private static Rule LeftClinchHook => new(PlayerStrike.LeftClinchHook) { Set("Get Hook In Clinch Left") };

    private static Rule RightClinchHook => new(PlayerStrike.RightClinchHook) { ClinchHookFromRight };

    /// <summary>The one rule that needs no strike name: a mounting man answers every contact, even that of his own fist.</summary>
    private static Rule RightUppercutOnManOnTop => new(By(PlayerStrike.RightUppercut) & OnTopAfterShot | Mounting)
    {
        OnTopUppercutFromRight,
    };

    /// <summary>The left hand has no reaction of its own here.</summary>
    private static Rule LeftUppercutOnManOnTop => new(By(PlayerStrike.LeftUppercut) & OnTopAfterShot | Mounting);

    /// <summary>
    /// Covers a head above 0.3 and leaves the block to the next rule. The rolls meet without a gap:
    /// a 6 gives Uppercut1 and a 5 gives Uppercut2. A stunned man gets the StunFall row on any
    /// roll.
    /// </summary>
    private static Rule EitherUppercut => new(By(PlayerStrike.RightUppercut) | By(PlayerStrike.LeftUppercut) & !OnTopAfterShot)
    {
        { Head > 0.3f & !BlockingHigh & JabRoll >= 6, Uppercut1 },
        { Head > 0.3f & !BlockingHigh & !Stunned & JabRoll <= 5, Uppercut2 },
        { Head > 0.3f & Stunned, Uppercut1, StunFall },
    };

    /// <summary>
    /// Completes the rule above for the same strikes: its first two rows need a head of 0.3 or
    /// less, while the block holds at any head value.
    /// </summary>
    private static Rule EitherUppercutOnHurtOrBlockingMan => new(By(PlayerStrike.RightUppercut) | By(PlayerStrike.LeftUppercut))
    {
        { Head <= 0.3f & !BlockingHigh & !Stunned, UppercutHurt },
        { Head <= 0.3f & Stunned, UppercutHurt, Uppercut1, StunFall },
        { BlockingHigh, BlockedUppercut },
    };

    /// <summary>
    /// Jumping is the first row, so the clip rows below it take precedence when they hold too.
    /// </summary>
    private static Rule LeftOverhand => new(PlayerStrike.LeftOverhand, !Clinched)
    {
        { Jumping, Unpin },
        { !BlockingHigh & !Stunned, Bands(JabRoll, OverhandFromLeft, OverhandFromLeft2, OverhandFromLeftStunned) },
        { Stunned, OverhandFromLeftStunned, StunFall },
        { BlockingHigh, BlockedHighFromLeft },
    };

    /// <summary>
    /// The second and third bands name the same clip, so a clean right overhand has two looks where
    /// the left has three.
    /// </summary>
    private static Rule RightOverhand => new(PlayerStrike.RightOverhand, !Clinched)
    {
        { Jumping, Unpin },
        { !BlockingHigh & !Stunned, Bands(JabRoll, OverhandFromRight, OverhandFromRight2, OverhandFromRight2) },
        { Stunned, OverhandFromRightStunned, StunFall },
        { BlockingHigh, BlockedHighFromRight },
    };

    // No guard stops a back fist of the left hand.
    private static Rule LeftBackFist => new(PlayerStrike.LeftBackFist, !Clinched & !LegCaught)
    {
        LogLine("Back Fist Left"),
        { !Stunned, Either(FreshRoll >= 6, SuperKickFromRight, SuperKickFromRight2) },
        { Stunned, OverhandFromRightStunned, StunFall },
    };

    /// <summary>
    /// Like LeftBackFist, it does not look at the guard. The stunned row is last so that its fall
    /// outranks the Floored clip.
    /// </summary>
    private static Rule SecondLeftBackFist => new(PlayerStrike.SecondLeftBackFist, !Clinched & !LegCaught)
    {
        { !Dazed, BackFistOfLeftHand },
        { Floored, HighKickFromRightStunned },
        { Stunned, OverhandFromRightStunned, StunFall },
    };

    /// <summary>
    /// A caught leg changes only the answer of a man who is not stunned; the stunned row matches
    /// that of SecondLeftBackFist.
    /// </summary>
    private static Rule SecondLeftBackFistOnHeldMan => new(PlayerStrike.SecondLeftBackFist, !Clinched & LegCaught)
    {
        { !Stunned, HeldElbowFromLeft },
        { Stunned, OverhandFromRightStunned, StunFall },
    };

    /// <summary>
    /// Two strike names share the right-hand rules, so a change to those affects both.
    /// </summary>
    private static Condition ByRightBackFist => By(PlayerStrike.SecondRightBackFist) | By(PlayerStrike.RightBackFist);

    private static Rule RightBackFist => new(ByRightBackFist & !LegCaught)
    {
        { Open, Either(FreshRoll >= 6, BackFistFromLeft, BackFistFromLeft2) },
        { Stunned, OverhandFromLeftStunned, StunFall },
        { Floored, OverhandFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
    };

    /// <summary>
    /// With the leg caught, neither guard nor stun is asked about, unlike on the left, where a
    /// stunned man can still drop.
    /// </summary>
    private static Rule RightBackFistOnHeldMan => new(ByRightBackFist & LegCaught) { HeldElbowFromRight };
}
