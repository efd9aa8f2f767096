using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Opponent.Tasks;

/// <summary>Eases one of the opponent's walking inputs toward a value. It stays there afterwards, so stopping is a task too.</summary>
public abstract class FootworkTask(string input) : TimedTask
{
    private const float DampingSeconds = 0.1f;

    /// <summary>From -1 to 1; 0 stands still.</summary>
    public float direction;

    protected sealed override void Act() => EnemyScript.Instance.animEnemy.Damp(input, direction, DampingSeconds);
}

/// <summary>Walks toward the player, or away from him.</summary>
public sealed class MoveForward() : FootworkTask(FighterController.ForwardInput);

/// <summary>Circles the player.</summary>
public sealed class MoveSide() : FootworkTask(FighterController.SidewaysInput);
