using System.Diagnostics;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Desktop;
using ThreeRounds.Workbench.Sparring;
using static ThreeRounds.Workbench.Benchmark.BenchVerb;

namespace ThreeRounds.Workbench.Benchmark;

/// <summary>What the ticks of headless bouts cost: one on each level, from the end of the walk-in to the end of the presentation.</summary>
internal sealed record TickCosts(double TimesRealTime, double WorstTickMs, double BytesPerTick)
{
    public const int WalkInTicks = 9 * Clock.TicksPerSecond;

    private const int WarmingBouts = 2, LongestBoutTicks = 9 * 60 * Clock.TicksPerSecond;

    public static TickCosts Measure()
    {
        // The published game's code is compiled ahead. Here it would be compiled where a bout first needs it, and a man's first
        // get-up after the warming bouts would cost a tick of some 6 ms, all of it compiling, which no player of the published game
        // waits for.
        CodeAhead.Compile();
        long ticks = 0, bytes = 0;
        TimeSpan total = default, worst = default;
        for (int bout = -WarmingBouts; bout < Level.All.Count; bout++)
        {
            using World world = Build.Start(Options(seed: bout), Level.All[Math.Abs(bout)].SceneName);

            // The window collects after every load, too.
            GC.Collect();
            SceneObject fight = world.Scenes.Current;
            Bot bot = Bot.Of(BotKind.Fighter, world, seed: bout);
            while (world.Clock.Ticks < LongestBoutTicks)
            {
                bot.Play();
                long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
                world.Tick();
                TimeSpan took = Stopwatch.GetElapsedTime(began);
                if (world.Scenes.Current != fight) break;
                if (bout < 0 || world.Clock.Ticks < WalkInTicks) continue;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                (ticks, total, worst) = (ticks + 1, total + took, took > worst ? took : worst);
            }
        }
        return new(
            Rounded(ticks * Clock.TickSeconds / total.TotalSeconds), Rounded(worst.TotalMilliseconds), Rounded((double)bytes / ticks));
    }
}
