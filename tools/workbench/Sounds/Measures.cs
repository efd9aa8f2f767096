using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Workbench.Sounds;

/// <summary>How loud a stereo recording is, where its weight lies, and how much two recordings are alike.</summary>
public static class Measures
{
    /// <summary>Loudness is heard over about this long; a blow is judged by its loudest stretch.</summary>
    public const float WindowSeconds = 0.05f;

    /// <summary>A laptop's or a phone's speaker plays little below this; the depth of a sound lies below the other figure.</summary>
    public const float SmallSpeakerHertz = 500, DepthHertz = 150;

    /// <summary>A one-shot ends with a fade this long, which is not counted as its ringing.</summary>
    private const int ClosingFadeFrames = 400;

    public static int WindowFrames => (int)(WindowSeconds * Mixer.SampleRate);

    /// <summary>The largest sample, in decibels below full scale.</summary>
    public static float PeakDecibels(float[] samples) => Decibels(samples.Max(MathF.Abs));

    /// <summary>The mean power over the loudest window, in decibels below full scale, and the frame where that window starts.</summary>
    public static (float Decibels, int Start) Loudest(float[] samples)
    {
        double[] sums = PowerSums(samples);
        int window = Math.Min(WindowFrames, sums.Length - 1), loudest = 0;
        for (int start = 1; start + window < sums.Length; start++)
        {
            if (sums[start + window] - sums[start] > sums[loudest + window] - sums[loudest]) loudest = start;
        }
        return (PowerDecibels((sums[loudest + window] - sums[loudest]) / Math.Max(1, window)), loudest);
    }

    /// <summary>The mean power over the whole recording, in decibels below full scale.</summary>
    public static float Mean(float[] samples) => DecibelsAt(samples, 0, samples.Length / Mixer.Channels);

    /// <summary>
    /// How far below its loudest window a recording still is in its last window before the closing fade: a sound that has rung out
    /// ends far below its loudest, one that is cut off does not.
    /// </summary>
    public static float Tail(float[] samples)
    {
        int end = samples.Length / Mixer.Channels - ClosingFadeFrames;
        return DecibelsAt(samples, end - WindowFrames, end) - Loudest(samples).Decibels;
    }

    /// <summary>The mean power over the window that starts at a frame, in decibels below full scale.</summary>
    public static float DecibelsAt(float[] samples, int start) => DecibelsAt(samples, start, start + WindowFrames);

    private static float DecibelsAt(float[] samples, int start, int end)
    {
        (start, end) = (Math.Max(0, start), Math.Min(end, samples.Length / Mixer.Channels));
        double power = 0;
        for (int frame = start; frame < end; frame++) power += FramePower(samples, frame);
        return PowerDecibels(power / Math.Max(1, end - start));
    }

    /// <summary>The recording as a small speaker plays it: the lows taken off at 24 dB an octave.</summary>
    public static float[] SmallSpeaker(float[] samples) => Filtered(samples, SmallSpeakerHertz, highPass: true);

    /// <summary>Only the depth: what a subwoofer would carry.</summary>
    public static float[] Depth(float[] samples) => Filtered(samples, DepthHertz, highPass: false);

    /// <summary>The correlation of two recordings, mixed to one channel, over the length of the shorter.</summary>
    public static float Correlation(float[] first, float[] second)
    {
        int frames = Math.Min(first.Length, second.Length) / Mixer.Channels;
        double product = 0, firstPower = 0, secondPower = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            double a = Mono(first, frame), b = Mono(second, frame);
            (product, firstPower, secondPower) = (product + a * b, firstPower + a * a, secondPower + b * b);
        }
        return (float)(product / Math.Sqrt(Math.Max(firstPower * secondPower, 1e-30)));
    }

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    private static float PowerDecibels(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));

    private static double Mono(float[] samples, int frame) => (samples[frame * 2] + samples[frame * 2 + 1]) / 2.0;

    /// <summary>The power of a frame, as the mean of its two channels'.</summary>
    private static double FramePower(float[] samples, int frame) =>
        ((double)samples[frame * 2] * samples[frame * 2] + (double)samples[frame * 2 + 1] * samples[frame * 2 + 1]) / 2;

    private static double[] PowerSums(float[] samples)
    {
        double[] sums = new double[samples.Length / Mixer.Channels + 1];
        for (int frame = 0; frame + 1 < sums.Length; frame++) sums[frame + 1] = sums[frame] + FramePower(samples, frame);
        return sums;
    }

    /// <summary>Two second-order sections in a row, each with the flattest pass band.</summary>
    private static float[] Filtered(float[] samples, float hertz, bool highPass)
    {
        float[] filtered = (float[])samples.Clone();
        for (int section = 0; section < 2; section++)
        {
            for (int channel = 0; channel < Mixer.Channels; channel++) Section(filtered, channel, hertz, highPass);
        }
        return filtered;
    }

    private static void Section(float[] samples, int channel, float hertz, bool highPass)
    {
        double w = 2 * Math.PI * hertz / Mixer.SampleRate, alpha = Math.Sin(w) / Math.Sqrt(2), cos = Math.Cos(w);
        double edge = highPass ? (1 + cos) / 2 : (1 - cos) / 2, middle = highPass ? -(1 + cos) : 1 - cos, a0 = 1 + alpha;
        (double b0, double b1, double b2) = (edge / a0, middle / a0, edge / a0);
        (double a1, double a2) = (-2 * cos / a0, (1 - alpha) / a0);
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = channel; i < samples.Length; i += Mixer.Channels)
        {
            double x = samples[i], y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            samples[i] = (float)y;
        }
    }
}
