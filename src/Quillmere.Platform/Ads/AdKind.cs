namespace Quillmere.Platform;

/// <summary>What the simulated network's advert card is showing.</summary>
public enum AdKind
{
    None,
    Interstitial,
    RewardedVideo,
    ServiceVideo,
}
