/*
 * Starts a video service and pays for its rewarded video. RewAd requests and loads a new video
 * whenever it is enabled, and the video's RewardEarned event leads to the payment.
 */
namespace ThreeRounds.Game.Shell.Videos;

/// <summary>Starts the first video service.</summary>
public sealed class AdInitialize(UnitVideoService service) : Component
{
    protected override void OnEnabled() => service.Initialise(static () => { });
}

/// <summary>Pays coins for a video of the first service.</summary>
public sealed class RewAd(UnitVideoService service) : Component
{
    public required string rewardedUnitId;

    private UnitVideo? rewardedAd;

    public void ShowAd()
    {
        // Does nothing while there is no video or it has not loaded.
        if (rewardedAd is { IsLoaded: true }) rewardedAd.Show();
    }

    public void HandleUserEarnedReward(object? sender, string reward) => VideoReward.Pay();

    protected override void OnEnabled()
    {
        rewardedAd = service.NewVideo(rewardedUnitId);
        service.Load(rewardedAd);
        rewardedAd.RewardEarned += HandleUserEarnedReward;
    }
}
