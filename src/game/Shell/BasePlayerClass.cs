/*
 * Holds a fighter's statistics as plain numbers in two unrelated shapes: an ordinary object that
 * also carries a level, and a component that does not. Neither checks a range; CreatePlayer, which
 * edits the first as its draft, and GameInfo, which stores the values, apply the limits.
 */
namespace ThreeRounds.Game.Shell;

/// <summary>A fighter's level and his six statistics, in points.</summary>
public sealed class BasePlayerClass
{
    /// <summary>
    /// Public fields beside the properties, because CreatePlayer.Move changes a statistic through a
    /// ref, which these properties cannot supply.
    /// </summary>
    public int playerLevel, powerStas, staminaStats, defenceStats, speedStats;
    public float healthStats, luckyStrikeStat;

    public int PlayerLevel { get => playerLevel; set => playerLevel = value; }
    public int PowerStat { get => powerStas; set => powerStas = value; }
    public float HealthStat { get => healthStats; set => healthStats = value; }
    public int StaminaStat { get => staminaStats; set => staminaStats = value; }
    public int DefenceStat { get => defenceStats; set => defenceStats = value; }
    public int SpeedStat { get => speedStats; set => speedStats = value; }
    public float LuckyStrikeStat { get => luckyStrikeStat; set => luckyStrikeStat = value; }
}

/// <summary>The six statistics as data on a scene object.</summary>
public sealed class CharacterStats : Component
{
    public int powerStas, staminaStats, defenceStats, speedStats;
    public float healthStats, luckyStrikeStat;

    public int PowerStat { get => powerStas; set => powerStas = value; }
    public float HealthStat { get => healthStats; set => healthStats = value; }
    public int StaminaStat { get => staminaStats; set => staminaStats = value; }
    public int DefenceStat { get => defenceStats; set => defenceStats = value; }
    public int SpeedStat { get => speedStats; set => speedStats = value; }
    public float LuckyStrikeStat { get => luckyStrikeStat; set => luckyStrikeStat = value; }
}
