using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Content.Tactics.Branches;

namespace ThreeRounds.Content.Tactics;

/// <summary>Builds an opponent's behaviour tree. His <paramref name="sharpness"/> runs from 0, a slow novice, to 1, the champion.</summary>
public sealed partial class Mind(Style style, float sharpness)
{
    private const float WindedFill = 0.25f, Threatened = 1.45f, WillWhenSpent = 0.55f, WillKeptPerRound = 0.7f;

    /// <summary>Metres beyond a blow's reach that keep him safe from it, and the player's stamina fill below which he is spent.</summary>
    private const float OutOfReach = 0.2f, SpentFill = 0.3f;

    /// <summary>Metres beyond a blow's reach at which it no longer finds him.</summary>
    private const float Beyond = 0.12f;

    /// <summary>Metres from which a leaping blow lands.</summary>
    private const float LeapingReach = 1.4f;

    /// <summary>The value of his counter of head blows above which the rules raise his guard when the player is within a metre.</summary>
    private const float Wary = 4;

    /// <summary>The round, counted from 0, after which the judges decide.</summary>
    private const int LastRound = 2;

    /// <summary>Seconds without a strike after which a flurry is over.</summary>
    private const float Lull = 0.9f;

    private readonly GamePlan plan = GamePlan.Of(style);
    private readonly Habit habit = new();

    /// <summary>How many strikes of one kind in a row he needs to see before he knows what comes next.</summary>
    private float StrikesToRead => float.Lerp(16, 6, sharpness);

    /// <summary>A haymaker shows itself sooner: this many in a row, and he waits for the next.</summary>
    private float HaymakersToRead => float.Lerp(4, 1.5f, sharpness);

    /// <summary>Seconds between his attacks, which are the player's time to answer. A man who throws more at a time waits longer.</summary>
    private float Rest => float.Lerp(3.2f, 1.7f, sharpness) * (style == Style.Boxer ? 1.4f : 1);

    public BehaviourTree Build() => new(new Priority(
        habit,
        new While(IsInAHold(), Grapple()),
        new While(new UpKickReverse(), FightFromTheFloor()),
        new While(new AnyOf(new StunnedOnTheFloorCheckReverse(), new SittingReverse()), FollowToTheFloor()),
        new While(Asks(enemy => enemy.Rival.Animator.HasTag(Tags.Stunned)), new Sequence(Finish(), Pause(0.1f, Rest / 3))),
        new While(Asks(_ => IsReadyToSweep), SweepHim()),
        new While(Asks(_ => habit.Streak >= StrikesToRead || IsSwinging || HasReadTheRound), PunishTheHabit()),
        new While(Asks(enemy => plan.Outpoints && IsTheLastRound && enemy.igrok.health.CurrentVal > PlayerHealth), KeepTheLead()),
        new Sequence(new Selector(BackOff(), Wait()), HasTheWill(), Try(Attack()))));

    /// <summary>A hard fight wears him down: the less health he has and the later the round, the more openings he lets go by.</summary>
    private static Conditional HasTheWill() => Asks(enemy => World.Current.Dice.Chance(
        float.Lerp(WillWhenSpent, 1, enemy.igrok.health.Fill) * MathF.Pow(WillKeptPerRound, PlayerScript.Instance.countOfTheRound)));

    /// <summary>
    /// Against a man with one idea he needs no rest, nor to trade with him: he keeps out of its reach while the man still has breath for
    /// it, or for as long as he swings haymakers, and then strikes rather than grapple with him. A man who kicks at his legs he takes to
    /// the ground.
    /// </summary>
    private TreeTask PunishTheHabit() => new Priority(
        new While(Asks(_ => IsStillAtIt && (PlayerScript.Instance.igrok.stamina.Fill > SpentFill || IsSwinging)), WaitHimOut()),
        new While(Asks(_ => habit.Target == Bone.LeftThigh), new Selector(GoForATakedown(), Attacks.Boxing())),
        new While(Asks(_ => IsStillAtIt && habit.Punches && habit.Reach + Beyond < Attacks.LongestReach), Outfight()),
        new Selector(Attack(grapples: false), Walk(1, 0, 0.2f)));

    /// <summary>
    /// A spent man who keeps to a short idea he meets from just beyond its reach, with a kick, which reaches farther, and steps out again.
    /// </summary>
    private TreeTask Outfight() => new Sequence(
        Try(Until(new Not(Asks(IsInHisReach)), EitherWay(-1, 0.5f, Lull))),
        CloseTo(Attacks.LongestReach),
        Attacks.Kick(),
        Try(Recover()),
        Try(Until(new Not(Asks(IsInHisReach)), Walk(-1, 0, Lull))));

    /// <summary>Whether the player is still at a leap that he swings, or at a kick above the belt in a round that has been read.</summary>
    private bool IsReadyToSweep => IsStillAtIt
        && ((IsSwinging && Habit.IsLeap(PlayerState)) || ((HasReadTheRound || habit.Streak >= StrikesToRead) && IsKicking));

    private bool IsInHisReach(EnemyScript enemy) => enemy.distance < habit.Reach + Beyond;

    /// <summary>
    /// He steps back from a leap or a kick that he has read, so that it lands short, and once its blow has gone by kicks the leg out
    /// from under the man still in the air or on one leg. With the fence at his back he takes the blow on his guard.
    /// </summary>
    private TreeTask SweepHim() => new Selector(
        new Sequence(Asks(_ => HasGoneBy(PlayerScript.Instance.Animator.Layers[0])), Within(Attacks.LongestReach),
            new Attempt(new AttackLowKick().For(Lull / 2))),
        new Sequence(
            Asks(enemy => enemy.distance < habit.Reach + OutOfReach && !enemy.stayEnemyNearToTheWallBkw), EitherWay(-1, 0.3f, 0.1f)),
        new Sequence(Within(LeapingReach), Guard(0.1f, 0.2f)),
        Pause(0.05f, 0.05f));

    /// <summary>Whether the player stands on one leg to kick above the belt.</summary>
    private static bool IsKicking => PlayerState.Motion is Clip { Blows: [{ Limb: Limb.LeftFoot or Limb.RightFoot } blow, ..] }
        && blow.Target.Bone is not (Bone.LeftThigh or Bone.RightThigh);

    /// <summary>Whether the blow of the strike that a layer plays has closed its window.</summary>
    private static bool HasGoneBy(Layer layer) => layer.Current.Motion is Clip { Blows: [var blow, ..] } && layer.Seconds > blow.Closes;

    private static State PlayerState => PlayerScript.Instance.Animator.Layers[0].Current;

    private bool IsStillAtIt => habit.SecondsSince < 2 * Lull;

    /// <summary>A round of blows played over and over he reads as soon as a haymaker.</summary>
    private bool HasReadTheRound => habit.Rounds >= HaymakersToRead && IsStillAtIt;

    /// <summary>A haymaker hits as hard from a tired man, so he is not to be met until he stops.</summary>
    private bool IsSwinging => habit.Haymakers >= HaymakersToRead;

    private static bool IsTheLastRound => PlayerScript.Instance.countOfTheRound >= LastRound;

    private static float PlayerHealth => PlayerScript.Instance.igrok.health.CurrentVal;

    /// <summary>Ahead on the count as the bell nears, he circles at the end of his jab, and meets a man who closes with it.</summary>
    private TreeTask KeepTheLead() => new Selector(
        new Sequence(Within(Attacks.Punching + 0.3f), Attacks.Combination(Attacks.Punching, new AttackJabs()), EitherWay(-1, 0.6f, Lull)),
        new Sequence(Within(plan.Range + 0.6f), EitherWay(-0.8f, 0.7f, Lull)),
        EitherWay(0, 0.8f, Lull));

    /// <summary>Backs out of the reach of his blows, and circles there.</summary>
    private TreeTask WaitHimOut() => new Sequence(
        Try(Until(new Not(Asks(enemy => enemy.distance < habit.Reach + OutOfReach)), EitherWay(-1, 0.5f, Lull))),
        EitherWay(0, 0.7f, Lull / 2));

    /// <summary>
    /// The rules raise his guard inside a metre for as long as his counter of head blows says he is wary, and cut it short when he has
    /// held it too long. He asks for it only when he is not wary already, and leaves the rest to them.
    /// </summary>
    private static TreeTask Guard(float least, float most) =>
        new Selector(new Sequence(Asks(enemy => enemy.headDamageChanceToBlock > Wary), Pause(least, most)), new BlockHead().For(least, most));

    private static TreeTask Slip() => new Sequence(new OverComeEnemy().For(0.1f), Pause(0.2f, 0.3f));

    /// <summary>One of his attacks; a man who <paramref name="grapples"/> not keeps to his strikes.</summary>
    private TreeTask Attack(bool grapples = true) => new Selector(
        Attacks.SuperAttacks(withLegs: plan.Kicks > plan.Boxing),
        new Sequence(Asks(enemy => enemy.Rival.Animator.HasTag(Tags.PlayerBlocksHigh)), new Chance(sharpness), GoUnderTheBlock()),
        new WeightedChoice(
            (plan.Boxing, Attacks.Boxing()), (plan.Brawling, Attacks.Brawling()), (plan.BodyWork, Attacks.BodyWork()),
            (plan.LowKicks, Attacks.LowKicks()), (plan.Kicks, Attacks.Kicks()), (plan.Knees, Attacks.Knees()),
            (plan.Spins, Attacks.SpinsAndLeaps()), (grapples ? plan.Clinches : 0, GoForAClinch()),
            (grapples ? plan.Takedowns : 0, GoForATakedown())));

    private TreeTask GoUnderTheBlock() => new WeightedChoice((plan.BodyWork, Attacks.BodyWork()), (plan.LowKicks, Attacks.LowKicks()));

    private TreeTask Finish() => Try(new WeightedChoice(
        (plan.Boxing + plan.Brawling, Attacks.Brawling()), (plan.Kicks, Attacks.Kicks()),
        (plan.Knees, Attacks.Knees()), (plan.Spins, Attacks.SpinsAndLeaps())));

    /// <summary>He moves about at his own range. An attack cuts that short: he defends himself, and may then take his turn.</summary>
    private TreeTask Wait() => new Selector(
        new While(new Not(new DistanceCheckAttack { wishedDistance = Threatened }), Prowl()),
        new Sequence(Defend(), new Chance(float.Lerp(0.4f, 0.7f, sharpness))));

    private TreeTask Prowl() => new Repeat(
        new Selector(
            new Sequence(Within(plan.Range - 0.25f), EitherWay(-0.7f, 0.5f, Rest / 3)),
            new Sequence(Within(plan.Range + 0.3f), new RandomChoice(
                EitherWay(0, 0.8f, Rest / 2), Walk(0, 0, Rest / 2), EitherWay(0.2f, 0.5f, Rest / 2))),
            EitherWay(0.9f, 0.25f, Rest / 2)),
        times: 2);

    private TreeTask Defend() => new WeightedChoice(
        (1 + 3 * sharpness, new Sequence(Guard(0.3f, 0.3f), Pause(0.1f, 0.4f))),
        (2 * sharpness, Slip()),
        (1 + sharpness, EitherWay(-1, 0.4f, 0.55f)),
        (4 * (1 - sharpness), Walk(0, 0, Rest / 2)));

    /// <summary>Out of breath, and now and then when hurt, he buys time. A novice often swings on with nothing left.</summary>
    private TreeTask BackOff() => new Sequence(
        new AnyOf(
            new AllOf(Asks(enemy => enemy.igrok.stamina.Fill < WindedFill), new Chance(float.Lerp(0.3f, 1, sharpness))),
            new AllOf(new AnyOf(new HealthCheck(), new HealthCheckHead(), new HealthBodyCheck()), new Chance(0.4f))),
        EitherWay(-0.9f, 0.6f, 1.6f), EitherWay(-0.3f, 1, 1.6f), EitherWay(0, 0.4f, 1.4f));

    private static TreeTask EitherWay(float forward, float round, float seconds) =>
        new RandomChoice(Walk(forward, round, seconds), Walk(forward, -round, seconds));
}
