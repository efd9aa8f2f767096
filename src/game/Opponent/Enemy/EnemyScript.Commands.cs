/*
 * Translates the moves that the behaviour tree asks for into animator triggers and stamina costs.
 * Most methods hand a cost, a condition and a trigger to Move; Punch, EitherSide and SuperAttack
 * wrap it for tired variants, two-sided strikes and counted bursts. The conditions read live state
 * such as rest, distance and whether a fighter lies on the floor, so the same request can give a
 * different move on the next tick. The two super attacks share one countdown and one count of
 * strikes.
 */
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Opponent.Enemy;

// The moves that the behaviour tree asks for, once in every tick of a task. Where two triggers are set, the animator chooses.
public sealed partial class EnemyScript
{
    private const string LeftClinchHook = "Hook In Clich Left", RightClinchHook = "Hook In Clich Right";

    /// <summary>
    /// Looser than a rest test: whatever is left above 0 is enough for clinch strikes and super
    /// attacks.
    /// </summary>
    private bool HasStamina => igrok.staminaE.CurrentVal > 0;

    private bool IsRestedAndPlayerStands => IsRested && !Player.layingOnTheFloor;

    // Punches.
    public void StepHookLeft() => Punch(2, "Hook from Left 2", tired: "Tired Hook L");
    public void StepToTheLeftJabLeft() => Punch(2, "Jab From Left 2", tired: "Tired Hook L");
    public void StepJabLeft() => Punch(2, "Jab From Left 3", tired: "Tired Jab L");
    public void PunchOverHandRight() => Punch(3, "OverHand R", tired: "Tired Over Hand R");
    public void PunchOverHandLeft() => Punch(3, "OverHand L", tired: "Tired Over Hand L");
    /// <summary>
    /// The gate is simply true, so uppercuts are thrown even when he is tired.
    /// </summary>
    public void PunchMethodUpperCuts() => EitherSide(2, true, "UpperCut Left 4", "UpperCut Right");
    public void PunchMethodMiddleHooks() => Move(1.5f, "Middle Hook Left");
    public void PunchMethodMiddleHooksRight() => Move(1.5f, "Middle Hook Right");
    public void JabToBodyLeft() => Move(1, "Jab to Body Left 3");
    public void JabToBodyRight() => Move(1, "Jab to Body Right");
    public void SuperManPunchR() => Move(3, IsRested, "Super Man Punch Right");
    public void BackFistRight() => Move(3, IsRestedAndPlayerStands, "Right Back Fist");

    /// <summary>A hook.</summary>
    public void PunchMethod()
    {
        // Charged ahead of the branches because each of them ends in a punch.
        Cost(2);
        bool floored = Player.Is(Tags.Floored);
        // Close to a floored man one ground punch is chosen, by TransitionHook, instead of setting
        // both.
        if (floored && distance < EngagedRange) Trigger(TransitionHook ? Triggers.GroundPunchLeft : Triggers.GroundPunchRight);
        else if (floored || IsRestedAndPlayerStands) Trigger("Hook from Left", "Hook from Right");
        else if (IsRested) Trigger(Triggers.GroundPunchLeft, Triggers.GroundPunchRight);
        else Trigger("Tired Hook L", "Tired Hook R");
    }

    public void PunchMethodJabs()
    {
        Cost(1);
        if (IsRested)
        {
            // Only the left jab has a ground version here; the right one is set in both cases.
            Trigger(layingOnTheFloor ? Triggers.GroundPunchLeft : "Jab From Left", "Jab From Right");
            return;
        }
        // Drops rested jabs that an earlier tick may have left set, so that they do not compete
        // with the tired pair.
        Reset("Jab From Left", "Jab From Right");
        Trigger("Tired Jab R", "Tired Jab L");
    }

    // Kicks and knees.
    public void LowKickMethod() => Move(2.5f, IsRested, "LowKick");
    public void LowKickMethodLeft() => Move(2.5f, IsRested, "LowKickLeft");
    public void MiddleKickMethod() => Move(3, IsRested, "MiddleKickRight");
    public void MiddleKickMethodLeft() => Move(3, IsRested, "MiddleKickLeft");
    public void HighKickMethod() => EitherSide(4, IsRested, "HighKickRight 3", "HighKickLeft");
    public void FrontKickMethod() => Move(4, IsRested, "FrontKickLeft");
    public void FrontKickMethodRight() => Move(4, IsRested, "FrontKickRight");
    public void FrontKickMethodRightSuper() => Move(4, IsRested, "FrontKickRight 2");
    public void SideKick() => Move(3, IsRested, "FrontKickLeft 2");
    public void AxeKick() => Move(5, IsRested, "Axe kick");
    public void SpinKickMethod() => Move(4, IsRested, "Right Ushiro");
    public void SpinKickHighMethod() => Move(5, IsRested, "Spin Right Kick");
    public void CapoeraKick() => Move(6, IsRestedAndPlayerStands, "Capoera Kick");
    public void LeftKnee() => Move(4, IsRested, "Left Knee");
    public void RightKnee() => Move(4, IsRested, "Right Knee");
    public void FlyingKnee() => Move(6, IsRested, "Flying Right Knee");
    public void JumpKnee() => Move(6, IsRestedAndPlayerStands, "Jump Knee Left");

    // Super attacks.
    public void SuperAttackHandsMethod() => SuperAttack(TransitionSuperAttackHANDS1 ? SecondSuperAttack : FirstSuperAttack, refill: 10);

    /// <summary>
    /// Uses the same countdown and count as the hands. Whichever method finds the burst spent sets
    /// the next wait, 6 from here or 10 from the hands.
    /// </summary>
    public void SuperAttackLegsMethod() =>
        SuperAttack(TransitionSuperAttackLEGS1 ? "SuperAttackonHands4" : "SuperAttackonHands3", refill: 6);

    // The clinch.
    public void KneesInClinchMethod() => Move(3, HasStamina, TransitionLowKicks ? "Knee Left In Clinch" : "Knee Right In Clinch");
    public void HooksInClinchMethod() => Move(2, HasStamina && !Player.layingOnTheFloor, LeftClinchHook);
    /// <summary>
    /// Clears both sides, although HooksInClinchMethod sets only the left.
    /// </summary>
    public void ReSetHooksInClinchMethod() => Reset(LeftClinchHook, RightClinchHook);

    /// <summary>
    /// A standing player can be clinched only. One who lies conscious arms both the clinch and the
    /// catch of his legs, and one who lies knocked out arms neither.
    /// </summary>
    public void ClinchMethod()
    {
        bool lies = Player.layingOnTheFloor;
        if (lies) Reset(Triggers.ClinchCloses);
        Arm(Triggers.ClinchAttempt, !(lies && Player.isKO));
        Arm(Triggers.CatchLyingLegs, lies && !Player.isKO);
    }

    public void SwitchStance() { }

    /// <summary>
    /// Tiredness is tested first, so a tired man on the floor gets the tired punch and not the
    /// ground punch.
    /// </summary>
    private void Punch(float cost, string rested, string tired) =>
        Move(cost, !IsRested ? tired : layingOnTheFloor ? Triggers.GroundPunchLeft : rested);

    /// <summary>
    /// The cost goes through Move once; the second trigger is set without a charge, since only one
    /// of the two strikes is meant to play.
    /// </summary>
    private void EitherSide(float cost, bool gate, string one, string other)
    {
        Move(cost, gate, one);
        TriggerIf(gate, other);
    }

    /// <summary>Landed punches run a countdown out; then comes a burst of three, after which the countdown is refilled.</summary>
    private void SuperAttack(string trigger, float refill)
    {
        Stat countdown = igrok.superAttack1;
        // The burst is due once the countdown has reached 0 and while strikes of it remain.
        bool isDue = countdown.CurrentVal <= 0 && counterOfSuperAttackStrikes >= 1;
        Move(4, isDue && HasStamina && !BlockAttackVariable && !layingOnTheFloor, trigger);
        // These two steps depend on their order. When the count reaches 0 the countdown is
        // refilled, say to 10, and the next line then sees it above 0 and restores the count to 3
        // in the same tick. Until the countdown runs out the count is held at 3, so each burst
        // starts full.
        if (counterOfSuperAttackStrikes <= 0) countdown.CurrentVal = refill;
        if (countdown.CurrentVal > 0) counterOfSuperAttackStrikes = 3;
    }
}
