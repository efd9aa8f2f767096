using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Which kick each trigger throws.</summary>
internal static class KickMoves
{
    public static void Wire(Repertoire moves)
    {
        if (!moves.IsPlayer) return;
        moves.Strike("HighKickRight", Roundhouses.RearHigh).Window("FootRColliderAppear2", "FootRColliderDisAppear2")
            .While("StrikingRightHIGHLegTrue", "StrikingRightHIGHLegFalse").Sends("TransitionLowKicksFalse");
    }
}
