/*
 * Lets stat points be spent on a draft fighter and commits the result to the preferences. Enabling
 * the screen loads newPlayer from GameInfo; the Set methods go through Move, which changes one
 * statistic and the static drafted count; CreateNewPlayer then writes the statistics and the pool.
 * Moves alone store nothing, so disabling the screen only has to zero the count. Experience pays
 * its points into the same pool through pointsToSpend.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell;

/// <summary>
/// The stat-point screen: moves points between the pool and a draft of the fighter, which counts only once it is created.
/// </summary>
public sealed class CreatePlayer : Component
{
    private const string PoolKey = "pointsToSpend";

    /// <summary>Points that the open screen has taken from the pool. The stored pool still has them, so quitting loses none.</summary>
    private static int drafted;

    public required Text powerText, healthText, staminaText, defenceText, speedText, luckyStrikeText, pointsText;
    public BasePlayerClass newPlayer = new();

    static CreatePlayer() => StaticState.OnReset(() => drafted = 0);

    public static int pointsToSpend
    {
        get => Math.Clamp(World.Preferences.Int(PoolKey), 0, SaveState.HighestCount) - drafted;
        // Adds the drafted points back, since the getter takes them off: with 20 stored and 3
        // drafted it reads 17, and adding 20 sets 37, stores 40 and reads 37 again. The sum is
        // made in long so that it cannot overflow before the clamp.
        set => World.Preferences.Set(PoolKey, (int)Math.Clamp((long)value + drafted, 0, SaveState.HighestCount));
    }

    /// <summary>Points have been moved since the fighter was last created.</summary>
    public bool HasChanges { get; private set; }

    public void SetPower(int amount) => Move(amount, ref newPlayer.powerStas);
    public void SetHealth(int amount) => Move(amount, ref newPlayer.healthStats);
    public void SetStamina(int amount) => Move(amount, ref newPlayer.staminaStats);
    public void SetDefence(int amount) => Move(amount, ref newPlayer.defenceStats);
    public void SetSpeed(int amount) => Move(amount, ref newPlayer.speedStats);
    public void SetLuckyStrike(int amount) => Move(amount, ref newPlayer.luckyStrikeStat);

    public void UpdateUI()
    {
        powerText.Value = $"{newPlayer.PowerStat}";
        healthText.Value = $"{newPlayer.HealthStat}";
        staminaText.Value = $"{newPlayer.StaminaStat}";
        defenceText.Value = $"{newPlayer.DefenceStat}";
        speedText.Value = $"{newPlayer.SpeedStat}";
        luckyStrikeText.Value = $"{newPlayer.LuckyStrikeStat}";
        pointsText.Value = $"{pointsToSpend}";
    }

    public void CreateNewPlayer()
    {
        GameInfo.PlayerLevel = newPlayer.PlayerLevel = 1;
        GameInfo.Power = newPlayer.PowerStat;
        GameInfo.Health = newPlayer.HealthStat;
        GameInfo.Stamina = newPlayer.StaminaStat;
        GameInfo.Defence = newPlayer.DefenceStat;
        GameInfo.Speed = newPlayer.SpeedStat;
        GameInfo.LuckyStrike = newPlayer.LuckyStrikeStat;

        // Read before drafted is cleared and written after: 20 stored with 3 drafted gives 17,
        // which is then stored as it is. Clearing first would read 20 and hand the spent points
        // back.
        int unspent = pointsToSpend;
        (drafted, HasChanges) = (0, false);
        pointsToSpend = unspent;
    }

    protected override void OnEnabled()
    {
        newPlayer = new()
        {
            PlayerLevel = GameInfo.PlayerLevel,
            PowerStat = GameInfo.Power,
            HealthStat = GameInfo.Health,
            StaminaStat = GameInfo.Stamina,
            DefenceStat = GameInfo.Defence,
            SpeedStat = GameInfo.Speed,
            LuckyStrikeStat = GameInfo.LuckyStrike,
        };
        UpdateUI();
    }

    protected override void OnDisabled() => (drafted, HasChanges) = (0, false);

    /// <summary>The pool moves by one point, whatever the amount.</summary>
    private void Move<T>(int amount, ref T statistic) where T : INumber<T>
    {
        // An amount of zero fails both branches and changes nothing.
        bool allowed = amount > 0
            ? pointsToSpend > 0 && statistic < T.CreateChecked(SaveState.HighestCount)
            : amount < 0 && statistic > T.Zero;
        if (!allowed) return;
        statistic += T.CreateChecked(amount);
        // Goes below zero when points come out of an already stored statistic: one taken out with
        // 20 in the pool makes it -1, so 21 are shown.
        drafted += Math.Sign(amount);
        HasChanges = true;
        UpdateUI();
    }
}
