/*
 * Tests the touch pad, the kick button, the stick and the clock one by one, each added to an
 * otherwise small scene opened through TestWorld. Gestures go in through World.Input and need some
 * ticks before their events arrive. The events are collected in lists, so a missing, doubled or
 * wrong one shows up in the comparison.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using Timer = ThreeRounds.Game.Fight.Controls.Timer;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class ControlTests : TestWorld
{
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(0, 0, "tap")]
    [InlineData(100, 0, "right")]
    [InlineData(100, 97, "right")]
    [InlineData(97, 100, "up")]
    [InlineData(-100, 0, "left")]
    [InlineData(0, -100, "down")]
    [InlineData(100, -97, "right")]
    public void APadTellsATapFromASwipeAndItsDirection(float x, float y, string expected)
    {
        List<string> raised = [];
        Action Raise(string name) => () => raised.Add(name);
        // The position in swipeEvents decides the direction: up, left, down, right. Swapping two
        // entries would swap their gestures.
        var pad = new SwiperButton { tapEvent = Raise("tap"), swipeEvents = [Raise("up"), Raise("left"), Raise("down"), Raise("right")] };
        Open(scene => scene.AddCanvas("Controls").AddArea("Pad", Place.Fill).Add(pad));

        // The longer component of the swipe wins: (100, 97) is right and (97, 100) is up, though
        // both are nearly diagonal. No movement at all is a tap.
        World.Input.Swipe(Middle, new(x, y));
        Tick(10);

        Assert.Equal([expected], raised);
    }

    [Fact]
    public void AButtonReportsItsKindWhereverTheFingerIsLifted()
    {
        List<ButtonsEnum> reported = [];
        InPutController.EOnButton += reported.Add;
        var button = new ButtonClass { typeButton = ButtonsEnum.HighKick };
        Open(scene => scene.AddCanvas("Controls").AddArea("Button", Place.Sized(50, 50)).Add(button));

        // The finger is lifted 300 units away, far outside the 50 by 50 button, and the kick must
        // still be reported once.
        World.Input.Swipe(Middle, new(300, 0));
        Tick(10);

        Assert.Equal([ButtonsEnum.HighKick], reported);
    }

    [Fact]
    public void AStickWithoutItsPartsSaysSoAndStaysOff()
    {
        var stick = new Joystick();
        Open(scene => scene.Add(stick));

        ExpectError("joystickTransform is not assigned");
        Assert.False(stick.Enabled);
    }

    [Fact]
    public void TheDoubleSpeedClockNeverShowsSixtySecondsAndStopsAtFiveMinutes()
    {
        var timer = new Timer { timerText = new Text() };
        Open(scene => scene.Add(timer));
        HashSet<string> shown = [];

        // 160 seconds of ticks make 320 on a clock of double speed, which is past the 300 at which
        // it has to stop.
        for (int tick = 0; tick < 160 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            shown.Add(timer.timerText.Value);
        }

        // The text is gathered on every tick, so even a single tick showing 60 seconds would be
        // caught. Seconds are not padded, hence 1:0 and 5:0.
        Assert.DoesNotContain(shown, text => text.EndsWith(":60"));
        Assert.Superset(new HashSet<string> { "0:59", "1:0" }, shown);
        Assert.Equal(("5:0", new Colour(1, 0, 0)), (timer.timerText.Value, timer.timerText.Colour));
    }
}
