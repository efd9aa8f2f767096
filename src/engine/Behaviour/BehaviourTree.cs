namespace ThreeRounds.Engine.Behaviour;

/// <summary>Ticks a tree while game time passes, and starts it again whenever it ends. Disabling it ends the present run.</summary>
public sealed class BehaviourTree(TreeTask root) : Component
{
    /// <summary>Holds the tree still without ending its run; its timed tasks lose no time meanwhile.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            root.Pause(value);
        }
    }

    protected override void OnTick()
    {
        if (!Paused && Clock.Delta > 0) root.Tick();
    }

    protected override void OnDisabled() => root.Interrupt();
}
