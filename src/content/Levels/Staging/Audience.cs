using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>Makes the crowd follow the fight: every blow rouses it, a flurry or a fall more, and it is as loud as it is roused.</summary>
internal sealed class Audience(Crowd crowd) : Component
{
    /// <summary>The excitement that one point of lost health adds, and that a man on the floor keeps up.</summary>
    private const float PerHealth = 0.035f, AtAKnockDown = 0.75f;

    /// <summary>Health lost in one tick that draws a gasp.</summary>
    private const float HardBlow = 8;

    private const float MurmurVolume = 0.5f, RoarVolume = 0.7f, GaspVolume = 0.8f, PausedShare = 0.3f;

    private readonly SoundSource murmur = Looping(CrowdSounds.Murmur), roar = Looping(CrowdSounds.Roar);
    private float? health;

    private static PlayerScript Player => PlayerScript.Instance;

    protected override void OnStart() => Owner.With(murmur, roar);

    protected override void OnTick()
    {
        float left = Player.Stats.health.CurrentVal + Player.Rival.Stats.health.CurrentVal, lost = (health ?? left) - left;
        health = left;
        if (lost > 0) crowd.Excite(crowd.Excitement + lost * PerHealth);
        if (lost >= HardBlow) murmur.PlayOnce(CrowdSounds.Gasp, GaspVolume / MurmurVolume);
        if (IsDown(Player) || IsDown(Player.Rival)) crowd.Excite(AtAKnockDown);

        float share = Clock.Delta > 0 ? 1 : PausedShare;
        (murmur.Volume, roar.Volume) = (MurmurVolume * share, RoarVolume * crowd.Excitement * share);
    }

    private static bool IsDown(FighterController fighter) => fighter.isKO || fighter.layingOnTheFloor;

    private static SoundSource Looping(Sound sound) =>
        new() { Clip = sound, Loop = true, PlayWhenEnabled = true, Channel = Mixer.Voices, Volume = 0 };
}
