namespace ThreeRounds.Engine.Input;

internal enum InputEventKind { Key, MouseMoved, Wheel, FingerDown, FingerMoved, FingerUp, PadButton, PadAxis, PadRemoved, FocusLost }

/// <summary>One thing that a device did. Positions are in pixels from the screen's bottom left corner.</summary>
public readonly record struct InputEvent
{
    internal InputEventKind Kind { get; private init; }

    /// <summary>The finger or the gamepad.</summary>
    internal int Source { get; private init; }

    /// <summary>The key, button or axis.</summary>
    internal int Control { get; private init; }

    internal bool IsDown { get; private init; }
    internal float Amount { get; private init; }
    internal Vector2 Position { get; private init; }

    /// <summary>A key goes down, or a mouse button does, where the mouse last moved to.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.Key, Control = (int)key, IsDown = true };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.Key, Control = (int)key };

    public static InputEvent MouseMoved(Vector2 position) => new() { Kind = InputEventKind.MouseMoved, Position = position };

    /// <summary>Notches away from the user are positive.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = InputEventKind.Wheel, Amount = notches };

    public static InputEvent FingerDown(int finger, Vector2 position) =>
        new() { Kind = InputEventKind.FingerDown, Source = finger, Position = position };

    public static InputEvent FingerMoved(int finger, Vector2 position) =>
        new() { Kind = InputEventKind.FingerMoved, Source = finger, Position = position };

    public static InputEvent FingerUp(int finger) => new() { Kind = InputEventKind.FingerUp, Source = finger };

    public static InputEvent Pad(int pad, PadButton button, bool down) =>
        new() { Kind = InputEventKind.PadButton, Source = pad, Control = (int)button, IsDown = down };

    /// <summary>Sticks run from -1 to 1, right and up; triggers from 0 to 1.</summary>
    public static InputEvent Pad(int pad, PadAxis axis, float value) =>
        new() { Kind = InputEventKind.PadAxis, Source = pad, Control = (int)axis, Amount = value };

    public static InputEvent PadRemoved(int pad) => new() { Kind = InputEventKind.PadRemoved, Source = pad };

    /// <summary>The window will not hear of releases from now on, so everything counts as released.</summary>
    public static InputEvent FocusLost() => new() { Kind = InputEventKind.FocusLost };
}
