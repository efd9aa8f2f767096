/*
 * Puts fighters into hit reactions in a simulated Bout and checks what follows for health,
 * distance, head, chest and animator state. Most tests enter a reaction directly by its state
 * name, let the bout tick, and compare a measurement with one taken earlier in the same bout;
 * others fire a trigger, so that the animator's own wiring has to find the state. Each test case
 * makes its own Bout and disposes of it. Where one bout carries several blows, Refresh refills the
 * bars in between, so that earlier damage does not colour later results.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Scenes;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Stats;
using static ThreeRounds.Game.Hits.ReactionStates;

namespace ThreeRounds.Tests.Content.Moves;

public class ReactionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryStandingReactionHurtsOnceDrivesHimOffAndEndsInHisGuard(bool player)
    {
        using var bout = new Bout();
        FighterController man = bout.Fighter(player);
        // The states are found by tag, so a reaction added to the first layer is tested without a
        // change here. The player's reactions carry one tag and the opponent's another.
        string[] states = [.. man.Animator.Layers[0].States.Where(state =>
            state.HasTag(player ? "GotPunched" : "GotJabs")).Select(state => state.Name)];
        // With no states found, the loop below would pass without testing anything.
        Assert.NotEmpty(states);
        foreach (string state in states)
        {
            Refresh(man);
            // Puts both back at punching range, because the distance check at the end of the pass
            // measures drive from that range.
            bout.Sparring.Square(Ranges.Punch);
            bout.Put(man, state);
            // Read straight after Put, so the cost must be charged on entry. The same value is
            // compared again once he is idle, which catches a second charge during the reaction.
            float health = man.Stats.health.CurrentVal;
            Assert.True(health < man.Stats.health.MaxVal, $"{state} costs nothing.");
            Assert.Contains(man.Owner.AllBelow<Figure>().First().BlendShapeWeights, weight => weight > 30);

            bout.PlayUntil(() => man.Animator.HasTag(Tags.Idle), withinSeconds: 6);
            Assert.Equal(health, man.Stats.health.CurrentVal);
            // The 0.02 m margin keeps a tiny drift from counting as being driven off.
            Assert.True(bout.Player.distance > Ranges.Punch + 0.02f, $"{state} leaves him where he was.");
        }
    }

    /// <summary>
    /// The sign in way is the side, in the struck man's own space, to which the head must go: a
    /// blow from the left sends it towards negative X, one from the right towards positive X.
    /// </summary>
    [Theory]
    [InlineData(HookFromLeft2, -1, false)]
    [InlineData(HookFromLeft2, -1, true)]
    [InlineData(HighKickFromRight, 1, false)]
    [InlineData(HighKickFromRight, 1, true)]
    public void TheHeadGoesWithTheBlowAtOnceInEitherStance(string state, int way, bool leftHanded)
    {
        using var bout = new Bout();
        if (leftHanded) bout.Opponent.SwitchStanceToLeftOrientation();
        bout.Put(bout.Opponent, Names.Idle);
        // Lets the idle pose settle, so that the baseline is not taken halfway through a blend.
        bout.Tick(30);
        float before = HeadAside();

        bout.Put(bout.Opponent, state);

        // The test runs no tick of its own after Put, so the head has to be aside at once.
        // Multiplying by way makes the right direction positive: a shift of -0.12 with way -1
        // gives 0.12 and passes, while the same shift with way 1 fails.
        Assert.InRange((HeadAside() - before) * way, 0.08f, 0.4f);

        float HeadAside() => bout.Opponent.Owner.ToLocal(Spot.Head.In(bout.Opponent.Owner.Get<Skeleton>())).X;
    }

    /// <summary>
    /// A blow to the head moves the head first and the body after it; a man who folds at the waist reads as hit in the belly.
    /// </summary>
    [Theory]
    [InlineData(HighKickFromLeft)]
    [InlineData(HighKickFromRight2)]
    [InlineData(HighKickFromLeftStunned)]
    [InlineData(HighKickFromRightStunned)]
    [InlineData(FlyingKneeToBody)]
    [InlineData(KneeToHead)]
    public void AKickOrAFlyingKneeSnapsTheHeadAwayWithoutFoldingHim(string state)
    {
        using var bout = new Bout();
        bout.Put(bout.Opponent, Names.Idle);
        bout.Tick(30);
        Vector3 before = Head();

        bout.Put(bout.Opponent, state);
        // Both keep their peak over the 24 ticks, so it does not matter at which tick the head is
        // farthest or the chest most bent.
        float moved = 0, folded = 0;
        for (int tick = 0; tick < 24; tick++)
        {
            bout.Tick();
            // Height is left out, so a head that only sinks does not count as snapped away.
            moved = MathF.Max(moved, Vector2.Distance(new(Head().X, Head().Z), new(before.X, before.Z)));
            // The chest's up direction in the man's own space: its Z grows as he bends forward. Z
            // of 0 is upright and Z of 0.5 is 30 degrees, the limit below. The clamp keeps a
            // rounding error just above 1 from turning Asin into NaN, and a backward lean leaves
            // the peak at 0.
            Vector3 spine = bout.Opponent.Owner.Rotation.Unturn(Chest().Up);
            folded = MathF.Max(folded, MathF.Asin(Math.Clamp(spine.Z, -1, 1)) * 180 / MathF.PI);
        }

        Assert.True(moved > 0.08f, $"{state} moves his head {moved:0.00} m.");
        Assert.True(folded < 30, $"{state} folds his chest {folded:0} degrees toward the striker.");

        SceneObject Chest() => bout.Opponent.Owner.Get<Skeleton>().ObjectOf(Bone.Chest);
        Vector3 Head() => bout.Opponent.Owner.ToLocal(Spot.Head.In(bout.Opponent.Owner.Get<Skeleton>()));
    }

    /// <summary>The chain names both liver hooks from the left, for the right one is a mirror that lands on the left one's collider.</summary>
    [Theory]
    [InlineData("Liver Hook Left", -1)]
    [InlineData("Liver Hook Right", 1)]
    public void ALiverHookFoldsHimTheWayThatTheFistWasGoing(string hook, int way)
    {
        using var bout = new Bout();
        bout.Put(bout.Opponent, Names.Idle);
        bout.Tick(30);
        float before = Aside();

        bout.Put(bout.Player, hook);
        // Both cases play this same reaction, so only the striker's hook, put on the line before,
        // can decide which way the chest goes.
        bout.Put(bout.Opponent, SuperHookFromLeft);
        bout.Tick(24);

        Assert.True((Aside() - before) * way > 0.04f, $"After the {hook} his chest is {Aside() - before:0.00} m aside.");

        float Aside() => bout.Opponent.Owner.ToLocal(bout.Opponent.Owner.Get<Skeleton>().ObjectOf(Bone.Chest).Position).X;
    }

    [Theory]
    [InlineData(true, PunchFromLeft, "PunchedLeft")]
    [InlineData(false, PunchFromLeft, "PunchedLeft")]
    [InlineData(false, PunchFromRight, "PunchedRight")]
    [InlineData(true, SuperJab, "PunchedFromScorpionTrigger")]
    [InlineData(true, BodyHookFromLeft, "ReceptHITtoBodyFromLeft")]
    public void ABlowThatOnlySetsATriggerLandsOnAStunnedMan(bool player, string state, string trigger)
    {
        using var bout = new Bout();
        FighterController man = bout.Fighter(player);
        bout.Put(man, "Stunned Blend Tree");

        // Only the trigger is fired, so the stunned state itself needs a way into the reaction,
        // and it must be taken within one tick.
        man.Animator.Trigger(trigger);
        bout.Tick();

        Assert.Equal(state, man.Animator.Current().Name);
    }

    [Fact]
    public void AStunEndsEvenIfHeIsStaggeredAgainAndAgain()
    {
        using var bout = new Bout();
        for (int blow = 0; blow < 7; blow++)
        {
            // Full bars before each stagger keep worn health from deciding how the series ends.
            Refresh(bout.Opponent);
            bout.Put(bout.Opponent, JabFromLeftHurt);
            bout.Tick(25);
        }

        Assert.False(bout.Opponent.Animator.HasTag(Tags.Stunned));
    }

    [Theory]
    [InlineData(false, Names.HighBlock)]
    [InlineData(true, Names.Idle)]
    public void ABlockedBlowKeepsHimCoveredAndEndsInTheBlockIfThatIsStillHeld(bool released, string end)
    {
        using var bout = new Bout();
        bout.Player.Animator.Trigger("Block");
        bout.Tick(10);

        bout.Put(bout.Player, BlockedHookFromLeft);
        // Released after the reaction has begun, so the next check shows that letting go does not
        // uncover him in the middle of it.
        if (released) bout.Player.Animator.Trigger("BlockReset");
        Assert.True(bout.Player.Animator.HasTag(Tags.PlayerBlocksHigh));
        bout.Play(0.5f);

        // A fill of exactly 1 means that the blocked blow cost no health at all.
        Assert.Equal((end, 1f), (bout.Player.Animator.Current().Name, bout.Player.Stats.health.Fill));
    }

    [Theory]
    [InlineData("Jab From Left")]
    [InlineData("Hook from Right")]
    [InlineData("Jab to Body Left")]
    [InlineData("Middle Hook Left")]
    [InlineData("HighKickRight")]
    [InlineData("LowKick")]
    [InlineData("MiddleKickLeft")]
    [InlineData("FrontKickLeft")]
    public void AManWhoIsHitCanAlwaysMoveBeforeTheSameBlowLandsAgain(string strike)
    {
        using var bout = new Bout();
        int blows = 0;
        // Starts true because the first blow has no earlier one from which he must have recovered.
        bool hasMoved = true;
        for (int tick = 0; tick < 600; tick++)
        {
            // He is held in range, as the fence would hold him.
            bout.Sparring.Square(Ranges.Punch);
            // Refilled before the tick, so a health bar below full after it means that a blow
            // landed in this very tick.
            Refresh(bout.Opponent);
            Refresh(bout.Player);
            bout.Player.Animator.Trigger(strike);
            if (!hasMoved) bout.Opponent.Animator.Trigger("Jab From Left");
            bout.Tick();

            // Once he has left the hit reaction this stays true until the next blow lands, even if
            // he is no longer free by then.
            hasMoved |= !bout.Opponent.Animator.HasTag("GotJabs");
            if (bout.Opponent.Stats.health.Fill == 1) continue;
            Assert.True(hasMoved, $"Blow {blows + 1} found him still helpless.");
            (blows, hasMoved) = (blows + 1, false);
        }

        // Only a second blow can find him helpless, so with fewer than two the check in the loop
        // would have proved nothing.
        Assert.True(blows >= 2);
    }

    private static void Refresh(FighterController man)
    {
        StatHolder bars = man.Stats;
        foreach (Stat bar in (Stat[])[bars.health, bars.head, bars.body, bars.legs, bars.stamina]) bar.CurrentVal = bar.MaxVal;
    }
}
