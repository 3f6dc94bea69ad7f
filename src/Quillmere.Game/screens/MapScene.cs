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
public class MapScene : MenuScreen
{
    public Entity? PopUpAreYouSure;

    protected override void OnStart()
    {
        base.OnStart();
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

    public void btnBackClick()
    {
        // "Keep my rooms" may have been switched since the map was built.
        if (PopUpAreYouSure?.Child(AreYouSurePopUp.MessagePath)?.Get<Label>() is { } message)
            message.Text = AreYouSurePopUp.Message;
        Open(PopUpAreYouSure);
    }

    public void btnBackNo() => Close(PopUpAreYouSure);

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
}
