using Quillmere.Game.Room;

namespace Quillmere.Game.Tests;

public class GameRunTests
{
    // Run on its own (the first run of the process), this failed while launch values were taken at the first run.
    [Fact]
    public void Every_run_starts_from_the_game_s_own_launch_values_whatever_was_set_before_it()
    {
        GameOptions.AdsMode = "never";
        GameOptions.AdLoadDelay = 0.1f;
        RoomScene.selectedRoom = 5;
        using var run = new GameRun();
        Assert.Equal("always", GameOptions.AdsMode);
        Assert.Equal(1.5f, GameOptions.AdLoadDelay);
        Assert.Equal(1, RoomScene.selectedRoom);
    }
}
