namespace ThreeRounds.Engine.Graphics;

/// <summary>Something to draw with that is made only when first needed, so a headless game never pays for it.</summary>
public abstract class Asset
{
    public abstract bool IsMade { get; }

    /// <summary>Starts the making on another thread, unless it has begun already.</summary>
    public abstract void Prepare();

    /// <summary>Says that nothing draws with it any more.</summary>
    public abstract void Release();
}

/// <summary>An asset and its recipe, which may run on any thread and so must not touch the world.</summary>
public class Asset<T>(Func<T> make) : Asset
{
    private Lazy<T> data = new(make);
    private Task? making;

    /// <summary>When false it is made anew after each release: for what is large and quickly made.</summary>
    public bool IsKept { get; init; } = true;

    /// <summary>What the recipe made; waits for it, or makes it now.</summary>
    public T Data => data.Value;

    /// <summary>True after a failure too, so that whoever waits for it goes on to meet the failure.</summary>
    public override bool IsMade => data.IsValueCreated || making is { IsFaulted: true };

    // A recipe's failure is kept by the lazy value and surfaces where the data is asked for.
    public override void Prepare() => making ??= Task.Run(() => { _ = data.Value; });

    public override void Release()
    {
        if (!IsKept) (data, making) = (new(make), null);
    }
}
