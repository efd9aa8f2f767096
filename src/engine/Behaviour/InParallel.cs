namespace ThreeRounds.Engine.Behaviour;

/// <summary>Runs its children side by side. It succeeds when all have; one that fails interrupts the others.</summary>
public sealed class InParallel(params TreeTask[] tasks) : Composite(tasks)
{
    protected override TaskStatus OnUpdate()
    {
        TaskStatus outcome = TaskStatus.Success;
        foreach (TreeTask child in Children)
        {
            bool hasFinished = IsRunning && !child.IsRunning;
            if (hasFinished) continue;

            TaskStatus status = child.Tick();
            if (status == TaskStatus.Running) outcome = status;
            if (status != TaskStatus.Failure) continue;
            InterruptChildren();
            return status;
        }
        return outcome;
    }
}
