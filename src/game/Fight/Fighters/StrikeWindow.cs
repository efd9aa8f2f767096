namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>The kinds of strike for which a clip can switch a collider on. Sides are those of the right-handed stance.</summary>
internal enum StrikeWindow
{
    LeftSpinningFist, RightSpinningFist, LeftBodyHook, RightBodyHook, LeftBodyJab, RightBodyJab, LeftHookInClinch, RightHookInClinch, LeftHeavyPunch,
    RightHeavyPunch, LeftHook, RightHook, LeftStraight, RightStraight, LeftOverhand, RightOverhand, LeftSuperBodyHook, RightSuperBodyJab,
    LeftSuperPunch, RightSuperPunch, LeftSwing, RightSwing, LeftUppercut, RightUppercut,

    SuperAxeKick, LeftBackKick, RightBackKick, LeftChestKick, RightChestKick, DropKick, LeftFrontKick, RightFrontKick, LeftHighFrontKick,
    RightHighFrontKick, LeftHighKick, RightHighKick, LeftLowKick, RightLowKick, LeftMiddleKick, RightMiddleKick, LeftSpinningKick,
    RightSpinningKick, LeftLegStomp, RightLegStomp, RightSuperChestKick, RightSuperFrontKick, LeftSuperHighKick, RightSuperHighKick,

    RightBodyKnee, FlyingKnee, LeftHeadKnee, RightHeadKnee,

    KickCatch, LeftLariat, RightLariat, NeckBreak, ShotAtTheLegs,
}
