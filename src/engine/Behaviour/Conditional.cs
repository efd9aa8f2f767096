namespace ThreeRounds.Engine.Behaviour;

/// <summary>A leaf that answers a question at once. It changes nothing, so a tree may ask as often as it likes.</summary>
public abstract class Conditional : TreeTask
{
    public abstract bool Holds { get; }

    protected sealed override TaskStatus OnUpdate() => Holds ? TaskStatus.Success : TaskStatus.Failure;
}

/// <summary>Holds when another condition does not.</summary>
public class Not(Conditional condition) : Conditional
{
    public sealed override bool Holds => !condition.Holds;
}

/// <summary>Holds when every one of several conditions does.</summary>
public sealed class AllOf(params Conditional[] conditions) : Conditional
{
    public override bool Holds => Array.TrueForAll(conditions, condition => condition.Holds);
}

/// <summary>Holds when at least one of several conditions does.</summary>
public sealed class AnyOf(params Conditional[] conditions) : Conditional
{
    public override bool Holds => Array.Exists(conditions, condition => condition.Holds);
}

/// <summary>Holds by chance, rolled anew each time that it is asked.</summary>
public sealed class Chance(Shared<float> probability) : Conditional
{
    public override bool Holds => Dice.Chance(probability.Value);
}
