using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Content.Sounds.Synthesis;

/// <summary>A stereo recording that signals are laid onto. On a looping tape, what runs over the end carries on at the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    /// <summary>Whatever is cut short fades over this many frames instead of clicking.</summary>
    private const float FadeFrames = 400;

    /// <summary>The hall's paths, in frames. They share no factor, so their echoes never pile up.</summary>
    private static readonly int[] EchoPaths = [1327, 1657, 2003, 2371, 2801, 3271, 3739, 4283];

    private readonly Vector2[] frames = new Vector2[(int)(seconds * Mixer.SampleRate)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(Signal signal, float level, float start = 0, float? length = null, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int first = (int)(start * Mixer.SampleRate), count = (int)((length ?? seconds) * Mixer.SampleRate);
        if (!loops) count = Math.Min(count, frames.Length - first);
        for (int i = 0; i < count; i++)
        {
            frames[(first + i) % frames.Length] += new Vector2(left, right) * (signal(i * Signals.SampleSeconds) * level * Fade(count - i));
        }
        return this;
    }

    /// <summary>Presses the loudest moments down, so that the rest can be louder.</summary>
    public Tape Squeezed(float drive)
    {
        float gain = drive / Peak();
        foreach (ref Vector2 frame in frames.AsSpan()) frame = new(MathF.Tanh(frame.X * gain), MathF.Tanh(frame.Y * gain));
        return this;
    }

    /// <summary>Adds the echo of a hall: delay lines that all feed each other, each losing its highs as it goes round.</summary>
    public Tape InHall(float level, float ringSeconds)
    {
        const float Brightness = 0.45f;
        float[][] lines = [.. EchoPaths.Select(length => new float[length])];
        float[] losses = [.. EchoPaths.Select(length => MathF.Pow(0.001f, length * Signals.SampleSeconds / ringSeconds))];
        float[] echoes = new float[lines.Length];

        // A loop starts with the hall already ringing from its own end.
        int leadIn = loops ? Math.Min(frames.Length, (int)(ringSeconds * Mixer.SampleRate)) : 0;
        for (int i = 0; i < leadIn + frames.Length; i++)
        {
            ref Vector2 frame = ref frames[(i - leadIn + frames.Length) % frames.Length];
            Vector2 wet = default;
            for (int k = 0; k < lines.Length; k++)
            {
                echoes[k] += (lines[k][i % lines[k].Length] * losses[k] - echoes[k]) * Brightness;
                wet[k % 2] += echoes[k];
            }

            float shared = (wet.X + wet.Y) * 2 / lines.Length;
            for (int k = 0; k < lines.Length; k++) lines[k][i % lines[k].Length] = frame[k / 2 % 2] + echoes[k] - shared;
            if (i >= leadIn) frame += wet * (level / 2);
        }
        return this;
    }

    /// <summary>The samples, left and right in turn, with the loudest of them at <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / Peak();
        float[] samples = new float[frames.Length * Mixer.Channels];
        for (int i = 0; i < frames.Length; i++)
        {
            (frames[i] * gain * (loops ? 1 : Fade(frames.Length - i))).CopyTo(samples, i * Mixer.Channels);
        }
        return samples;
    }

    private static float Fade(int framesLeft) => MathF.Min(1, framesLeft / FadeFrames);

    private float Peak() => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
}
