using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Stats;

/// <summary>The opponent's bars, and what each of the player's blows takes from them.</summary>
public sealed class IgrokForEnemy : StatHolder
{
    /// <summary>Counts down with the blows that he lands; at 0 he may use a super attack.</summary>
    public required Stat superAttack1;

    /// <summary>Seconds in which his body regains one point.</summary>
    public int bodyMultiplierProgression = 2;

    public float statDamagePowerByOverHandToHead;

    // Kept with the scene's data; no rule reads it.
    public float statDamagePowerByLowKick;

    public Stat staminaE => stamina;

    protected override Igrok Striker => PlayerScript.Instance.igrok;

    private static IgrokForEnemy Own => EnemyScript.Instance.igrok;

    public override void StompToLegDamage() => HurtLegs(healthLoss: 7, 1.5f);
    public void JabDamageByPlayer() => HurtHead(healthLoss: 5, Striker.statDamagePowerForHead);
    public void JabDamageByEnemy() => HurtHead(Own.statDamagePower, Own.statDamagePowerForHead);
    public void SmallJabDamageByPlayer() => HurtHead(healthLoss: 2, Own.statDamagePowerBySmallJab);
    public void HookDamageByPlayer() => HurtHead(healthLoss: 6, Own.statDamagePowerByHookToHead);
    public void MavashaDamageByPlayer() => HurtHead(Own.statDamagePower, Own.statDamagePowerMavasha);
    public void OverHandDamageByPlayer() => HurtHead(Own.statDamagePower, Own.statDamagePowerByOverHandToHead);
    public void HeadDamageByPlayerInShootingLegsIdle() => HurtHead(healthLoss: 2, 0.2f);
    public void BodyDamageByPlayerInShootingLegsIdle() => HurtBody(healthLoss: 2, 0.2f);
    public override void BodyDamageFrontKicks() => WindBody(healthLoss: 7, Striker.statDamagePowerByFrontKick);

    public override void SuperAttackIncrease() => superAttack1.CurrentVal -= 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        superAttack1.Initialize();
    }

    /// <summary>Unlike the player's, his legs come back even from nothing.</summary>
    protected override void OnTick()
    {
        base.OnTick();
        HideIfFull(body);
        if (HasRested(ref leftLegCoolDown, leftLegMaxValueToIncrise)) Recover(legs, RecoveryRate);
        HideIfFull(legs);
        if (HasRested(ref bodyCoolDown, bodyMaxValueToIncrise) && !body.IsEmpty) Recover(body, 1f / bodyMultiplierProgression);
    }
}
