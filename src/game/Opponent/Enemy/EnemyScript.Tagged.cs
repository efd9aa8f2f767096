/*
 * Binds the opponent's controller to objects of the scene: strike colliders, points for grips and
 * limbs, and parts of the body. The lookup by tag fills the fields, so until then they hold null
 * despite their non-nullable type. ListWindows pairs the strike colliders with windows and so
 * settles which of them a strike opens in which stance, while some body objects reach the base
 * class through overrides. The tag text is what binds, and it often differs from the field name,
 * so renaming a field is harmless but editing a tag needs the same edit in the scene.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// The objects that the controller finds by tag when it is created.
public sealed partial class EnemyScript
{
    // Strike colliders, off except while a clip holds their window open.
    [Tagged("EnemyLeftKnucle")] public SceneObject enemyLeftKnucleCollider = null!;
    /// <summary>
    /// Serves LeftHook and LeftSwing, and RightHook too when he stands left-handed, so a change to
    /// it touches three windows.
    /// </summary>
    [Tagged("EnemyLeftKnucle2")] public SceneObject enemyLeftKnucleCollider2 = null!;
    /// <summary>
    /// LeftStraight opens it in the right-handed stance, RightStraight in the left-handed one.
    /// </summary>
    [Tagged("EnemyLeftKnucle3")] public SceneObject enemyLeftKnucleCollider3 = null!;
    /// <summary>
    /// Belongs to LeftHeavyPunch, and only in the right-handed stance, as that window names no
    /// collider for the other.
    /// </summary>
    [Tagged("EnemyLeftKnucle4")] public SceneObject enemyLeftKnucleCollider4 = null!;
    [Tagged("Enemy Left Hook In Clinch Collider")] public SceneObject enemyLeftKnucleHOOKinCLINCHCollider = null!;
    /// <summary>
    /// Mirror partner of enemyLeftKnucleCollider2: it serves RightHook and RightSwing, and LeftHook
    /// in the left-handed stance.
    /// </summary>
    [Tagged("EnemyRightKnucle")] public SceneObject enemyRightKnucleCollider = null!;
    [Tagged("R Knuckle Enemy Back Fist")] public SceneObject enemyRightKnucleBackFist = null!;
    /// <summary>
    /// Opened by RightHeavyPunch in both stances, and among the limbs that WatchStrikes shuts
    /// during GotJabs.
    /// </summary>
    [Tagged("EnemyRightKnuckle2")] public SceneObject enemyRightKnucleCollider2 = null!;
    /// <summary>
    /// The number hides its use: this is the collider of RightUppercut, and WatchStrikes does not
    /// shut it during GotJabs.
    /// </summary>
    [Tagged("EnemyRightKnuckle3")] public SceneObject enemyRightKnucleCollider3 = null!;
    [Tagged("EnemyLeftUpperCut")] public SceneObject enemyLeftKnucleUpperCutCollider = null!;
    [Tagged("EnemyRightHooktoBody")] public SceneObject enemyRightKnucleHookToBodyCollider = null!;
    [Tagged("EnemyLeftHooktoBody")] public SceneObject enemyLeftKnucleHookToBodyCollider = null!;
    [Tagged("L JAB to Body Enemy")] public SceneObject enemyLeftKnucleJABToBodyCollider = null!;
    [Tagged("R JAB to Body Enemy")] public SceneObject enemyRightKnucleJABToBodyCollider = null!;
    /// <summary>
    /// Kept apart from the ordinary body jab, because RightSuperBodyJab opens it whatever the
    /// stance, while the ordinary one is mirrored.
    /// </summary>
    [Tagged("R JAB to Body Enemy Super Attack")] public SceneObject enemyRightKnucleJABToBodyColliderSuperAttack = null!;
    /// <summary>
    /// Partner of enemyLeftKnucleCollider3 for the straights; the numbers within a pair need not
    /// agree.
    /// </summary>
    [Tagged("EnemyRightKnuckle4")] public SceneObject enemyRightKnucleCollider4 = null!;
    [Tagged("Enemy Right Hook In Clinch Collider")] public SceneObject enemyRightKnucleHOOKinCLINCHCollider = null!;
    /// <summary>
    /// Low kicks open this one or enemyLeftFootCollider, depending on the stance, though neither
    /// name says so.
    /// </summary>
    [Tagged("RFootEnemy")] public SceneObject enemyRightFootCollider = null!;
    /// <summary>
    /// High kicks use it, paired with enemyLeftFootCollider2, whose tag follows another pattern.
    /// </summary>
    [Tagged("RFootEnemy2")] public SceneObject enemyRightFootCollider2 = null!;
    [Tagged("EnemyMavashaLefttoHead")] public SceneObject enemyLeftFootCollider2 = null!;
    [Tagged("LFootEnemy")] public SceneObject enemyLeftFootCollider = null!;
    [Tagged("RFootEnemyMiddleKick")] public SceneObject enemyRightFootColliderMiddleKick = null!;
    [Tagged("LFootEnemyMiddleKick")] public SceneObject enemyLeftFootColliderMiddleKick = null!;
    [Tagged("RFootEnemyFrontKick")] public SceneObject enemyRightFootColliderFrontKick = null!;
    [Tagged("LFootEnemyFrontKick")] public SceneObject enemyLeftFootColliderFrontKick = null!;
    [Tagged("RFootEnemySpininKick")] public SceneObject enemyRightFootColliderSpinninKick = null!;
    [Tagged("LFootEnemySpininKick")] public SceneObject enemyLeftFootColliderSpinninKick = null!;
    [Tagged("LeftKneeForHeadEnemy")] public SceneObject enemyLeftKneeCollider = null!;
    [Tagged("DropKickEnemy")] public SceneObject enemyDropKickCollider = null!;
    /// <summary>
    /// Opens for SuperAxeKick in the right-handed stance; in the left-handed one
    /// enemyRightFootCollider_SUPER_ATTACK takes its place.
    /// </summary>
    [Tagged("Enemy L Foot Axe Kick")] public SceneObject enemyAxeKickLeft = null!;
    /// <summary>
    /// Has two users, RightSuperHighKick in either stance and SuperAxeKick in the left-handed one,
    /// so its place and size have to suit both.
    /// </summary>
    [Tagged("R Foot E Super Attack High Kick 1")] public SceneObject enemyRightFootCollider_SUPER_ATTACK = null!;
    [Tagged("R Foot Enemy Ushiro")] public SceneObject enemyRightFootColliderUshiro = null!;
    [Tagged("L Foot Enemy Ushiro")] public SceneObject enemyLeftFootColliderUshiro = null!;
    [Tagged("L Foot Enemy Stomp")] public SceneObject enemyLeftFootColliderStompKick = null!;
    [Tagged("R Foot Enemy Stomp")] public SceneObject enemyRightFootColliderStompKick = null!;
    [Tagged("R Foot Enemy Front Kick to Chest")] public SceneObject enemyRightFootColliderFrontKickToChest = null!;
    [Tagged("L Foot Enemy Front Kick to Chest")] public SceneObject enemyLeftFootColliderFrontKickToChest = null!;
    [Tagged("R Foot Enemy Super Attack Front Kick")] public SceneObject enemyRightFootColliderFrontKickSuperAttack = null!;
    [Tagged("L Foot Enemy Super Attack Mavasha 1")] public SceneObject enemyLeftFootCollider_SUPER_ATTACK = null!;
    /// <summary>
    /// Opened by LeftLariat, as its right-hand partner below is by RightLariat, whatever the
    /// stance.
    /// </summary>
    [Tagged("L Knuckle Enemy Wrestler")] public SceneObject enemyLeftKnuclesCollider_SUPER_ATTACK_WRESTLER = null!;
    [Tagged("R Knuckle Enemy Wrestler")] public SceneObject enemyRightKnuclesCollider_SUPER_ATTACK_WRESTLER = null!;
    /// <summary>
    /// Opened by NeckBreak, whose opening event also calls IgnoreBodyContact.
    /// </summary>
    [Tagged("NECK_BREAK_N Enemy")] public SceneObject NECK_BREAK_N_SUPER_ATTACK_WRESTLER = null!;
    [Tagged("R Knuckle Enemy Jab Super Attack")] public SceneObject enemyRightKnuclesCollider_SUPER_ATTACK = null!;
    [Tagged("Enemy Left Over Hand Collider")] public SceneObject enemyLeftOverHandCollider = null!;
    [Tagged("Enemy Right Over Hand Collider")] public SceneObject enemyRightOverHandCollider = null!;
    [Tagged("RightKneeForBodyEnemy")] public SceneObject enemyRightKneeColliderForBody = null!;
    [Tagged("RightKneeForHeadEnemy")] public SceneObject enemyRightKneeCollider = null!;
    [Tagged("L KnuckleEnemy Back Fist")] public SceneObject enemyLeftKnucleBackFist = null!;
    /// <summary>
    /// This collider and TDcollider deal no blow of their own: KickCatch and ShotAtTheLegs open
    /// them, but through the same kind of window as a strike.
    /// </summary>
    [Tagged("Enemy Catch Front")] public SceneObject CatchFrontKickCollider = null!;
    [Tagged("TD Collider E")] public SceneObject TDcollider = null!;

    // Points on this body where grips land.
    [Tagged("ArmBarVictimPlaceOnLeftHandOfEnemy")] public SceneObject ArmBarPlace = null!;
    [Tagged("PlaceForArmBarOfEnemy")] public SceneObject shoulderBarPlaceForOpponent = null!;
    [Tagged("BendGoalArmBarOfEnemy")] public SceneObject ArmBarPlaceBendGoal = null!;
    [Tagged("KIMURA Victim L hand Enemy")] public SceneObject KimuraPlaceLeftHand = null!;
    [Tagged("KIMURA Victim R hand Enemy")] public SceneObject KimuraPlaceRightHand = null!;
    [Tagged("E Kimura Left armpit Attacker")] public SceneObject KimuraLeftarmpit = null!;
    [Tagged("E Kimura Right armpit Attacker")] public SceneObject KimuraRightarmpit = null!;
    [Tagged("TriAngle WWF")] public SceneObject TransformWWF2 = null!;
    /// <summary>
    /// Mind the tag: it spells the name of the next field, which is itself found by a different
    /// tag. Trace these scene objects by tag and not by field name.
    /// </summary>
    [Tagged("LeftHandForClinchClassicIK")] public SceneObject LeftHandForPressOnNeckIK = null!;
    [Tagged("L Hand for Greko Roman of Enemy")] public SceneObject LeftHandForClinchClassicIK = null!;
    [Tagged("LeftBendGoalForClassicClinchIK")] public SceneObject LeftBendGoalForClassicClinchIK = null!;
    [Tagged("R Hand for Greko Roman of Enemy")] public SceneObject RightHandForClassicClinchIK = null!;
    [Tagged("L Hand for Greko Roman of Enemy Attacker")] public SceneObject LeftHandForClinchClassicIKAttacker = null!;
    [Tagged("R Hand for Greko Roman of Enemy Attacker")] public SceneObject RightHandForClassicClinchIKAttacker = null!;
    [Tagged("RightHandForClassicClinchPressOnNeckIK")] public SceneObject RightHandForClassicClinchPressOnNeckIK = null!;
    [Tagged("RightBendGoalForClassicClinchPressOnNeckIK")] public SceneObject RightBendGoalForClassicClinchPressOnNeckIK = null!;
    /// <summary>
    /// The escape stands for the Cyrillic letter that looks like a Latin e. The tag in the scene
    /// must hold that same letter, since a Latin e is another character and would not match.
    /// </summary>
    [Tagged("LeftHandForClinch\u0435ToTheWallIK")] public SceneObject LeftHandForClinchToTheWallIK = null!;
    [Tagged("RightHandForClinch\u0435ToTheWallIK")] public SceneObject RightHandForClinchToTheWallIK = null!;
    /// <summary>
    /// LyingHeadPosition reads its position afresh on each call, so it follows the body as he moves
    /// on the floor.
    /// </summary>
    [Tagged("ForHeadIKEnemy")] public SceneObject ForHeadIk = null!;
    /// <summary>
    /// The spelling is part of the tag, so correcting it here alone would break the lookup.
    /// </summary>
    [Tagged("Left Shoulder Of Eneny")] public SceneObject LeftShoulderOfEneny = null!;
    [Tagged("LeftArmBlockEnemy")] public SceneObject LeftHandBlockIK = null!;
    [Tagged("RightArmBlockEnemy")] public SceneObject RightHandBlockIK = null!;
    [Tagged("PlayerLeftShoulderIK")] public SceneObject LeftShoulderIkForPlayer = null!;
    [Tagged("LeftFootIKForPlayerOnTheFloor")] public SceneObject LeftFootPlaceForPlayerWhenHeOnTheFloor = null!;
    [Tagged("RightFootIKForPlayerOnTheFloor")] public SceneObject RightFootPlaceForPlayerWhenHeOnTheFloor = null!;
    [Tagged("LeftHandIkForPlayerOnTheFloor")] public SceneObject LeftHandIkOfPlayerWhenEnemyOnTheFloor = null!;
    [Tagged("RightHandIkForPlayerOnTheFloor")] public SceneObject RightHandIkOfPlayerWhenEnemyOnTheFloor = null!;
    [Tagged("LeftHandForCatchedRightLegIKPlayer")] public SceneObject LeftHandForCatchedRightLegIKPlayer = null!;
    [Tagged("RightHandForCatchedRightLegIKPlayer")] public SceneObject RightHandForCatchedRightLegIKPlayer = null!;
    [Tagged("LeftHandForCatchedLeftLegIKPlayer")] public SceneObject LeftHandForCatchedLeftLegIKPlayer = null!;
    [Tagged("RightHandForCatchedLeftLegIKPlayer")] public SceneObject RightHandForCatchedLeftLegIKPlayer = null!;
    [Tagged("Side Controll L Hand of Enemy for P")] public SceneObject LHandSideControll = null!;

    // The rest of the body, and what lies outside it.
    [Tagged("Face of Player")] public SceneObject targeFace = null!;
    /// <summary>
    /// The standing half of BodyColliders; CubeColliderEnemy below is the lying half.
    /// </summary>
    [Tagged("Enemy2")] public SceneObject enemyCapsulCollider = null!;
    [Tagged("CubeForFloorEnemy")] public SceneObject CubeColliderEnemy = null!;
    [Tagged("EnemyHead")] public SceneObject enemyHeadCollider = null!;
    [Tagged("EnemyChest")] public SceneObject enemyChestCollider = null!;
    [Tagged("EnemyLeftLeg")] public SceneObject leftUpLegColliderForLowKicks = null!;
    /// <summary>
    /// Reaches the base class as BloodEffect.
    /// </summary>
    [Tagged("effect 2")] public SceneObject bloodParticalEffectHead = null!;
}
