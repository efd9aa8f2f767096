namespace ThreeRounds.Engine.Behaviour;

/// <summary>A selector that tries its children from the top in every tick, so that an earlier one interrupts a later one.</summary>
public sealed class Priority(params TreeTask[] options) : Composite(options)
{
    protected override TaskStatus OnUpdate()
    {
        for (int i = 0; i < Children.Length; i++)
        {
            TaskStatus status = Children[i].Tick();
            if (status == TaskStatus.Failure) continue;
            InterruptChildren(from: i + 1);
            return status;
        }
        return TaskStatus.Failure;
    }
}

/// <summary>Runs a branch only for as long as a condition holds; once it does not, the branch is interrupted and fails.</summary>
public sealed class While(Conditional condition, TreeTask branch) : Composite(branch)
{
    protected override TaskStatus OnUpdate()
    {
        if (condition.Holds) return Children[0].Tick();
        InterruptChildren();
        return TaskStatus.Failure;
    }
}
