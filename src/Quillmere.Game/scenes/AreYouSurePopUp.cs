using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The map's are-you-sure before Back: leaving the map locks the rooms again, unless the player keeps them.</summary>
public static class AreYouSurePopUp
{
    public const string MessagePath = "AnimationHolder/Body/ContentHolder/TextMessage";

    /// <summary>What going back to the title does to the rooms, as the play options stand now.</summary>
    public static string Message => PlayOptions.KeepMyRooms
        ? Texts.Get("leave-kept")
        : Texts.Get("leave-locks");

    /// <summary>Builds "PopUpAreYouSure" under the map's "PopUps".</summary>
    public static Entity Build(Entity popUps, MapScene map)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpAreYouSure", Words.Of("leave-title"), new Vector2(1040, 640));
        var content = UiKit.Content(popUp);
        var text = UiKit.Text("TextMessage", content, Message, UiKit.Centre,
            new Vector2(0, 40), new Vector2(860, 200), 50);
        text.Shadow = null;
        UiKit.Button("ButtonYes", content, UiKit.BottomCentre, new Vector2(-200, 110), new Vector2(320, 130), map.btnBackYes,
            background: "ButtonOrange", caption: Words.Of("yes"));
        UiKit.Button("ButtonNo", content, UiKit.BottomCentre, new Vector2(200, 110), new Vector2(320, 130), map.btnBackNo,
            caption: Words.Of("no"));
        return popUp;
    }
}
