using ThreeRounds.Content.Screens.Fight;

namespace ThreeRounds.Content.Moves.Wiring;

/// <summary>Words for the moves whose meaning the picture alone leaves open, such as a shot that fails against a sprawl.</summary>
internal static class Saying
{
    /// <summary>The display says one line as the state begins: the first when it is the player's, the second when the opponent's.</summary>
    public static Move Says(this Move move, Repertoire moves, string byPlayer, string byOpponent, Func<bool>? unless = null)
    {
        string line = moves.IsPlayer ? byPlayer : byOpponent;
        return move.Does(_ =>
        {
            if (unless?.Invoke() != true) Callout.Say(line);
        });
    }
}
