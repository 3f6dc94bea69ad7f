using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>What the title's and the map's controllers share, on their main cameras: the sound switch, the
/// more-games pop-up, the pop-up manager and the scene's blocker.</summary>
public abstract class MenuScreen : Behaviour
{
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Image? BtnSoundIcon;
    public Entity? PopUpCrossPromotion;
    public MenuManager? menuManager;
    public CanvasGroup? BlockAll;

    protected override void OnStart()
    {
        BlockAll = Entity.Find("Canvas/BlockAll")?.Get<CanvasGroup>();
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = false;
        ShowSoundIcon(SoundManager.soundOn != 0);
    }

    private void ShowSoundIcon(bool on)
    {
        if (BtnSoundIcon != null)
            BtnSoundIcon.Sprite = on ? SoundOn : SoundOff;
    }

    public void btnSoundClick()
    {
        var turnOn = SoundManager.soundOn == 0;
        SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon(turnOn);
        ClickSound();
    }

    public void btnMoreGamesClick() => Open(PopUpCrossPromotion);

    public void ClickSound() => SoundManager.Instance?.Play_ButtonClick();

    /// <summary>The click, then the pop-up in.</summary>
    protected void Open(Entity? popUp)
    {
        ClickSound();
        if (popUp != null)
            menuManager?.ShowPopUpMenu(popUp);
    }

    /// <summary>The click, then the pop-up out.</summary>
    protected void Close(Entity? popUp)
    {
        ClickSound();
        if (popUp != null)
            menuManager?.ClosePopUpMenu(popUp);
    }
}
