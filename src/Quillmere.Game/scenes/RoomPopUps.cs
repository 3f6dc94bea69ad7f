using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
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
        var popUp = UiKit.PopUp(popUps, name, title, new Vector2(1000, 780));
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

    // The time the room took against the best, and the rule the stars follow.
    private static void Result(Entity content)
    {
        UiKit.Text("TextResult", content, "", UiKit.Centre, new Vector2(0, -65), new Vector2(820, 60), 42).Shadow = null;
        UiKit.Text("TextRule", content, "", UiKit.Centre, new Vector2(0, -135), new Vector2(860, 70), 34,
            Color.Hex("#7A5B3A")).Shadow = null;
    }

    /// <summary>Fills a finished room's pop-up: the stars earned, the time against the best, and the stars' rule.</summary>
    public static void ShowResult(Entity popUp, (int Stars, int Seconds, bool NewBest) result, bool relaxed)
    {
        var content = popUp.Child("AnimationHolder/Body/ContentHolder");
        for (var i = 1; i <= 3; i++)
            if (content?.Child("Stars/Star" + i)?.Get<Image>() is { } star)
            {
                star.Sprite = GameArt.Ui(i <= result.Stars ? "IconStar" : "IconStarEmpty");
                star.Color = Color.White;
            }
        var best = Progress.BestTime(GameData.CurrentLevel);
        var took = ("time", (object)GameTimer.Format(result.Seconds));
        var time = result.NewBest ? Texts.Get("result-new-best", took)
            : best is { } b ? Texts.Get("result-best", took, ("best", GameTimer.Format(b)))
            : Texts.Get("result-time", took);
        if (content?.Child("TextResult")?.Get<Label>() is { } shown)
            shown.Text = time;
        if (content?.Child("TextRule")?.Get<Label>() is { } rule)
            rule.Text = Progress.Rule(relaxed);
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

    private static Entity LevelFailed(Entity popUps, RoomScene room)
    {
        var failed = UiKit.PopUp(popUps, "PopUpLevelFailed", Words.Of("time-up-title"));
        var c = UiKit.Content(failed);
        UiKit.Text("TextFailed", c, Words.Of("time-up-message"), UiKit.Centre,
            new Vector2(0, 90), new Vector2(820, 200), 50).Shadow = null;
        UiKit.Button("ButtonReplay", c, UiKit.Centre, new Vector2(-150, -120), new Vector2(260, 150), room.btnReplayClick,
            "ButtonGreen", "IconReplay");
        UiKit.Button("ButtonHome", c, UiKit.Centre, new Vector2(150, -120), new Vector2(260, 150), room.btnHomeClick,
            "ButtonBlue", "IconHome");
        return failed;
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
        var offer = UiKit.PopUp(popUps, "PopUpWatchVideoForHints", Words.Of("hints-title"), new Vector2(1000, 800));
        var c = UiKit.Content(offer);
        UiKit.Image("Hint", c, "IconHint", UiKit.Centre, new Vector2(-330, 150), new Vector2(150, 150)).PreserveAspect = true;
        UiKit.Text("TextOffer", c, "", UiKit.Centre, new Vector2(85, 150), new Vector2(700, 200), 46).Shadow = null;
        UiKit.Button("ButtonWatch", c, UiKit.Centre, new Vector2(0, -25), new Vector2(520, 130), room.btnHintWatchClick,
            "ButtonGreen", "IconVideo", Words.Of("watch"));
        UiKit.Button("ButtonBuy", c, UiKit.Centre, new Vector2(0, -170), new Vector2(520, 130), room.btnHintBuyClick,
            "ButtonBlue", "IconCoin", Words.Of("hints-buy", ("price", Progress.HintPrice)), captionSize: 46);
        UiKit.Button("ButtonNotNow", c, UiKit.Centre, new Vector2(0, -300), new Vector2(360, 100), room.btnHintNotNowClick,
            "ButtonOrange", caption: Words.Of("not-now"), captionSize: 44);
        return offer;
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
