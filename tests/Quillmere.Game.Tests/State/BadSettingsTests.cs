using Quillmere.Game.Room;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.State;

/// <summary>Stored values of the wrong type or out of range never crash the game and end in a clear state.</summary>
public class BadSettingsTests
{
    [Fact]
    public void A_file_full_of_wrong_values_still_launches_to_the_title_and_plays_a_room()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quillmere-bad-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var file = Path.Combine(dir, "settings.json");
            File.WriteAllText(file, """
                {"SoundOn": 7, "MusicOn": "loud", "LevelReward": 99, "LastLevel": -3, "TUTORIAL": 5,
                 "VremeQuit": "yesterday-ish", "appStartedNumber": -40, "alreadyRated": "no"}
                """);
            using var run = new GameRun(new JsonFileSettingsStore(file));
            run.LaunchInto("Home");
            run.H.StepSeconds(2);
            Assert.Empty(run.H.Errors);
            Assert.Equal(1, SoundManager.soundOn);
            Assert.Null(run.H.Find("DailyReward/AnimationHolder/Body"));

            // "LastLevel" -3 is below anything reached: the first finished room stores 2.
            GameData.CurrentLevel = 1;
            GameData.UnlockLevel();
            Assert.Equal(2, run.H.Settings.GetInt("LastLevel"));

            RoomScene.selectedRoom = 1;
            run.H.Load("Room");
            run.H.StepSeconds(3);
            Assert.Empty(run.H.Errors);
            Assert.False(RoomScene.bPause);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
