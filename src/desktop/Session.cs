using System.Diagnostics;
using System.Runtime.InteropServices;
using ThreeRounds.Content;
using ThreeRounds.Desktop.Devices;
using ThreeRounds.Desktop.Windowing;

namespace ThreeRounds.Desktop;

/// <summary>One run of the game in a window: a world, and the screen, devices and speakers that it is played through.</summary>
public sealed class Session : IDisposable
{
    public const string Title = "Three Rounds";

    private const int NoWindowExitCode = 2, CrashExitCode = 3;

    private readonly EventPump events;
    private readonly Speakers speakers;
    private readonly Pacer pacer = new();
    private readonly Stopwatch time = Stopwatch.StartNew();

    /// <summary>The display is asked for its refresh rate now and then, for the window may move to another.</summary>
    private const long RefreshReadMs = 2000;

    /// <summary>Frames a second of a paused game that nobody has touched for a while.</summary>
    private const int StillFrameRate = 10;

    private static readonly TimeSpan StillAfter = TimeSpan.FromSeconds(1);

    private int refreshRate = Clock.TicksPerSecond;
    private TimeSpan lastEventAt;
    private long refreshReadAt = long.MinValue / 2;
    private bool hasCompiledAhead;

    /// <summary>Opens the window on a world that has no scene yet.</summary>
    public Session(WorldOptions options)
    {
        Memory.Configure();
        World = new(options);
        Screen = new(World);
        events = new(World, Screen);
        speakers = new(World.Audio);
    }

    public World World { get; }

    public Screen Screen { get; }

    /// <summary>Plays until the player leaves, and gives the program's exit code.</summary>
    public static int Play(Launch launch)
    {
        string? lastPrinted = null;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Console.Error.WriteLine(CrashLog.Write(launch, crash.ExceptionObject));
        try
        {
            using var session =
                new Session(new() { Scenes = Build.Scenes, Seed = launch.Seed, DataFolder = launch.DataFolder, OnLog = Print });
            using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, session.QuitOn);
            Build.Open(session.World, launch.Scene);
            while (!session.World.QuitRequested) session.Advance();
            return 0;
        }
        catch (NoWindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return NoWindowExitCode;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(CrashLog.Write(launch, failure));
            return CrashExitCode;
        }

        // What is logged in every tick would bury everything else.
        void Print(LogEntry entry)
        {
            if (entry.Text != lastPrinted) (entry.Severity == Severity.Info ? Console.Out : Console.Error).WriteLine(entry);
            lastPrinted = entry.Text;
        }
    }

    /// <summary>Runs the ticks that are due and draws once; with none due, it only waits a moment.</summary>
    public void Advance()
    {
        if (events.Deliver()) lastEventAt = time.Elapsed;
        int ticks = pacer.TicksDue(time.Elapsed, FrameRateLimit);
        if (ticks == 0)
        {
            Thread.Sleep(1);
            return;
        }

        SceneObject scene = World.Scenes.Current;
        bool first = World.Clock.Ticks == 0;
        for (int i = 0; i < (first ? 1 : ticks) && World.Scenes.Current == scene; i++) World.Tick();
        speakers.Feed(ticks * Clock.TickSeconds);
        Screen.Show();

        // Once the first screen is whole, a spare thread compiles what the first fight will run.
        if (!hasCompiledAhead && World.Stage.IsReady)
        {
            hasCompiledAhead = true;
            CodeAhead.Start();
        }

        // Loading is not play: a new scene must not begin by catching up with the time that it took to appear.
        if (first || World.Scenes.Current != scene) pacer.SkipTo(time.Elapsed);
    }

    /// <summary>
    /// No more frames than the display shows, nor than the world asks for; and while the game is paused and nobody touches
    /// anything, only a few, for the paused world is drawn once and only the interface could change.
    /// </summary>
    private int FrameRateLimit
    {
        get
        {
            if (Environment.TickCount64 - refreshReadAt > RefreshReadMs) (refreshRate, refreshReadAt) = (Screen.RefreshRate, Environment.TickCount64);
            if (World.Clock.Scale == 0 && time.Elapsed - lastEventAt > StillAfter) return StillFrameRate;
            int asked = World.Clock.FrameRateLimit;
            return asked > 0 ? Math.Min(asked, refreshRate) : refreshRate;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        speakers.Dispose();
        events.Dispose();
        Screen.Dispose();
    }

    /// <summary>The system's request to end is met like the player's, so that all is stored. A second one is not held up.</summary>
    private void QuitOn(PosixSignalContext signal)
    {
        signal.Cancel = !World.QuitRequested;
        World.Quit();
    }
}
