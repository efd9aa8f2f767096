namespace ThreeRounds.Engine.Audio;

/// <summary>One sound as it is being played.</summary>
internal sealed class Voice(SoundSource source, Task<Half[][]> takes, int take, float volume, bool isOneShot)
{
    /// <summary>The share of a change of gain that is made up in one frame: about 20 ms in all, too slow to click.</summary>
    private const float Smoothing = 1 / (0.02f * Mixer.SampleRate);

    private const float Inaudible = 1e-4f;

    private int position;
    private float? gain;

    public SoundSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsReleased { get; set; }

    public bool HasEnded { get; private set; }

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
            buffer[i] += (float)samples[position++] * now;
            buffer[i + 1] += (float)samples[position++] * now;
            if (loops && position == samples.Length) position = 0;
        }

        gain = now < Inaudible ? 0 : now;
        HasEnded = position == samples.Length || (IsReleased && now < Inaudible);
    }
}
