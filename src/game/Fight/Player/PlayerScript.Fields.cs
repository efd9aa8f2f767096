using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Fight.Player;

public sealed partial class PlayerScript
{
    // Links to the fighter's own parts.
    public Animator animatorPlayer = null!;
    public Igrok igrok = null!;
    public Experience expirienct = null!;
    public BlendShapes blendShapesPlayer = null!;
    public CapsuleCollider playerCapsultColliderScale = null!;
    public SceneObject KimuraPlaceOnRightHand2 = null!, KimuraPlaceOnRightHand3 = null!;
    public SceneObject cameraPlaceTransform = null!, cameraPlaceTransform2 = null!, cameraPlaceRideControllPlayer = null!;

    // Links to the scene around him.
    public Animator HealthBarAnimatorPlayer = null!;
    public KillCamera killCameraAcces = null!;
    public Text timerText = null!;
    public SceneObject pauseMenu = null!, CanvasRateUs = null!, roundIsUp = null!, looseFightBanner = null!;
    public SceneObject RefereeWinFightPlayerAnimationModels = null!;

    // The situation cameras of the ground fight.
    public SceneObject HalfGuardVictimCamera = null!, HalfGuardAttackerCamera = null!, SingleLegCamera = null!;
    public SceneObject SingleLegCameraSideControll = null!, SingleLegCameraSideControllWallPlayer = null!;
    public SceneObject SingleLegCameraSideControllEnemy = null!, SingleLegCameraSideControllWallEnemy = null!;
    public SceneObject ArmBarAttackerPlayer = null!, ArmBarVictimPlayer = null!;
    public SceneObject KimuraWallAttackerCameraPlayer = null!, KimuraSingleLegAttackerCameraPlayer = null!;
    public SceneObject ScrambleCameraAttacker = null!, ScrambleCameraVictim = null!;
    public SceneObject StackGuardCameraAttacker = null!, StackGuardCameraVictim = null!;

    /// <summary>Seconds, despite the name, that are left of the round.</summary>
    public float startTimeminutes = 10;

    /// <summary>How many rounds have run out.</summary>
    public int countOfTheRound;

    /// <summary>Whether the clock may end the round.</summary>
    public bool roundIsUpBool;

    /// <summary>Opens the keyboard mapping and the gamepad's walking. Touch is shut only by hiding its controls.</summary>
    public bool AbleToInput;

    /// <summary>Fixed stick values by which the keyboard mapping picks its strikes.</summary>
    public float smoothValueHorizontalForward, smoothValueVerticalLeft;

    /// <summary>Whether the cage is right behind the player.</summary>
    public bool stayEnemyNearToTheWall;

    /// <summary>Seconds since the start or the last slam; the opponent waits for it before he clinches again.</summary>
    public float TimeDampClinchToWallByEnemy;

    /// <summary>Whether a dodge of the player's is under way.</summary>
    public bool isPLAYEROverComing;

    public bool IsPlayerAttack, IsStrikingHighKick, IsTakeDownAttempt, IsLerping, mountVictim, takeDownTransitionToLayOnTheFloorIS;
    public bool rotationToEnemy, IsPlayerAbleToAttack, isGetUp, isRightKneeInClinch;

    /// <summary>Rolled at each takedown attempt; the opponent defends while his head damage is below it.</summary>
    public int defenceFromTakeDownChance;

    /// <summary>Blows landed since the super-attack button was last shown.</summary>
    public int superAttackCounterToButtonsAppers;

    /// <summary>
    /// Blows landed since the last break from under the half guard. The count above starts again whenever it brings up the super
    /// attack, so it could never stand at the number that earns the break.
    /// </summary>
    public int blowsTowardBreakingFree;

    public float lastWaitinginIdleLoopTime;

    // The keyboard's double-press detector.
    public float ButtonCooler = DoublePressSeconds;
    public int ButtonCount;

    // Kept with the scene's data; no rule reads them.
    public SceneObject? roundIsUp2, KimuraPlaceLeftHand, UseGravityPlayer, joystickDialogue;
    public CapsuleCollider? HeadRagdollRigCollider;
    public Curve? walkSmooth;
    public bool timerTextBool, isPlayerThaiClinchMaster, isTorvikStyleTD;
    public float startTimeseconds = 60, lastWaitinginIdleLoopLimit = 2, waitingInMountAttackerLimit = 20, updateInterval = 0.5f;
    public float waitingInSideControllLimit = 25, waitingInSidePlayerControllLimit = 40;
    public float maxHookSpeed, minHookSpeed, fallByKODistance, VictimCatchedLeg, lastClickTime, catchTime;
    public float smoothValueHorizontalBackward, smoothValueVerticalRight;

    // A frame counter that is set up at the start and never run.
    public double lastInterval;
    public int frames;
    public float fps;
}
