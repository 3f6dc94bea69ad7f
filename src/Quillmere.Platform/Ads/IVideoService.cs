namespace Quillmere.Platform;

/// <summary>The video service: rewarded videos by placement name, a ready query and a show with a result.</summary>
public interface IVideoService
{
    void Initialize(string gameId);

    bool IsReady(string placementId);

    /// <summary>Shows the placement; the result reaches the options' callback on the main thread.</summary>
    void Show(string placementId, ShowOptions options);
}
