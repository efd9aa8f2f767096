/*
 * Checks volumes, loops, ducking and the choice of takes by mixing sound into a buffer and reading
 * the samples. Each test sound holds a constant level, so a sample's value tells which take is
 * heard and how loud it is. Listen pulls frames from World.Audio, and sound time passes by the
 * number of frames asked for. The source made here plays on the music channel, and the constructor
 * turns the speakers on, without which nothing would be heard.
 */
using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Tests.Engine.Audio;

public sealed class MixerTests : TestWorld
{
    /// <summary>
    /// As long as a sound from Level, so one Listen of this length plays it to its end.
    /// </summary>
    private const int Frames = 100;

    private readonly SoundSource source = new() { Channel = Mixer.Music };

    public MixerTests()
    {
        World.Audio.HasSpeakers = true;
        Open(scene => scene.Add(source));
    }

    /// <summary>
    /// A volume of d decibels multiplies by 10^(d/20), so -20 turns 0.5 into 0.05. Master and
    /// channel add up: -10 and -10 do the same as -20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(-20, 0, 0.05f)]
    [InlineData(-10, -10, 0.05f)]
    [InlineData(0, Mixer.SilentDecibels, 0)]
    public void MasterAndChannelVolumesAreDecibels(float master, float music, float expected)
    {
        World.Audio.SetVolume(Mixer.Master, master);
        World.Audio.SetVolume(Mixer.Music, music);
        // The source is not on this channel, so turning it down must change nothing.
        World.Audio.SetVolume(Mixer.Effects, -40);
        source.PlayOnce(Level(0.5f));

        Assert.Equal(expected, Listen(Frames)[^1], 1e-5f);
        // The sound has run out and does not loop, so what follows is silence.
        Assert.Equal(0, Listen(Frames).Max());
    }

    [Fact]
    public void ALoopPlaysUntilItsSceneGoes()
    {
        (source.Clip, source.Loop) = (Level(0.5f), true);
        source.Play();
        // Lets the loop's fade-in pass, so that the minimum below is taken at full level.
        Listen(Mixer.SampleRate);
        Assert.Equal(0.5f, Listen(5 * Frames).Min());

        Open(_ => { });

        // Half a second is allowed for dying away, as only the last sample has to be silent.
        Assert.Equal(0, Listen(Mixer.SampleRate / 2)[^1], 1e-4f);
    }

    /// <summary>
    /// Simply added up, twenty sounds would reach 20 * 0.9 = 18. The mix must stay within 1, yet be
    /// no quieter than a single sound.
    /// </summary>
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

    /// <summary>
    /// Each take has its own level, so the rounded sample names the take. All three must also turn
    /// up, or swapping between two would pass.
    /// </summary>
    [Fact]
    public void NoTakeIsPlayedTwiceInARow()
    {
        Sound sound = Levels(0.1f, 0.2f, 0.3f);
        float[] heard = [.. Enumerable.Range(0, 60).Select(_ =>
        {
            source.PlayOnce(sound);
            return MathF.Round(Listen(Frames)[^1], 2);
        })];

        Assert.All(heard.Zip(heard[1..]), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([0.1f, 0.2f, 0.3f], heard.Distinct().Order());
    }

    [Fact]
    public void WhatElsePlaysNeverChangesWhichTakeOfASoundIsHeard()
    {
        // Two sounds alike in name and takes draw alike, so one can be heard alone and the other among the rest.
        Sound other = Levels(0.01f, 0.02f);
        float[] alone = Takes(Levels(0.1f, 0.2f, 0.3f), withOther: false), mixed = Takes(Levels(0.1f, 0.2f, 0.3f), withOther: true);

        Assert.Equal(alone, mixed);

        // If all sounds drew from one sequence, the extra plays would shift the draws and the two
        // lists would differ.
        float[] Takes(Sound sound, bool withOther) => [.. Enumerable.Range(0, 20).Select(_ =>
        {
            if (withOther)
            {
                source.PlayOnce(other);
                Listen(Frames);
            }
            source.PlayOnce(sound);
            return MathF.Round(Listen(Frames)[^1], 2);
        })];
    }

    [Fact]
    public void ALoopFadesInAndCrossesSmoothlyFromEachTakeIntoAnother()
    {
        (source.Clip, source.Loop) = (Levels(frames: Mixer.SampleRate / 10, 0.1f, 0.2f, 0.3f), true);
        source.Play();
        // The loop starts from silence, though its takes are at 0.1 or more.
        Assert.InRange(Listen(Mixer.SampleRate / 10)[1], 0, 0.001f);
        Listen(Mixer.SampleRate);

        // Samples of the channels alternate in the buffer. Only the first is kept, so that
        // neighbours are neighbours in time.
        float[] heard = [.. Listen(3 * Mixer.SampleRate).Where((_, i) => i % Mixer.Channels == 0)];
        // A hard cut between two takes would be a jump of at least 0.1.
        Assert.InRange(heard.Zip(heard[1..]).Max(pair => MathF.Abs(pair.Second - pair.First)), 0, 0.001f);

        // Between two crossings a take is heard on its own, at its level, and never straight after itself.
        var takes = new List<float>();
        bool wasSteady = false;
        // Stretches of 5 ms are flat within a take and sloping in a crossing. A take is noted only
        // at the first flat stretch after a slope, so one that spans many stretches counts once.
        foreach (float[] stretch in heard.Chunk(Mixer.SampleRate / 200))
        {
            bool isSteady = stretch.Max() - stretch.Min() < 1e-5f;
            if (isSteady && !wasSteady) takes.Add(MathF.Round(stretch[0], 3));
            wasSteady = isSteady;
        }
        Assert.All(takes.Zip(takes[1..]), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([0.1f, 0.2f, 0.3f], takes.Distinct().Order());
        // Three seconds hold 30 takes of 0.1 s laid end to end. The crossings overlap them, which
        // makes room for more.
        Assert.InRange(takes.Count, 30, 45);
    }

    [Fact]
    public void LoopsThatDuckSinkUnderASoundThatDucksThemAndComeBackAfterIt()
    {
        var bed = new SoundSource { Channel = Mixer.Music, Clip = Levels(0.5f), Loop = true, Ducking = 12 };
        var caller = new SoundSource();
        Open(scene => scene.With(caller, bed));
        bed.Play();
        ListenFor(1);
        // Silent itself, so that only the bed is measured. It ducks for 0.5 s: listening for 0.4 s
        // ends while the bed is still down, by 12 decibels from 0.5 to about 0.126.
        var silentCall = new Sound("Call", _ => new float[Mixer.SampleRate * Mixer.Channels]) { DuckSeconds = 0.5f };
        silentCall.Take(0);

        caller.PlayOnce(silentCall);
        float under = ListenFor(0.4f), after = ListenFor(3);

        Assert.Equal(0.5f * MathF.Pow(10, -12 / 20f), under, 0.005f);
        Assert.Equal(0.5f, after, 0.005f);
    }

    private static Sound Level(float level) => Levels(Frames, level);

    private static Sound Levels(params float[] levels) => Levels(Frames, levels);

    /// <summary>A sound whose every take holds one level throughout.</summary>
    private static Sound Levels(int frames, params float[] levels)
    {
        var sound = new Sound("Level", take => [.. Enumerable.Repeat(levels[take], frames * Mixer.Channels)], levels.Length);
        sound.Take(0);
        return sound;
    }

    /// <summary>Listens in the short stretches that a game's frames ask for, and gives the last sample heard.</summary>
    private float ListenFor(float seconds)
    {
        // Mixes 10 ms at a time, so 0.4 seconds are 40 calls.
        float last = 0;
        for (int i = 0; i < seconds * 100; i++) last = Listen(Mixer.SampleRate / 100)[^1];
        return last;
    }

    private float[] Listen(int frames)
    {
        float[] buffer = new float[frames * Mixer.Channels];
        World.Audio.Mix(buffer);
        return buffer;
    }
}
