using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>Runs the player's keyboard and gamepad mappings, and gives them what only the pads' commands could do otherwise.</summary>
internal sealed class DesktopPlay : Component
{
    /// <summary>The keyboard mapping names no costs, so each of its strikes takes this much stamina.</summary>
    private const float KeyboardStrikeCost = 2;

    private const string DropKeyboardGuard = "New Trigger 11", DropPadGuard = "Upper Block End", DropPadLowGuard = "Block Low End";

    /// <summary>The keys whose moves the mapping starts without a command, and so without a cost.</summary>
    private static readonly Key[] StrikeKeys =
    [
        Key.E, Key.R, Key.O, Key.P, Key.U, Key.I, Key.T, Key.Y,
        Key.F, Key.G, Key.H, Key.J, Key.K, Key.L, Key.N, Key.M, Key.X, Key.C, Key.V, Key.B,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.LeftBracket, Key.RightBracket, Key.Semicolon, Key.Apostrophe,
        Key.Comma, Key.Period, Key.Space, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private static readonly string[] Jabs = ["Jab From Left", "Jab From Left 2", "Jab From Left 3", "Jab From Right", "Jab From Right 2"];
    private static readonly string[] LowKicks = ["LowKickLeft", "LowKick"];

    private bool padWasGuarding;

    private static PlayerScript Player => PlayerScript.Instance;

    protected override void OnTick()
    {
        DropReleasedGuards();
        if (Player.pauseMenu.Active) return;

        // Otherwise a key would be charged whatever the last button cost, be it a jab or a slam.
        foreach (Key key in StrikeKeys)
        {
            if (Input.Held(key)) Player.igrok.operatorSubStracttor = KeyboardStrikeCost;
        }
        Player.InputSystemControllerKeyBoard();

        // This mapping resets the dodge triggers in every tick, which would undo the other devices' dodges.
        if (Input.LastDevice == Device.Gamepad) Player.InputSystemController();
        if (Input.LastDevice != Device.Pointer) StrikeAtAFallenMan();
    }

    /// <summary>A mapping misses a release that comes in a pause, between rounds or while another device is in use.</summary>
    private void DropReleasedGuards()
    {
        if (Input.Released(Key.LeftShift)) Player.animatorPlayer.Trigger(DropKeyboardGuard);

        bool padIsGuarding = Input.Pad(0).RawAxis(PadAxis.RightTrigger) > 0;
        if (padWasGuarding && !padIsGuarding)
        {
            Player.animatorPlayer.Trigger(DropPadGuard);
            Player.animatorPlayer.Trigger(DropPadLowGuard);
        }
        padWasGuarding = padIsGuarding;
    }

    /// <summary>The mappings know only standing strikes; the commands turn them into ground punches and stomps.</summary>
    private static void StrikeAtAFallenMan()
    {
        EnemyScript opponent = EnemyScript.Instance;
        if (opponent.animEnemy.HasTag(Tags.Floored))
        {
            if (Withdraw(Jabs)) Player.PunchMethod();
            if (Withdraw(LowKicks)) Player.LowKickMethod();
        }
        else if (opponent.layingOnTheFloor && Withdraw(Jabs))
        {
            Player.PunchMethodJabs();
        }
    }

    /// <summary>Resets some triggers, and tells whether any was set.</summary>
    private static bool Withdraw(string[] triggers)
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
