using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>Runs the player's keyboard and gamepad mappings, and gives them what only the pads' commands could do otherwise.</summary>
internal sealed class DesktopPlay : Component
{
    private const string DropKeyboardGuard = "New Trigger 11", DropPadGuard = "Upper Block End", DropPadLowGuard = "Block Low End";

    /// <summary>What the guard tiles send when they are let go, which no strike's "ResetTriggers" takes back.</summary>
    private const string DropTileGuard = "BlockReset", DropTileLowGuard = "BlockReset Middle";

    private static readonly string[] LeftJabs = ["Jab From Left", "Jab From Left 2", "Jab From Left 3"];
    private static readonly string[] RightJabs = ["Jab From Right", "Jab From Right 2"];

    private bool padWasGuarding;

    private static PlayerScript Player => PlayerScript.Instance;

    protected override void OnTick()
    {
        DropReleasedGuards();
        if (Player.pauseMenu.Active) return;

        Player.PlayKeyboard();

        // This mapping resets the dodge triggers in every tick, which would undo the other devices' dodges.
        if (Input.LastDevice != Device.Gamepad) return;
        Player.InputSystemController();
        StrikeAtAFallenMan();
    }

    /// <summary>A mapping misses a release that comes in a pause, between rounds or while another device is in use.</summary>
    private void DropReleasedGuards()
    {
        if (Input.Released(Key.LeftShift)) Player.animatorPlayer.Trigger(DropKeyboardGuard);

        bool padIsGuarding = Input.Pad(0).RawAxis(PadAxis.RightTrigger) > 0;
        if (padWasGuarding && !padIsGuarding)
        {
            // The pad's own releases are among the presses that a strike forgets, and one forgotten left the guard up for good.
            foreach (string drop in (ReadOnlySpan<string>)[DropPadGuard, DropPadLowGuard, DropTileGuard, DropTileLowGuard])
            {
                Player.animatorPlayer.Trigger(drop);
            }
        }
        padWasGuarding = padIsGuarding;
    }

    /// <summary>The gamepad's mapping knows only standing jabs and kicks; the commands turn them into ground punches and stomps.</summary>
    private static void StrikeAtAFallenMan()
    {
        EnemyScript opponent = EnemyScript.Instance;
        if (!opponent.layingOnTheFloor && !opponent.animEnemy.HasTag(Tags.Floored)) return;

        if (Withdraw(LeftJabs)) Player.Jab(left: true);
        if (Withdraw(RightJabs)) Player.Jab(left: false);
        if (Withdraw("LowKickLeft")) Player.LowKick(left: true);
        if (Withdraw("LowKick")) Player.LowKick(left: false);
    }

    /// <summary>Resets some triggers, and tells whether any was set.</summary>
    private static bool Withdraw(params ReadOnlySpan<string> triggers)
    {
        Animator animator = Player.animatorPlayer;
        bool any = false;
        foreach (string trigger in triggers)
        {
            any |= animator.IsTriggered(trigger);
            animator.ResetTrigger(trigger);
        }
        return any;
    }
}
