using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Walks in and throws one move for the whole fight, with pauses for breath. The seed picks the move, each in turn.</summary>
internal sealed class Repeater(World world, int seed) : Bot(world, seed)
{
    private readonly PadMove move = PadMove.Strikes[(uint)seed % PadMove.Strikes.Length];
    private double nextPress;
    private bool isResting;

    public override void Play()
    {
        PlayerScript player = PlayerScript.Instance;
        isResting = player.igrok.stamina.Fill < (isResting ? 0.7f : 0.25f);
        bool isNear = player.distance < (move.Pad == PadMove.Jab.Pad ? 1 : 1.3f);
        Walk(isResting ? -1 : isNear ? 0 : 1);
        if (isResting || !isNear || Now < nextPress) return;
        nextPress = Now + 0.2f;
        Throw(move);
    }
}
