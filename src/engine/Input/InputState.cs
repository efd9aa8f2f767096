namespace ThreeRounds.Engine.Input;

/// <summary>The kinds of device that a player can play with.</summary>
public enum Device { Pointer, Keyboard, Gamepad }

/// <summary>
/// The devices as this tick sees them. Events queue up between ticks and are taken in order, one edge of a control a tick.
/// </summary>
public sealed class InputState
{
    public const int PadCount = 2;

    private const float KeyAxisPerSecond = 3, WheelPerNotch = 0.1f;

    /// <summary>How far a stick must be pushed before the pad counts as being in use.</summary>
    private const float DeliberatePush = 0.4f;

    private readonly Queue<InputEvent> queue = [];
    private readonly Switches keys = new(Enum.GetValues<Key>().Length);
    private readonly Gamepad[] pads = [new(), new()];
    private readonly Touches touches = new();
    private readonly List<Key> presses = [];
    private Vector2 keyAxes;
    private float wheel;

    /// <summary>What the first player touched last; the second gamepad is somebody else's.</summary>
    public Device LastDevice { get; private set; }

    /// <summary>The keys and mouse buttons that went down in this tick, in order.</summary>
    public IReadOnlyList<Key> Presses => presses;

    public IReadOnlyList<Touch> Touches => touches.All;

    /// <summary>The mouse, or the finger that moved last, in pixels from the bottom left corner.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    public bool PointerHeld => Touches is [{ IsOver: false }, ..];

    public bool PointerReleased => Touches is [{ Phase: TouchPhase.Ended }, ..];

    public bool CursorVisible { get; set; } = true;

    public bool CursorLocked { get; set; }

    /// <summary>True when every event that was pushed has reached a tick.</summary>
    public bool IsDrained => queue.Count == 0;

    public void Push(InputEvent happened) => queue.Enqueue(happened);

    public bool Held(Key key) => keys.Held((int)key);

    public bool Pressed(Key key) => keys.Pressed((int)key);

    public bool Released(Key key) => keys.Released((int)key);

    public Gamepad Pad(int index) => pads[index];

    /// <summary>A named axis of keyboard and mouse, or of the first gamepad.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Math.Clamp(keyAxes.X + pads[0].LeftStick.X, -1, 1),
        "Vertical" => Math.Clamp(keyAxes.Y + pads[0].LeftStick.Y, -1, 1),
        "Mouse ScrollWheel" => wheel,
        _ => pads[0].Axis(name),
    };

    internal void BeginTick()
    {
        keys.BeginTick();
        touches.BeginTick();
        presses.Clear();
        wheel = 0;
        foreach (Gamepad pad in pads) pad.BeginTick();

        for (bool first = true; queue.TryPeek(out InputEvent next) && TryApply(next, first); first = false) queue.Dequeue();

        foreach (Gamepad pad in pads) pad.Smooth();
        keyAxes.X = Follow(keyAxes.X, Held(Key.A) || Held(Key.LeftArrow), Held(Key.D) || Held(Key.RightArrow));
        keyAxes.Y = Follow(keyAxes.Y, Held(Key.S) || Held(Key.DownArrow), Held(Key.W) || Held(Key.UpArrow));
    }

    private static float Follow(float value, bool negative, bool positive) =>
        Scalars.Toward(value, (positive ? 1 : 0) - (negative ? 1 : 0), KeyAxisPerSecond * Clock.TickSeconds);

    /// <summary>False leaves the event, and all after it, for the next tick.</summary>
    private bool TryApply(InputEvent happened, bool firstOfTick)
    {
        switch (happened.Kind)
        {
            case InputEventKind.Key:
                return TrySetKey((Key)happened.Control, happened.IsDown);
            case InputEventKind.MouseMoved:
                return touches.TryMove(Touch.MouseId, happened.Position) && Point(happened.Position);
            case InputEventKind.FingerDown:
                LastDevice = Device.Pointer;
                return touches.TryBegin(happened.Source, happened.Position) && Point(happened.Position);
            case InputEventKind.FingerMoved:
                return touches.TryMove(happened.Source, happened.Position) && Point(happened.Position);
            case InputEventKind.FingerUp:
                return touches.TryEnd(happened.Source);
            case InputEventKind.Wheel:
                wheel += happened.Amount * WheelPerNotch;
                return true;
            case InputEventKind.PadButton:
                if (happened is { Source: 0, IsDown: true }) LastDevice = Device.Gamepad;
                return pads[happened.Source].Buttons.TrySet(happened.Control, happened.IsDown);
            case InputEventKind.PadAxis:
                if (happened.Source == 0 && MathF.Abs(happened.Amount) > DeliberatePush) LastDevice = Device.Gamepad;
                pads[happened.Source].Move((PadAxis)happened.Control, happened.Amount);
                return true;

            // These two release many controls at once, so they wait for a tick in which none has changed yet.
            case InputEventKind.PadRemoved when firstOfTick:
                pads[happened.Source].Release();
                pads[happened.Source].WasUnplugged = true;
                return true;
            case InputEventKind.FocusLost when firstOfTick:
                keys.ReleaseAll();
                touches.CancelAll();
                foreach (Gamepad pad in pads) pad.Release();
                return true;
            default:
                return false;
        }
    }

    private bool TrySetKey(Key key, bool down)
    {
        if (key == Key.None || Held(key) == down) return true;
        if (Pressed(key) || Released(key)) return false;
        if (key == Key.MouseLeft && !(down ? touches.TryBegin(Touch.MouseId, PointerPosition) : touches.TryEnd(Touch.MouseId)))
        {
            return false;
        }

        keys.TrySet((int)key, down);
        if (!down) return true;
        presses.Add(key);
        LastDevice = key.IsMouseButton() ? Device.Pointer : Device.Keyboard;
        return true;
    }

    private bool Point(Vector2 position)
    {
        PointerPosition = position;
        return true;
    }
}
