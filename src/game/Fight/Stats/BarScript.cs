using System.Globalization;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Stats;

/// <summary>The widget of a <see cref="Stat"/>: a caption, and a fill that eases toward the value.</summary>
public sealed class BarScript : Component
{
    private const int LongestNumber = 24;

    public required Image BarBaseImage, healthBar;
    public required Text valueText;

    /// <summary>The share of the gap that the image closes in a second.</summary>
    public float lerpSpeed;

    /// <summary>The fill that the rules read. It jumps; the image follows.</summary>
    public float fillAmount = 1;

    public string buttonName = "";

    /// <summary>The label before the caption's number.</summary>
    public string Gtext = "";

    public float MaxValue { get; set; }

    public float Value
    {
        set
        {
            // A recovering bar is written in every tick, so the caption is put together without a string.
            Span<char> caption = stackalloc char[Gtext.Length + 1 + LongestNumber];
            Gtext.CopyTo(caption);
            caption[Gtext.Length] = ':';
            value.TryFormat(caption[(Gtext.Length + 1)..], out int digits, "G7", CultureInfo.CurrentCulture);
            valueText.Set(caption[..(Gtext.Length + 1 + digits)]);
            fillAmount = MaxValue > 0 ? Map(value, 0, MaxValue, 0, 1) : 0;
        }
    }

    public static float Map(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public void Show(bool shown) => BarBaseImage.Enabled = healthBar.Enabled = valueText.Enabled = shown;

    protected override void OnTick()
    {
        if (healthBar.Fill != fillAmount) healthBar.Fill = float.Lerp(healthBar.Fill, fillAmount, Scalars.Clamp01(Clock.Delta * lerpSpeed));
    }
}
