/*
 * Checks the daily reward pop-up on the title: which day it offers, how its coins count up, and
 * when the leave time is written. The tests seed an in-memory store with a leave time (VremeQuit)
 * and a streak day (LevelReward), start a GameRun with a chosen clock, and read the outcome from
 * animator states, labels and the store. The store outlives a run, so a later ArriveHome sees what
 * the earlier session left behind. The leave time is the hinge: once it carries today's date,
 * coming home again today offers nothing.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class DailyRewardsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with an empty
    /// store, while the runs within one case share it.
    /// </summary>
    private readonly InMemorySettingsStore _store = new();
    private GameRun? _run;

    public void Dispose() => _run?.Dispose();

    /// <summary>
    /// Usable only after a test has made its run; before that _run is null.
    /// </summary>
    private Harness H => _run!.H;

    /// <summary>The leave time as the game writes it.</summary>
    private static string Saved(DateTime t) => t.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>The leave time as files from before were written: the system language's general form.</summary>
    private static string OldForm(DateTime t, CultureInfo culture) => t.ToString("G", culture);

    /// <summary>
    /// Starts a new session on the same store with the clock at the given time and goes to the
    /// title. The former run is disposed, not quit, so a test that wants the leave time of a normal
    /// exit calls H.Quit first.
    /// </summary>
    private void ArriveHome(DateTime today)
    {
        _run?.Dispose();
        _run = new GameRun(_store, now: today);
        ScreenRun.Into(_run, "Home");
    }

    private static string PopUpState => Entity.Find("DailyReward")!.Get<Animator>()!.CurrentState;

    /// <summary>
    /// The pop-up counts as shown while it is still arriving as well as when it stands open; Idle
    /// and DailyRewardDeparting do not count.
    /// </summary>
    private static bool Shown => PopUpState is "DailyRewardArrival" or "Shown";

    /// <summary>
    /// Days has a marker named "DayOne" besides "Day1" to "Day6", and the two kinds are checked
    /// separately.
    /// </summary>
    private static string MarkerState(string name) =>
        Entity.Find("DailyReward")!.Child("AnimationHolder/Body/Days/" + name)!.Get<Animator>()!.CurrentState;

    private static Label Coins => Entity.Find("DailyReward")!.Child("AnimationHolder/Body/CoinsHolder/AnimationHolder/Text")!.Get<Label>()!;

    private static DailyRewards Rewards => Entity.Find("DailyRewards")!.Get<DailyRewards>()!;

    // Saved leave time, today, stored streak day, then the day shown (0: no pop-up) and whether the "DayOne" marker plays.
    public static TheoryData<string, string, int, int, bool> Dates => new()
    {
        { "2024-03-15 09:00", "2024-03-15 21:00", 2, 0, false },
        { "2024-03-14 22:00", "2024-03-15 08:00", 2, 3, false },
        { "2024-03-14 10:00", "2024-03-17 10:00", 4, 1, true },
        { "2024-01-31 10:00", "2024-03-01 10:00", 1, 2, false },
        { "2024-02-28 10:00", "2024-03-01 10:00", 3, 4, false },
        { "2023-02-28 10:00", "2023-03-01 10:00", 0, 1, false },
        { "2024-04-30 10:00", "2024-05-01 10:00", 5, 6, false },
        { "2024-04-29 10:00", "2024-05-01 10:00", 3, 1, false },
        { "2024-03-20 10:00", "2024-04-05 10:00", 3, 1, false },
        { "2024-12-31 23:00", "2025-01-01 07:00", 2, 3, false },
        { "2024-12-30 10:00", "2025-01-01 10:00", 2, 1, false },
        { "2024-06-15 10:00", "2025-06-15 10:00", 2, 1, false },
        { "2025-06-15 10:00", "2024-06-15 10:00", 2, 0, false },
        { "2025-06-20 10:00", "2024-06-15 10:00", 2, 0, false },
        { "2024-03-14 10:00", "2024-03-15 10:00", 6, 1, false },
        { "2024-03-14 10:00", "2024-03-15 10:00", -3, 1, false },
        { "2024-03-14 10:00", "2024-03-15 10:00", 42, 1, false },
        // the boundaries of each rule
        { "2024-03-14 10:00", "2024-03-16 10:00", 4, 1, true },
        { "2024-02-29 10:00", "2024-03-01 10:00", 2, 3, false },
        { "2023-02-27 10:00", "2023-03-01 10:00", 2, 1, false },
        { "2024-12-31 10:00", "2025-01-02 10:00", 2, 1, false },
        { "2024-08-31 10:00", "2024-09-01 10:00", 2, 3, false },
        { "2024-08-30 10:00", "2024-09-01 10:00", 2, 1, false },
        { "2024-09-30 10:00", "2024-10-01 10:00", 2, 3, false },
        { "2024-03-31 10:00", "2024-04-02 10:00", 2, 1, false },
        { "2024-05-31 10:00", "2024-07-01 10:00", 2, 3, false },
        { "2024-01-30 10:00", "2024-02-01 10:00", 2, 1, false },
        { "2024-03-30 10:00", "2024-04-01 10:00", 2, 1, false },
        { "2024-05-30 10:00", "2024-06-01 10:00", 2, 1, false },
        { "2024-07-30 10:00", "2024-08-01 10:00", 2, 1, false },
        { "2024-10-30 10:00", "2024-11-01 10:00", 2, 1, false },
        { "2024-03-15 09:00", "2024-03-15 21:00", 6, 0, false },
        { "2024-03-15 09:00", "2024-03-15 21:00", 0, 0, false },
    };

    /// <summary>
    /// Calendar days count, not hours: 22:00 to 08:00 the next morning takes the streak from 2 to
    /// 3. The same day, or a clock set back, shows nothing and keeps the stored day. After a longer
    /// gap, after day 6, or from a stored value outside 0 to 6, day 1 comes. The table also expects
    /// the streak to go on from 31 January to 1 March (1 to 2), from 31 May to 1 July (2 to 3) and
    /// from 28 February to 1 March 2024 (3 to 4).
    /// </summary>
    [Theory]
    [MemberData(nameof(Dates))]
    public void The_saved_leave_time_and_today_decide_the_reward_day(string saved, string today, int storedDay, int shownDay, bool dayOne)
    {
        var quit = DateTime.Parse(saved, CultureInfo.InvariantCulture);
        _store.SetString("VremeQuit", Saved(quit));
        _store.SetInt("LevelReward", storedDay);
        ArriveHome(DateTime.Parse(today, CultureInfo.InvariantCulture));

        Assert.Equal(shownDay > 0, Shown);
        // A shown day is written to the store at once, before anything is collected. With no
        // pop-up the stored day stays as it was and nothing is saved.
        Assert.Equal(shownDay > 0 ? shownDay : storedDay, _store.GetInt("LevelReward"));
        Assert.Equal(shownDay > 0 ? shownDay : storedDay, DailyRewards.LevelReward);
        Assert.Equal(shownDay > 0, _store.SaveCount > 0);
        // Only the rows with -3 and 42 should log this warning; they still get day 1.
        Assert.Equal(storedDay is < 0 or > 6,
            H.LogLines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("\"LevelReward\"", StringComparison.Ordinal)));
        // The days before today's show as taken.
        for (var day = 1; day <= 6; day++)
            Assert.Equal(day < shownDay ? "UI/DayMarkerDone" : "UI/DayMarker",
                Entity.Find("DailyReward")!.Child($"AnimationHolder/Body/Days/Day{day}/Marker")!.Get<Image>()!.Sprite!.Path);
        // Days 1 to 5 have the count-up and ButtonCollect. Day 6 has a panel and button of its
        // own, and 0 means there is no pop-up to collect from.
        if (shownDay is > 0 and < 6)
        {
            H.StepSeconds(0.6f);
            H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
            Assert.True(H.StepUntil(() => PopUpState == "Idle", 2));
            Assert.Equal(DailyRewards.DailyRewardAmount[shownDay].ToString(CultureInfo.InvariantCulture), Coins.Text);
        }
        // The two rows that skip days within one month restart the streak with the "DayOne"
        // marker. There Day1's own marker stays Idle, though its glow is lit all the same. Where
        // day 1 comes for another reason, Day1's marker plays and "DayOne" stays Hidden.
        Assert.Equal(dayOne ? "DailyRewardDay" : "Hidden", MarkerState("DayOne"));
        for (var day = 1; day <= 6; day++)
        {
            var lit = day == shownDay;
            Assert.Equal(lit && !dayOne ? "DailyRewardDay" : "Idle", MarkerState("Day" + day));
            var glow = Entity.Find("DailyReward")!.Child("AnimationHolder/Body/Days/Day" + day + "/Image")!.Get<Image>()!;
            Assert.Equal(lit ? 1f : 0f, glow.Color.A);
        }
        Assert.Empty(H.Errors);
    }

    // How the desktop's focus may go in a new window's first frames: none yet, or a moment's loss.
    public static TheoryData<bool[]> StartFocus => new()
    {
        new[] { false, false, false, true },
        new[] { true, false, true },
        new[] { true, false, false, true, false, true },
    };

    /// <summary>
    /// The last leave was the evening before, so day 1 is due. If a loss of focus during start
    /// saved the new date as the leave time, the title would take it for a second visit on the same
    /// day and show nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(StartFocus))]
    public void The_windows_focus_coming_and_going_at_start_keeps_the_days_reward(bool[] focus)
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 5, 10, 20, 0, 0)));
        _run = new GameRun(_store, now: new DateTime(2026, 5, 11, 9, 0, 0));
        var window = new WindowInput();
        // The window has to be in place before Launch, as the focus changes start with the first
        // frame. Each value in the list then lasts one frame.
        H.Backend.Window = window;
        _run.Launch();
        foreach (var focused in focus)
        {
            window.FocusChanged(focused);
            H.Step();
        }
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Home", 5));
        H.Step();

        Assert.True(Shown);
        Assert.Equal(1, _store.GetInt("LevelReward"));
    }

    [Fact]
    public void The_very_first_start_shows_nothing_and_the_next_calendar_day_brings_day_one_with_100_coins()
    {
        ArriveHome(new DateTime(2026, 5, 10, 20, 0, 0));
        Assert.False(Shown);
        // The fallback of -1 tells a 0 that was written from a key that is missing.
        Assert.Equal(0, _store.GetInt("LevelReward", -1));
        Assert.True(_store.SaveCount > 0);
        Assert.DoesNotContain(H.LogLines, l => l.Level == LogLevel.Warning);
        // Nothing was seeded in this test, so the leave time the next session reads comes from
        // this quit alone.
        H.Quit();
        Assert.Equal(Saved(new DateTime(2026, 5, 10, 20, 0, 0)), _store.GetString("VremeQuit"));

        ArriveHome(new DateTime(2026, 5, 11, 9, 30, 0));
        Assert.True(Shown);
        Assert.Equal(1, DailyRewards.LevelReward);
        H.StepSeconds(0.6f);
        var seen = new List<string>();
        var frames = 0;
        var saves = _store.SaveCount;
        H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        // Notes each new text once, in order, looking before each step so that the value set by
        // the tap itself is caught. The cap of 200 frames ends the test if the pop-up never
        // leaves.
        while (PopUpState != "DailyRewardDeparting")
        {
            if (seen.Count == 0 || seen[^1] != Coins.Text)
                seen.Add(Coins.Text);
            Assert.True(++frames < 200);
            H.Step();
        }
        // 100 coins in tenths make ten texts. The first is already 10, since the tap adds a tenth
        // without waiting.
        Assert.Equal(["10", "20", "30", "40", "50", "60", "70", "80", "90", "100"], seen);
        // Collecting, not only quitting, stores the leave time, so the reward cannot be offered
        // again that day.
        Assert.Equal(Saved(new DateTime(2026, 5, 11, 9, 30, 0)), _store.GetString("VremeQuit"));
        Assert.True(_store.SaveCount > saves);
        H.StepSeconds(1);
        Assert.Equal("Idle", PopUpState);
        Assert.False(H.Get("DailyReward").Child("AnimationHolder")!.ActiveSelf);
    }

    [Fact]
    public void The_count_up_steps_a_tenth_of_the_amount_every_0_07_s_and_a_second_collect_adds_nothing()
    {
        // A stored day of 3 and a leave time one day back make this day 4, worth 400, so each step
        // adds 40.
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 3, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 3);
        ArriveHome(new DateTime(2026, 3, 2, 12, 0, 0));
        Assert.Equal(4, DailyRewards.LevelReward);
        H.StepSeconds(0.6f);

        H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        Assert.Equal("40", Coins.Text);
        Assert.True(Rewards.rewardCompleted);
        // 0.075 s is just over one interval of 0.07 s, so exactly one more step has happened: 40
        // becomes 80.
        H.StepSeconds(0.075f);
        Assert.Equal("80", Coins.Text);
        // Both entry points are called in the middle of the count. A reward taken twice would show
        // in the final text or in the stored coins, which must both be 400.
        Rewards.Collect();
        Rewards.TakeReward();
        H.StepSeconds(1.5f);
        Assert.Equal("400", Coins.Text);
        Assert.Equal("Idle", PopUpState);
        // Kept, once, and shown on the title.
        Assert.Equal(400, _store.GetInt(Quillmere.Game.State.Progress.CoinsKey));
        Assert.Equal("400", H.Get("Canvas/Coins/Text").GetRequired<Label>().Text);
    }

    // Day 6 has no count-up; its 1000 coins are kept all the same, added to what the player had.
    [Fact]
    public void The_grand_prize_is_kept_on_top_of_the_coins_already_there()
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 3, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 5);
        _store.SetInt(Quillmere.Game.State.Progress.CoinsKey, 120);
        // Stored day 5 becomes day 6, so the total is 120 + 1000 = 1120.
        ArriveHome(new DateTime(2026, 3, 2, 12, 0, 0));
        H.StepSeconds(0.6f);
        H.Tap("DailyReward/AnimationHolder/Body/SixthDay/ButtonHooray");
        H.StepSeconds(1.5f);
        Assert.Equal(1120, _store.GetInt(Quillmere.Game.State.Progress.CoinsKey));
    }

    [Theory]
    [InlineData(125)]
    [InlineData(7)]
    public void An_amount_that_is_not_a_multiple_of_ten_still_counts_up_to_itself_and_ends(int amount)
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 3, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 1);
        ArriveHome(new DateTime(2026, 3, 2, 12, 0, 0));
        // Stored day 1 becomes day 2, hence index 2. The amount is put in after the pop-up has
        // come and before the tap, so the count-up works with it. A tenth of 7 in whole coins is
        // 0, and counting by 0 would never end; 125 leaves a remainder of 5 that has to be added
        // as well.
        DailyRewards.DailyRewardAmount[2] = amount;
        H.StepSeconds(0.6f);
        H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        Assert.True(H.StepUntil(() => PopUpState == "Idle", 3));
        Assert.Equal(amount.ToString(CultureInfo.InvariantCulture), Coins.Text);
    }

    [Fact]
    public void Day_six_counts_nothing_and_its_panel_leaves_by_its_own_button()
    {
        var before = Saved(new DateTime(2026, 8, 9, 12, 0, 0));
        _store.SetString("VremeQuit", before);
        _store.SetInt("LevelReward", 5);
        ArriveHome(new DateTime(2026, 8, 10, 12, 0, 0));
        Assert.Equal(6, DailyRewards.LevelReward);
        H.StepSeconds(0.6f);
        // On day 6 H.Find must give null for the usual button and coin holder. The Coins helper
        // still reaches its label from the pop-up's root, which is how the text is read below.
        Assert.Null(H.Find("DailyReward/AnimationHolder/Body/ButtonCollect"));
        Assert.Null(H.Find("DailyReward/AnimationHolder/Body/CoinsHolder"));
        Assert.NotNull(H.Find("DailyReward/AnimationHolder/Body/SixthDay"));

        // Called directly, Collect marks the reward as taken but neither counts coins nor closes
        // the panel. Only the Hooray button sends it away.
        Rewards.Collect();
        Assert.True(Rewards.rewardCompleted);
        H.StepSeconds(1);
        Assert.Equal("0", Coins.Text);
        Assert.True(Shown);

        H.Tap("DailyReward/AnimationHolder/Body/SixthDay/ButtonHooray");
        Assert.Equal("DailyRewardDeparting", PopUpState);
        H.StepSeconds(1);
        Assert.Equal("Idle", PopUpState);
    }

    // Taking day 6 saves the leave time as the count-up of the other days does, so the same day brings nothing back.
    [Theory]
    [InlineData("ButtonHooray")]
    [InlineData("Collect")]
    public void Taking_day_six_saves_the_leave_time_so_coming_back_the_same_day_shows_nothing(string how)
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 8, 9, 12, 0, 0)));
        _store.SetInt("LevelReward", 5);
        var today = new DateTime(2026, 8, 10, 12, 0, 0);
        ArriveHome(today);
        H.StepSeconds(0.6f);
        // The clock moves on a minute after arriving, so the saved time shows that it was written
        // by the taking and not on arrival.
        H.Now = today.AddMinutes(1);
        if (how == "Collect")
            Rewards.Collect();
        else
            H.Tap("DailyReward/AnimationHolder/Body/SixthDay/ButtonHooray");
        Assert.Equal(Saved(today.AddMinutes(1)), _store.GetString("VremeQuit"));
        H.StepSeconds(1);

        H.Now = today.AddHours(3);
        // Goes away and back within the same session, three hours later on the same day, without a
        // quit or a new run.
        H.Load("Map");
        H.Load("Home");
        H.StepSeconds(0.6f);
        Assert.False(Shown);
        Assert.Equal(6, _store.GetInt("LevelReward"));

        // The day after day 6 starts the streak again at 1.
        ArriveHome(today.AddDays(1));
        Assert.True(Shown);
        Assert.Equal(1, DailyRewards.LevelReward);
    }

    /// <summary>Where a rectangle sits in the world, as it is drawn.</summary>
    private static (Vector2 Min, Vector2 Max) Box(Entity e)
    {
        // Turns two opposite corners of the rectangle into world points, then sorts them per axis,
        // so Min stays the lower corner even if a transform mirrors the rectangle.
        var rt = e.Rect!;
        var a = e.TransformPoint(rt.RectMin);
        var b = e.TransformPoint(rt.RectMax);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch along an edge do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Allows a thousandth of a unit on each side, so rounding does not fail a part that lies flush
    /// with the edge.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - 1e-3f && inner.Min.Y >= outer.Min.Y - 1e-3f
        && inner.Max.X <= outer.Max.X + 1e-3f && inner.Max.Y <= outer.Max.Y + 1e-3f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 400)]
    [InlineData(900, 900)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1920, 1200)]
    public void The_sixth_day_panel_keeps_its_line_clear_of_the_amounts_and_its_button_at_every_window_shape(int width, int height)
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 8, 9, 12, 0, 0)));
        _store.SetInt("LevelReward", 5);
        _run = new GameRun(_store, width, height, now: new DateTime(2026, 8, 10, 12, 0, 0));
        // Set before the title is entered. The sizes fall inside this range (1280 by 720, about
        // 1.78), on its lower edge (1920 by 1200, 1.6) and outside it on both sides (900 by 900 is
        // 1.0, 1280 by 400 is 3.2).
        H.Engine.AspectRange = (1.6f, 2.34f);
        ScreenRun.Into(_run, "Home");
        H.StepSeconds(0.6f);
        Assert.Equal(6, DailyRewards.LevelReward);

        var body = H.Get("DailyReward/AnimationHolder/Body");
        var parts = new List<(string Name, Entity Part)>
        {
            ("subtitle", body.Child("TextSubtitle")!),
            ("prize line", body.Child("SixthDay/Text")!),
            ("Hooray", body.Child("SixthDay/ButtonHooray")!),
        };
        for (var day = 1; day <= 6; day++)
        {
            parts.Add(("day " + day, body.Child($"Days/Day{day}/Marker")!));
            parts.Add(("amount " + day, body.Child($"Days/Day{day}/Amount")!));
        }
        // The visible area is centred on zero and 10 units high; its width follows the aspect, so
        // at 1.6 it reaches 8 to each side and 5 up and down.
        var half = new Vector2(5 * Screen.Aspect, 5);
        var screen = (-half, half);
        foreach (var (name, part) in parts)
        {
            Assert.True(part.ActiveInHierarchy, name + " is hidden");
            Assert.True(Inside(Box(part), Box(body)), name + " sticks out of the panel");
            Assert.True(Inside(Box(part), screen), name + " is off the screen");
        }
        // Starting j after i compares each pair once and no part with itself: 15 parts make 105
        // pairs.
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
                Assert.False(Overlap(Box(parts[i].Part), Box(parts[j].Part)), $"{parts[i].Name} overlaps {parts[j].Name}");
        var hooray = body.Child("SixthDay/ButtonHooray")!;
        // The topmost hit at the button's centre may be the button or a direct child such as its
        // label; anything else would be lying over it and taking the tap.
        var hit = H.HitAt(Harness.CentreOf(hooray));
        Assert.True(hit == hooray || hit?.Parent == hooray, "a tap on Hooray reaches " + hit?.Path);
    }

    // Written under one language and read under another, "3/4/2024" must not become the 3rd of April.
    [Fact]
    public void A_change_of_the_systems_language_between_two_days_keeps_the_streak()
    {
        // The culture is put back in the finally block even when an assertion fails, so tests that
        // run later do not inherit it.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            // 3 March reads the same with day or month first, so this old-form value gives day 4
            // whichever order is tried.
            _store.SetString("VremeQuit", OldForm(new DateTime(2024, 3, 3, 20, 0, 0), CultureInfo.CurrentCulture));
            _store.SetInt("LevelReward", 3);
            ArriveHome(new DateTime(2024, 3, 4, 9, 0, 0));
            Assert.Equal(4, DailyRewards.LevelReward);
            H.StepSeconds(0.6f);
            H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
            Assert.True(H.StepUntil(() => PopUpState == "Idle", 2));
            // Collecting rewrites the leave time in the form that does not depend on the language.
            // That is what lets the en-GB session read 4 March and give day 5; taken as 3 April it
            // would lie after today and show nothing.
            Assert.Equal("2024-03-04T09:00:00", _store.GetString("VremeQuit"));

            CultureInfo.CurrentCulture = new CultureInfo("en-GB");
            ArriveHome(new DateTime(2024, 3, 5, 9, 0, 0));
            Assert.True(Shown);
            Assert.Equal(5, DailyRewards.LevelReward);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    // Files from before hold the leave time in the system language's own form; they still read.
    [Theory]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ja-JP")]
    [InlineData("")]
    public void A_leave_time_written_before_in_the_systems_language_still_reads(string name)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(name);
            // 4 March with day and month swapped is 3 April, which is later than the 5 March of
            // the run and would bring no reward. Getting day 3 from a stored 2 therefore proves
            // the order was read correctly.
            _store.SetString("VremeQuit", OldForm(new DateTime(2024, 3, 4, 22, 0, 0), CultureInfo.CurrentCulture));
            _store.SetInt("LevelReward", 2);
            ArriveHome(new DateTime(2024, 3, 5, 8, 0, 0));
            Assert.Equal(3, DailyRewards.LevelReward);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("31/31/2024 99:99")]
    public void A_leave_time_that_cannot_be_read_gives_no_pop_up_and_no_fault(string saved)
    {
        // Text that cannot be read is treated neither as a first start nor as a broken streak: no
        // pop-up comes, the stored day stays 3, and one warning names the key. A first start, with
        // no leave time stored, logs no warning.
        _store.SetString("VremeQuit", saved);
        _store.SetInt("LevelReward", 3);
        ArriveHome(new DateTime(2026, 1, 2, 12, 0, 0));
        Assert.False(Shown);
        Assert.Equal(3, _store.GetInt("LevelReward"));
        Assert.Empty(H.Errors);
        Assert.Single(H.LogLines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"VremeQuit\"", StringComparison.Ordinal));
        H.StepSeconds(0.5f);
        Assert.Equal("Home", Scenes.CurrentName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_to_the_background_or_quitting_saves_the_leave_time_and_coming_back_does_not(bool pause)
    {
        var now = new DateTime(2026, 9, 9, 9, 9, 9);
        ArriveHome(now);
        // The clock moves between arriving, pausing and coming back, so the stored time tells
        // which moment wrote it.
        H.Now = now.AddMinutes(5);
        if (pause)
        {
            H.Pause(true);
            Assert.Equal(Saved(now.AddMinutes(5)), _store.GetString("VremeQuit"));
            // Coming back at nine minutes must leave the five-minute time in place.
            H.Now = now.AddMinutes(9);
            H.Pause(false);
        }
        else
            H.Quit();
        Assert.Equal(Saved(now.AddMinutes(5)), _store.GetString("VremeQuit"));
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("Room")]
    public void Leaving_from_the_map_or_a_room_keeps_the_leave_time_so_the_next_day_brings_the_reward(string scene)
    {
        var first = new DateTime(2026, 6, 1, 18, 0, 0);
        // The run goes straight to the map or room with an empty store, so the only leave time the
        // next session can find is the one this quit writes.
        _run = new GameRun(_store, now: first);
        ScreenRun.Into(_run, scene);
        Assert.Equal(scene, Scenes.CurrentName);
        H.Now = first.AddHours(2);
        H.Quit();
        Assert.Equal(Saved(first.AddHours(2)), _store.GetString("VremeQuit"));

        // The next session starts 22 hours after the quit, but on the next date, so day 1 is due.
        ArriveHome(first.AddDays(1));
        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.True(Shown);
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("Room")]
    public void Switching_to_another_window_after_midnight_on_the_map_or_in_a_room_keeps_the_new_days_reward(string scene)
    {
        // Left the evening before; this evening's play runs on past midnight.
        var before = new DateTime(2026, 6, 1, 18, 0, 0);
        _store.SetString("VremeQuit", Saved(before));
        // Evening is 2 June at 22:00, and three hours later it is 3 June at 01:00, with the stored
        // leave time still on 1 June.
        var evening = before.AddDays(1).AddHours(4);
        _run = new GameRun(_store, now: evening);
        ScreenRun.Into(_run, scene);
        H.Now = evening.AddHours(3);
        H.Pause(true);
        H.Pause(false);
        // The pause must not write here. A leave time of 3 June would make the title below see a
        // second visit on the same day, and the new day's reward would be lost before it was ever
        // offered.
        Assert.Equal(Saved(before), _store.GetString("VremeQuit"));

        H.Load("Home");
        H.Step();
        Assert.True(Shown);
    }

    [Fact]
    public void Coming_home_again_the_same_day_before_the_count_up_ends_advances_the_streak_once_more()
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 4, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 1);
        ArriveHome(new DateTime(2026, 4, 2, 12, 0, 0));
        Assert.Equal(2, DailyRewards.LevelReward);
        // Nothing has been collected, so the stored leave time is still 1 April while the streak
        // day is already 2. Loading the title again therefore counts 2 April as a new day once
        // more and gives 3.
        H.Load("Home");
        Assert.Equal(3, DailyRewards.LevelReward);
        Assert.True(Shown);
    }
}
