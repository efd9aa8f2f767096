using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>The steps that tests of the ground fight share.</summary>
internal static class GroundPlay
{
    /// <summary>Puts the two straight into a position, and lets them settle.</summary>
    public static void Hold(this Bout bout, Position position, bool playerHolds, float fromCentre = 0)
    {
        bout.Player.Owner.Position += Vector3.UnitZ * fromCentre;
        bout.Opponent.Owner.Position += Vector3.UnitZ * fromCentre;
        bout.Fighter(playerHolds).Animator.FadeTo(position.Holder.State, 0);
        bout.Fighter(!playerHolds).Animator.FadeTo(position.Held.State, 0);
        bout.Play(0.4f);
    }

    /// <summary>Presses a button five times a second.</summary>
    public static void Mash(this Bout bout, ButtonsEnum button, float seconds)
    {
        for (int press = 0; press < seconds * 5; press++)
        {
            bout.Press(button);
            bout.Tick(11);
        }
    }

    /// <summary>They must end face to face, with nothing of the hold left on the screen.</summary>
    public static void PlayUntilBothStand(this Bout bout, float withinSeconds)
    {
        bout.PlayUntil(() => bout.Player.Animator.IsIn("idle") && bout.Opponent.Animator.IsIn("idle"), withinSeconds);
        Manager screen = Manager.Instance;
        SceneObject[] buttons =
        [
            screen.TapUpperButton, screen.TapLowerButton, screen.SwipeToUpSideButtom, screen.SwipeRightButtom, screen.SwipeLeftButtom,
            screen.getUpHalfGuardVictim, screen.armBarButton, screen.kimuraButton, screen.armBarScrollBar,
        ];
        Assert.DoesNotContain(buttons, button => button.Active);
        Assert.InRange(Vector3.Distance(bout.Player.Owner.Position, bout.Opponent.Owner.Position), 0.8f, 1.5f);
    }
}
