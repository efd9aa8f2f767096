/*
 * Gives the player's body the objects that PlayerScript works with: colliders for his blows and
 * grabs, spots where hands and feet take hold, views for the camera, and a few zones and slots.
 * AddTo is the way in and hands the body and the controller on to AddStrikes and AddAnchors. Most
 * objects go to the body under the name of a PlayerScript member, while a handful are assigned to
 * the controller directly. StrikingPart supplies the shape and bone of each striking collider, and
 * PlayerStrike says which blow it stands for.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Fighters.StrikingPart;
using static ThreeRounds.Engine.Bodies.Side;
using static ThreeRounds.Game.Hits.PlayerStrike;

namespace ThreeRounds.Content.Fighters;

/// <summary>The objects on the player's body that his controller asks for: strikes, anchors and the rest.</summary>
internal static class PlayerParts
{
    /// <summary>
    /// Reads body.Root and body.Zones, so both must be usable by the time of the call. Call it once
    /// for a body, since another call would add the two slots below a second time.
    /// </summary>
    public static void AddTo(FighterBody body, PlayerScript player)
    {
        AddStrikes(body, player);
        AddAnchors(body, player);

        // The nameof expressions yield only the member's name and never read its value, so the
        // members may still be null here. They also let the compiler catch a key whose member has
        // been renamed or removed.
        body.Offer(nameof(player.playerCapsulCollider), body.Root);
        body.Offer(nameof(player.CubeColliderPlayer), body.FloorBox());
        body.Offer(nameof(player.playerHead), body.Zones.Head);
        body.Offer(nameof(player.playerBodyCollider), body.Zones.Trunk);
        body.Offer(nameof(player.playerLeftLegCollider), body.Zones.LeftThigh);
        body.Offer(nameof(player.bloodParticalEffectHead), body.Blood());
        body.Offer(nameof(player.SuperAttackHANSButtons), body.Root.AddChild("Slot for hand attacks"));
        body.Offer(nameof(player.SuperAttackLEGSButtons), body.Root.AddChild("Slot for leg attacks"));
        // The tag is looked up under the opponent's own targeFace member instead of being written
        // out, so that both sides agree on it.
        body.Place("Face", Spot.Face).Tag = SceneLinks.TagsOf<EnemyScript>()[nameof(EnemyScript.targeFace)];

        // The ground camera glides to halfway between these and the player.
        player.cameraPlaceTransform = body.Place("View from the right", new Vector3(3.6f, 1.3f, 0.6f));
        // Mirrors the view from the right: only the sign of x differs. With the player at the
        // origin, halfway to this one is (-1.8, 0.65, 0.3).
        player.cameraPlaceTransform2 = body.Place("View from the left", new Vector3(-3.6f, 1.3f, 0.6f));
        // Stands on the diagonal, as far to the left as along z, which puts it about 3.96 from the
        // body's axis.
        player.cameraPlaceRideControllPlayer = body.Place("View of the ride", new Vector3(-2.8f, 1, 2.8f));
    }

    /// <summary>
    /// Each call joins three choices: the controller's member, the blow that a hit counts as, and
    /// the part that carries the collider. The member's name and the blow don't always match, so
    /// check all three when you add or change one.
    /// </summary>
    private static void AddStrikes(FighterBody body, PlayerScript player)
    {
        // The two jabs are the only strikes whose result is kept: the controller needs them in its
        // KnucleNP members as well as under the names given here.
        player.KnucleNPColliderLeft = body.Strike(nameof(player.playerLeftKnuclesCollider3), LeftJab, LeftFist);
        player.KnucleNPColliderRight = body.Strike(nameof(player.playerRightKnuclesCollider4), RightJab, RightFist);
        body.Strike(nameof(player.playerLeftKnuclesCollider), LeftHook, LeftFist);
        body.Strike(nameof(player.playerRightKnuclesCollider), RightHook, RightFist);
        body.Strike(nameof(player.playerLeftKnucleUpperCutCollider), LeftUppercut, LeftFist);
        // Don't go by the digits in the names. Number 3 is the uppercut on the right but the jab
        // on the left, and the right jab is number 4.
        body.Strike(nameof(player.playerRightKnuclesCollider3), RightUppercut, RightFist);
        body.Strike(nameof(player.playerLeftOverHandCollider), LeftOverhand, LeftFist);
        body.Strike(nameof(player.playerRightOverHandCollider), RightOverhand, RightFist);
        // OrMirror returns a copy with FollowsStance set and leaves the shared LeftFist as it was,
        // so the hooks and jabs that use the plain part still keep to their own side.
        body.Strike(nameof(player.playerLeftKnucleBackFist), LeftBackFist, LeftFist.OrMirror);
        body.Strike(nameof(player.playerRightKnucleBackFist), RightBackFist, RightFist.OrMirror);
        body.Strike(nameof(player.playerLeftKnuclesCollider2), SecondLeftBackFist, LeftFist.OrMirror);
        body.Strike(nameof(player.playerRightKnuclesCollider2), SecondRightBackFist, RightFist.OrMirror);
        body.Strike(nameof(player.playerLeftKnucleHOOKinCLINCHCollider), LeftClinchHook, LeftFist.OrMirror);
        body.Strike(nameof(player.playerRightKnucleHOOKinCLINCHCollider), RightClinchHook, RightFist.OrMirror);
        body.Strike(nameof(player.playerLeftKnucleJABToBodyCollider), LeftBodyJab, LeftFist);
        body.Strike(nameof(player.playerRightKnucleJABToBodyCollider), RightBodyJab, RightFist);
        body.Strike(nameof(player.playerLeftKnucleHookToBodyCollider), LeftBodyHook, LeftFist);
        body.Strike(nameof(player.playerRightKnucleHookToBodyCollider), RightBodyHook, RightFist);
        body.Strike(nameof(player.playerLeftKnuclesCollider_SUPER_ATTACK), LeftSuperPunch, LeftFist.OrMirror);
        body.Strike(nameof(player.playerRightKnuclesCollider_SUPER_ATTACK), RightSuperPunch, RightFist.OrMirror);
        // This blow names no side, and the same holds for the super low kick, the drop kick, the
        // super front kick, the thrust kick, the body knee and the flying knee. Each has a single
        // collider here, so its part must be able to change sides, and the fist or leg given is
        // only the starting side.
        body.Strike(nameof(player.playerLeftKnucleHookToBodyCollider_SUPER_ATTACK), SuperBodyHook, LeftFist.OrMirror);

        // The leg's capsule runs down the shin from 0.16 to 0.49 below the knee, and its radius of
        // 0.075 carries it on to about 0.565. The digits mislead here too: the left low kick is
        // number 3, while the right one has no number.
        body.Strike(nameof(player.playerLeftFootCollider3), LeftLowKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootCollider), RightLowKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootColliderMiddleKick), LeftMiddleKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootColliderMiddleKick), RightMiddleKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootCollider2), LeftHighKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootCollider2), RightHighKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootColliderFrontKick), LeftFrontKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootColliderFrontKick), RightFrontKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootColliderFrontKickToChest), LeftChestKick, LeftLeg.OrMirror);
        body.Strike(nameof(player.playerLeftFootColliderUshiro), LeftBackKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootColliderUshiro_SUPER_ATTACK), RightBackKick, RightLeg);
        body.Strike(nameof(player.playerRightFootColliderSpinninKick), RightSpinningKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootColliderStompKick), LeftStomp, LeftLeg.OrMirror);
        body.Strike(nameof(player.playerRightFootColliderLowKick_SUPER_ATTACK), SuperLowKick, RightLeg.OrMirror);
        body.Strike(nameof(player.playerDropKickCollider), DropKick, RightLeg.OrMirror);
        body.Strike(nameof(player.playerLeftFootColliderAxeKick_SUPER_ATTACK), LeftAxeKick, LeftLeg);
        body.Strike(nameof(player.playerRightFootColliderAxeKick_SUPER_ATTACK), RightAxeKick, RightLeg);
        body.Strike(nameof(player.playerLeftFootColliderHighFront_SUPER_ATTACK), LeftHighFrontKick, LeftLeg.OrMirror);
        body.Strike(nameof(player.playerRightFootColliderHighFront_SUPER_ATTACK), RightHighFrontKick, RightLeg.OrMirror);
        body.Strike(nameof(player.playerLeftFootCollider_SUPER_ATTACK), LeftSuperHighKick, LeftLeg.OrMirror);
        body.Strike(nameof(player.playerRightFootCollider_SUPER_ATTACK), RightSuperHighKick, RightLeg.OrMirror);
        body.Strike(nameof(player.playerRightFootColliderFrontKickSuperAttack), SuperFrontKick, RightLeg.OrMirror);
        body.Strike(nameof(player.playerRightFootColliderFrontKickToChest_SUPER_ATTACK), ThrustKick, RightLeg.OrMirror);

        // These two have no reactions of their own, and borrow those of the nearest kick.
        body.Strike(nameof(player.playerLeftFootColliderSpinninKick), LeftHighKick, LeftLeg.OrMirror);
        // The left kick on the right leg is intended: the blow picks the reactions, the part picks
        // where the collider sits. LeftChestKick and LeftHighKick therefore each belong to two
        // colliders, and the blow alone doesn't tell which of them touched.
        body.Strike(nameof(player.playerRightFootColliderFrontKickToChest), LeftChestKick, RightLeg.OrMirror);

        // A kneecap is a ball of radius 0.09 at the very top of the shin bone, so it stays on the
        // joint however far the knee is bent.
        body.Strike(nameof(player.playerLeftKneeCollider), LeftKnee, LeftKneecap.OrMirror);
        body.Strike(nameof(player.playerRightKneeCollider), RightKnee, RightKneecap.OrMirror);
        body.Strike(nameof(player.playerRightKneeColliderForBody), BodyKnee, RightKneecap.OrMirror);
        body.Strike(nameof(player.playerRightFlyingKneeColliderForBody), FlyingKnee, RightKneecap.OrMirror);

        // The grabs use the whole forearm and hand, a capsule 0.33 long between its ends, where a
        // punch has only the small ball of the fist.
        body.Strike(nameof(player.playerLeftKnuclesCollider_SUPER_ATTACK_WRESTLER), LeftWrestlerGrab, LeftArm.OrMirror);
        body.Strike(nameof(player.playerRightKnuclesCollider_SUPER_ATTACK_WRESTLER), RightWrestlerGrab, RightArm.OrMirror);
        // The shot and the catch hang from the chest, which belongs to neither side, so they need
        // no OrMirror.
        body.Strike(nameof(player.TDcollider), LegShot, Embrace);
        // The scoop's centre is 0.3 lower than that of the embrace. The two still overlap, from
        // 0.05 below the chest bone's origin to 0.18 above it, so their places alone don't keep a
        // shot and a catch apart.
        body.Strike(nameof(player.CatchFrontKickCollider), KickCatch, Scoop);
    }

    /// <summary>
    /// The spots lie on the player's own body, so Left and Right in the arguments are his sides. A
    /// hand in a member's name may be the opponent's, and the two sides then often differ.
    /// </summary>
    private static void AddAnchors(FighterBody body, PlayerScript player)
    {
        // The clinch.
        body.Anchor(nameof(player.LeftHandForClinchClassicIK), Holds.Neck(Left), Holds.Cupped(Left));
        // The mirror image of the anchor before it, although one name speaks of the classic clinch
        // and the other of the Thai one. Change the two together.
        body.Anchor(nameof(player.RightHandForThaiClinchIK), Holds.Neck(Right), Holds.Cupped(Right));
        body.Anchor(nameof(player.LeftBendGoalForClassicClinchIKforEnemy), Holds.Elbow(Left));
        body.Anchor(nameof(player.LeftHandForGrekoRomanClinchIK), Spot.Nape);
        body.Anchor(nameof(player.RightHandForGrekoRomanClinchIK), Spot.Triceps(Left));
        body.Anchor(nameof(player.RightHandForClassicClinchIK), Spot.Navel);
        body.Anchor(nameof(player.RightHandForClassicClinchVictimIk), Spot.ShoulderBlade(Left));
        body.Anchor(nameof(player.RightBendGoalForClassicClinchVictimIK), Holds.Elbow(Right));
        // Nape and navel already serve the clinches above, so a change to either Spot moves the
        // holds at the wall too.
        body.Anchor(nameof(player.LeftHandForClinchToTheWallIK), Spot.Nape);
        body.Anchor(nameof(player.RightHandForClinchToTheWallIK), Spot.Navel);
        body.Anchor(nameof(player.LeftShoulderIkForEnemy), Spot.Breastbone);

        // Held legs.
        body.Anchor(nameof(player.LeftHandForCatchedRightLegIKEnemy), Spot.BackOfThigh(Right));
        body.Anchor(nameof(player.RightHandForCatchedRightLegIKEnemy), Spot.Calf(Right));
        // The hands trade places with the leg: for the right leg the left hand is under the thigh
        // and the right on the calf, for the left leg the other way round.
        body.Anchor(nameof(player.LeftHandForCatchedLeftLegIKEnemy), Spot.Calf(Left));
        body.Anchor(nameof(player.RightHandForCatchedLeftLegIKEnemy), Spot.BackOfThigh(Left));
        // The sides cross on purpose: the opponent's left hand takes the player's right ankle, and
        // his right hand the left one.
        body.Anchor(nameof(player.LeftHandIkOfEnemyWhenPlayerOnTheFloor), Spot.Ankle(Right));
        body.Anchor(nameof(player.RightHandIkOfEnemyWhenPlayerOnTheFloor), Spot.Ankle(Left));
        body.Anchor(nameof(player.LeftFootPlaceForEnemyWhenHeOnTheFloor), Holds.HeldAnkle(Left));
        body.Anchor(nameof(player.RightFootPlaceForEnemyWhenHeOnTheFloor), Holds.HeldAnkle(Right));

        // The ground and its submissions.
        body.Anchor(nameof(player.LHandSideControll), Spot.ShoulderBlade(Right));
        body.Anchor(nameof(player.ArmBarPlace), Spot.Wrist(Left));
        // Wrist and triceps must stay on the same arm, because this one guides the bend of the arm
        // that the other holds.
        body.Anchor(nameof(player.ArmBarPlaceBendGoal), Spot.Triceps(Left));
        body.Anchor(nameof(player.armBarPlaceForOpponent), Spot.Breastbone);
        body.Anchor(nameof(player.shoulderBarPlaceForOpponent), Holds.Lap);
        body.Anchor(nameof(player.KimuraPlaceOnRightHand), Spot.Wrist(Right));
        body.Anchor(nameof(player.KimuraPlaceLeftHandPlayerVictim), Spot.Wrist(Left));
        body.Anchor(nameof(player.KimuraPlaceRightHandPlayerVictim), Spot.Wrist(Right));
        body.Anchor(nameof(player.KimuraLeftarmpit), Spot.Armpit(Left));
        body.Anchor(nameof(player.KimuraRightarmpit), Spot.Armpit(Right));
        // Starts from the same right wrist as the next place and shifts 0.08 along y, so the two
        // grips don't coincide. Both are set on the controller directly, unlike the other Kimura
        // places.
        player.KimuraPlaceOnRightHand2 = body.Place("Kimura, forearm", Spot.Wrist(Right).Moved(0, 0.08f, 0));
        player.KimuraPlaceOnRightHand3 = body.Place("Kimura, wrist", Spot.Wrist(Right));
    }
}
