using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The map's cards for the player's own rooms, after the eight: a heading card that says what they are, then
/// one card a room file, with the picture of the room it stands in, its name, its best stars and time, a button that
/// saves a copy elsewhere (the system's save dialog) and a delete button; the heading opens a file from elsewhere; a file that cannot be played has a card that says why. The delete question is its own pop-up.</summary>
public static class OwnRoomCards
{
    public const string HeadingName = "OwnRoomsHeading";
    public const string CardPrefix = "ButtonOwnRoom";
    public const string DeletePopUp = "PopUpDeleteRoom";
    public static string DeleteCaption => Platform.Texts.Get("rooms-delete");
    public const string MessagePath = "AnimationHolder/Body/ContentHolder/TextMessage";

    /// <summary>What the cards say: whole sentences, in one place.</summary>
    public static class Texts
    {
        public static string Heading => Platform.Texts.Get("rooms-cards-heading");
        public static string HeadingLine => Platform.Texts.Get("rooms-cards-heading-line");
        public static string HeadingNone => Platform.Texts.Get("rooms-cards-heading-none");
        public static string OpenFile => Platform.Texts.Get("rooms-open-file");
        public static string Ribbon => Platform.Texts.Get("rooms-ribbon");
        public static string CannotPlay => Platform.Texts.Get("rooms-cannot-play");
        public static string DeleteTitle => Platform.Texts.Get("rooms-delete-title");

        public static string DeleteQuestion(string name) => Platform.Texts.Get("rooms-delete-question", ("name", name));
    }

    /// <summary>The heading and the cards, in the carousel after the built-in rooms; none when the player has no rooms.</summary>
    public static IReadOnlyList<PlayerRooms.Entry> Build(Entity content, MapScene map)
    {
        if (PlayerRooms.Current is not { } rooms)
            return [];
        var entries = rooms.List();
        Heading(content, entries.Count == 0);
        for (var i = 0; i < entries.Count; i++)
            Card(content, i + 1, entries[i], map);
        return entries;
    }

    private static void Heading(Entity content, bool none)
    {
        var card = UiKit.Image(HeadingName, content, "Card", UiKit.Centre, Vector2.Zero, new Vector2(MapSceneBuilder.CardWidth, MapSceneBuilder.CardHeight),
            new Color(0.86f, 0.93f, 1f));
        UiKit.Text("Title", card.Entity, Texts.Heading, UiKit.Centre, new Vector2(0, 190), new Vector2(400, 120), 54).Shadow = null;
        UiKit.Text("Line", card.Entity, none ? Texts.HeadingNone : Texts.HeadingLine, UiKit.Centre, new Vector2(0, -14), new Vector2(420, 256), 36).Shadow = null;
        UiKit.Button("ButtonOpenFile", card.Entity, UiKit.BottomCentre, new Vector2(0, 80), new Vector2(410, 110), RoomFileArrivals.AskToOpen,
            background: "ButtonBlue", caption: Texts.OpenFile, captionSize: 40);
    }

    private static void Card(Entity content, int index, PlayerRooms.Entry entry, MapScene map)
    {
        var size = new Vector2(MapSceneBuilder.CardWidth, MapSceneBuilder.CardHeight);
        var card = UiKit.Image(CardPrefix + index, content, "Card", UiKit.Centre, Vector2.Zero, size);
        var frame = UiKit.Rect("Picture", card.Entity, UiKit.Centre, new Vector2(0, 38), new Vector2(380, MapSceneBuilder.CardPictureHeight));
        frame.Add<Mask>().ShowGraphic = false;
        var room = entry.Layout?.Room ?? 0;
        var path = RoomTable.Has(room) ? GameArt.CardPicture(room) : null;
        var picture = path == null ? null : Assets.TryLoadSprite(path);
        var height = MapSceneBuilder.CardPictureHeight;
        var width = picture == null ? 380 : height * picture.Width / picture.Height;
        var img = UiKit.Image("Room", frame, path, UiKit.Centre, Vector2.Zero, new Vector2(width, height), picture == null ? UiKit.Paper : Color.White);
        img.RaycastTarget = false;
        var name = UiKit.Text("Number", card.Entity, Words.Of("rooms-card-name", ("name", entry.Name)), UiKit.BottomCentre, new Vector2(0, 50), new Vector2(400, 70),
            entry.Name.Length > 18 ? 34 : 44);
        name.Shadow = null;
        var ribbon = UiKit.Image("Ribbon", card.Entity, "ProgressBack", UiKit.TopCentre, new Vector2(0, -70), new Vector2(400, 96),
            new Color(0.2f, 0.36f, 0.62f, 0.9f));
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        UiKit.Text("Text", ribbon.Entity, Texts.Ribbon, UiKit.Centre, new Vector2(0, 2), new Vector2(384, 90), 34, Color.White).Shadow = null;

        if (entry.Layout == null)
        {
            var shade = UiKit.Image("Lock", card.Entity, null, UiKit.Centre, new Vector2(0, 38), new Vector2(380, MapSceneBuilder.CardPictureHeight), UiKit.Dim);
            shade.RaycastTarget = false;
            UiKit.Text("Why", shade.Entity, Texts.CannotPlay, UiKit.Centre, new Vector2(0, -20), new Vector2(340, 200), 38, Color.White).Shadow = null;
        }
        else
            ShowBest(card.Entity, entry.Name);
        var button = card.Entity.Add<Button>().OnClick(() => map.btnPlayOwnClick(entry));
        button.PressedScale = 1;
        UiKit.Button("ButtonSaveCopy", card.Entity, UiKit.TopLeft, new Vector2(44, -44), new Vector2(80, 80),
            () => RoomFileArrivals.AskToSaveCopy(entry.Name), background: "ButtonRound", icon: "IconMore");
        UiKit.Button("ButtonDelete", card.Entity, UiKit.TopRight, new Vector2(-44, -44), new Vector2(80, 80),
            () => map.btnDeleteOwnClick(entry.Name), background: "ButtonRound", icon: "IconClose");
    }

    // The same band as a built-in room's card: its best stars, and its best time (a relaxed one when it has no timed one).
    private static void ShowBest(Entity card, string name)
    {
        var stars = SpecialRoom.BestStars(SpecialRoom.Kind.PlayerRoom, name);
        if (stars == 0)
            return;
        var band = UiKit.Image("Best", card, "ProgressBack", UiKit.Centre, new Vector2(0, -130), new Vector2(340, 76),
            new Color(0.22f, 0.3f, 0.16f, 0.78f));
        band.Type = ImageType.Sliced;
        band.RaycastTarget = false;
        for (var i = 1; i <= 3; i++)
        {
            var star = UiKit.Image("Star" + i, band.Entity, i <= stars ? "IconStar" : "IconStarEmpty", new Vector2(0, 0.5f),
                new Vector2(14 + 46 * i, 0), new Vector2(52, 52));
            star.RaycastTarget = false;
            star.PreserveAspect = true;
        }
        var time = SpecialRoom.BestAnyTime(SpecialRoom.Kind.PlayerRoom, name);
        UiKit.Text("Time", band.Entity, time is { } t ? GameTimer.Format(t) : "", new Vector2(1, 0.5f), new Vector2(-80, 2),
            new Vector2(140, 56), 40, Color.White).Shadow = null;
    }

    /// <summary>Builds "PopUpDeleteRoom" under the map's "PopUps": the question before a room's file goes.</summary>
    public static Entity BuildDeletePopUp(Entity popUps, MapScene map)
    {
        var popUp = UiKit.PopUp(popUps, DeletePopUp, Texts.DeleteTitle, new Vector2(1120, 620));
        var content = UiKit.Content(popUp);
        UiKit.Text("TextMessage", content, "", UiKit.Centre, new Vector2(0, 60), new Vector2(960, 220), 46).Shadow = null;
        UiKit.Button("ButtonYes", content, UiKit.BottomCentre, new Vector2(-200, 110), new Vector2(300, 130), map.btnDeleteOwnYes,
            background: "ButtonOrange", caption: DeleteCaption);
        UiKit.Button("ButtonNo", content, UiKit.BottomCentre, new Vector2(200, 110), new Vector2(280, 130), map.btnDeleteOwnNo, caption: Platform.Texts.Get("no"));
        return popUp;
    }
}
