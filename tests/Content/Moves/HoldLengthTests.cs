using ThreeRounds.Content.Moves.Clinches;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Throws;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>
/// However keen the opponent is to end a standing hold, by letting go or by a throw, the player has his time to read its buttons and
/// press one.
/// </summary>
public sealed class HoldLengthTests
{
    [Theory]
    [InlineData("collar and elbow", false, "shove")]
    [InlineData("collar and elbow", true, "shove")]
    [InlineData("Thai clinch", false, "shove")]
    [InlineData("over and under", false, "shove")]
    [InlineData("caught leg", true, "pull")]
    [InlineData("caught leg", false, "sweep")]
    [InlineData("Thai clinch", false, "suplex")]
    public void The_opponent_ends_a_hold_no_sooner_than_the_player_can_answer_it(string name, bool playerHolds, string how)
    {
        using var bout = new Bout(distance: 0.8f);
        Position position = Positions.Upright.Single(each => each.Name == name);
        bout.Fighter(playerHolds).Animator.FadeTo(position.Holder.State, 0);
        bout.Fighter(!playerHolds).Animator.FadeTo(position.Held.State, 0);
        bout.Tick(2);

        string press = how is "sweep" or "suplex" ? ThrowTriggers.Takedown : Presses.Escape[0];
        float held = bout.PlayUntil(() =>
        {
            bout.Opponent.Animator.Trigger(press);
            return !bout.Player.Animator.HasTag("Standing hold");
        }, 6);

        Assert.InRange(held, 2.5f, 4);
        Assert.Contains(how, bout.Opponent.Animator.Current().Name);
    }
}
