using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>The graphics card's copies of assets.</summary>
public sealed class GpuCache : IDisposable
{
    private readonly Dictionary<Asset, IDisposable> copies = [];

    public int Count => copies.Count;

    /// <summary>The copy of an asset, uploaded now if there is none.</summary>
    public TCopy Get<TAsset, TCopy>(TAsset asset, Func<TAsset, TCopy> upload) where TAsset : Asset where TCopy : IDisposable
    {
        if (copies.TryGetValue(asset, out IDisposable? copy)) return (TCopy)copy;
        copies[asset] = copy = upload(asset);
        asset.NoteCopy(exists: true);
        return (TCopy)copy;
    }

    /// <summary>Frees the copies of all other assets.</summary>
    public void KeepOnly(IEnumerable<Asset> wanted)
    {
        foreach (Asset asset in copies.Keys.Except(wanted).ToArray())
        {
            copies[asset].Dispose();
            copies.Remove(asset);
            asset.NoteCopy(exists: false);
        }
    }

    public void Dispose() => KeepOnly([]);
}
