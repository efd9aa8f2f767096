/*
 * Hands one shared Repertoire, made for the given figure and corner, to each group of moves in
 * turn, and builds the Poser from it only after the last group has wired its own.
 */
using ThreeRounds.Content.Moves.Clinches;
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Footwork;
using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Kicks;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Punches;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Submissions;
using ThreeRounds.Content.Moves.Throws;
using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves;

/// <summary>Everything that a fighter can do or have done to him.</summary>
public static class Repertoires
{
    /// <summary>Gives a figure that has its skeleton the animator of one corner.</summary>
    public static Poser Equip(SceneObject root, Corner corner)
    {
        var moves = new Repertoire(root, corner);
        FootworkMoves.Wire(moves);
        PunchMoves.Wire(moves);
        KickMoves.Wire(moves);
        Release.Wire(moves);
        ClinchMoves.Wire(moves);
        SideControlMoves.Wire(moves);
        RideMoves.Wire(moves);
        FallMoves.Wire(moves);
        MountMoves.Wire(moves);
        // For the opponent, this fetches the mount, side control, closed guard and clinch states
        // from moves to hang his chance of attacking on them, so keep it after the holds.
        SubmissionMoves.Wire(moves);
        ReactionMoves.Wire(moves);
        ThrowMoves.Wire(moves);
        return moves.Build();
    }
}
