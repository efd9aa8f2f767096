using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Content.Tactics.Branches;

namespace ThreeRounds.Content.Tactics;

/// <summary>Builds an opponent's behaviour tree. His <paramref name="sharpness"/> runs from 0, a slow novice, to 1, the champion.</summary>
public sealed partial class Mind(Style style, float sharpness)
{
    private const float WindedFill = 0.25f, Threatened = 1.45f, WillWhenSpent = 0.55f, WillKeptPerRound = 0.7f;

    private readonly GamePlan plan = GamePlan.Of(style);

    /// <summary>Seconds between his attacks, which are the player's time to answer. A man who throws more at a time waits longer.</summary>
    private float Rest => float.Lerp(3.2f, 1.4f, sharpness) * (style == Style.Boxer ? 1.4f : 1);

    public BehaviourTree Build() => new(new Priority(
        new While(IsInAHold(), Grapple()),
        new While(new UpKickReverse(), FightFromTheFloor()),
        new While(new AnyOf(new StunnedOnTheFloorCheckReverse(), new SittingReverse()), FollowToTheFloor()),
        new While(Asks(enemy => enemy.Rival.Animator.HasTag(Tags.Stunned)), new Sequence(Finish(), Pause(0.1f, Rest / 3))),
        new Sequence(new Selector(BackOff(), Wait()), HasTheWill(), Try(Attack()))));

    /// <summary>A hard fight wears him down: the less health he has and the later the round, the more openings he lets go by.</summary>
    private static Conditional HasTheWill() => Asks(enemy => World.Current.Dice.Chance(
        float.Lerp(WillWhenSpent, 1, enemy.igrok.health.Fill) * MathF.Pow(WillKeptPerRound, PlayerScript.Instance.countOfTheRound)));

    private TreeTask Attack() => new Selector(
        Attacks.SuperAttacks(withLegs: plan.Kicks > plan.Boxing),
        new Sequence(Asks(enemy => enemy.Rival.Animator.HasTag(Tags.PlayerBlocksHigh)), new Chance(sharpness), GoUnderTheBlock()),
        new WeightedChoice(
            (plan.Boxing, Attacks.Boxing()), (plan.Brawling, Attacks.Brawling()), (plan.BodyWork, Attacks.BodyWork()),
            (plan.LowKicks, Attacks.LowKicks()), (plan.Kicks, Attacks.Kicks()), (plan.Knees, Attacks.Knees()),
            (plan.Spins, Attacks.SpinsAndLeaps()), (plan.Clinches, GoForAClinch()), (plan.Takedowns, GoForATakedown())));

    private TreeTask GoUnderTheBlock() => new WeightedChoice((plan.BodyWork, Attacks.BodyWork()), (plan.LowKicks, Attacks.LowKicks()));

    private TreeTask Finish() => Try(new WeightedChoice(
        (plan.Boxing + plan.Brawling, Attacks.Brawling()), (plan.Kicks, Attacks.Kicks()), (plan.Knees, Attacks.Knees()), (plan.Spins, Attacks.SpinsAndLeaps())));

    /// <summary>He moves about at his own range. An attack cuts that short: he defends himself, and may then take his turn.</summary>
    private TreeTask Wait() => new Selector(
        new While(new Not(new DistanceCheckAttack { wishedDistance = Threatened }), Prowl()),
        new Sequence(Defend(), new Chance(float.Lerp(0.4f, 0.7f, sharpness))));

    private TreeTask Prowl() => new Repeat(
        new Selector(
            new Sequence(Within(plan.Range - 0.25f), EitherWay(-0.7f, 0.5f, Rest / 3)),
            new Sequence(Within(plan.Range + 0.3f), new RandomChoice(EitherWay(0, 0.8f, Rest / 2), Walk(0, 0, Rest / 2), EitherWay(0.2f, 0.5f, Rest / 2))),
            EitherWay(0.9f, 0.25f, Rest / 2)),
        times: 2);

    private TreeTask Defend() => new WeightedChoice(
        (1 + 3 * sharpness, new Sequence(Walk(0, 0, 0), new BlockHead().For(0.1f), Pause(0.3f, 0.6f), LowerTheBlock())),
        (2 * sharpness, new Sequence(new OverComeEnemy().For(0.1f), Pause(0.2f, 0.3f))),
        (1 + sharpness, EitherWay(-1, 0.4f, 0.55f)),
        (4 * (1 - sharpness), Walk(0, 0, Rest / 2)));

    /// <summary>Out of breath, and now and then when hurt, he buys time.</summary>
    private static TreeTask BackOff() => new Sequence(
        new AnyOf(
            Asks(enemy => enemy.igrok.stamina.Fill < WindedFill),
            new AllOf(new AnyOf(new HealthCheck(), new HealthCheckHead(), new HealthBodyCheck()), new Chance(0.4f))),
        EitherWay(-0.9f, 0.6f, 1.6f), EitherWay(-0.3f, 1, 1.6f), EitherWay(0, 0.4f, 1.4f));

    /// <summary>The task that raises the block leaves him wary for four seconds, which would be a habit and not an answer.</summary>
    private static TreeTask LowerTheBlock() => Order(enemy => enemy.headDamageChanceToBlock = MathF.Min(enemy.headDamageChanceToBlock, 2)).For(0);

    private static TreeTask EitherWay(float forward, float round, float seconds) =>
        new RandomChoice(Walk(forward, round, seconds), Walk(forward, -round, seconds));
}
