namespace ThreeRounds.Engine.Audio;

/// <summary>One sound as it is being played.</summary>
internal sealed class Voice(Mixer mixer, SoundSource source, Sound sound, int take, float volume, bool isOneShot)
{
    /// <summary>The share of a change of gain that is made up in one frame: about 20 ms in all, too slow to click.</summary>
    private const float Smoothing = 1 / (0.02f * Mixer.SampleRate);

    private const float Inaudible = 1e-4f;

    /// <summary>A loop comes in over this long, as the noise of a hall or a tune does, rather than at full volume at once.</summary>
    private const float FadeInFrames = 0.8f * Mixer.SampleRate;

    private readonly Task<Half[][]> takes = sound.Prepare();
    private int position;
    private float? gain;
    private float faded = isOneShot ? 1 : 0;

    public SoundSource Source => source;

    public Sound Sound => sound;

    public bool IsOneShot => isOneShot;

    public bool IsReleased { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>Whether the loops of ducking sources are to sink under it now.</summary>
    public bool IsDucking => !HasEnded && position < sound.DuckSeconds * Mixer.SampleRate * Mixer.Channels;

    /// <summary>Why the sound could not be made, if so.</summary>
    public Exception? Failure => takes.Exception;

    public void AddTo(Span<float> buffer, float channelGain)
    {
        if (!takes.IsCompletedSuccessfully)
        {
            HasEnded = IsReleased || takes.IsFaulted;
            return;
        }

        Half[] samples = takes.Result[take];
        bool loops = source.Loop && !isOneShot;
        float wanted = IsReleased ? 0 : volume * source.Volume * channelGain, now = gain ?? wanted;
        for (int i = 0; i < buffer.Length && position < samples.Length; i += Mixer.Channels)
        {
            now += (wanted - now) * Smoothing;
            faded = MathF.Min(1, faded + 1 / FadeInFrames);
            buffer[i] += (float)samples[position++] * now * faded;
            buffer[i + 1] += (float)samples[position++] * now * faded;
            if (loops && position == samples.Length) (position, samples) = (0, takes.Result[take = mixer.NextTake(sound)]);
        }

        gain = now < Inaudible ? 0 : now;
        HasEnded = position == samples.Length || (IsReleased && now < Inaudible);
    }
}
