namespace ThreeRounds.Engine.Behaviour;

/// <summary>Runs a task a number of times, or without end, and fails as soon as it does. Each run starts in a tick of its own.</summary>
public sealed class Repeat(TreeTask task, int? times = null) : Composite(task)
{
    private int runs;

    protected override void OnStart() => runs = 0;

    protected override TaskStatus OnUpdate()
    {
        if (runs >= times) return TaskStatus.Success;
        TaskStatus status = Children[0].Tick();
        if (status != TaskStatus.Success) return status;
        runs++;
        return runs >= times ? TaskStatus.Success : TaskStatus.Running;
    }
}
