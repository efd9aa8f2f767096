using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Game.Shell;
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
        CompileAhead();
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

    /// <summary>
    /// The published game's code is compiled ahead. Here it would be compiled where a bout first needs it, and a man's first get-up
    /// after the warming bouts would cost a tick of some 6 ms, all of it compiling, which no player of the published game waits for.
    /// </summary>
    private static void CompileAhead()
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Assembly[] game = [typeof(World).Assembly, typeof(SceneNames).Assembly, typeof(Build).Assembly];
        IEnumerable<MethodInfo> methods =
            from type in game.SelectMany(assembly => assembly.GetTypes())
            where !type.ContainsGenericParameters
            from method in type.GetMethods(declared)
            where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (MethodInfo method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
