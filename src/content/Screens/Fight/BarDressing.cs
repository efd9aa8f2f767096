using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>Makes a bar readable at a glance: what was just lost lingers, a low bar throbs, and the number is whole.</summary>
internal sealed class BarDressing(BarScript bar, Image trail, Colour colour, float alarmBelow) : Component
{
    private const float LingerSeconds = 0.55f, TrailPerSecond = 0.5f, ThrobsPerSecond = 1.6f;

    private float lastFill = 1, lingering;

    protected override void OnLateTick()
    {
        lingering = bar.fillAmount < lastFill ? LingerSeconds : lingering - Clock.Delta;
        lastFill = bar.fillAmount;
        trail.Fill = MathF.Max(bar.healthBar.Fill, trail.Fill - (lingering > 0 ? 0 : TrailPerSecond * Clock.Delta));
        trail.Enabled = bar.healthBar.Enabled && trail.Fill > bar.healthBar.Fill;

        float throb = 0.5f + 0.5f * (float)double.SinPi(2 * ThrobsPerSecond * Clock.Now);
        bar.healthBar.Colour = bar.fillAmount > alarmBelow ? colour : Palette.Red.Lighter(0.1f + 0.35f * throb);

        // The decimals of a recovering bar would only flicker.
        ReadOnlySpan<char> caption = bar.valueText.Letters;
        if (caption.IndexOfAny('.', ',') is >= 0 and int point) bar.valueText.Set(caption[..point]);
    }
}
