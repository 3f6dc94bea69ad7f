using System.Collections;
using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The map's controller, on its main camera: one button per room, open up to the highest room
/// unlocked this run; the sound switch, more games, and Back only after an are-you-sure.</summary>
public class MapScene : Behaviour
{
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Image? BtnSoundIcon;
    public Entity? PopUpCrossPromotion;
    public Entity? PopUpAreYouSure;
    public MenuManager? menuManager;
    public CanvasGroup? BlockAll;

    protected override void OnStart()
    {
        BlockAll = Entity.Find("Canvas/BlockAll")?.Get<CanvasGroup>();
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = false;
        ShowSoundIcon(SoundManager.soundOn != 0);
        foreach (var n in RoomTable.Numbers)
        {
            var room = Entity.Find("ButtonPlayRoom" + n.ToString(CultureInfo.InvariantCulture));
            var open = n <= GameData.LastLevel;
            if (room?.Get<Button>() is { } button)
                button.Interactable = open;
            // The padlock is only the card's picture of the same fact.
            room?.Child("Lock")?.SetActive(!open);
        }
    }

    private void ShowSoundIcon(bool on)
    {
        if (BtnSoundIcon != null)
            BtnSoundIcon.Sprite = on ? SoundOn : SoundOff;
    }

    // Set once a room or the title is chosen: the blocker then stays up until the scene goes, even though a
    // confirmation that closes meanwhile lowers it as its animation ends.
    private bool _leaving;

    protected override void OnLateUpdate()
    {
        if (_leaving && BlockAll != null)
            BlockAll.BlocksRaycasts = true;
    }

    public void btnPlayClick(int roomNo)
    {
        _leaving = true;
        ClickSound();
        GameData.CurrentLevel = roomNo;
        RoomScene.selectedRoom = roomNo;
        GameArt.PrefetchFor("Room");
        StartSequence(nameof(PlayRoom));
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator PlayRoom()
    {
        yield return Wait.Seconds(0.3f);
        Scenes.Load("Room");
    }

    public void btnSoundClick()
    {
        var turnOn = SoundManager.soundOn == 0;
        SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon(turnOn);
        ClickSound();
    }

    public void btnMoreGamesClick()
    {
        ClickSound();
        if (PopUpCrossPromotion != null)
            menuManager?.ShowPopUpMenu(PopUpCrossPromotion);
    }

    public void btnBackClick()
    {
        ClickSound();
        if (PopUpAreYouSure != null)
            menuManager?.ShowPopUpMenu(PopUpAreYouSure);
    }

    public void btnBackNo()
    {
        ClickSound();
        if (PopUpAreYouSure != null)
            menuManager?.ClosePopUpMenu(PopUpAreYouSure);
    }

    public void btnBackYes()
    {
        _leaving = true;
        ClickSound();
        if (!PlayOptions.KeepMyRooms)
            GameData.LastLevel = 1;
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        if (PopUpAreYouSure != null)
            menuManager?.ClosePopUpMenu(PopUpAreYouSure);
        StartSequence(nameof(Back));
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator Back()
    {
        yield return Wait.Seconds(0.8f);
        Scenes.Load("Home");
    }

    public void ClickSound() => SoundManager.Instance?.Play_ButtonClick();
}
