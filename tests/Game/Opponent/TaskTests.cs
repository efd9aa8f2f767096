/*
 * Ticks the opponent's behaviour-tree tasks by hand, or through a tree on the fighter, and checks
 * the status they return and what they do to his animator. Conditions are tested against a bout
 * whose states, bars and flags are set first; AssertHold and AssertFail then tick each condition
 * once and expect Success or Failure. Several tests change the bout half way and ask again, so
 * their steps depend on order.
 */
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Tasks;

namespace ThreeRounds.Tests.Game.Opponent;

public sealed class TaskTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank(Tags.MountBottom, Tags.Sitting, Tags.Floored));

    public void Dispose() => bout.Dispose();

    [Fact]
    public void A_command_is_given_in_every_tick_of_its_window_and_not_after()
    {
        // If the window counts from the first tick, the sixth comes five steps later and must
        // still be inside 0.09 s, and the seventh must be outside. That holds for a step between
        // 0.015 and 0.018 s.
        TimedTask kick = new AttackLowKick().For(0.09f);
        List<(TaskStatus, bool)> ticks = [];
        for (int i = 0; i < 7; i++)
        {
            // The trigger is cleared before each tick, so a set trigger can only come from the
            // task's latest tick.
            bout.Opponent.Animator.ResetTrigger("LowKick");
            ticks.Add((kick.Tick(), bout.Opponent.Animator.IsTriggered("LowKick")));
            bout.Tick();
        }
        Assert.Equal([.. Enumerable.Repeat((TaskStatus.Running, true), 6), (TaskStatus.Success, false)], ticks);
    }

    [Fact]
    public void Clinch_and_takedown_attempts_act_once_and_succeed_at_once()
    {
        // Set beforehand, so that finding it unset at the end shows that the takedown attempt
        // clears it.
        bout.Opponent.Animator.Trigger("Reject");
        var attempts = new Sequence(new ClinchAttack(), new TakeDownAttackInClinchFirst { nameOfTD = "Throw", nameOfRejectTD = "Reject" });
        // One tick of the sequence returns Success, so neither child may stay Running.
        Assert.Equal(TaskStatus.Success, attempts.Tick());
        Assert.Equal([true, true, false], new[] { Triggers.ClinchAttempt, "Throw", "Reject" }.Select(bout.Opponent.Animator.IsTriggered));
    }

    [Fact]
    public void Footwork_eases_its_input_and_leaves_it_there()
    {
        bout.Opponent.Owner.Add(new BehaviourTree(new Sequence(new MoveSide { direction = -1 }.For(0.5f), new Idle().For(9))));
        bout.Tick();
        // After one tick the input has left 0 towards -1 but has not jumped there.
        Assert.InRange(bout.Opponent.Animator.Float(FighterController.SidewaysInput), -0.5f, -0.01f);
        // Two seconds run well past the half second of the side step, so the value is read while
        // Idle is the running task: Idle must not bring the input back to 0.
        bout.Play(2);
        Assert.InRange(bout.Opponent.Animator.Float(FighterController.SidewaysInput), -1, -0.95f);
    }

    [Fact]
    public void Position_conditions_read_the_right_man_and_the_whole_tag()
    {
        bout.Put(bout.Player, Tags.Sitting);
        bout.Put(bout.Opponent, Tags.MountBottom);
        AssertHold(new SittingReverse(), new StunnedOnTheFloorCheck(), new HalfGuardVictimReverse(), new HalfGuardAttackerCheck());
        AssertFail(new SittingOnTheFloorCheck(), new StunnedOnTheFloorCheckReverse(), new HalfGuardVictimCheck(), new UpKickReverse());
    }

    [Fact]
    public void A_value_on_its_threshold_falls_on_the_intended_side()
    {
        // With maxima of 10, health, head and body stand at 0.1, 0.2 and 0.3 of their bars. Health
        // on its threshold passes the plain check, while head, body and stamina on theirs pass the
        // reversed one. The second round moves each value by 0.01, and the answers change sides.
        var stats = bout.Opponent.igrok;
        stats.health.MaxVal = stats.head.MaxVal = stats.body.MaxVal = 10;
        (stats.health.CurrentVal, stats.head.CurrentVal, stats.body.CurrentVal, stats.staminaE.CurrentVal) = (1, 2, 3, 2);
        bout.Opponent.catchRLegChance = 10;
        AssertHold(new HealthCheck(), new HealthHeadReverse(), new HealthBodyReverse(), new StaminaCheckReverse());
        AssertHold(new AttemptToCatchLLegCheck(), new AttemptToCatchRLegCheck());

        (stats.health.CurrentVal, stats.head.CurrentVal, stats.body.CurrentVal, stats.staminaE.CurrentVal) = (1.01f, 1.99f, 2.99f, 2.01f);
        bout.Opponent.catchRLegChance = 9;
        AssertHold(new HealthCheckHead(), new HealthBodyCheck(), new StaminaCheck());
        AssertFail(new HealthCheck(), new AttemptToCatchLLegCheck(), new AttemptToCatchRLegCheck());
    }

    [Fact]
    public void Distances_are_strict_and_fail_once_a_fighter_is_gone()
    {
        bout.Sparring.Square(1);
        var (near, attacking) = (new DistanceCheck { wishedDistance = 1.01f }, new DistanceCheckAttack { wishedDistance = 1.01f });
        // The fighters stand 1 apart: a wished distance of 1.01 holds and one of exactly 1 fails,
        // so the comparison is strict. The attack variant fails at 1.01 as well until the player's
        // attack flag is set.
        AssertHold(near);
        AssertFail(attacking, new DistanceCheck { wishedDistance = 1 });
        bout.Player.IsPlayerAttack = bout.Player.stayEnemyNearToTheWall = true;
        AssertHold(attacking, new PlayerCloseToTheWallCheck());

        // These three conditions held a moment ago and the player's flags are still set, so the
        // failure comes from the missing opponent alone.
        bout.Opponent.Owner.Destroy();
        AssertFail(near, attacking, new PlayerCloseToTheWallCheck());
    }

    private static void AssertHold(params Conditional[] conditions) =>
        Assert.All(conditions, condition => Assert.Equal(TaskStatus.Success, condition.Tick()));

    private static void AssertFail(params Conditional[] conditions) =>
        Assert.All(conditions, condition => Assert.Equal(TaskStatus.Failure, condition.Tick()));
}
