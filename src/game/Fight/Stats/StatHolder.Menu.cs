using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Fight.Stats;

// The stat menu's steps. They look at the pool of points and never change it.
public abstract partial class StatHolder
{
    /// <summary>What one stat point adds.</summary>
    public const float HealthStep = 5, HeadStep = 0.2f, StaminaStep = 0.5f, PowerStep = 0.5f, HeadPowerStep = 0.1f;

    /// <summary>A pool this large has had nothing spent from it, so there is nothing to take back.</summary>
    private const int FullPool = 20;

    // Steps taken above the starting values; only these can be taken back.
    private int healthSteps, staminaSteps, powerSteps;

    public void StatCharacterMenuIncreseHealth() => StepUp(ref healthSteps, ChangeHealth);

    public void StatCharacterMenuDcreseHealth() => StepDown(ref healthSteps, ChangeHealth);

    public void StatCharacterMenuIncreseStamina() => StepUp(ref staminaSteps, ChangeStamina);

    public void StatCharacterMenuDcreseStamina() => StepDown(ref staminaSteps, ChangeStamina);

    public void StatCharacterMenuIncresePower() => StepUp(ref powerSteps, ChangePower);

    public void StatCharacterMenuDcresePower() => StepDown(ref powerSteps, ChangePower);

    protected virtual void RaiseHealth() => Resize(health, HealthStep);

    private static void StepUp(ref int steps, Action<int> change)
    {
        if (CreatePlayer.pointsToSpend <= 0) return;
        steps++;
        change(1);
    }

    private static void StepDown(ref int steps, Action<int> change)
    {
        if (CreatePlayer.pointsToSpend is < 0 or >= FullPool || steps == 0) return;
        steps--;
        change(-1);
    }

    private static void Resize(Stat stat, float change)
    {
        stat.MaxVal += change;
        stat.CurrentVal += change;
    }

    private void ChangeHealth(int sign)
    {
        if (sign > 0) RaiseHealth();
        else Resize(health, -HealthStep);
        Resize(head, sign * HeadStep);
    }

    private void ChangeStamina(int sign) => Resize(stamina, sign * StaminaStep);

    private void ChangePower(int sign)
    {
        statDamagePower += sign * PowerStep;
        statDamagePowerForHead += sign * HeadPowerStep;
    }
}
