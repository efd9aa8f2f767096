using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Content.Fighters;

/// <summary>What each kind of blow takes. The stat holders read some powers from the striker and some from the man who is struck.</summary>
internal sealed class Powers(float scale) : Component
{
    // From the head.
    private const float SmallJab = 0.3f, Jab = 0.7f, Hook = 1.1f, Swing = 2.4f, Overhand = 2.8f;

    // From the body.
    private const float BodyHook = 1, FrontKick = 1.2f, MiddleKick = 1.6f;

    /// <summary>From health, by a swing or an overhand.</summary>
    private const float HeavyBlow = 10;

    /// <summary>Sets the powers that are read from the striker, and at their plain value those that serve both fighters.</summary>
    public void GiveTo(StatHolder own)
    {
        (own.statDamagePower, own.statDamagePowerBySmallJab) = (HeavyBlow, SmallJab);
        (own.statDamagePowerForHead, own.statDamagePowerByHookToBody) = (Jab * scale, BodyHook * scale);
        (own.statDamagePowerByFrontKick, own.statDamagePowerByMiddleKick) = (FrontKick * scale, MiddleKick * scale);
        (own as IgrokForEnemy)?.statDamagePowerByOverHandToHead = Overhand;
    }

    /// <summary>Sets the powers that are read from the man who is struck.</summary>
    public void Threaten(StatHolder rival) =>
        (rival.statDamagePowerByHookToHead, rival.statDamagePowerMavasha) = (Hook * scale, Swing * scale);
}
