using System.Collections;

namespace ThreeRounds.Game.Hits.Rules;

/// <summary>A table of rows behind one entry test. Every row whose condition holds orders its reactions, from the top down.</summary>
internal sealed class Rule(Condition entry) : IEnumerable<Reaction>
{
    private readonly Condition entry = entry;
    private readonly List<(Condition When, Reaction[] Reactions)> rows = [];

    public Rule(string strike) : this(Vocabulary.By(strike)) { }

    public Rule(string strike, Condition entry) : this(Vocabulary.By(strike) & entry) { }

    public void Add(params Reaction[] reactions) => Add(Vocabulary.Always, reactions);

    public void Add(Condition when, params Reaction[] reactions) => rows.Add((when, reactions));

    public void Add(Rule table) => Add(Vocabulary.Always, table);

    /// <summary>Adds the rows of another table, each under one more condition.</summary>
    public void Add(Condition when, Rule table)
    {
        foreach ((Condition own, Reaction[] reactions) in table.rows) Add(when & table.entry & own, reactions);
    }

    public void Answer(in Blow blow, Victim victim, Dice dice, List<Reaction> answers)
    {
        var reading = new Reading(blow, victim, dice);
        if (!entry.Holds(ref reading)) return;
        foreach ((Condition when, Reaction[] reactions) in rows)
        {
            if (when.Holds(ref reading)) answers.AddRange(reactions);
        }
    }

    public IEnumerator<Reaction> GetEnumerator() => rows.SelectMany(row => row.Reactions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
