/*
 * Builds the whole entity tree of the room screen in one pass and stores in RoomScene the
 * references it later works with. Build reads RoomScene.selectedRoom, loads that room's layout if
 * the room table has it, and then creates the room canvas, the hint canvas and the interface
 * canvas, with helpers for each part. Without a layout, default sizes and positions are used and
 * the anchors and tutorial content are left out. Order matters: later siblings lie over earlier
 * ones, and the tutorial step needs the anchors, the hint button and the tool slots made before
 * it.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The "Room" scene: the room picture with the chosen room's anchors, the hint overlay, the interface
/// (timer, task counter, hint, sound, pause and more-options buttons, tool slots) and the room's pop-ups.</summary>
public static class RoomSceneBuilder
{
    /// <summary>The room picture's 16:9 frame on the canvas, before it is fitted to the screen: what a 16:9 window
    /// shows of it. The picture itself is its layout's size, larger.</summary>
    public static readonly Vector2 PictureSize = RoomLayout.Frame;

    /// <summary>Where slots and the drag border go when a room's layout does not say.</summary>
    private static readonly Vector2[] DefaultToolSlots = [new(-840, -475), new(-700, -475), new(-560, -475)];
    /// <summary>
    /// Measured from the centre of the room canvas, since the border entity takes it as its local
    /// position.
    /// </summary>
    private static readonly Vector2 DefaultTopLeftBorder = new(-900, 410);

    /// <summary>
    /// Takes no arguments: RoomScene.selectedRoom must already hold the room's number when this is
    /// called, as the layout, both anchor sets and the tutorial are chosen by it.
    /// </summary>
    public static void Build()
    {
        ItemTemplates.Register();
        // Null stands for "no such room in the table"; every later use of chosen either falls back
        // to a default or skips its step.
        var chosen = RoomTable.Has(RoomScene.selectedRoom) ? RoomLayout.Load(RoomScene.selectedRoom) : null;

        var camera = UiKit.MainCamera();
        var room = camera.Add<RoomScene>();
        // Added switched off, because the points it works with are filled in only near the end of
        // this method, and only when there is a layout. Nothing here switches it on.
        var tutorial = camera.Add<Tutorial>(t => t.Enabled = false);
        camera.Add<ClickCarry>();
        if (GameOptions.LayoutDebug)
            camera.Add<LayoutDebugOverlay>();
        if (GameOptions.ShowHint)
            camera.Add<HintPreview>();

        // Back to front: the room picture with its items, the hint overlay, then the interface.
        var roomCanvas = UiKit.Canvas("RoomCanvas", "Background");
        var imageBg = UiKit.Rect("ImageBG", roomCanvas, UiKit.Centre, Vector2.Zero, PictureSize);
        var pictureSize = chosen?.PictureSize ?? PictureSize;
        // The picture is a child of the frame-sized holder and may be larger than it; the anchors
        // go on the holder instead, so moving the picture leaves them in place.
        room.LevelBg = PictureImage(imageBg, pictureSize);
        // Only the chosen room's anchors are made; the set-up and the tutorial get them by reference.
        if (chosen != null)
            room.Anchors = Anchors(imageBg, RoomScene.selectedRoom, chosen, withBin: true);
        var glow = UiKit.Image("GLOW", roomCanvas, "Glow", UiKit.Centre, Vector2.Zero, new Vector2(230, 230));
        glow.RaycastTarget = false;
        // Only the image is switched off. The entity stays active, so the Glow component added
        // below is not disabled along with it.
        glow.Enabled = false;
        // The strong glow's edge, shown only when the player asks for it.
        var edge = UiKit.Image("Edge", glow.Entity, "GlowRing", UiKit.Centre, Vector2.Zero, new Vector2(165, 165));
        edge.RaycastTarget = false;
        edge.Enabled = false;
        glow.Entity.Add<Glow>();
        var border = new Entity("TopLeftBorder", roomCanvas);
        var b = chosen?.TopLeftBorder ?? DefaultTopLeftBorder;
        border.LocalPosition = new Vector3(b, 0);

        var hintCanvas = UiKit.Canvas("HintCanvas", "HINT", -10);
        var helpBg = UiKit.Rect("HelpImageBG", hintCanvas, UiKit.Centre, Vector2.Zero, PictureSize);
        // The overlay lies over the room, so its group lets presses through to what is behind.
        room.HintBg = helpBg.Add<CanvasGroup>(g => g.BlocksRaycasts = false);
        // Same size and same centring as the room's own picture, so a layout point falls on the
        // same spot in both.
        PictureImage(helpBg, pictureSize).Enabled = false;
        if (chosen != null)
            room.HelpAnchors = Anchors(helpBg, RoomScene.selectedRoom, chosen, withBin: false);

        var canvas = UiKit.Canvas();
        // Must come before the tutorial is built: it sets room.btnHintsLeft, which
        // RoomTutorialBuilder reads for step 4. While that is null, the step gets no point.
        TopBand(canvas, room);
        var slots = ToolSlots(canvas, chosen?.ToolSlots ?? DefaultToolSlots);
        UiKit.Stretch("ActiveTool", canvas);
        // The room's own blocker holds the room still; it lies under the pop-ups, which must answer while it is up.
        var foreground = UiKit.Stretch("ForegroundBlockAll", canvas);
        // A clear image draws nothing but still gives presses something to hit across the canvas.
        // The group beside it starts with BlocksRaycasts false, so the room answers until that
        // flag is raised.
        foreground.Add<Image>().Color = Color.Clear;
        room.BlockAll = foreground.Add<CanvasGroup>(g => g.BlocksRaycasts = false);
        var popUps = UiKit.Stretch("PopUps", canvas);
        // The inner call runs first, so the pop-ups exist before MenuSetup.Attach receives them.
        room.menuManager = MenuSetup.Attach(canvas, RoomPopUps.Build(popUps, room));
        room.psController = TaskSparkles.Build();
        room.EndBurst = TaskSparkles.EndBurst();
        // The same null check guarded room.Anchors above, so it is set here. slots[0] is
        // "ToolSlot1", where the tutorial's first step starts.
        if (chosen != null)
            RoomTutorialBuilder.Build(canvas, room, tutorial, chosen, RoomScene.selectedRoom, room.Anchors!.Holder, slots[0]);
        UiKit.BlockAll(canvas);
        FPS_Counter.AddTo(canvas, bottomCentre: true);
    }

    /// <summary>
    /// Makes the "BG" image without giving it a sprite, and keeps it from catching presses meant
    /// for the items.
    /// </summary>
    private static Image PictureImage(Entity holder, Vector2 size)
    {
        var picture = UiKit.Rect("BG", holder, UiKit.Centre, Vector2.Zero, size).Add<Image>();
        picture.RaycastTarget = false;
        return picture;
    }

    // The room's anchors; their points are canvas units of the unshifted picture, so they sit still
    // while the picture itself is moved up or down.
    private static RoomAnchors Anchors(Entity holder, int n, RoomLayout layout, bool withBin)
    {
        // For room 3 this is "Room3", once under ImageBG and once under HelpImageBG, so the name
        // alone does not tell the two apart.
        var container = new Entity("Room" + n, holder);
        var byName = new Dictionary<string, Entity>(StringComparer.Ordinal);
        foreach (var (name, at) in layout.Anchors)
            byName[name] = new Entity(name, container) { Tag = "ANCHOR", LocalPosition = new Vector3(at, 0) };
        if (withBin)
            Bin(container, layout.Bin);
        // The bin is a child of the container but not an entry in byName, so a lookup among the
        // anchors does not find it.
        return new RoomAnchors(container, byName);
    }

    private static void Bin(Entity container, Vector2 at)
    {
        var bin = new Entity("Bin", container) { Layer = Layers.NameToLayer("Trash"), LocalPosition = new Vector3(at, 0) };
        var sprite = Assets.TryLoadSprite("Props/Bin");
        bin.Add<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = "Default";
            r.SortingOrder = -2;
        });
        // The circle is sized from the sprite's longer side, or from the standard item frame when
        // the sprite can't be loaded, so the bin has a collider either way.
        var frame = sprite == null ? ItemTemplates.ItemFramePixels / GameArt.ItemPixelsPerUnit : Math.Max(sprite.UnitWidth, sprite.UnitHeight);
        bin.Add<CircleCollider2D>(c => c.Radius = frame * ItemTemplates.ColliderShare);
        // Sprite and collider are both in local units and grow together: a sprite 2 by 1.5 units
        // gives a frame of 2 and a radius of 2 × ColliderShare, which becomes 84 × ColliderShare
        // in the container's units.
        bin.LocalScale = new Vector3(42, 42, 1);
    }

    private static void TopBand(Entity canvas, RoomScene room)
    {
        var timer = UiKit.Image("Timer", canvas, "Panel", UiKit.TopLeft, new Vector2(175, -70), new Vector2(270, 110));
        timer.RaycastTarget = false;
        Icon(timer.Entity, "IconClock", new Vector2(-80, 0), 76);
        var time = UiKit.Text("txtTimeLeft", timer.Entity, "", UiKit.Centre, new Vector2(35, 2), new Vector2(160, 80), 62);
        // The timer sits on the room's entity, not on the panel, so hiding parts of the panel does
        // not stop it.
        room.Entity.Add<GameTimer>(t => t.txtTimeLeft = time);
        // A relaxed room's face: a cup of tea where the clock and the time were.
        var calm = Icon(timer.Entity, "IconCalm", Vector2.Zero, 84);
        // Icon names its entity "Icon", which the clock in this panel already has; the new name
        // tells the two apart.
        calm.Entity.Name = "IconCalm";
        calm.Entity.SetActive(false);
        // Blink swells to 1.25 and is back at 1 after half a second, then rests until the second
        // is up, giving one pulse a second while the bool is true. Steady keys the scale to 1, so
        // leaving Blink in mid-pulse does not leave the text enlarged.
        time.Entity.Add<Animator>(a => a
            .State(new AnimationClip("Steady", 0.5f, loop: true).Key(AnimProperty.Scale, (0, 1)), isDefault: true)
            .State(new AnimationClip("Blink", 1f, loop: true).Key(AnimProperty.Scale, (0, 1), (0.25f, 1.25f), (0.5f, 1), (1, 1)))
            .On(null, "Blink", boolName: Anim.bTimerBlink, boolValue: true)
            .On("Blink", "Steady", boolName: Anim.bTimerBlink, boolValue: false));

        // Unlike the timer panel, this one keeps its raycast target, because TaskCounter needs the
        // press.
        var tasks = UiKit.Image("Tasks", canvas, "Panel", UiKit.TopCentre, new Vector2(0, -70), new Vector2(330, 110));
        // With a few tasks left a press on the counter points at one of them.
        tasks.Entity.Add<TaskCounter>(c => c.Room = room);
        Icon(tasks.Entity, "IconTasks", new Vector2(-105, 0), 76);
        // Right-aligned here and left-aligned for the total, so both numbers stay close to the
        // slash whether they have one digit or two.
        room.txtCompletedTasks = UiKit.Text("txtCompletedTasks", tasks.Entity, "0", UiKit.Centre, new Vector2(-5, 2), new Vector2(100, 80), 62,
            align: TextAlign.Right);
        UiKit.Text("Slash", tasks.Entity, "/", UiKit.Centre, new Vector2(62, 2), new Vector2(30, 80), 62);
        room.txtAllTasks = UiKit.Text("txtAllTasks", tasks.Entity, "", UiKit.Centre, new Vector2(125, 2), new Vector2(100, 80), 62,
            align: TextAlign.Left);
        // A null source state lets either trigger cut in from any state. Both clips end at scale
        // 1, so Idle needs no keys to restore the size.
        room.animTasks = tasks.Entity.Add<Animator>(a => a
            .State(new AnimationClip("Idle", 0.5f, loop: true), isDefault: true)
            .State(new AnimationClip("TaskCompleted", 0.35f).Key(AnimProperty.Scale, (0, 1), (0.12f, 1.15f), (0.35f, 1)))
            .State(new AnimationClip("AllTasksCompleted", 0.9f)
                .Key(AnimProperty.Scale, (0, 1), (0.15f, 1.3f), (0.35f, 1), (0.5f, 1.2f), (0.9f, 1)))
            .On(null, "TaskCompleted", trigger: Anim.tTaskCompleted)
            .On(null, "AllTasksCompleted", trigger: Anim.tAllTasksCompleted)
            .On("TaskCompleted", "Idle", atEnd: true)
            .On("AllTasksCompleted", "Idle", atEnd: true));

        // Only a backing disc: presses are taken by the smaller icon made next, which carries the
        // button.
        UiKit.Image("HintsBack", canvas, "ButtonRound", UiKit.TopRight, new Vector2(-455, -72), new Vector2(124, 124)).RaycastTarget = false;
        var hints = UiKit.Image("BtnHints", canvas, "IconHint", UiKit.TopRight, new Vector2(-455, -70), new Vector2(84, 84));
        hints.PreserveAspect = true;
        room.btnHintsLeft = hints.Entity.Add<Button>().OnClick(room.ShowHint);
        room.imgHintsLeft = UiKit.Image("imgHintsLeft", hints.Entity, "Badge", UiKit.Centre, new Vector2(46, 40), new Vector2(54, 54));
        room.imgHintsLeft.RaycastTarget = false;
        room.txtHintsLeft = UiKit.Text("txtHintsLeft", room.imgHintsLeft.Entity, "3", UiKit.Centre, new Vector2(0, 2), new Vector2(44, 44), 36,
            Color.White);
        // Disabling the badge image does not disable the label on its child entity, so this
        // component keeps the two in step.
        room.imgHintsLeft.Entity.Add<BadgeCount>(c => (c.Badge, c.Count) = (room.imgHintsLeft, room.txtHintsLeft));
        var badge = GameArt.Ui("Badge")!;
        // Index 0 is the video picture and 1 to 3 share the badge, so an index into this array
        // must stay within 0 to 3.
        room.hintsLeft = [GameArt.Ui("IconVideo")!, badge, badge, badge];
        room.imgHintsLeftOff = GameArt.Ui("IconLock")!;
        // The purse beside the hints it buys; small enough to clear the task counter in a 16:10 window.
        UiKit.CoinPurse(canvas, UiKit.TopRight, new Vector2(-611, -70), new Vector2(160, 84));

        room.SoundOn = GameArt.Ui("IconSoundOn")!;
        room.SoundOff = GameArt.Ui("IconSoundOff")!;
        // The three round buttons are 120 apart and 104 wide, which leaves 16 between neighbours.
        var sound = RoundButton(canvas, "BtnSound", new Vector2(-320, -70), room.btnSoundClick);
        room.BtnSoundIcon = Icon(sound.Entity, "IconSoundOn", Vector2.Zero, 70);
        room.BtnSoundIcon.Entity.Add<Screens.SoundIcon>();
        room.BtnSoundIcon.Entity.Name = "BtnSoundIcon";
        var pause = RoundButton(canvas, "BtnPause", new Vector2(-200, -70), room.btnPauseClick);
        Icon(pause.Entity, "IconPause", Vector2.Zero, 70);

        var menu = RoundButton(canvas, "BtnMenu", new Vector2(-80, -70), room.btnMenuClick);
        room.BtnMenuBG = menu.Entity.GetRequired<Image>();
        Icon(menu.Entity, "IconMore", Vector2.Zero, 70);
        room.animMoreOptionsMenu = MoreOptionsMenu(canvas, room);
    }

    /// <summary>
    /// The animator sits on the menu entity and switches only its child "Holder", so it stays
    /// active to receive tShow while the menu is hidden. Hide has no Active key: the holder stays
    /// visible while it shrinks, and Hidden switches it off afterwards.
    /// </summary>
    private static Animator MoreOptionsMenu(Entity canvas, RoomScene room)
    {
        var menu = UiKit.Rect("MoreOptionsMenu", canvas, UiKit.TopRight, new Vector2(-80, -200), new Vector2(110, 120));
        var holder = UiKit.Stretch("Holder", menu);
        var apps = UiKit.Image("BtnMoreApps", holder, "ButtonRound", UiKit.Centre, Vector2.Zero, new Vector2(104, 104));
        apps.Entity.Add<Button>().OnClick(room.btnMoreAppsClick);
        Icon(apps.Entity, "IconGames", Vector2.Zero, 66);
        return menu.Add<Animator>(a => a
            .State(new AnimationClip("Hidden", 0.1f, loop: true).Key("Holder", AnimProperty.Active, (0, 0)), isDefault: true)
            .State(new AnimationClip("Show", 0.25f)
                .Key("Holder", AnimProperty.Active, (0, 1))
                .Key("Holder", AnimProperty.Scale, (0, 0.4f), (0.2f, 1.08f), (0.25f, 1))
                .Key("Holder", AnimProperty.PositionY, (0, 60), (0.2f, 0)))
            .State(new AnimationClip("Shown", 0.1f, loop: true).Key("Holder", AnimProperty.Active, (0, 1)))
            .State(new AnimationClip("Hide", 0.2f)
                .Key("Holder", AnimProperty.Scale, (0, 1), (0.2f, 0.4f))
                .Key("Holder", AnimProperty.PositionY, (0, 0), (0.2f, 60)))
            .On(null, "Show", trigger: Anim.tShow)
            .On(null, "Hide", trigger: Anim.tHide)
            .On("Show", "Shown", atEnd: true)
            .On("Hide", "Hidden", atEnd: true));
    }

    /// <summary>
    /// Returns the image so that callers can hang an icon on its entity. The position is measured
    /// from the canvas's top right corner, so x and y are negative.
    /// </summary>
    private static Image RoundButton(Entity canvas, string name, Vector2 position, Action click)
    {
        var image = UiKit.Image(name, canvas, "ButtonRound", UiKit.TopRight, position, new Vector2(104, 104));
        image.Entity.Add<Button>().OnClick(click);
        return image;
    }

    /// <summary>
    /// Never a raycast target, so a press on the icon reaches the button or panel beneath it.
    /// </summary>
    private static Image Icon(Entity parent, string sprite, Vector2 position, float size)
    {
        var icon = UiKit.Image("Icon", parent, sprite, UiKit.Centre, position, new Vector2(size, size));
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        return icon;
    }

    // Slot n is "ToolSlot{n}" holding the masked "Tool0{n}Mask" the tool rests in and the "toolInactive"
    // overlay shown once its dirt is all gone.
    private static Entity[] ToolSlots(Entity canvas, IReadOnlyList<Vector2> slots)
    {
        var made = new Entity[3];
        // Slots are numbered from 1 in names and from 0 in the arrays. The list must hold at least
        // three positions; any beyond the third are ignored.
        for (var n = 1; n <= 3; n++)
        {
            // Layout positions count from the picture's centre, but the slot is anchored bottom
            // left, so half the frame is added. With a 1920 by 1080 frame, (-840, -475) becomes
            // (120, 65). Slots then keep to the corner in a window of another shape.
            var at = slots[n - 1] + PictureSize / 2;
            var slot = UiKit.Rect("ToolSlot" + n, canvas, UiKit.BottomLeft, at, new Vector2(132, 132));
            var mask = UiKit.Image($"Tool0{n}Mask", slot, "ToolSlot", UiKit.Centre, Vector2.Zero, new Vector2(132, 132));
            // The mask is made before the overlay and so is the slot's first child; the tutorial's
            // first step counts on finding it directly under the slot.
            mask.Entity.Add<Mask>();
            var done = UiKit.Image("toolInactive", slot, "IconCheck", UiKit.Centre, new Vector2(34, -34), new Vector2(64, 64));
            done.PreserveAspect = true;
            done.Enabled = false;
            made[n - 1] = slot;
        }
        return made;
    }

    /// <summary>Shows the hint count only while its badge is shown.</summary>
    private sealed class BadgeCount : Behaviour
    {
        public Image Badge = null!;
        public Label Count = null!;

        /// <summary>
        /// Runs late so that it sees changes made to the badge in the same frame's updates. It
        /// overwrites the label's Enabled each time, so hide the count through the badge.
        /// </summary>
        protected override void OnLateUpdate() => Count.Enabled = Badge.Enabled;
    }
}
