namespace ThreeRounds.Game.Demos.Target;

/// <summary>An event that carries a text.</summary>
public delegate void MyEvent(string text);

/// <summary>A model's health, which reports each change.</summary>
public sealed class Health : Component
{
    public int health, maxHealth = 100;
    public MyEvent? OnHealthChangeEvent;

    /// <summary>Takes an amount of damage, of which a negative one heals, and gives the health that is left.</summary>
    public int AddHealth(int val)
    {
        health = Math.Clamp(health - val, 0, maxHealth);
        OnHealthChangeEvent?.Invoke($"Health = {health}");
        return health;
    }

    public void FullHeal() => AddHealth(-maxHealth);

    protected override void OnCreated() => FullHeal();
}
