namespace Quillmere.Platform;

/// <summary>The advert network: interstitials by ad unit, and one shared rewarded-video object.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    /// <summary>A fresh interstitial for an ad unit; it loads only when asked to.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The network's single rewarded-video object, the same every time.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
