namespace Quillmere.Game.State;

/// <summary>The lesson's steps by name. Each one's number is the phase the game has always counted in
/// (<c>Tutorial.TutorialPhase</c>: 0 not started, 1 to 10 the steps, 100 over).</summary>
public enum TutorialStep
{
    NotStarted = 0,

    /// <summary>Step 1, wiping with the duster: the hand's showing is due.</summary>
    ShowWipe = 1,
    AwaitWipe = 2,
    WipeDone = 3,

    /// <summary>Step 2, tapping an item: shown, waiting for the tap.</summary>
    AwaitTap = 4,
    TapDone = 5,

    /// <summary>Step 3, dragging an item to its place: the hand's showing is due.</summary>
    ShowDrag = 6,
    AwaitDrag = 7,
    DragDone = 8,

    /// <summary>Step 4, pressing the hint button: shown, waiting for the press.</summary>
    AwaitHint = 9,
    HintPressed = 10,
    Over = 100,
}

/// <summary>What a player does that the lesson may be waiting for.</summary>
[Flags]
public enum TutorialGesture
{
    None = 0,

    /// <summary>A hand on the duster while step 1 is shown or waits: the hand lets go of it.</summary>
    ReachForDuster = 1,

    /// <summary>The duster taken up and let go over dirt.</summary>
    Wipe = 2,
    Tap = 4,
    Drag = 8,
    Hint = 16,
}

/// <summary>The first-play lesson as a machine of named steps. The hand's sequence (<see cref="Tutorial"/>) shows
/// each step and moves it on; items, tools and the hint button ask it whether a gesture is allowed
/// (<see cref="Allows"/>) and tell it when they did one (<see cref="Done"/>). <see cref="Phase"/> is the step's number.</summary>
public sealed class TutorialSteps
{
    /// <summary>The lesson runs in this room (<c>Tutorial.bTutorial</c>).</summary>
    public bool Running;

    private TutorialStep _step;

    public TutorialStep Step => _step;

    /// <summary>The step as the number the game has always shown (<c>Tutorial.TutorialPhase</c>).</summary>
    public int Phase => (int)_step;

    /// <summary>Which gestures each step lets through; every other gesture waits while the lesson runs.</summary>
    public static TutorialGesture AllowedAt(TutorialStep step) => step switch
    {
        TutorialStep.NotStarted or TutorialStep.ShowWipe => TutorialGesture.ReachForDuster,
        TutorialStep.AwaitWipe => TutorialGesture.ReachForDuster | TutorialGesture.Wipe,
        TutorialStep.AwaitTap => TutorialGesture.Tap,
        // The drag step's item answers from the moment its step is shown: a player who copies the hand
        // while it is still showing is doing the step.
        TutorialStep.TapDone or TutorialStep.ShowDrag or TutorialStep.AwaitDrag => TutorialGesture.Drag,
        TutorialStep.AwaitHint => TutorialGesture.Hint,
        _ => TutorialGesture.None,
    };

    /// <summary>The step a gesture done in its step leads to.</summary>
    private static TutorialStep After(TutorialGesture gesture) => gesture switch
    {
        TutorialGesture.Wipe => TutorialStep.WipeDone,
        TutorialGesture.Tap => TutorialStep.TapDone,
        TutorialGesture.Drag => TutorialStep.DragDone,
        TutorialGesture.Hint => TutorialStep.HintPressed,
        _ => throw new ArgumentOutOfRangeException(nameof(gesture), gesture, "no step ends with it"),
    };

    /// <summary>The lesson takes the player's gestures: it runs and has never been finished.</summary>
    public bool Taking => Running && GameData.TutorialShown == 0;

    public bool Allows(TutorialGesture gesture) => (AllowedAt(_step) & gesture) == gesture;

    /// <summary>The player did a gesture: if the step was waiting for it, the step is done. Says whether it was.</summary>
    public bool Done(TutorialGesture gesture)
    {
        if (!Taking || !Allows(gesture) || gesture == TutorialGesture.ReachForDuster)
            return false;
        _step = After(gesture);
        return true;
    }

    /// <summary>The room's state reset: due or not, nothing started.</summary>
    public void Reset(bool due)
    {
        Running = due;
        _step = TutorialStep.NotStarted;
    }

    /// <summary>The hand's sequence moves to a step of its own.</summary>
    internal void Enter(TutorialStep step) => _step = step;

    /// <summary>The last hint's fade has ended: the lesson is over for good, and recorded so.</summary>
    public void Finish()
    {
        if (_step != TutorialStep.HintPressed)
            return;
        Running = false;
        GameData.TuturialOver();
        _step = TutorialStep.Over;
    }

    /// <summary>Step 3's copy of the item shows only while the hand carries it.</summary>
    public bool ShowsDragCopy => Running && _step is TutorialStep.TapDone or TutorialStep.ShowDrag;

    /// <summary>Set straight, as the class-wide phase number is (<c>Tutorial.TutorialPhase</c>).</summary>
    internal void SetPhase(int phase) => _step = (TutorialStep)phase;
}
