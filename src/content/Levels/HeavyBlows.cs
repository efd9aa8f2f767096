using ThreeRounds.Game.Fight.Corvath;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Content.Levels;

/// <summary>
/// Sits on the opponent and adds the player's trained power to the swings and overhands that land on him. Neither holder's
/// <c>statDamagePower</c> can carry that, for each is also read when the player is the one who is struck.
/// </summary>
internal sealed class HeavyBlows(Stat health, float addedPower) : Component, IMessageRecciver
{
    public void OnMessage(string message)
    {
        int blows = message switch { "MavashaHandDamage" or "OverHandDamage" => 1, "MavashaHandDamageSuperAttack" => 2, _ => 0 };
        if (blows > 0) health.CurrentVal -= blows * addedPower;
    }
}
