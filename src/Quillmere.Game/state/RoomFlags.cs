namespace Quillmere.Game.State;

// The flags the room's parts share (items, tools, the tutorial, the timer, the pop-ups), part of the visit. Each is
// read under its owner's name too: RoomScene.bPause, Item.bCleaning, CleaningTool.activeToolNo, Tutorial.bTutorial.
public sealed partial class RoomVisit
{
    public bool bTaskAnim;
    public bool bPause = true;
    public bool bMoreOptionsMenu;

    /// <summary>An item is being cleaned (<c>Item.bCleaning</c>).</summary>
    public bool ItemCleaning;

    public float TopBorder;
    public float LeftBorder;

    /// <summary>The room has no countdown (<c>PlayOptions.RoomRelaxed</c>).</summary>
    public bool RoomRelaxed;
}
