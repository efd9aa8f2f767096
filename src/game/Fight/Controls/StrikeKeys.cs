using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>
/// What each striking key presses: the button of the fight screen, or the command that a pad's swipe or the gamepad calls, for the
/// side that the key names. So a key pays what its button pays, is refused when the button is, tires as it tires, and punches a man
/// on the floor as it does. Of two keys, the first strikes with the left side.
/// </summary>
public static class StrikeKeys
{
    private static readonly (Key Key, Action<PlayerScript> Press)[] Rows =
    [
        (Key.E, p => p.Jab(left: true)), (Key.R, p => p.Jab(left: false)),
        (Key.O, p => p.Hook(left: true)), (Key.P, p => p.Hook(left: false)),
        (Key.U, p => p.Uppercut(left: true)), (Key.I, p => p.Uppercut(left: false)),
        (Key.Digit4, p => p.BodyPunch(left: true)), (Key.Digit5, p => p.BodyPunch(left: false)),
        (Key.T, p => p.Overhand(left: true)), (Key.Y, p => p.Overhand(left: false)),
        (Key.Digit2, p => p.Superman(left: true)), (Key.Digit3, p => p.Superman(left: false)),
        (Key.LeftBracket, p => p.BackFist(left: true)), (Key.RightBracket, p => p.BackFist(left: false)),

        (Key.F, p => p.LowKick(left: true)), (Key.G, p => p.LowKick(left: false)),
        (Key.H, p => p.MiddleKick(left: true)), (Key.J, p => p.MiddleKick(left: false)),
        (Key.K, p => p.HighKick(left: true)), (Key.L, p => p.HighKick(left: false)),
        (Key.N, p => p.FrontKick(left: true)), (Key.M, p => p.FrontKick(left: false)),
        (Key.C, p => p.ObliqueKick(left: true)), (Key.X, p => p.ObliqueKick(left: false)),
        (Key.V, p => p.Knee(left: true)), (Key.B, p => p.Knee(left: false)),
        (Key.Space, p => p.LeapingKnee(left: false)), (Key.Semicolon, p => p.UshiroKick()),
        (Key.Apostrophe, Button(ButtonsEnum.SpinningKick)), (Key.Period, Button(ButtonsEnum.SpinningKick)),
        (Key.Comma, Button(ButtonsEnum.AXEKick)), (Key.Digit1, Button(ButtonsEnum.Clinch)),
    ];

    /// <summary>The keys of the table, in its order.</summary>
    public static IEnumerable<Key> Keys => Rows.Select(row => row.Key);

    /// <summary>Presses, once for each key that went down in this tick, what that key stands for.</summary>
    public static void Play(PlayerScript player, InputState input)
    {
        foreach ((Key key, Action<PlayerScript> press) in Rows)
        {
            if (input.Pressed(key)) press(player);
        }
    }

    private static Action<PlayerScript> Button(ButtonsEnum kind) => _ => InPutController.OnButton(kind);
}
