/*
 * Offers the special moves as short methods that hand a stamina cost, a gate and a trigger name to
 * Special. Special passes these to Move, then puts the button away once
 * counterOfSuperAttackStrikes has run out. SuperAttackButtonsApper is the other end of the cycle:
 * it shows the button, grants two uses and restarts the count of landed blows.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The moves of the super-attack button, which landed blows bring up and two uses put away.
public sealed partial class PlayerScript
{
    /// <summary>The landed blows that earn the button, or the get-up from the half guard.</summary>
    internal const int BlowsForSuperAttack = 8;

    private const string RightLiverHook = "Liver Hook Right", LeftLiverHook = "Liver Hook Left";

    /// <summary>
    /// Serves as the index into SuperAttackPlayerButtons and is read afresh at each use, so a
    /// changed choice shows or hides a different button.
    /// </summary>
    private static int ActiveSuperAttack => SaveManager.Instance.state.activeColor;

    private bool HasBreath => StaminaFill > 0.1f;

    public void ClinchMethod() => Special(4, IsRested, "ThaiClinchAttemptTrigger");
    public void ClassicClinch() => Special(4, IsRested, Triggers.ClinchAttempt);
    public void SlamSingleLeg() => Special(12, IsRested, "High Slam Attemt");
    public void BoxingCombo() => Special(8, IsRested, "Boxing Combo");
    public void SppiningKick() => Special(6, HasBreath, "Spin Right Kick");
    public void AxeKick() => Special(5, IsRested, "Axe Kick Left");
    public void CapoeraKick() => Special(7, IsRested, "Capoera Kick R");
    public void RandomSuperman() => Superman(LeftByRoll());
    public void RandomSuperHookToBody() => Special(4, true, Either(RightLiverHook, LeftLiverHook));
    public void RandomBackFist() => BackFist(LeftByRoll());
    public void RandomKnees() => Knee(LeftByRoll());
    public void FlyingKnees() => LeapingKnee(LeftByRoll());
    public void TakeDownMethod() => Special(9, IsRested, "ZahvatTrigger", keepsButton: true);
    /// <summary>
    /// Here 4 and above picks the right hand, whereas LeftByRoll picks the left from 6 upwards.
    /// </summary>
    public void SuperAttackHandsMethod() => Special(3, Stamina > 2, Roll() >= 4 ? RightLiverHook : LeftLiverHook, keepsButton: true);
    public void RandomOverHand() => Overhand(LeftByRoll());

    // The buttons leave the side to chance; a key names it.

    public void Superman(bool left) => Special(6, true, left ? "Super Man Punch Left" : "Super Man Punch Right");
    public void BackFist(bool left) => Special(5, HasBreath, left ? "Left Back Fist" : "Right Back Fist");
    public void Knee(bool left) => Special(6, HasBreath, left ? "Left Knee" : "Right Knee");
    public void LeapingKnee(bool left) => Special(7, IsRested, left ? "Flying Left Knee" : "Flying Right Knee");

    /// <summary>
    /// The gate is open even to a tired player; fatigue picks a weaker-named animation instead of
    /// refusing the move.
    /// </summary>
    public void Overhand(bool left) => Special(6, true, (IsRested, left) switch
    {
        (true, true) => "OverHand L",
        (true, false) => "OverHand R",
        (false, true) => "Tired Over Hand L",
        (false, false) => "Tired Over Hand R",
    });

    public void SuperAttackLegsMethod()
    {
        // Read once before the move, so the index below follows the same answer as the gate even
        // if the cost changes the stamina.
        bool able = Stamina > 2;
        Special(4, able, "SuperAttackonLegs1");
        if (able) Animator.Set(SuperAttackIndex, Dice.Roll(0, 7));
    }

    public void SuperAttackButtonsApper()
    {
        // Ownership decides only whether the button shows; the uses and the blow count are set
        // either way.
        if (SaveManager.Instance.IsColorOwned(ActiveSuperAttack)) Controls.SuperAttackPlayerButtons[ActiveSuperAttack].Active = true;
        counterOfSuperAttackStrikes = 2;
        AssignSuperAttackButtons();
    }

    /// <summary>Starts the count of landed blows afresh.</summary>
    public void AssignSuperAttackButtons() => superAttackCounterToButtonsAppers = 0;

    private static string Either(string right, string left) => LeftByRoll() ? left : right;

    private static bool LeftByRoll() => Roll() >= 6;

    private void Special(float cost, bool gate, string trigger, bool keepsButton = false)
    {
        Move(cost, gate, trigger);
        // Only reads the counter and does not lower it: at 2 or 1 the button stays, at 0 or below
        // the counter is held at 0 and the button goes, unless keepsButton is set.
        if (counterOfSuperAttackStrikes > 0) return;
        counterOfSuperAttackStrikes = 0;
        if (!keepsButton) Controls.SuperAttackPlayerButtons[ActiveSuperAttack].Active = false;
    }
}
