using System.CommandLine;
using System.Diagnostics;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Workbench.Sounds;

/// <summary>
/// One take of a sound, measured in decibels. Loudness is over the loudest window, unless it is the mean over the whole take;
/// the tail is the last window's loudness below the loudest; <c>mostLike</c> is the take's highest correlation with another.
/// </summary>
public sealed record TakeMeasures(
    string Sound, int Take, float Seconds, float Peak, float Loudest, float SmallSpeaker, float Depth, float Mean, float Tail,
    float? MostLike, int? LikeTake);

/// <summary>The verb <c>sounds</c>: renders every sound to wave files, measures each take, and replays a busy exchange.</summary>
public static class SoundsVerb
{
    public static Sound[] All => [.. FightSounds.All, .. CrowdSounds.All, MenuSounds.Click, MenuSounds.Music];

    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder for the wave files.", Required = true };
        var verb = new Command("sounds", "Renders every sound to wave files and measures them, as JSON, with a busy exchange.") { output };
        verb.SetAction(arguments => Run(arguments.GetRequiredValue(output)));
        return verb;
    }

    public static List<TakeMeasures> Measure(Sound sound)
    {
        float[][] takes = [.. Enumerable.Range(0, sound.Takes).Select(sound.Take)];
        return [.. takes.Select((samples, take) => Measure(sound, takes, take))];
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var memory = FightMemory();
        var takes = new List<TakeMeasures>();
        foreach (Sound sound in All)
        {
            Console.Error.WriteLine($"Measuring {sound.Name}");
            for (int take = 0; take < sound.Takes; take++)
            {
                Wav.Write(Path.Combine(folder, $"{sound.Name} {take + 1}.wav"), sound.Take(take));
            }
            takes.AddRange(Measure(sound));
        }

        Console.Error.WriteLine("Replaying an exchange");
        Wav.Write(Path.Combine(folder, "Exchange.wav"), Exchange.Mix());
        Results.Print(new { memory, takes, exchange = Exchange.Measure() });
    }

    private static TakeMeasures Measure(Sound sound, float[][] takes, int take)
    {
        float[] samples = takes[take];
        (float likeness, int other) = Enumerable.Range(0, takes.Length).Where(other => other != take)
            .Select(other => (Measures.Correlation(samples, takes[other]), other)).DefaultIfEmpty((float.NaN, -1)).Max();
        return new(sound.Name, take + 1, Rounded(samples.Length / (float)Mixer.Channels / Mixer.SampleRate),
            Rounded(Measures.PeakDecibels(samples)), Rounded(Measures.Loudest(samples).Decibels),
            Rounded(Measures.Loudest(Measures.SmallSpeaker(samples)).Decibels), Rounded(Measures.Loudest(Measures.Depth(samples)).Decibels),
            Rounded(Measures.Mean(samples)), Rounded(Measures.Tail(samples)),
            other < 0 ? null : Rounded(likeness), other < 0 ? null : other + 1);
    }

    /// <summary>What a fight's sounds take: the samples kept, and the most the process grew by while they were made at once.</summary>
    private static object FightMemory()
    {
        using var world = new World(new());
        world.Audio.HasSpeakers = true;
        Sound[] fight = [.. FightSounds.All, .. CrowdSounds.All];
        GC.Collect();
        long before = Process.GetCurrentProcess().WorkingSet64;
        var clock = Stopwatch.StartNew();
        world.Audio.Prepare(fight);
        foreach (Sound sound in fight) sound.Take(0);
        double seconds = clock.Elapsed.TotalSeconds;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        long kept = fight.Sum(sound => Enumerable.Range(0, sound.Takes).Sum(take => (long)sound.Take(take).Length)) * sizeof(short);
        const float Megabyte = 1 << 20;
        return new
        {
            KeptMegabytes = Rounded(kept / Megabyte),
            GrowthMegabytes = Rounded((peak - before) / Megabyte),
            Seconds = Rounded((float)seconds),
        };
    }

    private static float Rounded(float value) => MathF.Round(value, 2);
}
