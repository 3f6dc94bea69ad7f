using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The tutorial's scene content: the overlay with the hand and its four triggers, and the points the
/// hand travels between, taken from the room's catalogue and the items its layout names for each step.</summary>
public static class RoomTutorialBuilder
{
    private const float HandSize = 170;

    /// <param name="container">The room's anchors ("ImageBG/RoomN"), where the hand's points go.</param>
    /// <param name="dusterSlot">The first tool slot ("ToolSlot1"), where the duster rests.</param>
    public static void Build(Entity canvas, RoomScene room, Tutorial tutorial, RoomLayout layout, int n, Entity container,
        Entity dusterSlot)
    {
        ItemsData.Init(n);
        var records = ItemsData.ActiveRoom;

        // Step 1: the duster's slot (its direct child is the slot's mask), and the cobweb it is carried to.
        tutorial.F1Start = dusterSlot;
        var wipe = Pick(records, layout.TutorialWipe, r => r.ACTION == ItemActionType.clean && r.TOOL == ToolType.duster);
        tutorial.F1End = Point("F1End", container, layout, wipe?.Value.START_POS_ANCHORS);

        // Step 2: the item to tap, known by the name of the point's first child.
        // Only an item that can be tapped at once will do; a room without one skips this step.
        var tap = Pick(records, layout.TutorialTap, r => r.ACTION == ItemActionType.changeSprite && r.ITEMS_LIST.Length == 0);
        tutorial.F2Start = Point("F2Start", container, layout, tap?.Value.START_POS_ANCHORS);
        if (tap is { } t)
            new Entity(ItemsData.BaseName(t.Key), tutorial.F2Start);
        // Kept switched off: its child carries a real item's name, and lookups by name must find the item.
        tutorial.F2Start.SetActive(false);

        // Step 3: a copy of the item to drag, shown moving while the hand demonstrates.
        var drag = Pick(records, layout.TutorialDrag, r => r.ACTION == ItemActionType.move);
        tutorial.F3Start = Point("F3Start", container, layout, drag?.Value.START_POS_ANCHORS);
        tutorial.F3End = Point("F3End", container, layout, drag?.Value.END_POS_ANCHOR);
        if (drag is { } d)
        {
            var name = ItemsData.BaseName(d.Key);
            var copy = new Entity(name, tutorial.F3Start) { LocalScale = new Vector3(d.Value.SCALE.X, d.Value.SCALE.Y, 1) };
            copy.LocalRotation = d.Value.START_ROT;
            copy.Add<SpriteRenderer>(r =>
            {
                r.Sprite = Assets.TryLoadSprite($"Items/Room{n}/{name}");
                r.SortingLayer = "Default";
                r.SortingOrder = -5;
            });
            copy.Add<TutorialCopy>();
        }

        // Step 4: over the hint button.
        if (room.btnHintsLeft != null)
            tutorial.F4Start = new Entity("F4Start", room.btnHintsLeft.Entity);

        var overlay = UiKit.Stretch("TutorialOverlay", canvas);
        var hand = UiKit.Rect("Hand", overlay, UiKit.Centre, Vector2.Zero, new Vector2(HandSize, HandSize));
        hand.Add<CanvasGroup>(g =>
        {
            g.Alpha = 0;
            g.BlocksRaycasts = false;
        });
        // The fingertip of the picture sits on the hand's own point, so mirroring turns it about the tip.
        var tip = new Vector2(70 - 128, 128 - 40) * (HandSize / 256f);
        var picture = UiKit.Image("Picture", hand, "Hand", UiKit.Centre, -tip, new Vector2(HandSize, HandSize));
        picture.RaycastTarget = false;
        tutorial.animPointer = hand.Add<Animator>(a => a
            .State(new AnimationClip("Hidden", 0.1f, loop: true).Key(AnimProperty.Alpha, (0, 0)), isDefault: true)
            .State(new AnimationClip("Tap", 1f, loop: true)
                .Key(AnimProperty.Alpha, (0, 1))
                .Key("Picture", AnimProperty.Scale, (0, 1), (0.3f, 0.82f), (0.5f, 1), (1, 1)))
            .State(new AnimationClip("Drag", 0.2f).Key(AnimProperty.Alpha, (0, 1)).Key("Picture", AnimProperty.Scale, (0, 1), (0.2f, 0.82f)))
            .State(new AnimationClip("Release", 0.2f).Key(AnimProperty.Alpha, (0, 1)).Key("Picture", AnimProperty.Scale, (0, 0.82f), (0.2f, 1)))
            .State(new AnimationClip("FadeOut", 0.5f).Key(AnimProperty.Alpha, (0, 1), (0.5f, 0)))
            .On(null, "Tap", trigger: Anim.tStart)
            .On(null, "Drag", trigger: Anim.tDrag)
            .On(null, "Release", trigger: Anim.tRelease)
            .On(null, "FadeOut", trigger: Anim.tFadeOut)
            .On("FadeOut", "Hidden", atEnd: true));
        tutorial.btnHints = room.btnHintsLeft;
    }

    /// <summary>The record the layout names for a step, else the first that fits it.</summary>
    private static KeyValuePair<string, ItemData>? Pick(OrderedDictionary<string, ItemData> records, string? key, Func<ItemData, bool> fits)
    {
        if (key != null && records.TryGetValue(key, out var named) && fits(named))
            return new KeyValuePair<string, ItemData>(key, named);
        foreach (var kv in records)
            if (fits(kv.Value))
                return kv;
        return null;
    }

    /// <summary>A point at an anchor's place; a sibling of the anchors, since anchors lose their children at set-up.</summary>
    private static Entity Point(string name, Entity container, RoomLayout layout, string? anchors)
    {
        var first = anchors?.Split(';', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        var at = first != null && layout.Anchors.TryGetValue(first, out var p) ? p : Vector2.Zero;
        return new Entity(name, container) { LocalPosition = new Vector3(at, 0) };
    }
}

/// <summary>The step-3 copy shows only while the hand carries it, so it never doubles the real item.</summary>
public class TutorialCopy : Behaviour
{
    protected override void OnLateUpdate()
    {
        if (Entity.Get<SpriteRenderer>() is { } r)
            r.Enabled = State.RoomVisit.Current.Lesson.ShowsDragCopy;
    }
}
