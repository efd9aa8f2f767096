using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Content.Sounds.Synthesis;

/// <summary>Oscillators, envelopes and filters, to be chained into sounds.</summary>
internal static class Signals
{
    public const float SampleSeconds = 1f / Mixer.SampleRate;

    /// <summary>Filters follow their pitch once in this many samples, since retuning costs more than filtering.</summary>
    private const int RetuneInterval = 16;

    /// <summary>A note by its number of semitones above the A of 55 Hz.</summary>
    public static float Pitch(int semitones) => 55 * MathF.Pow(2, semitones / 12f);

    public static Signal Steady(float value) => _ => value;

    /// <summary>Starts at one value and sinks toward another.</summary>
    public static Signal Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    public static Signal Noise(Dice dice) => _ => dice.Between(-1, 1);

    public static Signal Sine(Signal hertz)
    {
        float phase = 0;
        return t => MathF.Sin(MathF.Tau * (phase = (phase + hertz(t) * SampleSeconds) % 1));
    }

    /// <summary>A sawtooth whose drop is rounded over two samples, or its overtones would fold back as whistles.</summary>
    public static Signal Saw(Signal hertz)
    {
        float phase = 0.5f;
        return t =>
        {
            float step = hertz(t) * SampleSeconds;
            if ((phase += step) >= 1) phase -= 1;
            float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + after * after - before * before;
        };
    }

    public static Signal Plus(this Signal first, Signal second) => t => first(t) + second(t);

    /// <summary>Rises at once, then dies away to a third in every <paramref name="decay"/> seconds.</summary>
    public static Signal Struck(this Signal signal, float decay, float attack = 0.0005f) =>
        t => signal(t) * MathF.Min(1, t / attack) * MathF.Exp(-t / decay);

    /// <summary>Swells smoothly until <paramref name="peak"/> and is gone at <paramref name="end"/>.</summary>
    public static Signal Swelling(this Signal signal, float peak, float end) =>
        t => signal(t) * (t < peak ? Scalars.Smooth(0, peak, t) : Scalars.Smooth(end, peak, t));

    /// <summary>Rounds the peaks off, which adds the overtones that let a low sound be heard on small speakers.</summary>
    public static Signal Driven(this Signal signal, float drive) => t => MathF.Tanh(signal(t) * drive);

    public static Signal Below(this Signal signal, float hertz) => signal.Below(Steady(hertz));

    public static Signal Below(this Signal signal, Signal hertz, float sharpness = 0.7f) => Filter(signal, hertz, sharpness, new(1, 0, 0));

    public static Signal Around(this Signal signal, float hertz, float sharpness) => signal.Around(Steady(hertz), sharpness);

    public static Signal Around(this Signal signal, Signal hertz, float sharpness) => Filter(signal, hertz, sharpness, new(0, 1, 0));

    public static Signal Above(this Signal signal, float hertz) => Filter(signal, Steady(hertz), 0.7f, new(0, 0, 1));

    /// <summary>A state-variable filter; <paramref name="blend"/> weighs its low, band and high outputs.</summary>
    private static Signal Filter(Signal signal, Signal hertz, float sharpness, Vector3 blend)
    {
        float damping = 1 / sharpness, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        int sample = 0;
        return t =>
        {
            if (sample++ % RetuneInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz(t) * SampleSeconds);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float high = (signal(t) - (tuning + damping) * bandState - lowState) * scale;
            float band = bandState + tuning * high, low = lowState + tuning * band;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            return Vector3.Dot(blend, new(low, band * damping, high));
        };
    }
}
