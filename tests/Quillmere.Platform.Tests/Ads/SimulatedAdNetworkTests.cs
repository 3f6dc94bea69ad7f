/*
 * Tests the simulated advert network, where one object serves interstitials, a rewarded video and
 * the video service. The helpers write every advert event as text into one shared list, so a test
 * can compare order and number at once. Outcomes are delivered in a later frame and not inside the
 * call that caused them, so tests call Load or Show and then step the harness before looking.
 * Adverts are ended by tapping the overlay or through WatchToEnd and PressClose.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests.Ads;

public class SimulatedAdNetworkTests : IDisposable
{
    private readonly Harness _h = new(1920, 1080);
    private readonly List<string> _events = new();

    public SimulatedAdNetworkTests()
    {
        // The layers are named from back to front, and "Overlay" comes last so that the advert
        // card covers the popups. They have to exist before a canvas uses them.
        SortingLayers.Define("Default", "UI", "Popup", "Overlay");
        new Entity("Main Camera") { Tag = "MainCamera" }.Add<Camera>();
    }

    public void Dispose()
    {
        // The handlers belong to the static Scenes class, so they would carry over into the next
        // test if they were not cleared.
        Scenes.ClearLoadedHandlers();
        _h.Dispose();
    }

    private SimulatedAdNetwork Network(double fill = 1, float delay = 1f)
    {
        var net = new SimulatedAdNetwork(new AdOverlayArt("Overlay"), fill, delay);
        _h.Step();
        return net;
    }

    /// <summary>
    /// Subscribes before handing the advert out, so no outcome of a later Load can be missed.
    /// Several adverts may write to the same list, which is how the fill test counts them.
    /// </summary>
    private IInterstitialAd Interstitial(SimulatedAdNetwork net)
    {
        var ad = net.CreateInterstitial("unit");
        ad.Loaded += () => _events.Add("loaded");
        ad.FailedToLoad += m => _events.Add("failed: " + m);
        ad.Opening += () => _events.Add("opening");
        ad.Closed += () => _events.Add("closed");
        ad.LeftApplication += () => _events.Add("left");
        return ad;
    }

    private IRewardedVideoAd Rewarded(SimulatedAdNetwork net)
    {
        var video = net.RewardedVideo;
        video.Loaded += () => _events.Add("loaded");
        video.FailedToLoad += m => _events.Add("failed: " + m);
        video.Opened += () => _events.Add("opened");
        video.Started += () => _events.Add("started");
        // Amount and type become part of the text, so a reward of the wrong size fails the
        // comparison too.
        video.Rewarded += r => _events.Add($"rewarded {r.Amount} {r.Type}");
        video.Closed += () => _events.Add("closed");
        video.LeftApplication += () => _events.Add("left");
        return video;
    }

    /// <summary>
    /// A fill of 1 makes every load succeed and a fill of 0 makes every load fail, so chance plays
    /// no part in these rows.
    /// </summary>
    [Theory]
    [InlineData(1.0, "loaded", true)]
    [InlineData(0.0, "failed: No fill", false)]
    public void Every_kind_of_advert_loads_after_the_delay_as_the_fill_decides(double fill, string outcome, bool ready)
    {
        var net = Network(fill, delay: 1f);
        var interstitial = Interstitial(net);
        interstitial.Load(new AdRequest());
        var video = Rewarded(net);
        video.Load(new AdRequest(), "video");
        IVideoService service = net;
        service.Initialize("game");

        // The delay is 1 second: after 0.9 nothing may have arrived, and after 1.1 all of it must
        // have.
        _h.StepSeconds(0.9f);
        Assert.Empty(_events);
        Assert.False(interstitial.IsLoaded || video.IsLoaded || service.IsReady("any"));

        _h.StepSeconds(0.2f);
        // Three loads but two events: the video service does not write to the list and is checked
        // through IsReady.
        Assert.Equal([outcome, outcome], _events);
        Assert.Equal(ready, interstitial.IsLoaded);
        Assert.Equal(ready, video.IsLoaded);
        Assert.Equal(ready, service.IsReady("rewardedVideo"));
    }

    [Fact]
    public void A_fill_rate_between_fills_some_loads_and_not_others()
    {
        var net = Network(0.5, delay: 0);
        for (var i = 0; i < 40; i++)
            Interstitial(net).Load(new AdRequest());
        _h.Step(2);
        var filled = _events.Count(e => e == "loaded");
        // About 20 of 40 are expected at a fill of one half. The wide range keeps an unlucky draw
        // from failing the test, yet still catches a fill that acts as all or nothing.
        Assert.InRange(filled, 8, 32);
        // A load reports once whether it was filled or not, so the total is exact even though the
        // split is random.
        Assert.Equal(40, _events.Count);
    }

    [Fact]
    public void The_video_service_keeps_trying_after_a_load_without_fill()
    {
        var net = Network(0, delay: 0.5f);
        IVideoService service = net;
        service.Initialize("game");
        _h.StepSeconds(3f);
        Assert.False(service.IsReady("rewardedVideo"));
        // Changed while the service is running, without a second Initialize, so only its own
        // repeated attempts can make it ready.
        net.FillRate = 1;
        _h.StepSeconds(1.1f);
        Assert.True(service.IsReady("rewardedVideo"));
    }

    [Fact]
    public void A_new_request_while_loading_starts_the_wait_again_and_reports_once()
    {
        var net = Network(1, delay: 1f);
        var ad = Interstitial(net);
        ad.Load(new AdRequest());
        _h.StepSeconds(0.6f);
        // Starts the one-second wait again at 0.6, which moves its end from 1.0 to 1.6. Nothing
        // has arrived at 1.2, and a single "loaded" is there at 1.7, though both requests are
        // counted.
        ad.Load(new AdRequest());
        _h.StepSeconds(0.6f);
        Assert.Empty(_events);
        _h.StepSeconds(0.5f);
        Assert.Equal(["loaded"], _events);
        Assert.Equal(2, net.LoadRequests);
    }

    [Fact]
    public void An_interstitial_shows_a_card_above_everything_that_swallows_touches_and_closes_at_once()
    {
        var net = Network(1, delay: 0);
        // A button that fills the screen, high up in the "Popup" layer, counts every touch the
        // advert lets through.
        var ui = Canvas.Create("Canvas", "Popup", 30000);
        var below = new Entity("Below", ui);
        below.Add<RectTransform>().Fill();
        var clicks = 0;
        below.Add<Image>();
        below.Add<Button>().OnClick(() => clicks++);
        var ad = Interstitial(net);
        ad.Load(new AdRequest());
        _h.Step(2);

        ad.Show();
        // Show uses the loaded advert up immediately, while the "opening" event waits for the next
        // frame.
        Assert.False(ad.IsLoaded);
        Assert.Equal(AdKind.Interstitial, net.Showing);
        _h.Step();
        Assert.Equal(["loaded", "opening"], _events);
        Assert.True(net.Overlay.Child("Advert")!.ActiveInHierarchy);
        Assert.Equal("Overlay", net.Overlay.Get<Canvas>()!.SortingLayer);
        // The top band between the countdown and the close button is bare backdrop.
        var backdrop = new Vector2(0, 4.1f);
        _h.Tap(backdrop);
        Assert.Equal(0, clicks);
        // Tapping the card reports that the player left the application, but the advert stays open
        // until it is closed.
        _h.Tap(net.Overlay.Child("Advert/Card")!);
        _h.Step();
        Assert.Equal(["loaded", "opening", "left"], _events);
        Assert.True(net.IsShowing);

        _h.Tap(net.Overlay.Child("Advert/Close")!);
        _h.Step();
        Assert.Equal(["loaded", "opening", "left", "closed"], _events);
        Assert.False(net.IsShowing);
        // The same point now reaches the button, which proves that the earlier tap was swallowed
        // and did not simply miss.
        _h.Tap(backdrop);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true, new[] { "opened", "started", "rewarded 1 coins", "closed" })]
    [InlineData(false, new[] { "opened", "started", "closed" })]
    public void A_rewarded_video_rewards_only_when_watched_to_the_end(bool sitThrough, string[] expected)
    {
        var net = Network(1, delay: 0);
        net.AdSeconds = 5;
        var video = Rewarded(net);
        video.Load(new AdRequest(), "video");
        _h.Step(2);
        // Drops the "loaded" entry, so the list holds only what Show and closing cause.
        _events.Clear();

        video.Show();
        // The video lasts 5 seconds: 5.2 passes its end and the button reads "Close", while after
        // 2 it still reads "Skip" and closing gives no reward.
        _h.StepSeconds(sitThrough ? 5.2f : 2f);
        Assert.Equal(sitThrough ? "Close" : "Skip", net.Overlay.Child("Advert/Close/Text")!.Get<Label>()!.Text);
        net.PressClose();
        _h.Step();
        Assert.Equal(expected, _events);
        Assert.False(video.IsLoaded);
    }

    [Theory]
    [InlineData(true, ShowResult.Finished)]
    [InlineData(false, ShowResult.Skipped)]
    public void A_service_video_reports_finished_or_skipped_and_loads_the_next(bool sitThrough, ShowResult expected)
    {
        var net = Network(1, delay: 0.5f);
        IVideoService service = net;
        service.Initialize("game");
        _h.StepSeconds(0.6f);
        var results = new List<ShowResult>();

        service.Show("rewardedVideo", new ShowOptions { ResultCallback = results.Add });
        // The video is used up as soon as it is shown; the next one is ready only after closing
        // and another 0.5 second load.
        Assert.False(service.IsReady("rewardedVideo"));
        if (sitThrough)
            net.WatchToEnd();
        net.PressClose();
        // The result is not delivered inside PressClose but with the next frame.
        Assert.Empty(results);
        _h.Step();
        Assert.Equal([expected], results);
        _h.StepSeconds(0.6f);
        Assert.True(service.IsReady("rewardedVideo"));
    }

    [Fact]
    public void Showing_a_service_video_that_is_not_ready_fails_on_the_next_frame()
    {
        var net = Network(0, delay: 0);
        IVideoService service = net;
        service.Initialize("game");
        _h.Step(2);
        var results = new List<ShowResult>();
        // With no fill there is nothing to show, but the caller still gets its answer: the
        // callback reports Failed one frame later and no advert appears.
        service.Show("rewardedVideo", new ShowOptions { ResultCallback = results.Add });
        Assert.Empty(results);
        Assert.False(net.IsShowing);
        _h.Step();
        Assert.Equal([ShowResult.Failed], results);
    }

    [Fact]
    public void Events_arrive_in_a_frame_on_the_main_thread_even_when_asked_from_another_thread()
    {
        var net = Network(1, delay: 0);
        var main = Environment.CurrentManagedThreadId;
        var seen = new List<(int Thread, long Frame)>();
        var ad = net.CreateInterstitial("unit");
        ad.Loaded += () => seen.Add((Environment.CurrentManagedThreadId, Clock.Frame));
        var worker = new Thread(() =>
        {
            ad.Load(new AdRequest());
            net.Post(() => seen.Add((Environment.CurrentManagedThreadId, Clock.Frame)));
        });
        worker.Start();
        // Waiting for the worker ensures that both requests are made before the frame number is
        // read, so the expected frame is exact.
        worker.Join();
        var asked = Clock.Frame;
        Assert.Empty(seen);

        _h.Step();
        // The load event and the posted action both run in the very next frame and on the main
        // thread, not on the worker that asked.
        Assert.Equal([(main, asked + 1), (main, asked + 1)], seen);
    }

    [Fact]
    public void The_card_survives_scene_loads()
    {
        Scenes.Register("Elsewhere", () => new Entity("Main Camera").Add<Camera>());
        var net = Network(1, delay: 0);
        var video = Rewarded(net);
        video.Load(new AdRequest(), "video");
        _h.Step(2);
        video.Show();
        // Changes the scene while the video is on screen. The overlay must outlive it, or the
        // player could neither close the advert nor get the reward.
        _h.Load("Elsewhere");
        Assert.False(net.Overlay.IsDestroyed);
        Assert.True(net.IsShowing);
        net.WatchToEnd();
        net.PressClose();
        _h.Step();
        Assert.Contains("rewarded 1 coins", _events);
    }
}
