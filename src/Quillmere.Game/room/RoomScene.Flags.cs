namespace Quillmere.Game.Room;

// Class-wide flags of the room that items, tools, the timer and the pop-ups share.
public partial class RoomScene
{
    public static bool bTaskAnim;
    public static bool bPause = true;
    public static int selectedRoom = 1;
    public static int[] ToolActionsLeft = new int[3];
    public static bool bMoreOptionsMenu;
}
