/*
 * Builds the rules for the player's body hooks and body jabs. Each strike has one rule for a body
 * above 0.2 and one for 0.2 or less, so the two never overlap, and neither answers in a clinch.
 * The properties supply the strike name and the clips, while four helpers hold the rows. In these
 * the low guard is the last row and outranks a daze.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Common;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    /// <summary>
    /// This is a Reaction rather than a plain clip name, which is why the hook helpers take their
    /// blocked argument as a Reaction. Both right-hook rules share it.
    /// </summary>
    private static Reaction BlockRightBodyHook => Set("Get Middle Kick from Right to Block");

    private static Rule LeftBodyHook =>
        BodyHook(PlayerStrike.LeftBodyHook, BodyHookFromLeft, BodyHookFromLeftStunned, BlockedLowFromLeft);

    private static Rule RightBodyHook =>
        BodyHook(PlayerStrike.RightBodyHook, BodyHookFromRight, BodyHookFromRightStunned, BlockRightBodyHook);

    private static Rule LeftBodyHookOnHurtMan =>
        BodyHookOnHurtMan(PlayerStrike.LeftBodyHook, BodyFromLeftHurt, BodyHookFromLeftStunned, Set("Get Middle Kick from Left to Block"));

    private static Rule RightBodyHookOnHurtMan =>
        BodyHookOnHurtMan(PlayerStrike.RightBodyHook, BodyFromRightHurt, BodyHookFromRightStunned, BlockRightBodyHook);

    private static Rule LeftBodyJab => JabToBody(PlayerStrike.LeftBodyJab);

    private static Rule RightBodyJab => JabToBody(PlayerStrike.RightBodyJab);

    /// <summary>
    /// The two hands differ in their block as well as their fold: the left shows BlockFrontKick and
    /// the right BlockedLowFromFront.
    /// </summary>
    private static Rule LeftBodyJabOnHurtMan => JabToHurtBody(PlayerStrike.LeftBodyJab, BodyFromLeftHurt, BlockFrontKick);

    private static Rule RightBodyJabOnHurtMan => JabToHurtBody(PlayerStrike.RightBodyJab, BodyFromRightHurt, BlockedLowFromFront);

    /// <summary>
    /// A JabRoll of 5 or less uses the stunned clip even on a man who is not stunned; 6 and above
    /// gives the clean one.
    /// </summary>
    private static Rule BodyHook(string strike, string clean, string stunned, Reaction blocked) => new(strike, !Clinched & Body > 0.2f)
    {
        { !BlockingLow & !Stunned, Either(JabRoll >= 6, clean, stunned) },
        { Dazed, stunned },
        { BlockingLow, blocked },
    };

    /// <summary>
    /// The roll is not read here: FoldOrStagger takes the fold clip and settles the outcome.
    /// </summary>
    private static Rule BodyHookOnHurtMan(string strike, string fold, string stunned, Reaction blocked) =>
        new(strike, !Clinched & Body <= 0.2f)
        {
            { !BlockingLow & !Stunned, FoldOrStagger(fold) },
            { Dazed, stunned },
            { BlockingLow, blocked },
        };

    /// <summary>
    /// A roll of 0 gives no clean reaction. He then answers this jab only if he is dazed or
    /// guarding low.
    /// </summary>
    private static Rule JabToBody(string strike) => new(strike, !Clinched & Body > 0.2f)
    {
        { !BlockingLow & !Stunned & JabRoll >= 1, Bands(JabRoll, BodyJab3, BodyJab1, BodyJab2) },
        { Dazed, BodyJab },
        { BlockingLow, BlockedLowFromFront },
    };

    /// <summary>
    /// Needs no roll, so a 0 that goes unanswered on a fresh body still folds a hurt one.
    /// </summary>
    private static Rule JabToHurtBody(string strike, string fold, Reaction blocked) => new(strike, !Clinched & Body <= 0.2f)
    {
        { !BlockingLow & !Stunned, fold },
        { Dazed, BodyJab },
        { BlockingLow, blocked },
    };
}
