namespace ThreeRounds.Engine.Audio;

/// <summary>One sound as it is being played.</summary>
internal sealed class Voice(Mixer mixer, SoundSource source, Sound sound, int take, float volume, bool isOneShot)
{
    /// <summary>The share of a change of gain that is made up in one frame: about 20 ms in all, too slow to click.</summary>
    private const float Smoothing = 1 / (0.02f * Mixer.SampleRate);

    private const float Inaudible = 1e-4f;

    /// <summary>A loop comes in over this long, as the noise of a hall or a tune does, rather than at full volume at once.</summary>
    private const float FadeInFrames = 0.8f * Mixer.SampleRate;

    /// <summary>
    /// A loop of several takes crosses from each into the next over this many samples, with equal power since the two are unalike,
    /// so that it needs no seam and falls into no pattern.
    /// </summary>
    private const int CrossingSamples = Mixer.SampleRate / 2 * Mixer.Channels;

    private readonly Task<Half[][]> takes = sound.Prepare();
    private int? nextTake;
    private int position;
    private float? gain;
    private float faded = isOneShot ? 1 : 0;

    public SoundSource Source => source;

    public Sound Sound => sound;

    public bool IsOneShot => isOneShot;

    public bool IsReleased { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>Whether the loops of ducking sources are to sink under it now.</summary>
    public bool IsDucking =>
        takes.IsCompletedSuccessfully && !HasEnded && position < sound.DuckSeconds * Mixer.SampleRate * Mixer.Channels;

    /// <summary>Why the sound could not be made, if so.</summary>
    public Exception? Failure => takes.Exception;

    public void AddTo(Span<float> buffer, float channelGain)
    {
        if (!takes.IsCompletedSuccessfully)
        {
            HasEnded = IsReleased || takes.IsFaulted;
            return;
        }

        Half[][] all = takes.Result;
        Half[] samples = all[take];
        bool loops = source.Loop && !isOneShot, crosses = loops && all.Length > 1;
        int crossing = crosses ? Crossing(all) : 0;
        float wanted = IsReleased ? 0 : volume * source.Volume * channelGain, now = gain ?? wanted;
        for (int i = 0; i < buffer.Length && position < samples.Length; i += Mixer.Channels)
        {
            now += (wanted - now) * Smoothing;
            faded = MathF.Min(1, faded + 1 / FadeInFrames);
            (float left, float right) = ((float)samples[position], (float)samples[position + 1]);
            int into = position - (samples.Length - crossing);
            if (crosses && into >= 0)
            {
                Half[] next = all[nextTake ??= mixer.NextTake(sound)];
                (float rising, float falling) = MathF.SinCos(into * MathF.PI / (2 * crossing));
                (left, right) = (left * falling + (float)next[into] * rising, right * falling + (float)next[into + 1] * rising);
            }

            buffer[i] += left * now * faded;
            buffer[i + 1] += right * now * faded;
            if ((position += Mixer.Channels) < samples.Length || !loops) continue;
            if (!crosses) position = 0;
            else (take, samples, position, nextTake) = (nextTake!.Value, all[nextTake.Value], crossing, null);
        }

        gain = now < Inaudible ? 0 : now;
        HasEnded = position == samples.Length || (IsReleased && now < Inaudible);
    }

    /// <summary>A crossing takes at most a quarter of the shortest take, so that every take is also heard on its own.</summary>
    private static int Crossing(Half[][] all)
    {
        int shortest = int.MaxValue;
        foreach (Half[] samples in all) shortest = Math.Min(shortest, samples.Length);
        return Math.Min(CrossingSamples, shortest / 4 / Mixer.Channels * Mixer.Channels);
    }
}
