/*
 * Takes the window's focus away from a running game and checks what the room, its clock and the
 * other screens do about it. Most tests send the loss through the harness's Pause, while the flap
 * test feeds a WindowInput so that both changes arrive between two frames. In a room, a loss that
 * cannot be acted on yet is remembered, and the return of focus does not lift the pause: Resume
 * does.
 */
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The window losing focus (or minimised) while a room is played: the room pauses as its pause button
/// would, and the clock waits for the player.</summary>
public class RoomFocusTests
{
    private static bool PauseShown(Harness h) => h.Find("PopUps/PopUpPause") != null;

    /// <summary>
    /// Runs the same absence in a timed and a relaxed room. PlaySeconds is compared beside
    /// TimeLeft, and it is the one that must grow again after Resume in both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_seconds_away_take_no_time_off_the_clock_and_show_the_pause(bool relaxed)
    {
        using var p = new PlayRoom(1, options: relaxed ? [PlayOptions.RelaxedRoomsKey] : []);
        p.Ready();
        Assert.Equal(relaxed, PlayOptions.RoomRelaxed);
        var left = GameData.TimeLeft;
        var played = GameData.PlaySeconds;
        p.H.Pause(true);
        p.H.StepSeconds(10);
        Assert.Equal(left, GameData.TimeLeft);
        Assert.Equal(played, GameData.PlaySeconds);
        Assert.True(PauseShown(p.H));

        // Back in the window the pause stays up and the clock still waits, until Resume.
        p.H.Pause(false);
        p.H.StepSeconds(3);
        Assert.True(PauseShown(p.H));
        Assert.Equal(played, GameData.PlaySeconds);
        p.Controller.btnResumeGameClick();
        p.H.StepSeconds(3);
        Assert.False(PauseShown(p.H));
        Assert.True(GameData.PlaySeconds > played);
    }

    [Fact]
    public void A_focus_flap_within_one_frame_pauses_nothing_and_the_clock_runs_on()
    {
        using var p = new PlayRoom(1).Ready();
        var w = new WindowInput();
        p.H.Backend.Window = w;
        var left = GameData.TimeLeft;
        // Each loss is undone before the next frame is stepped, so the room finds the window
        // focused whenever it looks. Five rounds give a wrong pause several chances to show over
        // 2.5 s of play.
        for (var i = 0; i < 5; i++)
        {
            w.FocusChanged(false);
            w.FocusChanged(true);
            p.H.StepSeconds(0.5f);
        }
        Assert.False(PauseShown(p.H));
        Assert.False(RoomScene.bPause);
        Assert.True(GameData.TimeLeft < left);
    }

    public static TheoryData<string> NotYet => new() { "before play begins", "while a sparkle flies" };

    [Theory]
    [MemberData(nameof(NotYet))]
    public void Away_while_the_room_cannot_pause_yet_pauses_as_soon_as_it_can(string when)
    {
        // Ready is left out here on purpose: in the first case the focus must go before play has
        // begun.
        using var p = new PlayRoom(1);
        if (when == "while a sparkle flies")
        {
            p.Ready();
            RoomScene.bTaskAnim = true;
        }
        p.H.Pause(true);
        p.H.StepSeconds(0.5f);
        Assert.False(PauseShown(p.H));
        // Clears the one obstacle of the sparkle case. Focus is not taken away a second time, so
        // the pause that follows comes from the loss already noted.
        RoomScene.bTaskAnim = false;
        p.H.StepSeconds(3);
        Assert.True(PauseShown(p.H));
        var left = GameData.TimeLeft;
        p.H.StepSeconds(5);
        Assert.Equal(left, GameData.TimeLeft);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    public void The_title_and_the_map_stay_as_they_are_when_the_window_goes(string scene)
    {
        using var run = new GameRun();
        ScreenRun.Into(run, scene);
        // Counts the shown menus before and after, which catches any pop-up the loss might raise
        // and not just the room's pause.
        var popUps = run.H.Engine.AllComponents<Menu>().Count(m => m.IsShown);
        run.H.Pause(true);
        run.H.StepSeconds(2);
        run.H.Pause(false);
        run.H.StepSeconds(1);
        Assert.Equal(scene, Scenes.CurrentName);
        Assert.Equal(popUps, run.H.Engine.AllComponents<Menu>().Count(m => m.IsShown));
    }
}
