namespace ThreeRounds.Content.Fighters;

/// <summary>The habits that make one opponent fight differently from the next, besides his behaviour tree.</summary>
public sealed record OpponentTraits
{
    public static OpponentTraits Default { get; } = new();

    /// <summary>Escapes from arm bars.</summary>
    public bool Wrestler { get; init; }

    public bool ArmBarLover { get; init; }

    /// <summary>Turns the tables from under the mount.</summary>
    public bool ScrambleLover { get; init; }

    /// <summary>Keeps his grip through a lifting slam.</summary>
    public bool Slammer { get; init; }

    /// <summary>He slips a strike when a roll from 0 to 9 exceeds this.</summary>
    public int DodgeThreshold { get; init; } = 8;

    /// <summary>For how long he holds a block.</summary>
    public float BlockSeconds { get; init; } = 1.2f;
}
