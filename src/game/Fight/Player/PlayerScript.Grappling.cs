/*
 * Carries out what the player's grappling clips ask for at set moments, mostly by driving the
 * opponent's animator and damage through Enemy. Throws out of a clinch run from ThrowFromClinch
 * through Slam, which lets go of the grips before the victim's state is played. Other events book
 * damage, show or hide situation buttons, or roll for an escape. The guards near the end compare
 * the opponent's current state with the one the move needs and take the player out when they no
 * longer match.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The clip events of holds, throws and the ground fight that are the player's own.
public sealed partial class PlayerScript
{
    // Takedowns and slams.
    public void WindMillTakeDown() => ThrowFromClinch("Fall By Wind Mill Take Down");
    public void WindMillTakeDownClassic() => ThrowFromClinch("Wind Mill TD Classic Victim");
    public void ProgibTakeDown() => ThrowFromClinch("Progib Victim");
    public void FishSlam1() => Slam("Slam Victim Fish 1");
    public void SIHO_N() => Slam("SIHO_Y Victim");
    public void GS1_N() => Slam("GS1_Y Victim");
    public void JPBOM_N() => Slam("JPBOM_Y");
    public void B_FUSHA_N() => Slam("B_FUSHA_Y");
    public void CloseToCageCheckInLoop() => FallUnlessCageIsBehind();

    /// <summary>
    /// Unlike a slam, this does not release the grips first; it only readies the player's own body
    /// for the mount that follows.
    /// </summary>
    public void TakeDownFullAnim()
    {
        BraceForMount();
        Throw("Fall by TD Legs by Vek 0");
    }

    /// <summary>
    /// The victim is sent down by a trigger here, not by Throw, and his collider gravity is
    /// switched off afterwards.
    /// </summary>
    public void ScrutkaownFullAnim()
    {
        BraceForMount();
        Enemy.Trigger("fall by TD");
        Enemy.ColliderGravitySwitchOff();
    }

    /// <summary>
    /// The wall grip is set before the victim is unpinned and faded, so the player's hands already
    /// have their targets when the fall begins.
    /// </summary>
    public void TakeDown()
    {
        IKChangerForClinchToTheWall();
        Enemy.UnPinned();
        Enemy.FadeTo("Fall by TD During Kicks");
    }

    /// <summary>
    /// This only describes the wait of 0.2 seconds. The trigger is set when something runs the
    /// sequence, as ToppleEnemy does through Run.
    /// </summary>
    public IEnumerable<Wait> TransitionTakeDownAnimationsHolding() => Later(0.2f, () => Trigger("Full Mount Attacker"));

    /// <summary>The damage of being slammed.</summary>
    public void DamageByFusha()
    {
        FallAudio();
        Bleed();
        // A slam has no damage of its own: it is booked as two overhands, so a change to the
        // overhand's damage changes slams as well.
        igrok.OverHandDamageByEnemy();
        igrok.OverHandDamageByEnemy();
        TimeDampClinchToWallByEnemy = 0;
    }

    // The clinch.
    public void HookDamageClinch() => igrok.JabDamageByEnemy();
    public void ClinchToTheWallButtonAppear() => Controls.suplexButton.Active = true;
    public void SulexButtonSetFalse() => Controls.suplexButton.Active = false;
    /// <summary>
    /// While the victim's BlockInVictimMount is set, the knee draws no reaction from him.
    /// </summary>
    public void KneeInClinchToHead() => Enemy.FadeIf(!Enemy.BlockInVictimMount, "Knee to Head in Clinch");
    public void ElbowInClinchToHead() => Enemy.FadeTo("Recept Elbow to head");
    public void MavashaFromLeftInClinch() => Enemy.FadeTo("Recept mavasha in thai victim clinch");

    /// <summary>
    /// The suplex button stays up after this event until SulexButtonSetFalse, called directly or by
    /// its message, hides it.
    /// </summary>
    public void ClinchFullAnim()
    {
        Enemy.FadeTo("Clinch Victim");
        ClinchToTheWallButtonAppear();
    }

    public void ClinchPressOnNeckFullAnim()
    {
        Enemy.FadeTo("Clinch THailand Victim Start");
        Enemy.IkEffectsForShoulderNull();
    }

    /// <summary>
    /// The opponent's hold is broken first; then the player's own "ClinchVictim" trigger is taken
    /// back, so that one not yet used cannot draw him into the clinch again.
    /// </summary>
    public void ClinchOverCome()
    {
        BreakEnemysHold();
        Reset("ClinchVictim");
    }

    /// <summary>
    /// The knee is booked as a hook by the player, so the two share one damage rule.
    /// </summary>
    public void RightKneeInClinch()
    {
        Enemy.igrok.HookDamageByPlayer();
        Enemy.Trigger("GetAnApperkotTrigger");
    }

    public void InKoRejectorOfEnemy()
    {
        Enemy.IKNullEffects();
        Enemy.ResetStrikingTriggers();
    }

    // Caught legs.
    public void CatchRLeg() => Enemy.FadeTo("Catched Victim R Leg Start");
    public void CatchedLeftLegVictimPunchFromLeft() => PunchCatcherFromLeft(HeldLegPunchRange);
    public void CatchedLeftLegVictimPunchFromRight() => PunchCatcherFromRight(HeldLegPunchRange);

    // The ground.
    public void TakeSpineHummer() => Enemy.FadeTo("Driving Take Spine Receve Punch");
    public void HummerInShootingLegsAttacker() => HookInShootingLegsAttacker();
    public void LerpingBackStart() => IsLerping = true;
    public void LerpingBackEnd() => IsLerping = false;
    /// <summary>
    /// A roll of 4 or more escapes here and from the ride, while side control asks for 7: a roll of
    /// 5 frees the player from the first two but not from the third.
    /// </summary>
    public void RandomazStackVictimGetUpATTEMPTEvent() => TriggerIf(Roll() >= 4, Triggers.EscapeStackGuard);
    public void RandomazRideVictimGetUpATTEMPTEvent() => TriggerIf(Roll() >= 4, Triggers.EscapeRide);
    public void RandomazSideVictimGetUpATTEMPTEvent() => TriggerIf(Roll() >= 7, Triggers.EscapeSideControl);

    /// <summary>
    /// Both outcomes are named here, and Pound picks between them. The tag names the state of the
    /// victim this blow is meant for.
    /// </summary>
    public void SideControllHummerAttacker2() =>
        Pound(Tags.SideControlBottom, hit: "Receve Hummer 2", blocked: "Side Controll Victim  Block Recept hook 2");

    public void DamageOpponentByKneeInParter()
    {
        source.PlayOnce(lowKickToLegAudio);
        Enemy.igrok.BodyDamageByHooks();
    }

    /// <summary>
    /// ReachesOnlyTheBody decides between body and head damage, and the log line repeats the same
    /// test, so keep the two in step. HummerInShootingLegsAttacker lands here too.
    /// </summary>
    public void HookInShootingLegsAttacker()
    {
        if (ReachesOnlyTheBody) Enemy.igrok.BodyDamageByPlayerInShootingLegsIdle();
        else Enemy.igrok.HeadDamageByPlayerInShootingLegsIdle();
        Log.Info(ReachesOnlyTheBody ? "distance > 0.21" : "distance < 0.21");
    }

    /// <summary>
    /// The opponent's striking triggers are cleared before the base event runs, so that no strike
    /// left waiting goes off as the player gets up.
    /// </summary>
    public override void SideControllVictimGetUpEvent()
    {
        Enemy.ResetStrikingTriggers();
        base.SideControllVictimGetUpEvent();
    }

    /// <summary>
    /// Buttons are found by the number of the skill, so the order of Skill and that of
    /// Controls.SkillsButtons must agree. A skill the player does not own leaves its button as it
    /// was.
    /// </summary>
    public void TakeDownVictimCheckButtons()
    {
        if (Owns(Skill.Scramble)) Controls.SkillsButtons[(int)Skill.Scramble].Active = true;
        if (Owns(Skill.CatchKick)) Controls.SkillsButtons[(int)Skill.CatchKick].Active = true;
    }

    /// <summary>
    /// Besides being a clip event, this answers the "SwitchOffButtons" message.
    /// </summary>
    public void TakeDownVictimCheckButtonsReverse() =>
        Controls.scrambleButton.Active = Controls.armBarButton.Active = Controls.kimuraButton.Active = false;

    // Guards that take the player out of a move which the opponent has left.
    public void RejectClinchToTheWall() => LeaveUnless(Tags.ClinchToTheWall, "ClinchVictimtoWallReject");
    public void RejectClinchCAGEattacker() => LeaveUnless(Tags.DrivenToTheWall, "IdleLoopATTACKERCageRejector");
    public void RejectClinchCAGEvictim() => LeaveCageUnless(Tags.SideControlTop);
    public void RejectFallWhenSigngleLegTDVictim() => LeaveSingleLegUnless("Catch Single Leg Attacker");
    /// <summary>
    /// The state is read once, when the event fires: if the opponent is still in the expected one,
    /// nothing happens and the move goes on. The side control and takedown guards below work the
    /// same way, but with a fade.
    /// </summary>
    public void ThaiClinchRejectionVictim() => TriggerIf(!Enemy.Is(Tags.ThaiClinch), Triggers.ClinchBreaks);
    public void BeatDownRejection() => KeepBeatingDownWhile(Tags.Floored);
    public void StackGuardVictimReject() => LeaveAbandonedStackGuard(LyingState);
    public void SideControllCheckButtons() => FadeIf(!Enemy.Is(Tags.SideControlBottom), "Fast get up");
    public void RejectionClassicTakeDown() => FadeIf(!Enemy.Is(Tags.MountTop), "idle");

    /// <summary>
    /// The catch trigger is taken back along with the break, or the opponent could go straight from
    /// the broken hold into catching a kick. It touches nothing of the player's own.
    /// </summary>
    private static void BreakEnemysHold()
    {
        Enemy.Trigger(Triggers.ClinchBreaks);
        Enemy.Reset(Triggers.CatchRightKick);
    }

    /// <summary>
    /// The player's puppet is made Immovable so that the falling body does not knock him over, and
    /// an old MountBreaks is cleared so that it cannot end the new mount at once.
    /// </summary>
    private void BraceForMount()
    {
        puppetP.CollisionResistance = Immovable;
        Reset(Triggers.MountBreaks);
    }

    /// <summary>
    /// Grips go first: a hand or foot still tied to its target would be dragged along by the thrown
    /// body.
    /// </summary>
    private void Slam(string victimsState)
    {
        ReleaseForThrow();
        Throw(victimsState);
    }

    /// <summary>
    /// The player's release does not cover all of the opponent's effects, so the opponent clears
    /// his own as well, once the throw has been started.
    /// </summary>
    private void ThrowFromClinch(string victimsState)
    {
        Slam(victimsState);
        Enemy.IKNullEffects();
    }
}
