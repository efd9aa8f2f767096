using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves.Holds;

/// <summary>The words for resting in a position and for moves within one.</summary>
internal static class HoldMoves
{
    /// <summary>Seconds before an exchange's end from which its owner may start the next.</summary>
    private const float Overlap = 0.12f;

    private const float FenceReach = 1.2f;

    /// <summary>The state in which one man rests in a position.</summary>
    public static Move Rest(this Repertoire moves, Position position, Role role, Pair resting) =>
        moves.Add(position[role].State, resting, role).Tagged(position[role].Tags).Is(position[role].Situation);

    /// <summary>One man's side of a pair that stays within a position: it carries the position's tags and returns to rest.</summary>
    public static Move Exchange(this Repertoire moves, string name, Position position, Pair pair, Role role, float from = 0) =>
        moves.Add(name, pair, role, from).Within(position, role).Is(position[role].Situation, from: -Overlap);

    /// <summary>Carries the tags of a man's place in a position, and ends at rest there.</summary>
    public static Move Within(this Move move, Position position, Role role) =>
        move.Tagged(position[role].Tags).EndsIn(position[role].State);

    /// <summary>Sends the other man into his side of a pair at some second of it, where the rules have no operation that does.</summary>
    public static Move Cues(this Move move, Repertoire moves, string rivalsState, float seconds = 0) =>
        move.Then(state => state.Events.Add(new(seconds, nameof(Cues), () => moves.Rival.FadeTo(rivalsState, 0))));

    /// <summary>Whether a man who lay down here could touch the fence.</summary>
    public static bool IsByTheFence(this Repertoire moves) =>
        World.Current.Physics.Enclosure is { } cage && cage.NearestWall(moves.Root.Position).Distance < FenceReach;

    /// <summary>Whether the other man is at rest in a hold, so that an exchange can begin without cutting into one of his.</summary>
    public static bool RivalRests(this Repertoire moves) => moves.Rival.Current().Motion is PairPart { Loops: true };
}
