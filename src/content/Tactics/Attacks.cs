using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Content.Tactics.Branches;

namespace ThreeRounds.Content.Tactics;

/// <summary>The opponent's combinations, by family. Each closes to the range where its first blow lands.</summary>
internal static class Attacks
{
    public const float Punching = 0.95f, Kicking = 1.25f;

    /// <summary>The distance between the roots from which his everyday kicks still land.</summary>
    public const float LongestReach = 1.42f;

    private const float Inside = 0.8f, Stepping = 1.22f;

    /// <summary>How long he waits for the move before to let the next one in.</summary>
    private const float Patience = 1.1f;

    /// <summary>How much farther than the first blow's range the player may get before the rest is given up.</summary>
    private const float Slack = 0.35f;

    public static TreeTask Boxing() => new WeightedChoice(
        (3, Combination(Punching, new AttackJabs(), new AttackJabs())),
        (2, Combination(Stepping, new AttackStepJabLeft(), new AttackJabs())),
        (2, Combination(Punching, new AttackJabs(), new AttackJabs(), new AttackHooks())),
        (1, Combination(Punching, new AttackJabStepToTheLeft(), new AttackHooks())),
        (1, Combination(Punching, new AttackJabToBodyLeft(), new OverHandRight())),
        (1, Combination(Punching, new AttackJabs(), new AttackJabToBodyRight(), new AttackHooks())),
        (1, Combination(Inside, new AttackUpperCuts(), new AttackHooks(), new AttackJabs())));

    public static TreeTask Brawling() => new WeightedChoice(
        (3, Combination(Punching, new AttackHooks(), new AttackHooks())),
        (2, Combination(Punching, new OverHandRight())),
        (1, Combination(Punching, new OverHandLeft(), new OverHandRight())),
        (2, Combination(Stepping, new AttackStepHookLeft())),
        (1, Combination(Inside, new AttackUpperCuts(), new AttackUpperCuts())));

    public static TreeTask BodyWork() => new RandomChoice(
        Combination(Inside, new AttackMiddleHooks(), new AttackMiddleHooksRight()),
        Combination(Inside, new AttackMiddleHooksRight(), new AttackHooks()),
        Combination(Punching, new AttackJabToBodyLeft(), new AttackJabToBodyRight()),
        Combination(Inside, new AttackMiddleHooks(), new AttackUpperCuts()));

    public static TreeTask LowKicks() => new RandomChoice(
        Combination(Kicking, new AttackLowKick()),
        Combination(Kicking, new AttackLowKickLeft()),
        Combination(Punching, new AttackJabs(), new AttackLowKick()));

    /// <summary>One kick, thrown from where he stands.</summary>
    public static TreeTask Kick() => new RandomChoice(
        Single(new AttackLowKick()), Single(new AttackLowKickLeft()), Single(new AttackMiddleKick()), Single(new AttackFrontKicks()));

    public static TreeTask Kicks() => new WeightedChoice(
        (2, Combination(Kicking, new AttackMiddleKick())),
        (2, Combination(Kicking, new AttackMiddleKickLeft())),
        (2, Combination(Kicking, new AttackHighKicks())),
        (1, Combination(Kicking, new AttackLowKickLeft(), new AttackHighKicks())),
        (1, Combination(Punching, new AttackJabs(), new AttackJabs(), new AttackMiddleKickLeft())),
        (1, Combination(Kicking, new AttackFrontKicks())),
        (1, Combination(Kicking, new AttackFrontKicksRight())),
        (1, Combination(Kicking, new AttackSideKick())));

    public static TreeTask Knees() => new RandomChoice(
        Combination(Inside, new KneeLeft()),
        Combination(Inside, new AttackJabs(), new KneeRight()),
        Combination(Inside, new KneeRight(), new AttackHooks()));

    public static TreeTask SpinsAndLeaps() => new RandomChoice(
        Combination(Kicking, new AttackSpinKick()),
        Combination(Kicking, new AttackSpinKickHigh()),
        Combination(Kicking, new AttackAxeKick()),
        Combination(Kicking, new AttackCapoeraKick()),
        Combination(Kicking, new AttackFrontKicksRightSuper()),
        Combination(Punching, new AttackBackfistRight()),
        Combination(Stepping, new AttackSuperManPunchR()),
        Combination(Stepping, new AttackFlyingKnee()),
        Combination(Stepping, Order(enemy => enemy.JumpKnee())));

    /// <summary>
    /// The burst that his landed punches have earned him. The command that finds the burst spent sets the count going again.
    /// </summary>
    public static TreeTask SuperAttacks(bool withLegs) => new Sequence(
        Asks(enemy => enemy.igrok.superAttack1.CurrentVal <= 0),
        withLegs
            ? Combination(Kicking, Order(enemy => enemy.SuperAttackLegsMethod()))
            : Combination(Punching, Order(enemy => enemy.SuperAttackHandsMethod())));

    private static TreeTask Single(TimedTask blow) => new Attempt(blow.For(Patience / 2));

    /// <summary>Once the first blow is thrown the combination counts as done, however the rest goes.</summary>
    public static TreeTask Combination(float range, params TimedTask[] blows) => new Sequence(
        CloseTo(range),
        new Attempt(blows[0].For(Patience / 2)),
        Try(new Sequence([.. blows.Skip(1).Select(blow => new While(Within(range + Slack), new Attempt(blow.For(Patience))))])),
        Try(Recover()));
}
