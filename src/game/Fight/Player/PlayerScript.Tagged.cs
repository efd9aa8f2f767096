/*
 * Declares the scene objects that the player's controller works with, each field carrying the tag
 * it is found by, and holds no logic. The fields form three groups: strike colliders, grip points
 * on the body, and a remainder of body colliders, button slots and an effect. The null!
 * initialiser only quiets the compiler, so a field is null until the lookup has filled it and must
 * not be read earlier. Field names and tags often disagree in wording, number or case, so the tag
 * string is what ties a field to its object.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The objects that the controller finds by tag when it is created.
public sealed partial class PlayerScript
{
    // Strike colliders, off except while a clip holds their window open.
    [Tagged("RFootPlayer")] public SceneObject playerRightFootCollider = null!;
    /// <summary>
    /// The number belongs to the tag as well as the field. Renumbering the field alone is harmless
    /// to the lookup, but altering the tag points it at another object.
    /// </summary>
    [Tagged("RFootPlayer2")] public SceneObject playerRightFootCollider2 = null!;
    [Tagged("RFootPlayerSpininKick")] public SceneObject playerRightFootColliderSpinninKick = null!;
    [Tagged("RFootPlayerMiddleKick2")] public SceneObject playerRightFootColliderMiddleKick = null!;
    [Tagged("LFootPlayerMiddleKick")] public SceneObject playerLeftFootColliderMiddleKick = null!;
    [Tagged("PlayerLeftKnucle")] public SceneObject playerLeftKnuclesCollider = null!;
    [Tagged("PlayerLeftKnucle3")] public SceneObject playerLeftKnuclesCollider3 = null!;
    /// <summary>
    /// The upper cut has a collider apart from the straight punches, so switching one leaves the
    /// other as it was.
    /// </summary>
    [Tagged("PlayerLeftUpperCut")] public SceneObject playerLeftKnucleUpperCutCollider = null!;
    [Tagged("PlayerRightKnucle4")] public SceneObject playerRightKnuclesCollider4 = null!;
    [Tagged("PlayerRightKnucle")] public SceneObject playerRightKnuclesCollider = null!;
    [Tagged("PlayerRightKnucle2")] public SceneObject playerRightKnuclesCollider2 = null!;
    /// <summary>
    /// The field is numbered like the plain knuckle colliders, but its tag is that of a back fist.
    /// Do not expect a "PlayerLeftKnucle2" tag here.
    /// </summary>
    [Tagged("L Knuckle Player Back Fist")] public SceneObject playerLeftKnuclesCollider2 = null!;
    [Tagged("PlayerRightKnucle3")] public SceneObject playerRightKnuclesCollider3 = null!;
    [Tagged("RFootPlayerFrontKick")] public SceneObject playerRightFootColliderFrontKick = null!;
    /// <summary>
    /// The two clinch hooks have their own colliders, separate from the hooks to the body below.
    /// </summary>
    [Tagged("Player Right Hook In Clinch Collider")] public SceneObject playerRightKnucleHOOKinCLINCHCollider = null!;
    [Tagged("Player Left Hook In Clinch Collider")] public SceneObject playerLeftKnucleHOOKinCLINCHCollider = null!;
    [Tagged("PlayerLeftHooktoBody")] public SceneObject playerLeftKnucleHookToBodyCollider = null!;
    [Tagged("PlayerRightHooktoBody")] public SceneObject playerRightKnucleHookToBodyCollider = null!;
    [Tagged("L JAB to Body Player")] public SceneObject playerLeftKnucleJABToBodyCollider = null!;
    [Tagged("R JAB to Body Player")] public SceneObject playerRightKnucleJABToBodyCollider = null!;
    [Tagged("Player Left Over Hand Collider")] public SceneObject playerLeftOverHandCollider = null!;
    [Tagged("Player Right Over Hand Collider")] public SceneObject playerRightOverHandCollider = null!;
    /// <summary>
    /// This knee is tagged for the body. The right knee for the head is the unsuffixed
    /// playerRightKneeCollider, so the shorter name is not a general one.
    /// </summary>
    [Tagged("RightKneeForBodyPlayer")] public SceneObject playerRightKneeColliderForBody = null!;
    /// <summary>
    /// The counterpart on the left is playerLeftKnucleBackFist, whose tag is spelt differently.
    /// </summary>
    [Tagged("R Knuckle Player Back Fist")] public SceneObject playerRightKnucleBackFist = null!;
    [Tagged("RightFlyingKneeForBodyPlayer")] public SceneObject playerRightFlyingKneeColliderForBody = null!;
    [Tagged("DropKickPlayer")] public SceneObject playerDropKickCollider = null!;
    [Tagged("LeftKneeForHeadPlayer")] public SceneObject playerLeftKneeCollider = null!;
    [Tagged("RightKneeForHeadPlayer")] public SceneObject playerRightKneeCollider = null!;
    [Tagged("LFootPlayer2")] public SceneObject playerLeftFootCollider2 = null!;
    [Tagged("LFootPlayer3")] public SceneObject playerLeftFootCollider3 = null!;
    [Tagged("LFootPlayerFrontKick")] public SceneObject playerLeftFootColliderFrontKick = null!;
    [Tagged("LFootPlayerSpinninKick")] public SceneObject playerLeftFootColliderSpinninKick = null!;
    /// <summary>
    /// The tag's odd capitals are part of the string, and it leaves out the word "Hook" that the
    /// field name has.
    /// </summary>
    [Tagged("SUPErAttackPlayerLeftKnucleToBody")] public SceneObject playerLeftKnucleHookToBodyCollider_SUPER_ATTACK = null!;
    [Tagged("R Foot Player Super Attack Mavasha 1")] public SceneObject playerRightFootCollider_SUPER_ATTACK = null!;
    [Tagged("L Foot Player Super Attack Mavasha 1")] public SceneObject playerLeftFootCollider_SUPER_ATTACK = null!;
    /// <summary>
    /// The tag with "High Front" belongs to a different field,
    /// playerRightFootColliderHighFront_SUPER_ATTACK, so the two front kicks must not be swapped.
    /// </summary>
    [Tagged("R Foot Player Super Attack Front Kick")] public SceneObject playerRightFootColliderFrontKickSuperAttack = null!;
    [Tagged("R Knuckle Player Jab Super Attack")] public SceneObject playerRightKnuclesCollider_SUPER_ATTACK = null!;
    [Tagged("L Knuckle Player Jab Super Attack")] public SceneObject playerLeftKnuclesCollider_SUPER_ATTACK = null!;
    /// <summary>
    /// The wrestler's fists are distinct objects from the jab pair above, although the field names
    /// differ only in their ending.
    /// </summary>
    [Tagged("L Knuckle Player Wrestler")] public SceneObject playerLeftKnuclesCollider_SUPER_ATTACK_WRESTLER = null!;
    [Tagged("R Knuckle Player Wrestler")] public SceneObject playerRightKnuclesCollider_SUPER_ATTACK_WRESTLER = null!;
    [Tagged("R Foot Player Super Attack Low Kick")] public SceneObject playerRightFootColliderLowKick_SUPER_ATTACK = null!;
    [Tagged("R Foot Player Super Attack AXE Kick")] public SceneObject playerRightFootColliderAxeKick_SUPER_ATTACK = null!;
    [Tagged("L Foot Player Super Attack AXE Kick")] public SceneObject playerLeftFootColliderAxeKick_SUPER_ATTACK = null!;
    [Tagged("R Foot Player Super Attack High Front")] public SceneObject playerRightFootColliderHighFront_SUPER_ATTACK = null!;
    [Tagged("L Foot Player Super Attack High Front")] public SceneObject playerLeftFootColliderHighFront_SUPER_ATTACK = null!;
    [Tagged("R Foot Player Super Attack Ushiro Kick")] public SceneObject playerRightFootColliderUshiro_SUPER_ATTACK = null!;
    /// <summary>
    /// Not an exact mirror of the right foot's field above: neither this name nor its tag mentions
    /// a super attack.
    /// </summary>
    [Tagged("L Foot Player Ushiro")] public SceneObject playerLeftFootColliderUshiro = null!;
    [Tagged("L Foot Player Stomp")] public SceneObject playerLeftFootColliderStompKick = null!;
    /// <summary>
    /// This tag has no space between "Knuckle" and "Player", and that alone separates it from the
    /// tag of playerLeftKnuclesCollider2. Tidying the spelling would make both fields ask for the
    /// same tag.
    /// </summary>
    [Tagged("L KnucklePlayer Back Fist")] public SceneObject playerLeftKnucleBackFist = null!;
    [Tagged("L Foot Player Front Kick to Chest")] public SceneObject playerLeftFootColliderFrontKickToChest = null!;
    [Tagged("R Foot Player Front Kick to Chest")] public SceneObject playerRightFootColliderFrontKickToChest = null!;
    /// <summary>
    /// A third chest-kick collider, for the right foot only; its tag ends in "Bazooka" where the
    /// field says SUPER_ATTACK.
    /// </summary>
    [Tagged("R Foot Player Front Kick to Chest Bazooka")] public SceneObject playerRightFootColliderFrontKickToChest_SUPER_ATTACK = null!;
    [Tagged("Player Catch Front")] public SceneObject CatchFrontKickCollider = null!;
    [Tagged("TD Collider P")] public SceneObject TDcollider = null!;

    // Points on this body where grips land.
    [Tagged("TransformWWF")] public SceneObject armBarPlaceForOpponent = null!;
    /// <summary>
    /// The field speaks of a shoulder bar but the tag of an arm bar. ArmBarPlace and
    /// armBarPlaceForOpponent are separate points with tags of their own.
    /// </summary>
    [Tagged("PlaceForArmBarOfPlayer")] public SceneObject shoulderBarPlaceForOpponent = null!;
    /// <summary>
    /// The victim's points for the classic clinch are kept apart from the points for the enemy's
    /// hands further down, so check the role as well as the hand.
    /// </summary>
    [Tagged("RightHandForClassicClinchVictimIk")] public SceneObject RightHandForClassicClinchVictimIk = null!;
    [Tagged("RightBendGoalForClassicClinchVictimIK")] public SceneObject RightBendGoalForClassicClinchVictimIK = null!;
    [Tagged("RightHandForThaiClinchIKforEnemy")] public SceneObject RightHandForThaiClinchIK = null!;
    /// <summary>
    /// The tag says "ClinchClassic" while the right hand's says "ClassicClinch", so one cannot be
    /// derived from the other by swapping the side.
    /// </summary>
    [Tagged("LeftHandForClinchClassicIKforEnemy")] public SceneObject LeftHandForClinchClassicIK = null!;
    [Tagged("RightHandForClassicClinchIKforEnemy")] public SceneObject RightHandForClassicClinchIK = null!;
    [Tagged("LeftBendGoalForClassicClinchIKforEnemy")] public SceneObject LeftBendGoalForClassicClinchIKforEnemy = null!;
    [Tagged("L Hand for Greko Roman of Player")] public SceneObject LeftHandForGrekoRomanClinchIK = null!;
    [Tagged("R Hand for Greko Roman of Player")] public SceneObject RightHandForGrekoRomanClinchIK = null!;
    [Tagged("ArmBarVictimPlaceOnLeftHandOfPlayer")] public SceneObject ArmBarPlace = null!;
    [Tagged("BendGoalArmBarOfPlayer")] public SceneObject ArmBarPlaceBendGoal = null!;
    /// <summary>
    /// The Kimura has points for both roles: this one and the two armpits are tagged for the
    /// attacker, and the pair at the end of the group for the victim.
    /// </summary>
    [Tagged("P KIMURA Right Arm Place Attacker")] public SceneObject KimuraPlaceOnRightHand = null!;
    [Tagged("Kimura Left armpit Attacker")] public SceneObject KimuraLeftarmpit = null!;
    [Tagged("Kimura Right armpit Attacker")] public SceneObject KimuraRightarmpit = null!;
    [Tagged("LeftHandForClinch\u0435ToTheWallIKEnemy")] public SceneObject LeftHandForClinchToTheWallIK = null!;
    [Tagged("RightHandForClinch\u0435ToTheWallIKEnemy")] public SceneObject RightHandForClinchToTheWallIK = null!;
    /// <summary>
    /// In these four names the first side is the gripping hand and the second the caught leg,
    /// giving one point for each pairing of hand and leg.
    /// </summary>
    [Tagged("LeftHandForCatchedRightLegIKEnemy")] public SceneObject LeftHandForCatchedRightLegIKEnemy = null!;
    [Tagged("RightHandForCatchedRightLegIKEnemy")] public SceneObject RightHandForCatchedRightLegIKEnemy = null!;
    [Tagged("LeftHandForCatchedLeftLegIKEnemy")] public SceneObject LeftHandForCatchedLeftLegIKEnemy = null!;
    [Tagged("RightHandForCatchedLeftLegIKEnemy")] public SceneObject RightHandForCatchedLeftLegIKEnemy = null!;
    [Tagged("LeftFootIKForEnemyOnTheFloor")] public SceneObject LeftFootPlaceForEnemyWhenHeOnTheFloor = null!;
    [Tagged("RightFootIKForEnemyOnTheFloor")] public SceneObject RightFootPlaceForEnemyWhenHeOnTheFloor = null!;
    /// <summary>
    /// The field name puts the player on the floor, while the tag puts the enemy there. The right
    /// hand's field has the same difference.
    /// </summary>
    [Tagged("LeftHandIkForEnemyOnTheFloor")] public SceneObject LeftHandIkOfEnemyWhenPlayerOnTheFloor = null!;
    [Tagged("RightHandIkForEnemyOnTheFloor")] public SceneObject RightHandIkOfEnemyWhenPlayerOnTheFloor = null!;
    [Tagged("Side Controll L Hand of Player for E")] public SceneObject LHandSideControll = null!;
    [Tagged("EnemyLeftShoulderIK")] public SceneObject LeftShoulderIkForEnemy = null!;
    [Tagged("P KIMURA Left Place Victim")] public SceneObject KimuraPlaceLeftHandPlayerVictim = null!;
    [Tagged("P KIMURA Right Place Victim")] public SceneObject KimuraPlaceRightHandPlayerVictim = null!;

    // The rest of the body, and what lies outside it.
    [Tagged("Face of Enemy")] public SceneObject targeFace = null!;
    [Tagged("Player2")] public SceneObject playerCapsulCollider = null!;
    [Tagged("CubeForFloorPlayer1")] public SceneObject CubeColliderPlayer = null!;
    /// <summary>
    /// HeadOn and HeadOff switch this object's collider.
    /// </summary>
    [Tagged("PlayerHead")] public SceneObject playerHead = null!;
    [Tagged("SuperAttack Slot 1")] public SceneObject SuperAttackHANSButtons = null!;
    [Tagged("SuperAttack Slot 2")] public SceneObject SuperAttackLEGSButtons = null!;
    /// <summary>
    /// WatchHeldLeg turns this collider back on in ticks when the player is not holding a leg.
    /// </summary>
    [Tagged("Player Left Leg")] public SceneObject playerLeftLegCollider = null!;
    /// <summary>
    /// Switched by the BodyColliderTrue and BodyColliderFalse messages.
    /// </summary>
    [Tagged("Player Body")] public SceneObject playerBodyCollider = null!;
    [Tagged("effect P")] public SceneObject bloodParticalEffectHead = null!;
}
