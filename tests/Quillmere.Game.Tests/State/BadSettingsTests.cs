/*
 * Starts the game on stored settings of the wrong type or out of range and checks that it carries
 * on without errors. One test writes a real JSON file and goes on into a room. The theory plays
 * the same short run twice through Play, once with the key missing and once with the unusable
 * value, and compares what the game then holds. The last test covers the launch count at the top
 * of the int range. The game keeps its state in static members, so Play disposes its run before
 * the next one starts.
 */
using Quillmere.Game.Interaction;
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
        // The GUID gives each run its own folder, so the recursive delete at the end removes only
        // what this test wrote.
        var dir = Path.Combine(Path.GetTempPath(), "quillmere-bad-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var file = Path.Combine(dir, "settings.json");
            File.WriteAllText(file, """
                {"SoundOn": 7, "MusicOn": "loud", "LevelReward": 99, "LastLevel": -3, "TUTORIAL": 5,
                 "VremeQuit": "yesterday-ish", "appStartedNumber": -40, "alreadyRated": "no"}
                """);
            // Declared inside the try, so the run is disposed before the finally block deletes the
            // folder that holds its settings file.
            using var run = new GameRun(new JsonFileSettingsStore(file));
            run.LaunchInto("Home");
            run.H.StepSeconds(2);
            Assert.Empty(run.H.Errors);
            Assert.Equal(1, SoundManager.soundOn);
            // Neither reward day 99 nor the unreadable date may bring up the daily reward.
            Assert.Null(run.H.Find("DailyReward/AnimationHolder/Body"));

            // "LastLevel" -3 is below anything reached: the first finished room stores 2.
            GameData.CurrentLevel = 1;
            GameData.UnlockLevel();
            Assert.Equal(2, run.H.Settings.GetInt("LastLevel"));

            // The room is chosen before the load, because the Room scene takes its starting values
            // from selectedRoom.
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

    /// <summary>
    /// The value is typed as object so that a row can hold a number out of range, such as
    /// "LastLevel" 99, or text where a number belongs, such as "eight".
    /// </summary>
    public static TheoryData<string, object> UnusableValues => new()
    {
        { "SoundOn", "yes" },
        { "SoundOn", 2 },
        { "SoundOn", -1 },
        { "MusicOn", "loud" },
        { "MusicOn", 5 },
        { "TUTORIAL", 5 },
        { "TUTORIAL", "done" },
        { "LastLevel", -3 },
        { "LastLevel", 99 },
        { "LastLevel", "eight" },
        { "LevelReward", 99 },
        { "LevelReward", "three" },
        { "appStartedNumber", -40 },
        { "appStartedNumber", "many" },
        { "alreadyRated", "no" },
    };

    /// <summary>A launch to the title (twice over, so every value is read more than once), a finished first room,
    /// and what the game then holds; every other key has an ordinary value that differs from its default.</summary>
    private static (string State, string[] Warnings) Play(string key, object? value)
    {
        var store = new InMemorySettingsStore();
        store.SetInt("SoundOn", 0);
        store.SetInt("MusicOn", 0);
        store.SetInt("TUTORIAL", 1);
        store.SetInt("LastLevel", 5);
        store.SetInt("LevelReward", 3);
        store.SetString("VremeQuit", "2026-12-21T10:00:00");
        store.SetInt("appStartedNumber", 5);
        store.SetInt("alreadyRated", 1);
        // The ordinary value has to go first: with a null value nothing is written afterwards, and
        // the key is truly missing.
        store.DeleteKey(key);
        if (value is int i)
            store.SetInt(key, i);
        else if (value is string text)
            store.SetString(key, text);

        using var run = new GameRun(store);
        run.LaunchInto("Home");
        // Taken before the second load and the unlock below, which can change the same values. One
        // string holds everything, so a single comparison covers it and a failure shows which part
        // differs.
        var firstVisit = $"sound {SoundManager.soundOn}/{store.GetInt("SoundOn", -1)}, music {SoundManager.musicOn}, tutorial {GameData.TutorialShown}/{Tutorial.bTutorial}, "
                         + $"reward day {DailyRewards.LevelReward}/{store.GetInt("LevelReward", -1)}, launches {store.GetInt("appStartedNumber", -1)}, "
                         + $"rated {Rate.alreadyRated}, rate prompt {run.H.Find("PopUps/PopUpRate") != null}";
        run.H.Load("Home");
        run.H.StepSeconds(0.6f);
        // Room 1 is the highest open room of a fresh run, so finishing it unlocks room 2. A stored
        // 5 stays 5 because the stored value only rises, while a missing "LastLevel" becomes 2,
        // and an unusable one must end at 2 as well.
        GameData.CurrentLevel = 1;
        GameData.UnlockLevel();
        var state = firstVisit + $"; again: tutorial {GameData.TutorialShown}, reward day {DailyRewards.LevelReward}, last level {store.GetInt("LastLevel", -1)}";
        Assert.Empty(run.H.Errors);
        // ToArray copies the warning texts while the run is still alive; a lazy query would be
        // read only after its disposal.
        return (state, run.H.LogLines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToArray());
    }

    // A value the game cannot use is treated as if the key were missing, and said once.
    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void Every_unusable_stored_value_gives_the_default_with_one_warning(string key, object value)
    {
        var missing = Play(key, null);
        var unusable = Play(key, value);

        Assert.Equal(missing.State, unusable.State);
        // The key is looked for with its quotes, so a warning that merely contains the same
        // letters does not count.
        Assert.DoesNotContain(missing.Warnings, w => w.Contains($"\"{key}\"", StringComparison.Ordinal));
        // One warning is expected although Play loads Home twice and reads the value again.
        Assert.Single(unusable.Warnings, w => w.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// From int.MaxValue another launch leaves the count where it is, and from int.MaxValue - 1 it
    /// reaches the top. With rated 0 the prompt opens and the count goes back to 0; with rated 1
    /// there is no prompt and the count stays at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 0, true)]
    [InlineData(int.MaxValue - 1, 1, false)]
    [InlineData(int.MaxValue, 1, false)]
    public void The_launch_count_stops_at_its_largest_value_instead_of_turning_negative(int stored, int rated, bool prompt)
    {
        var store = new InMemorySettingsStore();
        store.SetInt("appStartedNumber", stored);
        store.SetInt("alreadyRated", rated);
        using var run = new GameRun(store);
        run.LaunchInto("Home");
        run.H.StepSeconds(0.6f);

        Assert.Equal(prompt, run.H.Find("PopUps/PopUpRate") != null);
        Assert.Equal(prompt ? 0 : int.MaxValue, store.GetInt("appStartedNumber"));
        // A count at the limit is still a usable value, so it must not be reported like the
        // unusable ones.
        Assert.DoesNotContain(run.H.LogLines, l => l.Level == LogLevel.Warning);
    }
}
