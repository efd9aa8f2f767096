using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleLeavesHeadroomAndEndsWithoutAClick()
    {
        Sound[] loops = [CrowdSounds.Murmur, CrowdSounds.Roar, MenuSounds.Music];
        Assert.All([.. FightSounds.All, .. CrowdSounds.All, MenuSounds.Click, MenuSounds.Music], (Sound sound) =>
        {
            float[] samples = sound.Take(sound.Takes - 1);
            Assert.True(samples.All(float.IsFinite), sound.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.Equal(loops.Contains(sound) ? samples[0] : 0, samples[^Mixer.Channels], 0.05f);
        });
    }
}
