namespace ThreeRounds.Engine.Animation;

/// <summary>A way out of a state, taken once all its conditions hold. Of several, the highest priority wins and equals draw lots.</summary>
public sealed record Transition(string To)
{
    /// <summary>A trigger that must be set, and that the transition consumes.</summary>
    public string? Trigger { get; init; }

    /// <summary>How many seconds ago the trigger may have been set last; an older one is stale and passed over.</summary>
    public float FreshFor { get; init; } = float.PositiveInfinity;

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The share of the state's length that must have played; 1 is its end, and more waits that many turns of a loop.</summary>
    public float After { get; init; }

    /// <summary>The fade's length, as a fraction of the state being left.</summary>
    public float Fade { get; init; } = 0.1f;

    public int Priority { get; init; }

    /// <summary>The transition that a state takes when its motion is over and nothing else applies.</summary>
    public static Transition AtEnd(string to, float fade = 0.1f) => new(to) { After = 1, Fade = fade, Priority = -1 };
}
