/*
 * Measures one exchange of sounds and requires each to exceed the crowd by more than 2, on full
 * and on small speakers.
 */
using ThreeRounds.Workbench.Sounds;

namespace ThreeRounds.Tests.Workbench;

/// <summary>The replay of a busy exchange that the <c>sounds</c> verb reports.</summary>
public sealed class SoundsTests
{
    [Fact]
    public void Every_blow_whoosh_gasp_and_fall_stands_above_a_roaring_crowd_on_any_speaker()
    {
        List<Standing> exchange = Exchange.Measure();

        // Assert.All passes on an empty list, so this also proves that something was measured.
        Assert.Contains(exchange, standing => standing.Sound == "Gasp");
        Assert.All(exchange, standing =>
        {
            Assert.True(standing.AboveCrowd > 2, $"{standing}");
            Assert.True(standing.AboveCrowdOnSmallSpeaker > 2, $"{standing}");
        });
    }
}
