namespace ThreeRounds.Engine.Animation;

/// <summary>One named value of an animator. Triggers, bools and ints are all kept as a number.</summary>
internal sealed class Parameter
{
    private double triggeredAt;

    public float Value { get; set; }

    public bool IsOn => Value != 0;

    /// <summary>Game seconds since the trigger was last set.</summary>
    public float Age => (float)(World.Current.Clock.Now - triggeredAt);

    public void Trigger() => (Value, triggeredAt) = (1, World.Current.Clock.Now);

    public void Reset() => Value = 0;
}
