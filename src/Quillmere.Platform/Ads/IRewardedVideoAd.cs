namespace Quillmere.Platform;

/// <summary>A video that earns a reward when watched to the end. Its events arrive on the main thread.</summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action? Started;
    event Action<Reward>? Rewarded;
    event Action? Closed;
    event Action? LeftApplication;

    bool IsLoaded { get; }

    void Load(AdRequest request, string adUnitId);

    /// <summary>Shows the loaded video; otherwise nothing happens.</summary>
    void Show();
}
