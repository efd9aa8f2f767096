/*
 * Measures level 12 twice, once as a new player and once with points spent, and compares the
 * results. Measure starts a game, calls the damage methods directly in place of playing a bout,
 * and returns what the bars have lost along with the lengths and thresholds that training changes.
 */
using ThreeRounds.Game.Fight.Corvath;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Levels;

public sealed class TrainingTests
{
    [Fact]
    public void Health_stamina_and_power_rise_by_their_steps_and_power_never_hurts_its_owner()
    {
        Measures plain = Measure(() => { });

        Measures trained = Measure(() => (GameInfo.Health, GameInfo.Stamina, GameInfo.Power) = (4, 6, 10));

        Assert.Equal((plain.Health + 20, plain.Stamina + 3), (trained.Health, trained.Stamina));
        // Two blows are dealt, and ten points of power add 5 to each, so 10 in all. What the
        // player takes must stay the same.
        Assert.Equal((plain.Dealt + 2 * 5, plain.Taken), (trained.Dealt, trained.Taken));
        Assert.Equal(plain.JabDealt + 1, trained.JabDealt, tolerance: 1e-4);
    }

    [Fact]
    public void Defence_softens_his_blows_speed_quickens_strikes_and_luck_spoils_his_dodges()
    {
        Measures plain = Measure(() => { });

        Measures trained = Measure(() => (GameInfo.Defence, GameInfo.Speed, GameInfo.LuckyStrike) = (10, 10, 5));

        Assert.True(
            trained.Taken < plain.Taken && trained.Speed > plain.Speed && trained.DodgeThreshold > plain.DodgeThreshold, $"{trained}");
        Assert.Equal(plain.Dealt, trained.Dealt);
    }

    private static Measures Measure(Action spendPoints)
    {
        // The points are spent through the game's constructor, for once it returns the fighters
        // already stand there with their bars.
        using var game = new TestGame("Level 12", _ => spendPoints());
        (Igrok player, IgrokForEnemy opponent) = (PlayerScript.Instance.igrok, EnemyScript.Instance.igrok);
        opponent.JabDamageByPlayer();
        // Read before the heavier blows follow, so that the head bar shows the jab alone.
        float jabDealt = Lost(opponent.head);
        var relay = new AnimatorMessageSender();
        // These two blows arrive as messages by method name, the way an animation sends them.
        relay.Send(EnemyScript.Instance.Animator, "MavashaHandDamage");
        relay.Send(EnemyScript.Instance.Animator, "OverHandDamage");
        player.MavashaDamageByEnemy();
        player.OverHandDamageByEnemy();
        return new(
            player.health.MaxVal, player.stamina.MaxVal, jabDealt, Lost(opponent.health), Lost(player.health),
            PlayerScript.Instance.staminaCurve.At(1), EnemyScript.Instance.OvercomeProbabilityNumberENEMY);

        // Counts down from a full bar, so it holds only for bars that nothing has touched before.
        static float Lost(Stat bar) => bar.MaxVal - bar.CurrentVal;
    }

    private sealed record Measures(float Health, float Stamina, float JabDealt, float Dealt, float Taken, float Speed, int DodgeThreshold);
}
