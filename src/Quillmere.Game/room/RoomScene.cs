using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The room's controller, on the main camera: builds the chosen room from its catalogue on the anchors the
/// scene's builder made for it (<see cref="Anchors"/>), fits it to
/// the screen and holds play for two seconds. Tasks, hints, pause and the video offers live in the other
/// files of this class; the task particles are declared beside the task handling that shoots them.</summary>
public partial class RoomScene : Behaviour
{
    public Entity PopUpCrossPromotion = null!;
    public Entity PopUpPause = null!;
    public Entity PopUpLevelCompleted = null!;
    public Entity PopUpLevelFailed = null!;
    public Entity PopUpWatchVideoForTime = null!;
    public Entity PopUpWatchVideoForHints = null!;
    public Entity PopUpVideoNotAvailable = null!;
    public Entity PopUpWIN = null!;
    public MenuManager menuManager = null!;
    public Sprite SoundOn = null!;
    public Sprite SoundOff = null!;
    public Image BtnSoundIcon = null!;
    public Image BtnMenuBG = null!;
    public Animator animMoreOptionsMenu = null!;
    public CanvasGroup? BlockAll;
    public CanvasGroup HintBg = null!;
    public Image LevelBg = null!;
    public Animator animTasks = null!;
    public Label txtAllTasks = null!;
    public Label txtCompletedTasks = null!;
    public Label txtHintsLeft = null!;
    public Image imgHintsLeft = null!;
    public Sprite imgHintsLeftOff = null!;
    /// <summary>
    /// Indexed by the number of hints left, with entry 0 for none, so it needs a picture for every
    /// count GameData.HintsLeft can reach.
    /// </summary>
    public Sprite[] hintsLeft = [];
    public Button btnHintsLeft = null!;
    public int videoBonusHints;
    public int videoBonusTime;
    /// <summary>
    /// Filled while the items are created; whatever is drawn on the hint overlay must be in here,
    /// or the hint fades will not touch it.
    /// </summary>
    public List<SpriteRenderer> HintSprites = new();
    /// <summary>
    /// Index 0 to 2 matches tool slots 1 to 3. CreateTools replaces the array, and CreateItems
    /// matches cleaning items against it.
    /// </summary>
    public ToolType[] tools = [ToolType.none, ToolType.none, ToolType.none];
    public bool bHintActivated;
    public bool bVideoBonusHintActivated;
    public string menuWatchVideoName = "";

    /// <summary>The chosen room's anchors in the room and on the hint overlay, made by the scene's builder.</summary>
    public RoomAnchors? Anchors;
    public RoomAnchors? HelpAnchors;

    /// <summary>
    /// Runs parallel to ToolSlots: the template at an index goes into the slot at the same index.
    /// </summary>
    private static readonly string[] ToolTemplates = ["Tools/Duster", "Tools/Brush", "Tools/Sponge"];
    private static readonly string[] ToolSlots = ["Tool01Mask", "Tool02Mask", "Tool03Mask"];

    /// <summary>Scale of the room picture for a window: 1 at 16:9, more on wider screens, less on narrower.</summary>
    public static float ScreenFitFactor(float width, float height) => 1f + (1.7777778f - width / height) * -0.07f;

    /// <summary>The picture shift of a room, or null for a number outside the map.</summary>
    public static int? PictureShiftOf(int room) => RoomTable.Has(room) ? (int)MathF.Round(RoomLayout.Load(room).PictureShiftY) : null;

    /// <summary>This visit to the room: made as the room scene is, handed to what plays in it.</summary>
    public RoomVisit Visit { get; private set; } = null!;

    protected override void OnCreate()
    {
        Visit = RoomVisit.Begin();
        Visit.TaskCompleted.Subscribe(this, TaskCompleted);
        Visit.OutOfTime.Subscribe(this, OutOfTime);
        if (Entity.Get<GameTimer>() is { } timer)
            timer.visit = Visit;
        bTaskAnim = false;
        var s = ScreenFitFactor(Screen.Width, Screen.Height);
        LevelBg.Entity.Parent!.LocalScale = new Vector3(s, s, s);
        HintBg.Entity.LocalScale = new Vector3(s, s, s);
    }

    protected override void OnStart()
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.FinishWatchingVideo.Subscribe(this, FinishWatchingVideo);
            ads.FinishWatchingVideoError.Subscribe(this, FinishWatchingVideoError);
        }
        EscapeButtonManager.Instance?.btnPauseClick.Subscribe(this, btnPauseClick);
        EscapeButtonManager.Instance?.btnCloseMoreAppsClick.Subscribe(this, btnCloseMoreAppsClick);
        GameData.bWatchVideoReady = false;
        GameData.bWatchVideoStart = false;
        Pointer.MultiTouch = false;
        BtnSoundIcon.Sprite = SoundManager.soundOn != 0 ? SoundOn : SoundOff;
        bMoreOptionsMenu = false;
        GameData.Init();
        SwitchTutorial(GameData.TutorialShown == 0 || GameData.TestTutorial);
        HintBg.Entity.SetActive(true);
        ToolActionsLeft = new int[3];
        GameData.TotalTasks = 0;
        GameData.CompletedTasks = 0;
        bPause = true;
        StartSequence(WaitStart());
        PlayOptions.RoomRelaxed = PlayOptions.RelaxedRooms;
        GameData.SetNewLevel();
        // A player's room may give its own countdown, or none.
        if (RoomTable.Has(selectedRoom) && RoomLayout.Load(selectedRoom) is { } own)
        {
            PlayOptions.RoomRelaxed |= own.Relaxed;
            GameData.TimeLeft = own.Seconds ?? GameData.TimeLeft;
        }
        txtCompletedTasks.Text = "0";
        imgHintsLeft.Sprite = hintsLeft[GameData.HintsLeft];

        var picture = Assets.LoadSprite("BGCompressed/Room" + selectedRoom);
        var hintPicture = Needs<Image>(HintBg.Entity.Child("BG")
                                       ?? throw new MissingAssetException(HintBg.Entity.Path + "/BG", "no picture on the hint overlay"));
        hintPicture.Sprite = picture;
        hintPicture.Enabled = true;
        LevelBg.Sprite = picture;

        if (PictureShiftOf(selectedRoom) is { } shift)
        {
            LevelBg.RectTransform.AnchoredPosition = new Vector2(0, shift);
            hintPicture.RectTransform.AnchoredPosition = new Vector2(0, shift);
        }

        CreateTools();
        CreateItems();
        TwinPlaceMarks.Lay(Entity, selectedRoom);
    }

    // The tutorial sits beside the controller, placed switched off; it only starts when it is due.
    private void SwitchTutorial(bool due)
    {
        var tutorial = Entity.Get<Tutorial>();
        if (due)
        {
            if (tutorial != null)
            {
                tutorial.visit = Visit;
                tutorial.Enabled = true;
            }
            Tutorial.bTutorial = true;
        }
        else
        {
            tutorial?.DestroyTut();
            Tutorial.bTutorial = false;
        }
    }

    /// <summary>Play begins two seconds in, unless something else has halted it meanwhile (a pop-up opened in
    /// those seconds, the end of the level): then whatever halted it also lets it go.</summary>
    public IEnumerator WaitStart()
    {
        yield return Wait.Seconds(2f);
        if (ReleasePlay())
            Log.Info("Room: play begins");
        // --finish-room: the room's end at once, to look at its pop-up (in any language).
        if (GameOptions.FinishRoom && GameData.TotalTasks > 0)
        {
            GameData.CompletedTasks = GameData.TotalTasks - 1;
            TaskCompleted(Vector3.Zero);
        }
    }

    /// <summary>Lets play go on, unless something else still holds it: a pop-up on screen (one opened again
    /// while an earlier one's release was on its way, say), the clock run out, or the room finished.</summary>
    private bool ReleasePlay()
    {
        // Without the check for a total above zero, a room whose items are not counted yet would
        // pass for finished, as 0 >= 0.
        if (GameData.bOutOfTime || GameData.TotalTasks > 0 && GameData.CompletedTasks >= GameData.TotalTasks)
            return false;
        // A missing menu manager or "PopUps" holder counts as no pop-up open, so play is released.
        if (menuManager?.Entity.Child("PopUps") is { } popUps)
            foreach (var popUp in popUps.Children)
                if (popUp.Get<Menu>() is { IsShown: true })
                    return false;
        bPause = false;
        return true;
    }

    public void CreateTools()
    {
        tools = CleaningTool.ReturnRoomTools(selectedRoom);
        for (var slot = 0; slot < 3; slot++)
        {
            var tool = Assets.Instantiate(ToolTemplates[slot]);
            tool.SetParent(Required(ToolSlots[slot], "no tool slot in the scene"));
            tool.LocalScale = Vector3.One;
            var cleaningTool = Needs<CleaningTool>(tool, ToolTemplates[slot]);
            cleaningTool.ToolNo = slot + 1;
            cleaningTool.visit = Visit;
        }
    }

    public void CreateItems()
    {
        HintSprites.Clear();
        var border = Required("TopLeftBorder", "no drag border in the room scene").Position;
        Item.TopBorder = border.Y;
        Item.LeftBorder = border.X;
        ItemsData.Init(selectedRoom);
        var room = Anchors ?? throw new MissingAssetException("ImageBG/Room" + selectedRoom, "no anchors built for the room");
        var helpRoom = HelpAnchors ?? throw new MissingAssetException("HelpImageBG/Room" + selectedRoom, "no anchors built for the room");
        foreach (var (key, record) in ItemsData.ActiveRoom)
        {
            GameData.TotalTasks += 1;
            var name = ItemsData.BaseName(key);
            Log.Info(name);
            var template = ItemsData.TemplatePath(record, selectedRoom, name);
            var itemObject = Assets.Instantiate(template);

            var starts = record.START_POS_ANCHORS.Split(';');
            var start = room[starts[Device.RandomRange(0, starts.Length)]];
            itemObject.SetParent(start);
            start.LocalScale = Vector3.One;
            itemObject.LocalPosition = Vector3.Zero;
            itemObject.LocalScale = new Vector3(record.SCALE.X, record.SCALE.Y, 1);
            itemObject.LocalRotation += record.START_ROT;

            var item = Needs<Item>(itemObject, template);
            item.Record = record;
            item.visit = Visit;
            itemObject.Name = name;
            item.StartPosition = itemObject.Position;

            var travels = record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.changeSprite;
            if (travels)
            {
                item.EndPosition = room[record.END_POS_ANCHOR];
                if (record.END_POS_ANCHOR2.Length > 0)
                    item.alternativeEndPositions = record.END_POS_ANCHOR2.Split(';', StringSplitOptions.RemoveEmptyEntries)
                        .Select(a => room[a]).ToArray();
            }

            if (record.ACTION == ItemActionType.clean)
            {
                for (var slot = 1; slot <= 3; slot++)
                    if (tools[slot - 1] == record.TOOL)
                    {
                        itemObject.Layer = Layer("Tool" + slot + "Interact");
                        ToolActionsLeft[slot - 1] += 1;
                    }
                // Deeper by a tenth in world depth; only the depth moves.
                start.LocalPosition += new Vector3(0, 0, 0.1f);
            }

            var helped = record.ACTION is ItemActionType.rotate or ItemActionType.changeSprite
                         || record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite && !record.DESTROY_WITH_I_H;
            if (helped)
                CreateHelpPicture(itemObject, item, record, start, helpRoom);
        }
        FadeOutHint2();
        txtAllTasks.Text = GameData.TotalTasks.ToString(CultureInfo.InvariantCulture);
        txtCompletedTasks.Text = "0";
    }

    // The tidy look of an item, waiting unseen on the hint overlay until a hint shows it.
    private void CreateHelpPicture(Entity itemObject, Item item, ItemData record, Entity start, RoomAnchors helpRoom)
    {
        var helpName = ItemsData.SecondPictureName(itemObject.Name);
        var template = ItemsData.TemplatePath(record, selectedRoom, helpName);
        var help = Assets.Instantiate(template);
        help.Name = "HLP_" + helpName;
        var anchorName = record.ACTION == ItemActionType.rotate ? start.Name : item.EndPosition!.Name;
        var helpAnchor = helpRoom[anchorName];
        help.SetParent(helpAnchor);
        helpAnchor.LocalScale = Vector3.One;
        help.LocalPosition = Vector3.Zero;
        help.LocalScale = new Vector3(record.SCALE.X, record.SCALE.Y, 1) * record.END_SCALE_FACTOR;
        help.LocalRotation += record.EndRotation;

        var renderer = Needs<SpriteRenderer>(help, template);
        renderer.SortingLayer = "HINT";
        HintSprites.Add(renderer);
        if (PlayOptions.StrongGlow)
            HintSprites.Add(HintEdge(help));
        if (help.Name == "HLP_Chandelier" && help.ChildCount > 0 && help.GetChild(0).Name == "Chandelier")
        {
            Log.Info("SP SL");
            var light = Needs<SpriteRenderer>(help.GetChild(0), template + "/Chandelier");
            light.SortingLayer = "HINT";
            HintSprites.Add(light);
        }
        if (help.Get<Collider2D>() is { } collider)
            collider.Enabled = false;
        Needs<Item>(help, template).Enabled = false;
    }

    // With the strong glow, each tidy picture of a hint is ringed, so where things go stands out from the room.
    private static SpriteRenderer HintEdge(Entity help)
    {
        // A child of the tidy picture, so it follows that picture's place and scale and is drawn a
        // quarter larger.
        var edge = new Entity("HintEdge", help) { LocalScale = new Vector3(1.25f, 1.25f, 1) };
        return edge.Add<SpriteRenderer>(r =>
        {
            r.Sprite = GameArt.Ui("GlowRing");
            r.SortingLayer = "HINT";
            r.SortingOrder = 1;
        });
    }

    // Everything the set-up looks up fails the same way: a content error that names what is missing.
    private static Entity Required(string path, string what = "no such anchor in the room scene") =>
        Entity.Find(path) ?? throw new MissingAssetException(path, what);

    private static T Needs<T>(Entity e, string? name = null) where T : class =>
        e.Get<T>() ?? throw new MissingAssetException(name ?? e.Path, "has no " + typeof(T).Name);

    private static int Layer(string name)
    {
        // A negative number means the layer is unknown; it becomes an error here rather than
        // reaching the item.
        var layer = Layers.NameToLayer(name);
        return layer >= 0 ? layer : throw new MissingAssetException(name, "no such layer");
    }

    /// <summary>
    /// Hides the hint at once, without the waits of FadeOutHint. The overlay ends up inactive, so
    /// FadeInHint has to switch it on again.
    /// </summary>
    public void FadeOutHint2()
    {
        foreach (var sprite in HintSprites)
            sprite.Color = new Color(1, 1, 1, 0);
        HintBg.Alpha = 0;
        HintBg.Entity.SetActive(false);
    }
}
