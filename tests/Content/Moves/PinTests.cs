/*
 * Plays side control and the ride in whole bouts, from the centre and from near the fence and with
 * either man on top. Places supplies the combinations and PositionOf turns its first flag into the
 * position. A test sets the hold with Bout.Hold, may attach an EveryTick that repeats a strike or
 * a request, and then waits for the outcome within a time limit. As such a repeater stays in its
 * bout, a new bout is made for each variation.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>Side control and the ride, played through the real rules.</summary>
public sealed class PinTests
{
    /// <summary>
    /// The first value chooses the ride or side control, the second whether the player is on top.
    /// </summary>
    public static TheoryData<bool, bool> Places => new() { { false, false }, { false, true }, { true, false }, { true, true } };

    [Theory]
    [MemberData(nameof(Places))]
    public void BothGetBackToTheirFeetAtTheCentreAndAtTheFence(bool ride, bool playerOnTop)
    {
        foreach (float fromCentre in new[] { 0, 4f })
        {
            using var bout = new Bout();
            bout.Hold(PositionOf(ride), playerOnTop, fromCentre);
            Assert.True(Manager.Instance.SwipeToUpSideButtom.Active);
            // The upward swipe is offered to the player in either role, but the lower tap just
            // when he is the man on top.
            Assert.Equal(playerOnTop, Manager.Instance.TapLowerButton.Active);

            bout.PlayUntilBothStand(withinSeconds: 18);
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void BlowsFromOnTopKnockOutAManWithNothingLeft(bool ride, bool playerOnTop)
    {
        foreach (string blow in new[] { "Hook from Left", "Jab From Left", "LowKick" })
        {
            using var bout = new Bout();
            bout.Hold(PositionOf(ride), playerOnTop);
            (FighterController top, FighterController bottom) = (bout.Fighter(playerOnTop), bout.Fighter(!playerOnTop));
            // One point of health is left, so the first blow that costs anything can end the bout.
            bottom.Stats.health.CurrentVal = 1;
            // The repeater sits on the player's object even when the opponent strikes; what counts
            // is the fighter named in the lambda.
            bout.Player.Owner.Add(new EveryTick(() => top.Animator.Trigger(blow)));

            bout.PlayUntil(() => bottom.HasLost, 4);
            bout.Play(2);

            Assert.True(bottom.Animator.HasTag(Tags.KnockedOut));
            Assert.StartsWith("Win Fight Animation", top.Animator.Current().Name);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnderARainOfBlowsThePlayerCanCoverUpStrikeBackAndTryToGetUp(bool ride)
    {
        // The steps build on each other in one bout, with the opponent hooking in each tick
        // throughout: cover, uncover, strike back, then try to get up.
        using var bout = new Bout();
        bout.Hold(PositionOf(ride), playerHolds: false);
        bout.Opponent.Owner.Add(new EveryTick(() => bout.Opponent.Animator.Trigger("Hook from Left")));

        bout.Player.Animator.Trigger("Block");
        // Covered, he may lose at most 2 in 1.2 seconds; uncovered, he must lose 5 to 6 in 1.5.
        // The upper bound also limits how fast repeated triggers can turn into blows.
        Assert.InRange(Loss(bout.Player, () => bout.Play(1.2f)), 0, 2);
        bout.Player.Animator.Trigger("BlockReset");
        Assert.InRange(Loss(bout.Player, () => bout.Play(1.5f)), 5, 6);
        Assert.True(Loss(bout.Opponent, () => bout.Mash(ButtonsEnum.DoubleHook, seconds: 2)) > 0);

        // The plea to get up is repeated because the blows go on; the answer looked for is the
        // opponent's state, not the player's.
        bout.Player.Owner.Add(new EveryTick(bout.Player.GetUpHalfGuardVictim));
        bout.PlayUntil(() => bout.Opponent.Animator.Current().Name.StartsWith("ESC Attempt", StringComparison.Ordinal), 2.5f);

        // Measures health before and after the given stretch of play. A gain would be negative and
        // so fall outside the ranges above.
        static float Loss(FighterController fighter, Action play)
        {
            float before = fighter.Stats.health.CurrentVal;
            play();
            return before - fighter.Stats.health.CurrentVal;
        }
    }

    [Fact]
    public void ThePlayerAdvancesFromTheRideThroughSideControlToTheMount()
    {
        using var bout = new Bout();
        bout.Hold(Positions.Ride, playerHolds: true);

        // The same button is pressed for both steps, and the second press comes only when both men
        // rest in side control, so each press must advance by one position.
        foreach (Position next in new[] { Positions.SideControl, Positions.Mount })
        {
            bout.Press(ButtonsEnum.ClassicClinch);
            bout.PlayUntil(() => bout.Player.Animator.IsIn(next.Holder.State) && bout.Opponent.Animator.IsIn(next.Held.State), 1.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void AManWhosePartnerHasGoneGetsUpByHimself(bool ride, bool playerOnTop)
    {
        foreach (bool playerGoes in new[] { false, true })
        {
            using var bout = new Bout();
            bout.Hold(PositionOf(ride), playerOnTop);
            // Just one man is set on his feet, with no word to the other, who must find out alone
            // and be idle within eight seconds.
            bout.Put(bout.Fighter(playerGoes), "idle");
            bout.PlayUntil(() => bout.Fighter(!playerGoes).Animator.IsIn("idle"), 8);
        }
    }

    private static Position PositionOf(bool ride) => ride ? Positions.Ride : Positions.SideControl;
}
