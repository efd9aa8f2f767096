namespace ThreeRounds.Engine.Scenes;

/// <summary>Lets a scene call an operation in every tick while this object is active.</summary>
public sealed class EveryTick(Action operation) : Component
{
    protected override void OnTick() => operation();
}

/// <summary>Lets a scene call an operation whenever this object is switched on.</summary>
public sealed class WhenSwitchedOn(Action operation) : Component
{
    protected override void OnEnabled() => operation();
}

/// <summary>Lets a scene call an operation once, when this object starts.</summary>
public sealed class AtStart(Action operation) : Component
{
    protected override void OnStart() => operation();
}

/// <summary>Lets a scene follow a value: <paramref name="show"/> is called at the start, and after each tick that changed it.</summary>
public sealed class WhenChanged<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;

    protected override void OnStart() => show(shown = read());

    protected override void OnLateTick()
    {
        T value = read();
        if (!EqualityComparer<T>.Default.Equals(value, shown)) show(shown = value);
    }
}
