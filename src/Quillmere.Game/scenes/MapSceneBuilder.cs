using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The map: a carousel of the room cards, one a row of the room table, that snaps to one room at a
/// time, arrows that step through it, Back, the sound switch and more games.</summary>
public static class MapSceneBuilder
{
    public const float CardWidth = 440;
    public const float CardHeight = 560;
    public const float CardSpacing = 60;

    /// <summary>The room's picture on its card: this tall, the width its own, masked to the card's window.</summary>
    public const float CardPictureHeight = 430;
    public const float TallScale = 0.7f;

    public static void Build()
    {
        var map = UiKit.MainCamera().Add<MapScene>();
        var canvas = UiKit.Canvas();
        // The cards beyond the game's area would be drawn over the bars of a letterboxed window.
        canvas.Add<Mask>().ShowGraphic = false;
        UiKit.Background(canvas, "MapBackground");

        // A wide window scrolls the rooms sideways, a tall one up and down.
        var horizontal = Screen.Aspect >= 1;
        ScrollRectSnapController? snap = null;
        var viewport = UiKit.Rect("RoomList", canvas, UiKit.Centre, new Vector2(0, horizontal ? -40 : -60),
            new Vector2(CardWidth, CardHeight));
        // A tall window is narrow in canvas units: the cards shrink to leave the neighbours a peek.
        if (!horizontal)
            viewport.LocalScale = new Vector3(TallScale, TallScale, 1);
        var scroll = viewport.Add<ScrollView>();
        var content = UiKit.Rect("Content", viewport, UiKit.Centre, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        content.Add<GridLayout>(g =>
        {
            g.CellSize = Vector2.Zero;
            g.Spacing = Vector2.Zero;
        });
        scroll.Content = content;
        foreach (var room in RoomTable.Numbers)
            RoomCard(content, room, map);
        OwnRoomCards.Build(content, map);
        // Arrows after the cards, so they draw over a neighbour that slides beneath them.
        var back = Arrow("ButtonBackward", canvas, horizontal, backward: true, () => snap?.BackwardButtonPressed());
        var forward = Arrow("ButtonForward", canvas, horizontal, backward: false, () => snap?.ForwardButtonPressed());
        snap = content.Add<ScrollRectSnapController>(s =>
        {
            s.cellSizeX = CardWidth;
            s.cellSizeY = CardHeight;
            s.spacing = CardSpacing;
            s.horizontalList = horizontal;
            s.backwardButton = back;
            s.forwardButton = forward;
            // The room just played, or after a win the next one; never a card the player cannot open.
            s.startEntry = Math.Clamp(GameData.MapCard, 1, Math.Max(1, GameData.LastLevel)) - 1;
        });

        // On a soft dark pill: bare white letters vanished where they crossed the white path.
        // Two lines high: a longer language wraps where English fits on one.
        var hintBack = UiKit.Image("HintBack", canvas, "ProgressBack", UiKit.BottomCentre, new Vector2(0, 70),
            new Vector2(horizontal ? 1180 : 900, 100), new Color(0.22f, 0.3f, 0.16f, 0.72f));
        hintBack.Type = ImageType.Sliced;
        hintBack.RaycastTarget = false;
        var usual = Texts.Get(horizontal ? "map-hint-wide" : "map-hint-tall");
        var hint = UiKit.Text("TextHint", hintBack.Entity, usual, UiKit.Centre, new Vector2(0, 2),
            new Vector2(horizontal ? 1120 : 860, 88), 40, Color.White);
        hint.Shadow = null;
        map.txtHint = hint;
        map.usualHint = usual;

        // The top bar comes after the carousel so a neighbouring card slides beneath it.
        var banner = UiKit.Image("Banner", canvas, "PanelHeader", UiKit.TopCentre, new Vector2(0, horizontal ? -95 : -250),
            horizontal ? new Vector2(760, 140) : new Vector2(540, 110));
        banner.RaycastTarget = false;
        UiKit.Text("Title", banner.Entity, Words.Of("map-title"), UiKit.Centre, new Vector2(0, 6), banner.Entity.Rect!.Size * new Vector2(0.84f, 0.7f),
            horizontal ? 66 : 52, Color.White);
        UiKit.RoundButton("ButtonBack", canvas, UiKit.TopLeft, new Vector2(110, -100), "IconBack", map.btnBackClick);
        // A tall window has more games in the top middle and the title under it: the coins go beside the upward arrow.
        UiKit.CoinPurse(canvas, UiKit.TopLeft, horizontal ? new Vector2(330, -100) : new Vector2(140, -370));
        var sound = UiKit.RoundButton("ButtonSound", canvas, UiKit.TopRight, new Vector2(-110, -100), "IconSoundOn", map.btnSoundClick);
        var moreGames = UiKit.RoundButton("ButtonMoreGames", canvas, horizontal ? UiKit.TopRight : UiKit.TopCentre,
            new Vector2(horizontal ? -280 : 0, -100), "IconGames", map.btnMoreGamesClick);
        FPS_Counter.AddTo(canvas);

        var popUps = UiKit.PopUps(canvas);
        var cross = MoreGamesPopUp.Build(popUps);
        var sure = AreYouSurePopUp.Build(popUps, map);
        var message = MessagePopUp.Build(popUps);
        var delete = OwnRoomCards.BuildDeletePopUp(popUps, map);
        var blockAll = UiKit.BlockAll(canvas);
        var menus = MenuSetup.Attach(canvas, cross, sure, message, delete);
        moreGames.OnClick(() => UiKit.LayOutList(cross));

        MenuSetup.Hand(map, sound, cross, menus, blockAll);
        map.PopUpAreYouSure = sure;
        map.PopUpDeleteRoom = delete;
    }

    private static Entity Arrow(string name, Entity canvas, bool horizontal, bool backward, Action onClick)
    {
        Vector2 anchor, at;
        if (horizontal)
        {
            anchor = backward ? new Vector2(0, 0.5f) : new Vector2(1, 0.5f);
            at = new Vector2(backward ? 150 : -150, -40);
        }
        else
        {
            anchor = backward ? UiKit.TopCentre : UiKit.BottomCentre;
            at = new Vector2(0, backward ? -360 : 170);
        }
        var size = horizontal ? 150 : 110;
        var button = UiKit.Button(name, canvas, anchor, at, new Vector2(size, size), onClick,
            background: backward ? "IconArrowLeft" : "IconArrowRight");
        // The carousel dims the arrow itself; the button's own disabled look would dim it twice.
        button.DisabledTint = Color.White;
        button.Entity.Get<Image>()!.PreserveAspect = true;
        if (!horizontal)
            button.Entity.LocalRotation = 270;
        return button.Entity;
    }

    private static void RoomCard(Entity content, int room, MapScene map)
    {
        var card = UiKit.Image("ButtonPlayRoom" + room, content, "Card", UiKit.Centre, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        var frame = UiKit.Rect("Picture", card.Entity, UiKit.Centre, new Vector2(0, 38), new Vector2(380, CardPictureHeight));
        frame.Add<Mask>().ShowGraphic = false;
        var picture = Assets.TryLoadSprite(GameArt.CardPicture(room));
        var height = CardPictureHeight;
        var width = picture == null ? 380 : height * picture.Width / picture.Height;
        var img = UiKit.Image("Room", frame, GameArt.CardPicture(room), UiKit.Centre, Vector2.Zero, new Vector2(width, height),
            picture == null ? UiKit.Paper : Color.White);
        img.RaycastTarget = false;
        var number = UiKit.Text("Number", card.Entity, Words.Of("map-card", ("room", room), ("name", RoomTable.NameOf(room))), UiKit.BottomCentre, new Vector2(0, 54),
            new Vector2(400, 92), 48);
        number.Shadow = null;
        var lockShade = UiKit.Image("Lock", card.Entity, null, UiKit.Centre, new Vector2(0, 38), new Vector2(380, CardPictureHeight), UiKit.Dim);
        lockShade.RaycastTarget = false;
        var padlock = UiKit.Image("Icon", lockShade.Entity, "IconLock", UiKit.Centre, Vector2.Zero, new Vector2(170, 170));
        padlock.RaycastTarget = false;
        padlock.PreserveAspect = true;
        Best(card.Entity);
        var button = card.Entity.Add<Button>().OnClick(() => map.btnPlayClick(room));
        // The carousel sets the cards' scale every frame, so a press shows by tint alone.
        button.PressedScale = 1;
        button.DisabledTint = new Color(0.85f, 0.85f, 0.85f);
    }

    // A tidied room's card: a tick in its corner, its best stars and its best time in a band over the picture's foot.
    private static void Best(Entity card)
    {
        var tick = UiKit.Image("Tick", card, "IconCheck", UiKit.TopRight, new Vector2(-30, -30), new Vector2(96, 96));
        tick.RaycastTarget = false;
        tick.PreserveAspect = true;
        tick.Entity.SetActive(false);
        var band = UiKit.Image("Best", card, "ProgressBack", UiKit.Centre, new Vector2(0, -130), new Vector2(340, 76),
            new Color(0.22f, 0.3f, 0.16f, 0.78f));
        band.Type = ImageType.Sliced;
        band.RaycastTarget = false;
        for (var i = 1; i <= 3; i++)
        {
            var star = UiKit.Image("Star" + i, band.Entity, "IconStarEmpty", new Vector2(0, 0.5f), new Vector2(14 + 46 * i, 0),
                new Vector2(52, 52));
            star.RaycastTarget = false;
            star.PreserveAspect = true;
        }
        UiKit.Text("Time", band.Entity, "", new Vector2(1, 0.5f), new Vector2(-80, 2), new Vector2(140, 56), 40, Color.White).Shadow = null;
        // A best time from a relaxed room only: the relaxed rooms' cup beside it, so it is not taken for one against the clock.
        var relaxed = UiKit.Image("Relaxed", band.Entity, "IconCalm", new Vector2(1, 0.5f), new Vector2(-138, 0), new Vector2(44, 44));
        relaxed.RaycastTarget = false;
        relaxed.PreserveAspect = true;
        relaxed.Entity.SetActive(false);
        band.Entity.SetActive(false);
    }
}
