/*
 * Checks the static play state in GameData and what it writes to the settings store. Tests set the
 * static fields or the store by hand, call one GameData method or load a scene, and then read both
 * sides, since the value held for this run and the stored one can differ. Each test has its own
 * GameRun, which Dispose ends.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.State;

/// <summary>The play-through state: per-room starting values, unlocking rooms, and the tutorial record.</summary>
public class GameDataTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private ISettingsStore Store => _run.H.Settings;

    /// <summary>
    /// Every room has 15 seconds less than the one before: 300 - 15 * room, so room 1 gets 285 and
    /// room 8 gets 180.
    /// </summary>
    [Theory]
    [InlineData(1, 285)]
    [InlineData(2, 270)]
    [InlineData(3, 255)]
    [InlineData(4, 240)]
    [InlineData(5, 225)]
    [InlineData(6, 210)]
    [InlineData(7, 195)]
    [InlineData(8, 180)]
    public void A_new_level_starts_with_its_rooms_time_three_hints_and_nothing_done(int room, int seconds)
    {
        GameData.CurrentLevel = room;
        // These are values a new level must not start with, so a field that SetNewLevel leaves
        // alone shows up below.
        GameData.bOutOfTime = true;
        GameData.HintsLeft = 0;
        GameData.VideoHints = 0;
        GameData.CompletedTasks = 17;

        GameData.SetNewLevel();

        Assert.Equal(seconds, GameData.TimeLeft);
        Assert.False(GameData.bOutOfTime);
        Assert.Equal(3, GameData.HintsLeft);
        Assert.Equal(2, GameData.VideoHints);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.Equal(60, GameData.VideoBonusTime);
    }

    /// <summary>
    /// The same times as minutes and seconds: 285 is 4 * 60 + 45, shown as "4:45".
    /// </summary>
    [Theory]
    [InlineData(1, "4:45")]
    [InlineData(2, "4:30")]
    [InlineData(3, "4:15")]
    [InlineData(4, "4:00")]
    [InlineData(5, "3:45")]
    [InlineData(6, "3:30")]
    [InlineData(7, "3:15")]
    [InlineData(8, "3:00")]
    public void Each_room_opens_with_its_full_time_on_the_countdown(int room, string shown)
    {
        RoomScene.selectedRoom = room;

        _run.H.Load("Room");

        Assert.Equal(shown, _run.H.Get("txtTimeLeft").GetRequired<Label>().Text);
        // Looks at what was really drawn, since a label can hold the right text without being
        // visible.
        Assert.Contains(shown, _run.H.DrawnTexts());
        // Just under the two seconds for which a room holds still, so the countdown has not yet
        // taken anything off.
        _run.H.StepSeconds(1.9f);
        Assert.Equal(shown, _run.H.Get("txtTimeLeft").GetRequired<Label>().Text);
    }

    /// <summary>
    /// With rooms 2 and 4 as current and unlocked, an earlier room is replayed and nothing changes.
    /// With 2, 2 and a stored 5, the run moves on to 3 while the store keeps 5. Room 8 is the last,
    /// so finishing it unlocks nothing more.
    /// </summary>
    [Theory]
    // current room, unlocked this run, stored before -> unlocked after, stored after
    [InlineData(3, 3, 3, 4, 4)]
    [InlineData(3, 3, 1, 4, 4)]
    [InlineData(2, 4, 4, 4, 4)]
    [InlineData(2, 2, 5, 3, 5)]
    [InlineData(8, 8, 8, 8, 8)]
    [InlineData(7, 7, 7, 8, 8)]
    [InlineData(1, 1, null, 2, 2)]
    public void Finishing_the_highest_room_unlocks_the_next_and_the_stored_value_only_rises(
        int current, int unlocked, int? storedBefore, int unlockedAfter, int storedAfter)
    {
        GameData.CurrentLevel = current;
        GameData.LastLevel = unlocked;
        // A null row leaves the key unwritten, which is the state of a first play.
        if (storedBefore is { } s)
            Store.SetInt("LastLevel", s);

        GameData.UnlockLevel();

        Assert.Equal(unlockedAfter, GameData.LastLevel);
        Assert.Equal(storedAfter, Store.GetInt("LastLevel", 1));
    }

    [Fact]
    public void A_fresh_run_offers_room_one_only_whatever_is_stored()
    {
        // Launching must neither take the 6 over into the run nor lower it in the store.
        Store.SetInt("LastLevel", 6);

        _run.LaunchInto("Home");

        Assert.Equal(1, GameData.LastLevel);
        Assert.Equal(6, Store.GetInt("LastLevel"));
    }

    [Theory]
    // stored "TUTORIAL" (null: never written) -> TutorialShown, tutorial due
    [InlineData(null, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, false)]
    public void Init_reloads_the_tutorial_record_and_resets_the_rooms_flags(int? stored, int shown, bool due)
    {
        if (stored is { } s)
            Store.SetInt("TUTORIAL", s);
        GameData.bOutOfTime = true;
        // Set to the opposite of the expected value, so the test passes only if Init writes the
        // flag itself.
        Tutorial.bTutorial = !due;
        Tutorial.TutorialPhase = 7;

        GameData.Init();

        Assert.False(GameData.bOutOfTime);
        Assert.Equal(shown, GameData.TutorialShown);
        Assert.Equal(due, Tutorial.bTutorial);
        Assert.Equal(0, Tutorial.TutorialPhase);
    }

    [Fact]
    public void After_the_tutorial_is_over_a_later_init_no_longer_runs_it()
    {
        GameData.Init();
        Assert.True(Tutorial.bTutorial);

        // Stores 1 under "TUTORIAL" as well as ending the tutorial, so the Init that follows reads
        // 1 and leaves bTutorial false.
        GameData.TuturialOver();
        GameData.Init();

        Assert.Equal(1, GameData.TutorialShown);
        Assert.Equal(1, Store.GetInt("TUTORIAL"));
        Assert.False(Tutorial.bTutorial);
    }

    [Fact]
    public void The_loader_scene_keeps_the_global_variables_for_the_whole_run()
    {
        // Starts as true so that the false below can only come from the launch.
        GlobalVariables.firstTimeMainScene = true;

        _run.LaunchInto("Home");

        Assert.Equal("com.Quillmere", GlobalVariables.applicationID);
        Assert.False(GlobalVariables.firstTimeMainScene);
        Assert.NotNull(_run.H.Find("GlobalVariables"));
    }
}
