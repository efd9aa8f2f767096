using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Opponent.Enemy;

public sealed partial class EnemyScript
{
    // Links to the fighter's own parts.
    public Animator animEnemy = null!;
    public IgrokForEnemy igrok = null!;
    public BlendShapes blendShapesEnemy = null!;
    public CapsuleCollider enemyCapsultColliderScale = null!;
    public SceneObject TransformWWF = null!, LeftMountLegPlace = null!, RightMountLegPlace = null!;
    public SceneObject KimuraRightarmpit2 = null!, KimuraPlaceLeftHand2 = null!;

    // Links to the scene around him.
    public Animator HealthBarAnimatorEnemy = null!;
    public SceneObject MainCamera = null!, sceneManager = null!, winFightBanner = null!, RefereeWinFightEnemyAnimationModels = null!;
    public SceneObject round1Text = null!, round2Text = null!, round3Text = null!;

    /// <summary>Ends the behaviour tree at the moment it is switched on.</summary>
    public SceneObject EndBehaviourTreeEventAfterKo = null!;

    /// <summary>Switched on whenever a round runs out.</summary>
    public SceneObject CutSceneOfEnemyEndBehaviour = null!;

    /// <summary>Switching these on starts the first and the second rest.</summary>
    public SceneObject CutSceneStarterRoundRestTriggerOn = null!, CutSceneStarterRoundRestTriggerOn2 = null!;

    // Character, set by the scene.
    public bool IsEnemyWRESTLER, IsEnemyArmBarLover, IsEnemyScrambleLover, IsEnemyFushaSlam;
    public float SpeedTakeDownsInClinch;

    /// <summary>Seconds for which he holds a block.</summary>
    public float blockTimeCountLimit;

    /// <summary>He slips a strike when a roll from 0 to 9 exceeds this; 9 means never.</summary>
    public int OvercomeProbabilityNumberENEMY;

    // The adaptive defence: each counter grows with one kind of damage and fades with time.
    public float headDamageChanceToTD, headDamageChanceToBlock, headDamageByHighKicksToBlock;
    public float bodyDamageChanceToBlock, lowKickDamageChanceToCatchLeg;

    /// <summary>Whether a dodge of the opponent's is under way.</summary>
    public bool isEnemyOverComing;

    /// <summary>Refuses super attacks while set.</summary>
    public bool BlockAttackVariable;

    public bool stayEnemyNearToTheWallBkw, stayEnemyNearToTheWallLwd;
    public bool isCatchLegVictim, isCatchLeftLegVictim, isCatchLegsWhenPlayerOnTheFloor;
    public bool rotationToPlayer, isCatchLeg, layingInVictimParterOnSpine, IsUnpinned;

    // Rolls from 0 to 9.
    public int KoVariations, hookVariation;

    /// <summary>His walking input, as last passed to a player whose leg he holds.</summary>
    public float h;

    // Clocks, in seconds.
    public float blockTimeCount, timeInCLINCH, timeInThaiCLINCH;

    // Kept with the scene's data; no rule reads them.
    public SceneObject? UseGravityEnemy, CutSceneOfEnemyStartBehaviour, JointSpine;
    public int overComeChance;
}
