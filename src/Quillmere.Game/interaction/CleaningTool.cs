using Quillmere.Game.Content;

namespace Quillmere.Game.Interaction;

/// <summary>A cleaning tool in one of the room's three slots.</summary>
public partial class CleaningTool
{
    public static int activeToolNo;
    public static bool bCleaning;

    /// <summary>The tool of each slot, in slot order; every room has the duster, the brush and the sponge.</summary>
    public static ToolType[] ReturnRoomTools(int room) =>
        room is >= 1 and <= 8
            ? [ToolType.duster, ToolType.brush, ToolType.sponge]
            : [ToolType.none, ToolType.none, ToolType.none];
}
