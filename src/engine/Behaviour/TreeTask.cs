namespace ThreeRounds.Engine.Behaviour;

/// <summary>What a task answers to a tick.</summary>
public enum TaskStatus { Failure = 1, Success = 2, Running = 3 }

/// <summary>A node of a behaviour tree. A run lasts from its first tick until it succeeds, fails or is interrupted.</summary>
public abstract class TreeTask
{
    public bool IsRunning { get; private set; }

    protected static Clock Clock => World.Current.Clock;
    protected static Dice Dice => World.Current.Dice;

    /// <summary>Goes on with the present run, or starts one.</summary>
    public TaskStatus Tick()
    {
        if (!IsRunning) OnStart();
        TaskStatus status = OnUpdate();
        IsRunning = status == TaskStatus.Running;
        return status;
    }

    /// <summary>Gives up the present run, so that the next tick starts afresh.</summary>
    public void Interrupt()
    {
        if (!IsRunning) return;
        IsRunning = false;
        OnInterrupt();
    }

    /// <summary>Tells a running task that its tree stands still, or goes on again.</summary>
    public void Pause(bool paused)
    {
        if (IsRunning) OnPause(paused);
    }

    /// <summary>Gives the task's settings their defaults back.</summary>
    public void Reset() => OnReset();

    protected virtual void OnStart() { }

    protected abstract TaskStatus OnUpdate();

    protected virtual void OnInterrupt() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnReset() { }
}
