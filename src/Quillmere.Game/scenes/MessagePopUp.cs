using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The message pop-up every menu scene shares ("Home", "Map", "Room").</summary>
public static class MessagePopUp
{
    /// <summary>"PopUpMessage" under the given "PopUps": a title, a message in TextBG/TextMessage and an OK button
    /// that closes it, or does what the scene gives it instead. List it among the disabled objects so that it
    /// starts hidden.</summary>
    public static Entity Build(Entity popUps, Action? onOk = null)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpMessage", "", new Vector2(1000, 680));
        var content = UiKit.Content(popUp);
        var bg = UiKit.Image("TextBG", content, null, UiKit.Centre, new Vector2(0, 30), new Vector2(840, 300),
            UiKit.Paper);
        bg.RaycastTarget = false;
        var text = UiKit.Text("TextMessage", bg.Entity, "", UiKit.Centre, Vector2.Zero, new Vector2(780, 260), 50);
        text.Shadow = null;
        UiKit.Button("ButtonOK", content, UiKit.BottomCentre, new Vector2(0, 100), new Vector2(340, 130), onOk ?? (() =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            popUps.GetInParent<MenuManager>()?.ClosePopUpMenu(popUp);
        }), caption: Words.Of("ok"));
        return popUp;
    }
}
