using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>What the room's pop-ups offer and how they lay it out: "Time is up" offers Relaxed rooms, the hint offer
/// shows only the buttons that apply with no gap between them, a title-less message draws no ribbon, and the top band
/// shows the purse.</summary>
public class RoomPopUpsTests
{
    private const string Failed = "PopUps/PopUpLevelFailed/AnimationHolder/Body/ContentHolder/";

    private static void TimeRunsOut(PlayRoom p)
    {
        GameData.TimeLeft = 1;
        p.H.StepSeconds(0.5f);
        GameData.bWatchVideoReady = false;
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpLevelFailed" && p.H.Logged("Menu opened"), 4));
        p.H.StepSeconds(0.4f);
    }

    // One press turns the option on (saved) and plays the same room again, now with no clock. With the option
    // switched on during the room (it counts from the next one) the words say it is on already.
    [Theory]
    [InlineData(false, "Play relaxed turns Relaxed rooms on and\nplays this room again with no clock.")]
    [InlineData(true, "Relaxed rooms is on: Play relaxed plays\nthis room again with no clock.")]
    public void Time_is_up_offers_Relaxed_rooms_and_one_press_replays_the_room_relaxed(bool onAlready, string says)
    {
        using var p = new PlayRoom(3).Ready();
        if (onAlready)
            PlayOptions.Toggle(PlayOptions.RelaxedRoomsKey);
        TimeRunsOut(p);
        Assert.Contains(says, p.H.Get(Failed + "TextFailed").GetRequired<Label>().Text);
        new PopUpCheck(p.H).Verify();

        var before = p.Controller;
        p.H.Tap(Failed + "ButtonRelaxed");
        Assert.Equal(1, p.H.Settings.GetInt(PlayOptions.RelaxedRoomsKey));
        Assert.True(p.H.StepUntil(() => Scenes.CurrentName == "Room" && p.H.Find("Main Camera")?.Get<RoomScene>() is { } now && now != before, 3));
        // The interstitial on the way out, closed as a player does.
        if (AdServices.Simulated is { IsShowing: true } ad)
            ad.PressClose();
        Assert.True(p.H.StepUntil(() => !RoomScene.bPause, 4));
        Assert.Equal(3, GameData.CurrentLevel);
        Assert.True(PlayOptions.RoomRelaxed);
        Assert.True(p.H.Get("Timer/IconCalm").ActiveSelf);
        Assert.Equal(0, GameData.CompletedTasks);
    }

    public static TheoryData<string, int, string[], string> HintOffers => new()
    {
        // adverts, coins, the buttons top to bottom, the words
        { "always", 0, ["ButtonWatch", "ButtonNotNow"], "Watch a short video for one more hint?\nA hint costs 100 coins; you have 0." },
        { "always", 250, ["ButtonWatch", "ButtonBuy", "ButtonNotNow"], "Watch a short video for one more hint?\nOr buy one: you have 250 coins." },
        { "never", 250, ["ButtonBuy", "ButtonNotNow"], "Your free hints are used up.\nBuy one: you have 250 coins." },
        // Adverts on with none loaded: Watch stays, and says there is none when pressed.
        { "0", 0, ["ButtonWatch", "ButtonNotNow"], "Watch a short video for one more hint?\nA hint costs 100 coins; you have 0." },
    };

    [Theory]
    [MemberData(nameof(HintOffers))]
    public void The_hint_offer_lays_out_the_buttons_it_has_from_the_top_without_gaps(string ads, int coins, string[] buttons, string says)
    {
        using var p = new PlayRoom(1, ads: ads).Ready();
        p.H.Settings.SetInt(Progress.CoinsKey, coins);
        GameData.HintsLeft = 0;
        p.H.Tap("BtnHints");
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpWatchVideoForHints" && p.H.Logged("Menu opened"), 2));
        p.H.StepSeconds(0.4f);
        var content = p.H.Get(HintOffer.Path.TrimEnd('/'));
        var shown = content.Children.ToArray().Where(e => e.ActiveSelf && e.Get<Button>() != null)
            .OrderByDescending(e => e.Rect!.AnchoredPosition.Y).ToList();
        Assert.Equal(buttons, shown.Select(e => e.Name));
        // The pop-up is as tall as what it holds: the words and the first button at the top as ever, and the same
        // margin under the last button whichever it is.
        var body = p.H.Get("PopUps/PopUpWatchVideoForHints/AnimationHolder/Body").Rect!;
        var top = body.SizeDelta.Y / 2;
        var words = content.Child("TextOffer")!.Rect!;
        Assert.Equal(top - 250, words.AnchoredPosition.Y, 0.01f);
        Assert.Equal(top - 425, shown[0].Rect!.AnchoredPosition.Y, 0.01f);
        var last = shown[^1].Rect!;
        Assert.Equal(60, last.AnchoredPosition.Y - last.SizeDelta.Y / 2 + top, 0.01f);
        for (var i = 1; i < shown.Count; i++)
        {
            var above = shown[i - 1].Rect!;
            var below = shown[i].Rect!;
            var gap = above.AnchoredPosition.Y - above.SizeDelta.Y / 2 - (below.AnchoredPosition.Y + below.SizeDelta.Y / 2);
            Assert.InRange(gap, 5, 20);
        }
        Assert.Equal(says, content.Child("TextOffer")!.GetRequired<Label>().Text);
        new PopUpCheck(p.H).Verify();
    }

    // Adverts off and no coins: nothing could be offered, so the button says so and takes no press.
    [Fact]
    public void With_adverts_off_and_no_coins_the_hint_button_goes_off_with_the_last_free_hint()
    {
        using var p = new PlayRoom(1, ads: "never").Ready();
        GameData.HintsLeft = 1;
        p.H.Tap("BtnHints");
        Assert.True(p.Controller.bHintActivated);
        Assert.False(p.Controller.btnHintsLeft.Interactable);
        Assert.Same(p.Controller.imgHintsLeftOff, p.Controller.btnHintsLeft.Get<Image>()!.Sprite);
        Assert.True(p.H.StepUntil(() => !p.Controller.bHintActivated, 4));
        p.H.Tap("BtnHints");
        p.H.StepSeconds(0.6f);
        Assert.Equal("", MenuManager.activeMenu);
    }

    private static bool Drawn(Harness h, Graphic g)
    {
        foreach (var c in h.Engine.DrawList.Commands)
            if (c.Source == g)
                return true;
        return false;
    }

    // "Video not available at the moment" has no title: no empty ribbon is drawn over it. A message with a title has one.
    [Theory]
    [InlineData("", false)]
    [InlineData("Hello", true)]
    public void A_message_without_a_title_draws_no_ribbon(string title, bool ribbon)
    {
        using var p = new PlayRoom(1).Ready();
        p.Controller.menuManager.ShowPopUpMessage(title, "Video not available at the moment");
        p.H.StepSeconds(0.6f);
        var header = p.H.Get("PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder").GetRequired<Image>();
        Assert.Equal(ribbon, Drawn(p.H, header));
        new PopUpCheck(p.H).Verify();
    }

    // The purse sits in the top band beside the hint button and follows the coins as a hint is bought.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1728, 1080)]
    public void The_room_shows_the_purse_beside_the_hints_clear_of_the_task_counter(int width, int height)
    {
        using var p = new PlayRoom(1, width: width, height: height).Ready();
        p.H.Settings.SetInt(Progress.CoinsKey, 250);
        p.H.Step(2);
        var purse = p.H.Get("Canvas/Coins");
        Assert.Equal("250", purse.Child("Text")!.GetRequired<Label>().Text);
        Assert.Null(p.H.WhyUnreadable(purse.Child("Text")!.GetRequired<Label>()));
        var (left, right) = Across(purse);
        var (_, tasksRight) = Across(p.H.Get("Canvas/Tasks"));
        var (hintsLeft, _) = Across(p.H.Get("Canvas/HintsBack"));
        Assert.True(left > tasksRight, $"the purse ({left}) reaches into the task counter ({tasksRight})");
        Assert.True(right < hintsLeft && hintsLeft - right < 40, $"the purse ({right}) is not beside the hint button ({hintsLeft})");

        GameData.HintsLeft = 0;
        HintOffer.Answer(p.H, "ButtonBuy");
        p.H.Step(2);
        Assert.Equal("150", purse.Child("Text")!.GetRequired<Label>().Text);
    }

    private static (float Left, float Right) Across(Entity e)
    {
        var rt = e.Rect!;
        return (e.TransformPoint(rt.RectMin).X, e.TransformPoint(rt.RectMax).X);
    }
}
