namespace ThreeRounds.Engine;

/// <summary>The one reset of all static state. A type with static fields enrols from its static constructor.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>The instance that a static field names, or an error that says which one the scene lacks.</summary>
    public static T Required<T>(T? instance) where T : class =>
        instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    internal static void Reset()
    {
        for (int i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
