namespace ThreeRounds.Game.Fight;

/// <summary>The saved progress. The fields' names and order are the stored form.</summary>
public sealed class SaveState
{
    /// <summary>More than any career earns, and far enough from the largest number that earning more cannot overflow.</summary>
    public const int HighestCount = 999_999_999;

    public int gold;
    public int completedLevel;

    /// <summary>Bit sets of what is owned: super attacks (each with its fighter), opponents, and skills.</summary>
    public int colorOwned, colorOwnedEnemy, trailOwned;

    /// <summary>The entries in use: the super attack with its fighter, the opponent, and the skill.</summary>
    public int activeColor, activeColorEnemy, activeTrail;

    /// <summary>The experience level, the experience gathered toward the next, the threshold's base and the threshold.</summary>
    public int vLevel, vCurrExp, vExpBase, vExpLeft;

    /// <summary>The factor by which the threshold grows with each level.</summary>
    public float vExpMod;

    public float saveCurrentHealth, saveMaxHealth;

    /// <summary>
    /// Brings counts that no play can have led to into range, and tells whether there were any. Reading accepts no more, so every
    /// write does this too: a win at the ceiling stays at the ceiling.
    /// </summary>
    internal bool MendCounts() => Mend(ref gold) | Mend(ref vLevel) | Mend(ref vCurrExp) | Mend(ref vExpLeft);

    private static bool Mend(ref int count) => count != (count = Math.Clamp(count, 0, HighestCount));
}
