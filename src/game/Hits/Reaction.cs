namespace ThreeRounds.Game.Hits;

/// <summary>The things that a rule can order.</summary>
public enum ReactionKind
{
    /// <summary>The victim's animator fades into the named state.</summary>
    Fade,

    /// <summary>The named trigger of the victim's animator is set.</summary>
    Trigger,

    /// <summary>The victim goes limp, and may get up again.</summary>
    Unpin,

    /// <summary>By a roll of his own, the victim may drop and stay down.</summary>
    StunFall,

    /// <summary>The victim takes a middle kick's damage.</summary>
    BodyDamage,

    /// <summary>The name goes to the log.</summary>
    LogLine,
}

/// <summary>One order of a rule. A bare state name stands for the fade into it.</summary>
public readonly record struct Reaction(ReactionKind Kind, string Name = "")
{
    public static implicit operator Reaction(string state) => new(ReactionKind.Fade, state);
}
