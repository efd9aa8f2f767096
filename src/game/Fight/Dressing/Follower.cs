using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Keeps its object just above a fighter's head, for lights and cameras to aim at.</summary>
public abstract class Follower : Component
{
    private static readonly Vector3 Above = new(0, 1.8f, 0);

    protected abstract Component Fighter { get; }

    protected override void OnTick() => Owner.Position = Fighter.Owner.Position + Above;
}

/// <summary>Hovers above the player.</summary>
public sealed class LooAtPlayer : Follower
{
    protected override Component Fighter => PlayerScript.Instance;
}

/// <summary>Hovers above the opponent.</summary>
public sealed class LookAtTransform : Follower
{
    protected override Component Fighter => EnemyScript.Instance;
}
