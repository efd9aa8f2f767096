/*
 * Ties strike windows to the colliders they switch and to the sound they make. The Appear and
 * DisAppear methods open or close a window by its key, and ListWindows supplies the pairing behind
 * that key. Fixed gives a window one collider for both stances, while Mirrored names the
 * right-handed one first and the left-handed one second. Some colliders serve several windows, so
 * replacing one in the list or in the scene can change more than one strike.
 */
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Game.Fight.Fighters.StrikeWindow;

namespace ThreeRounds.Game.Opponent.Enemy;

// Which collider each window opens, and the window events that only this fighter has.
public sealed partial class EnemyScript
{
    /// <summary>
    /// An initializer runs before the base constructor, so base code finds this list filled even
    /// during construction. It holds blocks, their resets and the catch of a right kick, which the
    /// name would not suggest.
    /// </summary>
    private protected override string[] OwnStrikeTriggers { get; } =
    [
        "Block", "BlockReset", "Block Middle", "BlockReset Middle", Triggers.CatchRightKick,
    ];

    /// <summary>
    /// The number follows the collider, enemyLeftKnucleCollider4, and not the window; the same goes
    /// for the 2 in RightKnuckleAppear2.
    /// </summary>
    public void LeftColliderAppear4() => Open(LeftHeavyPunch);
    public void LeftColliderDisAppear4() => Close(LeftHeavyPunch);
    public void RightKnuckleAppear2() => Open(RightHeavyPunch);
    public void RightKnuckleDisAppear2() => Close(RightHeavyPunch);
    public void RightColliderJabToBodyAppearSuperAttack() => Open(RightSuperBodyJab);
    public void RightColliderJabToBodyDisAppearSuperAttack() => Close(RightSuperBodyJab);

    public void NECK_BREAK_N_DisAppearWrestler() => Close(NeckBreak);

    /// <summary>
    /// Has body contact ignored as well, which no other opening event here does.
    /// </summary>
    public void NECK_BREAK_N_AppearWrestler()
    {
        Open(NeckBreak);
        IgnoreBodyContact(true);
    }

    public void CollidersOfDamageOff() => CloseAllWindows();

    private protected override void CloseAllWindows()
    {
        base.CloseAllWindows();
        // This collider stands in no window of ListWindows, so it has to be switched off by hand
        // after the base class has closed the listed ones.
        SwitchCollider(enemyLeftKnucleCollider, false);
    }

    /// <summary>
    /// A new window needs its entry here, or its events have no collider to switch.
    /// </summary>
    private protected override void ListWindows()
    {
        Fixed(LeftSpinningFist, Whoosh.None, enemyLeftKnucleBackFist);
        Fixed(RightSpinningFist, Whoosh.Leg, enemyRightKnucleBackFist);
        // Mirroring swaps the hands: for LeftBodyHook the right-handed stance opens the left fist
        // and the left-handed stance the right fist, and RightBodyHook does the reverse.
        Mirrored(LeftBodyHook, Whoosh.Hand, enemyLeftKnucleHookToBodyCollider, enemyRightKnucleHookToBodyCollider);
        Mirrored(RightBodyHook, Whoosh.Hand, enemyRightKnucleHookToBodyCollider, enemyLeftKnucleHookToBodyCollider);
        Mirrored(LeftBodyJab, Whoosh.Hand, enemyLeftKnucleJABToBodyCollider, enemyRightKnucleJABToBodyCollider);
        Mirrored(RightBodyJab, Whoosh.Hand, enemyRightKnucleJABToBodyCollider, enemyLeftKnucleJABToBodyCollider);
        Fixed(LeftHookInClinch, Whoosh.None, enemyLeftKnucleHOOKinCLINCHCollider);
        Fixed(RightHookInClinch, Whoosh.None, enemyRightKnucleHOOKinCLINCHCollider);
        // The named null says that the left-handed stance has no collider for this punch.
        Mirrored(LeftHeavyPunch, Whoosh.Hand, enemyLeftKnucleCollider4, leftHanded: null);
        Fixed(RightHeavyPunch, Whoosh.Hand, enemyRightKnucleCollider2);
        Mirrored(LeftHook, Whoosh.Hand, enemyLeftKnucleCollider2, enemyRightKnucleCollider);
        Mirrored(RightHook, Whoosh.Hand, enemyRightKnucleCollider, enemyLeftKnucleCollider2);
        Mirrored(LeftStraight, Whoosh.Hand, enemyLeftKnucleCollider3, enemyRightKnucleCollider4);
        Mirrored(RightStraight, Whoosh.Hand, enemyRightKnucleCollider4, enemyLeftKnucleCollider3);
        // Overhands take the leg sound although they are punches, as RightSpinningFist does above.
        Mirrored(LeftOverhand, Whoosh.Leg, enemyLeftOverHandCollider, enemyRightOverHandCollider);
        Mirrored(RightOverhand, Whoosh.Leg, enemyRightOverHandCollider, enemyLeftOverHandCollider);
        Fixed(RightSuperBodyJab, Whoosh.Hand, enemyRightKnucleJABToBodyColliderSuperAttack);
        Fixed(RightSuperPunch, Whoosh.Hand, enemyRightKnuclesCollider_SUPER_ATTACK);
        // The swings reuse the hook colliders but ignore the stance: when he stands left-handed,
        // LeftHook opens the right fist while LeftSwing still opens the left.
        Fixed(LeftSwing, Whoosh.Hand, enemyLeftKnucleCollider2);
        Fixed(RightSwing, Whoosh.Hand, enemyRightKnucleCollider);
        Fixed(LeftUppercut, Whoosh.Hand, enemyLeftKnucleUpperCutCollider);
        Fixed(RightUppercut, Whoosh.Hand, enemyRightKnucleCollider3);

        // The stances use unlike colliders here: the right-handed one has an axe kick collider of
        // its own, the left-handed one borrows that of RightSuperHighKick.
        Mirrored(SuperAxeKick, Whoosh.Leg, enemyAxeKickLeft, enemyRightFootCollider_SUPER_ATTACK);
        Mirrored(LeftBackKick, Whoosh.Leg, enemyLeftFootColliderUshiro, enemyRightFootColliderUshiro);
        Mirrored(RightBackKick, Whoosh.Leg, enemyRightFootColliderUshiro, enemyLeftFootColliderUshiro);
        Fixed(LeftChestKick, Whoosh.Leg, enemyLeftFootColliderFrontKickToChest);
        Fixed(DropKick, Whoosh.Leg, enemyDropKickCollider);
        Mirrored(LeftFrontKick, Whoosh.Leg, enemyLeftFootColliderFrontKick, enemyRightFootColliderFrontKick);
        Mirrored(RightFrontKick, Whoosh.Leg, enemyRightFootColliderFrontKick, enemyLeftFootColliderFrontKick);
        Mirrored(LeftHighKick, Whoosh.Leg, enemyLeftFootCollider2, enemyRightFootCollider2);
        Mirrored(RightHighKick, Whoosh.Leg, enemyRightFootCollider2, enemyLeftFootCollider2);
        Mirrored(LeftLowKick, Whoosh.Leg, enemyLeftFootCollider, enemyRightFootCollider);
        Mirrored(RightLowKick, Whoosh.Leg, enemyRightFootCollider, enemyLeftFootCollider);
        Mirrored(LeftMiddleKick, Whoosh.Leg, enemyLeftFootColliderMiddleKick, enemyRightFootColliderMiddleKick);
        Mirrored(RightMiddleKick, Whoosh.Leg, enemyRightFootColliderMiddleKick, enemyLeftFootColliderMiddleKick);
        Mirrored(RightSpinningKick, Whoosh.Leg, enemyRightFootColliderSpinninKick, enemyLeftFootColliderSpinninKick);
        Fixed(LeftLegStomp, Whoosh.Leg, enemyLeftFootColliderStompKick);
        Mirrored(RightLegStomp, Whoosh.Leg, enemyRightFootColliderStompKick, enemyLeftFootColliderStompKick);
        Fixed(RightSuperFrontKick, Whoosh.Leg, enemyRightFootColliderFrontKickSuperAttack);
        Fixed(LeftSuperHighKick, Whoosh.Leg, enemyLeftFootCollider_SUPER_ATTACK);
        // The same collider serves SuperAxeKick in the left-handed stance, so resizing it alters
        // that kick too.
        Fixed(RightSuperHighKick, Whoosh.Leg, enemyRightFootCollider_SUPER_ATTACK);

        Fixed(RightBodyKnee, Whoosh.None, enemyRightKneeColliderForBody);
        Fixed(LeftHeadKnee, Whoosh.None, enemyLeftKneeCollider);
        Fixed(RightHeadKnee, Whoosh.None, enemyRightKneeCollider);

        // These last windows make no sound, like the knees above, and take no account of the
        // stance.
        Fixed(KickCatch, Whoosh.None, CatchFrontKickCollider);
        Fixed(LeftLariat, Whoosh.None, enemyLeftKnuclesCollider_SUPER_ATTACK_WRESTLER);
        Fixed(RightLariat, Whoosh.None, enemyRightKnuclesCollider_SUPER_ATTACK_WRESTLER);
        Fixed(NeckBreak, Whoosh.None, NECK_BREAK_N_SUPER_ATTACK_WRESTLER);
        Fixed(ShotAtTheLegs, Whoosh.None, TDcollider);
    }
}
