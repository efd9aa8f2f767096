/*
 * Serves as the key under which each fighter lists his windows and by which clip events open and
 * close them. A new kind needs an entry in ListWindows before an event may use it, since the
 * lookup throws on a missing key.
 */
namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>The kinds of strike for which a clip can switch a collider on. Sides are those of the right-handed stance.</summary>
internal enum StrikeWindow
{
    LeftStraight, RightStraight, LeftHook, RightHook, LeftUppercut, RightUppercut, LeftOverhand, RightOverhand,
    LeftSwing, RightSwing, LeftSpinningFist, RightSpinningFist, LeftHeavyPunch, RightHeavyPunch, LeftHookInClinch, RightHookInClinch,
    LeftBodyJab, RightBodyJab, LeftBodyHook, RightBodyHook, LeftSuperPunch, RightSuperPunch, LeftSuperBodyHook, RightSuperBodyJab,

    LeftLowKick, RightLowKick, LeftMiddleKick, RightMiddleKick, LeftHighKick, RightHighKick, LeftSpinningKick, RightSpinningKick,
    LeftFrontKick, RightFrontKick, LeftChestKick, RightChestKick, LeftBackKick, RightBackKick, LeftLegStomp, RightLegStomp, DropKick,
    LeftHighFrontKick, RightHighFrontKick, LeftSuperHighKick, RightSuperHighKick, RightSuperFrontKick, RightSuperChestKick, SuperAxeKick,

    LeftHeadKnee, RightHeadKnee, RightBodyKnee, FlyingKnee,

    /// <summary>
    /// Mostly holds rather than blows, yet they switch colliders in the same way.
    /// </summary>
    LeftLariat, RightLariat, NeckBreak, ShotAtTheLegs, KickCatch,
}
