/*
 * Lists the opponent's strike rules in running order. Several rules can match one strike, so the
 * place in the list matters as well as the conditions. Rules for a mounting man stand before the
 * general rules for the same strike.
 */
namespace ThreeRounds.Game.Hits.Rules;

/// <summary>How the player answers the opponent's strikes: a file for each family, and here the order in which they run.</summary>
internal static partial class OpponentStrikes
{
    /// <summary>
    /// The array is built anew on each call, and the properties are read from left to right; a rule
    /// written as an expression body is constructed again too. A new rule has to be added here as
    /// well as declared to be part of the result. Before moving one, check which others share its
    /// strike: a lying man hit by a left swing, for example, can match both LeftSwing and
    /// LeftSwingOnLyingMan.
    /// </summary>
    public static Rule[] InOrder() =>
    [
        LeftHookOnHighRoll, LeftHookOnLowRoll, LeftHookOnLyingMan, LeftHookOnHurtMan,
        RightHookOnHighRoll, RightHookOnLowRoll, RightHookOnLyingMan, RightHookOnHurtMan,
        ScorpionPunch,
        RightUppercutOnMountingMan, LeftUppercutOnMountingMan, EitherUppercut,
        RightJabOnHighRoll, RightJabOnLowRoll, RightJabOnHurtMan,
        LeftSwing, LeftSwingOnLyingMan, LeftSwingOnHurtMan,
        LeftJabOnHighRoll, LeftJabOnLowRoll, LeftJabOnHurtMan,
        LeftDig,
        RightLowKick, RightLowKickOnJump, RightLowKickOnFrontKick, RightLowKickOnLyingMan,
        LeftBackFist,
        LeftLowKick, LeftLowKickOnJump, LeftLowKickOnLyingMan, EitherStomp,
        RightMiddleKickOnMountingMan, RightMiddleKick, LeftMiddleKickOnMountingMan, LeftMiddleKick,
        RightClinchHook, LeftClinchHook,
        LeftBodyHook, RightBodyHook, LeftBodyJab, LeftBodyJabOnHurtMan, RightBodyJab, RightBodyJabOnHurtMan,
        RightHighKickOnMountingMan, RightHighKick, RightHighKickOnHurtMan,
        LeftHighKickOnMountingMan, LeftHighKick, LeftHighKickOnHurtMan,
        LeftFrontKick, LeftFrontKickOnHurtMan, RightFrontKick, RightFrontKickOnHurtMan, UpKickOnLeftPunch, UpKickOnRightPunch,
        RightSpinningKick, LeftSpinningKick,
        LeftKnee, RightKnee,
        RightBackKickOnMountingMan, RightBackKick, LeftBackKickOnMountingMan, LeftBackKick,
        DropKick, LeftChestKick,
        EitherWrestlerGrab, NeckBreaker, SuperPunch,
        LeftOverhand, RightBackFist, RightOverhand,
        BodyKnee, KickCatch, LegShot,
        SuperBodyJab, AxeKick, SuperFrontKick, LeftSuperHighKick, RightSuperHighKick,
    ];
}
