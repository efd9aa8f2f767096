namespace ThreeRounds.Game.Fight;

/// <summary>The saved progress. The fields' names and order are the stored form.</summary>
public sealed class SaveState
{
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
}
