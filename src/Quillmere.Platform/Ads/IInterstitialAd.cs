namespace Quillmere.Platform;

/// <summary>A full-screen advert between screens. Its events arrive on the main thread.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action? Closed;
    event Action? LeftApplication;

    string AdUnitId { get; }
    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <summary>Shows the advert if it is loaded; otherwise nothing happens.</summary>
    void Show();
}
