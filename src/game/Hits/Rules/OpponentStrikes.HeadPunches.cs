/*
 * Builds the rules for the opponent's jabs, hooks, swings, uppercuts, overhands and back fists, as
 * answered by the player. A rule pairs a strike name and an optional condition with rows, and a
 * row pairs a further condition with a reaction. InOrder reads these properties and fixes the
 * order in which the rules run. When several rows of one rule hold, the later one plays, so moving
 * a row can change the reaction. The helpers that return a rule under Always carry rows shared by
 * several hooks, and their callers nest them among their own rows.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class OpponentStrikes
{
    /// <summary>
    /// Only the two low-roll hook rules use this. It speaks of the struck man alone; a clinch held
    /// by the striker is tested in their rows instead.
    /// </summary>
    private static Condition OnHisFeetAndFree => !Lying & !HeldInClinch & !HoldsClinch;

    // Once the head is down to 0.3, jabs with a low roll go unanswered.
    private static Rule LeftJabOnHighRoll => new(OpponentStrike.LeftJab, JabRoll >= 5 & Head > 0.3f)
    {
        HeadBlow(JabFromRight, stunned: JabFromRight, BlockedJabFromLeft),
    };

    /// <summary>
    /// Splits the roll with the rule above: a 4 comes here and a 5 goes there, so with a head above
    /// 0.3 one jab never meets both.
    /// </summary>
    private static Rule LeftJabOnLowRoll => new(OpponentStrike.LeftJab, JabRoll <= 4 & Head > 0.3f)
    {
        HeadBlow(JabFromLeft2, stunned: JabFromRight, BlockedJabFromLeft),
    };

    /// <summary>
    /// A roll of 7 at a head of 0.2 lands here, while a roll of 3 at the same head meets none of
    /// the left-jab rules.
    /// </summary>
    private static Rule LeftJabOnHurtMan => new(OpponentStrike.LeftJab, JabRoll >= 5 & Head < 0.3f)
    {
        HeadBlow(JabFromLeftHurt, stunned: JabFromRight, BlockedJabFromLeft),
    };

    /// <summary>
    /// Gives the same reactions as RightJabOnLowRoll, so above 0.3 a roll of 8 and a roll of 3 look
    /// alike. The roll of a right jab matters only on a hurt man.
    /// </summary>
    private static Rule RightJabOnHighRoll => new(OpponentStrike.RightJab, JabRoll >= 5 & Head > 0.3f)
    {
        HeadBlow(JabFromRight, stunned: JabFromRight, BlockedJabFromRight),
    };

    private static Rule RightJabOnLowRoll => new(OpponentStrike.RightJab, JabRoll <= 4 & Head > 0.3f)
    {
        HeadBlow(JabFromRight, stunned: JabFromRight, BlockedJabFromRight),
    };

    private static Rule RightJabOnHurtMan => new(OpponentStrike.RightJab, JabRoll >= 5 & Head < 0.3f)
    {
        HeadBlow(JabFromRightHurt, stunned: JabFromRight, BlockedJabFromRight),
    };

    /// <summary>
    /// Lying is not excluded, so a lying man with a head of 0.5 and a roll of 6 meets this rule and
    /// LeftHookOnLyingMan as well.
    /// </summary>
    private static Rule LeftHookOnHighRoll => new(OpponentStrike.LeftHook, Head > 0.3f & HookRoll >= 5)
    {
        { !Dazed & !BlockingHigh, LeftHookLands(PunchFromLeftStunned) },
        LeftHookOnDazedOrBlockingMan(stunned: PunchFromLeftStunned),
    };

    /// <summary>
    /// The striker's clinch has the last row, so it overrides a block. With a head of 0.6, a roll
    /// of 3, a high guard and a clinching striker, both the blocked row and the PunchedLeft row
    /// hold, and the latter plays.
    /// </summary>
    private static Rule LeftHookOnLowRoll => new(OpponentStrike.LeftHook, Head > 0.3f & HookRoll <= 4 & OnHisFeetAndFree)
    {
        { !Dazed & !BlockingHigh & !StrikerHoldsClinch, LeftHookLands(HookFromLeft2) },
        LeftHookOnDazedOrBlockingMan(stunned: PunchFromLeftStunned),
        { StrikerHoldsClinch, LeftHookLands(PunchedLeft) },
    };

    /// <summary>
    /// Asks for neither head nor roll, so a lying man gets this reaction at a head of 0.9 as well
    /// as at 0.1.
    /// </summary>
    private static Rule LeftHookOnLyingMan => new(OpponentStrike.LeftHook, Lying) { PunchFromLeftStunned };

    /// <summary>
    /// Takes over at exactly 0.3 and asks for no roll, so unlike a low-roll jab, a hook on a hurt
    /// man is still answered.
    /// </summary>
    private static Rule LeftHookOnHurtMan => new(OpponentStrike.LeftHook, Head <= 0.3f & !Lying)
    {
        { !Dazed & !BlockingHigh, LeftHookLands(HookFromLeftHurt) },
        LeftHookOnDazedOrBlockingMan(stunned: HookFromLeftHurt2),
    };

    /// <summary>
    /// The high-kick row does not ask about the guard. The BlockingHigh row therefore has to stay
    /// below it, or a man who kicks and guards would no longer show the block.
    /// </summary>
    private static Rule RightHookOnHighRoll => new(OpponentStrike.RightHook, Head > 0.3f & HookRoll >= 5)
    {
        { !Dazed & !BlockingHigh & !HighKicking, HookFromRight },
        { !Dazed, HighKickPair(HighKicking, HookFromRightMidKick, FallOnWallFromRight) },
        { Stunned, HookFromRight, StunFall },
        { Floored, HookFromRight },
        { BlockingHigh, BlockedHookFromRight },
    };

    /// <summary>
    /// Sitting shares the Floored row here, which the high-roll rule does not do. As with the left
    /// hook, the row for a clinching striker is last and outranks the guard.
    /// </summary>
    private static Rule RightHookOnLowRoll => new(OpponentStrike.RightHook, Head > 0.3f & HookRoll <= 4 & OnHisFeetAndFree)
    {
        { !Dazed & !StrikerHoldsClinch & !BlockingHigh & !HighKicking, HookFromRight2 },
        { !Dazed & !StrikerHoldsClinch, HighKickPair(HighKicking, HookFromRight2, FallOnWallFromRight) },
        { Stunned, HookFromRight, StunFall },
        { Floored | Sitting, HookFromRight },
        { BlockingHigh, BlockedHookFromRight },
        { StrikerHoldsClinch, PunchedRight },
    };

    private static Rule RightHookOnLyingMan => new(OpponentStrike.RightHook, Lying) { HookFromRight };

    /// <summary>
    /// A roll of 1 gives HookFromRightHurt and a roll of 2 or more gives HookFromRightHurt2. A man
    /// held in a clinch is kept out of the first three rows and gets PunchedRight from the last
    /// one, even if he is stunned, provided he is not guarding.
    /// </summary>
    private static Rule RightHookOnHurtMan => new(OpponentStrike.RightHook, Head <= 0.3f & !Lying)
    {
        { !Dazed & !HeldInClinch & !BlockingHigh & !HighKicking & HookRoll >= 2, HookFromRightHurt2 },
        { !Dazed & !HeldInClinch & !HighKicking & HookRoll <= 1, HookFromRightHurt },
        { !Dazed & !HeldInClinch, HighKickPair(HighKicking, HookFromRightHurt, FallOnWallFromRight) },
        { Stunned, HookFromRightHurt2, StunFall },
        { Floored | Sitting, HookFromRight },
        { BlockingHigh, BlockedHookFromRight },
        { !BlockingHigh & HeldInClinch, PunchedRight },
    };

    // No guard stops the swing.
    private static Rule LeftSwing => new(OpponentStrike.LeftSwing, Head > 0.3f)
    {
        { !HighKicking & !Stunned, PunchFromLeft },
        { Stunned, PunchFromLeft, StunFall },
        { HighKicking, HookFromLeftMidKick },
    };

    /// <summary>
    /// LeftSwing does not exclude a lying man, so with a head above 0.3 both rules match; this one
    /// comes later in InOrder.
    /// </summary>
    private static Rule LeftSwingOnLyingMan => new(OpponentStrike.LeftSwing, Lying) { PunchedLeft };

    /// <summary>
    /// Stunned is not looked at, so a hurt man gets no StunFall from a swing. Only a high kick in
    /// progress changes the reaction.
    /// </summary>
    private static Rule LeftSwingOnHurtMan => new(OpponentStrike.LeftSwing, Head <= 0.3f & !Lying)
    {
        Either(HighKicking, HookFromLeftMidKick, HookHurt),
    };

    private static Rule ScorpionPunch => new(OpponentStrike.ScorpionPunch) { Set("PunchedFromScorpionTrigger") };

    private static Rule LeftClinchHook => new(OpponentStrike.LeftClinchHook, !Lying) { Set("PunchedLeftInClinch") };

    private static Rule RightClinchHook => new(OpponentStrike.RightClinchHook, !Lying) { ClinchHookFromRight };

    /// <summary>
    /// EitherUppercut does not exclude Mounting, so a mounting man can match it too. This rule runs
    /// before it.
    /// </summary>
    private static Rule RightUppercutOnMountingMan => new(OpponentStrike.RightUppercut, Mounting) { OnTopUppercutFromRight };

    private static Rule LeftUppercutOnMountingMan => new(OpponentStrike.LeftUppercut, Mounting) { OnTopUppercutFromLeft };

    /// <summary>
    /// A head of exactly 0.3 counts as hurt. Above that, a Variation of 6 gives Uppercut and a 5
    /// gives Uppercut2. The stunned row asks for no head value, and the Mounted row stands last so
    /// that it outranks a stun or a guard.
    /// </summary>
    private static Rule EitherUppercut => new(By(OpponentStrike.LeftUppercut) | By(OpponentStrike.RightUppercut))
    {
        { !BlockingHigh & !Stunned & Head > 0.3f, Either(Variation >= 6, Uppercut, Uppercut2) },
        { !BlockingHigh & !Stunned & Head <= 0.3f, UppercutHurt },
        { Stunned, Uppercut, StunFall },
        { BlockingHigh, BlockedUppercut },
        { Mounted, Set("GetAnApperkotTrigger") },
    };

    private static Rule LeftOverhand =>
        Overhand(OpponentStrike.LeftOverhand, OverhandFromLeft, OverhandFromLeft2, OverhandFromLeftStunned, BlockedHighFromLeft);

    private static Rule RightOverhand =>
        Overhand(OpponentStrike.RightOverhand, OverhandFromRight, OverhandFromRight2, OverhandFromRightStunned, BlockedHighFromRight);

    /// <summary>
    /// A FreshRoll of 6 or less picks the first clip here, while RightBackFist picks its first from
    /// 6 upwards. A 3 thus gives SpinFromRight here but HighKickFromLeft3 there.
    /// </summary>
    private static Rule LeftBackFist => new(OpponentStrike.LeftBackFist, !Lying)
    {
        { !BlockingHigh, Either(FreshRoll <= 6, SpinFromRight, SpinFromRight2) },
        { BlockingHigh, BlockedHookFromRight },
    };

    /// <summary>
    /// A stunned man without a guard meets the first two rows, and the second plays. With the guard
    /// up, the last row outranks the stun.
    /// </summary>
    private static Rule RightBackFist => new(OpponentStrike.RightBackFist)
    {
        { !BlockingHigh, Either(FreshRoll >= 6, HighKickFromLeft, HighKickFromLeft3) },
        { Stunned, OverhandFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
    };

    /// <summary>
    /// Meant to be nested in a row that has already ruled out a daze and a guard. The clip passed
    /// in is used only while he is not high-kicking; otherwise the pair replaces it.
    /// </summary>
    private static Rule LeftHookLands(Reaction onBothFeet) => new(Always)
    {
        { !HighKicking, onBothFeet },
        HighKickPair(HighKicking, HookFromLeftMidKick, FallOnWallFromLeft),
    };

    /// <summary>
    /// The caller chooses only the stunned clip; floored and blocking men react alike to the left
    /// hooks that use this. StunFall belongs to the stunned row alone.
    /// </summary>
    private static Rule LeftHookOnDazedOrBlockingMan(string stunned) => new(Always)
    {
        { Stunned, stunned, StunFall },
        { Floored, PunchFromLeftStunned },
        { BlockingHigh, BlockedHookFromLeft },
    };

    /// <summary>
    /// The third band reuses the stunned clip, so a man who is not stunned can show it too. In the
    /// air without a guard he also meets the Unpin row.
    /// </summary>
    private static Rule Overhand(string strike, string first, string second, string stunned, string blocked) => new(strike)
    {
        { !BlockingHigh & !Stunned, Bands(Variation, first, second, stunned) },
        { Jumping, Unpin },
        { Stunned, stunned },
        { BlockingHigh, blocked },
    };
}
