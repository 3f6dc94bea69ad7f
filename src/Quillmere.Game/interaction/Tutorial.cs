using System.Collections;
using System.Numerics;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>Teaches the four gestures with an animated hand, one step per run of TutorialProgress;
/// items, tools and the hint button move the phase on when the player does the step.</summary>
public partial class Tutorial : Behaviour
{
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    protected override void OnStart()
    {
        Instance = this;
        animPointer?.Entity.SetActive(true);
        if (GameData.TutorialShown == 0 || GameData.TestTutorial)
        {
            if (GameData.TestTutorial)
                GameData.TutorialShown = 0;
            TutorialPhase = 1;
            StartSequence(nameof(TutorialProgress));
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

    private void Restart() => StartSequence(nameof(TutorialProgress));

    /// <summary>The lesson's steps in order, each with the last phase it covers: a run of <see cref="TutorialProgress"/>
    /// shows the first step the phase has not passed.</summary>
    private static readonly (int UpToPhase, Func<Tutorial, Entity, IEnumerator> Show)[] Steps =
    [
        (2, static (t, hand) => t.WipeStep(hand)),
        (4, static (t, hand) => t.TapStep(hand)),
        (7, static (t, hand) => t.DragStep(hand)),
        (9, static (t, hand) => t.HintStep(hand)),
    ];

    public IEnumerator TutorialProgress()
    {
        var phase = TutorialPhase;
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
        animPointer!.SetTrigger("tStart");
        yield return Wait.Seconds(0.5f);
        animPointer.SetTrigger(CarryLook);
        animPointer.ResetTrigger("tStart");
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
        animPointer.ResetTrigger("tDrag");
        animPointer.SetTrigger("tRelease");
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
            TutorialPhase = 5;
            Restart();
            TutorialPhase = 6;
            yield break;
        }
        yield return TapUntilDone(hand, F2Start!, 4);
        yield return Wait.Seconds(1f);
        animPointer!.ResetTrigger("tFadeOut");
        Restart();
        // A player quick enough to do the drag step already (phase 8) keeps it done.
        if (TutorialPhase == 5)
            TutorialPhase = 6;
    }

    // Step 3: the hand shows the drag until the player drags.
    private IEnumerator DragStep(Entity hand)
    {
        // The player may do the step while the hand still shows it: the showing stops there.
        var show = ShowDragStep(hand);
        while (TutorialPhase != 8 && show.MoveNext())
            yield return show.Current;
        if (TutorialPhase == 8)
        {
            StopShowingDrag();
            yield return Wait.Seconds(1.5f);
            Restart();
            yield break;
        }
        yield return WaitForStep(7, 8, 6);
    }

    // Step 4: the hand taps the hint button, which answers from the first tap on, until the player does.
    private IEnumerator HintStep(Entity hand)
    {
        hand.LocalScale = Mirrored;
        yield return TapUntilDone(hand, F4Start!, 9, () =>
        {
            if (btnHints != null)
                btnHints.Interactable = true;
        });
        TutorialPhase = 10;
        yield return Wait.Seconds(1f);
        animPointer!.ResetTrigger("tFadeOut");
    }

    // The hand goes to a place and, after a pause, taps there while the phase stays the step's, then fades out.
    private IEnumerator TapUntilDone(Entity hand, Entity at, int phase, Action? onTap = null)
    {
        hand.Position = at.Position;
        yield return Wait.Seconds(2f);
        animPointer!.SetTrigger("tStart");
        onTap?.Invoke();
        TutorialPhase = phase;
        while (TutorialPhase == phase)
            yield return Wait.EndOfFrame;
        animPointer.ResetTrigger("tStart");
        animPointer.SetTrigger("tFadeOut");
    }

    // Step 1 waits for the player's wipe.
    public IEnumerator WaitForTheWipe() => WaitForStep(2, 3, 1);

    /// <summary>A step waits for the player (phase waiting) until it is done (phase done); an idle player sees it
    /// shown again (phase again).</summary>
    public IEnumerator WaitForStep(int waiting, int done, int again)
    {
        TutorialPhase = waiting;
        yield return IdleWait(done);
        if (TutorialPhase == waiting)
        {
            TutorialPhase = again;
            Restart();
            yield break;
        }
        if (TutorialPhase == done)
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
        if (TutorialPhase > 2 || ct1 != null && tool != ct1 || TutorialPhase == 2 && !HoldsTheTool)
            return;
        ct1 = tool;
        StopSequence(nameof(TutorialProgress));
        if (HoldsTheTool)
            tool.ReturnToSlot();
        animPointer?.ResetTrigger("tStart");
        animPointer?.ResetTrigger("tDrag");
        animPointer?.ResetTrigger("tRelease");
        animPointer?.SetTrigger("tFadeOut");
        StartSequence(nameof(WaitForTheWipe));
    }

    // Step 3's showing: the hand carries a copy of the item to its place and lets it spring back.
    private IEnumerator ShowDragStep(Entity hand)
    {
        hand.Position = F3Start!.Position;
        yield return Wait.Seconds(2f);
        animPointer!.SetTrigger("tStart");
        var copy = F3Start.ChildCount > 0 ? F3Start.GetChild(0) : null;
        if (copy?.Get<SpriteRenderer>() is { } sr)
        {
            sr.SortingOrder = -1;
            sr.SortingLayer = "UI";
        }
        yield return Wait.Seconds(2f);
        animPointer.SetTrigger(CarryLook);
        animPointer.ResetTrigger("tStart");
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
        animPointer.ResetTrigger("tDrag");
        animPointer.SetTrigger("tRelease");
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
        animPointer.ResetTrigger("tRelease");
        yield return Wait.Seconds(0.5f);
    }

    // With click to carry the hand taps, travels with the button up, and taps again where it lets go.
    private static string CarryLook => PlayOptions.ClickToCarry ? "tRelease" : "tDrag";

    private IEnumerator ClickAtEnd()
    {
        if (!PlayOptions.ClickToCarry || animPointer == null)
            yield break;
        animPointer.SetTrigger("tStart");
        yield return Wait.Seconds(0.6f);
        animPointer.ResetTrigger("tStart");
    }

    // The copy goes home (it hides itself outside the showing) and the hand lets go.
    private void StopShowingDrag()
    {
        if (F3Start is { ChildCount: > 0 } f3)
            f3.GetChild(0).LocalPosition = Vector3.Zero;
        animPointer?.ResetTrigger("tStart");
        animPointer?.ResetTrigger("tDrag");
        animPointer?.ResetTrigger("tRelease");
    }

    /// <summary>Waits for the player, up to 5 s of idle time; a drag of the step-1 tool keeps the timer at zero.</summary>
    private IEnumerator IdleWait(int exitPhase)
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
            if (TutorialPhase == exitPhase)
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
