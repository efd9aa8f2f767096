using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Tactics;

/// <summary>
/// Runs a command until one strike comes of it, which a window of time cannot do: it would throw none while he is busy and two when
/// he is not. It fails if he is hit first, or if nothing has started by the end of the command's window.
/// </summary>
internal sealed class Attempt(TimedTask command) : Composite(command)
{
    private int entries;

    private static Animator Animator => EnemyScript.Instance.animEnemy;

    protected override void OnStart() => entries = Animator.Layers[0].Entries;

    protected override TaskStatus OnUpdate()
    {
        bool hasMoved = Animator.Layers[0].Entries != entries;
        if (!hasMoved || Animator.HasTag(Tags.Idle))
        {
            return Children[0].Tick() == TaskStatus.Running ? TaskStatus.Running : TaskStatus.Failure;
        }
        InterruptChildren();
        return Animator.HasTag(Names.AttackTag) ? TaskStatus.Success : TaskStatus.Failure;
    }
}
