/*
 * Drives the player's controller from OnTick. ChekerAnimatorPlayer first turns the animator's
 * current state into flags, collider sizes and muscle weights, then DistanceCheck arms or
 * withdraws triggers by how far apart the fighters stand. Many values are written afresh in each
 * tick, so a special size or weight ends by itself once its animation state is over. The distance
 * field is written only in DistanceCheck, so the watchers before it call DistanceNow when they
 * need the current value.
 */
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Player;

// What the player's controller does in every tick, through breaks and knock-outs too.
public sealed partial class PlayerScript
{
    // A raised guard is met by larger fists, so that blows land on it. Clinching bodies are thinner, so that they can meet.
    private const float BlockedKnuckleRadius = 0.15f, ClinchRadius = 0.15f;

    public void DistanceCheck()
    {
        if (!EnemyScript.Exists) return;

        distance = DistanceNow;
        bool near = distance < ClinchRange, enemyLies = Enemy.layingOnTheFloor;

        // Being near a standing opponent arms both closing moves; if he lies, the clinch triggers
        // are withdrawn instead. At exactly ClinchRange neither these lines nor the block for
        // greater distances applies.
        if (near && !enemyLies) Trigger(Triggers.TakedownCloses, Triggers.ClinchCloses);
        if (near && enemyLies) Reset(Triggers.ClinchCloses, Triggers.WallClinchAttempt);
        if (distance > HoldRange) Reset(Triggers.ClinchCloses);
        if (distance > ClinchRange)
        {
            Enemy.Reset(Triggers.LeftLegCaught, Triggers.RightLegCaught);
            Reset(Triggers.TakedownCloses);
            Trigger("TdRejectByDistance");
        }
        if (distance < EngagedRange)
        {
            CathLegsMethod();
            CathLeftLegsMethod();
        }
        if (distance > EngagedRange) IKNullEffects();

        ArmInside(ClinchRange, "ClinchFullTriggerTHAI");
        ArmSlams();
        ArmShotAtTheLegs();
        ArmCatchOfLyingLegs();
    }

    public void RayCastingForWallDetecting()
    {
        // The negated forward direction looks behind the player, so this flag is about the cage at
        // his own back and the next one about his right side.
        stayEnemyNearToTheWall = IsCageToward(-Owner.Forward);
        stayEnemyNearToTheWallRwd = IsCageToward(Owner.Right);
        if (stayEnemyNearToTheWallRwd) Log.Info("NearToWallAttackToEnemyRight");
    }

    /// <summary>
    /// The names cross over on purpose of the call: vertical feeds the sideways axis and horizontal
    /// the forward one.
    /// </summary>
    public void MovingAnimatorCanvas() => Walk(sideways: vertical, forward: horizontal);

    public void LerpingTowardsTRANSFORM_WWF()
    {
        Log.Info("Lerping Player to Dc");
        GlideToward(Enemy.TransformWWF, 1);
    }

    public void LerpingTowardsTRANSFORMBack() => GlideToward(Enemy.TransformWWF2, 1);

    public void LastWaitinginIdleLoopTimeZERO() => lastWaitinginIdleLoopTime = 0;

    protected override void OnTick()
    {
        TimeDampClinchToWallByEnemy += Clock.Delta;
        RotationHeadOfVictimWhenOvercome();
        // The clock runs before the watchers, so a round that ends in this tick has already shut
        // off input when they run.
        TimerOfTheFight(startTimeminutes);
        RotatingTowardTarget();
        ChekerAnimatorPlayer();
        DistanceCheck();
        StaminaModeratorStrikes();
        RayCastingForWallDetecting();
        MovingAnimatorCanvas();
        StaminaMultiplyerChangingByBarAmount();
        MethodStaminaAnimations();
    }

    private void ChekerAnimatorPlayer()
    {
        WatchPosture();
        WatchStrikes();
        WatchHolds();
        WatchRagdollMapping();
        WatchShotAtTheLegs();
        WatchHeldLeg();
        WatchGroundPositions();

        // Written in each tick, so values set elsewhere for these three do not last.
        CameraController2 camera = CameraController2.Instance;
        (camera.targetRadius, camera.cameraElevation, camera.centerPointElevation) = (0.6f, 1.5f, 1.2f);
    }

    private void WatchStrikes()
    {
        IsPlayerAttack = Is("HitAnimState");
        // Idle time adds up over separate spells of idling; other states only pause it, and a
        // strike sets it to zero.
        if (Is(Tags.Idle)) lastWaitinginIdleLoopTime += Clock.Delta;
        if (IsPlayerAttack) LastWaitinginIdleLoopTimeZERO();

        // A guard raised inside a clinch does not count, so the opponent's fists keep their normal
        // radius there.
        bool blocking = (Is(Tags.PlayerBlocksHigh) || Is(Tags.PlayerBlocksLow)) && !isClinch;
        SizeKnuckles(Enemy, blocking ? BlockedKnuckleRadius : KnuckleRadius);
        if (Is("GotPunched")) Close(StrikeWindow.LeftStraight);
    }

    private void WatchHolds()
    {
        if (Is("Clinch Attempt")) puppetP.KnockOutDistance = FarKnockOutDistance;
        isTakeDown = Is(Tags.MountTop);
        if (isTakeDown) Reset("GotLowKick");

        if (Is("Flip Mount Victim")) LerpingTowardsTRANSFORM_WWF();
        if (Is(Tags.HoldingLegsOfLyingMan) && DistanceNow > 0.5f) LerpingTowardsTRANSFORM_WWF();
        if (Is("TriAngle Victim") && IsLerping) LerpingTowardsTRANSFORMBack();
        // Both bodies follow the player's clinch state, and both regain BodyRadius in the first
        // tick after it.
        BodyCapsule.Radius = Enemy.BodyCapsule.Radius = Is(Tags.Clinch) ? ClinchRadius : BodyRadius;

        if (Is(Tags.MountBottom) && Enemy.Is(Tags.HoldingLegsOfLyingMan)) RotateSpeed = NormalRotateSpeed;
        else if (Is(Tags.KnockedOut)) RotateSpeed = 0;
    }

    private void WatchRagdollMapping()
    {
        // The overall weight is restored even for the mounts and the clinch, but the return below
        // leaves the arm's own weights as they last were.
        ragdollRigAcces.MappingWeight = 1;
        if (Is(Tags.MountTop) || Is(Tags.MountBottom) || Is(Tags.Clinch)) return;

        bool armIsPlaced = Is("Arm Bar") || Is(Tags.SideControlTop) || Is(Tags.SideControlBottom);
        // In a hold that places the arm, the upper arm maps at half weight and the forearm and
        // wrist at 0; otherwise all three return to 1.
        MapMuscles([RightUpperArm], armIsPlaced ? 0.5f : 1);
        MapMuscles([RightForearm, RightWrist], armIsPlaced ? 0 : 1);
    }

    /// <summary>A man whose leg is held hops wherever the player walks.</summary>
    private void WatchHeldLeg()
    {
        // If the player holds a leg but the opponent is not yet in the held state, neither branch
        // acts and the collider stays as it was.
        if (!Is(Tags.HoldingLeg)) SwitchCollider(playerLeftLegCollider, true);
        else if (Enemy.Is(Tags.HeldByLeg))
        {
            Enemy.Animator.Damp("VictimCatchedLeg", -horizontal, InputDamping);
            Enemy.Animator.Damp("VictimCatchedLeg", -smoothValueHorizontalForward, InputDamping);
        }
    }
}
