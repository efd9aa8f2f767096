using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell.Videos;

/// <summary>What a video that was watched to its end pays.</summary>
public static class VideoReward
{
    public const int Coins = 500;

    /// <summary>The coins are stored first, so that a scene without a counter or a coin rain still keeps them.</summary>
    internal static void Pay()
    {
        SaveManager.Instance.state.gold += Coins;
        SaveManager.Instance.Save();
        NoAds.Instance.UpdateGoldText();
        CoinRain.Instance.Play();
    }
}
