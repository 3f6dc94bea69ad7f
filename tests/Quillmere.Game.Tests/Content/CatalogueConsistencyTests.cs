/*
 * Checks the item records of each room against the rules that tie them together: unique anchors,
 * the right tool for each kind of dirt, containers that match their contents, and end anchors only
 * on items that need them. Each theory runs once per room number and gets its data through
 * Records, which makes that room the active one in ItemsData first.
 */
using Quillmere.Game.Content;

namespace Quillmere.Game.Tests.Content;

/// <summary>The rules that make a room playable: checked over every record of every room.</summary>
public class CatalogueConsistencyTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    private static List<(string Key, ItemData Record)> Records(int room)
    {
        // ActiveRoom is static and follows the last Init, so the room must be chosen before it is
        // read.
        ItemsData.Init(room);
        return ItemsData.ActiveRoom.Select(e => (e.Key, e.Value)).ToList();
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void No_two_records_share_a_start_or_an_end_anchor(int room)
    {
        var records = Records(room);
        // A record may list several start anchors, and uniqueness covers them all, even within one
        // record. An empty list yields one empty string, which the pattern below rejects.
        var starts = records.SelectMany(r => r.Record.START_POS_ANCHORS.Split(';')).ToList();
        // Records without an end anchor are dropped, or their empty strings would count as
        // duplicates.
        var ends = records.Select(r => r.Record.END_POS_ANCHOR).Where(e => e != "").ToList();

        Assert.Equal(starts.Count, starts.Distinct().Count());
        Assert.Equal(ends.Count, ends.Distinct().Count());
        Assert.All(starts, a => Assert.Matches("^A[0-9]+$", a));
        Assert.All(ends, e => Assert.Matches("^E[0-9]+$", e));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Dirt_pairs_its_name_with_its_tool(int room)
    {
        var tools = new Dictionary<string, ToolType> { ["Cobweb"] = ToolType.duster, ["Dirt"] = ToolType.brush, ["Stain"] = ToolType.sponge };

        // A key such as Dirt*2 is looked up as Dirt. A cleaning record with any other base name
        // fails on the missing dictionary key.
        Assert.All(
            Records(room).Where(r => r.Record.ACTION == ItemActionType.clean),
            r => Assert.Equal(tools[ItemsData.BaseName(r.Key)], r.Record.TOOL));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_required_name_is_an_item_put_into_that_container(int room)
    {
        var records = Records(room);
        // Keyed by the name an item has once it is in place: a plain move keeps its base name,
        // while a move with a sprite change uses the tidy one, so Cup2_A is found as Cup2_B.
        var placed = records
            .Where(r => r.Record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite)
            .ToLookup(
                r => r.Record.ACTION == ItemActionType.move ? ItemsData.BaseName(r.Key) : ItemsData.SecondPictureName(ItemsData.BaseName(r.Key)),
                r => r.Record);

        foreach (var (key, container) in records.Where(r => r.Record.ITEMS_LIST != ""))
        {
            Assert.Contains(container.ACTION, new[] { ItemActionType.changeSprite, ItemActionType.eraseSprite });
            foreach (var name in container.ITEMS_LIST.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                // A lookup returns an empty sequence for an unknown name, so this fails for a
                // missing item as well as for two with the same name.
                var inside = Assert.Single(placed[name]);
                Assert.Equal(ItemsData.BaseName(key), inside.ITEM_HOLDER);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Items_that_travel_have_an_end_anchor_and_the_others_do_not(int room)
    {
        foreach (var (key, record) in Records(room))
        {
            var travels = record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.changeSprite;
            // The key is passed as the message so that a failure names the record.
            Assert.True(travels == (record.END_POS_ANCHOR != ""), key);
            // Second end anchors and second templates are parallel lists, so their lengths must
            // agree; two empty ones count as zero each.
            Assert.Equal(
                record.END_POS_ANCHOR2.Split(';', StringSplitOptions.RemoveEmptyEntries).Length,
                record.TEMPLATE2.Split(';', StringSplitOptions.RemoveEmptyEntries).Length);
        }
    }
}
