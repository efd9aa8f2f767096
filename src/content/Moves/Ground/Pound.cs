using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>One blow within a position on the ground. All share a rhythm, so that a man who covers up can learn it.</summary>
public sealed class Pound
{
    public const float Lands = 0.36f;

    /// <summary>The second at which the blow has had its full effect.</summary>
    public const float Felt = 0.46f;

    public Pound(string name, Couple rest, Couple cocked, Couple landing, Func<Couple, Couple> effect, float? gap = null)
    {
        Struck = effect(landing);
        Pair = Once(name,
            Key(0.00f, rest),
            Key(0.23f, cocked),
            Key(Lands, landing, Ease.Snap),
            Key(Felt, Struck, Ease.Burst),
            Key(0.86f, rest, Ease.Settle)) with
        { Gap = gap };
    }

    public Pair Pair { get; }

    /// <summary>The two at <see cref="Felt"/>, from where a knock-out goes on.</summary>
    public Couple Struck { get; }
}
