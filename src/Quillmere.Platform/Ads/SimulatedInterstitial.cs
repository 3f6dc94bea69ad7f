namespace Quillmere.Platform;

/// <summary>An interstitial of the simulated network. It can be closed as soon as it shows.</summary>
internal sealed class SimulatedInterstitial(SimulatedAdNetwork network, string adUnitId) : IInterstitialAd
{
    private int _ticket;
    private bool _shown;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action? LeftApplication;

    public string AdUnitId { get; } = adUnitId;
    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request)
    {
        network.CountLoad();
        if (IsLoaded || _shown)
            return;
        // A new request while one is under way starts the wait again.
        var ticket = ++_ticket;
        network.LoadLater(() => ticket == _ticket && !_shown, () =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show()
    {
        if (!IsLoaded || _shown)
            return;
        if (!network.ShowCard(AdKind.Interstitial, null, _ => Closed?.Invoke(), () => LeftApplication?.Invoke()))
            return;
        IsLoaded = false;
        _shown = true;
        network.Post(() => Opening?.Invoke());
    }
}
