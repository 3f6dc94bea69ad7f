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
        var popUp = UiKit.PopUp(popUps, "PopUpQuit", "Quit Quillmere?", new Vector2(1000, 600));
        var content = UiKit.Content(popUp);
        UiKit.Text("TextMessage", content, "Your rooms and rewards are kept.\nSee you soon!", UiKit.Centre, new Vector2(0, 50),
            new Vector2(820, 180), 50).Shadow = null;
        UiKit.Button("ButtonQuit", content, UiKit.BottomCentre, new Vector2(-200, 110), new Vector2(320, 130), home.btnQuitYes,
            background: "ButtonOrange", caption: "Quit");
        UiKit.Button("ButtonNo", content, UiKit.BottomCentre, new Vector2(200, 110), new Vector2(320, 130), home.btnQuitNo,
            caption: "No");
        return popUp;
    }
}
