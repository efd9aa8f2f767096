using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Opponent.Tasks;

namespace ThreeRounds.Content.Tactics;

/// <summary>The small shapes that the opponent's tree is put together from.</summary>
internal static class Branches
{
    private const float LongestChase = 2.5f, LongestMove = 2.5f;

    /// <summary>A command that no task of the rules gives.</summary>
    public static TimedTask Order(Action<EnemyScript> command) => new OwnCommand(command);

    /// <summary>A question that no task of the rules asks.</summary>
    public static Conditional Asks(Predicate<EnemyScript> test) => new OwnQuestion(test);

    public static Conditional Within(float metres) => new DistanceCheck { wishedDistance = metres };

    public static Conditional IsInAHold() => Asks(enemy => enemy.Animator.Current().Motion is PairPart);

    public static TreeTask Pause(float least, float most) => new Idle().For(least, most);

    /// <summary>Runs a task until a condition holds; it fails if the task ends first.</summary>
    public static TreeTask Until(Conditional done, TreeTask task) => new Sequence(new Selector(new While(new Not(done), task), done), done);

    /// <summary>Succeeds however the task ends.</summary>
    public static TreeTask Try(TreeTask task) => new Selector(task, new Chance(1));

    /// <summary>Toward the player and round him, each from -1 to 1, for some seconds.</summary>
    public static TreeTask Walk(float forward, float round, float seconds) =>
        new InParallel(new MoveForward { direction = forward }.For(seconds), new MoveSide { direction = round }.For(seconds));

    public static TreeTask CloseTo(float metres) => Until(Within(metres), Walk(1, 0, LongestChase));

    /// <summary>Stands until he is back in his guard.</summary>
    public static TreeTask Recover() => Until(Asks(enemy => enemy.Animator.HasTag(Tags.Idle)), Walk(0, 0, LongestMove));

    private sealed class OwnCommand(Action<EnemyScript> command) : CommandTask(command);

    private sealed class OwnQuestion(Predicate<EnemyScript> test) : AboutOpponent(test);
}
