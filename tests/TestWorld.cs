[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ThreeRounds.Tests;

/// <summary>A headless world that fails the test on any error that the test has not claimed.</summary>
public class TestWorld : IDisposable
{
    private readonly List<LogEntry> errors = [];

    public TestWorld(WorldOptions? options = null) => World = new((options ?? new()) with { OnLog = Record });

    public World World { get; }

    /// <summary>The text of everything that was logged, errors included.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Builds a scene and loads it.</summary>
    public void Open(Action<SceneObject> build) => World.Scenes.Open(new SceneDefinition("Test", build));

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            FailOnErrors();
            World.Tick();
        }
    }

    public void Play(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Plays until a condition holds and gives the seconds it took; fails if it does not hold in time.</summary>
    public float PlayUntil(Func<bool> condition, float withinSeconds)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < withinSeconds * Clock.TicksPerSecond, $"Still waiting after {withinSeconds} s.");
            Tick();
        }
        return ticks * Clock.TickSeconds;
    }

    /// <summary>Claims the errors so far that contain a text; there must be one.</summary>
    public void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.ToString().Contains(text)) > 0, $"No error mentions \"{text}\".");

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry.Text);
        if (entry.Severity == Severity.Error) errors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0) return;
        string report = string.Join('\n', errors.Take(5));
        errors.Clear();
        Assert.Fail(report);
    }
}
