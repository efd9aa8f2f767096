namespace ThreeRounds.Content.Fighters;

/// <summary>How much a fighter can take and how hard he hits. The defaults make a bout of one to four minutes.</summary>
public sealed record FighterValues
{
    public static FighterValues Default { get; } = new();

    /// <summary>A jab takes 5. The player's comes from the save instead.</summary>
    public float Health { get; init; } = 200;

    /// <summary>A jab costs 1, a high kick 4 and a takedown 9.</summary>
    public float Stamina { get; init; } = 40;

    /// <summary>Small enough that a run of clean blows to one target staggers a man, and a longer one finishes him.</summary>
    public float Head { get; init; } = 16;

    public float Body { get; init; } = 11;

    /// <summary>A low kick takes 1, whoever throws it.</summary>
    public float Legs { get; init; } = 8;

    /// <summary>Scales what his blows take from the head and body bars.</summary>
    public float Power { get; init; } = 1;

    /// <summary>Seconds without a strike before stamina comes back.</summary>
    public float BreathSeconds { get; init; } = 2;

    /// <summary>From the stamina bar's fill to the speed of his punches.</summary>
    public Curve StaminaCurve { get; init; } = new((0, 0.8f), (0.2f, 0.88f), (0.6f, 1));

    public float KickSpeed { get; init; } = 1;
}
