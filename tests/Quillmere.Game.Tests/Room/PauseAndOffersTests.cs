/*
 * Checks who may halt a room and how play comes back: the pause, the more-options menu, running
 * out of time, video offers, adverts and the back key. Tests start from a ready PlayRoom, act
 * through taps or the controller's own handlers, then step frames until the pop-ups and
 * RoomScene.bPause settle. A pop-up leaving and play resuming are separate moments, so many tests
 * wait for one and then the other. The controller's menuWatchVideoName ties a video's outcome to
 * the request that asked for it, and an empty name means nobody is waiting. VideoHintTests covers
 * the same video path when a hint is the reward.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>
/// RunOutOfTime is the common way into the tests about the time offer. The others set the state
/// they need directly on the statics or the controller.
/// </summary>
public class PauseAndOffersTests
{
    /// <summary>
    /// Looks for the pop-up's entity, so a pop-up that is still closing counts as open until it has
    /// been removed.
    /// </summary>
    private static bool Open(PlayRoom p, string popUp) => p.H.Find("PopUps/" + popUp) != null;

    public static TheoryData<string> RefusedPauses => new() { "tutorial", "task animation", "all tasks done", "already halted" };

    [Theory]
    [MemberData(nameof(RefusedPauses))]
    public void Pause_is_refused_while_something_else_holds_the_room(string why)
    {
        using var p = new PlayRoom(1).Ready();
        // Sets one reason at a time on an otherwise playable room, so a refusal can come from
        // nothing else.
        switch (why)
        {
            case "tutorial": Tutorial.bTutorial = true; break;
            case "task animation": RoomScene.bTaskAnim = true; break;
            case "all tasks done": GameData.CompletedTasks = GameData.TotalTasks; break;
            case "already halted": RoomScene.bPause = true; break;
        }
        p.H.Tap("BtnPause");
        // Gives a late opening time to appear, so the check below does not pass merely because it
        // looked too early.
        p.H.StepSeconds(0.5f);
        Assert.False(Open(p, "PopUpPause"));
    }

    [Fact]
    public void Pause_closes_the_open_more_options_menu_first_and_resume_lowers_the_blocker_as_the_pop_up_goes()
    {
        // The options menu must be gone and the pause flag up straight after the tap, well before
        // the pop-up is looked for 0.6 s later.
        using var p = new PlayRoom(1).Ready();
        p.H.Tap("BtnMenu");
        Assert.True(RoomScene.bMoreOptionsMenu);
        p.H.Tap("BtnPause");
        Assert.False(RoomScene.bMoreOptionsMenu);
        Assert.True(RoomScene.bPause);
        p.H.StepSeconds(0.6f);
        Assert.True(Open(p, "PopUpPause"));
        Assert.Equal("PopUpPause", MenuManager.activeMenu);

        p.Controller.btnResumeGameClick();
        var blocker = p.H.Get("ForegroundBlockAll").GetRequired<CanvasGroup>();
        Assert.True(blocker.BlocksRaycasts);
        // Up while the pop-up closes, down the moment it has gone.
        Assert.True(p.H.StepUntil(() => !Open(p, "PopUpPause"), 1));
        // The blocker is read one frame after the pop-up has gone, which leaves the room a step to
        // notice.
        p.H.Step();
        Assert.False(blocker.BlocksRaycasts);
        Assert.True(RoomScene.bPause);
        // The halt outlives both the pop-up and the blocker, but by less than 0.8 s.
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause, 0.8f));
    }

    /// <summary>No time lost after Resume: while a press cannot reach the room, the clock stands still; once the
    /// clock runs again a tap on a thing lands.</summary>
    [Fact]
    public void After_resume_the_clock_never_runs_while_presses_cannot_reach_the_room()
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Tap("BtnPause");
        p.H.StepSeconds(1f);
        // Taken while paused, so it is the exact value the clock must keep through the whole
        // return to play.
        var time = GameData.TimeLeft;
        p.H.Tap(p.H.Get("PopUps/PopUpPause/AnimationHolder/Body/ContentHolder/ButtonResume"));
        var blocker = p.H.Get("ForegroundBlockAll").GetRequired<CanvasGroup>();
        var unreachable = 0;
        // Watches 240 frames one by one. A wait on the end state would miss a clock that ran for a
        // few frames under the blocker.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            p.H.Step();
            if (blocker.BlocksRaycasts || RoomScene.bPause)
            {
                unreachable++;
                Assert.True(GameData.TimeLeft == time, $"frame {frame} after Resume: the clock ran while presses could not reach the room");
            }
        }
        // At least one unreachable frame proves the check above really ran, and at most 60 keeps
        // the wait after Resume short.
        Assert.InRange(unreachable, 1, 60);
        var picture = p.Item("Picture1");
        // A real tap, not a direct call, shows that presses get through to an item again.
        p.H.Tap(picture);
        p.H.Step(3);
        Assert.True(picture.GetRequired<Item>().bTaskCompleted);
    }

    /// <summary>
    /// Seconds between the two presses, from almost at once to long after the pause has settled.
    /// </summary>
    public static TheoryData<float> SecondPressAfter => new() { 0.05f, 0.4f, 1.5f };

    /// <summary>The back key opens the pause and closes it again whenever it is pressed next, as the mouse can.</summary>
    [Theory]
    [MemberData(nameof(SecondPressAfter))]
    public void The_back_key_closes_the_pause_it_just_opened(float after)
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Back();
        p.H.Step();
        Assert.True(Open(p, "PopUpPause"));
        p.H.StepSeconds(after);

        p.H.Back();
        // The pop-up must be gone within half a second even when the second press comes 0.05 s
        // after it appeared, so that press may not be dropped.
        Assert.True(p.H.StepUntil(() => !Open(p, "PopUpPause"), 0.5f), "the pause ignored the back key");
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause, 1));
    }

    /// <summary>A pause pressed while a finished task's sparkle flies is not lost: it comes when the sparkle lands.</summary>
    [Fact]
    public void A_pause_pressed_while_a_sparkle_flies_is_taken_when_it_lands()
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Tap(p.Item("Picture1"));
        // The press has to fall inside the animation, so the test waits for the flag before
        // tapping pause.
        Assert.True(p.H.StepUntil(() => RoomScene.bTaskAnim, 1));
        p.H.Tap("BtnPause");
        p.H.Step();
        Assert.True(RoomScene.bTaskAnim);
        Assert.False(Open(p, "PopUpPause"));

        Assert.True(p.H.StepUntil(() => !RoomScene.bTaskAnim, 3));
        // No second tap is made. One frame after the animation ends the earlier press must have
        // opened the pause by itself.
        p.H.Step();
        Assert.True(Open(p, "PopUpPause"));
        Assert.True(RoomScene.bPause);
    }

    /// <summary>
    /// The menu's timer counts unhalted time alone. After 2 s of play, 4 s halted and 2.4 s of play
    /// it has counted 4.4 s and the menu stays; another 1.2 s makes 5.6 s and it hides. Had the
    /// halt counted, 6 s would have passed at the first check.
    /// </summary>
    [Fact]
    public void The_more_options_menu_hides_after_five_seconds_of_unhalted_play_only()
    {
        using var p = new PlayRoom(1).Ready();
        p.Controller.btnMenuClick();
        p.H.StepSeconds(2f);
        RoomScene.bPause = true;
        p.H.StepSeconds(4f);
        Assert.True(RoomScene.bMoreOptionsMenu);
        RoomScene.bPause = false;
        p.H.StepSeconds(2.4f);
        Assert.True(RoomScene.bMoreOptionsMenu);
        p.H.StepSeconds(1.2f);
        Assert.False(RoomScene.bMoreOptionsMenu);
        Assert.True(p.H.Logged("HIDE MORE OPTIONS"));
    }

    /// <summary>
    /// Brings the room to time-up with or without a video at hand. From one second left, the flag
    /// is set half a second in, before the clock reaches zero, because the choice between offer and
    /// failure is made at that point. The last 0.6 s lets the chosen pop-up open.
    /// </summary>
    private static void RunOutOfTime(PlayRoom p, bool videoReady)
    {
        GameData.TimeLeft = 1;
        p.H.StepSeconds(0.5f);
        GameData.bWatchVideoReady = videoReady;
        p.H.StepSeconds(1.5f);
        Assert.True(GameData.bOutOfTime);
        p.H.StepSeconds(0.6f);
    }

    [Fact]
    public void Running_out_with_a_video_ready_offers_time_once_per_room()
    {
        using var p = new PlayRoom(1).Ready();
        RunOutOfTime(p, videoReady: true);
        Assert.True(Open(p, "PopUpWatchVideoForTime"));
        // The offer is counted when it is made, not when it is accepted, so declining it below
        // still uses it up.
        Assert.Equal(1, p.Controller.videoBonusTime);

        p.Controller.btnTimeNoThanksClick();
        p.H.StepSeconds(1f);
        Assert.False(Open(p, "PopUpWatchVideoForTime"));
        Assert.True(Open(p, "PopUpLevelFailed"));

        // A second run-out in the same room goes straight to the level-failed pop-up.
        p.Controller.menuManager.ClosePopUpMenu(p.Controller.PopUpLevelFailed);
        p.H.StepSeconds(1f);
        // Calls the time-up handler directly instead of running the clock down again. The count is
        // already 1, so no second offer may come.
        p.Controller.OutOfTime();
        p.H.StepSeconds(0.6f);
        Assert.False(Open(p, "PopUpWatchVideoForTime"));
        Assert.True(Open(p, "PopUpLevelFailed"));
    }

    [Fact]
    public void Running_out_with_no_video_ready_fails_the_level_at_once()
    {
        using var p = new PlayRoom(1).Ready();
        RunOutOfTime(p, videoReady: false);
        Assert.True(Open(p, "PopUpLevelFailed"));
        Assert.False(Open(p, "PopUpWatchVideoForTime"));
    }

    [Fact]
    public void A_watched_video_puts_exactly_sixty_seconds_on_the_clock_and_play_resumes()
    {
        using var p = new PlayRoom(1).Ready();
        RunOutOfTime(p, videoReady: true);
        p.Controller.btnWatchVideoTime();
        var ads = AdServices.Simulated!;
        // The advert takes some time to come up, and it has to be showing before it can be watched
        // and closed.
        Assert.True(p.H.StepUntil(() => ads.IsShowing, 5));
        // Watching to the end comes before closing: a video closed without it earns nothing.
        ads.WatchToEnd();
        ads.PressClose();
        // Both conditions must hold in the same frame. If the clock had started to run before the
        // halt was lifted, the time would already be under the bonus and the wait would fail.
        Assert.True(p.H.StepUntil(() => GameData.TimeLeft == GameData.VideoBonusTime && !RoomScene.bPause, 3));
        Assert.Equal(60, GameData.TimeLeft);
        Assert.False(GameData.bOutOfTime);
        Assert.True(p.H.Logged("GOTOV VIDEO"));
        p.H.StepSeconds(0.6f);
        Assert.False(Open(p, "PopUpWatchVideoForTime"));
    }

    [Fact]
    public void No_video_for_time_shows_the_message_and_closing_it_ends_in_level_failed()
    {
        using var p = new PlayRoom(1).Ready();
        RunOutOfTime(p, videoReady: true);
        AdServices.Simulated!.FillRate = 0;
        p.Controller.FinishWatchingVideoError();
        // Names the request that the next error answers. An error with no name waiting is ignored,
        // so the message depends on this line.
        p.Controller.menuWatchVideoName = "Time";
        p.Controller.FinishWatchingVideoError();
        p.H.StepSeconds(0.8f);
        Assert.True(Open(p, "PopUpMessage"));
        Assert.Equal("Video not available at the moment",
            p.H.Get("PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage").GetRequired<Label>().Text);
        p.Controller.btnClosePopUpVideoNotAvailable();
        p.H.StepSeconds(1.2f);
        Assert.True(Open(p, "PopUpLevelFailed"));
        // The name is cleared once the request has ended, so a later video result finds no one
        // waiting for it.
        Assert.Equal("", p.Controller.menuWatchVideoName);
    }

    // The offer came while the flag said a video was there; by the press there is none (adverts on, no fill at all).
    [Theory]
    [InlineData("its button")]
    [InlineData("the back key")]
    public void Watch_with_no_video_after_all_says_so_and_closing_that_ends_in_level_failed(string closedBy)
    {
        using var p = new PlayRoom(1, ads: "0").Ready();
        RunOutOfTime(p, videoReady: true);
        // Waits until the offer has finished opening, then a little longer, so that its Watch
        // button takes the tap.
        Assert.True(p.H.StepUntil(() => p.H.Logged("Menu opened") && Open(p, "PopUpWatchVideoForTime"), 2));
        p.H.StepSeconds(0.5f);
        p.H.Tap("PopUpWatchVideoForTime/AnimationHolder/Body/ContentHolder/ButtonWatch");
        // The message must be the active menu and the offer gone, so the two never count as
        // settled while both are up.
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpMessage" && !Open(p, "PopUpWatchVideoForTime"), 3));
        p.H.StepSeconds(0.6f);
        // The button and the back key must lead to the same end, or a player using the keyboard
        // could be left in a halted room.
        if (closedBy == "its button")
            p.H.Tap("PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/ButtonOK");
        else
            p.H.Back();
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpLevelFailed" && !Open(p, "PopUpMessage"), 3),
            $"closed by {closedBy}: the level-failed pop-up never came");
        p.H.StepSeconds(0.6f);
        new PopUpCheck(p.H).Verify();
    }

    [Fact]
    public void A_video_error_nobody_asked_for_leaves_play_running()
    {
        using var p = new PlayRoom(1).Ready();
        Assert.Equal("", p.Controller.menuWatchVideoName);
        // With an empty name, neither an error nor a finished video may halt play, give a hint or
        // show a message.
        p.Controller.FinishWatchingVideoError();
        p.Controller.FinishWatchingVideo();
        p.H.StepSeconds(1);
        Assert.False(RoomScene.bPause);
        Assert.Equal(0, p.Controller.videoBonusHints);
        Assert.False(Open(p, "PopUpMessage"));
    }

    [Fact]
    public void Closing_more_games_by_its_button_takes_back_its_back_key_entry()
    {
        using var p = new PlayRoom(1).Ready();
        p.Controller.btnMoreAppsClick();
        // Opening the pop-up puts its close handler on top of the back-key stack, above the room's
        // own pause entry.
        Assert.Equal("btnCloseMoreAppsClick", EscapeButtonManager.EscapeButonFunctionStack.Peek());
        p.H.StepSeconds(0.6f);
        p.Controller.btnCloseMoreAppsClick();
        // Closing by the button must take that entry off too. If it stayed, the back press below
        // would call the close handler again instead of opening the pause.
        Assert.Equal(["btnPauseClick"], EscapeButtonManager.EscapeButonFunctionStack);
        p.H.StepSeconds(1f);
        Assert.False(RoomScene.bPause);
        p.H.Back();
        p.H.StepSeconds(0.6f);
        Assert.True(Open(p, "PopUpPause"));
    }

    [Fact]
    public void The_room_stands_still_while_an_advert_covers_it()
    {
        using var p = new PlayRoom(1).Ready();
        var ads = AdServices.Simulated!;
        // The advert must have loaded before it is asked for, or nothing might come up to cover
        // the room.
        Assert.True(p.H.StepUntil(() => AdsManager.Instance!.interstitialAd!.IsLoaded, 5));
        var before = GameData.TimeLeft;
        AdsManager.Instance!.ShowInterstitial();
        Assert.True(p.H.StepUntil(() => ads.IsShowing, 2));
        p.H.StepSeconds(4);
        Assert.Equal(before, GameData.TimeLeft);
        ads.PressClose();
        // Play need not restart in the very frame the advert closes, so the clock gets about two
        // seconds to be seen falling.
        p.H.StepSeconds(2.1f);
        Assert.True(GameData.TimeLeft < before);
    }
}

/// <summary>
/// Starts with no free hints left, or names the hint request by hand, so that the video path is
/// taken.
/// </summary>
public class VideoHintTests
{
    // With no video to be had, the message for a hint goes by itself 2.5 s after the press, and play 0.7 s after that.
    [Fact]
    public void With_no_video_for_a_hint_the_message_closes_by_itself_after_two_and_a_half_seconds()
    {
        // Adverts on, none ever loaded: Watch is offered and answered with the message.
        using var p = new PlayRoom(1, ads: "0").Ready();
        GameData.HintsLeft = 0;
        // Kept to show at the end that the whole detour cost no play time.
        var time = GameData.TimeLeft;

        HintOffer.Watch(p.H);
        Assert.True(RoomScene.bPause);
        Assert.Equal("PopUpMessage", MenuManager.activeMenu);
        Assert.Equal("Video not available at the moment",
            p.H.Get("PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage").GetRequired<Label>().Text);
        // The two steps of 2.4 s and 0.2 s bracket the 2.5 s limit: still up just before it, on
        // its way out just after.
        p.H.StepSeconds(2.4f);
        Assert.Equal("PopUpMessage", MenuManager.activeMenu);
        Assert.True(RoomScene.bPause);

        p.H.StepSeconds(0.2f);
        // The active menu's name is cleared as closing starts, before the pop-up's entity is gone,
        // so the two are checked apart. The halt lasts longer than both.
        Assert.Equal("", MenuManager.activeMenu);
        Assert.True(p.H.StepUntil(() => p.H.Find("PopUps/PopUpMessage") == null, 1));
        Assert.True(RoomScene.bPause);
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause, 0.8f));
        Assert.Equal(time, GameData.TimeLeft);
        Assert.Equal(0, p.Controller.videoBonusHints);
        Assert.Equal("", p.Controller.menuWatchVideoName);
    }


    // A video closed before its end gives no hint: the question is still there, and Not now lets play go on.
    [Fact]
    public void A_hint_video_closed_early_comes_back_to_the_question()
    {
        using var p = new PlayRoom(1).Ready();
        GameData.HintsLeft = 0;
        HintOffer.Watch(p.H);
        Assert.True(p.H.StepUntil(() => AdServices.Simulated?.IsShowing == true, 3));
        // Closed without WatchToEnd, which is what makes this an unfinished video.
        AdServices.Simulated!.PressClose();
        p.H.StepSeconds(1);
        Assert.Equal(0, p.Controller.videoBonusHints);
        Assert.False(p.Controller.bHintActivated);
        Assert.Equal("PopUpWatchVideoForHints", MenuManager.activeMenu);
        Assert.True(RoomScene.bPause);
        p.H.Tap(HintOffer.Path + "ButtonNotNow");
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause && MenuManager.activeMenu == "", 2));
    }

    [Fact]
    public void The_second_video_hint_of_a_room_switches_the_hint_button_off()
    {
        using var p = new PlayRoom(1).Ready();
        var room = p.Controller;
        // Stands in for pressing Watch: the finish handler goes by this name, so no advert needs
        // to be played.
        room.menuWatchVideoName = "HintsButton";
        room.FinishWatchingVideo();
        Assert.True(room.btnHintsLeft.Interactable);
        // A video hint shows for 5 s, so 9 s lets the first one finish before the second is given.
        p.H.StepSeconds(9);
        room.menuWatchVideoName = "HintsButton";
        room.FinishWatchingVideo();
        Assert.Equal(2, room.videoBonusHints);
        // The button stays usable after the first video hint and is switched off at the count of
        // two, with its own switched-off sprite.
        Assert.False(room.btnHintsLeft.Interactable);
        Assert.Same(room.imgHintsLeftOff, room.btnHintsLeft.Get<Image>()!.Sprite);
    }
}
