namespace ThreeRounds.Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next tick.</summary>
public readonly record struct Wait
{
    /// <summary>The next tick, even if the game is paused.</summary>
    public static readonly Wait NextTick = default;

    internal float Length { get; private init; }

    /// <summary>Seconds of game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Length = seconds };
}

/// <summary>A timed sequence that a component runs across ticks.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of ticks from slipping by one through rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceTick = -1;
    private double due = double.NegativeInfinity;
    private bool ended;

    internal Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsDone => ended || host.IsDestroyed;

    public void Stop() => ended = true;

    internal void Resume(Clock clock)
    {
        if (IsDone || clock.Ticks == waitingSinceTick || clock.Now < due - Tolerance) return;
        try
        {
            if (!steps.MoveNext()) ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            host.Report(exception);
        }

        due = clock.Now + steps.Current.Length;
        waitingSinceTick = clock.Ticks;
    }
}

/// <summary>The routines under way, resumed in the order they were started.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public Routine Start(Component host, IEnumerable<Wait> steps, Clock clock)
    {
        var routine = new Routine(host, steps.GetEnumerator());
        running.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void Resume(Clock clock)
    {
        for (int i = 0; i < running.Count; i++) running[i].Resume(clock);
        running.RemoveAll(routine => routine.IsDone);
    }
}
