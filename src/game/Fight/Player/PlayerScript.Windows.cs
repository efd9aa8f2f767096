/*
 * Ties the player's strike windows to colliders and opens or closes them on request. ListWindows
 * gives each window a whoosh and one or two colliders, and the paired Appear and DisAppear methods
 * then pass only the window's name to Open or Close. A window therefore has to be listed before
 * those methods can reach a collider through it, and a new strike needs both its entry and its
 * pair of methods. The body collider is switched directly, outside that table.
 */
using static ThreeRounds.Game.Fight.Fighters.StrikeWindow;

namespace ThreeRounds.Game.Fight.Player;

// Which collider each window opens, and the window events that only this fighter has.
public sealed partial class PlayerScript
{
    /// <summary>
    /// An initializer, not an expression body, so one array is built per fighter and each read
    /// gives that same array. It is filled before the base constructor runs.
    /// </summary>
    private protected override string[] OwnStrikeTriggers { get; } =
    [
        "Upper Block", "Upper Block End", "Block Low", "Block Low End", "Oblique R", "Oblique L", "Capoera Kick R", "Tired Hook L",
        "Tired Hook R", "New Trigger 3", "New Trigger 4", "New Trigger 5", "New Trigger 6", "New Trigger 7", "New Trigger 8",
        "New Trigger 9",
    ];

    /// <summary>
    /// Both halves of a pair must name the same window, or the one that was opened stays open. This
    /// one leads to the super attack's own body hook collider, not to the one that LeftBodyHook
    /// uses.
    /// </summary>
    public void SuperAttackLeftColliderHookToBodyAppear() => Open(LeftSuperBodyHook);
    public void SuperAttackLeftColliderHookToBodyDisAppear() => Close(LeftSuperBodyHook);
    public void SuperAttackLeftColliderAppear() => Open(LeftSuperPunch);
    public void SuperAttackLeftColliderDisAppear() => Close(LeftSuperPunch);

    /// <summary>
    /// Opens the ordinary chest kick; the Bazooka pair below opens RightSuperChestKick, which has a
    /// separate collider on the same foot.
    /// </summary>
    public void FootRColliderAppearFrontKickToChest() => Open(RightChestKick);
    public void FootRColliderDisAppearFrontKickToChest() => Close(RightChestKick);
    public void SuperAttackFootLColliderAppearHighFrontKick() => Open(LeftHighFrontKick);
    public void SuperAttackFootLColliderDisAppearHighFrontKick() => Close(LeftHighFrontKick);
    public void SuperAttackFootRColliderAppearHighFrontKick() => Open(RightHighFrontKick);
    public void SuperAttackFootRColliderDisAppearHighFrontKick() => Close(RightHighFrontKick);
    public void FootLColliderAppearSpinninKick() => Open(LeftSpinningKick);
    public void FootLColliderDisAppearSpinninKick() => Close(LeftSpinningKick);
    public void FootRColliderAppearFrontKickBazooka() => Open(RightSuperChestKick);
    public void FootRColliderDisAppearFrontKickBazooka() => Close(RightSuperChestKick);

    /// <summary>
    /// The window has a single entry, with the right knee's flying collider, so these events serve
    /// no left-kneed version.
    /// </summary>
    public void FlyKneeStrikeEventStartToBody() => Open(FlyingKnee);
    public void FlyKneeStrikeEventEndToBody() => Close(FlyingKnee);

    /// <summary>
    /// playerBodyCollider belongs to no window in ListWindows, so it is switched by hand here, and
    /// each call states the wanted state outright.
    /// </summary>
    public void BodyColliderAppear() => SwitchCollider(playerBodyCollider, true);
    public void BodyColliderDisAppear() => SwitchCollider(playerBodyCollider, false);
    public void SwitchOffStrikingColliders() => CloseAllWindows();

    /// <summary>
    /// The base step runs first, so nothing it does can undo the call that follows. Without the
    /// base call, this fighter would lose the shared handling of the event.
    /// </summary>
    public override void FootRColliderDisAppearMiddleKick()
    {
        base.FootRColliderDisAppearMiddleKick();
        IsStrikingLegsForCatchFalse();
    }

    /// <summary>
    /// Here the extra call comes with the start of the knee strike, whereas for the middle kick it
    /// comes with the event that ends the window.
    /// </summary>
    public override void KneeStrikeEventStart()
    {
        base.KneeStrikeEventStart();
        IsStrikingLegsForCatchFalse();
    }

    /// <summary>
    /// Fixed takes one collider and Mirrored takes two, the window's own side first. A mirrored
    /// left and right strike list the same two colliders in opposite order: LeftHook has left then
    /// right, RightHook right then left. Replacing a collider therefore means changing both lines
    /// of the pair.
    /// </summary>
    private protected override void ListWindows()
    {
        Fixed(LeftSpinningFist, Whoosh.None, playerLeftKnucleBackFist);
        Fixed(RightSpinningFist, Whoosh.Leg, playerRightKnucleBackFist);
        Mirrored(LeftBodyHook, Whoosh.Hand, playerLeftKnucleHookToBodyCollider, playerRightKnucleHookToBodyCollider);
        Mirrored(RightBodyHook, Whoosh.Hand, playerRightKnucleHookToBodyCollider, playerLeftKnucleHookToBodyCollider);
        Mirrored(LeftBodyJab, Whoosh.Hand, playerLeftKnucleJABToBodyCollider, playerRightKnucleJABToBodyCollider);
        Mirrored(RightBodyJab, Whoosh.Hand, playerRightKnucleJABToBodyCollider, playerLeftKnucleJABToBodyCollider);
        Fixed(LeftHookInClinch, Whoosh.None, playerLeftKnucleHOOKinCLINCHCollider);
        Fixed(RightHookInClinch, Whoosh.None, playerRightKnucleHOOKinCLINCHCollider);
        Mirrored(LeftHook, Whoosh.Hand, playerLeftKnuclesCollider, playerRightKnuclesCollider);
        Mirrored(RightHook, Whoosh.Hand, playerRightKnuclesCollider, playerLeftKnuclesCollider);
        // The digits in the collider names don't pair up by side: the straights join the left
        // hand's 3 with the right hand's 4, while the right hand's 3 serves the uppercuts below.
        Mirrored(LeftStraight, Whoosh.Hand, playerLeftKnuclesCollider3, playerRightKnuclesCollider4);
        Mirrored(RightStraight, Whoosh.Hand, playerRightKnuclesCollider4, playerLeftKnuclesCollider3);
        // The whoosh is chosen per window and doesn't follow the limb: overhands, swings and
        // lariats are punches or arm strikes, yet they take Whoosh.Leg.
        Mirrored(LeftOverhand, Whoosh.Leg, playerLeftOverHandCollider, playerRightOverHandCollider);
        Mirrored(RightOverhand, Whoosh.Leg, playerRightOverHandCollider, playerLeftOverHandCollider);
        Fixed(LeftSuperBodyHook, Whoosh.Hand, playerLeftKnucleHookToBodyCollider_SUPER_ATTACK);
        Fixed(LeftSuperPunch, Whoosh.Hand, playerLeftKnuclesCollider_SUPER_ATTACK);
        Fixed(RightSuperPunch, Whoosh.Hand, playerRightKnuclesCollider_SUPER_ATTACK);
        Fixed(LeftSwing, Whoosh.Leg, playerLeftKnuclesCollider2);
        Fixed(RightSwing, Whoosh.Leg, playerRightKnuclesCollider2);
        Mirrored(LeftUppercut, Whoosh.Hand, playerLeftKnucleUpperCutCollider, playerRightKnuclesCollider3);
        Mirrored(RightUppercut, Whoosh.Hand, playerRightKnuclesCollider3, playerLeftKnucleUpperCutCollider);

        // One window covers the axe kick for both feet, with the left foot's collider first; there
        // is no separate right-footed entry to keep in step.
        Mirrored(SuperAxeKick, Whoosh.Leg, playerLeftFootColliderAxeKick_SUPER_ATTACK, playerRightFootColliderAxeKick_SUPER_ATTACK);
        Mirrored(LeftBackKick, Whoosh.Leg, playerLeftFootColliderUshiro, playerRightFootColliderUshiro_SUPER_ATTACK);
        Mirrored(RightBackKick, Whoosh.Leg, playerRightFootColliderUshiro_SUPER_ATTACK, playerLeftFootColliderUshiro);
        Fixed(LeftChestKick, Whoosh.Leg, playerLeftFootColliderFrontKickToChest);
        Fixed(RightChestKick, Whoosh.Leg, playerRightFootColliderFrontKickToChest);
        Fixed(DropKick, Whoosh.Leg, playerDropKickCollider);
        Mirrored(LeftFrontKick, Whoosh.Leg, playerLeftFootColliderFrontKick, playerRightFootColliderFrontKick);
        Mirrored(RightFrontKick, Whoosh.Leg, playerRightFootColliderFrontKick, playerLeftFootColliderFrontKick);
        Fixed(LeftHighFrontKick, Whoosh.Leg, playerLeftFootColliderHighFront_SUPER_ATTACK);
        Fixed(RightHighFrontKick, Whoosh.Leg, playerRightFootColliderHighFront_SUPER_ATTACK);
        Mirrored(LeftHighKick, Whoosh.Leg, playerLeftFootCollider2, playerRightFootCollider2);
        Mirrored(RightHighKick, Whoosh.Leg, playerRightFootCollider2, playerLeftFootCollider2);
        // Another pair with uneven names: the left foot's collider 3 goes with the right foot's
        // unnumbered one.
        Mirrored(LeftLowKick, Whoosh.Leg, playerLeftFootCollider3, playerRightFootCollider);
        Mirrored(RightLowKick, Whoosh.Leg, playerRightFootCollider, playerLeftFootCollider3);
        Mirrored(LeftMiddleKick, Whoosh.Leg, playerLeftFootColliderMiddleKick, playerRightFootColliderMiddleKick);
        Mirrored(RightMiddleKick, Whoosh.Leg, playerRightFootColliderMiddleKick, playerLeftFootColliderMiddleKick);
        Fixed(LeftSpinningKick, Whoosh.Leg, playerLeftFootColliderSpinninKick);
        // The second collider is also the only one of RightSuperHighKick, so a change to that
        // object's shape or place affects both windows.
        Mirrored(RightSpinningKick, Whoosh.Leg, playerRightFootColliderSpinninKick, playerRightFootCollider_SUPER_ATTACK);
        Fixed(LeftLegStomp, Whoosh.Leg, playerLeftFootColliderStompKick);
        Fixed(RightLegStomp, Whoosh.Leg, playerRightFootColliderLowKick_SUPER_ATTACK);
        Fixed(RightSuperChestKick, Whoosh.Leg, playerRightFootColliderFrontKickToChest_SUPER_ATTACK);
        Fixed(RightSuperFrontKick, Whoosh.Leg, playerRightFootColliderFrontKickSuperAttack);
        Fixed(LeftSuperHighKick, Whoosh.Leg, playerLeftFootCollider_SUPER_ATTACK);
        Fixed(RightSuperHighKick, Whoosh.Leg, playerRightFootCollider_SUPER_ATTACK);

        Fixed(RightBodyKnee, Whoosh.Leg, playerRightKneeColliderForBody);
        Fixed(FlyingKnee, Whoosh.Leg, playerRightFlyingKneeColliderForBody);
        Fixed(LeftHeadKnee, Whoosh.Leg, playerLeftKneeCollider);
        Fixed(RightHeadKnee, Whoosh.Leg, playerRightKneeCollider);

        // The catch and the shot at the legs carry Whoosh.None, unlike the kicks above.
        Fixed(KickCatch, Whoosh.None, CatchFrontKickCollider);
        Fixed(LeftLariat, Whoosh.Leg, playerLeftKnuclesCollider_SUPER_ATTACK_WRESTLER);
        Fixed(RightLariat, Whoosh.Leg, playerRightKnuclesCollider_SUPER_ATTACK_WRESTLER);
        Fixed(ShotAtTheLegs, Whoosh.None, TDcollider);
    }
}
