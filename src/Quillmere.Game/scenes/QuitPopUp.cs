using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpQuit" on the title screen: the usual question before the game closes, from Quit in the settings.</summary>
public static class QuitPopUp
{
    /// <summary>Builds "PopUpQuit" under the title's "PopUps"; made after the settings, so it draws above them.</summary>
    public static Entity Build(Entity popUps, HomeScene home)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpQuit", Words.Of("quit-title"), new Vector2(1000, 600));
        var content = UiKit.Content(popUp);
        UiKit.Text("TextMessage", content, Words.Of("quit-message"), UiKit.Centre, new Vector2(0, 50),
            new Vector2(820, 180), 50).Shadow = null;
        UiKit.Button("ButtonQuit", content, UiKit.BottomCentre, new Vector2(-200, 110), new Vector2(320, 130), home.btnQuitYes,
            background: "ButtonOrange", caption: Words.Of("quit"));
        UiKit.Button("ButtonNo", content, UiKit.BottomCentre, new Vector2(200, 110), new Vector2(320, 130), home.btnQuitNo,
            caption: Words.Of("no"));
        return popUp;
    }
}
