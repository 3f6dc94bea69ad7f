/*
 * Checks, room by room, that the anchor names written in the item records lead to usable places in
 * that room's layout. Both theories take their room numbers from EveryRoom, load the layout, and
 * read the records through Catalogue, which switches the static item data to that room first. One
 * theory looks at where items start, the other at where they end up and at the bin.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.SceneBuilders;

namespace Quillmere.Game.Tests.Content;

/// <summary>Every room's layout fits its catalogue and leaves the interface its bands.</summary>
public class LayoutContentTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    private static OrderedDictionary<string, ItemData> Catalogue(int room)
    {
        // ActiveRoom is static and follows the last Init, so the room has to be selected before it
        // is read.
        ItemsData.Init(room);
        return ItemsData.ActiveRoom;
    }

    private static IEnumerable<string> Names(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Start_anchors_lie_in_the_drag_area_and_clear_of_the_interface_bands(int room)
    {
        var layout = RoomLayout.Load(room);
        foreach (var (key, r) in Catalogue(room))
            foreach (var name in Names(r.START_POS_ANCHORS))
            {
                var p = layout.Anchors[name];
                // Y grows upwards, so inside means not left of the border's X and not above its Y.
                Assert.True(p.X >= layout.TopLeftBorder.X && p.Y <= layout.TopLeftBorder.Y, $"room {room} {key} {name} {p} is outside the drag area");
                Assert.True(p.Y is <= 420 and >= -400 && Math.Abs(p.X) <= 820, $"room {room} {key} {name} {p} is in an interface band");
            }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void No_two_end_places_overlap_and_rubbish_has_a_bin(int room)
    {
        var layout = RoomLayout.Load(room);
        var records = Catalogue(room);
        // One entry per end anchor, from both anchor fields, so an item with two end places is
        // compared with itself too.
        var ends = records.SelectMany(kv => Names(kv.Value.END_POS_ANCHOR).Concat(Names(kv.Value.END_POS_ANCHOR2))
            .Select(a => (Anchor: a, Name: ItemsData.BaseName(kv.Key), Holder: kv.Value.ITEM_HOLDER))).ToList();
        for (var i = 0; i < ends.Count; i++)
            for (var j = i + 1; j < ends.Count; j++)
            {
                var (a, b) = (ends[i], ends[j]);
                // A container closes over what was put into it: those places share the spot on purpose.
                if (a.Holder == b.Name || b.Holder == a.Name || a.Anchor == b.Anchor)
                    continue;
                // The indexer throws on a name the layout lacks, so a misspelt anchor fails here
                // as well.
                var d = Vector2.Distance(layout.Anchors[a.Anchor], layout.Anchors[b.Anchor]);
                Assert.True(d >= 30, $"room {room}: {a.Anchor} ({a.Name}) and {b.Anchor} ({b.Name}) are {d:F0} apart");
            }
        // The bin's place matters only in a room where some record is disposed of.
        if (records.Values.Any(r => r.ACTION == ItemActionType.dispose))
            Assert.True(layout.Bin.Y is <= 420 and >= -400 && Math.Abs(layout.Bin.X) <= 820, $"room {room}: the bin at {layout.Bin} is out of reach");
    }
}
