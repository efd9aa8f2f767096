using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Opponent.Tasks;

/// <summary>A question about where the fighters stand, which fails while either is missing.</summary>
public abstract class AboutPlaces : Conditional
{
    public sealed override bool Holds => PlayerScript.Exists && EnemyScript.Exists && HoldsFor(PlayerScript.Instance, EnemyScript.Instance);

    protected abstract bool HoldsFor(PlayerScript player, EnemyScript enemy);
}

/// <summary>The player is nearer than a distance.</summary>
public class DistanceCheck : AboutPlaces
{
    /// <summary>Metres between the two roots.</summary>
    public float wishedDistance;

    protected override bool HoldsFor(PlayerScript player, EnemyScript enemy) =>
        Vector3.Distance(player.Owner.Position, enemy.Owner.Position) < wishedDistance;
}

/// <summary>The player is nearer than a distance, and attacking.</summary>
public sealed class DistanceCheckAttack : DistanceCheck
{
    protected override bool HoldsFor(PlayerScript player, EnemyScript enemy) => base.HoldsFor(player, enemy) && player.IsPlayerAttack;
}

/// <summary>The player has the fence at his back.</summary>
public sealed class PlayerCloseToTheWallCheck : AboutPlaces
{
    protected override bool HoldsFor(PlayerScript player, EnemyScript enemy) => player.stayEnemyNearToTheWall;
}
