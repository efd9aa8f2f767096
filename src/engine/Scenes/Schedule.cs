using System.Reflection;

namespace ThreeRounds.Engine.Scenes;

/// <summary>The steps of a component's life; those up to <see cref="LateTick"/> come round every tick.</summary>
internal enum Step { Tick, Animate, Show, Pose, PhysicsTick, LateTick, Created, Enabled, Start, Disabled, Destroyed }

/// <summary>For each step of a tick, the components that take part in it, in the order of their creation.</summary>
internal sealed class Schedule
{
    private static readonly Step[] EveryTick = [Step.Tick, Step.Animate, Step.Show, Step.Pose, Step.PhysicsTick, Step.LateTick];
    private static readonly Dictionary<Type, Step[]> StepsByType = [];

    private readonly List<Component>[] members = [.. EveryTick.Select(_ => new List<Component>())];
    private bool holdsDestroyed;

    public void Enrol(Component component)
    {
        foreach (Step step in StepsOf(component.GetType())) members[(int)step].Add(component);
    }

    public void NoteDestroyed() => holdsDestroyed = true;

    /// <summary>A component that is created during the step waits for the next tick.</summary>
    public void Run(Step step)
    {
        List<Component> components = members[(int)step];
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsRunning) components[i].Call(step);
        }
    }

    public void Sweep()
    {
        if (!holdsDestroyed) return;
        holdsDestroyed = false;
        foreach (List<Component> components in members) components.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>Most components only hold data; they cost nothing a tick because only overridden steps are scheduled.</summary>
    private static Step[] StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out Step[]? steps)) StepsByType[type] = steps = [.. EveryTick.Where(Overrides)];
        return steps;

        bool Overrides(Step step) =>
            type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component);
    }
}
