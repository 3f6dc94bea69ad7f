using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// Flags of the tools (kept by the visit under way, RoomVisit) that items, the sparkles and the timer read: the slot of
// the tool in hand (0 for none), and whether it is wiping.
public partial class CleaningTool
{
    public static int activeToolNo { get => RoomVisit.Current.activeToolNo; set => RoomVisit.Current.activeToolNo = value; }
    public static bool bCleaning { get => RoomVisit.Current.ToolCleaning; set => RoomVisit.Current.ToolCleaning = value; }
}
