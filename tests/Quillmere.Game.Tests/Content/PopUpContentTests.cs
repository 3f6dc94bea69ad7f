/*
 * Plays the pop-ups of the Home, Map and Room scenes, each way of reaching one being a test case
 * of its own. Ways lists the cases: a Way starts a game in a given window as a Stage, then does
 * what brings its pop-up up. Opened runs both parts and steps the game frame by frame under a
 * PopUpCheck until the pop-up stands open; the theories then look at it, tap its buttons or reach
 * them by keyboard. Entity.Find, GameData and PlayerRooms.Current are static, so the tests dispose
 * of one Stage before they start the next.
 */
using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Game.Tests.Room;
using Quillmere.Game.Tests.Screens;
using Quillmere.Game.Tests.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>Every pop-up of every scene, opened the way a player meets it, must pass the pop-up check, and each
/// of its buttons, pressed, must do what it says.</summary>
public class PopUpContentTests
{
    /// <summary>A way into one pop-up: the scene it lives in, how the game is started, and what opens it.</summary>
    internal sealed record Way(string Scene, string PopUp, string How, Func<Window, Stage> Start, Action<Stage> Open)
    {
        /// <summary>
        /// This text is the case's identity, as in "Room/PopUpPause (pause button)": Find looks a
        /// way up by it, so scene, pop-up and How together must differ from those of every other
        /// way.
        /// </summary>
        public override string ToString() => $"{Scene}/{PopUp} ({How})";
    }

    /// <summary>The window a case is played in.</summary>
    internal readonly record struct Window(int Width, int Height)
    {
        public static readonly Window Usual = new(1920, 1080);
    }

    /// <summary>A game started for one case; owns its run.</summary>
    internal sealed class Stage(GameRun run, PlayRoom? room = null) : IDisposable
    {
        public GameRun Run { get; } = run;
        public PlayRoom? Room { get; } = room;
        public Harness H => Run.H;

        /// <summary>
        /// A run that came with a PlayRoom is given up through that room; only a run started
        /// without one is disposed of directly.
        /// </summary>
        public void Dispose()
        {
            if (Room != null)
                Room.Dispose();
            else
                Run.Dispose();
        }
    }

    private static Stage Screen(Window w, string scene, Action<InMemorySettingsStore>? settings = null, DateTime? now = null)
    {
        // The settings are filled in before the run is built on the store, so the game finds them
        // there from its first moment.
        var store = new InMemorySettingsStore();
        settings?.Invoke(store);
        var run = new GameRun(store, w.Width, w.Height, now);
        ScreenRun.Into(run, scene);
        return new Stage(run);
    }

    // The map with one room of the player's own in a data folder of its own (one a process, left for the system's
    // temporary folder to clear).
    private static Stage OwnRoomMap(Window w)
    {
        var run = new GameRun(new InMemorySettingsStore(), w.Width, w.Height);
        var data = Path.Combine(Path.GetTempPath(), "quillmere-popups-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        // Current is set before the map is entered, because the map's own-room card, which the
        // delete way presses, has to be there when the scene comes up.
        PlayerRooms.Current = new PlayerRooms(data);
        PlayerRooms.Current.Save("Mine", PlayerRoomsTests.Write(RoomLayout.BuiltIn(2)));
        ScreenRun.Into(run, "Map");
        return new Stage(run);
    }

    // The rate prompt comes with the splash's count of launches, so this start goes the whole way round.
    private static Stage SixthLaunch(Window w)
    {
        var store = new InMemorySettingsStore();
        // Five launches are already counted, so the one played here is the sixth.
        store.SetInt("appStartedNumber", 5);
        var run = new GameRun(store, w.Width, w.Height);
        run.LaunchInto("Home");
        return new Stage(run);
    }

    /// <summary>
    /// Starts a numbered room and hands back a Stage with its PlayRoom, which FinishRoom needs. The
    /// coins go into the settings before Ready is called; zero writes nothing and leaves the
    /// setting as the new game has it.
    /// </summary>
    private static Stage Room(Window w, int room = 1, string ads = "always", int coins = 0)
    {
        var p = new PlayRoom(room, ads: ads, width: w.Width, height: w.Height);
        if (coins > 0)
            p.H.Settings.SetInt(Progress.CoinsKey, coins);
        p.Ready();
        return new Stage(p.Run, p);
    }

    internal static Stage RoomStage(Window w, string ads) => Room(w, ads: ads);

    /// <summary>
    /// A fixed clock for the daily reward cases: the game is told this time as now, and the last
    /// visit is reckoned back from it, so the real date plays no part.
    /// </summary>
    private static readonly DateTime Today = new(2026, 12, 22, 10, 0, 0);

    /// <summary>
    /// Makes the store look as if the player quit exactly one day before Today, with the given
    /// streak day reached. Only a game started with Today as its time sees that as yesterday.
    /// </summary>
    private static void LeftYesterday(InMemorySettingsStore s, int streakDay)
    {
        s.SetString("VremeQuit", Today.AddDays(-1).ToString("G", CultureInfo.CurrentCulture));
        s.SetInt("LevelReward", streakDay);
    }

    /// <summary>
    /// Leaves 1 on the clock, plays half a second and then sets whether a video is ready, which
    /// decides between the offer and the failed room. The pop-up comes during the caller's later
    /// steps, so a way that presses something in it must wait first.
    /// </summary>
    private static void RunOut(Stage s, bool videoReady)
    {
        GameData.TimeLeft = 1;
        s.H.StepSeconds(0.5f);
        GameData.bWatchVideoReady = videoReady;
    }

    /// <summary>
    /// Puts the count one short of the total and reports a single task done, so the room ends by
    /// its usual path without being played: with 24 tasks the count is set to 23. The stage must
    /// come from Room, as a Screen stage has no PlayRoom.
    /// </summary>
    private static void FinishRoom(Stage s)
    {
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        s.Room!.Controller.TaskCompleted(System.Numerics.Vector3.Zero);
    }

    /// <summary>
    /// Nothing is started while this is enumerated; a way only carries its two delegates, so
    /// listing the cases is cheap and can be repeated. One pop-up may have several ways, since the
    /// state it is opened in can change which buttons it shows.
    /// </summary>
    internal static IEnumerable<Way> Ways()
    {
        yield return new("Home", "PopUpHelp", "help button", w => Screen(w, "Home"), s => s.H.Tap("ButtonHelp"));
        yield return new("Home", "PopUpCrossPromotion", "more-games button", w => Screen(w, "Home"), s => s.H.Tap("ButtonMoreGames"));
        // The launch itself brings this pop-up up, so there is nothing left for the opening step
        // to do. The daily reward ways work likewise.
        yield return new("Home", "PopUpRate", "sixth launch", SixthLaunch, _ => { });
        yield return new("Home", "PopUpMessage", "a message", w => Screen(w, "Home"),
            _ => MenuScenes.Manager.ShowPopUpMessage(Texts.Get("hints-title"), Texts.Get("video-not-available")));
        yield return new("Home", "PopUpSettings", "settings button", w => Screen(w, "Home"), s => s.H.Tap("ButtonSettings"));
        yield return new("Home", "PopUpQuit", "quit in the settings", w => Screen(w, "Home"), s =>
        {
            s.H.Tap("ButtonSettings");
            // The settings pop-up needs time to come in before a button inside it is tapped.
            s.H.StepSeconds(0.6f);
            s.H.Tap("PopUpSettings/AnimationHolder/Body/ButtonQuit");
        });
        yield return new("Home", "DailyReward", "next day", w => Screen(w, "Home", st => LeftYesterday(st, 2), Today), _ => { });
        yield return new("Home", "DailyReward", "sixth day", w => Screen(w, "Home", st => LeftYesterday(st, 5), Today), _ => { });

        yield return new("Map", "PopUpCrossPromotion", "more-games button", w => Screen(w, "Map"), s => s.H.Tap("ButtonMoreGames"));
        yield return new("Map", "PopUpAreYouSure", "back button", w => Screen(w, "Map"), s => s.H.Tap("ButtonBack"));
        yield return new("Map", "PopUpMessage", "a message", w => Screen(w, "Map"),
            _ => MenuScenes.Manager.ShowPopUpMessage("", Texts.Get("video-not-available")));
        yield return new("Map", OwnRoomCards.DeletePopUp, "a player room's delete button", OwnRoomMap,
            // The card sits past the eight, out of sight at the map's start: its button is pressed as a click would.
            _ => Platform.Entity.Find(OwnRoomCards.CardPrefix + "1/ButtonDelete")!.Get<Platform.Button>()!.Click());

        yield return new("Room", "PopUpPause", "pause button", w => Room(w), s => s.H.Tap("BtnPause"));
        yield return new("Room", "PopUpSettings", "settings in the pause", w => Room(w), s =>
        {
            s.H.Tap("BtnPause");
            // The wait is the game's own inactive time plus 0.2 seconds, so it still fits if that
            // time is changed.
            s.H.StepSeconds(GameData.AnimationInactiveTime + 0.2f);
            s.H.Tap("PopUpPause/AnimationHolder/Body/ContentHolder/ButtonSettings");
        });
        yield return new("Room", "PopUpCrossPromotion", "more-games button", w => Room(w), s =>
        {
            s.H.Tap("BtnMenu");
            s.H.StepSeconds(0.4f);
            s.H.Tap("BtnMoreApps");
        });
        yield return new("Room", "PopUpLevelCompleted", "last task", w => Room(w), FinishRoom);
        // Room 8 ends in a pop-up of its own; the same last task in room 1 gives
        // PopUpLevelCompleted.
        yield return new("Room", "PopUpWIN", "last task of room 8", w => Room(w, 8), FinishRoom);
        yield return new("Room", "PopUpWatchVideoForTime", "time up, video ready", w => Room(w), s => RunOut(s, videoReady: true));
        yield return new("Room", "PopUpLevelFailed", "time up, no video", w => Room(w), s => RunOut(s, videoReady: false));
        yield return new("Room", "PopUpLevelFailed", "no thanks to the offer", w => Room(w), s =>
        {
            // The failed room is reached here through the offer: a ready video brings the offer
            // first, and turning it down leads on to PopUpLevelFailed. The wait asks for both the
            // button and the logged opening, for at most 4 seconds, before the tap.
            RunOut(s, videoReady: true);
            Assert.True(s.H.StepUntil(() => Entity.Find("PopUps/PopUpWatchVideoForTime/AnimationHolder/Body/ContentHolder/ButtonNoThanks") != null
                                                 && s.H.Logged("Menu opened"), 4));
            s.H.StepSeconds(0.5f);
            s.H.Tap("PopUpWatchVideoForTime/AnimationHolder/Body/ContentHolder/ButtonNoThanks");
        });
        yield return new("Room", "PopUpWatchVideoForHints", "free hints used up", w => Room(w, coins: 250), s =>
        {
            // With no free hints left, the hint button leads to the offer instead of giving a
            // hint. The three ways like this differ in coins and adverts.
            GameData.HintsLeft = 0;
            s.H.Tap("BtnHints");
        });
        yield return new("Room", "PopUpWatchVideoForHints", "free hints used up, no coins", w => Room(w), s =>
        {
            GameData.HintsLeft = 0;
            s.H.Tap("BtnHints");
        });
        yield return new("Room", "PopUpWatchVideoForHints", "free hints used up, adverts off", w => Room(w, ads: "never", coins: 250), s =>
        {
            GameData.HintsLeft = 0;
            s.H.Tap("BtnHints");
        });
        // Adverts on, none ever loaded: Watch is offered and says there is none.
        yield return new("Room", "PopUpMessage", "video hint, none to show", w => Room(w, ads: "0"), s =>
        {
            GameData.HintsLeft = 0;
            HintOffer.Watch(s.H);
        });
        yield return new("Room", "PopUpMessage", "video for time, none to show", w => Room(w, ads: "0"), s =>
        {
            // The flag says a video is ready although none was loaded, so the offer does appear
            // and its Watch button then has to answer with the message.
            RunOut(s, videoReady: true);
            s.H.StepSeconds(2.5f);
            s.H.Tap("PopUpWatchVideoForTime/AnimationHolder/Body/ContentHolder/ButtonWatch");
        });
    }

    /// <summary>
    /// Cases travel as names because Way is internal and a public test method cannot take it as a
    /// parameter; Find turns the name back into the way.
    /// </summary>
    public static TheoryData<string> WayNames()
    {
        var data = new TheoryData<string>();
        foreach (var w in Ways())
            data.Add(w.ToString());
        return data;
    }

    /// <summary>
    /// Single throws when no way or more than one has the name, so two ways with the same text fail
    /// loudly instead of one hiding the other.
    /// </summary>
    private static Way Find(string name) => Ways().Single(w => w.ToString() == name);

    /// <summary>
    /// Guards the table itself: a pop-up added to a scene fails here until Ways has an entry for
    /// it. The reverse, an entry for a pop-up the scene lacks, shows up in Opened, which never sees
    /// it open.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    [InlineData("Room")]
    public void Every_pop_up_a_scene_holds_has_a_way_in_here(string scene)
    {
        using var stage = scene == "Room" ? Room(Window.Usual) : Screen(Window.Usual, scene);
        var known = Ways().Where(w => w.Scene == scene).Select(w => w.PopUp).ToHashSet();
        var missing = PopUpCheck.PopUpsOfScene().Where(p => !known.Contains(p)).ToList();
        Assert.True(missing.Count == 0, $"{scene} holds pop-ups this test never opens: {string.Join(", ", missing)}");
    }

    // Texts and buttons are reached by path ("ContentHolder/TextBG/TextMessage"): a second part of the same name
    // beside the first is a pop-up built twice over, one half unreachable and possibly covering the other.
    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    [InlineData("Room")]
    public void No_pop_up_holds_two_texts_or_buttons_of_one_name_side_by_side(string scene)
    {
        using var stage = scene == "Room" ? Room(Window.Usual) : Screen(Window.Usual, scene);
        var twins = new List<string>();
        foreach (var name in PopUpCheck.PopUpsOfScene())
        {
            // The parent's name tells the pop-up itself from an entity of the same name deeper in
            // the tree.
            var root = stage.H.Engine.Entities.ToList().First(e => e.Name == name && !e.IsDestroyed && e.Parent?.Name is "PopUps" or "Canvas");
            Walk(root);
        }
        Assert.True(twins.Count == 0, "built twice over: " + string.Join(", ", twins));

        void Walk(Entity e)
        {
            // A new set for each parent: the same name under two different parents gives two
            // different paths and is no clash.
            var seen = new HashSet<string>();
            foreach (var child in e.Children)
            {
                // A child counts if it is a text or button or has a text somewhere inside it;
                // plain pictures may share a name.
                var reached = child.Get<Label>() != null || child.Get<Button>() != null || child.GetInChildren<Label>(true) != null;
                if (reached && !seen.Add(child.Name))
                    twins.Add(child.Path);
                Walk(child);
            }
        }
    }

    /// <summary>Opens the pop-up and steps, checking every frame, until it is open and settled.</summary>
    internal static (Stage Stage, PopUpCheck Check) Opened(Way way, Window window)
    {
        // On success the caller owns the returned stage and must dispose of it; on any failure it
        // is disposed of here, before the exception goes on.
        var stage = way.Start(window);
        var check = new PopUpCheck(stage.H);
        try
        {
            way.Open(stage);
            var open = false;
            // At 60 steps a second this allows 8 seconds, 480 frames. At least one frame is played
            // even when the start has already opened the pop-up.
            for (var i = 0; i < 8 * 60 && !open; i++)
            {
                stage.H.Step();
                check.Verify();
                open = check.OpenPopUps().Any(p => p.Name == way.PopUp);
            }
            Assert.True(open, $"{way} never opened");
            // A few settled frames more: whatever happens right after opening must not spoil it.
            for (var i = 0; i < 30; i++)
            {
                stage.H.Step();
                check.Verify();
            }
            return (stage, check);
        }
        catch
        {
            stage.Dispose();
            throw;
        }
    }

    // The narrowest and widest shapes the desktop window shows the game at, and a small window.
    public static TheoryData<string, int, int> WaysInOtherWindows()
    {
        // Each way comes up three times, at width to height ratios of 1.6, 2.33 and 1.78; the last
        // is the usual window's shape at half its size.
        var data = new TheoryData<string, int, int>();
        foreach (var w in Ways())
            foreach (var (width, height) in new[] { (1280, 800), (2520, 1080), (960, 540) })
                data.Add(w.ToString(), width, height);
        return data;
    }

    /// <summary>
    /// The checking is done frame by frame inside Opened; what is left to assert is that the pop-up
    /// is still open after the settled frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysInOtherWindows))]
    public void Each_pop_up_passes_the_check_in_other_window_shapes(string name, int width, int height)
    {
        var (stage, check) = Opened(Find(name), new Window(width, height));
        using (stage)
            Assert.Contains(check.OpenPopUps(), p => p.Name == Find(name).PopUp);
    }

    // The paths of the buttons a pop-up shows once opened its way; each press then gets a fresh opening.
    private static List<string> ButtonsOf(Way way)
    {
        var (stage, _) = Opened(way, Window.Usual);
        using (stage)
        {
            // Names starting with "PopUp" are looked up under the PopUps parent; others, such as
            // DailyReward, by their bare name.
            var popUp = Entity.Find(way.PopUp.StartsWith("PopUp", StringComparison.Ordinal) ? "PopUps/" + way.PopUp : way.PopUp)!;
            var list = new List<Button>();
            popUp.GetAllInChildren(list);
            // Hidden or disabled buttons are left out, as a player could not press them. Paths are
            // returned, not buttons, because the stage these buttons belong to ends with this
            // method.
            return list.Where(b => b.IsActiveAndEnabled).Select(b => b.Entity.Path).ToList();
        }
    }

    /// <summary>
    /// Each button gets a freshly opened pop-up, since a press may close it or leave the scene and
    /// take the other buttons along.
    /// </summary>
    [Theory]
    [MemberData(nameof(WayNames))]
    public void Each_pop_up_answers_every_button_and_shows_every_text(string name)
    {
        var way = Find(name);
        var buttons = ButtonsOf(way);
        // Without this an empty list would skip the loop and pass with nothing tested.
        Assert.NotEmpty(buttons);

        foreach (var path in buttons)
        {
            var (again, check) = Opened(way, Window.Usual);
            using (again)
            {
                again.H.Tap(Entity.Find(path) ?? throw new InvalidOperationException($"{way}: no {path} the second time"));
                Assert.True(check.Pending > 0, $"{way}: the tap on {path} never reached it");
                // Up to 6 seconds, ending as soon as nothing is pending. Running out of frames
                // does not fail by itself; AssertSettled after the loop gives the verdict.
                for (var i = 0; i < 6 * 60 && check.Pending > 0; i++)
                {
                    again.H.Step();
                    check.Verify();
                }
                check.AssertSettled();
            }
        }
    }

    // The same presses with the keyboard alone: Tab round to each button, then Enter.
    [Theory]
    [MemberData(nameof(WayNames))]
    public void Each_pop_up_answers_every_button_pressed_by_the_keyboard_alone(string name)
    {
        var way = Find(name);
        var buttons = ButtonsOf(way);

        foreach (var path in buttons)
        {
            var (again, check) = Opened(way, Window.Usual);
            using (again)
            {
                var button = Entity.Find(path) ?? throw new InvalidOperationException($"{way}: no {path} the second time");
                var focus = FocusNavigator.Instance!;
                // The first Tab only has to put the focus somewhere. Up to 40 more then go round
                // until it stands on the wanted button, which bounds the search if Tab never gets
                // there.
                again.H.Key(NavKey.Next);
                Assert.NotNull(focus.Focused);
                for (var i = 0; i < 40 && focus.Focused != button; i++)
                {
                    again.H.Key(NavKey.Next);
                    check.Verify();
                }
                Assert.True(focus.Focused == button, $"{way}: Tab never reaches {path}");
                again.H.Key(NavKey.Press);
                Assert.True(check.Pending > 0, $"{way}: Enter on {path} never reached it");
                for (var i = 0; i < 6 * 60 && check.Pending > 0; i++)
                {
                    again.H.Step();
                    check.Verify();
                }
                check.AssertSettled();
            }
        }
    }

    /// <summary>
    /// Five counted launches and a visit yesterday make both pop-ups due at the same start.
    /// </summary>
    [Fact]
    public void The_daily_reward_over_the_rate_prompt_answers_first_and_the_prompt_after_it()
    {
        var store = new InMemorySettingsStore();
        store.SetInt("appStartedNumber", 5);
        LeftYesterday(store, 2);
        using var run = new GameRun(store, now: Today);
        var check = new PopUpCheck(run.H);
        run.LaunchInto("Home");
        void StepChecked(float seconds)
        {
            // Turns seconds into frames, so 1 is 60 steps and 3 is 180, each of them verified.
            for (var i = 0; i < seconds * 60; i++)
            {
                run.H.Step();
                check.Verify();
            }
        }
        StepChecked(1);
        // The order is part of the assertion: the rate prompt comes first in the list and the
        // daily reward, which has to answer first, after it.
        Assert.Equal(["PopUpRate", "DailyReward"], check.OpenPopUps().Select(p => p.Name));
        run.H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        StepChecked(3);
        check.AssertSettled();
        Assert.Equal(["PopUpRate"], check.OpenPopUps().Select(p => p.Name));
        run.H.Tap("PopUpRate/AnimationHolder/Body/ContentHolder/ButtonNoThanks");
        StepChecked(1);
        check.AssertSettled();
        Assert.Empty(check.OpenPopUps());
    }
}
