/*
 * Binds named clip messages to small actions that update the player's flags, both animators and
 * the touch buttons. On ties one name to one or more actions run for it, and Toggle ties a pair of
 * names to one action that gets true or false. The names are plain strings that must match what
 * the clips send, odd spelling and spacing included. Longer reactions, such as falling or toppling
 * the opponent, have methods of their own below the two lists.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The messages that keep the player's flags, the opponent's animator and the situation buttons in step with holds and the ground fight.
public sealed partial class PlayerScript
{
    /// <summary>
    /// Shared by FallToFloor, which fades to this state, and StackGuardVictimReject, so both must
    /// follow if the state is renamed.
    /// </summary>
    private const string LyingState = "LAYING ON THE GROUND";

    // The places of two super attacks among their buttons.
    private const int DoubleLegButton = 12, HighSlamButton = 13;

    private void AddGrapplingMessages()
    {
        // The flag is set first, then the opponent is made to let go. LeaveFloor later undoes both
        // halves.
        On("LayingOnTheFloorTrue", () => layingOnTheFloor = true, BreakEnemysHold);
        On("LayingOnTheFloorFalse", LeaveFloor);
        On("FallOnTheFloorTrue", FallToFloor);
        On("FallOnTheFloorFalse", LeaveFloor, () => fallOnTheFloor = false);
        // Falling alone sets the same flag as FallToFloor but breaks no hold and releases no grip.
        Toggle("SoloOnTheFloorTrue", "SoloOnTheFloorFalse", on => fallOnTheFloor = on);
        Toggle("StandUpTrue", "StandUpFalse", on => isGetUp = on);
        On("ResetTriggerGetUPFromBelly", () => Reset(Triggers.GetUpFromBelly));

        // The chance is rolled once as the attempt begins and kept, so later tests within the
        // attempt meet the same number.
        On("TakeDownAttemptTrue", () => (IsTakeDownAttempt, defenceFromTakeDownChance) = (true, Roll()));
        On("TakeDownAttemptFalse", () => IsTakeDownAttempt = false);
        // A roll of 6 stops the takedown, a roll of 5 lets it go on.
        On("Enemy Stop Randomly TD", () => Enemy.TriggerIf(Dice.Roll(0, 9) >= 6, "Take Down Stopper"));
        On("EnemyCollisionResistanceZero&KoDistance=1", ToppleEnemy);
        // FallToFloor reads this flag to decide whether to fade into the lying state.
        Toggle("TakeDownTransitionToLayOnTheFloorTRUE", "TakeDownTransitionToLayOnTheFloorFALSE",
            on => takeDownTransitionToLayOnTheFloorIS = on);

        On("ClinchPressOnNeckAttackerTrue", () => isClinch = true);
        On("2", IKNullEffects, ForgetClinchBreak, () => isClinch = false);
        // Both legs are freed without asking which one was held.
        On("ClinchReset", ForgetClinchBreak, () => Enemy.Trigger(Triggers.RightLegFreed, Triggers.LeftLegFreed));
        On("Reset trigger - Clinch Rejection", ForgetClinchBreak);
        // Once the player is back in idle, a break the opponent has not used is taken back, or it
        // would end the next clinch as soon as it began.
        On("IdleStart", () => Enemy.Reset(Triggers.ClinchBreaks));
        On("ResetClinchWhengetPunch", () => Reset(Triggers.ClinchCloses));
        On("WalkBKWInClinchIsTrue", () => Enemy.Trigger("Walk FRW In Clinch"));
        On("WalkBKWInClinchIsFalse", () => Enemy.Trigger("Walk FWD REJECT In Clinch"));
        Toggle("IsClinchVictimTrue", "IsClinchVictimFalse", on => isInTheCinchVictimState = on);
        Toggle("RightKneeInClichTRUE", "RightKneeInClichFALSE", on => isRightKneeInClinch = on);

        On("SetTriggerCatchLegOfEnemy", () => Enemy.Trigger(Triggers.LeftLegCaught, Triggers.RightLegCaught));
        On("ReSetTriggerCatchLegOfEnemy", () => Enemy.Reset(Triggers.LeftLegCaught, Triggers.RightLegCaught));

        // This clears the player's own trigger, while the "IdleStart" message and LeaveFloor clear
        // the opponent's.
        void ForgetClinchBreak() => Reset(Triggers.ClinchBreaks);
    }

    private void AddButtonMessages()
    {
        // With |= a missing skill leaves the button as it is; the pair below assigns instead, and
        // so hides a button whose skill is not owned.
        On("Kimura Button Apear", () => Controls.kimuraButton.Active |= Owns(Skill.Kimura));
        On("Kimura Button Disapear", () => Controls.kimuraButton.Active = false);
        // The second name has two spaces before the ampersand and the first has one. Tidying
        // either would cut it off from its clips.
        Toggle("Scramble & Arm Bar Button apear", "Scramble  & Arm Bar Button Disapear", on =>
        {
            Controls.scrambleButton.Active = on && Owns(Skill.Scramble);
            Controls.armBarButton.Active = on && Owns(Skill.ArmBar);
        });
        On("SwitchOffButtons", TakeDownVictimCheckButtonsReverse);
        On("SuplexButtonSetFalse", SulexButtonSetFalse);

        Toggle("Turn On TAP Upper Button", "Turn Off TAP Upper Button", on => Controls.TapUpperButton.Active = on);
        Toggle("Turn On TAP Lower Button", "Turn Off TAP Lower Button", on => Controls.TapLowerButton.Active = on);
        Toggle("Switch On Button Swipe Right", "Switch Off Button Swipe Right", on => Controls.SwipeRightButtom.Active = on);
        Toggle("Switch On Button Swipe Get Up", "Switch Off Button Swipe Get Up", on => Controls.SwipeToUpSideButtom.Active = on);
        // The button needs both the message and enough blows. The count is read only when the
        // message comes, so blows landed later do not bring it up.
        Toggle("Get Up Victim Button Apear", "Get Up Victim Button DisApear",
            on => Controls.getUpHalfGuardVictim.Active = on && blowsTowardBreakingFree >= BlowsForSuperAttack);

        On("High Slam Button Disapear after all", () => Controls.SuperAttackPlayerButtons[HighSlamButton].Active = false);
        On("Double leg TD Button Disapear after all", () => Controls.SuperAttackPlayerButtons[DoubleLegButton].Active = false);
        On("Turn On ArmBarScroll QTE", ArmBarScrollBarApear);
        On("Turn Off ArmBarScroll QTE", ArmBarScrollBarDisApear);
    }

    /// <summary>
    /// The opponent's hold is broken and both fighters release their grips before the fade, so the
    /// player does not lie down with limbs still tied to the other body.
    /// </summary>
    private void FallToFloor()
    {
        fallOnTheFloor = true;
        BreakEnemysHold();
        Trigger(Triggers.NeckClinchBreaks);
        IKNullEffects();
        Enemy.IKNullEffects();
        FadeIf(takeDownTransitionToLayOnTheFloorIS, LyingState);
    }

    /// <summary>
    /// Takes back the break that BreakEnemysHold set on the opponent, so it cannot spoil a clinch
    /// after the player is up.
    /// </summary>
    private void LeaveFloor()
    {
        layingOnTheFloor = false;
        Enemy.Reset(Triggers.ClinchBreaks);
    }

    /// <summary>
    /// The opponent's puppet gets a collision resistance of 20 and a knock-out distance of 1 before
    /// the fall is triggered. The player's own mount follows 0.2 seconds later through the running
    /// sequence.
    /// </summary>
    private void ToppleEnemy()
    {
        (Enemy.puppetP.CollisionResistance, Enemy.puppetP.KnockOutDistance) = (20, 1);
        Enemy.Trigger("Fall by TD 2");
        Run(TransitionTakeDownAnimationsHolding());
    }
}
