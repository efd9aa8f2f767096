/*
 * Stores a recording as a fixed header followed by the samples in turn, so the order and width of
 * the writes are the file format.
 */
using System.Text;
using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Workbench.Sounds;

/// <summary>Writes stereo samples as a 16-bit wave file, which every player and editor opens.</summary>
internal static class Wav
{
    private const short BitsPerSample = 16;

    public static void Write(string path, float[] samples)
    {
        const int BytesPerFrame = Mixer.Channels * BitsPerSample / 8;
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        writer.Write("RIFF"u8);
        // This size leaves out the first eight bytes, itself included: 36 bytes of header remain,
        // then two for each sample.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write((short)BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping comes first because a sample of 1.5 would not fit a short; -1 becomes -32767.
        foreach (float sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
