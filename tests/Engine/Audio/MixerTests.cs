using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Tests.Engine.Audio;

public sealed class MixerTests : TestWorld
{
    private const int Frames = 100;

    private readonly SoundSource source = new() { Channel = Mixer.Music };

    public MixerTests()
    {
        World.Audio.HasSpeakers = true;
        Open(scene => scene.Add(source));
    }

    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(-20, 0, 0.05f)]
    [InlineData(-10, -10, 0.05f)]
    [InlineData(0, Mixer.SilentDecibels, 0)]
    public void MasterAndChannelVolumesAreDecibels(float master, float music, float expected)
    {
        World.Audio.SetVolume(Mixer.Master, master);
        World.Audio.SetVolume(Mixer.Music, music);
        World.Audio.SetVolume(Mixer.Effects, -40);
        source.PlayOnce(Level(0.5f));

        Assert.Equal(expected, Listen(Frames)[^1], 1e-5f);
        Assert.Equal(0, Listen(Frames).Max());
    }

    [Fact]
    public void ALoopPlaysUntilItsSceneGoes()
    {
        (source.Clip, source.Loop) = (Level(0.5f), true);
        source.Play();
        Listen(Mixer.SampleRate);
        Assert.Equal(0.5f, Listen(5 * Frames).Min());

        Open(_ => { });

        Assert.Equal(0, Listen(Mixer.SampleRate / 2)[^1], 1e-4f);
    }

    [Fact]
    public void ManySoundsAtOnceNeverClip()
    {
        for (int i = 0; i < 20; i++) source.PlayOnce(Level(0.9f));

        Assert.InRange(Listen(Frames).Max(), 0.9f, 1);
    }

    [Fact]
    public void NothingIsKeptWithoutSpeakers()
    {
        World.Audio.HasSpeakers = false;
        source.PlayOnce(Level(0.5f));

        Assert.Equal(0, Listen(Frames).Max());
    }

    private static Sound Level(float level)
    {
        var sound = new Sound("Level", _ => [.. Enumerable.Repeat(level, Frames * Mixer.Channels)]);
        sound.Take(0);
        return sound;
    }

    private float[] Listen(int frames)
    {
        float[] buffer = new float[frames * Mixer.Channels];
        World.Audio.Mix(buffer);
        return buffer;
    }
}
