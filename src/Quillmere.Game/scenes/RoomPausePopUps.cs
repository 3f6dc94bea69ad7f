/*
 * Builds four of the room's pop-ups, each along the same path: UiKit makes the frame, its content
 * entity takes the pictures, texts and buttons, and the finished pop-up goes back to the caller.
 * The buttons are bound to handlers on the RoomScene passed in, so these methods decide the layout
 * but not what a press does; the settings gear is the exception and acts through a closure. No
 * state is kept here, and storing or hiding the pop-ups is left to the caller.
 */
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The room's pause, level-failed, extra-time and more-games pop-ups, each built whole in one method:
/// its frame and everything in it, so nothing else adds to a pop-up after it is made.</summary>
public static class RoomPausePopUps
{
    /// <summary>
    /// The four round buttons stand 190 apart at -285, -95, 95 and 285, which centres the row and
    /// leaves 30 between buttons 160 wide. A fifth would need new positions for all of them.
    /// </summary>
    public static Entity Pause(Entity popUps, RoomScene room)
    {
        var pause = UiKit.PopUp(popUps, "PopUpPause", "Paused");
        var c = UiKit.Content(pause);
        UiKit.Button("ButtonResume", c, UiKit.Centre, new Vector2(0, 70), new Vector2(520, 150), room.btnResumeGameClick,
            "ButtonGreen", "IconPlay", "Resume");
        UiKit.Button("ButtonReplay", c, UiKit.Centre, new Vector2(-285, -150), new Vector2(160, 160), room.btnReplayClick,
            "ButtonRound", "IconReplay");
        UiKit.Button("ButtonHome", c, UiKit.Centre, new Vector2(-95, -150), new Vector2(160, 160), room.btnHomeClick,
            "ButtonRound", "IconHome");
        var sound = UiKit.Button("ButtonSound", c, UiKit.Centre, new Vector2(95, -150), new Vector2(160, 160), room.btnSoundClick,
            "ButtonRound", "IconSoundOn");
        // Relies on the button's icon being a child named "Icon"; under another name the lookup
        // gives null and the build fails here.
        sound.Entity.Child("Icon")!.Add<SoundIcon>();
        // The settings pop-up is a sibling made after this one, so it is looked up when the gear is pressed.
        UiKit.Button("ButtonSettings", c, UiKit.Centre, new Vector2(285, -150), new Vector2(160, 160), () =>
        {
            // The press does not pass through one of the room's button handlers, so the closure
            // asks for the click sound itself.
            room.ClickSound();
            // Without a settings pop-up under popUps, or without a SettingsPanel on it, the press
            // makes its sound and opens nothing.
            popUps.Child(SettingsPopUp.Name)?.Get<SettingsPanel>()?.Open();
        }, "ButtonRound", "IconSettings");
        return pause;
    }

    public static Entity LevelFailed(Entity popUps, RoomScene room)
    {
        var failed = UiKit.PopUp(popUps, "PopUpLevelFailed", "Time is up");
        var c = UiKit.Content(failed);
        UiKit.Text("TextFailed", c, "The clock ran out before the room was tidy.\nHave another go!", UiKit.Centre,
            new Vector2(0, 90), new Vector2(820, 200), 50).Shadow = null;
        // Two buttons 260 wide, centred at -150 and 150, leave a gap of 40.
        UiKit.Button("ButtonReplay", c, UiKit.Centre, new Vector2(-150, -120), new Vector2(260, 150), room.btnReplayClick,
            "ButtonGreen", "IconReplay");
        UiKit.Button("ButtonHome", c, UiKit.Centre, new Vector2(150, -120), new Vector2(260, 150), room.btnHomeClick,
            "ButtonBlue", "IconHome");
        return failed;
    }

    public static Entity MoreTimeOffer(Entity popUps, RoomScene room)
    {
        var offer = UiKit.PopUp(popUps, "PopUpWatchVideoForTime", "More time?");
        var c = UiKit.Content(offer);
        UiKit.Image("Clock", c, "IconClock", UiKit.Centre, new Vector2(-300, 90), new Vector2(150, 150)).PreserveAspect = true;
        // The 60 is only wording: no time is added here, so the text must be kept in step with
        // what the room's watch handler grants.
        UiKit.Text("TextOffer", c, "Watch a short video\nfor 60 more seconds?", UiKit.Centre, new Vector2(80, 90),
            new Vector2(600, 200), 52).Shadow = null;
        UiKit.Button("ButtonWatch", c, UiKit.Centre, new Vector2(0, -80), new Vector2(520, 150), room.btnWatchVideoTime,
            "ButtonGreen", "IconVideo", "Watch");
        UiKit.Button("ButtonNoThanks", c, UiKit.Centre, new Vector2(0, -230), new Vector2(360, 110), room.btnTimeNoThanksClick,
            "ButtonOrange", caption: "No thanks", captionSize: 46);
        return offer;
    }

    public static Entity MoreGames(Entity popUps, RoomScene room)
    {
        var more = UiKit.PopUp(popUps, "PopUpCrossPromotion", "More games");
        var c = UiKit.Content(more);
        var card = UiKit.Image("Card", c, "AdCard", UiKit.Centre, new Vector2(0, 20), new Vector2(720, 405));
        // The 720 by 405 box is 16:9; keeping the aspect stops a card of another shape from being
        // stretched to fill it.
        card.PreserveAspect = true;
        UiKit.Text("TextMore", c, "Quillmere Gardens - coming soon", UiKit.Centre, new Vector2(0, -230),
            new Vector2(800, 70), 44).Shadow = null;
        // Pinned to the content's top right corner and moved 20 inwards, so it keeps its corner if
        // the frame's size changes.
        UiKit.Button("ButtonClose", c, UiKit.TopRight, new Vector2(-20, -20), new Vector2(120, 120), room.btnCloseMoreAppsClick,
            "ButtonRound", "IconClose");
        return more;
    }
}
