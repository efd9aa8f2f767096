/*
 * Keeps the player's bars and turns each of the opponent's blows into losses of health and of the
 * part struck. The blow methods pass their amounts to the shared Hurt helpers, which also restart
 * that part's recovery delay. Health comes from the save record, so SaveManager must have its
 * instance before OnCreated runs.
 */
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Stats;

/// <summary>The player's bars, and what each of the opponent's blows takes from them.</summary>
public sealed class Igrok : StatHolder
{
    /// <summary>
    /// The narrower return type gives access to statDamagePowerByOverHandToHead, which StatHolder
    /// lacks.
    /// </summary>
    protected override IgrokForEnemy Striker => EnemyScript.Instance.igrok;

    private static Igrok Own => PlayerScript.Instance.igrok;

    private static SaveState Saved => SaveManager.Instance.state;

    public override void StompToLegDamage() => HurtLegs(healthLoss: 7, 2);
    public void JabDamageByEnemy() => HurtHead(healthLoss: 5, Striker.statDamagePowerForHead);
    public void SmallJabDamageByEnemy() => HurtHead(healthLoss: 2, Striker.statDamagePowerBySmallJab);
    public void HookDamageByEnemy() => HurtHead(healthLoss: 6, Own.statDamagePowerByHookToHead);
    public void MavashaDamageByEnemy() => HurtHead(Own.statDamagePower, Own.statDamagePowerMavasha);
    public void OverHandDamageByEnemy() => HurtHead(Striker.statDamagePower, Striker.statDamagePowerByOverHandToHead);
    public void HeadDamageByEnemyByKneeInClinch() => HurtHead(healthLoss: 8, 2);
    public void HeadDamageByEnemyInShootingLegsIdle() => HurtHead(healthLoss: 2, 0.2f);
    public void BodyDamageByEnemyInShootingLegsIdle() => HurtBody(healthLoss: 2, 0.2f);
    public override void BodyDamageFrontKicks() => WindBody(healthLoss: 5, Striker.statDamagePowerByFrontKick);

    /// <summary>The player's controller counts toward his super attack itself.</summary>
    public override void SuperAttackIncrease() { }

    /// <summary>
    /// The base step initializes the bars with their scene values; the saved health must come after
    /// it to replace them.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        TakeSavedHealth();
    }

    /// <summary>
    /// HasRested also advances the timer, so it must stay left of the &amp;&amp; to count while a
    /// bar is empty. An empty bar stays at 0; otherwise 0.5 a second returns one point in two
    /// seconds.
    /// </summary>
    protected override void OnTick()
    {
        base.OnTick();
        if (HasRested(ref leftLegCoolDown, leftLegMaxValueToIncrise) && !legs.IsEmpty) Recover(legs, RecoveryRate);
        HideIfFull(legs);
        if (HasRested(ref bodyCoolDown, bodyMaxValueToIncrise) && !body.IsEmpty) Recover(body, RecoveryRate);
        HideIfFull(body);
    }

    protected override void RaiseHealth()
    {
        Saved.saveMaxHealth += HealthStep;
        Saved.saveCurrentHealth += HealthStep;
        TakeSavedHealth();
    }

    /// <summary>
    /// The maximum goes first because CurrentVal is clamped to it: going from 200 to 205 in the
    /// other order would leave the value at 200.
    /// </summary>
    private void TakeSavedHealth() => (health.MaxVal, health.CurrentVal) = (Saved.saveMaxHealth, Saved.saveCurrentHealth);
}
