namespace ThreeRounds.Game.Shell.Videos;

/// <summary>The first video service, an offline stand-in: it hands out videos by unit, each loaded before it can be shown.</summary>
public sealed class UnitVideoService(Reel reel) : Component
{
    private const float LoadingSeconds = 0.3f;

    private bool initialised;

    public void Initialise(Action whenDone)
    {
        initialised = true;
        whenDone();
    }

    public UnitVideo NewVideo(string unit) => new(unit, reel);

    /// <summary>The video is loaded a moment later, if the service has been initialised by then.</summary>
    public void Load(UnitVideo video) => After(LoadingSeconds, () => video.IsLoaded = initialised);
}

/// <summary>A video of the first service. Once loaded it can be shown any number of times.</summary>
public sealed class UnitVideo(string unit, Reel reel)
{
    /// <summary>Raised with the unit's identifier when the video has been watched to its end.</summary>
    public event EventHandler<string>? RewardEarned;

    public bool IsLoaded { get; internal set; }

    public void Show() => reel.Play(result =>
    {
        if (result == ShowResult.Finished) RewardEarned?.Invoke(this, unit);
    });
}
