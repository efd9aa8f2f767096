namespace ThreeRounds.Engine.Animation;

/// <summary>Something that hangs on a state and hears when it is entered and left.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>A behaviour made of plain actions.</summary>
public sealed class StateActions(Action<Animator>? enter = null, Action<Animator>? exit = null) : StateBehaviour
{
    public override void OnEnter(Animator animator) => enter?.Invoke(animator);

    public override void OnExit(Animator animator) => exit?.Invoke(animator);
}

/// <summary>
/// A call at some seconds into a state's motion: to the method of that name on the animator's object, unless an action is given.
/// </summary>
public sealed record ClipEvent(float Seconds, string Name, Action? Action = null);

/// <summary>One state of an animator layer.</summary>
public sealed class State(string name, Motion motion)
{
    /// <summary>A state that shows nothing and stays until it is left.</summary>
    public State(string name) : this(name, new Motion(1, loops: true)) { }

    public string Name { get; } = name;

    public Motion Motion { get; } = motion;

    public List<string> Tags { get; init; } = [];

    public List<StateBehaviour> Behaviours { get; init; } = [];

    public List<ClipEvent> Events { get; init; } = [];

    public List<Transition> Transitions { get; init; } = [];

    /// <summary>Other forms under the same name. On entry, the first whose test passes is played in this state's stead.</summary>
    public List<(Func<bool> Test, State Form)> Forms { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; set; }

    public bool IsMirrored { get; set; }

    /// <summary>A bool parameter that mirrors the motion, read when the state is entered.</summary>
    public string? MirrorParameter { get; set; }

    /// <summary>The most seconds that a fade into this state takes, however long the state before it is.</summary>
    public float LongestFadeIn { get; set; } = float.PositiveInfinity;

    /// <summary>The fewest seconds that a fade into this state takes.</summary>
    public float ShortestFadeIn { get; set; }

    public bool HasTag(string tag) => Tags.Contains(tag);

    public override string ToString() => Name;

    internal State ChooseForm()
    {
        foreach ((Func<bool> test, State form) in Forms)
        {
            if (test()) return form;
        }
        return this;
    }
}
