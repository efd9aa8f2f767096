using ThreeRounds.Engine.Storage;

namespace ThreeRounds.Game.Shell;

/// <summary>The stored result of each level, by the build index of its scene.</summary>
public static class Data
{
    private static Preferences Preferences => World.Current.Preferences;

    /// <summary>Stores a result; the best count of stars stays.</summary>
    public static void SaveData(int levelIndex, bool isFinished, int starsCount)
    {
        Preferences.Set(FinishedKey(levelIndex), isFinished);
        if (Stars(levelIndex, fallback: int.MinValue) < starsCount) Preferences.Set(StarsKey(levelIndex), starsCount);
    }

    public static bool IsFinished(int levelIndex, bool fallback = false) => Preferences.Bool(FinishedKey(levelIndex), fallback);

    public static int Stars(int levelIndex, int fallback = 0) => Preferences.Int(StarsKey(levelIndex), fallback);

    private static string FinishedKey(int levelIndex) => $"isFinished{levelIndex}";

    private static string StarsKey(int levelIndex) => $"startsCount{levelIndex}";
}
