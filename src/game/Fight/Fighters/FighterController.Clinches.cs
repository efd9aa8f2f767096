/*
 * Turns clip events into the matching half of a two-man move: this fighter's clip reaches the
 * event, and the method fades the rival into the state that answers it. Some events first ask for
 * the fence behind this fighter, for a short enough distance or for a tag on the rival. The guards
 * near the end work the other way round: they watch the rival's tags and set off this fighter's
 * own way out once the rival is no longer in the matching hold. The helpers at the bottom hold the
 * shared conditions.
 */
namespace ThreeRounds.Game.Fight.Fighters;

// Clip events of clinches, takedowns and caught legs that are the same for both fighters. Most send the rival into his half of the move.
public abstract partial class FighterController
{
    private protected const float HeldLegPunchRange = 0.8f;

    /// <summary>
    /// Each name is used both to arm a trigger and to reset it, so the two uses must stay
    /// identical.
    /// </summary>
    private const string SlamVictimBreaks = "HighSlamCageVictimREJECT", SlamAttackerBreaks = "HighSlamCageAttackerREJECT";
    private const string DrivingTakedown = "Driving TD Attacker";

    // Takedowns and their defences.
    public void HighSlamClassic() => Throw("High Slam Classic Victim");
    public void DrivingTakeSpine() => Throw("Driving Take Spine Victim");
    public void TakeDownStopper() => Rival.FadeTo("Take Down Full BREAK");
    public void SingleLegStopper() => Rival.FadeTo("Catch Single Leg Attacker BREAK");

    public void SingleLegTakeDown()
    {
        // Unlike the slams, this takedown does not go through Throw, so it leaves body contact as
        // it was.
        Rival.IKNullEffects();
        Rival.FadeTo("Single Leg Victim TD");
    }

    public void PressCageHighSlam()
    {
        Throw("High Slam Prss Cage Victim");
        Rival.IkBodyVictimHigh();
    }

    /// <summary>The fence behind a man who is being taken down keeps him on his feet.</summary>
    public void CloseToCageStopper()
    {
        // Without a fence behind this fighter the takedown simply goes on; with one, both men
        // change state together, and the same flag picks the variant for both so that their halves
        // match.
        if (!IsCageBehind) return;
        FadeTo(stayEnemyNearToTheWallRwd ? "Driving TD Victim 2" : "Driving TD Victim");
        Rival.FadeTo(stayEnemyNearToTheWallRwd ? "Driving TD Attacker 2" : DrivingTakedown);
    }

    // The clinch.
    public void ClinchAttackerToTheWall() => IKChangerForClinchToTheWall();
    public void ProhodvNogiKSetke() => Rival.FadeTo("Clinch Victim to Wall");
    public void PressToTheCage() => Rival.FadeTo("Press Back to The Cage");
    /// <summary>
    /// The fence is looked for behind this fighter, yet it is the rival who changes state.
    /// </summary>
    public void TransitionToTheWallInClinch() => Rival.FadeIf(IsCageBehind, "Press Forward to the Cage");
    public void ToTheWallInClinchRejection() => Rival.FadeTo("Stop Thai Clinch Attacker");
    public void KneeInPressClinch() => Rival.FadeTo("Recept Knee");
    public void KneeInPressedClinchVictim() => Rival.FadeTo("Recept Knee from left to Body");
    public void KneeInGrekoRomanClinch() => Rival.FadeTo("Knee to Body Victim Greko Roman");
    public void HookInGrekoRomanClinch() => Rival.FadeTo("Hook to Head Victim Greko Roman");
    public void PressCageVictimPunch() => Rival.FadeIf(!Rival.Is(Tags.KnockedOut), "Punches in press victim cage RECEVE");

    // Caught legs.
    public void CatchLeftLeg() => Rival.FadeTo("Catched Victim L Leg Start");
    public void SweepLow() => Rival.FadeTo("Catched Victim R Leg IDLE recept sweep low");
    public void CatchedVictimRLegEnd() => Rival.FadeTo("Catch R Leg Attacker End");
    /// <summary>
    /// The distance is checked when the event fires, so a punch thrown from 0.8 or farther gets no
    /// reaction.
    /// </summary>
    public void PunchInCatchedLegState() => Rival.FadeIf(distance < HeldLegPunchRange, "Catched R Leg Victim Recept Punch");

    public void PunchInCatchedLegStateFromLeft() =>
        Rival.FadeIf(distance < HeldLegPunchRange, "Catched L Leg Victim Recept Punch From Left");

    // Damage that this fighter takes.
    public void KneeDamageClinch() => Stats.BodyDamageByHooks();

    public void DamageBODY()
    {
        // One event counts as two body hooks, twice what KneeDamageClinch deals.
        Stats.BodyDamageByHooks();
        Stats.BodyDamageByHooks();
    }

    // Guards that take a fighter out of a hold which his rival has left.
    public void RejectClinchTHAIvictim() => LeaveUnless(Tags.PressingOnNeck, "Thai Clinch Victim Reject");
    /// <summary>
    /// The first argument is the tag that the rival must still carry, the second the trigger on
    /// this fighter; both are strings, so a swap would compile unnoticed.
    /// </summary>
    public void RejectClinchThaiAttacker() => LeaveUnless("Clinch THailand Victim", Triggers.ClinchBreaks);
    public void RejectGrekoRomanClinch() => LeaveUnless(Tags.Clinch, "Greko Roman Clinch Reject");
    public void RejectionHighSlamCageVictim() => LeaveUnless(Tags.SideControlTop, SlamVictimBreaks);
    /// <summary>
    /// Goes through LetGoUnless, unlike the victim's guard above, because the attacker's IK has to
    /// be cleared as he lets go.
    /// </summary>
    public void RejectionHighSlamCageAttack() => LetGoUnless(Tags.SideControlBottom, SlamAttackerBreaks);
    public void RejectionCatchRightLegLoopAttacker() => LeaveUnless(Tags.HeldByLeg, "RejectionCatchRightLegLoopAttacker");
    public void RejectionCatchedVictimRightLegLoop() => LeaveUnless(Tags.HoldingLeg, "RejectionCatchedVictimRightLegLoop");
    public void RejectCatchLeg() => LeaveUnless(Tags.HoldingLeg, "Catch R Leg Victim Rejection");
    public void ClinchRejectionVictim() => TriggerIf(!Rival.Is(Tags.Clinch), Triggers.ClinchBreaks);
    public void PressToCageClinchVictimRejection() => TriggerIf(!IsCageBehind, "PressToCageClinchVictimRejection");
    public void ResetRejectorHighSlamVictim() => Reset(SlamVictimBreaks);
    public void ResetHighSlamCageAttack() => Reset(SlamAttackerBreaks);

    /// <summary>Sends the rival into a fall that brings the two bodies closer than their capsules allow.</summary>
    private protected void Throw(string rivalsState)
    {
        // Contact is switched off before the fall begins, or the capsules would hold the bodies
        // apart during it.
        IgnoreBodyContact(true);
        Rival.FadeTo(rivalsState);
    }

    private protected void FallUnlessCageIsBehind()
    {
        // With the fence behind him this fighter does not fall: a rival within ClinchRange goes
        // into the driving takedown, and one farther off does nothing.
        if (IsCageBehind) Rival.FadeIf(distance < ClinchRange, DrivingTakedown);
        else FadeTo("Fall by Take Dpwn Overcome");
    }

    private protected void PunchCatcherFromLeft(float range) =>
        Rival.FadeIf(distance < range, "Recept Punch From Left Whan you Catch Leg of Opponent");

    private protected void PunchCatcherFromRight(float range) =>
        Rival.FadeIf(distance < range, "Recept Punch From Right Whan you Catch Leg of Opponent");

    /// <summary>
    /// Hands Arm the condition on every call, whether it holds or not, rather than calling it only
    /// when the rival has left.
    /// </summary>
    private protected void LeaveUnless(string rivalsTag, string trigger) => Arm(trigger, !Rival.Is(rivalsTag));

    private protected void LeaveSingleLegUnless(string rivalsTag) => LeaveUnless(rivalsTag, "SingleLegTDVictimReject");

    /// <summary>
    /// Distance alone is enough to break this hold: a rival at 0.9 releases the fighter even while
    /// he still carries the tag.
    /// </summary>
    private protected void LeaveCageUnless(string rivalsTag) => Arm("IdleLoopVictimCageRejector", !Rival.Is(rivalsTag) || distance > 0.8f);

    private void LetGoUnless(string rivalsTag, string trigger)
    {
        // Tests the same tag as the trigger below, so the IK is cleared only when the hold is
        // really being left.
        if (!Rival.Is(rivalsTag)) IKNullEffects();
        LeaveUnless(rivalsTag, trigger);
    }
}
