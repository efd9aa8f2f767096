using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Content.Sounds;

/// <summary>The crowd as it is heard: a murmur always, a roar as loud as it is excited, and an "ooh" at a hard blow.</summary>
public sealed class CrowdVoices
{
    public const float MurmurVolume = 0.5f, RoarVolume = 0.7f, GaspVolume = 0.8f;

    /// <summary>While the game is paused, the hall is this much as loud.</summary>
    private const float PausedShare = 0.3f;

    /// <summary>How far, in decibels, the murmur and the roar sink under a gasp or a fall.</summary>
    private const float Ducking = 8;

    public SoundSource Murmur { get; } = Looping(CrowdSounds.Murmur);

    public SoundSource Roar { get; } = Looping(CrowdSounds.Roar);

    public SoundSource Gasps { get; } = new() { Channel = Mixer.Voices, Volume = GaspVolume };

    public SoundSource[] Sources => [Murmur, Roar, Gasps];

    public void Gasp() => Gasps.PlayOnce(CrowdSounds.Gasp);

    /// <param name="excitement">From 0, seated, to 1, everybody on his feet.</param>
    public void Follow(float excitement, bool isPaused)
    {
        float share = isPaused ? PausedShare : 1;
        (Murmur.Volume, Roar.Volume) = (MurmurVolume * share, RoarVolume * excitement * share);
    }

    private static SoundSource Looping(Sound sound) =>
        new() { Clip = sound, Loop = true, PlayWhenEnabled = true, Channel = Mixer.Voices, Volume = 0, Ducking = Ducking };
}
