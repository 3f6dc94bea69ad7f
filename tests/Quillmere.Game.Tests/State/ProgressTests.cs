using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Game.Tests.Room;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.State;

/// <summary>What a room earns and what is kept of it: stars by how the room went, the best stars and time per room,
/// the coins that buy a hint, and the map that shows it all and opens where the player left off.</summary>
public class ProgressTests
{
    private const string Content = "PopUps/PopUpLevelCompleted/AnimationHolder/Body/ContentHolder/";

    private static void Finish(PlayRoom p)
    {
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        p.Controller.TaskCompleted(System.Numerics.Vector3.Zero);
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpLevelCompleted", 3));
        p.H.StepSeconds(0.5f);
    }

    private static int StarsShown(Harness h) =>
        Enumerable.Range(1, 3).Count(i => h.Get(Content + "Stars/Star" + i).GetRequired<Image>().Sprite?.Path.EndsWith("IconStar") == true);

    // Room 1 starts with 285 s: half is 142.5, a quarter 71.25.
    [Theory]
    [InlineData(280, 3)]
    [InlineData(143, 3)]
    [InlineData(142, 2)]
    [InlineData(72, 2)]
    [InlineData(71, 1)]
    [InlineData(4, 1)]
    public void Stars_follow_the_time_left_and_the_pop_up_shows_the_rule(int timeLeft, int stars)
    {
        using var p = new PlayRoom(1).Ready();
        GameData.TimeLeft = timeLeft;
        GameData.PlaySeconds = 285 - timeLeft;
        Finish(p);
        Assert.Equal(stars, StarsShown(p.H));
        Assert.Equal(stars, p.H.Settings.GetInt(Progress.BestStarsKey(1)));
        Assert.Equal("Three stars with half the time left, two with a quarter.", p.H.Get(Content + "TextRule").GetRequired<Label>().Text);
        Assert.Contains("Tidied in " + GameTimer.Format(285 - timeLeft), p.H.Get(Content + "TextResult").GetRequired<Label>().Text);
    }

    // Room 1's clock never has an exact half or quarter; room 4's 240 s has both, and there the edge itself still
    // earns the better stars.
    [Theory]
    [InlineData(4, 121, 3)]
    [InlineData(4, 120, 3)]
    [InlineData(4, 119, 2)]
    [InlineData(4, 61, 2)]
    [InlineData(4, 60, 2)]
    [InlineData(4, 59, 1)]
    public void Exactly_half_or_a_quarter_of_the_time_left_still_earns_three_or_two_stars(int room, int timeLeft, int stars)
    {
        var start = RoomTable.Of(room)!.StartSeconds;
        using var p = new PlayRoom(room).Ready();
        Assert.Equal(start, GameData.TimeLeft + GameData.PlaySeconds);
        GameData.TimeLeft = timeLeft;
        GameData.PlaySeconds = start - timeLeft;
        Finish(p);
        Assert.Equal(stars, StarsShown(p.H));
        Assert.Equal(stars, p.H.Settings.GetInt(Progress.BestStarsKey(room)));
        Assert.Equal(stars, Progress.StarsFor(relaxed: false, timeLeft, start, hintsUsed: 0));
    }

    // A relaxed room has no clock: its stars come from the hints left unused.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void In_a_relaxed_room_stars_follow_the_hints_used(int hints, int stars)
    {
        using var p = new PlayRoom(1, options: PlayOptions.RelaxedRoomsKey).Ready();
        p.Controller.hintsUsed = hints;
        Finish(p);
        Assert.Equal(stars, StarsShown(p.H));
        Assert.Equal("Three stars with no hint, two with three hints at most.", p.H.Get(Content + "TextRule").GetRequired<Label>().Text);
    }

    [Fact]
    public void Free_hints_shown_count_against_a_relaxed_room()
    {
        using var p = new PlayRoom(1, options: PlayOptions.RelaxedRoomsKey).Ready();
        p.H.Tap("BtnHints");
        p.H.StepSeconds(3);
        Finish(p);
        Assert.Equal(2, StarsShown(p.H));
    }

    // Best stars and best time are kept apart: a slower three-star room keeps the faster time, a quicker one-star
    // room keeps the three stars.
    [Fact]
    public void The_best_stars_and_the_best_time_are_each_kept()
    {
        var store = new InMemorySettingsStore();
        store.SetInt("TUTORIAL", 1);
        foreach (var (timeLeft, seconds, best, stars) in new[] { (200, 85, 85, 3), (150, 135, 85, 3), (30, 60, 60, 3) })
        {
            using var run = new GameRun(store);
            GameOptions.Room = 1;
            run.Launch();
            Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room" && !RoomScene.bPause, 5));
            GameData.TimeLeft = timeLeft;
            GameData.PlaySeconds = seconds;
            GameData.CompletedTasks = GameData.TotalTasks - 1;
            run.H.Get("Main Camera").GetRequired<RoomScene>().TaskCompleted(System.Numerics.Vector3.Zero);
            Assert.True(run.H.StepUntil(() => MenuManager.activeMenu == "PopUpLevelCompleted", 3));
            Assert.Equal(stars, store.GetInt(Progress.BestStarsKey(1)));
            Assert.Equal(best, store.GetInt(Progress.BestTimeKey(1)));
            var result = run.H.Get(Content + "TextResult").GetRequired<Label>().Text;
            // The first tidy sets the best but beats none, so only a later quicker one is "a new best".
            Assert.Equal(seconds == best && seconds != 85, result.Contains("a new best"));
        }
    }

    /// <summary>Tidies room 1 in a fresh launch on the store, with the stars the time left gives (285 s at start);
    /// returns the level end's result line and coins line.</summary>
    private static (string Result, string Coins) TidyRoom1(InMemorySettingsStore store, int stars, int seconds = 100, bool relaxed = false)
    {
        store.SetInt("TUTORIAL", 1);
        store.SetInt(PlayOptions.RelaxedRoomsKey, relaxed ? 1 : 0);
        using var run = new GameRun(store);
        GameOptions.Room = 1;
        run.Launch();
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room" && !RoomScene.bPause, 5));
        var room = run.H.Get("Main Camera").GetRequired<RoomScene>();
        GameData.TimeLeft = stars switch { 3 => 200, 2 => 100, _ => 30 };
        // A relaxed room's stars come from the hints used.
        room.hintsUsed = stars switch { 3 => 0, 2 => 2, _ => 5 };
        GameData.PlaySeconds = seconds;
        GameData.CompletedTasks = GameData.TotalTasks - 1;
        room.TaskCompleted(System.Numerics.Vector3.Zero);
        Assert.True(run.H.StepUntil(() => MenuManager.activeMenu == "PopUpLevelCompleted", 3));
        return (run.H.Get(Content + "TextResult").GetRequired<Label>().Text, run.H.Get(Content + "TextCoins").GetRequired<Label>().Text);
    }

    // Coins come once per new best of stars, the rise only: 1, 2 and 3 stars pay 5, 10 and 20 in all.
    [Theory]
    [InlineData(new[] { 1 }, new[] { 5 })]
    [InlineData(new[] { 3 }, new[] { 20 })]
    [InlineData(new[] { 2, 2 }, new[] { 10, 0 })]
    [InlineData(new[] { 1, 3 }, new[] { 5, 15 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 5, 5, 10 })]
    [InlineData(new[] { 3, 1, 3 }, new[] { 20, 0, 0 })]
    public void A_built_in_room_pays_coins_by_its_stars_once_per_new_best(int[] clears, int[] earned)
    {
        var store = new InMemorySettingsStore();
        store.SetInt(Progress.CoinsKey, 7);
        var total = 7;
        for (var i = 0; i < clears.Length; i++)
        {
            var (_, coins) = TidyRoom1(store, clears[i]);
            total += earned[i];
            Assert.Equal(total, store.GetInt(Progress.CoinsKey));
            if (earned[i] > 0)
                Assert.Equal($"You earned {earned[i]} coins.", coins);
            else
                Assert.Equal(store.GetInt(Progress.BestStarsKey(1)) == 3 ? "Every coin of this room is earned." : "Beat your best stars to earn more coins.",
                    coins);
        }
    }

    // The rule by itself: a room a player made pays nothing whatever its stars, so none can be made to farm coins.
    [Theory]
    [InlineData(1, 0, false, 5)]
    [InlineData(3, 1, false, 15)]
    [InlineData(2, 3, false, 0)]
    [InlineData(3, 0, true, 0)]
    [InlineData(1, 0, true, 0)]
    public void The_coin_rule_pays_the_rise_in_stars_and_nothing_for_a_room_a_player_made(int stars, int bestBefore, bool madeByPlayer,
        int coins) =>
        Assert.Equal(coins, Progress.CoinsFor(stars, bestBefore, madeByPlayer));

    // The first clear has no best to beat: it says its time and no "new best"; a quicker second one does.
    [Fact]
    public void The_very_first_clear_is_not_called_a_new_best()
    {
        var store = new InMemorySettingsStore();
        var (first, _) = TidyRoom1(store, 2, seconds: 120);
        Assert.Equal("Tidied in 2:00.", first);
        var (slower, _) = TidyRoom1(store, 2, seconds: 150);
        Assert.Equal("Tidied in 2:30, best 2:00.", slower);
        var (quicker, _) = TidyRoom1(store, 2, seconds: 90);
        Assert.Equal("Tidied in 1:30: a new best!", quicker);
    }

    // Against the clock and relaxed are kept apart: a slow relaxed tidy neither replaces the timed best on the map
    // card nor counts as a new best against it; a file from before (its one key) keeps its best as the timed one.
    [Fact]
    public void A_relaxed_time_is_kept_apart_from_the_timed_best_on_the_map_card()
    {
        var store = new InMemorySettingsStore();
        store.SetInt(Progress.BestStarsKey(1), 2);
        store.SetInt(Progress.BestTimeKey(1), 134);
        var (relaxed, _) = TidyRoom1(store, 3, seconds: 400, relaxed: true);
        Assert.Equal("Tidied in 6:40.", relaxed);
        var (again, _) = TidyRoom1(store, 3, seconds: 300, relaxed: true);
        Assert.Equal("Tidied in 5:00: a new best!", again);
        var (timed, _) = TidyRoom1(store, 2, seconds: 150);
        Assert.Equal("Tidied in 2:30, best 2:14.", timed);
        Assert.Equal((134, 300), (store.GetInt(Progress.BestTimeKey(1)), store.GetInt(Progress.BestRelaxedTimeKey(1))));

        store.SetInt(PlayOptions.RelaxedRoomsKey, 0);
        using var run = new GameRun(store);
        ScreenRun.Into(run, "Map");
        run.H.Step(2);
        Assert.Equal("2:14", run.H.Get("ButtonPlayRoom1/Best/Time").GetRequired<Label>().Text);
        Assert.Equal(3, Enumerable.Range(1, 3).Count(i =>
            run.H.Get("ButtonPlayRoom1/Best/Star" + i).GetRequired<Image>().Sprite!.Path.EndsWith("IconStar")));
    }

    [Fact]
    public void Coins_buy_a_hint_once_the_free_ones_are_gone()
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Settings.SetInt(Progress.CoinsKey, 250);
        GameData.HintsLeft = 0;
        HintOffer.Answer(p.H, "ButtonBuy");
        Assert.True(p.H.StepUntil(() => p.Controller.bHintActivated, 1));
        Assert.Equal(150, p.H.Settings.GetInt(Progress.CoinsKey));
        Assert.Equal(1, p.Controller.hintsUsed);
        Assert.Equal(0, p.Controller.videoBonusHints);
        Assert.True(p.H.StepUntil(() => !p.Controller.bHintActivated && !RoomScene.bPause, 8));
    }

    // With the video hints used up, the button stays pressable only while the coins can buy a hint.
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void With_the_video_hints_gone_only_coins_keep_the_hint_button_on(int coins, bool on)
    {
        using var p = new PlayRoom(1).Ready();
        p.H.Settings.SetInt(Progress.CoinsKey, coins);
        GameData.HintsLeft = 0;
        var room = p.Controller;
        room.videoBonusHints = GameData.VideoHints - 1;
        room.menuWatchVideoName = "HintsButton";
        room.FinishWatchingVideo();
        Assert.Equal(on, room.btnHintsLeft.Interactable);
        Assert.Same(room.imgHintsLeftOff, room.btnHintsLeft.Get<Image>()!.Sprite);
        if (!on)
            return;
        Assert.True(p.H.StepUntil(() => !room.bHintActivated && !RoomScene.bPause, 10));
        p.H.Tap("BtnHints");
        Assert.True(p.H.StepUntil(() => MenuManager.activeMenu == "PopUpWatchVideoForHints", 1));
        Assert.Null(p.H.Find(HintOffer.Path + "ButtonWatch"));
        HintOffer.Answer(p.H, "ButtonBuy", alreadyOpen: true);
        Assert.True(p.H.StepUntil(() => room.bHintActivated, 1));
        Assert.Equal(0, p.H.Settings.GetInt(Progress.CoinsKey));
    }

    // Home from room 3 opens the map on room 3; a win opens it on the room that opened.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void The_map_opens_on_the_room_just_played_or_after_a_win_on_the_next(bool win, int card)
    {
        using var p = new PlayRoom(3).Ready();
        GameData.LastLevel = 3;
        if (win)
        {
            Finish(p);
            p.H.Tap(Content + "BtnHome");
        }
        else
        {
            p.H.Back();
            p.H.StepSeconds(GameData.AnimationInactiveTime + 0.2f);
            p.H.Tap("PopUpPause/AnimationHolder/Body/ContentHolder/ButtonHome");
        }
        Assert.True(p.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        p.H.StepSeconds(1.5f);
        Assert.Equal(card - 1, ScreenRun.Carousel.currentCharacter);
        Assert.True(p.H.Logged("Room list at rest on room " + card));
    }

    [Fact]
    public void The_map_cards_show_the_best_stars_and_time_with_a_tick_on_tidied_rooms()
    {
        var store = new InMemorySettingsStore();
        store.SetInt(Progress.BestStarsKey(2), 2);
        store.SetInt(Progress.BestTimeKey(2), 134);
        store.SetInt(Progress.CoinsKey, 320);
        using var run = new GameRun(store);
        GameData.LastLevel = 3;
        ScreenRun.Into(run, "Map");
        run.H.Step(2);
        var two = run.H.Get("ButtonPlayRoom2");
        Assert.True(two.Child("Tick")!.ActiveSelf);
        Assert.True(two.Child("Best")!.ActiveSelf);
        Assert.Equal("2:14", two.Child("Best/Time")!.GetRequired<Label>().Text);
        Assert.Equal(["IconStar", "IconStar", "IconStarEmpty"],
            Enumerable.Range(1, 3).Select(i => two.Child("Best/Star" + i)!.GetRequired<Image>().Sprite!.Path.Replace("UI/", "")));
        Assert.False(run.H.Get("ButtonPlayRoom1").Child("Tick")!.ActiveSelf);
        Assert.False(run.H.Get("ButtonPlayRoom3").Child("Best")!.ActiveSelf);
        Assert.Equal("320", run.H.Get("Canvas/Coins/Text").GetRequired<Label>().Text);
    }

    [Fact]
    public void A_locked_card_shakes_and_says_which_room_opens_it()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Map");
        ScreenRun.RestOn(run, 2);
        var card = run.H.Get("ButtonPlayRoom3");
        run.H.Tap("ButtonPlayRoom3");
        var turned = false;
        for (var i = 0; i < 10; i++)
        {
            run.H.Step();
            turned |= MathF.Abs(card.LocalRotation) > 1;
        }
        Assert.True(turned, "the card did not shake");
        Assert.Equal("Rooms open in order: tidy room 1, Bedroom, next", run.H.Get("Canvas/HintBack/TextHint").GetRequired<Label>().Text);
        run.H.StepSeconds(3.5f);
        Assert.Equal(0, card.LocalRotation);
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.StartsWith("Click a room to play", run.H.Get("Canvas/HintBack/TextHint").GetRequired<Label>().Text);
    }

    // Rooms opened before and locked again at this start: the map says once how to keep them, never again.
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(1, false, false)]
    public void The_map_tells_once_that_Keep_my_rooms_keeps_them_open(int stored, bool keep, bool told)
    {
        var store = new InMemorySettingsStore();
        store.SetInt("LastLevel", stored);
        store.SetInt(PlayOptions.KeepMyRoomsKey, keep ? 1 : 0);
        for (var visit = 0; visit < 2; visit++)
        {
            using var run = new GameRun(store);
            ScreenRun.Into(run, "Map");
            run.H.Step(2);
            var says = run.H.Get("Canvas/HintBack/TextHint").GetRequired<Label>().Text.Contains("Keep my rooms");
            Assert.Equal(told && visit == 0, says);
        }
    }
}
