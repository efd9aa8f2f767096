using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>
/// The seconds at which a blow on the ground is cocked and lands. A short punch comes quickest; a blow that falls from high, or that
/// must come far round, takes longer over its way down, so that every fist and elbow lands at a speed that a man can reach.
/// </summary>
public sealed record Rhythm(float Cocked, float Lands)
{
    public static readonly Rhythm Quick = new(0.23f, 0.36f), Swung = new(0.24f, 0.41f), Dropped = new(0.27f, 0.48f);

    /// <summary>The second at which the blow has had its full effect.</summary>
    public float Felt => Lands + 0.1f;

    public float Over => Lands + 0.5f;
}

/// <summary>One blow within a position on the ground, in one of a few rhythms that a man who covers up can learn.</summary>
public sealed class Pound
{
    public Pound(string name, Couple rest, Couple cocked, Couple landing, Func<Couple, Couple> effect, float? gap = null,
        Rhythm? rhythm = null)
    {
        Rhythm = rhythm ?? Rhythm.Quick;
        Struck = effect(landing);
        Pair = Once(name,
            Key(0.00f, rest),
            Key(Rhythm.Cocked, cocked),
            Key(Rhythm.Lands, landing, Ease.Snap),
            Key(Rhythm.Felt, Struck, Ease.Burst),
            Key(Rhythm.Over, rest, Ease.Settle)) with
        { Gap = gap };
    }

    public Rhythm Rhythm { get; }

    public float Lands => Rhythm.Lands;

    /// <summary>The second at which the blow has had its full effect.</summary>
    public float Felt => Rhythm.Felt;

    public Pair Pair { get; }

    /// <summary>The two at <see cref="Felt"/>, from where a knock-out goes on.</summary>
    public Couple Struck { get; }
}
