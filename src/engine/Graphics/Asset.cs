namespace ThreeRounds.Engine.Graphics;

/// <summary>Something to draw with that is made only when first needed, so a headless game never pays for it.</summary>
public abstract class Asset
{
    /// <summary>When false the data is dropped once a renderer has its own copy: for what is large and quickly made again.</summary>
    public bool IsKept { get; init; } = true;

    /// <summary>Whether it can be drawn without a wait. True after a failure too, so that whoever waits goes on to meet it.</summary>
    public abstract bool IsMade { get; }

    /// <summary>Starts the making on another thread, unless it has begun already.</summary>
    public abstract void Prepare();

    /// <summary>Says whether a renderer holds a copy from now on.</summary>
    public abstract void NoteCopy(bool exists);
}

/// <summary>An asset and its recipe, which may run on any thread and so must not touch the world.</summary>
public class Asset<T>(Func<T> make) : Asset
{
    private Lazy<T> data = new(make);
    private Task? making;
    private bool isCopied;

    /// <summary>What the recipe made; waits for it, or makes it now.</summary>
    public T Data => data.Value;

    public override bool IsMade => isCopied || data.IsValueCreated || making is { IsFaulted: true };

    public override void Prepare()
    {
        Lazy<T> wanted = data;

        // A recipe's failure is kept by the lazy value and surfaces where the data is asked for.
        if (!IsMade) making ??= Task.Run(() => wanted.Value);
    }

    public override void NoteCopy(bool exists)
    {
        isCopied = exists;
        if (!IsKept) (data, making) = (new(make), null);
    }
}
