namespace ThreeRounds.Game.Shell.Videos;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The few seconds of in-game film that both video services show in place of an advertisement.</summary>
public sealed class Reel : Component
{
    public const float Seconds = 6;

    private Action<ShowResult>? whenOver;

    /// <summary>What is on screen while the reel plays.</summary>
    public required SceneObject Screen { get; init; }

    public bool IsPlaying => whenOver is not null;

    public float SecondsPlayed { get; private set; }

    public void Play(Action<ShowResult> report)
    {
        if (IsPlaying)
        {
            report(ShowResult.Failed);
            return;
        }
        (whenOver, SecondsPlayed, Screen.Active) = (report, 0, true);
    }

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnTick()
    {
        if (!IsPlaying) return;
        SecondsPlayed += Clock.Delta;
        if (SecondsPlayed >= Seconds) End(ShowResult.Finished);
    }

    private void End(ShowResult result)
    {
        Action<ShowResult>? report = whenOver;
        (whenOver, Screen.Active) = (null, false);
        report?.Invoke(result);
    }
}
