/*
 * Turns distance, posture and holds into animator triggers, tick by tick. OnTick first lets the
 * watchers read which state the opponent is in, then DistanceCheck arms or clears the moves that
 * the range allows, and stamina follows. A trigger armed early in DistanceCheck may be cleared
 * again at its end, so the order of the steps decides which one wins. The distance, the wall flags
 * and the time counts are fields of the controller and carry over from one step or tick to the
 * next.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// What the opponent's controller does in every tick, through breaks and knock-outs too.
public sealed partial class EnemyScript
{
    private const float LongestClinchSeconds = 15, LongestThaiClinchSeconds = 5, SecondsBetweenSlams = 10, SoreBodyFill = 0.6f;
    private const string FirstSuperAttack = "SuperAttackonHands1", SecondSuperAttack = "SuperAttackonHands2";
    private const string ThaiClinchCloses = "ThaiFullTrigger", ApproachLyingPlayer = "Prohod k Leshachemu", PushAway = "PushESCinch";

    public void DistanceCheck()
    {
        distance = DistanceNow;
        if (distance < EngagedRange)
        {
            CathLegsMethod();
            CathLeftLegsMethod();
            AvoidingKO();
        }
        // At exactly ClinchRange neither this branch nor the next one runs, so their triggers keep
        // the state they had.
        if (distance < ClinchRange) ArmCloseMoves();
        if (distance > ClinchRange)
        {
            Reset("Nirok ot Udara", ApproachLyingPlayer, ThaiClinchCloses, Triggers.ClinchCloses, Triggers.TakedownCloses, "BackKick");
            Reset(Triggers.CatchRightKick, "Catch Left Hand for L Leg", FirstSuperAttack, SecondSuperAttack);
        }
        // At exactly HoldRange the trigger is left as it was.
        if (distance != HoldRange) Arm("Get Up From Victim on Spine", distance > HoldRange);

        ArmSlams();
        ArmCatchOfLyingLegs();
        ArmShotAtTheLegs();
        // Has to follow ArmCloseMoves, which sets the Thai clinch without asking whether the
        // player is lying or shooting for the legs.
        DisarmImpossibleClinches();

        // Moves the sideways input toward the side where the cage is. The flags come from the tick
        // before, as OnTick casts the rays after this method.
        if (stayEnemyNearToTheWallLwd) Animator.Damp(SidewaysInput, -1, 1);
        if (stayEnemyNearToTheWallRwd) Animator.Damp(SidewaysInput, 1, 1);
    }

    public void RayCastingForWallDetecting()
    {
        stayEnemyNearToTheWallBkw = IsCageToward(-Owner.Forward);
        stayEnemyNearToTheWallLwd = IsCageToward(-Owner.Right);
        stayEnemyNearToTheWallRwd = IsCageToward(Owner.Right);
    }

    /// <summary>
    /// Despite the name, the goal is the player's own object and not the TransformWWF2 point.
    /// </summary>
    public void LerpingTowardsTRANSFORM_WWF() => GlideToward(Player.Owner, 2);

    protected override void OnTick()
    {
        RotationHeadOfVictimWhenOvercome();
        RotatingTowardTarget();
        ChekerAnimatorEnemy();
        DistanceCheck();
        RayCastingForWallDetecting();
        StaminaModeratorStrikes();
        StaminaMultiplyerChangingByBarAmount();
        ChanceToTDAdjusmentBlockMethod();
        MethodStaminaAnimations();
    }

    private void ArmCloseMoves()
    {
        bool playerShoots = Player.IsTakeDownAttempt;
        Arm(Triggers.TakedownCloses, !playerShoots);
        Trigger(ThaiClinchCloses);
        BlockMethod();

        // A standing player who is not shooting for the legs is clinched only once the count has
        // passed 10: at 10 the trigger is not set, at 10.5 it is.
        if (Player.layingOnTheFloor) Trigger(ApproachLyingPlayer);
        else if (playerShoots) Reset(ApproachLyingPlayer);
        else TriggerIf(Player.TimeDampClinchToWallByEnemy > SecondsBetweenSlams, Triggers.ClinchCloses);
    }

    private void DisarmImpossibleClinches()
    {
        // A wall clinch may stay armed only from ClinchRange to EngagedRange, both ends included.
        if (distance is < ClinchRange or > EngagedRange) Reset(Triggers.WallClinchAttempt);
        if (Player.layingOnTheFloor || Player.IsTakeDownAttempt) Reset(Triggers.ClinchCloses, ThaiClinchCloses, Triggers.WallClinchAttempt);
        if (Player.Is("Fall By Wind Mill")) Reset(Triggers.ClinchAttempt, Triggers.ClinchCloses, Triggers.WallClinchAttempt);
        if (layingOnTheFloor || (Player.layingOnTheFloor && distance > ClinchRange))
        {
            Reset(Triggers.CatchRightKick, Triggers.ClinchCloses);
            Trigger(Triggers.ClinchBreaks);
        }
    }

    private void ChekerAnimatorEnemy()
    {
        WatchPosture();
        WatchStrikes();
        WatchHolds();
        ragdollRigAcces.MappingWeight = 1;
        if (Is("Driving Take Spine Victim")) MapMuscles([LeftThigh, LeftShin], 0);
        WatchShotAtTheLegs();
        WatchGroundPositions();
    }

    private void WatchStrikes()
    {
        Player.Arm("Uklon v Pravo", Is("Left Hook True"));
        Player.Arm("Uklon v Levo", Is("Right Hook True"));

        bool blocking = Is(Tags.OpponentBlocksHigh) || Is(Tags.OpponentBlocksLow);
        // High and low blocks feed one count, so going straight from one to the other does not
        // start it anew.
        TriggerIf(Outlasts(ref blockTimeCount, blocking, blockTimeCountLimit), "Block Abort");

        // What follows is for GotJabs only; a check meant for other states belongs above this
        // return.
        if (!Is("GotJabs")) return;
        // Uppercuts, high kicks and knees, among others, are not listed, so their colliders stay
        // as they are.
        ReadOnlySpan<SceneObject> interrupted =
        [
            enemyLeftKnucleCollider, enemyLeftKnucleCollider2, enemyLeftKnucleCollider3, enemyLeftKnucleCollider4,
            enemyRightKnucleCollider, enemyRightKnucleCollider2, enemyRightKnucleCollider4,
            enemyLeftFootCollider, enemyRightFootCollider, enemyLeftFootColliderMiddleKick, enemyRightFootColliderMiddleKick,
        ];
        foreach (SceneObject limb in interrupted) SwitchCollider(limb, false);
    }

    private void WatchHolds()
    {
        // Can only clear the flag: outside MountTop it turns false, and within it a false flag
        // stays false.
        isTakeDown &= Is(Tags.MountTop);
        if (Is(Tags.HoldingLegsOfLyingMan)) WatchLyingLegs();

        TriggerIf(Outlasts(ref timeInCLINCH, Is(Tags.Clinch), LongestClinchSeconds), PushAway);
        // Here the push goes to the player, after 5 seconds, while in the ordinary clinch above it
        // is the opponent who pushes, after 15.
        Player.TriggerIf(Outlasts(ref timeInThaiCLINCH, Is(Tags.ThaiClinch), LongestThaiClinchSeconds), PushAway);
        if (Is(Tags.ClinchToTheWall) && Player.fallOnTheFloor) puppetP.Unpin();

        if (Is(Tags.HoldingLeg) && Player.Is(Tags.HeldByLeg))
        {
            // The player takes over the holder's forward input, so that the two move along
            // together.
            h = Animator.Float(ForwardInput);
            Player.Animator.Damp(ForwardInput, h, InputDamping);
        }
    }

    /// <summary>With a sore body he cannot keep hold of a lying player's legs.</summary>
    private void WatchLyingLegs()
    {
        // A fill of 0.59 lets go of the legs, while 0.6 still holds them.
        if (igrok.body.Fill < SoreBodyFill)
        {
            Trigger(Triggers.DropLyingLegs);
            Player.FadeTo("Roll Back");
        }
        if (DistanceNow > 0.8f) LerpingTowardsTRANSFORM_WWF();
    }
}
