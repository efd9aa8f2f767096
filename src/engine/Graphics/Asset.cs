namespace ThreeRounds.Engine.Graphics;

/// <summary>Something to draw with that is made only when first needed, so a headless game never pays for it.</summary>
public abstract class Asset
{
    public abstract bool IsMade { get; }

    /// <summary>Starts the making on another thread, unless it has begun already.</summary>
    public abstract void Prepare();
}

/// <summary>An asset and its recipe, which may run on any thread and so must not touch the world.</summary>
public class Asset<T>(Func<T> make) : Asset
{
    private readonly Lazy<T> data = new(make);
    private bool prepared;

    /// <summary>What the recipe made; waits for it, or makes it now.</summary>
    public T Data => data.Value;

    public override bool IsMade => data.IsValueCreated;

    public override void Prepare()
    {
        if (prepared) return;
        prepared = true;

        // A recipe's failure is kept by the lazy value and surfaces where the data is asked for.
        _ = Task.Run(() => data.Value);
    }
}
