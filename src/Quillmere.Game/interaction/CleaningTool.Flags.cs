using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// Flags of the tools (kept by the play-through's RoomFlags) that items, the sparkles and the timer read: the slot of the tool in hand (0 for
// none), and whether it is wiping.
public partial class CleaningTool
{
    public static int activeToolNo { get => GameData.Current.Room.activeToolNo; set => GameData.Current.Room.activeToolNo = value; }
    public static bool bCleaning { get => GameData.Current.Room.ToolCleaning; set => GameData.Current.Room.ToolCleaning = value; }
}
