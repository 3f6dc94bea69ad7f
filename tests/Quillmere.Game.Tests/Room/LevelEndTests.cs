/*
 * Follows a room from its last task to the scene that comes after it. FinishWithLastWipe raises
 * the static task counter to one short and makes one real wipe, so the game's own completion path
 * runs; the tests then step time and look at the halt, the pop-up, the unlocked room and the
 * buttons. Completion is not immediate, so a test has to step until the counter or the pop-up
 * shows it. One further test covers the tasks before the last, where play must go on.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The last task ends the level: play halts, the countdown stops, the end pop-up opens a second later
/// and the next room unlocks; its buttons lead on.</summary>
public class LevelEndTests
{
    /// <summary>
    /// Path from a pop-up's root to the holder of its buttons; a button name is appended to it.
    /// </summary>
    private const string Content = "AnimationHolder/Body/ContentHolder/";

    /// <summary>Everything but one dirt patch counted as done; wiping it is the last task.</summary>
    private static void FinishWithLastWipe(PlayRoom play)
    {
        // Only the counter moves, the other items stay undone. In room 1, with 24 tasks, it
        // becomes 23 and the wipe makes it 24.
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        // Takes the first item whose action is clean and the tool its record names; a room without
        // such an item would make First throw.
        var (key, record) = ItemsData.ActiveRoom.First(r => r.Value.ACTION == ItemActionType.clean);
        play.Drag(play.ToolOf(record.TOOL), play.Item(key));
    }

    /// <summary>
    /// Room 2 with three rooms unlocked is a replay, which must neither raise nor lower the count.
    /// Room 8 is the last: it brings the win pop-up and the count stays at 8.
    /// </summary>
    public static TheoryData<int, int, int, string> Ends => new()
    {
        // room, rooms unlocked before, after, the pop-up
        { 1, 1, 2, "PopUpLevelCompleted" },
        { 3, 3, 4, "PopUpLevelCompleted" },
        { 2, 3, 3, "PopUpLevelCompleted" },
        { 7, 7, 8, "PopUpLevelCompleted" },
        { 8, 8, 8, "PopUpWIN" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_last_task_stops_play_and_opens_the_end_pop_up_a_second_later(int room, int unlocked, int after, string popUp)
    {
        using var play = new PlayRoom(room).Ready();
        // Set in memory only, so what the settings store holds at the end was written by the level
        // end. In room 8 it still reads the default 1.
        GameData.LastLevel = unlocked;
        var timer = play.H.Get("Main Camera").GetRequired<GameTimer>();

        FinishWithLastWipe(play);
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == GameData.TotalTasks, 5));
        // The halt, label and animation are checked one step after the count fills, not in the
        // same step.
        play.H.Step();

        Assert.True(RoomScene.bPause);
        Assert.Equal(GameData.TotalTasks.ToString(), play.Controller.txtCompletedTasks.Text);
        Assert.Equal("AllTasksCompleted", play.Controller.animTasks.CurrentState);
        Assert.False(timer.IsRepeating("TimerTick"));
        var time = GameData.TimeLeft;
        // Samples at 0.9 s and 1.1 s hold the opening of the pop-up to about one second after the
        // last task.
        play.H.StepSeconds(0.9f);
        Assert.Null(play.H.Find("PopUps/" + popUp));

        play.H.StepSeconds(0.2f);
        Assert.NotNull(play.H.Find("PopUps/" + popUp));
        Assert.Equal(after, GameData.LastLevel);
        // The win ends the game without unlocking anything, so nothing is stored.
        Assert.Equal(room == 8 ? 1 : after, play.H.Settings.GetInt("LastLevel", 1));
        // Two more seconds show that the clock stays stopped with the pop-up open.
        play.H.StepSeconds(2);
        Assert.Equal(time, GameData.TimeLeft);
    }

    [Fact]
    public void The_win_pop_up_offers_another_go_and_the_map_but_no_next_room()
    {
        using var play = new PlayRoom(8).Ready();
        var win = play.Controller.PopUpWIN;

        Assert.Null(win.Child(Content + "BtnNext"));
        Assert.NotNull(win.Child(Content + "BtnReplay"));
        Assert.NotNull(win.Child(Content + "BtnHome"));
        Assert.NotNull(play.Controller.PopUpLevelCompleted.Child(Content + "BtnNext"));
    }

    /// <summary>
    /// The map has no countdown, so its clock text is empty and goes unchecked. Going home leaves
    /// the selected room at 5.
    /// </summary>
    public static TheoryData<string, string, int, string> Buttons => new()
    {
        // button, scene, room then, countdown then
        { "BtnNext", "Room", 6, "3:30" },
        { "BtnReplay", "Room", 5, "3:45" },
        { "BtnHome", "Map", 5, "" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_level_completed_buttons_lead_to_the_next_room_the_same_room_or_the_map(string button, string scene, int room, string clock)
    {
        using var play = new PlayRoom(5).Ready();
        FinishWithLastWipe(play);
        var popUp = play.Controller.PopUpLevelCompleted;
        // The pop-up is active before it can be pressed; both blockers must have let go, or the
        // tap would be swallowed.
        Assert.True(play.H.StepUntil(() => popUp.ActiveSelf && !play.Controller.BlockAll!.BlocksRaycasts
                                           && !play.H.Get("Canvas/BlockAll").GetRequired<CanvasGroup>().BlocksRaycasts, 3));
        // Replay loads a scene of the same name, so the change is recognised by a different Main
        // Camera object. Between the two scenes there may be none, which the pattern in the wait
        // allows for.
        var before = play.H.Get("Main Camera");

        play.H.Tap(popUp.Child(Content + button)!);
        Assert.True(play.H.StepUntil(() => play.H.Find("Main Camera") is { } cam && cam != before, 1));
        play.H.StepSeconds(0.2f);

        Assert.Equal(scene, Scenes.CurrentName);
        Assert.Equal(room, RoomScene.selectedRoom);
        if (scene == "Room")
        {
            Assert.Equal(room, GameData.CurrentLevel);
            // A new room must start from zero, with the total taken from its own items and nothing
            // carried over from the room just finished.
            Assert.Equal(0, GameData.CompletedTasks);
            Assert.Equal(ItemsData.ActiveRoom.Count, GameData.TotalTasks);
            Assert.Equal(clock, play.H.Get("txtTimeLeft").GetRequired<Label>().Text);
        }
    }

    // Tasks before the last one count on the label and leave play running: no halt, no end, the clock goes on.
    [Fact]
    public void Each_task_before_the_last_counts_on_the_task_label_and_play_goes_on()
    {
        using var play = new PlayRoom(1).Ready();
        var room = play.Controller;
        var timer = play.H.Get("Main Camera").GetRequired<GameTimer>();

        // Three kinds of task are tried in turn: an item dragged to its place, an item tapped, and
        // a stain wiped with a tool.
        play.Drag(play.Item("Candle"), play.Anchor("E8"));
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == 1, 2));
        play.H.Step();
        Assert.Equal("1", room.txtCompletedTasks.Text);
        Assert.Equal("TaskCompleted", room.animTasks.CurrentState);
        play.Settle();

        play.H.Tap(PlayRoom.At(play.Item("Picture1")));
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == 2, 2));
        play.Drag(play.ToolOf(ToolType.sponge), play.Item("Stain*2"));
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == 3, 3));
        play.Settle();
        var time = GameData.TimeLeft;
        // Long enough for the countdown to fall at least once, which shows that the clock runs on.
        play.H.StepSeconds(2.1f);

        Assert.Equal("3", room.txtCompletedTasks.Text);
        Assert.Equal("24", room.txtAllTasks.Text);
        Assert.Equal(24, GameData.TotalTasks);
        Assert.False(RoomScene.bPause);
        Assert.True(timer.IsRepeating("TimerTick"));
        Assert.True(GameData.TimeLeft < time);
        Assert.NotEqual("AllTasksCompleted", room.animTasks.CurrentState);
        Assert.Null(play.H.Find("PopUps/PopUpLevelCompleted"));
        Assert.Equal(1, GameData.LastLevel);
    }

    // A second press of Next while the first one is on its way must not skip a room.
    [Fact]
    public void Next_pressed_twice_opens_the_next_room_once()
    {
        using var play = new PlayRoom(5).Ready();
        FinishWithLastWipe(play);
        var popUp = play.Controller.PopUpLevelCompleted;
        Assert.True(play.H.StepUntil(() => popUp.ActiveSelf && !play.Controller.BlockAll!.BlocksRaycasts
                                           && !play.H.Get("Canvas/BlockAll").GetRequired<CanvasGroup>().BlocksRaycasts, 3));
        // The point is fixed before the first press, so the second lands on the same spot whatever
        // is there by then.
        var next = PlayRoom.At(popUp.Child(Content + "BtnNext")!);
        var before = play.H.Get("Main Camera");

        play.H.Tap(next);
        play.H.Tap(next);
        Assert.True(play.H.StepUntil(() => play.H.Find("Main Camera") is { } cam && cam != before, 1));
        play.H.StepSeconds(0.5f);

        Assert.Equal("Room", Scenes.CurrentName);
        // Starting from room 5, a second press that counted would give 7 here.
        Assert.Equal(6, GameData.CurrentLevel);
        Assert.Equal(6, RoomScene.selectedRoom);
        Assert.Equal("3:30", play.H.Get("txtTimeLeft").GetRequired<Label>().Text);
    }
}
