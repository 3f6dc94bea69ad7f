/*
 * Checks who receives the back key while a simulated advert is on top of a scene. Each test brings
 * up an advert over a menu or a room, presses back, and then looks at three things: whether the
 * advert closed, whether the camera heard a message, and whether the static escape stack or the
 * pop-ups changed. Waits after the press give a key that leaked through to the scene time to show
 * its effect.
 */
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

/// <summary>While an advert covers the game the back key is the advert's: it closes it as its close button
/// would, and the scene behind never hears the key.</summary>
public class AdvertBackKeyTests
{
    private static SimulatedAdNetwork Ads => AdServices.Simulated!;

    /// <summary>
    /// Waits for the load first, because ShowInterstitial on an advert that is still loading only
    /// asks for another load and shows nothing.
    /// </summary>
    private static void ShowInterstitial(Harness h)
    {
        Assert.True(h.StepUntil(() => AdsManager.Instance!.interstitialAd!.IsLoaded, 5), "no interstitial loaded");
        AdsManager.Instance!.ShowInterstitial();
        Assert.Equal(AdKind.Interstitial, Ads.Showing);
    }

    /// <summary>
    /// A copy with the top entry first, so a snapshot taken before a key press is not altered by
    /// it.
    /// </summary>
    private static List<string> Stack => EscapeButtonManager.EscapeButonFunctionStack.ToList();

    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    public void Over_the_title_and_the_map_the_key_closes_the_advert_and_the_scene_hears_it_only_after(string scene)
    {
        using var run = new GameRun();
        ScreenRun.Into(run, scene);
        var heard = CameraMessages.On();
        var before = Stack;
        ShowInterstitial(run.H);

        run.H.Back();
        Assert.False(Ads.IsShowing);
        Assert.Empty(heard.Heard);
        Assert.Equal(before, Stack);
        run.H.StepSeconds(0.6f);
        Assert.Null(run.H.Find("PopUps/PopUpAreYouSure"));

        // With the advert gone the key is the scene's again.
        run.H.Back();
        // Only 0.6 seconds separate the two presses, less than the two seconds the key is ignored
        // after a dispatch. The scene hearing this one therefore also shows that closing the
        // advert set no such lock.
        Assert.Equal([scene == "Home" ? "ExitGame" : "btnBackClick"], heard.Heard);
    }

    [Fact]
    public void Arriving_on_the_map_under_the_advert_from_a_room_the_key_does_not_ask_back_to_the_title()
    {
        using var p = new PlayRoom(1).Ready();
        Assert.True(p.H.StepUntil(() => AdsManager.Instance!.interstitialAd!.IsLoaded, 5));
        // Leaving the room for the map also brings up an interstitial, so the map is entered with
        // the advert already over it.
        p.Controller.btnHomeClick();
        Assert.True(p.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        Assert.Equal(AdKind.Interstitial, Ads.Showing);
        p.H.StepSeconds(0.5f);

        p.H.Back();
        p.H.StepSeconds(0.6f);
        Assert.False(Ads.IsShowing);
        Assert.Null(p.H.Find("PopUps/PopUpAreYouSure"));
        Assert.Equal(["btnBackClick"], Stack);
    }

    [Fact]
    public void Over_a_room_the_key_closes_the_advert_and_does_not_pause()
    {
        using var p = new PlayRoom(1).Ready();
        ShowInterstitial(p.H);
        p.H.Back();
        p.H.StepSeconds(0.6f);
        Assert.False(Ads.IsShowing);
        Assert.False(RoomScene.bPause);
        Assert.Null(p.H.Find("PopUps/PopUpPause"));
    }

    [Fact]
    public void Over_a_rewarded_video_the_key_skips_it_as_its_button_does_and_earns_nothing()
    {
        using var p = new PlayRoom(1).Ready();
        GameData.TimeLeft = 1;
        p.H.StepSeconds(0.5f);
        // Set while the last second is still running, so that when time is up the room offers a
        // video for more time.
        GameData.bWatchVideoReady = true;
        p.H.StepSeconds(2.1f);
        Assert.NotNull(p.H.Find("PopUps/PopUpWatchVideoForTime"));
        p.Controller.btnWatchVideoTime();
        Assert.True(p.H.StepUntil(() => Ads.IsShowing, 5));
        p.H.StepSeconds(1);

        p.H.Back();
        Assert.False(Ads.IsShowing);
        // Gives a reward time to arrive, had the skipped video earned one.
        p.H.StepSeconds(1);
        Assert.NotEqual(GameData.VideoBonusTime, GameData.TimeLeft);
        Assert.Null(p.H.Find("PopUps/PopUpPause"));
    }

    [Fact]
    public void While_the_close_button_cannot_be_pressed_the_key_does_nothing_at_all()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Map");
        var heard = CameraMessages.On();
        ShowInterstitial(run.H);
        var close = Ads.Overlay.Child("Advert/Close")!.Get<Button>()!;
        // The key follows the state of the close button, so disabling the button must block the
        // key without handing it to the scene.
        close.Interactable = false;

        run.H.Back();
        run.H.StepSeconds(0.6f);
        Assert.Equal(AdKind.Interstitial, Ads.Showing);
        Assert.Empty(heard.Heard);

        // The same advert then closes on the next press, which shows that the disabled button was
        // what held it and that the ignored press set no lock.
        close.Interactable = true;
        run.H.Back();
        Assert.False(Ads.IsShowing);
        Assert.Empty(heard.Heard);
    }
}
