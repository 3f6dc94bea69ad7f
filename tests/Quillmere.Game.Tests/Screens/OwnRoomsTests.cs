/*
 * Plays rooms from files and the room of the day through whole runs, and checks that their results
 * stay apart from the built-in rooms' progress. Each test points PlayerRooms.Current at a
 * temporary folder of its own, saves or drops files there, then enters a scene and presses cards
 * or buttons. A room opened this way is held in SpecialRoom.Current while it is played on the
 * scene of a built-in room, so the tests look at both sets of records. Finish shortcuts play to
 * the last task. The day's room is checked both as a plain calculation from the date and from the
 * title screen.
 */
using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The player's rooms in the game: their cards after the eight, played from a card, a dropped file or the
/// open dialog with their file's records, scores of their own and no coins; and the day's room from the title.</summary>
public sealed class OwnRoomsTests : IDisposable
{
    /// <summary>
    /// Only a name at this point: the folder appears when something is saved, which is why Dispose
    /// asks whether it exists.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "quillmere-own-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data))
            Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// Replaces the shared PlayerRooms.Current before any scene is entered, so the cards list only
    /// what the test put in its own folder. A test that depends on the date passes now; the others
    /// leave it null.
    /// </summary>
    private GameRun Run(DateTime? now = null)
    {
        var run = new GameRun(new InMemorySettingsStore(), now: now);
        PlayerRooms.Current = new PlayerRooms(_data);
        return run;
    }

    // Room 3's things and one of room 4's, on room 3's backdrop: a room no built-in file has.
    private static byte[] MixedRoom()
    {
        var kitchen = RoomLayout.BuiltIn(3);
        // The chandelier takes its picture from room 4 but borrows the start place of the
        // kitchen's first item, so its place is one that room 3 has.
        var chandelier = new ItemData { ACTION = ItemActionType.rotate, START_POS_ANCHORS = kitchen.Items[0].Value.START_POS_ANCHORS, START_ROT = 25, END_ROT = 0, PICTURE_ROOM = 4 };
        return PlayerRoomsTests.Write(kitchen.WithItems([.. kitchen.Items, new("Chandelier", chandelier)]));
    }

    /// <summary>
    /// Looked up afresh at each use, since the camera belongs to the scene that is loaded; it is
    /// usable only once a room is open.
    /// </summary>
    private static RoomScene Room => Entity.Find("Main Camera")!.Get<RoomScene>()!;

    // The last task done the way the room's own counter hears it.
    private static void Finish(GameRun run)
    {
        // Waits for play to begin before touching the counter, for at most 5 s.
        Assert.True(run.H.StepUntil(() => !RoomScene.bPause, 5), "play never began");
        // Puts the count one short of the total, so the single TaskCompleted below is the last
        // one. With 12 tasks the count is set to 11 and the call makes the twelfth.
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        Room.TaskCompleted(System.Numerics.Vector3.Zero);
        // Gives the completion pop-up time to come up before the tests read its text.
        run.H.StepSeconds(3);
    }

    [Fact]
    public void The_players_rooms_follow_the_eight_under_a_heading_and_a_refused_file_says_why()
    {
        using var run = Run();
        Assert.True(PlayerRooms.Current!.Save("Mixed", MixedRoom()).Ok);
        Assert.True(PlayerRooms.Current.Save("Another", PlayerRoomsTests.Write(RoomLayout.BuiltIn(7))).Ok);
        // Written straight to the folder and not through Save, so that a file which is not whole
        // JSON lies among the good ones.
        File.WriteAllText(PlayerRooms.Current.FileOf("Broken"), "{");
        ScreenRun.Into(run, "Map");

        // The heading is a child of the same list as the cards, so it takes a place of its own
        // between room 8 and the first own card.
        var names = ScreenRun.Content.Children.Select(c => c.Name).ToList();
        Assert.Equal([.. RoomTable.Numbers.Select(n => "ButtonPlayRoom" + n.ToString(CultureInfo.InvariantCulture)),
            OwnRoomCards.HeadingName, "ButtonOwnRoom1", "ButtonOwnRoom2", "ButtonOwnRoom3"], names);
        // The cards go by name and not by order of saving: Mixed was saved first and comes third.
        Assert.Equal(["Another", "Broken", "Mixed"], Enumerable.Range(1, 3)
            .Select(i => Entity.Find($"ButtonOwnRoom{i}/Number")!.Get<Label>()!.Text));
        // The broken file keeps its card, second by name, with the reason on its lock.
        Assert.Equal(OwnRoomCards.Texts.CannotPlay, Entity.Find("ButtonOwnRoom2/Lock/Why")!.Get<Label>()!.Text);

        // The refused card, pressed, names the file and why on the map's line.
        ScreenRun.RestOn(run, 10);
        run.H.Step(2);
        run.H.Tap("ButtonOwnRoom2");
        run.H.Step();
        Assert.Equal("Map", Scenes.CurrentName);
        // StartsWith leaves open whatever detail follows the reason.
        Assert.StartsWith("The room file Broken.quillroom cannot be played: it is not whole JSON", Entity.Find("TextHint")!.Get<Label>()!.Text);
    }

    [Fact]
    public void A_players_room_plays_from_its_card_with_its_files_records_keeps_its_own_scores_and_pays_no_coins()
    {
        using var run = Run();
        var saved = PlayerRooms.Current!.Save("Mixed", MixedRoom());
        Assert.True(saved.Ok, saved.Reason);
        // A balance other than zero, so both a payment and a reset would show up as something
        // other than 40.
        Settings.Store.SetInt(Progress.CoinsKey, 40);
        ScreenRun.Into(run, "Map");
        // Index 9 because the heading counts too: rooms 1 to 8 rest at 0 to 7, the heading is 8
        // and the first own card 9.
        ScreenRun.RestOn(run, 9);
        run.H.Step(2);
        run.H.Tap("ButtonOwnRoom1");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room", 3), "the room never opened");
        run.H.Step(2);

        // The room is played on room 3's scene, since its layout was made from room 3; the one
        // extra task is the chandelier.
        Assert.Equal(3, RoomScene.selectedRoom);
        Assert.Equal(RoomLayout.BuiltIn(3).Items.Count + 1, GameData.TotalTasks);
        // Compares the keys in order with those read from the same bytes, so the active records
        // must come from the file and not from the built-in room.
        Assert.Equal(PlayerRooms.Check(MixedRoom()).Items.Select(i => i.Key), ItemsData.ActiveRoom.Keys);
        Assert.NotNull(Entity.Find("Chandelier"));

        Finish(run);
        Assert.Equal(40, Progress.Coins);
        Assert.Equal(PlayerRooms.Texts.NoCoins, Entity.Find("PopUpLevelCompleted/AnimationHolder/Body/ContentHolder/TextCoins")?.Get<Label>()?.Text);
        // Scores of a player's room are kept under its kind and its file name, here "Mixed", and
        // not under room number 3.
        Assert.Equal(3, SpecialRoom.BestStars(SpecialRoom.Kind.PlayerRoom, "Mixed"));
        Assert.NotNull(SpecialRoom.BestTime(SpecialRoom.Kind.PlayerRoom, "Mixed", relaxed: false));
        // The built-in room it stands in keeps none of it, and no room opens on the map.
        Assert.False(Settings.Store.HasKey(Progress.BestStarsKey(3)));
        Assert.False(Settings.Store.HasKey(Progress.BestTimeKey(3)));
        // Finishing the room must leave the highest open room at 1, where this run began.
        Assert.Equal(1, GameData.LastLevel);

        // Back on the map the built-in room 3 is its own again.
        run.H.Tap("PopUpLevelCompleted/AnimationHolder/Body/ContentHolder/BtnHome");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        run.H.Step(2);
        // Leaving for the map must clear the visit; otherwise Load(3) below could still give the
        // layout with the chandelier, one item more than the built-in one.
        Assert.Null(SpecialRoom.Current);
        Assert.Equal(RoomLayout.BuiltIn(3).Items.Count, RoomLayout.Load(3).Items.Count);
        // The card shows the stars kept for the file: three star pictures for the 3 read above.
        Assert.Equal(3, Entity.Find("ButtonOwnRoom1/Best")!.Children.Count(c => c.Get<Image>()?.Sprite?.Path == "UI/IconStar"));
    }

    /// <summary>
    /// Each row holds the kind of file, whether it plays, and words that the refusal must contain;
    /// a file that plays has no refusal, hence null.
    /// </summary>
    public static TheoryData<string, bool, string?> Dropped => new()
    {
        { "good", true, null },
        { "broken", false, "The room file Dropped room.quillroom cannot be played: it is not whole JSON" },
        { "newer", false, "made by a newer version of the game" },
        { "missing", false, "The file Dropped room.quillroom cannot be opened: there is no such file." },
    };

    [Theory]
    [MemberData(nameof(Dropped))]
    public void A_file_dropped_on_the_window_is_checked_copied_in_and_played_or_named_with_why(string what, bool plays, string? why)
    {
        using var run = Run();
        ScreenRun.Into(run, "Home");
        // Beside the data folder and not in it, so the file must be copied to be found there.
        // Dispose removes only _data, so the finally block removes this one.
        var outside = _data + "-drop";
        Directory.CreateDirectory(outside);
        try
        {
            var file = Path.Combine(outside, "Dropped room.quillroom");
            // The "newer" case depends on the exact text "version": 1 with one space after the
            // colon. If the writer spaced it otherwise, Replace would change nothing and the file
            // would play.
            var good = System.Text.Encoding.UTF8.GetString(MixedRoom());
            // For "missing" the folder is there but nothing is written, so the dropped path leads
            // to no file.
            if (what != "missing")
                File.WriteAllText(file, what switch
                {
                    "good" => good,
                    "broken" => good[..200],
                    _ => good.Replace("\"version\": 1", "\"version\": 2", StringComparison.Ordinal),
                });
            run.H.DropFile(file);
            run.H.StepSeconds(1.5f);
            if (plays)
            {
                Assert.Equal("Room", Scenes.CurrentName);
                // The layout is taken from the visit itself, so what this comparison decides is
                // the kind and the name; the name is the file's without its extension.
                Assert.Equal(new SpecialRoom.Visit(SpecialRoom.Kind.PlayerRoom, "Dropped room", SpecialRoom.Current!.Layout), SpecialRoom.Current);
                Assert.True(File.Exists(PlayerRooms.Current!.FileOf("Dropped room")));
            }
            else
            {
                Assert.Equal("Home", Scenes.CurrentName);
                // Takes the pop-up's text or, when there is no pop-up, the refusal kept by
                // RoomFileArrivals; the wording is checked on the latter.
                var said = Entity.Find("PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage")?.Get<Label>()?.Text
                           ?? Entity.Find("RoomFileArrivals")!.Get<RoomFileArrivals>()!.LastRefusal;
                Assert.Contains(why!, Entity.Find("RoomFileArrivals")!.Get<RoomFileArrivals>()!.LastRefusal);
                Assert.NotNull(said);
                // A refused file must not have been copied in.
                Assert.Empty(PlayerRooms.Current!.List());
            }
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Fails in both directions: Open reports a failure at once, and Save answers with a path that
    /// cannot be written.
    /// </summary>
    private sealed class NoDialogs : IFileDialogs
    {
        public void Open(string title, string filterName, string extension) => SystemFiles.DialogFailed("no file dialog here");

        /// <summary>
        /// The path lies in a folder with a fresh name that nobody has created, so writing the copy
        /// there fails.
        /// </summary>
        public void Save(string title, string suggestedName, string filterName, string extension, Action<string> chosen) =>
            chosen(Path.Combine(Path.GetTempPath(), "nowhere-" + Guid.NewGuid().ToString("N"), suggestedName));
    }

    [Fact]
    public void A_file_dialog_that_cannot_open_or_a_copy_that_cannot_be_saved_is_said_on_screen()
    {
        using var run = Run();
        Assert.True(PlayerRooms.Current!.Save("Mine", MixedRoom()).Ok);
        // Set after the run exists and before either button is pressed, so both presses reach
        // these dialogs.
        SystemFiles.Dialogs = new NoDialogs();
        ScreenRun.Into(run, "Map");
        string? Said() => Entity.Find("PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage")?.Get<Label>()?.Text;

        // Click goes to the button itself without a tap on the screen, so the list need not be
        // resting on it.
        Entity.Find(OwnRoomCards.HeadingName + "/ButtonOpenFile")!.Get<Button>()!.Click();
        run.H.StepSeconds(1);
        Assert.Equal(RoomFileArrivals.Texts.NoDialog("no file dialog here"), Said());
        // Both messages appear at the same path, so the first is put away before the second is
        // read.
        MenuScenesClose(run);

        Entity.Find(OwnRoomCards.CardPrefix + "1/ButtonSaveCopy")!.Get<Button>()!.Click();
        run.H.StepSeconds(1);
        // Only the start is fixed; what follows the colon is the reason the write failed.
        Assert.StartsWith("The copy Mine.quillroom could not be saved: ", Said());
    }

    private static void MenuScenesClose(GameRun run)
    {
        Entity.Find("Canvas")!.Get<MenuManager>()!.ClosePopUpMenu(Entity.Find("PopUpMessage")!);
        run.H.StepSeconds(1);
    }

    [Fact]
    public void The_days_room_is_the_same_all_day_for_everyone_and_differs_from_day_to_day()
    {
        var day = new DateOnly(2027, 1, 4);
        // Turns a deal into one string of the room and every thing's start place, so two deals
        // compare by content. The reset before each deal keeps an earlier one from having a say.
        string Deal(DateOnly d)
        {
            NewRun.Reset();
            var layout = DailyRoom.Deal(d);
            return layout.Room + ": " + string.Join(", ", layout.Items.Select(i => i.Key + "@" + i.Value.START_POS_ANCHORS));
        }

        var today = Deal(day);
        Assert.Equal(today, Deal(day));
        // Sixty days from 4 January 2027 run to 4 March.
        var days = Enumerable.Range(0, 60).Select(i => day.AddDays(i)).ToList();
        var rooms = days.Select(DailyRoom.RoomOf).ToList();
        // Never the same room two days running, and every room, locked or not, within any sixteen days.
        Assert.All(rooms.Zip(rooms.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Slides a window of sixteen days over the sixty, 45 windows in all. Each must hold all
        // the rooms; Order sorts them to match RoomTable.Numbers.
        for (var i = 0; i + 16 <= rooms.Count; i++)
            Assert.Equal(RoomTable.Numbers, rooms.Skip(i).Take(16).Distinct().Order());
        // A room with places to choose from is dealt anew on the days it comes round (the bedroom has ten such things).
        var bedroomDays = days.Where(d => DailyRoom.RoomOf(d) == 1).Select(Deal).ToList();
        // Makes sure there are enough bedroom days for the next check to mean something.
        Assert.True(bedroomDays.Count >= 6);
        // Chance may deal the same bedroom again, so two repeats are allowed: of seven deals at
        // least five must differ.
        Assert.True(bedroomDays.Distinct().Count() >= bedroomDays.Count - 2, string.Join("\n", bedroomDays));
        // Every start place is one its record allows.
        foreach (var d in days.Take(16))
        {
            var dealt = DailyRoom.Deal(d);
            var own = RoomLayout.BuiltIn(dealt.Room);
            // Pairs the items by position, so a deal must keep the order of the built-in room. The
            // built-in record lists its possible places with semicolons and the dealt one must be
            // among them.
            foreach (var ((key, a), (_, b)) in dealt.Items.Zip(own.Items))
                Assert.Contains(a.START_POS_ANCHORS, b.START_POS_ANCHORS.Split(';'));
        }
    }

    [Fact]
    public void The_days_room_opens_from_the_title_and_keeps_a_best_time_of_its_own()
    {
        // The run's clock and the expected day come from this one value, so the result does not
        // hang on the date the test is run.
        var now = new DateTime(2027, 1, 4, 9, 0, 0);
        var day = DateOnly.FromDateTime(now);
        using var run = Run(now);
        ScreenRun.Into(run, "Home");
        var room = DailyRoom.RoomOf(day);
        Assert.Equal(DailyRoomButton.Texts.Caption(RoomTable.Of(room)!.Name), Entity.Find(DailyRoomButton.Name + "/Text")!.Get<Label>()!.Text);
        run.H.Tap(DailyRoomButton.Name);
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room", 3), "the day's room never opened");
        run.H.Step(2);
        Assert.Equal(room, RoomScene.selectedRoom);
        // Dealt a second time here, apart from the game's own deal; the places match only if the
        // date alone settles them.
        var dealt = DailyRoom.Deal(day);
        foreach (var (key, record) in ItemsData.ActiveRoom)
            Assert.Equal(dealt.Items.Single(i => i.Key == key).Value.START_POS_ANCHORS, record.START_POS_ANCHORS);

        Finish(run);
        // The time is kept under the day's id, so the next day starts with none.
        Assert.NotNull(SpecialRoom.BestTime(SpecialRoom.Kind.Daily, DailyRoom.Id(day), relaxed: false));
        Assert.Null(SpecialRoom.BestTime(SpecialRoom.Kind.Daily, DailyRoom.Id(day.AddDays(1)), relaxed: false));
        Assert.False(Settings.Store.HasKey(Progress.BestTimeKey(room)));
        Assert.False(Settings.Store.HasKey(Progress.BestStarsKey(room)));
    }
}
