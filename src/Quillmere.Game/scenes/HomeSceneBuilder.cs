/*
 * Builds the title scene in a single pass. A HomeScene component is put on the camera first,
 * because nearly every button here is wired to one of its click handlers. The canvas is then
 * filled from back to front: background, logo and controls, then the pop-ups and the blocking
 * layer. At the end MenuSetup and the HomeScene receive references to what was built, so those
 * handlers can count on their pop-ups only once Build has returned.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The title screen: the living-room picture, the logo, a big Play button, the sound switch,
/// help and more games; the rate prompt and the daily reward arrive over it.</summary>
public static class HomeSceneBuilder
{
    public static void Build()
    {
        var home = UiKit.MainCamera().Add<HomeScene>();
        var canvas = UiKit.Canvas();
        UiKit.Background(canvas, "TitleBackground");

        var logo = UiKit.Image("Logo", canvas, "Logo", UiKit.TopCentre, new Vector2(0, -250), new Vector2(1050, 350));
        logo.PreserveAspect = true;
        logo.RaycastTarget = false;
        // Without a logo picture the game's title is written in its place, as a child of the logo
        // so it keeps the same position.
        if (logo.Sprite == null)
            UiKit.Text("Title", logo.Entity, Words.Of("game-title"), UiKit.Centre, Vector2.Zero, new Vector2(1000, 300), 160);

        UiKit.Button("ButtonPlay", canvas, UiKit.Centre, new Vector2(0, -150), new Vector2(580, 190), home.btnPlayClick,
            icon: "IconPlay", caption: Words.Of("play"), captionSize: 90, iconInset: 0.6f, captionShift: 0.3f, slideOffCancels: true);
        UiKit.Button("ButtonMaker", canvas, UiKit.Centre, new Vector2(0, -330), new Vector2(420, 110), home.btnMakerClick,
            background: "ButtonBlue", caption: Texts.Get("maker-title"), captionSize: 50, slideOffCancels: true);
        var sound = UiKit.RoundButton("ButtonSound", canvas, UiKit.TopRight, new Vector2(-110, -100), "IconSoundOn", home.btnSoundClick);
        sound.Entity.Child("Icon")!.Add<SoundIcon>();
        var helpButton = UiKit.RoundButton("ButtonHelp", canvas, UiKit.TopRight, new Vector2(-280, -100), "IconHelp", home.btnHelpClick);
        var moreGames = UiKit.RoundButton("ButtonMoreGames", canvas, UiKit.TopRight, new Vector2(-450, -100), "IconGames",
            home.btnMoreGamesClick);
        UiKit.RoundButton("ButtonSettings", canvas, UiKit.TopLeft, new Vector2(110, -100), "IconSettings", home.btnSettingsClick);
        UiKit.CoinPurse(canvas, UiKit.TopLeft, new Vector2(330, -100));
        // The device's clock decides the day, and the time of day is dropped: 23:59 and 00:01 give
        // different dates.
        DailyRoomButton.Build(canvas, home, DateOnly.FromDateTime(Device.Now));
        FPS_Counter.AddTo(canvas);

        var popUps = UiKit.PopUps(canvas);
        var help = HelpPopUp.Build(popUps, home);
        var cross = MoreGamesPopUp.Build(popUps);
        var rate = RatePopUp.Build(popUps);
        var message = MessagePopUp.Build(popUps);
        var settings = SettingsPopUp.Build(popUps, home.btnQuitClick);
        var quit = QuitPopUp.Build(popUps, home);

        DailyRewardPopUp.Build(canvas);
        // Added after the pop-ups, so as a later sibling it draws over them.
        var blockAll = UiKit.BlockAll(canvas);
        var menus = MenuSetup.Attach(canvas, help, cross, rate, message, settings, quit);

        // The help button also lays out the help list, and the more-games button its row of tiles.
        helpButton.OnClick(() => UiKit.LayOutList(help));
        moreGames.OnClick(() => UiKit.LayOutList(cross));

        // Sound button, menus and blocking layer go through the shared helper; the three pop-ups
        // below are set directly on HomeScene.
        MenuSetup.Hand(home, sound, cross, menus, blockAll);
        home.PopUpHelp = help;
        home.PopUpSettings = settings;
        home.PopUpQuit = quit;
    }
}
