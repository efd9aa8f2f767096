using System.Diagnostics;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Desktop;
using ThreeRounds.Game.Shell;
using static ThreeRounds.Workbench.Benchmark.BenchVerb;

namespace ThreeRounds.Workbench.Benchmark;

/// <summary>How long a player waits on his way from the launch to his first fight.</summary>
/// <param name="StartSeconds">From the launch until the menu is shown and answers.</param>
/// <param name="BackdropSeconds">From the launch until the arena and the fighter behind the menu have been drawn too.</param>
/// <param name="FightLoadSeconds">From leaving the map until the fight's first frame is shown.</param>
internal sealed record Waits(double StartSeconds, double BackdropSeconds, double FightLoadSeconds)
{
    /// <summary>How long a player looks at the map before he picks a level.</summary>
    private static readonly TimeSpan OnTheMap = TimeSpan.FromSeconds(1.5);

    private static double SinceLaunch => Rounded((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

    public static Waits Measure(Session session)
    {
        World world = session.World;
        Build.Open(world);
        ShowFrame(session);
        double start = SinceLaunch;
        ShowWholeScene(session);
        double backdrop = SinceLaunch;

        world.Scenes.Open(SceneNames.Map);
        ShowFrame(session);
        for (var looking = Stopwatch.StartNew(); looking.Elapsed < OnTheMap;) session.Advance();

        var loading = Stopwatch.StartNew();
        world.Scenes.Open(Level.All[0].SceneName);
        ShowFrame(session);
        return new(start, backdrop, Rounded(loading.Elapsed.TotalSeconds));
    }

    /// <summary>Plays on until a frame has been shown that lacks nothing.</summary>
    public static void ShowWholeScene(Session session)
    {
        do ShowFrame(session);
        while (!session.World.Stage.IsReady);
        ShowFrame(session);
    }

    private static void ShowFrame(Session session)
    {
        for (long ticks = session.World.Clock.Ticks; session.World.Clock.Ticks == ticks;) session.Advance();
    }
}
