/*
 * Tests two on-screen controls inside a full Bout: the bar that decides an arm bar, and the stick
 * that moves the player. The controls are reached through the Manager and SubmissionBar instances
 * and the display of the Bout, and their effect is read from the fighters. A new Bout is made for
 * each case and disposed after it.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class FightControlTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank());

    [Theory]
    [InlineData(0.56f, false)]
    [InlineData(0.6f, true)]
    [InlineData(0.7f, false)]
    public void WhereTheHandleStopsDecidesTheArmBar(float stop, bool succeeds)
    {
        Manager.Instance.armBarScrollBar.Active = true;
        SubmissionBar bar = SubmissionBar.Instance;
        bar.Intialize();
        bout.Play(2);
        Assert.False(bar.successTextSubmission.Active || bar.failTextSubmission.Active);

        // The handle is set by hand just before the tap, so the moving bar cannot spoil the value.
        // Stopping at 0.6 wins, while 0.56 and 0.7 lie on either side of the winning stretch.
        bar.slider.Value = stop;
        bar.TapStopperAnimator();
        bout.Tick(2);

        Assert.Equal((succeeds, !succeeds), (bar.successTextSubmission.Active, bar.failTextSubmission.Active));
        // The same trigger goes to exactly one fighter: to the player on success, to the opponent
        // on failure.
        Assert.Equal(succeeds, bout.Player.Animator.IsTriggered("Arm Bar ESC"));
        Assert.Equal(!succeeds, bout.Opponent.Animator.IsTriggered("Arm Bar ESC"));
    }

    [Fact]
    public void TheStickFollowsAFingerBeyondItsRangeAndLetsGoWhenHidden()
    {
        Joystick stick = bout.Sparring.Display.Joystick;
        Vector2 down = stick.Owner.ScreenRect().Centre;

        bout.World.Input.Push(InputEvent.FingerDown(1, down));
        bout.Tick();
        bout.World.Input.Push(InputEvent.FingerMoved(1, down + new Vector2(stick.MovementRange + 50, 0)));
        bout.Tick();
        // The finger is 50 past the range, so the centre of the stick moves 50 after it and the
        // finger stays exactly one range away, which gives a full 1.
        Assert.Equal((down.X + 50, 1), (stick.startPos.X, bout.Player.horizontal));

        // Hiding the controls has to clear the movement immediately, with no tick in between, or
        // the player would walk on with no stick to stop him.
        Manager.Instance.canvas.Active = false;
        Assert.Equal(0, bout.Player.horizontal);
    }

    public void Dispose() => bout.Dispose();
}
