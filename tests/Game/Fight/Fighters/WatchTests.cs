/*
 * Puts two fighters in a bout with blank animation and checks what their controllers do by
 * distance, time and position: arm holds and takedowns, break off states, turn, sense the fence
 * and release grips. A test places the men or enters a tag, advances the bout with Tick, Play or
 * PlayUntil where time matters, then reads triggers, targets or facing. The last test opens a
 * scene without a player instead and reads the errors that this reports.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Fighters;
using ThreeRounds.Content.Figures;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class WatchTests
{
    /// <summary>
    /// The rows bracket two limits: at 0.65 holds and takedowns are armed, at 0.9 takedowns alone,
    /// at 1.2 neither. So the hold limit lies between 0.65 and 0.9 and the takedown limit between
    /// 0.9 and 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.65f, true, true)]
    [InlineData(0.9f, false, true)]
    [InlineData(1.2f, false, false)]
    public void DistanceArmsHoldsAndTakedowns(float distance, bool holds, bool takesDown)
    {
        using var bout = new Bout(0.62f, animate: Bout.Blank());
        bout.Sparring.Square(distance);
        bout.Tick();

        Assert.Equal(holds, bout.Player.Animator.IsTriggered(Triggers.ClinchCloses));
        Assert.All([bout.Player.Animator, bout.Opponent.Animator], animator => Assert.Equal(
            (holds, takesDown), (animator.IsTriggered("High Slam Classic Attacker"), animator.IsTriggered(Triggers.TakedownCloses))));
    }

    [Fact]
    public void TheOpponentClinchesOnlyTenSecondsAfterHisLastSlam()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // These five seconds separate the two possible clocks: counted from the start of the bout
        // the wait below would be about 5, counted from the slam it is 10.
        bout.Play(5);
        bout.Player.DamageByFusha();

        Assert.Equal(10, bout.PlayUntil(() => bout.Opponent.Animator.IsTriggered(Triggers.ClinchCloses), 11), 0.1);
    }

    /// <summary>
    /// The man who holds the state need not be the one who gets the trigger: in the last row the
    /// opponent is in the Thai clinch and the player is told to push out.
    /// </summary>
    [Theory]
    [InlineData(true, Tags.Stunned, "OutOdStunnedAnim", true, 3)]
    [InlineData(false, Tags.Stunned, "OutOdStunnedAnim", false, 3)]
    [InlineData(false, "BlockingStateEnemyHigh", "Block Abort", false, 1.2f)]
    [InlineData(false, Tags.Clinch, "PushESCinch", false, 15)]
    [InlineData(false, Tags.ThaiClinch, "PushESCinch", true, 5)]
    public void NobodyStaysInAStateForEver(bool player, string tag, string trigger, bool onPlayer, float seconds)
    {
        using var bout = new Bout(animate: Bout.Blank(tag));
        bout.Put(bout.Fighter(player), tag);

        Assert.Equal(seconds, bout.PlayUntil(() => bout.Fighter(onPlayer).Animator.IsTriggered(trigger), 20), 0.1);
    }

    [Fact]
    public void FightersTurnToEachOtherAndFeelTheFence()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // Both men stand on the same side of the centre with the player half a unit from the
        // fence, so he must face inwards with the cage at his back.
        bout.Player.Owner.Position = Cage.Centre + Vector3.UnitZ * (Cage.ToFence - 0.5f);
        bout.Opponent.Owner.Position = Cage.Centre + Vector3.UnitZ * 2;
        bout.Play(1.5f);

        Assert.True(bout.Player.Owner.Forward.Z < -0.99f && bout.Opponent.Owner.Forward.Z > 0.99f);
        Assert.Equal((true, false), (bout.Player.IsCageBehind, bout.Opponent.IsCageBehind));
    }

    [Fact]
    public void AGuardTakesAManOutOfAHoldThatHisRivalHasLeft()
    {
        using var bout = new Bout(animate: Bout.Blank(Tags.MountTop));
        bout.Player.IKSideControllClassicVictim();
        bout.Player.HalfGuardRejectionVictim();
        Assert.True(bout.Player.Animator.IsTriggered(Triggers.StandUp));
        Assert.Null(bout.Player.IKAcess.LeftHand.Target);

        // With the rival on top again, the same call must leave StandUp unset, although it set it
        // a moment ago.
        bout.Put(bout.Opponent, Tags.MountTop);
        bout.Player.HalfGuardRejectionVictim();
        Assert.False(bout.Player.Animator.IsTriggered(Triggers.StandUp));
    }

    [Fact]
    public void GripsLetGoWhenTheFightersPart()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // The call is made on the player, but the hand that gets a target is the opponent's. At
        // 2.1 apart, one tick clears the targets.
        bout.Player.IKChangerForClassicClinch();
        bout.Tick();
        Assert.Same(bout.Player.LeftHandForClinchToTheWallIK, bout.Opponent.IKAcess.LeftHand.Target);

        bout.Sparring.Square(2.1f);
        bout.Tick();
        Assert.Equal((null, null), (bout.Opponent.IKAcess.LeftHand.Target, bout.Player.IKAcess.RightHand.Target));
    }

    [Fact]
    public void ExchangingBlowsAllocatesNothingInTheControllers()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // The first run absorbs one-time costs such as filled caches and grown lists, so that the
        // second measures the steady state.
        Exchange();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exchange();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exchange()
        {
            bout.Player.PunchMethodJabs();
            bout.Player.LowKickMethod();
            bout.Opponent.PunchMethod();
            bout.Player.LeftColliderAppear3();
            bout.Player.OnMessage("ResetTriggers");
            bout.Player.OnMessage("5");
            bout.Player.InputSystemController();
            bout.Player.InputSystemControllerKeyBoard();
            bout.Tick(90);
        }
    }

    [Fact]
    public void ATagOrLinkThatTheSceneLacksIsNamed()
    {
        using var test = new TestWorld();
        test.Open(scene => scene.AddChild("Save store").Add(new SaveManager()));
        test.Open(scene => scene.AddChild(
            FighterAssembly.Opponent(Cast.Referee, FighterValues.Default, OpponentTraits.Default, Bout.Blank()).Owner));

        test.ExpectError("no object tagged \"Face of Player\"");
        test.ExpectError("round1Text");
    }
}
