/*
 * Measures the game in two passes and prints the results as one object. The first pass opens a
 * window and times the start, the loading of a fight and the drawing of frames; the second plays
 * headless bouts and times bare ticks and their allocations. Both push the same cycle of keys
 * through Play, driven by the world's own tick count. Without a window the first pass yields null
 * and the second still runs.
 */
using System.CommandLine;
using System.Diagnostics;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Desktop;
using ThreeRounds.Desktop.Windowing;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Workbench;

/// <summary>The <c>bench</c> verb: how fast the game starts, loads, plays and draws, and how much memory it takes.</summary>
public static class BenchVerb
{
    /// <summary>
    /// A key is held for 10 of its 20 ticks. The hold must stay shorter than the turn, or the
    /// release would never be pushed.
    /// </summary>
    private const int Bouts = 6, WarmingBouts = 2, WarmingFrames = 30, TimedFrames = 120, TicksPerKey = 20, KeyHoldTicks = 10;

    /// <summary>Each bout is measured from the end of its walk-in, for no longer than this.</summary>
    private const int WalkInTicks = 9 * Clock.TicksPerSecond, BoutTicks = 120 * Clock.TicksPerSecond;

    /// <summary>How long a player looks at the map before he picks a level.</summary>
    private static readonly TimeSpan OnTheMap = TimeSpan.FromSeconds(1.5);

    /// <summary>Steps forward, punches and kicks.</summary>
    private static readonly Key[] Keys = [Key.D, Key.E, Key.R, Key.D, Key.O, Key.P, Key.G, Key.D, Key.U, Key.J, Key.L];

    private static string Fight => Level.All[0].SceneName;

    public static Command Command()
    {
        var verb = new Command("bench", "Measures speed and memory, as JSON. Start, load and frame times need a display.");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static void Run()
    {
        // The window comes first, while the process is as cold as a player's.
        Shown? shown = MeasureWindow();
        // Progress goes to the error stream, to keep it apart from the JSON.
        Console.Error.WriteLine("Playing headless bouts");
        Played played = MeasureBouts();
        // Values from the window are null if none could be opened. The peak covers the whole
        // process up to now, both passes included, and the shift by 20 turns bytes into units of
        // 1,048,576.
        Results.Print(new
        {
            played.TimesRealTime,
            played.WorstTickMs,
            played.BytesPerTick,
            shown?.StartSeconds,
            shown?.FightLoadSeconds,
            PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            shown?.FrameMs,
        });
    }

    private static WorldOptions Options(int seed) => new() { Scenes = Build.Scenes, Seed = seed, OnLog = ReportError };

    private static void ReportError(LogEntry entry)
    {
        if (entry.Severity == Severity.Error) Console.Error.WriteLine(entry);
    }

    private static Shown? MeasureWindow()
    {
        try
        {
            using var session = new Session(Options(seed: 1));
            return Measure(session);
        }
        catch (NoWindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }

    private static Shown Measure(Session session)
    {
        (World world, Screen screen) = (session.World, session.Screen);
        Build.Open(world);
        ShowTick();
        // Counted from the creation of the process, so loading the runtime is included, up to the
        // first tick that was shown.
        TimeSpan start = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // The menu has set what a first start plays with; that is the default to measure.
        QualityLevel first = GraphicsSettings.DefaultQuality with { Anisotropy = world.Graphics.AnisotropyLimits.Maximum };
        world.Scenes.Open(SceneNames.Map);
        // The session runs in real time here, so the map gets its full 1.5 s before the load is
        // timed.
        for (var looking = Stopwatch.StartNew(); looking.Elapsed < OnTheMap;) session.Advance();

        var loading = Stopwatch.StartNew();
        world.Scenes.Open(Fight);
        // Loading counts as finished only when the fight has had a tick and been shown.
        ShowTick();
        TimeSpan load = loading.Elapsed;

        Console.Error.WriteLine("Timing frames");
        // The walk-in is passed without drawing or keys, since only the fight itself is to be
        // timed.
        for (int i = 0; i < WalkInTicks; i++) world.Tick();
        // Both qualities are timed in the same running fight, the default first, so the lowest
        // sees slightly later moments of it.
        double standard = FightFrame(first), lowest = FightFrame(GraphicsSettings.QualityLevels[0]);
        return new(Rounded(start.TotalSeconds), Rounded(load.TotalSeconds), new(MedianMs(screen.ShowNothing), lowest, standard));

        void ShowTick()
        {
            Play(world);
            screen.Show();
        }

        double FightFrame(QualityLevel quality)
        {
            world.Graphics.Apply(quality);
            return MedianMs(ShowTick);
        }
    }

    /// <summary>
    /// Untimed frames come first, so that one-off costs after a change of quality stay out. The
    /// median of 120 sorted times is the one at index 60, which a few stray slow frames hardly
    /// move.
    /// </summary>
    private static double MedianMs(Action frame)
    {
        for (int i = 0; i < WarmingFrames; i++) frame();
        return Rounded(Enumerable.Range(0, TimedFrames).Select(_ =>
        {
            long began = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }).Order().ElementAt(TimedFrames / 2));
    }

    private static Played MeasureBouts()
    {
        long ticks = 0, bytes = 0;
        TimeSpan total = default, worst = default;
        // Counts from -2 to 5: the two negative bouts warm the code up and are not counted. The
        // number is also the seed, so each run of the verb plays the same bouts.
        for (int bout = -WarmingBouts; bout < Bouts; bout++)
        {
            using World world = Build.Start(Options(seed: bout), Fight);
            SceneObject scene = world.Scenes.Current;
            while (world.Clock.Ticks < WalkInTicks + BoutTicks)
            {
                // Both readings are taken right before the tick. Allocations are those of this
                // thread alone.
                long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
                Play(world);
                TimeSpan took = Stopwatch.GetElapsedTime(began);
                // A change of scene ends the bout, and the tick that caused it is left out because
                // it includes loading.
                if (world.Scenes.Current != scene) break;
                // Warming bouts and the walk-in are played in full but not counted.
                if (bout < 0 || world.Clock.Ticks < WalkInTicks) continue;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                (ticks, total, worst) = (ticks + 1, total + took, took > worst ? took : worst);
            }
        }
        // Game time divided by real time: 10 means that ten seconds of fight take one second to
        // compute.
        return new(
            Rounded(ticks * Clock.TickSeconds / total.TotalSeconds), Rounded(worst.TotalMilliseconds), Rounded((double)bytes / ticks));
    }

    /// <summary>One tick of a player who works through <see cref="Keys"/> over and over.</summary>
    private static void Play(World world)
    {
        (long turn, long since) = Math.DivRem(world.Clock.Ticks, TicksPerKey);
        // At tick 45 the turn is 2 and 5 ticks have passed, so the key is R, pressed at tick 40
        // and released at 50. After the last key the cycle starts again.
        Key key = Keys[turn % Keys.Length];
        if (since == 0) world.Input.Push(InputEvent.KeyDown(key));
        if (since == KeyHoldTicks) world.Input.Push(InputEvent.KeyUp(key));
        world.Tick();
    }

    private static double Rounded(double value) => Math.Round(value, 2);

    private sealed record Played(double TimesRealTime, double WorstTickMs, double BytesPerTick);

    private sealed record Shown(double StartSeconds, double FightLoadSeconds, Frames FrameMs);

    private sealed record Frames(double Empty, double Lowest, double Default);
}
