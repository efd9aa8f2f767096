/*
 * Measures the generated sounds as sample arrays, with nothing played aloud: level, clean endings,
 * balance between related sounds and difference between takes. Loudness is in decibels, so a value
 * nearer zero is louder and a difference of two values is a ratio. Most comparisons use the
 * loudest window of each take, averaged over the takes, after an optional filter that stands for
 * the speaker.
 */
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Workbench.Sounds;
using static ThreeRounds.Content.Sounds.FightSounds;

namespace ThreeRounds.Tests.Content.Sounds;

public sealed class SoundTests
{
    /// <summary>
    /// These repeat, so they are held to another ending than the rest: they must join their own
    /// beginning and not fade to silence.
    /// </summary>
    private static readonly Sound[] Loops = [CrowdSounds.Murmur, CrowdSounds.Roar, MenuSounds.Music];

    [Fact]
    public void EverySoundIsAudibleLeavesHeadroomAndEndsWithoutAClick()
    {
        Assert.All(SoundsVerb.All, (Sound sound) =>
        {
            // Takes are numbered from zero, so this is the last one.
            float[] samples = sound.Take(sound.Takes - 1);
            Assert.True(samples.All(float.IsFinite), sound.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            // Counting back by the number of channels gives the first channel of the last frame,
            // which can be compared with the very first sample. A jump of more than 0.05 there, or
            // away from zero for a sound that does not loop, would be heard as a click.
            Assert.Equal(Loops.Contains(sound) ? samples[0] : 0, samples[^Mixer.Channels], 0.05f);
        });
    }

    [Fact]
    public void OnASmallSpeakerABodyPunchIsAsLoudAsAHeadPunchAndAFallIsLoudWhileTheLowsKeepTheirDepth()
    {
        // Both punches go through the same small-speaker filter, so deep sound that such a speaker
        // loses does not count in the body punch's favour.
        Assert.True(Small(PunchToBody) >= Small(PunchToHead), $"{Small(PunchToBody)} against {Small(PunchToHead)}");
        Assert.InRange(Small(BodyFall), -12, 0);
        Assert.All([BodyFall, HeavyBlowToHead, KickToBody], (Sound heavy) => Assert.InRange(Mean(heavy, Measures.Depth), -13, 0));

        static float Small(Sound sound) => Mean(sound, Measures.SmallSpeaker);
    }

    /// <summary>
    /// The filter here returns the samples unchanged, and the impact minus the whoosh must lie
    /// between 5 and 10: an impact at -12 allows a whoosh from -22 to -17.
    /// </summary>
    [Theory]
    [InlineData("Punch whoosh", "Punch to head")]
    [InlineData("Punch whoosh", "Punch to body")]
    [InlineData("Kick whoosh", "Kick to body")]
    [InlineData("Kick whoosh", "Kick to leg")]
    public void AWhooshIsFiveToTenDecibelsUnderItsImpact(string whoosh, string impact) =>
        Assert.InRange(Mean(Named(impact), samples => samples) - Mean(Named(whoosh), samples => samples), 5, 10);

    [Fact]
    public void NoTwoTakesOfASoundAreAlike()
    {
        // Sounds with a single take have nothing to be compared with and are left out.
        Assert.All(SoundsVerb.All.Where(sound => sound.Takes > 1), sound =>
        {
            foreach (TakeMeasures take in SoundsVerb.Measure(sound)) Assert.True(take.MostLike < 0.5f, $"{take}");
        });
    }

    [Fact]
    public void BellsRingOutBeforeTheyEndAndTheClickIsHeardOverTheMenuMusic()
    {
        // The end of each bell must have sunk to -60 dB or lower, so that its ring is not cut
        // short.
        Assert.All([OpeningBell, ClosingBell], (Sound bell) => Assert.InRange(Measures.Tail(bell.Take(0)), -120, -60));

        // The click's loudest window is set against the mean level of the music, and has to stand
        // more than 3 dB above it.
        float click = Measures.Loudest(MenuSounds.Click.Take(0)).Decibels, music = Measures.Mean(MenuSounds.Music.Take(0));
        Assert.True(click > music + 3, $"The click is at {click} dB, the music at {music} dB.");
    }

    /// <summary>
    /// Fails when no sound or more than one has the name, so a renamed sound cannot slip by.
    /// </summary>
    private static Sound Named(string name) => SoundsVerb.All.Single(sound => sound.Name == name);

    /// <summary>The loudness of the loudest window, heard through a speaker, over all the takes.</summary>
    private static float Mean(Sound sound, Func<float[], float[]> speaker) =>
        Enumerable.Range(0, sound.Takes).Average(take => Measures.Loudest(speaker(sound.Take(take))).Decibels);
}
