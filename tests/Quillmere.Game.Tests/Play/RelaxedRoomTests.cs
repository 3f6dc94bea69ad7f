/*
 * Plays room 1 with the relaxed option on from the start, switched on halfway, and off. Time is
 * judged by comparing GameData.TimeLeft before and after a stretch of stepped frames, and the
 * timer's look by CalmFace, which reads the scene. The option has to be in the settings before a
 * room starts, so the first test passes it to PlayRoom and the second loads the room again after
 * using the switch.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>Relaxed rooms: no countdown, a calm face instead of the time, no time offers; hints, tasks, the end
/// and the unlocking as in any room. The option is read when a room starts.</summary>
public class RelaxedRoomTests
{
    /// <summary>
    /// The three conditions must hold together: a calm icon beside a remaining time label or clock
    /// icon gives false.
    /// </summary>
    private static bool CalmFace(PlayRoom play) =>
        play.H.Find("Timer/IconCalm") != null && play.H.Find("Timer/txtTimeLeft") == null && play.H.Find("Timer/Icon") == null;

    [Fact]
    public void A_relaxed_room_never_runs_out_and_still_ends_with_its_pop_up()
    {
        using var play = new PlayRoom(1, options: PlayOptions.RelaxedRoomsKey).Ready();
        Assert.True(CalmFace(play));
        var start = GameData.TimeLeft;

        // Far longer than the room's time; nothing runs out, nothing is offered, nothing ticks.
        play.H.StepSeconds(400);
        // Equality is exact, so even one frame of countdown would fail.
        Assert.Equal(start, GameData.TimeLeft);
        Assert.False(GameData.bOutOfTime);
        Assert.Null(play.H.Find("PopUps/PopUpLevelFailed"));
        Assert.Null(play.H.Find("PopUps/PopUpWatchVideoForTime"));
        Assert.DoesNotContain(play.H.LogLines, l => l.Text == "test10s");
        Assert.True(CalmFace(play));

        // Hints still work and still count down.
        play.H.Tap("BtnHints");
        Assert.Equal(2, GameData.HintsLeft);
        play.H.StepSeconds(6);

        AutomatedPlayerTests.Tidy(play, Hands.Drag);
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/PopUpLevelCompleted") != null, 3));
        Assert.Equal(2, GameData.LastLevel);
        // The fallback of 1 makes an unsaved level fail, so this checks the store as well as the
        // value in memory.
        Assert.Equal(2, play.H.Settings.GetInt("LastLevel", 1));
        Assert.Empty(play.H.Errors);
    }

    [Fact]
    public void Switching_it_during_a_room_changes_that_room_not_at_all_and_the_next_one_wholly()
    {
        using var play = new PlayRoom(1).Ready();
        var label = play.H.Get("Timer/txtTimeLeft").GetRequired<Label>();
        // Lets the countdown run a little first, so the room is clearly a timed one before the
        // switch is touched.
        play.H.StepSeconds(2.1f);
        var before = GameData.TimeLeft;

        // Through the real switch, in the settings opened from the pause pop-up.
        play.H.Tap("BtnPause");
        // Gives the pop-up time to finish opening before the next tap; the later waits serve the
        // same end.
        play.H.StepSeconds(1);
        play.H.Tap(play.H.Get("PopUps/PopUpPause").Child("AnimationHolder/Body/ContentHolder/ButtonSettings")!);
        play.H.StepSeconds(1);
        var button = "PopUps/" + SettingsPopUp.Name + "/AnimationHolder/Body/ContentHolder/List/Row" + PlayOptions.RelaxedRoomsKey
                     + "/Button" + PlayOptions.RelaxedRoomsKey;
        // The option's row is on the Play tab, so that page is brought up before its button is
        // tapped.
        play.H.Tap("PopUps/" + SettingsPopUp.Name + "/AnimationHolder/Body/ContentHolder/Tabs/TabPlay");
        play.H.Step();
        play.H.Tap(button);
        Assert.Equal(1, play.H.Settings.GetInt(PlayOptions.RelaxedRoomsKey));
        Assert.Equal("On", play.H.Get(button + "/Text").GetRequired<Label>().Text);
        // Back closes the settings only; the pause lies beneath and needs its own Resume.
        play.H.Back();
        play.H.StepSeconds(1);
        play.H.Tap(play.H.Get("PopUps/PopUpPause").Child("AnimationHolder/Body/ContentHolder/ButtonResume")!);
        play.H.StepSeconds(2);

        Assert.False(CalmFace(play));
        // Two seconds after Resume cover the closing pop-up and leave time for the countdown to
        // move below its earlier value.
        Assert.True(GameData.TimeLeft < before, "the countdown of the room already in play stopped");
        Assert.Equal(GameTimer.Format(GameData.TimeLeft), label.Text);

        play.H.Engine.LoadNow("Room");
        // Four seconds go past the opening hold of about two, so the unchanged time measured next
        // comes from the option and not from the pause.
        play.H.StepSeconds(4);
        Assert.True(CalmFace(play));
        var now = GameData.TimeLeft;
        play.H.StepSeconds(5);
        Assert.Equal(now, GameData.TimeLeft);
    }

    [Fact]
    public void With_the_option_off_the_countdown_and_its_offer_are_as_ever()
    {
        using var play = new PlayRoom(1).Ready();
        Assert.False(CalmFace(play));
        // Shortens the wait: the offer must appear within four seconds of stepping.
        GameData.TimeLeft = 2;
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/PopUpWatchVideoForTime") != null, 4));
    }
}
