using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>Play halted by one thing is released only by that thing, and nothing finished leaves it held.</summary>
public class HeldPlayTests
{
    private const string Content = "AnimationHolder/Body/ContentHolder/";

    [Fact]
    public void More_games_opened_in_the_first_two_seconds_keeps_the_clock_still_until_it_is_closed()
    {
        using var p = new PlayRoom(1);
        var start = GameData.TimeLeft;
        p.H.Tap("BtnMenu");
        p.H.StepSeconds(0.3f);
        p.H.Tap("BtnMoreApps");
        Assert.True(p.H.StepUntil(() => p.H.Logged("Menu opened"), 1));

        p.H.StepSeconds(4);
        Assert.True(RoomScene.bPause);
        Assert.Equal(start, GameData.TimeLeft);

        p.H.Tap("PopUpCrossPromotion/" + Content + "ButtonClose");
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause, 1));
        p.H.StepSeconds(2.1f);
        Assert.True(GameData.TimeLeft < start);
    }

    [Fact]
    public void More_games_opened_again_before_play_resumed_keeps_the_clock_still()
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Tap("BtnMenu");
        p.H.StepSeconds(0.3f);
        p.H.Tap("BtnMoreApps");
        Assert.True(p.H.StepUntil(() => p.H.Logged("Menu opened"), 1));
        p.H.StepSeconds(0.2f);
        p.H.Tap("PopUpCrossPromotion/" + Content + "ButtonClose");
        // The menu is still out: the player opens more games again before the first release is due.
        p.H.StepSeconds(0.3f);
        p.H.Tap("BtnMoreApps");
        Assert.True(RoomScene.bPause);
        var time = GameData.TimeLeft;
        p.H.StepSeconds(3);
        Assert.True(RoomScene.bPause, "play went on under the more-games pop-up");
        Assert.Equal(time, GameData.TimeLeft);
    }

    public static TheoryData<bool> CleaningEnds => new() { true, false };

    /// <summary>The last trail home finds an item still finishing its glide (its own trail was dropped, three
    /// being in flight); pause and more-games must come back once it is done, or soon if nothing ends it.</summary>
    [Theory]
    [MemberData(nameof(CleaningEnds))]
    public void A_finished_task_animation_always_lets_pause_work_again(bool glideEnds)
    {
        using var p = new PlayRoom(1).Ready();
        var room = p.Controller;
        RoomScene.bTaskAnim = true;
        room.psController!.ShootPS(Vector3.Zero, room.animTasks.Entity.Position);
        Item.bCleaning = true;
        Assert.True(p.H.StepUntil(() => !room.psController.bPS1Active, 2));
        p.H.StepSeconds(0.5f);
        if (glideEnds)
            Item.bCleaning = false;
        Assert.True(p.H.StepUntil(() => !RoomScene.bTaskAnim, 2.5f), "the task animation never let go");

        Item.bCleaning = false;
        p.H.Tap("BtnPause");
        Assert.True(p.H.StepUntil(() => p.H.Find("PopUps/PopUpPause") != null, 1));
    }

    [Theory]
    [InlineData("BtnNext")]
    [InlineData("BtnReplay")]
    [InlineData("BtnHome")]
    public void On_the_way_out_of_a_room_the_pressed_pop_up_takes_no_second_press(string button)
    {
        using var p = new PlayRoom(2, ads: "never").Ready();
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        p.Controller.TaskCompleted(Vector3.Zero);
        Assert.True(p.H.StepUntil(() => p.H.Logged("Menu opened"), 3));
        var pressed = p.H.Get("PopUpLevelCompleted/" + Content + button);
        var centre = Harness.CentreOf(pressed);
        Assert.Same(pressed, p.H.ClickTargetAt(centre));
        pressed.GetRequired<Button>().Click();
        // A second Next before the room is replaced would skip a room.
        Assert.Null(p.H.ClickTargetAt(centre));
        if (button == "BtnNext")
            Assert.Equal(3, RoomScene.selectedRoom);
    }
}
