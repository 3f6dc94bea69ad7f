/*
 * Checks the room's countdown by writing GameData.TimeLeft, stepping the harness and reading the
 * txtTimeLeft label, its animator, the sounds and the log. Time and pause are static state, so
 * tests that set them do so after creating their PlayRoom. With RoomScene.bPause set, the face
 * still refreshes but no second is taken, which lets one value be examined alone; otherwise the
 * count runs. Steps of 1.05 s are just long enough for one refresh. The video tests also drive the
 * simulated ads, whose request must neither linger nor be acted on by the three-second check.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The room's countdown on its label: text, blink, tick sound, the one 3-second check, and when it ends.</summary>
public class GameTimerTests
{
    private static Label TimeLabel(PlayRoom play) => play.H.Get("txtTimeLeft").GetRequired<Label>();

    private static bool Blinks(PlayRoom play) => play.H.Get("txtTimeLeft").GetRequired<Animator>().GetBool("bTimerBlink");

    // Seconds left and how far the figures have warmed: as ever down to 30, then a little more each second.
    [Theory]
    [InlineData(285, 0f)]
    [InlineData(31, 0f)]
    [InlineData(30, 0f)]
    [InlineData(15, 0.5f)]
    [InlineData(3, 0.9f)]
    [InlineData(0, 1f)]
    public void The_figures_warm_over_the_last_thirty_seconds(int left, float warmth)
    {
        using var play = new PlayRoom(1);
        // Read before the time is lowered, while the room still has its full 4:45, so this is the
        // unwarmed colour.
        var cool = TimeLabel(play).Color;
        RoomScene.bPause = true;
        GameData.TimeLeft = left;
        play.H.StepSeconds(1.05f);
        var shown = TimeLabel(play).Color;
        // A straight blend from cool to Warmest by (30 - left) / 30: 15 seconds left gives 0.5, 3
        // gives 0.9, and 30 or more stays at 0.
        var expected = warmth * (GameTimer.Warmest.G - cool.G) + cool.G;
        Assert.Equal(expected, shown.G, 3);
        Assert.Equal(warmth * (GameTimer.Warmest.B - cool.B) + cool.B, shown.B, 3);
        if (warmth > 0)
            Assert.NotEqual(cool, shown);
    }

    /// <summary>
    /// The rows sit on both edges of the last ten: 11 is still quiet, 10 starts the blink and tick,
    /// and 0 has neither. 285 is 4 x 60 + 45, so "4:45".
    /// </summary>
    public static TheoryData<int, string, bool> Faces => new()
    {
        // seconds left, label, blinking and ticking
        { 285, "4:45", false },
        { 60, "1:00", false },
        { 11, "0:11", false },
        { 10, "0:10", true },
        { 9, "0:09", true },
        { 1, "0:01", true },
        { 0, "0:00", false },
    };

    // Held play only refreshes the face, so each value is shown as it is.
    [Theory]
    [MemberData(nameof(Faces))]
    public void The_label_shows_minutes_and_seconds_and_blinks_and_ticks_in_the_last_ten(int seconds, string text, bool lastTen)
    {
        using var play = new PlayRoom(1).Ready();
        RoomScene.bPause = true;
        GameData.TimeLeft = seconds;
        // Quiets what was heard before, so that Hears answers for the coming second only.
        play.Hush();

        play.H.StepSeconds(1.05f);

        Assert.Equal(text, TimeLabel(play).Text);
        Assert.Equal(lastTen, Blinks(play));
        Assert.Equal(lastTen, play.Hears("TimeCountdown"));
        Assert.Equal(seconds, GameData.TimeLeft);
    }

    public static TheoryData<bool, string> Holds => new()
    {
        { true, "4:45" },
        { false, "4:42" },
    };

    // The room holds still for two seconds; the tutorial holds the time for as long as it runs.
    [Theory]
    [MemberData(nameof(Holds))]
    public void The_countdown_runs_only_in_play_and_not_during_the_tutorial(bool tutorial, string later)
    {
        using var play = new PlayRoom(1, tutorialDone: !tutorial);
        // Still within the opening hold, so both cases must show the full time here.
        play.H.StepSeconds(1.5f);
        Assert.Equal("4:45", TimeLabel(play).Text);

        // 4.7 s into the room, three seconds have been counted in play: 285 - 3 = 282, or "4:42".
        play.H.StepSeconds(3.2f);

        Assert.Equal(later, TimeLabel(play).Text);
    }

    [Fact]
    public void The_three_second_video_check_is_made_once_per_room()
    {
        using var play = new PlayRoom(1).Ready();
        GameData.TimeLeft = 5;
        Assert.True(play.H.StepUntil(() => GameData.TimeLeft == 3, 3));
        // One more frame, so the check has run by the time its line is counted. The line reads
        // "test10s" although it comes at three seconds.
        play.H.Step();
        Assert.Single(play.H.LogLines, l => l.Text == "test10s");

        // An extra minute, and down to three seconds again.
        GameData.TimeLeft = 4;
        // Passes three a second time on the way from 4 to 2; a repeated check would log a second
        // line and break the Single below.
        Assert.True(play.H.StepUntil(() => GameData.TimeLeft == 2, 3));
        Assert.Single(play.H.LogLines, l => l.Text == "test10s");
    }

    // A hint video the player skipped leaves no answer behind; the check at three seconds must still only look.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_unanswered_video_request_the_three_second_check_shows_nothing(bool videoThere)
    {
        using var play = new PlayRoom(1).Ready();
        var ads = AdServices.Simulated!;
        Assert.True(play.H.StepUntil(() => AdsManager.Instance!.isVideoAvaiable(), 5));
        GameData.HintsLeft = 0;
        if (!videoThere)
        {
            // Stops further videos only: the one already loaded still plays below, and none is
            // there to replace it afterwards.
            ads.FillRate = 0;
            ads.ServiceReady = false;
        }
        HintOffer.Watch(play.H);
        Assert.True(play.H.StepUntil(() => ads.IsShowing, 2));
        // Closed without WatchToEnd, so the request gets no reward and videoBonusHints must still
        // be 0 at the end.
        ads.PressClose();
        // Closed before its end: the question is back, and the player says not now.
        play.H.StepSeconds(0.5f);
        play.H.Tap(HintOffer.Path + "ButtonNotNow");
        play.H.StepSeconds(3);
        // Confirms the setup before the real check: a new video has loaded in the one case and
        // none in the other.
        Assert.Equal(videoThere, AdsManager.Instance!.isVideoAvaiable());
        Assert.False(RoomScene.bPause);

        GameData.TimeLeft = 5;
        Assert.True(play.H.StepUntil(() => GameData.TimeLeft == 3, 3));
        play.H.StepSeconds(1.5f);

        Assert.True(play.H.Logged("test10s"));
        Assert.False(ads.IsShowing);
        // The check may record whether a video is there, but must not show an ad, open a message
        // or grant a hint.
        Assert.Equal(videoThere, GameData.bWatchVideoReady);
        Assert.False(play.H.Find("PopUps/PopUpMessage") is { ActiveSelf: true });
        Assert.DoesNotContain(play.H.LogLines, l => l.Text.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal(0, play.Controller.videoBonusHints);
    }

    [Fact]
    public void A_watched_video_ends_its_request()
    {
        using var play = new PlayRoom(1).Ready();
        var ads = AdServices.Simulated!;
        Assert.True(play.H.StepUntil(() => AdsManager.Instance!.isVideoAvaiable(), 5));
        GameData.HintsLeft = 0;
        HintOffer.Watch(play.H);
        Assert.True(GameData.bWatchVideoStart);
        Assert.True(play.H.StepUntil(() => ads.IsShowing, 2));
        // Watching to the end before closing is what earns the hint; the request flag must be down
        // once the bonus has arrived.
        ads.WatchToEnd();
        ads.PressClose();
        Assert.True(play.H.StepUntil(() => play.Controller.videoBonusHints == 1, 2));
        Assert.False(GameData.bWatchVideoStart);
    }

    [Fact]
    public void Time_that_runs_out_during_a_wipe_ends_only_after_the_wipe_has_counted()
    {
        using var play = new PlayRoom(1).Ready();
        var stain = play.Item("Stain*2");
        var time = GameData.TimeLeft;
        // Waits for a second to tick over, so that the single second set next is nearly whole when
        // the wipe begins.
        Assert.True(play.H.StepUntil(() => GameData.TimeLeft != time, 1.1f));
        GameData.TimeLeft = 1;

        play.Drag(play.ToolOf(ToolType.sponge), stain);
        Assert.True(play.H.StepUntil(() => GameData.TimeLeft == 0, 1.1f));

        // Zero is reached with the wipe still under way: the face shows it at once, but the room
        // ends only after the stain is gone and its task counted.
        Assert.False(GameData.bOutOfTime);
        Assert.Equal("0:00", TimeLabel(play).Text);
        Assert.True(play.H.StepUntil(() => GameData.bOutOfTime, 5));
        Assert.True(stain.IsDestroyed);
        Assert.Equal(1, GameData.CompletedTasks);
    }

    [Fact]
    public void A_stopped_countdown_freezes_its_face_without_blink_or_tick()
    {
        using var play = new PlayRoom(1).Ready();
        GameData.TimeLeft = 8;
        play.H.StepSeconds(1.05f);
        Assert.True(Blinks(play));

        play.H.Get("Main Camera").SendMessage("StopTimer");
        play.Hush();
        // Two more seconds would have brought 7 down to 5; the face and TimeLeft must both stay at
        // 7.
        play.H.StepSeconds(2.1f);

        Assert.Equal(GameData.TimeLeft, int.Parse(TimeLabel(play).Text.Split(':')[1]));
        Assert.Equal(7, GameData.TimeLeft);
        Assert.False(Blinks(play));
        Assert.False(play.Hears("TimeCountdown"));
    }
}
