/*
 * Pairs a ticketed load with one showing at a time on the network's card. Each successful Show
 * uses up the loaded video, so a new Load must follow before the next.
 */
namespace Quillmere.Platform;

/// <summary>The simulated network's one rewarded-video object: it rewards only a video watched to the end.</summary>
internal sealed class SimulatedRewardedVideo(SimulatedAdNetwork network) : IRewardedVideoAd
{
    private int _ticket;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action? Started;
    public event Action<Reward>? Rewarded;
    public event Action? Closed;
    public event Action? LeftApplication;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request, string adUnitId)
    {
        network.CountLoad();
        if (IsLoaded)
            return;
        // A later request raises the ticket, so the earlier one's timer finds 1 against 2 and does
        // nothing.
        var ticket = ++_ticket;
        network.LoadLater(() => ticket == _ticket, () =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show()
    {
        if (!IsLoaded)
            return;
        var shown = network.ShowCard(AdKind.RewardedVideo,
            () => Rewarded?.Invoke(new Reward(1, "coins")),
            _ => Closed?.Invoke(),
            () => LeftApplication?.Invoke());
        // Another advert holds the card; the video stays loaded for a later try.
        if (!shown)
            return;
        IsLoaded = false;
        ++_ticket;
        network.Post(() =>
        {
            Opened?.Invoke();
            Started?.Invoke();
        });
    }
}
