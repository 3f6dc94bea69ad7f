/*
 * Builds the room maker's screen and redraws the things in it. Build puts a MakerScene on the
 * camera, wires the buttons to it and stores in it the labels, layers and palette pictures it will
 * change later. ShowThings makes the layer match a draft: Place reuses or creates an image for
 * each thing, leftovers are destroyed, and the problem marks are made afresh. MakerHandle and
 * MakerPaletteSlot turn taps and drags into calls on the MakerScene. Draft positions are in room
 * units and are multiplied by MakerScene.Shrink for the canvas.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Maker;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The "Make a room" screen: the chosen room's picture in the middle with the things on it, the room's
/// tools down the left, the chosen thing's down the right, the palette along the bottom, and the save question.</summary>
public static class MakerSceneBuilder
{
    /// <summary>
    /// A little above the centre, as the palette takes up the bottom of the screen.
    /// </summary>
    private static readonly Vector2 BackdropAt = new(0, 50);
    private static readonly Color Faint = new(1, 1, 1, 0.45f);
    private static readonly Color Warning = Color.Hex("#D8432E");

    public static void Build()
    {
        var maker = UiKit.MainCamera().Add<MakerScene>();
        var canvas = UiKit.Canvas();
        UiKit.Background(canvas, "MapBackground");

        // The backdrop and the layer of things share this size and centre, so a draft position
        // times Shrink falls on the matching spot of the picture.
        var size = RoomLayout.Frame * MakerScene.Shrink;
        var backdrop = UiKit.Image("Backdrop", canvas, null, UiKit.Centre, BackdropAt, size, Color.White);
        backdrop.RaycastTarget = false;
        // The picture must fill the frame exactly; bars at its sides would put the things out of
        // line with it.
        backdrop.PreserveAspect = false;
        maker.Backdrop = backdrop.Entity;
        maker.ThingsLayer = UiKit.Rect("Things", backdrop.Entity, UiKit.Centre, Vector2.Zero, size);

        UiKit.Text("Title", canvas, MakerTexts.Title, UiKit.TopLeft, new Vector2(250, -60), new Vector2(420, 90), 56);
        maker.Status = UiKit.Text("Status", canvas, MakerTexts.Start, UiKit.TopCentre, new Vector2(100, -40), new Vector2(1150, 60), 34);

        // The room as a whole, down the left.
        var y = -160f;
        // Side moves y down through the ref, so the order of these calls is the order on screen,
        // and a new button shifts all that follow.
        Side(canvas, "ButtonUndo", Words.Of("maker-btn-undo"), UiKit.TopLeft, ref y, maker.btnUndo);
        Side(canvas, "ButtonRedo", Words.Of("maker-btn-redo"), UiKit.TopLeft, ref y, maker.btnRedo);
        maker.GridLabel = Side(canvas, "ButtonGrid", Words.Of("maker-btn-grid"), UiKit.TopLeft, ref y, maker.btnGrid, withLabel: true);
        Side(canvas, "ButtonBackdrop", Words.Of("maker-btn-backdrop"), UiKit.TopLeft, ref y, maker.btnBackdrop);
        maker.TimedLabel = Side(canvas, "ButtonTimed", Words.Of("maker-btn-timer"), UiKit.TopLeft, ref y, maker.btnTimed, withLabel: true);
        Side(canvas, "ButtonSave", Words.Of("maker-btn-save"), UiKit.TopLeft, ref y, () => maker.btnSave(), background: "ButtonGreen");
        Side(canvas, "ButtonLeave", Words.Of("maker-btn-back"), UiKit.TopLeft, ref y, maker.btnBackClick, background: "ButtonOrange");
        // Placed from where the column ended. The seven buttons and two labels bring y from -160
        // to -808 (7 * 84 + 2 * 30 = 648), so this one sits at -818 and its hint at -870.
        var name = UiKit.Button("ButtonName", canvas, UiKit.TopLeft, new Vector2(130, y - 10), new Vector2(250, 72), maker.btnName,
            background: "ButtonOrange", caption: "", captionSize: 32);
        // Relies on the button having a "Text" child even though its caption is empty; the scene
        // writes the name there.
        maker.NameLabel = name.Entity.Child("Text")!.Get<Label>();
        maker.NameHintLabel = UiKit.Text("NameHint", canvas, MakerTexts.NameHint, UiKit.TopLeft, new Vector2(130, y - 62), new Vector2(250, 34), 22);

        // The chosen thing, down the right.
        y = -160f;
        Side(canvas, "ButtonTask", Words.Of("maker-btn-task"), UiKit.TopRight, ref y, maker.btnTask);
        Side(canvas, "ButtonTurn", Words.Of("maker-btn-turn"), UiKit.TopRight, ref y, maker.btnTurn);
        Side(canvas, "ButtonBigger", Words.Of("maker-btn-bigger"), UiKit.TopRight, ref y, maker.btnBigger);
        Side(canvas, "ButtonSmaller", Words.Of("maker-btn-smaller"), UiKit.TopRight, ref y, maker.btnSmaller);
        Side(canvas, "ButtonFront", Words.Of("maker-btn-front"), UiKit.TopRight, ref y, maker.btnFront);
        Side(canvas, "ButtonHolder", Words.Of("maker-btn-holder"), UiKit.TopRight, ref y, maker.btnHolder);
        Side(canvas, "ButtonTwin", Words.Of("maker-btn-twin"), UiKit.TopRight, ref y, maker.btnTwin);
        Side(canvas, "ButtonDuplicate", Words.Of("maker-btn-copy"), UiKit.TopRight, ref y, maker.btnDuplicate);
        Side(canvas, "ButtonDelete", Words.Of("maker-btn-delete"), UiKit.TopRight, ref y, maker.btnDelete, background: "ButtonOrange");
        maker.TaskLabel = UiKit.Text("TaskLabel", canvas, "", UiKit.TopCentre, new Vector2(100, -92), new Vector2(1150, 44), 28);

        // The palette along the bottom.
        maker.PaletteTitle = UiKit.Text("PaletteTitle", canvas, "", UiKit.BottomCentre, new Vector2(0, 190), new Vector2(1300, 50), 32);
        UiKit.Button("ButtonPalettePrevious", canvas, UiKit.BottomCentre, new Vector2(-760, 85), new Vector2(110, 110),
            maker.btnPalettePrevious, background: "ButtonRound", icon: "IconArrowLeft");
        UiKit.Button("ButtonPaletteNext", canvas, UiKit.BottomCentre, new Vector2(760, 85), new Vector2(110, 110),
            maker.btnPaletteNext, background: "ButtonRound", icon: "IconArrowRight");
        for (var i = 0; i < MakerScene.PaletteSlots; i++)
        {
            // Centres the row on the screen. With five slots x would run -300, -150, 0, 150, 300;
            // dividing by 2f keeps the half step an even number needs, so four would start at
            // -225.
            var x = (i - (MakerScene.PaletteSlots - 1) / 2f) * 150;
            UiKit.Image("Slot" + i, canvas, "ToolSlot", UiKit.BottomCentre, new Vector2(x, 85), new Vector2(140, 140)).RaycastTarget = false;
            // Starts empty and transparent. This picture, not the slot frame behind it, takes the
            // taps and drags.
            var picture = UiKit.Image("Palette" + i, canvas, null, UiKit.BottomCentre, new Vector2(x, 85), new Vector2(110, 110), Color.Clear);
            picture.PreserveAspect = true;
            // A for loop has one i for all its turns, so the callback captures a copy that stays
            // this slot's number.
            var slot = i;
            picture.Entity.Add<MakerPaletteSlot>(s => (s.Maker, s.Slot) = (maker, slot));
            // Added in slot order, so the list index and the handler's Slot are the same number.
            maker.PaletteSlotImages.Add(picture);
        }

        maker.Question = BuildQuestion(canvas, maker);
        FPS_Counter.AddTo(canvas);
    }

    /// <summary>
    /// Puts one button at y and moves y on for the next: 84 for a button (72 high and a gap of 12),
    /// and 30 more when it has a label. Returns that label, or null without one.
    /// </summary>
    private static Label? Side(Entity canvas, string name, Words caption, Vector2 corner, ref float y, Action click,
        string background = "ButtonBlue", bool withLabel = false)
    {
        // An anchor with X 0 is the left edge, so the button goes 130 inwards from there, and
        // otherwise 130 inwards from the right.
        var x = corner.X == 0 ? 130 : -130;
        UiKit.Button(name, canvas, corner, new Vector2(x, y), new Vector2(230, 72), click, background: background, caption: caption, captionSize: 36);
        y -= 84;
        if (!withLabel)
            return null;
        // y has already moved by 84, so y + 20 is 64 below the button's centre, just under its
        // lower edge.
        var label = UiKit.Text(name + "Label", canvas, "", corner, new Vector2(x, y + 20), new Vector2(240, 40), 22);
        y -= 30;
        return label;
    }

    private static Entity BuildQuestion(Entity canvas, MakerScene maker)
    {
        var dim = UiKit.Stretch("SaveQuestion", canvas);
        // Unlike the pictures that only decorate, this one keeps its raycast target on, so touches
        // stop here and not at the controls beneath.
        dim.Add<Image>(i => i.Color = UiKit.Dim);
        var panel = UiKit.Image("Panel", dim, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(1000, 480));
        UiKit.Text("Text", panel.Entity, MakerTexts.SaveChanges, UiKit.TopCentre, new Vector2(0, -120), new Vector2(860, 160), 50);
        UiKit.Button("ButtonSaveYes", panel.Entity, UiKit.BottomCentre, new Vector2(-310, 110), new Vector2(280, 110), maker.btnQuestionSave,
            caption: Words.Of("maker-btn-save"), captionSize: 44);
        UiKit.Button("ButtonSaveNo", panel.Entity, UiKit.BottomCentre, new Vector2(0, 110), new Vector2(280, 110), maker.btnQuestionLeave,
            background: "ButtonOrange", caption: Words.Of("maker-btn-dont-save"), captionSize: 40);
        UiKit.Button("ButtonSaveStay", panel.Entity, UiKit.BottomCentre, new Vector2(310, 110), new Vector2(280, 110), maker.btnQuestionStay,
            background: "ButtonBlue", caption: Words.Of("maker-btn-stay"), captionSize: 44);
        // Built once and kept hidden; the scene switches it on when it has to ask.
        dim.SetActive(false);
        return dim;
    }

    /// <summary>The things as the draft has them: each at its start, a faint copy at its tidy place, the chosen one
    /// lit, and a ring with its sentence around every thing the check found at fault.</summary>
    public static void ShowThings(MakerScene maker, Entity layer, MakerDraft draft, string? selected, IReadOnlyList<RoomProblem> problems)
    {
        // Names wanted in this pass. A child of the layer whose name is not here by the end
        // belongs to a thing that is gone, or that no longer has a tidy place.
        var keep = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < draft.Things.Count; i++)
        {
            var t = draft.Things[i];
            var sprite = Assets.TryLoadSprite(maker.PictureOf(t, t.Picture));
            // A missing picture still gets a 100 by 100 pixel box, so the thing can be seen and
            // taken hold of.
            var pixels = sprite == null ? new Vector2(100, 100) : new Vector2(sprite.Width, sprite.Height);
            var size = pixels / GameArt.ItemPixelsPerUnit * t.Scale * MakerScene.Shrink;
            if (RoomCheck.NeedsEnd(t.Action))
            {
                var tidyName = "Tidy_" + t.Key;
                keep.Add(tidyName);
                // A moved thing looks the same at its end; other actions show the second picture,
                // or the starting one if that cannot be loaded.
                var tidyPicture = t.Action == ItemActionType.move ? t.Picture : ItemsData.SecondPictureName(t.Picture);
                var tidy = Place(maker, layer, tidyName, t.Key, true, Assets.TryLoadSprite(maker.PictureOf(t, tidyPicture)) ?? sprite,
                    t.End, size, 0, Faint);
                // Moving each image to the end in turn makes the drawing order follow the draft,
                // reused images included: Tidy_A, Thing_A, Tidy_B, Thing_B.
                tidy.SetAsLastSibling();
            }
            var name = "Thing_" + t.Key;
            keep.Add(name);
            var thing = Place(maker, layer, name, t.Key, false, sprite, t.Start, size, t.StartRot,
                t.Key == selected ? Color.Hex("#FFF3B0") : Color.White);
            thing.SetAsLastSibling();
        }
        // Works on a copy of the list, since destroying a child changes the collection being
        // walked.
        foreach (var child in layer.Children.ToList())
            if (!keep.Contains(child.Name))
                child.Destroy();

        // The marks hang on the layer's parent, out of reach of the sweep above. The circles'
        // names begin with "Ring_" too, so this clears both kinds.
        foreach (var ring in layer.Parent!.Children.Where(c => c.Name.StartsWith("Ring_", StringComparison.Ordinal)).ToList())
            ring.Destroy();
        // Each sentence sits beside its thing, below it in the room's top half and above it in the bottom half,
        // moved along until it covers no other sentence and kept inside the room's picture.
        var half = layer.Rect!.Size / 2;
        var labelSize = new Vector2(620, 64);
        var taken = new List<Vector2>();
        var circles = new List<Entity>();
        // Gathered before any sentence is placed, so each one also avoids the rings of problems
        // later in the list. Problems without a thing have no ring and are left out.
        var rings = problems.Select(p => draft.Things.FirstOrDefault(x => x.Key == p.Key)).Where(t => t != null)
            .Select(t => t!.Start * MakerScene.Shrink).ToList();
        var n = 0;
        foreach (var p in problems)
        {
            var t = draft.Things.FirstOrDefault(x => x.Key == p.Key);
            // A problem that matches no thing is about the room: its sentence starts from the
            // centre, at (0, 100), and it gets no circle.
            var at = t == null ? Vector2.Zero : t.Start * MakerScene.Shrink;
            var side = at.Y > 0 ? -1f : 1f;
            var place = new Vector2(at.X, at.Y + side * 100);
            // Compares centres. Two sentences collide when closer than 620 across and 70 up or
            // down, a sentence and a ring when closer than 385 and 107. A thing's own ring counts,
            // so the first place, 100 away, is always refused: for a thing at (0, 200) the
            // sentence tries y 100, then 28.
            bool Covers(Vector2 q) =>
                taken.Any(o => MathF.Abs(o.X - q.X) < labelSize.X && MathF.Abs(o.Y - q.Y) < labelSize.Y + 6)
                || rings.Any(r => MathF.Abs(r.X - q.X) < labelSize.X / 2 + 75 && MathF.Abs(r.Y - q.Y) < labelSize.Y / 2 + 75);
            // A step of 72 is just more than the 70 needed, so one step clears a sentence at the
            // same height. After 12 steps the place is taken as it is.
            for (var tries = 0; tries < 12 && Covers(place); tries++)
                place.Y += side * (labelSize.Y + 8);
            // Comes after the search, so staying inside the picture outranks keeping clear of
            // others. The clamped place is the one remembered for later sentences.
            place = Vector2.Clamp(place, -half + labelSize / 2, half - labelSize / 2);
            taken.Add(place);
            // The counter keeps names apart when one thing has several problems. This is only an
            // invisible holder, so its children are placed relative to it, by place - at.
            var ring = UiKit.Rect("Ring_" + (p.Key ?? "Room") + "_" + n, layer.Parent!, UiKit.Centre, at, new Vector2(150, 150));
            if (t != null)
                circles.Add(ring);
            var back = UiKit.Image("Back", ring, null, UiKit.Centre, place - at, labelSize + new Vector2(16, 8),
                new Color(0.45f, 0.1f, 0.05f, 0.9f));
            back.RaycastTarget = false;
            var label = UiKit.Text("Problem", ring, p.Text, UiKit.Centre, place - at, labelSize, 26, Color.White);
            label.Shadow = Color.Black;
            n++;
        }
        // The rings last, so no sentence covers the thing another one is about.
        foreach (var ring in circles)
        {
            var circle = UiKit.Image("Ring_" + ring.Name + "_Circle", layer.Parent!, "GlowRing", UiKit.Centre, ring.Rect!.AnchoredPosition,
                new Vector2(150, 150), Warning);
            circle.RaycastTarget = false;
        }
    }

    /// <summary>
    /// Finds the image by name or creates it, then sets picture, tint, place and turn either way.
    /// Note the units: size comes in already shrunk, while the position is still in room units and
    /// is shrunk here.
    /// </summary>
    private static Entity Place(MakerScene maker, Entity layer, string name, string key, bool end, Sprite? sprite, Vector2 at,
        Vector2 size, float rotation, Color tint)
    {
        var e = layer.Child(name);
        if (e == null)
        {
            var image = UiKit.Image(name, layer, null, UiKit.Centre, Vector2.Zero, size);
            e = image.Entity;
            // Set only on creation. The name holds both the key and the kind, so a reused image's
            // handle still fits.
            e.Add<MakerHandle>(h => (h.Maker, h.Key, h.End) = (maker, key, end));
        }
        var img = e.Get<Image>()!;
        img.Sprite = sprite;
        // A missing picture shows as a block in the warning colour, even when the thing is chosen
        // or is a tidy copy.
        img.Color = sprite == null ? Warning : tint;
        e.Rect!.At(UiKit.Centre, at * MakerScene.Shrink, size);
        e.LocalRotation = rotation;
        return e;
    }
}

/// <summary>A thing (or its faint tidy copy) on the maker's backdrop: a tap chooses it, a drag moves it.</summary>
public sealed class MakerHandle : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPressable
{
    public MakerScene? Maker;
    public string Key = "";
    /// <summary>
    /// True on the tidy copy. It is passed on with a drag to tell the end position from the start.
    /// </summary>
    public bool End;
    private Vector2 _grab;

    public bool AnswersPress => true;

    public void OnPointerClick(PointerEvent e)
    {
        // A click that belongs to a drag is ignored, as OnEndDrag reports that one.
        if (!e.Dragging)
            Maker?.ThingTapped(Key);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        var p = Entity.Position;
        // Keeps the thing from jumping to the pointer. Pressed at (3.5, 2) with its centre at (3,
        // 2), the offset is (-0.5, 0), so a pointer at (5, 4) puts it at (4.5, 4). The press point
        // is used because the pointer may have moved before the drag began.
        _grab = new Vector2(p.X, p.Y) - e.PressWorld;
    }

    public void OnDrag(PointerEvent e)
    {
        var to = e.World + _grab;
        // Only the image moves during the drag; the scene hears of it once, on release.
        Entity.Position = new Vector3(to, Entity.Position.Z);
    }

    /// <summary>
    /// Hands over a world position, not room units, with the same offset as the drag so the thing
    /// lands where it was shown.
    /// </summary>
    public void OnEndDrag(PointerEvent e) => Maker?.ThingMoved(Key, e.World + _grab, End);
}

/// <summary>A palette picture: a tap puts a new thing of it in the room; a drag carries one to where it is let go.</summary>
public sealed class MakerPaletteSlot : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPressable
{
    public MakerScene? Maker;
    public int Slot;
    private Vector3 _home;
    private bool _dragging;

    /// <summary>
    /// An empty slot, or one with no maker set, does not answer a press.
    /// </summary>
    public bool AnswersPress => Maker?.PaletteAt(Slot) != null;

    public void OnPointerClick(PointerEvent e)
    {
        if (!_dragging)
            Maker?.PaletteTapped(Slot);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _home = Entity.LocalPosition;
        _dragging = true;
    }

    /// <summary>
    /// The picture's centre goes straight to the pointer, without the offset a placed thing keeps.
    /// </summary>
    public void OnDrag(PointerEvent e) => Entity.Position = new Vector3(e.World, Entity.Position.Z);

    public void OnEndDrag(PointerEvent e)
    {
        // The picture goes back to its slot before the scene is told, so the palette is whole
        // again whatever the drop leads to.
        Entity.LocalPosition = _home;
        _dragging = false;
        Maker?.PaletteDropped(Slot, e.World);
    }
}
