using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Hits;

/// <summary>What the victim's controller says of him, beyond his animator's tag.</summary>
[Flags]
public enum Circumstances
{
    None = 0,
    Lying = 1 << 0,
    AtWall = 1 << 1,
    HoldsClinch = 1 << 2,
    HeldInClinch = 1 << 3,
    StrikerHoldsClinch = 1 << 4,
    LegCaught = 1 << 5,
    HighKicking = 1 << 6,
    LeftLegHigh = 1 << 7,
    RightLegHigh = 1 << 8,
    LeftBackKick = 1 << 9,
    RightBackKick = 1 << 10,
    FrontKick = 1 << 11,
    StraightKick = 1 << 12,
    SideKick = 1 << 13,
}

/// <summary>All that the rules know of one contact, as it stood before any of them answered.</summary>
/// <param name="Strike">The name of the striking object.</param>
/// <param name="State">The victim's state on his animator's first layer; only its tags matter.</param>
public readonly record struct Blow(string Strike, State State, Circumstances Circumstances)
{
    /// <summary>How full the victim's bars are, from 0 to 1.</summary>
    public (float Head, float Body, float Legs) Bars { get; init; }

    /// <summary>What the striker rolled as his strike began, from 0 to 9. The player only has a jab roll.</summary>
    public (int Jab, int Hook, int Variation) Rolls { get; init; }
}
