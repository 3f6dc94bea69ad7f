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

        DailyRewardPopUp(canvas);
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
        foreach (var (icon, caption) in Tiles)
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

    public const float DayWidth = 160;
    public const float DayPitch = 185;

    /// <summary>"DailyReward": stays active, hidden by its idle state; the reward component plays it in.</summary>
    private static void DailyRewardPopUp(Entity canvas)
    {
        var root = UiKit.Stretch("DailyReward", canvas);
        root.Add<CanvasGroup>();
        var holder = UiKit.Stretch("AnimationHolder", root);
        holder.Add<Image>().Color = UiKit.Dim;
        var body = UiKit.Image("Body", holder, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(1360, 820)).Entity;
        var header = UiKit.Image("HeaderHolder", body, "PanelHeader", UiKit.TopCentre, new Vector2(0, -10), new Vector2(1000, 150)).Entity;
        UiKit.Text("TextHeader", header, "Daily reward", UiKit.Centre, new Vector2(0, 6), new Vector2(860, 110), 64, Color.White);

        var subtitle = UiKit.Text("TextSubtitle", body, "Come back every day: the rewards grow!", UiKit.TopCentre, new Vector2(0, -205),
            new Vector2(1000, 64), 44);
        subtitle.Shadow = null;

        var days = UiKit.Rect("Days", body, UiKit.Centre, new Vector2(0, 40), new Vector2(DayPitch * 6, 260));
        for (var day = 1; day <= 6; day++)
        {
            var marker = UiKit.Rect("Day" + day, days, UiKit.Centre, new Vector2((day - 3.5f) * DayPitch, 0), new Vector2(DayWidth, 187));
            var glow = UiKit.Image("Image", marker, "Glow", UiKit.Centre, Vector2.Zero, new Vector2(380, 380), new Color(1, 1, 1, 0));
            glow.RaycastTarget = false;
            var face = UiKit.Image("Marker", marker, "DayMarker", UiKit.Centre, Vector2.Zero, new Vector2(DayWidth, 187));
            face.RaycastTarget = false;
            face.PreserveAspect = true;
            UiKit.Text("Label", marker, "Day " + day, UiKit.TopCentre, new Vector2(0, -28), new Vector2(140, 44), 32, Color.White);
            var amount = UiKit.Text("Amount", marker, DailyRewards.DailyRewardAmount[day].ToString(System.Globalization.CultureInfo.InvariantCulture),
                UiKit.BottomCentre, new Vector2(0, -24), new Vector2(160, 44), 36);
            amount.Shadow = null;
            marker.Add<Animator>()
                .State(new AnimationClip("Idle", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 1f)), isDefault: true)
                .State(new AnimationClip("DailyRewardDay", 0.9f, loop: true).Key(AnimProperty.Scale, (0, 1f), (0.45f, 1.12f), (0.9f, 1f)));
        }

        // A sticker on the first day when a gap has started the streak over.
        var dayOne = UiKit.Image("DayOne", days, "ButtonOrange", UiKit.Centre, new Vector2(-2.5f * DayPitch, -30), new Vector2(240, 72));
        dayOne.RaycastTarget = false;
        dayOne.Entity.LocalRotation = 12;
        UiKit.Text("Text", dayOne.Entity, "Fresh start!", UiKit.Centre, new Vector2(0, 2), new Vector2(200, 50), 30, Color.White);
        dayOne.Entity.Add<Animator>()
            .State(new AnimationClip("Hidden", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 0f)), isDefault: true)
            .State(new AnimationClip("DailyRewardDay", 0.45f).Key(AnimProperty.Scale, (0, 0f), (0.3f, 1.15f), (0.45f, 1f)));

        var coins = UiKit.Rect("CoinsHolder", body, UiKit.Centre, new Vector2(0, -165), new Vector2(360, 120));
        var coinsAnim = UiKit.Stretch("AnimationHolder", coins);
        var coin = UiKit.Image("Coin", coinsAnim, "IconCoin", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(110, 110));
        coin.RaycastTarget = false;
        coin.PreserveAspect = true;
        UiKit.Text("Text", coinsAnim, "0", UiKit.Centre, new Vector2(60, 0), new Vector2(240, 110), 84, Color.Hex("#C98A1B"));

        var rewards = new Entity("DailyRewards", canvas);
        DailyRewards? component = null;
        UiKit.Button("ButtonCollect", body, UiKit.BottomCentre, new Vector2(0, 100), new Vector2(400, 140), () => component?.Collect(),
            caption: "Collect", captionSize: 64);

        var sixth = UiKit.Rect("SixthDay", body, UiKit.Centre, new Vector2(0, -200), new Vector2(1100, 300));
        var prize = UiKit.Text("Text", sixth, "Day 6: the grand prize, 1000 coins!", UiKit.TopCentre, new Vector2(0, -40),
            new Vector2(1000, 80), 52, Color.Hex("#C98A1B"));
        prize.Shadow = null;
        UiKit.Button("ButtonHooray", sixth, UiKit.BottomCentre, new Vector2(0, 70), new Vector2(420, 140), () =>
        {
            component?.TakeSixthReward();
            component?.HideAfterSixtDay();
        }, background: "ButtonOrange", caption: "Hooray!", captionSize: 64);
        sixth.SetActive(false);

        root.Add<Animator>()
            .State(new AnimationClip("Idle", 0.1f, loop: true).Key("AnimationHolder", AnimProperty.Active, (0, 0f)), isDefault: true)
            .State(new AnimationClip("DailyRewardArrival", 0.45f)
                .Key("AnimationHolder", AnimProperty.Active, (0, 1f))
                .Key(AnimProperty.Alpha, (0, 0f), (0.25f, 1f))
                .Key("AnimationHolder/Body", AnimProperty.Scale, (0, 0.6f), (0.32f, 1.06f), (0.45f, 1f)))
            .State(new AnimationClip("Shown", 0.1f, loop: true).Key("AnimationHolder", AnimProperty.Active, (0, 1f)))
            .State(new AnimationClip("DailyRewardDeparting", 0.35f)
                .Key("AnimationHolder", AnimProperty.Active, (0, 1f), (0.34f, 1f), (0.35f, 0f))
                .Key(AnimProperty.Alpha, (0, 1f), (0.3f, 0f))
                .Key("AnimationHolder/Body", AnimProperty.Scale, (0, 1f), (0.35f, 0.7f)))
            .On("DailyRewardArrival", "Shown", atEnd: true)
            .On("DailyRewardDeparting", "Idle", atEnd: true);
        component = rewards.Add<DailyRewards>();
    }
}
