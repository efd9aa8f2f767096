namespace ThreeRounds.Engine.Behaviour;

/// <summary>A task that runs other tasks, and passes interruptions, pauses and resets down to them.</summary>
public abstract class Composite(params TreeTask[] children) : TreeTask
{
    protected TreeTask[] Children => children;

    protected sealed override void OnInterrupt() => InterruptChildren();

    protected sealed override void OnPause(bool paused)
    {
        foreach (TreeTask child in children) child.Pause(paused);
    }

    protected sealed override void OnReset()
    {
        foreach (TreeTask child in children) child.Reset();
    }

    protected void InterruptChildren(int from = 0)
    {
        for (int i = from; i < children.Length; i++) children[i].Interrupt();
    }
}
