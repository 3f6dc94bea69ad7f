using System.Collections;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The title screen's controller, on its main camera: Play, the sound switch, help, more games, the
/// settings with Quit (after the usual question), and the back key, which offers an advert and never closes the game.</summary>
public class HomeScene : MenuScreen
{
    public Entity? PopUpHelp;
    public Entity? PopUpSettings;
    public Entity? PopUpQuit;

    protected override void OnStart()
    {
        Pointer.MultiTouch = false;
        base.OnStart();
        EscapeButtonManager.Instance?.ExitGame.Subscribe(this, ExitGame);
        GameData.Init();
        SpecialRoom.End();
    }

    /// <summary>The day's room: one of the eight, locked or not, its things dealt from the date.</summary>
    public void btnDailyClick()
    {
        ClickSound();
        SpecialRoom.BeginDaily(DateOnly.FromDateTime(Device.Now));
        Log.Info($"Title: the day's room, room {GameData.CurrentLevel}");
        GameArt.PrefetchFor("Room");
        StartSequence(nameof(LoadDaily));
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator LoadDaily()
    {
        yield return Wait.Seconds(0.3f);
        Scenes.Load("Room");
    }

    public void btnPlayClick()
    {
        ClickSound();
        GameArt.PrefetchFor("Map");
        StartSequence(LoadMap());
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator LoadMap()
    {
        yield return Wait.Seconds(0.3f);
        Scenes.Load("Map");
    }

    public void btnMakerClick()
    {
        ClickSound();
        EscapeButtonManager.HoldUntilNextScene();
        Scenes.Load("Maker");
    }

    public void btnHelpClick() => Open(PopUpHelp);

    public void btnCloseHelpClick() => Close(PopUpHelp);

    public void btnSettingsClick()
    {
        ClickSound();
        PopUpSettings?.Get<SettingsPanel>()?.Open();
    }

    /// <summary>Quit in the settings: the settings make way for the question.</summary>
    public void btnQuitClick()
    {
        if (PopUpSettings != null)
            menuManager?.ClosePopUpMenu(PopUpSettings);
        Open(PopUpQuit);
    }

    public void btnQuitNo() => Close(PopUpQuit);

    /// <summary>Closes the game as the window's close button does: the leave time and the window's place are kept.</summary>
    public void btnQuitYes()
    {
        ClickSound();
        Log.Info("Quit from the title");
        Entity.Engine.Quit();
    }

    public void ExitGame() => AdsManager.Instance?.ShowNetworkInterstitial();
}
