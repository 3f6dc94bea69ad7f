using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>The game's one front to advertising: an interstitial between rooms and rewarded videos for time
/// and hints. Rewarded videos come from the video service first and the advert network second; the game
/// hears the outcome only as "FinishWatchingVideo" and "FinishWatchingVideoError" on the main camera.</summary>
public class AdsManager : Behaviour
{
    private static AdsManager? _instance;

    internal static void ForgetInstance() => _instance = null;

    // Deployment settings; the demo values reach only the simulated network.
    public string networkAppId = "";
    public string interstitialUnitId = "demo-interstitial";
    public string videoUnitId = "demo-rewarded-video";
    public string videoServiceGameId = "demo-game";
    public string videoServicePlacementId = "rewardedVideo";

    public IInterstitialAd? interstitialAd;
    public IRewardedVideoAd? rewardedVideoAd;
    public AdRequest? interstitialRequest;
    public AdRequest? videoRequest;

    private IAdNetwork? _network;
    private IVideoService? _videoService;

    public static AdsManager? Instance => LiveInstance.Of(ref _instance);

    /// <summary>False with adverts switched off (<c>--ads never</c>): then no video is offered anywhere, rather than
    /// an offer that can only end in "not available". With adverts on, a video not loaded yet is still offered,
    /// and the player is told when there is none.</summary>
    public static bool VideosOffered => GameOptions.AdsMode != "never";

    protected override void OnCreate()
    {
        Entity.Name = nameof(AdsManager);
        Entity.MarkSurvivesLoads();
        InitializeAds();
    }

    private void InitializeAds()
    {
        _network = AdServices.Network;
        _videoService = AdServices.VideoService;
        if (_network == null || _videoService == null)
        {
            Log.Warning("No advert services in this run: adverts and videos stay unavailable.");
            return;
        }
        _network.Initialize(networkAppId);
        rewardedVideoAd = _network.RewardedVideo;
        RequestRewardedVideo();
        _videoService.Initialize(videoServiceGameId);
        RequestInterstitial();
    }

    private void RequestInterstitial()
    {
        var ad = _network!.CreateInterstitial(interstitialUnitId);
        interstitialAd = ad;
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Opening += HandleOnAdOpened;
        ad.Closed += HandleOnAdClosed;
        ad.LeftApplication += HandleOnAdLeavingApplication;
        interstitialRequest = new AdRequest();
        ad.Load(interstitialRequest);
    }

    private void RequestRewardedVideo()
    {
        var video = rewardedVideoAd!;
        video.Loaded += HandleRewardBasedVideoLoaded;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.Opened += HandleRewardBasedVideoOpened;
        video.Started += HandleRewardBasedVideoStarted;
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.Closed += HandleRewardBasedVideoClosed;
        video.LeftApplication += HandleRewardBasedVideoLeftApplication;
        videoRequest = new AdRequest();
        video.Load(videoRequest, videoUnitId);
    }

    // ---- interstitials ----
    public void ShowInterstitial() => ShowNetworkInterstitial();

    /// <summary>Shows the interstitial if it is ready; otherwise asks for it again and shows nothing.</summary>
    public void ShowNetworkInterstitial()
    {
        if (interstitialAd == null)
            return;
        if (interstitialAd.IsLoaded)
            interstitialAd.Show();
        else
            interstitialAd.Load(interstitialRequest ?? new AdRequest());
    }

    // ---- rewarded videos ----
    public bool isVideoAvaiable()
    {
        if (!VideosOffered)
            return false;
        if (_videoService != null && _videoService.IsReady(videoServicePlacementId))
            return true;
        return rewardedVideoAd?.IsLoaded ?? false;
    }

    /// <summary>Only looks: refreshes the ready flag and never shows a video or reports anything, whatever
    /// request was made before (the countdown's check near the end of the time).</summary>
    public void CheckVideoReady() => GameData.bWatchVideoReady = isVideoAvaiable();

    /// <summary>Refreshes the ready flag; while the player is asking for a video, also shows one or reports
    /// at once that none is there.</summary>
    public void IsVideoRewardAvailable()
    {
        if (isVideoAvaiable())
        {
            GameData.bWatchVideoReady = true;
            if (GameData.bWatchVideoStart)
                ShowVideoReward();
        }
        else
        {
            GameData.bWatchVideoReady = false;
            if (GameData.bWatchVideoStart)
                SendResult(FinishWatchingVideoError);
        }
    }

    public void ShowVideoReward()
    {
        if (_videoService != null && _videoService.IsReady(videoServicePlacementId))
            ShowServiceVideo();
        else if (rewardedVideoAd is { IsLoaded: true })
            rewardedVideoAd.Show();
    }

    private void ShowServiceVideo()
    {
        var options = new ShowOptions { ResultCallback = HandleShowResult };
        _videoService!.Show(videoServicePlacementId, options);
    }

    // A result ends the player's request, so nothing later acts on a request already answered.
    private void SendResult(Message message)
    {
        GameData.bWatchVideoStart = false;
        message.Send();
    }

    /// <summary>A rewarded video's result, heard by the room that asked for it.</summary>
    public readonly Message FinishWatchingVideo = new("FinishWatchingVideo");

    public readonly Message FinishWatchingVideoError = new("FinishWatchingVideoError");

    // ---- interstitial events ----
    public void HandleOnAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(string message) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    public void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    /// <summary>Replaces the shown interstitial and loads the new one; nothing listens to the replacement.</summary>
    public void HandleOnAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        if (_network == null)
            return;
        interstitialAd = _network.CreateInterstitial(interstitialUnitId);
        interstitialAd.Load(interstitialRequest ?? new AdRequest());
    }

    public void HandleOnAdLeavingApplication() => Log.Info("HandleAdLeftApplication event received");

    // ---- rewarded-video events ----
    public void HandleRewardBasedVideoLoaded() => Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);

    public void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(Reward reward)
    {
        SendResult(FinishWatchingVideo);
        Log.Info("HandleRewardBasedVideoRewarded event received for " + reward.Amount + " " + reward.Type);
    }

    public void HandleRewardBasedVideoClosed()
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        if (_network == null)
            return;
        rewardedVideoAd = _network.RewardedVideo;
        videoRequest = new AdRequest();
        rewardedVideoAd.Load(videoRequest, videoUnitId);
    }

    public void HandleRewardBasedVideoLeftApplication() =>
        Log.Info("HandleRewardBasedVideoLeftApplication event received");

    // ---- video-service result ----
    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("Video failed to show");
                break;
            case ShowResult.Skipped:
                Log.Warning("Video was skipped - Do NOT reward the player");
                break;
            case ShowResult.Finished:
                SendResult(FinishWatchingVideo);
                Log.Info("Video completed - Offer a reward to the player");
                _videoService?.Initialize(videoServiceGameId);
                break;
        }
    }
}
