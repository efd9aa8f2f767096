using System.Diagnostics;
using ThreeRounds.Content.Levels;
using ThreeRounds.Desktop;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Workbench.Sparring;

namespace ThreeRounds.Workbench.Benchmark;

/// <summary>Median milliseconds for a frame of a real fight, its tick and its display included, and for an empty frame.</summary>
internal sealed record FrameTimes(double Empty, double Lowest, double Default)
{
    private const int WarmingFrames = 20, TimedFrames = 120;

    /// <summary>The frames are taken this far apart, so that they stand for half a minute of the fight.</summary>
    private const int TicksBetweenFrames = 14;

    public double LowestInEmptyFrames => Math.Round(Lowest / Empty, 1);

    public double DefaultInEmptyFrames => Math.Round(Default / Empty, 1);

    /// <summary>The session must have passed the menu, which sets what a first start plays with.</summary>
    public static FrameTimes Measure(Session session)
    {
        GraphicsSettings settings = session.World.Graphics;
        QualityLevel first = GraphicsSettings.DefaultQuality with { Anisotropy = settings.AnisotropyLimits.Maximum };
        double lowest = OfFight(session, GraphicsSettings.QualityLevels[0]), standard = OfFight(session, first);
        return new(Median(() => { }, session.Screen.ShowNothing), lowest, standard);
    }

    private static double OfFight(Session session, QualityLevel quality)
    {
        World world = session.World;
        world.Graphics.Apply(quality);
        world.Scenes.Open(Level.All[0].SceneName);
        SceneObject fight = world.Scenes.Current;
        Bot bot = Bot.Of(BotKind.Fighter, world, seed: 1);
        Play(TickCosts.WalkInTicks);
        return Median(() => Play(TicksBetweenFrames), () =>
        {
            Play(1);
            session.Screen.Show();
        });

        void Play(int ticks)
        {
            for (int i = 0; i < ticks; i++)
            {
                if (world.Scenes.Current != fight) throw new InvalidOperationException("The fight ended before its frames were timed.");
                bot.Play();
                world.Tick();
            }
        }
    }

    private static double Median(Action between, Action frame)
    {
        for (int i = 0; i < WarmingFrames; i++) frame();
        return BenchVerb.Rounded(Enumerable.Range(0, TimedFrames).Select(_ =>
        {
            between();
            long began = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }).Order().ElementAt(TimedFrames / 2));
    }
}
