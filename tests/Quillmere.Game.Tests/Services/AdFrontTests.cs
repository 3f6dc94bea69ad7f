/*
 * Drives AdsManager against a simulated advert network and checks which advert shows, what is
 * logged and which messages reach the camera. A rewarded video can come from the video service or
 * from the network, and interstitials come from the network. A caller raises
 * GameData.bWatchVideoStart and then calls IsVideoRewardAvailable, which refreshes
 * bWatchVideoReady and either starts a video or reports an error. The outcome comes back as a
 * camera message, FinishWatchingVideo or FinishWatchingVideoError. Home must be called first,
 * because it launches the game that creates the manager and the network.
 */
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class AdFrontTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own run
    /// and Dispose ends it.
    /// </summary>
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Sets the options before launching so that the first load requests already follow them. With
    /// the default delay of 0.5 seconds the first adverts are loaded by the time this returns; a
    /// longer delay such as 5 leaves them loading. Listening starts after the launch, so earlier
    /// messages are not in Heard.
    /// </summary>
    private (AdsManager Ads, SimulatedAdNetwork Net, CameraMessages Heard) Home(string mode = "always", float delay = 0.5f)
    {
        GameOptions.AdsMode = mode;
        GameOptions.AdLoadDelay = delay;
        _run.LaunchInto("Home");
        return (AdsManager.Instance!, AdServices.Simulated!, CameraMessages.On());
    }

    /// <summary>
    /// Counts whole-text matches at any log level.
    /// </summary>
    private int Lines(string text) => _run.H.LogLines.Count(l => l.Text == text);

    [Fact]
    public void With_both_services_ready_the_video_service_is_tried_first_and_the_network_video_stays_loaded()
    {
        var (ads, net, _) = Home();
        GameData.bWatchVideoStart = true;
        ads.IsVideoRewardAvailable();
        Assert.True(GameData.bWatchVideoReady);
        Assert.Equal(AdKind.ServiceVideo, net.Showing);
        // The network video was not used up, so it can still serve a later request.
        Assert.True(ads.rewardedVideoAd!.IsLoaded);
    }

    [Theory]
    [InlineData("always", true)]
    [InlineData("never", false)]
    public void Without_a_request_the_query_only_refreshes_the_ready_flag(string mode, bool ready)
    {
        var (ads, net, heard) = Home(mode);
        // Starts the flag at the opposite value, so a query that left it untouched would fail.
        GameData.bWatchVideoReady = !ready;
        ads.IsVideoRewardAvailable();
        _run.H.Step();
        Assert.Equal(ready, GameData.bWatchVideoReady);
        Assert.False(net.IsShowing);
        Assert.Empty(heard.Heard);
    }

    [Fact]
    public void A_request_with_nothing_ready_reports_the_error_once_before_the_call_returns()
    {
        var (ads, net, heard) = Home("never");
        GameData.bWatchVideoStart = true;
        // Starts as true to show that the failed request clears it.
        GameData.bWatchVideoReady = true;
        ads.IsVideoRewardAvailable();
        Assert.Equal(["FinishWatchingVideoError"], heard.Heard);
        Assert.False(GameData.bWatchVideoReady);
        // The first check ran before any frame, which proves the error is sent inside the call;
        // this further second proves it is not sent again.
        _run.H.StepSeconds(1);
        Assert.Equal(["FinishWatchingVideoError"], heard.Heard);
        Assert.False(net.IsShowing);
    }

    [Theory]
    [InlineData(true, true, LogLevel.Info, "Video completed - Offer a reward to the player")]
    [InlineData(true, false, LogLevel.Warning, "Video was skipped - Do NOT reward the player")]
    [InlineData(false, true, LogLevel.Info, "HandleRewardBasedVideoRewarded event received for 1 coins")]
    [InlineData(false, false, LogLevel.Info, "HandleRewardBasedVideoClosed event received")]
    public void A_video_earns_one_reward_message_only_when_watched_to_the_end(bool fromService, bool watched, LogLevel level,
        string line)
    {
        var (ads, net, heard) = Home();
        // With the service out of the way the same request falls through to the network's rewarded
        // video.
        if (!fromService)
            net.ServiceReady = false;
        var loadsBefore = net.LoadRequests;
        GameData.bWatchVideoStart = true;
        ads.IsVideoRewardAvailable();
        Assert.Equal(fromService ? AdKind.ServiceVideo : AdKind.RewardedVideo, net.Showing);
        // Waiting 0.2 seconds past the advert's length counts as watched to the end; closing after
        // 1 second counts as a skip.
        _run.H.StepSeconds(watched ? net.AdSeconds + 0.2f : 1f);
        net.PressClose();
        _run.H.Step(2);

        Assert.Equal(watched ? 1 : 0, heard.Count("FinishWatchingVideo"));
        Assert.Contains((level, line), _run.H.LogLines);
        // A completed service video initialises the service a second time, so the list grows to
        // two entries. A skipped one leaves only the entry from start-up.
        if (fromService)
            Assert.Equal(watched ? ["demo-game", "demo-game"] : ["demo-game"], net.ServiceInitializations);
        else
        {
            // The close reloads the shared video, whether or not it rewarded.
            Assert.Equal(1, Lines("HandleRewardBasedVideoClosed event received"));
            Assert.Equal(loadsBefore + 1, net.LoadRequests);
            // Just over the 0.5 second load delay, so the reload has finished.
            _run.H.StepSeconds(0.6f);
            Assert.True(ads.rewardedVideoAd!.IsLoaded);
        }
    }

    [Fact]
    public void A_network_video_logs_each_step_of_its_life()
    {
        var (ads, net, _) = Home();
        net.ServiceReady = false;
        GameData.bWatchVideoStart = true;
        ads.IsVideoRewardAvailable();
        _run.H.Step();
        net.PressLearnMore();
        net.WatchToEnd();
        net.PressClose();
        _run.H.Step(2);
        var expected = new[]
        {
            "HandleRewardBasedVideoLoaded event received",
            "HandleRewardBasedVideoOpened event received",
            "HandleRewardBasedVideoStarted event received",
            "HandleRewardBasedVideoLeftApplication event received",
            "HandleRewardBasedVideoRewarded event received for 1 coins",
            "HandleRewardBasedVideoClosed event received",
        };
        // The filter drops unrelated lines but keeps order and repeats, so an event logged twice
        // or out of turn fails. Only two frames run after the close, because the reload finishing
        // would add a second Loaded line.
        Assert.Equal(expected, _run.H.LogLines.Select(l => l.Text).Where(expected.Contains));
    }

    [Fact]
    public void An_interstitial_still_loading_is_asked_for_again_instead_of_shown()
    {
        // Five seconds keeps the interstitial loading while ShowInterstitial is called.
        var (ads, net, _) = Home(delay: 5f);
        var first = ads.interstitialAd;
        var loads = net.LoadRequests;
        ads.ShowInterstitial();
        Assert.False(net.IsShowing);
        Assert.Equal(loads + 1, net.LoadRequests);
        Assert.Same(first, ads.interstitialAd);
        // Past the five second delay the advert is loaded but stays hidden: the earlier call is
        // not remembered, so a caller has to ask again.
        _run.H.StepSeconds(6f);
        Assert.False(net.IsShowing);
        Assert.True(first!.IsLoaded);
    }

    [Fact]
    public void A_closed_interstitial_is_replaced_by_a_fresh_one_whose_events_nobody_hears()
    {
        var (ads, net, _) = Home();
        var first = ads.interstitialAd!;
        Assert.True(first.IsLoaded);
        ads.ShowNetworkInterstitial();
        Assert.Equal(AdKind.Interstitial, net.Showing);
        _run.H.Step();
        net.PressClose();
        _run.H.Step();
        Assert.Equal(1, Lines("HandleAdOpened event received"));
        Assert.Equal(1, Lines("HandleAdClosed event received"));

        var second = ads.interstitialAd!;
        // Closing swaps in a new object, so a reference held across a close points at the spent
        // advert. The log handlers belong to the first one only, which is why the Loaded and
        // Opened counts below stay at 1 while the second loads and shows.
        Assert.NotSame(first, second);
        _run.H.StepSeconds(0.6f);
        Assert.True(second.IsLoaded);
        Assert.Equal(1, Lines("HandleAdLoaded event received"));
        ads.ShowInterstitial();
        Assert.Equal(AdKind.Interstitial, net.Showing);
        _run.H.Step();
        Assert.Equal(1, Lines("HandleAdOpened event received"));
    }

    /// <summary>
    /// The results are passed as integers because a cast to an enum is not range-checked, which
    /// lets 3 and -1 stand for values without a case of their own.
    /// </summary>
    [Theory]
    [InlineData(0, LogLevel.Error, "Video failed to show", false)]
    [InlineData(1, LogLevel.Warning, "Video was skipped - Do NOT reward the player", false)]
    [InlineData(2, LogLevel.Info, "Video completed - Offer a reward to the player", true)]
    [InlineData(3, null, null, false)]
    [InlineData(-1, null, null, false)]
    public void Each_show_result_has_its_own_line_and_any_other_value_does_nothing(int result, LogLevel? level, string? line,
        bool rewarded)
    {
        var (ads, net, heard) = Home();
        var linesBefore = _run.H.LogLines.Count;
        ads.HandleShowResult((ShowResult)result);
        // Only lines added by the call are compared, and as a whole list, so an extra line fails
        // as well as a missing one.
        var added = _run.H.LogLines.Skip(linesBefore).ToList();
        Assert.Equal(line == null ? [] : [(level!.Value, line)], added);
        Assert.Equal(rewarded ? ["FinishWatchingVideo"] : [], heard.Heard);
        Assert.Equal(rewarded ? 2 : 1, net.ServiceInitializations.Count);
    }

    [Theory]
    [InlineData("never", false)]
    [InlineData("always", true)]
    public void The_ads_option_decides_whether_any_video_is_ever_available(string mode, bool available)
    {
        var (ads, _, _) = Home(mode);
        // Well past the default load delay, so "never" is told apart from an advert that is merely
        // still loading.
        _run.H.StepSeconds(3f);
        Assert.Equal(available, ads.isVideoAvaiable());
        ads.IsVideoRewardAvailable();
        Assert.Equal(available, GameData.bWatchVideoReady);
    }
}
