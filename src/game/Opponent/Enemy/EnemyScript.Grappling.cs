/*
 * Plays moves that need both fighters: it puts the player's animator into the victim's half of a
 * throw, clinch, leg catch or ground attack, and sets or frees the grips and deals the damage that
 * belong to it. Topple frees the player's grips and fades him into a fall, while Slam frees the
 * opponent's own hold first and leaves the rest to Throw. Escapes from ground holds rest on a
 * roll. The guards at the end act when one side has already left the move.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// The clip events of holds, throws and the ground fight that are the opponent's own.
public sealed partial class EnemyScript
{
    // Takedowns and slams.
    public void WindMillTakeDown() => Topple("Fall By Wind Mill Take Down");
    public void ProgibTakeDown() => Topple("Fall Progib");
    /// <summary>
    /// A fraction of 0 replaces UsualFade, so the victim cuts straight to his fall instead of
    /// blending into it.
    /// </summary>
    public void WWFslamMillTakeDown() => Topple("Fall by WWF Slam", fraction: 0);
    public void FlyingArmBar() => Topple("Flying Arm Bar Victim");
    public void FishSlam1() => Slam("Slam Victim Fish 1");
    public void GS1_N() => Slam("GS1_Y Victim");
    public void NECK_BREAK_N() => Slam("NECK_BREAK_Y");
    /// <summary>
    /// Goes to Throw directly, without the release of his own grips that Slam makes first.
    /// </summary>
    public void B_FUSHA_N() => Throw("B_FUSHA_Y");
    public void RCloseToCageCheckInLoop() => FallUnlessCageIsBehind();
    public void ResetTriggerTDDefence() => Reset(Triggers.TakedownDefence);
    public void TakeDownEnd() { }

    public void FLANK_N()
    {
        IKNullEffects();
        Player.FadeTo("FLANK_Y");
    }

    public void TakeDownFullAnim()
    {
        // The clip event can arrive after he has left the mount, and then the player must not be
        // thrown.
        if (Is(Tags.MountTop)) Throw("Fall by Take Dpwn");
    }

    public void WindMillTakeDownClassic()
    {
        // Grips of both fighters go first, so that no hand or foot is still tied to the other body
        // when the throw starts.
        ReleaseBoth();
        Throw("Wind Mill TD Classic Victim");
    }

    public void PodsechkaCherezNoguTakeDown()
    {
        // Only a trigger is set here, so the player's animator decides when the fall begins, while
        // the Thai clinch grip is taken at once.
        Player.Trigger("PodsechkaCherezNoguVictim");
        IKChangerForThaiClinch();
    }

    public void StopTDOfPlayer()
    {
        // Triggers still waiting from the takedown are cleared before the break is set, or the
        // player could go on into the takedown after being told to leave it.
        Player.Reset(Triggers.TakedownCloses, "TakeDownFull 2");
        Player.Trigger(Triggers.ClinchBreaks);
    }

    /// <summary>The damage of being slammed.</summary>
    public void DamageByFusha()
    {
        // The damage goes to the opponent's own igrok, and a slam costs him as much as two
        // overhands.
        Bleed();
        FallAudio();
        igrok.OverHandDamageByPlayer();
        igrok.OverHandDamageByPlayer();
    }

    // The clinch.
    public void HookDamageClinch() => igrok.JabDamageByEnemy();
    public void KneeInClinchToHead() => Player.FadeTo("Knee to Head in Clinch VICTIM");
    public void KneeInVictimClinch() => Player.FadeTo("Recept Knee to Body");
    public void InKoRejectorOfEnemy() => Player.IKNullEffects();

    public void ClinchFullAnim()
    {
        // The flag stays up until a release through LetGo, or a message that ends the clinch,
        // takes it down.
        isClinch = true;
        Player.FadeTo("Classic Victim", 0);
        // The forearms keep full muscle weight to hold on, while the wrists go slack.
        SetMuscles([LeftForearm, RightForearm], 1);
        SetMuscles([LeftWrist, RightWrist], 0);
    }

    public void ClinchPressOnNeckFullAnim()
    {
        // A player who is already down has no neck to press on, so the opponent returns to idle
        // and neither the clinch state nor the grip is started.
        if (Player.Is(Tags.Floored))
        {
            FadeTo("idle");
            return;
        }
        Player.FadeTo("Clinch THailand Victim Start");
        IKChangerForClassicClinchPressOnNeck();
    }

    public void ClinchOverCome()
    {
        // Both kinds of clinch are broken, because this does not check which one is under way.
        Player.Trigger(Triggers.ClinchBreaks, Triggers.NeckClinchBreaks);
        ReleaseBoth();
        // Clearing his own trigger keeps a request that is still waiting from taking him back into
        // the victim's state.
        Reset("ClinchVictim");
    }

    public void RightKneeInClinch()
    {
        Player.igrok.HeadDamageByEnemyByKneeInClinch();
        Player.Trigger("GetAnApperkotTrigger");
    }

    // Caught legs.
    public void CatchRLeg() => Player.FadeTo("Catched Victim R Leg IDLE");
    public void CatchedLeftLegVictimPunchFromLeft() => PunchCatcherFromLeft(0.9f);
    public void CatchedLeftLegVictimPunchFromRight() => PunchCatcherFromRight(1);

    public void CatchLLeg()
    {
        Player.Trigger(Triggers.LeftLegCaught);
        IKChangerLLegCatch();
    }

    // The ground.
    public void AttackerIdleCloseToWallOpponent() => Player.FadeIf(distance < ClinchRange, "Beat Down Attacker Idle");
    public void TakeSpineHummer() => Player.FadeIf(!Player.BlockInVictimMount, "Driving Take Spine Receve Punch");
    public void HummerInShootingLegsAttacker() => HookInShootingLegsAttacker();
    public void TriangleAttackStart() => Player.Trigger("TriAngleVictimTrigger");
    /// <summary>
    /// The |= only ever switches the button on: without the skill it stays as it was, which matters
    /// because the mount escape message uses the same button.
    /// </summary>
    public void TakeButtonTurnOn() => Controls.SwipeLeftButtom.Active |= Owns(Skill.ArmBar);
    public void TakeButtonTurnOff() => Controls.SwipeLeftButtom.Active = false;
    /// <summary>
    /// Rolls run from 0 to 9, so 6, 7, 8 and 9 succeed: four results in ten. The side control
    /// escape starts at 5 and has five.
    /// </summary>
    public void RandomazStackVictimGetUpATTEMPTEvent() => TriggerIf(Roll() >= 6, Triggers.EscapeStackGuard);
    public void RandomazRideVictimGetUpATTEMPTEvent() => TriggerIf(Roll() >= 6, Triggers.EscapeRide);
    public void RandomazSideVictimGetUpATTEMPTEvent() => Arm(Triggers.EscapeSideControl, Roll() >= 5);

    public void SideControllHummerAttacker2() =>
        Pound(Tags.SideControlBottom, hit: "Receve Hummer 2", blocked: "Side Controll Victim  Block Recept hook");

    public override void KimuraAttack2()
    {
        // With this wall flag set, the cage version replaces the whole usual attack, and the base
        // method does not run.
        if (Player.stayEnemyNearToTheWallRwd) Player.FadeTo("Kimura Victim Cage");
        else base.KimuraAttack2();
    }

    public void DamageOpponentByKneeInParter()
    {
        source.PlayOnce(middleKickToBodyAudio);
        Player.igrok.BodyDamageByHooks();
    }

    public void HookInShootingLegsAttacker()
    {
        // A punch lands on the head unless only the body is in reach, so one event costs exactly
        // one of the two.
        if (ReachesOnlyTheBody) Player.igrok.BodyDamageByEnemyInShootingLegsIdle();
        else Player.igrok.HeadDamageByEnemyInShootingLegsIdle();
    }

    // Guards that take the opponent out of a move which the player has left.
    public void RejectClinchCAGEattacker() { }
    public void RejectClinchCAGEvictim() => LeaveCageUnless("Driving TD Attacker");
    public void RejectFallWhenSigngleLegTDVictim() => LeaveSingleLegUnless(Tags.ShotTop);
    public void BeatDownRejection() => KeepBeatingDownWhile(Tags.Sitting);
    /// <summary>
    /// The state name is shared with the "LayingOnTheFloorTrue" message, so that the check and the
    /// fade cannot drift apart.
    /// </summary>
    public void StackGuardVictimReject() => LeaveAbandonedStackGuard(LyingState);

    private static void Topple(string victimsState, float fraction = UsualFade)
    {
        Player.IKNullEffects();
        Player.FadeTo(victimsState, fraction);
    }

    private void Slam(string victimsState)
    {
        IKNullEffects();
        Throw(victimsState);
    }
}
