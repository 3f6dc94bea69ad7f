using System.Collections;
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>Teaches the four gestures with an animated hand, one step per run of TutorialProgress; the steps
/// themselves are the visit's <see cref="TutorialSteps"/>, which items, tools and the hint button ask and tell.</summary>
public partial class Tutorial : Behaviour
{
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>The visit this lesson is part of (the room hands it over; by itself, the visit under way).</summary>
    public RoomVisit? visit;

    private TutorialSteps Lesson => (visit ??= RoomVisit.Current).Lesson;

    // The run of TutorialProgress under way, and step 1's wait for the wipe once the player took the duster.
    private Sequence? _progress;

    /// <summary>The item the tap step waits for: the changing one named under F2Start.</summary>
    public static bool IsTapTarget(Item item) =>
        item.itemActionType == Content.ItemActionType.changeSprite && item.Name == FirstChildName(Instance?.F2Start);

    /// <summary>The item the drag step waits for: the one whose copy the hand carries, F3Start's only child.</summary>
    public static bool IsDragTarget(Item item) =>
        Instance?.F3Start is { ChildCount: 1 } f3 && item.Name == f3.GetChild(0).Name;

    private static string FirstChildName(Entity? start) => start is { ChildCount: > 0 } ? start.GetChild(0).Name : "\0";

    protected override void OnStart()
    {
        Instance = this;
        animPointer?.Entity.SetActive(true);
        if (GameData.TutorialShown == 0 || GameData.TestTutorial)
        {
            if (GameData.TestTutorial)
                GameData.TutorialShown = 0;
            Lesson.Enter(TutorialStep.ShowWipe);
            Restart();
        }
        if (btnHints != null)
            btnHints.Interactable = false;
    }

    /// <summary>The off switch: no tutorial in this room.</summary>
    public void DestroyTut()
    {
        animPointer?.Entity.Parent?.Destroy();
        StopAllSequences();
        Enabled = false;
    }

    private Entity? Hand => animPointer?.Entity;

    private void Restart() => _progress = StartSequence(TutorialProgress());

    /// <summary>The lesson's showings in order, each with the last step it covers: a run of <see cref="TutorialProgress"/>
    /// shows the first one the lesson has not passed.</summary>
    private static readonly (TutorialStep UpTo, Func<Tutorial, Entity, IEnumerator> Show)[] Steps =
    [
        (TutorialStep.AwaitWipe, static (t, hand) => t.WipeStep(hand)),
        (TutorialStep.AwaitTap, static (t, hand) => t.TapStep(hand)),
        (TutorialStep.AwaitDrag, static (t, hand) => t.DragStep(hand)),
        (TutorialStep.AwaitHint, static (t, hand) => t.HintStep(hand)),
    ];

    public IEnumerator TutorialProgress()
    {
        var phase = Lesson.Step;
        if (Hand is not { } hand)
            yield break;
        foreach (var (upTo, show) in Steps)
            if (phase <= upTo)
            {
                yield return show(this, hand);
                yield break;
            }
    }

    // Step 1: the hand carries the duster from its slot onto the dirt, then waits for the player's wipe.
    private IEnumerator WipeStep(Entity hand)
    {
        hand.Position = F1Start!.Position;
        hand.LocalScale = Mirrored;
        yield return Wait.Seconds(1f);
        var slot = F1Start.Child("Tool01Mask");
        ct1 = slot is { ChildCount: > 0 } ? slot.GetChild(0).Get<CleaningTool>() : null;
        animPointer!.SetTrigger(Anim.tStart);
        yield return Wait.Seconds(0.5f);
        animPointer.SetTrigger(CarryLook);
        animPointer.ResetTrigger(Anim.tStart);
        lerpTime = 0;
        hand.LocalScale = Vector3.One;
        if (ct1 != null)
        {
            ct1.Entity.SetParent(hand);
            ct1.Entity.LocalPosition = Vector3.Zero;
        }
        while (lerpTime < 1.1f)
        {
            lerpTime += Clock.Delta;
            hand.Position = Vector3.Lerp(F1Start.Position, F1End!.Position, Math.Clamp(lerpTime, 0, 1));
            yield return Wait.EndOfFrame;
        }
        yield return ClickAtEnd();
        animPointer.ResetTrigger(Anim.tDrag);
        animPointer.SetTrigger(Anim.tRelease);
        yield return Wait.Seconds(0.5f);
        ct1?.StartMoveBack();
        yield return WaitForTheWipe();
    }

    // Step 2: the hand taps an item until the player does.
    private IEnumerator TapStep(Entity hand)
    {
        if (F2Start is { ChildCount: 0 })
        {
            // This room has no item to tap: the lesson goes straight on to dragging.
            Lesson.Enter(TutorialStep.TapDone);
            Restart();
            Lesson.Enter(TutorialStep.ShowDrag);
            yield break;
        }
        yield return TapUntilDone(hand, F2Start!, TutorialStep.AwaitTap);
        yield return Wait.Seconds(1f);
        animPointer!.ResetTrigger(Anim.tFadeOut);
        Restart();
        // A player quick enough to do the drag step already keeps it done.
        if (Lesson.Step == TutorialStep.TapDone)
            Lesson.Enter(TutorialStep.ShowDrag);
    }

    // Step 3: the hand shows the drag until the player drags.
    private IEnumerator DragStep(Entity hand)
    {
        // The player may do the step while the hand still shows it: the showing stops there.
        var show = ShowDragStep(hand);
        while (Lesson.Step != TutorialStep.DragDone && show.MoveNext())
            yield return show.Current;
        if (Lesson.Step == TutorialStep.DragDone)
        {
            StopShowingDrag();
            yield return Wait.Seconds(1.5f);
            Restart();
            yield break;
        }
        yield return WaitForStep(TutorialStep.AwaitDrag, TutorialStep.DragDone, TutorialStep.ShowDrag);
    }

    // Step 4: the hand taps the hint button, which answers from the first tap on, until the player does.
    private IEnumerator HintStep(Entity hand)
    {
        hand.LocalScale = Mirrored;
        yield return TapUntilDone(hand, F4Start!, TutorialStep.AwaitHint, () =>
        {
            if (btnHints != null)
                btnHints.Interactable = true;
        });
        Lesson.Enter(TutorialStep.HintPressed);
        yield return Wait.Seconds(1f);
        animPointer!.ResetTrigger(Anim.tFadeOut);
    }

    // The hand goes to a place and, after a pause, taps there while the lesson waits in that step, then fades out.
    private IEnumerator TapUntilDone(Entity hand, Entity at, TutorialStep phase, Action? onTap = null)
    {
        hand.Position = at.Position;
        yield return Wait.Seconds(2f);
        animPointer!.SetTrigger(Anim.tStart);
        onTap?.Invoke();
        Lesson.Enter(phase);
        while (Lesson.Step == phase)
            yield return Wait.EndOfFrame;
        animPointer.ResetTrigger(Anim.tStart);
        animPointer.SetTrigger(Anim.tFadeOut);
    }

    // Step 1 waits for the player's wipe.
    public IEnumerator WaitForTheWipe() => WaitForStep(TutorialStep.AwaitWipe, TutorialStep.WipeDone, TutorialStep.ShowWipe);

    /// <summary>A step waits for the player (waiting) until it is done (done); an idle player sees it shown again
    /// (again).</summary>
    public IEnumerator WaitForStep(TutorialStep waiting, TutorialStep done, TutorialStep again)
    {
        Lesson.Enter(waiting);
        yield return IdleWait(done);
        if (Lesson.Step == waiting)
        {
            Lesson.Enter(again);
            Restart();
            yield break;
        }
        if (Lesson.Step == done)
            yield return Wait.Seconds(1.5f);
        Restart();
    }

    /// <summary>The duster while the hand carries it in the showing of step 1, if this is its slot or the duster.</summary>
    public static CleaningTool? ShownToolAt(Entity e)
    {
        if (Instance is not { IsDestroyed: false } t || t.ct1 is not { } tool || !t.HoldsTheTool)
            return null;
        for (var at = e; at != null; at = at.Parent)
            if (at == t.F1Start || at == tool.Entity)
                return tool;
        return null;
    }

    private bool HoldsTheTool => ct1 != null && Hand != null && ct1.Entity.Parent == Hand;

    /// <summary>A player who reaches for the duster while the hand shows it takes it: the hand lets go, the duster
    /// is back in its slot to be taken up there, and step 1 waits for the wipe.</summary>
    public void HandTheToolOver(CleaningTool tool)
    {
        if (!Lesson.Allows(TutorialGesture.ReachForDuster) || ct1 != null && tool != ct1
            || Lesson.Step == TutorialStep.AwaitWipe && !HoldsTheTool)
            return;
        ct1 = tool;
        StopSequence(_progress);
        if (HoldsTheTool)
            tool.ReturnToSlot();
        animPointer?.ResetTrigger(Anim.tStart);
        animPointer?.ResetTrigger(Anim.tDrag);
        animPointer?.ResetTrigger(Anim.tRelease);
        animPointer?.SetTrigger(Anim.tFadeOut);
        StartSequence(WaitForTheWipe());
    }

    // Step 3's showing: the hand carries a copy of the item to its place and lets it spring back.
    private IEnumerator ShowDragStep(Entity hand)
    {
        hand.Position = F3Start!.Position;
        yield return Wait.Seconds(2f);
        animPointer!.SetTrigger(Anim.tStart);
        var copy = F3Start.ChildCount > 0 ? F3Start.GetChild(0) : null;
        if (copy?.Get<SpriteRenderer>() is { } sr)
        {
            sr.SortingOrder = -1;
            sr.SortingLayer = "UI";
        }
        yield return Wait.Seconds(2f);
        animPointer.SetTrigger(CarryLook);
        animPointer.ResetTrigger(Anim.tStart);
        lerpTime = 0;
        while (lerpTime < 1.1f)
        {
            lerpTime += Clock.Delta;
            hand.Position = Vector3.Lerp(F3Start.Position, F3End!.Position, Math.Clamp(lerpTime, 0, 1));
            if (copy != null)
                copy.Position = hand.Position;
            yield return Wait.EndOfFrame;
        }
        yield return ClickAtEnd();
        animPointer.ResetTrigger(Anim.tDrag);
        animPointer.SetTrigger(Anim.tRelease);
        movedPos = copy?.LocalPosition ?? Vector3.Zero;
        lerpTime = 0;
        yield return Wait.Seconds(0.5f);
        while (lerpTime < 1.1f)
        {
            lerpTime += 2 * Clock.Delta;
            if (copy != null)
                copy.LocalPosition = Vector3.Lerp(movedPos, Vector3.Zero, Math.Clamp(lerpTime, 0, 1));
            yield return Wait.EndOfFrame;
        }
        animPointer.ResetTrigger(Anim.tRelease);
        yield return Wait.Seconds(0.5f);
    }

    // With click to carry the hand taps, travels with the button up, and taps again where it lets go.
    private static string CarryLook => PlayOptions.ClickToCarry ? Anim.tRelease : Anim.tDrag;

    private IEnumerator ClickAtEnd()
    {
        if (!PlayOptions.ClickToCarry || animPointer == null)
            yield break;
        animPointer.SetTrigger(Anim.tStart);
        yield return Wait.Seconds(0.6f);
        animPointer.ResetTrigger(Anim.tStart);
    }

    // The copy goes home (it hides itself outside the showing) and the hand lets go.
    private void StopShowingDrag()
    {
        if (F3Start is { ChildCount: > 0 } f3)
            f3.GetChild(0).LocalPosition = Vector3.Zero;
        animPointer?.ResetTrigger(Anim.tStart);
        animPointer?.ResetTrigger(Anim.tDrag);
        animPointer?.ResetTrigger(Anim.tRelease);
    }

    /// <summary>Waits for the player, up to 5 s of idle time; a drag of the step-1 tool keeps the timer at zero.</summary>
    private IEnumerator IdleWait(TutorialStep exitPhase)
    {
        showAgainTime = 0;
        showAgainTime += Clock.Delta;
        yield return Wait.NextFrame;
        while (true)
        {
            if (ct1 != null && ct1.bDrag)
            {
                showAgainTime = 0;
                yield return Wait.NextFrame;
            }
            if (Lesson.Step == exitPhase)
                yield break;
            if (showAgainTime < 5)
            {
                showAgainTime += Clock.Delta;
                yield return Wait.NextFrame;
                continue;
            }
            yield break;
        }
    }
}
