/*
 * Builds the branches of the opponent's behaviour tree for entering holds, fighting within them
 * and acting when either man is down. Build guards Grapple, FightFromTheFloor and FollowToTheFloor
 * with checks on the fight's state, while GoForAClinch and GoForATakedown are attacks he picks on
 * his feet. Grapple asks for his place in the hold from the most particular to the general, so a
 * hold that no check recognises ends in FightFromBelow. Weights and pauses come from the plan and
 * sharpness as the tree is built and stay fixed from then on; a zero in the plan can rule a choice
 * out.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Throws;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Content.Tactics.Branches;

namespace ThreeRounds.Content.Tactics;

// Holds, and what he does when either man is down.
public sealed partial class Mind
{
    /// <summary>
    /// Metres at which he stops closing in; each must leave him near enough for what follows it in
    /// the sequence.
    /// </summary>
    private const float Grabbing = 0.9f, Shooting = 1.1f, OverAFallenMan = 1.1f;

    /// <summary>Long enough for a trigger to find a moment when both men rest.</summary>
    private const float Effort = 0.45f;

    /// <summary>
    /// A plan with Knees 3 and no takedowns weighs the head pull at 3 against 1 for the plain
    /// clinch.
    /// </summary>
    private TreeTask GoForAClinch() => new Sequence(
        CloseTo(Grabbing),
        new WeightedChoice((1 + plan.Takedowns, new ClinchAttack()), (plan.Knees, PullHisHeadDown())),
        Pause(0.3f, 0.3f),
        Try(Recover()));

    /// <summary>
    /// Stamina is asked first, so a tired man fails at once without walking in. The slam, lariat
    /// and neckbreaker need a second, closer approach.
    /// </summary>
    private TreeTask GoForATakedown() => new Sequence(
        new StaminaCheck(),
        CloseTo(Shooting),
        new WeightedChoice(
            (3, Start(ThrowTriggers.Takedown)),
            (2, Start(ThrowTriggers.LowShot)),
            (2, new Sequence(CloseTo(Grabbing), Start(ThrowTriggers.HighSlam))),
            (plan.Brawling / 3, new Sequence(
                CloseTo(Grabbing), new RandomChoice(Start(ThrowTriggers.Lariat), Start(ThrowTriggers.Neckbreaker))))),
        Pause(0.3f, 0.3f),
        Try(Recover()));

    /// <summary>In any hold he gathers himself, then makes one effort that suits his place in it.</summary>
    private TreeTask Grapple() => new Sequence(
        Walk(0, 0, 0.2f),
        Pause(Rest / 3, Rest),
        new Selector(
            new Sequence(new CatchRightLegAttackerReverse(), new RandomChoice(StrikeHigh(), StrikeLow(), Advance())),
            new Sequence(new CatchedLegVictimReverse(), new RandomChoice(StrikeHigh(), BreakAway())),
            new Sequence(IsOnTop(), GroundAndPound()),
            new Sequence(new ClinchAttackerCheck(), HoldTheClinch()),
            new Sequence(new ClinchAttackVictimCheck(), FightTheClinch()),
            FightFromBelow()));

    /// <summary>A man who likes the ground works toward the mount, where his submissions are; a striker soon gets up again.</summary>
    private TreeTask GroundAndPound() => new WeightedChoice(
        (4, new AttackHooks().For(Effort, 3 * Effort)),
        (1, new AttackJabs().For(Effort)),
        (2, new AttackLowKick().For(Effort)),
        (0.5f + plan.Takedowns / 2, Advance()),
        (plan.Takedowns > 0 ? 0.1f : 1, Start(Triggers.StandUp)));

    /// <summary>His covering and his attempts to get out come by themselves.</summary>
    private static TreeTask FightFromBelow() =>
        new RandomChoice(new AttackHooks().For(Effort), new AttackJabs().For(Effort), new AttackLowKick().For(Effort), Pause(0.5f, 1));

    /// <summary>
    /// Only plans whose clinches and takedowns sum to 1 or less, the boxer's and the kicker's, ever
    /// break away from a clinch they hold.
    /// </summary>
    private TreeTask HoldTheClinch() => new WeightedChoice(
        (2, StrikeHigh()),
        (1 + plan.Knees, StrikeLow()),
        (1, Advance()),
        (plan.Knees / 2, new Sequence(new AnyOf(In(Positions.Clinch.Holder), In(Positions.GrecoRoman.Holder)), PullHisHeadDown())),
        (0.5f, Walk(1, 0, 1.5f)),
        (0.3f + plan.Takedowns, new Sequence(new StaminaCheck(), Throw())),
        (plan.Clinches + plan.Takedowns > 1 ? 0 : 2, BreakAway()));

    /// <summary>
    /// The windmill and trip start only from the holder's place in the plain clinch; in any other
    /// hold that branch fails.
    /// </summary>
    private TreeTask Throw() => new WeightedChoice(
        (3, Start(ThrowTriggers.Takedown)),
        (2, new Sequence(In(Positions.Clinch.Holder), new RandomChoice(Start(ThrowTriggers.Windmill), Start(ThrowTriggers.Trip)))));

    /// <summary>
    /// With no liking for clinches, advancing weighs 0 and breaking away 2; at Clinches 5 they
    /// weigh 2.5 and 0.5.
    /// </summary>
    private TreeTask FightTheClinch() => new WeightedChoice(
        (1, StrikeHigh()), (1, StrikeLow()), (1, Cover()), (plan.Clinches / 2, Advance()), (plan.Clinches > 1 ? 0.5f : 2, BreakAway()));

    /// <summary>
    /// Try lets the branch succeed even when the player stands out of range of the kick.
    /// </summary>
    private static TreeTask FightFromTheFloor() =>
        new Sequence(Walk(0, 0, 0.5f), Try(new Sequence(Within(OverAFallenMan), new AttackFrontKicks().For(Effort), Pause(0.5f, 1))));

    /// <summary>
    /// The last choice backs off for up to a second, then circles. For a boxer it weighs 2 against
    /// 1 at sharpness 0, and 2 against 2 at sharpness 1.
    /// </summary>
    private TreeTask FollowToTheFloor() => new WeightedChoice(
        (1 + sharpness, new Sequence(Attacks.Combination(OverAFallenMan, new AttackHooks()), Pause(0.2f, Rest / 2))),
        (plan.Kicks / 4, new Sequence(Attacks.Combination(OverAFallenMan, new AttackLowKick()), Pause(0.2f, Rest / 2))),
        (plan.Takedowns + plan.Clinches / 3, new Sequence(CloseTo(OverAFallenMan), new RandomChoice(Advance(), Walk(1, 0, 0.8f)))),
        (2, new Sequence(Try(Until(new Not(Within(1.6f)), Walk(-0.8f, 0.3f, 1))), Walk(0, 0.4f, 1))));

    /// <summary>
    /// The reset comes second because the sequence reaches it only once the hooks have succeeded.
    /// </summary>
    private static TreeTask StrikeHigh() => new Sequence(new AttackHooksInClinch().For(Effort), new ReSetHooksTriggersInClinch().For(0));

    private static TreeTask StrikeLow() => new AttackKneesInClinch().For(Effort);

    private static TreeTask Advance() => new AttackClassicClinch().For(Effort);

    private static TreeTask PullHisHeadDown() => Start("ClinchAttemptPressOnNeckTrigger");

    private static TreeTask BreakAway() => new OverComeEnemy().For(Effort);

    private static TreeTask Cover() => Guard(0.8f, 1.6f);

    /// <summary>
    /// Throws, the head pull and standing up all go through here, with the same trigger for a
    /// rejected attempt.
    /// </summary>
    private static TreeTask Start(string trigger) =>
        new TakeDownAttackInClinchFirst { nameOfTD = trigger, nameOfRejectTD = Triggers.ClinchBreaks };

    private static Conditional IsOnTop() => new AnyOf(
        new HalfGuardAttackerReverse(), new SideControllVictimReverse(), new StackGuardReverse(), new RiderTopReverse(),
        Asks(enemy => enemy.Animator.HasTag(Tags.ShotTop) || enemy.Animator.HasTag(Tags.HoldingLegsOfLyingMan)));

    /// <summary>
    /// Compares the exact state of his place, not a tag that several states may share.
    /// </summary>
    private static Conditional In(Place place) => Asks(enemy => enemy.Animator.IsIn(place.State));
}
