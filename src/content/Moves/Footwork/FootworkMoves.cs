using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>What a man does on his feet besides striking. It is wired first, since a fighter begins in his guard.</summary>
internal static class FootworkMoves
{
    public static void Wire(Repertoire moves)
    {
        IdleMoves.Wire(moves);
        BlockMoves.Wire(moves);
        DodgeMoves.Wire(moves);
    }
}
