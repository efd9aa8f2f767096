namespace ThreeRounds.Desktop;

/// <summary>Turns real time into ticks, so that a slow machine loses frames and never game time.</summary>
public sealed class Pacer
{
    /// <summary>After a longer gap the program was not slow but stopped, and the player has seen nothing of that time.</summary>
    private const int LongestCatchUp = 2 * Clock.TicksPerSecond;

    private long ticksGiven;

    /// <summary>How many ticks to run before the next frame. Under a frame rate limit they come in batches.</summary>
    public int TicksDue(TimeSpan now, int frameRateLimit = 0)
    {
        long due = TicksAt(now) - ticksGiven;
        if (frameRateLimit > 0 && due * frameRateLimit < Clock.TicksPerSecond) return 0;
        ticksGiven += due;
        return due > LongestCatchUp ? 1 : (int)due;
    }

    /// <summary>Forgets the ticks that have fallen due.</summary>
    public void SkipTo(TimeSpan now) => ticksGiven = TicksAt(now);

    private static long TicksAt(TimeSpan time) => time.Ticks * Clock.TicksPerSecond / TimeSpan.TicksPerSecond;
}
