using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Replay;
using ThreeRounds.Engine.Storage;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Engine;

/// <summary>What a world is started with.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes of the build; a scene's place in the list is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where the preferences are stored; without a folder they last only as long as the world.</summary>
    public string? DataFolder { get; init; }

    public Action<LogEntry>? OnLog { get; init; }
}

/// <summary>One running game: its scenes, its time and every service that components use. There is one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    public World(WorldOptions options)
    {
        StaticState.Reset();
        current = this;
        Log = new(options.OnLog);
        Preferences = new(options.DataFolder, Log);
        Dice = new(options.Seed);
        Audio = new(Log);
        Ui = new(Input, Graphics);
        Scenes = new(this, options.Scenes);
    }

    /// <summary>The newest world, for code that belongs to no scene object.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world has been started.");

    public Clock Clock { get; } = new();

    public GraphicsSettings Graphics { get; } = new();

    public Stage Stage { get; } = new();

    public Log Log { get; }

    public Preferences Preferences { get; }

    /// <summary>The chance that decides play. What is only seen or heard rolls dice of its own.</summary>
    public Dice Dice { get; }

    public Mixer Audio { get; }

    public SceneLoader Scenes { get; }

    public InputState Input { get; } = new();

    public UiSystem Ui { get; }

    public PhysicsWorld Physics { get; } = new();

    public ReplayStage Replay { get; } = new();

    public Templates Templates { get; } = new();

    public bool QuitRequested { get; private set; }

    internal Schedule Schedule { get; } = new();

    internal Routines Routines { get; } = new();

    public void Quit() => QuitRequested = true;

    /// <summary>Advances everything by one tick.</summary>
    public void Tick()
    {
        Clock.Advance();
        Replay.Recorder?.BeginTick();
        Input.BeginTick();
        Ui.DeliverEvents();

        Schedule.Run(Step.Tick);
        Routines.Resume(Clock);

        if (Clock.Delta > 0)
        {
            Schedule.Run(Step.Animate);
            Schedule.Run(Step.Show);
            Schedule.Run(Step.Pose);
            Schedule.Run(Step.PhysicsTick);
            Physics.MoveBodies(Clock.Delta);
            if (!Replay.IsPlaying) Physics.Contacts.Run(Clock.Delta);
        }

        Replay.Recorder?.Cover();
        Schedule.Run(Step.LateTick);
        Replay.Recorder?.EndTick();

        Scenes.LoadRequested();
        Schedule.Sweep();
        Preferences.Flush();
    }

    public void Dispose()
    {
        Scenes.Root.DestroyChildren(_ => true);
        Preferences.Close();
    }
}
