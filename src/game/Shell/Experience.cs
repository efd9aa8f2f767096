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
        State.vCurrExp += e;
        if (State.vCurrExp >= State.vExpLeft) LvlUp();
    }

    public void LvlUp()
    {
        State.vCurrExp -= State.vExpLeft;
        State.vLevel++;
        State.vExpLeft = (int)MathF.Floor(MathF.Pow(State.vExpMod, State.vLevel) * State.vExpBase);
        CreatePlayer.pointsToSpend += PointsPerLevel;
        SaveManager.Instance.Save();
    }
}

/// <summary>An amount of experience, as a piece of scene data.</summary>
public sealed record CurrentXPAmount(int ExpCurrentAmount);
