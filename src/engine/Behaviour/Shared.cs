namespace ThreeRounds.Engine.Behaviour;

/// <summary>A task's setting. Tasks that are given the same one all see it change.</summary>
public sealed class Shared<T>(T value) where T : struct
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
