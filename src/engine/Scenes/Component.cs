using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object, called by the world at each step of its life.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true, created, started;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    /// <summary>The component's own switch; it runs only while its object is active as well.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Refresh();
            StartOnce();
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static World World => World.Current;
    protected static Clock Clock => World.Current.Clock;
    protected static Dice Dice => World.Current.Dice;
    protected static InputState Input => World.Current.Input;
    protected static Log Log => World.Current.Log;
    protected static SceneLoader Scenes => World.Current.Scenes;

    /// <summary>
    /// Runs a routine up to its first wait, and from then on with the ticks, until it ends or this component is destroyed.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(this, steps, Clock);

    /// <summary>Acts once, after some seconds of game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the object is first active. Every object of the scene exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first tick. Every component that loaded with this one has been created and enabled by then.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every tick, also while the game is paused.</summary>
    protected virtual void OnTick() { }

    /// <summary>The animators change state. Like the three steps after it, this one rests while the game is paused.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>The animators show their poses.</summary>
    protected virtual void OnShow() { }

    /// <summary>After every animator: for what bends the animated pose.</summary>
    protected virtual void OnPose() { }

    /// <summary>Just before the bodies are simulated.</summary>
    protected virtual void OnPhysicsTick() { }

    /// <summary>At the end of every tick, when everything has moved.</summary>
    protected virtual void OnLateTick() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (owner is null || IsDestroyed) return;
        if (owner.IsLive && !created)
        {
            created = true;
            World.Schedule.Enrol(this);
            Call(Step.Created);
        }

        bool running = enabled && owner.IsLive && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        Call(running ? Step.Enabled : Step.Disabled);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning || Scenes.IsCreating) return;
        started = true;
        Call(Step.Start);
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        Enabled = false;
        IsDestroyed = true;
        if (!created) return;
        World.Schedule.NoteDestroyed();
        Call(Step.Destroyed);
    }

    /// <summary>One component's failure must not stop the tick, so it is logged with its object.</summary>
    internal void Report(Exception exception) => Log.Error($"{GetType().Name} on {owner} failed", exception);

    internal void Call(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Tick: OnTick(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.Show: OnShow(); break;
                case Step.Pose: OnPose(); break;
                case Step.PhysicsTick: OnPhysicsTick(); break;
                case Step.LateTick: OnLateTick(); break;
                case Step.Created: OnCreated(); break;
                case Step.Enabled: OnEnabled(); break;
                case Step.Start: OnStart(); break;
                case Step.Disabled: OnDisabled(); break;
                case Step.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
