/*
 * Builds the title's daily room button from the date it is given, which picks both the room named
 * in the caption and the record looked up for the second line. The text is set once, so a new day
 * or a new best time needs another Build.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The title's button for the day's room: which room it is today and the best time of the day.</summary>
public static class DailyRoomButton
{
    public const string Name = "ButtonDailyRoom";

    /// <summary>What the button says: whole sentences, in one place.</summary>
    public static class Texts
    {
        /// <summary>
        /// The nested class hides the platform's Texts here, hence the longer name.
        /// </summary>
        public static string Caption(string room) => Platform.Texts.Get("daily-caption", ("room", room));

        public static string Best(string time) => Platform.Texts.Get("daily-best", ("time", time));

        public static string NoBest => Platform.Texts.Get("daily-no-best");
    }

    public static Button Build(Entity canvas, HomeScene home, DateOnly day)
    {
        var room = RoomTable.Of(DailyRoom.RoomOf(day))!.Name;
        var button = UiKit.Button(Name, canvas, UiKit.BottomRight, new Vector2(-340, 150), new Vector2(600, 170), home.btnDailyClick,
            background: "ButtonBlue", icon: "IconClock", caption: Texts.Caption(room), captionSize: 44, iconInset: 0.5f, captionShift: 0.3f,
            slideOffCancels: true);
        var caption = button.Entity.Child("Text")!;
        // Lifts the caption by 24 to make room for the best time at -42.
        caption.Rect!.AnchoredPosition += new Vector2(0, 24);
        // Null when the day has no best time, which selects the NoBest sentence.
        var best = SpecialRoom.BestAnyTime(SpecialRoom.Kind.Daily, DailyRoom.Id(day));
        var line = UiKit.Text("Best", button.Entity, best is { } t ? Texts.Best(GameTimer.Format(t)) : Texts.NoBest, UiKit.Centre,
            new Vector2(40, -42), new Vector2(520, 64), 30, Color.White);
        line.Shadow = null;
        return button;
    }
}
