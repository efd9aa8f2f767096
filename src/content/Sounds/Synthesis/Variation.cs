namespace ThreeRounds.Content.Sounds.Synthesis;

/// <summary>
/// What sets one take of a sound apart from its others. Neighbouring seeds can start with nearly the same draws, so each take's
/// dice are seeded far apart; and what matters most is not left to chance at all but spread over its range on purpose.
/// </summary>
internal sealed class Variation(int take, int takes)
{
    private const int SeedSpacing = 1_000_003;

    public Dice Dice { get; } = new(take * SeedSpacing + 7);

    /// <summary>
    /// A value from this take's own share of a range, which the takes cover evenly between them. Each <paramref name="turn"/> deals
    /// the shares out in another order, so that takes that are alike in one respect differ in the next.
    /// </summary>
    public float Spread(float from, float to, int turn = 0) =>
        from + (to - from) * ((take + turn) % takes + Dice.Between(0.3f, 0.7f)) / takes;
}
