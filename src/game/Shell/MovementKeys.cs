using ThreeRounds.Engine.Input;

namespace ThreeRounds.Game.Shell;

/// <summary>The four keys that move the fighter: toward his opponent, away, and round him to either side.</summary>
public readonly record struct MovementKeys(Key Forward, Key Backward, Key Left, Key Right)
{
    /// <summary>Each key is stored by name, under the name of its action.</summary>
    public static MovementKeys Stored() =>
        new(Read(nameof(Forward), Key.D), Read(nameof(Backward), Key.A), Read(nameof(Left), Key.W), Read(nameof(Right), Key.S));

    public (string Action, Key Key)[] ByAction() =>
        [(nameof(Forward), Forward), (nameof(Backward), Backward), (nameof(Left), Left), (nameof(Right), Right)];

    private static Key Read(string action, Key fallback)
    {
        World world = World.Current;
        if (!world.Preferences.Has(action)) return fallback;
        string name = world.Preferences.Text(action);
        if (Enum.TryParse(name, out Key key) && Enum.GetName(key) == name && key != Key.None && !key.IsMouseButton()) return key;
        world.Log.Warning($"The stored \"{action}\" is \"{name}\", which names no key; using {fallback}.");
        return fallback;
    }
}
