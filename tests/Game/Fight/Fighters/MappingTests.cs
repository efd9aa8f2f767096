/*
 * Sends keys and pad buttons through the world's input and checks which move they mean to a
 * fighter. A tick has to pass between an input and its effect. Keyboard moves depend on the
 * player's AbleToInput, which the intro holds back, and double presses depend on the time between
 * them. Pad chords are checked on both fighters at once, because they share one mapping but not
 * the cost.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class MappingTests
{
    [Fact]
    public void KeysStrikeOnlyDuringARoundButPauseAtAnyTime()
    {
        using var bout = new Bout(animate: Bout.Blank(), intro: true);
        // The intro is still running, so this strike has to be lost.
        bout.World.Input.Tap(Key.E);
        bout.Tick();
        Assert.False(bout.Player.Animator.IsTriggered("Jab From Left"));

        bout.Player.SkipIntro();
        bout.Tick();
        bout.World.Input.Tap(Key.E);
        bout.Tick();
        Assert.True(bout.Player.Animator.IsTriggered("Jab From Left"));

        // Strikes are blocked again, yet Escape must open the pause menu and stop the clock.
        bout.Player.AbleToInput = false;
        bout.World.Input.Push(InputEvent.KeyDown(Key.Escape));
        bout.Tick();
        Assert.Equal((0f, true), (bout.World.Clock.Scale, bout.Player.pauseMenu.Active));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void ASecondPressOfAnArrowStepsOnlyIfItComesSoon(float gap, bool steps)
    {
        using var bout = new Bout(animate: Bout.Blank());
        bout.World.Input.Tap(Key.UpArrow);
        // The gap decides: after 0.1 seconds the second press sets the step trigger, after 0.4 it
        // is only another first press.
        bout.Play(gap);
        Assert.True(bout.Player.Animator.IsTriggered("New Trigger 5"));
        bout.World.Input.Tap(Key.UpArrow);
        bout.Tick(2);

        Assert.Equal(steps, bout.Player.Animator.IsTriggered("New Trigger 8"));
    }

    [Theory]
    [InlineData(0, 1, "Jab From Left", PadButton.X)]
    [InlineData(0, 2, "Hook from Right", PadButton.Y, PadButton.LeftBumper)]
    [InlineData(1, 1, "Jab to Body Right", PadButton.Y)]
    [InlineData(1, 3, "MiddleKickLeft", PadButton.A)]
    [InlineData(0, 5, "Axe Kick Left", PadButton.A, PadButton.B, PadButton.LeftBumper, PadButton.RightBumper)]
    public void AChordMeansOneMoveToBothFightersAndCostsOnlyThePlayer(float lowered, float cost, string move, params PadButton[] chord)
    {
        using var bout = new Bout(animate: Bout.Blank());
        for (int pad = 0; pad < 2; pad++)
        {
            // Pads 0 and 1 get the same input, one for each fighter. The left trigger turns
            // punches to the body: Y with it pulled gives Jab to Body Right.
            bout.World.Input.Push(InputEvent.Pad(pad, PadAxis.LeftTrigger, lowered));
            foreach (PadButton button in chord) bout.World.Input.Push(InputEvent.Pad(pad, button, true));
        }
        bout.Tick();
        // Called only after the tick, when the pushed buttons have become the current state of the
        // pads.
        bout.Player.InputSystemController();
        bout.Opponent.InputSystemController();

        Assert.All<FighterController>([bout.Player, bout.Opponent], fighter => Assert.True(fighter.Animator.IsTriggered(move)));
        // The price is noted for the player alone; the opponent makes the same move for nothing.
        Assert.Equal((cost, 0f), (bout.Player.igrok.operatorSubStracttor, bout.Opponent.igrok.operatorSubStracttor));
    }
}
