/*
 * Checks that the buttons of a ground position stay lit while it changes into another that offers
 * them too, and go dark once the player is idle. Each test sets up a hold, forces the opponent's
 * animator into the change, and counts the checks at which a shared button was off. Looking only
 * at the two ends would miss a button that flickers in between.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>The ground's buttons stand while they can be used, and go when he leaves the ground.</summary>
public sealed class GroundButtonTests
{
    [Fact]
    public void Losing_the_mount_for_the_half_guard_keeps_the_buttons_that_both_offer()
    {
        using var bout = new Bout();
        bout.Hold(Positions.Mount, playerHolds: true);
        Manager screen = Manager.Instance;
        Assert.True(screen.TapUpperButton.Active && screen.TapLowerButton.Active && !screen.SwipeRightButtom.Active);

        // He loses it by his own rules' roll; a press late in the change is kept for the half guard, as one during a blow is.
        bout.Opponent.Animator.FadeTo("recovering half guard", 0);
        int dark = 0;
        // Watch stands first in the condition and returns true, so it counts at each check
        // whatever the animator tests after it give.
        bout.PlayUntil(() => Watch() && bout.Player.Animator.IsIn("Half Guard Recovered") && bout.Player.Animator.Layers[0].Seconds > 0.5f, 1);
        bout.Press(ButtonsEnum.DoubleHook);
        bout.PlayUntil(() => Watch() && bout.Player.Animator.IsIn(Positions.HalfGuard.Holder.State), 1);

        Assert.Equal(0, dark);
        Assert.True(screen.SwipeRightButtom.Active, "The half guard has a pass that the mount had not.");
        // The early press has to show up as a move from the half guard within 0.3 s, without being
        // pressed again.
        bout.PlayUntil(() => bout.Player.Animator.Current().Name.Contains("in the half guard"), 0.3f);

        bout.Player.Animator.FadeTo("idle", 0);
        bout.Tick(3);
        Assert.False(screen.TapUpperButton.Active || screen.TapLowerButton.Active || screen.SwipeRightButtom.Active);

        bool Watch()
        {
            if (!screen.TapUpperButton.Active || !screen.TapLowerButton.Active) dark++;
            return true;
        }
    }

    [Fact]
    public void Passed_from_under_the_half_guard_to_under_the_mount_he_keeps_his_way_out()
    {
        using var bout = new Bout();
        // Unlocked before the hold begins, because the scramble button is expected as soon as the
        // hold has settled.
        SaveManager.Instance.UnlockTrail((int)Skill.Scramble);
        bout.Hold(Positions.HalfGuard, playerHolds: false);
        Manager screen = Manager.Instance;
        Assert.True(screen.scrambleButton.Active && screen.SwipeToUpSideButtom.Active);

        bout.Opponent.Animator.FadeTo("passing from half guard into the mount", 0);
        int dark = 0;
        bout.PlayUntil(() =>
        {
            if (!screen.scrambleButton.Active || !screen.SwipeToUpSideButtom.Active) dark++;
            return bout.Player.Animator.IsIn(Positions.Mount.Held.State);
        }, 3);

        Assert.Equal(0, dark);
        bout.Player.Animator.FadeTo("idle", 0);
        bout.Tick(3);
        Assert.False(screen.scrambleButton.Active || screen.SwipeToUpSideButtom.Active);
    }
}
