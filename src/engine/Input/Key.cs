/*
 * Names keys and mouse buttons and gives each its display text. The order of the values matters:
 * both extension methods compare and subtract them, so a key moved or inserted within a run
 * changes their results.
 */
namespace ThreeRounds.Engine.Input;

/// <summary>A key or mouse button. Key bindings are stored under these names.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    /// <summary>
    /// Legend picks the arrow by its distance from UpArrow: LeftArrow is 2 further on and gets "←".
    /// </summary>
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Space, Enter, Escape, Tab, Backspace, Insert, Delete, Home, End, PageUp, PageDown, CapsLock,
    /// <summary>
    /// Legend has no case for the right-hand ones, so they show their full names, such as
    /// "RightShift".
    /// </summary>
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    /// <summary>
    /// Must match Legend's string character for character: Semicolon, at offset 5, gets ";".
    /// </summary>
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Apostrophe, Backquote, Comma, Period, Slash,
    /// <summary>
    /// These stay last, because IsMouseButton accepts everything from MouseLeft on.
    /// </summary>
    MouseLeft, MouseRight, MouseMiddle, MouseBack, MouseForward,
}

/// <summary>What can be said of a key.</summary>
public static class Keys
{
    public static bool IsMouseButton(this Key key) => key >= Key.MouseLeft;

    /// <summary>The short text that is printed on the key.</summary>
    public static string Legend(this Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.Keypad0 and <= Key.Keypad9 => $"Num {key - Key.Keypad0}",
        >= Key.UpArrow and <= Key.RightArrow => "↑↓←→"[key - Key.UpArrow].ToString(),
        >= Key.Minus and <= Key.Slash => "-=[]\\;'`,./"[key - Key.Minus].ToString(),
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.LeftAlt => "Alt",
        _ => key.ToString(),
    };
}
