/*
 * Checks one stat of 100 joined to a bar: clamping, the text shown and the lag of the image. The
 * constructor builds and initializes the stat, then opens the bar in the scene, so a test starts
 * from a full value.
 */
using System.Globalization;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class StatTests : TestWorld
{
    private readonly BarScript bar = new() { BarBaseImage = new(), healthBar = new(), valueText = new Text(), Gtext = "Stamina" };
    private readonly Stat stat;

    public StatTests()
    {
        stat = new(100, bar);
        stat.Initialize();
        Open(scene => scene.Add(bar));
    }

    /// <summary>
    /// Values outside 0 to 100 are clamped before they are shown. A third of 100 appears with seven
    /// significant digits.
    /// </summary>
    [Theory]
    [InlineData(87.5f, 87.5f, "87.5")]
    [InlineData(100 / 3f, 100 / 3f, "33.33333")]
    [InlineData(-40, 0, "0")]
    [InlineData(140, 100, "100")]
    public void AValueIsClampedAndShown(float written, float kept, string number)
    {
        stat.CurrentVal = written;

        Assert.Equal((kept, kept / 100), (stat.CurrentVal, stat.Fill));
        Assert.Equal("Stamina:" + number.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), bar.valueText.Value);
    }

    [Fact]
    public void ALowerMaximumTakesHoldAtTheNextWrite()
    {
        stat.MaxVal = 50;
        Assert.Equal(100, stat.CurrentVal);

        // Lowering the maximum does not touch the value. This write of 99 is what clamps it to 50.
        stat.CurrentVal -= 1;
        Assert.Equal(50, stat.CurrentVal);
    }

    [Fact]
    public void TheImageLagsBehindTheFillThatTheRulesRead()
    {
        (bar.lerpSpeed, bar.healthBar.Fill) = (30, 1);
        // The rules see 0 at once. With speed 30 the image covers half the way from 1 to 0 in one
        // tick.
        stat.CurrentVal = 0;
        Tick();

        Assert.Equal(0, stat.Fill);
        Assert.Equal(0.5f, bar.healthBar.Fill, 1e-4f);
    }
}
