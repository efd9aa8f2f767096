using System.Runtime.CompilerServices;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell;

/// <summary>The statistics of the player's created fighter, in points. They are kept in the preferences, each under its own key.</summary>
public sealed class GameInfo : Component
{
    private static GameInfo? newest;

    static GameInfo() => StaticState.OnReset(() => newest = null);

    public static int PlayerLevel { get => Read(); set => Write(value); }
    public static int Power { get => Read(); set => Write(value); }
    public static float Health { get => ReadFloat(); set => Write(value); }
    public static int Stamina { get => Read(); set => Write(value); }
    public static int Defence { get => Read(); set => Write(value); }
    public static int Speed { get => Read(); set => Write(value); }
    public static float LuckyStrike { get => ReadFloat(); set => Write(value); }

    protected override void OnCreated()
    {
        Owner.KeepAcrossLoads();
        newest?.Owner.Destroy();
        newest = this;
    }

    /// <summary>More points than any career earns; reading and writing both keep inside it, so no bar becomes infinite.</summary>
    private const int MostPoints = SaveState.HighestCount;

    private static int Read([CallerMemberName] string statistic = "") => Math.Clamp(World.Preferences.Int($"stat{statistic}"), 0, MostPoints);

    private static float ReadFloat([CallerMemberName] string statistic = "") =>
        Math.Clamp(World.Preferences.Float($"stat{statistic}"), 0, MostPoints);

    private static void Write(float points, [CallerMemberName] string statistic = "") =>
        World.Preferences.Set($"stat{statistic}", Math.Clamp(points, 0, MostPoints));

    private static void Write(int points, [CallerMemberName] string statistic = "") =>
        World.Preferences.Set($"stat{statistic}", Math.Clamp(points, 0, MostPoints));
}
