using ThreeRounds.Engine.Network;

namespace ThreeRounds.Game.Shell.Navigation;

/// <summary>Finds out whether any of some addresses answers at all, even with an error status.</summary>
public sealed class InternetAcces : Component
{
    public required string[] uris;

    public IEnumerable<Wait> TestConnection(Action<bool> callback)
    {
        foreach (string uri in uris)
        {
            var probe = new HttpProbe(uri);
            while (probe.Result == ProbeResult.Pending) yield return Wait.NextTick;
            if (probe.Result == ProbeResult.Unreachable) continue;
            callback(true);
            yield break;
        }
        callback(false);
    }
}
