/*
 * Plays a rewarded placement at the press of a button and pays when it has been watched to the
 * end. ShowAd hands HandleShowResult to the service, which calls it at once with Failed if the
 * placement is not ready, or else when the reel ends.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Videos;

/// <summary>Pays coins for a video of the second service.</summary>
public sealed class CreateRewardeADS(PlacementVideoService service) : Component
{
    public required string gameId, rewardedId;
    public Button? m_Button;

    // Kept with the scene's data; no rule reads it.
    public UnitVideo? rewardedAd;

    public void ShowAd() => service.Show(rewardedId, HandleShowResult);

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("Video failed to show");
                break;
            case ShowResult.Skipped:
                Log.Warning("Video was skipped - Do NOT reward the player");
                break;
            case ShowResult.Finished:
                Log.Info("Video completed - Offer a reward to the player");
                UpdateGoldText();
                break;
        }
    }

    /// <summary>
    /// Pays on every call, so it is no mere refresh of the text.
    /// </summary>
    public void UpdateGoldText() => VideoReward.Pay();

    protected override void OnStart()
    {
        m_Button?.Clicked += ShowAd;
        if (service.IsSupported) service.Initialise(gameId, testMode: true);
    }

    /// <summary>
    /// IsReady is false before a successful Initialise and while the reel plays, which keeps the
    /// button disabled then.
    /// </summary>
    protected override void OnTick() => m_Button?.Interactable = service.IsReady(rewardedId);
}
