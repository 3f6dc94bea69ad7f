using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The room set-up, through the real "Room" scene.</summary>
public class RoomSetUpTests
{
    public static TheoryData<int, int> RoomTasks => new() { { 1, 24 }, { 2, 27 }, { 3, 30 }, { 4, 35 }, { 5, 35 }, { 6, 39 }, { 7, 38 }, { 8, 39 } };

    private static GameRun OpenRoom(int room, int width = 1920, int height = 1080)
    {
        var run = new GameRun(width: width, height: height);
        RoomScene.selectedRoom = room;
        run.H.Load("Room");
        return run;
    }

    [Theory]
    [MemberData(nameof(RoomTasks))]
    public void Every_room_counts_one_task_per_record_and_shows_none_done(int room, int tasks)
    {
        using var run = OpenRoom(room);

        Assert.Equal(tasks, GameData.TotalTasks);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.Equal(room, GameData.CurrentLevel);
        Assert.Same(ItemsData.ActiveRoom, room switch { 1 => ItemsData.Room1, 2 => ItemsData.Room2, 3 => ItemsData.Room3, 4 => ItemsData.Room4,
            5 => ItemsData.Room5, 6 => ItemsData.Room6, 7 => ItemsData.Room7, _ => ItemsData.Room8 });
        Assert.Equal("0", run.H.Get("txtCompletedTasks").Get<Label>()!.Text);
        Assert.Equal(tasks.ToString(), run.H.Get("txtAllTasks").Get<Label>()!.Text);
        Assert.Empty(run.H.Errors);
    }
}
