/*
 * Pins down how ItemsData behaves: which room Init makes active, how often a catalogue is filled,
 * what each room contains, how names are derived from keys, and what a fresh record holds. The
 * catalogues and the active room are static and outlive a single test, so each test that depends
 * on a room calls Init itself and never relies on what ran before.
 */
using Quillmere.Game.Content;

namespace Quillmere.Game.Tests.Content;

public class ItemsDataTests
{
    /// <summary>
    /// Asks for the catalogues again on each read, so counts taken before and after a call can be
    /// compared.
    /// </summary>
    private static OrderedDictionary<string, ItemData>[] AllRooms =>
    [
        ItemsData.Catalogue(1), ItemsData.Catalogue(2), ItemsData.Catalogue(3), ItemsData.Catalogue(4),
        ItemsData.Catalogue(5), ItemsData.Catalogue(6), ItemsData.Catalogue(7), ItemsData.Catalogue(8),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void Init_with_a_room_outside_one_to_eight_changes_nothing(int room)
    {
        // A valid room goes first, so there is a known active map to compare with, and its filling
        // is over before the counts are taken.
        ItemsData.Init(4);
        var active = ItemsData.ActiveRoom;
        var counts = AllRooms.Select(r => r.Count).ToArray();

        ItemsData.Init(room);

        Assert.Same(active, ItemsData.ActiveRoom);
        Assert.Equal(counts, AllRooms.Select(r => r.Count));
    }

    [Fact]
    public void Init_twice_for_one_room_fills_it_once_and_shares_the_map()
    {
        ItemsData.Init(3);
        var first = ItemsData.ActiveRoom;
        ItemsData.Init(3);

        // The count would differ from 30 if the second Init had added the records again.
        Assert.Equal(30, ItemsData.Catalogue(3).Count);
        Assert.Same(ItemsData.Catalogue(3), first);
        Assert.Same(ItemsData.Catalogue(3), ItemsData.ActiveRoom);
        Assert.Same(first["Cup"], ItemsData.ActiveRoom["Cup"]);
    }

    [Fact]
    public void Init_switches_the_active_room_and_keeps_the_old_one()
    {
        ItemsData.Init(2);
        ItemsData.Init(5);

        Assert.Same(ItemsData.Catalogue(5), ItemsData.ActiveRoom);
        Assert.Equal(35, ItemsData.ActiveRoom.Count);
        // Room 2 must stay filled after the switch to room 5, with its records still in their
        // order, as the first key shows.
        Assert.Equal(27, ItemsData.Catalogue(2).Count);
        Assert.Equal("Cobweb*1", ItemsData.Catalogue(2).GetAt(0).Key);
    }

    /// <summary>
    /// The nine counts of a row add up to its record total: room 1 has 2 + 2 + 2 + 3 + 10 + 2 + 0 +
    /// 2 + 1 = 24. Keep both in step when a room gains or loses an item.
    /// </summary>
    public static TheoryData<int, int, int[]> RoomSummary => new()
    {
        // room, records, then: duster, brush, sponge, rotate, move, moveAndChangeSprite, dispose, changeSprite, eraseSprite
        { 1, 24, [2, 2, 2, 3, 10, 2, 0, 2, 1] },
        { 2, 27, [2, 2, 2, 0, 15, 4, 0, 1, 1] },
        { 3, 30, [2, 2, 3, 0, 5, 10, 6, 2, 0] },
        { 4, 35, [2, 2, 2, 7, 8, 7, 6, 1, 0] },
        { 5, 35, [3, 3, 3, 4, 6, 7, 6, 2, 1] },
        { 6, 39, [3, 2, 2, 5, 18, 2, 6, 1, 0] },
        { 7, 38, [3, 3, 3, 3, 10, 6, 7, 2, 1] },
        { 8, 39, [3, 3, 3, 4, 15, 7, 0, 3, 1] },
    };

    [Theory]
    [MemberData(nameof(RoomSummary))]
    public void Each_room_has_its_tasks_by_action_and_tool(int room, int records, int[] counts)
    {
        ItemsData.Init(room);
        var items = ItemsData.ActiveRoom.Values.ToList();
        int Count(ItemActionType action) => items.Count(i => i.ACTION == action);
        int Dirt(ToolType tool) => items.Count(i => i.ACTION == ItemActionType.clean && i.TOOL == tool);

        Assert.Equal(records, items.Count);
        // The order here must match the columns of RoomSummary, since the arrays are compared
        // position by position.
        Assert.Equal(counts, (int[])
        [
            Dirt(ToolType.duster), Dirt(ToolType.brush), Dirt(ToolType.sponge),
            Count(ItemActionType.rotate), Count(ItemActionType.move), Count(ItemActionType.moveAndChangeSprite),
            Count(ItemActionType.dispose), Count(ItemActionType.changeSprite), Count(ItemActionType.eraseSprite),
        ]);
        // A cleaning record with a tool other than these three would be missing from the first
        // three counts but present in this total.
        Assert.Equal(counts[0] + counts[1] + counts[2], Count(ItemActionType.clean));
        Assert.DoesNotContain(items, i => i.ACTION is ItemActionType.hide or ItemActionType.none);
        // The reverse rule: a tool may be set on cleaning records only.
        Assert.DoesNotContain(items, i => i.ACTION != ItemActionType.clean && i.TOOL != ToolType.none);
    }

    /// <summary>
    /// The last case has two stars and shows that the cut is at the first one, not the last.
    /// </summary>
    [Theory]
    [InlineData("Candle", "Candle")]
    [InlineData("Cobweb*1", "Cobweb")]
    [InlineData("CrumpledPaper1*2", "CrumpledPaper1")]
    [InlineData("Odd*1*2", "Odd")]
    public void The_base_name_is_the_key_up_to_its_first_star(string key, string baseName) =>
        Assert.Equal(baseName, ItemsData.BaseName(key));

    /// <summary>
    /// Only an A that follows an underscore changes, so A_A_A keeps its first letter and becomes
    /// A_B_B. A name without the suffix comes back as it is.
    /// </summary>
    [Theory]
    [InlineData("Cup2_A", "Cup2_B")]
    [InlineData("Candle", "Candle")]
    [InlineData("A_A_A", "A_B_B")]
    public void The_tidy_picture_replaces_every_A_suffix(string name, string tidy) =>
        Assert.Equal(tidy, ItemsData.SecondPictureName(name));

    [Fact]
    public void A_new_record_has_the_defaults()
    {
        var record = new ItemData();

        Assert.Equal(ItemActionType.rotate, record.ACTION);
        Assert.Equal(new System.Numerics.Vector2(45, 45), record.SCALE);
        Assert.Equal(1f, record.END_SCALE_FACTOR);
        Assert.Equal(0, record.START_ROT);
        // Zero and small negative numbers are real end angles in the catalogue, so the unset value
        // has to lie well away from them.
        Assert.Equal(-999f, record.END_ROT);
        Assert.Equal(ToolType.none, record.TOOL);
        Assert.False(record.DESTROY_WITH_I_H);
        Assert.All(
            new[] { record.END_POS_ANCHOR, record.START_POS_ANCHORS, record.ITEM_HOLDER, record.ITEMS_LIST, record.END_POS_ANCHOR2, record.TEMPLATE2 },
            Assert.Empty);
    }

    /// <summary>
    /// The cases at 0, just above it and below it guard against treating zero or any negative angle
    /// as unset.
    /// </summary>
    [Theory]
    [InlineData(1, "Sweater", 0f)]
    [InlineData(1, "Rocket", 90f)]
    [InlineData(6, "Book_A", 0f)]
    [InlineData(1, "Pillow_A", 0.01f)]
    [InlineData(3, "Cup2_A", -1f)]
    [InlineData(4, "Chandelier", -2f)]
    public void The_end_angle_falls_back_to_the_start_angle_only_when_unset(int room, string key, float endAngle)
    {
        ItemsData.Init(room);

        Assert.Equal(endAngle, ItemsData.ActiveRoom[key].EndRotation);
    }
}
