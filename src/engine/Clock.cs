namespace ThreeRounds.Engine;

/// <summary>Game time: fixed ticks, scaled by <see cref="Scale"/>.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>Game seconds for each real second; 0 pauses the game. It takes effect at the next tick.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game seconds that pass in this tick.</summary>
    public float Delta { get; private set; } = TickSeconds;

    /// <summary>Game seconds since the world began.</summary>
    public double Now { get; private set; }

    public long Ticks { get; private set; }

    /// <summary>Seconds since the world began, whatever the scale has been.</summary>
    public double UnscaledNow => (double)Ticks / TicksPerSecond;

    /// <summary>The most frames a second that the window should draw; 0 sets no limit.</summary>
    public int FrameRateLimit { get; set; }

    internal void Advance()
    {
        Delta = TickSeconds * Scale;
        Now += Delta;
        Ticks++;
    }
}
