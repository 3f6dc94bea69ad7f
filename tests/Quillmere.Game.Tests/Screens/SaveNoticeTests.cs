/*
 * Checks how notices about saved progress travel from the settings store to a panel over the title
 * or the map. The store is either a real JSON file, damaged or in a folder that refuses writing,
 * or NoticeStore, where the test decides when something is said. A notice has to wait for a
 * pop-up, the daily reward or a room to be over, is then shown, and goes when it is answered.
 * Shown reads the panel's text, and a log line counts how often it came up.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;
using Quillmere.Platform.Tests;

namespace Quillmere.Game.Tests.Screens;

/// <summary>What happened to the saved progress is said on screen once, in the store's words, and what was kept
/// is what the title and the map show.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-notice-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "settings.json");

    /// <summary>
    /// The tests write their files before a store is opened, so the folder must be there first;
    /// Dispose can therefore delete it without asking.
    /// </summary>
    public SaveNoticeTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// The panel has a canvas of its own, apart from the scene's "Canvas", so the same two paths
    /// serve on the title and on the map.
    /// </summary>
    private const string Message = "SaveNoticeCanvas/SaveNotice/Body/TextBG/TextMessage";
    private const string Ok = "SaveNoticeCanvas/SaveNotice/Body/ButtonOK";

    /// <summary>
    /// Each test replaces WHERE before writing: with a quit time for a good file, or with a bad
    /// value for a damaged one.
    /// </summary>
    private const string Saved = """
        {
          "BestStars1": 3,
          "BestStars2": 2,
          "BestTime1": 143,
          "Coins": 77,
          "KeepMyRooms": 1,
          "LastLevel": 6,
          "TUTORIAL": 1,
          "VremeQuit": "WHERE"
        }
        """;

    /// <summary>
    /// Gives an empty string when no notice is up. Line breaks become spaces so that a sentence can
    /// be compared whole however the panel wrapped it.
    /// </summary>
    private static string Shown(GameRun run) => run.H.Find(Message)?.Get<Label>()?.Text.Replace('\n', ' ') ?? "";

    // What the player met: one bad value, and the title showed 0 coins where the file had 77.
    [Fact]
    public void A_damaged_file_is_said_once_and_the_title_and_the_map_show_what_was_kept()
    {
        // The last good copy beside the file is whole; the 77 coins and six rooms expected below
        // are in it.
        File.WriteAllText(FilePath + JsonFileSettingsStore.LastGoodSuffix, Saved.Replace("WHERE", "2027-01-03T21:40:00"));
        // The quotes are replaced together with the word, which leaves an escaped half of a
        // surrogate pair: well formed as JSON, but not a character any text can hold.
        File.WriteAllText(FilePath, Saved.Replace("\"WHERE\"", "\"\\ud800\""));
        // Twenty minutes after the stored quit time and still the same day, so no daily reward is
        // due to hold the notice back.
        using var run = new GameRun(new JsonFileSettingsStore(FilePath), now: new DateTime(2027, 1, 3, 22, 0, 0));
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(0.5f);

        // The damaged file is set aside under a new name, once, and not thrown away.
        var aside = Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Contains("Your saved progress was damaged.", Shown(run));
        // The path is long enough to be broken over lines; taking the spaces out joins it again
        // before it is looked for.
        Assert.Contains(aside, Shown(run).Replace(" ", ""));
        Assert.Null(run.H.WhyUnreadable(run.H.Get(Message).Get<Label>()!));
        Assert.Equal("77", run.H.Get("Canvas/Coins/Text").Get<Label>()!.Text);
        // The panel takes every press until it is answered.
        Assert.Equal(Ok, run.H.ClickTargetAt(Harness.CentreOf(run.H.Get(Ok)))?.Path);
        // A press at Play's centre must reach something else while the panel is up.
        Assert.NotEqual("Canvas/ButtonPlay", run.H.ClickTargetAt(Harness.CentreOf(run.H.Get("Canvas/ButtonPlay")))?.Path);

        run.H.Tap(Ok);
        run.H.StepSeconds(1);
        Assert.Null(run.H.Find(Message));
        // The press was the panel's alone: Play beneath it did not hear it.
        Assert.Equal("Home", Scenes.CurrentName);
        run.H.Tap("Canvas/ButtonPlay");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        run.H.StepSeconds(0.5f);
        // The notice was answered on the title, so arriving on the map must not bring it back.
        Assert.Null(run.H.Find(Message));
        // Counts the cards whose lock is hidden: six, for the LastLevel of 6 in the kept copy.
        Assert.Equal(6, RoomTable.Numbers.Count(n => run.H.Find("ButtonPlayRoom" + n)?.Child("Lock") is { ActiveSelf: false }));
        Assert.Equal(3, Progress.BestStars(1));
        Assert.Equal(2, Progress.BestStars(2));
        Assert.Single(run.H.LogLines, l => l.Text.StartsWith("Save notice shown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_on_screen_and_play_goes_on()
    {
        File.WriteAllText(FilePath, Saved.Replace("WHERE", "2027-01-03T21:40:00"));
        // The store is opened while the folder can still be written, and the folder is closed to
        // it afterwards. The using locals end in reverse order, the run and then ro, before
        // Dispose deletes the folder.
        var store = new JsonFileSettingsStore(FilePath);
        using var ro = ReadOnlyFolder.Make(_dir);
        using var run = new GameRun(store, now: new DateTime(2027, 1, 3, 22, 0, 0));
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(0.5f);

        Assert.StartsWith("Progress can't be saved: the game may not write to its data folder", Shown(run));
        Assert.Null(run.H.WhyUnreadable(run.H.Get(Message).Get<Label>()!));
        // The back key answers the notice just as its OK does.
        run.H.Back();
        run.H.Step(2);
        Assert.Null(run.H.Find(Message));

        // Every later save fails the same way and says nothing more.
        for (var i = 0; i < 5; i++)
            Progress.AddCoins(10);
        run.H.Tap("Canvas/ButtonPlay");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        run.H.StepSeconds(0.5f);
        Assert.Null(run.H.Find(Message));
        // The 77 from the file and five times 10 make 127: coins still count in memory though none
        // of the saves reaches the disk.
        Assert.Equal(127, Progress.Coins);
        Assert.Single(run.H.LogLines, l => l.Text.StartsWith("Save notice shown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_notice_waits_while_a_pop_up_is_open_and_never_comes_in_a_room()
    {
        var store = new NoticeStore();
        using var run = new GameRun(store);
        ScreenRun.Into(run, "Home");
        run.H.Tap("Canvas/ButtonSettings");
        run.H.StepSeconds(0.6f);
        // Said only once the settings pop-up is open, so the notice finds it in the way.
        store.Say("Progress can't be saved: a test says so.");
        run.H.StepSeconds(0.5f);
        Assert.Null(run.H.Find(Message));
        run.H.Back();
        run.H.StepSeconds(0.6f);
        Assert.Equal("Progress can't be saved: a test says so.", Shown(run));
        // The keys reach its OK, and only that.
        run.H.Key(NavKey.Down);
        run.H.Key(NavKey.Right);
        // Neither arrow may move the focus off the panel's only button to something beneath.
        Assert.Equal("SaveNoticeCanvas/SaveNotice/Body/ButtonOK", Entity.Find("FocusCanvas")!.Get<FocusNavigator>()!.Focused?.Path);
        run.H.Key(NavKey.Press);
        run.H.Step(2);
        Assert.Null(run.H.Find(Message));
        Assert.Equal("Home", Scenes.CurrentName);

        // The room is loaded directly here, so the level and room that a map card would have
        // chosen are set by hand first.
        GameData.CurrentLevel = 1;
        Quillmere.Game.Room.RoomScene.selectedRoom = 1;
        run.H.Load("Room");
        run.H.StepSeconds(1);
        store.Say("Progress can't be saved: said in a room.");
        run.H.StepSeconds(1);
        Assert.Null(run.H.Find(Message));
        run.H.Load("Map");
        run.H.StepSeconds(0.5f);
        // The sentence said in the room was held back and not lost: it comes up on the map.
        Assert.Equal("Progress can't be saved: said in a room.", Shown(run));
    }

    [Fact]
    public void It_waits_for_the_daily_reward_and_once_in_stays_until_its_OK()
    {
        var store = new NoticeStore();
        // Quit on 3 January with the clock at 4 January, so a daily reward is due. The "s" format
        // gives the same form as the saved file, such as 2027-01-03T20:00:00.
        store.SetString("VremeQuit", new DateTime(2027, 1, 3, 20, 0, 0).ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        // Said before the run exists, so the notice and the reward are both due when the title
        // opens.
        store.Say("Progress can't be saved: a test says so.");
        using var run = new GameRun(store, now: new DateTime(2027, 1, 4, 9, 0, 0));
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        Assert.NotNull(run.H.Find("DailyReward/AnimationHolder"));
        Assert.Null(run.H.Find(Message));

        run.H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        Assert.True(run.H.StepUntil(() => run.H.Find(Message) != null, 10), "the notice never came after the reward");
        Assert.Null(run.H.Find("DailyReward/AnimationHolder"));
        Assert.Equal("Progress can't be saved: a test says so.", Shown(run));

        // Something arriving beneath it does not put it away: it waits for its OK.
        run.H.Get("DailyReward").Get<Animator>()!.Play("DailyRewardArrival");
        run.H.StepSeconds(1);
        Assert.Equal("Progress can't be saved: a test says so.", Shown(run));
        // The reward has come in again beneath, yet a press at OK's centre must still land on OK.
        Assert.Equal(Ok, run.H.ClickTargetAt(Harness.CentreOf(run.H.Get(Ok)))?.Path);
        Assert.Single(run.H.LogLines, l => l.Text.StartsWith("Save notice shown", StringComparison.Ordinal));
        run.H.Tap(Ok);
        run.H.Step(2);
        Assert.Null(run.H.Find(Message));
    }

    [Theory]
    [InlineData("Progress can't be saved: the disk that holds /home/player/.local/share/quillmere is full.", 30)]
    [InlineData("kept as /a/very/long/folder/name/that/goes/on/and/on/and/on/settings.json.damaged-20270104", 20)]
    public void Lines_break_at_spaces_and_inside_long_paths_and_lose_nothing(string text, int width)
    {
        var wrapped = SaveNotice.Wrap(text, width);
        // The width is a hard limit, even for a path without spaces that is longer than a line.
        Assert.All(wrapped.Split('\n'), l => Assert.True(l.Length <= width, l));
        // A break may stand in for a space or fall inside a path, so both sides are compared
        // without spaces and breaks: no other character may be lost or added.
        Assert.Equal(text.Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
    }

    /// <summary>
    /// An in-memory store that also hands out notices, so a test can speak at a chosen moment
    /// without damaging a file.
    /// </summary>
    private sealed class NoticeStore : InMemorySettingsStore, ISaveNotices
    {
        private readonly Queue<string> _said = new();

        public void Say(string s) => _said.Enqueue(s);

        /// <summary>
        /// Hands out each sentence once, oldest first, and returns false when none is waiting.
        /// </summary>
        public bool TryTakeNotice(out string sentence) => _said.TryDequeue(out sentence!);
    }
}
