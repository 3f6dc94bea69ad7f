using System.Collections;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The title screen's controller, on its main camera: Play, the sound switch, help and more
/// games, and the back key, which offers an advert and never closes the game.</summary>
public class HomeScene : MenuScreen
{
    public Entity? PopUpHelp;
    public Entity? PopUpSettings;

    protected override void OnStart()
    {
        Pointer.MultiTouch = false;
        base.OnStart();
        GameData.Init();
    }

    public void btnPlayClick()
    {
        ClickSound();
        GameArt.PrefetchFor("Map");
        StartSequence(nameof(LoadMap));
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator LoadMap()
    {
        yield return Wait.Seconds(0.3f);
        Scenes.Load("Map");
    }

    public void btnHelpClick() => Open(PopUpHelp);

    public void btnCloseHelpClick() => Close(PopUpHelp);

    public void btnSettingsClick()
    {
        ClickSound();
        PopUpSettings?.Get<SettingsPanel>()?.Open();
    }

    public void ExitGame() => AdsManager.Instance?.ShowNetworkInterstitial();
}
