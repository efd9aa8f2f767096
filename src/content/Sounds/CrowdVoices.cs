using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Content.Sounds;

/// <summary>
/// The crowd as it is heard: a murmur always, a roar as loud as it is excited with whistles scattered over it, and an "ooh" at a
/// hard blow.
/// </summary>
public sealed class CrowdVoices
{
    public const float MurmurVolume = 0.5f, RoarVolume = 0.7f, GaspVolume = 0.8f;

    /// <summary>Whistles a second from a crowd on its feet; a seated one hardly whistles at all.</summary>
    public const float WhistlesPerSecond = 0.6f;

    /// <summary>
    /// The whistles' own chance, apart from the fight's, which must not change with what is heard; seeded, so that a replayed fight
    /// sounds the same.
    /// </summary>
    private readonly Dice whistling = new(90_017);

    /// <summary>While the game is paused, the hall is this much as loud.</summary>
    private const float PausedShare = 0.3f;

    /// <summary>How far, in decibels, the murmur and the roar sink under a gasp or a fall.</summary>
    private const float Ducking = 8;

    public SoundSource Murmur { get; } = Looping(CrowdSounds.Murmur);

    public SoundSource Roar { get; } = Looping(CrowdSounds.Roar);

    public SoundSource Gasps { get; } = new() { Channel = Mixer.Voices, Volume = GaspVolume };

    public SoundSource Whistles { get; } = new() { Channel = Mixer.Voices };

    public SoundSource[] Sources => [Murmur, Roar, Gasps, Whistles];

    public void Gasp() => Gasps.PlayOnce(CrowdSounds.Gasp);

    /// <param name="excitement">From 0, seated, to 1, everybody on his feet.</param>
    public void Follow(float excitement, bool isPaused)
    {
        float share = isPaused ? PausedShare : 1;
        (Murmur.Volume, Roar.Volume) = (MurmurVolume * share, RoarVolume * excitement * share);
        if (!isPaused && whistling.Between(0, 1) < WhistlesPerSecond * excitement * excitement * Clock.TickSeconds)
        {
            Whistles.PlayOnce(CrowdSounds.Whistle, RoarVolume * whistling.Between(0.2f, 0.5f));
        }
    }

    private static SoundSource Looping(Sound sound) =>
        new() { Clip = sound, Loop = true, PlayWhenEnabled = true, Channel = Mixer.Voices, Volume = 0, Ducking = Ducking };
}
