using System.Collections;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The title screen's controller, on its main camera: Play, the sound switch, help and more
/// games, and the back key, which offers an advert and never closes the game.</summary>
public class HomeScene : Behaviour
{
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Image? BtnSoundIcon;
    public Entity? PopUpCrossPromotion;
    public Entity? PopUpHelp;
    public Entity? PopUpSettings;
    public MenuManager? menuManager;
    public CanvasGroup? BlockAll;

    protected override void OnStart()
    {
        Pointer.MultiTouch = false;
        BlockAll = Entity.Find("Canvas/BlockAll")?.Get<CanvasGroup>();
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = false;
        ShowSoundIcon(SoundManager.soundOn != 0);
        GameData.Init();
    }

    private void ShowSoundIcon(bool on)
    {
        if (BtnSoundIcon != null)
            BtnSoundIcon.Sprite = on ? SoundOn : SoundOff;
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

    public void btnSoundClick()
    {
        var turnOn = SoundManager.soundOn == 0;
        SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon(turnOn);
        ClickSound();
    }

    public void btnHelpClick()
    {
        ClickSound();
        if (PopUpHelp != null)
            menuManager?.ShowPopUpMenu(PopUpHelp);
    }

    public void btnCloseHelpClick()
    {
        ClickSound();
        if (PopUpHelp != null)
            menuManager?.ClosePopUpMenu(PopUpHelp);
    }

    public void btnSettingsClick()
    {
        ClickSound();
        PopUpSettings?.Get<SettingsPanel>()?.Open();
    }

    public void btnMoreGamesClick()
    {
        ClickSound();
        if (PopUpCrossPromotion != null)
            menuManager?.ShowPopUpMenu(PopUpCrossPromotion);
    }

    public void ClickSound() => SoundManager.Instance?.Play_ButtonClick();

    public void ExitGame() => AdsManager.Instance?.ShowNetworkInterstitial();
}
