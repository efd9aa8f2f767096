/*
 * Maps the events that animation clips send by name to strike windows: one event opens a window as
 * the limb becomes dangerous, and its partner closes it. The methods hold no state of their own;
 * Open and Close look the kind up in the windows dictionary, which ListWindows must have filled
 * first. Renaming a method cuts its clips off from the window. If a clip is left before its
 * closing event, the collider stays on until something else closes it, such as CloseAllWindows.
 */
using static ThreeRounds.Game.Fight.Fighters.StrikeWindow;

namespace ThreeRounds.Game.Fight.Fighters;

// The clip events that open and close the windows which both fighters have.
public abstract partial class FighterController
{
    /// <summary>
    /// The side in the name holds for the right-handed stance. In the left-handed one the same
    /// event switches on the window's left-handed collider, if it has one.
    /// </summary>
    public void LeftBackFistAppear() => Open(LeftSpinningFist);
    public void LeftBackFistDisAppear() => Close(LeftSpinningFist);
    public void BackFistAppear() => Open(RightSpinningFist);
    public void BackFistDisAppear() => Close(RightSpinningFist);
    /// <summary>
    /// Whether an opening is heard depends on the whoosh listed for the window, not on the event.
    /// An event sent twice leaves the collider on but plays the sound again.
    /// </summary>
    public void LeftColliderHookToBodyAppear() => Open(LeftBodyHook);
    public void LeftColliderHookToBodyDisAppear() => Close(LeftBodyHook);
    public void RightColliderHookToBodyAppear() => Open(RightBodyHook);
    public void RightColliderHookToBodyDisAppear() => Close(RightBodyHook);
    public void LeftColliderJabToBodyAppear() => Open(LeftBodyJab);
    public void LeftColliderJabToBodyDisAppear() => Close(LeftBodyJab);
    public void RightColliderJabToBodyAppear() => Open(RightBodyJab);
    public void RightColliderJabToBodyDisAppear() => Close(RightBodyJab);
    public void LeftColliderHOOKinCLINCHAppear() => Open(LeftHookInClinch);
    public void LeftColliderHOOKinCLINCHDisAppear() => Close(LeftHookInClinch);
    public void RightColliderHOOKinCLINCHAppear() => Open(RightHookInClinch);
    public void RightColliderHOOKinCLINCHDisAppear() => Close(RightHookInClinch);
    /// <summary>
    /// Without a number these are the hooks, while FootRColliderAppear without one is the right low
    /// kick. Go by the window in the body, not by the pattern of the names.
    /// </summary>
    public void LeftColliderAppear() => Open(LeftHook);
    public void LeftColliderDisAppear() => Close(LeftHook);
    public void RightColliderAppear() => Open(RightHook);
    public void RightColliderDisAppear() => Close(RightHook);
    /// <summary>
    /// The numbers do not pair the sides: 3 is the straight on the left but the uppercut on the
    /// right, where the straight has 4.
    /// </summary>
    public void LeftColliderAppear3() => Open(LeftStraight);
    public void LeftColliderDisAppear3() => Close(LeftStraight);
    public void RightColliderAppear4() => Open(RightStraight);
    public void RightColliderDisAppear4() => Close(RightStraight);
    public void LeftOverHandColliderAppear() => Open(LeftOverhand);
    public void LeftOverHandColliderDisAppear() => Close(LeftOverhand);
    public void RightOverHandColliderAppear() => Open(RightOverhand);
    public void RightOverHandColliderDisAppear() => Close(RightOverhand);
    public void SuperAttackRightColliderAppear() => Open(RightSuperPunch);
    public void SuperAttackRightColliderDisAppear() => Close(RightSuperPunch);
    /// <summary>
    /// A 2 stands for the swings here and for the high kicks among the foot events.
    /// </summary>
    public void LeftColliderAppear2() => Open(LeftSwing);
    public void LeftColliderDisAppear2() => Close(LeftSwing);
    public void RightColliderAppear2() => Open(RightSwing);
    public void RightColliderDisAppear2() => Close(RightSwing);
    public void LeftColliderUpperCutAppear() => Open(LeftUppercut);
    public void LeftColliderUpperCutDisAppear() => Close(LeftUppercut);
    public void RightColliderAppear3() => Open(RightUppercut);
    public void RightColliderDisAppear3() => Close(RightUppercut);

    public void SuperAttackFootRColliderAppearAxeKick() => Open(SuperAxeKick);
    public void SuperAttackFootRColliderDisAppearAxeKick() => Close(SuperAxeKick);
    public void FootLColliderAppearUshiroKick() => Open(LeftBackKick);
    public void FootLColliderDisAppearUshiroKick() => Close(LeftBackKick);
    public void FootRColliderAppearUshiroKick() => Open(RightBackKick);
    public void FootRColliderDisAppearUshiroKick() => Close(RightBackKick);
    public void FootLColliderAppearFrontKickToChest() => Open(LeftChestKick);
    public void FootLColliderDisAppearFrontKickToChest() => Close(LeftChestKick);
    public void DropKickColliderAppear() => Open(DropKick);
    public void DropKickColliderDisAppear() => Close(DropKick);
    public void FootLColliderAppearFrontKick() => Open(LeftFrontKick);
    public void FootLColliderDisAppearFrontKick() => Close(LeftFrontKick);
    public void FootRColliderAppearFrontKick() => Open(RightFrontKick);
    public void FootRColliderDisAppearFrontKick() => Close(RightFrontKick);
    public void FootLColliderAppear2() => Open(LeftHighKick);
    public void FootLColliderDisAppear2() => Close(LeftHighKick);
    public void FootRColliderAppear2() => Open(RightHighKick);
    public void FootRColliderDisAppear2() => Close(RightHighKick);
    public void FootLColliderAppear3() => Open(LeftLowKick);
    public void FootLColliderDisAppear3() => Close(LeftLowKick);
    /// <summary>
    /// This window does more than let the kick land. While it is open,
    /// LowKicksInfluenceOnCollisionResistence lowers the resistance of a rival who strikes with his
    /// right high leg to 50, so the time between the two events also sets how long he can be swept.
    /// </summary>
    public void FootRColliderAppear() => Open(RightLowKick);
    public void FootRColliderDisAppear() => Close(RightLowKick);
    public void FootLColliderAppearMiddleKick() => Open(LeftMiddleKick);
    public void FootLColliderDisAppearMiddleKick() => Close(LeftMiddleKick);
    public void FootRColliderAppearMiddleKick() => Open(RightMiddleKick);
    /// <summary>
    /// An override has to call this or close the window itself, or the collider outlasts the kick.
    /// </summary>
    public virtual void FootRColliderDisAppearMiddleKick() => Close(RightMiddleKick);
    public void FootRColliderAppearSpinninKick() => Open(RightSpinningKick);
    public void FootRColliderDisAppearSpinninKick() => Close(RightSpinningKick);
    public void StompLeftAppear() => Open(LeftLegStomp);
    public void StompLeftDisAppear() => Close(LeftLegStomp);
    public void StompRightAppear() => Open(RightLegStomp);
    public void StompRightDisAppear() => Close(RightLegStomp);
    public void SuperAttackFootRightFrontKickAppear() => Open(RightSuperFrontKick);
    public void SuperAttackFootRightFrontKickDisAppear() => Close(RightSuperFrontKick);
    public void SuperAttackFootLColliderAppear() => Open(LeftSuperHighKick);
    public void SuperAttackFootLColliderDisAppear() => Close(LeftSuperHighKick);
    /// <summary>
    /// Its opening partner stands at the end of the class, as it does more than open the window.
    /// </summary>
    public void SuperAttackFootRColliderDisAppear() => Close(RightSuperHighKick);

    public void KneeStrikeEventStartToBody() => Open(RightBodyKnee);
    public void KneeStrikeEventEndToBody() => Close(RightBodyKnee);
    public void KneeLeftStrikeEventStart() => Open(LeftHeadKnee);
    public void KneeLeftStrikeEventEnd() => Close(LeftHeadKnee);
    /// <summary>
    /// Knee events without "ToBody" drive the head knees. An override that neither calls this nor
    /// opens the window leaves the knee without a collider.
    /// </summary>
    public virtual void KneeStrikeEventStart() => Open(RightHeadKnee);
    public void KneeStrikeEventEnd() => Close(RightHeadKnee);

    /// <summary>
    /// Catches, lariats and shots at the legs run through the same windows as blows, so closing all
    /// windows ends them too.
    /// </summary>
    public void CatchFrontKickColliderAppear() => Open(KickCatch);
    public void CatchFrontKickColliderDisAppear() => Close(KickCatch);
    public void HOLD_LALI_N_AppearWrestler_Left() => Open(LeftLariat);
    public void HOLD_LALI_N_DisAppearWrestler_Left() => Close(LeftLariat);
    public void HOLD_LALI_N_AppearWrestler_Right() => Open(RightLariat);
    public void HOLD_LALI_N_DisAppearWrestler_Right() => Close(RightLariat);
    public void ShootingLegsColliderAppear() => Open(ShotAtTheLegs);
    public void ShootingLegsColliderDisAppear() => Close(ShotAtTheLegs);

    public void SuperAttackFootRColliderAppear()
    {
        Open(RightSuperHighKick);
        // The check comes after the opening and only logs; it looks at the right-handed collider
        // in either stance.
        if (windows[RightSuperHighKick].RightHanded.IsDestroyed) Log.Info("Capoera Null");
    }
}
