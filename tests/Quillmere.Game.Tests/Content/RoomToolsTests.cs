/*
 * Checks the three tool slots that CleaningTool.ReturnRoomTools gives for a room number: duster,
 * brush and sponge for rooms 1, 5 and 8, and three none entries for 0, 9 and -2.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Tests.Content;

public class RoomToolsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    public void Every_room_has_duster_brush_and_sponge_in_slot_order(int room) =>
        Assert.Equal(new[] { ToolType.duster, ToolType.brush, ToolType.sponge }, CleaningTool.ReturnRoomTools(room));

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-2)]
    public void A_room_outside_the_map_has_no_tools(int room) =>
        Assert.Equal(new[] { ToolType.none, ToolType.none, ToolType.none }, CleaningTool.ReturnRoomTools(room));

    [Fact]
    public void Each_call_gives_a_fresh_array()
    {
        var first = CleaningTool.ReturnRoomTools(1);
        // Overwrites the caller's copy; if the method handed out one shared array, the second call
        // would return mop here.
        first[0] = ToolType.mop;

        Assert.Equal(ToolType.duster, CleaningTool.ReturnRoomTools(1)[0]);
    }
}
