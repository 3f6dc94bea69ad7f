using System.Globalization;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class DailyRewardsTests : IDisposable
{
    private readonly InMemorySettingsStore _store = new();
    private GameRun? _run;

    public void Dispose() => _run?.Dispose();

    private Harness H => _run!.H;

    private static string Saved(DateTime t) => t.ToString("G", CultureInfo.CurrentCulture);

    private void ArriveHome(DateTime today)
    {
        _run?.Dispose();
        _run = new GameRun(_store, now: today);
        ScreenRun.Into(_run, "Home");
    }

    private static string PopUpState => Entity.Find("DailyReward")!.Get<Animator>()!.CurrentState;

    private static bool Shown => PopUpState is "DailyRewardArrival" or "Shown";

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
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void The_saved_leave_time_and_today_decide_the_reward_day(string saved, string today, int storedDay, int shownDay, bool dayOne)
    {
        var quit = DateTime.Parse(saved, CultureInfo.InvariantCulture);
        _store.SetString("VremeQuit", Saved(quit));
        _store.SetInt("LevelReward", storedDay);
        ArriveHome(DateTime.Parse(today, CultureInfo.InvariantCulture));

        Assert.Equal(shownDay > 0, Shown);
        Assert.Equal(shownDay > 0 ? shownDay : storedDay, _store.GetInt("LevelReward"));
        Assert.Equal(shownDay > 0 ? shownDay : storedDay, DailyRewards.LevelReward);
        if (shownDay is > 0 and < 6)
        {
            H.StepSeconds(0.6f);
            H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
            Assert.True(H.StepUntil(() => PopUpState == "Idle", 2));
            Assert.Equal(DailyRewards.DailyRewardAmount[shownDay].ToString(CultureInfo.InvariantCulture), Coins.Text);
        }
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

    [Fact]
    public void The_very_first_start_shows_nothing_and_the_next_calendar_day_brings_day_one_with_100_coins()
    {
        ArriveHome(new DateTime(2026, 5, 10, 20, 0, 0));
        Assert.False(Shown);
        Assert.Equal(0, _store.GetInt("LevelReward", -1));
        H.Quit();
        Assert.Equal(Saved(new DateTime(2026, 5, 10, 20, 0, 0)), _store.GetString("VremeQuit"));

        ArriveHome(new DateTime(2026, 5, 11, 9, 30, 0));
        Assert.True(Shown);
        Assert.Equal(1, DailyRewards.LevelReward);
        H.StepSeconds(0.6f);
        var seen = new List<string>();
        var frames = 0;
        H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        while (PopUpState != "DailyRewardDeparting")
        {
            if (seen.Count == 0 || seen[^1] != Coins.Text)
                seen.Add(Coins.Text);
            Assert.True(++frames < 200);
            H.Step();
        }
        Assert.Equal(["10", "20", "30", "40", "50", "60", "70", "80", "90", "100"], seen);
        Assert.Equal(Saved(new DateTime(2026, 5, 11, 9, 30, 0)), _store.GetString("VremeQuit"));
        H.StepSeconds(1);
        Assert.Equal("Idle", PopUpState);
        Assert.False(H.Get("DailyReward").Child("AnimationHolder")!.ActiveSelf);
    }

    [Fact]
    public void The_count_up_steps_a_tenth_of_the_amount_every_0_07_s_and_a_second_collect_adds_nothing()
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 3, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 3);
        ArriveHome(new DateTime(2026, 3, 2, 12, 0, 0));
        Assert.Equal(4, DailyRewards.LevelReward);
        H.StepSeconds(0.6f);

        H.Tap("DailyReward/AnimationHolder/Body/ButtonCollect");
        Assert.Equal("40", Coins.Text);
        Assert.True(Rewards.rewardCompleted);
        H.StepSeconds(0.075f);
        Assert.Equal("80", Coins.Text);
        Rewards.Collect();
        Rewards.TakeReward();
        H.StepSeconds(1.5f);
        Assert.Equal("400", Coins.Text);
        Assert.Equal("Idle", PopUpState);
    }

    [Theory]
    [InlineData(125)]
    [InlineData(7)]
    public void An_amount_that_is_not_a_multiple_of_ten_still_counts_up_to_itself_and_ends(int amount)
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 3, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 1);
        ArriveHome(new DateTime(2026, 3, 2, 12, 0, 0));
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
        Assert.Null(H.Find("DailyReward/AnimationHolder/Body/ButtonCollect"));
        Assert.NotNull(H.Find("DailyReward/AnimationHolder/Body/SixthDay"));

        Rewards.Collect();
        Assert.True(Rewards.rewardCompleted);
        H.StepSeconds(1);
        Assert.Equal("0", Coins.Text);
        Assert.True(Shown);

        H.Tap("DailyReward/AnimationHolder/Body/SixthDay/ButtonHooray");
        Assert.Equal("DailyRewardDeparting", PopUpState);
        H.StepSeconds(1);
        Assert.Equal("Idle", PopUpState);
        Assert.Equal(before, _store.GetString("VremeQuit"));
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("31/31/2024 99:99")]
    public void A_leave_time_that_cannot_be_read_gives_no_pop_up_and_no_fault(string saved)
    {
        _store.SetString("VremeQuit", saved);
        _store.SetInt("LevelReward", 3);
        ArriveHome(new DateTime(2026, 1, 2, 12, 0, 0));
        Assert.False(Shown);
        Assert.Equal(3, _store.GetInt("LevelReward"));
        Assert.Empty(H.Errors);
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
        H.Now = now.AddMinutes(5);
        if (pause)
        {
            H.Pause(true);
            Assert.Equal(Saved(now.AddMinutes(5)), _store.GetString("VremeQuit"));
            H.Now = now.AddMinutes(9);
            H.Pause(false);
        }
        else
            H.Quit();
        Assert.Equal(Saved(now.AddMinutes(5)), _store.GetString("VremeQuit"));
    }

    [Fact]
    public void Coming_home_again_the_same_day_before_the_count_up_ends_advances_the_streak_once_more()
    {
        _store.SetString("VremeQuit", Saved(new DateTime(2026, 4, 1, 12, 0, 0)));
        _store.SetInt("LevelReward", 1);
        ArriveHome(new DateTime(2026, 4, 2, 12, 0, 0));
        Assert.Equal(2, DailyRewards.LevelReward);
        H.Load("Home");
        Assert.Equal(3, DailyRewards.LevelReward);
        Assert.True(Shown);
    }
}
