using System.Collections;
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>A thing in the room the player taps or drags: it turns, glides onto its place, drops into the bin,
/// swaps for its tidy picture, fades away, or waits for a cleaning tool.</summary>
public partial class Item : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPressable
{
    internal const float FadeStepWait = 0.05f;
    internal const float BinRadius = 0.5f;

    // Whatever is done lies under whatever is still to do (things at 0, dirt at -1), so nothing dropped on or
    // into a thing hides it; a closed lid or door still covers what was put in behind it.
    internal const int TidyPictureOrder = -2;
    internal const int PlacedOrder = -3;

    private SpriteRenderer? Renderer => Get<SpriteRenderer>();
    private Collider2D? Collider => Get<Collider2D>();
    private static SoundManager? Sound => SoundManager.Instance;
    /// <summary>
    /// True while exactly one task is open, for example 38 done of 39. The sequences read it before
    /// ReportDone and then set bPause, which shuts the gate for further touches while the last item
    /// finishes.
    /// </summary>
    private static bool IsLastTask => GameData.CompletedTasks + 1 == GameData.TotalTasks;

    /// <summary>The visit this item is part of (the room hands it over; by itself, the visit under way).</summary>
    public RoomVisit? visit;

    private RoomVisit Visit => visit ??= RoomVisit.Current;

    /// <summary>Still to be tapped or dragged; dirt waits for its tool instead.</summary>
    public bool AnswersPress => !bTaskCompleted && itemActionType is not (ItemActionType.clean or ItemActionType.hide or ItemActionType.none);

    protected override void OnStart()
    {
        // This is the items' own static flag, separate from the one in CleaningTool. Being static
        // it outlives a room, so each starting item clears it.
        bCleaning = false;
        // Remembered because a drag overwrites the order with 10; MoveBack and SnapToPosition put
        // this value back.
        sortingOrder = Renderer?.SortingOrder ?? 0;
    }

    protected override void OnUpdate()
    {
        if (GameData.bOutOfTime && bDrag)
        {
            StartSequence(MoveBack());
            bDrag = false;
        }
    }

    // ---- input ----
    public void OnPointerClick(PointerEvent e)
    {
        if (!Visit.MayTap(this))
            return;
        if (Visit.Lesson.Done(TutorialGesture.Tap))
        {
            ChangeSprite();
            Sound?.Play_ToolClick();
            return;
        }
        switch (itemActionType)
        {
            case ItemActionType.rotate:
                Rotate();
                Sound?.Play_ToolClick();
                break;
            case ItemActionType.changeSprite:
                ChangeSprite();
                break;
            case ItemActionType.eraseSprite:
                EraseSprite();
                break;
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (bMovingBack || !Visit.MayMove(this))
            return;
        Sound?.Play_ToolClick();
        if (itemActionType is not (ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.dispose))
            return;
        bCleaning = false;
        bDrag = true;
        // From where it was grabbed: a quick hand is already far past the drag threshold when the drag begins.
        diffPos = Entity.Position - new Vector3(e.PressWorld, 0);
        diffPos.Z = 0;
        if (Renderer is { } r)
        {
            r.SortingOrder = 10;
            r.SortingLayer = "MOVE";
        }
        SetGlow();
    }

    public void OnDrag(PointerEvent e)
    {
        if (bTaskCompleted || GameData.bOutOfTime || !bDrag)
            return;
        x = e.Position.X;
        y = e.Position.Y;
        var p = new Vector3(e.World, 0) + diffPos;
        Entity.Position = new Vector3(Math.Max(p.X, LeftBorder), Math.Min(p.Y, TopBorder), 0);
    }

    /// <summary>
    /// The drop is judged where the last OnDrag left the item, since the release point itself is
    /// not read. ClickCarry.Drop therefore calls Follow first.
    /// </summary>
    public void OnEndDrag(PointerEvent e)
    {
        if (bTaskCompleted || GameData.bOutOfTime || !bDrag)
            return;
        bDrag = false;
        switch (itemActionType)
        {
            case ItemActionType.dispose:
                DropOnBin();
                break;
            case ItemActionType.move:
            case ItemActionType.moveAndChangeSprite:
                DropOnAnchor();
                break;
        }
    }

    /// <summary>A carried item let go of without a place: it goes home, as when time runs out in a drag.</summary>
    public void PutBack()
    {
        if (!bDrag)
            return;
        bDrag = false;
        StartSequence(MoveBack());
    }

    /// <summary>Whether the room can take this one up: an item that travels, still to be placed.</summary>
    public bool Carriable => !bTaskCompleted && itemActionType is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.dispose;

    private void DropOnBin()
    {
        var p = Entity.Position;
        if (Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), BinRadius, Layers.Mask("Trash")).Count > 0)
        {
            bTaskCompleted = true;
            if (Collider is { } c)
                c.Enabled = false;
            StartSequence(FadeOutSprite(0f, 0.2f));
        }
        else
            Refuse();
    }

    private void DropOnAnchor()
    {
        var p = Entity.Position;
        // A twin's free place nearer than this one's own: the two swap places.
        if (Twins.WhosePlaceNear(this, p, SnapItemOffset) is { } twin && (itemHolder.Length == 0 || Entity.Find(itemHolder) != null))
        {
            (EndPosition, twin.EndPosition) = (twin.EndPosition, EndPosition);
            Placed();
            return;
        }
        if (EndPosition != null && IsFree(EndPosition) && Vector3.Distance(p, EndPosition.Position) < SnapItemOffset)
        {
            if (itemHolder.Length > 0 && Entity.Find(itemHolder) == null)
            {
                Refuse();
                return;
            }
            Placed();
            return;
        }
        if (alternativeEndPositions == null || alternativeEndPositions.Length == 0)
        {
            Refuse();
            return;
        }
        var pictures = Split(alternativeTemplatesName);
        for (var i = 0; i < alternativeEndPositions.Length; i++)
        {
            var anchor = alternativeEndPositions[i];
            if (anchor == null || !IsFree(anchor) || Vector3.Distance(p, anchor.Position) >= SnapItemOffset)
                continue;
            EndPosition = anchor;
            selectedAltTemplateName = i < pictures.Length ? pictures[i] : "";
            Placed();
            return;
        }
        Refuse();
    }

    // Any accepted place ends the tutorial's drag step, the other anchor of a pair as well as the first.
    private void Placed()
    {
        StartSequence(SnapToPosition());
        Visit.Lesson.Done(TutorialGesture.Drag);
    }

    // A drop where the thing does not belong: a shake and a soft "no", then home.
    private void Refuse()
    {
        Sound?.Play_Refuse();
        StartSequence(ShakeAndMoveBack());
    }

    /// <summary>
    /// A placed item or picture occupies its anchor by being its child. One that PutIntoHolder
    /// moves on to a container leaves the anchor free again.
    /// </summary>
    private static bool IsFree(Entity anchor) => anchor.ChildCount == 0;

    // ---- actions ----
    public void ChangeSprite()
    {
        if (!HoldsAllItsContents())
        {
            Sound?.Play_Error();
            return;
        }
        if (IsLastTask)
            RoomScene.bPause = true;
        Entity.LocalScale *= endScaleFactor;
        PlaceTidyPicture(ItemsData.SecondPictureName(Name), EndPosition!);
        bTaskCompleted = true;
        RoomScene.bTaskAnim = true;
        ReportDone(Entity.Position);
        Sound?.Play_ToolClick();
        StartSequence(CiscenjeJeUToku());
        if (Renderer is { } r)
            r.Enabled = false;
    }

    public void EraseSprite()
    {
        foreach (var name in Split(DepnedentItemsList))
            if (!HasDirectChild(name))
            {
                Sound?.Play_Error();
                return;
            }
        Sound?.Play_ToolClick();
        bTaskCompleted = true;
        RoomScene.bTaskAnim = true;
        SetGlow();
        if (Collider is { } c)
            c.Enabled = false;
        StartSequence(FadeOutSprite(0f, 1.0f));
    }

    public void Rotate()
    {
        if (bRotated)
            return;
        bRotated = true;
        StartSequence(RotateSprite(0.05f, 0.2f));
    }

    /// <summary>A cleaning tool wiped this patch.</summary>
    public void FadeOut_CleaningTool()
    {
        if (Collider is { } c)
            c.Enabled = false;
        StartSequence(FadeOutSprite(0.3f, 1.0f));
    }

    public void SetGlow()
    {
        if (Entity.Find("GLOW")?.Get<Glow>() is { } glow)
            glow.ActiveItem = Entity;
    }

    public void ReleaseGlow()
    {
        if (Entity.Find("GLOW")?.Get<Glow>() is { } glow)
            glow.ActiveItem = null;
    }

    // A container takes the tap only once everything it needs is inside; a substring test, so order is free.
    private bool HoldsAllItsContents()
    {
        // The semicolon closes the name, so Wig1 is not satisfied by "Wig10;". The start is not
        // closed, so no name in a container may be the tail of another.
        foreach (var name in Split(DepnedentItemsList))
            if (!ContainingItemsList.Contains(name + ";", StringComparison.Ordinal))
                return false;
        return true;
    }

    private bool HasDirectChild(string name)
    {
        foreach (var c in Entity.Children)
            if (c.Name == name && !c.IsDestroyed)
                return true;
        return false;
    }

    // ---- timed sequences ----
    public IEnumerator SnapToPosition()
    {
        bCleaning = true;
        bTaskCompleted = true;
        RoomScene.bTaskAnim = true;
        if (IsLastTask)
            RoomScene.bPause = true;
        yield return Wait.EndOfFrame;
        var end = EndPosition!;
        yield return Gliding.Toward(Entity, end.Position);
        Entity.Position = end.Position;
        ReportDone(end.Position);
        if (itemActionType == ItemActionType.moveAndChangeSprite)
        {
            var picture = selectedAltTemplateName.Length > 0 ? selectedAltTemplateName : ItemsData.SecondPictureName(Name);
            PutIntoHolder(PlaceTidyPicture(picture, end));
            if (Renderer is { } r)
                r.Enabled = false;
            bCleaning = false;
            ReleaseGlow();
            Entity.Destroy();
            yield break;
        }
        end.LocalScale = Vector3.One;
        Entity.SetParent(end);
        Entity.LocalPosition = Vector3.Zero;
        if (Renderer is { } own)
        {
            own.SortingOrder = PlacedOrder;
            own.SortingLayer = "Default";
        }
        Entity.Rotation = endRotation;
        Entity.LocalScale *= endScaleFactor;
        if (Collider is { } c)
            c.Enabled = false;
        Enabled = false;
        PutIntoHolder(Entity);
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    public IEnumerator ShakeAndMoveBack()
    {
        if (bMovingBack)
            yield break;
        bMovingBack = true;
        ReleaseGlow();
        yield return Gliding.Shake(Entity);
        bMovingBack = false;
        yield return MoveBack();
    }

    public IEnumerator MoveBack()
    {
        // Several paths can start this sequence; a second run leaves at once instead of gliding
        // beside the first.
        if (bMovingBack)
            yield break;
        bMovingBack = true;
        yield return Wait.EndOfFrame;
        ReleaseGlow();
        yield return Gliding.Toward(Entity, StartPosition);
        Entity.Position = StartPosition;
        // Restored only on arrival, so the item stays in front of the room on its way home.
        if (Renderer is { } r)
        {
            r.SortingOrder = sortingOrder;
            r.SortingLayer = "Default";
        }
        bMovingBack = false;
    }

    public IEnumerator RotateSprite(float waitTime, float rotateTime)
    {
        bTaskCompleted = true;
        RoomScene.bTaskAnim = true;
        bCleaning = true;
        SetGlow();
        if (IsLastTask)
            RoomScene.bPause = true;
        yield return Wait.Seconds(waitTime);
        var from = startRotation;
        var turn = ShortestTurn(startRotation, endRotation);
        var p = 0f;
        var frames = 0;
        // The frame count ends the loop after 1000 rounds even if the clock stands still. Normally
        // p passes 1 first: with frames of 0.02 s and a turn of 0.2 s it grows by 0.1 a frame, and
        // the clamp below makes the last angle exact.
        while (frames <= 999 && p <= 1)
        {
            frames++;
            p += Clock.Delta / rotateTime;
            yield return Wait.EndOfFrame;
            Entity.Rotation = from + turn * Math.Min(p, 1f);
        }
        ReportDone(Entity.Position);
        if (Collider is { } c)
            c.Enabled = false;
        Enabled = false;
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    public IEnumerator FadeOutSprite(float waitTime, float fadeTime)
    {
        bCleaning = true;
        if (IsLastTask)
            RoomScene.bPause = true;
        yield return Wait.Seconds(waitTime);
        var own = Renderer;
        var children = new List<SpriteRenderer>();
        // Collected after the wait and only one level deep, so things placed in a container fade
        // with it.
        foreach (var child in Entity.Children)
            if (child.Get<SpriteRenderer>() is { } sr)
                children.Add(sr);
        // The alpha lost per step: a fade of 0.2 s loses 0.25 each time, four steps from full, and
        // a fade of 1 s loses 0.05.
        var step = FadeStepWait / fadeTime;
        // Without a renderer the loop is skipped and the task is reported straight away. The
        // children copy this item's alpha, so they all vanish together.
        while (own != null && own.Color.A > 0)
        {
            yield return Wait.Seconds(FadeStepWait);
            var faded = Color.White.WithAlpha(own.Color.A - step);
            own.Color = faded;
            foreach (var sr in children)
                if (!sr.IsDestroyed)
                    sr.Color = faded;
        }
        ReportDone(Entity.Position);
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
        // Must come last, after the report has read the position and bCleaning has been cleared.
        Entity.Destroy();
    }

    public IEnumerator CiscenjeJeUToku()
    {
        bCleaning = true;
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
        // ChangeSprite hides the renderer after starting this sequence; an item still visible is
        // kept.
        if (Renderer is { Enabled: false })
            Entity.Destroy();
    }

    // ---- helpers ----
    // The tidy picture takes the item's place on its end anchor: the item's scale times the end factor, turned
    // by the end rotation, with its own collider and item switched off (it is no task of its own).
    private Entity PlaceTidyPicture(string picture, Entity end)
    {
        var tidy = Assets.Instantiate(TemplatePath(picture));
        end.LocalScale = Vector3.One;
        tidy.SetParent(end);
        tidy.LocalPosition = Vector3.Zero;
        tidy.LocalScale = Entity.LocalScale * endScaleFactor;
        tidy.LocalRotation += endRotation;
        if (tidy.Get<SpriteRenderer>() is { } r)
            r.SortingOrder = TidyPictureOrder;
        Silence(tidy);
        return tidy;
    }

    private void PutIntoHolder(Entity placed)
    {
        if (itemHolder.Length == 0 || Entity.Find(itemHolder) is not { } holder)
            return;
        if (destroyWithItemHolder)
            placed.SetParent(holder, true);
        // Recorded whether or not the item became a child. The text added comes from
        // ItemsData.SecondPictureName, and that is what must match the container's list.
        if (holder.Get<Item>() is { } container)
            container.ContainingItemsList += ItemsData.SecondPictureName(Name) + ";";
    }

    /// <summary>A placed picture is scenery: no hits, no behaviour.</summary>
    private static void Silence(Entity placed)
    {
        if (placed.Get<Collider2D>() is { } c)
            c.Enabled = false;
        if (placed.Get<Item>() is { } item)
            item.Enabled = false;
    }

    private void ReportDone(Vector3 position) => Visit.TaskCompleted.Send(position);

    private string TemplatePath(string name) => ItemsData.TemplatePath(Record, RoomScene.selectedRoom, name);

    private static string[] Split(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The signed turn from one angle to another the short way round, as a turn between two orientations goes.</summary>
    internal static float ShortestTurn(float from, float to)
    {
        // The remainder keeps its sign and lies strictly between -360 and 360, so one correction
        // is enough. From 350 to 10 it is -340, which becomes +20; a half turn keeps the direction
        // it came with.
        var d = (to - from) % 360f;
        if (d > 180f)
            d -= 360f;
        else if (d < -180f)
            d += 360f;
        return d;
    }
}
