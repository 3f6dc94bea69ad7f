/*
 * Loads each room file and compares its records with those the matching catalogue fills in: same
 * keys in the same order, same public fields. Records are paired by position and Equal judges each
 * field. Field differences are gathered over all rooms before anything fails on them, so one run
 * names them all.
 */
using System.Reflection;
using Quillmere.Game.Content;
using Quillmere.Game.Content.Rooms;

namespace Quillmere.Game.Tests.Content;

/// <summary>The records moved from the C# catalogues into the room files: every one the same, field by field,
/// floats to the bit. Goes with the C# catalogues.</summary>
public class CatalogueMoveTests
{
    /// <summary>
    /// The position gives the room: index 0 fills room 1, so the order must follow the room
    /// numbers.
    /// </summary>
    private static readonly Action<OrderedDictionary<string, ItemData>>[] Old =
    [
        Room1Catalogue.Fill, Room2Catalogue.Fill, Room3Catalogue.Fill, Room4Catalogue.Fill,
        Room5Catalogue.Fill, Room6Catalogue.Fill, Room7Catalogue.Fill, Room8Catalogue.Fill,
    ];

    [Fact]
    public void Every_record_of_the_room_files_equals_the_old_catalogue()
    {
        var fields = typeof(ItemData).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var same = 0;
        var total = 0;
        var differences = new List<string>();
        for (var room = 1; room <= Old.Length; room++)
        {
            var old = new OrderedDictionary<string, ItemData>();
            Old[room - 1](old);
            var read = RoomLayout.Load(room).Items;
            total += old.Count;
            // Checked before the loop, which pairs records by index and would otherwise compare
            // different items.
            Assert.Equal(old.Keys, read.Select(r => r.Key));
            for (var i = 0; i < old.Count; i++)
            {
                var (a, b) = (old.GetAt(i).Value, read[i].Value);
                var unequal = fields.Where(f => !Equal(f.GetValue(a), f.GetValue(b))).Select(f => f.Name).ToList();
                if (unequal.Count == 0)
                    same++;
                else
                    differences.Add($"room {room} {old.GetAt(i).Key}: {string.Join(", ", unequal)}");
            }
        }
        Console.WriteLine($"catalogue moved: {same}/{total} records equal");
        Assert.Empty(differences);
        Assert.Equal(267, total);
        Assert.Equal(267, same);
    }

    /// <summary>
    /// Equals alone takes 0f and -0f for equal; their bits differ. A Vector2 goes through the same
    /// check for X and Y.
    /// </summary>
    private static bool Equal(object? a, object? b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        (System.Numerics.Vector2 x, System.Numerics.Vector2 y) => Equal(x.X, y.X) && Equal(x.Y, y.Y),
        _ => Equals(a, b),
    };
}
