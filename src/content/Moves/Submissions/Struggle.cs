using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>
/// Decides a lock that has no timing bar. A fresh man always gets out; a hurt one needs luck, or the player's every press.
/// </summary>
internal sealed class Struggle(Repertoire moves) : Component
{
    // As shares of full health: what a lock may take to break, and what one press adds.
    private const float LoosestLock = 0.15f, TightestLock = 0.85f, Effort = 0.08f;

    private float tightness, efforts;

    public bool IsWon => moves.Fighter.Stats.health.Fill + efforts >= tightness;

    public void Begin()
    {
        (tightness, efforts, Enabled) = (World.Dice.Between(LoosestLock, TightestLock), 0, true);
        moves.Own.ResetTrigger(Triggers.StandUp);
    }

    protected override void OnTick()
    {
        if (!moves.Own.IsTriggered(Triggers.StandUp)) return;
        moves.Own.ResetTrigger(Triggers.StandUp);
        efforts += Effort;
    }
}
