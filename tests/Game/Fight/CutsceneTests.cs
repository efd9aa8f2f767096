/*
 * Plays cutscenes made of timed actions and checks the order in which their start and end
 * callbacks fire, and how the names they raise reach a listener that switches a canvas.
 * CutsceneController works through its actions on the world clock. Names travel through the
 * controller's static side, so a listener has to drop out when it is destroyed.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cutscenes;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class CutsceneTests : TestWorld
{
    private readonly List<string> fired = [];

    [Fact]
    public void ActionsRunOneAfterAnotherWhateverTheirTimes()
    {
        var cutscene = new CutsceneController { action = [Action("A", 1, 3), Action("B", 2, 4), Action("C", 5, 2)] };
        Open(scene => scene.Add(cutscene));

        // Actions do not overlap. B wants to start at 2 but waits until A ends at 3, and C, whose
        // end time of 2 has long passed when it starts at 5, ends at once.
        Play(5.5f);

        Assert.Equal(["A starts 1", "A ends 3", "B starts 3", "B ends 4", "C starts 5", "C ends 5"], fired);
    }

    [Fact]
    public void RaisedNamesSwitchACanvasUntilItsListenerIsGone()
    {
        var listener = new InputPanelActivator { canvas = new Canvas(), onActionName = "on", offActionName = "off" };
        TimedAction action = new() { startTime = 1, endTime = 2, additionalStartAction = ["Off", "off"], additionalEndAction = ["on"] };
        Open(scene => scene.With(new CutsceneController { action = [action] }).AddChild("Listener").Add(listener));

        // At 1.5 seconds the start names have been raised and the end name has not.
        Play(1.5f);
        Assert.False(listener.canvas.Enabled);
        Play(1);
        Assert.True(listener.canvas.Enabled);

        // After this the name is raised by hand, and a subscription left behind would switch the
        // canvas off.
        listener.Owner.Destroy();
        CutsceneController.InvokeAdditionalEvent("off");
        Assert.True(listener.canvas.Enabled);
    }

    /// <summary>
    /// Times are rounded to whole seconds, so a callback that comes a tick late still reads as
    /// expected.
    /// </summary>
    private TimedAction Action(string name, float start, float end) => new()
    {
        startTime = start,
        endTime = end,
        startAction = () => fired.Add($"{name} starts {World.Clock.Now:0}"),
        endAction = () => fired.Add($"{name} ends {World.Clock.Now:0}"),
    };
}
