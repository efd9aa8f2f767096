using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell;

/// <summary>Turns the experience of wins into levels, and levels into stat points.</summary>
public sealed class Experience : Component
{
    public const int PointsPerLevel = 20;

    private static SaveState State => SaveManager.Instance.state;

    /// <summary>Gains one level at most; what is left over waits for the next gain.</summary>
    public void GainExp(int e)
    {
        State.vCurrExp = (int)Math.Min((long)State.vCurrExp + e, SaveState.HighestCount);
        if (State.vCurrExp >= State.vExpLeft) LvlUp();
    }

    public void LvlUp()
    {
        State.vCurrExp -= State.vExpLeft;
        State.vLevel = Math.Min(State.vLevel + 1, SaveState.HighestCount);
        float threshold = MathF.Floor(MathF.Pow(State.vExpMod, State.vLevel) * State.vExpBase);
        State.vExpLeft = threshold < SaveState.HighestCount ? (int)threshold : SaveState.HighestCount;
        CreatePlayer.pointsToSpend += PointsPerLevel;
        SaveManager.Instance.Save();
    }
}

/// <summary>An amount of experience, as a piece of scene data.</summary>
public sealed record CurrentXPAmount(int ExpCurrentAmount);
