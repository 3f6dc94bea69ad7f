using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The title screen: the living-room picture, the logo, a big Play button, the sound switch,
/// help and more games; the rate prompt and the daily reward arrive over it.</summary>
public static class HomeSceneBuilder
{
    public static readonly Vector2 RoundSize = new(150, 150);
    public static readonly Color Paper = Color.Hex("#FCEBD2");
    public static readonly Color Accent = Color.Hex("#E2A84B");

    public static void Build()
    {
        var home = UiKit.MainCamera().Add<HomeScene>();
        var canvas = UiKit.Canvas();
        Background(canvas, "TitleBackground");

        var logo = UiKit.Image("Logo", canvas, "Logo", UiKit.TopCentre, new Vector2(0, -250), new Vector2(1050, 350));
        logo.PreserveAspect = true;
        logo.RaycastTarget = false;
        if (logo.Sprite == null)
            UiKit.Text("Title", logo.Entity, "Quillmere", UiKit.Centre, Vector2.Zero, new Vector2(1000, 300), 160);

        Pressable("ButtonPlay", canvas, UiKit.Centre, new Vector2(0, -150), new Vector2(580, 190), home.btnPlayClick,
            "ButtonGreen", "IconPlay", "Play", 90);
        var sound = Pressable("ButtonSound", canvas, UiKit.TopRight, new Vector2(-110, -100), RoundSize, home.btnSoundClick,
            "ButtonRound", "IconSoundOn");
        sound.Entity.Child("Icon")!.Add<SoundIcon>();
        Pressable("ButtonHelp", canvas, UiKit.TopRight, new Vector2(-280, -100), RoundSize, home.btnHelpClick,
            "ButtonRound", "IconHelp");
        var moreGames = Pressable("ButtonMoreGames", canvas, UiKit.TopRight, new Vector2(-450, -100), RoundSize,
            home.btnMoreGamesClick, "ButtonRound", "IconGames");
        Pressable("ButtonSettings", canvas, UiKit.TopLeft, new Vector2(110, -100), RoundSize, home.btnSettingsClick,
            "ButtonRound", "IconSettings");
        FPS_Counter.AddTo(canvas);

        var popUps = UiKit.Rect("PopUps", canvas, UiKit.Centre, Vector2.Zero, Vector2.Zero);
        popUps.Get<RectTransform>()!.Fill();
        var help = HelpPopUp(popUps, home);
        var cross = MoreGamesPopUp(popUps);
        var rate = RatePopUp.Build(popUps);
        var message = MenuSetup.MessagePopUp(popUps);
        var settings = SettingsPopUp.Build(popUps);

        DailyRewardPopUp.Build(canvas);
        var blockAll = UiKit.BlockAll(canvas);
        var menus = MenuSetup.Attach(canvas, help, cross, rate, message, settings);

        // The help button also lays out the help list, and the more-games button its row of tiles.
        canvas.Child("ButtonHelp")!.Get<Button>()!.OnClick(() => help.Child("AnimationHolder/Body/ContentHolder/List")!
            .Get<DynamicContentSize>()!.SetSizeAndChildern());
        moreGames.OnClick(() => LayOutMoreGames(cross));

        home.SoundOn = GameArt.Ui("IconSoundOn");
        home.SoundOff = GameArt.Ui("IconSoundOff");
        home.BtnSoundIcon = sound.Entity.Child("Icon")!.Get<Image>();
        home.PopUpCrossPromotion = cross;
        home.PopUpHelp = help;
        home.PopUpSettings = settings;
        home.menuManager = menus;
        home.BlockAll = blockAll;
    }

    public static void Background(Entity canvas, string picture)
    {
        var bg = UiKit.Stretch("Background", canvas).Add<Image>();
        bg.Sprite = GameArt.Ui(picture);
        bg.Color = bg.Sprite == null ? UiKit.Cream : Color.White;
        bg.RaycastTarget = false;
    }

    /// <summary>A kit button whose press is read by <see cref="ButtonControll"/> first, so a press that
    /// slides off does not click.</summary>
    public static Button Pressable(string name, Entity parent, Vector2 anchor, Vector2 position, Vector2 size, Action onClick,
        string background, string? icon = null, string? caption = null, float captionSize = 60)
    {
        var bg = UiKit.Image(name, parent, background, anchor, position, size);
        if (icon != null)
        {
            var iconSize = Math.Min(size.X, size.Y) * 0.62f;
            var offset = caption == null ? Vector2.Zero : new Vector2(-size.X / 2 + size.Y * 0.6f, 0);
            var img = UiKit.Image("Icon", bg.Entity, icon, UiKit.Centre, offset, new Vector2(iconSize, iconSize));
            img.RaycastTarget = false;
            img.PreserveAspect = true;
        }
        if (caption != null)
        {
            var shift = icon == null ? 0 : size.Y * 0.3f;
            var l = UiKit.Text("Text", bg.Entity, caption, UiKit.Centre, new Vector2(shift, 4),
                new Vector2(size.X - 40 - shift * 2, size.Y * 0.7f), captionSize, Color.White);
            l.Shadow = new Color(0.3f, 0.18f, 0.08f, 0.5f);
        }
        bg.Entity.Add<ButtonControll>();
        ButtonControll.AddLook(bg.Entity);
        return bg.Entity.Add<Button>().OnClick(onClick);
    }

    /// <summary>The round close cross in a pop-up's corner.</summary>
    public static Button CloseButton(Entity popUp, Action onClick) =>
        UiKit.Button("ButtonClose", popUp.Child("AnimationHolder/Body")!, UiKit.TopRight, new Vector2(-20, -20),
            new Vector2(120, 120), onClick, background: "ButtonRound", icon: "IconClose");

    private static readonly (string Title, string Text)[] HelpRows =
    [
        ("drag", "Drag each stray thing to its place, or into the bin."),
        ("tap", "Tap a crooked or messy thing to set it straight and tidy."),
        ("wipe", "Pick up the duster, brush or sponge and rub the dirt away."),
        ("hint", "Stuck? A hint shows the tidy room for a moment. Beat the clock!"),
    ];

    private const float HelpRowHeight = 150;
    private const float HelpSpacing = 14;

    private static Entity HelpPopUp(Entity popUps, HomeScene home)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpHelp", "How to play", new Vector2(1340, 900));
        var content = UiKit.Content(popUp);
        var n = HelpRows.Length;
        var listHeight = (n + 1) * HelpSpacing + n * HelpRowHeight;
        var list = UiKit.Rect("List", content, UiKit.Centre, new Vector2(0, -40), new Vector2(1180, listHeight));
        list.Add<DynamicContentSize>(d => d.itemSpacing = HelpSpacing);
        var y = listHeight / 2 - HelpSpacing - HelpRowHeight / 2;
        foreach (var (kind, text) in HelpRows)
        {
            var row = UiKit.Image("Row_" + kind, list, null, UiKit.Centre, new Vector2(0, y), new Vector2(1180, HelpRowHeight), Paper);
            row.RaycastTarget = false;
            GesturePicture(row.Entity, kind);
            var label = UiKit.Text("Text", row.Entity, text, new Vector2(0, 0.5f), new Vector2(640, 0), new Vector2(900, 120), 44,
                align: TextAlign.Left);
            label.Shadow = null;
            y -= HelpSpacing + HelpRowHeight;
        }
        CloseButton(popUp, home.btnCloseHelpClick);
        return popUp;
    }

    /// <summary>A small picture of the gesture: the hand with what it does.</summary>
    private static void GesturePicture(Entity row, string kind)
    {
        var pic = UiKit.Rect("Picture", row, new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(140, 140));
        Entity Piece(string name, string sprite, Vector2 at, float size, float turn = 0, Color? tint = null)
        {
            var img = UiKit.Image(name, pic, sprite, UiKit.Centre, at, new Vector2(size, size), tint);
            img.RaycastTarget = false;
            img.PreserveAspect = true;
            img.Entity.LocalRotation = turn;
            return img.Entity;
        }
        switch (kind)
        {
            case "drag":
                Piece("Thing", "Items/Room1/Candle", new Vector2(-40, 20), 70);
                Piece("Arrow", "IconArrowRight", new Vector2(30, 34), 50, tint: Accent);
                Piece("Hand", "Hand", new Vector2(10, -25), 100);
                break;
            case "tap":
                Piece("Dot", "Dot", new Vector2(-18, 36), 56, tint: Accent);
                Piece("Hand", "Hand", new Vector2(10, -20), 110);
                break;
            case "wipe":
                Piece("Tool", "Tools/Sponge", new Vector2(-22, 10), 90, 15);
                Piece("Sparkle", "Sparkle", new Vector2(40, 40), 56);
                break;
            default:
                Piece("Hint", "IconHint", Vector2.Zero, 110);
                break;
        }
    }

    private static readonly (string Icon, string Caption)[] Tiles =
    [
        ("IconGames", "Puzzles"),
        ("IconStar", "Gardens"),
        ("IconMusicOn", "Tunes"),
    ];

    /// <summary>Lays out the more-games pop-up's row of tiles; its button calls this as it opens it.</summary>
    public static void LayOutMoreGames(Entity popUp) =>
        popUp.Child("AnimationHolder/Body/ContentHolder/List")!.Get<DynamicContentSize>()!.SetSizeAndChildern();

    /// <summary>"PopUpCrossPromotion": we have no other games yet, so it says what is on the way.</summary>
    public static Entity MoreGamesPopUp(Entity popUps)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpCrossPromotion", "More games", new Vector2(1240, 760));
        var content = UiKit.Content(popUp);
        var note = UiKit.Text("TextSoon", content, "More cosy games from our little studio are on their way.", UiKit.Centre,
            new Vector2(0, 190), new Vector2(1000, 80), 46);
        note.Shadow = null;
        const float tileW = 300, tileH = 320, gap = 40;
        var width = (Tiles.Length + 1) * gap + Tiles.Length * tileW;
        var list = UiKit.Rect("List", content, UiKit.Centre, new Vector2(0, -80), new Vector2(width, tileH));
        list.Add<DynamicContentSize>(d =>
        {
            d.isVertical = false;
            d.itemSpacing = gap;
        });
        var x = width / 2 - gap - tileW / 2;
        // The row lays its first child out at the right end, so the tiles go in last to first to read left to right.
        foreach (var (icon, caption) in Tiles.Reverse())
        {
            var tile = UiKit.Image("Tile_" + caption, list, "Card", UiKit.Centre, new Vector2(x, 0), new Vector2(tileW, tileH));
            tile.RaycastTarget = false;
            var img = UiKit.Image("Icon", tile.Entity, icon, UiKit.Centre, new Vector2(0, 40), new Vector2(150, 150));
            img.RaycastTarget = false;
            img.PreserveAspect = true;
            var soon = UiKit.Text("Text", tile.Entity, caption + "\nsoon", UiKit.BottomCentre, new Vector2(0, 60),
                new Vector2(260, 100), 38);
            soon.Shadow = null;
            x -= gap + tileW;
        }
        CloseButton(popUp, () =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            popUps.GetInParent<MenuManager>()?.ClosePopUpMenu(popUp);
        });
        return popUp;
    }
}
