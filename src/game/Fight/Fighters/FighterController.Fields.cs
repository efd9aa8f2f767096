using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Ik;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Fighters;

// What both fighters have under one name. The rival, the hit reactions and the behaviour tree read and write these directly.
public abstract partial class FighterController
{
    // Links, set by the scene.
    public Ragdoll ragdollRigAcces = null!;
    public Balance puppetP = null!;
    public BodyIk IKAcess = null!;
    public AimIk Recoil = null!;
    public CapsuleCollider? KnucleNPColliderLeft, KnucleNPColliderRight;
    public SoundSource source = null!;
    public Sound jabToHeadAudio = null!, jabToBodyAudio = null!, superAttackDamageToHeadAudio = null!;
    public Sound middleKickToBodyAudio = null!, lowKickToLegAudio = null!, bodyFallAudio = null!, boneCrackAudio = null!;
    public Sound whooseLegsAudio = null!, whooseHandsAudio = null!;

    /// <summary>The fighter's bars.</summary>
    public SceneObject Canvas = null!;

    /// <summary>Hidden and shown together with <see cref="ownrender"/>, when cut scenes put stand-ins in the fighters' place.</summary>
    public SceneObject HipToHide = null!;

    public Component[] ownrender = [];

    // Tuning, set by the scene.

    /// <summary>From the stamina bar's fill to the speed of strikes.</summary>
    public Curve staminaCurve = null!;

    /// <summary>The speed of swinging kicks.</summary>
    public float SpeedMavashas;

    /// <summary>The ragdoll's mapping weight at the end of its fade, and after a get-up.</summary>
    public float minimumWeight, maximumWeight = 1;

    /// <summary>Seconds on top after a shot at the legs before the man underneath gets away.</summary>
    public float waitingInMountAttackerLimitShootingLegs = 20;

    public float timerKOLimit;

    // Facing and movement.

    /// <summary>How fast the fighter turns toward his rival; 0 freezes his facing.</summary>
    public int RotateSpeed = NormalRotateSpeed;

    /// <summary>Metres between the two roots, as last measured by the watch.</summary>
    public float distance;

    /// <summary>The stick, each from -1 to 1: up and right.</summary>
    public float vertical, horizontal;

    public string layer_mask = "";
    public bool stayEnemyNearToTheWallRwd, rightHandedStanceOrientation;
    public float staminaValue, recoilTargetWeight;

    // Which side the next strike of a kind comes from.
    public bool TransitionJabs, TransitionHook, TransitionRightHook, TransitionUppercuts, TransitionMiddleHooks;
    public bool TransitionLowKicks, TransitionFrontKicks, TransitionSuperAttackHANDS1, TransitionSuperAttackLEGS1;

    // Where the fighter is.
    public bool isKO, layingOnTheFloor, fallOnTheFloor, sittingOnTheFloorCloseToTheWall;
    public bool isClinch, isInTheCinchVictimState, isTakeDown, BlockInVictimMount;

    // The kick that is under way.
    public bool IsStrikingWithRightLeg, IsStrikingWithLeftLeg, IsStrikingWithRightHighLeg, IsStrikingWithLeftHighLeg;
    public bool isBackKickRight, isBackKickLeft, isFrontKbKickRight, isStraithKbKickRight, isSideKickL;

    // Rolls from 0 to 9, and counts.
    public int hitEnemyVariationChanceByJab, hitEnemyVariationChanceByHook, strikingCatchChance;
    public int counterOfSuperAttackStrikes, catchRLegChance;

    // Clocks, in seconds.
    public float TimeInStunned, waitingInMountAttackerTime, timerKOCount;

    // Kept with the scene's data; no rule reads them.
    public float currentJabSpeed, maxJabSpeed, minJabSpeed, ikSmoothCurve;
}
