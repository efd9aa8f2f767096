/*
 * Takes both men through the upright holds and checks how each is entered, hurts, is escaped from
 * and ends. The parameter byPlayer says who is the holder; the other man is held. Reach gets into
 * a hold by the fighters' own triggers, while Rest fades both straight into it for tests that only
 * begin there. Keep renews triggers on every tick for a given time, and Until does the same until
 * a condition is met or the time is up.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>The standing holds, played through the rules.</summary>
public sealed class ClinchTests
{
    /// <summary>
    /// Names of triggers. High and Low ask for a blow, and Advance both tries for a clinch and
    /// leads from one hold to the next.
    /// </summary>
    private const string High = "Hook from Right", Low = "LowKick", Advance = Triggers.ClinchAttempt;

    /// <summary>
    /// Four cases for each position: either man as the holder, in the open and at the fence. The
    /// name is passed on and Named finds the position again.
    /// </summary>
    public static IEnumerable<object[]> Holds =>
        from position in Positions.Upright
        from byPlayer in (bool[])[true, false]
        from atFence in (bool[])[false, true]
        select new object[] { position.Name, byPlayer, atFence };

    public static IEnumerable<object[]> Holders =>
        from position in Positions.Upright from byPlayer in (bool[])[true, false] select new object[] { position.Name, byPlayer };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Every_hold_can_be_reached_and_ends_by_itself_with_both_men_free(string name, bool byPlayer, bool atFence)
    {
        using var bout = new Bout(distance: 0.75f);
        // It is the man about to be held who gets the fence at his back.
        if (atFence) BackToTheFence(bout, bout.Fighter(!byPlayer));
        Reach(bout, Named(name), byPlayer);

        // Holding a leg, the kick catch's own button throws him.
        Manager screen = Manager.Instance;
        SceneObject throwing = Named(name).Held.Tags.Contains(Tags.HeldByLeg) ? screen.SkillsButtons[(int)Skill.CatchKick] : screen.suplexButton;
        Assert.True(screen.TapUpperButton.Active);
        // The player sees the throw only while he is the holder and the swipe only while he is
        // held. The tap button is there in both cases.
        Assert.Equal(byPlayer, throwing.Active);
        Assert.Equal(!byPlayer, screen.SwipeLeftButtom.Active);

        // Nothing is pressed from here on, so the hold has to run out by itself.
        Until(bout, 13, () => bout.Player.Animator.IsIn("idle") && bout.Opponent.Animator.IsIn("idle"));
        Assert.InRange(bout.Player.distance, 0.6f, 1.7f);
        Assert.False(bout.Player.isClinch || bout.Opponent.isClinch || bout.Player.isInTheCinchVictimState
            || bout.Opponent.isCatchLegVictim);
        Assert.False(screen.TapUpperButton.Active || throwing.Active || screen.SwipeLeftButtom.Active);
    }

    /// <summary>A press draws lots among several blows, so each is tried several times.</summary>
    [Theory]
    [MemberData(nameof(Holders))]
    public void Every_blow_of_either_man_hurts_the_other_once_and_can_finish_him(string name, bool byPlayer)
    {
        // The turns run from 0 to 24. The last is even, so the finishing blow is the holder's, and
        // each man gets his turn as holder through byPlayer.
        const int LastTurn = 24;
        Position position = Named(name);
        bool onOneLeg = position.Held.Tags.Contains(Tags.HeldByLeg);
        using var bout = new Bout();
        for (int turn = 0; turn <= LastTurn; turn++)
        {
            bool byHolder = turn % 2 == 0, isLast = turn == LastTurn;
            // Every turn starts from the same hold again, whatever the blow before has led to.
            Rest(bout, position, byPlayer);
            // The player strikes when he holds on an even turn or is held on an odd one. With
            // byPlayer false and turn 3, both sides are false, so it is the player, who is being
            // held.
            FighterController striker = bout.Fighter(byPlayer == byHolder), struck = striker.Rival;
            float health = struck.Stats.health.CurrentVal = isLast ? 1 : 100;
            (struck.Stats.head.CurrentVal, struck.Stats.body.CurrentVal) = (struck.Stats.head.MaxVal, struck.Stats.body.MaxVal);

            // Turns 0 and 1 of every four ask for a high blow and 2 and 3 for a low one, so each
            // man tries both. A man whose leg is held is only asked for high ones.
            striker.Animator.Trigger(turn % 4 < 2 || (onOneLeg && !byHolder) ? High : Low);
            bout.Tick(2);
            // Read two ticks after the trigger, when the blow has begun, so that a failure can
            // name it.
            string blow = striker.Animator.Current().Name;
            bout.Play(1.5f);

            Assert.True(health - struck.Stats.health.CurrentVal is > 0 and <= 10, blow);
            Assert.True(isLast == struck.HasLost && isLast == struck.Animator.HasTag(Tags.KnockedOut), blow);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_man_who_covers_up_takes_no_harm_and_one_who_keeps_trying_gets_out(bool byPlayer)
    {
        using var bout = new Bout();
        Rest(bout, Positions.ThaiClinch, byPlayer);
        FighterController holder = bout.Fighter(byPlayer), held = holder.Rival;
        float health = held.Stats.health.CurrentVal;

        // He covers up alone for a moment first, so that the very first blow already meets his
        // guard.
        Keep(bout, 0.2f, (held, "Block"));
        Keep(bout, 1.5f, (held, "Block"), (holder, High));
        Assert.Equal(health, held.Stats.health.CurrentVal);

        held.Animator.Trigger("BlockReset");
        // The holder goes on striking meanwhile, so the held man has to get out under fire and by
        // repeated tries.
        Until(bout, 7, () => !IsPaired(held), (held, Triggers.SlipBack), (holder, High));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void Whoever_is_walked_into_the_fence_is_pinned_there(bool byPlayer, float way)
    {
        using var bout = new Bout();
        Rest(bout, Positions.Clinch, byPlayer);
        // Walking forward drives the other man back onto the fence. Walking backward takes the
        // walker there himself, and then he is the one pinned although he was the holder.
        FighterController walker = bout.Fighter(byPlayer), pinned = way > 0 ? walker.Rival : walker;
        walker.Owner.Add(new EveryTick(() => walker.Animator.Set(FighterController.ForwardInput, way)));

        Until(bout, 9, () => pinned.Animator.IsIn(Positions.AgainstCage.Held.State));
        // The extra time shows that the pin lasts and was not just passed through.
        bout.Play(1.5f);

        Assert.True(pinned.IsCageBehind && pinned.Rival.Animator.IsIn(Positions.AgainstCage.Holder.State));
    }

    [Fact]
    public void An_attempt_from_too_far_misses_and_a_man_left_holding_nobody_lets_go()
    {
        using var bout = new Bout(distance: 2);
        bout.Press(ButtonsEnum.ClassicClinch);
        bout.Play(1.2f);
        Assert.True(bout.Player.Animator.IsIn("idle") && !IsPaired(bout.Opponent));

        Rest(bout, Positions.Clinch, byPlayer: true);
        // Only the held man is taken out of the hold. The holder must notice it alone and be back
        // in idle within a second.
        bout.Put(bout.Opponent, "idle");
        Until(bout, 1, () => bout.Player.Animator.IsIn("idle"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Only_a_man_who_knows_how_scoops_up_a_straight_kick(bool byPlayer, bool hasSkill)
    {
        using var bout = new Bout(distance: 1.1f);
        if (hasSkill) SaveManager.Instance.UnlockTrail((int)Skill.CatchKick);
        // The player knows the catch by an unlocked skill. For the opponent this number decides:
        // with -1 he catches the kick, with 9 he does not.
        bout.Opponent.OvercomeProbabilityNumberENEMY = hasSkill ? -1 : 9;
        FighterController kicker = bout.Fighter(!byPlayer);
        // The player must already be guarding his middle when the kick comes.
        if (byPlayer) Keep(bout, 0.2f, (bout.Player, "Block Middle"));

        kicker.Animator.Trigger("FrontKickRight");
        bout.Play(1.5f);

        Assert.Equal(hasSkill, kicker.Animator.HasTag(Tags.Floored));
    }

    private static Position Named(string name) => Positions.Upright.Single(position => position.Name == name);

    /// <summary>
    /// Judged by the motion and not by the name of a state, so it covers every hold at once.
    /// </summary>
    private static bool IsPaired(FighterController fighter) => fighter.Animator.Current().Motion is PairPart;

    /// <summary>
    /// Both men go through idle first to leave whatever they were doing. Then they are set 0.8
    /// apart and both halves of the hold start in the same tick, because a man left holding nobody
    /// lets go.
    /// </summary>
    private static void Rest(Bout bout, Position position, bool byPlayer)
    {
        bout.Put(bout.Player, "idle");
        bout.Put(bout.Opponent, "idle");
        bout.Sparring.Square(0.8f);
        bout.Fighter(byPlayer).Animator.FadeTo(position.Holder.State, 0);
        bout.Fighter(!byPlayer).Animator.FadeTo(position.Held.State, 0);
        bout.Play(0.4f);
    }

    /// <summary>Gets into a position the way a fighter does.</summary>
    private static void Reach(Bout bout, Position position, bool byPlayer)
    {
        FighterController holder = bout.Fighter(byPlayer);
        if (position.Held.Tags.Contains(Tags.HeldByLeg))
        {
            SaveManager.Instance.UnlockTrail((int)Skill.CatchKick);
            // The unlocked skill serves the player and this chance the opponent, so the catch
            // works whoever is the holder.
            bout.Opponent.catchRLegChance = 10;
            if (byPlayer) Keep(bout, 0.2f, (holder, "Block Middle"));
            holder.Rival.Animator.Trigger(position == Positions.CaughtLeg ? "MiddleKickRight" : "MiddleKickLeft");
            bout.Play(0.3f);
            // The guard is let go 0.3 seconds after the kick was triggered, and the catch has to
            // follow within a second.
            holder.Animator.Trigger("BlockReset Middle");
            Until(bout, 1, () => holder.Animator.IsIn(position.Holder.State));
        }
        else if (position == Positions.Clinch || position == Positions.ThaiClinch)
        {
            bout.Player.TimeDampClinchToWallByEnemy = 60;
            string thai = byPlayer ? "ThaiClinchAttemptTrigger" : "ClinchAttemptPressOnNeckTrigger";
            holder.Animator.FadeTo("idle", 0);
            if (position == Positions.ThaiClinch) holder.Animator.Trigger(thai);
            else if (byPlayer) holder.Animator.Trigger(Advance);
            else holder.Animator.FadeTo("Clinch Attempt", 0);
            Until(bout, 2, () => holder.Animator.IsIn(position.Holder.State));
        }
        else
        {
            // Calls itself for the hold that comes before: the Greco-Roman one starts from the
            // clinch, and the remaining ones start from the Greco-Roman. It ends at the clinch
            // after two steps at most.
            Reach(bout, position == Positions.GrecoRoman ? Positions.Clinch : Positions.GrecoRoman, byPlayer);
            Until(bout, 4, () => holder.Animator.IsIn(position.Holder.State), (holder, Advance));
            // The last press may still be waiting, and left set it would carry him on into the
            // next hold.
            holder.Animator.ResetTrigger(Advance);
        }
        bout.Tick(3);
        Assert.True(holder.Rival.Animator.IsIn(position[Role.Held].State), holder.Rival.Animator.Current().Name);
    }

    private static void BackToTheFence(Bout bout, FighterController fighter)
    {
        // Both men are moved by the same 3.6 along the line from the rival to the fighter, so
        // their distance stays as it was.
        Vector3 shift = (fighter.Owner.Position - fighter.Rival.Owner.Position).Unit() * 3.6f;
        fighter.Owner.Position += shift;
        fighter.Rival.Owner.Position += shift;
        bout.Play(0.3f);
    }

    /// <summary>
    /// A trigger is used up by the transition that takes it, so each is set again before every
    /// tick, like a button pressed over and over.
    /// </summary>
    private static void Keep(Bout bout, float seconds, params (FighterController Who, string Trigger)[] presses)
    {
        for (int tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            foreach ((FighterController who, string trigger) in presses) who.Animator.Trigger(trigger);
            bout.Tick();
        }
    }

    private static void Until(Bout bout, float seconds, Func<bool> isDone, params (FighterController Who, string Trigger)[] presses)
    {
        // Half a tick makes Keep play exactly one: tick 0 is below 0.5 and tick 1 is not. A full
        // tick could come out just above 1 by rounding and play two. The condition is thus asked
        // before every single tick.
        for (int tick = 0; tick < seconds * Clock.TicksPerSecond && !isDone(); tick++) Keep(bout, Clock.TickSeconds / 2, presses);
        // Asked once more, so that a condition met on the very last tick still counts.
        Assert.True(isDone(), $"{bout.Player.Animator.Current().Name} / {bout.Opponent.Animator.Current().Name}");
    }
}
