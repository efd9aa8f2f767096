/*
 * Plays whole rounds against the clock and checks the rests between them and the decision after
 * the third. The intro gives way to input, the round clock runs down, and the bell takes input and
 * controls away; a rest or the referee's scene follows a few seconds later. A rest ends only when
 * EnableRenderOnCothChar and EnableTimerTrue are called, which the test does itself. A knock-out
 * in the gap after the bell cancels the rest.
 */
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class RoundTests
{
    private const string Pause = "Fight Pause Idle";

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ThreeRoundsLeadToADecisionThatNeedsMoreHealth(float opponentsLoss, bool playerWins)
    {
        using var bout = new Bout(animate: Bout.Blank(Pause), intro: true);
        // A lead of one point of health wins for the player, while equal health goes to the
        // opponent.
        bout.Opponent.igrok.health.CurrentVal -= opponentsLoss;
        Assert.Equal(7, bout.PlayUntil(() => bout.Player.AbleToInput, 8), 0.05);

        // Two rests serve three rounds, since the last round leads to the decision; hence the
        // break in the loop.
        SceneObject[] rests = [bout.Opponent.CutSceneStarterRoundRestTriggerOn, bout.Opponent.CutSceneStarterRoundRestTriggerOn2];
        for (int round = 0; round < 3; round++)
        {
            Assert.Equal(round, bout.Sparring.Display.RoundTexts.Index().Single(text => text.Item.Active).Index);
            bout.Play(0.5f);
            // Half a second in, the clock still shows 02:00 because it rounds up. The 119.5
            // seconds that follow complete the 120 of a round.
            Assert.Equal("02:00", bout.Player.timerText.Value);
            Assert.Equal(119.5, bout.PlayUntil(() => !bout.Player.AbleToInput, 121), 0.1);
            Assert.False(Manager.Instance.canvas.Active);

            bout.Play(4);
            Assert.Equal(("00:01", round + 1), (bout.Player.timerText.Value, bout.Player.countOfTheRound));
            Assert.True(bout.Opponent.Animator.IsIn(Pause) && !bout.Player.HipToHide.Active);
            if (round == 2) break;
            Assert.True(rests[round].Active);
            bout.Opponent.EnableRenderOnCothChar();
            bout.Opponent.EnableTimerTrue();
        }

        Assert.Equal(playerWins, bout.Player.RefereeWinFightPlayerAnimationModels.Active);
        Assert.Equal(!playerWins, bout.Opponent.RefereeWinFightEnemyAnimationModels.Active);
    }

    [Fact]
    public void AClockThatReachesExactlyZeroEndsTheRoundOnce()
    {
        using var bout = new Bout(animate: Bout.Blank(Pause));
        // One tick is left, so the subtraction lands exactly on zero. Despite its name the field
        // holds seconds.
        bout.Player.startTimeminutes = Clock.TickSeconds;
        bout.Tick();
        Assert.Equal(1, bout.Player.countOfTheRound);

        // The finished clock must not ring again on later ticks and count another round.
        bout.Play(10);
        Assert.Equal(1, bout.Player.countOfTheRound);
    }

    [Fact]
    public void AKnockOutAtTheBellCancelsTheRest()
    {
        using var bout = new Bout(animate: Bout.Blank(Pause));
        bout.Player.startTimeminutes = 0.01f;
        bout.Play(1);
        // The bell has rung, but the rest has not begun; it must look at isKO again when its time
        // comes.
        bout.Opponent.isKO = true;
        bout.Play(4);

        Assert.False(bout.Opponent.CutSceneStarterRoundRestTriggerOn.Active);
    }
}
