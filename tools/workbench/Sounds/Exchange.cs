using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;
using static ThreeRounds.Content.Sounds.FightSounds;

namespace ThreeRounds.Workbench.Sounds;

/// <summary>How far one sound of a busy exchange stood above the crowd, in decibels, at full range and on a small speaker.</summary>
public sealed record Standing(float At, string Sound, float AboveCrowd, float AboveCrowdOnSmallSpeaker);

/// <summary>
/// A busy exchange, scripted, played through the mixer with the game's sources and volumes while the crowd is as excited as it gets.
/// What a sound adds to the mix is the mix less the same mix with that sound played at no volume, so that the limiter and the
/// crowd's ducking act as they did.
/// </summary>
public static class Exchange
{
    /// <summary>The crowd's loops have faded in by the first blow.</summary>
    private const float Seconds = 11;

    /// <summary>The mix goes a tick at a time, and the crowd follows the fight at each, as in the game.</summary>
    private const float ChunkSeconds = Clock.TickSeconds;

    private enum Who { Red, Blue, Crowd }

    private sealed record Cue(float At, Sound Sound, Who Who);

    /// <summary>Jabs and hooks with their whooshes, kicks, two heavy blows that draw gasps, a fall, and a crack at the end.</summary>
    private static readonly Cue[] Script =
    [
        .. Blow(2.0f, Who.Red, PunchWhoosh, PunchToHead), .. Blow(2.4f, Who.Red, PunchWhoosh, PunchToBody),
        .. Blow(2.9f, Who.Blue, KickWhoosh, KickToLeg), .. Blow(3.5f, Who.Blue, PunchWhoosh, PunchToHead),
        .. Blow(3.85f, Who.Red, PunchWhoosh, PunchToHead), .. Blow(4.3f, Who.Red, KickWhoosh, KickToBody),
        .. Blow(5.1f, Who.Blue, PunchWhoosh, HeavyBlowToHead), new(5.22f, CrowdSounds.Gasp, Who.Crowd),
        .. Blow(6.0f, Who.Red, PunchWhoosh, PunchToBody), .. Blow(6.4f, Who.Blue, KickWhoosh, KickToLeg),
        .. Blow(7.0f, Who.Red, PunchWhoosh, HeavyBlowToHead), new(7.12f, CrowdSounds.Gasp, Who.Crowd),
        new(7.6f, BodyFall, Who.Blue), .. Blow(8.6f, Who.Red, PunchWhoosh, PunchToHead), new(9.2f, BoneCrack, Who.Blue),
    ];

    public static float[] Mix() => Mix(silenced: null, crowdIsSilent: false);

    public static List<Standing> Measure()
    {
        float[] all = Mix(), crowd = Subtract(all, Mix(silenced: null, crowdIsSilent: true));
        float[] smallCrowd = Measures.SmallSpeaker(crowd);
        var standings = new List<Standing>();
        foreach (Cue cue in Script)
        {
            float[] own = Subtract(all, Mix(cue, crowdIsSilent: false));
            int from = Frame(cue.At), to = from + cue.Sound.Take(0).Length / Mixer.Channels;
            float aboveOnSmallSpeaker = Above(Measures.SmallSpeaker(own), smallCrowd, from, to);
            standings.Add(new(cue.At, cue.Sound.Name, Above(own, crowd, from, to), aboveOnSmallSpeaker));
        }
        return standings;
    }

    /// <summary>A whoosh, and the blow that lands a little after it.</summary>
    private static IEnumerable<Cue> Blow(float at, Who who, Sound whoosh, Sound impact) =>
        [new(at, whoosh, who), new(at + 0.12f, impact, who)];

    /// <summary>The sound's loudest window over the crowd's loudness in that same window.</summary>
    private static float Above(float[] own, float[] crowd, int from, int to)
    {
        (float loudest, int start) = Measures.Loudest(own[(from * Mixer.Channels)..Math.Min(own.Length, to * Mixer.Channels)]);
        return loudest - Measures.DecibelsAt(crowd, from + start);
    }

    private static float[] Mix(Cue? silenced, bool crowdIsSilent)
    {
        // Sounds are made on other threads, and one that is not ready when it is wanted is silent; here all must be heard.
        foreach (Sound sound in Script.Select(cue => cue.Sound).Concat(CrowdSounds.All)) sound.Take(0);
        using var world = new World(new());
        world.Audio.HasSpeakers = true;
        var voices = new CrowdVoices();
        SoundSource red = new(), blue = new();
        world.Scenes.Open(new SceneDefinition("Exchange", scene =>
        {
            scene.AddChild("Crowd").With(voices.Sources);
            scene.AddChild("Red corner").Add(red);
            scene.AddChild("Blue corner").Add(blue);
        }));
        float[] mix = new float[Frame(Seconds) * Mixer.Channels];
        int chunk = Frame(ChunkSeconds), next = 0;
        for (int frame = 0; frame < mix.Length / Mixer.Channels; frame += chunk)
        {
            voices.Follow(excitement: 1, isPaused: false);
            if (crowdIsSilent) voices.Murmur.Volume = voices.Roar.Volume = voices.Whistles.Volume = 0;
            for (; next < Script.Length && Frame(Script[next].At) <= frame; next++)
            {
                Cue cue = Script[next];
                SoundSource source = cue.Who switch { Who.Red => red, Who.Blue => blue, _ => voices.Gasps };
                source.PlayOnce(cue.Sound, ReferenceEquals(cue, silenced) ? 0 : 1);
            }
            world.Audio.Mix(mix.AsSpan(frame * Mixer.Channels, Math.Min(chunk * Mixer.Channels, mix.Length - frame * Mixer.Channels)));
        }
        return mix;
    }

    private static float[] Subtract(float[] all, float[] rest) => [.. all.Select((sample, i) => sample - rest[i])];

    private static int Frame(float seconds) => (int)(seconds * Mixer.SampleRate);
}
