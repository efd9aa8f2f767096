using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Which punch each trigger throws.</summary>
internal static class PunchMoves
{
    public static void Wire(Repertoire moves)
    {
        if (!moves.IsPlayer) return;
        moves.Strike("Jab From Left", Straights.Jab).Window("LeftColliderAppear3", "LeftColliderDisAppear3").Sends("JabFromRightTrue");
        moves.Strike("Hook from Left", Hooks.LeadHook).Window("LeftColliderAppear", "LeftColliderDisAppear").Sends("TransitionHookFalse");
    }
}
