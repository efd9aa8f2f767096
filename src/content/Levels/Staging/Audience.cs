using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Sounds;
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

    private readonly CrowdVoices voices = new();
    private float? health;

    private static PlayerScript Player => PlayerScript.Instance;

    protected override void OnStart() => Owner.With(voices.Sources);

    protected override void OnTick()
    {
        float left = Player.Stats.health.CurrentVal + Player.Rival.Stats.health.CurrentVal, lost = (health ?? left) - left;
        health = left;
        if (lost > 0) crowd.Excite(crowd.Excitement + lost * PerHealth);
        if (lost >= HardBlow) voices.Gasp();
        if (IsDown(Player) || IsDown(Player.Rival)) crowd.Excite(AtAKnockDown);
        voices.Follow(crowd.Excitement, isPaused: Clock.Delta <= 0);
    }

    private static bool IsDown(FighterController fighter) => fighter.isKO || fighter.layingOnTheFloor;
}
