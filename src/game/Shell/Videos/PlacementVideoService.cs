namespace ThreeRounds.Game.Shell.Videos;

/// <summary>The second video service, an offline stand-in: it shows a game's named placements and reports how each ended.</summary>
public sealed class PlacementVideoService(Reel reel, string game, params string[] placements) : Component
{
    private bool initialised;

    public bool IsSupported { get; init; } = true;

    /// <summary>Only test mode has anything to show, for there are no real advertisements.</summary>
    public void Initialise(string gameId, bool testMode) => initialised = testMode && gameId == game;

    public bool IsReady(string placement) => initialised && !reel.IsPlaying && placements.Contains(placement);

    public void Show(string placement, Action<ShowResult> report)
    {
        if (IsReady(placement)) reel.Play(report);
        else report(ShowResult.Failed);
    }
}
