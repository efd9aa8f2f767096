/*
 * Builds the rules for the player's high kicks and right spinning kick, none of which answer in a
 * clinch. The plain kicks are split by head value around 0.3, and rows then sort open, stunned,
 * floored and guarding men. They share the Open condition with the punches. Where several rows
 * hold, the later one plays, which lets OnTop outrank a guard and the guard outrank a stun.
 */
using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

internal static partial class PlayerStrikes
{
    /// <summary>
    /// StunFall stands after the clip, so a drop replaces it. LeftHighKick has the two the other
    /// way round, so copying a row from one to the other changes the result.
    /// </summary>
    private static Rule RightHighKick => new(PlayerStrike.RightHighKick, !Clinched & Head > 0.3f)
    {
        { Open, Bands(JabRoll, HighKickFromRight, HighKickFromRight2, HighKickFromRightStunned) },
        { Stunned, HighKickFromRightStunned, StunFall },
        { Floored, HighKickFromRightStunned },
        { BlockingHigh, BlockedHighFromRight },
        { OnTop, OnTopHighKickFromRight },
    };

    /// <summary>
    /// There is no stunned row and no StunFall: a hurt man either blocks or takes one of two clips,
    /// depending on Floored.
    /// </summary>
    private static Rule RightHighKickOnHurtMan => new(PlayerStrike.RightHighKick, !Clinched & Head < 0.3f)
    {
        { !BlockingHigh, Either(Floored, HighKickFromRightStunned, HighKickFromRightHurt) },
        { BlockingHigh, BlockedHighFromRight },
    };

    private static Rule LeftHighKick => new(PlayerStrike.LeftHighKick, !Clinched & Head > 0.3f)
    {
        { Open, Bands(JabRoll, HighKickFromLeft, HighKickFromLeft2, HighKickFromLeftStunned) },
        { Stunned, StunFall, HighKickFromLeftStunned }, // The fade comes last, so it plays even when the man drops.
        { Floored, HighKickFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
        { OnTop, OnTopHighKickFromLeft },
    };

    /// <summary>
    /// A JabRoll of 6 gives HighKickFromLeftHurt and a 5 gives HighKickFromLeftHurt2; the right
    /// kick reads no roll at this head value.
    /// </summary>
    private static Rule LeftHighKickOnHurtMan => new(PlayerStrike.LeftHighKick, !Clinched & Head <= 0.3f)
    {
        { !BlockingHigh & !Floored, Either(JabRoll >= 6, HighKickFromLeftHurt, HighKickFromLeftHurt2) },
        { Floored, HighKickFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
    };

    /// <summary>
    /// Asks for no head value, so healthy and hurt men answer alike. The first row does not exclude
    /// Floored, so that row has to stay below it to give a floored man his own clip.
    /// </summary>
    private static Rule RightSpinningKick => new(PlayerStrike.RightSpinningKick, !Clinched & !LegCaught)
    {
        { !BlockingHigh & !Stunned, Either(FreshRoll >= 6, SpinningKickFromLeft, BackFistFromLeft2) },
        { Stunned, OverhandFromLeftStunned, StunFall },
        { Floored, OverhandFromLeftStunned },
        { BlockingHigh, BlockedHighFromLeft },
    };
}
