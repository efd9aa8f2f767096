using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Content.Tactics.Branches;

namespace ThreeRounds.Content.Tactics;

// Holds, and what he does when either man is down.
public sealed partial class Mind
{
    private const float Grabbing = 0.85f, OverAFallenMan = 1.1f;

    private static TreeTask GoForAClinch() => new Sequence(CloseTo(Grabbing), new AttackClassicClinch().For(0.15f), Try(Recover()));

    private static TreeTask GoForATakedown() => GoForAClinch();

    private TreeTask Grapple() => new Sequence(Walk(0, 0, Rest / 2), new AttackHooks().For(0.2f));

    private static TreeTask FightFromTheFloor() => Walk(0, 0, 1);

    private TreeTask FollowToTheFloor() => new WeightedChoice(
        (1 + 2 * sharpness, new Sequence(Attacks.Combination(OverAFallenMan, new AttackHooks()), Pause(0.2f, Rest / 2))),
        (2, new Sequence(Try(Until(new Not(Within(1.6f)), Walk(-0.8f, 0.3f, 1))), Walk(0, 0.4f, 1))));
}
