/*
 * Hangs on the opponent's body the objects that his controller works with: strike colliders,
 * anchors for a rival's limbs, hit zones and a few single pieces. An object is usually matched to
 * a field by tag: nameof gives the field's name, and the body turns that into the tag under which
 * the controller looks for it. Some objects are assigned to the controller directly, either as
 * well or instead. AddTo runs the strikes and anchors first and then offers the rest, and the body
 * must already have its skeleton and zones.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Fighters.StrikingPart;
using static ThreeRounds.Engine.Bodies.Side;
using static ThreeRounds.Game.Hits.OpponentStrike;

namespace ThreeRounds.Content.Fighters;

/// <summary>The objects on the opponent's body that his controller asks for: strikes, anchors and the rest.</summary>
internal static class OpponentParts
{
    /// <summary>
    /// An object holds one tag, and Offer overwrites it. An object that has to serve two fields
    /// therefore needs a second child at the same place, not a second offer.
    /// </summary>
    public static void AddTo(FighterBody body, EnemyScript opponent)
    {
        AddStrikes(body, opponent);
        AddAnchors(body, opponent);

        body.Offer(nameof(opponent.enemyCapsulCollider), body.Root);
        // The box is created by this call and starts switched off.
        body.Offer(nameof(opponent.CubeColliderEnemy), body.FloorBox());
        body.Offer(nameof(opponent.enemyHeadCollider), body.Zones.Head);
        body.Offer(nameof(opponent.enemyChestCollider), body.Zones.Trunk);
        // Only the left thigh has a field to be offered for; the right leg's zones are on the body
        // without a tag from here.
        body.Offer(nameof(opponent.leftUpLegColliderForLowKicks), body.Zones.LeftThigh);
        body.Offer(nameof(opponent.bloodParticalEffectHead), body.Blood());
        // This anchor is on the opponent, but the player's controller looks for it, so the tag
        // comes from the player's table and Offer cannot be used.
        body.Place("Face", Spot.Face).Tag = SceneLinks.TagsOf<PlayerScript>()[nameof(PlayerScript.targeFace)];

        // The player's root glides to these: in for a ground position, and out of a triangle.
        opponent.TransformWWF = body.Place("Ground range", new Vector3(0, 0, 0.25f));
        // Both points hang from the root and not from a bone, so they keep their distance before
        // him whatever pose he is in: 0.25 for the near one, which is assigned directly, and 0.6
        // for this one, which is found by tag.
        body.Offer(nameof(opponent.TransformWWF2), body.Place("Standing range", new Vector3(0, 0, 0.6f)));
    }

    /// <summary>
    /// Of the three arguments, the first chooses the tag, the second names the object so that the
    /// hit reactions know the blow, and the third gives bone, radius and ends. The colliders start
    /// switched off. A part that follows the stance hangs from a mount shared by such strikes on
    /// the same bone; another part hangs from the bone itself.
    /// </summary>
    private static void AddStrikes(FighterBody body, EnemyScript opponent)
    {
        // The two jabs are reached in two ways, by tag and through the field assigned here, so
        // both must go on meaning the same collider.
        opponent.KnucleNPColliderLeft = body.Strike(nameof(opponent.enemyLeftKnucleCollider3), LeftJab, LeftFist);
        opponent.KnucleNPColliderRight = body.Strike(nameof(opponent.enemyRightKnucleCollider4), RightJab, RightFist);
        // Many strikes share one fist and one shape, yet each needs its own object: merged, a hook
        // and a swing would have one tag and one name, and the reactions could not tell them
        // apart.
        body.Strike(nameof(opponent.enemyLeftKnucleCollider2), LeftHook, LeftFist);
        body.Strike(nameof(opponent.enemyRightKnucleCollider), RightHook, RightFist);
        body.Strike(nameof(opponent.enemyLeftKnucleCollider), LeftSwing, LeftFist);
        // The numbers in the field names do not say which blow is meant. Go by the second
        // argument.
        body.Strike(nameof(opponent.enemyRightKnucleCollider2), ScorpionPunch, RightFist.OrMirror);
        body.Strike(nameof(opponent.enemyLeftKnucleUpperCutCollider), LeftUppercut, LeftFist.OrMirror);
        body.Strike(nameof(opponent.enemyRightKnucleCollider3), RightUppercut, RightFist.OrMirror);
        body.Strike(nameof(opponent.enemyLeftOverHandCollider), LeftOverhand, LeftFist);
        body.Strike(nameof(opponent.enemyRightOverHandCollider), RightOverhand, RightFist);
        body.Strike(nameof(opponent.enemyLeftKnucleBackFist), LeftBackFist, LeftFist.OrMirror);
        body.Strike(nameof(opponent.enemyRightKnucleBackFist), RightBackFist, RightFist.OrMirror);
        body.Strike(nameof(opponent.enemyLeftKnucleHOOKinCLINCHCollider), LeftClinchHook, LeftFist.OrMirror);
        body.Strike(nameof(opponent.enemyRightKnucleHOOKinCLINCHCollider), RightClinchHook, RightFist.OrMirror);
        body.Strike(nameof(opponent.enemyLeftKnucleJABToBodyCollider), LeftBodyJab, LeftFist);
        body.Strike(nameof(opponent.enemyRightKnucleJABToBodyCollider), RightBodyJab, RightFist);
        body.Strike(nameof(opponent.enemyLeftKnucleHookToBodyCollider), LeftBodyHook, LeftFist);
        body.Strike(nameof(opponent.enemyRightKnucleHookToBodyCollider), RightBodyHook, RightFist);
        body.Strike(nameof(opponent.enemyLeftKnucleCollider4), LeftDig, LeftFist);
        body.Strike(nameof(opponent.enemyRightKnuclesCollider_SUPER_ATTACK), SuperPunch, RightFist.OrMirror);
        body.Strike(nameof(opponent.enemyRightKnucleJABToBodyColliderSuperAttack), SuperBodyJab, RightFist.OrMirror);

        // Kicks share the leg parts in the same way, and differ by tag and name.
        body.Strike(nameof(opponent.enemyLeftFootCollider), LeftLowKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootCollider), RightLowKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootColliderMiddleKick), LeftMiddleKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootColliderMiddleKick), RightMiddleKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootCollider2), LeftHighKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootCollider2), RightHighKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootColliderFrontKick), LeftFrontKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootColliderFrontKick), RightFrontKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootColliderFrontKickToChest), LeftChestKick, LeftLeg.OrMirror);
        body.Strike(nameof(opponent.enemyRightFootColliderFrontKickToChest), LeftChestKick, RightLeg.OrMirror);
        body.Strike(nameof(opponent.enemyLeftFootColliderUshiro), LeftBackKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootColliderUshiro), RightBackKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootColliderSpinninKick), LeftSpinningKick, LeftLeg);
        body.Strike(nameof(opponent.enemyRightFootColliderSpinninKick), RightSpinningKick, RightLeg);
        body.Strike(nameof(opponent.enemyLeftFootColliderStompKick), LeftStomp, LeftLeg.OrMirror);
        body.Strike(nameof(opponent.enemyRightFootColliderStompKick), RightStomp, RightLeg);
        body.Strike(nameof(opponent.enemyDropKickCollider), DropKick, RightLeg.OrMirror);
        body.Strike(nameof(opponent.enemyAxeKickLeft), AxeKick, LeftLeg);
        body.Strike(nameof(opponent.enemyLeftFootCollider_SUPER_ATTACK), LeftSuperHighKick, LeftLeg.OrMirror);
        body.Strike(nameof(opponent.enemyRightFootCollider_SUPER_ATTACK), RightSuperHighKick, RightLeg.OrMirror);
        body.Strike(nameof(opponent.enemyRightFootColliderFrontKickSuperAttack), SuperFrontKick, RightLeg.OrMirror);

        // Knees use the kneecap in place of the leg. The right one carries two strikes, so that a
        // knee to the body is known from the other.
        body.Strike(nameof(opponent.enemyLeftKneeCollider), LeftKnee, LeftKneecap.OrMirror);
        body.Strike(nameof(opponent.enemyRightKneeCollider), RightKnee, RightKneecap.OrMirror);
        body.Strike(nameof(opponent.enemyRightKneeColliderForBody), BodyKnee, RightKneecap.OrMirror);

        // Grabs, shots for the legs and the kick catch use strike colliders too, so they are found
        // and switched on like blows.
        body.Strike(nameof(opponent.enemyLeftKnuclesCollider_SUPER_ATTACK_WRESTLER), LeftWrestlerGrab, LeftArm.OrMirror);
        body.Strike(nameof(opponent.enemyRightKnuclesCollider_SUPER_ATTACK_WRESTLER), RightWrestlerGrab, RightArm.OrMirror);
        body.Strike(nameof(opponent.NECK_BREAK_N_SUPER_ATTACK_WRESTLER), NeckBreaker, Embrace);
        // Has the same shape as the neck breaker above; only the tag and the name separate them.
        body.Strike(nameof(opponent.TDcollider), LegShot, Embrace);
        body.Strike(nameof(opponent.CatchFrontKickCollider), KickCatch, Scoop);
    }

    /// <summary>
    /// Each anchor is a child of a bone, so it moves with his body while a rival's limb reaches for
    /// it. Without a turn it keeps the bone's own orientation.
    /// </summary>
    private static void AddAnchors(FighterBody body, EnemyScript opponent)
    {
        // His own block, knuckles up.
        body.Anchor(nameof(opponent.LeftHandBlockIK), Holds.Temple(Left), Rotations.Euler(0, 180));
        body.Anchor(nameof(opponent.RightHandBlockIK), Holds.Temple(Right), Rotations.Euler(0, 180));

        // The clinch.
        body.Anchor(nameof(opponent.LeftHandForPressOnNeckIK), Holds.Neck(Left));
        // Neck shifts the spot by 0.035 to one side or the other according to the hand, so the two
        // hands do not lie on the same point.
        body.Anchor(nameof(opponent.RightHandForClassicClinchPressOnNeckIK), Holds.Neck(Right));
        // Goals for the bend of the arms, 0.26 before the chest, where the elbows of a man holding
        // the neck should hang.
        body.Anchor(nameof(opponent.LeftBendGoalForClassicClinchIK), Holds.Elbow(Left));
        body.Anchor(nameof(opponent.RightBendGoalForClassicClinchPressOnNeckIK), Holds.Elbow(Right));
        body.Anchor(nameof(opponent.LeftHandForClinchClassicIK), Spot.Nape, Holds.Cupped(Left));
        // A rival who faces him has his right hand at this man's left, hence Left for a right
        // hand.
        body.Anchor(nameof(opponent.RightHandForClassicClinchIK), Spot.Triceps(Left));
        // The same place as for the other left hand on the nape, but without the cupped turn.
        body.Anchor(nameof(opponent.LeftHandForClinchClassicIKAttacker), Spot.Nape);
        body.Anchor(nameof(opponent.RightHandForClassicClinchIKAttacker), Spot.Triceps(Left));
        body.Anchor(nameof(opponent.LeftHandForClinchToTheWallIK), Spot.BackOfHead, Holds.Cupped(Left));
        body.Anchor(nameof(opponent.RightHandForClinchToTheWallIK), Spot.Navel);
        body.Anchor(nameof(opponent.LeftShoulderIkForPlayer), Spot.Breastbone);
        body.Anchor(nameof(opponent.LeftShoulderOfEneny), Spot.Shoulder(Left));
        body.Anchor(nameof(opponent.ForHeadIk), Holds.Forehead);

        // Held legs.
        body.Anchor(nameof(opponent.LeftHandForCatchedRightLegIKPlayer), Spot.BackOfThigh(Right));
        // The hand that crosses over takes the calf and the other the back of the thigh. For a
        // caught right leg the right hand crosses; for a left leg the two lines below swap the
        // roles.
        body.Anchor(nameof(opponent.RightHandForCatchedRightLegIKPlayer), Spot.Calf(Right));
        body.Anchor(nameof(opponent.LeftHandForCatchedLeftLegIKPlayer), Spot.Calf(Left));
        body.Anchor(nameof(opponent.RightHandForCatchedLeftLegIKPlayer), Spot.BackOfThigh(Left));
        // Left hand to right ankle and right hand to left, again because the men face each other.
        body.Anchor(nameof(opponent.LeftHandIkOfPlayerWhenEnemyOnTheFloor), Spot.Ankle(Right));
        body.Anchor(nameof(opponent.RightHandIkOfPlayerWhenEnemyOnTheFloor), Spot.Ankle(Left));
        // HeldAnkle takes the side of the rival's foot and goes over to the opposite hip itself.
        // Passing the side of this man's hip, as with the Spot calls above, would cross the legs.
        body.Anchor(nameof(opponent.LeftFootPlaceForPlayerWhenHeOnTheFloor), Holds.HeldAnkle(Left));
        body.Anchor(nameof(opponent.RightFootPlaceForPlayerWhenHeOnTheFloor), Holds.HeldAnkle(Right));

        // The ground and its submissions.
        body.Anchor(nameof(opponent.LHandSideControll), Spot.ShoulderBlade(Right));
        // The arm bar is on his left arm: the wrist is the place to hold, and the triceps on the
        // next line guides the bend.
        body.Anchor(nameof(opponent.ArmBarPlace), Spot.Wrist(Left));
        body.Anchor(nameof(opponent.ArmBarPlaceBendGoal), Spot.Triceps(Left));
        body.Anchor(nameof(opponent.shoulderBarPlaceForOpponent), Holds.Lap);
        // This is the same spot as the arm bar's, but a separate child, because it needs a tag of
        // its own.
        body.Anchor(nameof(opponent.KimuraPlaceLeftHand), Spot.Wrist(Left));
        body.Anchor(nameof(opponent.KimuraPlaceRightHand), Spot.Wrist(Right));
        body.Anchor(nameof(opponent.KimuraLeftarmpit), Spot.Armpit(Left));
        body.Anchor(nameof(opponent.KimuraRightarmpit), Spot.Armpit(Right));
        // Placed without a tag and assigned directly, like the three after it. The point is 0.08
        // up the bone's y axis from the wrist, clear of the anchor on the wrist itself. Here the
        // left wrist goes with a field named for the right, so go by the spot.
        opponent.KimuraRightarmpit2 = body.Place("Kimura, left forearm", Spot.Wrist(Left).Moved(0, 0.08f, 0));
        opponent.KimuraPlaceLeftHand2 = body.Place("Kimura, right forearm", Spot.Wrist(Right).Moved(0, 0.08f, 0));
        // The ankles are set 0.08 to either side of the lower back, so that the locked feet do not
        // meet in one point.
        opponent.LeftMountLegPlace = body.Place("Guard, left ankle", Holds.LockedAnkle(Left));
        opponent.RightMountLegPlace = body.Place("Guard, right ankle", Holds.LockedAnkle(Right));
    }
}
