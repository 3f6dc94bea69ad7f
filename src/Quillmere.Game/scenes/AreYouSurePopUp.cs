using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The map's are-you-sure before Back: leaving the map locks the rooms again, unless the player keeps them.
/// While Keep my rooms is off it offers a third way: turn it on, then leave with the rooms kept.</summary>
public static class AreYouSurePopUp
{
    public const string MessagePath = "AnimationHolder/Body/ContentHolder/TextMessage";

    /// <summary>The caption of the button that turns Keep my rooms on and leaves.</summary>
    public const string KeepCaption = "Keep my rooms";

    /// <summary>What going back to the title does to the rooms, as the play options stand now.</summary>
    public static string Message => PlayOptions.KeepMyRooms
        ? Texts.Get("leave-kept")
        : Texts.Get("leave-locks");

    /// <summary>Builds "PopUpAreYouSure" under the map's "PopUps".</summary>
    public static Entity Build(Entity popUps, MapScene map)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpAreYouSure", Words.Of("leave-title"), new Vector2(1120, 660));
        var content = UiKit.Content(popUp);
        var text = UiKit.Text("TextMessage", content, Message, UiKit.Centre,
            new Vector2(0, 60), new Vector2(960, 220), 46);
        text.Shadow = null;
        var yes = UiKit.Button("ButtonYes", content, UiKit.BottomCentre, Vector2.Zero, new Vector2(280, 130), map.btnBackYes,
            background: "ButtonOrange", caption: Words.Of("yes"));
        var keep = UiKit.Button("ButtonKeepRooms", content, UiKit.BottomCentre, Vector2.Zero, new Vector2(380, 130),
            () => KeepAndLeave(map), background: "ButtonBlue", caption: Words.Of("settings-keep-rooms"), captionSize: 46);
        var no = UiKit.Button("ButtonNo", content, UiKit.BottomCentre, Vector2.Zero, new Vector2(280, 130), map.btnBackNo,
            caption: Words.Of("no"));
        popUp.Add<Answers>(a => (a.Text, a.Yes, a.Keep, a.No) = (text, yes.Entity, keep.Entity, no.Entity));
        return popUp;
    }

    // The option on (saved, as the settings' switch saves it: the rooms opened before come back), then Yes.
    private static void KeepAndLeave(MapScene map)
    {
        if (!PlayOptions.KeepMyRooms)
            PlayOptions.Toggle(PlayOptions.KeepMyRoomsKey);
        Log.Info("Map: Keep my rooms on, back to the title");
        map.btnBackYes();
    }

    /// <summary>Each time the question opens: its words, and the keep button only while there is something to keep
    /// it for, Yes and No closing up beside it or without it.</summary>
    private sealed class Answers : Behaviour
    {
        public Label Text = null!;
        public Entity Yes = null!;
        public Entity Keep = null!;
        public Entity No = null!;

        protected override void OnEnable()
        {
            Text.Text = Message;
            var offer = !PlayOptions.KeepMyRooms;
            Keep.SetActive(offer);
            Place(Yes, offer ? -370 : -200);
            Place(Keep, 0);
            Place(No, offer ? 370 : 200);
        }

        private static void Place(Entity button, float x)
        {
            if (button.Rect is { } rt)
                rt.AnchoredPosition = new Vector2(x, 110);
        }
    }
}
