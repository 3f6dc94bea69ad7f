using System.Collections;
using System.Globalization;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>Greets a returning player: on the next calendar day after the last leave the reward pop-up
/// comes in with that day of the six-day streak lit, and Collect counts the coins up. A gap restarts the
/// streak at day 1. The coins collected are kept (<see cref="Progress.Coins"/>) and buy hints.</summary>
public class DailyRewards : Behaviour
{
    public static int[] DailyRewardAmount { get => GameData.Current.DailyRewardAmount; set => GameData.Current.DailyRewardAmount = value; }

    public static int LevelReward { get => GameData.Current.LevelReward; set => GameData.Current.LevelReward = value; }

    public bool rewardCompleted;
    public Label? moneyText;
    public DateTime quitTime;
    public string lastPlayDate = "";
    public string timeQuitString = "";
    public string enterDay = "";
    public string enterMonth = "";
    public string enterYear = "";
    public string quitDay = "";
    public string quitMonth = "";
    public string quitYear = "";

    private enum Outcome
    {
        None,
        Next,
        Restart,
        RestartDayOne,
    }

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static int Number(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static Entity? PopUp => Entity.Find("DailyReward");

    protected override void OnCreate()
    {
        moneyText = PopUp?.Child("AnimationHolder/Body/CoinsHolder/AnimationHolder/Text")?.Get<Label>();
        if (moneyText != null)
            moneyText.Text = "0";

        var today = Device.Now;
        enterDay = Decimal(today.Day);
        enterMonth = Decimal(today.Month);
        enterYear = Decimal(today.Year);

        var store = Settings.Store;
        LevelReward = StoredSettings.ReadInt("LevelReward", 0, day => day is >= 0 and <= 6);
        if (!store.HasKey("VremeQuit"))
        {
            LevelReward = 0;
            store.SetInt("LevelReward", 0);
            store.Save();
            return;
        }

        lastPlayDate = store.GetString("VremeQuit");
        if (!TryReadLeaveTime(lastPlayDate, out quitTime))
        {
            // A saved time that cannot be read gives no reward this time, and no harm; the streak day stays.
            StoredSettings.Unusable("VremeQuit", "\"" + lastPlayDate + "\"");
            return;
        }
        quitDay = Decimal(quitTime.Day);
        quitMonth = Decimal(quitTime.Month);
        quitYear = Decimal(quitTime.Year);

        var outcome = Decide();
        if (outcome == Outcome.None)
            return;
        if (outcome == Outcome.Next)
            LevelReward = LevelReward > 5 ? 1 : LevelReward + 1;
        else
            LevelReward = 1;

        var popUp = PopUp;
        popUp?.Get<Animator>()?.Play(Anim.DailyRewardArrival);
        SetActiveDay(LevelReward);
        var marker = outcome == Outcome.RestartDayOne ? Entity.Find("DayOne") : Entity.Find("Day" + Decimal(LevelReward));
        marker?.Get<Animator>()?.Play(Anim.DailyRewardDay);
        ShowStreak(popUp);

        store.SetInt("LevelReward", LevelReward);
        store.Save();
    }

    private Outcome Decide()
    {
        int tDay = Number(enterDay), tMonth = Number(enterMonth), tYear = Number(enterYear);
        int qDay = Number(quitDay), qMonth = Number(quitMonth), qYear = Number(quitYear);
        if (tYear > qYear)
            return qDay == 31 && tDay == 1 ? Outcome.Next : Outcome.Restart;
        if (tMonth == qMonth)
        {
            var d = tDay - qDay;
            return d >= 2 ? Outcome.RestartDayOne : d == 1 ? Outcome.Next : Outcome.None;
        }
        if (tDay != 1)
            return Outcome.Restart;
        var next = qMonth switch
        {
            1 or 3 or 5 or 7 or 8 or 10 or 12 => qDay == 31,
            4 or 6 or 9 or 11 => qDay == 30,
            _ => qDay >= 28,
        };
        return next ? Outcome.Next : Outcome.Restart;
    }

    /// <summary>Earlier days of the streak show as taken; day 6 gets its own panel instead of the count-up.</summary>
    private static void ShowStreak(Entity? popUp)
    {
        for (var day = 1; day < LevelReward; day++)
            if (Entity.Find("Day" + Decimal(day) + "/Marker")?.Get<Image>() is { } marker && Assets.TryLoadSprite("UI/DayMarkerDone") is { } done)
                marker.Sprite = done;
        var sixth = LevelReward == 6;
        popUp?.Child("AnimationHolder/Body/ButtonCollect")?.SetActive(!sixth);
        popUp?.Child("AnimationHolder/Body/CoinsHolder")?.SetActive(!sixth);
        popUp?.Child("AnimationHolder/Body/SixthDay")?.SetActive(sixth);
    }

    private static void SetActiveDay(int dayNumber)
    {
        if (Entity.Find("Day" + Decimal(dayNumber) + "/Image")?.Get<Image>() is { } img)
            img.Color = Color.White;
    }

    public void Collect()
    {
        if (LevelReward == 6)
            TakeSixthReward();
        else
            TakeReward();
    }

    public void TakeReward()
    {
        if (rewardCompleted)
            return;
        if (LevelReward != 6)
        {
            // Kept at once: the count-up only shows it.
            Progress.AddCoins(DailyRewardAmount[LevelReward]);
            StartSequence(moneyCounter(DailyRewardAmount[LevelReward]));
        }
        rewardCompleted = true;
    }

    /// <summary>Day 6 has no count-up to end in a saved leave time, so taking it saves one: otherwise the
    /// same day would bring the pop-up back at day 1.</summary>
    public void TakeSixthReward()
    {
        if (!rewardCompleted)
        {
            Progress.AddCoins(DailyRewardAmount[6]);
            SaveLeaveTime();
        }
        rewardCompleted = true;
    }

    public void HideAfterSixtDay() => PopUp?.Get<Animator>()?.Play(Anim.DailyRewardDeparting);

    public IEnumerator moneyCounter(int amount)
    {
        var current = moneyText == null ? 0 : int.Parse(moneyText.Text, CultureInfo.InvariantCulture);
        var target = current + amount;
        // Ten steps; an amount that is not a multiple of ten still ends, on the amount itself.
        var step = Math.Max(1, amount / 10);
        while (current < target)
        {
            current = Math.Min(target, current + step);
            if (moneyText != null)
                moneyText.Text = Decimal(current);
            yield return Wait.Seconds(0.07f);
        }
        SaveLeaveTime();
        yield return Wait.Seconds(0.2f);
        PopUp?.Get<Animator>()?.Play(Anim.DailyRewardDeparting);
    }

    /// <summary>How "VremeQuit" is written: one form whatever the system's language, so a change of language
    /// cannot move the date.</summary>
    public const string LeaveTimeFormat = "s";

    /// <summary>The written form first; then the system language's own, as files from before were written.</summary>
    public static bool TryReadLeaveTime(string text, out DateTime time) =>
        DateTime.TryParseExact(text, LeaveTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, Device.Culture, DateTimeStyles.None, out time);

    private void SaveLeaveTime() => timeQuitString = WriteLeaveTime();

    /// <summary>Stores now as "VremeQuit" and commits the store; returns the text written.</summary>
    public static string WriteLeaveTime()
    {
        var text = Device.Now.ToString(LeaveTimeFormat, CultureInfo.InvariantCulture);
        Settings.Store.SetString("VremeQuit", text);
        Settings.Store.Save();
        return text;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveLeaveTime();
    }

    protected override void OnApplicationQuit() => SaveLeaveTime();
}
