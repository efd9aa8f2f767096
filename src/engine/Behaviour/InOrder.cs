namespace ThreeRounds.Engine.Behaviour;

/// <summary>Runs its children one after another for as long as they give a certain answer; the next starts in the same tick.</summary>
public abstract class InOrder(TaskStatus goesOnAfter, TreeTask[] children) : Composite(children)
{
    private int current;

    protected sealed override void OnStart() => current = 0;

    protected sealed override TaskStatus OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            TaskStatus status = Children[current].Tick();
            if (status != goesOnAfter) return status;
        }
        return goesOnAfter;
    }
}

/// <summary>Runs its children in order, and fails as soon as one does.</summary>
public sealed class Sequence(params TreeTask[] steps) : InOrder(TaskStatus.Success, steps);

/// <summary>Tries its children in order until one succeeds. A child that is running is left to finish.</summary>
public sealed class Selector(params TreeTask[] options) : InOrder(TaskStatus.Failure, options);
