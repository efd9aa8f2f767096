using ThreeRounds.Game.Hits.Rules;

namespace ThreeRounds.Game.Hits;

/// <summary>The rules that decide how one fighter reacts to a blow. A blow that none answers is only a graze.</summary>
public sealed class Chain
{
    public static readonly Chain OnOpponent = new(PlayerStrikes.InOrder(), Victim.Opponent);
    public static readonly Chain OnPlayer = new(OpponentStrikes.InOrder(), Victim.Player);

    private readonly Rule[] rules;
    private readonly Victim victim;

    private Chain(Rule[] rules, Victim victim) => (this.rules, this.victim) = (rules, victim);

    /// <summary>Everything that the chain can order, and so every state and trigger that the fighter's animator must have.</summary>
    public IEnumerable<Reaction> Reactions => rules.SelectMany(rule => rule).Distinct();

    /// <summary>Appends what each rule orders, in order. No rule stops a later one, and of several fades the last one plays.</summary>
    public void Answer(in Blow blow, Dice dice, List<Reaction> answers)
    {
        foreach (Rule rule in rules) rule.Answer(blow, victim, dice, answers);
    }
}
