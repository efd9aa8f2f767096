namespace ThreeRounds.Game.Fight.Stats;

/// <summary>One of a fighter's bars: a value from 0 to a maximum, and the widget that shows it.</summary>
public sealed class Stat(float maximum, BarScript? widget = null)
{
    public BarScript? bar = widget;
    public float maxVal = maximum, currentVal = maximum;

    public float CurrentVal
    {
        get => currentVal;
        set
        {
            currentVal = MathF.Max(0, MathF.Min(value, maxVal));
            bar?.Value = currentVal;
        }
    }

    /// <summary>A new maximum shows, and limits the value, only at the next write of <see cref="CurrentVal"/>.</summary>
    public float MaxVal
    {
        get => maxVal;
        set
        {
            maxVal = value;
            bar?.MaxValue = value;
        }
    }

    /// <summary>From 0 to 1: where the widget is heading, not what it shows yet.</summary>
    public float Fill => bar?.fillAmount ?? currentVal / maxVal;

    public bool IsEmpty => currentVal <= 0;

    public void Initialize() => (MaxVal, CurrentVal) = (maxVal, currentVal);
}
