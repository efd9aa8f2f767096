/*
 * Plays ground exchanges across two animators: a clip event on one fighter calls a method here,
 * and many of these methods fade the rival into the state that answers it. Guards look at the
 * rival's tag or at the measured distance first, so that neither man goes on with a hold the other
 * has left. Escapes from underneath run on a timer that ends by setting a trigger on this fighter
 * himself. The state names must match the animator's exactly, odd spellings included.
 */
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Game.Fight.Fighters;

// Clip events of the ground fight that are the same for both fighters.
public abstract partial class FighterController
{
    private const string EscapeFromShot = "ESC Get UP Victim";

    /// <summary>A man on top who is this far down his rival's body can only reach the trunk.</summary>
    private protected bool ReachesOnlyTheBody => distance > 0.21f;

    // Strikes.
    public void StackGuardAttackerHookR() => Rival.FadeTo("Stack Guard Recept Hook R");
    public void StackGuardAttackerHookL() => Rival.FadeTo("Stack Guard Recept Hook L");
    public void SideControllHookAttacker() => Rival.FadeTo("Side Controll Victim Punch");
    /// <summary>
    /// In this event and the next the man underneath strikes, so the rival's state is the one for
    /// the man on top.
    /// </summary>
    public void SideControllClassicHookVictim() => Rival.FadeTo("Side Controll Attacker Receve Hook");
    public void SideControllClassicHookVictim2() => Rival.FadeTo("Side Controll Attacker Receve L Hook");
    public void HookFromRightLayingInHalfGuardVictim() => Rival.FadeTo("Full Mount Attacker Recept Hook");

    /// <summary>
    /// Pound reads the block flag of the rival, not of this fighter. A rival tagged MountBottom
    /// takes the blocked state if his BlockInVictimMount is set and the hit state if not; without
    /// that tag he is not faded at all.
    /// </summary>
    public void HalfGuardHookAttacker() =>
        Pound(Tags.MountBottom, hit: "Recept Hook in Half Guard Victim", blocked: "Full Mount Victim Block Recept from right");

    public void SideControllHummerAttacker() =>
        Pound(Tags.SideControlBottom, hit: "Receve Hummer", blocked: "Side Controll Victim  Block Recept hook 0");

    // Changes of position.
    public void StackGuardAttackerStarter() => Rival.FadeTo("Stack Guard Attacker Entrence");
    public void StackGuardVictimPushOff() => Rival.FadeTo("Stack Guard Attacker Kicked Off");
    public void HalfGuardESCvictim() => Rival.FadeTo("Full Mount Attacker Stand Up");
    public void FlipMountAttack() => Rival.FadeTo("Flip Victim");
    public void OpponentGettingUpFromLaying() => Rival.Trigger(Triggers.RollAway);
    public void GetUpForOpponentToGetUp() => Rival.Trigger(Triggers.StandUp);
    public void GetUpOpponentAfterSideControllHummerKO() => Rival.FadeTo("Get Up After Ko Side Controll Attacker");
    public void TransitionLayingToTheFloorToCloseToTheWall() => Arm("Transition from Laying close to wall", IsCageBehind);

    /// <summary>
    /// The rival's forward input moves this fighter: at 0.7 m with an input of 0.6 he fades, while
    /// at exactly 0.8 m or 0.5 he stays as he is.
    /// </summary>
    public void StackGuardVictimStarter() =>
        FadeIf(distance < 0.8f && Rival.Animator.Float(ForwardInput) > 0.5f, "Stack Guard Entrence Victim");

    public void ShootingLegsDistanceAnimEvent()
    {
        // A shot that ends 0.65 m away or nearer goes on; at 0.7 m both men fade together, so
        // neither is left playing his half alone.
        if (distance <= 0.65f) return;
        Rival.FadeTo(EscapeFromShot);
        FadeTo("Get up Face");
    }

    // Submissions.
    public void ArmBarAttack() => Rival.FadeTo("Arm Bar Victim");
    /// <summary>
    /// The roles turn round here: an Attack event fades the rival into the victim's state, a Stop
    /// event into the attacker's, so Stop belongs in the clip of the man being held.
    /// </summary>
    public void ArmBarStop() => Rival.FadeTo("Arm Bar Attacker Fall");
    public void KimuraAttack() => Rival.FadeTo("Kimura Victim");
    public virtual void KimuraAttack2() => Rival.FadeTo("Kimura Victim 2");
    public void KimuraStop() => Rival.FadeTo("Kimura Attacker Fall");
    public void ArmBarScrollBarDisApear() => Controls.armBarScrollBar.Active = false;

    public void ArmBarScrollBarApear()
    {
        Controls.armBarScrollBar.Active = true;
        // Intialize runs at each appearance, whereas hiding the bar only deactivates it.
        SubmissionBar.Instance.Intialize();
    }

    // Getting up from underneath.
    public void RideVictimGetUpATTEMPTEvent() => Rival.FadeTo("ESC Attempt By Victim Reflex");
    public void SideVictimGetUpATTEMPTEvent() => Rival.FadeTo("ESC Attempt By Side Victim Reflex");
    public void SideVictimGetUpATTEMPTEvent2() => Rival.FadeTo("ESC Attempt By Side Victim Reflex 2");
    public void STACKguardVictimGetUpATTEMPTEvent() => Rival.FadeTo("Stack Kick Off Attempt Reflex");
    public void RideVictimGetUpEvent() => Rival.FadeTo("Driving Take Spine Attacker Denayed");
    public virtual void SideControllVictimGetUpEvent() => Rival.FadeTo("Side Controll Attacker get up");
    /// <summary>
    /// Calling this alone only creates the sequence; the wait begins when Run steps through it, as
    /// the method below does.
    /// </summary>
    public IEnumerable<Wait> SideControllVICTIMtimeToGetUp() => EscapeTimer(Triggers.EscapeSideControl, sooner: 16, later: 32);
    public IEnumerable<Wait> RideSideControllVICTIMtimeToGetUp() => EscapeTimer(Triggers.EscapeRide, sooner: 8, later: 16);

    public void SideControllVICTIMtimeToGetUpMethod()
    {
        // Cleared before the wait starts, so that a trigger left set by an earlier hold cannot
        // free him at once.
        Reset(Triggers.EscapeSideControl);
        Run(SideControllVICTIMtimeToGetUp());
    }

    public void RideSideControllVICTIMtimeToGetUpMethod()
    {
        Log.Info("Ride start");
        Reset(Triggers.EscapeRide);
        Run(RideSideControllVICTIMtimeToGetUp());
    }

    // Guards that take a fighter out of a position which his rival has left.
    public void RejectionHalfGuardAttacker() => LeaveUnless(Tags.MountBottom, Triggers.GetUpFromBelly);
    public void HalfGuardRejectionVictim() => LetGoUnless(Tags.MountTop, Triggers.StandUp);
    /// <summary>
    /// This guard and the next make the same test and differ only in where he ends up: the denied
    /// clip or idle.
    /// </summary>
    public void RejectionRideVictimFALLonGROUND() => FadeIf(!Rival.Is(Tags.RideTop), "Driving Take Spine Victim DENYED");
    public void RejectionRideVictimFALLINGonGROUND() => FadeIf(!Rival.Is(Tags.RideTop), "idle");

    /// <summary>A blow from the top, which lands only on a man who is still underneath and does not block.</summary>
    private protected void Pound(string rivalsTag, string hit, string blocked) =>
        Rival.FadeIf(Rival.Is(rivalsTag), Rival.BlockInVictimMount ? blocked : hit);

    /// <summary>
    /// The same tag decides both steps: while the rival has it the left arm is laid on his head
    /// again, and once he has lost it this fighter leaves.
    /// </summary>
    private protected void KeepBeatingDownWhile(string rivalsTag)
    {
        if (Rival.Is(rivalsTag)) IkPutLeftArmOnHeadOfEnemy();
        LeaveUnless(rivalsTag, "BeatDownRejection");
    }

    private protected void LeaveAbandonedStackGuard(string lyingState)
    {
        if (Rival.Is("Stack Guard Attacker")) return;
        FadeTo(lyingState);
        // The grips are dropped only after the rival has left; the early return keeps them while
        // the guard still holds.
        IKNullEffects();
    }

    private IEnumerable<Wait> EscapeTimer(string trigger, float sooner, float later)
    {
        // Rolled once, as the wait begins. Six of the ten values give the shorter wait: in the
        // ride, a 5 means 8 seconds and a 6 means 16.
        yield return Wait.Seconds(Roll() < 6 ? sooner : later);
        Trigger(trigger);
    }
}
