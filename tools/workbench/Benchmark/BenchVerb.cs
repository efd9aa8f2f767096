/*
 * Measures the game in one process and prints the figures together. The run first drives a
 * windowed session for waits, frame times and memory growth, then plays headless bouts for tick
 * costs. The sibling measuring types share the world options and the rounding kept here.
 */
using System.CommandLine;
using System.Diagnostics;
using ThreeRounds.Content;
using ThreeRounds.Desktop;
using ThreeRounds.Desktop.Windowing;

namespace ThreeRounds.Workbench.Benchmark;

/// <summary>The <c>bench</c> verb: how fast the game starts, loads, plays and draws, and how much memory it takes.</summary>
public static class BenchVerb
{
    public static Command Command()
    {
        var verb = new Command("bench", "Measures speed and memory, as JSON. All but the ticks need a display.");
        verb.SetAction(_ => Run());
        return verb;
    }

    internal static WorldOptions Options(int seed) => new() { Scenes = Build.Scenes, Seed = seed, OnLog = ReportError };

    /// <summary>
    /// Midpoints go to the even digit, so 0.125 gives 0.12.
    /// </summary>
    internal static double Rounded(double value) => Math.Round(value, 2);

    private static void Run()
    {
        // The window comes first, while the process is as cold as a player's.
        (Waits? waits, FrameTimes? frames, Growth? growth) = MeasureWindow();
        Console.Error.WriteLine("Playing headless bouts");
        TickCosts ticks = TickCosts.Measure();
        // The peak working set is read last, so it covers the window's work and the bouts alike.
        Results.Print(new
        {
            ticks.TimesRealTime,
            ticks.WorstTickMs,
            ticks.BytesPerTick,
            waits?.StartSeconds,
            waits?.BackdropSeconds,
            waits?.FightLoadSeconds,
            PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            FrameMs = frames,
            Growth = growth,
        });
    }

    /// <summary>
    /// Order matters: the waits count from process start, and they take the session past the menu,
    /// which the frame times require.
    /// </summary>
    private static (Waits?, FrameTimes?, Growth?) MeasureWindow()
    {
        try
        {
            using var session = new Session(Options(seed: 1));
            Waits waits = Waits.Measure(session);
            Console.Error.WriteLine("Timing frames");
            FrameTimes frames = FrameTimes.Measure(session);
            Console.Error.WriteLine("Loading scenes");
            return (waits, frames, Growth.Measure(session));
        }
        catch (NoWindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // Three nulls, so the window's figures print as null beside the tick costs.
            return default;
        }
    }

    private static void ReportError(LogEntry entry)
    {
        if (entry.Severity == Severity.Error) Console.Error.WriteLine(entry);
    }
}
