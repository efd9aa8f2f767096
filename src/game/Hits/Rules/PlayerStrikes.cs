namespace ThreeRounds.Game.Hits.Rules;

/// <summary>How the opponent answers the player's strikes: a file for each family, and here the order in which they run.</summary>
internal static partial class PlayerStrikes
{
    public static Rule[] InOrder() =>
    [
        RightAxeKick, LeftAxeKick, RightHighFrontKick, LeftHighFrontKick, ThrustKick,
        RightLowKick, RightLowKickOnJump, RightLowKickOnSupermanPunch, RightLowKickOnBackFist,
        RightHighKick, RightHighKickOnHurtMan,
        SecondLeftBackFist, LeftBackFist, SecondLeftBackFistOnHeldMan,
        RightSpinningKick,
        LeftHighKick, LeftHighKickOnHurtMan,
        RightBackFist, RightBackFistOnHeldMan,
        RightMiddleKick, RightMiddleKickOnHurtMan, LeftMiddleKick, LeftMiddleKickOnHurtMan,
        LeftFrontKick, LeftFrontKickOnHeldMan,
        RightFrontKick, RightFrontKickOnHeldMan, UpKickOnLegHolder, UpKickOnRightPunch, UpKickOnLeftPunch,
        LeftBodyHook, LeftBodyHookOnHurtMan, RightBodyHook, RightBodyHookOnHurtMan,
        LeftBodyJab, LeftBodyJabOnHurtMan, RightBodyJab, RightBodyJabOnHurtMan,
        SuperBodyHook, RightSuperHighKick, LeftSuperHighKick, SuperFrontKick, EitherSuperPunch, SuperLowKick, SuperLowKickOnHeldMan,
        LeftStomp, LeftLowKick, LeftLowKickOnHeldMan, SharedLowKickOnJump, SharedLowKickOnSupermanPunch,
        LeftHook, LeftHookOnLyingMan, LeftHookOnHurtMan,
        LeftJab, LeftJabOnHurtMan,
        RightHook, RightHookOnLyingMan, RightHookOnHurtMan,
        RightJabOnStunnedMan, RightJab, RightJabOnHurtMan,
        RightClinchHook, LeftClinchHook,
        RightOverhand, LeftOverhand,
        RightKnee, RightKneeOnHeldMan,

        // On a mounting man the next rule replaces the fade of every rule above it, and only those below can replace its own.
        RightUppercutOnManOnTop, LeftUppercutOnManOnTop, EitherUppercut, EitherUppercutOnHurtOrBlockingMan,
        BodyKnee, BodyKneeOnStunnedMan, FlyingKnee, FlyingKneeOnStunnedMan, LeftKnee, LeftKneeOnHeldMan,
        RightBackKick, LeftBackKick, DropKick,
        LeftWrestlerGrab, RightWrestlerGrab, LeftChestKick, LegShot, KickCatch, SuperBodyHookOnAnyMan,
    ];
}
