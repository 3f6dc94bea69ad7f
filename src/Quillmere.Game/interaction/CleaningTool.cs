using Quillmere.Game.Content;

namespace Quillmere.Game.Interaction;

/// <summary>A cleaning tool in one of the room's three slots.</summary>
public partial class CleaningTool
{
    /// <summary>The tool of each slot, in slot order, as the room table gives it; no tools outside the map.</summary>
    public static ToolType[] ReturnRoomTools(int room) =>
        RoomTable.Of(room)?.Tools.ToArray() ?? [ToolType.none, ToolType.none, ToolType.none];
}
