using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpQuit" on the title screen: the usual question before the game closes, from Quit in the settings.</summary>
public static class QuitPopUp
{
    /// <summary>What quitting keeps, as the settings stand when the question opens: stars and coins always; the
    /// rooms opened only with Keep my rooms on (else the next start opens room 1 alone).</summary>
    public static string Message => PlayOptions.KeepMyRooms
        ? Texts.Get("quit-kept-all")
        : GameData.LastLevel <= 1
            ? Texts.Get("quit-kept-first")
            : Texts.Get("quit-kept-locks");

    /// <summary>Builds "PopUpQuit" under the title's "PopUps"; made after the settings, so it draws above them.</summary>
    public static Entity Build(Entity popUps, HomeScene home)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpQuit", Words.Of("quit-title"), new Vector2(1000, 640));
        var content = UiKit.Content(popUp);
        var text = UiKit.Text("TextMessage", content, Message, UiKit.Centre, new Vector2(0, 50), new Vector2(900, 250), 48);
        text.Shadow = null;
        // Keep my rooms sits in the same settings Quit is pressed from, so the words are chosen as it opens.
        popUp.Add<UiKit.TextOnOpen>(t => (t.Label, t.Say) = (text, () => Message));
        UiKit.Button("ButtonQuit", content, UiKit.BottomCentre, new Vector2(-200, 110), new Vector2(320, 130), home.btnQuitYes,
            background: "ButtonOrange", caption: Words.Of("quit"));
        UiKit.Button("ButtonNo", content, UiKit.BottomCentre, new Vector2(200, 110), new Vector2(320, 130), home.btnQuitNo,
            caption: Words.Of("no"));
        return popUp;
    }
}
