using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>A clock of its own that counts up at double speed and stops, red, at five minutes.</summary>
public sealed class Timer : Component
{
    private const float Speed = 2, LastSecond = 150;

    public required Text timerText;
    public float startTime, t;
    public bool finished;

    private int shown = -1;

    protected override void OnStart() => startTime = (float)Clock.Now;

    protected override void OnTick()
    {
        if (finished) return;
        t = (float)Clock.Now - startTime;

        // Rounding comes before the split into minutes, so that the seconds never read 60.
        int seconds = (int)MathF.Round(Speed * t, MidpointRounding.AwayFromZero);
        if (seconds != shown) timerText.Value = $"{seconds / 60}:{seconds % 60}";
        shown = seconds;

        finished = t > LastSecond;
        if (finished) timerText.Colour = new(1, 0, 0);
    }
}
