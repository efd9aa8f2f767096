namespace ThreeRounds.Game.Fight.Stats;

/// <summary>What both fighters' stat holders share: the six bars, their recovery, and the ways a blow takes from them.</summary>
public abstract partial class StatHolder : Component
{
    /// <summary>What the head, the legs and the player's body regain in a second.</summary>
    protected const float RecoveryRate = 0.5f;

    private const float RecoveryDelay = 4, StaminaLostToABodyBlow = 1;

    public required Stat health, stamina, head, body, block, legs;

    // Seconds since each bar last lost something, and how many must pass before it recovers.
    public float staminaCoolDown, headCoolDown, leftLegCoolDown, bodyCoolDown;
    public float staminaMaxValueToIncrise = RecoveryDelay, headMaxValueToIncrise = RecoveryDelay;
    public float leftLegMaxValueToIncrise = RecoveryDelay, bodyMaxValueToIncrise = RecoveryDelay;

    /// <summary>Stamina regained in a second.</summary>
    public int staminaMultiplier;

    /// <summary>The stamina cost of the move under way.</summary>
    public float operatorSubStracttor;

    public int operatorSubStracttorHooks;

    /// <summary>Health lost to a swing or an overhand.</summary>
    public float statDamagePower;

    // What the head or the body loses to each kind of blow. Some blows read the striker's power, others the struck man's own.
    public float statDamagePowerForHead, statDamagePowerBySmallJab, statDamagePowerByHookToHead, statDamagePowerMavasha;
    public float statDamagePowerByHookToBody, statDamagePowerByFrontKick, statDamagePowerByMiddleKick;

    // Kept with the scene's data; no rule reads them.
    public string superButtonName = "";
    public float statDamagePowerBySuperAttackToHead;

    /// <summary>The other fighter's holder.</summary>
    protected abstract StatHolder Striker { get; }

    public void StaminaSubTraction() => SpendStamina(operatorSubStracttor);

    public void StaminaSubTractionHooks() => SpendStamina(operatorSubStracttorHooks);

    public abstract void SuperAttackIncrease();

    public void LowKickDamage() => HurtLegs(healthLoss: 5, 1);

    public abstract void StompToLegDamage();

    public void BodyDamageByHooks() => WindBody(healthLoss: 5, Striker.statDamagePowerByHookToBody);

    public abstract void BodyDamageFrontKicks();

    public void BodyDamageMiddleKicks() => WindBody(healthLoss: 8, Striker.statDamagePowerByMiddleKick);

    protected override void OnCreated()
    {
        foreach (Stat stat in (Stat[])[health, stamina, head, body, block, legs]) stat.Initialize();
    }

    /// <summary>The recovery that is the same for both fighters.</summary>
    protected override void OnTick()
    {
        if (HasRested(ref staminaCoolDown, staminaMaxValueToIncrise)) Recover(stamina, staminaMultiplier);
        if (HasRested(ref headCoolDown, headMaxValueToIncrise) && !head.IsEmpty) Recover(head, RecoveryRate);
        HideIfFull(head);
    }

    protected static bool HasRested(ref float coolDown, float delay) => (coolDown += Clock.Delta) >= delay;

    protected static void Recover(Stat stat, float perSecond)
    {
        if (stat.CurrentVal != stat.MaxVal) stat.CurrentVal += Clock.Delta * perSecond;
    }

    protected static void HideIfFull(Stat stat)
    {
        if (stat.CurrentVal >= stat.MaxVal) stat.bar?.Show(false);
    }

    protected void HurtHead(float healthLoss, float loss) => Hurt(head, ref headCoolDown, healthLoss, loss);

    protected void HurtLegs(float healthLoss, float loss) => Hurt(legs, ref leftLegCoolDown, healthLoss, loss);

    protected void HurtBody(float healthLoss, float loss) => Hurt(body, ref bodyCoolDown, healthLoss, loss);

    /// <summary>A blow to the body that takes his breath as well.</summary>
    protected void WindBody(float healthLoss, float loss)
    {
        HurtBody(healthLoss, loss);
        SpendStamina(StaminaLostToABodyBlow);
    }

    private void Hurt(Stat part, ref float coolDown, float healthLoss, float loss)
    {
        part.bar?.Show(true);
        health.CurrentVal -= healthLoss;
        part.CurrentVal -= loss;
        coolDown = 0;
    }

    private void SpendStamina(float cost)
    {
        stamina.CurrentVal -= cost;
        staminaCoolDown = 0;
    }
}
