namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>The graphics card's copies of assets. A copy lasts for as long as each scene in turn draws with it.</summary>
public sealed class GpuCache : IDisposable
{
    private readonly Dictionary<object, IDisposable> copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> used = new(ReferenceEqualityComparer.Instance);

    public int Count => copies.Count;

    /// <summary>The copy of an asset, uploaded now if there is none.</summary>
    public TCopy Get<TAsset, TCopy>(TAsset asset, Func<TAsset, TCopy> upload) where TAsset : class where TCopy : IDisposable
    {
        used.Add(asset);
        if (!copies.TryGetValue(asset, out IDisposable? copy)) copies[asset] = copy = upload(asset);
        return (TCopy)copy;
    }

    /// <summary>Frees whatever has not been asked for since the last call.</summary>
    public void FreeUnused()
    {
        foreach (var (asset, copy) in copies)
        {
            if (!used.Contains(asset) && copies.Remove(asset)) copy.Dispose();
        }
        used.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        FreeUnused();
    }
}
