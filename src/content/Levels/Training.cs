using ThreeRounds.Content.Fighters;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Levels;

/// <summary>What the player's stat points do to a fight.</summary>
public static class Training
{
    /// <summary>So many points of defence halve the opponent's powers.</summary>
    private const float DefenceThatHalves = 40;

    /// <summary>Speed closes on its limit, and is halfway there after so many points.</summary>
    private const float MostSpeedGain = 0.5f, SpeedForHalfGain = 30;

    /// <summary>Points of lucky strike that take one chance in ten from the opponent's dodge.</summary>
    private const float LuckPerDodge = 5;

    /// <summary>The health that the player's swings and overhands take beyond the usual.</summary>
    public static float AddedPower => GameInfo.Power * StatHolder.PowerStep;

    private static float DamageShare => DefenceThatHalves / (DefenceThatHalves + GameInfo.Defence);

    private static float Quickness => 1 + MostSpeedGain * GameInfo.Speed / (SpeedForHalfGain + GameInfo.Speed);

    /// <summary>The player's values with his points.</summary>
    public static FighterValues Trained(this FighterValues player) => player with
    {
        Health = SaveManager.StartingHealth + GameInfo.Health * StatHolder.HealthStep,
        Head = player.Head + GameInfo.Health * StatHolder.HeadStep,
        Stamina = player.Stamina + GameInfo.Stamina * StatHolder.StaminaStep,
        StaminaCurve = player.StaminaCurve.Times(Quickness),
        KickSpeed = player.KickSpeed * Quickness,
    };

    /// <summary>The opponent as the player's defence and luck leave him.</summary>
    public static Challenger AgainstTraining(this Challenger opponent) => opponent with
    {
        Power = opponent.Power * DamageShare,
        Slips = Math.Max(0, opponent.Slips - (int)MathF.Ceiling(GameInfo.LuckyStrike / LuckPerDodge)),
    };

    /// <summary>The rest, on the player's holder before it wakes.</summary>
    public static void Train(this Igrok player)
    {
        // The holder takes its health from the save.
        SaveState save = SaveManager.Instance.state;
        save.saveMaxHealth = save.saveCurrentHealth = player.health.MaxVal;

        player.statDamagePowerForHead += GameInfo.Power * StatHolder.HeadPowerStep;

        // Despite its name, this one is what the opponent's high kicks take from him.
        player.statDamagePower *= DamageShare;
    }
}
