using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Shell;

/// <summary>A fight scene's rewards, and the step that pays them and leads back to the map.</summary>
public sealed class FinishLevel : Component
{
    private const int StarsForAWin = 3;

    private static FinishLevel? instance;

    /// <summary>Build indices: of the scene that follows, and of this one.</summary>
    public int nextLevelIndex, levelIndex;

    public int exReceptAfterWin, goldAfterWin;

    private bool hasPaid;

    static FinishLevel() => StaticState.OnReset(() => instance = null);

    public static FinishLevel Instance => StaticState.Required(instance);

    /// <summary>Pays once for a fight, however often it is called.</summary>
    public void WinFight()
    {
        if (hasPaid) return;
        hasPaid = true;
        PlayerScript.Instance.expirienct.GainExp(exReceptAfterWin);
        SaveManager.Instance.state.gold += goldAfterWin;
        SaveManager.Instance.Save();
        Data.SaveData(levelIndex, isFinished: true, StarsForAWin);
        LevelChangerFade.Instance.FadeToLevel();
    }

    public void LoadNextLevel() => Scenes.Request(nextLevelIndex);

    protected override void OnStart() => (levelIndex, instance) = (Scenes.CurrentIndex, this);
}
