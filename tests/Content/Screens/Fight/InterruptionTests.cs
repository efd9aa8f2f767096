/*
 * Checks that a fight recovers when something cuts across it: a pause during a scene change,
 * leaving while paused, or a gamepad that disappears. Each test brings about the interruption with
 * real input and then looks for what would stay stuck.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Screens.Fight;

public sealed class InterruptionTests
{
    [Fact]
    public void A_pause_while_the_curtain_closes_can_be_ended()
    {
        using var game = new TestGame("Level 1");
        game.Play(1);
        // The pause comes 0.2 seconds into the fade, and after Resume the map must still be
        // reached.
        LevelChangerFade.Instance.FadeToLevel();
        game.Play(0.2f);

        game.Press(Key.Escape);

        game.Follow("Resume", SceneNames.Map);
    }

    [Fact]
    public void A_pause_does_not_outlast_its_fight()
    {
        using var game = new TestGame("Level 1");
        game.World.Input.Push(InputEvent.KeyDown(Key.Escape));
        game.Tick(3);

        game.Follow("Leave fight", SceneNames.Arcade);

        // The clock belongs to the world and outlives the scene, so a pause left in it would
        // freeze the arcade screen.
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void A_guard_drops_when_its_gamepad_is_unplugged_while_the_keyboard_is_in_use()
    {
        using var bout = new Bout();
        bout.World.Input.Push(InputEvent.Pad(0, PadAxis.RightTrigger, 1));
        bout.PlayUntil(() => bout.Player.Animator.HasTag(Tags.PlayerBlocksHigh), withinSeconds: 1);

        // F1 makes the keyboard the device last used, so the pad is removed while it holds the
        // guard but no longer steers.
        bout.World.Input.Tap(Key.F1);
        bout.World.Input.Push(InputEvent.PadRemoved(0));
        bout.Play(1);

        Assert.False(bout.Player.Animator.HasTag(Tags.PlayerBlocksHigh));
    }
}
