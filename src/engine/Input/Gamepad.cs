namespace ThreeRounds.Engine.Input;

/// <summary>A gamepad's buttons; A is the lowest of the four face buttons and X the left one.</summary>
public enum PadButton { A, B, X, Y, LeftBumper, RightBumper, Start, Back, LeftStick, RightStick, Up, Down, Left, Right }

/// <summary>A gamepad's sticks and triggers.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>One gamepad in this tick. A pad that is not plugged in is at rest.</summary>
public sealed class Gamepad
{
    /// <summary>Worn sticks and triggers rest a little off centre; that reads as 0.</summary>
    private const float DeadZone = 0.15f;

    private const float SmoothingPerSecond = 10;

    private static readonly int AxisCount = Enum.GetValues<PadAxis>().Length;

    private readonly float[] raw = new float[AxisCount], smoothed = new float[AxisCount];

    internal Switches Buttons { get; } = new(Enum.GetValues<PadButton>().Length);

    /// <summary>True in the tick in which the pad goes away.</summary>
    public bool WasUnplugged { get; internal set; }

    public Vector2 LeftStick => new(RawAxis(PadAxis.LeftX), RawAxis(PadAxis.LeftY));

    public bool Held(PadButton button) => Buttons.Held((int)button);

    public bool Pressed(PadButton button) => Buttons.Pressed((int)button);

    public bool Released(PadButton button) => Buttons.Released((int)button);

    public bool Held(string button) => Held(ButtonNamed(button));

    public float RawAxis(PadAxis axis) => raw[(int)axis];

    public float RawAxis(string axis) => Read(raw, axis);

    /// <summary>A named axis, following the stick with a short lag.</summary>
    public float Axis(string axis) => Read(smoothed, axis);

    internal void BeginTick()
    {
        Buttons.BeginTick();
        WasUnplugged = false;
    }

    internal void Move(PadAxis axis, float value) =>
        raw[(int)axis] = MathF.Sign(value) * Scalars.Progress(DeadZone, 1, MathF.Abs(value));

    internal void Smooth()
    {
        for (int i = 0; i < raw.Length; i++) smoothed[i] = Scalars.Toward(smoothed[i], raw[i], SmoothingPerSecond * Clock.TickSeconds);
    }

    internal void Release()
    {
        Buttons.ReleaseAll();
        Array.Clear(raw);
    }

    private static PadButton ButtonNamed(string name) => name switch
    {
        "A" => PadButton.A,
        "B" => PadButton.B,
        "X" => PadButton.X,
        "Y" => PadButton.Y,
        "LB" => PadButton.LeftBumper,
        "RB" => PadButton.RightBumper,
        "Start" => PadButton.Start,
        "Stick R Button" => PadButton.RightStick,
        _ => throw new ArgumentException($"No gamepad button is named \"{name}\"."),
    };

    private static float Read(float[] values, string name) => name switch
    {
        "HorizontalMove" => values[(int)PadAxis.LeftX],
        "VerticaMove" => values[(int)PadAxis.LeftY],
        "RightHorizontalMove" => values[(int)PadAxis.RightX],
        "RightVerticaMove" => -values[(int)PadAxis.RightY],
        "LT" => values[(int)PadAxis.LeftTrigger],
        "RT" => values[(int)PadAxis.RightTrigger],
        _ => throw new ArgumentException($"No gamepad axis is named \"{name}\"."),
    };
}
