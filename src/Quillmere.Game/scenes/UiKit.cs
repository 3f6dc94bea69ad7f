using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>Builds the interface pieces every scene uses, in the game's one look.</summary>
public static class UiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 TopCentre = new(0.5f, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 BottomCentre = new(0.5f, 0);

    public static readonly Color Ink = Color.Hex("#5A4032");
    public static readonly Color Cream = Color.Hex("#FFF6E6");
    public static readonly Color Dim = new(0.18f, 0.12f, 0.08f, 0.55f);
    public static readonly Color Paper = Color.Hex("#FCEBD2");

    /// <summary>The round buttons of the title's and the map's corners.</summary>
    public static readonly Vector2 RoundSize = new(150, 150);

    /// <summary>The scene's camera; scene controllers sit on it and receive the game's messages.</summary>
    public static Entity MainCamera()
    {
        var cam = new Entity("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) };
        cam.Add<Camera>();
        return cam;
    }

    public static Entity Canvas(string name = "Canvas", string layer = "UI", int order = 0) =>
        Platform.Canvas.Create(name, layer, order);

    public static Entity Rect(string name, Entity parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = new Entity(name, parent) { Layer = 5 };
        e.Add<RectTransform>().At(anchor, position, size);
        return e;
    }

    public static Entity Stretch(string name, Entity parent)
    {
        var e = new Entity(name, parent) { Layer = 5 };
        e.Add<RectTransform>().Fill();
        return e;
    }

    /// <summary>A picture from the interface kit (flat colour when the kit lacks it).</summary>
    public static Image Image(string name, Entity parent, string? sprite, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null)
    {
        var e = Rect(name, parent, anchor, position, size);
        var s = sprite == null ? null : Assets.TryLoadSprite(sprite.Contains('/') ? sprite : "UI/" + sprite);
        return e.Add<Image>(i =>
        {
            i.Sprite = s;
            i.Type = s?.Slice != null ? ImageType.Sliced : ImageType.Simple;
            i.Color = color ?? (s == null && sprite != null ? Cream : Color.White);
        });
    }

    public static Label Text(string name, Entity parent, Words text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = 56, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var e = Rect(name, parent, anchor, position, size);
        return e.Add<Label>(l =>
        {
            l.Show(text);
            l.FontSize = fontSize;
            l.Color = color ?? Ink;
            l.Align = align;
        });
    }

    /// <summary>A button's caption: the kit's deep ink, which keeps 4.5:1 on every part of the green, orange and blue
    /// faces, gloss included (white kept barely 2:1 there), with a soft cream light under it.</summary>
    public static readonly Color CaptionColour = Color.Hex("#3F2C22");

    private static readonly Color CaptionLight = new(1f, 0.96f, 0.88f, 0.55f);

    /// <summary>A chunky button: a kit background, an optional icon and an optional caption. With both, the
    /// icon's centre sits <paramref name="iconInset"/> of the height in from the left and the caption moves
    /// <paramref name="captionShift"/> of the height to the right.
    /// <paramref name="slideOffCancels"/> (the title's and the map's buttons): <see cref="ButtonControll"/>
    /// reads the press first, so a press that slides off does not click.</summary>
    public static Button Button(string name, Entity parent, Vector2 anchor, Vector2 position, Vector2 size, Action onClick,
        string background = "ButtonGreen", string? icon = null, Words? caption = null, float captionSize = 60,
        float iconInset = 0.55f, float captionShift = 0.35f, bool slideOffCancels = false)
    {
        var bg = Image(name, parent, background, anchor, position, size);
        if (icon != null)
        {
            var iconSize = Math.Min(size.X, size.Y) * 0.62f;
            var offset = caption == null ? Vector2.Zero : new Vector2(-size.X / 2 + size.Y * iconInset, 0);
            var img = Image("Icon", bg.Entity, icon, Centre, offset, new Vector2(iconSize, iconSize));
            img.RaycastTarget = false;
            img.PreserveAspect = true;
        }
        if (caption != null)
        {
            var shift = icon == null ? 0 : size.Y * captionShift;
            var (left, right) = (shift - (size.X - 40 - shift * 2) / 2, size.X / 2 - 20f);
            // A longer word (another language's) may fill the box, but never reaches over the icon.
            if (icon != null)
                left = Math.Max(left, -size.X / 2 + size.Y * (iconInset + 0.31f) + 10);
            var l = Text("Text", bg.Entity, caption.Value, Centre, new Vector2((left + right) / 2, 4), new Vector2(right - left, size.Y * 0.7f),
                captionSize, CaptionColour);
            l.Shadow = CaptionLight;
        }
        if (slideOffCancels)
        {
            bg.Entity.Add<ButtonControll>();
            ButtonControll.AddLook(bg.Entity);
        }
        return bg.Entity.Add<Button>().OnClick(onClick);
    }

    /// <summary>A round button in a corner of the title or the map.</summary>
    public static Button RoundButton(string name, Entity parent, Vector2 anchor, Vector2 position, string icon, Action onClick) =>
        Button(name, parent, anchor, position, RoundSize, onClick, background: "ButtonRound", icon: icon, slideOffCancels: true);

    /// <summary>A menu screen's full-screen picture, behind everything (cream while the art is missing).</summary>
    public static void Background(Entity canvas, string picture)
    {
        var bg = Stretch("Background", canvas).Add<Image>();
        bg.Sprite = GameArt.Ui(picture);
        bg.Color = bg.Sprite == null ? Cream : Color.White;
        bg.RaycastTarget = false;
    }

    /// <summary>The round close cross in a pop-up's corner.</summary>
    public static Button CloseButton(Entity popUp, Action onClick) =>
        Button("ButtonClose", popUp.Child("AnimationHolder/Body")!, TopRight, new Vector2(-20, -20),
            new Vector2(120, 120), onClick, background: "ButtonRound", icon: "IconClose");

    /// <summary>The layer that holds a scene's pop-ups, filling its canvas.</summary>
    public static Entity PopUps(Entity canvas)
    {
        var popUps = Rect("PopUps", canvas, Centre, Vector2.Zero, Vector2.Zero);
        popUps.Get<RectTransform>()!.Fill();
        return popUps;
    }

    /// <summary>The full-screen blocker drawn above the screen's buttons; pop-ups raise it while they animate.</summary>
    public static CanvasGroup BlockAll(Entity canvas)
    {
        var e = Stretch("BlockAll", canvas);
        e.Add<Image>().Color = Color.Clear;
        var g = e.Add<CanvasGroup>();
        g.BlocksRaycasts = false;
        return g;
    }

    /// <summary>A pop-up under "PopUps": dimmer, AnimationHolder/Body with header and content holders, the
    /// open and close clips ending in MenuOpened and MenuClosed, and its Menu. Starts active, like the scene
    /// content it replaces; list it in the MenuManager's disabled objects to hide it at start.</summary>
    public static Entity PopUp(Entity popUps, string name, Words title, Vector2? bodySize = null)
    {
        var size = bodySize ?? new Vector2(1000, 700);
        var root = Stretch(name, popUps);
        var dim = root.Add<Image>();
        dim.Color = Dim;
        var holder = Stretch("AnimationHolder", root);
        var body = Image("Body", holder, "Panel", Centre, Vector2.Zero, size).Entity;
        var ribbon = Image("HeaderHolder", body, "PanelHeader", TopCentre, new Vector2(0, -10), new Vector2(size.X * 0.8f, 150));
        var heading = Text("TextHeader", ribbon.Entity, title, Centre, new Vector2(0, 6), new Vector2(size.X * 0.7f, 110), 64, Color.White);
        Stretch("ContentHolder", body);
        root.Add<RibbonFollowsTitle>(r => (r.Ribbon, r.Title) = (ribbon, heading));
        var group = root.Add<CanvasGroup>();
        group.Alpha = 1;
        var anim = root.Add<Animator>();
        anim.State(new AnimationClip("Hidden", 0.1f, loop: true), isDefault: true)
            .State(new AnimationClip(Anim.Open, 0.35f)
                .Key(AnimProperty.Alpha, (0, 0), (0.2f, 1))
                .Key("AnimationHolder", AnimProperty.Scale, (0, 0.6f), (0.25f, 1.06f), (0.35f, 1f))
                .Calm("AnimationHolder", AnimProperty.Scale, (0, 1f))
                .Event(0.35f, "MenuOpened"))
            .State(new AnimationClip("Shown", 0.1f, loop: true))
            .State(new AnimationClip("Close", 0.25f)
                .Key(AnimProperty.Alpha, (0, 1), (0.25f, 0))
                .Key("AnimationHolder", AnimProperty.Scale, (0, 1), (0.25f, 0.7f))
                .Calm("AnimationHolder", AnimProperty.Scale, (0, 1f))
                .Event(0.25f, "MenuClosed"))
            .On(null, Anim.Open, trigger: Anim.tOpen)
            .On(null, "Close", trigger: Anim.tClose)
            .On(Anim.Open, "Shown", atEnd: true);
        root.Add<Menu>();
        return root;
    }

    /// <summary>The content area of a pop-up built by <see cref="PopUp"/>.</summary>
    public static Entity Content(Entity popUp) => popUp.Child("AnimationHolder/Body/ContentHolder")!;

    /// <summary>Lays out a pop-up's "List" (the help rows, the more-games tiles); its button calls this as it opens it.</summary>
    public static void LayOutList(Entity popUp) => Content(popUp).Child("List")!.Get<DynamicContentSize>()!.SetSizeAndChildern();

    /// <summary>The player's coins in a box like the room's timer and task counter (cream with a gold edge): the coin
    /// and the count, which follows the balance. The usual box is 230 x 96; a smaller one (the room's top band) keeps
    /// the coin's share and gives the count the rest.</summary>
    public static Entity CoinPurse(Entity parent, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        var s = size ?? new Vector2(230, 96);
        var pill = Image("Coins", parent, "Panel", anchor, position, s);
        pill.RaycastTarget = false;
        // The usual box's coin: 62 across, its middle 52 in, inside the gold edge; the count from 88 in to clear of the edge.
        var k = s.Y / 96;
        var coin = Image("Coin", pill.Entity, "IconCoin", new Vector2(0, 0.5f), new Vector2(52 * k, 0), new Vector2(62 * k, 62 * k));
        coin.RaycastTarget = false;
        coin.PreserveAspect = true;
        var left = 88 * k;
        var width = s.X - left - 24 * k;
        var count = Text("Text", pill.Entity, "0", new Vector2(0, 0.5f), new Vector2(left + width / 2, 2), new Vector2(width, 70 * k),
            46 * k, align: TextAlign.Left);
        pill.Entity.Add<CoinCount>(c => c.txtCoins = count);
        return pill.Entity;
    }

    /// <summary>A pop-up's title ribbon shows only while it has a title: a message with none ("Video not available
    /// at the moment") draws no empty ribbon. The message pop-up's title is set as it opens, so this follows it.</summary>
    private sealed class RibbonFollowsTitle : Behaviour
    {
        public Image Ribbon = null!;
        public Label Title = null!;

        protected override void OnEnable() => Follow();

        protected override void OnLateUpdate() => Follow();

        private void Follow()
        {
            var shown = Title.Text.Length > 0;
            if (Ribbon.Enabled != shown)
                Ribbon.Enabled = shown;
        }
    }

    /// <summary>Sets a pop-up's text each time it opens, for words that depend on the settings of the moment.</summary>
    public sealed class TextOnOpen : Behaviour
    {
        public Label Label = null!;
        public Func<string> Say = () => "";

        protected override void OnEnable() => Label.Text = Say();
    }
}
