using System.Collections.Concurrent;

namespace Quillmere.Platform;

/// <summary>A stand-in for both advert services, with no network traffic: adverts "load" after a delay, are
/// filled at a given rate, and show as a full-screen card above everything. Every event is raised from the
/// engine's frame, whatever thread asked.</summary>
public sealed class SimulatedAdNetwork : IAdNetwork, IVideoService
{
    private readonly List<(double At, Action Run)> _timers = new();
    private readonly List<Action> _due = new();
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Random _rng;
    private readonly SimulatedRewardedVideo _rewarded;
    private readonly AdOverlay _overlay;
    private bool _serviceStarted;
    private int _serviceTicket;

    public SimulatedAdNetwork(AdOverlayArt art, double fillRate, float loadDelay, int seed = 1)
    {
        FillRate = fillRate;
        LoadDelay = loadDelay;
        _rng = new Random(seed);
        _rewarded = new SimulatedRewardedVideo(this);
        _overlay = AdOverlay.Create(this, art);
    }

    /// <summary>Share of loads that get an advert: 1 always, 0 never.</summary>
    public double FillRate { get; set; }

    /// <summary>Game seconds a load takes.</summary>
    public float LoadDelay { get; set; }

    /// <summary>Game seconds an advert runs before it counts as watched.</summary>
    public float AdSeconds { get; set; } = 5f;

    public string? AppId { get; private set; }

    /// <summary>Every game identifier the video service was initialised with, in order.</summary>
    public List<string> ServiceInitializations { get; } = new();

    /// <summary>Load requests seen, interstitial and rewarded together.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Whether the video service has a video; tests may take it away or give one.</summary>
    public bool ServiceReady { get; set; }

    public AdKind Showing => _overlay.Kind;
    public bool IsShowing => _overlay.Kind != AdKind.None;

    /// <summary>Seconds left on the advert's countdown; 0 when it has been watched.</summary>
    public float Remaining => _overlay.Remaining;

    /// <summary>The card's root, on its own canvas in the sorting layer the game named.</summary>
    public Entity Overlay => _overlay.Entity;

    // ---- scripting (tests and the card's own buttons) ----
    /// <summary>The close button: ends an interstitial at once, skips a video that is not over yet.</summary>
    public void PressClose() => _overlay.PressClose();

    /// <summary>Runs the countdown to its end, as if the player sat through the advert.</summary>
    public void WatchToEnd() => _overlay.WatchToEnd();

    /// <summary>The advert's "learn more": the player would leave for the advertiser.</summary>
    public void PressLearnMore() => _overlay.PressLearnMore();

    /// <summary>Queues an action for the next frame; safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    // ---- first service ----
    public void Initialize(string appId) => AppId = appId;

    public IInterstitialAd CreateInterstitial(string adUnitId) => new SimulatedInterstitial(this, adUnitId);

    public IRewardedVideoAd RewardedVideo => _rewarded;

    // ---- video service ----
    void IVideoService.Initialize(string gameId)
    {
        ServiceInitializations.Add(gameId);
        if (!_serviceStarted || !ServiceReady)
            LoadServiceInventory();
        _serviceStarted = true;
    }

    /// <summary>Every placement draws on one inventory: ready once it has loaded.</summary>
    public bool IsReady(string placementId) => _serviceStarted && ServiceReady;

    public void Show(string placementId, ShowOptions options)
    {
        var callback = options.ResultCallback;
        if (!IsReady(placementId) || IsShowing)
        {
            Post(() => callback?.Invoke(ShowResult.Failed));
            return;
        }
        ServiceReady = false;
        ShowCard(AdKind.ServiceVideo, null, watched =>
        {
            callback?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped);
            LoadServiceInventory();
        }, null);
    }

    /// <summary>Like a real video service, it keeps trying on its own until it has a video.</summary>
    private void LoadServiceInventory(float delay = -1)
    {
        var ticket = ++_serviceTicket;
        After(delay < 0 ? LoadDelay : delay, () =>
        {
            if (ticket != _serviceTicket)
                return;
            if (RollFill())
                ServiceReady = true;
            else
                LoadServiceInventory(Math.Max(LoadDelay, 1f));
        });
    }

    // ---- shared machinery ----
    internal void CountLoad() => LoadRequests++;

    /// <summary>A load of either kind: after the load delay, unless a newer request or a show came first
    /// (<paramref name="stillWanted"/>), it is filled or not at the fill rate.</summary>
    internal void LoadLater(Func<bool> stillWanted, Action filled, Action<string> failed) =>
        After(LoadDelay, () =>
        {
            if (!stillWanted())
                return;
            if (RollFill())
                filled();
            else
                failed("No fill");
        });

    internal bool RollFill() => FillRate >= 1 || (FillRate > 0 && _rng.NextDouble() < FillRate);

    internal void After(float seconds, Action run)
    {
        lock (_timers)
            _timers.Add((Clock.Now + Math.Max(0, seconds), run));
    }

    internal bool ShowCard(AdKind kind, Action? onWatched, Action<bool> onClosed, Action? onLeft)
    {
        if (IsShowing)
            return false;
        _overlay.Open(kind, AdSeconds, onWatched, onClosed, onLeft);
        return true;
    }

    /// <summary>Called from the card's frame: due loads first, then everything posted.</summary>
    internal void Tick()
    {
        var now = Clock.Now;
        lock (_timers)
        {
            for (var i = 0; i < _timers.Count;)
            {
                if (_timers[i].At <= now + 1e-6)
                {
                    _due.Add(_timers[i].Run);
                    _timers.RemoveAt(i);
                }
                else
                    i++;
            }
        }
        foreach (var run in _due)
            run();
        _due.Clear();
        for (var n = _posted.Count; n > 0 && _posted.TryDequeue(out var a); n--)
            a();
    }
}
