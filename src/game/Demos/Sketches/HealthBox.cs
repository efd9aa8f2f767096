/*
 * Keeps a health count and draws it as a box whose width is the share of health left. Damage
 * events pass a negative amount to AddjustCurrentHealth, which clamps the count and recalculates
 * the width. The derived classes choose the left edge, and the player's adds events of its own.
 */
namespace ThreeRounds.Game.Demos.Sketches;

/// <summary>The plainest of health bars: a labelled box, <paramref name="left"/> pixels in, that shrinks at the events of clips.</summary>
public abstract class HealthBox(float left) : Component
{
    private const float Top = 10, Height = 20;

    public int maxHealth = 100, curHealth = 100;

    /// <summary>Pixels.</summary>
    public float healthBarLength;

    private static int FullLength => (int)World.Ui.ScreenSize.X / 2;

    public void AddjustCurrentHealth(int adj)
    {
        curHealth = Math.Min(Math.Max(curHealth + adj, 0), maxHealth);
        // Keeps the division below from being by zero: a maximum of 0 ends as 0 health of 1.
        maxHealth = Math.Max(maxHealth, 1);
        healthBarLength = (float)curHealth / maxHealth * FullLength;
    }

    public void GotLowKickEvent() => AddjustCurrentHealth(-1);
    public void GetPuchedFromLeftEvent() => AddjustCurrentHealth(-2);
    public void JabDamage() => AddjustCurrentHealth(-1);

    protected override void OnStart() => healthBarLength = FullLength;

    protected override void OnTick()
    {
        // Adding 0 refits the count and the width in case the public fields or the screen size
        // have changed.
        AddjustCurrentHealth(0);
        World.Ui.Immediate.Box(left, Top, healthBarLength, Height, $"{curHealth}/{maxHealth}");
    }
}

/// <summary>The player's health box.</summary>
public sealed class PlayerHealth() : HealthBox(left: 10)
{
    public void GetPuchedFromRightEvent() => AddjustCurrentHealth(-5);
    public void HitToBellyEvent() => AddjustCurrentHealth(-2);
    public void ReceptKIckToBellyKOEvent() => AddjustCurrentHealth(-4);
}

/// <summary>The opponent's health box.</summary>
public sealed class EnemyHealth() : HealthBox(left: 440);
