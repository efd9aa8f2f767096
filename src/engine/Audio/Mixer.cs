namespace ThreeRounds.Engine.Audio;

/// <summary>Sums whatever is playing, under named volumes and a limiter. Use it from the game's thread only.</summary>
public sealed class Mixer(Log log)
{
    public const int SampleRate = 48_000, Channels = 2;

    /// <summary>The named volumes. <see cref="Master"/> applies to every source.</summary>
    public const string Master = "Master", Music = "musicVolume", Effects = "FXVolume", Voices = "voiceVolume";

    /// <summary>A volume at or below this many decibels is silence.</summary>
    public const float SilentDecibels = -40;

    private const float Ceiling = 0.97f, LimiterRecovery = 1 / (0.12f * SampleRate);

    /// <summary>Loops that duck come back up over about this long once what they ducked under has ended.</summary>
    private const float DuckRecoverySeconds = 0.5f;

    private readonly Dictionary<string, float> decibels = new() { [Master] = 0, [Music] = 0, [Effects] = 0, [Voices] = 0 };
    private readonly List<Voice> playing = [];
    /// <summary>Each sound draws its takes with dice of its own, so that what else plays never changes which take is heard.</summary>
    private readonly Dictionary<Sound, (Dice Dice, int Last)> takes = [];
    private float limiterGain = 1, ducked;

    /// <summary>Set by whoever calls <see cref="Mix"/>, before the first scene opens. Without it no sound is made or kept.</summary>
    public bool HasSpeakers { get; set; }

    /// <summary>A named volume, in decibels; 0 leaves sounds as they are.</summary>
    public float Volume(string name) =>
        decibels.TryGetValue(name, out float volume) ? volume : throw new ArgumentException($"The mixer has no volume named \"{name}\".");

    public void SetVolume(string name, float volumeInDecibels)
    {
        if (volumeInDecibels != Volume(name)) decibels[name] = volumeInDecibels;
    }

    /// <summary>Has sounds synthesised ahead of their first use, so that they start on time.</summary>
    public void Prepare(params ReadOnlySpan<Sound> sounds)
    {
        if (!HasSpeakers) return;
        foreach (Sound sound in sounds) sound.Prepare();
    }

    /// <summary>Fills a buffer with what is heard next: left and right samples in turn, never beyond ±1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        Duck(buffer.Length / Channels);
        foreach (Voice voice in playing)
        {
            float ducking = voice.IsOneShot ? 1 : MathF.Pow(10, -voice.Source.Ducking * ducked / 20);
            voice.AddTo(buffer, Gain(Master) * Gain(voice.Source.Channel) * ducking);
            if (voice.Failure is { } failure) log.Error($"A sound of {voice.Source.Owner} could not be made", failure);
        }
        playing.RemoveAll(voice => voice.HasEnded);
        Limit(buffer);
    }

    internal void Start(SoundSource source, Sound sound, float volume, bool isOneShot)
    {
        if (HasSpeakers) playing.Add(new(this, source, sound, NextTake(sound), volume, isOneShot));
    }

    internal void Release(SoundSource source)
    {
        foreach (Voice voice in playing) voice.IsReleased |= voice.Source == source && !voice.IsOneShot;
    }

    /// <summary>Any take but the one that was played last, which would be heard as a repeat. A loop goes on with another take.</summary>
    internal int NextTake(Sound sound)
    {
        if (sound.Takes == 1) return 0;
        bool hasPlayed = takes.TryGetValue(sound, out (Dice Dice, int Last) drawn);
        Dice dice = drawn.Dice ?? new(Seed(sound.Name));
        int take = dice.Roll(0, hasPlayed ? sound.Takes - 1 : sound.Takes);
        take = hasPlayed && take >= drawn.Last ? take + 1 : take;
        takes[sound] = (dice, take);
        return take;
    }

    /// <summary>The same for a name in every run, which the runtime's own hash of a text is not.</summary>
    private static int Seed(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name) hash = (hash ^ letter) * 16777619;
        return (int)(hash & int.MaxValue);
    }

    /// <summary>Goes down at once while a sound ducks the loops, and back up slowly after it.</summary>
    private void Duck(int frames)
    {
        bool isDucking = false;
        foreach (Voice voice in playing) isDucking |= voice.IsDucking;
        ducked = isDucking ? 1 : ducked * MathF.Exp(-frames / (DuckRecoverySeconds * SampleRate));
    }

    private float Gain(string name) => Volume(name) is > SilentDecibels and float volume ? MathF.Pow(10, volume / 20) : 0;

    /// <summary>Ducks the whole mix at once under a peak and lets it come back slowly, which keeps the shape of the waves.</summary>
    private void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }
}
