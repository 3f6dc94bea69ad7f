using Quillmere.Game.State;

namespace Quillmere.Game.Room;

// The room's flags that items, tools, the timer and the pop-ups share, kept by the visit under way (RoomVisit);
// the room number is the play-through's one (GameData.CurrentLevel).
public partial class RoomScene
{
    public static bool bTaskAnim { get => RoomVisit.Current.bTaskAnim; set => RoomVisit.Current.bTaskAnim = value; }
    public static bool bPause { get => RoomVisit.Current.bPause; set => RoomVisit.Current.bPause = value; }
    public static int selectedRoom { get => GameData.CurrentLevel; set => GameData.CurrentLevel = value; }
    public static int[] ToolActionsLeft { get => RoomVisit.Current.ToolActionsLeft; set => RoomVisit.Current.ToolActionsLeft = value; }
    public static bool bMoreOptionsMenu { get => RoomVisit.Current.bMoreOptionsMenu; set => RoomVisit.Current.bMoreOptionsMenu = value; }
}
