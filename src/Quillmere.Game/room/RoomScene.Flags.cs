using Quillmere.Game.State;

namespace Quillmere.Game.Room;

// The room's flags that items, tools, the timer and the pop-ups share, kept by the play-through (RoomFlags);
// the room number is the play-through's one (GameData.CurrentLevel).
public partial class RoomScene
{
    public static bool bTaskAnim { get => GameData.Current.Room.bTaskAnim; set => GameData.Current.Room.bTaskAnim = value; }
    public static bool bPause { get => GameData.Current.Room.bPause; set => GameData.Current.Room.bPause = value; }
    public static int selectedRoom { get => GameData.CurrentLevel; set => GameData.CurrentLevel = value; }
    public static int[] ToolActionsLeft { get => GameData.Current.Room.ToolActionsLeft; set => GameData.Current.Room.ToolActionsLeft = value; }
    public static bool bMoreOptionsMenu { get => GameData.Current.Room.bMoreOptionsMenu; set => GameData.Current.Room.bMoreOptionsMenu = value; }
}
