/*
 * Catches a kick with a middle block and checks that the sweep button appears while the leg is
 * held, floors the kicker when pressed, and goes away afterwards. The skills are unlocked in the
 * shared save before the kick is thrown.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>A skill that adds a button shows it where it can be used, and the press does what the skill promises.</summary>
public sealed class SkillButtonTests
{
    [Theory]
    [InlineData("MiddleKickRight", "Catch Idle")]
    [InlineData("MiddleKickLeft", "Catch L Leg Idle")]
    public void A_caught_kick_brings_up_the_sweep_and_the_sweep_floors_him(string kick, string holding)
    {
        using var bout = new Bout(distance: 1.1f);
        SaveManager.Instance.UnlockTrail((int)Skill.CatchKick);
        // Unlocked as well, so that a hidden scramble button below is due to the position and not
        // to a missing skill.
        SaveManager.Instance.UnlockTrail((int)Skill.Scramble);
        Manager screen = Manager.Instance;
        SceneObject sweep = screen.SkillsButtons[(int)Skill.CatchKick];
        Assert.False(sweep.Active);

        bout.Opponent.Animator.Trigger(kick);
        bout.PlayUntil(() =>
        {
            // Triggered again at each poll, so the test need not know at which tick the kick
            // arrives.
            bout.Player.Animator.Trigger("Block Middle");
            return bout.Player.Animator.IsIn(holding);
        }, 1);
        bout.Player.Animator.Trigger("BlockReset Middle");
        bout.Tick(2);
        Assert.True(sweep.Active, "He has caught the leg and has no button to throw him with.");
        Assert.False(screen.suplexButton.Active || screen.scrambleButton.Active, "A button here that does nothing.");

        bout.Press(ButtonsEnum.TakeDown);
        bout.PlayUntil(() => bout.Opponent.Animator.HasTag(Tags.Floored), 2);
        bout.Tick(2);
        Assert.False(sweep.Active);
    }
}
