/*
 * Ties hands, feet, shoulders and trunk to targets on the two bodies, so that holds look joined
 * while the clips play. Place takes a limb, a target and, where given, a weight and a rotation
 * weight; the player's limbs mostly go to targets held by Enemy, and the opponent's limbs to the
 * player's own. Clip events call the grips directly or through AddGripMessages. A grip lasts until
 * something replaces or releases it, which is the work of the IKNull methods and, before a throw,
 * ReleaseForThrow.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// Where the player's holds put hands, feet and shoulders, his own and the opponent's.
public sealed partial class PlayerScript
{
    /// <summary>
    /// A light pull: the shoulder moves only part of the way to its target, and the clip keeps the
    /// rest of the pose.
    /// </summary>
    private const float ShoulderLean = 0.25f;

    // Clinches.
    public void IKChangerForClassicClinch()
    {
        // The hold is tied from both sides: the player's hands go to the opponent's targets, then
        // the opponent's hands to the player's.
        PlaceHands(Enemy.LeftHandForClinchClassicIK, Enemy.RightHandForClassicClinchIK);
        Place(Enemy.LeftHand, LeftHandForClinchToTheWallIK);
        // At half weight the opponent's right hand blends between his clip and the target.
        Place(Enemy.RightHand, RightHandForGrekoRomanClinchIK, 0.5f);
    }

    public void IKChangerForThaiClinch() => Place(LeftHand, Enemy.LeftHandForClinchToTheWallIK, rotation: 1);

    /// <summary>
    /// The grip depends on the distance between the fighters, unlike the plain Place calls, which
    /// take hold from anywhere.
    /// </summary>
    public void IKChangerForClassicClinchPressOnNeck() =>
        ClinchIfNear(Enemy.LeftHandForPressOnNeckIK, Enemy.RightHandForClassicClinchPressOnNeckIK);

    /// <summary>
    /// Both hands share one target on the head. With rotation 0 the clip keeps turning the wrists,
    /// and the elbow goals are handed over with 0, where IKForLeftPressOnNeck gives 1.
    /// </summary>
    public void IKChangerForClassicClinchPressOnNeck2()
    {
        PlaceHands(Enemy.ForHeadIk, Enemy.ForHeadIk, rotation: 0);
        Bend(LeftElbow, Enemy.LeftBendGoalForClassicClinchIK, 0);
        Bend(RightElbow, Enemy.RightBendGoalForClassicClinchPressOnNeckIK, 0);
    }

    public void IKForLeftPressOnNeck()
    {
        Place(LeftHand, Enemy.LeftHandForClinchClassicIK, rotation: 1);
        Bend(LeftElbow, Enemy.LeftBendGoalForClassicClinchIK, 1);
    }

    /// <summary>
    /// TakeDown uses this grip too, so a change here also shows in that takedown.
    /// </summary>
    public override void IKChangerForClinchToTheWall() => DriveToTheWall(
        leftHand: Enemy.LeftHandForCatchedRightLegIKPlayer,
        rightHand: Enemy.RightHandForCatchedLeftLegIKPlayer,
        shoulder: Enemy.RightHandForClinchToTheWallIK);

    public void IkLeftArmOnHead() => Place(LeftHand, Enemy.LeftHandForClinchClassicIK);
    public void EffectsForShoulder() => Place(LeftShoulder, Enemy.LeftShoulderIkForPlayer, ShoulderLean);
    public void IKEffectForRightClassicClinchVictim() { }

    /// <summary>
    /// Leans both fighters; IkNullEffectsForShoulderPlayerEnemy is the matching release.
    /// </summary>
    public void EffectsForShoulderPlayerEnemy()
    {
        Enemy.IkEffectsForShoulderRight();
        EffectsForShoulder();
    }

    // Caught legs.
    public void IKChangerRLegCatch()
    {
        // The opponent's foot is fixed to the player, and the player's hand to the opponent, so
        // the leg and the arm holding it move together.
        Place(Enemy.RightFoot, RightFootPlaceForEnemyWhenHeOnTheFloor);
        Place(LeftHand, Enemy.LeftHandIkOfPlayerWhenEnemyOnTheFloor, rotation: 0);
    }

    /// <summary>
    /// The other leg is held by the other hand, but the foot goes to the same place on the player
    /// as in IKChangerRLegCatch.
    /// </summary>
    public void IKChangerLLegCatch()
    {
        Place(Enemy.LeftFoot, RightFootPlaceForEnemyWhenHeOnTheFloor);
        Place(RightHand, Enemy.RightHandIkOfPlayerWhenEnemyOnTheFloor, rotation: 0);
    }

    public void IKLLegCatchSlam() =>
        PlaceHands(Enemy.LeftHandForCatchedLeftLegIKPlayer, Enemy.RightHandForCatchedLeftLegIKPlayer, rotation: 0);

    /// <summary>
    /// Both feet and both hands are tied here, while the single catches above tie one of each.
    /// </summary>
    public override void IKLayingOnTheFloorCatched()
    {
        Place(Enemy.LeftFoot, LeftFootPlaceForEnemyWhenHeOnTheFloor);
        Place(Enemy.RightFoot, RightFootPlaceForEnemyWhenHeOnTheFloor);
        PlaceHands(Enemy.LeftHandIkOfPlayerWhenEnemyOnTheFloor, Enemy.RightHandIkOfPlayerWhenEnemyOnTheFloor);
    }

    // The ground.
    public override void IkBodyVictimHigh() => Place(Trunk, Enemy.LeftShoulderOfEneny, 0.1f);
    /// <summary>
    /// At 0.7 the hand stays partly with its clip, and rotation 0 leaves the wrist to the clip
    /// entirely.
    /// </summary>
    public override void IkPutLeftArmOnHeadOfEnemy() => Place(LeftHand, Enemy.ForHeadIk, 0.7f, rotation: 0);
    public void IkPutRightArmOnHeadOfEnemy() => Place(RightHand, targeFace, 0.7f, rotation: 0);
    public void IkRightHandOnTakeSpine() => Place(RightHand, Enemy.LeftHandForCatchedRightLegIKPlayer);
    /// <summary>
    /// Passing null for the right hand makes this a hold by the left hand alone.
    /// </summary>
    public void IKChangerForSideControll() => ClinchIfNear(Enemy.LeftHandForClinchClassicIK, right: null);
    public override void IKSideControllClassicAttacker() => IkLeftArmOnHead();
    public override void IKSideControllClassicAttacker2() => PlaceHands(Enemy.LeftHandForPressOnNeckIK, Enemy.RightHandForClassicClinchIK);

    public override void IKSideControllClassicVictim2() =>
        PlaceHands(Enemy.LHandSideControll, Enemy.RightHandForClassicClinchIK, rotation: 0);

    public override void IKSideControllClassicVictim() =>
        PlaceHands(Enemy.LHandSideControll, Enemy.RightHandForClassicClinchPressOnNeckIK, rotation: 0);

    public void IKForVictimParterPressOnNeck()
    {
        // The feet are placed only if the neck hold was taken; otherwise they stay with whatever
        // they had.
        if (!HoldNeckFromBelow(Enemy.LeftHandForPressOnNeckIK, Enemy.RightHandForClassicClinchPressOnNeckIK)) return;
        Place(LeftFoot, Enemy.LeftMountLegPlace);
        Place(RightFoot, Enemy.RightMountLegPlace);
    }

    // Submissions.
    public void IKArmBarAttacker() => LockArm(Enemy.ArmBarPlace, armBarPlaceForOpponent, shoulderBarPlaceForOpponent);
    public void IkKimuraAttackerShoulderOfEnemyMagnit() => Place(LeftHand, Enemy.KimuraPlaceLeftHand);
    public void IkKimuraAttackerChangeTarget() => Place(RightHand, Enemy.KimuraRightarmpit2);
    public void IkKimuraAttackerChangeTarget2() => Place(LeftHand, Enemy.KimuraPlaceLeftHand2);

    /// <summary>
    /// The lock is tied both ways: the player's right hand goes to the opponent, and the opponent's
    /// left hand to the player. IkKimuraAttacker2 does the same with the other pair of hands.
    /// </summary>
    public void IkKimuraAttacker()
    {
        Place(RightHand, Enemy.KimuraPlaceLeftHand);
        Place(Enemy.LeftHand, KimuraPlaceOnRightHand);
    }

    public void IkKimuraAttacker2()
    {
        Place(LeftHand, Enemy.KimuraPlaceRightHand);
        Place(Enemy.RightHand, ArmBarPlace);
    }

    public void IkKimuraAttackerShoulderOfEnemyMagnit2()
    {
        // A weight of 0.1 only nudges the opponent's shoulder, while the hand below takes its
        // target without a reduced weight.
        Place(Enemy.RightShoulder, KimuraRightarmpit, 0.1f);
        Place(RightHand, Enemy.KimuraPlaceRightHand);
    }

    /// <summary>Releases all but the player's right shoulder and the opponent's feet, and restores his arms' muscles.</summary>
    public override void IKNullEffects()
    {
        IKNullEffectsSoloPlayer();
        Release(Trunk, LeftShoulder, Enemy.Trunk);
        // A foot is let go by giving it no target and no weight, so a later change of weight alone
        // cannot bring the old grip back.
        Place(LeftFoot, null, 0);
        Place(RightFoot, null, 0);
        Enemy.IKNullEffectsForLeftHandNull();
        Enemy.IKNullEffectsForRightHandNull();
        // The arms get full muscle strength again, so a grip that weakened them does not leave
        // them slack.
        SetMuscles(ForearmsAndHands, 1);
    }

    public void IKNullEffectsSoloPlayer()
    {
        IKNullEffectsForLeftHandNull();
        IKNullEffectsForRightHandNull();
    }

    /// <summary>
    /// Feet, trunk and shoulders keep their grips, for moments when only the hands change hold.
    /// </summary>
    public void IKNullEffectsForHandsOnly()
    {
        IKNullEffectsForLeftHandNull();
        Release(RightHand);
    }

    public void IkNullEffectsForShoulderPlayerEnemy()
    {
        Enemy.IkEffectsForShoulderNull();
        IkNullEffectsForShoulderSoloPlayer();
    }

    /// <summary>
    /// IKNullEffects leaves out the player's right shoulder, so the shoulder release for both
    /// fighters has to follow it. Slam and the message "4" come through here.
    /// </summary>
    private void ReleaseForThrow()
    {
        IKNullEffects();
        IkNullEffectsForShoulderPlayerEnemy();
    }

    private void AddGripMessages()
    {
        On("1", IKChangerForClassicClinch);
        On("IKClassicClinch", IKChangerForThaiClinch);
        On("IkShoulder", EffectsForShoulder);
        On("IKTakeSpineRightHand", IkRightHandOnTakeSpine);
        // The grip is followed by clearing the opponent's freed triggers; one left from an earlier
        // catch would release the leg just taken.
        On("IKCatchedLeg", IKChangerRLegCatch, KeepLegCaught);
        On("IKCatchedLLeg", IKChangerLLegCatch, KeepLegCaught);
        // Only the weights change and the targets stay: 0 lets the feet go, and 1 returns them to
        // the same places.
        Toggle("RLegIKnull", "RLegIKnull-False", released => LeftFoot.PositionWeight = RightFoot.PositionWeight = released ? 0 : 1);

        On("4", ReleaseForThrow);
        On("IkNull", IKNullEffects);
        On("IkNullShoulder", IkNullEffectsForShoulderSoloPlayer);
        On("IKNullEffectsSoloPlayer", IKNullEffectsSoloPlayer, IkNullEffectsForShoulderSoloPlayer);
        On("IKNull Hands is True", IKNullEffectsForHandsOnly);
        // These messages are named so that they count as known, though nothing is done for them.
        Ignore("IKNull Hands is False", "IKleftHandOnNeck", "IKEffectForRightHandBack");

        static void KeepLegCaught() => Enemy.Reset(Triggers.RightLegFreed, Triggers.LeftLegFreed);
    }
}
