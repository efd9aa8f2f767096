/*
 * Checks the damage, recovery and menu arithmetic of the two fighters' stats in a bout with blank
 * animation. The constructor gives the two men powers of different size, so that the amount lost
 * tells which man's power and which of his powers a blow used. Tests then call a blow or a menu
 * step, let time pass where recovery matters, and compare the bars with their maximum or starting
 * values.
 */
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class StatHolderTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank());

    /// <summary>The player's powers are tenths and the opponent's whole numbers, so a loss tells whose was read.</summary>
    public StatHolderTests()
    {
        GivePowers(bout.Player.igrok, 0.1f);
        GivePowers(bout.Opponent.igrok, 1);
        // This value is given to the opponent alone, so a loss of 9 can be traced to him.
        bout.Opponent.igrok.statDamagePowerByOverHandToHead = 9;
    }

    /// <summary>
    /// Whose power is read depends on the blow. A jab on the player costs his head 2, the
    /// opponent's figure; a hook costs the player 0.4 and the opponent 4, each time the struck
    /// man's own figure.
    /// </summary>
    [Theory]
    [InlineData(true, "StompToLegDamage", 7, 0, 0, 2, 0)]
    [InlineData(false, "StompToLegDamage", 7, 0, 0, 1.5f, 0)]
    [InlineData(true, "JabDamageByEnemy", 5, 2, 0, 0, 0)]
    [InlineData(false, "JabDamageByPlayer", 5, 0.2f, 0, 0, 0)]
    [InlineData(false, "JabDamageByEnemy", 1, 2, 0, 0, 0)]
    [InlineData(true, "SmallJabDamageByEnemy", 2, 3, 0, 0, 0)]
    [InlineData(false, "SmallJabDamageByPlayer", 2, 3, 0, 0, 0)]
    [InlineData(true, "HookDamageByEnemy", 6, 0.4f, 0, 0, 0)]
    [InlineData(false, "HookDamageByPlayer", 6, 4, 0, 0, 0)]
    [InlineData(true, "MavashaDamageByEnemy", 0.1f, 0.5f, 0, 0, 0)]
    [InlineData(true, "OverHandDamageByEnemy", 1, 9, 0, 0, 0)]
    [InlineData(false, "OverHandDamageByPlayer", 1, 9, 0, 0, 0)]
    [InlineData(true, "BodyDamageFrontKicks", 5, 0, 6, 0, 1)]
    [InlineData(false, "BodyDamageFrontKicks", 7, 0, 0.6f, 0, 1)]
    [InlineData(true, "BodyDamageByEnemyInShootingLegsIdle", 2, 0, 0.2f, 0, 0)]
    public void ABlowReadsTheRightMansPower(bool onPlayer, string blow, float health, float head, float body, float legs, float stamina)
    {
        StatHolder struck = bout.Fighter(onPlayer).Stats;

        struck.GetType().GetMethod(blow)!.Invoke(struck, null);

        // The order matches the parameters. Comparing five bars also catches a loss on a bar that
        // the blow should leave alone, and rounding removes float error.
        Stat[] bars = [struck.health, struck.head, struck.body, struck.legs, struck.stamina];
        Assert.Equal([health, head, body, legs, stamina], bars.Select(bar => MathF.Round(bar.MaxVal - bar.CurrentVal, 3)));
    }

    [Fact]
    public void ABarShowsWhenStruckRecoversAfterFourSecondsAndHidesWhenFull()
    {
        Stat legs = bout.Player.igrok.legs;
        bout.Player.igrok.LowKickDamage();

        // At 3.9 seconds the lost point is still missing and the bar is shown; at 6.1 seconds in
        // total it is back and the bar is hidden.
        bout.Play(3.9f);
        Assert.Equal((legs.MaxVal - 1, true), (legs.CurrentVal, legs.bar!.healthBar.Enabled));

        bout.Play(2.2f);
        Assert.Equal((legs.MaxVal, false), (legs.CurrentVal, legs.bar.healthBar.Enabled));
    }

    [Fact]
    public void OnlyTheOpponentsLegsComeBackFromNothing()
    {
        // After a wait of four seconds, two of the six remain; one point regained in them is half
        // a point a second. The player's legs stay at 0.
        bout.Player.igrok.legs.CurrentVal = bout.Opponent.igrok.legs.CurrentVal = 0;

        bout.Play(6);

        Assert.Equal(0, bout.Player.igrok.legs.CurrentVal);
        Assert.Equal(1, bout.Opponent.igrok.legs.CurrentVal, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenusMinusStepsStopAtTheStartingValues(bool player)
    {
        StatHolder stats = bout.Fighter(player).Stats;
        // A local function, so each call reads the current values; start is the copy taken before
        // any step.
        float[] Values() => [.. new[] { stats.health.MaxVal, stats.head.MaxVal, stats.stamina.MaxVal, stats.statDamagePower }];
        float[] start = Values();
        CreatePlayer.pointsToSpend = 5;

        stats.StatCharacterMenuIncreseHealth();
        stats.StatCharacterMenuIncreseStamina();
        stats.StatCharacterMenuIncresePower();
        // Three plus steps change four values: the head maximum has no step of its own here, yet
        // it rises by 0.2.
        Assert.Equal([5, 0.2f, 0.5f, 0.5f], Values().Zip(start, (now, before) => MathF.Round(now - before, 3)));

        // Fifty minus steps far outnumber the single plus step, so they would run below the
        // starting values if nothing stopped them.
        for (int i = 0; i < 50; i++)
        {
            stats.StatCharacterMenuDcreseHealth();
            stats.StatCharacterMenuDcreseStamina();
            stats.StatCharacterMenuDcresePower();
        }
        Assert.Equal(start, Values().Select(value => MathF.Round(value, 3)));
    }

    public void Dispose() => bout.Dispose();

    /// <summary>
    /// The multiples 1 to 6 differ, so an expected loss also names the field: 0.4 is the player's
    /// hook power and 6 the opponent's front kick power.
    /// </summary>
    private static void GivePowers(StatHolder stats, float unit)
    {
        (stats.statDamagePower, stats.statDamagePowerForHead, stats.statDamagePowerBySmallJab) = (unit, 2 * unit, 3 * unit);
        (stats.statDamagePowerByHookToHead, stats.statDamagePowerMavasha) = (4 * unit, 5 * unit);
        stats.statDamagePowerByFrontKick = 6 * unit;
    }
}
