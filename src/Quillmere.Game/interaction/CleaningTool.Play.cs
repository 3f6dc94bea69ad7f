using System.Collections;
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Room;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>A duster, brush or sponge: dragged out of its slot, let go over dirt of its kind, it wipes every patch
/// under it and flies home; once its last patch is gone it stays in its slot for good.</summary>
public partial class CleaningTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPressable
{
    /// <summary>Until its last patch of dirt is gone and it stays in its slot for good; not while it rests.</summary>
    public bool AnswersPress => !bIskoriscen && !Resting;

    /// <summary>Another tool is out or on its way home, so this one cannot be taken up yet: it looks dimmed until then.</summary>
    public bool Resting => !bIskoriscen && activeToolNo != 0 && activeToolNo != ToolNo;

    internal static readonly Color RestingTint = new(0.7f, 0.7f, 0.7f, 0.45f);
    private Image? _picture;
    private Color _pictureColour;
    private bool _shownResting;

    // Just below 0.2 in single precision: six steps onto the dirt.
    internal const float WipeGlideStep = 0.19999999f;
    internal const float WipeRadius = 0.5f;

    private static SoundManager? Sound => SoundManager.Instance;

    /// <summary>The visit this tool is part of (the room hands it over; by itself, the visit under way).</summary>
    public RoomVisit? visit;

    private RoomVisit Visit => visit ??= RoomVisit.Current;

    private TutorialSteps Lesson => Visit.Lesson;

    private Animator? Strokes => Entity.ChildCount > 0 ? Entity.GetChild(0).Get<Animator>() : null;

    protected override void OnStart()
    {
        bCleaning = false;
        bDrag = false;
        activeToolNo = 0;
        recTransform = Entity.Rect;
        if (recTransform != null)
        {
            if (toolType is ToolType.duster or ToolType.sponge or ToolType.brush)
                recTransform.AnchoredPosition = Vector2.Zero;
            else if (toolType == ToolType.broom)
                recTransform.AnchoredPosition = new Vector2(48, 69);
        }
        StartPosition = Entity.Position;
        StartParent = Entity.Parent;
        _homeInSlot = Entity.LocalPosition;
        ActiveToolParent = Entity.Find("ActiveTool");
        _picture = Entity.ChildCount > 0 ? Entity.GetChild(0).Get<Image>() : null;
        _pictureColour = _picture?.Color ?? Color.White;
    }

    protected override void OnLateUpdate()
    {
        var resting = Resting;
        if (resting == _shownResting || _picture == null)
            return;
        _shownResting = resting;
        _picture.Color = resting ? _pictureColour * RestingTint : _pictureColour;
    }

    protected override void OnUpdate()
    {
        if (GameData.bOutOfTime && bDrag)
        {
            GoHome();
            bDrag = false;
        }
    }

    /// <summary>A carried tool let go of without wiping: it flies home with no error.</summary>
    public void PutBack()
    {
        if (!bDrag)
            return;
        bDrag = false;
        GoHome();
    }

    /// <summary>Sends the tool home; the tutorial uses it.</summary>
    public void StartMoveBack() => GoHome();

    // ---- input ----
    public void OnBeginDrag(PointerEvent e)
    {
        if (GameData.bOutOfTime)
            return;
        bCleaning = false;
        // While the lesson runs only its duster answers, and only in the step that waits for the wipe.
        if (Lesson.Taking && ToolNo == 1 && Lesson.Allows(TutorialGesture.ReachForDuster))
            Tutorial.Instance?.HandTheToolOver(this);
        if (Lesson.Taking && !(ToolNo == 1 && Lesson.Allows(TutorialGesture.Wipe)))
            return;
        if (bIskoriscen || bDrag || activeToolNo != 0)
            return;
        Sound?.Play_ToolClick();
        bDrag = true;
        // From where it was grabbed, so the tool wipes where the pointer lets go however fast the hand set off.
        diffPos = Entity.Position - new Vector3(e.PressWorld, 0);
        diffPos.Z = 0;
        Entity.SetParent(ActiveToolParent, true);
        activeToolNo = ToolNo;
    }

    public void OnDrag(PointerEvent e)
    {
        if (bIskoriscen || !bDrag || activeToolNo != ToolNo)
            return;
        FollowPointer(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (GameData.bOutOfTime)
        {
            GoHome();
            return;
        }
        if (bIskoriscen || !bDrag || activeToolNo != ToolNo)
            return;
        FollowPointer(e);
        Entity.LocalScale = Vector3.One;
        bDrag = false;

        var p = Entity.Position;
        var layer = Layers.NameToLayer("Tool" + ToolNo + "Interact");
        var dirt = layer < 0 ? [] : Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), WipeRadius, 1 << layer);
        if (dirt.Count == 0)
        {
            Sound?.Play_Refuse();
            StartSequence(ShakeAndMoveBack());
            return;
        }
        foreach (var patch in dirt)
        {
            patch.Entity.Get<Item>()?.FadeOut_CleaningTool();
            RoomScene.ToolActionsLeft[ToolNo - 1] -= 1;
            if (RoomScene.ToolActionsLeft[ToolNo - 1] <= 0)
                bIskoriscen = true;
        }
        var stroke = toolType switch
        {
            ToolType.sponge => Anim.tUpDownClean,
            ToolType.brush => Anim.tLeftRightClean,
            ToolType.duster => Anim.tDusterClean,
            _ => null,
        };
        if (stroke != null)
            Strokes?.SetTrigger(stroke);
        var target = dirt[^1].Entity.Position + toolType switch
        {
            ToolType.brush => new Vector3(0, 0.3f, 0),
            ToolType.duster => new Vector3(-0.2f, 0, 0),
            _ => Vector3.Zero,
        };
        StartSequence(CleanAndMoveBack(target));
        Lesson.Done(TutorialGesture.Wipe);
    }

    private void FollowPointer(PointerEvent e)
    {
        x = e.Position.X;
        y = e.Position.Y;
        Entity.Position = new Vector3(e.World, 0) + diffPos;
    }

    // ---- timed sequences ----
    public IEnumerator CleanAndMoveBack(Vector3 target)
    {
        RoomScene.bTaskAnim = true;
        bCleaning = true;
        yield return Gliding.Toward(Entity, target, WipeGlideStep);
        yield return Wait.Seconds(0.1f);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Strokes?.CurrentStateLength ?? 0);
        yield return FlyHome();
        if (bIskoriscen && StartParent?.Parent?.Child("toolInactive")?.Get<Image>() is { } inactive)
            inactive.Enabled = true;
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    public IEnumerator ShakeAndMoveBack()
    {
        yield return Gliding.Shake(Entity);
        yield return MoveBack();
    }

    // The flight home under way; a second one asked for meanwhile would only find the tool already on its way.
    private Sequence? _moveBack;

    private void GoHome()
    {
        if (_moveBack is not { IsDone: false })
            _moveBack = StartSequence(MoveBack());
    }

    public IEnumerator MoveBack()
    {
        yield return Wait.EndOfFrame;
        if (bMovingBack)
            yield break;
        bMovingBack = true;
        yield return FlyHome();
        bMovingBack = false;
    }

    // The tool flies home above the room, outside the slot's clipping, so it is seen the whole way; the slot's
    // picture is hidden meanwhile, and the tool goes back under the slot's mask only on arrival.
    private IEnumerator FlyHome()
    {
        SetSlotShown(false);
        yield return Wait.EndOfFrame;
        // The slot keeps to its corner of the window, which may have changed shape since the tool was laid in it.
        if (StartParent != null)
            StartPosition = new Vector3(StartParent.TransformPoint(new Vector2(_homeInSlot.X, _homeInSlot.Y)), StartPosition.Z);
        yield return Gliding.Toward(Entity, StartPosition);
        Entity.SetParent(StartParent, true);
        Entity.LocalPosition = _homeInSlot;
        StartPosition = Entity.Position;
        SetSlotShown(true);
        activeToolNo = 0;
    }

    /// <summary>Straight back into its slot, where it rests; the tutorial's hand gives it back this way.</summary>
    public void ReturnToSlot()
    {
        StopSequence(_moveBack);
        bMovingBack = false;
        Entity.SetParent(StartParent, true);
        Entity.LocalPosition = _homeInSlot;
        StartPosition = Entity.Position;
        SetSlotShown(true);
    }

    private void SetSlotShown(bool shown)
    {
        if (StartParent?.Get<Image>() is { } img)
            img.Enabled = shown;
    }
}
