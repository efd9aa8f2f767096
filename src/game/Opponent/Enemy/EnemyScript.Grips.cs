/*
 * Ties hands, feet and shoulders of the two fighters to target points on each other, so that their
 * bodies meet during a hold, and unties them afterwards. A hold method places the limbs, and they
 * keep their targets until another placement or a release, so each hold relies on a later release.
 * LetGo is the common core of the releases; IKNullEffects, IKNullEffectsForBothPlayers and
 * ReleaseBoth differ in how far they go on the player's side. AddGripMessages makes the common
 * holds and releases available to clips by name.
 */
namespace ThreeRounds.Game.Opponent.Enemy;

// Where the opponent's holds put hands, feet and shoulders, his own and the player's.
public sealed partial class EnemyScript
{
    /// <summary>
    /// These two names are looked up as they are spelled, odd spaces included, so tidying them here
    /// alone would break the link to the player's animator.
    /// </summary>
    private const string StruckInClinch = "ClinchVictim Loop WhenE nemy Striking In Clinch";
    private const string NoLongerStruckInClinch = "ClinchVictim Loop WhenE nemy Striking In Clinch REJECT";

    public void IKChangerForBlock() => PlaceHands(LeftHandBlockIK, RightHandBlockIK, rotation: 1);

    // Clinches.
    public void IKChangerForClassicClinch()
    {
        // The hold is mutual: his hands go to targets on the player, and the player's hands to
        // targets on him. His right hand alone is placed with 0.5 instead of the default.
        Place(LeftHand, Player.LeftHandForGrekoRomanClinchIK);
        Place(RightHand, Player.RightHandForGrekoRomanClinchIK, 0.5f);
        Place(Player.RightHand, RightHandForClassicClinchIKAttacker);
        Place(Player.LeftHand, LeftHandForClinchClassicIKAttacker);
    }

    public void IKChangerForThaiClinch()
    {
        PlaceHands(Player.LeftHandForClinchClassicIK, Player.RightHandForThaiClinchIK, rotation: 1);
        // Hands alone would leave the elbows free to point anywhere, so each gets a bend goal: the
        // left one on the player, the right one on himself.
        Bend(LeftElbow, Player.LeftBendGoalForClassicClinchIKforEnemy, 1);
        Bend(RightElbow, LeftBendGoalForClassicClinchIK, 1);
    }

    /// <summary>
    /// Unlike the plain Thai clinch, this grip depends on the distance, so a call from too far away
    /// should not stretch his arms.
    /// </summary>
    public void IKChangerForClassicClinchPressOnNeck() => ClinchIfNear(Player.LeftHandForClinchClassicIK, Player.RightHandForThaiClinchIK);

    public override void IKChangerForClinchToTheWall() => DriveToTheWall(
        leftHand: Player.LeftHandForCatchedRightLegIKEnemy,
        rightHand: Player.RightHandForCatchedLeftLegIKEnemy,
        shoulder: Player.RightHandForClinchToTheWallIK);

    public void IkLeftArmOnHead() => Place(LeftHand, Player.LeftHandForClinchClassicIK);
    public void IkEffectsForShoulderRight() => Place(RightShoulder, Player.LeftHandForClinchToTheWallIK);
    /// <summary>
    /// No shoulder is placed here: the call only sets a trigger on the player's animator.
    /// </summary>
    public void IkEffectsForShoulderLeftStrapedLegs() => Player.Trigger("Clinch Victim Straped Legs");

    public void IkEffectsForShoulderLeft()
    {
        Place(LeftHand, Player.LeftHandForClinchToTheWallIK);
        Place(LeftShoulder, Player.LeftShoulderIkForEnemy);
    }

    /// <summary>
    /// While his left hand strikes, the right one keeps the hold. ShoulderLeanLeft is the
    /// counterpart, which puts the left hand and shoulder back and tells the player that the
    /// striking is over.
    /// </summary>
    public void IkRightHandWhenLeftStriking()
    {
        Log.Info("NOW");
        Place(RightHand, Player.RightHandForThaiClinchIK);
        TellPlayerOfClinchStrikes(true);
    }

    public void ShoulderLeanLeft()
    {
        IkEffectsForShoulderLeft();
        TellPlayerOfClinchStrikes(false);
    }

    // Caught legs.
    public void IKChangerRLegCatch() => Place(LeftHand, Player.LeftHandIkOfEnemyWhenPlayerOnTheFloor);

    public void IKLLegCatchSlam() =>
        PlaceHands(Player.LeftHandForCatchedLeftLegIKEnemy, Player.RightHandForCatchedLeftLegIKEnemy, rotation: 0);

    public void IKChangerLLegCatch()
    {
        // The player's foot is brought to a point on the opponent and the opponent's hand to a
        // point on the player, so the leg and the hand that holds it move together.
        Place(Player.LeftFoot, KimuraPlaceRightHand);
        Place(RightHand, Player.RightHandIkOfEnemyWhenPlayerOnTheFloor);
    }

    public override void IKLayingOnTheFloorCatched()
    {
        // The feet are tied to places on the opponent, so the lying player's legs follow him as he
        // moves.
        Place(Player.LeftFoot, LeftFootPlaceForPlayerWhenHeOnTheFloor);
        Place(Player.RightFoot, RightFootPlaceForPlayerWhenHeOnTheFloor);
        PlaceHands(Player.LeftHandIkOfEnemyWhenPlayerOnTheFloor, Player.RightHandIkOfEnemyWhenPlayerOnTheFloor);
    }

    // The ground.
    public override void IkBodyVictimHigh() => Place(Trunk, Player.RightHandForClassicClinchIK, 0.1f);
    /// <summary>
    /// With rotation at 0 the face target sets where the hand goes but does not turn it.
    /// </summary>
    public override void IkPutLeftArmOnHeadOfEnemy() => Place(LeftHand, targeFace, 0.7f, rotation: 0);
    public void IkPutRightArmOnHeadOfEnemy() => Place(RightHand, targeFace, 0.7f, rotation: 0);
    public void IKForVictimParterPressOnNeck() => HoldNeckFromBelow(Player.LeftHandForClinchClassicIK, Player.RightHandForThaiClinchIK);
    /// <summary>
    /// The null leaves the right hand without a target, so only the left one takes hold.
    /// </summary>
    public void IKChangerForSideControll() => ClinchIfNear(Player.LeftHandForClinchClassicIK, right: null);

    public override void IKSideControllClassicAttacker() =>
        PlaceHands(Player.LeftHandForGrekoRomanClinchIK, Player.RightHandForThaiClinchIK);

    public override void IKSideControllClassicVictim() =>
        PlaceHands(Player.LHandSideControll, Player.RightHandForThaiClinchIK, rotation: 0);

    public override void IKSideControllClassicAttacker2() =>
        PlaceHands(Player.LeftHandForClinchClassicIK, Player.RightHandForGrekoRomanClinchIK);

    public override void IKSideControllClassicVictim2() =>
        PlaceHands(Player.LeftHandForClinchClassicIK, Player.RightHandForThaiClinchIK, rotation: 0);

    // Submissions.
    public void IKArmBarAttacker() => LockArm(Player.ArmBarPlace, LeftShoulderIkForPlayer, shoulderBarPlaceForOpponent);
    /// <summary>
    /// The Kimura steps trade targets between his hands: the right hand starts on the target that
    /// IkKimuraAttackerShoulderOfEnemyMagnit later gives to the left, and
    /// IkKimuraAttackerShoulderOfEnemyMagnit2 gives the right hand the one that IkKimuraAttacker2
    /// gave to the left.
    /// </summary>
    public void IkKimuraAttacker() => Place(RightHand, Player.KimuraPlaceLeftHandPlayerVictim);
    public void IkKimuraAttacker2() => Place(LeftHand, Player.KimuraPlaceRightHandPlayerVictim);
    public void IkKimuraAttackerShoulderOfEnemyMagnit2() => Place(RightHand, Player.KimuraPlaceRightHandPlayerVictim);
    public void IkKimuraAttackerChangeTarget() => PlaceHands(Player.KimuraPlaceOnRightHand2, Player.KimuraPlaceOnRightHand3);

    public void IkKimuraAttackerShoulderOfEnemyMagnit()
    {
        // The player's shoulder is drawn to the opponent's armpit at 0.5 only. IKNullEffects frees
        // this shoulder as well.
        Place(Player.LeftShoulder, KimuraLeftarmpit, 0.5f);
        Place(LeftHand, Player.KimuraPlaceLeftHandPlayerVictim);
    }

    /// <summary>Releases all but his own trunk, right shoulder and right elbow and the player's left arm, and ends his clinch.</summary>
    public override void IKNullEffects()
    {
        LetGo();
        Release(Player.Trunk, Player.LeftShoulder, Player.RightShoulder);
    }

    public void IKNullEffectsForBothPlayers()
    {
        // Frees the player's trunk and shoulders only as far as Player.IKNullEffects does, whereas
        // ReleaseBoth frees them itself beforehand.
        LetGo();
        Player.IKNullEffects();
    }

    public void IkEffectsForShoulderNull() => Release(LeftShoulder);

    public override void IKNullEffectsForLeftHandNull()
    {
        // The shoulders go with the left hand, so a clip that wants to keep a shoulder placed
        // cannot use this release.
        base.IKNullEffectsForLeftHandNull();
        Release(LeftShoulder, RightShoulder);
    }

    private static void TellPlayerOfClinchStrikes(bool striking)
    {
        // The two triggers get opposite values in one step, so the player is never told both that
        // the strikes go on and that they are over.
        Player.Arm(StruckInClinch, striking);
        Player.Arm(NoLongerStruckInClinch, !striking);
    }

    private void LetGo()
    {
        // Ending the clinch flag here means that a release made for any other hold ends the clinch
        // too.
        isClinch = false;
        Release(LeftHand, RightHand, LeftFoot, RightFoot, LeftShoulder, Player.LeftFoot, Player.RightFoot);
        Bend(LeftElbow, null, 0);
        // The player's right hand is freed by his own method, while his left one is not touched.
        Player.IKNullEffectsForRightHandNull();
    }

    private void ReleaseBoth()
    {
        IKNullEffects();
        Player.IKNullEffects();
    }

    private void AddGripMessages()
    {
        // The names must match those sent by the clips letter for letter. Where two names share a
        // method, clips may use either.
        On("IkBlock", IKChangerForBlock);
        On(["IKC", "IKClassicClinch"], IKChangerForClassicClinch);
        On("IkForRightShoulder", IkEffectsForShoulderRight);
        On("IKCatchedLeg", IKChangerRLegCatch);
        On(["IKCatchedLLeg", "IKCatchedLeftLeg"], IKChangerLLegCatch);

        On("IkNullEffects", IKNullEffects);
        On("IkNullEffectsForShoulder", IkEffectsForShoulderNull);
        // The lambda looks up Player when the message arrives; passing the method itself would
        // bind the Player of the moment of registration.
        On("IkNullEffectsForShoulderPlayer", () => Player.IKNullEffects());
        On("IkNullEffectsForRightPlayerHand", () => Player.IKNullEffectsForRightHandNull());
        // Both handlers run in turn, so this one message frees both hands and, through the left
        // hand's release, the shoulders.
        On("3", IKNullEffectsForRightHandNull, IKNullEffectsForLeftHandNull);
        On("4", () =>
        {
            // An opponent with the IsEnemyFushaSlam trait keeps his grips through this message.
            if (!IsEnemyFushaSlam) ReleaseBoth();
        });
    }
}
