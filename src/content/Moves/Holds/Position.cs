using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Holds;

/// <summary>
/// One man's place in a position: the state he rests in, the tags that the rules know it by, and what he can start from it.
/// </summary>
public sealed record Place(string State, params string[] Tags)
{
    public Situation Situation { get; } = new(State, IsHold: true);
}

/// <summary>A hold that two men rest in between exchanges.</summary>
public sealed record Position(string Name, Couple Rest, Place Holder, Place Held)
{
    /// <summary>For a position against the cage, how far along z the fence stands.</summary>
    public float? FenceAt { get; init; }

    public Place this[Role role] => role == Role.Holder ? Holder : Held;

    /// <summary>The two at rest, which is hard work: they breathe, and lean on each other.</summary>
    public Pair Resting(Couple? couple = null, string? name = null)
    {
        Couple rest = couple ?? Rest;
        return Loop(name ?? Name,
            Key(0.0f, rest),
            Key(0.4f, rest.With(holder => holder.Lean(0.02f).Sway(0.012f).Curl(2), held => held.Lean(0.008f).Curl(-2).TurnChest(3))),
            Key(0.8f, rest.With(holder => holder.Lean(-0.008f).Sway(-0.012f).TurnChest(-3), held => held.Sway(0.012f).Curl(3).TurnHead(6))),
            Key(1.2f, rest)) with
        { FenceAt = FenceAt };
    }
}
