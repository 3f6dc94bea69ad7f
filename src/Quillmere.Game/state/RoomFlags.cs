namespace Quillmere.Game.State;

/// <summary>The flags the room's parts share (items, tools, the tutorial, the timer, the pop-ups), held by the
/// play-through (<see cref="PlayThrough.Room"/>) so that a new run starts them from these values. Each is
/// read under its owner's name: <c>RoomScene.bPause</c>, <c>Item.bCleaning</c>, <c>CleaningTool.activeToolNo</c>,
/// <c>Tutorial.bTutorial</c>.</summary>
public sealed class RoomFlags
{
    public bool bTaskAnim;
    public bool bPause = true;
    public int[] ToolActionsLeft = new int[3];
    public bool bMoreOptionsMenu;

    /// <summary>An item is being cleaned (<c>Item.bCleaning</c>).</summary>
    public bool ItemCleaning;

    public float TopBorder;
    public float LeftBorder;

    /// <summary>The slot of the tool in hand, 0 for none, and whether it is wiping (<c>CleaningTool.bCleaning</c>).</summary>
    public int activeToolNo;

    public bool ToolCleaning;

    public bool bTutorial;
    public int TutorialPhase;

    /// <summary>The room has no countdown (<c>PlayOptions.RoomRelaxed</c>).</summary>
    public bool RoomRelaxed;
}
