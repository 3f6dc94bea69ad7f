using System.Globalization;
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>Every pop-up of the room, each made whole by one method (its frame and everything in it), in the
/// order they lie under "PopUps": level completed, win, pause, level failed, the extra-time offer, the hint offer, more games,
/// the message and the settings. The room's controller is handed each one; all start hidden, listed with the
/// pop-up manager.</summary>
public static class RoomPopUps
{
    /// <summary>Builds them under "PopUps" and returns the pop-up manager's list of what starts hidden.</summary>
    public static Entity[] Build(Entity popUps, RoomScene room)
    {
        Entity? settings = null;
        room.PopUpLevelCompleted = LevelCompleted(popUps, room);
        room.PopUpWIN = Win(popUps, room);
        room.PopUpPause = Pause(popUps, room, () => settings);
        room.PopUpLevelFailed = LevelFailed(popUps, room);
        room.PopUpWatchVideoForTime = MoreTimeOffer(popUps, room);
        room.PopUpWatchVideoForHints = HintOffer(popUps, room);
        room.PopUpCrossPromotion = MoreGames(popUps, room);
        // The shared message pop-up, its OK going through the room, which knows whether the out-of-time path goes on.
        room.PopUpVideoNotAvailable = MessagePopUp.Build(popUps, room.btnClosePopUpVideoNotAvailable);
        settings = SettingsPopUp.Build(popUps);
        return
        [
            room.PopUpLevelCompleted, room.PopUpWIN, room.PopUpPause, room.PopUpLevelFailed, room.PopUpWatchVideoForTime,
            room.PopUpWatchVideoForHints, room.PopUpCrossPromotion, room.PopUpVideoNotAvailable, settings,
        ];
    }

    // Every room but the last: another room waits, so Next leads the way; Replay and Home beside it.
    private static Entity LevelCompleted(Entity popUps, RoomScene room) =>
        RoomDone(popUps, "PopUpLevelCompleted", Words.Of("room-done-title"), Words.Of("room-done-message"), room,
            ("BtnNext", "ButtonGreen", "IconNext", room.btnNextLevelClick));

    // The last room of the table: no Next, only another go or back to the map.
    private static Entity Win(Entity popUps, RoomScene room) =>
        RoomDone(popUps, "PopUpWIN", Words.Of("win-title"), Words.Of("win-message"), room);

    // Stars, the message, then Replay and Home and whatever else the pop-up offers, in a row.
    private static Entity RoomDone(Entity popUps, string name, Words title, Words message, RoomScene room,
        params (string Name, string Background, string Icon, Action Click)[] more)
    {
        var popUp = UiKit.PopUp(popUps, name, title, new Vector2(1000, 840));
        var content = UiKit.Content(popUp);
        Stars(content);
        Message(content, message);
        Result(content);
        Buttons(content,
        [
            ("BtnReplay", "ButtonBlue", "IconReplay", room.btnReplayClick),
            ("BtnHome", "ButtonOrange", "IconHome", room.btnHomeClick),
            .. more,
        ]);
        return popUp;
    }

    private static void Stars(Entity content)
    {
        var holder = UiKit.Rect("Stars", content, UiKit.Centre, new Vector2(0, 170), new Vector2(460, 140));
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 140f : 110f;
            var star = UiKit.Image("Star" + (i + 2), holder, "IconStar", UiKit.Centre, new Vector2(i * 150, i == 0 ? 14 : -6),
                new Vector2(size, size));
            star.RaycastTarget = false;
            star.PreserveAspect = true;
            star.Entity.LocalRotation = -i * 12;
        }
    }

    private static void Message(Entity content, Words text)
    {
        var label = UiKit.Text("TextMessage", content, text, UiKit.Centre, new Vector2(0, 30), new Vector2(820, 120), 48);
        label.Shadow = null;
    }

    // The time the room took against the best, the rule the stars follow, and the coins earned.
    private static void Result(Entity content)
    {
        // The rule has room for two lines: a longer language wraps it where English fits on one.
        UiKit.Text("TextResult", content, "", UiKit.Centre, new Vector2(0, -60), new Vector2(820, 56), 42).Shadow = null;
        UiKit.Text("TextRule", content, "", UiKit.Centre, new Vector2(0, -128), new Vector2(860, 70), 34,
            Color.Hex("#7A5B3A")).Shadow = null;
        UiKit.Text("TextCoins", content, "", UiKit.Centre, new Vector2(0, -195), new Vector2(820, 56), 38,
            Color.Hex("#3F6B2A")).Shadow = null;
    }

    /// <summary>Fills a finished room's pop-up: the stars earned, the time against the best of its kind (a relaxed
    /// room's against relaxed ones), the stars' rule and the coins earned.</summary>
    public static void ShowResult(Entity popUp, Progress.RoomResult result, bool relaxed)
    {
        var content = popUp.Child("AnimationHolder/Body/ContentHolder");
        for (var i = 1; i <= 3; i++)
            if (content?.Child("Stars/Star" + i)?.Get<Image>() is { } star)
            {
                star.Sprite = GameArt.Ui(i <= result.Stars ? "IconStar" : "IconStarEmpty");
                star.Color = Color.White;
            }
        // A first tidy is its own best: there is nothing to beat yet, so nothing is said of one.
        var took = ("time", (object)GameTimer.Format(result.Seconds));
        var time = result.NewBest ? Texts.Get("result-new-best", took)
            : result.Best is { } b && b < result.Seconds ? Texts.Get("result-best", took, ("best", GameTimer.Format(b)))
            : Texts.Get("result-time", took);
        if (content?.Child("TextResult")?.Get<Label>() is { } shown)
            shown.Text = time;
        if (content?.Child("TextRule")?.Get<Label>() is { } rule)
            rule.Text = Progress.Rule(relaxed);
        if (content?.Child("TextCoins")?.Get<Label>() is { } coins)
            coins.Text = SpecialRoom.Current switch
            {
                { Kind: SpecialRoom.Kind.PlayerRoom } => Content.PlayerRooms.Texts.NoCoins,
                { } special => Progress.EarnedText(result.Coins, SpecialRoom.BestStars(special.Kind, special.Id)),
                null => Progress.EarnedText(result.Coins, Progress.BestStars(GameData.CurrentLevel)),
            };
    }

    private static void Buttons(Entity content, (string Name, string Background, string Icon, Action Click)[] row)
    {
        const float width = 230;
        const float gap = 40;
        var left = -(row.Length - 1) * (width + gap) / 2;
        for (var i = 0; i < row.Length; i++)
        {
            var (name, background, icon, click) = row[i];
            UiKit.Button(name, content, UiKit.BottomCentre, new Vector2(left + i * (width + gap), 110), new Vector2(width, 130), click,
                background, icon);
        }
    }

    private static Entity Pause(Entity popUps, RoomScene room, Func<Entity?> settings)
    {
        var pause = UiKit.PopUp(popUps, "PopUpPause", Words.Of("paused"));
        var c = UiKit.Content(pause);
        UiKit.Button("ButtonResume", c, UiKit.Centre, new Vector2(0, 70), new Vector2(520, 150), room.btnResumeGameClick,
            "ButtonGreen", "IconPlay", Words.Of("resume"));
        UiKit.Button("ButtonReplay", c, UiKit.Centre, new Vector2(-285, -150), new Vector2(160, 160), room.btnReplayClick,
            "ButtonRound", "IconReplay");
        UiKit.Button("ButtonHome", c, UiKit.Centre, new Vector2(-95, -150), new Vector2(160, 160), room.btnHomeClick,
            "ButtonRound", "IconHome");
        var sound = UiKit.Button("ButtonSound", c, UiKit.Centre, new Vector2(95, -150), new Vector2(160, 160), room.btnSoundClick,
            "ButtonRound", "IconSoundOn");
        sound.Entity.Child("Icon")!.Add<SoundIcon>();
        // The settings pop-up is made after this one (so it draws above it): the gear opens whatever it is by then.
        UiKit.Button("ButtonSettings", c, UiKit.Centre, new Vector2(285, -150), new Vector2(160, 160), () =>
        {
            room.ClickSound();
            settings()?.Get<SettingsPanel>()?.Open();
        }, "ButtonRound", "IconSettings");
        return pause;
    }

    /// <summary>What "Time is up" says, as the Relaxed rooms option stands (it may be on already, switched during
    /// this room, which it counts from the next one).</summary>
    public static string TimeUpText => PlayOptions.RelaxedRooms
        ? Texts.Get("time-up-relaxed-on")
        : Texts.Get("time-up-relaxed-off");

    // Out of time: another go, the map, or the same room again with Relaxed rooms on (no clock at all).
    private static Entity LevelFailed(Entity popUps, RoomScene room)
    {
        var failed = UiKit.PopUp(popUps, "PopUpLevelFailed", Words.Of("time-up-title"), new Vector2(1000, 800));
        var c = UiKit.Content(failed);
        var text = UiKit.Text("TextFailed", c, TimeUpText, UiKit.Centre, new Vector2(0, 150), new Vector2(880, 230), 48);
        text.Shadow = null;
        failed.Add<UiKit.TextOnOpen>(t => (t.Label, t.Say) = (text, () => TimeUpText));
        UiKit.Button("ButtonReplay", c, UiKit.Centre, new Vector2(-150, -60), new Vector2(260, 150), room.btnReplayClick,
            "ButtonGreen", "IconReplay");
        UiKit.Button("ButtonHome", c, UiKit.Centre, new Vector2(150, -60), new Vector2(260, 150), room.btnHomeClick,
            "ButtonBlue", "IconHome");
        UiKit.Button("ButtonRelaxed", c, UiKit.Centre, new Vector2(0, -235), new Vector2(560, 130), () => PlayRelaxed(room),
            "ButtonOrange", "IconCalm", Words.Of("play-relaxed"), captionSize: 48);
        return failed;
    }

    /// <summary>The caption of the time-up pop-up's Relaxed rooms button.</summary>
    public const string RelaxedCaption = "Play relaxed";

    // One press: the option on (saved, as the settings switch saves it), then the same room again, now relaxed.
    private static void PlayRelaxed(RoomScene room)
    {
        if (!PlayOptions.RelaxedRooms)
            PlayOptions.Toggle(PlayOptions.RelaxedRoomsKey);
        Log.Info("Time is up: Relaxed rooms on, the room again");
        room.btnReplayClick();
    }

    private static Entity MoreTimeOffer(Entity popUps, RoomScene room)
    {
        var offer = UiKit.PopUp(popUps, "PopUpWatchVideoForTime", Words.Of("more-time-title"));
        var c = UiKit.Content(offer);
        UiKit.Image("Clock", c, "IconClock", UiKit.Centre, new Vector2(-300, 90), new Vector2(150, 150)).PreserveAspect = true;
        UiKit.Text("TextOffer", c, Words.Of("more-time-offer", ("seconds", 60)), UiKit.Centre, new Vector2(80, 90),
            new Vector2(600, 200), 52).Shadow = null;
        UiKit.Button("ButtonWatch", c, UiKit.Centre, new Vector2(0, -80), new Vector2(520, 150), room.btnWatchVideoTime,
            "ButtonGreen", "IconVideo", Words.Of("watch"));
        UiKit.Button("ButtonNoThanks", c, UiKit.Centre, new Vector2(0, -230), new Vector2(360, 110), room.btnTimeNoThanksClick,
            "ButtonOrange", caption: Words.Of("no-thanks"), captionSize: 46);
        return offer;
    }

    /// <summary>The free hints are gone: a video for one more, or a hint bought with coins; the room fills it in
    /// as it opens (<see cref="RoomScene.OpenHintOffer"/>).</summary>
    private static Entity HintOffer(Entity popUps, RoomScene room)
    {
        var offer = UiKit.PopUp(popUps, "PopUpWatchVideoForHints", Words.Of("hints-title"), new Vector2(1000, HintOfferHeight));
        var c = UiKit.Content(offer);
        UiKit.Image("Hint", c, "IconHint", UiKit.Centre, new Vector2(-330, HintOfferWordsY), new Vector2(150, 150)).PreserveAspect = true;
        UiKit.Text("TextOffer", c, "", UiKit.Centre, new Vector2(85, HintOfferWordsY), new Vector2(700, 200), 46).Shadow = null;
        UiKit.Button("ButtonWatch", c, UiKit.Centre, new Vector2(0, -25), new Vector2(520, 130), room.btnHintWatchClick,
            "ButtonGreen", "IconVideo", Words.Of("watch"));
        UiKit.Button("ButtonBuy", c, UiKit.Centre, new Vector2(0, -170), new Vector2(520, 130), room.btnHintBuyClick,
            "ButtonBlue", "IconCoin", Words.Of("hints-buy", ("price", Progress.HintPrice)), captionSize: 46);
        UiKit.Button("ButtonNotNow", c, UiKit.Centre, new Vector2(0, -300), new Vector2(360, 100), room.btnHintNotNowClick,
            "ButtonOrange", caption: Words.Of("not-now"), captionSize: 44);
        return offer;
    }

    // The hint offer's buttons, top to bottom, and the first place and the step between them, with all three shown in
    // the pop-up's full height; the picture and the words above them.
    private static readonly string[] HintOfferButtons = ["ButtonWatch", "ButtonBuy", "ButtonNotNow"];
    private const float HintOfferTop = -25;
    private const float HintOfferStep = 140;
    private const float HintOfferHeight = 800;
    private const float HintOfferWordsY = 150;

    /// <summary>Fills the hint offer as it opens: what it offers in words, and only the buttons that apply.</summary>
    public static void FillHintOffer(Entity popUp, bool video, bool buy, int coins)
    {
        // Each case one whole text: what it offers and what the purse holds, in words of its own.
        var offer = (video ? "video" : AdsManager.VideosOffered ? "used" : "free", buy) switch
        {
            ("video", true) => "hints-video-buy",
            ("video", false) => "hints-video-short",
            ("used", true) => "hints-used-buy",
            ("used", false) => "hints-used-short",
            (_, true) => "hints-free-buy",
            _ => "hints-free-short",
        };
        if (UiKit.Content(popUp).Child("TextOffer")?.Get<Label>() is { } text)
            text.Show(offer, ("coins", coins), ("price", Progress.HintPrice));
        LayOutHintOffer(popUp, video, buy);
    }

    /// <summary>Shows the hint offer's buttons that apply and closes them up under the words, so none leaves a gap:
    /// Watch only while a video hint is left and adverts are on, Buy only while the coins reach a hint. The pop-up
    /// then grows short by what is left out, keeping its margins.</summary>
    public static void LayOutHintOffer(Entity popUp, bool watch, bool buy)
    {
        var content = UiKit.Content(popUp);
        var places = new List<(RectTransform Rect, float Y)>();
        var y = HintOfferTop;
        var bottom = 0f;
        var fullBottom = 0f;
        foreach (var name in HintOfferButtons)
        {
            if (content.Child(name) is not { } button || button.Rect is not { } rt)
                continue;
            var shown = name switch { "ButtonWatch" => watch, "ButtonBuy" => buy, _ => true };
            button.SetActive(shown);
            var height = rt.SizeDelta.Y;
            // Not now is the smaller button: it sits a little closer to the one above it.
            var at = y < HintOfferTop ? y - (height - 130) / 2 : y;
            if (shown)
            {
                places.Add((rt, at));
                y = at - HintOfferStep;
                bottom = at - height / 2;
            }
            // Where it would end with every button shown.
            fullBottom = HintOfferTop - HintOfferStep * (HintOfferButtons.Length - 1) - (height - 130) / 2 - height / 2;
        }
        // The pop-up loses that much of its height, half at the top and half at the bottom, so what it holds moves
        // down by half of it and keeps its margins; the pop-up stays centred.
        var shift = Math.Max(0, bottom - fullBottom) / 2;
        foreach (var (rt, at) in places)
            rt.AnchoredPosition = new Vector2(0, at - shift);
        foreach (var name in new[] { "Hint", "TextOffer" })
            if (content.Child(name)?.Rect is { } rt)
                rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, HintOfferWordsY - shift);
        if (popUp.Child("AnimationHolder/Body")?.Rect is { } body)
            body.SizeDelta = new Vector2(body.SizeDelta.X, HintOfferHeight - 2 * shift);
    }

    private static Entity MoreGames(Entity popUps, RoomScene room)
    {
        var more = UiKit.PopUp(popUps, "PopUpCrossPromotion", Words.Of("more-title"));
        var c = UiKit.Content(more);
        var card = UiKit.Image("Card", c, "AdCard", UiKit.Centre, new Vector2(0, 20), new Vector2(720, 405));
        card.PreserveAspect = true;
        UiKit.Text("TextMore", c, Words.Of("more-gardens-soon"), UiKit.Centre, new Vector2(0, -230),
            new Vector2(800, 70), 44).Shadow = null;
        UiKit.Button("ButtonClose", c, UiKit.TopRight, new Vector2(-20, -20), new Vector2(120, 120), room.btnCloseMoreAppsClick,
            "ButtonRound", "IconClose");
        return more;
    }
}
