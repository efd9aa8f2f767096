namespace ThreeRounds.Engine.Behaviour;

/// <summary>A leaf that acts in every tick of a window of game time, and succeeds in the first tick after it.</summary>
public abstract class TimedTask : TreeTask
{
    private const float DefaultSeconds = 1;

    public Shared<float> waitTime = DefaultSeconds;

    /// <summary>Whether each run draws its length between the two bounds below, in place of <see cref="waitTime"/>.</summary>
    public Shared<bool> randomWait = false;

    public Shared<float> randomWaitMin = DefaultSeconds, randomWaitMax = DefaultSeconds;

    private float waitDuration, startTime, pauseTime;

    /// <summary>Whether the task succeeds as soon as it has acted, without waiting for its window to pass.</summary>
    protected virtual bool ActsOnce => false;

    private static float Now => (float)Clock.Now;

    public TimedTask For(Shared<float> seconds)
    {
        (waitTime, randomWait) = (seconds, false);
        return this;
    }

    public TimedTask For(Shared<float> leastSeconds, Shared<float> mostSeconds)
    {
        (randomWaitMin, randomWaitMax, randomWait) = (leastSeconds, mostSeconds, true);
        return this;
    }

    protected abstract void Act();

    protected sealed override void OnStart()
    {
        startTime = Now;
        waitDuration = randomWait.Value ? Dice.Between(randomWaitMin.Value, randomWaitMax.Value) : waitTime.Value;
    }

    protected sealed override TaskStatus OnUpdate()
    {
        if (startTime + waitDuration < Now) return TaskStatus.Success;
        Act();
        return ActsOnce ? TaskStatus.Success : TaskStatus.Running;
    }

    protected sealed override void OnPause(bool paused)
    {
        if (paused) pauseTime = Now;
        else startTime += Now - pauseTime;
    }

    protected sealed override void OnReset() =>
        (waitTime, randomWait, randomWaitMin, randomWaitMax) = (DefaultSeconds, false, DefaultSeconds, DefaultSeconds);
}

/// <summary>Lets its window pass.</summary>
public sealed class Idle : TimedTask
{
    protected override void Act() { }
}
